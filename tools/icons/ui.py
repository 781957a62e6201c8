"""Interface icons: the feature buttons, the status bar and the menu. Transparent background."""

from motifs import *  # noqa: F401,F403


def life():
    return [path("M64 18L112 56Q116 60 112 64L104 64L104 108Q104 112 100 112L28 112Q24 112 24 108L24 64L16 64"
                 "Q12 60 16 56Z", INDIGO, stroke=INDIGO, stroke_width=4, stroke_linejoin="round"),
            path("M64 100C50 90 42 82 42 72C42 65 47 60 53 60C58 60 62 63 64 67C66 63 70 60 75 60C81 60 86 65 86 72"
                 "C86 82 78 90 64 100Z", RED)]


def edu():
    return [grad_cap(64, 62, 118, INDIGO, ORANGE)]


def jobs():
    return [path("M46 34Q46 24 56 24L72 24Q82 24 82 34L82 40L74 40L74 34Q74 32 72 32L56 32Q54 32 54 34L54 40L46 40Z",
                 INDIGO_DARK),
            rect(14, 38, 100, 72, INDIGO, rx=12), rect(14, 62, 100, 8, INDIGO_DARK),
            rect(54, 56, 20, 20, ORANGE, rx=4)]


def news():
    return [rect(26, 18, 84, 92, INDIGO, rx=10), path("M14 46L26 46L26 110L22 110Q14 110 14 102Z", INDIGO_DARK),
            rect(36, 30, 64, 14, WHITE, rx=3), rect(36, 54, 28, 24, ORANGE, rx=3),
            rect(70, 54, 30, 5, WHITE, rx=2.5), rect(70, 64, 30, 5, WHITE, rx=2.5), rect(70, 74, 22, 5, WHITE, rx=2.5),
            rect(36, 86, 64, 5, WHITE, rx=2.5), rect(36, 96, 48, 5, WHITE, rx=2.5)]


def trade():
    return [line(36, 26, 36, 96, INDIGO_DARK, 4), rect(28, 40, 16, 40, RED, rx=3),
            line(64, 18, 64, 88, INDIGO_DARK, 4), rect(56, 30, 16, 44, GREEN, rx=3),
            line(92, 14, 92, 70, INDIGO_DARK, 4), rect(84, 22, 16, 34, GREEN, rx=3),
            polyline([(14, 112), (46, 92), (70, 100), (110, 76)], INDIGO, 8),
            polygon([(98, 70), (114, 72), (108, 86)], INDIGO, stroke=INDIGO, stroke_width=4,
                    stroke_linejoin="round")]


def business():
    out = [rect(22, 40, 44, 74, INDIGO, rx=6), rect(58, 18, 48, 96, INDIGO_DARK, rx=6)]
    for r in range(5):
        for c in range(2):
            out.append(rect(66 + c * 18, 28 + r * 15, 12, 9, SKY_LIGHT, rx=2))
    for r in range(4):
        out.append(rect(30, 50 + r * 14, 20, 8, SKY_LIGHT, rx=2))
    out.append(rect(74, 98, 16, 16, ORANGE, rx=2))
    return out


def real_estate():
    return [path("M56 20L100 56L94 56L94 106Q94 110 90 110L22 110Q18 110 18 106L18 56L12 56Z", INDIGO,
                 stroke=INDIGO, stroke_width=6, stroke_linejoin="round"),
            rect(30, 66, 18, 16, SKY_LIGHT, rx=2), rect(58, 74, 18, 36, INDIGO_DARK, rx=3),
            circle(96, 86, 13, "none", stroke=ORANGE, stroke_width=7), rect(92, 97, 8, 24, ORANGE, rx=3),
            rect(98, 108, 10, 6, ORANGE, rx=2)]


def bank():
    out = [polygon([(64, 14), (114, 40), (14, 40)], INDIGO, stroke=INDIGO, stroke_width=6, stroke_linejoin="round"),
           circle(64, 31, 6, ORANGE), rect(16, 42, 96, 8, INDIGO_DARK, rx=3)]
    for x in (24, 46, 70, 92):
        out.append(rect(x, 54, 12, 42, INDIGO, rx=3))
    out += [rect(16, 98, 96, 8, INDIGO_DARK, rx=3), rect(10, 106, 108, 10, INDIGO, rx=4)]
    return out


def skills():
    return [polygon([(42, 74), (30, 116), (46, 108), (54, 120), (62, 82)], RED),
            polygon([(86, 74), (98, 116), (82, 108), (74, 120), (66, 82)], RED_DARK),
            circle(64, 50, 36, ORANGE), circle(64, 50, 27, YELLOW), star(64, 51, 18, ORANGE, soft=3)]


def my_tube():
    return [rect(12, 32, 76, 64, PINK_DARK, rx=14), rect(20, 40, 60, 48, PINK, rx=9),
            path("M88 56L112 40Q116 38 116 42L116 86Q116 90 112 88L88 72Z", PINK_DARK,
                 stroke=PINK_DARK, stroke_width=4, stroke_linejoin="round"),
            rounded_polygon([(42, 50), (62, 64), (42, 78)], WHITE, 5), circle(28, 24, 7, RED)]


def targets():
    return [circle(58, 70, 46, RED), circle(58, 70, 35, WHITE), circle(58, 70, 24, RED), circle(58, 70, 12, WHITE),
            circle(58, 70, 5, RED), line(58, 70, 104, 24, INDIGO_DARK, 6),
            polygon([(98, 14), (112, 16), (114, 30), (104, 34), (94, 24)], INDIGO)]


def support():
    return [circle(64, 64, 48, RED), circle(64, 64, 24, WHITE),
            path("M36 28A48 48 0 0 1 54 17.1L58 41A24 24 0 0 0 46 48Z", WHITE),
            path("M100 36A48 48 0 0 1 110.9 54L87 58A24 24 0 0 0 80 46Z", WHITE),
            path("M92 100A48 48 0 0 1 74 110.9L70 87A24 24 0 0 0 82 80Z", WHITE),
            path("M28 92A48 48 0 0 1 17.1 74L41 70A24 24 0 0 0 48 82Z", WHITE),
            circle(64, 64, 48, "none", stroke=RED_DARK, stroke_width=3), circle(64, 64, 24, "none",
                                                                                stroke=RED_DARK, stroke_width=3)]


def menu():
    return [rect(18, 28, 92, 14, INDIGO, rx=7), rect(18, 57, 92, 14, INDIGO, rx=7), rect(18, 86, 92, 14, INDIGO, rx=7)]


def bug_report():
    return [line(46, 38, 34, 22, INK_SOFT, 5), line(82, 38, 94, 22, INK_SOFT, 5),
            line(36, 64, 16, 58, INK_SOFT, 5), line(92, 64, 112, 58, INK_SOFT, 5),
            line(36, 82, 16, 92, INK_SOFT, 5), line(92, 82, 112, 92, INK_SOFT, 5),
            line(40, 100, 28, 114, INK_SOFT, 5), line(88, 100, 100, 114, INK_SOFT, 5),
            ellipse(64, 44, 20, 16, INK_SOFT), ellipse(64, 78, 30, 36, RED),
            line(64, 46, 64, 112, RED_DARK, 4), circle(50, 70, 6, RED_DARK), circle(78, 70, 6, RED_DARK),
            circle(52, 92, 5, RED_DARK), circle(76, 92, 5, RED_DARK), circle(56, 38, 3.5, WHITE),
            circle(72, 38, 3.5, WHITE)]


def next_week():
    return [circle(64, 64, 50, GREEN), polyline([(40, 64), (84, 64)], WHITE, 12),
            polyline([(66, 42), (88, 64), (66, 86)], WHITE, 12)]


def diamond():
    return [polygon([(36, 22), (92, 22), (116, 48), (64, 110), (12, 48)], SKY, stroke=SKY, stroke_width=6,
                    stroke_linejoin="round"),
            polygon([(12, 48), (116, 48), (64, 110)], SKY_DARK),
            polygon([(36, 22), (50, 48), (64, 22)], "#7FD6F5"), polygon([(64, 22), (78, 48), (92, 22)], "#7FD6F5"),
            polygon([(40, 48), (64, 110), (88, 48)], "#5CC8EF"),
            polygon([(24, 34), (36, 22), (50, 48), (12, 48)], "#A8E4F8")]


def ad():
    return [rect(12, 26, 104, 72, ORANGE, rx=14), rect(22, 36, 84, 52, ORANGE_LIGHT, rx=8),
            rounded_polygon([(54, 46), (78, 62), (54, 78)], ORANGE, 6), rect(44, 100, 40, 8, ORANGE_DARK, rx=4),
            star(102, 28, 15, YELLOW, soft=3)]


def money():
    return [rect(20, 20, 96, 58, GREEN_DARK, rx=8, transform="rotate(-8 68 49)"),
            banknote(12, 44, 104, 62, GREEN, GREEN_DARK)]


def health():
    return [path("M64 112C32 90 12 72 12 48C12 31 25 18 41 18C51 18 59 23 64 31C69 23 77 18 87 18C103 18 116 31 116 48"
                 "C116 72 96 90 64 112Z", RED),
            polyline([(24, 60), (44, 60), (52, 44), (64, 80), (74, 52), (80, 60), (104, 60)], WHITE, 7)]


def morale():
    return [circle(64, 64, 50, YELLOW), circle(64, 64, 50, "none", stroke=YELLOW_DARK, stroke_width=4),
            ellipse(46, 52, 6, 9, INK), ellipse(82, 52, 6, 9, INK),
            path("M36 72Q64 104 92 72Q64 84 36 72Z", INK, stroke=INK, stroke_width=4, stroke_linejoin="round"),
            circle(32, 72, 7, "#F5856F88"), circle(96, 72, 7, "#F5856F88")]


def week():
    out = [rect(14, 24, 100, 90, WHITE, rx=14, stroke=INDIGO, stroke_width=6),
           path("M14 38Q14 24 28 24L100 24Q114 24 114 38L114 50L14 50Z", INDIGO, stroke=INDIGO, stroke_width=6,
                stroke_linejoin="round"),
           rect(36, 12, 10, 24, INDIGO_DARK, rx=5), rect(82, 12, 10, 24, INDIGO_DARK, rx=5)]
    for r in range(3):
        for c in range(4):
            color = ORANGE if (r, c) == (1, 2) else INDIGO_LIGHT
            out.append(rect(26 + c * 20, 60 + r * 16, 14, 10, color, rx=3))
    return out


def age():
    return [rect(18, 64, 92, 48, PINK, rx=10), rect(18, 64, 92, 14, WHITE, rx=7),
            path("M18 76Q26 86 34 76Q42 86 50 76Q58 86 66 76Q74 86 82 76Q90 86 98 76Q104 84 110 76L110 72L18 72Z",
                 WHITE),
            rect(12, 106, 104, 10, PINK_DARK, rx=5),
            rect(40, 38, 8, 28, SKY, rx=3), rect(60, 34, 8, 32, YELLOW, rx=3), rect(80, 38, 8, 28, GREEN, rx=3),
            path("M44 36C38 30 44 22 44 18C50 24 50 32 44 36Z", ORANGE),
            path("M64 32C58 26 64 18 64 14C70 20 70 28 64 32Z", ORANGE),
            path("M84 36C78 30 84 22 84 18C90 24 90 32 84 36Z", ORANGE)]


def close():
    return [circle(64, 64, 50, RED), line(44, 44, 84, 84, WHITE, 13), line(84, 44, 44, 84, WHITE, 13)]


def settings():
    return [gear(64, 64, 52, 40, 8, 16, INK_SOFT)]


def tutorial():
    return [path("M64 12C86 12 102 28 102 50C102 64 94 72 88 80Q84 84 84 90L44 90Q44 84 40 80C34 72 26 64 26 50"
                 "C26 28 42 12 64 12Z", YELLOW),
            stroke("M52 72L58 60L64 70L70 60L76 72", YELLOW_DARK, 4), rect(44, 92, 40, 10, GREY, rx=5),
            rect(48, 104, 32, 10, GREY, rx=5), stroke("M40 40Q42 28 54 23", WHITE, 6)]


def new_game():
    return [circle(64, 64, 50, GREEN), cross(64, 64, 56, 14, WHITE)]


def continue_game():
    return [circle(64, 64, 50, INDIGO), rounded_polygon([(50, 38), (90, 64), (50, 90)], WHITE, 8)]


def community():
    return [circle(32, 50, 13, INDIGO_LIGHT), path("M10 100C10 80 20 70 32 70C44 70 54 80 54 100Z", INDIGO_LIGHT),
            circle(96, 50, 13, INDIGO_LIGHT), path("M74 100C74 80 84 70 96 70C108 70 118 80 118 100Z", INDIGO_LIGHT),
            circle(64, 42, 17, INDIGO), path("M32 112C32 84 46 72 64 72C82 72 96 84 96 112Z", INDIGO)]


def lock():
    return [stroke("M40 58L40 42C40 28 50 18 64 18C78 18 88 28 88 42L88 58", INK_SOFT, 12),
            rect(24, 54, 80, 60, ORANGE, rx=12), circle(64, 78, 9, ORANGE_DARK), rect(60, 80, 8, 18, ORANGE_DARK, rx=4)]


def check():
    return [circle(64, 64, 50, GREEN), check_mark(64, 66, 52, WHITE, 13)]


def star_icon():
    return [star(64, 66, 54, YELLOW, ri=25, soft=8), star(64, 66, 30, "#FFE58A", ri=14, soft=3)]


def arrow_up():
    return [rounded_polygon([(64, 14), (108, 62), (80, 62), (80, 112), (48, 112), (48, 62), (20, 62)], GREEN, 8)]


def arrow_down():
    return [rounded_polygon([(64, 114), (108, 66), (80, 66), (80, 16), (48, 16), (48, 66), (20, 66)], RED, 8)]


def logo():
    return [rect(12, 20, 104, 96, WHITE, rx=18, stroke=INDIGO, stroke_width=6),
            path("M12 38Q12 20 30 20L98 20Q116 20 116 38L116 46L12 46Z", INDIGO, stroke=INDIGO, stroke_width=6,
                 stroke_linejoin="round"),
            rect(34, 8, 12, 26, INDIGO_DARK, rx=6), rect(82, 8, 12, 26, INDIGO_DARK, rx=6),
            polyline([(28, 98), (50, 80), (66, 88), (96, 60)], GREEN, 10),
            rounded_polygon([(84, 56), (102, 54), (100, 72)], GREEN, 6)]


ICONS = {
    "Icons/Life": life, "Icons/Edu": edu, "Icons/Jobs": jobs, "Icons/News": news, "Icons/Trade": trade,
    "Icons/Business": business, "Icons/RealEstate": real_estate, "Icons/Bank": bank, "Icons/Skills": skills,
    "Icons/MyTube": my_tube, "Icons/Targets": targets, "Icons/Support": support, "Icons/Menu": menu,
    "Icons/BugReport": bug_report, "Icons/Next": next_week, "Icons/Diamond": diamond, "Icons/Ad": ad,
    "Icons/Money": money, "Icons/Health": health, "Icons/Morale": morale, "Icons/Week": week, "Icons/Age": age,
    "Icons/Close": close, "Icons/Settings": settings, "Icons/Tutorial": tutorial, "Icons/NewGame": new_game,
    "Icons/Continue": continue_game, "Icons/Community": community, "Icons/Lock": lock, "Icons/Check": check,
    "Icons/Star": star_icon, "Icons/ArrowUp": arrow_up, "Icons/ArrowDown": arrow_down, "Icons/Logo": logo,
}

"""Courses, jobs, business sectors and the business managers."""

from motifs import *  # noqa: F401,F403


# ---------------------------------------------------------------- subjects shared by courses, jobs and sectors

def web_design():
    return [tile(INDIGO_LIGHT), rect(14, 24, 100, 80, WHITE, rx=10),
            path("M14 34Q14 24 24 24L104 24Q114 24 114 34L114 40L14 40Z", INDIGO),
            circle(24, 32, 3, RED), circle(34, 32, 3, YELLOW), circle(44, 32, 3, GREEN),
            rect(24, 48, 80, 12, ORANGE, rx=3), rect(24, 66, 34, 28, SKY, rx=3),
            rect(64, 66, 40, 6, GREY, rx=3), rect(64, 77, 40, 6, GREY, rx=3), rect(64, 88, 26, 6, GREY, rx=3)]


def mobile_app():
    out = [tile(SKY_LIGHT), phone(38, 12, 52, 104, INK_SOFT, WHITE)]
    colors = [RED, ORANGE, GREEN, SKY, PURPLE, PINK]
    for i, c in enumerate(colors):
        out.append(rect(48 + (i % 2) * 18, 30 + (i // 2) * 22, 14, 14, c, rx=4))
    out.append(rect(50, 98, 28, 4, GREY, rx=2))
    return out


def game_design():
    return [tile(PURPLE_LIGHT), gamepad(64, 68, 80, PURPLE, PURPLE_DARK, (YELLOW, GREEN)),
            star(96, 26, 10, ORANGE, soft=2)]


def cyber_security():
    return [tile(GREEN_LIGHT), shield(64, 16, 80, 96, GREEN), path(shield_d(64, 25, 62, 78), GREEN_DARK),
            stroke("M54 58L54 50Q54 40 64 40Q74 40 74 50L74 58", WHITE, 6), rect(48, 56, 32, 26, WHITE, rx=5),
            circle(64, 66, 4, GREEN_DARK), rect(62, 66, 4, 9, GREEN_DARK, rx=2)]


def database():
    out = [tile(TEAL_LIGHT)]
    for i, y in enumerate((82, 60, 38)):
        out += [rect(28, y - 4, 72, 22, TEAL_DARK if i % 2 else TEAL, rx=4), ellipse(64, y + 18, 36, 9,
                                                                                        TEAL_DARK if i % 2 else TEAL),
                ellipse(64, y - 4, 36, 9, "#5FD8CA")]
        out.append(circle(86, y + 10, 3, WHITE))
    return out


def data_analytics():
    return [tile(SKY_LIGHT), rect(18, 98, 86, 6, INK_SOFT, rx=3), rect(24, 70, 14, 28, SKY, rx=3),
            rect(44, 54, 14, 44, INDIGO, rx=3), rect(64, 38, 14, 60, SKY, rx=3),
            magnifier(84, 54, 16, "#FFFFFFCC", ORANGE, ORANGE_DARK),
            polyline([(76, 58), (82, 50), (88, 56), (94, 46)], ORANGE_DARK, 3)]


def robotic_coding():
    return [tile(ORANGE_LIGHT), line(64, 30, 64, 16, INK_SOFT, 4), circle(64, 14, 6, RED),
            rect(14, 54, 10, 24, INK_SOFT, rx=4), rect(104, 54, 10, 24, INK_SOFT, rx=4),
            rect(22, 30, 84, 70, INDIGO, rx=18), rect(32, 42, 64, 38, INDIGO_LIGHT, rx=12),
            circle(50, 60, 8, SKY), circle(78, 60, 8, SKY), circle(50, 60, 3, WHITE), circle(78, 60, 3, WHITE),
            rect(46, 88, 36, 6, INDIGO_DARK, rx=3), rect(52, 100, 24, 14, INDIGO_DARK, rx=3)]


def accounting():
    out = [tile(GREEN_LIGHT), rect(28, 14, 72, 100, INK_SOFT, rx=12), rect(36, 22, 56, 22, GREEN_LIGHT, rx=4),
           rect(60, 30, 26, 6, GREEN_DARK, rx=2)]
    for r in range(3):
        for c in range(3):
            out.append(rect(36 + c * 20, 52 + r * 18, 16, 13, GREY_LIGHT if c < 2 else ORANGE, rx=3))
    return out


def finance():
    return [tile(YELLOW_LIGHT), coin_stack(16, 108, 4), coin_stack(48, 108, 7), coin_stack(80, 108, 10),
            polyline([(20, 56), (46, 38), (64, 46), (96, 18)], GREEN, 7),
            rounded_polygon([(84, 16), (102, 12), (100, 30)], GREEN, 5)]


def graphic_design():
    return [tile(PINK_LIGHT), stroke("M16 96C30 40 98 40 112 96", PINK_DARK, 4),
            rect(10, 90, 12, 12, WHITE, rx=2, stroke=PINK_DARK, stroke_width=3),
            rect(106, 90, 12, 12, WHITE, rx=2, stroke=PINK_DARK, stroke_width=3),
            line(64, 54, 28, 34, INK_SOFT, 2.5), line(64, 54, 100, 34, INK_SOFT, 2.5),
            circle(28, 34, 5, INK_SOFT), circle(100, 34, 5, INK_SOFT),
            path("M64 20L80 54L72 88L56 88L48 54Z", PINK, stroke=PINK, stroke_width=4, stroke_linejoin="round"),
            circle(64, 58, 5, WHITE), line(64, 24, 64, 53, WHITE, 3), rect(54, 88, 20, 10, PINK_DARK, rx=3)]


def video_editing():
    return [tile(RED_LIGHT), rect(14, 16, 100, 64, INK_SOFT, rx=10), rect(22, 24, 84, 48, SKY_LIGHT, rx=5),
            rounded_polygon([(56, 36), (76, 48), (56, 60)], RED, 5),
            rect(14, 88, 40, 10, ORANGE, rx=4), rect(58, 88, 56, 10, PURPLE, rx=4),
            rect(14, 102, 60, 10, GREEN, rx=4), rect(78, 102, 36, 10, SKY, rx=4),
            rect(66, 82, 4, 34, RED, rx=2)]


def photography():
    return [tile(SKY_LIGHT), rect(34, 26, 28, 14, INK_SOFT, rx=4), rect(14, 34, 100, 72, INK_SOFT, rx=14),
            rect(14, 50, 100, 6, INK), circle(64, 70, 26, GREY_LIGHT), circle(64, 70, 19, SKY_DARK),
            circle(64, 70, 10, INK), circle(58, 64, 4, WHITE), rect(88, 40, 16, 8, YELLOW, rx=3),
            circle(26, 42, 3, RED)]


def digital_marketing():
    return [tile(ORANGE_LIGHT), laptop(24, 28, 80, 56, INK_SOFT, WHITE),
            circle(64, 54, 20, RED), circle(64, 54, 13, WHITE), circle(64, 54, 6, RED),
            path("M74 58L96 70L86 74L94 86L89 89L81 77L74 84Z", INDIGO, stroke=WHITE, stroke_width=2.5,
                 stroke_linejoin="round")]


def social_media():
    return [tile(PINK_LIGHT),
            path("M18 26Q18 16 28 16L78 16Q88 16 88 26L88 58Q88 68 78 68L42 68L28 80L30 68L28 68Q18 68 18 58Z", PINK),
            path("M53 56C43 49 38 44 38 38C38 34 41 31 45 31C48 31 51 33 53 36C55 33 58 31 61 31C65 31 68 34 68 38"
                 "C68 44 63 49 53 56Z", WHITE),
            path("M110 62Q110 54 102 54L56 54Q48 54 48 62L48 92Q48 100 56 100L88 100L104 112L100 100L102 100"
                 "Q110 100 110 92Z", INDIGO),
            circle(66, 77, 5, WHITE), circle(79, 77, 5, WHITE), circle(92, 77, 5, WHITE)]


def e_commerce():
    return [tile(INDIGO_LIGHT), box_parcel(70, 32, 34, ORANGE, "#F8C47A", ORANGE_DARK),
            stroke("M12 28L26 28L38 84L98 84", INDIGO_DARK, 7),
            path("M30 42L110 42L102 74L37 74Z", INDIGO, stroke=INDIGO, stroke_width=4, stroke_linejoin="round"),
            circle(44, 100, 9, INDIGO_DARK), circle(90, 100, 9, INDIGO_DARK),
            circle(44, 100, 3.5, WHITE), circle(90, 100, 3.5, WHITE),
            line(56, 50, 56, 66, INDIGO_LIGHT, 3), line(74, 50, 74, 66, INDIGO_LIGHT, 3),
            line(92, 50, 90, 66, INDIGO_LIGHT, 3)]


def marketing():
    return [tile(ORANGE_LIGHT), megaphone(58, 64, 112, RED, RED_DARK, INK_SOFT)]


def fitness():
    return [tile(GREEN_LIGHT), group([
        rect(30, 58, 68, 12, INK_SOFT, rx=6), rect(20, 38, 16, 52, GREEN, rx=6), rect(92, 38, 16, 52, GREEN, rx=6),
        rect(10, 48, 12, 32, GREEN_DARK, rx=5), rect(106, 48, 12, 32, GREEN_DARK, rx=5)],
        "rotate(-20 64 64)")]


def sport_trainer():
    return [tile(SKY_LIGHT), stroke("M30 50C14 70 22 100 50 108", INDIGO, 5), circle(32, 48, 7, "none",
                                                                                   stroke=INK_SOFT, stroke_width=4),
            rect(50, 42, 62, 26, ORANGE_DARK, rx=8), circle(54, 76, 32, ORANGE_DARK),
            rect(52, 45, 57, 20, ORANGE, rx=6), circle(54, 76, 28, ORANGE),
            rect(100, 46, 9, 18, INK_SOFT, rx=3), circle(54, 76, 12, ORANGE_DARK), circle(54, 76, 5, YELLOW),
            ellipse(74, 44, 8, 3, INK_SOFT), stroke("M36 70Q38 58 48 54", "#FFFFFF88", 4)]


def cooking():
    return [tile(ORANGE_LIGHT), chef_hat(64, 64, 92, WHITE, GREY, ORANGE_DARK)]


def barista():
    return [tile(BROWN_LIGHT), stroke("M48 30C42 22 54 18 48 10", GREY, 4), stroke("M64 30C58 22 70 18 64 10", GREY, 4),
            stroke("M80 30C74 22 86 18 80 10", GREY, 4),
            ellipse(64, 102, 48, 9, WHITE, stroke=GREY_LIGHT, stroke_width=3),
            circle(96, 62, 14, "none", stroke=WHITE, stroke_width=8),
            path("M22 40L106 40L100 84Q96 100 80 100L48 100Q32 100 28 84Z", WHITE),
            ellipse(64, 42, 40, 7, BROWN), ellipse(64, 42, 30, 4.5, "#D9A877"),
            path("M64 48C58 44 56 42 56 40C56 38 58 37 60 37C62 37 63 38 64 39C65 38 66 37 68 37C70 37 72 38 72 40"
                 "C72 42 70 44 64 48Z", WHITE),
            rect(40, 64, 48, 6, BROWN_LIGHT, rx=3)]


def hexagon(cx, cy, r, fill):
    return polygon(regular_points(cx, cy, r, 6, rot=0), fill, stroke=fill, stroke_width=2, stroke_linejoin="round")


def beekeeping():
    out = [tile(YELLOW_LIGHT)]
    for cx, cy in ((34, 40), (34, 70), (60, 55), (60, 85), (34, 100), (86, 100)):
        out += [hexagon(cx, cy, 15, YELLOW_DARK), hexagon(cx, cy, 10, YELLOW)]
    out += [ellipse(84, 38, 9, 14, "#FFFFFFCC", transform="rotate(-30 84 38)"),
            ellipse(100, 36, 9, 14, "#FFFFFFCC", transform="rotate(30 100 36)"),
            ellipse(92, 56, 16, 12, YELLOW), rect(88, 44, 5, 24, INK, rx=2, transform="rotate(-10 92 56)"),
            rect(97, 45, 4, 22, INK, rx=2, transform="rotate(-10 92 56)"), circle(78, 58, 7, INK),
            circle(76, 56, 2, WHITE)]
    return out


def gardener():
    return [tile(GREEN_LIGHT), stroke("M34 54Q34 30 52 30Q70 30 70 54", SKY_DARK, 7),
            line(76, 78, 102, 50, SKY_DARK, 9), ellipse(106, 46, 5, 9, SKY_DARK, transform="rotate(45 106 46)"),
            path("M18 62Q18 54 26 54L70 54Q78 54 78 62L78 100Q78 108 70 108L26 108Q18 108 18 100Z", SKY),
            rect(18, 68, 60, 8, SKY_DARK),
            ellipse(108, 64, 2.5, 4, SKY_DARK), ellipse(114, 72, 2.5, 4, SKY_DARK), ellipse(104, 74, 2.5, 4, SKY_DARK),
            line(102, 110, 102, 92, GREEN_DARK, 4), path("M102 96C94 96 88 90 88 82C96 82 102 88 102 96Z", GREEN),
            path("M102 92C110 92 116 86 116 78C108 78 102 84 102 92Z", GREEN_DARK)]


def electronic():
    out = [tile(TEAL_LIGHT), rect(14, 22, 100, 84, GREEN, rx=10)]
    for d in ("M24 40L44 40L52 48", "M24 88L40 88L48 80", "M104 40L86 40L78 48", "M104 88L88 88L80 80",
              "M64 30L64 44", "M64 98L64 84"):
        out.append(stroke(d, YELLOW, 3.5))
    for x, y in ((24, 40), (24, 88), (104, 40), (104, 88), (64, 30), (64, 98)):
        out.append(circle(x, y, 4.5, YELLOW))
    out += [rect(46, 46, 36, 36, INK_SOFT, rx=4), circle(64, 64, 6, RED), rect(52, 52, 6, 6, GREY, rx=1)]
    return out


def chip():
    out = [tile(INDIGO_LIGHT)]
    for i in range(4):
        p = 38 + i * 17
        out += [rect(p - 3, 14, 6, 16, GREY, rx=3), rect(p - 3, 98, 6, 16, GREY, rx=3),
                rect(14, p - 3, 16, 6, GREY, rx=3), rect(98, p - 3, 16, 6, GREY, rx=3)]
    out += [rect(26, 26, 76, 76, INK_SOFT, rx=12), rect(40, 40, 48, 48, INDIGO, rx=6),
            stroke("M52 64L60 56L68 64L76 56", WHITE, 4), circle(34, 34, 3, GREY)]
    return out


def beauty():
    return [tile(PINK_LIGHT),
            rect(28, 70, 28, 40, INK_SOFT, rx=4), rect(32, 56, 20, 16, GOLD, rx=2),
            path("M34 56L34 30Q34 24 42 20L50 18L50 56Z", RED),
            rect(70, 54, 34, 54, PINK, rx=10), rect(78, 36, 18, 20, INK_SOFT, rx=3), rect(76, 66, 22, 16, WHITE, rx=4),
            circle(87, 74, 4, PINK_DARK)]


def pet_care():
    return [tile(ORANGE_LIGHT), paw(58, 70, 76, BROWN),
            path("M98 44C88 37 82 32 82 26C82 21 86 18 90 18C93 18 96 20 98 23C100 20 103 18 106 18C110 18 114 21 114"
                 " 26C114 32 108 37 98 44Z", RED)]


def computer_engineering():
    return [tile(INDIGO_LIGHT), laptop(24, 26, 80, 58, INK_SOFT, INDIGO),
            polyline([(50, 44), (40, 54), (50, 64)], WHITE, 5), polyline([(78, 44), (88, 54), (78, 64)], WHITE, 5),
            line(68, 40, 60, 68, GREEN_LIGHT, 5)]


def electrical_engineering():
    return [tile(YELLOW_LIGHT), stroke("M64 92C64 108 40 110 26 104", INK_SOFT, 6),
            rect(50, 24, 6, 18, GREY, rx=3), rect(72, 24, 6, 18, GREY, rx=3),
            path("M40 40L88 40L88 64Q88 86 64 86Q40 86 40 64Z", INK_SOFT), rect(58, 84, 12, 10, INK_SOFT, rx=2),
            rounded_polygon([(68, 46), (54, 66), (64, 66), (60, 80), (74, 60), (64, 60)], YELLOW, 2.5),
            rounded_polygon([(100, 18), (90, 34), (98, 34), (94, 48), (106, 30), (98, 30)], ORANGE, 2)]


def industrial_engineering():
    return [tile(ORANGE_LIGHT), rect(24, 18, 80, 96, WHITE, rx=8), rect(44, 12, 40, 14, INK_SOFT, rx=5),
            rect(36, 36, 24, 14, SKY, rx=3), rect(68, 36, 24, 14, GREEN, rx=3),
            stroke("M48 50L48 62L80 62L80 50", INK_SOFT, 3), line(64, 62, 64, 72, INK_SOFT, 3),
            rect(52, 72, 24, 14, ORANGE, rx=3), gear(84, 94, 18, 13, 8, 6, INK_SOFT)]


def mechanical_engineering():
    return [tile(SKY_LIGHT), gear(50, 54, 34, 26, 9, 10, INDIGO), gear(88, 90, 24, 18, 8, 7, ORANGE)]


def architecture():
    return [tile(INDIGO_LIGHT), rect(14, 22, 86, 86, SKY, rx=6),
            path("M30 94L30 62L56 42L82 62L82 94Z", "none", stroke=WHITE, stroke_width=3, stroke_linejoin="round"),
            rect(48, 74, 16, 20, "none", stroke=WHITE, stroke_width=3),
            line(22, 100, 92, 100, WHITE, 2, stroke_dasharray="4 4"),
            line(94, 30, 80, 104, INK_SOFT, 6), line(94, 30, 112, 100, INK_SOFT, 6),
            circle(94, 26, 7, ORANGE), stroke("M84 78Q96 86 108 78", ORANGE, 4)]


def civil_engineering():
    out = [tile(SKY_LIGHT), rect(10, 94, 108, 20, SKY, rx=6),
           stroke("M18 104Q28 100 38 104Q48 108 58 104", WHITE, 3), stroke("M70 104Q80 100 90 104Q100 108 110 104",
                                                                           WHITE, 3),
           path("M12 70L116 70L116 80L100 80Q64 48 28 80L12 80Z", ORANGE),
           rect(12, 66, 104, 8, ORANGE_DARK, rx=2),
           rect(18, 78, 8, 28, ORANGE_DARK, rx=2), rect(102, 78, 8, 28, ORANGE_DARK, rx=2),
           rect(36, 26, 8, 42, RED), rect(84, 26, 8, 42, RED), stroke("M40 28Q64 60 88 28", RED_DARK, 3),
           stroke("M12 44Q28 56 40 28", RED_DARK, 3), stroke("M88 28Q100 56 116 44", RED_DARK, 3)]
    out += [line(x, 66, x, 46 + abs(x - 64) * 0.55, RED_DARK, 2) for x in (50, 58, 70, 78)]
    return out


def tractor():
    return [tile(GREEN_LIGHT), rect(8, 102, 112, 8, GREEN, rx=4),
            rect(58, 26, 34, 40, RED, rx=4), rect(64, 32, 22, 22, SKY_LIGHT, rx=3), rect(54, 22, 42, 7, RED_DARK, rx=3),
            path("M16 64L100 64L100 84L16 84Q10 84 10 78L10 70Q10 64 16 64Z", RED),
            rect(26, 44, 7, 22, INK_SOFT, rx=2), circle(86, 84, 22, INK_SOFT), circle(86, 84, 11, YELLOW),
            circle(30, 92, 12, INK_SOFT), circle(30, 92, 6, YELLOW)]


def mechatronic():
    return [tile(PURPLE_LIGHT), rect(24, 100, 56, 12, INK_SOFT, rx=4), rect(40, 90, 24, 12, PURPLE_DARK, rx=3),
            line(52, 90, 40, 52, ORANGE, 12), line(40, 52, 84, 30, ORANGE, 12),
            circle(52, 90, 9, PURPLE), circle(40, 52, 9, PURPLE), circle(84, 30, 8, PURPLE),
            stroke("M86 32L100 46L94 58", INK_SOFT, 6), stroke("M86 32L104 32L110 44", INK_SOFT, 6)]


def teacher():
    return [tile(YELLOW_LIGHT), rect(12, 18, 104, 72, BROWN, rx=6), rect(18, 24, 92, 60, GREEN_DARK, rx=3),
            stroke("M28 40L56 40M28 52L72 52M28 64L50 64", WHITE, 4), stroke("M76 36L96 70", "#FFFFFF99", 3),
            line(36, 90, 30, 112, BROWN_DARK, 5), line(92, 90, 98, 112, BROWN_DARK, 5),
            circle(92, 60, 11, RED), path("M92 49Q96 42 102 44Q98 50 92 49Z", GREEN), rect(18, 84, 30, 5, WHITE, rx=2)]


def doctor():
    scope = (stroke("M50 86C46 100 50 110 58 112M78 86C82 100 78 110 70 112", INK_SOFT, 3.5)
             + stroke("M64 112L64 116", INK_SOFT, 3.5) + circle(86, 104, 6, GREY) + stroke("M78 90C82 96 86 98 86 98",
                                                                                            INK_SOFT, 3.5))
    mirror = circle(64, 35, 7, SILVER) + circle(64, 35, 3.5, WHITE) + path("M44 44Q64 32 84 44", "none",
                                                                            stroke=INK_SOFT, stroke_width=3)
    return [tile(SKY_LIGHT), person(SKIN[1], HAIR[0], "short", WHITE, collar=SKY, extras=scope + mirror)]


def nurse():
    cap = path("M46 40L50 26L78 26L82 40Q64 34 46 40Z", WHITE) + cross(64, 32, 10, 3.6, RED)
    return [tile(TEAL_LIGHT), person(SKIN[4], HAIR[1], "bob", TEAL, collar=WHITE, extras=cap)]


def veterinary():
    return [tile(TEAL_LIGHT), paw(56, 66, 80, BROWN), circle(96, 96, 18, WHITE), circle(96, 96, 15, GREEN),
            cross(96, 96, 18, 6, WHITE)]


def ad_marketing():
    return [tile(SKY_LIGHT), rect(34, 78, 8, 34, INK_SOFT, rx=2), rect(86, 78, 8, 34, INK_SOFT, rx=2),
            rect(12, 22, 104, 60, ORANGE, rx=8), rect(20, 30, 88, 44, WHITE, rx=4),
            star(42, 52, 14, YELLOW, soft=2), rect(62, 40, 38, 7, RED, rx=3), rect(62, 52, 30, 6, GREY, rx=3),
            rect(62, 62, 24, 6, GREY, rx=3), rect(8, 108, 112, 6, GREEN, rx=3)]


def sports_science():
    return [tile(RED_LIGHT), rect(56, 10, 16, 10, INK_SOFT, rx=3), rect(86, 22, 10, 8, INK_SOFT, rx=2,
                                                                          transform="rotate(45 91 26)"),
            circle(64, 68, 44, INK_SOFT), circle(64, 68, 36, WHITE),
            polyline([(32, 70), (48, 70), (56, 52), (66, 88), (74, 62), (80, 70), (96, 70)], RED, 6)]


def gastronomy():
    return [tile(RED_LIGHT), cloche(64, 70, 98, SILVER, WHITE, WHITE), ellipse(64, 84, 42, 4, GREY),
            rect(28, 96, 72, 10, RED, rx=5)]


def finance_accounting():
    return [tile(GREEN_LIGHT), rect(22, 14, 72, 96, WHITE, rx=8), rect(22, 14, 72, 14, GREEN, rx=8),
            rect(22, 22, 72, 6, GREEN),
            path("M50 72L50 46A26 26 0 0 1 76 72Z", ORANGE), path("M46 76L72 76A26 26 0 1 1 46 50Z", GREEN),
            rect(32, 94, 50, 6, GREY, rx=3), line(104, 30, 82, 96, INK_SOFT, 7), polygon([(78, 96), (86, 98), (80,
                                                                                                          106)],
                                                                                              INK_SOFT)]


def digital_art():
    return [tile(PURPLE_LIGHT), rect(12, 26, 104, 76, INK_SOFT, rx=12), rect(22, 36, 84, 56, WHITE, rx=4),
            stroke("M30 78C40 50 54 84 64 60C72 42 84 56 96 48", PURPLE, 6),
            circle(34, 46, 6, ORANGE), line(110, 14, 76, 66, PINK, 7), polygon([(72, 66), (80, 70), (72, 76)],
                                                                                 INK_SOFT)]


def data_sciences():
    nodes = [(30, 36), (74, 24), (100, 56), (64, 64), (32, 88), (86, 100)]
    out = [tile(INDIGO_LIGHT)]
    for a, b in ((0, 1), (1, 2), (0, 3), (1, 3), (2, 3), (3, 4), (3, 5), (2, 5), (4, 5)):
        out.append(line(*nodes[a], *nodes[b], INDIGO_DARK, 3.5))
    colors = [SKY, ORANGE, GREEN, INDIGO, PINK, YELLOW]
    for (x, y), c in zip(nodes, colors):
        out.append(circle(x, y, 13 if c == INDIGO else 10, c))
    return out


def cinema():
    return [tile(RED_LIGHT), clapper(64, 64, 108, INK_SOFT, WHITE)]


def tourism():
    out = [tile(SKY_LIGHT), stroke("M50 32L50 22Q50 16 56 16L72 16Q78 16 78 22L78 32", INK_SOFT, 6),
           rect(26, 30, 76, 76, ORANGE, rx=12), rect(38, 30, 8, 76, ORANGE_DARK), rect(82, 30, 8, 76, ORANGE_DARK),
           circle(36, 112, 5, INK_SOFT), circle(92, 112, 5, INK_SOFT),
           circle(62, 56, 9, SKY), rect(54, 78, 18, 12, RED, rx=3)]
    return out


def logistics():
    return [tile(ORANGE_LIGHT), truck(64, 62, 104, INDIGO, ORANGE), rect(22, 42, 28, 6, WHITE, rx=3)]


def cleaning():
    return [tile(SKY_LIGHT), circle(96, 30, 7, WHITE, stroke=SKY, stroke_width=2.5),
            circle(108, 48, 5, WHITE, stroke=SKY, stroke_width=2.5), circle(92, 50, 4, WHITE, stroke=SKY, stroke_width=2.5),
            rect(40, 22, 30, 14, INK_SOFT, rx=4), path("M70 24L84 28L84 34L70 34Z", INK_SOFT),
            path("M46 36L64 36L60 48L50 48Z", GREY), line(66, 36, 72, 50, INK_SOFT, 5),
            path("M40 56Q40 48 48 48L62 48Q70 48 70 56L76 104Q76 112 68 112L42 112Q34 112 34 104Z", SKY),
            rect(42, 70, 26, 26, WHITE, rx=4), circle(55, 83, 6, SKY_LIGHT),
            rect(82, 84, 30, 24, YELLOW, rx=5), rect(82, 100, 30, 8, GREEN, rx=3)]


def production():
    out = [tile(ORANGE_LIGHT), rect(10, 84, 108, 14, INK_SOFT, rx=7)]
    out += [circle(x, 91, 4, GREY) for x in (20, 42, 64, 86, 108)]
    out += [box_parcel(30, 68, 28, ORANGE, "#F8C47A", ORANGE_DARK), box_parcel(64, 68, 28, ORANGE, "#F8C47A",
                                                                              ORANGE_DARK),
            box_parcel(98, 68, 28, ORANGE, "#F8C47A", ORANGE_DARK),
            rect(54, 14, 20, 26, INDIGO, rx=3), rect(60, 40, 8, 10, INDIGO_DARK), rect(50, 10, 28, 8, INDIGO_DARK, rx=3),
            line(64, 104, 64, 116, INK_SOFT, 6), line(30, 104, 30, 116, INK_SOFT, 6), line(98, 104, 98, 116, INK_SOFT,
                                                                                             6)]
    return out


def warehouse():
    out = [tile(BROWN_LIGHT), rect(16, 16, 8, 96, INDIGO_DARK, rx=2), rect(104, 16, 8, 96, INDIGO_DARK, rx=2)]
    for y in (46, 78, 108):
        out.append(rect(16, y, 96, 6, INDIGO, rx=2))
    out += [box_parcel(42, 31, 26, ORANGE, "#F8C47A", ORANGE_DARK), box_parcel(74, 31, 26, ORANGE, "#F8C47A", ORANGE_DARK),
            rect(30, 56, 30, 22, BROWN, rx=2), rect(40, 56, 10, 8, BROWN_DARK), rect(66, 60, 30, 18, ORANGE, rx=2),
            rect(76, 60, 10, 6, ORANGE_DARK), box_parcel(50, 92, 26, ORANGE, "#F8C47A", ORANGE_DARK),
            rect(70, 88, 26, 20, BROWN, rx=2), rect(79, 88, 8, 8, BROWN_DARK)]
    return out


def waiter():
    tray = ellipse(98, 40, 22, 4, SILVER) + path("M82 38C82 26 90 20 98 20C106 20 114 26 114 38Z", SILVER) + \
        circle(98, 18, 3, SILVER) + stroke("M100 44L96 70", SKIN[2], 6)
    vest = path("M34 124L40 96Q50 88 56 88L64 112L72 88Q80 88 88 96L94 124Z", INK)
    return [tile(YELLOW_LIGHT), person(SKIN[2], HAIR[2], "side", WHITE, extras=vest + bow_tie(RED) + tray)]


def department_officer():
    badge = rect(76, 98, 16, 20, WHITE, rx=2, stroke=INDIGO_DARK, stroke_width=2) + rect(80, 102, 8, 6, SKY, rx=1) + \
        stroke("M58 86L82 98", INDIGO_DARK, 2)
    return [tile(INDIGO_LIGHT), person(SKIN[0], HAIR[3], "side", INDIGO, collar=WHITE,
                                       extras=tie(RED) + glasses() + badge)]


def courier():
    return [tile(ORANGE_LIGHT), line(12, 70, 30, 70, ORANGE_DARK, 5), line(18, 84, 32, 84, ORANGE_DARK, 5),
            line(12, 98, 30, 98, ORANGE_DARK, 5),
            box_parcel(68, 82, 56, ORANGE, "#F8C47A", ORANGE_DARK),
            path("M90 48C80 38 74 30 74 22C74 12 82 6 90 6C98 6 106 12 106 22C106 30 100 38 90 48Z", RED),
            circle(90, 21, 6, WHITE)]


def cashier():
    return [tile(GREEN_LIGHT), rect(68, 16, 36, 26, INK_SOFT, rx=4), rect(73, 21, 26, 12, GREEN_LIGHT, rx=2),
            rect(80, 42, 12, 12, INK_SOFT),
            path("M20 60Q20 52 28 52L100 52Q108 52 108 60L112 92L16 92Z", GREEN),
            rect(28, 60, 12, 8, WHITE, rx=2), rect(44, 60, 12, 8, WHITE, rx=2), rect(60, 60, 12, 8, WHITE, rx=2),
            rect(28, 72, 12, 8, WHITE, rx=2), rect(44, 72, 12, 8, WHITE, rx=2), rect(60, 72, 12, 8, ORANGE, rx=2),
            rect(80, 60, 20, 20, GREEN_DARK, rx=3),
            rect(12, 92, 104, 22, GREEN_DARK, rx=6), rect(50, 100, 28, 6, GREEN_LIGHT, rx=3)]


def packaging():
    return [tile(BROWN_LIGHT), polygon([(24, 56), (64, 72), (104, 56), (64, 42)], BROWN_DARK),
            polygon([(24, 56), (64, 72), (64, 112), (24, 96)], ORANGE), polygon([(104, 56), (64, 72), (64, 112),
                                                                                 (104, 96)], ORANGE_DARK),
            polygon([(24, 56), (10, 40), (50, 26), (64, 42)], "#F8C47A"),
            polygon([(104, 56), (118, 40), (78, 26), (64, 42)], "#F8C47A"),
            stroke("M84 86L84 98M79 91L84 85L89 91", WHITE, 3),
            stroke("M94 82L94 94M89 87L94 81L99 87", WHITE, 3)]


def factory():
    out = [tile(INDIGO_LIGHT), circle(96, 22, 8, WHITE), circle(108, 14, 6, WHITE), circle(84, 30, 6, WHITE),
           rect(88, 28, 14, 50, INK_SOFT, rx=2),
           path("M14 110L14 58L42 74L42 58L70 74L70 58L98 74L114 74L114 110Z", INDIGO, stroke=INDIGO,
                stroke_width=3, stroke_linejoin="round")]
    out += [rect(24 + i * 24, 84, 14, 12, YELLOW, rx=2) for i in range(4)]
    return out


def cargo_officer():
    colors = [(RED, RED_DARK), (SKY, SKY_DARK), (GREEN, GREEN_DARK), (ORANGE, ORANGE_DARK), (INDIGO, INDIGO_DARK)]
    out = [tile(SKY_LIGHT), rect(8, 108, 112, 8, INK_SOFT, rx=3)]
    spots = [(12, 86), (50, 86), (88, 86), (30, 64), (68, 64)]
    for (x, y), (c, d) in zip(spots, colors):
        out.append(rect(x, y, 34, 22, c, rx=2))
        out += [line(x + 7 + i * 7, y + 4, x + 7 + i * 7, y + 18, d, 2.5) for i in range(3)]
    out += [line(14, 20, 110, 20, ORANGE_DARK, 6), line(98, 20, 98, 40, INK_SOFT, 2.5),
            stroke("M98 40L98 48Q98 54 92 54", INK_SOFT, 4), rect(88, 16, 20, 10, ORANGE, rx=2)]
    return out


def hotel_crew():
    return [tile(PURPLE_LIGHT), rect(8, 96, 112, 14, BROWN, rx=4),
            path("M22 92C22 60 40 44 64 44C88 44 106 60 106 92Z", GOLD),
            path("M34 78C36 64 46 54 58 52", "none", stroke="#FFFFFF88", stroke_width=5, stroke_linecap="round"),
            rect(16, 88, 96, 8, ORANGE_DARK, rx=3), rect(60, 34, 8, 10, ORANGE_DARK, rx=2),
            rect(52, 28, 24, 8, GOLD, rx=4)]


def dishwasher():
    out = [tile(SKY_LIGHT)]
    for i in range(4):
        y = 96 - i * 12
        out += [ellipse(56, y, 38, 9, GREY), ellipse(56, y - 2, 38, 8, WHITE), ellipse(56, y - 2, 22, 4, GREY_LIGHT)]
    out += [circle(92, 38, 11, WHITE, stroke=SKY, stroke_width=3), circle(106, 58, 7, WHITE, stroke=SKY, stroke_width=3),
            circle(78, 24, 6, WHITE, stroke=SKY, stroke_width=3), rect(86, 84, 30, 20, YELLOW, rx=5),
            rect(86, 98, 30, 6, GREEN, rx=3)]
    return out


def pet_walking():
    dog = [ellipse(62, 78, 30, 14, ORANGE), rect(38, 82, 8, 24, ORANGE, rx=4), rect(52, 84, 8, 22, ORANGE_DARK, rx=4),
           rect(70, 84, 8, 22, ORANGE, rx=4), rect(82, 82, 8, 24, ORANGE_DARK, rx=4),
           stroke("M34 72Q24 62 28 50", ORANGE, 6),
           circle(92, 58, 15, ORANGE), ellipse(104, 64, 9, 7, ORANGE_DARK), circle(110, 62, 3, INK),
           path("M82 46Q78 62 88 66Q92 58 90 46Z", BROWN), circle(95, 55, 2.5, INK),
           rect(78, 66, 10, 6, RED, rx=2)]
    return [tile(GREEN_LIGHT), rect(8, 106, 112, 6, GREEN, rx=3)] + dog + [stroke("M82 70C70 40 50 26 24 18",
                                                                                     RED_DARK, 3),
                                                                              circle(22, 18, 5, RED_DARK)]


def none_skill():
    return [tile(GREY_LIGHT), grad_cap(64, 64, 100, GREY, GREY)]


# ---------------------------------------------------------------- sector-only subjects

def software():
    return [tile(INDIGO_LIGHT), rect(14, 22, 100, 84, INK_SOFT, rx=10), rect(14, 22, 100, 16, INDIGO, rx=8),
            rect(14, 32, 100, 6, INDIGO), circle(26, 30, 3, RED), circle(36, 30, 3, YELLOW), circle(46, 30, 3, GREEN),
            polyline([(48, 56), (34, 70), (48, 84)], GREEN, 6), polyline([(80, 56), (94, 70), (80, 84)], GREEN, 6),
            line(70, 52, 58, 88, SKY, 6)]


def design():
    return [tile(PINK_LIGHT),
            path("M64 16C36 16 14 36 14 62C14 88 34 108 58 108C66 108 68 102 66 96C64 90 66 84 74 84L88 84"
                 "C102 84 114 76 114 60C114 34 92 16 64 16Z", "#FBE7C6"),
            circle(40, 52, 9, RED), circle(58, 34, 9, YELLOW), circle(82, 36, 9, GREEN), circle(96, 58, 9, SKY),
            circle(40, 80, 9, PURPLE),
            line(112, 96, 84, 68, BROWN, 7), path("M84 68L76 60Q70 62 72 70L78 76Z", INK_SOFT)]


def media():
    return [tile(PURPLE_LIGHT), line(64, 34, 44, 12, INK_SOFT, 4), line(64, 34, 84, 12, INK_SOFT, 4),
            rect(14, 32, 100, 70, PURPLE, rx=12), rect(22, 40, 72, 54, SKY_LIGHT, rx=6),
            circle(104, 50, 4, WHITE), circle(104, 64, 4, WHITE), rect(34, 102, 10, 10, PURPLE_DARK, rx=2),
            rect(84, 102, 10, 10, PURPLE_DARK, rx=2), rounded_polygon([(50, 56), (68, 67), (50, 78)], RED, 4)]


def sports():
    return [tile(ORANGE_LIGHT), circle(64, 64, 46, ORANGE),
            stroke("M18 64L110 64M64 18L64 110", ORANGE_DARK, 4),
            stroke("M32 30C46 44 46 84 32 98M96 30C82 44 82 84 96 98", ORANGE_DARK, 4)]


def food_and_drinks():
    return [tile(RED_LIGHT),
            path("M70 44L70 110L104 110L104 44Z", RED, stroke=RED, stroke_width=4, stroke_linejoin="round"),
            rect(66, 34, 42, 12, WHITE, rx=4), line(92, 34, 100, 10, INK_SOFT, 4), rect(74, 66, 26, 16, WHITE, rx=3),
            path("M12 66C12 44 26 36 42 36C58 36 72 44 72 66Z", ORANGE),
            circle(30, 48, 2, YELLOW_LIGHT), circle(44, 44, 2, YELLOW_LIGHT), circle(54, 52, 2, YELLOW_LIGHT),
            path("M10 70Q18 64 26 70Q34 64 42 70Q50 64 58 70Q66 64 74 70L74 74L10 74Z", GREEN),
            rect(10, 76, 64, 12, BROWN_DARK, rx=6), path("M12 92L72 92Q72 106 58 106L26 106Q12 106 12 92Z", ORANGE)]


def agriculture():
    return [tile(GREEN_LIGHT), rect(8, 100, 112, 12, GREEN, rx=5),
            path("M24 100L24 54L64 24L104 54L104 100Z", RED, stroke=RED, stroke_width=4, stroke_linejoin="round"),
            path("M18 58L64 22L110 58", "none", stroke=WHITE, stroke_width=6, stroke_linecap="round",
                 stroke_linejoin="round"),
            rect(46, 66, 36, 34, WHITE), rect(50, 70, 28, 30, RED_DARK), line(50, 70, 78, 100, WHITE, 3),
            line(78, 70, 50, 100, WHITE, 3), rect(56, 42, 16, 12, WHITE, rx=2)]


def technology():
    return [tile(SKY_LIGHT), laptop(14, 34, 70, 50, INK_SOFT, SKY), phone(76, 44, 38, 64, INDIGO, WHITE),
            circle(95, 76, 8, SKY), circle(95, 76, 3, WHITE), rect(28, 46, 26, 6, WHITE, rx=3),
            rect(28, 58, 40, 6, WHITE, rx=3)]


def construction():
    return [tile(YELLOW_LIGHT), path("M18 84C18 52 38 32 64 32C90 32 110 52 110 84Z", YELLOW),
            rect(54, 26, 20, 40, YELLOW_DARK, rx=6), rect(10, 80, 108, 14, YELLOW_DARK, rx=6),
            path("M30 70C32 56 40 46 50 42", "none", stroke="#FFFFFF88", stroke_width=5, stroke_linecap="round")]


def education():
    return [tile(INDIGO_LIGHT), book(18, 90, 92, 20, GREEN, WHITE, GREEN_DARK), book(24, 70, 80, 20, ORANGE, WHITE,
                                                                                     ORANGE_DARK),
            grad_cap(64, 44, 86, INDIGO, ORANGE)]


def health():
    return [tile(RED_LIGHT), rect(16, 36, 96, 72, WHITE, rx=12), rect(16, 36, 96, 14, RED, rx=10),
            rect(16, 44, 96, 6, RED), stroke("M48 36L48 28Q48 22 54 22L74 22Q80 22 80 28L80 36", INK_SOFT, 6),
            cross(64, 78, 38, 13, RED)]


def retail_store():
    out = [tile(ORANGE_LIGHT), rect(18, 60, 92, 50, WHITE, rx=3), rect(12, 22, 104, 10, INK_SOFT, rx=4)]
    colors = [RED, WHITE, RED, WHITE, RED]
    for i, c in enumerate(colors):
        x = 12 + i * 20.8
        out.append(path(f"M{x} 32L{x + 20.8} 32L{x + 20.8} 54Q{x + 10.4} 66 {x} 54Z", c))
    out += [rect(28, 72, 30, 24, SKY, rx=3), rect(68, 72, 30, 38, BROWN, rx=3), circle(92, 92, 2.5, YELLOW),
            rect(14, 106, 100, 6, INK_SOFT, rx=3)]
    return out


def pets():
    return [tile(ORANGE_LIGHT), paw(64, 66, 96, BROWN)]


def palm_beach():
    return [tile(SKY_LIGHT), circle(96, 30, 14, YELLOW),
            path("M8 96Q64 80 120 96L120 110Q120 118 110 118L18 118Q8 118 8 110Z", "#F5DFA6"),
            path("M8 104Q30 98 52 104Q74 110 96 104Q108 101 120 104L120 112Q120 118 110 118L18 118Q8 118 8 112Z", SKY),
            stroke("M48 92Q54 64 46 42", BROWN, 7),
            path("M46 42C34 30 20 32 14 42C26 38 36 40 46 42Z", GREEN_DARK),
            path("M46 42C56 28 72 28 80 38C68 36 56 38 46 42Z", GREEN_DARK),
            path("M46 42C40 26 46 16 56 12C52 24 48 32 46 42Z", GREEN),
            path("M46 42C58 42 68 52 68 62C60 52 52 46 46 42Z", GREEN),
            path("M46 42C34 46 28 56 28 66C36 56 40 48 46 42Z", GREEN)]


# ---------------------------------------------------------------- managers

def manager(n):
    looks = {
        1: (INDIGO_LIGHT, SKIN[0], HAIR[0], "short", INDIGO, WHITE, lambda: tie(ORANGE)),
        2: (PINK_LIGHT, SKIN[1], HAIR[1], "long", PINK, WHITE, lambda: ""),
        3: (GREEN_LIGHT, SKIN[3], HAIR[2], "curly", GREEN, WHITE, lambda: glasses()),
        4: (TEAL_LIGHT, SKIN[4], HAIR[3], "bun", TEAL, WHITE, lambda: ""),
        5: (GREY_LIGHT, SKIN[2], HAIR[4], "buzz", INK_SOFT, WHITE, lambda: beard(HAIR[4]) + tie(RED)),
        6: (PURPLE_LIGHT, SKIN[0], HAIR[5], "bob", PURPLE, WHITE, lambda: glasses(INK_SOFT)),
        7: (ORANGE_LIGHT, SKIN[5], HAIR[0], "side", ORANGE, WHITE, lambda: bow_tie(INDIGO_DARK)),
    }
    bg, skin, hair, style, shirt, collar, extras = looks[n]
    return lambda: [tile(bg), person(skin, hair, style, shirt, collar=collar, extras=extras())]


# ---------------------------------------------------------------- the catalogues' icon names

COURSE_SUBJECTS = {
    "WebDesign": web_design, "MobileAppDev": mobile_app, "GameDesign": game_design, "CyberSecurity": cyber_security,
    "DBAdministrator": database, "DataAnalytics": data_analytics, "RoboticCoding": robotic_coding,
    "Accounting": accounting, "Finance": finance, "GraphicDesign": graphic_design, "VideoEditing": video_editing,
    "DigitalPhotography": photography, "DigitalMarketing": digital_marketing, "SocialMediaExpert": social_media,
    "ECommerce": e_commerce, "BasicMarketing": marketing, "BasicFitness": fitness, "SportTrainer": sport_trainer,
    "Cooking": cooking, "Barista": barista, "Beekeeping": beekeeping, "Gardener": gardener,
    "Electronic": electronic, "Hardware": chip, "BeautyCosmetics": beauty, "PetCare": pet_care,
    "ComputerEngineering": computer_engineering, "ElectronicalEngineering": electrical_engineering,
    "IndustrialEngineering": industrial_engineering, "MechanicalEngineering": mechanical_engineering,
    "Architecture": architecture, "CivilEngineering": civil_engineering, "AgricultureEngineering": tractor,
    "MechatronicEngineering": mechatronic, "Teacher": teacher, "Doctor": doctor, "Nurse": nurse,
    "Veterinary": veterinary, "AdMarketing": ad_marketing, "SportsScience": sports_science,
    "Gastronomy": gastronomy, "FinanceAccounting": finance_accounting, "DigitalArt": digital_art,
    "DataSciences": data_sciences, "CinemaTelevision": cinema, "Tourism": tourism, "Logistics": logistics,
}

JOB_ONLY_SUBJECTS = {
    "Cleaning": cleaning, "Production": production, "Warehouse": warehouse, "Waiter": waiter,
    "DeparmentOfficer": department_officer, "Courier": courier, "Cashier": cashier, "Packaging": packaging,
    "Factory": factory, "CargoOfficer": cargo_officer, "HotelCrew": hotel_crew, "Dishwasher": dishwasher,
    "PetWalking": pet_walking,
}

SECTOR_SUBJECTS = {
    "Software": software, "DataSciences": data_sciences, "Finance": finance, "Design": design,
    "Marketing": marketing, "Media": media, "Sports": sports, "FoodAndDrinks": food_and_drinks,
    "Agriculture": agriculture, "Technology": technology, "Beauty": beauty, "Pets": pets, "Industry": factory,
    "Construction": construction, "Education": education, "Health": health, "Tourism": palm_beach,
    "Logistics": logistics, "RetailStore": retail_store,
}

ICONS = {}
ICONS.update({f"SkillIcons/{k}": v for k, v in COURSE_SUBJECTS.items()})
ICONS["SkillIcons/None"] = none_skill
ICONS.update({f"JobIcons/{k}": v for k, v in COURSE_SUBJECTS.items()})
ICONS.update({f"JobIcons/{k}": v for k, v in JOB_ONLY_SUBJECTS.items()})
ICONS.update({f"BusinessIcons/{k}": v for k, v in SECTOR_SUBJECTS.items()})
ICONS.update({f"BusinessManagerIcons/{n}": manager(n) for n in range(1, 8)})

"""Way-of-living options: homes, cars, food, insurance and a maid."""

from motifs import *  # noqa: F401,F403

SKY_TILE = "#D9EEFB"


def h0():  # a shabby shack
    out = [tile(SKY_TILE), ground(), rect(34, 64, 60, 44, BROWN, rx=2)]
    out += [line(x, 68, x, 104, BROWN_DARK, 2) for x in (46, 58, 70, 82)]
    out += [rounded_polygon([(24, 64), (104, 48), (104, 56), (24, 72)], GREY, 3),
            rect(40, 80, 16, 28, BROWN_DARK, rx=2), circle(52, 94, 1.8, YELLOW),
            window(66, 74, 18, 14, SKY_LIGHT, BROWN_DARK), rect(84, 94, 8, 8, ORANGE, rx=1),
            rect(78, 36, 8, 18, INK_SOFT, rx=2), circle(84, 28, 5, WHITE), circle(92, 20, 4, WHITE)]
    return out


def h1():  # a small flat in a low block
    return [tile(SKY_TILE), ground(), apartment_block(38, 50, 52, 3, ORANGE, ORANGE_DARK, cols=2),
            circle(24, 94, 10, GREEN), rect(22, 98, 4, 10, BROWN)]


def h2():  # a bigger apartment building
    return [tile(SKY_TILE), ground(), apartment_block(28, 30, 72, 4, TEAL, TEAL_DARK, cols=3)]


def h3():  # a modern tower flat with balconies
    out = [tile(SKY_TILE), ground(), rect(20, 56, 28, 52, GREY, rx=3)]
    out += [rect(25, 62 + r * 12, 18, 6, SKY_LIGHT, rx=1.5) for r in range(3)]
    out += [rect(46, 18, 50, 90, INDIGO, rx=4), rect(42, 14, 58, 6, INDIGO_DARK, rx=3)]
    for r in range(6):
        out.append(rect(52, 26 + r * 13, 38, 8, SKY_LIGHT, rx=1.5))
        if r % 2 == 1:
            out.append(rect(48, 32 + r * 13, 46, 3, WHITE, rx=1.5))
    out += [rect(62, 96, 18, 12, INDIGO_DARK, rx=2), circle(106, 96, 9, GREEN), rect(104, 100, 4, 8, BROWN)]
    return out


def h4():  # a small detached house
    return [tile(SKY_TILE), ground(), classic_house(34, 66, 60, 42, YELLOW_LIGHT, RED, BROWN),
            circle(20, 96, 8, GREEN), circle(108, 96, 8, GREEN)]


def h5():  # a family house with a garage
    out = [tile(SKY_TILE), ground(),
           rect(20, 58, 56, 50, "#F7F3EA", rx=2),
           rounded_polygon([(12, 60), (48, 28), (84, 60)], INDIGO_DARK, 5),
           window(30, 66, 14, 12, SKY_LIGHT, "#F7F3EA"), window(52, 66, 14, 12, SKY_LIGHT, "#F7F3EA"),
           door(41, 84, 14, 24, BROWN), window(42, 40, 12, 10, SKY_LIGHT, INDIGO_DARK),
           rect(76, 72, 38, 36, "#ECE6D8", rx=2), rounded_polygon([(72, 74), (84, 62), (116, 62), (116, 74)],
                                                                  INDIGO_DARK, 4),
           rect(82, 80, 28, 28, GREY, rx=2)]
    out += [line(84, 86 + i * 6, 108, 86 + i * 6, GREY_LIGHT, 2) for i in range(4)]
    return out


def h6():  # a modern villa
    wall = "#FBFBFE"
    return [tile(SKY_TILE), ground(),
            circle(20, 88, 10, GREEN), rect(18, 94, 4, 14, BROWN),
            rect(40, 44, 66, 28, wall, rx=2), rect(36, 38, 74, 7, INK_SOFT, rx=3),
            rect(46, 50, 32, 16, SKY, rx=2), rect(84, 50, 16, 16, BROWN, rx=2),
            rect(16, 72, 98, 36, wall, rx=2), rect(12, 68, 64, 7, INK_SOFT, rx=3),
            rect(22, 80, 44, 22, SKY, rx=2), line(44, 80, 44, 102, wall, 2.5),
            rect(74, 80, 14, 28, BROWN, rx=2), rect(94, 80, 14, 14, SKY, rx=2)]


def h7():  # a villa with a pool and a palm tree
    wall = "#FFF8EC"
    roof = "#E0703A"
    return [tile(SKY_TILE), rect(8, 98, 112, 18, GREEN, rx=8),
            rect(26, 52, 70, 46, wall, rx=2), rounded_polygon([(18, 54), (44, 34), (78, 34), (104, 54)], roof, 4),
            rect(34, 62, 16, 14, SKY, rx=2), rect(72, 62, 16, 14, SKY, rx=2), door(54, 74, 14, 24, BROWN),
            rect(28, 80, 20, 4, wall), ellipse(70, 108, 34, 7, SKY),
            stroke("M58 107Q64 104 70 107Q76 110 82 107", WHITE, 2),
            stroke("M104 100Q108 72 100 50", BROWN, 5),
            path("M100 50C90 42 80 46 76 54C86 48 94 50 100 50Z", GREEN_DARK),
            path("M100 50C108 38 118 40 122 48C114 44 106 46 100 50Z", GREEN_DARK),
            path("M100 50C96 36 100 28 108 24C104 34 102 42 100 50Z", GREEN),
            path("M100 50C110 48 118 56 118 64C112 56 106 52 100 50Z", GREEN),
            circle(22, 24, 9, YELLOW)]


def h8():  # a mansion with columns and wings
    wall = "#F3E9D8"
    roof = INDIGO_DARK
    out = [tile(SKY_TILE), ground(),
           rect(12, 62, 32, 46, wall, rx=2), rect(84, 62, 32, 46, wall, rx=2),
           rounded_polygon([(10, 62), (20, 50), (36, 50), (46, 62)], roof, 3),
           rounded_polygon([(82, 62), (92, 50), (108, 50), (118, 62)], roof, 3),
           rect(40, 46, 48, 62, wall, rx=2), rounded_polygon([(36, 48), (64, 24), (92, 48)], roof, 4),
           circle(64, 38, 4, YELLOW)]
    out += [window(18, 70, 8, 12, SKY_LIGHT), window(30, 70, 8, 12, SKY_LIGHT),
            window(90, 70, 8, 12, SKY_LIGHT), window(102, 70, 8, 12, SKY_LIGHT),
            window(18, 88, 8, 12, SKY_LIGHT), window(30, 88, 8, 12, SKY_LIGHT),
            window(90, 88, 8, 12, SKY_LIGHT), window(102, 88, 8, 12, SKY_LIGHT)]
    out += [rect(x, 52, 5, 56, WHITE, rx=1.5) for x in (44, 54, 69, 79)]
    out += [rect(40, 50, 48, 4, GREY), door(58, 84, 12, 24, BROWN), rect(36, 104, 56, 5, GREY_LIGHT, rx=2)]
    return out


def h9():  # a palace with towers and flags
    stone = "#E4E1F0"
    stone_dark = "#C5C0DA"
    roof = PURPLE
    out = [tile(SKY_TILE), ground()]
    for x in (14, 90):
        out += [rect(x, 50, 24, 58, stone, rx=2), rounded_polygon([(x - 3, 52), (x + 12, 24), (x + 27, 52)], roof, 3),
                line(x + 12, 24, x + 12, 12, INK_SOFT, 2.5), polygon([(x + 12, 12), (x + 24, 16), (x + 12, 20)], GOLD),
                window(x + 8, 64, 8, 12, YELLOW_LIGHT), window(x + 8, 84, 8, 12, YELLOW_LIGHT)]
    out += [rect(38, 56, 52, 52, stone_dark, rx=2)]
    out += [rect(38 + i * 11, 50, 8, 8, stone_dark, rx=1) for i in range(5)]
    out += [rect(52, 34, 24, 24, stone, rx=2), rounded_polygon([(48, 36), (64, 14), (80, 36)], roof, 3),
            circle(64, 44, 5, GOLD),
            path("M54 108L54 90Q54 78 64 78Q74 78 74 90L74 108Z", BROWN_DARK),
            window(44, 66, 7, 10, YELLOW_LIGHT), window(77, 66, 7, 10, YELLOW_LIGHT)]
    return out


CAR_TILE = INDIGO_LIGHT


def car_icon(kind, body, dark, tile_color=CAR_TILE):
    return lambda: [tile(tile_color), ellipse(64, 100, 46, 4, "#1E233318"),
                    group(car(kind, body, dark), "translate(64 68) scale(0.86) translate(-64 -68)")]


def car0():  # no car of one's own
    return [tile(GREY_LIGHT), group(car("hatch", GREY, MUTED, glass=WHITE), "translate(64 68) scale(0.86) translate(-64 -68)"),
            circle(64, 66, 40, "none", stroke=RED, stroke_width=9), line(36, 94, 92, 38, RED, 9)]


def spaghetti():
    return [tile(ORANGE_LIGHT),
            path("M18 66L110 66Q108 104 64 106Q20 104 18 66Z", INDIGO),
            rect(14, 62, 100, 8, INDIGO_DARK, rx=4),
            path("M26 64C26 44 44 36 64 36C84 36 102 44 102 64Z", YELLOW),
            stroke("M34 60C40 48 50 48 54 58C58 46 70 44 74 56C80 46 92 48 94 60", YELLOW_DARK, 3),
            stroke("M40 52C48 42 60 42 66 50C72 42 84 42 88 52", YELLOW_DARK, 3),
            path("M44 44C50 34 76 32 84 44C74 50 54 50 44 44Z", RED),
            circle(56, 42, 7, BROWN), circle(72, 40, 7, BROWN), circle(64, 34, 6, BROWN_DARK),
            circle(54, 40, 2, "#FFFFFF66"), circle(70, 38, 2, "#FFFFFF66"),
            line(86, 14, 76, 42, GREY, 4), line(80, 12, 72, 34, GREY, 3), line(92, 16, 82, 38, GREY, 3)]


def bread():
    return [tile(ORANGE_LIGHT),
            rect(20, 26, 18, 84, ORANGE_DARK, rx=9, transform="rotate(35 64 64)"),
            path("M22 84C18 56 36 44 64 44C92 44 110 56 106 84Q104 98 90 98L38 98Q24 98 22 84Z", ORANGE),
            path("M30 84C28 62 42 52 64 52C86 52 100 62 98 84Q96 92 86 92L42 92Q32 92 30 84Z", "#F7C46A"),
            stroke("M44 62L52 76", ORANGE_DARK, 4), stroke("M60 58L68 74", ORANGE_DARK, 4),
            stroke("M76 60L84 76", ORANGE_DARK, 4)]


def fast_food():
    return [tile(ORANGE_LIGHT),
            path("M84 52L90 30M92 52L100 28M100 54L108 34M88 54L82 34", "none", stroke=YELLOW, stroke_width=6,
                 stroke_linecap="round"),
            path("M78 50L112 50L106 104Q105 108 101 108L89 108Q85 108 84 104Z", RED),
            circle(95, 72, 7, YELLOW),
            path("M14 62C14 38 30 30 48 30C66 30 82 38 82 62Z", ORANGE),
            circle(36, 42, 2, YELLOW_LIGHT), circle(50, 38, 2, YELLOW_LIGHT), circle(62, 44, 2, YELLOW_LIGHT),
            circle(44, 50, 2, YELLOW_LIGHT),
            path("M10 66Q18 60 26 66Q34 60 42 66Q50 60 58 66Q66 60 74 66Q80 62 86 66L86 70L10 70Z", GREEN),
            polygon([(12, 70), (84, 70), (72, 80), (60, 72), (12, 72)], YELLOW),
            rect(12, 72, 72, 12, BROWN_DARK, rx=6),
            path("M14 88L82 88Q82 102 68 102L28 102Q14 102 14 88Z", ORANGE)]


def restaurant():
    return [tile(ORANGE_LIGHT), plate_cutlery(64, 64, 88, WHITE, GREY_LIGHT, INK_SOFT),
            circle(64, 64, 11, RED_LIGHT)]


def lux_restaurant():
    return [tile(PURPLE_LIGHT), cloche(64, 74, 100, GOLD, PURPLE_DARK),
            star(38, 26, 9, ORANGE, soft=2), star(64, 20, 10, ORANGE, soft=2), star(90, 26, 9, ORANGE, soft=2)]


def none():
    return [tile(GREY_LIGHT), circle(64, 64, 36, "none", stroke=GREY, stroke_width=10),
            line(40, 88, 88, 40, GREY, 10)]


def insurance():
    return [tile(SKY_LIGHT), shield(64, 20, 72, 88, SKY), path(shield_d(64, 28, 56, 72), SKY_DARK),
            cross(64, 62, 34, 12, WHITE)]


def insurance_plus():
    return [tile(YELLOW_LIGHT), shield(64, 20, 72, 88, GOLD), path(shield_d(64, 28, 56, 72), ORANGE_DARK),
            cross(64, 62, 34, 12, WHITE), circle(98, 28, 15, GREEN), cross(98, 28, 16, 6, WHITE)]


def maid():
    headband = (path("M44 40Q64 28 84 40L82 46Q64 36 46 46Z", WHITE)
                + "".join(circle(x, y, 3.2, WHITE) for x, y in ((48, 38), (56, 34), (64, 32), (72, 34), (80, 38))))
    apron = path("M48 90L80 90L84 124L44 124Z", WHITE) + rect(40, 92, 48, 4, WHITE, rx=2)
    duster = (line(104, 60, 92, 108, BROWN, 4)
              + path("M104 60C96 48 98 36 108 30C116 36 118 48 110 60Z", PINK)
              + path("M104 56C100 48 102 40 108 36", "none", stroke=PINK_DARK, stroke_width=2))
    return [tile(PINK_LIGHT), person(SKIN[0], HAIR[1], "bun", INK_SOFT, extras=headband + apron), duster]


ICONS = {
    "LifeIcons/Houses/0": h0, "LifeIcons/Houses/1": h1, "LifeIcons/Houses/2": h2, "LifeIcons/Houses/3": h3,
    "LifeIcons/Houses/4": h4, "LifeIcons/Houses/5": h5, "LifeIcons/Houses/6": h6, "LifeIcons/Houses/7": h7,
    "LifeIcons/Houses/8": h8, "LifeIcons/Houses/9": h9,
    "LifeIcons/Cars/Car0": car0,
    "LifeIcons/Cars/Car1": car_icon("old", BROWN, BROWN_DARK),
    "LifeIcons/Cars/Car2": car_icon("hatch", SKY, SKY_DARK),
    "LifeIcons/Cars/Car3": car_icon("sedan", GREEN, GREEN_DARK),
    "LifeIcons/Cars/Car4": car_icon("suv", INK_SOFT, INK),
    "LifeIcons/Cars/Car5": car_icon("luxury", INDIGO_DARK, INK),
    "LifeIcons/Cars/Car6": car_icon("coupe", RED, RED_DARK),
    "LifeIcons/Cars/Car7": car_icon("convertible", YELLOW, YELLOW_DARK),
    "LifeIcons/Cars/Car8": car_icon("supercar", ORANGE, ORANGE_DARK),
    "LifeIcons/Cars/Car9": car_icon("limo", INK, INK_SOFT),
    "LifeIcons/Cars/Car10": car_icon("hyper", PURPLE, PURPLE_DARK, PURPLE_LIGHT),
    "LifeIcons/Spaghetti": spaghetti, "LifeIcons/Bread": bread, "LifeIcons/FastFood": fast_food,
    "LifeIcons/Restaurant": restaurant, "LifeIcons/LuxRestaurant": lux_restaurant,
    "LifeIcons/None": none, "LifeIcons/Insurance": insurance, "LifeIcons/InsurancePlus": insurance_plus,
    "LifeIcons/Maid": maid,
}

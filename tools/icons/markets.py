"""Tradable assets (company emblems, commodities, crypto coins), houses for sale and the bank."""

from motifs import *  # noqa: F401,F403
import life

# ---------------------------------------------------------------- company emblems (invented, logo-like)


GLOSS = ('<linearGradient id="gloss" x1="0" y1="0" x2="0" y2="1">'
         '<stop offset="0" stop-color="#FFFFFF" stop-opacity="0.22"/>'
         '<stop offset="0.7" stop-color="#FFFFFF" stop-opacity="0"/></linearGradient>')


def emblem(color, *mark):
    return lambda: ([tile(color), tile("url(#gloss)")] + list(mark), GLOSS)


def chevrons():
    return "".join(polyline([(40, y + 14), (64, y), (88, y + 14)], WHITE, 9) for y in (36, 56, 76))


def hexagon_ring():
    return (polygon(regular_points(64, 64, 38, 6), "none", stroke=WHITE, stroke_width=10, stroke_linejoin="round")
            + circle(64, 64, 10, WHITE))


def cube():
    return (polygon([(64, 24), (100, 44), (64, 64), (28, 44)], WHITE)
            + polygon([(28, 50), (60, 68), (60, 106), (28, 88)], "#FFFFFFCC")
            + polygon([(100, 50), (68, 68), (68, 106), (100, 88)], "#FFFFFF99"))


def sparkle():
    return (path("M64 18C68 48 80 60 110 64C80 68 68 80 64 110C60 80 48 68 18 64C48 60 60 48 64 18Z", WHITE)
            + circle(98, 30, 6, "#FFFFFFAA"))


def bolt():
    return rounded_polygon([(74, 16), (36, 70), (60, 70), (52, 112), (92, 54), (68, 54)], WHITE, 5)


def prism():
    return (rounded_polygon([(64, 20), (108, 100), (20, 100)], WHITE, 8)
            + polygon([(64, 40), (64, 94), (38, 94)], "#FFFFFF00")
            + polygon([(64, 36), (92, 92), (64, 92)], "#00000026"))


def bars():
    return (rect(28, 70, 16, 34, WHITE, rx=4) + rect(56, 50, 16, 54, WHITE, rx=4) + rect(84, 28, 16, 76, WHITE, rx=4)
            + rect(22, 104, 84, 6, "#FFFFFFAA", rx=3))


def bag():
    return (stroke("M48 48L48 40Q48 26 64 26Q80 26 80 40L80 48", WHITE, 8)
            + path("M30 50L98 50L104 100Q104 108 96 108L32 108Q24 108 24 100Z", WHITE)
            + circle(64, 78, 10, "#00000022"))


def moon_star():
    return (path("M70 20C46 22 28 42 28 66C28 90 48 110 72 110C86 110 98 104 106 94C100 96 94 98 88 98"
                 "C64 98 46 80 46 56C46 40 56 26 70 20Z", WHITE) + star(86, 48, 16, WHITE, soft=2))


def cross_ring():
    return circle(64, 64, 40, "none", stroke=WHITE, stroke_width=9) + cross(64, 64, 44, 14, WHITE)


def bubbles():
    return circle(50, 80, 24, WHITE) + circle(84, 50, 16, "#FFFFFFCC") + circle(70, 24, 8, "#FFFFFF99") + \
        circle(92, 88, 9, "#FFFFFFAA")


def rhombus():
    return (polygon([(64, 16), (108, 64), (64, 112), (20, 64)], GOLD, stroke=GOLD, stroke_width=6,
                    stroke_linejoin="round")
            + polygon([(64, 40), (86, 64), (64, 88), (42, 64)], INK_SOFT, stroke=INK_SOFT, stroke_width=4,
                      stroke_linejoin="round"))


def waves():
    return "".join(stroke(f"M22 {y}Q43 {y - 14} 64 {y}Q85 {y + 14} 106 {y}", WHITE, 9) for y in (42, 64, 86))


def ribbon():
    return (circle(64, 64, 40, "none", stroke=PINK, stroke_width=9)
            + rounded_polygon([(54, 44), (84, 64), (54, 84)], WHITE, 8))


def nested_squares():
    return (rect(24, 24, 80, 80, "none", rx=10, stroke=WHITE, stroke_width=8)
            + rect(44, 44, 40, 40, "none", rx=6, stroke=WHITE, stroke_width=8) + rect(58, 58, 12, 12, WHITE, rx=2))


def sun():
    rays = "".join(line(64 + 30 * math.cos(math.radians(a)), 64 + 30 * math.sin(math.radians(a)),
                        64 + 44 * math.cos(math.radians(a)), 64 + 44 * math.sin(math.radians(a)), YELLOW, 8)
                   for a in range(0, 360, 45))
    return rays + circle(64, 64, 22, YELLOW)


def peaks():
    return (rounded_polygon([(14, 100), (50, 36), (86, 100)], WHITE, 6)
            + rounded_polygon([(56, 100), (84, 54), (112, 100)], "#FFFFFFAA", 6)
            + rounded_polygon([(50, 36), (60, 54), (50, 50), (40, 54)], "#00000022", 2))


def bean():
    return (ellipse(64, 64, 30, 42, WHITE, transform="rotate(30 64 64)")
            + stroke("M50 34C70 50 58 78 78 94", BROWN, 7))


def roof():
    return (polyline([(20, 74), (64, 32), (108, 74)], WHITE, 12) + rect(40, 70, 48, 40, WHITE, rx=6)
            + circle(64, 88, 8, PINK))


def flower():
    return (circle(64, 40, 18, WHITE) + circle(64, 88, 18, WHITE) + circle(40, 64, 18, WHITE) + circle(88, 64, 18, WHITE)
            + circle(64, 64, 12, YELLOW))


def atom():
    return (ellipse(64, 64, 46, 16, "none", stroke=SKY, stroke_width=7)
            + ellipse(64, 64, 46, 16, "none", stroke=WHITE, stroke_width=7, transform="rotate(60 64 64)")
            + ellipse(64, 64, 46, 16, "none", stroke=WHITE, stroke_width=7, transform="rotate(-60 64 64)")
            + circle(64, 64, 9, SKY))


def flame():
    return (path("M64 16C72 36 98 52 98 80C98 98 84 112 64 112C44 112 30 98 30 80C30 62 44 52 48 36"
                 "C54 46 58 50 62 52C66 40 66 28 64 16Z", YELLOW)
            + path("M64 62C70 72 80 80 80 92C80 102 72 108 64 108C56 108 48 102 48 92C48 82 58 76 64 62Z", WHITE))


DEEP_SEA = "#0B5D75"
SLATE = "#5A6B8C"

COMPANIES = {
    "AFFL": emblem(INDIGO, chevrons()), "MH": emblem(TEAL, hexagon_ring()), "AMZ": emblem(ORANGE, cube()),
    "GGL": emblem(SKY, sparkle()), "TSL": emblem(RED, bolt()), "NVD": emblem(GREEN, prism()),
    "CPM": emblem(INDIGO_DARK, bars()), "WMT": emblem(YELLOW_DARK, bag()), "DIC": emblem(PURPLE, moon_star()),
    "FZR": emblem(SKY_DARK, cross_ring()), "CO": emblem(PINK_DARK, bubbles()), "VZ": emblem(INK_SOFT, rhombus()),
    "FC": emblem(PURPLE_DARK, waves()), "NFPS": emblem(INK, ribbon()), "INF": emblem(TEAL_DARK, nested_squares()),
    "MJD": emblem(ORANGE_DARK, sun()), "ORC": emblem(RED_DARK, peaks()), "STB": emblem(BROWN, bean()),
    "FNB": emblem(PINK, roof()), "ABD": emblem(GREEN_DARK, flower()), "BET": emblem(SLATE, atom()),
    "FLL": emblem(DEEP_SEA, flame()),
}


# ---------------------------------------------------------------- commodities

def ingot(x, y, w, h, top, side, front):
    """A bar of metal seen from the front: a trapezoid face and a lighter top."""
    return (polygon([(x, y + h), (x + w, y + h), (x + w - 8, y), (x + 8, y)], front, stroke=front, stroke_width=2,
                    stroke_linejoin="round")
            + polygon([(x + 8, y), (x + w - 8, y), (x + w - 12, y + 6), (x + 12, y + 6)], top))


def gold():
    return [tile(YELLOW_LIGHT), ingot(14, 84, 48, 24, "#FFE28A", GOLD, GOLD), ingot(66, 84, 48, 24, "#FFE28A", GOLD, GOLD),
            ingot(40, 58, 48, 24, "#FFE28A", GOLD, YELLOW_DARK), star(96, 34, 10, WHITE, soft=1),
            star(30, 40, 6, WHITE, soft=1)]


def silver():
    return [tile(GREY_LIGHT), coin_stack(16, 108, 5, 44, 10, SILVER, GREY),
            circle(82, 62, 32, GREY), circle(82, 62, 25, SILVER), circle(82, 62, 17, "none", stroke=WHITE,
                                                                          stroke_width=3),
            star(82, 62, 9, WHITE, soft=1)]


def platinum():
    pale = "#E6EAF2"
    return [tile(INDIGO_LIGHT), ingot(16, 66, 96, 36, "#F5F7FB", pale, "#A3AEC4"),
            rect(34, 76, 60, 14, "#C9D1E0", rx=3), line(44, 80, 52, 80, WHITE, 3), star(98, 36, 11, WHITE, soft=1), star(30, 40, 7, WHITE, soft=1),
            star(64, 30, 5, WHITE, soft=1)]


def oil():
    return [tile(ORANGE_LIGHT), rect(30, 30, 60, 80, INDIGO_DARK, rx=8), rect(26, 44, 68, 6, INK_SOFT, rx=3),
            rect(26, 90, 68, 6, INK_SOFT, rx=3), ellipse(60, 30, 30, 6, INDIGO),
            path("M92 50C98 60 106 68 106 78C106 86 100 92 92 92C84 92 78 86 78 78C78 68 86 60 92 50Z", INK,
                 stroke=WHITE, stroke_width=3),
            circle(88, 78, 3, "#FFFFFF66")]


def natural_gas():
    return [tile(SKY_LIGHT), rect(22, 100, 84, 10, INK_SOFT, rx=5),
            path("M64 14C74 36 96 50 96 74C96 92 82 104 64 104C46 104 32 92 32 74C32 60 40 50 46 40"
                 "C50 50 54 54 58 56C62 44 64 30 64 14Z", SKY),
            path("M64 54C72 66 80 72 80 84C80 94 72 100 64 100C56 100 48 94 48 84C48 74 58 68 64 54Z", WHITE),
            path("M64 76C68 82 72 86 72 90C72 95 68 98 64 98C60 98 56 95 56 90C56 86 60 82 64 76Z", SKY_DARK)]


def aluminum():
    return [tile(TEAL_LIGHT), rect(38, 22, 52, 88, SILVER, rx=10), ellipse(64, 22, 22, 6, GREY),
            rect(38, 48, 52, 36, TEAL, rx=2), stroke("M46 32L46 100", WHITE, 4),
            rect(58, 16, 12, 6, GREY, rx=3), rect(30, 100, 68, 8, "#1E233314", rx=4)]


def copper():
    coil = "#C8733A"
    out = [tile(BROWN_LIGHT)]
    for i in range(6):
        x = 30 + i * 12
        out.append(ellipse(x, 64, 12, 34, "none", stroke=coil if i % 2 == 0 else "#E08B4E", stroke_width=7))
    out += [stroke("M24 64L10 64M96 64C104 64 112 72 114 90", coil, 7)]
    return out


def wheat():
    grain = "#E9B44C"
    out = [tile(GREEN_LIGHT), stroke("M64 116L64 30", "#C99432", 5)]
    for i in range(5):
        y = 40 + i * 14
        out.append(ellipse(54, y, 7, 12, grain, transform=f"rotate(-35 54 {y})"))
        out.append(ellipse(74, y, 7, 12, grain, transform=f"rotate(35 74 {y})"))
    out += [ellipse(64, 24, 6, 12, grain), stroke("M64 96C50 96 40 88 36 78", "#8DBF5A", 5),
            stroke("M64 100C78 100 88 92 92 82", "#8DBF5A", 5)]
    return out


def corn():
    out = [tile(ORANGE_LIGHT), ellipse(64, 56, 20, 40, YELLOW)]
    for r in range(6):
        for c in range(3):
            out.append(circle(54 + c * 10, 28 + r * 11, 3.5, YELLOW_DARK))
    out += [path("M64 116C44 104 36 80 40 58C48 76 56 90 64 100Z", GREEN),
            path("M64 116C84 104 92 80 88 58C80 76 72 90 64 100Z", GREEN_DARK),
            rect(60, 104, 8, 14, GREEN_DARK, rx=3)]
    return out


def cotton():
    return [tile(SKY_LIGHT), stroke("M64 118L64 84", BROWN_DARK, 5),
            path("M34 78L64 92L94 78L86 98L64 104L42 98Z", BROWN),
            circle(44, 58, 20, WHITE), circle(84, 58, 20, WHITE), circle(64, 40, 22, WHITE), circle(64, 70, 20, WHITE),
            stroke("M52 60Q58 66 64 60Q70 66 76 60", GREY_LIGHT, 3), stroke("M56 40Q64 46 72 40", GREY_LIGHT, 3)]


def cocoa():
    pod = "#C0622F"
    return [tile(PINK_LIGHT), ellipse(60, 58, 26, 44, pod, transform="rotate(-30 60 58)"),
            stroke("M40 34C48 56 56 74 74 92", BROWN_DARK, 3), stroke("M52 24C56 46 66 66 86 80", BROWN_DARK, 3),
            stroke("M34 48C42 66 52 84 64 96", BROWN_DARK, 3), stroke("M82 24L92 12", GREEN_DARK, 5),
            ellipse(96, 100, 10, 7, BROWN_DARK), ellipse(78, 106, 10, 7, BROWN, transform="rotate(20 78 106)"),
            ellipse(104, 84, 8, 6, BROWN, transform="rotate(-20 104 84)")]


def coffee():
    return [tile(BROWN_LIGHT),
            ellipse(48, 58, 22, 32, BROWN_DARK, transform="rotate(-25 48 58)"),
            stroke("M38 34C56 48 42 70 58 84", BROWN, 5),
            ellipse(84, 78, 22, 32, BROWN, transform="rotate(25 84 78)"),
            stroke("M92 52C76 66 94 88 78 104", BROWN_DARK, 5)]


def sugar():
    def cube_at(x, y, s):
        return (polygon([(x, y), (x + s, y - s * 0.5), (x + 2 * s, y), (x + s, y + s * 0.5)], WHITE)
                + polygon([(x, y), (x + s, y + s * 0.5), (x + s, y + s * 1.5), (x, y + s)], "#E6E4F2")
                + polygon([(x + 2 * s, y), (x + s, y + s * 0.5), (x + s, y + s * 1.5), (x + 2 * s, y + s)], "#CFCBE6"))
    return [tile(PURPLE_LIGHT), cube_at(16, 74, 24), cube_at(64, 74, 24), cube_at(40, 44, 24)]


def rice():
    return [tile(YELLOW_LIGHT), line(86, 12, 62, 60, BROWN, 5), line(104, 16, 72, 60, BROWN, 5),
            path("M36 58C36 40 48 32 64 32C80 32 92 40 92 58Z", WHITE),
            circle(50, 48, 2, GREY_LIGHT), circle(62, 42, 2, GREY_LIGHT), circle(74, 48, 2, GREY_LIGHT),
            circle(60, 54, 2, GREY_LIGHT), circle(80, 54, 2, GREY_LIGHT),
            path("M18 58L110 58Q108 100 64 104Q20 100 18 58Z", RED), rect(14, 54, 100, 8, RED_DARK, rx=4),
            stroke("M34 76Q64 90 94 76", "#FFFFFF55", 4), rect(48, 102, 32, 10, RED_DARK, rx=3)]


COMMODITIES = {
    "GOLD": gold, "SILVER": silver, "PLATINIUM": platinum, "OIL": oil, "NTRLGAS": natural_gas,
    "ALUMINUM": aluminum, "COPPER": copper, "WHEAT": wheat, "CORN": corn, "COTTON": cotton, "COCOA": cocoa,
    "COFFEE": coffee, "SUGAR": sugar, "RICE": rice,
}


# ---------------------------------------------------------------- crypto coins (abstract marks only)

def m_ring(c):
    return circle(64, 64, 20, "none", stroke=c, stroke_width=9)


def m_triangle(c):
    return rounded_polygon([(64, 36), (90, 84), (38, 84)], c, 6)


def m_hexagon(c):
    return polygon(regular_points(64, 64, 26, 6, rot=0), c, stroke=c, stroke_width=4, stroke_linejoin="round")


def m_diamond(c):
    return rounded_polygon([(64, 34), (90, 64), (64, 94), (38, 64)], c, 5)


def m_bolt(c):
    return rounded_polygon([(70, 32), (44, 70), (62, 70), (56, 96), (84, 58), (66, 58)], c, 3)


def m_dots(c):
    return circle(64, 44, 8, c) + circle(46, 76, 8, c) + circle(82, 76, 8, c)


def m_star(c):
    return star(64, 66, 28, c, soft=3)


def m_plus(c):
    return cross(64, 64, 50, 14, c)


def m_wave(c):
    return stroke("M36 56Q50 42 64 56Q78 70 92 56", c, 8) + stroke("M36 76Q50 62 64 76Q78 90 92 76", c, 8)


def m_chevrons(c):
    return polyline([(46, 40), (66, 64), (46, 88)], c, 9) + polyline([(64, 40), (84, 64), (64, 88)], c, 9)


def m_square(c):
    return rect(42, 42, 44, 44, c, rx=8, transform="rotate(45 64 64)")


def m_crescent(c):
    return path("M70 34C54 36 42 48 42 64C42 80 54 92 70 94C62 88 56 78 56 64C56 50 62 40 70 34Z", c,
                stroke=c, stroke_width=3, stroke_linejoin="round") + circle(80, 54, 6, c)


def m_asterisk(c):
    return "".join(line(64 + 26 * math.cos(math.radians(a)), 64 + 26 * math.sin(math.radians(a)),
                        64 - 26 * math.cos(math.radians(a)), 64 - 26 * math.sin(math.radians(a)), c, 9)
                   for a in (90, 30, -30))


def m_rings(c):
    return circle(52, 64, 14, "none", stroke=c, stroke_width=7) + circle(76, 64, 14, "none", stroke=c, stroke_width=7)


def m_arrow(c):
    return rounded_polygon([(64, 34), (90, 62), (74, 62), (74, 94), (54, 94), (54, 62), (38, 62)], c, 4)


def m_bars(c):
    return rect(40, 40, 48, 10, c, rx=5) + rect(40, 59, 48, 10, c, rx=5) + rect(40, 78, 48, 10, c, rx=5)


def m_target(c):
    return circle(64, 64, 24, "none", stroke=c, stroke_width=7) + circle(64, 64, 8, c)


def m_hourglass(c):
    return rounded_polygon([(40, 38), (88, 38), (64, 64)], c, 4) + rounded_polygon([(40, 90), (88, 90), (64, 64)], c, 4)


def m_x(c):
    return line(44, 44, 84, 84, c, 11) + line(84, 44, 44, 84, c, 11)


def m_leaf(c):
    return path("M40 88C38 56 56 38 90 38C90 72 72 90 40 88Z", c) + stroke("M42 86L74 54", "#00000033", 4)


def m_drop(c):
    return path("M64 32C72 48 88 60 88 76C88 90 78 98 64 98C50 98 40 90 40 76C40 60 56 48 64 32Z", c)


def m_key(c):
    return circle(52, 52, 14, "none", stroke=c, stroke_width=8) + line(62, 62, 90, 90, c, 8) + \
        line(80, 80, 90, 70, c, 7)


def m_shield(c):
    return path(shield_d(64, 34, 48, 60), c, stroke=c, stroke_width=4, stroke_linejoin="round")


def m_grid(c):
    return (rect(40, 40, 20, 20, c, rx=4) + rect(68, 40, 20, 20, c, rx=4) + rect(40, 68, 20, 20, c, rx=4)
            + rect(68, 68, 20, 20, c, rx=4))


def m_spark(c):
    return path("M64 32C66 54 74 62 96 64C74 66 66 74 64 96C62 74 54 66 32 64C54 62 62 54 64 32Z", c)


def crypto(face, rim, mark, mark_color=WHITE):
    return lambda: [circle(64, 64, 58, rim), circle(64, 64, 49, face),
                    circle(64, 64, 49, "none", stroke="#FFFFFF40", stroke_width=3), mark(mark_color)]


CRYPTO = {
    "BTC": crypto(ORANGE, ORANGE_DARK, m_hexagon), "ETH": crypto(INDIGO, INDIGO_DARK, m_triangle),
    "BNB": crypto(YELLOW, YELLOW_DARK, m_grid, INK_SOFT), "SOL": crypto(PURPLE, PURPLE_DARK, m_bars),
    "ADA": crypto(SKY_DARK, INDIGO_DARK, m_dots), "XRP": crypto(INK_SOFT, INK, m_x),
    "DOT": crypto(PINK, PINK_DARK, m_ring), "AVAX": crypto(RED, RED_DARK, m_arrow),
    "LINK": crypto(SKY, SKY_DARK, m_rings), "LTC": crypto(SILVER, GREY, m_bolt, INK_SOFT),
    "UNI": crypto(PINK_DARK, "#9E3468", m_leaf), "ATOM": crypto(SLATE, INK_SOFT, m_asterisk),
    "XTZ": crypto(TEAL, TEAL_DARK, m_wave), "FTT": crypto(GREEN, GREEN_DARK, m_chevrons),
    "AAVE": crypto(PURPLE_LIGHT, PURPLE, m_crescent, PURPLE_DARK), "MKR": crypto(TEAL_DARK, "#0A6A60", m_square),
    "SUSHI": crypto(RED_LIGHT, RED, m_target, RED), "COMP": crypto(GREEN_DARK, "#0F5E36", m_star),
    "STX": crypto(INK, INK_SOFT, m_hourglass, ORANGE), "FIL": crypto(SKY_LIGHT, SKY, m_drop, SKY_DARK),
    "XMR": crypto(ORANGE_DARK, BROWN_DARK, m_shield), "HNT": crypto(INDIGO_LIGHT, INDIGO, m_key, INDIGO_DARK),
    "QNT": crypto(BROWN, BROWN_DARK, m_diamond), "NEO": crypto(GREEN_LIGHT, GREEN, m_plus, GREEN_DARK),
    "AR": crypto(YELLOW_LIGHT, GOLD, m_spark, ORANGE_DARK),
}


# ---------------------------------------------------------------- bank

def loan():
    return [tile(GREEN_LIGHT),
            path("M50 34L78 34L70 44L58 44Z", BROWN_DARK), path("M48 24Q56 30 64 24Q72 30 80 24L76 36L52 36Z", BROWN),
            path("M58 44L70 44C98 54 110 78 104 96Q100 110 82 110L46 110Q28 110 24 96C18 78 30 54 58 44Z", BROWN),
            dollar(64, 80, 34, BROWN_LIGHT, 6),
            circle(98, 38, 20, WHITE), circle(98, 38, 16, INDIGO), stroke("M98 28L98 38L106 42", WHITE, 4)]


def interest():
    pig = PINK
    return [tile(PINK_LIGHT), coin(66, 22, 12, YELLOW, YELLOW_DARK),
            ellipse(60, 74, 42, 32, pig),
            path("M36 50L30 32L50 44Z", PINK_DARK), rect(34, 96, 12, 16, PINK_DARK, rx=4),
            rect(70, 96, 12, 16, PINK_DARK, rx=4), ellipse(102, 74, 10, 12, PINK_DARK), circle(99, 71, 2.5, pig),
            circle(99, 78, 2.5, pig), circle(80, 62, 4, INK), rect(50, 44, 24, 6, PINK_DARK, rx=3),
            stroke("M18 72Q10 68 14 60", PINK_DARK, 4),
            circle(100, 30, 16, GREEN), percent(100, 30, 20, WHITE, 4)]


ICONS = {}
ICONS.update({f"StockIcons/{k}": v for k, v in COMPANIES.items()})
ICONS.update({f"StockIcons/{k}": v for k, v in COMMODITIES.items()})
ICONS.update({f"StockIcons/{k}": v for k, v in CRYPTO.items()})
ICONS.update({"RealEstateIcons/1": life.h2, "RealEstateIcons/2": life.h4, "RealEstateIcons/3": life.h7})
ICONS.update({"BankIcons/LoanIcon": loan, "BankIcons/InterestIcon": interest})

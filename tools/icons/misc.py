"""Video categories of the channel and the language flags."""

from motifs import *  # noqa: F401,F403


# ---------------------------------------------------------------- video categories

def vlog():
    return [tile(PINK_LIGHT), line(64, 100, 64, 122, INK_SOFT, 6), rect(30, 14, 68, 92, INK_SOFT, rx=12),
            rect(36, 24, 56, 72, SKY_LIGHT, rx=5),
            path("M44 96C44 80 52 74 64 74C76 74 84 80 84 96Z", PINK), circle(64, 56, 14, SKIN[1]),
            path("M50 54C50 42 58 38 64 38C72 38 78 42 78 54C74 48 66 46 58 48Q52 50 50 54Z", HAIR[0]),
            circle(59, 57, 1.8, INK), circle(69, 57, 1.8, INK), stroke("M60 63Q64 66 68 63", INK, 2),
            circle(84, 32, 4, RED), play_badge()]


def game():
    return [tile(PURPLE_LIGHT), gamepad(60, 60, 76, PURPLE, PURPLE_DARK, (YELLOW, GREEN)), play_badge()]


def travel():
    return [tile(SKY_LIGHT), circle(58, 64, 42, SKY),
            path("M30 44C40 36 52 40 54 50C56 60 44 62 40 72C36 80 26 76 22 66C20 58 24 50 30 44Z", GREEN),
            path("M70 32C80 30 92 38 94 50C88 56 78 50 72 46C66 42 64 34 70 32Z", GREEN),
            path("M64 80C72 76 84 80 84 90C82 98 72 102 66 96C62 90 60 84 64 80Z", GREEN),
            group(path("M0 -34C4 -34 6 -28 6 -20L6 -6L34 10L34 18L6 10L6 22L16 30L16 36L0 31L-16 36L-16 30L-6 22"
                       "L-6 10L-34 18L-34 10L-6 -6L-6 -20C-6 -28 -4 -34 0 -34Z", WHITE, stroke=INK_SOFT,
                       stroke_width=2.5, stroke_linejoin="round"), "translate(74 50) rotate(45)"),
            play_badge()]


def education():
    return [tile(INDIGO_LIGHT),
            path("M64 40C50 30 30 28 14 32L14 96C30 92 50 94 64 104Z", WHITE),
            path("M64 40C78 30 98 28 114 32L114 96C98 92 78 94 64 104Z", "#F5F7FF"),
            stroke("M64 40L64 104", INDIGO, 4),
            stroke("M24 46Q38 44 52 48M24 58Q38 56 52 60M24 70Q38 68 52 72", INDIGO_LIGHT, 4),
            stroke("M76 48Q90 44 104 46M76 60Q90 56 104 58", INDIGO_LIGHT, 4),
            path("M12 96C30 92 50 94 64 106C78 94 98 92 116 96L116 102C98 98 80 100 64 112C48 100 30 98 12 102Z",
                 INDIGO),
            grad_cap(64, 26, 54, INDIGO_DARK, ORANGE), play_badge()]


def technology():
    return [tile(SKY_LIGHT), laptop(18, 26, 84, 58, INK_SOFT, SKY), gear(60, 54, 17, 12, 8, 5, WHITE),
            play_badge()]


def finance():
    return [tile(YELLOW_LIGHT), banknote(10, 60, 74, 44, GREEN, GREEN_DARK),
            coin(42, 40, 20, YELLOW, YELLOW_DARK, dollar(42, 40, 18, YELLOW_DARK, 3.5)),
            polyline([(66, 56), (84, 40), (96, 46), (112, 24)], GREEN, 6),
            rounded_polygon([(104, 22), (116, 18), (114, 32)], GREEN, 4), play_badge()]


def entertainment():
    out = [tile(RED_LIGHT)]
    for x, y, r in ((38, 40, 13), (54, 28, 14), (72, 28, 14), (88, 40, 13), (48, 44, 12), (78, 44, 12), (64, 40, 13)):
        out.append(circle(x, y, r, YELLOW_LIGHT))
        out.append(circle(x - r * 0.3, y - r * 0.3, r * 0.35, WHITE))
    out.append(path("M26 48L102 48L92 116L36 116Z", WHITE))
    for i in range(4):
        x0 = 26 + i * 19 + 9.5
        out.append(path(f"M{x0:.1f} 48L{x0 + 9.5:.1f} 48L{x0 + 7:.1f} 116L{x0 - 0.5:.1f} 116Z", RED))
    out += [rect(22, 46, 84, 8, RED_DARK, rx=3), play_badge()]
    return out


def cooking():
    return [tile(ORANGE_LIGHT),
            stroke("M46 30C40 22 50 18 44 10", GREY, 4), stroke("M64 28C58 20 68 16 62 8", GREY, 4),
            stroke("M82 30C76 22 86 18 80 10", GREY, 4),
            rect(8, 56, 20, 10, RED_DARK, rx=5), rect(100, 56, 20, 10, RED_DARK, rx=5),
            path("M22 50L106 50L102 98Q100 110 88 110L40 110Q28 110 26 98Z", RED),
            rect(16, 42, 96, 10, RED_DARK, rx=5), rect(56, 34, 16, 10, RED_DARK, rx=4),
            stroke("M36 62L36 90", "#FFFFFF66", 6), play_badge()]


def sport():
    pent = regular_points(56, 60, 12, 5)
    out = [tile(GREEN_LIGHT), circle(56, 60, 44, WHITE, stroke=INK_SOFT, stroke_width=4), polygon(pent, INK_SOFT)]
    for (x, y), a in zip(pent, range(5)):
        ang = math.radians(-90 + a * 72)
        ex, ey = 56 + 30 * math.cos(ang), 60 + 30 * math.sin(ang)
        out.append(line(x, y, ex, ey, INK_SOFT, 3.5))
        out.append(polygon(regular_points(56 + 40 * math.cos(ang), 60 + 40 * math.sin(ang), 9, 5,
                                          rot=-90 + a * 72 + 180), INK_SOFT))
    out.append(circle(56, 60, 44, "none", stroke=INK_SOFT, stroke_width=4))
    out.append(play_badge())
    return out


# ---------------------------------------------------------------- flags

FLAG_W = 112
CLIP_ID = "flag"


def flag(ratio, draw):
    """A flag of the given height-to-width ratio, drawn by draw(x, y, w, h) and clipped to a rounded rectangle."""
    def icon():
        w = FLAG_W
        h = round(w * ratio, 2)
        x = (128 - w) / 2
        y = round((128 - h) / 2, 2)
        defs = f'<clipPath id="{CLIP_ID}">{rect(x, y, w, h, "#000000", rx=12)}</clipPath>'
        body = [group(draw(x, y, w, h), **{"clip-path": f"url(#{CLIP_ID})"}),
                rect(x + 1, y + 1, w - 2, h - 2, "none", rx=11, stroke=INK, stroke_width=2, stroke_opacity=0.15)]
        return body, defs
    return icon


def stripes_h(colors, weights=None):
    weights = weights or [1] * len(colors)
    total = sum(weights)

    def draw(x, y, w, h):
        out, top = [], y
        for c, k in zip(colors, weights):
            band = h * k / total
            out.append(rect(x, top, w, band + 0.5, c))
            top += band
        return out
    return draw


def stripes_v(colors):
    def draw(x, y, w, h):
        return [rect(x + i * w / len(colors), y, w / len(colors) + 0.5, h, c) for i, c in enumerate(colors)]
    return draw


def turkey(x, y, w, h):
    red = "#E30A17"
    cx = x + h * 0.5
    cy = y + h / 2
    return [rect(x, y, w, h, red), circle(cx, cy, h * 0.25, WHITE), circle(cx + h * 0.0625, cy, h * 0.2, red),
            polygon(star_points(cx + h * 0.4, cy, h * 0.125, h * 0.05, rot=180), WHITE)]


def united_kingdom(x, y, w, h):
    blue, red = "#23408E", "#D22F3B"
    x2, y2 = x + w, y + h
    cx, cy = x + w / 2, y + h / 2
    return [rect(x, y, w, h, blue),
            line(x, y, x2, y2, WHITE, h * 0.2, stroke_linecap="butt"),
            line(x, y2, x2, y, WHITE, h * 0.2, stroke_linecap="butt"),
            line(x, y, x2, y2, red, h * 0.067, stroke_linecap="butt"),
            line(x, y2, x2, y, red, h * 0.067, stroke_linecap="butt"),
            rect(cx - h / 6, y, h / 3, h, WHITE), rect(x, cy - h / 6, w, h / 3, WHITE),
            rect(cx - h / 10, y, h / 5, h, red), rect(x, cy - h / 10, w, h / 5, red)]


def spain(x, y, w, h):
    out = stripes_h(["#C60B1E", "#FFC400", "#C60B1E"], [1, 2, 1])(x, y, w, h)
    ex, ey = x + w * 0.32, y + h / 2
    out += [rect(ex - 8, ey - 14, 16, 5, "#C60B1E", rx=2),
            path(shield_d(ex, ey - 8, 16, 22), "#C60B1E", stroke="#A07400", stroke_width=1.5),
            rect(ex - 5, ey - 3, 4, 5, "#FFC400"), rect(ex + 1, ey + 3, 4, 5, "#FFC400")]
    return out


def portugal(x, y, w, h):
    bx = x + w * 0.4
    cy = y + h / 2
    return [rect(x, y, w * 0.4 + 0.5, h, "#046A38"), rect(bx, y, w * 0.6, h, "#DA291C"),
            circle(bx, cy, h * 0.22, "none", stroke="#FFE000", stroke_width=4),
            path(shield_d(bx, cy - 11, 16, 22), WHITE, stroke="#DA291C", stroke_width=3),
            rect(bx - 2, cy - 4, 4, 8, "#1F3A93", rx=1)]


def india(x, y, w, h):
    out = stripes_h(["#FF9933", WHITE, "#138808"])(x, y, w, h)
    cx, cy, r = x + w / 2, y + h / 2, h / 6 - 1
    out.append(circle(cx, cy, r, "none", stroke="#000080", stroke_width=2))
    for i in range(24):
        a = math.radians(i * 15)
        out.append(line(cx, cy, cx + r * math.cos(a), cy + r * math.sin(a), "#000080", 0.9, stroke_linecap="butt"))
    out.append(circle(cx, cy, 2, "#000080"))
    return out


def arabic(x, y, w, h):
    green = "#0A7A43"
    cx, cy = x + w / 2, y + h / 2
    return [rect(x, y, w, h, green), circle(cx - 4, cy, h * 0.26, WHITE), circle(cx + 3, cy - 2, h * 0.22, green),
            polygon(star_points(cx + 12, cy, h * 0.11, h * 0.045, rot=-90), WHITE),
            rect(x + 20, y + h - 14, w - 40, 4, WHITE, rx=2)]


FLAGS = {
    "TR": flag(2 / 3, turkey),
    "EN": flag(1 / 2, united_kingdom),
    "ES": flag(2 / 3, spain),
    "FR": flag(2 / 3, stripes_v(["#0055A4", WHITE, "#EF4135"])),
    "DE": flag(3 / 5, stripes_h(["#1E1E1E", "#DD0000", "#FFCE00"])),
    "PT": flag(2 / 3, portugal),
    "NL": flag(2 / 3, stripes_h(["#AE1C28", WHITE, "#21468B"])),
    "IT": flag(2 / 3, stripes_v(["#009246", WHITE, "#CE2B37"])),
    "RU": flag(2 / 3, stripes_h([WHITE, "#0039A6", "#D52B1E"])),
    "PL": flag(5 / 8, stripes_h([WHITE, "#DC143C"])),
    "IN": flag(2 / 3, india),
    "ID": flag(2 / 3, stripes_h(["#CE1126", WHITE])),
    "AR": flag(2 / 3, arabic),
}

ICONS = {f"TubeICons/Cat{i}": f for i, f in enumerate(
    [vlog, game, travel, education, technology, finance, entertainment, cooking, sport], start=1)}
ICONS.update({f"FlagIcons/{code}": f for code, f in FLAGS.items()})

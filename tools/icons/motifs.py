"""Drawings shared by several icon families: people, cars, houses, coins and small props."""

from kit import *  # noqa: F401,F403


# ---------------------------------------------------------------- people

BODY_D = "M32 124Q22 124 22 112L22 106C22 92 42 84 64 84C86 84 106 92 106 106L106 112Q106 124 96 124Z"


def hair_back(style, color):
    if style == "long":
        return path("M40 58C37 34 50 29 64 29C78 29 91 34 88 58L92 92Q64 100 36 92Z", color)
    if style == "ponytail":
        return path("M82 40C96 44 98 64 92 80C88 70 86 58 80 50Z", color)
    if style == "bob":
        return path("M40 60C36 34 50 29 64 29C78 29 92 34 88 60L90 74Q80 78 76 70L52 70Q48 78 38 74Z", color)
    return ""


def hair_front(style, color):
    if style in ("short", "ponytail"):
        return path("M43 56C41 37 52 31 64 31C77 31 87 38 85 56C81 47 72 43 60 44C52 45 46 49 43 56Z", color)
    if style == "side":
        return path("M43 58C40 36 52 30 65 30C79 30 88 38 85 55C78 44 66 40 52 46C48 49 45 53 43 58Z", color)
    if style == "long":
        return path("M43 58C41 37 52 31 64 31C77 31 87 38 85 58C80 48 74 42 64 41C56 42 48 47 43 58Z", color)
    if style == "bob":
        return path("M43 58C41 37 52 31 64 31C77 31 87 38 85 58C78 50 70 44 64 40C58 46 50 52 43 58Z", color)
    if style == "bun":
        return (circle(64, 29, 9, color)
                + path("M43 56C41 38 52 33 64 33C77 33 87 39 85 56C80 48 72 45 64 45C56 45 48 48 43 56Z", color))
    if style == "curly":
        return "".join(circle(x, y, r, color) for x, y, r in
                       ((46, 48, 7), (50, 39, 8), (60, 33, 8), (71, 34, 8), (80, 41, 8), (83, 50, 6), (55, 42, 6),
                        (68, 40, 6)))
    if style == "buzz":
        return path("M44 52C44 38 53 33 64 33C75 33 84 38 84 52C78 46 70 44 64 44C58 44 50 46 44 52Z", color)
    return ""


def face(skin, mood="smile"):
    shade = "#00000022"
    out = [rect(57, 68, 14, 18, skin), rect(57, 74, 14, 6, shade),
           circle(44, 57, 4.5, skin), circle(84, 57, 4.5, skin), circle(64, 54, 20.5, skin),
           circle(56.5, 56, 2.6, INK), circle(71.5, 56, 2.6, INK)]
    if mood == "smile":
        out.append(stroke("M58 64Q64 69 70 64", INK, 2.6))
    else:
        out.append(stroke("M59 65L69 65", INK, 2.6))
    out += [circle(52, 63, 3, "#F29C9C55"), circle(76, 63, 3, "#F29C9C55")]
    return "".join(out)


def person(skin, hair, style, shirt, collar=None, extras=""):
    """A friendly bust inside a tile: body, head, hair, then any extras on top."""
    out = [hair_back(style, hair), path(BODY_D, shirt)]
    if collar:
        out.append(polygon([(52, 86), (64, 98), (76, 86), (70, 84), (64, 90), (58, 84)], collar))
    out += [face(skin), hair_front(style, hair), extras]
    return "".join(out)


def glasses(color=INK):
    return (circle(56.5, 56, 6, "none", stroke=color, stroke_width=2.4)
            + circle(71.5, 56, 6, "none", stroke=color, stroke_width=2.4)
            + line(62.5, 56, 65.5, 56, color, 2.4))


def beard(color):
    return path("M44 58C45 74 54 80 64 80C74 80 83 74 84 58C80 66 74 70 64 70C54 70 48 66 44 58Z", color) + \
        path("M57 66Q64 62 71 66Q64 70 57 66Z", color)


def tie(color):
    return polygon([(60, 86), (68, 86), (66, 91), (70, 110), (64, 116), (58, 110), (62, 91)], color)


def bow_tie(color):
    return polygon([(52, 86), (64, 91), (76, 86), (76, 97), (64, 92), (52, 97)], color) + circle(64, 91.5, 3, color)


# ---------------------------------------------------------------- cars

def wheel(cx, cy, r=11, hub=GREY_LIGHT):
    return circle(cx, cy, r, INK_SOFT) + circle(cx, cy, r * 0.5, hub) + circle(cx, cy, r * 0.18, INK_SOFT)


def car(kind, body, dark, glass=SKY_LIGHT):
    """Side views of the cars, facing right; each kind has its own silhouette."""
    out = []
    wy = 90
    if kind == "old":
        out += [path("M22 90L22 70Q22 62 30 61L40 60L48 46Q50 43 55 43L82 43Q88 43 91 48L98 60Q106 62 106 70L106 90Z",
                     body),
                polygon([(46, 60), (53, 48), (66, 48), (66, 60)], glass),
                polygon([(71, 48), (84, 48), (90, 60), (71, 60)], glass),
                path("M30 72L40 72L40 80L30 80Z", dark), circle(86, 76, 3, dark),
                rect(102, 72, 6, 5, YELLOW, rx=2),
                circle(14, 82, 5, GREY_LIGHT), circle(8, 74, 4, GREY_LIGHT)]
        wx = (40, 88)
    elif kind == "hatch":
        out += [path("M16 88L16 72Q16 66 22 65L38 63L50 48Q53 45 58 45L84 45Q90 45 93 50L102 63Q110 65 110 72"
                     "L110 88Q110 92 106 92L20 92Q16 92 16 88Z", body),
                polygon([(45, 63), (55, 51), (70, 51), (70, 63)], glass),
                path("M75 51L86 51Q89 51 91 54L97 63L75 63Z", glass),
                rect(104, 70, 6, 5, YELLOW, rx=2), line(72, 70, 80, 70, dark, 3)]
        wx = (38, 88)
    elif kind == "sedan":
        out += [path("M10 86L10 74Q10 68 18 67L34 64L48 50Q51 47 56 47L80 47Q86 47 89 51L100 63L112 65"
                     "Q118 67 118 74L118 86Q118 90 114 90L14 90Q10 90 10 86Z", body),
                polygon([(42, 63), (53, 52), (67, 52), (67, 63)], glass),
                path("M72 52L84 52Q87 52 89 55L95 63L72 63Z", glass),
                rect(112, 71, 6, 5, YELLOW, rx=2), line(62, 70, 70, 70, dark, 3), line(90, 70, 98, 70, dark, 3)]
        wx = (34, 94)
    elif kind == "suv":
        out += [path("M12 88L12 62Q12 57 18 56L28 55L38 39Q40 36 45 36L98 36Q104 36 106 41L111 55Q116 57 116 63"
                     "L116 88Q116 92 112 92L16 92Q12 92 12 88Z", body),
                polygon([(33, 55), (43, 42), (60, 42), (60, 55)], glass),
                rect(65, 42, 18, 13, glass), path("M88 42L99 42Q102 42 103 45L106 55L88 55Z", glass),
                rect(14, 64, 100, 5, dark), rect(40, 30, 56, 4, dark, rx=2), rect(110, 70, 6, 6, YELLOW, rx=2)]
        wx = (36, 92)
    elif kind == "luxury":
        out += [path("M8 86L8 74Q8 68 16 67L32 64L46 49Q49 46 55 46L84 46Q90 46 93 50L104 63L114 65"
                     "Q120 67 120 74L120 86Q120 90 116 90L12 90Q8 90 8 86Z", body),
                polygon([(41, 63), (52, 51), (67, 51), (67, 63)], glass),
                path("M72 51L87 51Q90 51 92 54L98 63L72 63Z", glass),
                line(14, 74, 114, 74, SILVER, 2.5), rect(114, 70, 6, 5, WHITE, rx=2),
                circle(120, 64, 3, SILVER)]
        wx = (32, 96)
    elif kind == "coupe":
        out += [path("M8 86L8 78Q8 72 16 70L40 64Q54 50 68 50L80 50Q90 50 100 62L114 66Q120 68 120 76L120 86"
                     "Q120 90 116 90L12 90Q8 90 8 86Z", body),
                path("M48 64Q58 55 68 55L68 64Z", glass), path("M73 55L80 55Q87 55 93 63L73 64Z", glass),
                line(20, 78, 50, 78, dark, 3), rect(114, 72, 6, 4, YELLOW, rx=2)]
        wx = (32, 98)
    elif kind == "convertible":
        out += [rect(42, 54, 18, 14, INK_SOFT, rx=6), circle(51, 48, 8, SKIN[1]),
                path("M43 47Q44 38 52 39Q59 40 59 47Q51 42 43 47Z", HAIR[0]),
                path("M8 86L8 74Q8 68 16 67L112 64Q120 66 120 74L120 86Q120 90 116 90L12 90Q8 90 8 86Z", body),
                polygon([(64, 65), (74, 48), (79, 48), (71, 65)], glass, stroke=dark, stroke_width=2,
                        stroke_linejoin="round"),
                rect(112, 70, 8, 5, YELLOW, rx=2), line(20, 75, 104, 75, dark, 2.5)]
        wx = (32, 96)
    elif kind == "supercar":
        out += [path("M6 86L6 78Q6 72 14 71L46 62Q60 52 74 52L82 52Q94 54 106 64L120 70Q124 72 122 80L120 86"
                     "Q119 90 115 90L10 90Q6 90 6 86Z", body),
                path("M54 62Q64 56 74 56L76 62Z", glass), path("M80 56Q90 57 98 63L80 63Z", glass),
                rect(4, 60, 16, 5, dark, rx=2), rect(8, 64, 4, 8, dark),
                polygon([(40, 76), (62, 76), (56, 82), (40, 82)], dark)]
        wx = (30, 98)
    elif kind == "limo":
        out += [path("M4 86L4 74Q4 68 12 67L22 65L32 52Q35 49 40 49L94 49Q99 49 102 53L110 64L118 66"
                     "Q124 68 124 75L124 86Q124 90 120 90L8 90Q4 90 4 86Z", body),
                polygon([(28, 64), (37, 54), (52, 54), (52, 64)], glass), rect(56, 54, 18, 10, glass),
                path("M78 54L96 54Q99 54 101 57L106 64L78 64Z", glass),
                line(10, 74, 118, 74, SILVER, 2.5), rect(118, 70, 6, 5, WHITE, rx=2)]
        wx = (26, 104)
    elif kind == "hyper":
        out += [path("M6 86L6 80Q6 74 14 72L44 64Q60 50 76 50L84 50Q96 52 108 62L120 68Q124 70 123 80L121 86"
                     "Q120 90 116 90L10 90Q6 90 6 86Z", body),
                path("M54 63Q66 54 76 54L78 63Z", glass), path("M82 54Q94 56 102 63L82 63Z", glass),
                polygon([(30, 76), (70, 72), (64, 82), (28, 82)], dark),
                star(106, 28, 9, WHITE, soft=1.5), star(90, 20, 5, WHITE, soft=1)]
        wx = (30, 98)
    else:
        raise ValueError(kind)
    out += [wheel(wx[0], wy), wheel(wx[1], wy)]
    return "".join(out)


# ---------------------------------------------------------------- houses

def window(x, y, w, h, color=SKY_LIGHT, frame=None):
    out = rect(x, y, w, h, color, rx=2)
    if frame:
        out += line(x + w / 2, y + 1, x + w / 2, y + h - 1, frame, 2) + line(x + 1, y + h / 2, x + w - 1, y + h / 2,
                                                                             frame, 2)
    return out


def door(x, y, w, h, color, knob=YELLOW):
    return path(f"M{x} {y + h}L{x} {y + w / 2}Q{x} {y} {x + w / 2} {y}Q{x + w} {y} {x + w} {y + w / 2}L{x + w} {y + h}Z",
                color) + circle(x + w - 4, y + h * 0.6, 1.8, knob)


def ground(color=GREEN, y=108):
    return path(f"M10 {y}Q64 {y - 6} 118 {y}L118 {y + 6}Q64 {y + 2} 10 {y + 6}Z", color)


def apartment_block(x, y, w, floors, body, roof, win=SKY_LIGHT, cols=3):
    """A block of flats: a box with rows of windows and a door at the bottom."""
    fh = 16
    h = floors * fh + 18
    out = [rect(x, y, w, h, body, rx=3), rect(x - 3, y - 5, w + 6, 7, roof, rx=3)]
    gap = w / cols
    for f in range(floors):
        for c in range(cols):
            out.append(window(x + c * gap + gap / 2 - 5.5, y + 6 + f * fh, 11, 10, win))
    out.append(rect(x + w / 2 - 7, y + h - 16, 14, 16, roof, rx=3))
    return "".join(out)


def classic_house(x, y, w, h, wall, roof, door_color, chimney=True):
    """A pitched-roof house: walls, a roof triangle, a door and two windows."""
    out = []
    if chimney:
        out.append(rect(x + w * 0.68, y - h * 0.55, 9, 18, roof))
    out += [rect(x, y, w, h, wall, rx=2),
            rounded_polygon([(x - 8, y + 2), (x + w / 2, y - h * 0.7), (x + w + 8, y + 2)], roof, 5),
            door(x + w / 2 - 7, y + h - 24, 14, 24, door_color),
            window(x + 6, y + 10, 13, 12, SKY_LIGHT, wall), window(x + w - 19, y + 10, 13, 12, SKY_LIGHT, wall)]
    return "".join(out)


# ---------------------------------------------------------------- coins, money, props

def coin(cx, cy, r, face_color, rim, mark=""):
    return circle(cx, cy, r, rim) + circle(cx, cy, r * 0.8, face_color) + mark


def coin_stack(x, y, n, w=34, h=8, color=YELLOW, edge=YELLOW_DARK):
    """Coins seen from the side, stacked upwards from y."""
    out = []
    for i in range(n):
        cy = y - i * (h - 1)
        out.append(rect(x, cy - h, w, h, edge, rx=h / 2))
        out.append(rect(x + 2, cy - h + 1.5, w - 4, h - 4, color, rx=(h - 4) / 2))
    return "".join(out)


def banknote(x, y, w, h, color=GREEN, dark=GREEN_DARK):
    return (rect(x, y, w, h, color, rx=6) + rect(x + 5, y + 5, w - 10, h - 10, "none", rx=4, stroke=dark,
                                                   stroke_width=2.5)
            + circle(x + w / 2, y + h / 2, h * 0.28, dark) + dollar(x + w / 2, y + h / 2, h * 0.36, color, 2.6))


def magnifier(cx, cy, r, lens, frame, handle=None):
    handle = handle or frame
    return (line(cx + r * 0.7, cy + r * 0.7, cx + r * 1.7, cy + r * 1.7, handle, r * 0.45)
            + circle(cx, cy, r, lens, stroke=frame, stroke_width=r * 0.3))


def play_badge(cx=100, cy=100, r=15, color=RED):
    """The small play badge that marks a video category."""
    return (circle(cx, cy, r + 3, WHITE) + circle(cx, cy, r, color)
            + rounded_polygon([(cx - r * 0.3, cy - r * 0.42), (cx + r * 0.48, cy), (cx - r * 0.3, cy + r * 0.42)],
                              WHITE, 2.5))


def shield_d(cx, top, w, h):
    return (f"M{cx} {top}L{cx + w / 2} {top + h * 0.15}L{cx + w / 2} {top + h * 0.45}"
            f"C{cx + w / 2} {top + h * 0.75} {cx + w * 0.2} {top + h * 0.92} {cx} {top + h}"
            f"C{cx - w * 0.2} {top + h * 0.92} {cx - w / 2} {top + h * 0.75} {cx - w / 2} {top + h * 0.45}"
            f"L{cx - w / 2} {top + h * 0.15}Z")


def shield(cx, top, w, h, fill):
    return path(shield_d(cx, top, w, h), fill, stroke=fill, stroke_width=4, stroke_linejoin="round")


def cross(cx, cy, s, t, fill):
    """A plus-shaped cross of span s and thickness t."""
    return rect(cx - t / 2, cy - s / 2, t, s, fill, rx=t * 0.25) + rect(cx - s / 2, cy - t / 2, s, t, fill, rx=t * 0.25)


def check_mark(cx, cy, s, color, width):
    return polyline([(cx - s * 0.5, cy), (cx - s * 0.15, cy + s * 0.35), (cx + s * 0.5, cy - s * 0.35)], color, width)


def chef_hat(cx, cy, s, color=WHITE, band=GREY_LIGHT, outline=None):
    """A chef's toque centred on (cx, cy), s about its width."""
    k = s / 60
    puffs = ((-17, -6, 14), (17, -6, 14), (-7, -17, 14), (8, -18, 14))
    body = []
    if outline:
        body += [circle(x, y, r + 2.5, outline) for x, y, r in puffs]
        body.append(rect(-20.5, -6, 41, 30, outline, rx=4))
    body += [circle(x, y, r, color) for x, y, r in puffs]
    body += [rect(-18, -8, 36, 30, color), rect(-19, 13, 38, 11, band, rx=3),
             line(-8, 0, -8, 10, band, 3), line(0, -2, 0, 10, band, 3), line(8, 0, 8, 10, band, 3)]
    return group(body, f"translate({cx} {cy}) scale({k:.3f})")


def paw(cx, cy, s, color):
    k = s / 60
    return group([
        path("M0 4C12 4 22 14 22 24C22 32 14 32 0 30C-14 32 -22 32 -22 24C-22 14 -12 4 0 4Z", color),
        ellipse(-24, -6, 7, 9, color, transform="rotate(-20 -24 -6)"),
        ellipse(-9, -18, 7, 10, color), ellipse(9, -18, 7, 10, color),
        ellipse(24, -6, 7, 9, color, transform="rotate(20 24 -6)")],
        f"translate({cx} {cy}) scale({k:.3f})")


def monitor(x, y, w, h, frame, screen, stand=None):
    stand = stand or frame
    return (rect(x + w / 2 - 6, y + h, 12, 10, stand) + rect(x + w / 2 - 18, y + h + 8, 36, 6, stand, rx=3)
            + rect(x, y, w, h, frame, rx=6) + rect(x + 5, y + 5, w - 10, h - 10, screen, rx=3))


def laptop(x, y, w, h, frame, screen):
    return (rect(x, y, w, h, frame, rx=5) + rect(x + 5, y + 5, w - 10, h - 9, screen, rx=2)
            + path(f"M{x - 10} {y + h}L{x + w + 10} {y + h}L{x + w + 6} {y + h + 8}L{x - 6} {y + h + 8}Z", frame,
                   stroke=frame, stroke_width=3, stroke_linejoin="round"))


def phone(x, y, w, h, frame, screen):
    return (rect(x, y, w, h, frame, rx=8) + rect(x + 4, y + 9, w - 8, h - 18, screen, rx=2)
            + rect(x + w / 2 - 5, y + 4, 10, 2.5, screen, rx=1.2))


def gamepad(cx, cy, s, body, detail, buttons=(RED, YELLOW)):
    k = s / 80
    return group([
        path("M-28 -18L28 -18C38 -18 44 -10 46 0L50 18C52 28 44 34 36 30L24 20L-24 20L-36 30C-44 34 -52 28 -50 18"
             "L-46 0C-44 -10 -38 -18 -28 -18Z", body),
        rect(-32, -4, 20, 7, detail, rx=2), rect(-25.5, -10.5, 7, 20, detail, rx=2),
        circle(22, -6, 5, buttons[0]), circle(32, 2, 5, buttons[1]), circle(12, 2, 4, detail),
        circle(22, 10, 4, detail)],
        f"translate({cx} {cy}) scale({k:.3f})")


def megaphone(cx, cy, s, body, mouth, handle):
    k = s / 80
    return group([
        rect(-30, -10, 14, 20, handle, rx=4),
        path("M-18 -12L22 -30Q28 -32 28 -26L28 26Q28 32 22 30L-18 12Z", body),
        ellipse(28, 0, 7, 28, mouth),
        path("M-12 10L-4 30Q-2 34 -6 35L-12 36Q-16 36 -17 33L-22 12Z", handle),
        stroke("M38 -16Q44 -8 44 0", body, 4), stroke("M38 16Q44 8 44 0", body, 4)],
        f"translate({cx} {cy}) scale({k:.3f})")


def clapper(cx, cy, s, body, stripe):
    k = s / 80
    return group([
        rect(-34, -12, 68, 46, body, rx=5),
        path("M-34 -14L32 -30L35 -18L-31 -2Z", body, transform="rotate(-4)"),
        polygon([(-24, -17), (-14, -20), (-18, -6), (-28, -4)], stripe, transform="rotate(-4)"),
        polygon([(-4, -22), (6, -24), (2, -10), (-8, -8)], stripe, transform="rotate(-4)"),
        polygon([(16, -26), (26, -28), (22, -14), (12, -12)], stripe, transform="rotate(-4)"),
        rect(-34, -8, 68, 8, stripe), rect(-26, 10, 36, 5, stripe, rx=2), rect(-26, 20, 24, 5, stripe, rx=2)],
        f"translate({cx} {cy}) scale({k:.3f})")


def book(x, y, w, h, cover, pages=WHITE, spine=None):
    spine = spine or cover
    return (rect(x, y, w, h, cover, rx=4) + rect(x + 4, y + h - 10, w - 6, 6, pages, rx=2)
            + rect(x, y, 8, h, spine, rx=3))


def grad_cap(cx, cy, s, board, tassel):
    k = s / 80
    return group([
        path("M-20 2L-20 18Q0 28 20 18L20 2Z", board),
        polygon([(0, -22), (40, -6), (0, 10), (-40, -6)], board, stroke=board, stroke_width=3,
                stroke_linejoin="round"),
        stroke("M0 -6L30 2L30 20", tassel, 3.5), circle(30, 22, 4.5, tassel)],
        f"translate({cx} {cy}) scale({k:.3f})")


def truck(cx, cy, s, box, cab, glass=SKY_LIGHT):
    k = s / 100
    return group([
        rect(-46, -26, 56, 40, box, rx=4), path("M12 -14L32 -14Q38 -14 41 -8L48 4L48 14L12 14Z", cab),
        path("M18 -8L30 -8Q33 -8 35 -5L40 2L18 2Z", glass), rect(-50, 14, 100, 6, INK_SOFT, rx=3),
        wheel(-28, 22, 9), wheel(30, 22, 9)],
        f"translate({cx} {cy}) scale({k:.3f})")


def box_parcel(cx, cy, s, color, tape, dark=None):
    dark = dark or tape
    k = s / 60
    return group([
        polygon([(-28, -16), (0, -28), (28, -16), (0, -4)], tape),
        polygon([(-28, -16), (0, -4), (0, 30), (-28, 18)], color),
        polygon([(28, -16), (0, -4), (0, 30), (28, 18)], dark),
        polygon([(-16, -21), (12, -9), (12, 1), (-16, -11)], "#FFFFFF55")],
        f"translate({cx} {cy}) scale({k:.3f})")


def cloche(cx, cy, s, dome, plate, shine=WHITE):
    k = s / 80
    return group([
        ellipse(0, 18, 42, 7, plate),
        path("M-34 14C-34 -8 -18 -22 0 -22C18 -22 34 -8 34 14Z", dome),
        circle(0, -26, 5, dome), stroke("M-20 2C-18 -8 -12 -13 -4 -15", shine, 4)],
        f"translate({cx} {cy}) scale({k:.3f})")


def plate_cutlery(cx, cy, s, plate, rim, metal):
    k = s / 80
    return group([
        circle(0, 0, 26, rim), circle(0, 0, 19, plate),
        rect(-42, -22, 5, 44, metal, rx=2.5), rect(-47, -26, 3, 14, metal, rx=1.5), rect(-42, -26, 3, 14, metal, rx=1.5),
        rect(-36.5, -26, 3, 14, metal, rx=1.5), rect(-46, -14, 14, 5, metal, rx=2.5),
        path("M38 -28C46 -22 46 -8 42 -2L42 24Q40 27 38 24Z", metal)],
        f"translate({cx} {cy}) scale({k:.3f})")

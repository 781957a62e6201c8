"""Small drawing kit for the game's icons: plain SVG shapes on a 128 x 128 canvas."""

import math
import re

# The game's palette. Every icon picks two to four of these.
INDIGO = "#4B5FE0"
INDIGO_DARK = "#2F3FA8"
INDIGO_LIGHT = "#DDE2FB"
GREEN = "#23A15D"
GREEN_DARK = "#17804A"
GREEN_LIGHT = "#D4F1E0"
RED = "#DD3E46"
RED_DARK = "#B02A33"
RED_LIGHT = "#FAD9DB"
ORANGE = "#F0A22E"
ORANGE_DARK = "#C97F12"
ORANGE_LIGHT = "#FDEBCF"
SKY = "#2BB5E8"
SKY_DARK = "#1A8FBE"
SKY_LIGHT = "#D3F0FB"
YELLOW = "#FFCC3D"
YELLOW_DARK = "#E0A800"
YELLOW_LIGHT = "#FFF3C4"
PURPLE = "#8B5CF6"
PURPLE_DARK = "#6A3FD4"
PURPLE_LIGHT = "#EAE0FF"
PINK = "#EC6FA8"
PINK_DARK = "#C94A86"
PINK_LIGHT = "#FCE0EE"
TEAL = "#14B8A6"
TEAL_DARK = "#0E8C7F"
TEAL_LIGHT = "#CFF5EF"
BROWN = "#A0643C"
BROWN_DARK = "#74462A"
BROWN_LIGHT = "#F1E0D2"
INK = "#1E2333"
INK_SOFT = "#3A4157"
MUTED = "#6A7186"
GREY = "#A9B0C2"
GREY_LIGHT = "#E3E7F0"
WHITE = "#FFFFFF"
SILVER = "#C7CDD9"
GOLD = "#F2B33D"

SKIN = ["#F6D2B0", "#E8B48A", "#C98C5E", "#8D5A3B", "#F3C9A5", "#B97A4F", "#6E4128"]
HAIR = ["#3B2A20", "#6B4226", "#1E1B1A", "#C98A3E", "#8A8F99", "#A13C2A", "#2E2440"]


def _fmt(v):
    if isinstance(v, float):
        s = f"{v:.2f}".rstrip("0").rstrip(".")
        return "0" if s == "-0" else s
    return str(v)


def _attrs(kw):
    out = []
    for k, v in kw.items():
        if v is None:
            continue
        out.append(f'{k.rstrip("_").replace("_", "-")}="{_fmt(v)}"')
    return (" " + " ".join(out)) if out else ""


def rect(x, y, w, h, fill, rx=0, **kw):
    r = f' rx="{_fmt(rx)}"' if rx else ""
    return f'<rect x="{_fmt(x)}" y="{_fmt(y)}" width="{_fmt(w)}" height="{_fmt(h)}"{r} fill="{fill}"{_attrs(kw)}/>'


def circle(cx, cy, r, fill, **kw):
    return f'<circle cx="{_fmt(cx)}" cy="{_fmt(cy)}" r="{_fmt(r)}" fill="{fill}"{_attrs(kw)}/>'


def ellipse(cx, cy, rx, ry, fill, **kw):
    return f'<ellipse cx="{_fmt(cx)}" cy="{_fmt(cy)}" rx="{_fmt(rx)}" ry="{_fmt(ry)}" fill="{fill}"{_attrs(kw)}/>'


def path(d, fill, **kw):
    return f'<path d="{d}" fill="{fill}"{_attrs(kw)}/>'


def stroke(d, color, width, **kw):
    """An open line drawn with round ends, the kit's way of drawing details."""
    kw.setdefault("stroke_linecap", "round")
    kw.setdefault("stroke_linejoin", "round")
    return f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{_fmt(width)}"{_attrs(kw)}/>'


def line(x1, y1, x2, y2, color, width, **kw):
    return stroke(f"M{_fmt(x1)} {_fmt(y1)}L{_fmt(x2)} {_fmt(y2)}", color, width, **kw)


def pts(points):
    return " ".join(f"{_fmt(x)} {_fmt(y)}" for x, y in points)


def polygon(points, fill, **kw):
    d = "M" + "L".join(f"{_fmt(x)} {_fmt(y)}" for x, y in points) + "Z"
    return path(d, fill, **kw)


def polyline(points, color, width, **kw):
    d = "M" + "L".join(f"{_fmt(x)} {_fmt(y)}" for x, y in points)
    return stroke(d, color, width, **kw)


def group(body, transform=None, **kw):
    t = f' transform="{transform}"' if transform else ""
    return f"<g{t}{_attrs(kw)}>{''.join(body) if isinstance(body, list) else body}</g>"


def rounded_polygon(points, fill, radius):
    """A filled polygon whose corners are softened by a stroke of the same colour."""
    return polygon(points, fill, stroke=fill, stroke_width=radius, stroke_linejoin="round")


def star_points(cx, cy, ro, ri, n=5, rot=-90):
    out = []
    for i in range(n * 2):
        r = ro if i % 2 == 0 else ri
        a = math.radians(rot + i * 180 / n)
        out.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return out


def star(cx, cy, ro, fill, ri=None, n=5, soft=3):
    ri = ri if ri is not None else ro * 0.45
    return rounded_polygon(star_points(cx, cy, ro, ri, n), fill, soft)


def regular_points(cx, cy, r, n, rot=-90):
    return [(cx + r * math.cos(math.radians(rot + i * 360 / n)), cy + r * math.sin(math.radians(rot + i * 360 / n)))
            for i in range(n)]


def circle_d(cx, cy, r):
    """A circle as path data, for cutting holes with the even-odd rule."""
    return (f"M{_fmt(cx - r)} {_fmt(cy)}a{_fmt(r)} {_fmt(r)} 0 1 0 {_fmt(2 * r)} 0"
            f"a{_fmt(r)} {_fmt(r)} 0 1 0 {_fmt(-2 * r)} 0Z")


def gear(cx, cy, ro, ri, teeth, hole, fill):
    """A cog wheel with square-ish teeth and a round hole."""
    p = []
    step = 360 / teeth
    for i in range(teeth):
        a0 = i * step
        for da, r in ((-0.30, ri), (-0.18, ro), (0.18, ro), (0.30, ri)):
            a = math.radians(a0 + da * step)
            p.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    d = "M" + "L".join(f"{_fmt(x)} {_fmt(y)}" for x, y in p) + "Z" + circle_d(cx, cy, hole)
    return path(d, fill, fill_rule="evenodd", stroke=fill, stroke_width=2, stroke_linejoin="round")


def dollar(cx, cy, h, color, width):
    """A dollar sign drawn with strokes (no text in the icons)."""
    s = h / 2
    w = h * 0.34
    d = (f"M{_fmt(cx + w)} {_fmt(cy - s * 0.62)}"
         f"C{_fmt(cx + w * 0.6)} {_fmt(cy - s * 0.9)} {_fmt(cx - w)} {_fmt(cy - s * 0.9)} {_fmt(cx - w)} {_fmt(cy - s * 0.38)}"
         f"C{_fmt(cx - w)} {_fmt(cy + s * 0.05)} {_fmt(cx + w)} {_fmt(cy - s * 0.1)} {_fmt(cx + w)} {_fmt(cy + s * 0.36)}"
         f"C{_fmt(cx + w)} {_fmt(cy + s * 0.9)} {_fmt(cx - w * 0.6)} {_fmt(cy + s * 0.9)} {_fmt(cx - w)} {_fmt(cy + s * 0.6)}")
    return stroke(d, color, width) + line(cx, cy - s, cx, cy + s, color, width)


def percent(cx, cy, s, color, width):
    """A percent sign: two rings and a slash."""
    r = s * 0.17
    return (line(cx + s * 0.35, cy - s * 0.45, cx - s * 0.35, cy + s * 0.45, color, width)
            + circle(cx - s * 0.28, cy - s * 0.28, r, "none", stroke=color, stroke_width=width * 0.8)
            + circle(cx + s * 0.28, cy + s * 0.28, r, "none", stroke=color, stroke_width=width * 0.8))


def tile(color, inset=4, radius=28):
    """The rounded square every catalogue icon sits on."""
    return rect(inset, inset, 128 - 2 * inset, 128 - 2 * inset, color, rx=radius)


def _split_alpha(text):
    """Writes #RRGGBBAA colours as a plain colour and an opacity, which every SVG reader understands."""
    def fix(m):
        attr, rgb, alpha = m.group(1), m.group(2), int(m.group(3), 16) / 255
        return f'{attr}="#{rgb}" {attr}-opacity="{alpha:.2f}"'
    return re.sub(r'(fill|stroke)="#([0-9A-Fa-f]{6})([0-9A-Fa-f]{2})"', fix, text)


def document(body, defs=""):
    inner = _split_alpha("".join(body) if isinstance(body, list) else body)
    d = f"<defs>{defs}</defs>" if defs else ""
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" width="128" height="128">'
            f"{d}{inner}</svg>\n")


def linear_gradient(gid, stops, x1=0, y1=0, x2=0, y2=1):
    s = "".join(f'<stop offset="{_fmt(o)}" stop-color="{c}"/>' for o, c in stops)
    return (f'<linearGradient id="{gid}" x1="{_fmt(x1)}" y1="{_fmt(y1)}" x2="{_fmt(x2)}" y2="{_fmt(y2)}">'
            f"{s}</linearGradient>")

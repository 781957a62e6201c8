"""The tutorial's highlight: a glowing ring around a feature button and the dimmed layer with a hole for it.

Both are stretched over their objects in the game. The ring fills its canvas; the shade is twice the ring's size
and its hole, in the middle half, lies under the ring's line, so the two meet without a seam.
"""

from kit import *  # noqa: F401,F403
from kit import _fmt

RING_INSET = 4.5
RING_RADIUS = 14.5


def rounded_rect_d(x, y, w, h, r):
    """A rounded rectangle as path data with circular corners."""
    a = f"A{_fmt(r)} {_fmt(r)} 0 0 1 "
    return (f"M{_fmt(x + r)} {_fmt(y)}H{_fmt(x + w - r)}{a}{_fmt(x + w)} {_fmt(y + r)}"
            f"V{_fmt(y + h - r)}{a}{_fmt(x + w - r)} {_fmt(y + h)}"
            f"H{_fmt(x + r)}{a}{_fmt(x)} {_fmt(y + h - r)}"
            f"V{_fmt(y + r)}{a}{_fmt(x + r)} {_fmt(y)}Z")


def ring_d():
    size = 128 - 2 * RING_INSET
    return rounded_rect_d(RING_INSET, RING_INSET, size, size, RING_RADIUS)


def highlight():
    d = ring_d()
    return [path(d, "none", stroke=YELLOW + "40", stroke_width=9),
            path(d, "none", stroke=YELLOW + "73", stroke_width=6),
            path(d, "none", stroke=YELLOW, stroke_width=3.2),
            path(d, "none", stroke=YELLOW_LIGHT, stroke_width=1)]


def spotlight():
    # The ring's canvas is the middle half of this one: same line, half the scale.
    inset = 32 + RING_INSET / 2
    size = 128 - 2 * inset
    hole = rounded_rect_d(inset, inset, size, size, RING_RADIUS / 2)
    return [path("M0 0H128V128H0Z" + hole, WHITE, fill_rule="evenodd")]


ICONS = {"Icons/Highlight": highlight, "Icons/Spotlight": spotlight}

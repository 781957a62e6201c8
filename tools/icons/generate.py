"""Writes every icon of the game as an SVG file under assets/icons/.

Run from anywhere: python3 tools/icons/generate.py
The SVG files are committed, so the game and its tests never need Python.
"""

import importlib
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

from kit import document  # noqa: E402

FAMILIES = ["ui", "life", "career", "markets", "misc", "tutorial"]


def all_icons():
    icons = {}
    for name in FAMILIES:
        module = importlib.import_module(name)
        for key, draw in module.ICONS.items():
            if key in icons:
                raise SystemExit(f"icon drawn twice: {key}")
            icons[key] = draw
    return icons


def main():
    out_root = os.path.join(HERE, "..", "..", "assets", "icons")
    icons = all_icons()
    for key, draw in sorted(icons.items()):
        result = draw()
        body, defs = (result if isinstance(result, tuple) else (result, ""))
        target = os.path.normpath(os.path.join(out_root, key + ".svg"))
        os.makedirs(os.path.dirname(target), exist_ok=True)
        with open(target, "w", encoding="utf-8", newline="\n") as f:
            f.write(document(body, defs))
    print(f"{len(icons)} icons written")


if __name__ == "__main__":
    main()

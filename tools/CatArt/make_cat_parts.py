"""Writes every cat part drawing into the costume parts atlas folder.

usage: python3 make_cat_parts.py <content/art/CostumeParts>
"""

import os
import sys

from fur import PARTS
from palettes import PALETTES
from props import SHARED


def write(folder, name, box, joint, body):
    x0, y0, x1, y1 = box
    w, h = x1 - x0, y1 - y0
    px, py = (joint[0] - x0) / w, (joint[1] - y0) / h
    svg = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w:g}" height="{h:g}" viewBox="0 0 {w:g} {h:g}" '
           f'data-pivot="{px:.4f} {py:.4f}">\n<g transform="translate({-x0:g} {-y0:g})">{body}</g>\n</svg>\n')
    with open(os.path.join(folder, name + ".svg"), "w") as f:
        f.write(svg)


def main(folder):
    for colour, palette in PALETTES.items():
        for part, draw in PARTS.items():
            write(folder, f"{colour}_{part}", *draw(palette))
    for name, draw in SHARED.items():
        write(folder, name, *draw())


if __name__ == "__main__":
    main(sys.argv[1])

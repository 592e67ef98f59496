"""Writes every costume's part drawings, its icon and the costume part table (an accessory gets its icon only).

usage: python3 make_costumes.py <content folder>

Each costume is a list of (slot, tint, drawing) in the order its rows are applied. A drawing is in the
cat's own frame (see ../fur.py); its box is measured by rasterising it, and its pivot is the joint of the
bone that carries the slot. Rows whose drawing is None only tint a fixed piece of the rig.
"""

import os
import re
import subprocess
import sys
import tempfile

sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))

from fur import JOINTS  # noqa: E402
from props import hat_back, hat_front, apron, apron_pocket, apron_strap  # noqa: E402
from ink import p  # noqa: E402
from heads import HEADS  # noqa: E402
from bodies import BODIES  # noqa: E402
from extras import ACCESSORIES, VEHICLES  # noqa: E402

HEAD_BONE = {"Cloth_Cap_Front", "Cloth_Cap_Middle", "Cloth_Cap_Back", "Cloth_Glasses", "Cloth_Mouth"}
# The order the rig draws its slots in, back to front, for putting an icon together.
DRAW_ORDER = ["0", "Cloth_Back", "Cloth_Arm_L", "Cloth_Arm_Sleeve_L", "Cloth_Bottom", "Cloth_Top", "Cloth_Top_Center",
              "Cloth_Neck_Line", "Cloth_Neck_Top", "Cloth_Arm_R", "Cloth_Arm_Sleeve_R", "Cloth_Cap_Back", "Cloth_Ear_L",
              "Cloth_Ear_R", "Cloth_Mouth", "Cloth_Glasses", "Cloth_Cap_Middle", "Cloth_Cap_Front", "Cloth_Neck_Front"]
SLEEVE = "M-17-41C-11-40-12-34-13-29-18-27-24-28-28-29-28-36-24-41-17-41z"
ICON = 96
# Pieces that make sense only on the cat and would float loose beside the rest of an icon.
ICON_SKIP = {(50030, "Cloth_Neck_Front")}


def joint(slot):
    if slot in HEAD_BONE:
        return JOINTS["head"]
    if slot == "0":
        return (0, 0)
    for side in ("L", "R"):
        if slot in (f"Cloth_Ear_{side}",):
            return JOINTS[f"ear_{side.lower()}"]
        if slot in (f"Cloth_Arm_{side}", f"Cloth_Arm_Sleeve_{side}"):
            return JOINTS[f"arm_{side.lower()}"]
    return JOINTS["body"]


def measure(body, scale=4):
    """The drawing's bounds in frame units, found by rasterising it on a wide canvas. Whatever is clipped
    lies inside its clipping shape, which is drawn too, so it is left out (the rasteriser ignores clips)."""
    body = re.sub(r'<g clip-path="url\(#[^"]+\)">.*?</g>', "", body)
    x0, y0, w, h = -120, -220, 240, 250
    svg = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w * scale}" height="{h * scale}" '
           f'viewBox="{x0} {y0} {w} {h}">{body}</svg>')
    with tempfile.NamedTemporaryFile("w", suffix=".svg", delete=False) as f:
        f.write(svg)
    try:
        out = subprocess.run(["convert", "-background", "none", f.name, "-trim", "info:"], capture_output=True, text=True, check=True).stdout
    finally:
        os.unlink(f.name)
    geometry = out.split()[3]  # WxH+X+Y after the canvas size
    size, ox, oy = geometry.split("+")[0], int(geometry.split("+")[1]), int(geometry.split("+")[2])
    tw, th = (int(v) for out_ in [out.split()[2]] for v in out_.split("x"))
    left, top = x0 + ox / scale, y0 + oy / scale
    return (left - 1.5, top - 1.5, left + tw / scale + 1.5, top + th / scale + 1.5)


def rounded(box):
    return tuple(round(v) if i < 2 else round(v + 0.5) for i, v in enumerate(box))


def write(path, box, pivot, body):
    x0, y0, x1, y1 = box
    w, h = x1 - x0, y1 - y0
    pivot_attr = f' data-pivot="{(pivot[0] - x0) / w:.4f} {(pivot[1] - y0) / h:.4f}"' if pivot else ""
    with open(path, "w") as f:
        f.write(f'<svg xmlns="http://www.w3.org/2000/svg" width="{w:g}" height="{h:g}" viewBox="0 0 {w:g} {h:g}"{pivot_attr}>\n'
                f'<g transform="translate({-x0:g} {-y0:g})">{body}</g>\n</svg>\n')


def icon(costume, parts):
    """The costume alone, as the wardrobe shows it: its pieces in drawing order, tinted sleeves included."""
    layers = []
    for slot, tint, body in parts:
        if (costume, slot) in ICON_SKIP:
            continue
        if body is None and slot in ("Cloth_Arm_L", "Cloth_Arm_R"):
            sleeve = p(SLEEVE, "#" + tint)
            body = sleeve if slot == "Cloth_Arm_L" else f'<g transform="scale(-1 1)">{sleeve}</g>'
        if body is not None:
            layers.append((DRAW_ORDER.index(slot), body))
    body = "".join(b for _, b in sorted(layers, key=lambda item: item[0]))
    x0, y0, x1, y1 = measure(body)
    side = max(x1 - x0, y1 - y0) + 8
    cx, cy = (x0 + x1) / 2, (y0 + y1) / 2
    k = ICON / side
    return f'<g transform="translate({ICON / 2:g} {ICON / 2:g}) scale({k:.4f}) translate({-cx:.2f} {-cy:.2f})">{body}</g>'


def defaults():
    def piece(make):
        return make()[2]
    return {50008: [("Cloth_Cap_Back", "FFFFFF", piece(hat_back)), ("Cloth_Cap_Front", "FFFFFF", piece(hat_front))],
            50009: [("Cloth_Top", "FFFFFF", piece(apron)), ("Cloth_Top_Center", "FFFFFF", piece(apron_pocket)),
                    ("Cloth_Neck_Line", "FFFFFF", piece(apron_strap))]}


def main(content):
    art = os.path.join(content, "art", "CostumeParts")
    fixed = defaults()
    costumes = {**fixed}
    for family in (HEADS, BODIES, ACCESSORIES, VEHICLES):
        for costume, draw in family.items():
            costumes[costume] = draw()
    rows = ["_Index,_Order,_Part,_Color"]
    for costume in sorted(costumes):
        parts = costumes[costume]
        # An accessory is worn for its buffs and never shows on the cat: its drawing makes its icon alone.
        for order, (slot, tint, body) in enumerate(parts if costume not in ACCESSORIES else [], 1):
            rows.append(f"{costume},{order},{slot},{tint}")
            if body is not None and costume not in fixed:
                write(os.path.join(art, f"{costume}_{order}.svg"), rounded(measure(body)), joint(slot), body)
        write(os.path.join(art, f"{costume}_Icon.svg"), (0, 0, ICON, ICON), None, icon(costume, parts))
    with open(os.path.join(content, "tables", "CostumePartTable.csv"), "w") as f:
        f.write("\n".join(rows) + "\n")


if __name__ == "__main__":
    main(sys.argv[1])

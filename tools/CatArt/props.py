"""Pieces every cat shares (shadow, chest patch, plain sleeves, sleep Z, robot cleaner) and the
default costumes, in the same frame as the fur parts."""

from fur import JOINTS, OUT, BODY, ARM, mirror
from palettes import LINE


def shadow():
    return (-32, -10, 32, 10), (0, 0), f'<ellipse cx="0" cy="0" rx="30" ry="9" fill="{LINE}" opacity=".18"/>'


def chest():
    # White so that each colour tints it to its own chest colour.
    return (-14, -49, 10, -14), JOINTS["body"], '<path d="M-9-47C-3-40 5-40 8-46 8-30 5-18-2-16-10-18-13-34-9-47z" fill="#fff"/>'


def sleeve(side):
    body = f'<path d="M-17-41C-11-40-12-34-13-29-18-27-24-28-28-29-28-36-24-41-17-41z" fill="#fff" {OUT}/>'
    box = (-30, -43, -10, -26)
    if side == "r":
        return (-box[2], box[1], -box[0], box[3]), JOINTS["arm_r"], mirror(body)
    return box, JOINTS["arm_l"], body


def sleep_z():
    z = "M-5-6h10L-5 6h10"
    return (-9, -10, 9, 10), (0, 0), (f'<path d="{z}" fill="none" stroke="{LINE}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/>'
                                      f'<path d="{z}" fill="none" stroke="#dff1ff" stroke-width="3" stroke-linecap="round" stroke-linejoin="round"/>')


def robot():
    top = "M-40-14A40 13 0 0 1 40-14V-4A40 13 0 0 1-40-4z"
    return (-46, -30, 46, 14), (0, 0), (
        f'<ellipse cx="0" cy="4" rx="44" ry="9" fill="{LINE}" opacity=".18"/>'
        f'<path d="{top}" fill="#aeb9c9" {OUT}/>'
        '<path d="M-40-8A40 13 0 0 0 40-8V-4A40 13 0 0 1-40-4z" fill="#7e8ba0"/>'
        f'<ellipse cx="0" cy="-14" rx="40" ry="13" fill="#f4f6f8" {OUT}/>'
        '<ellipse cx="-6" cy="-17" rx="24" ry="6" fill="#fff"/>'
        f'<ellipse cx="0" cy="-13" rx="27" ry="8.5" fill="none" stroke="#d3dae4" stroke-width="2"/>'
        f'<circle cx="-24" cy="-8" r="3" fill="#7fd06b" stroke="{LINE}" stroke-width="1.5"/>'
        f'<path d="M-10-5h20" stroke="{LINE}" stroke-width="2" stroke-linecap="round" opacity=".5"/>'
        f'<path d="M-40-10A40 13 0 0 0 40-10" fill="none" {OUT}/>')


STRAW, STRAW_SHADE, BAND = "#f5d68f", "#e3b964", "#e8534a"
BRIM = "A44 11 0 0 1"


def hat_back():
    # The far half of the brim, behind the ears and the head.
    return (-48, -118, 48, -88), JOINTS["head"], f'<path d="M-44-100A44 11 0 0 1 44-100z" fill="{STRAW_SHADE}" {OUT}/>'


def hat_front():
    crown = "M-24-101C-25-114-16-122 0-122S25-114 24-101z"
    return (-48, -126, 48, -86), JOINTS["head"], (
        f'<path d="{crown}" fill="{STRAW}" {OUT}/>'
        '<path d="M-14-112C-12-117-8-119-3-119" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round" opacity=".6"/>'
        f'<path d="M-24.5-108C-10-104 10-104 24.5-108L24-101C10-98-10-98-24-101z" fill="{BAND}" {OUT}/>'
        f'<path d="M-44-100A44 11 0 0 0 44-100C34-101 18-103 0-103S-34-101-44-100z" fill="{STRAW}" {OUT}/>'
        f'<path d="M-30-94C-10-90 10-90 30-94" fill="none" stroke="{STRAW_SHADE}" stroke-width="3" stroke-linecap="round"/>')


TEAL, TEAL_SHADE, TEAL_LIGHT = "#5fb8a5", "#4a9c8b", "#a8dccf"


def apron():
    d = "M-12-47H12L14-34 21-32C23-24 23-18 20-12Q0-6-20-12C-23-18-23-24-21-32L-14-34z"
    return (-25, -50, 25, -7), JOINTS["body"], (
        f'<defs><clipPath id="ap"><path d="{d}"/></clipPath></defs><path d="{d}" fill="{TEAL}"/>'
        f'<g clip-path="url(#ap)"><path d="M12-50L16-32 24-30V-6H10C16-14 18-24 14-34z" fill="{TEAL_SHADE}"/></g>'
        f'<path d="{d}" fill="none" stroke="{LINE}" stroke-width="2.5" stroke-linejoin="round"/>'
        '<path d="M-9-44V-37" stroke="#fff" stroke-width="2.5" stroke-linecap="round" opacity=".5"/>')


def apron_pocket():
    return (-13, -30, 9, -14), JOINTS["body"], (
        f'<path d="M-10-27h16v5q0 6-8 6t-8-6z" fill="{TEAL_LIGHT}" stroke="{LINE}" stroke-width="2" stroke-linejoin="round"/>'
        f'<path d="M-2-27v10" stroke="{LINE}" stroke-width="1.5" opacity=".5"/>')


def apron_strap():
    return (-16, -56, 16, -44), JOINTS["body"], f'<path d="M-11-46Q0-56 11-46" fill="none" stroke="{TEAL}" stroke-width="5" stroke-linecap="round"/><path d="M-11-46Q0-56 11-46" fill="none" stroke="{LINE}" stroke-width="1.5" opacity=".6"/>'


SHARED = {"Cat_Shadow": shadow, "Cat_Chest": chest, "Cat_Sleeve_L": lambda: sleeve("l"),
          "Cat_Sleeve_R": lambda: sleeve("r"), "Cat_Sleep_Z": sleep_z, "Cat_Robot_Cleaner": robot,
          "50008_1": hat_back, "50008_2": hat_front, "50009_1": apron, "50009_2": apron_pocket, "50009_3": apron_strap}

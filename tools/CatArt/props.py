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
    side = "M-38-14A38 12 0 0 0 38-14V-5A38 12 0 0 1-38-5z"
    return (-44, -30, 44, 14), (0, 0), (
        f'<ellipse cx="0" cy="3" rx="42" ry="9" fill="{LINE}" opacity=".18"/>'
        f'<path d="{side}" fill="#6f7c91" {OUT}/>'
        '<path d="M-36-9A38 12 0 0 0-10-2.2V3A38 12 0 0 1-36-4z" fill="#8d99ac"/>'
        f'<ellipse cx="0" cy="-14" rx="38" ry="12" fill="#eef1f5" {OUT}/>'
        '<ellipse cx="0" cy="-14.5" rx="26" ry="7.5" fill="#cdd5e0"/>'
        '<ellipse cx="-6" cy="-16" rx="14" ry="3.5" fill="#fff" opacity=".8"/>'
        f'<rect x="-7" y="-26" width="14" height="5" rx="2.5" fill="#9aa6b8" stroke="{LINE}" stroke-width="1.5"/>'
        f'<circle cx="-22" cy="-8" r="2.6" fill="#7fd06b" stroke="{LINE}" stroke-width="1.2"/>'
        f'<path d="M-38-14A38 12 0 0 0 38-14" fill="none" {OUT}/>')


STRAW, STRAW_SHADE, BAND = "#f5d68f", "#e3b964", "#e8534a"


def hat_back():
    # The far half of the brim, behind the ears and the head.
    return (-44, -114, 44, -90), JOINTS["head"], f'<path d="M-40-101A40 10 0 0 1 40-101z" fill="{STRAW_SHADE}" {OUT}/>'


def hat_front():
    crown = "M-25-103C-26-118-16-128 0-128S26-118 25-103z"
    return (-44, -132, 44, -88), JOINTS["head"], (
        f'<path d="{crown}" fill="{STRAW}" {OUT}/>'
        '<path d="M-14-117C-12-122-8-124-3-124" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round" opacity=".6"/>'
        f'<path d="M-25.5-111C-10-107 10-107 25.5-111L25.2-103C10-100-10-100-25.2-103z" fill="{BAND}" {OUT}/>'
        f'<path d="M-40-101A40 10 0 0 0 40-101C30-101 18-102 0-102S-30-101-40-101z" fill="{STRAW}" {OUT}/>'
        f'<path d="M-27-96C-10-92 10-92 27-96" fill="none" stroke="{STRAW_SHADE}" stroke-width="3" stroke-linecap="round"/>')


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
    return (-16, -56, 16, -42), JOINTS["body"], f'<path d="M-11-46Q0-56 11-46" fill="none" stroke="{TEAL}" stroke-width="5" stroke-linecap="round"/><path d="M-11-46Q0-56 11-46" fill="none" stroke="{LINE}" stroke-width="1.5" opacity=".6"/>'


SHARED = {"Cat_Shadow": shadow, "Cat_Chest": chest, "Cat_Sleeve_L": lambda: sleeve("l"),
          "Cat_Sleeve_R": lambda: sleeve("r"), "Cat_Sleep_Z": sleep_z, "Cat_Robot_Cleaner": robot,
          "50008_1": hat_back, "50008_2": hat_front, "50009_1": apron, "50009_2": apron_pocket, "50009_3": apron_strap}

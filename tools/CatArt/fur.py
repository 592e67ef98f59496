"""The fur parts of one cat colour, drawn in the cat's own frame: origin between the feet, y down,
the cat looking toward -x. Every part returns (box, joint, body): the joint is where its bone turns
and becomes the sprite's pivot."""

from palettes import LINE

JOINTS = dict(body=(0, -14), leg_l=(-9.5, -15), leg_r=(9.5, -15), arm_l=(-17, -41), arm_r=(17, -41),
              head=(0, -46), ear_l=(-23, -93), ear_r=(23, -93), tail=(15, -20))

OUT = f'stroke="{LINE}" stroke-width="3" stroke-linejoin="round" stroke-linecap="round"'
HEAD = "M0-102C26-102 42-88 43-69 44-51 26-43 0-43S-44-51-43-69C-42-88-26-102 0-102z"
FLUFFY_HEAD = ("M0-102C26-102 41-89 42-74L48-68 43-63 48-56 40-53 38-46 29-46 22-43 12-45 3-42-6-45-15-43"
               "-22-46-31-45-38-47-40-53-48-56-43-62-48-68-42-74C-41-89-26-102 0-102z")
BODY = "M-17-50C-24-34-25-20-20-13Q0-6 20-13C25-20 24-34 17-50z"
EAR = "M-37-80C-41-98-39-110-34-113-27-113-15-104-9-98z"
EAR_INNER = "M-33-90C-35-98-34-104-32-106-28-105-23-101-20-98z"
ARM = "M-17-41C-11-40-13-32-16-22-18-17-27-16-28-22-30-30-25-40-17-41z"
LEG = "M-17-18h15v11a7.5 7 0 0 1-15 0z"
TAIL = "M15-20C40-18 46-36 40-52"


def clip(cid, d):
    return f'<clipPath id="{cid}"><path d="{d}"/></clipPath>'


def shaded(cid, d, p, marks=""):
    """A filled shape with its marks clipped inside, a shade band, a highlight and the outline on top."""
    return (f'<defs>{clip(cid, d)}</defs><path d="{d}" fill="{p["fur"]}"/>'
            f'<g clip-path="url(#{cid})">{marks}</g><path d="{d}" fill="none" {OUT}/>')


def mirror(body):
    return f'<g transform="scale(-1 1)">{body}</g>'


def head(p):
    fluffy = p["pattern"] == "fluffy"
    d = FLUFFY_HEAD if fluffy else HEAD
    m = f'<path d="M60-110C40-96 38-62 20-38L60-38z" fill="{p["shade"]}"/>'
    pat = p["pattern"]
    if pat in ("tabby", "fluffy"):
        m += (f'<path d="M-14-100l1 10M-3-101v14M8-100l-1 10M44-75h-9M45-66l-9-1" fill="none" stroke="{p["stripe"]}" '
              f'stroke-width="4.5" stroke-linecap="round"/>')
    if pat == "calico":
        m += (f'<path d="M-50-110H-4C-6-96-14-86-26-84-36-82-44-76-50-70z" fill="{p["stripe"]}"/>'
              f'<path d="M10-110H60V-66C50-72 40-74 30-80 20-86 12-96 10-110z" fill="{p["patch2"]}"/>')
    if pat == "points":
        m += f'<ellipse cx="-6" cy="-60" rx="24" ry="17" fill="{p["stripe"]}" opacity=".85"/>'
    muzzle = "M-6-78C2-66 10-64 22-60 24-50 12-44-2-44S-34-48-34-58C-22-63-13-66-6-78"
    if pat == "tuxedo":
        muzzle = "M-6-86C0-70 10-66 26-60 28-48 12-42-2-42S-38-46-38-58C-24-64-12-70-6-86"
    if pat != "points" and p["light"] != p["fur"]:
        m += f'<path d="{muzzle}" fill="{p["light"]}"/>'
    if fluffy:
        m += f'<path d="M-34-56C-20-46 10-44 34-54L40-40H-40z" fill="{p["light"]}"/>'
    m += (f'<ellipse cx="-22" cy="-92" rx="11" ry="5" fill="#fff" opacity="{p.get("gloss", ".35")}" '
          'transform="rotate(-20 -22 -92)"/>')
    return (-52, -106, 52, -38), JOINTS["head"], shaded("h", d, p, m)


def ear(p, side):
    tip = p["fur"]
    if p["pattern"] == "points":
        tip = p["stripe"]
    if p["pattern"] == "calico":
        tip = p["stripe"] if side == "l" else p["patch2"]
    body = f'<path d="{EAR}" fill="{tip}" {OUT}/><path d="{EAR_INNER}" fill="{p["inner"]}"/>'
    if p["pattern"] == "fluffy":
        body += f'<path d="M-34-112l-2-9 5 6z" fill="{p["stripe"]}" {OUT}/>'
        body += f'<path d="M-30-96l8 3M-31-101l7 5" fill="none" stroke="{p["light"]}" stroke-width="2" stroke-linecap="round"/>'
    box = (-44, -124, -5, -76)
    if side == "r":
        return (-box[2], box[1], -box[0], box[3]), JOINTS["ear_r"], mirror(body)
    return box, JOINTS["ear_l"], body


def eye(cx, p):
    if p["eye"] is None:
        iris = f'<ellipse cx="{cx}" cy="-70" rx="4.6" ry="6" fill="#3d261f"/>'
    else:
        iris = (f'<ellipse cx="{cx}" cy="-70" rx="5" ry="6.4" fill="{p["eye"]}" stroke="#3d261f" stroke-width="1.6"/>'
                f'<ellipse cx="{cx}" cy="-69.5" rx="2.4" ry="4.6" fill="#3d261f"/>')
    return iris + f'<circle cx="{cx - 1.6}" cy="-72.6" r="1.8" fill="#fff"/>'


def eyes(p):
    return (-30, -80, 19, -62), JOINTS["head"], eye(-22, p) + eye(11, p)


def eyes_closed(p):
    body = (f'<path d="M-28-69q6 5 12 0M5-69q6 5 12 0" fill="none" stroke="{p.get("feature", "#3d261f")}" '
            'stroke-width="2.6" stroke-linecap="round"/>')
    return (-30, -74, 19, -62), JOINTS["head"], body


def mouth(p):
    line = p.get("feature", LINE)
    body = ('<ellipse cx="-31" cy="-60" rx="6" ry="3.5" fill="#ff8f9a" opacity=".6"/>'
            '<ellipse cx="22" cy="-60" rx="6" ry="3.5" fill="#ff8f9a" opacity=".6"/>'
            f'<path d="M-9-65h7l-3.5 4z" fill="#f0707e" stroke="{LINE}" stroke-width="1.5" stroke-linejoin="round"/>'
            f'<path d="M-13-58q4 5 7.5-2 3.5 7 7.5 2" fill="none" stroke="{line}" stroke-width="2" stroke-linecap="round"/>'
            f'<path d="M-40-63l-11-2M-39-57l-10 3M31-63l11-2M30-57l10 3" fill="none" stroke="{line}" stroke-width="1.8" '
            'stroke-linecap="round"/>')
    return (-53, -68, 43, -51), JOINTS["head"], body


def body(p):
    pat = p["pattern"]
    m = f'<path d="M30-52C22-40 22-22 12-6L30-6z" fill="{p["shade"]}"/>'
    if pat in ("tabby", "fluffy"):
        m += (f'<path d="M22-40h-6M23-32h-7M23-24h-6" fill="none" stroke="{p["stripe"]}" stroke-width="4" '
              'stroke-linecap="round"/>')
    if pat == "calico":
        m += (f'<path d="M6-52C14-40 26-40 30-30V-52z" fill="{p["patch2"]}"/>'
              f'<path d="M-30-26C-20-28-14-20-16-8H-30z" fill="{p["stripe"]}"/>')
    if pat == "fluffy":
        m += (f'<path d="M-20-50L-15-40-8-44-3-35 3-43 9-36 14-44 20-38 22-50z" fill="{p["light"]}" '
              f'stroke="{LINE}" stroke-width="2" stroke-linejoin="round"/>')
    m += '<path d="M-19-38C-21-30-21-24-19-19" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round" opacity=".35"/>'
    return (-27, -54, 27, -6), JOINTS["body"], shaded("b", BODY, p, m)


def arm(p, side):
    paw = {"tuxedo": p["light"], "points": p["stripe"]}.get(p["pattern"])
    marks = f'<path d="M-10-44C-12-30-14-22-18-14H-8z" fill="{p["shade"]}"/>'
    if paw:
        marks += f'<path d="M-32-24Q-22-28-12-24V-10H-32z" fill="{paw}"/>'
    if p["pattern"] in ("tabby", "fluffy"):
        marks += f'<path d="M-27-32h6M-27-27h5" stroke="{p["stripe"]}" stroke-width="3" stroke-linecap="round"/>'
    body = shaded(f"a{side}", ARM, p, marks)
    box = (-32, -45, -9, -14)
    if side == "r":
        return (-box[2], box[1], -box[0], box[3]), JOINTS["arm_r"], mirror(body)
    return box, JOINTS["arm_l"], body


def leg(p, side):
    sock = {"tuxedo": p["light"], "points": p["stripe"]}.get(p["pattern"])
    marks = f'<rect x="-7" y="-20" width="8" height="24" fill="{p["shade"]}"/>'
    if sock:
        marks += f'<rect x="-20" y="-8" width="20" height="10" fill="{sock}"/>'
    body = shaded(f"l{side}", LEG, p, marks)
    box = (-19.5, -20, 0.5, 1.5)
    if side == "r":
        return (-box[2], box[1], -box[0], box[3]), JOINTS["leg_r"], mirror(body)
    return box, JOINTS["leg_l"], body


def tail(p):
    pat = p["pattern"]
    if pat == "fluffy":
        d = ("M14-24C30-16 44-22 48-36 52-46 48-56 42-62 40-54 36-58 34-50 30-54 30-44 26-46 26-38 22-40 "
             "20-32 15-30 12-26z")
        m = (f'<path d="M40-66C44-58 54-56 60-50V-70z" fill="{p["light"]}"/>'
             f'<path d="M30-30l8-2M36-40l8-3" stroke="{p["stripe"]}" stroke-width="4" stroke-linecap="round"/>')
        return (8, -68, 56, -14), JOINTS["tail"], shaded("t", d, p, m)
    tip = {"tabby": p["stripe"], "points": p["stripe"], "calico": p.get("patch2")}.get(pat) or p["shade"]
    s = 'fill="none" stroke-linecap="round" stroke-linejoin="round"'
    body = (f'<path d="{TAIL}" {s} stroke="{LINE}" stroke-width="15"/>'
            f'<path d="{TAIL}" {s} stroke="{p["fur"]}" stroke-width="9"/>'
            f'<path d="M42-42Q43-47 40-52" {s} stroke="{tip}" stroke-width="9"/>')
    if pat == "points":
        body = body.replace(f'stroke="{p["fur"]}" stroke-width="9"', f'stroke="{p["stripe"]}" stroke-width="9"', 1)
    if pat == "calico":
        body += f'<path d="M28-22Q36-24 40-30" {s} stroke="{p["stripe"]}" stroke-width="9"/>'
    if pat == "tabby":
        body += f'<path d="M30-26l3-5M38-36l4-2" {s} stroke="{p["stripe"]}" stroke-width="3.5"/>'
    return (6, -61, 51, -11), JOINTS["tail"], body


PARTS = dict(Head=head, Ear_L=lambda p: ear(p, "l"), Ear_R=lambda p: ear(p, "r"), Eyes=eyes,
             Eyes_Closed=eyes_closed, Mouth=mouth, Body=body, Arm_L=lambda p: arm(p, "l"),
             Arm_R=lambda p: arm(p, "r"), Leg_L=lambda p: leg(p, "l"), Leg_R=lambda p: leg(p, "r"), Tail=tail)

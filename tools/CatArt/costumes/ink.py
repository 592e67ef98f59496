"""Small helpers every costume drawing shares: the warm outline, filled shapes and mirroring."""

LINE = "#5b3a2e"


def p(d, fill, w=3, extra=""):
    """A filled path with the outline; w=0 leaves the outline off."""
    stroke = f' stroke="{LINE}" stroke-width="{w}" stroke-linejoin="round" stroke-linecap="round"' if w else ""
    return f'<path d="{d}" fill="{fill}"{stroke}{extra}/>'


def line(d, colour=LINE, w=2, opacity=None):
    o = f' opacity="{opacity}"' if opacity else ""
    return f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{w}" stroke-linecap="round" stroke-linejoin="round"{o}/>'


def shine(d, w=2.5, opacity=".6"):
    """The one highlight of a shape."""
    return line(d, "#fff", w, opacity)


def circle(cx, cy, r, fill, w=2):
    stroke = f' stroke="{LINE}" stroke-width="{w}"' if w else ""
    return f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{fill}"{stroke}/>'


def ellipse(cx, cy, rx, ry, fill, w=2, extra=""):
    stroke = f' stroke="{LINE}" stroke-width="{w}"' if w else ""
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="{fill}"{stroke}{extra}/>'


def shaded(cid, d, fill, shade, shade_d, w=3, marks=""):
    """A shape filled flat, with a shade band and marks clipped inside it and the outline on top."""
    return (f'<defs><clipPath id="{cid}"><path d="{d}"/></clipPath></defs>{p(d, fill, 0)}'
            f'<g clip-path="url(#{cid})">{p(shade_d, shade, 0)}{marks}</g>{p(d, "none", w)}')


def mirror(body):
    return f'<g transform="scale(-1 1)">{body}</g>'


def star(cx, cy, r, fill, w=2, inner=0.45):
    """A five-pointed star with rounded corners."""
    import math
    pts = []
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        rr = r if i % 2 == 0 else r * inner
        pts.append(f"{cx + rr * math.cos(a):.1f} {cy + rr * math.sin(a):.1f}")
    return p("M" + "L".join(pts) + "z", fill, w)


def sparkle(cx, cy, r, fill="#fff"):
    """A four-pointed twinkle, for the grander pieces."""
    q = r * 0.28
    d = (f"M{cx} {cy - r}Q{cx + q} {cy - q} {cx + r} {cy}Q{cx + q} {cy + q} {cx} {cy + r}"
         f"Q{cx - q} {cy + q} {cx - r} {cy}Q{cx - q} {cy - q} {cx} {cy - r}z")
    return p(d, fill, 1.2)


def flower(cx, cy, r, petal, centre="#ffd966", w=1.6):
    """Five round petals about a centre."""
    import math
    out = ""
    for i in range(5):
        a = -math.pi / 2 + i * 2 * math.pi / 5
        out += circle(f"{cx + r * 0.62 * math.cos(a):.1f}", f"{cy + r * 0.62 * math.sin(a):.1f}", f"{r * 0.5:.1f}", petal, w)
    return out + circle(cx, cy, f"{r * 0.36:.1f}", centre, w)


def rotated(d, degrees, cx, cy):
    """A path of absolute commands (M L C S Q T and z) turned about (cx, cy); written out in place of a
    rotate transform so that every tool reading the drawing agrees where it lies."""
    import math
    import re
    a = math.radians(degrees)
    c, s = math.cos(a), math.sin(a)
    out = []
    for command, args in re.findall(r"([MLCSQTZz])([^MLCSQTZz]*)", d):
        numbers = [float(n) for n in re.findall(r"-?\d*\.?\d+", args)]
        pts = []
        for x, y in zip(numbers[0::2], numbers[1::2]):
            dx, dy = x - cx, y - cy
            pts.append(f"{cx + dx * c - dy * s:.1f} {cy + dx * s + dy * c:.1f}")
        out.append(command + " ".join(pts))
    return "".join(out)


def leaf(x, y, length, width, degrees, fill, w=1.3):
    """A pointed leaf along a direction."""
    d = f"M{x - length} {y}Q{x} {y - width * 1.6} {x + length} {y}Q{x} {y + width * 1.6} {x - length} {y}z"
    return p(rotated(d, degrees, x, y), fill, w)

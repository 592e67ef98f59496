from iso import *

def leaf(s, x0, y0, dx, dy, fill, rib, bulge=14, sw=2.5):
    # a curved leaf from (x0,y0) to (x0+dx, y0+dy), bulging to the left of its direction
    L = math.hypot(dx, dy) or 1; nx, ny = -dy / L, dx / L
    mx, my = x0 + dx * 0.5, y0 + dy * 0.5
    c1 = (mx + nx * bulge, my + ny * bulge); c2 = (mx - nx * bulge * 0.35, my - ny * bulge * 0.35)
    d = f'M{f(x0)} {f(y0)} Q{f(c1[0])} {f(c1[1])} {f(x0+dx)} {f(y0+dy)} Q{f(c2[0])} {f(c2[1])} {f(x0)} {f(y0)}z'
    s.path(d, fill, [(x0, y0), (x0 + dx, y0 + dy), c1, c2], sw=sw)
    s.line([(x0, y0), (mx + nx * bulge * 0.3, my + ny * bulge * 0.3), (x0 + dx * 0.92, y0 + dy * 0.92)], rib, sw=1.8)

def frond(s, x0, y0, dx, dy, fill, shade, droop=22):
    # a palm frond: a drooping arc with a fringe of leaflets
    L = math.hypot(dx, dy) or 1
    cx, cy = x0 + dx * 0.5, y0 + dy * 0.5 - droop
    ex, ey = x0 + dx, y0 + dy
    d = f'M{f(x0)} {f(y0-4)} Q{f(cx)} {f(cy-9)} {f(ex)} {f(ey)} Q{f(cx)} {f(cy+12)} {f(x0)} {f(y0+4)}z'
    s.path(d, fill, [(x0, y0 - 4), (ex, ey), (cx, cy - 9), (cx, cy + 12)], sw=2.5)
    # leaflet notches
    for t in (0.3, 0.5, 0.7, 0.85):
        px = (1 - t) ** 2 * x0 + 2 * (1 - t) * t * cx + t * t * ex
        py = (1 - t) ** 2 * y0 + 2 * (1 - t) * t * (cy + 2) + t * t * ey
        s.line([(px, py), (px + (dy / L) * 5, py + 7)], shade, sw=2)
    s.line([(x0, y0), (cx, cy + 1), (ex, ey)], shade, sw=2)

def glow(s, x, y, r, color, op='.22'):
    s.ell(x, y, r, r, color, stroke=False, op=op)

def table(s, front, side, top, h=40, w=0.8, d=0.8, trim=None):
    shadow(s, 0, 0, w, d)
    box(s, 0, 0, w, d, 0, h, front, side, top)
    if trim:
        s.line([P(-w / 2, -d / 2, h - 7), P(w / 2, -d / 2, h - 7)], trim, sw=3)

def zz(s, x, y):
    s.path(f'M{f(x)} {f(y)}h8l-8 8h8', 'none', [(x, y), (x + 8, y + 8)], sw=2.5)

def icon(machine_svg_text, comment, bg='#fff6e5'):
    # a machine's notice icon: its drawing in a round badge
    m = re.search(r'width="(\d+)" height="(\d+)".*?translate\(([-\d.]+) ([-\d.]+)\)">\n(.*)\n</g>', machine_svg_text, re.S)
    w, h, ox, oy, body = int(m.group(1)), int(m.group(2)), float(m.group(3)), float(m.group(4)), m.group(5)
    k = 50 / max(w, h)
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">\n<!-- {comment} -->\n'
            f'<circle cx="32" cy="32" r="29" fill="{bg}" stroke="{OL}" stroke-width="3"/>\n'
            f'<g transform="translate({32 - w * k / 2 + ox * k:.1f} {32 - h * k / 2 + oy * k:.1f}) scale({k:.3f})">\n{body}\n</g>\n</svg>\n')

import math, colorsys, re, os

# The repository's root: this folder is tools/MarketArt.
REPO = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
OL = '#5b3a2e'
XV = (86.6, 12.6); YV = (37.8, -86.0)

def P(gx, gy, h=0.0):
    return (gx*XV[0] + gy*YV[0], gx*XV[1] + gy*YV[1] - h)

def f(v):
    s = ('%.1f' % v).rstrip('0').rstrip('.')
    return '0' if s in ('-0', '') else s

def pts(ps):
    return ' '.join(f'{f(x)},{f(y)}' for x, y in ps)

class Svg:
    def __init__(s, comment):
        s.comment = comment; s.els = []; s.box = [1e9, 1e9, -1e9, -1e9]
    def reg(s, ps, pad=2.5):
        for x, y in ps:
            s.box[0] = min(s.box[0], x-pad); s.box[1] = min(s.box[1], y-pad)
            s.box[2] = max(s.box[2], x+pad); s.box[3] = max(s.box[3], y+pad)
    def poly(s, ps, fill, stroke=True, sw=3, op=None):
        s.reg(ps)
        st = f' stroke="{OL}" stroke-width="{sw}" stroke-linejoin="round" stroke-linecap="round"' if stroke else ''
        o = f' opacity="{op}"' if op is not None else ''
        s.els.append(f'<polygon points="{pts(ps)}" fill="{fill}"{st}{o}/>')
    def line(s, ps, color=OL, sw=3, op=None):
        s.reg(ps)
        d = 'M' + ' L'.join(f'{f(x)} {f(y)}' for x, y in ps)
        o = f' opacity="{op}"' if op is not None else ''
        s.els.append(f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{sw}" stroke-linecap="round" stroke-linejoin="round"{o}/>')
    def ell(s, cx, cy, rx, ry, fill, stroke=True, sw=3, op=None, rot=None):
        s.reg([(cx-rx, cy-ry), (cx+rx, cy+ry)])
        st = f' stroke="{OL}" stroke-width="{sw}" stroke-linejoin="round"' if stroke else ''
        o = f' opacity="{op}"' if op is not None else ''
        r = f' transform="rotate({f(rot)} {f(cx)} {f(cy)})"' if rot else ''
        s.els.append(f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}" fill="{fill}"{st}{o}{r}/>')
    def path(s, d, fill, bbox, stroke=True, sw=3, op=None, extra=''):
        s.reg(bbox)
        st = f' stroke="{OL}" stroke-width="{sw}" stroke-linejoin="round" stroke-linecap="round"' if stroke else ''
        o = f' opacity="{op}"' if op is not None else ''
        s.els.append(f'<path d="{d}" fill="{fill}"{st}{o}{extra}/>')
    def raw(s, text, bbox):
        s.reg(bbox); s.els.append(text)
    def render(s, footprint=None, margin=3, square=None, fixed=None):
        x0, y0, x1, y1 = s.box
        if fixed:
            w, h, ox, oy = fixed
        else:
            x0 -= margin; y0 -= margin; x1 += margin; y1 += margin
            ox, oy = math.ceil(-x0), math.ceil(-y0)
            w, h = math.ceil(x1) + ox, math.ceil(y1) + oy
        fp = f' data-footprint="{footprint}"' if footprint else ''
        out = [f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}" data-pivot="{ox/w:.4f} {oy/h:.4f}"{fp}>',
               f'<!-- {s.comment} -->', f'<g transform="translate({ox} {oy})">']
        out += ['  ' + e for e in s.els]
        out += ['</g>', '</svg>', '']
        return '\n'.join(out)
    def save(s, path, **kw):
        os.makedirs(os.path.dirname(path), exist_ok=True)
        open(path, 'w').write(s.render(**kw))

def box(s, cx, cy, w, d, h0, h1, front, side, top, sw=3):
    a, b = cx - w/2, cx + w/2; c, e = cy - d/2, cy + d/2
    s.poly([P(a, c, h0), P(b, c, h0), P(b, c, h1), P(a, c, h1)], front, sw=sw)
    s.poly([P(b, c, h0), P(b, e, h0), P(b, e, h1), P(b, c, h1)], side, sw=sw)
    s.poly([P(a, c, h1), P(b, c, h1), P(b, e, h1), P(a, e, h1)], top, sw=sw)

def shadow(s, cx, cy, w, d, grow=0.12):
    a, b = cx - w/2 - grow, cx + w/2 + grow; c, e = cy - d/2 - grow, cy + d/2 + grow
    s.poly([P(a, c), P(b, c), P(b, e), P(a, e)], OL, stroke=False, op='.15')

def cyl(s, cx, cy, r, h0, h1, fill, shade, top, ry_k=0.42):
    # an upright cylinder seen from the front
    x, y = P(cx, cy)
    ry = r * ry_k
    s.path(f'M{f(x-r)} {f(y-h0)} L{f(x-r)} {f(y-h1)} A{f(r)} {f(ry)} 0 0 1 {f(x+r)} {f(y-h1)} L{f(x+r)} {f(y-h0)} A{f(r)} {f(ry)} 0 0 1 {f(x-r)} {f(y-h0)}z', fill,
           [(x-r, y-h1-ry), (x+r, y-h0+ry)])
    s.path(f'M{f(x+r*0.45)} {f(y-h0+ry*0.9)} A{f(r)} {f(ry)} 0 0 0 {f(x+r)} {f(y-h0)} L{f(x+r)} {f(y-h1)} L{f(x+r*0.45)} {f(y-h1+ry*0.9)}z', shade, [(x, y-h1), (x+r, y-h0)], stroke=False)
    s.ell(x, y-h1, r, ry, top)
    return x, y

# --- colour tools
def hx(c):
    c = c.lstrip('#'); 
    if len(c) == 3: c = ''.join(ch*2 for ch in c)
    return tuple(int(c[i:i+2], 16)/255 for i in (0, 2, 4))
def tohex(rgb):
    return '#' + ''.join('%02x' % max(0, min(255, round(v*255))) for v in rgb)
def shift(c, dh=0, ds=1.0, dl=0.0, hue=None):
    r, g, b = hx(c); h, l, s_ = colorsys.rgb_to_hls(r, g, b)
    if hue is not None: h = hue/360
    h = (h + dh/360) % 1; s_ = max(0, min(1, s_*ds)); l = max(0, min(1, l+dl))
    return tohex(colorsys.hls_to_rgb(h, l, s_))

def recolour(text, fn, comment=None):
    keep = {'#5b3a2e', '#ffffff', '#fff'}
    def rep(m):
        c = m.group(0).lower()
        return c if c in keep else fn(c)
    text = re.sub(r'#[0-9a-fA-F]{6}\b|#[0-9a-fA-F]{3}\b', rep, text)
    if comment:
        text = re.sub(r'<!--.*?-->', f'<!-- {comment} -->', text, count=1)
    return text

def hue_of(c):
    r, g, b = hx(c); h, l, s_ = colorsys.rgb_to_hls(r, g, b); return h*360, l, s_

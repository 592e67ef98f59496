# The kit for a market's own furniture: each piece is drawn on the bakery's canvas for the same name,
# with the same size, pivot and footprint, so the game places it, its goods, its till and its money
# exactly as it places the bakery's.
import re
from iso import *
from shared import ROOT

# The pieces a market draws as its own furniture instead of recolouring the bakery's.
FURNITURE = ['Shelf', 'Shelf_Label', 'Counter_Body', 'Counter_Top', 'Register', 'Register_Screen',
             'TrashCan_Closed', 'TrashCan_Open', 'Door_Closed', 'Door_Open']

# The game's grid: one unit along x and along y on the screen, 100 reference units a world unit.
GX = (84.6, 12.3); GY = (36.9, -83.9)
# How far a line along x drops on the screen for each unit it runs right (the back wall's slant).
SLANT = GX[1] / GX[0]

def G(gx, gy, h=0.0):
    """A floor point of a furniture piece, from its footprint's front-left corner, h units up."""
    return (gx * GX[0] + gy * GY[0], gx * GX[1] + gy * GY[1] - h)

def W(x, y):
    """A point on the plane of the back wall: x right of the pivot, y up from the floor line."""
    return (x, x * SLANT - y)

class Piece(Svg):
    """A drawing that takes its canvas, pivot and footprint from the bakery's piece of the same name."""
    def __init__(s, name, comment):
        super().__init__(comment)
        s.name = name
        src = open(os.path.join(ROOT, 'Bakery', name + '.svg')).read()
        m = re.match(r'(<svg[^>]*>)\s*<!--.*?-->\s*(<g transform="translate\([-\d. ]+\)">)', src, re.S)
        s.head, s.group = m.group(1), m.group(2)
    def write(s, concept):
        out = [s.head, f'<!-- {s.comment} -->', s.group] + ['  ' + e for e in s.els] + ['</g>', '</svg>', '']
        path = os.path.join(ROOT, concept, s.name + '.svg')
        text = '\n'.join(out)
        if not os.path.exists(path) or open(path).read() != text:
            open(path, 'w').write(text)

def gbox(s, x0, x1, y0, y1, h0, h1, front, side, top, sw=3):
    """An upright box on the grid: its front (along x), right side (along y) and top."""
    s.poly([G(x0, y0, h0), G(x1, y0, h0), G(x1, y0, h1), G(x0, y0, h1)], front, sw=sw)
    s.poly([G(x1, y0, h0), G(x1, y1, h0), G(x1, y1, h1), G(x1, y0, h1)], side, sw=sw)
    s.poly([G(x0, y0, h1), G(x1, y0, h1), G(x1, y1, h1), G(x0, y1, h1)], top, sw=sw)

def gquad(s, x0, x1, y0, y1, h, fill, **kw):
    """A flat quad on the grid, h units up."""
    s.poly([G(x0, y0, h), G(x1, y0, h), G(x1, y1, h), G(x0, y1, h)], fill, **kw)

def gfront(s, x0, x1, y, h0, h1, fill, **kw):
    """A panel facing the viewer along x at depth y."""
    s.poly([G(x0, y, h0), G(x1, y, h0), G(x1, y, h1), G(x0, y, h1)], fill, **kw)

def gside(s, x, y0, y1, h0, h1, fill, **kw):
    """A panel facing right along y at x."""
    s.poly([G(x, y0, h0), G(x, y1, h0), G(x, y1, h1), G(x, y0, h1)], fill, **kw)

def gshadow(s, x0, x1, y0, y1, grow=0.08, op='.15'):
    s.poly([G(x0 - grow, y0 - grow), G(x1 + grow, y0 - grow), G(x1 + grow, y1 + grow), G(x0 - grow, y1 + grow)], OL, stroke=False, op=op)

def pole(s, gx, gy, h0, h1, fill, shade, node=None, r=4.0, every=18):
    """An upright round pole (bamboo when it has nodes) standing on a floor point."""
    x, y = G(gx, gy)
    a, b = y - h0, y - h1
    s.path(f'M{f(x-r)} {f(a)}V{f(b)}Q{f(x)} {f(b-r*0.8)} {f(x+r)} {f(b)}V{f(a)}Q{f(x)} {f(a+r*0.8)} {f(x-r)} {f(a)}z', fill, [(x - r, b - r), (x + r, a + r)], sw=2.5)
    s.path(f'M{f(x+r*0.2)} {f(a)}V{f(b+1)}H{f(x+r-1)}V{f(a)}z', shade, [(x, b), (x + r, a)], stroke=False)
    if node:
        k = h0 + every
        while k < h1 - 5:
            s.line([(x - r + 0.5, y - k), (x + r - 0.5, y - k)], node, sw=2)
            k += every

def gline(s, pts_, color=OL, sw=3, op=None):
    s.line([G(*p) for p in pts_], color, sw=sw, op=op)

# The café's own furniture: a glass-fronted walnut pastry case with a lace-edged shelf, a dark-wood counter
# with a maple block top and a coffee grinder, a red till with a brass gauge for a screen, a
# slatted wooden bin and a planked cabin door.
from furniture import *
C = 'Cafe'
WAL, WAL_S, WAL_T, WAL_L = '#8a5638', '#6e4329', '#a86d40', '#c48a58'
DARK, DARK_S = '#5e3a26', '#4a2d1e'
MAPLE, MAPLE_S, MAPLE_T, MAPLE_L = '#d9a066', '#b07548', '#ebc28c', '#f7dcb0'
CREAM, CREAM_S = '#f4e9d2', '#e0cfae'
GREEN, GREEN_S, GREEN_L = '#5f9c6b', '#4a8157', '#8cc596'
RED, RED_S, RED_L = '#c9574f', '#a8443d', '#e57f72'
BRASS, BRASS_S = '#f0c45a', '#c9963a'
GLASS = '#dcf0ee'

def shelf():
    s = Piece('Shelf', "the café's pastry case: a glass-fronted walnut case on bun feet, a green shelf with a lace edge behind it; goods are stacked on the case and the shelf by the game")
    gshadow(s, 0.04, 1.98, 0.0, 0.98)
    # the shelf for the back row, on two brackets
    for gx in (0.1, 1.88):
        gbox(s, gx, gx + 0.06, 0.5, 0.9, 30, 68, WAL, WAL_S, WAL_T, sw=2.5)
    gbox(s, 0.1, 1.94, 0.475, 0.9, 53, 63, GREEN, GREEN_S, CREAM)
    gline(s, [(0.14, 0.5, 63), (1.9, 0.5, 63)], '#ffffff', sw=2.5)
    gline(s, [(0.14, 0.475, 60), (1.9, 0.475, 60)], GREEN_L, sw=2)
    # a lace valance under the shelf's edge
    a0, a1 = G(0.12, 0.475, 53), G(1.92, 0.475, 53)
    d = f'M{f(a0[0])} {f(a0[1])}L{f(a1[0])} {f(a1[1])}'
    for k in range(12, 0, -1):
        b, m, a = G(0.12 + 1.8 * k / 12, 0.475, 50), G(0.12 + 1.8 * (k - 0.5) / 12, 0.475, 40), G(0.12 + 1.8 * (k - 1) / 12, 0.475, 50)
        d += ('' if k < 12 else f'L{f(b[0])} {f(b[1])}') + f'Q{f(m[0])} {f(m[1])} {f(a[0])} {f(a[1])}'
    s.path(d + 'z', '#fffaf0', [a0, a1, G(0.12, 0.475, 40), G(1.92, 0.475, 40)], sw=2)
    for k in range(12):
        x, y = G(0.12 + 1.8 * (k + 0.5) / 12, 0.475, 49)
        s.ell(x, y, 1.5, 1.5, CREAM_S, stroke=False)
    # the glass-fronted case for the front row, on bun feet
    for gx in (0.14, 1.86):
        x, y = G(gx, 0.04)
        s.ell(x, y - 2, 5, 3.5, DARK, sw=2.5)
    gbox(s, 0.06, 1.98, 0.0, 0.44, 4, 34.6, WAL, WAL_S, CREAM)
    gfront(s, 0.12, 1.92, 0.0, 9, 27, GLASS, sw=2.5)
    for (a, b) in ((0.3, 0.5), (1.2, 1.34)):
        s.poly([G(a, 0, 11), G(a + 0.08, 0, 11), G(b + 0.08, 0, 25), G(b, 0, 25)], '#ffffff', stroke=False, op='.8')
    for k in range(12):
        gx = 0.17 + k * 0.145
        x, y = G(gx, 0, 11)
        s.path(f'M{f(x-6)} {f(y)}Q{f(x)} {f(y-6)} {f(x+6)} {f(y+1.5)}', 'none', [(x - 6, y - 6), (x + 6, y + 2)], stroke=False,
               extra=' stroke="#ffffff" stroke-width="2" stroke-linecap="round"')
    gline(s, [(1.98, 0.08, 10), (1.98, 0.08, 28)], WAL_L, sw=2)
    gline(s, [(0.1, 0.02, 34.6), (1.94, 0.02, 34.6)], '#ffffff', sw=2.5)
    gline(s, [(0.14, 0.22, 34.6), (1.9, 0.22, 34.6)], CREAM_S, sw=2)
    s.write(C)

def shelf_label():
    s = Piece('Shelf_Label', 'a small chalk slate in a walnut frame, for the product drawn on it')
    s.raw(f'<rect x="-21" y="-13" width="42" height="26" rx="4" fill="{WAL}" stroke="{OL}" stroke-width="3"/>', [(-21, -13), (21, 13)])
    s.raw('<rect x="-16" y="-8.5" width="32" height="17" rx="2" fill="#4f5b57"/>', [(-16, -9), (16, 9)])
    s.raw('<path d="M-13-5h7M6 5h6" stroke="#7f8c87" stroke-width="2" stroke-linecap="round"/>', [(-13, -5), (12, 5)])
    s.raw(f'<circle cx="0" cy="-13" r="2.4" fill="{BRASS}" stroke="{OL}" stroke-width="1.5"/>', [(-3, -16), (3, -10)])
    s.write(C)

def counter_body():
    s = Piece('Counter_Body', "the café counter: dark walnut planks over a green kick board, a brass foot rail along it; the top and the grinder are drawn over it")
    gshadow(s, 0.02, 1.98, 0.04, 0.96)
    x0, x1, y0, y1 = 0.06, 1.94, 0.08, 0.92
    gbox(s, x0, x1, y0, y1, 0, 48, DARK, DARK_S, WAL)
    for k in range(1, 12):
        gx = x0 + (x1 - x0) * k / 12
        gline(s, [(gx, y0, 9), (gx, y0, 46)], DARK_S, sw=2)
    for k in range(12):
        gx = x0 + (x1 - x0) * (k + 0.3) / 12
        gline(s, [(gx, y0, 16 + 9 * (k % 3)), (gx, y0, 26 + 9 * (k % 3))], '#7a4c32', sw=2)
    for k in range(1, 5):
        gy = y0 + (y1 - y0) * k / 5
        gline(s, [(x1, gy, 9), (x1, gy, 46)], '#3c2418', sw=2)
    gfront(s, x0, x1, y0, 0, 9, GREEN)
    gside(s, x1, y0, y1, 0, 9, GREEN_S)
    gline(s, [(x0 + 0.02, y0, 7.5), (x1 - 0.02, y0, 7.5)], GREEN_L, sw=2)
    # the brass foot rail on little posts
    for gx in (0.2, 1.0, 1.8):
        a, b = G(gx, y0), G(gx, y0 - 0.1)
        s.line([(b[0], b[1] - 14), (a[0], a[1] - 14)], BRASS_S, sw=3)
    gline(s, [(x0, y0 - 0.1, 14), (x1, y0 - 0.1, 14), (x1, y1 - 0.1, 14)], OL, sw=6)
    gline(s, [(x0, y0 - 0.1, 14), (x1, y0 - 0.1, 14), (x1, y1 - 0.1, 14)], BRASS, sw=3)
    gline(s, [(x0 + 0.1, y0 - 0.1, 15), (0.9, y0 - 0.1, 15)], '#fff0b8', sw=1.2)
    s.write(C)

def grinder(s, gx, gy, h):
    # a burr coffee grinder: a walnut box, a brass neck and a glass hopper of beans
    gbox(s, gx - 0.1, gx + 0.1, gy - 0.09, gy + 0.09, h, h + 16, WAL, WAL_S, WAL_T, sw=2.5)
    gfront(s, gx - 0.06, gx + 0.06, gy - 0.09, h + 3, h + 10, '#3c2418', sw=2)
    x, y = G(gx, gy, h + 16)
    s.path(f'M{f(x-4)} {f(y+1)}V{f(y-6)}H{f(x+4)}V{f(y+1)}z', BRASS, [(x - 4, y - 6), (x + 4, y + 1)], sw=2)
    s.path(f'M{f(x-5)} {f(y-6)}L{f(x-12)} {f(y-24)}H{f(x+12)}L{f(x+5)} {f(y-6)}z', '#e8f4f3', [(x - 12, y - 24), (x + 12, y - 6)], sw=2.5)
    s.path(f'M{f(x-5)} {f(y-8)}L{f(x-9)} {f(y-17)}H{f(x+9)}L{f(x+5)} {f(y-8)}z', '#7a4a2f', [(x - 9, y - 17), (x + 9, y - 8)], stroke=False)
    for (dx, dy) in ((-4, -14), (2, -13), (-1, -10), (5, -16)):
        s.ell(x + dx, y + dy, 2, 1.4, '#a86d40', stroke=False)
    s.ell(x, y - 24, 12, 3.5, BRASS, sw=2.5)
    s.ell(x, y - 27, 3, 2, BRASS_S, sw=2)
    s.line([(x - 9, y - 21), (x - 6, y - 10)], '#ffffff', sw=2)

def counter_top():
    s = Piece('Counter_Top', "the counter's maple block top with a coffee grinder at the back, drawn at the same place as the body")
    gbox(s, 0, 2, 0.02, 0.98, 48, 56, MAPLE, MAPLE_S, MAPLE_T)
    for k in range(1, 8):
        gx = 2 * k / 8
        gline(s, [(gx, 0.02, 49), (gx, 0.02, 55)], MAPLE_S, sw=1.6)
    for gy in (0.26, 0.5, 0.74):
        gline(s, [(0.04, gy, 56), (1.96, gy, 56)], '#ddb07a', sw=2)
    gline(s, [(0.1, 0.08, 56), (1.9, 0.08, 56)], MAPLE_L, sw=3)
    grinder(s, 1.0, 0.58, 56)
    s.write(C)

def register():
    s = Piece('Register', 'a barn-red till with a chrome top and ivory keys; its brass gauge of a screen is drawn over it')
    x, y = G(0.25, 0.25)
    s.ell(x, y, 30, 9, OL, stroke=False, op='.12')
    gbox(s, 0, 0.5, 0, 0.5, 0, 22, RED, RED_S, '#e9e6e1')
    gfront(s, 0, 0.5, 0, 0, 5, '#8e3832')
    gline(s, [(0.05, 0, 15), (0.45, 0, 15)], RED_L, sw=2)
    for (gx, gy) in ((0.12, 0.12), (0.24, 0.4), (0.24, 0.12), (0.36, 0.4), (0.36, 0.12), (0.12, 0.4)):
        x, y = G(gx + 0.02, gy, 22)
        s.ell(x, y, 4, 2.4, '#fff6e0', sw=1.5)
    s.write(C)

def register_screen():
    s = Piece('Register_Screen', "the till's round screen in a brass bezel, like a pressure gauge; pivot at the foot of the stand, on the register top")
    s.line([(22.6, -0.3), (22.6, 5.7)], BRASS_S, sw=5)
    s.ell(22.6, -13, 17, 15, BRASS)
    s.ell(23.6, -12.5, 12, 10.5, '#a8e6c8', sw=2)
    s.line([(23.6, -12.5), (29.5, -17)], OL, sw=2.5)
    s.ell(23.6, -12.5, 2.2, 2.2, OL, stroke=False)
    s.path('M14.5 -15.5Q17 -20.5 22 -21.5', 'none', [(14, -22), (22, -15)], stroke=False, extra=' stroke="#e9fff3" stroke-width="2.5" stroke-linecap="round"')
    s.path('M8 -8Q9 -1 15 1.5', 'none', [(8, -8), (15, 2)], stroke=False, extra=f' stroke="{BRASS_S}" stroke-width="2.5" stroke-linecap="round"')
    s.write(C)

def bin_body(s):
    gbox(s, 0.24, 0.76, 0.25, 0.75, 0, 52, WAL, WAL_S, '#3c2418')
    for k in range(1, 4):
        gx = 0.24 + 0.52 * k / 4
        gline(s, [(gx, 0.25, 4), (gx, 0.25, 48)], WAL_S, sw=2)
    for k in range(1, 3):
        gy = 0.25 + 0.5 * k / 3
        gline(s, [(0.76, gy, 4), (0.76, gy, 48)], '#55331f', sw=2)
    for h in (10, 40):
        gfront(s, 0.24, 0.76, 0.25, h - 3, h + 3, GREEN, sw=2.5)
        gside(s, 0.76, 0.25, 0.75, h - 3, h + 3, GREEN_S, sw=2.5)
    gline(s, [(0.29, 0.25, 17), (0.29, 0.25, 34)], WAL_L, sw=2.5)

def trash_closed():
    s = Piece('TrashCan_Closed', 'a slatted walnut bin with green bands, its lid shut')
    s.ell(60.8, -33.8, 32, 12, OL, stroke=False, op='.18')
    bin_body(s)
    gbox(s, 0.2, 0.8, 0.21, 0.79, 52, 58, WAL_T, WAL, WAL_L)
    x, y = G(0.5, 0.5, 58)
    s.path(f'M{f(x-9)} {f(y)}V{f(y-5)}Q{f(x)} {f(y-9)} {f(x+9)} {f(y-5)}V{f(y)}z', BRASS, [(x - 9, y - 9), (x + 9, y)], sw=2.5)
    s.write(C)

def trash_open():
    s = Piece('TrashCan_Open', 'a slatted walnut bin with green bands, its lid swung up, swallowing what drops in')
    s.ell(60.8, -33.8, 32, 12, OL, stroke=False, op='.18')
    # the lid stands up on its back hinge
    s.poly([G(0.2, 0.79, 52), G(0.8, 0.79, 52), G(0.8, 0.88, 80), G(0.2, 0.88, 80)], WAL_T)
    s.poly([G(0.26, 0.8, 57), G(0.74, 0.8, 57), G(0.74, 0.87, 75), G(0.26, 0.87, 75)], WAL_L, stroke=False)
    bin_body(s)
    gquad(s, 0.29, 0.71, 0.3, 0.7, 52, '#2a1810', stroke=False)
    s.write(C)

def cabin_frame(s):
    s.poly([W(-62, 0), W(62, 0), W(62, 122), W(-62, 122)], DARK)
    s.poly([W(-62, 110), W(62, 110), W(62, 122), W(-62, 122)], WAL_T)
    s.line([W(-58, 118), W(58, 118)], WAL_L, sw=2)
    s.poly([W(-54, 0), W(54, 0), W(54, 108), W(-54, 108)], '#3c2418')

def door_closed():
    s = Piece('Door_Closed', "the cabin's green planked double door with iron braces under a log lintel, shut; pivot on the floor line at its middle")
    cabin_frame(s)
    for (x0, x1, k) in ((-54, 0, -7), (0, 54, 7)):
        s.poly([W(x0, 0), W(x1, 0), W(x1, 108), W(x0, 108)], GREEN)
        for j in range(1, 4):
            x = x0 + (x1 - x0) * j / 4
            s.line([W(x, 3), W(x, 105)], GREEN_S, sw=2)
        s.line([W(x0 + 4, 8), W(x0 + 4, 84)], GREEN_L, sw=2)
        s.line([W(x0 + 4, 92), W(x1 - 4, 92)], '#3c2418', sw=6)
        s.line([W(x0 + 4, 20), W(x1 - 4, 20)], '#3c2418', sw=6)
        s.line([W(x0 + 6, 26), W(x1 - 6, 86)] if k < 0 else [W(x1 - 6, 26), W(x0 + 6, 86)], '#3c2418', sw=5)
        x, y = W(k, 56)
        s.ell(x, y, 3.2, 3.2, BRASS, sw=2)
    x, y = W(-27, 100)
    s.ell(x, y + 2, 9, 6, '#ffe2a0', sw=2.5)
    x, y = W(27, 100)
    s.ell(x, y + 2, 9, 6, '#ffe2a0', sw=2.5)
    s.line([W(0, 0), W(0, 108)], sw=3)
    s.write(C)

def door_open():
    s = Piece('Door_Open', "the cabin's planked double door, swung open, the warm café inside showing; pivot on the floor line at its middle")
    cabin_frame(s)
    s.poly([W(-54, 0), W(54, 0), W(54, 108), W(-54, 108)], '#ffd89a')
    s.poly([W(-42, 0), W(42, 0), W(42, 104), W(-42, 104)], '#ffe8bd', stroke=False)
    s.poly([W(-42, 62), W(42, 62), W(42, 66), W(-42, 66)], WAL, stroke=False)
    for (x, c) in ((-24, '#ffffff'), (-2, RED), (20, GREEN_L)):
        a = W(x - 7, 66)
        s.path(f'M{f(a[0])} {f(a[1])}V{f(a[1]-12)}H{f(a[0]+14)}V{f(a[1]+2)}Q{f(a[0]+7)} {f(a[1]+4)} {f(a[0])} {f(a[1])}z', c, [(a[0], a[1] - 12), (a[0] + 14, a[1] + 4)], sw=2)
    s.poly([W(-42, 0), W(42, 0), W(42, 10), W(-42, 10)], '#e7b878', stroke=False)
    for (x0, x1) in ((-54, -42), (42, 54)):
        s.poly([W(x0, 0), W(x1, 0), W(x1, 108), W(x0, 108)], GREEN)
        s.line([W(x0 + 1, 92), W(x1 - 1, 92)], '#3c2418', sw=5)
        s.line([W(x0 + 1, 20), W(x1 - 1, 20)], '#3c2418', sw=5)
    s.write(C)

for draw in (shelf, shelf_label, counter_body, counter_top, register, register_screen, trash_closed, trash_open, door_closed, door_open):
    draw()
print('cafe furniture ok')

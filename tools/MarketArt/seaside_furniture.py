# The juice bar's own furniture: a bamboo rack over an ice chest, a thatched beach-hut bar with a
# driftwood top, a sea-green till, a woven basket for a bin and a louvred beach-hut door.
from furniture import *
C = 'Seaside'
BAM, BAM_S, BAM_L, BAM_N = '#e9cd7c', '#cdab5a', '#f6e2a4', '#b8924a'
SEA, SEA_S, SEA_L, SEA_D = '#74d1cf', '#52b3b6', '#b3ebe5', '#3f9aa0'
ICE, ICE_S = '#eefbfd', '#a9dde6'
STRAW, STRAW_S, STRAW_L = '#e3b35f', '#bf8f45', '#f5d98f'
DRIFT, DRIFT_S, DRIFT_T, DRIFT_L = '#d9b27a', '#bf975f', '#f1dcb4', '#fff1d6'
CORAL = '#ff8f7a'

def ice_cube(s, gx, gy, h, k=0.07):
    a = [G(gx - k, gy - k, h), G(gx + k, gy - k, h), G(gx + k, gy + k, h), G(gx - k, gy + k, h)]
    s.poly(a, '#ffffff', stroke=False)
    s.line(a + [a[0]], ICE_S, sw=1.6)
    s.line([G(gx - k * 0.5, gy - k * 0.3, h), G(gx + k * 0.2, gy - k * 0.3, h)], '#d6f3f8', sw=1.6)

def shelf():
    s = Piece('Shelf', 'the juice bar rack: a bamboo shelf over a turquoise ice chest; goods are stacked on the slats and on the ice by the game')
    gshadow(s, 0.04, 1.98, 0.0, 0.96)
    # the bamboo rack at the back, its slatted tray at the height of the back row
    for gx in (0.16, 1.86):
        pole(s, gx, 0.88, 0, 76, BAM, BAM_S, BAM_N)
    gbox(s, 0.1, 1.94, 0.475, 0.915, 52, 63, BAM, BAM_S, BAM_L)
    for gy in (0.585, 0.695, 0.805):
        gline(s, [(0.14, gy, 63), (1.9, gy, 63)], BAM_N, sw=2)
    gline(s, [(0.16, 0.5, 60.5), (1.9, 0.5, 60.5)], '#fff4cf', sw=2.5)
    for gx in (0.5, 0.9, 1.3, 1.7):
        gline(s, [(gx, 0.475, 53.5), (gx, 0.475, 61.5)], BAM_N, sw=2)
    for gx in (0.16, 1.86):
        pole(s, gx, 0.5, 0, 67, BAM, BAM_S, BAM_N)
        x, y = G(gx, 0.5, 57)
        s.line([(x - 5, y - 3), (x + 5, y + 3)], CORAL, sw=3)
        s.line([(x - 5, y + 3), (x + 5, y - 3)], CORAL, sw=3)
    # the ice chest in front, full of ice for the front row
    gbox(s, 0.06, 1.98, 0.0, 0.44, 0, 34.6, SEA, SEA_S, ICE)
    gfront(s, 0.06, 1.98, 0.0, 0, 5, SEA_D)
    gfront(s, 0.06, 1.98, 0.0, 27, 34.6, '#fffaf0')
    gside(s, 1.98, 0.0, 0.44, 27, 34.6, '#e6ddc8')
    for h in (12, 20):
        gline(s, [(0.09, 0, h), (1.95, 0, h)], SEA_S, sw=2)
    gline(s, [(0.12, 0, 24), (0.7, 0, 24)], SEA_L, sw=2.5)
    gline(s, [(1.98, 0.1, 14), (1.98, 0.3, 14)], SEA_D, sw=2.5)
    gquad(s, 0.12, 1.92, 0.05, 0.39, 34.6, '#dff5f9', stroke=False)
    for gx in (0.22, 0.5, 0.78, 1.06, 1.34, 1.62, 1.84):
        ice_cube(s, gx, 0.1, 34.6)
    for gx in (0.36, 0.92, 1.48):
        ice_cube(s, gx, 0.33, 34.6, k=0.06)
    gline(s, [(0.1, 0.02, 34.6), (1.94, 0.02, 34.6)], '#ffffff', sw=2.5)
    s.write(C)

def shelf_label():
    s = Piece('Shelf_Label', 'a little sea-glass label in a bamboo frame, for the product drawn on it')
    s.raw(f'<rect x="-21" y="-13" width="42" height="26" rx="7" fill="{BAM}" stroke="{OL}" stroke-width="3"/>', [(-21, -13), (21, 13)])
    s.raw(f'<rect x="-16" y="-8.5" width="32" height="17" rx="4" fill="#e3f7f3"/>', [(-16, -9), (16, 9)])
    s.raw(f'<path d="M-13-5h7" stroke="#ffffff" stroke-width="2" stroke-linecap="round"/>', [(-13, -5), (-6, -5)])
    s.raw(f'<path d="M-21 3h42" stroke="{BAM_N}" stroke-width="1.6" opacity=".5"/>', [(-21, 3), (21, 3)])
    s.write(C)

def thatch(s, pts_, depth, n):
    # a straw fringe hanging from a line of points, n pointed tufts long
    (x0, y0), (x1, y1) = pts_
    hem = []
    for k in range(n + 1):
        t = k / n
        hem.append((x0 + (x1 - x0) * t, y0 + (y1 - y0) * t + depth * 0.55))
        if k < n:
            tm = (k + 0.5) / n
            hem.append((x0 + (x1 - x0) * tm, y0 + (y1 - y0) * tm + depth + (2 if k % 2 else 0)))
    s.poly([(x0, y0 - 2), (x1, y1 - 2)] + hem[::-1], STRAW, sw=2.5)
    s.poly([(x0, y0 - 2), (x1, y1 - 2), (x1, y1 + 3), (x0, y0 + 3)], STRAW_S, stroke=False)
    for k in range(n):
        t = (k + 0.5) / n
        x, y = x0 + (x1 - x0) * t, y0 + (y1 - y0) * t
        s.line([(x, y + 4), (x, y + depth - 2)], STRAW_S, sw=1.8)
        s.line([(x - 3.5, y + 4), (x - 3, y + depth * 0.5)], STRAW_L, sw=1.6)
    s.line([(x0, y0 - 2), (x1, y1 - 2)], OL, sw=2.5)

def counter_body():
    s = Piece('Counter_Body', "the juice bar's counter: a beach-hut bar of turquoise boards between bamboo posts, under a straw fringe; the top and the till are drawn over it")
    gshadow(s, 0.02, 1.98, 0.04, 0.96)
    x0, x1, y0, y1 = 0.06, 1.94, 0.08, 0.92
    gbox(s, x0, x1, y0, y1, 0, 48, SEA, SEA_S, BAM_L)
    gfront(s, x0, x1, y0, 0, 6, DRIFT_S)
    gside(s, x1, y0, y1, 0, 6, '#a8824f')
    for h in (15, 24, 33):
        gline(s, [(x0 + 0.02, y0, h), (x1 - 0.02, y0, h)], SEA_D, sw=2)
        gline(s, [(x0 + 0.06, y0, h + 2.5), (x0 + 0.5 + h / 60, y0, h + 2.5)], SEA_L, sw=1.8)
        gline(s, [(x1, y0 + 0.02, h), (x1, y1 - 0.02, h)], '#3a8c92', sw=2)
    # a painted wave and a starfish on the boards
    wave = [G(0.36 + 0.03 * k, y0, 20 + 2.2 * math.sin(k * math.pi / 4)) for k in range(45)]
    s.line(wave, '#fffaf0', sw=2.5)
    x, y = G(0.22, y0, 20)
    for k in range(5):
        a_ = (k * 72 - 90) * math.pi / 180
        s.line([(x, y), (x + 6.5 * math.cos(a_), y + 6.5 * math.sin(a_))], OL, sw=5.5)
    for k in range(5):
        a_ = (k * 72 - 90) * math.pi / 180
        s.line([(x, y), (x + 6.5 * math.cos(a_), y + 6.5 * math.sin(a_))], CORAL, sw=3)
    for (gx, gy) in ((x0, y0), (x1, y0)):
        pole(s, gx, gy, 0, 46, BAM, BAM_S, BAM_N, r=4.5, every=15)
    thatch(s, [G(x0 - 0.03, y0 - 0.02, 48), G(x1 + 0.02, y0 - 0.02, 48)], 17, 13)
    thatch(s, [G(x1 + 0.02, y0 - 0.02, 48), G(x1 + 0.02, y1, 48)], 15, 5)
    s.write(C)

def counter_top():
    s = Piece('Counter_Top', "the bar's top of bleached driftwood planks, drawn at the same place as the body")
    gbox(s, 0, 2, 0.02, 0.98, 48, 56, DRIFT, DRIFT_S, DRIFT_T)
    for gy in (0.26, 0.5, 0.74):
        gline(s, [(0.04, gy, 56), (1.96, gy, 56)], '#d9bf92', sw=2)
    for (gx, gy) in ((0.62, 0.14), (1.3, 0.38), (0.9, 0.62), (1.6, 0.86)):
        gline(s, [(gx, gy, 56), (gx + 0.22, gy, 56)], '#e3cda4', sw=2)
    gline(s, [(0.1, 0.08, 56), (1.9, 0.08, 56)], DRIFT_L, sw=3)
    for gx in (0.5, 1.0, 1.5):
        x, y = G(gx, 0.02, 52)
        s.ell(x, y, 1.6, 1.6, '#a27b4a', stroke=False)
    s.write(C)

def register():
    s = Piece('Register', "a sea-green wooden till with shell-pink keys; its screen is drawn over it")
    x, y = G(0.25, 0.25)
    s.ell(x, y, 30, 9, OL, stroke=False, op='.12')
    gbox(s, 0, 0.5, 0, 0.5, 0, 22, SEA, SEA_S, SEA_L)
    gfront(s, 0.04, 0.46, 0, 3, 9, '#fffaf0', sw=2)
    x, y = G(0.25, 0, 6)
    s.ell(x, y, 2.6, 2, CORAL, sw=1.5)
    for (gx, gy) in ((0.12, 0.12), (0.24, 0.4), (0.24, 0.12), (0.36, 0.4), (0.36, 0.12), (0.12, 0.4)):
        x, y = G(gx + 0.02, gy, 22)
        s.ell(x, y, 4, 2.4, '#ffd3c6' if gy < 0.3 else '#ffffff', sw=1.5)
    s.write(C)

def register_screen():
    s = Piece('Register_Screen', "the till's sea-glass screen in a bamboo frame; pivot at the foot of the stand, on the register top")
    s.poly([(4.2, 0.6), (38.1, 5.5), (38.1, -18.5), (4.2, -23.4)], BAM)
    s.poly([(38.1, 5.5), (41, -1.2), (41, -25.2), (38.1, -18.5)], BAM_S)
    s.poly([(4.2, -23.4), (38.1, -18.5), (41, -25.2), (7.2, -30.1)], BAM_L)
    s.poly([(7.6, -3.9), (34.7, 0), (34.7, -15), (7.6, -18.9)], '#a8ecdf', stroke=False)
    s.line([(11, -13.4), (23.7, -11.6)], '#eafff8', sw=2.5)
    s.line([(11, -6.5), (15, -8.5), (19, -5.8), (23, -7.6), (27, -4.8)], '#5fbfbf', sw=1.8)
    s.line([(22.6, -0.3), (22.6, 5.7)], BAM_N, sw=4)
    s.write(C)

def basket(s, cx, cy):
    # a round-bellied straw hamper: rows of weave, a sea-green band, a thick rolled rim
    top, bot = cy - 66, cy - 2
    s.path(f'M{f(cx-25)} {f(top)}Q{f(cx-33)} {f(top+40)} {f(cx-22)} {f(bot)}Q{f(cx)} {f(bot+9)} {f(cx+22)} {f(bot)}Q{f(cx+33)} {f(top+40)} {f(cx+25)} {f(top)}z',
           STRAW, [(cx - 31, top), (cx + 31, bot + 9)])
    s.path(f'M{f(cx+13)} {f(top+5)}Q{f(cx+19)} {f(top+40)} {f(cx+11)} {f(bot+5)}Q{f(cx+18)} {f(bot+3)} {f(cx+22)} {f(bot)}Q{f(cx+33)} {f(top+40)} {f(cx+25)} {f(top)}z',
           STRAW_S, [(cx, top), (cx + 31, bot)], stroke=False)
    for k in range(6):
        yy = top + 6 + k * 10
        w = 28.5 - abs(k - 2.6) * 1.6
        for j in range(-3, 3):
            xx = cx + (j + (0.5 if k % 2 else 0)) * 9.2
            if abs(xx - cx) < w - 3:
                s.path(f'M{f(xx-3.6)} {f(yy+1)}Q{f(xx)} {f(yy-2)} {f(xx+3.6)} {f(yy+1)}', 'none', [(xx - 4, yy - 2), (xx + 4, yy + 1)], stroke=False,
                       extra=' stroke="#b8924a" stroke-width="2" stroke-linecap="round"')
    s.line([(cx - 20, top + 10), (cx - 21, bot - 10)], STRAW_L, sw=3)
    for (yy, col, sw) in ((top + 36, SEA, 6), (top + 36, OL, 1.5)):
        s.path(f'M{f(cx-30)} {f(yy)}Q{f(cx)} {f(yy+10)} {f(cx+30)} {f(yy)}', 'none', [(cx - 30, yy), (cx + 30, yy + 10)], stroke=False,
               extra=f' stroke="{col}" stroke-width="{sw}" stroke-linecap="round"' + (' opacity=".5"' if col == OL else ''))
    return top

def trash_closed():
    s = Piece('TrashCan_Closed', 'a woven straw basket bin with a sea-green band, its lid on')
    cx, cy = 60.8, -33.8
    s.ell(cx, cy, 32, 12, OL, stroke=False, op='.18')
    top = basket(s, cx, cy)
    s.ell(cx, top, 27, 8, STRAW_S)
    s.ell(cx, top - 4, 29, 10, STRAW)
    s.ell(cx, top - 6, 20, 6, STRAW_L, stroke=False)
    s.ell(cx, top - 6, 12, 3.6, '#efd58e', stroke=False)
    s.path(f'M{f(cx-8)} {f(top-6)}Q{f(cx)} {f(top-22)} {f(cx+8)} {f(top-6)}', 'none', [(cx - 8, top - 22), (cx + 8, top - 6)], sw=5)
    s.path(f'M{f(cx-8)} {f(top-6)}Q{f(cx)} {f(top-22)} {f(cx+8)} {f(top-6)}', 'none', [(cx - 8, top - 22), (cx + 8, top - 6)], stroke=False,
           extra=f' stroke="{SEA}" stroke-width="2" stroke-linecap="round"')
    s.write(C)

def trash_open():
    s = Piece('TrashCan_Open', 'a woven straw basket bin with a sea-green band, its lid tipped up, swallowing what drops in')
    cx, cy = 60.8, -33.8
    s.ell(cx, cy, 32, 12, OL, stroke=False, op='.18')
    s.ell(cx + 6, cy - 94, 26, 20, STRAW, rot=14)
    s.ell(cx + 6, cy - 94, 17, 12, STRAW_S, stroke=False, rot=14)
    s.ell(cx + 6, cy - 94, 8, 5.5, STRAW_L, stroke=False, rot=14)
    top = basket(s, cx, cy)
    s.ell(cx, top, 27, 8, STRAW_S)
    s.ell(cx, top + 1, 21, 5.5, OL)
    s.write(C)

def door_leaf(s, x0, x1, knob):
    s.poly([W(x0, 0), W(x1, 0), W(x1, 112), W(x0, 112)], SEA)
    for k in range(11):
        h = 14 + k * 8
        s.line([W(x0 + 5, h), W(x1 - 5, h)], SEA_S, sw=2.5)
        s.line([W(x0 + 5, h - 2.5), W(x1 - 5, h - 2.5)], SEA_L, sw=1.5)
    s.poly([W(x0 + 4, 4), W(x1 - 4, 4), W(x1 - 4, 10), W(x0 + 4, 10)], SEA_S, stroke=False)
    x, y = W(knob, 54)
    s.ell(x, y, 3, 3, CORAL, sw=2)

def door_frame(s):
    s.poly([W(-62, 0), W(62, 0), W(62, 122), W(-62, 122)], '#fbf6ea')
    s.line([W(-58, 118), W(58, 118)], '#e9e0cc', sw=2)
    s.poly([W(-54, 0), W(54, 0), W(54, 112), W(-54, 112)], SEA_D)

def door_closed():
    s = Piece('Door_Closed', "the beach hut's louvred double door in a white-washed frame, shut; pivot on the floor line at its middle")
    door_frame(s)
    door_leaf(s, -54, 0, -7)
    door_leaf(s, 0, 54, 7)
    x, y = W(-1, 117)
    for k in range(5):
        a = (k * 72 - 90) * math.pi / 180
        s.line([(x, y), (x + 6 * math.cos(a), y + 6 * math.sin(a))], CORAL, sw=3.5)
    s.ell(x, y, 2, 2, '#ffd3c6', stroke=False)
    s.line([W(0, 0), W(0, 112)], sw=3)
    s.write(C)

def door_open():
    s = Piece('Door_Open', "the beach hut's louvred double door, swung open, the cool bar inside showing; pivot on the floor line at its middle")
    door_frame(s)
    s.poly([W(-54, 0), W(54, 0), W(54, 112), W(-54, 112)], '#c9f0ea')
    s.poly([W(-42, 0), W(42, 0), W(42, 108), W(-42, 108)], '#e3f8f3', stroke=False)
    s.poly([W(-42, 0), W(42, 0), W(42, 30), W(-42, 30)], '#9fdcd6', stroke=False)
    s.poly([W(-42, 30), W(42, 30), W(42, 35), W(-42, 35)], BAM, stroke=False)
    s.poly([W(-42, 64), W(42, 64), W(42, 68), W(-42, 68)], BAM_S, stroke=False)
    for (x, c) in ((-24, '#ffb347'), (-4, '#ff8f9e'), (16, '#ffd35c')):
        a, b = W(x - 6, 68), W(x + 6, 68)
        s.poly([a, b, (b[0] + 1, b[1] - 16), (a[0] - 1, a[1] - 16)], '#f2fbfd', sw=2)
        s.poly([(a[0] + 1, a[1] - 1), (b[0] - 1, b[1] - 1), (b[0], b[1] - 10), (a[0], a[1] - 10)], c, stroke=False)
    x, y = W(28, 100)
    s.line([(x, y), (x, y + 16)], '#e9e0cc', sw=1.5)
    s.ell(x, y + 18, 4, 3, '#ffd3c6', sw=1.5)
    for (x0, x1) in ((-54, -42), (42, 54)):
        s.poly([W(x0, 0), W(x1, 0), W(x1, 112 if x0 < 0 else 112), W(x0, 112)], SEA)
        for k in range(11):
            s.line([W(x0 + 2.5, 14 + k * 8), W(x1 - 2.5, 14 + k * 8)], SEA_S, sw=2)
    s.write(C)

for draw in (shelf, shelf_label, counter_body, counter_top, register, register_screen, trash_closed, trash_open, door_closed, door_open):
    draw()
print('seaside furniture ok')

# The night market's own furniture: a stall table under an indigo cloth with crates stacked behind,
# a food-stall counter in a striped skirt with a paper lantern on a pole, a lacquered till, a
# glazed clay jar for a bin and a hanging cloth curtain for a door.
from furniture import *
from shapes import glow
C = 'NightMarket'
LAC, LAC_S, LAC_L = '#c9443d', '#9e3430', '#e86a5c'
GOLD, GOLD_S, GOLD_L = '#f2c35b', '#d9a23a', '#ffe08a'
INK, INK_S, INK_T, INK_L = '#5c58a8', '#48458c', '#7773c2', '#9c98dc'
CRATE, CRATE_S, CRATE_T, CRATE_D = '#d39a62', '#b47d4c', '#e8b77f', '#8a5a3a'
TIMBER, TIMBER_S = '#6e4a5e', '#5a3a4c'
CREAM = '#fbeedd'
GLOW = '#ffd36b'

def crate(s, x0, x1, y0, y1, h0, h1, mark=False):
    # a slatted produce crate: three boards with gaps, corner battens, a stencilled mark
    gbox(s, x0, x1, y0, y1, h0, h1, CRATE, CRATE_S, CRATE_T, sw=2.5)
    for k in range(1, 3):
        h = h0 + (h1 - h0) * k / 3
        gline(s, [(x0 + 0.02, y0, h), (x1 - 0.02, y0, h)], CRATE_D, sw=3)
        gline(s, [(x1, y0 + 0.02, h), (x1, y1 - 0.02, h)], '#7a4c30', sw=3)
    for (a, b) in ((x0, x0 + 0.07), (x1 - 0.07, x1)):
        gfront(s, a, b, y0, h0, h1, CRATE_S, sw=2)
    for k in range(1, 3):
        gy = y0 + (y1 - y0) * k / 3
        gline(s, [(x0 + 0.03, gy, h1), (x1 - 0.03, gy, h1)], CRATE_S, sw=2)
    gline(s, [(x0 + 0.1, y0, h1 - 3), (x0 + 0.36, y0, h1 - 3)], '#f5cf9c', sw=2)
    if mark:
        x, y = G((x0 + x1) / 2, y0, (h0 + h1) / 2)
        s.ell(x, y, 7, 6, LAC, stroke=False, op='.85')
        s.ell(x, y, 2.4, 2.2, GOLD_L, stroke=False)

def shelf():
    s = Piece('Shelf', "the night stall's table: an indigo cloth with gold trim over a low table, crates stacked behind it; goods are stacked on the crates and the cloth by the game")
    gshadow(s, 0.04, 1.98, 0.0, 0.96, op='.2')
    # two stacks of crates for the back row
    for (x0, x1) in ((0.1, 1.0), (1.04, 1.94)):
        crate(s, x0, x1, 0.475, 0.915, 0, 31)
        crate(s, x0, x1, 0.475, 0.915, 31, 63, mark=True)
    # the low table under its cloth, the hem scalloped and tasselled
    gquad(s, 0.06, 1.98, 0.0, 0.44, 34.6, INK_T)
    s.poly([G(1.98, 0.0, 34.6), G(1.98, 0.44, 34.6), G(1.98, 0.44, 16), G(1.98, 0.0, 14)], INK_S)
    hem = [G(0.06, 0.0, 34.6), G(1.98, 0.0, 34.6)]
    n = 8
    pts_ = []
    for k in range(n + 1):
        gx = 1.98 - (1.98 - 0.06) * k / n
        pts_.append(G(gx, 0.0, 14))
        if k < n:
            pts_.append(G(gx - (1.92 / n) / 2, 0.0, 9))
    s.poly(hem + pts_, INK)
    gfront(s, 0.06, 1.98, 0.0, 28, 34.6, INK_S, sw=2.5)
    gline(s, [(0.09, 0.0, 30.5), (1.95, 0.0, 30.5)], GOLD, sw=2.5)
    for k in range(n):
        gx = 0.06 + 1.92 * (k + 0.5) / n
        x, y = G(gx, 0.0, 9)
        s.ell(x, y + 3, 2.8, 3.6, GOLD, sw=1.8)
        x, y = G(gx, 0.0, 20)
        s.poly([(x, y - 5), (x + 4.5, y), (x, y + 5), (x - 4.5, y)], GOLD_L, sw=1.8)
    gline(s, [(0.12, 0.06, 34.6), (1.9, 0.06, 34.6)], INK_L, sw=2.5)
    gline(s, [(0.12, 0.38, 34.6), (1.9, 0.38, 34.6)], INK, sw=2)
    s.write(C)

def shelf_label():
    s = Piece('Shelf_Label', 'a little paper tag on a red lacquer board, for the product drawn on it')
    s.raw(f'<rect x="-21" y="-13" width="42" height="26" rx="5" fill="{LAC}" stroke="{OL}" stroke-width="3"/>', [(-21, -13), (21, 13)])
    s.raw(f'<rect x="-16" y="-8.5" width="32" height="17" rx="2.5" fill="{CREAM}"/>', [(-16, -9), (16, 9)])
    s.raw(f'<path d="M-13-5h7" stroke="#ffffff" stroke-width="2" stroke-linecap="round"/>', [(-13, -5), (-6, -5)])
    s.raw(f'<circle cx="-17.5" cy="-9.5" r="1.6" fill="{GOLD}"/><circle cx="17.5" cy="-9.5" r="1.6" fill="{GOLD}"/>', [(-19, -11), (19, -8)])
    s.write(C)

def counter_body():
    s = Piece('Counter_Body', "the food stall's counter: a red and cream striped skirt under a gold scalloped valance; the top, the lantern and the till are drawn over it")
    gshadow(s, 0.02, 1.98, 0.04, 0.96, op='.2')
    x0, x1, y0, y1 = 0.06, 1.94, 0.08, 0.92
    gbox(s, x0, x1, y0, y1, 0, 48, LAC, LAC_S, TIMBER)
    n = 12
    for k in range(n):
        a, b = x0 + (x1 - x0) * k / n, x0 + (x1 - x0) * (k + 1) / n
        gfront(s, a, b, y0, 5, 48, LAC if k % 2 == 0 else CREAM, stroke=False)
    for k in range(6):
        a, b = y0 + (y1 - y0) * k / 6, y0 + (y1 - y0) * (k + 1) / 6
        gside(s, x1, a, b, 5, 48, LAC_S if k % 2 == 0 else '#e9d7c2', stroke=False)
    gfront(s, x0, x1, y0, 0, 48, 'none')
    gside(s, x1, y0, y1, 0, 48, 'none')
    gfront(s, x0, x1, y0, 0, 5, TIMBER)
    gside(s, x1, y0, y1, 0, 5, TIMBER_S)
    for k in range(0, n, 2):
        gline(s, [(x0 + (x1 - x0) * (k + 0.25) / n, y0, 8), (x0 + (x1 - x0) * (k + 0.25) / n, y0, 30)], LAC_L, sw=1.8)
    # the valance
    val = [G(x0 - 0.02, y0 - 0.02, 48), G(x1 + 0.02, y0 - 0.02, 48)]
    m = 10
    for k in range(m + 1):
        gx = x1 + 0.02 - (x1 - x0 + 0.04) * k / m
        val.append(G(gx, y0 - 0.02, 41))
        if k < m:
            val.append(G(gx - (x1 - x0 + 0.04) / m / 2, y0 - 0.02, 36))
    s.poly(val, GOLD, sw=2.5)
    gline(s, [(x0 + 0.02, y0 - 0.02, 45.5), (x1 - 0.02, y0 - 0.02, 45.5)], GOLD_L, sw=2)
    s.poly([G(x1 + 0.02, y0 - 0.02, 48), G(x1 + 0.02, y1, 48), G(x1 + 0.02, y1, 40), G(x1 + 0.02, y0 - 0.02, 40)], GOLD_S, sw=2.5)
    s.write(C)

def lantern(s, x, y):
    glow(s, x, y, 22, GLOW, op='.3')
    s.line([(x, y - 23), (x, y - 14)], OL, sw=2.5)
    s.path(f'M{f(x-11)} {f(y)}Q{f(x-11)} {f(y-14)} {f(x)} {f(y-14)}Q{f(x+11)} {f(y-14)} {f(x+11)} {f(y)}Q{f(x+11)} {f(y+14)} {f(x)} {f(y+14)}Q{f(x-11)} {f(y+14)} {f(x-11)} {f(y)}z',
           '#ff7a5c', [(x - 11, y - 14), (x + 11, y + 14)], sw=2.5)
    s.path(f'M{f(x+3)} {f(y-13)}Q{f(x+12)} {f(y)} {f(x+3)} {f(y+13)}Q{f(x+9)} {f(y)} {f(x+3)} {f(y-13)}z', '#e85a45', [(x, y - 13), (x + 12, y + 13)], stroke=False)
    for dy in (-7, 0, 7):
        s.path(f'M{f(x-10)} {f(y+dy)}Q{f(x)} {f(y+dy+3)} {f(x+10)} {f(y+dy)}', 'none', [(x - 10, y + dy), (x + 10, y + dy + 3)], stroke=False,
               extra=' stroke="#c9443d" stroke-width="1.5" stroke-linecap="round"')
    s.ell(x - 4, y - 4, 2.5, 5, '#ffd0a0', stroke=False)
    for dy in (-14, 14):
        s.path(f'M{f(x-6)} {f(y+dy-2)}H{f(x+6)}V{f(y+dy+2)}H{f(x-6)}z', TIMBER, [(x - 6, y + dy - 2), (x + 6, y + dy + 2)], sw=2)
    s.line([(x, y + 16), (x, y + 22)], GOLD, sw=2.5)

def counter_top():
    s = Piece('Counter_Top', "the stall counter's dark timber top with a gold edge and a paper lantern on a pole, drawn at the same place as the body")
    gbox(s, 0, 2, 0.02, 0.98, 48, 56, TIMBER, TIMBER_S, '#8a6a78')
    gline(s, [(0.03, 0.02, 51), (1.97, 0.02, 51)], GOLD, sw=2.5)
    for gy in (0.34, 0.66):
        gline(s, [(0.04, gy, 56), (1.96, gy, 56)], '#7a5a68', sw=2)
    gline(s, [(0.1, 0.08, 56), (1.9, 0.08, 56)], '#a88a98', sw=3)
    # the lantern pole at the front left corner
    x, y = G(0.1, 0.12, 56)
    s.ell(x, y, 6, 2.5, TIMBER_S, sw=2)
    s.path(f'M{f(x-3)} {f(y)}V{f(y-74)}H{f(x+3)}V{f(y)}z', TIMBER, [(x - 3, y - 74), (x + 3, y)], sw=2.5)
    s.path(f'M{f(x-3)} {f(y-74)}H{f(x+22)}V{f(y-69)}H{f(x-3)}z', TIMBER, [(x - 3, y - 74), (x + 22, y - 69)], sw=2.5)
    lantern(s, x + 17, y - 46)
    s.write(C)

def register():
    s = Piece('Register', 'a red lacquer cash box with gold corners and keys; its screen is drawn over it')
    x, y = G(0.25, 0.25)
    s.ell(x, y, 30, 9, OL, stroke=False, op='.15')
    gbox(s, 0, 0.5, 0, 0.5, 0, 22, LAC, LAC_S, '#e86a5c')
    for gx in (0.0, 0.5):
        gline(s, [(gx, 0, 2), (gx, 0, 20)], GOLD, sw=3)
    gline(s, [(0.06, 0, 11), (0.44, 0, 11)], GOLD_S, sw=2)
    x, y = G(0.25, 0, 11)
    s.ell(x, y, 3.2, 3.2, GOLD, sw=1.8)
    for (gx, gy) in ((0.12, 0.12), (0.24, 0.4), (0.24, 0.12), (0.36, 0.4), (0.36, 0.12), (0.12, 0.4)):
        x, y = G(gx + 0.02, gy, 22)
        s.ell(x, y, 4, 2.4, GOLD_L, sw=1.5)
    s.write(C)

def register_screen():
    s = Piece('Register_Screen', "the till's screen glowing amber in a gold frame; pivot at the foot of the stand, on the register top")
    glow(s, 21, -12, 20, GLOW, op='.25')
    s.poly([(4.2, 0.6), (38.1, 5.5), (38.1, -18.5), (4.2, -23.4)], GOLD)
    s.poly([(38.1, 5.5), (41, -1.2), (41, -25.2), (38.1, -18.5)], GOLD_S)
    s.poly([(4.2, -23.4), (38.1, -18.5), (41, -25.2), (7.2, -30.1)], GOLD_L)
    s.poly([(7.6, -3.9), (34.7, 0), (34.7, -15), (7.6, -18.9)], '#ffcf7a', stroke=False)
    s.line([(11, -13.4), (23.7, -11.6)], '#fff3d0', sw=2.5)
    s.line([(11, -6.8), (19, -5.6)], '#f0a04a', sw=2)
    s.line([(22.6, -0.3), (22.6, 5.7)], TIMBER, sw=4)
    s.write(C)

def jar(s, cx, cy):
    # a big-bellied glazed jar: indigo glaze, a pale drip band, a short neck
    top, bot = cy - 62, cy - 2
    s.path(f'M{f(cx-17)} {f(top)}Q{f(cx-20)} {f(top+8)} {f(cx-27)} {f(top+18)}Q{f(cx-36)} {f(top+44)} {f(cx-18)} {f(bot)}Q{f(cx)} {f(bot+8)} {f(cx+18)} {f(bot)}'
           f'Q{f(cx+36)} {f(top+44)} {f(cx+27)} {f(top+18)}Q{f(cx+20)} {f(top+8)} {f(cx+17)} {f(top)}z', INK, [(cx - 32, top), (cx + 32, bot + 8)])
    s.path(f'M{f(cx+12)} {f(top+10)}Q{f(cx+26)} {f(top+30)} {f(cx+10)} {f(bot+5)}Q{f(cx+14)} {f(bot+3)} {f(cx+18)} {f(bot)}Q{f(cx+36)} {f(top+44)} {f(cx+27)} {f(top+18)}Q{f(cx+20)} {f(top+8)} {f(cx+17)} {f(top)}z',
           INK_S, [(cx, top), (cx + 32, bot)], stroke=False)
    s.path(f'M{f(cx-29)} {f(top+22)}Q{f(cx)} {f(top+32)} {f(cx+29)} {f(top+22)}L{f(cx+30)} {f(top+28)}Q{f(cx+22)} {f(top+36)} {f(cx+16)} {f(top+32)}Q{f(cx+8)} {f(top+40)} {f(cx)} {f(top+34)}'
           f'Q{f(cx-8)} {f(top+40)} {f(cx-16)} {f(top+32)}Q{f(cx-22)} {f(top+37)} {f(cx-30)} {f(top+28)}z', INK_L, [(cx - 30, top + 22), (cx + 30, top + 40)], sw=2)
    s.line([(cx - 22, top + 42), (cx - 20, bot - 10)], '#8c88d4', sw=3)
    s.ell(cx - 21, top + 26, 3, 2, '#ffffff', stroke=False, op='.7')
    s.ell(cx, top, 17, 5.5, INK_S)
    return top

def trash_closed():
    s = Piece('TrashCan_Closed', 'a big glazed indigo jar with a woven lid, shut')
    cx, cy = 60.8, -33.8
    s.ell(cx, cy, 32, 12, OL, stroke=False, op='.2')
    top = jar(s, cx, cy)
    s.path(f'M{f(cx-21)} {f(top)}Q{f(cx-18)} {f(top-14)} {f(cx)} {f(top-15)}Q{f(cx+18)} {f(top-14)} {f(cx+21)} {f(top)}Q{f(cx)} {f(top+7)} {f(cx-21)} {f(top)}z',
           CRATE_T, [(cx - 21, top - 15), (cx + 21, top + 7)])
    for dx in (-10, 0, 10):
        s.line([(cx + dx * 0.7, top - 13), (cx + dx, top + 3)], CRATE_S, sw=1.8)
    s.ell(cx, top - 15, 4, 3, LAC, sw=2)
    s.write(C)

def trash_open():
    s = Piece('TrashCan_Open', 'a big glazed indigo jar, its woven lid tipped up, swallowing what drops in')
    cx, cy = 60.8, -33.8
    s.ell(cx, cy, 32, 12, OL, stroke=False, op='.2')
    s.ell(cx + 8, cy - 84, 21, 16, CRATE_T, rot=18)
    s.ell(cx + 8, cy - 84, 13, 9, CRATE_S, stroke=False, rot=18)
    s.ell(cx + 8, cy - 84, 4, 3, LAC, sw=2)
    top = jar(s, cx, cy)
    s.ell(cx, top + 0.5, 12, 3.5, '#2a2346', stroke=False)
    s.write(C)

def hall_frame(s):
    s.poly([W(-62, 0), W(62, 0), W(62, 122), W(-62, 122)], TIMBER)
    s.poly([W(-62, 110), W(62, 110), W(62, 122), W(-62, 122)], LAC)
    s.line([W(-58, 118), W(58, 118)], LAC_L, sw=2)
    s.poly([W(-54, 0), W(54, 0), W(54, 108), W(-54, 108)], '#ffe1a0')

def curtain_panel(s, x0, x1, h0, colour, shade):
    mid = (x0 + x1) / 2
    a, b = W(x0, 106), W(x1, 106)
    c, d = W(x1, h0), W(x0, h0)
    m = W(mid, h0 - 3)
    s.path(f'M{f(a[0])} {f(a[1])}L{f(b[0])} {f(b[1])}L{f(c[0])} {f(c[1])}Q{f(m[0])} {f(m[1])} {f(d[0])} {f(d[1])}z', colour, [a, b, c, d, m], sw=2.5)
    s.line([W(x1 - 5, 102), W(x1 - 5, h0 + 4)], shade, sw=2.5)

def door_closed():
    s = Piece('Door_Closed', "the market hall's doorway hung with an indigo curtain in three panels, a gold moon on it, lamplight below; pivot on the floor line at its middle")
    hall_frame(s)
    s.poly([W(-54, 0), W(54, 0), W(54, 30), W(-54, 30)], '#f5c46a', stroke=False)
    for (x0, x1) in ((-52, -18), (-17, 17), (18, 52)):
        curtain_panel(s, x0, x1, 26, INK, INK_S)
    x, y = W(0, 70)
    s.ell(x, y, 14, 14, GOLD, sw=2.5)
    s.ell(x + 6, y - 4, 11, 11, INK, stroke=False)
    s.line([W(-56, 107), W(56, 107)], OL, sw=6)
    s.line([W(-56, 107), W(56, 107)], GOLD_S, sw=3)
    s.write(C)

def door_open():
    s = Piece('Door_Open', "the market hall's doorway, its indigo curtain tied back, the lit hall inside showing; pivot on the floor line at its middle")
    hall_frame(s)
    s.poly([W(-40, 0), W(40, 0), W(40, 100), W(-40, 100)], '#fff0c4', stroke=False)
    s.poly([W(-40, 0), W(40, 0), W(40, 14), W(-40, 14)], '#f0c28a', stroke=False)
    for x in (-18, 14):
        px, py = W(x, 78)
        s.line([(px, py - 22), (px, py - 10)], TIMBER, sw=2)
        glow(s, px, py, 12, GLOW, op='.35')
        s.ell(px, py, 7, 9, '#ff7a5c', sw=2)
    for (x0, x1, tie) in ((-54, -36, -45), (36, 54, 45)):
        a, b = W(x0, 106), W(x1, 106)
        t = W(tie, 46)
        s.path(f'M{f(a[0])} {f(a[1])}L{f(b[0])} {f(b[1])}Q{f(t[0] + (4 if x0 < 0 else -4))} {f(t[1] - 20)} {f(t[0])} {f(t[1])}Q{f(t[0] + (6 if x0 < 0 else -6))} {f(t[1] + 30)} '
               f'{f(W(x1, 2)[0])} {f(W(x1, 2)[1])}L{f(W(x0, 2)[0])} {f(W(x0, 2)[1])}z', INK, [a, b, t, W(x0, 2), W(x1, 2)], sw=2.5)
        s.ell(t[0], t[1], 4, 3, GOLD, sw=2)
    s.line([W(-56, 107), W(56, 107)], OL, sw=6)
    s.line([W(-56, 107), W(56, 107)], GOLD_S, sw=3)
    s.write(C)

for draw in (shelf, shelf_label, counter_body, counter_top, register, register_screen, trash_closed, trash_open, door_closed, door_open):
    draw()
print('night furniture ok')

from shapes import *
D = REPO + '/content/art/World/Seaside'

# --- palm: the trunk's foot, and the crown with the upper trunk, which sways about where they meet (44 up)
s = Svg('the foot of a palm with its shadow; pivot on the ground. The crown stands 44 units above it')
s.ell(8, 0, 46, 13, OL, stroke=False, op='.15')
s.path('M-10 0Q-9-24-7-48L7-48Q6-24 9 0Q0 5-10 0z', '#cf9f66', [(-10, 0), (9, -48)])
for y in (-12, -26, -40):
    s.line([(-8.5, y), (7.5, y - 2)], '#a97a48', sw=2.5)
s.save(f'{D}/Tree_Trunk.svg')
s = Svg('the palm crown and the upper trunk, leaning with the wind; its pivot is where it sits on the trunk, so it can sway there')
s.path('M-7 2Q-4-50 12-104L24-101Q9-50 7 2z', '#cf9f66', [(-7, 2), (24, -104)])
for i, y in enumerate((-14, -30, -46, -62, -78, -92)):
    x = -5 + i * 2.8
    s.line([(x, y), (x + 13.5, y - 3)], '#a97a48', sw=2.5)
s.line([(4, -8), (15, -90)], '#e6bf86', sw=3)
cx, cy = 18, -106
for dx, dy, dr in ((-70, 12, 26), (-50, -22, 26), (58, 12, 26), (44, -24, 24), (-14, -40, 10), (18, -38, 10)):
    frond(s, cx, cy, dx, dy, '#66c05c', '#3f9a4a', droop=dr)
s.ell(cx - 8, cy + 8, 8, 8, '#8a5a34', sw=2.5); s.ell(cx + 6, cy + 9, 8, 8, '#9a6a3c', sw=2.5); s.ell(cx - 1, cy + 14, 7.5, 7.5, '#7d4f2e', sw=2.5)
s.path(f'M{cx-30} {cy-14}q10-10 22-8', 'none', [(cx - 30, cy - 24), (cx - 8, cy - 14)], stroke=False, extra=' stroke="#a9e58f" stroke-width="4" stroke-linecap="round"')
s.save(f'{D}/Tree_Canopy.svg')

# --- dune grass
s = Svg('a tuft of dune grass on a little sand mound')
s.ell(2, 0, 30, 8, OL, stroke=False, op='.15')
s.path('M-28 0Q-20-12 0-13Q22-12 30 0z', '#f3dca6', [(-28, -13), (30, 0)])
for x0, dx, dy, c in ((-14, -20, -30, '#a9c96a'), (-6, -8, -44, '#8fbb5a'), (2, 6, -48, '#a9c96a'), (8, 22, -34, '#8fbb5a'), (-2, -22, -22, '#c4d985'), (10, 26, -18, '#c4d985')):
    leaf(s, x0, -6, dx, dy, c, '#6f9a44', bulge=5, sw=2.2)
s.save(f'{D}/Bush.svg')

# --- rope fence, one grid unit along x
s = Svg('a rope fence between driftwood posts, one grid unit along x')
a, b = P(-0.42, 0), P(0.42, 0)
for (x, y) in (a, b):
    s.ell(x + 2, y, 9, 3.5, OL, stroke=False, op='.15')
for k, hh in ((0, 34), (1, 20)):
    s.path(f'M{f(a[0])} {f(a[1]-hh)} Q{f((a[0]+b[0])/2)} {f((a[1]+b[1])/2-hh+14)} {f(b[0])} {f(b[1]-hh)}', 'none', [a, b], stroke=False,
           extra=f' stroke="{OL}" stroke-width="7" stroke-linecap="round"')
    s.path(f'M{f(a[0])} {f(a[1]-hh)} Q{f((a[0]+b[0])/2)} {f((a[1]+b[1])/2-hh+14)} {f(b[0])} {f(b[1]-hh)}', 'none', [a, b], stroke=False,
           extra=' stroke="#efd9a4" stroke-width="3.5" stroke-linecap="round"')
for (x, y) in (a, b):
    s.path(f'M{f(x-5)} {f(y)}V{f(y-42)}Q{f(x)} {f(y-47)} {f(x+5)} {f(y-42)}V{f(y)}Q{f(x)} {f(y+3)} {f(x-5)} {f(y)}z', '#c9a06a', [(x - 5, y - 47), (x + 5, y + 3)])
    s.line([(x - 1.5, y - 8), (x - 1.5, y - 36)], '#e3c18e', sw=2)
s.save(f'{D}/Fence.svg')

# --- tiki torch
s = Svg('a bamboo tiki torch with its flame, glowing warm')
s.ell(0, 0, 13, 4.5, OL, stroke=False, op='.15')
s.path('M-4 0V-98H4V0z', '#d9b86a', [(-4, -98), (4, 0)])
for y in (-24, -50, -76):
    s.line([(-4, y), (4, y)], '#a88a3e', sw=2.5)
s.line([(-1, -6), (-1, -94)], '#f0d999', sw=2)
s.path('M-12-98H12L8-118H-8z', '#b58452', [(-12, -118), (12, -98)])
s.line([(-10, -104), (10, -104)], '#8e6236', sw=2); s.line([(-9, -111), (9, -111)], '#8e6236', sw=2)
glow(s, 0, -132, 24, '#ffd36b')
s.path('M0-146Q14-132 8-122Q4-116 0-118Q-5-116-9-122Q-13-132 0-146z', '#ff9f43', [(-13, -146), (14, -116)], sw=2.5)
s.path('M0-136Q7-128 4-122Q0-120-4-122Q-6-128 0-136z', '#ffe27a', [(-6, -136), (7, -120)], stroke=False)
s.save(f'{D}/Lamp.svg')

# --- hibiscus planter
s = Svg('a driftwood planter of hibiscus with a starfish, one grid unit long', )
shadow(s, 0, 0, 0.95, 0.3, grow=0.06)
for (x, y, c) in ((-0.34, 0.05, '#ff7a93'), (-0.02, 0.08, '#ff5f6f'), (0.3, 0.05, '#ffa3b4')):
    px, py = P(x, y, 26)
    leaf(s, px, py, -16, -12, '#5fb85a', '#3d8c45', bulge=5); leaf(s, px, py, 16, -14, '#4fa650', '#3d8c45', bulge=5)
box(s, 0, 0, 0.95, 0.3, 0, 24, '#dcc08e', '#c6a672', '#b78f58')
for (x, y, c) in ((-0.34, 0.05, '#ff7a93'), (-0.02, 0.08, '#ff5f6f'), (0.3, 0.05, '#ffa3b4')):
    px, py = P(x, y, 34)
    for k in range(5):
        ang = k * 72 * math.pi / 180
        s.ell(px + 7 * math.cos(ang), py + 5 * math.sin(ang), 6.5, 5.5, c, sw=2)
    s.ell(px, py, 3.2, 3.2, '#ffe27a', sw=1.8)
px, py = P(0.32, -0.15, 8)
star = []
for k in range(10):
    r = 9 if k % 2 == 0 else 4
    ang = (k * 36 - 90) * math.pi / 180
    star.append((px + r * math.cos(ang), py + r * math.sin(ang)))
s.poly(star, '#ff9f63', sw=2)
s.line([P(-0.45, -0.15, 14), P(0.45, -0.15, 14)], '#f0dcae', sw=2.5)
s.save(f'{D}/FlowerBox.svg', footprint='1 0.3')

# --- the sand around the bar; repeats as a square, nothing crosses its edges
s = Svg('the warm sand around the juice bar; repeats as a square, nothing crosses its edges')
s.raw('<rect x="0" y="0" width="240" height="240" fill="#f6e3b4"/>', [(0, 0), (240, 240)])
for (x, y) in ((30, 40), (150, 30), (200, 110), (60, 140), (140, 200), (30, 205), (110, 90)):
    s.path(f'M{x} {y}q8-5 16 0', 'none', [(x, y - 5), (x + 16, y)], stroke=False, extra=' stroke="#e8cf98" stroke-width="2.5" stroke-linecap="round"')
s.ell(90, 60, 5, 3.5, '#fff6e5', sw=1.5); s.ell(186, 166, 4.5, 3.5, '#ffc9b8', sw=1.5); s.ell(46, 176, 3, 3, '#ffffff', stroke=False)
s.render()
open(f'{D}/Grass_Tile.svg', 'w').write(s.render(fixed=(240, 240, 0, 0)).replace('data-pivot="0.0000 0.0000"', 'data-pivot="0 0"'))
print('ok')

from shapes import *
from shared import *
from furniture import FURNITURE
C = 'NightMarket'; D = os.path.join(ROOT, C); os.makedirs(D, exist_ok=True)
def wood(c):
    h, l, s_ = hue_of(c)
    if s_ < 0.12 or l > 0.93: return c
    if 10 <= h < 55: return shift(c, hue=6, ds=0.95, dl=-0.1)          # red lacquer
    if 80 <= h < 170: return shift(c, hue=44, ds=1.1, dl=0.0)        # gold
    if h >= 330 or h < 10: return shift(c, hue=350, ds=1.0, dl=-0.04)
    return c
def awning(c):
    h, l, s_ = hue_of(c)
    if 80 <= h < 170: return '#e2463f'
    return c if l > 0.85 else wood(c)
def farm(c):
    h, l, s_ = hue_of(c)
    if l < 0.45 and 10 <= h < 55: return shift(c, hue=24, ds=0.6, dl=-0.06)
    if 10 <= h < 55: return shift(c, hue=30, ds=0.7, dl=-0.12)
    return wood(c)
def window(c):
    m = {'#cfeef7': '#ffe9a0'}
    return m.get(c, wood(c))
fns = {'Awning': awning, 'FarmBed': farm, 'Wall_Window': window}
comments = {
 'Awning': 'a red and cream striped awning with a scalloped hem; pivot on the floor line under the wall it hangs from',
 'FarmBed': 'a bed of dark soil in a woven border; three plants stand on it, at 0.45, 1.0 and 1.55 along x, 0.5 along y',
 'Wall_Window': 'a lamplit window with golden shutters and a sill, laid over the wall; pivot on the floor line below it',
}
recolour_all(C, lambda n: fns.get(n, wood), comments, [n for n in RECOLOURED if n not in FURNITURE])

s = Svg('one grid unit of the night market paving: four square flagstones in lamplight; tiles edge to edge')
s.poly([P(-0.52, -0.52), P(0.52, -0.52), P(0.52, 0.52), P(-0.52, 0.52)], '#8f7f9e', stroke=False)
for (a, b, c) in ((-0.5, -0.5, '#c9b8c9'), (0, -0.5, '#bcaabd'), (-0.5, 0, '#bcaabd'), (0, 0, '#c9b8c9')):
    s.poly([P(a + 0.02, b + 0.02), P(a + 0.48, b + 0.02), P(a + 0.48, b + 0.48), P(a + 0.02, b + 0.48)], c, stroke=False)
    s.line([P(a + 0.08, b + 0.4), P(a + 0.3, b + 0.4)], '#ddd0dc', sw=2.5)
    s.line([P(a + 0.44, b + 0.06), P(a + 0.44, b + 0.3)], '#a796a9', sw=2)
s.save(f'{D}/Floor_Tile.svg', footprint='1 1')

s = Svg("one grid unit of the market hall's back wall along x: dark timber below, a plastered band, a red eave with a string of little lanterns; pivot on the floor line")
L, R = -0.5, 0.5
def band(h0, h1, fill): s.poly([P(L, 0, h0), P(R, 0, h0), P(R, 0, h1), P(L, 0, h1)], fill, stroke=False)
band(0, 44, '#6e4a5e')
for k in range(1, 4): s.line([P(L + k * 0.25, 0, 2), P(L + k * 0.25, 0, 42)], '#5a3a4c', sw=2)
band(44, 128, '#f2e4d0')
band(44, 50, '#e3d2ba')
s.line([P(-0.25, 0, 52), P(-0.25, 0, 126)], '#e3d2ba', sw=2); s.line([P(0.25, 0, 52), P(0.25, 0, 126)], '#e3d2ba', sw=2)
band(128, 152, '#c9443d')
band(146, 152, '#e2463f')
s.line([P(L, 0, 0), P(R, 0, 0)], sw=3); s.line([P(L, 0, 44), P(R, 0, 44)], sw=3); s.line([P(L, 0, 128), P(R, 0, 128)], sw=3); s.line([P(L, 0, 152), P(R, 0, 152)], sw=3)
s.path('M%s %s Q%s %s %s %s' % (f(P(L, 0, 124)[0]), f(P(L, 0, 124)[1]), f(P(0, 0, 112)[0]), f(P(0, 0, 112)[1]), f(P(R, 0, 124)[0]), f(P(R, 0, 124)[1])), 'none', [P(L, 0, 124), P(R, 0, 112)], sw=2)
for g in (-0.25, 0.25):
    x, y = P(g, 0, 117)
    glow(s, x, y + 6, 11, '#ffd36b', op='.3')
    s.ell(x, y + 6, 6, 7, '#ff8f6b', sw=2); s.line([(x - 4, y + 6), (x + 4, y + 6)], '#ffd36b', sw=1.5)
s.save(f'{D}/Wall_Segment.svg')

s = Svg('the foot of a night tree with its shadow; pivot on the ground. The canopy sits 44 units above it')
s.ell(4, 0, 44, 13, OL, stroke=False, op='.2')
s.path('M-9 0l3-46h12l3 46q-9 5-18 0', '#8a5a4a', [(-9, -46), (9, 5)])
s.line([(2, -40), (3, -6)], '#6e4438', sw=3)
s.save(f'{D}/Tree_Trunk.svg')
s = Svg('a night tree in deep teal leaf, strung with warm fairy lights; its pivot is where it sits on the trunk, so it can sway there')
s.path('M-40 0C-66-6-60-44-38-46-38-80 14-88 28-58 60-62 68-18 44-8 36 14 8 10 2 4-10 14-34 12-40 0', '#3f8f86', [(-66, -88), (68, 14)])
s.path('M-36-6C-10 0 30-6 52-28 54-18 48-12 42-11 34 10 10 7 2 0-10 10-30 8-36-6', '#347a73', [(-36, -28), (54, 10)], stroke=False)
s.path('M-50-24Q-10-10 50-30', 'none', [(-50, -30), (50, -10)], stroke=False, extra=' stroke="#5b3a2e" stroke-width="1.5" opacity=".6"')
for (x, y, c) in ((-44, -22, '#ffd36b'), (-26, -17, '#ff8f6b'), (-8, -15, '#ffd36b'), (10, -17, '#9fe3dc'), (28, -22, '#ffd36b'), (44, -28, '#ff8f6b'),
                  (-30, -52, '#ffd36b'), (-4, -64, '#9fe3dc'), (22, -54, '#ffd36b')):
    glow(s, x, y, 6, c, op='.35'); s.ell(x, y, 2.6, 2.6, c, sw=1.2)
s.save(f'{D}/Tree_Canopy.svg')

s = Svg('a dark round shrub with fireflies over it')
s.ell(2, 0, 34, 9, OL, stroke=False, op='.2')
s.path('M-30 0C-42-2-40-22-26-22-26-38-4-42 4-30 14-42 36-34 30-18 42-14 38 2 26 2z', '#4a8a7a', [(-42, -42), (42, 2)])
s.path('M-28-4C-6 0 18 0 34-10 36-2 30 2 26 2H-30z', '#3c7568', [(-28, -10), (36, 2)], stroke=False)
for (x, y) in ((-18, -40), (8, -48), (24, -36), (-4, -30)):
    glow(s, x, y, 6, '#f4ff9a', op='.4'); s.ell(x, y, 2.2, 2.2, '#f4ff9a', stroke=False)
s.save(f'{D}/Bush.svg')

s = Svg('a red lacquered railing, one grid unit along x')
for hh in (16, 34):
    s.poly([P(-0.5, 0, hh - 3), P(0.5, 0, hh - 3), P(0.5, 0, hh + 3), P(-0.5, 0, hh + 3)], '#c9443d', sw=2.5)
for gx in (-0.38, 0.38):
    x, y = P(gx, 0)
    s.ell(x + 2, y, 8, 3, OL, stroke=False, op='.2')
    s.path(f'M{f(x-5)} {f(y)}V{f(y-42)}H{f(x+5)}V{f(y)}z', '#b8413a', [(x - 5, y - 42), (x + 5, y)])
    s.path(f'M{f(x-7)} {f(y-42)}H{f(x+7)}L{f(x+4)} {f(y-48)}H{f(x-4)}z', '#f2c35b', [(x - 7, y - 48), (x + 7, y - 42)], sw=2.2)
s.save(f'{D}/Fence.svg')

s = Svg('a stone lantern glowing warm in the night')
s.ell(0, 0, 18, 6, OL, stroke=False, op='.2')
s.path('M-14 0V-8H14V0z', '#a79aa6', [(-14, -8), (14, 0)])
s.path('M-5-8V-50H5V-8z', '#bcaebb', [(-5, -50), (5, -8)])
s.path('M-14-50H14V-56H-14z', '#a79aa6', [(-14, -56), (14, -50)])
glow(s, 0, -68, 24, '#ffd36b', op='.3')
s.path('M-10-56V-80H10V-56z', '#ffe9a0', [(-10, -80), (10, -56)])
s.line([(0, -58), (0, -78)], '#a79aa6', sw=2.5)
s.path('M-20-80L0-94L20-80z', '#8f8299', [(-20, -94), (20, -80)])
s.ell(0, -96, 4, 4, '#a79aa6', sw=2)
s.save(f'{D}/Lamp.svg')

s = Svg('a planter of night jasmine hung with two paper lanterns, one grid unit long')
shadow(s, 0, 0, 0.95, 0.3, grow=0.06)
for x in (-0.36, -0.12, 0.12, 0.36):
    px, py = P(x, 0.05, 26)
    leaf(s, px, py, -12, -10, '#4a9a7a', '#2f6f57', bulge=4); leaf(s, px, py, 12, -12, '#3f8a6c', '#2f6f57', bulge=4)
box(s, 0, 0, 0.95, 0.3, 0, 24, '#b8413a', '#8e2f2a', '#6e2a26')
for x in (-0.36, -0.12, 0.12, 0.36):
    px, py = P(x, 0.05, 34)
    for k in range(4):
        ang = (k * 90 + 45) * math.pi / 180
        s.ell(px + 4.5 * math.cos(ang), py + 4 * math.sin(ang), 3.6, 3.6, '#ffffff', sw=1.5)
    s.ell(px, py, 2, 2, '#ffd35c', stroke=False)
s.line([P(-0.45, -0.15, 14), P(0.45, -0.15, 14)], '#f2c35b', sw=2.5)
s.save(f'{D}/FlowerBox.svg', footprint='1 0.3')

s = Svg('the night ground around the market: dusky paving with a few fallen petals; repeats as a square, nothing crosses its edges')
s.raw('<rect x="0" y="0" width="240" height="240" fill="#5a5a86"/>', [(0, 0), (240, 240)])
for (x, y) in ((40, 50), (160, 40), (200, 140), (70, 170), (130, 110)):
    s.ell(x, y, 4, 2.6, '#f7b6c2', stroke=False, rot=30)
open(f'{D}/Grass_Tile.svg', 'w').write(s.render(fixed=(240, 240, 0, 0)).replace('data-pivot="0.0000 0.0000"', 'data-pivot="0 0"'))
print('night shared ok')

from shapes import *
from shared import *
from furniture import FURNITURE
C = 'Cafe'; D = os.path.join(ROOT, C); os.makedirs(D, exist_ok=True)
def wood(c):
    h, l, s_ = hue_of(c)
    if s_ < 0.12 or l > 0.93: return c
    if 10 <= h < 55: return shift(c, dh=-4, ds=0.85, dl=-0.1)          # walnut
    if 80 <= h < 170: return shift(c, hue=140, ds=0.8, dl=-0.1)       # forest green
    if h >= 330 or h < 10: return shift(c, hue=2, ds=0.9, dl=-0.08)   # barn red
    return c
def awning(c):
    h, l, s_ = hue_of(c)
    if 80 <= h < 170: return '#c9574f' if l < 0.75 else c             # red and cream stripes
    return wood(c)
def farm(c):
    h, l, s_ = hue_of(c)
    if l < 0.45 and 10 <= h < 55: return shift(c, ds=0.9, dl=-0.05)   # dark mountain soil
    return wood(c)
fns = {'Awning': awning, 'FarmBed': farm}
comments = {
 'Awning': 'a red and cream striped awning with a scalloped hem; pivot on the floor line under the wall it hangs from',
 'FarmBed': 'a bed of dark mountain soil in a woven border; three plants stand on it, at 0.45, 1.0 and 1.55 along x, 0.5 along y',
 'Wall_Window': 'a window with forest green shutters and a sill, laid over the wall; pivot on the floor line below it',
}
recolour_all(C, lambda n: fns.get(n, wood), comments, [n for n in RECOLOURED if n not in FURNITURE])

s = Svg('one grid unit of the café floor: honey-coloured planks along x, two to a unit; tiles edge to edge')
s.poly([P(-0.52, -0.52), P(0.52, -0.52), P(0.52, 0.52), P(-0.52, 0.52)], '#c99058', stroke=False)
for i, c in enumerate(('#e2ad72', '#d9a166', '#e6b47c', '#dba56a')):
    a = -0.5 + i * 0.25
    s.poly([P(-0.52, a + 0.012), P(0.52, a + 0.012), P(0.52, a + 0.238), P(-0.52, a + 0.238)], c, stroke=False)
    j = -0.1 if i % 2 else 0.2
    s.line([P(j, a), P(j, a + 0.25)], '#b97f49', sw=2)
    s.line([P(-0.4 + 0.3 * (i % 3), a + 0.18), P(-0.2 + 0.3 * (i % 3), a + 0.18)], '#f0c48f', sw=2)
for i in range(5):
    a = -0.5 + i * 0.25
    s.line([P(-0.5, a), P(0.5, a)], '#b97f49', sw=2)
s.save(f'{D}/Floor_Tile.svg', footprint='1 1')

s = Svg("one grid unit of the log cabin's back wall along x: a grey stone footing, stacked logs above, a dark eave; pivot on the floor line")
L, R = -0.5, 0.5
def band(h0, h1, fill): s.poly([P(L, 0, h0), P(R, 0, h0), P(R, 0, h1), P(L, 0, h1)], fill, stroke=False)
band(0, 152, '#a86d40')
band(0, 34, '#b9b3aa')
for k, (x0, x1) in enumerate(((-0.5, -0.2), (-0.2, 0.15), (0.15, 0.5))):
    s.line([P(x0 + 0.02, 0, 17), P(x1 - 0.02, 0, 17)], '#9a938a', sw=2)
    s.line([P(x1, 0, 2), P(x1, 0, 17)], '#9a938a', sw=2)
    xm = (x0 + x1) / 2 + 0.1
    s.line([P(xm, 0, 17), P(xm, 0, 32)], '#9a938a', sw=2)
logs = ['#b77a4a', '#a86d40', '#b77a4a', '#a86d40', '#b77a4a', '#a86d40', '#b77a4a']
for k in range(7):
    h0 = 34 + k * 15.5
    band(h0, h0 + 15.5, logs[k])
    s.line([P(L, 0, h0 + 11), P(R, 0, h0 + 11)], '#cf9563', sw=2.5)
    s.line([P(L, 0, h0), P(R, 0, h0)], OL, sw=2.5)
band(142, 152, '#6e4329')
s.line([P(L, 0, 0), P(R, 0, 0)], sw=3); s.line([P(L, 0, 34), P(R, 0, 34)], sw=3); s.line([P(L, 0, 152), P(R, 0, 152)], sw=3)
s.save(f'{D}/Wall_Segment.svg')

# pine tree: a short trunk; the canopy is three tiers of boughs with snow on their tips
s = Svg('the foot of a pine with its shadow; pivot on the ground. The canopy sits 44 units above it')
s.ell(6, 0, 40, 12, OL, stroke=False, op='.15')
s.path('M-7 0L-5-48H5L7 0Q0 4-7 0z', '#9a6643', [(-7, -48), (7, 4)])
s.line([(1, -42), (2, -6)], '#7f5234', sw=2.5)
s.save(f'{D}/Tree_Trunk.svg')
s = Svg('a pine canopy in three tiers with snow on the boughs; its pivot is where it sits on the trunk, so it can sway there')
for k, (w, y0, hgt) in enumerate(((46, 6, 50), (38, -26, 44), (28, -56, 40))):
    s.path(f'M{-w} {y0}Q0 {y0+10} {w} {y0}L0 {y0-hgt}z', ('#3f8f5a', '#4a9c62', '#56a96c')[k], [(-w, y0 - hgt), (w, y0 + 10)])
    s.path(f'M{-w*0.55} {y0-hgt*0.45}Q{-w*0.2} {y0-hgt*0.3} 0 {y0-hgt*0.42}Q{w*0.25} {y0-hgt*0.28} {w*0.5} {y0-hgt*0.48}L0 {y0-hgt}z', '#ffffff', [(-w, y0 - hgt), (w, y0)], sw=2)
    s.path(f'M{-w*0.6} {y0+2}Q0 {y0+8} {w*0.7} {y0}', 'none', [(-w, y0), (w, y0 + 8)], stroke=False, extra=' stroke="#2f7347" stroke-width="3" stroke-linecap="round"')
s.save(f'{D}/Tree_Canopy.svg')

s = Svg('a grey boulder with a cap of moss and a tuft of grass')
s.ell(2, 0, 32, 8, OL, stroke=False, op='.15')
s.path('M-30 0Q-34-22-14-30Q0-40 16-30Q34-24 30 0z', '#b9b3aa', [(-34, -40), (34, 0)])
s.path('M12 -28Q28-20 28-2L30 0H14Q24-12 12-28z', '#9a938a', [(12, -28), (30, 0)], stroke=False)
s.path('M-22-24Q-10-38 8-34Q-2-28-8-22Q-16-20-22-24z', '#7fbf6a', [(-22, -38), (8, -20)], sw=2.2)
s.line([(-16, -18), (-8, -14)], '#d5d0c7', sw=3)
leaf(s, 24, -2, 8, -14, '#7cc862', '#4f9a45', bulge=3, sw=2); leaf(s, 26, -2, 14, -8, '#6cbf5a', '#4f9a45', bulge=3, sw=2)
s.save(f'{D}/Bush.svg')

s = Svg('a split-rail log fence, one grid unit along x')
for hh in (18, 34):
    s.poly([P(-0.5, 0, hh - 4), P(0.5, 0, hh - 4), P(0.5, 0, hh + 4), P(-0.5, 0, hh + 4)], '#a86d40', sw=2.5)
    s.line([P(-0.48, 0, hh + 1), P(0.48, 0, hh + 1)], '#cf9563', sw=2)
for gx in (-0.38, 0.38):
    x, y = P(gx, 0)
    s.ell(x + 2, y, 9, 3.5, OL, stroke=False, op='.15')
    s.path(f'M{f(x-6)} {f(y)}V{f(y-44)}Q{f(x)} {f(y-49)} {f(x+6)} {f(y-44)}V{f(y)}Q{f(x)} {f(y+3)} {f(x-6)} {f(y)}z', '#8a5638', [(x - 6, y - 49), (x + 6, y + 3)])
    s.ell(x, y - 44, 6, 2.5, '#cf9563', sw=2)
s.save(f'{D}/Fence.svg')

s = Svg('a lantern hanging from a wooden post, glowing warm')
s.ell(0, 0, 14, 5, OL, stroke=False, op='.15')
s.path('M-4 0V-112H4V0z', '#8a5638', [(-4, -112), (4, 0)])
s.path('M-4-112H24V-106H-4z', '#8a5638', [(-4, -112), (24, -106)], sw=2.5)
s.line([(20, -106), (20, -98)], sw=2.5)
glow(s, 20, -84, 22, '#ffd36b')
s.path('M12-98H28L26-70H14z', '#ffe9a8', [(12, -98), (28, -70)], sw=2.5)
s.path('M10-98H30L26-104H14z', '#3f5a4a', [(10, -104), (30, -98)], sw=2.5)
s.path('M12-70H28V-66H12z', '#3f5a4a', [(12, -70), (28, -66)], sw=2.5)
s.ell(20, -84, 3.5, 6, '#ffb347', stroke=False)
s.save(f'{D}/Lamp.svg')

s = Svg('a window box of blue gentians and white edelweiss, one grid unit long')
shadow(s, 0, 0, 0.95, 0.3, grow=0.06)
for (x, c) in ((-0.36, '#6f8fe0'), (-0.12, '#ffffff'), (0.12, '#6f8fe0'), (0.36, '#ffffff')):
    px, py = P(x, 0.05, 26)
    leaf(s, px, py, -12, -10, '#5fb85a', '#3d8c45', bulge=4); leaf(s, px, py, 12, -12, '#4fa650', '#3d8c45', bulge=4)
box(s, 0, 0, 0.95, 0.3, 0, 24, '#a86d40', '#8a5638', '#6e4329')
for (x, c) in ((-0.36, '#6f8fe0'), (-0.12, '#ffffff'), (0.12, '#6f8fe0'), (0.36, '#ffffff')):
    px, py = P(x, 0.05, 34)
    for k in range(5):
        ang = (k * 72 - 90) * math.pi / 180
        s.ell(px + 6 * math.cos(ang), py + 5 * math.sin(ang), 4.5, 4.5, c, sw=1.8)
    s.ell(px, py, 2.6, 2.6, '#ffd35c', sw=1.5)
s.line([P(-0.45, -0.15, 14), P(0.45, -0.15, 14)], '#cf9563', sw=2.5)
s.save(f'{D}/FlowerBox.svg', footprint='1 0.3')

s = Svg('the alpine meadow around the café; repeats as a square, nothing crosses its edges')
s.raw('<rect x="0" y="0" width="240" height="240" fill="#b7d99a"/>', [(0, 0), (240, 240)])
for (x, y) in ((22, 30), (150, 20), (200, 96), (64, 122), (130, 190), (20, 196), (110, 70)):
    s.path(f'M{x} {y}l-3-7m7 7l1-9m4 9l4-6', 'none', [(x - 3, y - 9), (x + 8, y)], stroke=False, extra=' stroke="#9cc77f" stroke-width="2.5" stroke-linecap="round"')
s.ell(84, 60, 5, 5, '#ffffff', stroke=False); s.ell(186, 160, 5, 5, '#9fb4f0', stroke=False); s.ell(44, 168, 4, 4, '#ffffff', stroke=False)
open(f'{D}/Grass_Tile.svg', 'w').write(s.render(fixed=(240, 240, 0, 0)).replace('data-pivot="0.0000 0.0000"', 'data-pivot="0 0"'))
print('cafe shared ok')

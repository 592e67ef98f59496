from iso import *
from shared import *
from furniture import FURNITURE
C = 'Seaside'; D = os.path.join(ROOT, C); os.makedirs(D, exist_ok=True)

def wood(c):
    h, l, s_ = hue_of(c)
    if s_ < 0.12 or l > 0.93: return c
    if 10 <= h < 55: return shift(c, dh=4, ds=0.8, dl=0.06)           # driftwood
    if 80 <= h < 170: return shift(c, hue=182, ds=1.05, dl=-0.02)     # sage -> sea turquoise
    if h >= 330 or h < 10: return shift(c, hue=8, ds=1.0, dl=0.02)    # coral
    return c
def awning(c):
    h, l, s_ = hue_of(c)
    if 80 <= h < 170: return shift(c, hue=196, ds=1.2, dl=-0.02)      # sea blue stripes
    return wood(c)
def farm(c):
    h, l, s_ = hue_of(c)
    if l < 0.45 and 10 <= h < 55: return shift(c, hue=36, ds=0.75, dl=0.22)   # sandy soil
    if 10 <= h < 55: return shift(c, hue=48, ds=0.7, dl=0.08)                  # bamboo border
    return wood(c)
fns = {'Awning': awning, 'FarmBed': farm}
comments = {
 'Awning': 'a sea blue and cream striped awning with a scalloped hem; pivot on the floor line under the wall it hangs from',
 'FarmBed': 'a bed of sandy soil in a bamboo border; three plants stand on it, at 0.45, 1.0 and 1.55 along x, 0.5 along y',
 'Wall_Window': 'a window with sea turquoise shutters and a sill, laid over the wall; pivot on the floor line below it',
}
recolour_all(C, lambda n: fns.get(n, wood), comments, [n for n in RECOLOURED if n not in FURNITURE])

# --- the boardwalk floor: planks along y, one grid unit
s = Svg('one grid unit of the boardwalk: four honey driftwood planks, warmer than the sand around them along y, nail heads at their ends; tiles edge to edge')
s.poly([P(-0.52, -0.52), P(0.52, -0.52), P(0.52, 0.52), P(-0.52, 0.52)], '#d9ae78', stroke=False)
cols = ['#efcf9f', '#e9c592', '#f2d6aa', '#e6c08b']
for i in range(4):
    a = -0.5 + i * 0.25
    s.poly([P(a + 0.012, -0.52), P(a + 0.238, -0.52), P(a + 0.238, 0.52), P(a + 0.012, 0.52)], cols[i], stroke=False)
    s.line([P(a + 0.05, -0.38 + 0.2 * (i % 2)), P(a + 0.05, -0.1 + 0.2 * (i % 2))], '#fbe6c2', sw=2.5)
    x, y = P(a + 0.125, -0.44); s.ell(x, y, 1.8, 1.4, '#b48655', stroke=False)
    x, y = P(a + 0.125, 0.44); s.ell(x, y, 1.8, 1.4, '#b48655', stroke=False)
    s.line([P(a + 0.2, 0.05 + 0.15 * (i % 3)), P(a + 0.2, 0.3 + 0.1 * (i % 2))], '#d3aa74', sw=2)
for i in range(5):
    a = -0.5 + i * 0.25
    s.line([P(a, -0.5), P(a, 0.5)], '#c7996a', sw=2)
s.save(f'{D}/Floor_Tile.svg', footprint='1 1')

# --- the back wall: turquoise planks below, white-washed boards above, a straw fringe on top
s = Svg("one grid unit of the beach hut's back wall along x: turquoise boards below, white boards above, a straw thatch fringe; pivot on the floor line")
L, R = -0.5, 0.5
def band(h0, h1, fill):
    s.poly([P(L, 0, h0), P(R, 0, h0), P(R, 0, h1), P(L, 0, h1)], fill, stroke=False)
band(0, 46, '#6fcfcf')
for k in range(1, 4):
    s.line([P(L, 0, 46 * k / 4), P(R, 0, 46 * k / 4)], '#52b3b6', sw=2)
band(46, 130, '#fbf6ea')
for k in range(1, 6):
    s.line([P(L, 0, 46 + 84 * k / 6), P(R, 0, 46 + 84 * k / 6)], '#e9e0cc', sw=2)
band(46, 52, '#e6f4f1')
band(128, 146, '#e8c877')
band(140, 146, '#f3da93')
# straw fringe: little tufts hanging over the boards
for k in range(7):
    g = L + (k + 0.5) / 7
    a, b, c = P(g - 0.07, 0, 130), P(g + 0.07, 0, 130), P(g, 0, 120)
    s.poly([a, b, c], '#d9b25f', stroke=False)
s.line([P(L, 0, 0), P(R, 0, 0)], sw=3)
s.line([P(L, 0, 46), P(R, 0, 46)], sw=3)
s.line([P(L, 0, 128), P(R, 0, 128)], sw=2.5)
s.line([P(L, 0, 146), P(R, 0, 146)], sw=3)
s.save(f'{D}/Wall_Segment.svg')
print('shared ok')

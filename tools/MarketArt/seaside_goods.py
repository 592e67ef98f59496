from shapes import *
D = REPO + '/content/art/World/Seaside'
PR = REPO + '/content/art/Products'
def product(pid, comment, draw, size=(46, 48)):
    s = Svg(comment)
    draw(s)
    w, h = size
    open(f'{PR}/{pid}.svg', 'w').write(s.render(fixed=(w, h, w // 2, h // 2)).replace(f'data-pivot="{(w//2)/w:.4f} {(h//2)/h:.4f}"', 'data-pivot="0.5 0.5"'))

def orange(s):
    s.ell(0, 3, 17, 16, '#ffa53a'); s.path('M6 17Q16 12 16 2Q14 12 4 15z', '#f08a22', [(4, 2), (16, 17)], stroke=False)
    for (x, y) in ((-6, 0), (2, 8), (8, -4), (-3, 10), (-9, 8)): s.ell(x, y, 1.1, 1.1, '#f08a22', stroke=False)
    s.ell(-7, -5, 4, 3, '#ffd9a0', stroke=False)
    s.line([(0, -12), (1, -17)], sw=2.5); leaf(s, 1, -15, 13, -5, '#6cbf5a', '#3f9a4a', bulge=5, sw=2.2)
def coconut(s):
    s.ell(0, 2, 18, 17, '#8a5a34'); s.path('M-14 -4Q-6 -14 6 -14', 'none', [(-14, -14), (6, -4)], stroke=False, extra=' stroke="#b58350" stroke-width="3" stroke-linecap="round"')
    for (x, y) in ((-6, -2), (4, 2), (-10, 8), (10, -6), (0, 12)):
        s.line([(x, y), (x + 4, y - 2)], '#6b4226', sw=1.8)
    for (x, y) in ((-5, -9), (2, -10), (-1.5, -5)): s.ell(x, y, 2, 2, '#4a2c1c', stroke=False)
def pineapple(s):
    for (dx, dy) in ((-9, -11), (-4, -15), (0, -18), (4, -15), (9, -11)): leaf(s, 0, -8, dx, dy, '#5fb07a', '#3a7f55', bulge=3, sw=2)
    s.ell(0, 6, 12, 15, '#ffc93c')
    for (x, y) in ((-5, -1), (3, -1), (-8, 6), (0, 6), (8, 6), (-5, 13), (3, 13), (-1, 19)):
        s.line([(x - 2.5, y - 2), (x, y + 1), (x + 2.5, y - 2)], '#d8961f', sw=1.6)
    s.ell(-5, 0, 2.5, 4, '#fff0a8', stroke=False)
def glass(s, juice, lvl=-6, top=-14, bottom=18, wt=13, wb=10):
    s.path(f'M{-wt} {top}L{-wb} {bottom}Q0 {bottom+4} {wb} {bottom}L{wt} {top}z', '#e3f3f6', [(-wt, top), (wt, bottom + 4)])
    s.path(f'M{-wt+1.2 - (lvl-top)*0.0} {lvl}L{-wb+0.8} {bottom-1}Q0 {bottom+3} {wb-0.8} {bottom-1}L{wt-1.2} {lvl}z', juice, [(-wt, lvl), (wt, bottom)], stroke=False)
    s.path(f'M{-wt} {top}L{-wb} {bottom}Q0 {bottom+4} {wb} {bottom}L{wt} {top}z', 'none', [(-wt, top), (wt, bottom + 4)])
    s.line([(-wt + 4, top + 5), (-wb + 3, bottom - 5)], '#ffffff', sw=2.5)
def orange_juice(s):
    s.line([(4, -8), (10, -22)], '#5b3a2e', sw=6); s.line([(4, -8), (10, -22)], '#ff7a93', sw=3)
    glass(s, '#ffa53a', lvl=-8)
    s.ell(11, -14, 7, 7, '#ffd27a', sw=2.2); s.ell(11, -14, 4, 4, '#ffa53a', stroke=False)
def coconut_water(s):
    s.line([(5, -6), (12, -20)], '#5b3a2e', sw=6); s.line([(5, -6), (12, -20)], '#5fbfbf', sw=3)
    s.ell(0, 5, 17, 15, '#8a5a34'); s.ell(0, -5, 13, 5, '#fffaf0', sw=2.5); s.ell(0, -5, 8, 2.8, '#e3f3f6', stroke=False)
    s.line([(-13, 4), (-6, 14)], '#6b4226', sw=1.8); s.line([(8, 10), (12, 4)], '#6b4226', sw=1.8)
    s.line([(-8, -6), (-14, -18)], sw=2)
    s.path('M-24-16Q-14-26-4-16z', '#ff7a93', [(-24, -26), (-4, -16)], sw=2)
    s.line([(-14, -25), (-14, -16)], '#ffd1da', sw=1.5)
def pineapple_juice(s):
    s.line([(3, -12), (8, -22)], '#5b3a2e', sw=6); s.line([(3, -12), (8, -22)], '#5fbfbf', sw=3)
    glass(s, '#ffeb04', lvl=-11, top=-18, bottom=19, wt=11, wb=9)
    s.path('M5 -18L13 -28L19 -18z', '#ffc93c', [(5, -28), (19, -18)], sw=2.2)
    for (dx, dy) in ((-3, -9), (2, -10), (5, -7)): leaf(s, 13, -27, dx, dy, '#5fb07a', '#3a7f55', bulge=2, sw=1.8)
def smoothie(s):
    s.line([(2, -14), (7, -24)], '#5b3a2e', sw=6); s.line([(2, -14), (7, -24)], '#ff7a93', sw=3)
    s.path('M-12 -4L-9 19Q0 22 9 19L12 -4z', '#e3f3f6', [(-12, -4), (12, 22)])
    s.path('M-11.2 -3L-10.4 6H10.4L11.2 -3z', '#fff3d6', [(-12, -3), (12, 6)], stroke=False)
    s.path('M-10.4 6L-9.2 18Q0 21 9.2 18L10.4 6z', '#ffa53a', [(-10, 6), (10, 21)], stroke=False)
    s.path('M-12 -4L-9 19Q0 22 9 19L12 -4z', 'none', [(-12, -4), (12, 22)])
    s.path('M-14 -4Q-14 -20 0 -20Q14 -20 14 -4z', '#f2fbfc', [(-14, -20), (14, -4)], sw=2.5)
    s.ell(0, -4, 14, 2.5, '#ffffff', sw=2.5)
    s.ell(-4, -12, 3, 3, '#ffc93c', sw=1.5); s.ell(4, -10, 2.6, 2.6, '#ffa53a', sw=1.5)
    s.line([(-8, 0), (-7, 14)], '#ffffff', sw=2.5)
product('10301', 'a ripe orange with a leaf', orange)
product('10302', 'a brown, hairy coconut', coconut)
product('10303', 'a golden pineapple under its crown', pineapple)
product('10311', 'a glass of orange juice with a slice on the rim', orange_juice)
product('10312', 'coconut water: an opened coconut with a straw and a paper umbrella', coconut_water)
product('10313', 'a tall glass of bright yellow pineapple juice with a pineapple wedge', pineapple_juice)
product('10321', 'a tropical smoothie: orange over cream in a lidded cup, fruit on the dome', smoothie)

# --- scenery that belongs to the beach
s = Svg('a stretch of the sea lapping at the beach, six grid units along x and four deep; lies flat behind the sand')
a, b, c, d = P(-3.05, -4), P(3.05, -4), P(3.05, 0), P(-3.05, 0)
s.poly([a, b, c, d], '#7fd3e6', stroke=False)
s.poly([P(-3.05, -0.6), P(3.05, -0.6), c, d], '#a9e4ef', stroke=False)
pts_ = []
for k in range(13):
    g = -3.05 + k * 6.1 / 12
    pts_.append(P(g, 0.08 if k % 2 else -0.08))
s.line(pts_, '#ffffff', sw=6)
for (gx, gy) in ((-2, -1.6), (0.6, -2.4), (2.2, -1.2), (-0.8, -3.2)):
    x, y = P(gx, gy); s.line([(x - 14, y), (x - 4, y - 4), (x + 6, y)], '#d3f1f7', sw=3)
s.save(f'{D}/Sea.svg')
s = Svg('a curl of foam on the swell; it rises and falls')
s.path('M-22 0Q-14-10-4-6Q2-14 12-8Q20-12 24-2Q10 4-22 0z', '#ffffff', [(-22, -14), (24, 4)], sw=2.5)
s.line([(-14, -3), (-4, -4)], '#bfeaf3', sw=2)
s.save(f'{D}/Sea_Foam.svg')
s = Svg('a little sailing boat riding the swell; pivot on the waterline')
s.ell(0, 0, 40, 7, '#5b9fc0', stroke=False, op='.35')
s.path('M-36-10H38L28 4H-28z', '#ff8f6b', [(-36, -10), (38, 4)])
s.line([(-32, -4), (32, -4)], '#ffffff', sw=3)
s.line([(2, -10), (2, -86)], sw=4)
s.path('M5-84L34-16H5z', '#fffaf0', [(5, -84), (34, -16)])
s.path('M-1-74L-26-16H-1z', '#7fd3cf', [(-26, -74), (-1, -16)])
s.path('M2-86L16-80L2-76z', '#ffd35c', [(2, -86), (16, -76)], sw=2)
s.save(f'{D}/Sailboat.svg')
s = Svg('a striped beach umbrella over its pole; it rocks in the breeze about its foot')
s.ell(0, 0, 22, 6, OL, stroke=False, op='.15')
s.line([(0, 0), (0, -92)], sw=6); s.line([(0, 0), (0, -92)], '#fff6e5', sw=3)
cols = ['#ff8f6b', '#fffaf0', '#ffd35c', '#fffaf0', '#7fd3cf', '#fffaf0']
for k in range(6):
    x0 = -52 + k * 104 / 6; x1 = x0 + 104 / 6
    s.path(f'M0 -108L{f(x0)} -80Q{f((x0+x1)/2)} -86 {f(x1)} -80z', cols[k], [(x0, -108), (x1, -80)], sw=2.5)
s.ell(0, -109, 3.5, 3.5, '#ff8f6b', sw=2)
s.save(f'{D}/Beach_Umbrella.svg')
s = Svg('two surfboards stuck upright in the sand')
s.ell(4, 0, 26, 7, OL, stroke=False, op='.15')
s.path('M-18 2Q-30-40-12-86Q4-40-6 2z', '#7fd3cf', [(-30, -86), (4, 2)]); s.line([(-12, -80), (-12, -4)], '#ffffff', sw=3)
s.path('M4 4Q-4-34 14-76Q30-34 18 4z', '#ffd35c', [(-4, -76), (30, 4)]); s.path('M6-30Q14-34 24-30', 'none', [(6, -34), (24, -30)], sw=3, stroke=False, extra=' stroke="#ff8f6b" stroke-width="4" stroke-linecap="round"')
s.save(f'{D}/Surfboards.svg')
s = Svg('a sandcastle with a shell door and a paper flag')
s.ell(0, 0, 34, 8, OL, stroke=False, op='.15')
s.path('M-30 0V-26H-22V-32H-14V-26H14V-32H22V-26H30V0z', '#f3d690', [(-30, -32), (30, 0)])
s.path('M-12 -26V-52H-6V-58H0V-52H6V-58H12V-52V-26z', '#f6df9f', [(-12, -58), (12, -26)])
s.path('M-6 0V-12Q0-20 6-12V0z', '#e6c276', [(-6, -20), (6, 0)], sw=2.5)
s.line([(0, -58), (0, -76)], sw=2.5); s.path('M0-76L14-71L0-66z', '#ff8f6b', [(0, -76), (14, -66)], sw=2)
for (x, y) in ((-22, -12), (20, -14), (-2, -40)): s.ell(x, y, 2, 2, '#d8b56a', stroke=False)
s.save(f'{D}/Sandcastle.svg')
print('ok')

from shapes import *
D = REPO + '/content/art/World/Seaside'
def crop(name, comment, draw):
    s = Svg(comment + '; pivot where it stands in the soil')
    s.ell(0, 1, 16, 4.5, OL, stroke=False, op='.18')
    draw(s)
    s.save(f'{D}/{name}.svg')

# orange shrub
def orange_sprout(s):
    s.line([(0, 0), (0, -16)], '#7a5232', sw=3)
    leaf(s, 0, -14, -14, -8, '#7cc862', '#4f9a45', bulge=5); leaf(s, 0, -16, 13, -10, '#6cbf5a', '#4f9a45', bulge=5)
def orange_bush(s, fruit, blossom=False):
    s.path('M-3 0L-2-22H2L3 0z', '#8a5a34', [(-3, -22), (3, 0)])
    s.path('M-26-26C-34-40-22-58-6-56-2-70 20-68 24-52 38-46 34-24 20-22 12-14-16-14-26-26z', '#5fb85a', [(-34, -70), (38, -14)])
    s.path('M-24-28C-10-20 14-20 32-30 30-22 24-20 20-20 12-14-16-14-24-28z', '#4aa04c', [(-24, -30), (32, -14)], stroke=False)
    s.path('M-18-48q4-8 14-8', 'none', [(-18, -56), (-4, -48)], stroke=False, extra=' stroke="#a5df84" stroke-width="4" stroke-linecap="round"')
    for (x, y) in fruit:
        if blossom:
            s.ell(x, y, 3.6, 3.6, '#ffffff', sw=1.5); s.ell(x, y, 1.4, 1.4, '#ffd35c', stroke=False)
        else:
            s.ell(x, y, 7.5, 7.5, '#ffa53a', sw=2.5); s.ell(x - 2.5, y - 2.5, 2, 1.6, '#ffd9a0', stroke=False)
crop('Orange_Sprout', 'an orange sapling, two leaves up', orange_sprout)
crop('Orange_Growing', 'an orange shrub in white blossom', lambda s: orange_bush(s, [(-14, -40), (4, -50), (18, -36), (-2, -30)], blossom=True))
crop('Orange_Ripe', 'an orange shrub hung with ripe oranges', lambda s: orange_bush(s, [(-14, -38), (6, -50), (18, -32), (-4, -26)]))

# coconut palm, young
def coco_sprout(s):
    s.ell(0, -8, 11, 9, '#9a6a3c', sw=2.5); s.ell(-3, -11, 3, 2, '#c29363', stroke=False)
    leaf(s, 0, -16, -10, -16, '#7cc862', '#4f9a45', bulge=4); leaf(s, 0, -16, 10, -18, '#6cbf5a', '#4f9a45', bulge=4)
def coco_palm(s, nuts):
    s.path('M-4 0Q-3-24 2-46L9-45Q4-24 4 0z', '#cf9f66', [(-4, -46), (9, 0)])
    for y in (-12, -24, -36):
        s.line([(-3.5, y), (5, y - 1)], '#a97a48', sw=2)
    cx, cy = 5, -48
    for dx, dy, dr in ((-34, 10, 14), (-24, -14, 14), (32, 10, 14), (24, -16, 12), (2, -26, 6)):
        frond(s, cx, cy, dx, dy, '#66c05c', '#3f9a4a', droop=dr)
    for (x, y, c) in nuts:
        s.ell(cx + x, cy + y, 6.5, 6.5, c, sw=2.2)
crop('Coconut_Sprout', 'a sprouting coconut', coco_sprout)
crop('Coconut_Growing', 'a young coconut palm, its nuts still small and green', lambda s: coco_palm(s, [(-4, 6, '#9fce62'), (5, 7, '#8fc058')]))
crop('Coconut_Ripe', 'a young coconut palm heavy with brown coconuts', lambda s: coco_palm(s, [(-6, 6, '#8a5a34'), (5, 7, '#9a6a3c'), (-1, 12, '#7d4f2e')]))

# pineapple
def rosette(s, n=7, r=26, h=20):
    for k in range(n):
        ang = math.pi * (0.08 + 0.84 * k / (n - 1))
        dx, dy = -math.cos(ang) * r, -math.sin(ang) * h - 4
        leaf(s, 0, -4, dx, dy, '#5fb07a' if k % 2 else '#4f9f6c', '#3a7f55', bulge=4, sw=2.2)
def pineapple(s, w, h, fill, dark):
    y0 = -14
    s.ell(0, y0 - h / 2, w, h / 2, fill, sw=2.5)
    for fx, fy in ((-0.4, 0.3), (0.3, 0.3), (-0.05, 0.5), (-0.45, 0.7), (0.35, 0.7), (-0.05, 0.85)):
        x, y = fx * w * 1.2, y0 - h * fy
        s.line([(x - 2.5, y - 2), (x, y + 1), (x + 2.5, y - 2)], dark, sw=1.6)
    for k, (dx, dy) in enumerate(((-9, -12), (0, -16), (9, -12), (-4, -14), (5, -14))):
        leaf(s, 0, y0 - h + 2, dx, dy, '#5fb07a', '#3a7f55', bulge=3, sw=2)
crop('Pineapple_Sprout', 'a young pineapple rosette', lambda s: rosette(s, 5, 16, 14))
crop('Pineapple_Growing', 'a pineapple rosette with a small green fruit', lambda s: (rosette(s), pineapple(s, 8, 16, '#b9d46a', '#8aa545')))
crop('Pineapple_Ripe', 'a pineapple rosette bearing a golden pineapple', lambda s: (rosette(s), pineapple(s, 12, 26, '#ffc93c', '#d8961f')))
print('crops ok')

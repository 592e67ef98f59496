from shapes import *
D = REPO + '/content/art/World/NightMarket'
PR = REPO + '/content/art/Products'
def product(pid, comment, draw, size=(46, 48)):
    s = Svg(comment); draw(s); w, h = size
    open(f'{PR}/{pid}.svg', 'w').write(s.render(fixed=(w, h, w // 2, h // 2)).replace(f'data-pivot="{(w//2)/w:.4f} {(h//2)/h:.4f}"', 'data-pivot="0.5 0.5"'))
def rice(s):
    s.path('M-16 18Q-20 0-12-8H12Q20 0 16 18Q0 22-16 18z', '#e8d3b0', [(-20, -8), (20, 22)])
    s.path('M-12-8Q-14-18 0-18Q14-18 12-8Q0-4-12-8z', '#fffaf0', [(-14, -18), (14, -4)])
    for (x, y) in ((-6, -12), (0, -14), (6, -11), (-2, -9), (4, -8)): s.ell(x, y, 2.2, 1.4, '#e6dcc8', stroke=False, rot=30)
    s.path('M-12-6Q0-1 12-6', 'none', [(-12, -6), (12, -1)], sw=2.5)
    s.ell(0, 8, 6, 6, '#e2463f', sw=2); s.ell(0, 8, 2.5, 3.5, '#fffaf0', stroke=False)
def scallion(s):
    for (dx, c) in ((-8, '#7cc862'), (0, '#6cbf5a'), (8, '#5fb85a')):
        s.path(f'M{dx-3} 16V-14Q{dx} -20 {dx+3} -14V16z', c, [(dx - 3, -20), (dx + 3, 16)], sw=2)
        s.path(f'M{dx-3} 16V6H{dx+3}V16z', '#fffaf0', [(dx - 3, 6), (dx + 3, 16)], sw=1.8)
    s.path('M-12 0H12V5H-12z', '#e2463f', [(-12, 0), (12, 5)], sw=2)
def sweet_potato(s):
    s.path('M-18 6Q-20-8-4-12Q14-16 20-2Q22 10 6 14Q-14 18-18 6z', '#b0566a', [(-20, -16), (22, 18)])
    s.path('M-12 2Q-6-6 6-8', 'none', [(-12, -8), (6, 2)], stroke=False, extra=' stroke="#d58397" stroke-width="3" stroke-linecap="round"')
    s.line([(20, -2), (24, -6)], '#8a4a3a', sw=2.5)
def dango(s):
    s.line([(-16, 18), (14, -18)], '#d9b06a', sw=5); s.line([(-16, 18), (14, -18)], OL, sw=1.5, op='.4')
    for (x, y, c) in ((8, -11, '#f7b6c2'), (0, -1, '#fffaf0'), (-8, 9, '#9fd08a')):
        s.ell(x, y, 8.5, 8.5, c, sw=2.5); s.ell(x - 3, y - 3, 2.4, 1.8, '#ffffff', stroke=False)
def pancake(s):
    s.ell(0, 4, 19, 11, '#e9a94c'); s.ell(0, 2, 17, 9, '#f2c35b', stroke=False)
    for (x, y) in ((-8, 0), (4, -2), (9, 5), (-3, 6), (-11, 5)): s.ell(x, y, 2.4, 1.4, '#6cbf5a', stroke=False)
    s.line([(0, 2), (15, 8)], '#c98a2e', sw=2); s.line([(0, 2), (-4, 13)], '#c98a2e', sw=2)
    s.path('M-14-4Q-6-9 4-8', 'none', [(-14, -9), (4, -4)], stroke=False, extra=' stroke="#ffe08a" stroke-width="3" stroke-linecap="round"')
def roasted(s):
    s.path('M-18 12L-14-6L14-6L18 12Q0 18-18 12z', '#e8d3b0', [(-18, -6), (18, 18)])
    s.path('M-16 4Q-18-14 0-16Q18-14 16 4Q0 10-16 4z', '#8a3a4a', [(-18, -16), (18, 10)])
    s.path('M-12 2Q-12-10 0-11Q12-10 12 2Q0 6-12 2z', '#ea9c4c', [(-12, -11), (12, 6)], stroke=False)
    s.path('M-6-6Q0-8 6-6', 'none', [(-6, -8), (6, -6)], stroke=False, extra=' stroke="#ffc67a" stroke-width="3" stroke-linecap="round"')
    s.ell(-3, -2, 2.5, 1.8, '#f7b25c', stroke=False)
    s.line([(-14, 8), (14, 8)], '#c9b08a', sw=2)
def onigiri(s):
    s.path('M0-18Q4-18 16 8Q18 16 10 16H-10Q-18 16-16 8Q-4-18 0-18z', '#fffaf0', [(-18, -18), (18, 16)])
    s.path('M-8 16V4H8V16z', '#2f3f3a', [(-8, 4), (8, 16)], sw=2.2)
    s.ell(-6, -4, 1.6, 1.6, '#e6dcc8', stroke=False); s.ell(5, -6, 1.6, 1.6, '#e6dcc8', stroke=False); s.ell(-1, -10, 1.6, 1.6, '#e6dcc8', stroke=False)
def potato_mochi(s):
    s.ell(0, 6, 18, 10, '#fff6e5', sw=2.5)
    s.path('M-18 6Q-18-14 0-14Q18-14 18 6Q0 12-18 6z', '#fffaf0', [(-18, -14), (18, 12)])
    s.path('M-10 4Q-10-6 0-7Q10-6 10 4Q0 8-10 4z', '#ea9c4c', [(-10, -7), (10, 8)], sw=2)
    s.ell(-4, -1, 2.4, 1.6, '#ffc67a', stroke=False)
    s.line([(-14, -6), (-10, -10)], '#ffffff', sw=2.5)
    s.ell(10, -12, 3, 2, '#8a3a4a', sw=1.4)
def bento(s):
    s.path('M-20 16V-4H20V16z', '#e2463f', [(-20, -4), (20, 16)])
    s.path('M-20-4L-14-10H26L20-4z', '#b8413a', [(-20, -10), (26, -4)], sw=2.5)
    s.path('M20-4L26-10V10L20 16z', '#b8413a', [(20, -10), (26, 16)], sw=2.5)
    s.path('M-16-6Q-10-18-4-6z', '#fffaf0', [(-16, -18), (-4, -6)], sw=2)
    s.path('M-10-6V-2', 'none', [(-10, -6), (-10, -2)], sw=3)
    s.ell(6, -7, 9, 4, '#f2c35b', sw=2); s.ell(4, -8, 1.6, 1, '#6cbf5a', stroke=False); s.ell(9, -6, 1.6, 1, '#6cbf5a', stroke=False)
    s.line([(-20, 4), (20, 4)], '#f2c35b', sw=2.5)
    s.ell(18, -12, 2.5, 2.5, '#9fd08a', sw=1.4)
product('10501', 'a sack of white rice, open at the top', rice)
product('10502', 'a bunch of scallions tied with a red band', scallion)
product('10503', 'a purple-skinned sweet potato', sweet_potato)
product('10511', 'mochi on a skewer: pink, white and green', dango)
product('10512', 'a golden scallion pancake cut in wedges', pancake)
product('10513', 'a roasted sweet potato split open, its flesh glowing orange, in a paper wrap', roasted)
product('10514', 'a rice ball wrapped in a band of seaweed', onigiri)
product('10521', 'sweet potato mochi, soft and white with a golden filling', potato_mochi)
product('10522', 'a red bento box with a rice ball and a pancake inside', bento)

s = Svg('a string of paper lanterns between two poles; it swings about its middle')
for x in (-90, 90):
    s.line([(x, 70), (x, -40)], sw=6); s.line([(x, 70), (x, -40)], '#b8413a', sw=3)
    s.ell(x, -42, 4, 4, '#f2c35b', sw=2)
s.path('M-90-36Q0 4 90-36', 'none', [(-90, -36), (90, 4)], sw=2)
for k, c in enumerate(('#ff8f6b', '#ffd36b', '#e2463f', '#ffd36b', '#ff8f6b')):
    t = (k + 1) / 6; x = -90 + 180 * t; y = -36 + 80 * t * (1 - t) * 0.5 * 2 * 0.5 * 2
    glow(s, x, y + 14, 16, '#ffd36b', op='.3')
    s.line([(x, y), (x, y + 4)], sw=2)
    s.ell(x, y + 14, 10, 11, c, sw=2.5)
    s.line([(x - 8, y + 10), (x + 8, y + 10)], OL, sw=1.5, op='.5'); s.line([(x - 8, y + 18), (x + 8, y + 18)], OL, sw=1.5, op='.5')
    s.path(f'M{x-5} {y+3}H{x+5}V{y+5}H{x-5}z', '#5b3a2e', [(x - 5, y + 3), (x + 5, y + 5)], stroke=False)
    s.path(f'M{x-5} {y+24}H{x+5}V{y+26}H{x-5}z', '#5b3a2e', [(x - 5, y + 24), (x + 5, y + 26)], stroke=False)
s.save(f'{D}/Lanterns.svg')
s = Svg('the full moon over the market')
glow(s, 0, 0, 60, '#fff6d0', op='.18'); glow(s, 0, 0, 44, '#fff6d0', op='.22')
s.ell(0, 0, 32, 32, '#fff3c4', sw=3); s.ell(-10, -6, 6, 5, '#f1e2a8', stroke=False); s.ell(8, 10, 4, 4, '#f1e2a8', stroke=False); s.ell(12, -10, 3, 3, '#f1e2a8', stroke=False)
s.save(f'{D}/Moon.svg')
s = Svg('a twinkling star; it rises and falls')
pts_ = []
for k in range(8):
    r = 9 if k % 2 == 0 else 3.5; a = (k * 45 - 90) * math.pi / 180
    pts_.append((r * math.cos(a), r * math.sin(a)))
glow(s, 0, 0, 12, '#fff6d0', op='.25'); s.poly(pts_, '#fff3c4', sw=2)
s.save(f'{D}/Star.svg')
s = Svg('a little food cart with a striped canopy and a glowing lamp')
s.ell(4, 0, 48, 10, OL, stroke=False, op='.2')
s.path('M-40-8V-40H36V-8z', '#f2e4d0', [(-40, -40), (36, -8)])
s.path('M-40-8V-20H36V-8z', '#e2463f', [(-40, -20), (36, -8)], stroke=False); s.path('M-40-8V-40H36V-8z', 'none', [(-40, -40), (36, -8)])
s.ell(-26, -4, 9, 9, '#6e4a5e', sw=2.5); s.ell(-26, -4, 3, 3, '#f2c35b', sw=1.5)
s.ell(22, -4, 9, 9, '#6e4a5e', sw=2.5); s.ell(22, -4, 3, 3, '#f2c35b', sw=1.5)
for x in (-38, 34): s.line([(x, -40), (x, -76)], sw=3)
for k in range(6):
    x0 = -46 + k * 14
    s.path(f'M{x0} -76H{x0+14}V-66Q{x0+7} -60 {x0} -66z', ('#e2463f', '#fffaf0')[k % 2], [(x0, -76), (x0 + 14, -60)], sw=2)
s.line([(-46, -76), (38, -76)], sw=3)
glow(s, 0, -52, 16, '#ffd36b', op='.35'); s.ell(0, -52, 6, 7, '#ffe9a0', sw=2)
for (x, c) in ((-24, '#ea9c4c'), (-12, '#fffaf0'), (14, '#f2c35b')):
    s.ell(x, -44, 5, 3.5, c, sw=1.8)
s.save(f'{D}/FoodCart.svg')
print('ok')

from shapes import *
D = REPO + '/content/art/World/Cafe'
PR = REPO + '/content/art/Products'
def product(pid, comment, draw, size=(46, 48)):
    s = Svg(comment); draw(s); w, h = size
    open(f'{PR}/{pid}.svg', 'w').write(s.render(fixed=(w, h, w // 2, h // 2)).replace(f'data-pivot="{(w//2)/w:.4f} {(h//2)/h:.4f}"', 'data-pivot="0.5 0.5"'))
def bean(s, x, y, rot):
    s.ell(x, y, 6.5, 4.8, '#7a4a2a', sw=2, rot=rot)
    s.raw(f'<path d="M{x-4} {y}Q{x} {y-2} {x+4} {y}" transform="rotate({rot} {x} {y})" fill="none" stroke="#4a2c1c" stroke-width="1.6" stroke-linecap="round"/>', [(x - 6, y - 5), (x + 6, y + 5)])
def beans(s):
    s.path('M-16 20Q-20 0-14-10Q-8-16 0-16Q8-16 14-10Q20 0 16 20Q0 24-16 20z', '#d9b98a', [(-20, -16), (20, 24)])
    s.path('M-12-10Q0-4 12-10', 'none', [(-12, -10), (12, -4)], sw=2.5)
    s.line([(-8, 4), (-6, 14)], '#c29e6c', sw=2); s.line([(6, 0), (8, 12)], '#c29e6c', sw=2)
    for (x, y, r) in ((-6, -13, 20), (2, -16, -30), (9, -12, 40), (-1, -10, 70)): bean(s, x, y, r)
def honey(s):
    s.path('M-14-6Q-16 18 0 19Q16 18 14-6z', '#ffc93c', [(-16, -6), (16, 19)])
    s.path('M-11-2Q-12 12 -4 15', 'none', [(-12, -2), (-4, 15)], stroke=False, extra=' stroke="#ffe9a0" stroke-width="3" stroke-linecap="round"')
    s.path('M-12-12H12V-6H-12z', '#c9574f', [(-12, -12), (12, -6)], sw=2.5)
    s.path('M-13-12L-10-16H10L13-12z', '#e07a70', [(-13, -16), (13, -12)], sw=2.2)
    s.path('M-6 2Q-4 8-2 2Q0 10 2 2', '#f2a81f', [(-6, 2), (2, 10)], stroke=False)
    s.line([(8, -8), (18, -20)], '#a86d40', sw=3.5); s.ell(8, -6, 4, 3, '#a86d40', sw=2)
def blueberries(s):
    leaf(s, 2, -8, 14, -10, '#6cbf5a', '#4f9a45', bulge=5, sw=2.2)
    for (x, y, c) in ((-8, 4, '#4a5fb8'), (6, 6, '#5a6fc9'), (-1, -4, '#5a6fc9'), (0, 13, '#4a5fb8')):
        s.ell(x, y, 8.5, 8.5, c, sw=2.5); s.ell(x - 3, y - 3, 2.2, 1.8, '#b3c0f0', stroke=False)
        s.line([(x - 2, y - 7), (x, y - 5), (x + 2, y - 7)], '#2f3f88', sw=1.6)
def coffee(s):
    s.path('M-12-8L-9 20Q0 23 9 20L12-8z', '#ac8a71', [(-12, -8), (12, 23)])
    s.path('M-11 2L-10 10H10L11 2z', '#fff3d6', [(-11, 2), (11, 10)], sw=2)
    s.path('M-14-8H14V-13Q0-17-14-13z', '#ffffff', [(-14, -17), (14, -8)], sw=2.5)
    s.path('M-10-13Q0-21 10-13', 'none', [(-10, -21), (10, -13)], sw=2.5)
    s.line([(-8, -4), (-6, 16)], '#c9a891', sw=2.5)
    s.path('M-3 6Q0 3 3 6Q0 9-3 6z', '#ac8a71', [(-3, 3), (3, 9)], stroke=False)
def muffin(s):
    s.path('M-13 2L-10 19H10L13 2z', '#f7b6c2', [(-13, 2), (13, 19)])
    for x in (-6, 0, 6): s.line([(x, 4), (x * 0.8, 17)], '#e08a9c', sw=1.8)
    s.path('M-16 3Q-20-8-10-12Q-6-20 2-18Q12-20 14-10Q20-6 16 3z', '#e9a05c', [(-20, -20), (20, 3)])
    for (x, y) in ((-8, -6), (4, -12), (8, -2), (-2, -2)): s.ell(x, y, 3.2, 3.2, '#5a6fc9', sw=1.4)
    s.path('M-10-10Q-6-14 0-14', 'none', [(-10, -14), (0, -10)], stroke=False, extra=' stroke="#f6c48a" stroke-width="3" stroke-linecap="round"')
def waffle(s, top):
    s.path('M-18 0L0-10L18 0L0 10z', '#f2c35b', [(-18, -10), (18, 10)])
    s.path('M-18 0V5L0 15L18 5V0L0 10z', '#d99a2e', [(-18, 0), (18, 15)])
    for t in (1 / 3, 2 / 3):
        s.line([(-18 + 18 * t, 10 * t), (18 * t, -10 + 10 * t)], '#d99a2e', sw=1.6)
        s.line([(-18 + 18 * t, -10 * t), (18 * t, 10 - 10 * t)], '#d99a2e', sw=1.6)
    top(s)
def honey_top(s):
    s.path('M-8-4Q-2-10 6-4Q10 0 4 2Q0 6-2 2Q-8 4-8-4z', '#ffb400', [(-8, -10), (10, 6)], sw=2)
    s.ell(-2, -4, 2.5, 1.5, '#ffe9a0', stroke=False)
def berry_top(s):
    s.path('M-8-2Q-8-12 0-12Q8-12 8-2Q0 2-8-2z', '#ffffff', [(-8, -12), (8, 2)], sw=2)
    for (x, y) in ((-10, 2), (10, 1), (-2, 5), (5, 5), (0, -14)): s.ell(x, y, 3.5, 3.5, '#5a6fc9', sw=1.5)
def honey_latte(s):
    s.path('M-11-14L-9 20Q0 23 9 20L11-14z', '#e3f3f6', [(-11, -14), (11, 23)])
    s.path('M-10 8L-9 19Q0 22 9 19L10 8z', '#ac8a71', [(-10, 8), (10, 22)], stroke=False)
    s.path('M-10.5-2L-10 8H10L10.5-2z', '#f3e2c8', [(-10.5, -2), (10.5, 8)], stroke=False)
    s.path('M-10.8-8L-10.5-2H10.5L10.8-8z', '#ffffff', [(-11, -8), (11, -2)], stroke=False)
    s.path('M-11-14L-9 20Q0 23 9 20L11-14z', 'none', [(-11, -14), (11, 23)])
    s.path('M11-6Q20-6 20 2Q20 10 10 10', 'none', [(10, -6), (20, 10)], sw=3)
    s.path('M-9-14Q-9-6-6-6Q-4-6-4-10Q-2-4 0-8Q2-14 4-14z', '#ffb400', [(-9, -14), (4, -4)], sw=1.8)
    s.line([(-6, 0), (-5, 16)], '#ffffff', sw=2.5)
product('10401', 'a little sack of roasted coffee beans', beans)
product('10402', 'a jar of golden honey with its dipper', honey)
product('10403', 'a handful of blueberries with a leaf', blueberries)
product('10411', 'a latte brown paper cup of coffee with its lid', coffee)
product('10412', 'a blueberry muffin in a pink paper case', muffin)
product('10413', 'a waffle with honey poured over it', lambda s: waffle(s, honey_top))
product('10421', 'a honey latte in a glass mug, honey running down the rim', honey_latte)
product('10422', 'a waffle topped with cream and blueberries', lambda s: waffle(s, berry_top))

# --- scenery of the mountain
s = Svg('a far snowy mountain that rises behind the café')
s.path('M-230 0L-120-150L-80-110L-10-210L80-90L120-130L230 0z', '#9fb6d8', [(-230, -210), (230, 0)])
s.path('M-120-150L-98-122L-86-132L-80-110L-60-138L-40-168L-10-210L20-168L34-176L54-126L80-90L98-112L120-130L104-150L80-120L60-150L20-200L-10-210L-44-174L-80-110L-100-140z', '#ffffff', [(-120, -210), (120, -90)], sw=2.5)
s.path('M-10-210L30-150L80 0H230L120-130L80-90z', '#8aa3c8', [(-10, -210), (230, 0)], stroke=False, op='.5')
s.save(f'{D}/Mountain.svg')
s = Svg('a soft white cloud drifting over the peaks; it rises and falls')
s.path('M-44 0Q-56-14-38-20Q-34-38-12-32Q0-46 18-34Q40-38 40-18Q56-12 44 0z', '#ffffff', [(-56, -46), (56, 0)], sw=3)
s.path('M-36-4Q0 2 40-4', 'none', [(-36, -4), (40, 2)], stroke=False, extra=' stroke="#dfe9f5" stroke-width="4" stroke-linecap="round"')
s.save(f'{D}/Cloud.svg')
s = Svg('a stack of split firewood under a little roof')
s.ell(4, 0, 40, 9, OL, stroke=False, op='.15')
for row, y in enumerate((-8, -22, -36)):
    for k in range(4 - row):
        x = -24 + k * 16 + row * 8
        s.ell(x, y, 8, 7, '#cf9563', sw=2.5); s.ell(x, y, 3.5, 3, '#e8b889', stroke=False)
s.path('M-40-44L0-62L40-44V-40H-40z', '#6e4329', [(-40, -62), (40, -40)])
s.save(f'{D}/Woodpile.svg')
s = Svg('a chimney of grey stones on the cabin roof')
s.path('M-14 0V-40H14V0z', '#b9b3aa', [(-14, -40), (14, 0)])
s.line([(-14, -14), (14, -14)], '#9a938a', sw=2); s.line([(-14, -28), (14, -28)], '#9a938a', sw=2); s.line([(0, -14), (0, -28)], '#9a938a', sw=2)
s.path('M-18-40H18V-48H-18z', '#8f8780', [(-18, -48), (18, -40)])
s.save(f'{D}/Chimney.svg')
s = Svg('a puff of chimney smoke; it rises and falls')
s.ell(0, 0, 14, 11, '#ffffff', sw=2.5, op='.9'); s.ell(12, -14, 10, 8, '#ffffff', sw=2.5, op='.8'); s.ell(4, -28, 7, 6, '#ffffff', sw=2.5, op='.7')
s.save(f'{D}/Chimney_Smoke.svg')
s = Svg('a pennant on a flagpole that flutters in the mountain wind; it swings about the pole foot')
s.ell(0, 0, 12, 4, OL, stroke=False, op='.15')
s.line([(0, 0), (0, -120)], sw=6); s.line([(0, 0), (0, -120)], '#e6e2dc', sw=3)
s.path('M2-118Q22-112 42-106Q22-100 2-94z', '#c9574f', [(2, -118), (42, -94)], sw=2.5)
s.path('M8-110L16-106L8-102z', '#ffffff', [(8, -110), (16, -102)], stroke=False)
s.ell(0, -122, 4, 4, '#ffd35c', sw=2)
s.save(f'{D}/Flag.svg')
print('ok')

from shapes import *
D = REPO + '/content/art/World/Cafe'
ICONS = REPO + '/content/art/UIIcon'
PR = REPO + '/content/art/Products'
def crop(name, comment, draw):
    s = Svg(comment + '; pivot where it stands in the soil')
    s.ell(0, 1, 16, 4.5, OL, stroke=False, op='.18')
    draw(s); s.save(f'{D}/{name}.svg')
def shrub(s, leafc, dark, dots, r=(7, 7)):
    s.path('M-3 0L-2-18H2L3 0z', '#7f5234', [(-3, -18), (3, 0)])
    s.path('M-24-20C-32-34-22-52-6-50-2-64 18-62 22-48 34-42 32-22 18-18 10-10-14-10-24-20z', leafc, [(-32, -64), (34, -10)])
    s.path('M-22-22C-8-14 12-14 30-24 28-18 24-16 18-16 10-10-14-10-22-22z', dark, [(-22, -24), (30, -10)], stroke=False)
    for (x, y) in ((-14, -40), (10, -48), (18, -30)):
        s.line([(x, y), (x + 6, y - 3)], dark, sw=2)
    for (x, y, c, rr) in dots:
        s.ell(x, y, rr, rr, c, sw=2)
def sprout(s, c='#4f9a45'):
    s.line([(0, 0), (0, -14)], '#7a5232', sw=3)
    leaf(s, 0, -12, -12, -7, '#6cbf5a', c, bulge=4); leaf(s, 0, -14, 11, -9, '#5fb85a', c, bulge=4)
crop('Coffee_Sprout', 'a coffee seedling', sprout)
crop('Coffee_Growing', 'a glossy coffee shrub in white flower', lambda s: shrub(s, '#3f8f5a', '#2f7347', [(-12, -36, '#ffffff', 3), (6, -46, '#ffffff', 3), (16, -30, '#ffffff', 3), (-2, -28, '#ffffff', 3)]))
crop('Coffee_Ripe', 'a coffee shrub hung with red coffee cherries', lambda s: shrub(s, '#3f8f5a', '#2f7347', [(-13, -36, '#e2463f', 4.5), (-8, -32, '#c9372f', 4.5), (8, -46, '#e2463f', 4.5), (14, -30, '#c9372f', 4.5), (19, -33, '#e2463f', 4.5), (-1, -26, '#e2463f', 4.5)]))
crop('Blueberry_Sprout', 'a blueberry cutting, two leaves up', sprout)
crop('Blueberry_Growing', 'a blueberry bush with berries still green', lambda s: shrub(s, '#6cbf5a', '#4f9a45', [(-12, -36, '#c6e08a', 4), (8, -44, '#c6e08a', 4), (15, -28, '#c6e08a', 4)]))
crop('Blueberry_Ripe', 'a blueberry bush heavy with ripe blue berries', lambda s: shrub(s, '#6cbf5a', '#4f9a45', [(-14, -36, '#5a6fc9', 5), (-8, -31, '#4a5fb8', 5), (8, -45, '#5a6fc9', 5), (14, -29, '#4a5fb8', 5), (19, -34, '#5a6fc9', 5), (-1, -25, '#4a5fb8', 5)]))
def hive(s, honey, bees):
    s.path('M-16 0V-30H16V0z', '#fff3d6', [(-16, -30), (16, 0)])
    s.line([(-16, -15), (16, -15)], '#e3cfa2', sw=2.5)
    s.path('M-20-30L0-42L20-30z', '#c9574f', [(-20, -42), (20, -30)])
    s.path('M-5 0V-6H5V0z', OL, [(-5, -6), (5, 0)], stroke=False)
    if honey:
        s.path('M-14-15Q-12-6-10-15Q-8-2-5-15', '#ffc93c', [(-14, -15), (-5, -2)], sw=2)
    for (x, y) in bees:
        s.ell(x, y, 4.5, 3.5, '#ffd35c', sw=1.8); s.line([(x, y - 3), (x, y + 3)], OL, sw=1.5)
        s.ell(x - 1, y - 4.5, 2.6, 1.6, '#ffffff', sw=1.2)
crop('Hive_Sprout', 'an empty beehive waiting for its bees', lambda s: hive(s, False, []))
crop('Hive_Growing', 'a beehive with its bees out among the flowers', lambda s: hive(s, False, [(20, -40), (-22, -34)]))
crop('Hive_Ripe', 'a beehive brimming with honey, its bees home', lambda s: hive(s, True, [(20, -44), (-22, -36), (8, -52)]))
s = Svg('a wooden stand for three beehives, with clover growing under it; hives stand on it at 0.45, 1.0 and 1.55 along x, 0.5 along y')
shadow(s, 0, 0, 2, 1)
box(s, 0, 0, 2, 1, 0, 10, '#a86d40', '#8a5638', '#cf9563')
for gy in (-0.3, 0.0, 0.3):
    s.line([P(-0.95, gy, 10), P(0.95, gy, 10)], '#a86d40', sw=2)
for (gx, gy) in ((-0.9, -0.6), (0.2, -0.62), (0.95, -0.55)):
    x, y = P(gx, gy); s.ell(x, y, 4, 4, '#ffffff', sw=1.5); s.ell(x + 6, y + 2, 4, 4, '#f7b6c2', sw=1.5)
s.save(f'{D}/HiveStand.svg', footprint='2 1')

LAMP = {'idle': '#7fd06b', 'working': '#ff9f53', 'sleep': '#b7aca4'}
def grey(c, st): return shift(c, ds=0.35, dl=-0.04) if st == 'sleep' else c
def walnut_table(s):
    table(s, '#a86d40', '#8a5638', '#cf9563', trim='#4f8f5f')
    for x in (-0.2, 0.0, 0.2):
        s.line([P(x, -0.4, 4), P(x, -0.4, 30)], '#8a5638', sw=2)
def steam(s, x, y):
    for k, (dx, dy, r) in enumerate(((0, 0, 6), (6, -10, 5), (-2, -20, 4))):
        s.ell(x + dx, y + dy, r, r, '#ffffff', sw=2)
def espresso(s, st):
    walnut_table(s); y = -40
    s.ell(4, y - 2, 28, 9, OL, stroke=False, op='.12')
    s.path(f'M-24 {y+2}V{y-50}Q-24 {y-58} -16 {y-58}H16Q24 {y-58} 24 {y-50}V{y+2}Q0 {y+8} -24 {y+2}z', grey('#c9574f', st), [(-24, y - 58), (24, y + 8)])
    s.path(f'M16 {y-56}Q22 {y-56} 22 {y-48}V{y}Q20 {y+3} 16 {y+3}z', grey('#a8423b', st), [(16, y - 56), (22, y + 3)], stroke=False)
    s.path(f'M-18 {y-30}H18V{y-4}H-18z', grey('#e6e2dc', st), [(-18, y - 30), (18, y - 4)], sw=2.5)
    s.path(f'M-14 {y-30}H14V{y-24}H-14z', grey('#8f8780', st), [(-14, y - 30), (14, y - 24)], sw=2)
    s.line([(-6, y - 24), (-6, y - 18)], sw=3); s.line([(6, y - 24), (6, y - 18)], sw=3)
    s.path(f'M-10 {y-6}L-9 {y-16}H9L10 {y-6}z', '#ffffff', [(-10, y - 16), (10, y - 6)], sw=2.2)
    if st == 'working':
        s.line([(-6, y - 18), (-5, y - 12)], '#7a4a2a', sw=2.5); s.line([(6, y - 18), (5, y - 12)], '#7a4a2a', sw=2.5)
        steam(s, 30, y - 70)
    s.ell(-12, y - 44, 5, 5, grey('#e6e2dc', st), sw=2.2); s.line([(-12, y - 44), (-10, y - 47)], sw=1.8)
    s.ell(10, y - 44, 4.5, 4.5, LAMP[st], sw=2.5)
    s.line([(-16, y - 54), (14, y - 54)], '#e07a70', sw=2.5)
    if st == 'sleep': zz(s, 28, y - 78)
def oven(s, st):
    walnut_table(s); y = -40
    s.path(f'M-26 {y+2}V{y-46}Q-26 {y-52} -20 {y-52}H20Q26 {y-52} 26 {y-46}V{y+2}Q0 {y+8} -26 {y+2}z', grey('#4f8f5f', st), [(-26, y - 52), (26, y + 8)])
    s.path(f'M-20 {y-6}V{y-40}H12V{y-6}z', grey('#ffcf7a', st) if st == 'working' else grey('#3b3330', st), [(-20, y - 40), (12, y - 6)], sw=2.5)
    for x in (-12, 2):
        s.path(f'M{x-6} {y-8}L{x-5} {y-16}H{x+5}L{x+6} {y-8}z', grey('#e9a05c', st), [(x - 6, y - 16), (x + 6, y - 8)], sw=1.8)
        s.ell(x, y - 18, 6, 4.5, grey('#5a6fc9', st), sw=1.8)
    s.line([(-16, y - 36), (-6, y - 36)], '#ffffff', sw=2.5, op='.6')
    s.ell(19, y - 38, 3.5, 3.5, grey('#e6e2dc', st), sw=2); s.ell(19, y - 26, 3.5, 3.5, grey('#e6e2dc', st), sw=2)
    s.ell(19, y - 12, 3.5, 3.5, LAMP[st], sw=2)
    if st == 'working':
        glow(s, -4, y - 22, 26, '#ffb347', op='.25'); steam(s, -6, y - 64)
    if st == 'sleep': zz(s, 26, y - 70)
def waffle_iron(s, st):
    walnut_table(s); y = -40
    s.ell(0, y - 6, 26, 10, grey('#8f8780', st), sw=3)
    s.ell(0, y - 10, 22, 8, grey('#3b3330', st), sw=2.5)
    if st == 'working':
        s.ell(0, y - 18, 24, 9, grey('#8f8780', st), sw=3); s.ell(-6, y - 21, 8, 2.5, '#b7aca4', stroke=False)
        steam(s, -16, y - 40); steam(s, 14, y - 46)
    else:
        s.ell(0, y - 10, 17, 6, grey('#f2c35b', st), sw=2)
        for k in (-8, 0, 8):
            s.line([(k - 3, y - 15), (k + 3, y - 5)], grey('#d99a2e', st), sw=1.8)
        s.path(f'M-22 {y-12}Q-26 {y-46} 0 {y-50}Q26 {y-46} 22 {y-12}Q0 {y-20} -22 {y-12}z', grey('#8f8780', st), [(-26, y - 50), (26, y - 12)])
        s.path(f'M-16 {y-18}Q-18 {y-40} 0 {y-43}Q18 {y-40} 16 {y-18}Q0 {y-24} -16 {y-18}z', grey('#3b3330', st), [(-18, y - 43), (18, y - 18)], sw=2)
    s.path(f'M22 {y-8}H40V{y-3}H22z', grey('#8a5638', st), [(22, y - 8), (40, y - 3)], sw=2.5)
    s.ell(-24, y + 2, 3.5, 3.5, LAMP[st], sw=2)
    if st == 'sleep': zz(s, 24, y - 64)
def latte(s, st):
    walnut_table(s); y = -40
    s.path(f'M-22 {y+2}V{y-62}Q-22 {y-68} -16 {y-68}H14Q20 {y-68} 20 {y-62}V{y+2}Q0 {y+8} -22 {y+2}z', grey('#e6e2dc', st), [(-22, y - 68), (20, y + 8)])
    s.path(f'M14 {y-66}Q20 {y-66} 20 {y-60}V{y}Q18 {y+3} 14 {y+3}z', grey('#c9c2b8', st), [(14, y - 66), (20, y + 3)], stroke=False)
    s.path(f'M-16 {y-8}L-15 {y-22}H1L2 {y-8}z', '#fff6e5', [(-16, y - 22), (2, y - 8)], sw=2.2)
    s.path(f'M-15 {y-12}L-15 {y-17}H1L1.5 {y-12}z', grey('#c49a6c', st), [(-15, y - 17), (1.5, y - 12)], stroke=False)
    s.path(f'M2 {y-18}Q8 {y-18} 8 {y-14}Q8 {y-10} 2 {y-10}', 'none', [(2, y - 18), (8, y - 10)], sw=2.2)
    s.line([(12, y - 40), (12, y - 26), (6, y - 20)], grey('#8f8780', st), sw=3)
    # the honey jar on top, feeding the cup
    s.path(f'M-14 {y-68}V{y-86}Q-14 {y-92} -6 {y-92}H6Q14 {y-92} 14 {y-86}V{y-68}z', '#e3f3f6', [(-14, y - 92), (14, y - 68)])
    lv = {'idle': y - 84, 'working': y - 78, 'sleep': y - 72}[st]
    s.path(f'M-13 {y-69}V{lv}H13V{y-69}z', grey('#ffc93c', st), [(-13, lv), (13, y - 69)], stroke=False)
    s.path(f'M-14 {y-68}V{y-86}Q-14 {y-92} -6 {y-92}H6Q14 {y-92} 14 {y-86}V{y-68}z', 'none', [(-14, y - 92), (14, y - 68)], sw=2.5)
    s.ell(0, y - 93, 10, 3.5, grey('#c9574f', st), sw=2.2)
    s.ell(-10, y - 50, 4.5, 4.5, LAMP[st], sw=2.5)
    s.ell(4, y - 50, 4, 4, grey('#8f8780', st), sw=2)
    if st == 'working':
        s.line([(-7, y - 30), (-7, y - 22)], '#ffc93c', sw=3); steam(s, 18, y - 34)
    if st == 'sleep': zz(s, 26, y - 100)
def topping(s, st):
    shadow(s, 0, 0, 0.9, 0.8)
    box(s, 0, 0, 0.9, 0.8, 0, 40, '#a86d40', '#8a5638', '#cf9563')
    s.line([P(-0.45, -0.4, 33), P(0.45, -0.4, 33)], '#4f8f5f', sw=3)
    x, y = P(0, 0, 40)
    # a plate with a waffle in the middle, a bowl of berries and a cream dispenser
    s.ell(x - 8, y + 4, 20, 8, '#ffffff', sw=2.5)
    s.path(f'M{x-20} {y+2}L{x-8} {y-4}L{x+4} {y+2}L{x-8} {y+8}z', grey('#f2c35b', st), [(x - 20, y - 4), (x + 4, y + 8)], sw=2)
    if st == 'working':
        for (dx, dy) in ((-12, 0), (-6, 3), (-8, -2)): s.ell(x + dx, y + dy, 2.8, 2.8, '#5a6fc9', sw=1.4)
    s.path(f'M{x+10} {y-14}Q{x+10} {y-2} {x+22} {y-2}Q{x+34} {y-2} {x+34} {y-14}z', grey('#fff6e5', st), [(x + 10, y - 14), (x + 34, y - 2)], sw=2.5)
    for (dx, dy) in ((14, -16), (20, -18), (26, -16), (30, -18), (18, -14), (24, -14)):
        s.ell(x + dx, y + dy, 3.2, 3.2, grey('#5a6fc9', st), sw=1.4)
    s.path(f'M{x-30} {y-10}V{y-56}Q{x-30} {y-62} {x-22} {y-62}H{x-12}Q{x-4} {y-62} {x-4} {y-56}V{y-10}z', grey('#e6e2dc', st), [(x - 30, y - 62), (x - 4, y - 10)])
    s.path(f'M{x-21} {y-10}L{x-17} {y-2}L{x-13} {y-10}z', grey('#8f8780', st), [(x - 21, y - 10), (x - 13, y - 2)], sw=2)
    s.ell(x - 17, y - 40, 7, 7, grey('#f7b6c2', st), sw=2)
    s.ell(x - 17, y - 24, 4, 4, LAMP[st], sw=2)
    if st == 'working':
        s.path(f'M{x-17} {y-2}q-3 4 0 6q3 2 0 6', 'none', [(x - 20, y - 2), (x - 14, y + 10)], stroke=False, extra=' stroke="#ffffff" stroke-width="4" stroke-linecap="round"')
    if st == 'sleep': zz(s, x + 28, y - 60)
for name, fn, what, mid in (('Espresso', espresso, 'the espresso machine on its walnut table', '22401'), ('MuffinOven', oven, 'the muffin oven on its walnut table', '22402'),
                            ('WaffleIron', waffle_iron, 'the waffle iron on its walnut table', '22403'), ('LatteBar', latte, 'the honey latte machine with its honey jar', '22404'),
                            ('ToppingBar', topping, 'the waffle topping bar with its berries and cream', '22405')):
    for st in ('idle', 'working', 'sleep'):
        s = Svg(f'{what}, {st}'); fn(s, st); s.save(f'{D}/{name}_{st.capitalize()}.svg', footprint='1 1')
    open(f'{ICONS}/{mid}.svg', 'w').write(icon(open(f'{D}/{name}_Idle.svg').read(), f'{what}, for notices and lists that name it'))
print('cafe machines ok')

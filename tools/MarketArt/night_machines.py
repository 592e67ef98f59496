from shapes import *
D = REPO + '/content/art/World/NightMarket'
ICONS = REPO + '/content/art/UIIcon'
def crop(name, comment, draw):
    s = Svg(comment + '; pivot where it stands in the soil')
    s.ell(0, 1, 16, 4.5, OL, stroke=False, op='.2'); draw(s); s.save(f'{D}/{name}.svg')
def rice(s, n, h, grain):
    for k in range(n):
        x = (k - (n - 1) / 2) * 7
        leaf(s, x, 0, x * 0.6 - 4, -h, '#8fc75a' if k % 2 else '#7cb84e', '#5a9a3a', bulge=3, sw=2)
        if grain:
            gx, gy = x * 1.6 - 4, -h - 2
            s.path(f'M{x*0.8} {-h*0.7}Q{gx} {gy} {gx+8} {gy+10}', 'none', [(gx, gy), (gx + 8, -h * 0.7)], sw=2.2)
            for t in range(4):
                s.ell(gx + 2 + t * 2, gy + 2 + t * 2.6, 2.6, 1.8, grain, sw=1.2)
crop('Rice_Sprout', 'rice seedlings in the wet soil', lambda s: rice(s, 3, 14, None))
crop('Rice_Growing', 'rice plants grown tall and green', lambda s: rice(s, 5, 30, None))
crop('Rice_Ripe', 'rice plants bowed with golden grain', lambda s: rice(s, 5, 32, '#f2c35b'))
def scallion(s, n, h, white):
    for k in range(n):
        x = (k - (n - 1) / 2) * 6
        s.path(f'M{x-2.5} 0V{-h}Q{x} {-h-6} {x+2.5} {-h}V0z', '#6cbf5a', [(x - 3, -h - 6), (x + 3, 0)], sw=2)
        if white: s.path(f'M{x-2.5} 0V-8H{x+2.5}V0z', '#fffaf0', [(x - 3, -8), (x + 3, 0)], sw=1.8)
crop('Scallion_Sprout', 'scallion shoots just up', lambda s: scallion(s, 3, 10, False))
crop('Scallion_Growing', 'a row of young scallions', lambda s: scallion(s, 4, 24, False))
crop('Scallion_Ripe', 'a clump of scallions ready to pull, white at the root', lambda s: scallion(s, 5, 36, True))
def potato(s, leaves, roots):
    for (x, y) in roots:
        s.ell(x, y, 9, 6, '#b0566a', sw=2.2, rot=-15)
    for k, (dx, dy) in enumerate(leaves):
        leaf(s, 0, -4, dx, dy, '#5fa86a' if k % 2 else '#4f9a5c', '#3a7a48', bulge=6, sw=2.2)
crop('SweetPotato_Sprout', 'a sweet potato slip, two leaves up', lambda s: potato(s, [(-10, -12), (10, -14)], []))
crop('SweetPotato_Growing', 'a spreading sweet potato vine', lambda s: potato(s, [(-22, -10), (-10, -24), (8, -26), (22, -12)], []))
crop('SweetPotato_Ripe', 'a sweet potato vine with plump purple roots showing', lambda s: potato(s, [(-22, -12), (-10, -26), (8, -28), (22, -14)], [(-10, 0), (9, 1)]))

LAMP = {'idle': '#7fd06b', 'working': '#ff9f53', 'sleep': '#b7aca4'}
def grey(c, st): return shift(c, ds=0.35, dl=-0.04) if st == 'sleep' else c
def stall_table(s):
    table(s, '#b8413a', '#8e2f2a', '#d9a23a', trim='#f2c35b')
    for x in (-0.2, 0.0, 0.2): s.line([P(x, -0.4, 4), P(x, -0.4, 30)], '#8e2f2a', sw=2)
def steam(s, x, y):
    for (dx, dy, r) in ((0, 0, 6), (6, -10, 5), (-2, -20, 4)): s.ell(x + dx, y + dy, r, r, '#ffffff', sw=2)
def pounder(s, st):
    shadow(s, 0, 0, 0.8, 0.8)
    x, y = P(0, 0)
    cyl(s, 0, 0, 28, 0, 30, grey('#a79aa6', st), grey('#8f8299', st), grey('#c9bcc8', st))
    s.ell(x, y - 30, 18, 6, grey('#fffaf0', st), sw=2.5)
    (ax, ay), (bx, by) = {'idle': ((34, y + 2), (20, y - 60)), 'working': ((40, y - 40), (8, y - 80)), 'sleep': ((22, y + 10), (58, y + 4))}[st]
    s.line([(ax, ay), (bx, by)], OL, sw=8); s.line([(ax, ay), (bx, by)], grey('#d9b06a', st), sw=4)
    ang = math.degrees(math.atan2(by - ay, bx - ax)) + 90
    s.raw(f'<rect x="{bx-14:.1f}" y="{by-9:.1f}" width="28" height="18" rx="6" transform="rotate({ang:.1f} {bx:.1f} {by:.1f})" fill="{grey("#b8413a", st)}" stroke="{OL}" stroke-width="3" stroke-linejoin="round"/>', [(bx - 20, by - 20), (bx + 20, by + 20)])
    if st == 'working':
        for (dx, dy) in ((-24, -52), (22, -58)): s.ell(dx, y + dy, 3, 3, '#fffaf0', sw=1.5)
    if st == 'sleep': zz(s, 30, y - 80)
def griddle(s, st):
    stall_table(s); y = -40
    s.path(f'M-28 {y-2}L-22 {y-14}H24L30 {y-2}Q0 {y+6} -28 {y-2}z', grey('#3b3330', st), [(-28, y - 14), (30, y + 6)])
    s.ell(0, y - 12, 24, 7, grey('#5a514c', st), sw=2.5)
    if st != 'sleep':
        s.ell(-6, y - 13, 11, 4, '#f2c35b', sw=2); s.ell(-8, y - 14, 2.5, 1.2, '#6cbf5a', stroke=False); s.ell(-3, y - 12, 2.5, 1.2, '#6cbf5a', stroke=False)
    if st == 'working':
        steam(s, 8, y - 34); s.ell(14, y - 13, 7, 3, '#f2c35b', sw=2)
    s.path(f'M22 {y-16}L36 {y-30}', 'none', [(22, y - 30), (36, y - 16)], sw=3)
    s.ell(-22, y + 2, 4, 4, LAMP[st], sw=2.2)
    if st == 'sleep': zz(s, 24, y - 50)
def roaster(s, st):
    stall_table(s); y = -40
    s.path(f'M-24 {y+2}V{y-30}Q-24 {y-58} 0 {y-58}Q24 {y-58} 24 {y-30}V{y+2}Q0 {y+8} -24 {y+2}z', grey('#8f8299', st), [(-24, y - 58), (24, y + 8)])
    for yy in (-14, -28, -42): s.line([(-22, y + yy), (22, y + yy)], grey('#a79aa6', st), sw=2)
    s.path(f'M-12 {y-4}V{y-22}Q-12 {y-30} 0 {y-30}Q12 {y-30} 12 {y-22}V{y-4}z', '#ff9f43' if st == 'working' else grey('#3b3330', st), [(-12, y - 30), (12, y - 4)], sw=2.5)
    if st == 'working':
        glow(s, 0, y - 16, 22, '#ffb347', op='.3'); steam(s, 4, y - 76)
    if st == 'idle':
        s.ell(-4, y - 10, 6, 3.5, '#b0566a', sw=1.6)
    s.path(f'M-6 {y-58}V{y-68}H6V{y-58}z', grey('#6f6876', st), [(-6, y - 68), (6, y - 58)], sw=2.5)
    s.ell(18, y - 10, 3.5, 3.5, LAMP[st], sw=2)
    if st == 'sleep': zz(s, 24, y - 76)
def cooker(s, st):
    stall_table(s); y = -40
    s.path(f'M-22 {y+2}V{y-34}Q-22 {y-40} -14 {y-40}H14Q22 {y-40} 22 {y-34}V{y+2}Q0 {y+8} -22 {y+2}z', grey('#fffaf0', st), [(-22, y - 40), (22, y + 8)])
    s.path(f'M14 {y-38}Q22 {y-38} 22 {y-30}V{y}Q20 {y+3} 14 {y+3}z', grey('#e6dac6', st), [(14, y - 38), (22, y + 3)], stroke=False)
    s.path(f'M-24 {y-38}Q-24 {y-56} 0 {y-56}Q24 {y-56} 24 {y-38}z', grey('#f7b6c2', st), [(-24, y - 56), (24, y - 38)])
    s.path(f'M-6 {y-56}V{y-60}H6V{y-56}z', grey('#e08a9c', st), [(-6, y - 60), (6, y - 56)], sw=2)
    s.path(f'M-12 {y-20}H8V{y-10}H-12z', grey('#cfeef7', st), [(-12, y - 20), (8, y - 10)], sw=2)
    s.ell(14, y - 15, 3.5, 3.5, LAMP[st], sw=2)
    if st == 'working': steam(s, 12, y - 72)
    if st == 'sleep': zz(s, 26, y - 70)
def dessert(s, st):
    shadow(s, 0, 0, 0.9, 0.8)
    box(s, 0, 0, 0.9, 0.8, 0, 40, '#b8413a', '#8e2f2a', '#d9a23a')
    s.line([P(-0.45, -0.4, 33), P(0.45, -0.4, 33)], '#f2c35b', sw=3)
    x, y = P(0, 0, 40)
    s.ell(x - 10, y + 2, 18, 7, '#fffaf0', sw=2.5)
    for (dx, c) in ((-18, '#fff6e5'), (-10, '#ffd9a0'), (-2, '#fff6e5')):
        s.ell(x + dx, y - 2, 5.5, 4.5, grey(c, st), sw=2)
    s.path(f'M{x+6} {y-4}V{y-50}Q{x+6} {y-56} {x+14} {y-56}H{x+28}Q{x+36} {y-56} {x+36} {y-50}V{y-4}z', grey('#f2e4d0', st), [(x + 6, y - 56), (x + 36, y - 4)])
    s.path(f'M{x+10} {y-30}H{x+32}V{y-12}H{x+10}z', '#ffe08a' if st != 'sleep' else grey('#ffe08a', st), [(x + 10, y - 30), (x + 32, y - 12)], sw=2)
    s.ell(x + 21, y - 21, 5, 4, grey('#ea9c4c', st), sw=1.8)
    s.path(f'M{x+2} {y-56}Q{x+21} {y-72} {x+40} {y-56}z', grey('#e2463f', st), [(x + 2, y - 72), (x + 40, y - 56)])
    s.ell(x + 21, y - 42, 4, 4, LAMP[st], sw=2)
    if st == 'working': steam(s, x - 10, y - 26)
    if st == 'sleep': zz(s, x + 44, y - 80)
def bento(s, st):
    shadow(s, 0, 0, 0.9, 0.8)
    box(s, 0, 0, 0.9, 0.8, 0, 40, '#b8413a', '#8e2f2a', '#d9a23a')
    s.line([P(-0.45, -0.4, 33), P(0.45, -0.4, 33)], '#f2c35b', sw=3)
    x, y = P(0, 0, 40)
    n = 1 if st == 'sleep' else (3 if st == 'working' else 2)
    for k in range(n):
        bx, by = x - 14 + k * 4, y + 2 - k * 9
        s.path(f'M{bx-16} {by}V{by-8}H{bx+16}V{by}z', grey('#e2463f', st), [(bx - 16, by - 8), (bx + 16, by)], sw=2.2)
        s.path(f'M{bx-16} {by-8}L{bx-10} {by-12}H{bx+22}L{bx+16} {by-8}z', grey('#2f2a33', st), [(bx - 16, by - 12), (bx + 22, by - 8)], sw=2)
    s.path(f'M{x+10} {y-6}V{y-46}H{x+36}V{y-6}z', grey('#f2e4d0', st), [(x + 10, y - 46), (x + 36, y - 6)])
    s.path(f'M{x+8} {y-46}H{x+38}L{x+34} {y-54}H{x+12}z', grey('#e2463f', st), [(x + 8, y - 54), (x + 38, y - 46)], sw=2.5)
    s.line([(x + 14, y - 36), (x + 32, y - 36)], grey('#c9b8a8', st), sw=2); s.line([(x + 14, y - 28), (x + 32, y - 28)], grey('#c9b8a8', st), sw=2)
    s.ell(x + 23, y - 16, 4, 4, LAMP[st], sw=2)
    if st == 'working':
        s.line([(x - 30, y - 30), (x - 38, y - 34)], sw=2.5); s.line([(x - 30, y - 20), (x - 39, y - 20)], sw=2.5)
    if st == 'sleep': zz(s, x + 44, y - 70)
for name, fn, what, mid in (('Pounder', pounder, 'the mochi mortar and its mallet', '21501'), ('Griddle', griddle, 'the pancake griddle on its stall table', '22501'),
                            ('Roaster', roaster, 'the stone sweet potato roaster on its stall table', '22502'), ('RiceCooker', cooker, 'the rice cooker on its stall table', '22503'),
                            ('DessertStall', dessert, 'the sweet potato mochi stall', '22504'), ('BentoStall', bento, 'the bento packing stall', '22505')):
    for st in ('idle', 'working', 'sleep'):
        s = Svg(f'{what}, {st}'); fn(s, st); s.save(f'{D}/{name}_{st.capitalize()}.svg', footprint='1 1')
    open(f'{ICONS}/{mid}.svg', 'w').write(icon(open(f'{D}/{name}_Idle.svg').read(), f'{what}, for notices and lists that name it'))
print('night machines ok')

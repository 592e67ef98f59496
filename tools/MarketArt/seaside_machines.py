from shapes import *
D = REPO + '/content/art/World/Seaside'
ICONS = REPO + '/content/art/UIIcon'
LAMP = {'idle': '#7fd06b', 'working': '#ff9f53', 'sleep': '#b7aca4'}
def grey(c, state):
    return shift(c, ds=0.35, dl=-0.04) if state == 'sleep' else c
def bamboo_table(s):
    table(s, '#e4c574', '#c9a558', '#f3dc95', trim='#5fbfbf')
    for x in (-0.2, 0.0, 0.2):
        s.line([P(x, -0.4, 4), P(x, -0.4, 30)], '#c9a558', sw=2)

def juicer(s, st):
    bamboo_table(s)
    x, y = 0, -40
    s.ell(x + 4, y - 4, 30, 10, OL, stroke=False, op='.12')
    cyl(s, 0, 0.0, 24, 42, 60, grey('#fff6e5', st), grey('#e8dcc8', st), grey('#fffaf0', st))
    # the reamer dome and its cup
    s.path(f'M-20 {y-20}Q0 {y-8} 20 {y-20}L16 {y-30}H-16z', grey('#ffb347', st), [(-20, y - 30), (20, y - 8)])
    s.path(f'M-10 {y-30}Q0 {y-50} 10 {y-30}z', grey('#ffd27a', st), [(-10, y - 50), (10, y - 30)])
    for dx in (-5, 0, 5):
        s.line([(dx * 0.6, y - 46), (dx, y - 31)], grey('#e59a2f', st), sw=1.6)
    # the lever: up at rest, pressed while working
    ang = -8 if st == 'working' else -48
    s.raw(f'<g transform="rotate({ang} 22 {y-52})"><path d="M22 {y-52}H-22Q-28 {y-52} -28 {y-58}Q-28 {y-64} -22 {y-64}H22z" fill="{grey("#5fbfbf", st)}" stroke="{OL}" stroke-width="3" stroke-linejoin="round"/>'
          f'<path d="M-20 {y-61}H16" stroke="#b8ece6" stroke-width="2.5" stroke-linecap="round"/></g>', [(-40, y - 100), (30, y - 40)])
    s.path(f'M20 {y-20}V{y-56}H27V{y-20}z', grey('#5fbfbf', st), [(20, y - 56), (27, y - 20)])
    # the glass of juice at its spout
    s.path(f'M30 {y-2}L32 {y-24}H46L48 {y-2}Q39 {y+2} 30 {y-2}z', '#e3f3f6', [(30, y - 24), (48, y + 2)])
    fill = {'idle': y - 12, 'working': y - 18, 'sleep': y - 6}[st]
    s.path(f'M31 {y-3}L{31.5} {fill}H{46.5}L47 {y-3}Q39 {y} 31 {y-3}z', grey('#ffa53a', st), [(31, fill), (47, y)], stroke=False)
    s.path(f'M30 {y-2}L32 {y-24}H46L48 {y-2}Q39 {y+2} 30 {y-2}z', 'none', [(30, y - 24), (48, y + 2)], sw=2.5)
    if st == 'working':
        s.ell(18, y - 16, 2.5, 3.5, '#ffa53a', sw=1.5); s.ell(24, y - 10, 2, 3, '#ffa53a', sw=1.5)
        s.line([(-34, y - 40), (-42, y - 44)], sw=2.5); s.line([(-34, y - 30), (-43, y - 30)], sw=2.5)
    s.ell(-14, y - 12, 4.5, 4.5, LAMP[st], sw=2.5)

def cracker(s, st):
    # a stump chopping block with a coconut and a wooden mallet
    shadow(s, 0, 0, 0.8, 0.8)
    x, y = P(0, 0)
    cyl(s, 0, 0, 30, 0, 34, grey('#b98653', st), grey('#9c6c40', st), grey('#e8c48e', st))
    s.ell(x, y - 34, 18, 7, 'none', sw=2, op='.5'); s.ell(x, y - 34, 9, 3.5, 'none', sw=2, op='.5')
    if st == 'working':
        s.path(f'M-6 {y-40}Q-12 {y-58} 0 {y-60}Q8 {y-56} 4 {y-44}z', grey('#8a5a34', st), [(-12, y - 60), (8, y - 40)])
        s.path(f'M8 {y-40}Q14 {y-58} 2 {y-60}Q12 {y-62} 16 {y-48}z', grey('#8a5a34', st), [(2, y - 62), (16, y - 40)])
        s.ell(4, y - 44, 8, 3.5, '#fffaf0', sw=2)
        for (dx, dy) in ((-24, -66), (26, -70), (-18, -78)):
            s.ell(dx, y + dy, 2.6, 2.6, '#e3f3f6', sw=1.5)
        mal = 'rotate(-50 -30 %s)' % (y - 40)
    else:
        s.ell(0, y - 48, 15, 14, grey('#8a5a34', st), sw=2.5)
        s.ell(-4, y - 52, 4, 3, grey('#b58350', st), stroke=False)
        for dx in (-4, 1, 6):
            s.ell(dx, y - 56 + abs(dx) * 0.2, 1.6, 1.6, OL, stroke=False)
        mal = 'rotate(0 0 0)' if st == 'idle' else 'rotate(12 30 %s)' % (y - 30)
    s.raw(f'<g transform="{mal}"><path d="M22 {y-28}L58 {y-44}" stroke="{OL}" stroke-width="8" stroke-linecap="round"/><path d="M22 {y-28}L58 {y-44}" stroke="{grey("#d9b06a", st)}" stroke-width="4" stroke-linecap="round"/>'
          f'<rect x="8" y="{y-42}" width="26" height="18" rx="5" transform="rotate(-24 21 {y-33})" fill="{grey("#c79561", st)}" stroke="{OL}" stroke-width="3" stroke-linejoin="round"/></g>', [(-40, y - 110), (62, y - 20)])
    if st == 'sleep':
        zz(s, 30, y - 80)

def blender(s, st):
    bamboo_table(s)
    y = -40
    s.ell(4, y - 2, 26, 9, OL, stroke=False, op='.12')
    s.path(f'M-20 {y+2}L-16 {y-26}H16L20 {y+2}Q0 {y+8} -20 {y+2}z', grey('#5fbfbf', st), [(-20, y - 26), (20, y + 8)])
    s.line([(-14, y - 20), (-12, y - 4)], '#b8ece6', sw=3)
    s.ell(0, y - 12, 5, 5, LAMP[st], sw=2.5)
    jug = f'M-15 {y-28}L-19 {y-80}H19L15 {y-28}z'
    s.path(jug, '#e3f3f6', [(-19, y - 80), (19, y - 28)])
    top = {'idle': y - 58, 'working': y - 70, 'sleep': y - 40}[st]
    s.path(f'M-15.5 {y-30}L{-15.5 - (y - 30 - top) * 0.077:.1f} {top}H{15.5 + (y - 30 - top) * 0.077:.1f}L15.5 {y-30}z', grey('#ffe04a', st), [(-19, top), (19, y - 30)], stroke=False)
    if st == 'working':
        s.path(f'M-8 {y-46}q8-10 16 0q-8 8-16 0', 'none', [(-8, y - 56), (8, y - 40)], stroke=False, extra=' stroke="#fff6c0" stroke-width="3" stroke-linecap="round"')
        for (a, b, c, d) in ((-26, y - 70, -34, y - 74), (26, y - 70, 34, y - 74), (-27, y - 54, -36, y - 54), (27, y - 54, 36, y - 54)):
            s.line([(a, b), (c, d)], sw=2.5)
    s.path(jug, 'none', [(-19, y - 80), (19, y - 28)], sw=3)
    s.line([(-11, y - 36), (-13, y - 70)], '#ffffff', sw=3)
    s.path(f'M-21 {y-80}H21V{y-88}Q0 {y-94} -21 {y-88}z', grey('#ff8f6b', st), [(-21, y - 94), (21, y - 80)])
    s.path(f'M15 {y-72}Q30 {y-68} 26 {y-50}Q24 {y-38} 16 {y-36}', 'none', [(15, y - 72), (30, y - 36)], sw=3)
    if st == 'sleep':
        zz(s, 24, y - 104)

def smoothie(s, st):
    # a two-hopper smoothie machine: orange juice in one, coconut water in the other
    shadow(s, 0, 0, 0.9, 0.8)
    box(s, 0, 0, 0.9, 0.8, 0, 40, '#e4c574', '#c9a558', '#f3dc95')
    s.line([P(-0.45, -0.4, 33), P(0.45, -0.4, 33)], '#5fbfbf', sw=3)
    box(s, 0.0, 0.1, 0.7, 0.45, 40, 96, grey('#fff6e5', st), grey('#e6dac6', st), grey('#fffaf0', st))
    x, y = P(0.0, -0.125, 40)
    # the dispensing nook with a cup
    s.path(f'M{x-16} {y-4}V{y-34}Q{x} {y-42} {x+16} {y-30}V{y}z', grey('#7fd3cf', st), [(x - 16, y - 42), (x + 16, y)])
    s.path(f'M{x-8} {y-4}L{x-10} {y-22}H{x+10}L{x+8} {y-4}z', '#ffffff', [(x - 10, y - 22), (x + 10, y - 4)], sw=2.5)
    if st != 'sleep':
        lvl = y - 10 if st == 'idle' else y - 18
        s.path(f'M{x-8.5} {y-5}L{x-9} {lvl}H{x+9}L{x+8.5} {y-5}z', '#ffbe6b', [(x - 9, lvl), (x + 9, y - 5)], stroke=False)
        s.path(f'M{x-8} {y-4}L{x-10} {y-22}H{x+10}L{x+8} {y-4}z', 'none', [(x - 10, y - 22), (x + 10, y - 4)], sw=2.5)
    if st == 'working':
        s.line([(x, y - 30), (x, y - 22)], '#ffbe6b', sw=4)
    # two hoppers on top
    for gx, c in ((-0.18, '#ffa53a'), (0.2, '#f4f1e4')):
        hx_, hy = P(gx, 0.1, 96)
        s.path(f'M{hx_-13} {hy-34}L{hx_-7} {hy}H{hx_+7}L{hx_+13} {hy-34}z', '#e3f3f6', [(hx_ - 13, hy - 34), (hx_ + 13, hy)])
        lv = {'idle': 22, 'working': 14, 'sleep': 6}[st]
        s.path(f'M{hx_-12} {hy-lv-4}L{hx_-7.5} {hy-1}H{hx_+7.5}L{hx_+12} {hy-lv-4}z', grey(c, st), [(hx_ - 12, hy - lv), (hx_ + 12, hy)], stroke=False)
        s.path(f'M{hx_-13} {hy-34}L{hx_-7} {hy}H{hx_+7}L{hx_+13} {hy-34}z', 'none', [(hx_ - 13, hy - 34), (hx_ + 13, hy)], sw=2.5)
        s.ell(hx_, hy - 34, 13, 4, grey('#ff8f6b', st), sw=2.5)
    lx, ly = P(0.3, -0.125, 80)
    s.ell(lx, ly, 4.5, 4.5, LAMP[st], sw=2.5)
    if st == 'working':
        for (a, b, c, d) in ((x - 40, y - 60, x - 48, y - 64), (x + 48, y - 78, x + 56, y - 82)):
            s.line([(a, b), (c, d)], sw=2.5)
    if st == 'sleep':
        zz(s, x + 40, y - 110)

for name, fn, what, mid in (('Juicer', juicer, 'the citrus press on its bamboo table', '22301'), ('Cracker', cracker, 'the coconut block with its mallet', '21301'),
                        ('Blender', blender, 'the pineapple blender on its bamboo table', '22302'), ('SmoothieBar', smoothie, 'the two-hopper smoothie machine', '22303')):
    for st in ('idle', 'working', 'sleep'):
        s = Svg(f'{what}, {st}')
        fn(s, st)
        s.save(f'{D}/{name}_{st.capitalize()}.svg', footprint='1 1' if name != 'SmoothieBar' else '1 1')
    open(f'{ICONS}/{mid}.svg', 'w').write(icon(open(f'{D}/{name}_Idle.svg').read(), f'{what}, for notices and lists that name it'))
print('machines ok')

from shapes import *
WM = REPO + '/content/art/UIWorldMap'
os.makedirs(WM, exist_ok=True)
def card(name, comment, sky, ground, draw):
    s = Svg(comment)
    s.raw(f'<clipPath id="c"><rect x="-72" y="-57" width="144" height="114" rx="18"/></clipPath>', [(-75, -60), (75, 60)])
    s.raw(f'<g clip-path="url(#c)"><rect x="-72" y="-57" width="144" height="114" fill="{sky}"/>{ground}</g>', [(-72, -57), (72, 57)])
    draw(s)
    s.raw(f'<rect x="-72" y="-57" width="144" height="114" rx="18" fill="none" stroke="{OL}" stroke-width="4"/>', [(-72, -57), (72, 57)])
    open(f'{WM}/{name}.svg', 'w').write(s.render(fixed=(150, 120, 75, 60)).replace('data-pivot="0.5000 0.5000"', 'data-pivot="0.5 0.5"'))

def seaside(s):
    s.ell(44, -34, 12, 12, '#ffe27a', sw=2.5)
    # the hut
    s.path('M-40 22V-8H18V22z', '#fbf6ea', [(-40, -8), (18, 22)])
    s.path('M-40 22V8H18V22z', '#6fcfcf', [(-40, 8), (18, 22)])
    s.path('M-48-6L-11-30L26-6z', '#e8c877', [(-48, -30), (26, -6)])
    for x in (-40, -30, -20, -10, 0, 10):
        s.line([(x, -6), (x + 5, 0), (x + 10, -6)], '#d9b25f', sw=2)
    s.path('M-20 22V2H-2V22z', '#a9e4ef', [(-20, 2), (-2, 22)], sw=2.5)
    for k, c in enumerate(('#7fc7e6', '#fffaf0', '#7fc7e6', '#fffaf0', '#7fc7e6')):
        x = -26 + k * 6
        s.path(f'M{x} -4H{x+6}V4Q{x+3} 8 {x} 4z', c, [(x, -4), (x + 6, 8)], sw=1.8)
    # a palm on the right
    s.path('M34 40Q36 10 44-12L49-11Q42 10 40 40z', '#cf9f66', [(34, -12), (49, 40)], sw=2.5)
    for dx, dy in ((-26, 6), (-18, -12), (24, 6), (18, -12)):
        frond(s, 46, -14, dx, dy, '#66c05c', '#3f9a4a', droop=10)
card('WorldMap_Stage03', 'the seaside juice bar on the world map: a beach hut under a palm by the sea', '#bfe9f5',
     '<rect x="-72" y="20" width="144" height="40" fill="#7fd3e6"/><path d="M-72 28Q-40 20-10 30T72 26V60H-72z" fill="#f6e3b4" stroke="#5b3a2e" stroke-width="3"/>', seaside)
print('ok')
def cafe(s):
    s.path('M-72 20L-30-34L-8-12L22-46L72 14V60H-72z', '#9fb6d8', [(-72, -46), (72, 60)])
    s.path('M-30-34L-22-22L-14-28L-8-12L4-26L22-46L34-30L28-28L22-36L8-20L-8-8L-14-20L-22-14z', '#ffffff', [(-30, -46), (34, -8)], sw=2)
    s.path('M-44 24V-2H10V24z', '#b77a4a', [(-44, -2), (10, 24)])
    for y in (4, 10, 16): s.line([(-44, y), (10, y)], '#8a5638', sw=2)
    s.path('M-52 0L-17-24L18 0z', '#6e4329', [(-52, -24), (18, 0)])
    s.path('M-52 0L-17-24L18 0', 'none', [(-52, -24), (18, 0)], stroke=False, extra=' stroke="#ffffff" stroke-width="3" stroke-linecap="round" stroke-linejoin="round"')
    s.path('M-24 24V8H-10V24z', '#ffe2b3', [(-24, 8), (-10, 24)], sw=2.5)
    s.path('M-2 14H6V6H-2z', '#cfeef7', [(-2, 6), (6, 14)], sw=2)
    s.path('M2-22V-34H10V-18z', '#b9b3aa', [(2, -34), (10, -18)], sw=2.5)
    s.ell(10, -42, 6, 5, '#ffffff', sw=2); s.ell(16, -50, 4, 3.5, '#ffffff', sw=2)
    for x, h in ((36, 30), (54, 24)):
        s.path(f'M{x-12} 34L{x} {34-h}L{x+12} 34z', '#4a9c62', [(x - 12, 34 - h), (x + 12, 34)], sw=2.5)
        s.path(f'M{x-5} {34-h*0.6}L{x} {34-h}L{x+5} {34-h*0.6}z', '#ffffff', [(x - 5, 34 - h), (x + 5, 34)], stroke=False)
card('WorldMap_Stage04', 'the mountain café on the world map: a log cabin with a smoking chimney under snowy peaks', '#cfe6f7',
     '<path d="M-72 26Q-30 18 0 24T72 22V60H-72z" fill="#b7d99a" stroke="#5b3a2e" stroke-width="3"/>', cafe)
def night(s):
    s.ell(44, -34, 11, 11, '#fff3c4', sw=2.5)
    for (x, y) in ((-50, -40), (-20, -46), (10, -38), (60, -12)):
        s.ell(x, y, 2, 2, '#fff3c4', stroke=False)
    s.path('M-46 24V-2H20V24z', '#f2e4d0', [(-46, -2), (20, 24)])
    s.path('M-46 24V12H20V24z', '#6e4a5e', [(-46, 12), (20, 24)])
    s.path('M-54 0L-13-24L28 0z', '#c9443d', [(-54, -24), (28, 0)])
    s.path('M-24 24V6H-6V24z', '#ffe9a0', [(-24, 6), (-6, 24)], sw=2.5)
    s.path('M-60-14Q-13 6 34-14', 'none', [(-60, -14), (34, 6)], sw=2)
    for k, c in enumerate(('#ff8f6b', '#ffd36b', '#e2463f', '#ffd36b')):
        x = -48 + k * 24; y = -8 + (4 if k in (1, 2) else 0)
        s.ell(x, y + 6, 5, 6, c, sw=2)
    s.path('M34 30V8H66V30z', '#e2463f', [(34, 8), (66, 30)], sw=2.5)
    s.path('M30 8H70L64 0H36z', '#fffaf0', [(30, 0), (70, 8)], sw=2.5)
card('WorldMap_Stage05', 'the night market on the world map: a lantern-hung hall and a food stall under the moon', '#3f4270',
     '<path d="M-72 26Q-30 20 0 26T72 24V60H-72z" fill="#5a5a86" stroke="#5b3a2e" stroke-width="3"/>', night)

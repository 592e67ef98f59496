from stagegen import *
O, C, P_, OJ, CW, PJ, SM = 10301, 10302, 10303, 10311, 10312, 10313, 10321
L = [
 ('Counter', 1, 0, 0, 0, 10, [5.6, 4.0], None),
 ('Shelf', 2, O, 0, 1, 15, [2.0, 4.2], None),
 ('FarmBed_Orange', 2, O, 21311, 2, 20, [2.6, -1.6], None),
 ('TrashCan', 1, 0, 0, 3, 690, [0.6, 2.7], None),
 ('FarmBed_Coconut', 2, C, 21312, 3, 860, [5.2, -1.6], None),
 ('Shelf', 2, C, 0, 5, 980, [2.5, 1.6], None),
 ('Staff', 4, 31001, 0, 6, 1250, [8.6, 3.0], None),
 ('Machine', 2, OJ, 22301, 6, 2400, [7.7, -1.6], None),
 ('Shelf', 2, OJ, 0, 8, 2400, [6.6, 1.7], None),
 ('Staff', 4, 32201, 0, 9, 2400, [9.3, -1.6], None),
 ('Staff', 4, 33001, 0, 7, 2400, [7.9, 5.3], None),
 ('Expansion', 1, 1, 0, 10, 2750, [13.0, 3.0], None),
 ('FarmBed_Pineapple', 2, P_, 21313, 12, 2750, [11.0, -1.6], None),
 ('Shelf', 2, P_, 0, 13, 2750, [14.2, 1.8], None),
 ('Staff', 4, 31002, 0, 14, 3050, [14.4, 3.4], None),
 ('Machine', 2, CW, 21301, 14, 3500, [13.6, -1.6], None),
 ('Shelf', 2, CW, 0, 16, 3500, [12.2, 4.8], None),
 ('Staff', 4, 32101, 0, 17, 4900, [15.2, -1.4], None),
 ('Expansion_Wide', 1, 2, 0, 18, 5400, [22.0, 3.0], None),
 ('Counter', 1, 0, 0, 19, 5400, [22.6, 4.0], None),
 ('Machine', 2, PJ, 22302, 19, 6000, [11.6, 1.8], None),
 ('Shelf', 2, PJ, 0, 21, 6000, [24.0, 1.8], None),
 ('Staff', 4, 33002, 0, 20, 4900, [24.9, 5.3], None),
 ('Machine2', 2, SM, 22303, 22, 7600, [18.2, 1.8], None),
 ('Shelf', 2, SM, 0, 24, 7600, [20.6, 1.8], None),
 ('TrashCan', 1, 0, 0, 25, 6750, [16.4, 1.6], None),
 ('FarmBed_Orange', 2, O, 21311, 25, 9550, [17.4, -1.6], None),
 ('FarmBed_Coconut', 2, C, 21312, 27, 9550, [20.0, -1.6], None),
 ('Machine', 2, OJ, 22301, 28, 10300, [22.4, -1.6], None),
 ('FarmBed_Pineapple', 2, P_, 21313, 29, 10900, [24.6, -1.6], None),
 ('Machine', 2, PJ, 22302, 30, 11300, [26.9, -1.6], None),
 ('Machine', 2, CW, 21301, 30, 8700, [27.0, 1.8], None),
 ('Shelf', 2, SM, 0, 32, 10000, [18.6, 4.6], None),
 ('Staff', 4, 34001, 0, 33, 10300, [16.9, 5.0], None),
 ('Shelf', 2, OJ, 0, 33, 10100, [8.8, 0.8], None),
 ('FarmBed_Orange', 2, O, 21311, 35, 10800, [2.6, -3.7], None),
 ('Machine2', 2, SM, 22303, 36, 11900, [5.6, -3.7], None),
 ('Shelf', 2, PJ, 0, 37, 12500, [19.9, 3.4], None),
 ('Staff', 4, 32202, 0, 38, 13100, [7.9, -4.1], None),
 ('NextStage', 6, 4, 0, 39, 12200, [26.6, 4.8], None),
]
products = [
 dict(id=O, name=None, machine=21311, time=4, display=31001, track=301, up=5, max=10, p1=30, c1=30),
 dict(id=C, name=None, machine=21312, time=5, display=31001, track=302, up=5, max=10, p1=40, c1=40),
 dict(id=P_, name=None, machine=21313, time=5, display=31002, track=303, up=5, max=10, p1=60, c1=60),
 dict(id=OJ, name=None, m1=O, machine=22301, time=5, fail=10, maker=32201, display=31001, track=304, up=5, max=15, p1=90, c1=90),
 dict(id=CW, name=None, m1=C, machine=21301, time=5, fail=10, maker=32101, display=31002, track=305, up=5, max=15, p1=110, c1=110),
 dict(id=PJ, name=None, m1=P_, machine=22302, time=6, fail=10, maker=32202, display=31002, track=306, up=5, max=15, p1=140, c1=140),
 dict(id=SM, name=None, m1=OJ, m2=CW, machine=22303, time=7, fail=12, maker=32201, display=31002, track=307, up=10, max=15, p1=340, c1=340),
]
machines = [
 (21301, 'Coconut block', '', 'Cracker', 0, 'SFX_Machine'),
 (21311, 'Orange bed', '', 'FarmBed_Orange', 0, 'SFX_Farm'),
 (21312, 'Coconut bed', '', 'FarmBed_Coconut', 0, 'SFX_Farm'),
 (21313, 'Pineapple bed', '', 'FarmBed_Pineapple', 0, 'SFX_Farm'),
 (22301, 'Citrus press', '', 'Juicer', 0, 'SFX_Machine'),
 (22302, 'Blender', '', 'Blender', 0, 'SFX_Mixer'),
 (22303, 'Smoothie machine', '', 'SmoothieBar', 0, 'SFX_Mixer'),
]
rewards = [(100301, 3, 1, 25, 41001, 15, 0, 0), (100302, 3, 1, 50, 41001, 25, 0, 0), (100303, 3, 1, 75, 43001, 1, 0, 0),
           (100304, 3, 2, 0, 41001, 60, 0, 0), (100305, 3, 3, 0, 43002, 1, 41001, 40)]
deco = []
d = decorator(deco)
# the sea along the front of the beach, with foam and a boat on the swell
for gx in (-4.5, 1.6, 7.7, 13.8, 19.9, 26.0, 32.1):
    d('Sea', [gx, -6.8])
for gx, gy in ((-3, -7.8), (3.2, -8.7), (9.4, -7.9), (15.5, -8.8), (21.2, -8.0), (27.5, -8.6)):
    d('Sea_Foam', [gx, gy], bob=True)
d('Sailboat', [6.2, -9.1], bob=True)
d('Sailboat', [19.4, -9.9], bob=True, scale=0.8)
# palms and beach things around the hut
for at, sc in (([-2.1, 6.5], 1.1), ([4.6, 8.6], 0.9), ([8.8, 8.2], 1.0), ([-1.8, 4.0], 0.95), ([-2.4, -1.2], 1.0), ([-1.4, -6.9], 0.9)):
    d('Tree', at, scale=sc)
d('Beach_Umbrella', [-0.9, 0.6], sway=True)
d('Surfboards', [-0.8, 2.4])
d('Sandcastle', [-2.2, -5.5])
d('Bush', [-0.6, -5.1]); d('Bush', [9.6, -5.7]); d('Bush', [-3.0, 2.0])
d('Lamp', [-0.55, 5.4]); d('Lamp', [9.6, 6.6])
d('FlowerBox', [0.5, -0.45]); d('FlowerBox', [9.3, -0.45])
for gx in (-3.5, -2.5, -1.5, -0.5):
    d('Fence', [gx, 7.6])
# the right-hand scenery follows the floor's edge
d('Tree', [11.5, 0.5], side='right'); d('Beach_Umbrella', [10.9, 3.0], side='right', sway=True); d('Lamp', [10.6, 5.6], side='right')
d('Tree', [12.2, 4.2], side='right', scale=1.1); d('Bush', [11.2, -4.7], side='right'); d('Surfboards', [11.6, 7.0], side='right')
# the wings' own scenery
d('Tree', [12.4, 8.2], side='top', group=1, scale=0.9); d('FlowerBox', [15.3, -0.45], group=1); d('Bush', [13.0, -6.4], group=1)
d('Tree', [18.6, 8.4], side='top', group=2); d('Tree', [24.8, 8.0], side='top', group=2, scale=0.9); d('Lamp', [22.0, 7.0], side='top', group=2)
d('FlowerBox', [21.3, -0.45], group=2); d('FlowerBox', [27.3, -0.45], group=2); d('Beach_Umbrella', [23.6, -6.3], group=2, sway=True)
template = {
 'initWidth': 10, 'depth': 6, 'yard': 5.0, 'ground': '#f6e3b4',
 'gaps': {'left': 2, 'right': 2, 'top': 3, 'bottom': 4},
 'windows': [1.2, 8.4, 12.0, 14.6, 17.6, 24.0, 26.4],
 'playerStart': [3.9, 2.6], 'doorCount': 1,
 'doors': [{'at': [3.3, 6], 'spawn': [3.3, 7.6]}, {'at': [20.3, 6], 'spawn': [20.3, 7.6]}],
 'decorations': deco,
 'expansionEffects': {'1': [[11, 1], [13, 3], [15, 5], [12, 5], [14, 1]], '2': [[17, 1], [20, 3], [23, 5], [26, 2], [19, 5], [25, 4]]},
}
write_stage(3, 'Seaside', '4FC3D9', L, products, machines, template, rewards)
print(len(L), 'levels')

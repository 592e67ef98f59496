from stagegen import *
R_, S, SP, MO, PC, RS, RB, SM, BE = 10501, 10502, 10503, 10511, 10512, 10513, 10514, 10521, 10522
L = [
 ('Counter', 1, 0, 0, 0, 10, [5.6, 4.0], None),
 ('Shelf', 2, SP, 0, 1, 15, [2.0, 4.2], None),
 ('FarmBed_SweetPotato', 2, SP, 21513, 2, 20, [2.6, -1.6], None),
 ('TrashCan', 1, 0, 0, 3, 1050, [0.6, 2.7], None),
 ('FarmBed_Rice', 2, R_, 21511, 3, 1300, [5.2, -1.6], None),
 ('Shelf', 2, R_, 0, 5, 1550, [2.5, 1.6], None),
 ('Staff', 4, 31001, 0, 6, 2850, [8.6, 3.0], None),
 ('Machine', 2, RS, 22502, 6, 4000, [7.7, -1.6], None),
 ('Shelf', 2, RS, 0, 8, 4350, [6.6, 1.7], None),
 ('Staff', 4, 32201, 0, 9, 4350, [9.3, -1.6], None),
 ('Staff', 4, 33001, 0, 7, 4350, [7.9, 5.3], None),
 ('Expansion', 1, 1, 0, 10, 6050, [16.0, 3.0], None),
 ('FarmBed_Scallion', 2, S, 21512, 12, 6500, [14.0, -1.6], None),
 ('Shelf', 2, S, 0, 13, 7050, [17.2, 1.8], None),
 ('Staff', 4, 31002, 0, 14, 7700, [17.4, 3.4], None),
 ('Machine', 2, MO, 21501, 14, 8400, [16.6, -1.6], None),
 ('Shelf', 2, MO, 0, 16, 8900, [15.2, 4.8], None),
 ('Staff', 4, 32101, 0, 17, 9900, [18.2, -1.4], None),
 ('Machine', 2, PC, 22501, 17, 10700, [14.6, 1.8], None),
 ('Shelf', 2, PC, 0, 19, 12400, [8.8, 0.8], None),
 ('Expansion_Wide', 1, 2, 0, 20, 13400, [25.0, 3.0], None),
 ('Counter', 1, 0, 0, 21, 13600, [25.6, 4.0], None),
 ('Staff', 4, 33002, 0, 22, 16500, [27.9, 5.3], None),
 ('Machine', 2, RB, 22503, 22, 16500, [19.4, 1.6], None),
 ('Shelf', 2, RB, 0, 24, 19200, [27.0, 1.8], None),
 ('Machine2', 2, SM, 22504, 25, 20600, [21.2, 1.8], None),
 ('Shelf', 2, SM, 0, 26, 22000, [23.6, 1.8], None),
 ('Machine2', 2, BE, 22505, 27, 20000, [30.0, 1.8], None),
 ('Shelf', 2, BE, 0, 28, 20500, [21.6, 4.6], None),
 ('FarmBed_SweetPotato', 2, SP, 21513, 29, 21000, [20.4, -1.6], None),
 ('FarmBed_Rice', 2, R_, 21511, 30, 21500, [23.0, -1.6], None),
 ('Machine', 2, RS, 22502, 31, 22000, [25.4, -1.6], None),
 ('FarmBed_Rice', 2, R_, 21511, 32, 22500, [27.6, -1.6], None),
 ('Machine', 2, MO, 21501, 33, 23000, [29.9, -1.6], None),
 ('Shelf', 2, BE, 0, 34, 23500, [22.9, 3.4], None),
 ('Staff', 4, 34001, 0, 35, 24000, [19.9, 5.0], None),
 ('Shelf', 2, SM, 0, 35, 24500, [11.3, 4.4], None),
 ('FarmBed_Scallion', 2, S, 21512, 37, 25000, [11.4, -1.6], None),
 ('FarmBed_Rice', 2, R_, 21511, 38, 25500, [2.4, -3.7], None),
 ('Machine', 2, RB, 22503, 39, 23400, [5.0, -3.7], None),
 ('Shelf', 2, RB, 0, 40, 23800, [11.3, 2.2], None),
 ('FarmBed_Scallion', 2, S, 21512, 41, 24300, [7.6, -3.7], None),
 ('Machine', 2, PC, 22501, 42, 24800, [10.2, -3.7], None),
 ('FarmBed_SweetPotato', 2, SP, 21513, 43, 25200, [12.8, -3.7], None),
 ('Machine', 2, RS, 22502, 44, 25600, [15.4, -3.7], None),
 ('Staff', 4, 32202, 0, 45, 26100, [22.4, -4.1], None),
 ('Machine2', 2, SM, 22504, 46, 29500, [17.9, -3.7], None),
 ('Machine2', 2, BE, 22505, 47, 30000, [20.4, -3.7], None),
 ('FarmBed_Rice', 2, R_, 21511, 48, 30500, [24.6, -3.7], None),
 ('NextStage', 6, 6, 0, 49, 24000, [29.6, 4.8], None),
]
products = [
 dict(id=R_, machine=21511, time=4, display=31001, track=501, up=5, max=10, p1=80, c1=80),
 dict(id=S, machine=21512, time=5, display=31002, track=502, up=5, max=10, p1=95, c1=95),
 dict(id=SP, machine=21513, time=5, display=31001, track=503, up=5, max=10, p1=90, c1=90),
 dict(id=MO, m1=R_, machine=21501, time=5, fail=10, maker=32101, display=31002, track=504, up=5, max=15, p1=220, c1=220),
 dict(id=PC, m1=S, machine=22501, time=6, fail=10, maker=32201, display=31002, track=505, up=5, max=15, p1=250, c1=250),
 dict(id=RS, m1=SP, machine=22502, time=5, fail=10, maker=32201, display=31001, track=506, up=5, max=15, p1=230, c1=230),
 dict(id=RB, m1=R_, machine=22503, time=6, fail=10, maker=32201, display=31002, track=507, up=5, max=15, p1=240, c1=240),
 dict(id=SM, m1=MO, m2=RS, machine=22504, time=7, fail=12, maker=32201, display=31002, track=508, up=10, max=15, p1=640, c1=640),
 dict(id=BE, m1=RB, m2=PC, machine=22505, time=8, fail=12, maker=32202, display=31002, track=509, up=10, max=15, p1=700, c1=700),
]
machines = [
 (21501, 'Mochi mortar', '', 'Pounder', 0, 'SFX_Machine'),
 (21511, 'Rice bed', '', 'FarmBed_Rice', 0, 'SFX_Farm'),
 (21512, 'Scallion bed', '', 'FarmBed_Scallion', 0, 'SFX_Farm'),
 (21513, 'Sweet potato bed', '', 'FarmBed_SweetPotato', 0, 'SFX_Farm'),
 (22501, 'Griddle', '', 'Griddle', 0, 'SFX_Frying'),
 (22502, 'Stone roaster', '', 'Roaster', 0, 'SFX_Boiling'),
 (22503, 'Rice cooker', '', 'RiceCooker', 0, 'SFX_Boiling'),
 (22504, 'Mochi stall', '', 'DessertStall', 0, 'SFX_Machine'),
 (22505, 'Bento stall', '', 'BentoStall', 0, 'SFX_Package'),
]
rewards = [(100501, 5, 1, 25, 41001, 25, 0, 0), (100502, 5, 1, 50, 41001, 40, 0, 0), (100503, 5, 1, 75, 43001, 2, 0, 0),
           (100504, 5, 2, 0, 41001, 100, 0, 0), (100505, 5, 3, 0, 43002, 2, 41001, 60)]
deco = []
d = decorator(deco)
d('Moon', [8.0, 10.6], side='top')
for gx, gy in ((-2.0, 9.4), (3.4, 10.4), (15.5, 10.0), (19.0, 11.0), (24.0, 9.8), (29.4, 10.6), (0.8, 11.6), (33.0, 9.6)):
    d('Star', [gx, gy], side='top', bob=True)
for at, sc in (([-2.1, 6.5], 1.1), ([4.4, 8.6], 0.95), ([8.8, 8.2], 1.0), ([-1.8, 4.0], 0.95), ([-2.4, -1.2], 1.0), ([-1.2, -7.1], 1.1), ([8.2, -7.3], 1.0)):
    d('Tree', at, scale=sc)
d('Lanterns', [2.6, -5.9], sway=True); d('Lanterns', [7.8, -6.1], sway=True)
d('FoodCart', [-1.0, 1.6]); d('Bush', [-0.6, 3.2]); d('Bush', [9.6, -5.5]); d('Bush', [4.0, -7.1])
d('Lamp', [-0.55, 5.4]); d('Lamp', [9.6, 6.6])
d('FlowerBox', [0.5, -0.45]); d('FlowerBox', [9.3, -0.45])
for gx in (-3.5, -2.5, -1.5, -0.5):
    d('Fence', [gx, 7.6])
d('Tree', [14.5, 0.5], side='right'); d('Bush', [13.8, 2.8], side='right'); d('Lamp', [13.6, 5.6], side='right')
d('Tree', [15.2, 4.2], side='right', scale=1.1); d('FoodCart', [14.6, -4.9], side='right'); d('Lanterns', [15.0, 7.4], side='right', sway=True)
d('Tree', [15.4, 8.2], side='top', group=1, scale=0.9); d('FlowerBox', [18.3, -0.45], group=1); d('Lanterns', [16.2, -6.0], group=1, sway=True)
d('Tree', [21.6, 8.4], side='top', group=2); d('Tree', [27.8, 8.0], side='top', group=2, scale=0.9); d('Lamp', [25.0, 7.0], side='top', group=2)
d('FlowerBox', [24.3, -0.45], group=2); d('FlowerBox', [30.3, -0.45], group=2); d('Lanterns', [22.0, -6.0], group=2, sway=True); d('Lanterns', [28.0, -6.1], group=2, sway=True)
template = {
 'initWidth': 13, 'depth': 6, 'yard': 5.0, 'ground': '#5a5a86',
 'gaps': {'left': 2, 'right': 2, 'top': 3, 'bottom': 4},
 'windows': [1.2, 8.4, 11.4, 15.0, 17.6, 20.6, 27.0, 29.4],
 'playerStart': [3.9, 2.6], 'doorCount': 1,
 'doors': [{'at': [3.3, 6], 'spawn': [3.3, 7.6]}, {'at': [23.3, 6], 'spawn': [23.3, 7.6]}],
 'decorations': deco,
 'expansionEffects': {'1': [[14, 1], [16, 3], [18, 5], [15, 5], [17, 1]], '2': [[20, 1], [23, 3], [26, 5], [29, 2], [22, 5], [28, 4]]},
}
write_stage(5, 'NightMarket', 'E2463F', L, products, machines, template, rewards)
print(len(L), 'levels')

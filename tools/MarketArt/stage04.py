from stagegen import *
B, H, BB, CO, MU, WA, HL, BW = 10401, 10402, 10403, 10411, 10412, 10413, 10421, 10422
L = [
 ('Counter', 1, 0, 0, 0, 10, [5.6, 4.0], None),
 ('Shelf', 2, B, 0, 1, 15, [2.0, 4.2], None),
 ('FarmBed_Coffee', 2, B, 21411, 2, 20, [2.6, -1.6], None),
 ('TrashCan', 1, 0, 0, 3, 630, [0.6, 2.7], None),
 ('FarmBed_Blueberry', 2, BB, 21413, 3, 810, [5.2, -1.6], None),
 ('Shelf', 2, BB, 0, 5, 900, [2.5, 1.6], None),
 ('Staff', 4, 31001, 0, 6, 1800, [8.6, 3.0], None),
 ('Machine', 2, CO, 22401, 6, 2550, [7.7, -1.6], None),
 ('Shelf', 2, CO, 0, 8, 2750, [6.6, 1.7], None),
 ('Staff', 4, 32201, 0, 9, 2750, [9.3, -1.6], None),
 ('Staff', 4, 33001, 0, 7, 2750, [7.9, 5.3], None),
 ('Expansion', 1, 1, 0, 10, 3300, [13.0, 3.0], None),
 ('Beehives', 2, H, 21412, 12, 3500, [11.0, -1.6], None),
 ('Shelf', 2, H, 0, 13, 3600, [14.2, 1.8], None),
 ('Staff', 4, 31002, 0, 14, 4050, [14.4, 3.4], None),
 ('Machine', 2, MU, 22402, 14, 4500, [13.6, -1.6], None),
 ('Shelf', 2, MU, 0, 16, 4800, [12.2, 4.8], None),
 ('Shelf', 2, CO, 0, 17, 5750, [8.8, 0.8], None),
 ('Machine', 2, WA, 22403, 17, 6300, [11.6, 1.8], None),
 ('Expansion_Wide', 1, 2, 0, 19, 6900, [22.0, 3.0], None),
 ('Counter', 1, 0, 0, 20, 7800, [22.6, 4.0], None),
 ('Shelf', 2, WA, 0, 21, 8400, [24.0, 1.8], None),
 ('Staff', 4, 33002, 0, 21, 9000, [24.9, 5.3], None),
 ('Machine2', 2, HL, 22404, 22, 9950, [18.2, 1.8], None),
 ('Shelf', 2, HL, 0, 24, 11800, [20.6, 1.8], None),
 ('TrashCan', 1, 0, 0, 25, 12600, [16.4, 1.6], None),
 ('Machine2', 2, BW, 22405, 25, 13500, [27.0, 1.8], None),
 ('Shelf', 2, BW, 0, 27, 14500, [18.6, 4.6], None),
 ('FarmBed_Coffee', 2, B, 21411, 28, 15000, [17.4, -1.6], None),
 ('FarmBed_Blueberry', 2, BB, 21413, 29, 14800, [20.0, -1.6], None),
 ('Machine', 2, CO, 22401, 30, 14800, [22.4, -1.6], None),
 ('Beehives', 2, H, 21412, 31, 16200, [24.6, -1.6], None),
 ('Machine', 2, MU, 22402, 32, 17600, [26.9, -1.6], None),
 ('Shelf', 2, MU, 0, 33, 17600, [19.9, 3.4], None),
 ('Staff', 4, 34001, 0, 34, 17600, [16.9, 5.0], None),
 ('FarmBed_Coffee', 2, B, 21411, 34, 19600, [2.4, -3.7], None),
 ('Machine', 2, CO, 22401, 36, 20300, [5.0, -3.7], None),
 ('Beehives', 2, H, 21412, 37, 21000, [7.6, -3.7], None),
 ('Machine', 2, WA, 22403, 38, 21700, [10.2, -3.7], None),
 ('Staff', 4, 32202, 0, 39, 22300, [19.9, -4.1], None),
 ('FarmBed_Blueberry', 2, BB, 21413, 40, 23000, [12.8, -3.7], None),
 ('Machine', 2, MU, 22402, 41, 23700, [15.4, -3.7], None),
 ('Machine2', 2, HL, 22404, 42, 24400, [17.9, -3.7], None),
 ('Staff', 4, 32203, 0, 43, 25000, [21.6, -4.1], None),
 ('NextStage', 6, 5, 0, 44, 29300, [26.6, 4.8], None),
]
products = [
 dict(id=B, machine=21411, time=4, display=31001, track=401, up=5, max=10, p1=50, c1=50),
 dict(id=H, machine=21412, time=5, display=31002, track=402, up=5, max=10, p1=60, c1=60),
 dict(id=BB, machine=21413, time=5, display=31001, track=403, up=5, max=10, p1=70, c1=70),
 dict(id=CO, m1=B, machine=22401, time=5, fail=10, maker=32201, display=31001, track=404, up=5, max=15, p1=150, c1=150),
 dict(id=MU, m1=BB, machine=22402, time=6, fail=10, maker=32201, display=31002, track=405, up=5, max=15, p1=170, c1=170),
 dict(id=WA, m1=H, machine=22403, time=6, fail=10, maker=32201, display=31002, track=406, up=5, max=15, p1=160, c1=160),
 dict(id=HL, m1=CO, m2=H, machine=22404, time=7, fail=12, maker=32203, display=31002, track=407, up=10, max=15, p1=420, c1=420),
 dict(id=BW, m1=WA, m2=BB, machine=22405, time=8, fail=12, maker=32202, display=31002, track=408, up=10, max=15, p1=450, c1=450),
]
machines = [
 (21411, 'Coffee bed', '', 'FarmBed_Coffee', 0, 'SFX_Farm'),
 (21412, 'Beehives', '', 'Beehives', 0, 'SFX_Farm'),
 (21413, 'Blueberry bed', '', 'FarmBed_Blueberry', 0, 'SFX_Farm'),
 (22401, 'Espresso machine', '', 'Espresso', 0, 'SFX_Boiling'),
 (22402, 'Muffin oven', '', 'MuffinOven', 0, 'SFX_Microwave'),
 (22403, 'Waffle iron', '', 'WaffleIron', 0, 'SFX_Frying'),
 (22404, 'Honey latte machine', '', 'LatteBar', 0, 'SFX_Boiling'),
 (22405, 'Topping bar', '', 'ToppingBar', 0, 'SFX_Machine'),
]
rewards = [(100401, 4, 1, 25, 41001, 20, 0, 0), (100402, 4, 1, 50, 41001, 30, 0, 0), (100403, 4, 1, 75, 43001, 1, 0, 0),
           (100404, 4, 2, 0, 41001, 80, 0, 0), (100405, 4, 3, 0, 43002, 1, 41001, 50)]
deco = []
d = decorator(deco)
# the peaks behind the cabin, clouds over them
for gx, gy, sc in ((-3.5, 9.6, 1.2), (6.5, 10.2, 1.4), (17.0, 9.8, 1.25), (27.5, 10.4, 1.35)):
    d('Mountain', [gx, gy], side='top', scale=sc)
for gx, gy in ((0.5, 10.8), (11.5, 11.8), (22.0, 11.4)):
    d('Cloud', [gx, gy], side='top', bob=True)
d('Chimney', [7.6, 6.1], side='top'); d('Chimney_Smoke', [7.75, 6.2], side='top', bob=True)
for at, sc in (([-2.1, 6.5], 1.1), ([4.4, 8.6], 0.95), ([8.8, 8.2], 1.0), ([-1.8, 4.0], 0.95), ([-2.4, -1.2], 1.0), ([-1.2, -7.1], 1.1), ([3.8, -7.1], 0.9), ([8.2, -7.3], 1.0)):
    d('Tree', at, scale=sc)
d('Woodpile', [-0.9, 1.2]); d('Flag', [-0.7, -4.9], sway=True)
d('Bush', [-0.6, 2.9]); d('Bush', [9.6, -6.1]); d('Bush', [1.4, -6.3])
d('Lamp', [-0.55, 5.4]); d('Lamp', [9.6, 6.6])
d('FlowerBox', [0.5, -0.45]); d('FlowerBox', [9.3, -0.45])
for gx in (-3.5, -2.5, -1.5, -0.5):
    d('Fence', [gx, 7.6])
d('Tree', [11.5, 0.5], side='right'); d('Bush', [10.8, 2.8], side='right'); d('Lamp', [10.6, 5.6], side='right')
d('Tree', [12.2, 4.2], side='right', scale=1.1); d('Tree', [11.2, -4.7], side='right', scale=0.9); d('Flag', [11.6, 7.0], side='right', sway=True)
d('Tree', [12.4, 8.2], side='top', group=1, scale=0.9); d('FlowerBox', [15.3, -0.45], group=1); d('Tree', [13.0, -7.1], group=1)
d('Tree', [18.6, 8.4], side='top', group=2); d('Tree', [24.8, 8.0], side='top', group=2, scale=0.9); d('Lamp', [22.0, 7.0], side='top', group=2)
d('FlowerBox', [21.3, -0.45], group=2); d('FlowerBox', [27.3, -0.45], group=2); d('Woodpile', [23.6, -6.5], group=2); d('Tree', [19.0, -7.1], group=2)
template = {
 'initWidth': 10, 'depth': 6, 'yard': 5.0, 'ground': '#b7d99a',
 'gaps': {'left': 2, 'right': 2, 'top': 3, 'bottom': 4},
 'windows': [1.2, 8.4, 12.0, 14.6, 17.6, 24.0, 26.4],
 'playerStart': [3.9, 2.6], 'doorCount': 1,
 'doors': [{'at': [3.3, 6], 'spawn': [3.3, 7.6]}, {'at': [20.3, 6], 'spawn': [20.3, 7.6]}],
 'decorations': deco,
 'expansionEffects': {'1': [[11, 1], [13, 3], [15, 5], [12, 5], [14, 1]], '2': [[17, 1], [20, 3], [23, 5], [26, 2], [19, 5], [25, 4]]},
}
write_stage(4, 'Cafe', '8A5A3C', L, products, machines, template, rewards)
print(len(L), 'levels')

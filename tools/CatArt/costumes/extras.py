"""Accessories and vehicles. An accessory is drawn where it would sit, over the eyes or in the mouth
(on the neck joint, like a hat), round the neck or on the back (on the hips), but only its wardrobe
icon is made of it: it never shows on the cat. A
vehicle is one drawing on the cat's origin between its feet, where the robot cleaner rides: about 90
wide, its seat at y -14, with its own shadow since the rider's gives way to it."""

from ink import LINE, p, line, shine, circle, ellipse, shaded, mirror, star, sparkle, flower


def round_glasses():
    rims = "".join(circle(x, -70, 9.5, "#dff1ff", 0) for x in (-22, 11)).replace('fill="#dff1ff"', 'fill="#dff1ff" opacity=".22"')
    frame = "M-31.5-70a9.5 9.5 0 1 0 19 0a9.5 9.5 0 1 0-19 0M1.5-70a9.5 9.5 0 1 0 19 0a9.5 9.5 0 1 0-19 0M-12.5-71Q-5.5-76 1.5-71M-31.5-72L-42-75M20.5-72L36-76"
    return [("Cloth_Glasses", "FFFFFF", rims + line(frame, LINE, 5) + line(frame, "#c7874f", 2.6) +
             line("M-27-74Q-25-77-22-77.5M6-74Q8-77 11-77.5", "#fff", 1.8, ".9"))]


def sunglasses():
    lens = "M-34-77H-11Q-10-65-18-62.5H-26Q-34-64.5-34-77zM0-77H23Q24-65 16-62.5H8Q0-64.5 0-77z"
    return [("Cloth_Glasses", "FFFFFF", p(lens, "#3d3744", 2.2) + line("M-36-77H25M-11-75Q-5.5-78 0-75", LINE, 5.5) +
             line("M-36-77H25M-11-75Q-5.5-78 0-75", "#e8534a", 2.6) + line("M-36-76L-44-78M25-76L37-79", "#e8534a", 2.4) +
             line("M-29-73L-24-67M5-73L10-67", "#fff", 2, ".55"))]


def striped_scarf():
    wrap = "M-24-51Q0-40 24-51L25-42Q0-31-25-42z"
    tail = "M9-42L6-18H18L19-44z"
    stripes = "".join(f'<rect x="{x}" y="-60" width="5" height="50" fill="#fff1d6"/>' for x in range(-22, 26, 10))
    fringe = line("M7.5-17V-13M11-17V-12.5M14.5-17V-13M18-17V-13", "#e8534a", 1.8)
    return [("Cloth_Neck_Front", "FFFFFF",
             shaded("tail", tail, "#e8534a", "#c9403a", "M16-46L20-46V-16H14z", 2.5, line("M7-34H19M7-26H19", "#fff1d6", 3)) + fringe +
             shaded("wrap", wrap, "#e8534a", "#c9403a", "M30-54C22-46 20-40 16-30H30z", 2.5, stripes) +
             shine("M-19-45Q-10-41-2-41", 2, ".5"))]


def bell_collar():
    band = "M-20-50Q0-41 20-50L20-45.5Q0-36.5-20-45.5z"
    bell = (circle(0, -35, 7.2, "#f7c948", 2) + line("M-6-36.5H6", "#d99a22", 1.6) + circle(0, -33.5, 1.6, LINE, 0) +
            line("M0-33.5V-30.5", LINE, 1.4) + shine("M-3-39Q-2-41 0-41.5", 1.6, ".8") + circle(0, -42.5, 2, "#f7c948", 1.4))
    return [("Cloth_Neck_Front", "FFFFFF", p(band, "#e8534a", 2.2) + line("M-15-45.5Q0-39 15-45.5", "#ff8f86", 1.4) + bell)]


def picnic_backpack():
    pack = "M8-58C8-65 44-65 44-58V-20Q44-12 36-12H16Q8-12 8-20z"
    flap = "M8-56C8-61 44-61 44-56V-42Q26-36 8-42z"
    straps = line("M-13-46L-12-31M13-46L12-31", LINE, 5.5) + line("M-13-46L-12-31M13-46L12-31", "#a66a44", 2.8)
    return [("Cloth_Back", "FFFFFF", shaded("pack", pack, "#f2a04e", "#dc8a3a", "M48-66C40-44 40-30 36-10H48z", 2.5) +
             p(flap, "#c97a3a", 2.2) + p("M29-44h7v7h-7z", "#f7c948", 1.6) + line("M16-28Q28-24 40-28", "#c97a3a", 1.8) +
             shine("M13-52V-30", 2, ".5")),
            ("Cloth_Neck_Front", "FFFFFF", straps + circle(-12, -35, 1.7, "#f7c948", 1) + circle(12, -35, 1.7, "#f7c948", 1))]


def snack_fish():
    fish = "M-33-57C-27-64-11-64-1-58L9-65 8-50-1-56C-11-50-27-50-33-57z"
    return [("Cloth_Mouth", "FFFFFF", shaded("fish", fish, "#7cc4ea", "#5eaad6", "M-34-56H8V-48H-34z", 2.2,
                                            line("M-18-62Q-15-57-18-52M-11-61Q-8-57-11-53", "#5eaad6", 1.4)) +
             circle(-26, -58.5, 1.8, LINE, 0) + circle(-26.6, -59.2, 0.6, "#fff", 0) + shine("M-22-61Q-17-63-12-62", 1.6, ".7"))]


def star_wand():
    stick = "M14-22L56-86"
    ribbon = line("M52-86C46-80 48-72 42-68M58-86C64-80 62-72 68-68", LINE, 4.5) + line(
        "M52-86C46-80 48-72 42-68M58-86C64-80 62-72 68-68", "#ff9fb8", 2.2)
    return [("Cloth_Back", "FFFFFF", line(stick, LINE, 7) + line(stick, "#ff9fb8", 3.5) + ribbon +
             star(59, -96, 15, "#ffe27a", 2.5) + star(59, -96, 7, "#fff1b8", 0) + sparkle(76, -110, 5) +
             sparkle(42, -114, 3.5) + sparkle(78, -84, 3))]


def flower_lei():
    import math
    blooms = ""
    colours = ["#ff8fb1", "#ffe27a", "#fffaf0", "#ffb87a", "#c9a7ef"]
    for i in range(9):
        t = i / 8
        x = -23 + 46 * t
        y = -48 + 15 * math.sin(math.pi * t)
        if i % 2:
            blooms += ellipse(f"{x:.1f}", f"{y + 2:.1f}", 3.6, 2, "#7fc46a", 1.1)
        blooms += flower(round(x, 1), round(y, 1), 6.2, colours[i % 5], "#f7c948" if i % 5 != 1 else "#f2a04e", 1.3)
    return [("Cloth_Neck_Front", "FFFFFF", blooms)]


def angel_wings():
    wing = ("M-8-42C-16-60-36-86-60-98C-69-101-75-93-70-86C-77-81-75-71-66-69C-73-63-69-54-60-55C-63-47-55-42-46-45"
            "C-40-38-26-34-8-34z")
    feathers = line("M-66-80C-50-74-36-64-24-52M-60-62C-46-58-34-52-20-44M-48-48C-38-46-28-42-16-38", "#d9e2f7", 2)
    one = lambda side: shaded(f"w{side}", wing, "#fffdf8", "#e2e9fb", "M-80-70C-60-56-44-44-30-30H-80z", 2.8, feathers)
    glow = "".join(sparkle(x, y, r, "#fff6c8") for x, y, r in ((-78, -100, 6), (78, -92, 5), (-54, -30, 4), (56, -34, 4.5)))
    return [("Cloth_Back", "FFFFFF", one("l") + mirror(one("r")) +
             line("M-60-95C-44-86-30-70-20-54", "#f7c948", 2.2, ".9") + line("M60-95C44-86 30-70 20-54", "#f7c948", 2.2, ".9") + glow)]


def shadow(rx=46, cy=3, opacity=".18"):
    return ellipse(0, cy, rx, 8, LINE, 0, f' opacity="{opacity}"')


def wheel(x, tyre, hub):
    return circle(x, 0, 10, tyre, 2.5) + circle(x, 0, 4.2, hub, 1.8) + line(f"M{x - 7}-1H{x + 7}M{x}-7V7", hub, 1.6, ".8")


def wooden_cart():
    bed = "M-45-24H45V-7Q45-2 40-2H-40Q-45-2-45-7z"
    planks = line("M-45-16H45M-15-24V-2M15-24V-2", "#b97e48", 2)
    goods = circle(36, -29, 7, "#e8534a", 2) + p("M34-36l2 2 2-3z", "#7fc46a", 1.2) + circle(25, -28, 6, "#f2a04e", 2)
    return [("0", "FFFFFF", shadow(50) + line("M-44-14L-60-33", LINE, 7) + line("M-44-14L-60-33", "#c98d55", 3.5) +
             circle(-61, -34, 4, "#a66a44", 2) + goods +
             shaded("cart", bed, "#d9a066", "#c48a52", "M50-30C40-20 36-10 30 0H50z", 2.8, planks) +
             shine("M-40-21H-20", 2, ".5") + wheel(-28, "#8a5a3c", "#f2d19a") + wheel(28, "#8a5a3c", "#f2d19a"))]


def toy_car():
    car = "M-50-8C-50-18-44-24-34-24H-26L-18-33H22C30-33 34-28 38-24H46C50-24 52-18 52-8Q52-2 46-2H-46Q-50-2-50-8z"
    screen = p("M-24-25L-17-39H-10L-14-25z", "#bfe6f5", 2) + line("M-30-24L-36-36", LINE, 5) + line("M-30-24L-36-36", "#9aa6b8", 2.4) + \
        ellipse(-37, -37, 7, 3.2, "none", 0, f' stroke="{LINE}" stroke-width="5"') + ellipse(-37, -37, 7, 3.2, "none", 0, ' stroke="#3d3744" stroke-width="2.4"')
    return [("0", "FFFFFF", shadow(52) + p("M42-24L44-36H54L52-24z", "#c9403a", 2.2) + screen +
             shaded("car", car, "#e8534a", "#c9403a", "M58-30C46-20 42-10 36 0H58z", 2.8,
                    line("M-50-14H52", "#fff", 3.5, ".9")) +
             circle(-47, -16, 3.4, "#ffe27a", 1.6) + p("M49-19h3v5h-3z", "#ff8f86", 1.2) +
             shine("M-40-21C-36-23-30-23-26-23", 2, ".6") + wheel(-30, "#3d3744", "#c9cfd8") + wheel(32, "#3d3744", "#c9cfd8"))]


def rainbow_cloud():
    cloud = ("M-46-10C-57-12-57-28-44-29C-44-41-28-45-20-37C-14-47 4-47 10-37C18-45 34-41 34-29C48-31 55-15 44-8"
             "C40-2 30 0 20-2C12 4-2 4-8-2C-16 4-30 4-36-2C-44 0-49-4-46-10z")
    bands = ["#f28b82", "#f7b267", "#ffe27a", "#9fd68a", "#8ec5f0", "#b9a6e8"]
    arc = "".join(line(f"M36-{14 + 3.2 * i}C46-{26 + 3.2 * i} 58-{26 + 3.2 * i} 68-{18 + 3.2 * i}", c, 3.4) for i, c in enumerate(bands))
    face = (line("M-34-16q3 3 6 0M-22-16q3 3 6 0", LINE, 1.8) + ellipse(-36, -11, 3.5, 2, "#ff9fb0", 0, ' opacity=".8"') +
            ellipse(-14, -11, 3.5, 2, "#ff9fb0", 0, ' opacity=".8"') + line("M-27-11q2 2 4 0", LINE, 1.6))
    return [("0", "FFFFFF", shadow(40, 10, ".12") + line("M36-22C46-34 58-34 68-26", LINE, 22.5) + arc +
             shaded("cloud", cloud, "#fffdfa", "#e3e2f7", "M-60-8C-30 0 20 0 60-8V8H-60z", 2.8) + face +
             shine("M-40-26C-38-32-32-34-28-33", 2.2, ".9") + sparkle(-52, -38, 5.5, "#fff6c8") + sparkle(52, -44, 4.5, "#fff6c8") +
             sparkle(-8, -52, 3.5, "#fff6c8"))]


ACCESSORIES = {50006: round_glasses, 50007: bell_collar, 50028: sunglasses, 50029: striped_scarf, 50030: picnic_backpack,
               50031: snack_fish, 50032: star_wand, 50033: flower_lei, 53010: angel_wings}
VEHICLES = {50010: wooden_cart, 50034: toy_car, 50035: rainbow_cloud}

"""Body costumes: tops, bottoms and necklines hang on the hips (0, -14), sleeves on the shoulders
(∓17, -41). The fur body runs from y -50 (under the chin) to -8, 50 wide; the head covers it down to
about y -45. A row that names Cloth_Arm_L/_R only tints the rig's plain sleeve; a Cloth_Top_Line row,
always last, hides the chest patch under a top that covers it."""

from ink import LINE, p, line, shine, circle, ellipse, shaded, mirror, star, sparkle, flower

TOP = "M-18-51C-25-35-26-20-21-12Q0-5 21-12C26-20 25-35 18-51Q0-47-18-51z"
TOP_SHADE = "M31-54C22-40 22-22 12-4L31-4z"
HEM = "M-21.5-16Q0-9 21.5-16L21-12Q0-5-21-12z"
LONG = "M-17.5-42.5C-10-41.5-11.5-33-14-25Q-21-22-29.5-25C-31-32-26-42-17.5-42.5z"
CUFF = "M-14.3-28Q-21-25-29.8-28L-29.5-24.5Q-21-21.5-14-24.5z"
SHORT = "M-17.5-42.5C-10-41.5-11-34-12-29Q-20-26-29-29C-29.5-36-25.5-42.5-17.5-42.5z"
CHEST = ("Cloth_Top_Line", "FFFFFF", None)


def sleeves(draw):
    """Both sleeve rows from the near one, drawn on the viewer's left; the far one is its mirror."""
    body = draw("l")
    return [("Cloth_Arm_Sleeve_L", "FFFFFF", body), ("Cloth_Arm_Sleeve_R", "FFFFFF", mirror(draw("r")))]


def long_sleeve(fill, shade, cuff):
    return lambda side: (shaded(f"sl{side}", LONG, fill, shade, "M-12-44C-12-34-13-28-16-22H-10z", 2.5) + p(CUFF, cuff, 2))


def tints(colour):
    return [("Cloth_Arm_L", colour, None), ("Cloth_Arm_R", colour, None)]


def overalls():
    bib = "M-11-40H11V-32H20C24-24 24-18 21-12Q0-5-21-12C-24-18-24-24-20-32H-11z"
    stitch = line("M-9-38V-32H-18M9-38V-32H18M0-22V-8", "#a9c6ee", 1.4, ".9")
    return tints("FFE08A") + [
        ("Cloth_Top", "FFFFFF", shaded("bib", bib, "#6f9fd8", "#5a88c0", TOP_SHADE, 2.5, stitch) + shine("M-17-28C-19-24-19-20-18-17")),
        ("Cloth_Top_Center", "FFFFFF", p("M-6-38h12v6q-6 3-12 0z", "#8fb6e4", 2) + line("M-6-35.5h12", "#5a88c0", 1.4)),
        ("Cloth_Neck_Line", "FFFFFF", line("M-9.5-39L-15-52M9.5-39L15-52", LINE, 6.5) + line("M-9.5-39L-15-52M9.5-39L15-52", "#6f9fd8", 3.5) +
         circle(-9.5, -39, 2.6, "#f7c948", 1.6) + circle(9.5, -39, 2.6, "#f7c948", 1.6))]


def chef_jacket():
    buttons = "".join(circle(x, y, 2.2, "#f2c14e", 1.4) for x in (-7, 7) for y in (-38, -29, -20))
    kerchief = p("M-12-49Q0-41 12-49L10-43Q0-38-10-43z", "#e8534a", 2) + p("M-5-42L0-33 5-42z", "#e8534a", 2)
    return [
        ("Cloth_Top", "FFFFFF", shaded("chef", TOP, "#fffdf8", "#ebe4da", TOP_SHADE, 2.5, line("M-3-46C-5-34-4-22-2-9", "#ded5c8", 2)) +
         p(HEM, "#f1ebe2", 2)),
        ("Cloth_Top_Center", "FFFFFF", buttons),
        ("Cloth_Neck_Front", "FFFFFF", kerchief),
    ] + sleeves(long_sleeve("#fffdf8", "#ebe4da", "#f1ebe2")) + [CHEST]


def hoodie():
    strings = line("M-5-45L-6-33M5-45L6-33", "#fff7e8", 2.2) + circle(-6, -32, 1.8, "#fff7e8", 1.2) + circle(6, -32, 1.8, "#fff7e8", 1.2)
    return [
        ("Cloth_Top", "FFFFFF", shaded("hood", TOP, "#b9a6e8", "#a08ad6", TOP_SHADE, 2.5) + p(HEM, "#a08ad6", 2) +
         shine("M-18-38C-20-32-20-26-19-21")),
        ("Cloth_Top_Center", "FFFFFF", p("M-12-29H12L15-17Q0-13-15-17z", "#a894e0", 2) + line("M-9-27L-12-18M9-27L12-18", "#8f79cc", 1.6)),
        ("Cloth_Neck_Line", "FFFFFF", p("M-21-51Q0-41 21-51L22-45Q0-35-22-45z", "#cbbcf0", 2.5)),
        ("Cloth_Neck_Top", "FFFFFF", strings),
    ] + sleeves(long_sleeve("#b9a6e8", "#a08ad6", "#a08ad6")) + [CHEST]


def sailor_top():
    collar = "M-23-51L-19-27 0-35 19-27 23-51Q0-45-23-51z"
    short = lambda side: (shaded(f"ss{side}", SHORT, "#fffdf8", "#ebe4da", "M-12-44C-12-36-12-31-15-27H-10z", 2.5) +
                          line("M-13-31.5Q-20-28.5-28.5-31.5", "#3b5b9a", 2.2))
    return [
        ("Cloth_Top", "FFFFFF", shaded("sail", TOP, "#fffdf8", "#ebe4da", TOP_SHADE, 2.5) + p(HEM, "#3b5b9a", 2) +
         line("M-21-19Q0-12 21-19", "#3b5b9a", 1.6)),
        ("Cloth_Neck_Line", "FFFFFF", p(collar, "#3b5b9a", 2.5) + line("M-19-47L-16-31 0-38.5 16-31 19-47", "#fff", 1.6)),
        ("Cloth_Neck_Front", "FFFFFF", p("M0-37L-9-42-9-32z", "#e8534a", 1.8) + p("M0-37L9-42 9-32z", "#e8534a", 1.8) +
         p("M-2-36L-6-25-2-27 0-24 2-27 6-25 2-36z", "#e8534a", 1.8) + circle(0, -37, 2.6, "#c9403a", 1.6)),
    ] + sleeves(short) + [CHEST]


def raincoat():
    coat = "M-19-51C-27-35-29-20-25-9Q0-3 25-9C29-20 27-35 19-51Q0-47-19-51z"
    toggles = "".join(p(f"M-1-{y + 1.5}h6a1.5 1.5 0 0 1 0 3h-6a1.5 1.5 0 0 1 0-3z", "#a66a44", 1.4) for y in (38, 29, 20))
    collar = p("M-17-50L-14-40-3-46z", "#f7cf4a", 2) + p("M17-50L14-40 3-46z", "#f7cf4a", 2)
    return [
        ("Cloth_Top", "FFFFFF", shaded("rain", coat, "#f7cf4a", "#e4b533", "M33-54C24-40 24-22 14-2L33-2z", 2.5,
                                       line("M-4-46C-5-34-4-20-3-6", "#e4b533", 2)) + shine("M-19-38C-22-30-22-22-20-15")),
        ("Cloth_Top_Center", "FFFFFF", toggles + line("M-20-19h7M13-19h7", "#d4a22a", 2)),
        ("Cloth_Neck_Line", "FFFFFF", collar),
    ] + sleeves(long_sleeve("#f7cf4a", "#e4b533", "#e4b533")) + [CHEST]


def knitted_sweater():
    band = "M-24-35Q0-29 24-35L24.5-26Q0-20-24.5-26z"
    zig = line("M-22-31l4 3 4-3 4 3 4-3 4 3 4-3 4 3 4-3 4 3 4-3", "#e8534a", 1.8)
    dots = "".join(circle(x, -26.5, 1.1, "#6fb070", 0) for x in range(-18, 20, 6))
    ribs = line("".join(f"M{x}-15V-9" for x in range(-18, 20, 4)), "#d9c39a", 1.2)
    knit_sleeve = lambda side: (shaded(f"kn{side}", LONG, "#f6e7c8", "#e8d4ae", "M-12-44C-12-34-13-28-16-22H-10z", 2.5) +
                                line("M-28-34Q-21-31-14-34", "#e8534a", 1.6) + p(CUFF, "#9fcf9a", 2))
    return [
        ("Cloth_Top", "FFFFFF", shaded("knit", TOP, "#f6e7c8", "#e8d4ae", TOP_SHADE, 2.5,
                                       p(band, "#9fcf9a", 0) + zig + dots) + line("M-24-35Q0-29 24-35M-24.5-26Q0-20 24.5-26", LINE, 1.4, ".5") +
         p(HEM, "#9fcf9a", 2) + ribs),
        ("Cloth_Neck_Line", "FFFFFF", p("M-19-52Q0-44 19-52L20-44Q0-36-20-44z", "#f6e7c8", 2.5) +
         line("M-13-49V-43M-6-47V-40M0-47V-39M6-47V-40M13-49V-43", "#e3cfa6", 1.5)),
    ] + sleeves(knit_sleeve) + [CHEST]


def kimono():
    blossoms = "".join(flower(x, y, 5, "#fff2f5", "#f7c948", 1.1) for x, y in ((-14, -40), (15, -32), (-16, -18), (9, -14)))
    lapel = p("M-14-51L7-27 11-30-7-51z", "#c8485a", 2) + p("M14-51L3-38 0-41 8-51z", "#c8485a", 2)
    obi = p("M-23.5-28Q0-22 23.5-28L23-18Q0-12-23-18z", "#4a7fa0", 2.2) + line("M-23-23Q0-17 23-23", "#f7c948", 1.8)
    knot = p("M14-23l-6-5v10z", "#3c6a88", 1.6) + p("M14-23l6-5v10z", "#3c6a88", 1.6) + circle(14, -23, 2.4, "#f7c948", 1.4)
    wide = lambda side: (shaded(f"ki{side}", "M-17.5-42.5C-10-41.5-10-34-11-29L-12-22Q-22-17-33-22C-35-29-33-35-28-40z",
                                "#f7b2c4", "#e996ad", "M-11-44C-10-34-10-28-14-18H-6z", 2.5) +
                         flower(-25, -30, 4, "#fff2f5", "#f7c948", 1) + line("M-12.5-24Q-22-19-32-24", "#c8485a", 1.8))
    return [
        ("Cloth_Top", "FFFFFF", shaded("kim", TOP, "#f7b2c4", "#e996ad", TOP_SHADE, 2.5, blossoms)),
        ("Cloth_Top_Center", "FFFFFF", obi + knot),
        ("Cloth_Neck_Line", "FFFFFF", lapel),
    ] + sleeves(wide) + [CHEST]


def hero_suit():
    cape = "M-19-50C-30-36-38-16-40 0-24-4-10-2 0-3 10-2 24-4 40 0 34-18 30-36 19-50z"
    emblem = p("M0-45L11-39 8-28 0-23-8-28-11-39z", "#f7c948", 2.2) + star(0, -35, 6, "#e8534a", 1.6)
    belt = p("M-22.5-20Q0-13 22.5-20L22-15Q0-8-22-15z", "#f7c948", 2) + p("M-3.5-17h7v5h-7z", "#fff1b8", 1.6)
    trunks = p("M-21.3-14.5Q0-7.5 21.3-14.5L21-12Q0-5-21-12z", "#e8534a", 2)
    glove = lambda side: (shaded(f"hs{side}", LONG, "#5b8de8", "#4676d0", "M-12-44C-12-34-13-28-16-22H-10z", 2.5) +
                          p("M-14.6-30Q-21-27-29.9-30L-29.5-24.5Q-21-21.5-14-24.5z", "#e8534a", 2))
    return [
        ("Cloth_Back", "FFFFFF", shaded("cape", cape, "#e8534a", "#c9403a", "M44-52C30-30 28-12 20 4L44 4z", 3,
                                        line("M-30-8C-26-20-22-32-16-44M24-6C22-20 20-34 14-46", "#c9403a", 2)) +
         sparkle(-42, -20, 5) + sparkle(40, -30, 4)),
        ("Cloth_Top", "FFFFFF", shaded("hero", TOP, "#5b8de8", "#4676d0", TOP_SHADE, 2.5) + trunks + belt),
        ("Cloth_Top_Center", "FFFFFF", emblem),
        ("Cloth_Neck_Line", "FFFFFF", p("M-19-51L-28-58-14-46z", "#e8534a", 2) + p("M19-51L28-58 14-46z", "#e8534a", 2)),
    ] + sleeves(glove) + [CHEST]


def tuxedo():
    shirt = p("M-11-49Q0-45 11-49L3-22H-3z", "#fffdf8", 2) + "".join(circle(0, y, 1.3, LINE, 0) for y in (-38, -32, -26))
    lapels = (p("M-12-50L-3-23-9-28-16-44z", "#57505f", 2) + p("M12-50L3-23 9-28 16-44z", "#57505f", 2) +
              shine("M-13-46L-9-34", 1.6, ".35"))
    bow = (p("M0-44L-10-49.5-10-38.5z", "#2e2934", 1.8) + p("M0-44L10-49.5 10-38.5z", "#2e2934", 1.8) +
           p("M-2.8-46.8h5.6v5.6h-5.6z", "#3d3744", 1.6) + shine("M-8-46L-5-45", 1.4, ".5"))
    rose = circle(-15, -36, 3.6, "#e8534a", 1.4) + line("M-16-36.5Q-15-34-13.5-36.5", "#b83d37", 1) + ellipse(-12, -33, 2.4, 1.3, "#7fc46a", 1)
    pocket = p("M9-33h9v2h-9z", "#fffdf8", 1.2) + p("M11-33l2-3 2 3z", "#f7c948", 1)
    tails = "M-5-24L-17 0-7-2 0-15 7-2 17 0 5-24z"
    cuffs = lambda side: (shaded(f"tx{side}", LONG, "#3d3744", "#2e2934", "M-12-44C-12-34-13-28-16-22H-10z", 2.5) +
                          p(CUFF, "#fffdf8", 2) + circle(-16.5, -26, 1.5, "#f7c948", 0.8))
    return [
        ("Cloth_Back", "FFFFFF", shaded("tails", tails, "#3d3744", "#2e2934", "M20-30C12-16 10-6 8 2L20 2z", 2.5)),
        ("Cloth_Top", "FFFFFF", shaded("jacket", TOP, "#3d3744", "#2e2934", TOP_SHADE, 2.5) +
         shine("M-18-38C-20-32-20-26-19-21", 2, ".25") + circle(-5, -19, 1.8, "#57505f", 1)),
        ("Cloth_Top_Center", "FFFFFF", shirt + pocket),
        ("Cloth_Neck_Line", "FFFFFF", lapels + rose),
        ("Cloth_Neck_Front", "FFFFFF", bow + sparkle(-20, -50, 3.5)),
    ] + sleeves(cuffs) + [CHEST]


def strawberry_apron():
    d = ("M-13-46C-13-51-6-52-4-48-2-52 2-52 4-48 6-52 13-51 13-46L14-34 21-32C23-25 23-20 21-14"
         "Q17-9 13-13Q9-7 5-12Q0-6-5-12Q-9-7-13-13Q-17-9-21-14C-23-20-23-25-21-32L-14-34z")
    dots = "".join(circle(x, y, 1.3, "#fff", 0) for x, y in ((-8, -42), (8, -42), (-17, -26), (17, -26), (-10, -17), (10, -17), (0, -38)))
    berry = (p("M-7-30C-7-34 7-34 7-30 7-24 3-19 0-18-3-19-7-24-7-30z", "#e8534a", 1.8) +
             p("M-5-32L-2-35 0-32 2-35 5-32 0-30z", "#7fc46a", 1.4) +
             "".join(circle(x, y, 0.8, "#ffe27a", 0) for x, y in ((-3, -28), (2, -27), (0, -23), (-2, -21.5), (3, -22.5))))
    # A halter of white lace round the neck, dotted like the apron.
    halter = "M-12-46Q0-58 12-46"
    frill = (line(halter, LINE, 7) + line(halter, "#fff", 4) +
             "".join(circle(x, y, 1.1, "#ff9fb3", 0) for x, y in ((-8, -49.5), (0, -52), (8, -49.5))))
    return tints("FFE3EA") + [
        ("Cloth_Top", "FFFFFF", shaded("berry", d, "#ff9fb3", "#f2849b", "M16-50L18-32 26-30V-6H10C16-14 18-24 14-34z", 2.5, dots)),
        ("Cloth_Top_Center", "FFFFFF", berry),
        ("Cloth_Neck_Line", "FFFFFF", frill),
    ]


def pyjamas():
    motifs = (star(-12, -38, 3.2, "#ffe27a", 1) + star(13, -24, 2.6, "#ffe27a", 1) + star(-15, -20, 2.4, "#ffe27a", 1) +
              p("M10-42A4 4 0 1 0 15-37 3 3 0 1 1 10-42z", "#ffe27a", 1))
    collar = p("M-18-51Q-14-40-3-45 0-43 3-45 14-40 18-51Q0-46-18-51z", "#fffdf8", 2)
    buttons = "".join(circle(-1, y, 1.8, "#fffdf8", 1.2) for y in (-37, -28, -19))
    sleeve = lambda side: (shaded(f"pj{side}", LONG, "#8fa3e0", "#7a8fd0", "M-12-44C-12-34-13-28-16-22H-10z", 2.5,
                                  star(-22, -35, 2.2, "#ffe27a", 0.8)) + p(CUFF, "#fffdf8", 1.8))
    return [
        ("Cloth_Top", "FFFFFF", shaded("pj", TOP, "#8fa3e0", "#7a8fd0", TOP_SHADE, 2.5, motifs) +
         line("M-2-46C-3-34-3-22-1-8", "#fffdf8", 1.8) + p(HEM, "#7a8fd0", 2)),
        ("Cloth_Top_Center", "FFFFFF", buttons),
        ("Cloth_Neck_Line", "FFFFFF", collar),
    ] + sleeves(sleeve) + [CHEST]


def guard_uniform():
    """The guard's shirt: sky-blue with a navy collar and belt, a breast pocket and the gold star badge."""
    collar = p("M-19-51L-10-41 0-47 10-41 19-51Q0-45-19-51z", "#2f3f6b", 2.2) + line("M0-47V-12", "#5a7bbd", 1.6)
    pocket = p("M4-38h11v8q-5.5 3-11 0z", "#8fb0e6", 1.8) + line("M4-35.5h11", "#5a7bbd", 1.4)
    badge = p("M-11-41L-3-38V-32Q-3-27-11-25-19-27-19-32V-38z", "#f7c948", 1.8) + star(-11, -33, 3.6, "#fff6cf", 1)
    buttons = "".join(circle(0, y, 1.4, "#2f3f6b", 0) for y in (-36, -28, -20))
    belt = p("M-22.5-20Q0-13 22.5-20L22-14.5Q0-7.5-22-14.5z", "#2f3f6b", 2) + p("M-3.5-17.5h7v5h-7z", "#f7c948", 1.5)
    short = lambda side: (shaded(f"gs{side}", SHORT, "#7b9ddc", "#6586c6", "M-12-44C-12-36-12-31-15-27H-10z", 2.5) +
                          line("M-13-31.5Q-20-28.5-28.5-31.5", "#2f3f6b", 2.2))
    return [
        ("Cloth_Top", "FFFFFF", shaded("gtop", TOP, "#7b9ddc", "#6586c6", TOP_SHADE, 2.5) + belt + shine("M-18-38C-20-32-20-27-19-23")),
        ("Cloth_Top_Center", "FFFFFF", buttons + pocket + badge),
        ("Cloth_Neck_Line", "FFFFFF", collar),
    ] + sleeves(short) + [CHEST]


BODIES = {50004: overalls, 50005: chef_jacket, 50019: hoodie, 50020: sailor_top, 50021: raincoat, 50022: knitted_sweater,
          50023: kimono, 50024: hero_suit, 50025: tuxedo, 50026: strawberry_apron, 50027: pyjamas, 50037: guard_uniform}

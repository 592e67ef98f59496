"""Head costumes: every piece hangs on the neck joint (0, -46). The head is 88 wide from y -102 to -43,
the ears rise to y -113 at x ±34, and the eyes sit at x -22 and 11, y -70 (the cat looks toward -x)."""

from ink import LINE, p, line, shine, circle, ellipse, shaded, star, sparkle, flower, leaf, rotated


def shift(d, dx):
    """A path of absolute commands moved along x."""
    import re
    out = []
    for command, args in re.findall(r"([MLCSQTZz])([^MLCSQTZz]*)", d):
        n = [float(v) for v in re.findall(r"-?\d*\.?\d+", args)]
        out.append(command + " ".join(f"{x + dx:g} {y:g}" for x, y in zip(n[0::2], n[1::2])))
    return "".join(out)


def sunny_cap():
    dome = "M-33-96C-34-114-19-124 0-124S34-114 33-96Q0-90-33-96z"
    bill = "M-31-99C-42-102-56-99-62-92-54-86-38-88-26-93z"
    paw = (circle(-10, -106, 4.2, "#fff", 0) + "".join(circle(x, y, 1.9, "#fff", 0) for x, y in ((-16, -111), (-12, -114), (-7, -114), (-3.5, -111))))
    return [("Cloth_Cap_Front", "FFFFFF",
             shaded("cap", dome, "#6fc0e8", "#56a8d4", "M34-126C22-116 20-104 12-92L40-92z", marks=line("M0-124Q8-110 8-93", "#4a95c0", 2)) +
             p(bill, "#4fa6d2") + line("M-30-96C-40-97-50-95-56-91", "#3d8ab8", 2) + paw +
             shine("M-22-112C-18-117-12-120-6-121") + circle(0, -124.5, 3.6, "#4fa6d2"))]


def chef_toque():
    puff = "M-23-106V-124C-34-130-31-147-16-145C-12-158 12-158 16-145C31-147 34-130 23-124V-106z"
    band = "M-26-110Q0-104 26-110L26-97Q0-91-26-97z"
    return [("Cloth_Cap_Front", "FFFFFF",
             shaded("toque", puff, "#fffdf8", "#ece6dd", "M30-150C20-136 18-118 12-104L32-104z",
                    marks=line("M-8-108V-140M8-108V-140", "#e3dbcf", 2.5)) +
             shine("M-24-138C-24-142-21-145-17-145") +
             shaded("tband", band, "#f4efe8", "#e6ded3", "M30-112C22-106 20-100 14-92L32-92z") +
             line("M-26-103Q0-97 26-103", "#e0d6c8", 2))]


def golden_crown():
    cushion = "M-26-104C-27-124-14-131 0-131S27-124 26-104z"
    crown = "M-30-98L-33-128-24-114-17-134-8.5-116 0-143 8.5-116 17-134 24-114 33-128 30-98Q0-93-30-98z"
    band = "M-30.7-108Q0-103 30.7-108L30-98Q0-93-30-98z"
    pearls = "".join(circle(x, y, 3.6, "#fffaf0", 1.8) for x, y in ((-33, -129), (-17, -135), (0, -144), (17, -135), (33, -129)))
    gems = (ellipse(0, -101.5, 5, 4, "#e8534a", 1.8) + circle(-16, -102, 3.4, "#62c9f5", 1.8) + circle(16, -102, 3.4, "#7fd06b", 1.8) +
            circle(-1.5, -103, 1.4, "#fff", 0))
    return [("Cloth_Cap_Back", "FFFFFF", shaded("velvet", cushion, "#d94a5c", "#bd3a4c", "M30-132C20-120 18-110 14-104L30-104z")),
            ("Cloth_Cap_Front", "FFFFFF",
             shaded("crown", crown, "#f7c948", "#e0a92e", "M36-146C26-128 22-112 16-94L36-94z") +
             shaded("cband", band, "#f0b93a", "#d99a22", "M34-112C26-104 22-100 18-92L34-92z") + gems + pearls +
             shine("M-27-112L-29-124") + sparkle(-42, -136, 6) + sparkle(42, -118, 4.5) + sparkle(8, -154, 3.5))]


def kitty_beanie():
    dome = "M-46-92C-48-104-47-118-42-128L-29-119C-18-126 18-126 29-119L42-128C47-118 48-104 46-92z"
    cuff = "M-47-101Q0-92 47-101L48-88Q0-79-48-88z"
    ribs = "".join(f"M{x}-99V-89" for x in range(-40, 44, 8))
    knit = "".join(f"M{x}-120Q{x + 2}-110 {x}-101" for x in range(-30, 34, 10))
    return [("Cloth_Cap_Front", "FFFFFF",
             shaded("beanie", dome, "#f2917e", "#de7a68", "M50-130C40-118 38-106 32-94L50-94z", marks=line(knit, "#de7a68", 2)) +
             p("M-41-123L-36-114-31-119z", "#ffc1b8", 0) + p("M41-123L36-114 31-119z", "#ffc1b8", 0) +
             shine("M-36-108C-34-114-30-117-26-118") +
             shaded("cuff", cuff, "#fff1d6", "#f0dcb8", "M52-104C44-96 42-90 38-80L52-80z", marks=line(ribs, "#ead2a8", 2)))]


def flower_crown():
    leaves = "".join(leaf(x, y, 5.5, 2.6, r, "#7fc46a", 1.4) for x, y, r in
                     ((-29, -95, -20), (-10, -91, 10), (10, -91, -10), (29, -95, 20), (-45, -99, -40), (45, -99, 40)))
    back = line("M-38-99Q0-113 38-99", LINE, 6) + line("M-38-99Q0-113 38-99", "#7fc46a", 3)
    back += "".join(leaf(x, y, 5, 2.4, r, "#6aae58", 1.2) for x, y, r in ((-20, -106, 15), (0, -108, 0), (20, -106, -15)))
    front = line("M-42-96Q0-86 42-96", LINE, 6) + line("M-42-96Q0-86 42-96", "#7fc46a", 3) + leaves
    front += (flower(-38, -97, 9, "#ff9fb8") + flower(-19, -92.5, 10, "#c9a7ef") + flower(0, -91, 11.5, "#fffaf0") +
              flower(19, -92.5, 10, "#ffb87a") + flower(38, -97, 9, "#ff9fb8"))
    return [("Cloth_Cap_Back", "FFFFFF", back), ("Cloth_Cap_Front", "FFFFFF", front)]


def painters_beret():
    beret = "M-38-97C-46-106-34-121-8-123C20-125 41-117 43-105C44-97 31-92 2-93S-33-92-38-97z"
    return [("Cloth_Cap_Front", "FFFFFF",
             line("M3-122L5-131", LINE, 6) + line("M3-122L5-131", "#e05a56", 2.5) +
             shaded("beret", beret, "#e05a56", "#c8463f", "M46-124C34-112 32-102 26-90L46-90z") +
             line("M-35-97Q0-90 40-99", "#b83d37", 2.2) + shine("M-30-108C-24-114-16-117-8-118") +
             circle(-18, -104, 2, "#f7c948", 0) + circle(-10, -101, 1.6, "#7fc4ea", 0) + circle(-24, -100, 1.6, "#7fd06b", 0))]


def bunny_ears():
    ear = "M-7-100C-16-118-19-146-13-158C-7-166 0-154 1-136C2-120 1-108 0-100z"
    inner = "M-6-108C-12-124-13-144-10-151C-6-153-4-140-4-126C-4-118-4-112-4-108z"
    fold = "M-15-140Q-8-136-1-140"
    near = p(rotated(ear, -12, -8, -100), "#fffaf7") + p(rotated(inner, -12, -8, -100), "#ffb3c7", 0)
    # The far ear leans out the other way, folded near its tip.
    far_ear, far_inner, far_fold = (rotated(shift(d, 16), 16, 8, -100) for d in (ear, inner, fold))
    far = p(far_ear, "#fffaf7") + p(far_inner, "#ffb3c7", 0) + line(far_fold, "#e9d6d0", 2)
    band = "M-33-93C-27-108-12-107 0-107S27-108 33-93L28-90C22-102 10-102 0-102S-22-102-28-90z"
    bow = (p("M24-101L15-108 15-94z", "#ff8fb1", 2) + p("M24-101L33-108 33-94z", "#ff8fb1", 2) + circle(24, -101, 3.2, "#ff6f99", 2))
    return [("Cloth_Cap_Back", "FFFFFF", near + far),
            ("Cloth_Cap_Front", "FFFFFF", p(band, "#ff8fb1", 2.5) + circle(-14, -104, 1.5, "#fff", 0) + circle(10, -104.5, 1.5, "#fff", 0) + bow)]


def pirate_hat():
    hat = "M-52-99C-48-113-40-129-22-127C-14-139 14-139 22-127C40-129 48-113 52-99C30-92-30-92-52-99z"
    trim = "M-48-103C-44-114-37-124-22-122C-12-132 12-132 22-122C37-124 44-114 48-103"
    skull = (line("M-8-121L8-105M8-121L-8-105", LINE, 5.5) + line("M-8-121L8-105M8-121L-8-105", "#fffaf0", 2.5) +
             circle(0, -115, 6.5, "#fffaf0", 1.8) + p("M-3.5-110h7v4h-7z", "#fffaf0", 1.6) +
             circle(-2.4, -115.5, 1.5, LINE, 0) + circle(2.4, -115.5, 1.5, LINE, 0))
    plume = "M30-120C36-138 56-144 66-134 56-134 46-128 40-118z"
    return [("Cloth_Cap_Front", "FFFFFF",
             p(plume, "#e8534a", 2.5) + line("M36-124C44-133 54-136 62-135", "#c9403a", 1.8) +
             shaded("tricorn", hat, "#3f3a4a", "#322e3c", "M56-130C42-118 38-106 32-92L56-92z") +
             line(trim, "#f7c948", 2.5) + line("M-50-99C-30-93 30-93 50-99", "#f7c948", 2.5) + skull +
             shine("M-40-110C-36-117-30-121-24-121", 2, ".35"))]


def witch_hat():
    cone = "M-25-104C-22-124-14-146 4-160C14-168 27-170 35-163C25-162 19-156 17-148C14-132 22-116 25-104z"
    band = "M-25.6-113Q0-107 25.6-113L25-103Q0-98-25-103z"
    brim = "M-52-101A52 12 0 0 0 52-101C38-101 20-102 0-102S-38-101-52-101z"
    moon = p("M36-162A7 7 0 1 0 44-152 5.5 5.5 0 1 1 36-162z", "#ffe27a", 1.6)
    return [("Cloth_Cap_Back", "FFFFFF", p("M-52-101A52 12 0 0 1 52-101z", "#6a4aa8")),
            ("Cloth_Cap_Front", "FFFFFF",
             shaded("witch", cone, "#8e6bd1", "#7252b5", "M40-170C22-150 22-124 20-100L40-100z") +
             star(-6, -131, 5.5, "#ffe27a", 1.5) + star(9, -146, 3.8, "#ffe27a", 1.3) + star(-12, -117, 3, "#ffe27a", 1.2) +
             shine("M-16-124C-12-138-6-148 2-156") +
             p(band, "#f7c948", 2.5) + p("M-6-112h12v9h-12z", "#fff1b8", 2) + p("M-2.5-109h5v3h-5z", "#e0a92e", 0) +
             shaded("brim", brim, "#8e6bd1", "#7252b5", "M60-104C46-100 42-96 36-88L60-88z") +
             line("M-38-96C-14-92 14-92 38-96", "#7252b5", 2.5) + moon +
             sparkle(-44, -126, 5.5) + sparkle(48, -132, 4.5) + sparkle(-30, -150, 3.5))]


def headphones():
    band = "M-42-78C-45-104-25-119 0-119S45-104 42-78"
    cup = lambda x: (p(f"M{x - 8}-86h16a4 4 0 0 1 4 4v24a4 4 0 0 1-4 4h-16a4 4 0 0 1-4-4v-24a4 4 0 0 1 4-4z", "#7fd0b9", 2.5) +
                     p(f"M{x - 5}-82h10v20h-10z", "#ffb3c7", 0) + shine(f"M{x - 7}-80V-70", 2, ".5"))
    return [("Cloth_Cap_Back", "FFFFFF", line(band, LINE, 10) + line(band, "#eef1f5", 5) +
             line("M-14-117Q0-121 14-117", LINE, 10) + line("M-14-117Q0-121 14-117", "#ffb3c7", 5)),
            ("Cloth_Cap_Front", "FFFFFF", cup(-46) + cup(46) + circle(-46, -70, 2.2, "#f7c948", 0) + circle(46, -70, 2.2, "#f7c948", 0))]


def frog_hood():
    sides = "M-49-96C-53-74-51-57-43-48-30-41 30-41 43-48 51-57 53-74 49-96z"
    top = "M-50-93C-53-112-41-126-25-128C-10-130 10-130 25-128 41-126 53-112 50-93Q0-83-50-93z"
    eye = lambda x: circle(x, -127, 13.5, "#8fd16a", 2.5) + circle(x, -128, 9, "#fff", 1.6) + circle(x - 2, -128, 4.6, "#3d261f", 0) + circle(x - 3.6, -130.5, 1.6, "#fff", 0)
    return [("Cloth_Cap_Back", "FFFFFF", shaded("hoodback", sides, "#7fc25c", "#6aa94a", "M60-96C50-70 44-54 30-38L60-38z")),
            ("Cloth_Cap_Front", "FFFFFF",
             eye(-22) + eye(22) +
             shaded("hood", top, "#8fd16a", "#76b955", "M56-132C44-118 40-104 34-90L56-90z") +
             line("M-48-94Q0-84 48-94", "#c6ec9f", 4) + ellipse(-36, -107, 5, 3, "#ff9fb0", 0, ' opacity=".8"') +
             ellipse(36, -107, 5, 3, "#ff9fb0", 0, ' opacity=".8"') + line("M-8-113Q0-108 8-113", "#5a9a3c", 2.2) +
             shine("M-40-106C-38-114-32-120-26-122"))]


def guard_cap():
    """The guard's peaked cap: a navy crown, a dark band and peak, and the gold star of the market's watch."""
    crown = "M-35-97C-38-113-24-124 0-124S38-113 35-97Q0-91-35-97z"
    band = "M-35.5-104Q0-98 35.5-104L35-96Q0-90-35-96z"
    peak = "M-30-98C-44-100-57-97-63-90-54-85-38-87-24-93z"
    badge = (p("M-10-121L-1-117V-109Q-1-103-10-100-19-103-19-109V-117z", "#f7c948", 2) + star(-10, -111, 4.2, "#fff6cf", 1.2) +
             line("M-16-115L-13-116.5", "#fff", 1.6, ".7"))
    return [("Cloth_Cap_Front", "FFFFFF",
             shaded("guard", crown, "#5673b8", "#455fa0", "M40-128C26-116 22-104 14-92L40-92z", marks=line("M6-123Q14-110 12-96", "#455fa0", 2)) +
             shaded("gband", band, "#2f3f6b", "#26345a", "M38-106C30-100 26-96 22-90L38-90z") +
             p(peak, "#2f3f6b") + line("M-32-95C-42-96-52-94-58-90", "#46598c", 2) + badge +
             shine("M-26-110C-22-117-16-120-12-121"))]


HEADS = {50001: sunny_cap, 50002: chef_toque, 50003: golden_crown, 50011: kitty_beanie, 50012: flower_crown,
         50013: painters_beret, 50014: bunny_ears, 50015: pirate_hat, 50016: witch_hat, 50017: headphones, 50018: frog_hood,
         50036: guard_cap}

"""Writes the workers' portraits into content/art/UIIcon: a cat's head in the worker's fur with the
thing that tells its job (a crate, a straw hat, a toque, a coin, a guard's cap); a special worker's copy is in a
tuxedo with a gold star. Run from the repository's root."""
import os

LINE = "#5b3a2e"
FURS = {  # fill, shade, muzzle, inner ear
    "Gray": ("#b9bcc4", "#9a9ea8", "#eef0f2", "#f4b6bd"),
    "White": ("#fbf7f0", "#e4ddd2", "#ffffff", "#f6b8c0"),
    "Siamese": ("#f3e4cc", "#6b4a3a", "#fff6e8", "#e9a7ad"),
    "Tuxedo": ("#3f3a40", "#2c282d", "#ffffff", "#e69aa3"),
}
S = f'stroke="{LINE}" stroke-width="2.6" stroke-linejoin="round" stroke-linecap="round"'


def head(fur):
    fill, shade, muzzle, ear = FURS[fur]
    mask = ""
    if fur == "Siamese":  # the points: dark ears and a soft mask
        mask = f'<ellipse cx="32" cy="43" rx="9" ry="6" fill="{shade}" opacity=".35"/>'
    ears = "".join(
        f'<g transform="translate({x} 0) scale({s} 1)"><path d="M-14 30C-17 19-16 11-12 9-7 10-1 15 2 20z" fill="{shade if fur == "Siamese" else fill}" {S}/>'
        f'<path d="M-11 25C-12 19-12 15-10 14-8 15-5 17-3 20z" fill="{ear}"/></g>'
        for x, s in ((26, 1), (38, -1)))
    return (
        f'<ellipse cx="32" cy="58" rx="20" ry="4" fill="{LINE}" opacity=".18"/>'
        + ears
        + f'<path d="M32 17C47 17 56 26 56 38 56 50 46 55 32 55S8 50 8 38C8 26 17 17 32 17z" fill="{fill}" {S}/>'
        + f'<path d="M32 42c5 0 11 2 13 6-3 4-8 6-13 6s-10-2-13-6c2-4 8-6 13-6z" fill="{muzzle}"/>'
        + mask
        + f'<ellipse cx="24" cy="38" rx="2.8" ry="3.6" fill="#3d261f"/><ellipse cx="40" cy="38" rx="2.8" ry="3.6" fill="#3d261f"/>'
        + '<circle cx="23.2" cy="36.8" r="1" fill="#fff"/><circle cx="39.2" cy="36.8" r="1" fill="#fff"/>'
        + f'<path d="M30 44.5h4l-2 2z" fill="#f08a8f"/><path d="M28 48q2 2 4 0 2 2 4 0" fill="none" stroke="{LINE}" stroke-width="1.6" stroke-linecap="round"/>'
        + '<ellipse cx="17" cy="45" rx="3.4" ry="2" fill="#f7a3a0" opacity=".7"/><ellipse cx="47" cy="45" rx="3.4" ry="2" fill="#f7a3a0" opacity=".7"/>'
        + f'<path d="M16 24c3-3 7-5 11-5" fill="none" stroke="#fff" stroke-width="2.4" stroke-linecap="round" opacity=".55"/>'
    )


def crate():  # a stocker's crate held under the chin, with a tomato on top
    return (f'<circle cx="44" cy="47" r="5.5" fill="#f0605a" {S}/><path d="M42 42l2 2 3-2" fill="none" stroke="#5a9a4a" stroke-width="2" stroke-linecap="round"/>'
            f'<path d="M14 48h36l-3 13H17z" fill="#e0a060" {S}/><path d="M18 53h28" stroke="{LINE}" stroke-width="1.8" stroke-linecap="round"/>'
            '<path d="M18 50h26" stroke="#fff" stroke-width="1.6" stroke-linecap="round" opacity=".45"/>')


def straw_hat():
    return (f'<ellipse cx="32" cy="21" rx="27" ry="6.5" fill="#f3d27a" {S}/>'
            f'<path d="M19 20c0-9 6-14 13-14s13 5 13 14z" fill="#f3d27a" {S}/>'
            f'<path d="M19.5 17.5q12.5 4 25 0l.4 3q-12.9 4-25.8 0z" fill="#e4574e"/>'
            '<path d="M24 11q3-3 7-3" fill="none" stroke="#fff" stroke-width="2" stroke-linecap="round" opacity=".6"/>')


def toque():
    return (f'<path d="M20 22c-6 0-9-5-7-9 2-5 8-5 10-3 1-5 6-8 10-7 4-1 9 2 10 7 2-2 8-2 10 3 2 4-1 9-7 9z" fill="#ffffff" {S}/>'
            f'<path d="M20 20h24v6H20z" fill="#f1ece6" {S}/>'
            '<path d="M17 12q2-3 5-2" fill="none" stroke="#e6dfd6" stroke-width="2" stroke-linecap="round"/>')


def coin():
    return (f'<circle cx="47" cy="50" r="9" fill="#f6c84a" {S}/><circle cx="47" cy="50" r="5.5" fill="none" stroke="#d9a22f" stroke-width="1.8"/>'
            '<path d="M43.5 46.5q2-2 4.5-1.5" fill="none" stroke="#fff" stroke-width="1.8" stroke-linecap="round" opacity=".7"/>'
            f'<path d="M8 26h6l2-6" fill="none" stroke="{LINE}" stroke-width="2.6" stroke-linecap="round" stroke-linejoin="round"/>')


def guard_cap():  # the guard's navy peaked cap with its gold badge
    return (f'<path d="M16 22C14 11 22 4 32 4S50 11 48 22z" fill="#5673b8" {S}/>'
            '<path d="M41 7c5 3 7 8 7 15h-6c0-6-1-10-3-13z" fill="#455fa0"/>'
            f'<path d="M15.5 22h33v-5.5h-33z" fill="#2f3f6b" {S}/>'
            f'<path d="M16 22q16 7 32 0l1.5 3.5q-17.5 8-35 0z" fill="#2f3f6b" {S}/>'
            f'<path d="M32 6.5l5 2v4.5q0 4-5 6-5-2-5-6V8.5z" fill="#f7c948" stroke="{LINE}" stroke-width="1.8" stroke-linejoin="round"/>'
            '<path d="M21 13q2-4 6-6" fill="none" stroke="#fff" stroke-width="2" stroke-linecap="round" opacity=".55"/>')


def star():
    return f'<path d="M51 3l3 6.5 7 .8-5.2 4.8 1.5 7-6.3-3.6-6.3 3.6 1.5-7-5.2-4.8 7-.8z" fill="#ffd54a" {S}/>'


JOBS = {"Stocker": ("Gray", crate, False), "Farmer": ("White", straw_hat, True), "Chef": ("Siamese", toque, True), "Cashier": ("White", coin, False),
        "Guard": ("Gray", guard_cap, True)}


def svg(body, note):
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">\n  <!-- {note} -->\n  {body}\n</svg>\n'


def main(out="content/art/UIIcon"):
    for job, (fur, cue, _) in JOBS.items():
        for special in (False, True):
            if special and job in ("Cashier", "Guard"):
                continue
            f = "Tuxedo" if special else fur
            body = head(f) + cue()
            if special:
                body += star()
            name = f"UI_Icon_Staff_{job}" + ("_Super" if special else "")
            with open(os.path.join(out, name + ".svg"), "w") as file:
                file.write(svg(body, f"The {job.lower()}'s portrait" + (", the special worker in a tuxedo" if special else "")))


if __name__ == "__main__":
    main()

"""Fur colours and markings of every cat colour. Each entry names the fills the part drawings use."""

LINE = "#5b3a2e"

# fur: main fill; shade: darker fur for the shade band; stripe: tabby marks or points; light: muzzle
# and chest; inner: inside the ears; eye / pupil: iris and pupil (None: plain dark eyes).
PALETTES = {
    "Cat_Orange": dict(fur="#f7a95c", shade="#e8924a", stripe="#e0803a", light="#fff6e5", inner="#ffb3b8",
                       eye=None, pattern="tabby"),
    "Cat_Gray": dict(fur="#a9b2c6", shade="#949db3", stripe="#7b8499", light="#ffffff", inner="#ffb3b8",
                     eye=None, pattern="tabby"),
    "Cat_Black": dict(fur="#4b4452", shade="#3d3744", stripe="#3d3744", light="#4b4452", inner="#c98d9c",
                      eye="#f1c24e", pattern="plain", feature="#eadbd3", gloss=".18"),
    "Cat_White": dict(fur="#fdfaf5", shade="#ece4da", stripe="#ece4da", light="#fdfaf5", inner="#ffb3b8",
                      eye="#7fb6e6", pattern="plain"),
    "Cat_Tuxedo": dict(fur="#55505c", shade="#46414d", stripe="#46414d", light="#ffffff", inner="#e8a0ae",
                       eye=None, pattern="tuxedo"),
    "Cat_Siamese": dict(fur="#f6e9d4", shade="#e9d7bb", stripe="#7a5646", light="#f6e9d4", inner="#c99a8a",
                        eye="#6aa6e8", pattern="points", feature="#f6e9d4"),
    "Cat_SiameseLilac": dict(fur="#f4f0ee", shade="#e4dcdc", stripe="#a99aab", light="#f4f0ee", inner="#e2b4c0",
                             eye="#7fb8ee", pattern="points"),
    "Cat_ThreeColor": dict(fur="#fffaf2", shade="#efe4d6", stripe="#f2a04e", light="#fffaf2", inner="#ffb3b8",
                           eye=None, pattern="calico", patch2="#4b4452"),
    "Cat_Norwegianforest": dict(fur="#c49468", shade="#ad7f55", stripe="#8d6241", light="#fbf3e6", inner="#ffc1b8",
                                eye="#9ccf6a", pattern="fluffy"),
}

"""The short mono effects."""

from sequencer import pitch
from synth import burst, fade, frames, hertz, layer, noise, reverb, struck, thump


def _chime(name, ring):
    return struck(hertz(pitch(name)), [(1, 1, ring), (2, 0.2, ring / 2), (3.01, 0.06, ring / 4)], 0.005)


def _step(seed):
    """Heel, then toe, on gritty ground. No two seeds tread alike."""
    return layer((0, 0.7, thump(190 + 14 * (seed % 3), 105, 0.13)),
                 (0, 0.8, burst(520, 0.9, 0.13, seed)),
                 (0.045, 0.3, fade(burst(1700, 0.8, 0.2, seed + 50), 0.012, 0.02)))


def _hoof(frequency):
    shell = struck(frequency, [(1, 1, 0.08), (1.63, 0.5, 0.05), (2.7, 0.2, 0.03)], 0.001)
    return layer((0, 0.6, shell), (0, 0.4, thump(170, 100, 0.1)), (0, 0.4, burst(1200, 1, 0.06, frequency)))


def button():
    wood = struck(hertz(pitch("D5")), [(1, 1, 0.13), (2, 0.25, 0.06), (3.9, 0.12, 0.03)])
    return layer((0, 1, wood), (0, 0.2, burst(1900, 1, 0.02)))


def message():
    return layer((0, 0.8, _chime("E5", 0.5)), (0.14, 1, _chime("A5", 0.8)))


def footstep():
    return _step(0)


def walk():
    return layer((0, 0.9, _step(1)), (0.29, 1, _step(2)), (0.59, 0.7, _step(3)))


def travel():
    """A horse cantering away in a gust."""
    hooves = [(0.38 * stride + at, gain * 0.72 ** stride, _hoof(frequency))
              for stride in range(4)
              for at, gain, frequency in ((0, 0.7, 520), (0.09, 0.6, 640), (0.19, 1, 450))]
    return layer((0, 0.12, fade(noise(700, 1.5, 1.6), 0.5, 1)), *hooves)


def keystroke():
    key = struck(1100, [(0.4, 0.6, 0.05), (1, 1, 0.04)], 0.001)
    return layer((0, 0.6, key), (0, 0.8, burst(2600, 1.2, 0.035)))


def shield():
    boss = struck(410, [(1, 1, 0.3), (1.58, 0.7, 0.36), (2.31, 0.55, 0.28), (3.43, 0.35, 0.2),
                        (4.9, 0.2, 0.14), (6.7, 0.1, 0.08)], 0.001)
    return layer((0, 0.4, boss), (0, 0.6, thump(240, 140, 0.14)), (0, 0.6, burst(2200, 0.8, 0.05)))


def blow():
    return layer((0, 0.9, thump(260, 85, 0.24)), (0, 1, burst(600, 0.8, 0.16)),
                 (0.006, 0.5, burst(1800, 0.9, 0.08, 1)))


def goddess():
    """A shimmer of open fifths, in the key of the temple's music."""
    notes = [(0.07 * i, 0.75 ** i, _chime(name, 0.9)) for i, name in enumerate(("A5", "D6", "E6", "A6"))]
    dry = layer(*notes) + [0.0] * frames(0.4)
    return fade(layer((0, 1, dry), (0, 0.8, reverb(dry, 1.5))), 0.015, 0.4)


def stamp():
    desk = struck(190, [(1, 1, 0.2), (2.3, 0.6, 0.11), (3.8, 0.3, 0.06)], 0.001)
    return layer((0, 0.3, burst(2400, 0.8, 0.05)), (0.025, 0.7, thump(170, 70, 0.28)), (0.025, 0.6, desk),
                 (0.025, 0.6, burst(1000, 0.7, 0.07, 1)), (0.2, 0.08, fade(noise(2800, 1, 0.1), 0.04, 0.06)))


# Each clip with the level of its loudest 50 ms in dBFS. The clips that the title and the mazes play over their music
# stand about 6 dB above its average there, at the volumes the game gives them (music at half volume). The keystroke is
# made loud because the game plays it at a very low volume, as a faint tick under everything.
EFFECTS = {
    "按钮2": (button, -17),
    "微信提示音": (message, -19),
    "脚步": (footstep, -20),
    "旅行声": (travel, -20),
    "打字": (keystroke, -18),
    "走路声2": (walk, -19),
    "盾牌敲击": (shield, -14),
    "击中肉体3": (blow, -14),
    "女神字幕音_com": (goddess, -18),
    "盖章": (stamp, -17),
}

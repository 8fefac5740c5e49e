"""The orchestra. Each instrument turns a MIDI note and a written length in seconds into a signal."""

from synth import burst, ensemble, fade, held, hertz, layer, noise, struck, thump


# Plucked and struck instruments ring on whatever the written length.

def harp(note, _seconds):
    ring = 4.5 * (220 / hertz(note)) ** 0.35
    return struck(hertz(note), [(n, n ** -1.7, ring / n ** 0.7) for n in range(1, 10)], 0.004)


def bell(note, _seconds):
    return struck(hertz(note), [(1, 0.8, 5), (1.002, 0.2, 4), (2, 0.3, 3), (3.01, 0.12, 1.6),
                                (4.17, 0.08, 0.8), (5.43, 0.04, 0.4)])


def toll(note, _seconds):
    """A tower bell, with its hum below and its minor third."""
    return struck(hertz(note), [(0.5, 0.4, 7), (1, 0.7, 6), (1.004, 0.3, 5), (1.19, 0.4, 4),
                                (1.5, 0.2, 3), (2, 0.45, 3), (2.67, 0.15, 1.5), (4.07, 0.1, 1)])


def marimba(note, _seconds):
    return struck(hertz(note), [(1, 1, 1.3), (2, 0.12, 0.6), (3.98, 0.28, 0.35), (9.2, 0.05, 0.1)])


# Blown and bowed instruments hold the note, then release it.

def flute(note, seconds):
    length = seconds + 0.15
    tone = held(hertz(note), (1, 0.3, 0.13, 0.04, 0.02), length, 0.005)
    breath = noise(2 * hertz(note), 4, length, note)
    return fade(layer((0, 1, tone), (0, 0.07, breath)), 0.08, 0.3)


def reed(note, seconds):
    harmonics = (1, 0.08, 0.45, 0.08, 0.2, 0.04, 0.07, 0.02, 0.02)
    return fade(held(hertz(note), harmonics, seconds + 0.15, 0.004), 0.11, 0.35)


def pad(note, seconds):
    return fade(ensemble(hertz(note), [n ** -1.8 for n in range(1, 9)], seconds + 0.8, 0.004), 0.8, 1.2)


def strings(note, seconds):
    return fade(ensemble(hertz(note), [n ** -1.3 for n in range(1, 15)], seconds + 0.12, 0.005), 0.07, 0.2)


def spiccato(note, seconds):
    return fade(ensemble(hertz(note), [n ** -1.15 for n in range(1, 17)], seconds + 0.03, 0.004), 0.006, seconds)


def horn(note, seconds):
    """A round tone whose bright edge swells in after the attack."""
    length = seconds + 0.05
    body = held(hertz(note), (1, 0.6, 0.3, 0.12), length, 0.004)
    edge = ensemble(hertz(note), [min(0.3, 2.5 / n ** 1.7) for n in range(1, 13)], length, 0.003)
    return fade(layer((0, 0.6, body), (0, 0.7, fade(edge, 0.07, length / 2))), 0.018, 0.09)


def bass(note, seconds):
    return fade(held(hertz(note), (1, 0.65, 0.4, 0.22, 0.14, 0.08, 0.04), seconds), 0.006, 0.6 * seconds)


# Percussion: the note tunes the drum or centres the noise.

def drum(note, _seconds):
    return layer((0, 1, thump(2.2 * hertz(note), hertz(note), 0.55)), (0, 0.3, burst(700, 0.8, 0.08)))


def snare(note, _seconds):
    return layer((0, 0.5, thump(1.4 * hertz(note), hertz(note), 0.16)), (0, 1, burst(2400, 0.5, 0.3)))


def shaker(note, _seconds):
    return burst(hertz(note), 1.2, 0.1)


def cymbal(note, _seconds):
    return burst(hertz(note), 0.7, 3)


def wind(note, seconds):
    return fade(noise(hertz(note), 5, 1.5 * seconds, note), 0.7 * seconds, 0.8 * seconds)

"""Signal building blocks. A signal is a list of floats at RATE; times are in seconds."""

import random
from math import cos, exp, log, pi, sin, sqrt, tau
from operator import add

RATE = 44100
HIGHEST_PARTIAL = 12000
SIXTY_DB = log(1000)


def frames(seconds):
    return round(seconds * RATE)


def hertz(note):
    """The frequency of a MIDI note number."""
    return 440 * 2 ** ((note - 69) / 12)


def scale(signal, gain):
    return [x * gain for x in signal]


def add_into(target, signal, start):
    """Adds a signal to a target that is long enough to hold it."""
    end = start + len(signal)
    target[start:end] = map(add, target[start:end], signal)


def layer(*parts):
    """Mixes (start time, gain, signal) parts."""
    out = [0.0] * max(frames(at) + len(signal) for at, _, signal in parts)
    for at, gain, signal in parts:
        add_into(out, scale(signal, gain), frames(at))
    return out


def fade(signal, attack, release):
    """Eases both ends to silence."""
    out = list(signal)
    rise, fall = frames(attack), frames(release)
    for i in range(min(rise, len(out))):
        out[i] *= 0.5 - 0.5 * cos(pi * i / rise)
    for i in range(min(fall, len(out))):
        out[-1 - i] *= 0.5 - 0.5 * cos(pi * i / fall)
    return out


def decay(signal):
    """Lets a signal die away by 60 dB over its length."""
    rate = SIXTY_DB / len(signal)
    return [x * exp(-rate * i) for i, x in enumerate(signal)]


def struck(frequency, partials, attack=0.002):
    """A ringing body made of (frequency ratio, level, ring time) partials."""
    parts = []
    for ratio, level, ring in partials:
        if frequency * ratio < HIGHEST_PARTIAL:
            step = tau * frequency * ratio / RATE
            parts.append((0, level, decay([sin(step * i) for i in range(frames(ring))])))
    return fade(layer(*parts), attack, 0.01)


def held(frequency, harmonics, seconds, vibrato=0.0):
    """A steady tone with the given harmonic levels. Vibrato, a share of the pitch, sets in gradually."""
    size = 8192
    audible = [(n, level) for n, level in enumerate(harmonics, 1) if n * frequency < HIGHEST_PARTIAL]
    cycle = [sum(level * sin(tau * n * i / size) for n, level in audible) for i in range(size)]
    step, wobble, onset = frequency * size / RATE, tau * 5.2 / RATE, frames(0.5)
    depth = vibrato * step / wobble
    return [cycle[int(step * i + depth * min(1, i / onset) * sin(wobble * i)) % size]
            for i in range(frames(seconds))]


def ensemble(frequency, harmonics, seconds, spread):
    """Three players on one note, the outer two slightly late and out of tune."""
    return layer((0, 0.6, held(frequency, harmonics, seconds, 0.002)),
                 (0.004, 0.25, held(frequency * (1 + spread), harmonics, seconds - 0.004)),
                 (0.009, 0.25, held(frequency * (1 - 0.8 * spread), harmonics, seconds - 0.009)))


def thump(high, low, seconds):
    """A drum skin: a dying sine whose pitch drops."""
    phase, out = 0.0, []
    for i in range(frames(seconds)):
        out.append(sin(phase))
        phase += tau * (low + (high - low) * exp(-i / (0.025 * RATE))) / RATE
    return fade(decay(out), 0.001, 0.01)


def noise(centre, q, seconds, seed=0):
    """Band-passed noise with a peak of 1."""
    source = random.Random(seed)
    angle = tau * centre / RATE
    alpha = sin(angle) / (2 * q)
    a1, a2 = -2 * cos(angle) / (1 + alpha), (1 - alpha) / (1 + alpha)
    w1 = w2 = 0.0
    out = []
    for _ in range(frames(seconds)):
        w = source.random() - 0.5 - a1 * w1 - a2 * w2
        out.append(w - w2)
        w1, w2 = w, w1
    out = lowpass(out, 2 * centre)
    return scale(out, 1 / peak(out))


def burst(centre, q, seconds, seed=0):
    return fade(decay(noise(centre, q, seconds, seed)), 0.001, 0.005)


def lowpass(signal, cutoff):
    share, state = 1 - exp(-tau * cutoff / RATE), 0.0
    return [state := state + share * (x - state) for x in signal]


def reverb(signal, ring, stretch=0):
    """The wet signal of a hall: parallel damped combs, then all-pass diffusers.

    Stretch lengthens every delay by some frames, so that two ears hear different halls.
    """
    wet = [0.0] * len(signal)
    for delay in (1493, 1693, 1867, 2053, 2251, 2399, 2617, 2833):
        delay += stretch
        feedback = exp(-SIXTY_DB * delay / frames(ring))
        line, state = [0.0] * delay, 0.0
        for start in range(0, len(signal), delay):
            add_into(wet, line[:len(signal) - start], start)
            line = [x + feedback * (state := state + 0.55 * (echo - state))
                    for x, echo in zip(signal[start:start + delay], line)]
    for delay in (601, 431, 317, 173):
        delay += stretch // 3
        line = [0.0] * delay
        for start in range(0, len(wet), delay):
            fed = [x + 0.6 * echo for x, echo in zip(wet[start:start + delay], line)]
            wet[start:start + delay] = [echo - 0.6 * x for x, echo in zip(fed, line)]
            line = fed
    return scale(wet, 0.2)


def peak(signal):
    return max(map(abs, signal))


def rms(signal):
    return sqrt(sum(x * x for x in signal) / len(signal))

#!/usr/bin/env python3
"""Renders the music and effects into content/sounds. Needs Python 3.9 and oggenc (vorbis-tools).

    python3 tools/sounds/make.py [clip name ...]

The same sources and the same encoder always give the same bytes.
"""

import struct
import subprocess
import sys
from concurrent.futures import ProcessPoolExecutor
from math import log10
from pathlib import Path

from effects import EFFECTS
from scores import MUSIC
from synth import RATE, frames, peak, rms

OUTPUT = Path(__file__).resolve().parents[2] / "content" / "sounds"
MUSIC_LEVEL = -19  # dBFS, RMS over the whole loop
CEILING = -2  # dBFS; leaves room for the encoder's overshoot


def decibels(amplitude):
    return 20 * log10(amplitude)


def loudest_moment(signal):
    window = frames(0.05)
    return max(rms(signal[i:i + window]) for i in range(0, max(1, len(signal) - window), window // 10))


def render(name):
    """The clip's channels, and the gain in dB that brings them to their intended level."""
    if name in MUSIC:
        left, right = MUSIC[name]()
        return [left, right], MUSIC_LEVEL - decibels(rms(left + right))
    effect, level = EFFECTS[name]
    signal = effect()
    return [signal], level - decibels(loudest_moment(signal))


def make(name):
    channels, gain = render(name)
    gain = min(gain, CEILING - decibels(max(map(peak, channels))))
    factor = 32767 * 10 ** (gain / 20)
    samples = [round(x * factor) for frame in zip(*channels) for x in frame]
    subprocess.run(
        ["oggenc", "--quiet", "--raw", f"--raw-chan={len(channels)}", f"--raw-rate={RATE}",
         "--quality=6", "--serial=1", f"--output={OUTPUT / name}.ogg", "-"],
        input=struct.pack(f"<{len(samples)}h", *samples), check=True)
    return f"{name}: {len(channels[0]) / RATE:.2f} s"


def main(names):
    known = [*MUSIC, *EFFECTS]
    if unknown := [name for name in names if name not in known]:
        sys.exit(f"No such clip: {', '.join(unknown)}. The clips are: {', '.join(known)}")
    OUTPUT.mkdir(parents=True, exist_ok=True)
    with ProcessPoolExecutor(max_workers=len(MUSIC)) as pool:
        for line in pool.map(make, names or known):
            print(line)


if __name__ == "__main__":
    main(sys.argv[1:])

"""Plays written parts into a seamless stereo loop.

A part is bars divided by "|". A note is its name and length in beats, "F#4:1.5"; the length may be
left out when it repeats, and "-" is a rest. A chord is note names from the bass up, one chord a bar.
"""

import random
from functools import cache
from math import cos, pi, sin
from typing import Callable, NamedTuple

from synth import add_into, frames, reverb, scale

SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
ACCIDENTALS = {"": 0, "#": 1, "b": -1}


def pitch(name):
    return SEMITONES[name[0]] + ACCIDENTALS[name[1:-1]] + 12 * (int(name[-1]) + 1)


def chords(text):
    return [[pitch(name) for name in bar.split()] for bar in text.split("|")]


class Voice(NamedTuple):
    instrument: Callable[[int, float], list[float]]
    gain: float
    pan: float = 0  # -1 is left, 1 is right
    transpose: int = 0


class Loop:
    """A circular tape: whatever rings past the last bar sounds over the first. Bars count from 0."""

    def __init__(self, tempo, beats_per_bar, bars):
        self._beat_seconds = 60 / tempo
        self._beats_per_bar = beats_per_bar
        self._length = frames(bars * beats_per_bar * self._beat_seconds)
        self._channels = [[0.0] * self._length for _ in range(2)]
        self._touch = random.Random(0)
        self._sound = cache(lambda instrument, note, seconds: instrument(note, seconds))

    def melody(self, voice, first_bar, text):
        beats = 1.0
        for bar, notes in enumerate(text.split("|"), first_bar):
            beat = 0
            for token in notes.split():
                name, _, length = token.partition(":")
                beats = float(length or beats)
                if name != "-":
                    self._play(voice, bar, beat, pitch(name), beats)
                beat += beats
            if beat != self._beats_per_bar:
                raise ValueError(f"Bar {bar} has {beat} beats: {notes.strip()}")

    def repeat(self, voice, bars, text):
        for bar in bars:
            self.melody(voice, bar, text)

    def sustain(self, voice, first_bar, harmony):
        for bar, chord in enumerate(harmony, first_bar):
            for note in chord:
                self._play(voice, bar, 0, note, self._beats_per_bar)

    def arpeggio(self, voice, first_bar, harmony, pattern):
        """Spreads a pattern over each bar: a digit picks that note of the chord, a dot rests."""
        step = self._beats_per_bar / len(pattern)
        for bar, chord in enumerate(harmony, first_bar):
            for index, sign in enumerate(pattern):
                if sign != ".":
                    self._play(voice, bar, index * step, chord[int(sign)], step)

    def mixdown(self, ring, wetness):
        """Both channels in a hall that has already heard the loop's end when the loop begins."""
        lead_in = frames(2 * ring)
        for dry, stretch in zip(self._channels, (0, 46)):
            wet = reverb(dry[-lead_in:] + dry, ring, stretch)[lead_in:]
            yield [d + wetness * w for d, w in zip(dry, wet)]

    def _play(self, voice, bar, beat, note, beats):
        signal = self._sound(voice.instrument, note + voice.transpose, beats * self._beat_seconds)
        start = frames((bar * self._beats_per_bar + beat) * self._beat_seconds) % self._length
        room = self._length - start
        accent = 1 if beat % 1 == 0 else 0.8
        gain = voice.gain * accent * (0.88 + 0.12 * self._touch.random())
        angle = (voice.pan + 1) * pi / 4
        for channel, share in zip(self._channels, (cos(angle), sin(angle))):
            heard = scale(signal, gain * share)
            add_into(channel, heard[:room], start)
            add_into(channel, heard[room:], 0)

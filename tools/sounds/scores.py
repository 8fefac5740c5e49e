"""The three music loops, each a minute long. See sequencer.py for the notation."""

from instruments import (bass, bell, cymbal, drum, flute, harp, horn, marimba, pad, reed, shaker, snare,
                         spiccato, strings, toll, wind)
from sequencer import Loop, Voice, chords


def temple():
    """A slow waltz in D major: bells state the theme, a flute answers, and they close together."""
    loop = Loop(tempo=72, beats_per_bar=3, bars=24)
    harmony = chords("""
        D3 A3 D4 E4 F#4  | C#3 A3 C#4 E4 A4 | B2 F#3 B3 D4 F#4  | A2 F#3 A3 C#4 F#4 |
        G2 D3 B3 D4 F#4  | F#2 D3 A3 D4 F#4 | E2 E3 B3 D4 G4    | A2 E3 A3 C#4 E4   |
        B2 F#3 B3 D4 F#4 | G2 D3 B3 D4 G4   | D3 A3 D4 F#4 A4   | A2 E3 A3 C#4 E4   |
        G2 D3 B3 D4 G4   | G#2 E3 B3 E4 G#4 | A2 E3 A3 D4 E4    | A2 E3 A3 C#4 G4   |
        D3 A3 D4 E4 F#4  | C#3 A3 C#4 E4 A4 | B2 F#3 B3 D4 F#4  | G2 D3 B3 D4 G4    |
        E2 E3 B3 D4 G4   | F#2 D3 A3 D4 F#4 | G2 D3 Bb3 D4 E4   | A2 E3 A3 C#4 E4""")
    theme = """F#5:1 A5 D6 | C#6:1.5 B5:.5 A5:1 | B5:1.5 A5:.5 F#5:1 | A5:3 |
               B5:1 D6 B5 | A5:1.5 F#5:.5 D5:1 | E5:1 F#5:.5 G5 B5:1 | A5:3"""
    answer = """F#5:2 E5:.5 D5 | B4:2 D5:1 | F#5:1.5 G5:.5 A5:1 | E5:2.5 -:.5 |
                D5:1 G5 B5 | B5:1.5 G#5:.5 E5:1 | A5:2 D5:1 | E5:2.5 -:.5"""
    close = """F#5:1 A5 D6 | E6:1.5 C#6:.5 A5:1 | D6:1.5 C#6:.5 B5:1 | B5:3 |
               G5:1 B5 G5 | F#5:1.5 E5:.5 D5:1 | E5:1 G5:1.5 D5:.5 | E5:3"""
    descant = "A4:2 F#4:1 | A4:2 C#5:1 | F#5:3 | D5:2.5 -:.5 | B4:3 | A4:3 | Bb4:3 | A4:2 -:1"

    bells, harps = Voice(bell, 0.5, 0.3), Voice(harp, 0.42, -0.12)
    loop.sustain(Voice(pad, 0.055, 0.15), 0, harmony)
    loop.arpeggio(harps, 0, harmony[:8], "012343")
    loop.arpeggio(harps, 8, harmony[8:16], "0.123432.3.4")
    loop.arpeggio(harps, 16, harmony[16:], "013243")
    loop.melody(bells, 0, theme)
    loop.melody(Voice(flute, 0.25, 0.1), 8, answer)
    loop.arpeggio(Voice(bell, 0.1, 0.6, transpose=24), 8, harmony[8:16], ".3.")
    loop.melody(bells, 16, close)
    loop.melody(Voice(flute, 0.13, -0.1), 16, descant)
    return loop.mixdown(ring=3.4, wetness=0.7)


def fog():
    """A wary walk in E minor that keeps slipping onto the flat second, over a heartbeat."""
    loop = Loop(tempo=64, beats_per_bar=4, bars=16)
    harmony = chords("""
        E2 E3 G3 B3  | E2 E3 G3 C4  | E2 F3 A3 C4   | E2 E3 G3 B3    |
        A2 E3 A3 C4  | G2 Eb3 G3 C4 | F#2 E3 A3 C4  | B1 D#3 A3 B3   |
        E2 E3 G3 B3  | G2 D3 G3 Bb3 | F2 F3 A3 C4   | F2 F3 Ab3 C4   |
        E2 E3 A3 C4  | C2 E3 G3 A#3 | B1 E3 F#3 B3  | B1 D#3 A3 C4""")
    question = """-:1 B4 G4:.5 F#4 E4:1 | G4:3 -:1 | -:1 A4 C5:.5 B4 A4:1 | B4:3 -:1 |
                  -:.5 A4 C5 E5:1.5 D5:.5 C5 | Eb5:2 C5:1 G4 | A4:1.5 C5:.5 A4:1 E4 | F#4:3 -:1"""
    reply = """-:1 E5 G5:.5 F#5 E5:1 | D5:1.5 Bb4:2 -:.5 | -:1 C5 F5:.5 E5 C5:1 | Ab4:3 -:1 |
               A4:1 C5 E5:1.5 C5:.5 | A#4:2 G4:1 E4 | F#4:2 B4:1 E4 | D#4:3 -:1"""
    glints = """-:4 | -:2.5 E6:.5 C6 F#5 | -:4 | -:2.5 B5:.5 A#5 E5 |
                -:4 | -:4 | -:4 | -:2.5 C6:.5 B5 D#5 |
                -:4 | -:2.5 D6:.5 Bb5 A5 | -:4 | -:2.5 C6:.5 Ab5 G5 |
                -:4 | -:4 | -:4 | -:2.5 C6:.5 A5 F#5"""

    loop.sustain(Voice(pad, 0.085, -0.1), 0, harmony)
    loop.arpeggio(Voice(marimba, 0.3, -0.45), 0, harmony[:8], "1.32.3.2")
    loop.arpeggio(Voice(marimba, 0.3, -0.45), 8, harmony[8:], "1.3.2.31..3.2.3.")
    loop.melody(Voice(reed, 0.2, 0.2), 0, question)
    loop.melody(Voice(flute, 0.2, 0.2), 8, reply)
    loop.melody(Voice(bell, 0.14, 0.6), 0, glints)
    loop.repeat(Voice(drum, 0.4), range(16), "B1:.25 -:.125 A1:.625 -:3")
    loop.repeat(Voice(toll, 0.18, 0.5), (0, 8), "-:2 E4")
    loop.repeat(Voice(wind, 0.13, -0.8), range(1, 16, 4), "B4:4")
    loop.repeat(Voice(wind, 0.11, 0.8), range(3, 16, 4), "F5:4")
    return loop.mixdown(ring=4.2, wetness=0.8)


def storm():
    """A gallop in D minor in five eights: riff, theme, doubled theme, hymn and climb."""
    loop = Loop(tempo=160, beats_per_bar=4, bars=40)
    dm, eb, f, gm = chords("D2 D3 A3 D4 F4 | Eb2 Eb3 Bb3 Eb4 G4 | F2 F3 A3 C4 F4 | G1 G3 Bb3 D4 G4")
    a, bb, c = chords("A1 E3 A3 C#4 E4 | Bb1 F3 Bb3 D4 F4 | C2 E3 G3 C4 E4")
    harmony = [dm, dm, eb, dm, dm, dm, bb, a,
               dm, dm, bb, c, dm, gm, eb, a,
               dm, dm, bb, c, gm, eb, a, dm,
               bb, c, f, dm, gm, dm, eb, a,
               gm, a, bb, c, dm, eb, a, a]
    riff = """D4:.5 -:1 D4:.5 -:1 F4 | D4:2 -:2 | Eb4:.5 -:1 Eb4:.5 -:1 G4 | F4:1.5 Eb4:.5 D4:1 - |
              A4:.5 -:1 A4:.5 -:1 D5 | A4:2 -:2 | Bb4:1.5 F4 D4:1 | E4:1.5 A4 C#5:1"""
    opening = "D5:1.5 A4 D5:.5 E5 | F5:1.5 E5:.5 D5:1 A4 | Bb4:1.5 D5 F5:1 | E5:1.5 D5:.5 C5:2 |"
    theme = opening + "D5:1.5 F5 A5:1 | G5:1.5 F5:.5 D5:1 Bb4 | Eb5:1.5 G5 Eb5:1 | C#5:3 -:1"
    doubled = opening + "D5:1.5 G5 Bb5:1 | Bb5:1.5 G5 Eb5:1 | E5:1 A5 G5:.5 F5 E5:1 | D5:3 -:1"
    hymn = "F5:3 D5:1 | G5:3 E5:1 | A5:2 C6 | A5:3 F5:1 | Bb5:2 A5:1 G5 | A5:2 F5 | G5:2 Bb5 | A5:4"
    climb = """G4:1.5 Bb4 D5:1 | A4:1.5 C#5 E5:1 | Bb4:1.5 D5 F5:1 | C5:1.5 E5 G5:1 |
               A5:1.5 F5 D5:1 | Bb5:1.5 G5 Eb5:1 | A5:.5 -:1 A5:.5 -:1 A5 | G5:.5 F5 E5 D5 C#5:1 A4"""

    horns, low_horns = Voice(horn, 0.42, 0.15), Voice(horn, 0.22, -0.2, transpose=-12)
    loop.sustain(Voice(strings, 0.065, 0.45), 0, [chord[1:] for chord in harmony])
    loop.arpeggio(Voice(bass, 0.3), 0, harmony, "00000000")
    loop.arpeggio(Voice(spiccato, 0.26, -0.5), 0, harmony[:24], "3223224232232342")
    loop.arpeggio(Voice(harp, 0.16, -0.5, transpose=12), 24, harmony[24:32], "12343212")
    loop.arpeggio(Voice(spiccato, 0.22, -0.5, transpose=12), 32, harmony[32:], "1234234312342343")
    for bar, part in ((0, riff), (8, theme), (16, doubled), (32, climb)):
        loop.melody(horns, bar, part)
    for bar, part in ((0, riff), (16, doubled), (24, hymn), (32, climb)):
        loop.melody(low_horns, bar, part)
    loop.melody(Voice(strings, 0.3, 0.1), 24, hymn)

    fills, half_time = range(7, 40, 8), range(24, 31)
    driving = [bar for bar in range(40) if bar not in fills and bar not in half_time]
    drums, snares = Voice(drum, 0.7), Voice(snare, 0.65, 0.1)
    loop.repeat(drums, driving, "A1:1.5 A1:1 A1 D2:.5")
    loop.repeat(snares, driving, "-:1 G3:2 G3:1")
    loop.repeat(drums, half_time, "A1:3.5 A1:.5")
    loop.repeat(snares, half_time, "-:2 G3")
    loop.repeat(drums, fills, "A1:1 A1 D3:.25 D3 A2 A2 F2 F2 D2:.5")
    loop.repeat(snares, fills, "-:1 G3:.5 G3:.25 G3 -:2")
    loop.repeat(Voice(shaker, 0.22, 0.5), range(40), "A8:.5 A8 A8 A8 A8 A8 A8:.5 A8:.25 A8")
    loop.repeat(Voice(cymbal, 0.3, -0.3), range(0, 40, 8), "D8:4")
    loop.repeat(Voice(toll, 0.2, 0.4), (0, 4, 8, 16, 36), "D4:4")
    return loop.mixdown(ring=1.7, wetness=0.45)


MUSIC = {"神殿": temple, "In_the_fog": fog, "Black_Sacred_Storm": storm}

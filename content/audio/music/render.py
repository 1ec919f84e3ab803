#!/usr/bin/env python3
"""Renders theme.score as theme.ogg. Needs fluidsynth, sox, oggenc and a General MIDI sound font.

    render.py MuseScore_General_Lite.sf3
"""
import array
import math
import pathlib
import random
import struct
import subprocess
import sys
import tempfile

HERE = pathlib.Path(__file__).parent
RATE = 44100
TICKS = 240  # in a quaver
BAR = 6  # quavers
RMS_DECIBELS = -29

# General MIDI program, volume, pan
INSTRUMENTS = {
    "piano": (0, 112, 60),
    "celesta": (8, 80, 84),
    "guitar": (24, 92, 44),
    "bass": (32, 84, 64),
    "harp": (46, 88, 44),
    "strings": (49, 70, 76),
    "clarinet": (71, 76, 80),
    "flute": (73, 88, 68),
}


def key(name):
    return 12 * (int(name[-1]) + 1) + "C.D.EF.G.A.B".index(name[0]) + {"#": 1, "b": -1, "": 0}[name[1:-1]]


def melody(text):
    notes, time = [], 0
    for word in text.split():
        name, length = word.split(":")
        if name != "r":
            notes.append((time, int(length), key(name), 1 if time == 0 or int(length) > 1 else 0.88))
        time += int(length)
    if time != BAR:
        sys.exit(f"{time} quavers in the bar '{text.strip()}'")
    return notes


def parts(bar):
    """What each part plays in a bar, as (start, length, key, accent)."""
    _, chord, tune, descant = bar.split("|")
    bass, low, middle, high = map(key, chord.split())
    return {
        "tune": melody(tune),
        "descant": melody(descant),
        "bass": [(0, 5.5, bass, 1)],
        "pad": [(0, BAR, note, 1) for note in (low, middle, high)],
        "ripple": [(1, 4, low, 0.9), (2, 2, middle, 1), (3, 3, high, 0.9), (4, 2, middle, 0.85), (5, 1, low, 0.75)],
        "waltz": [(beat + 0.05 * string, 1.8, note, accent)
                  for beat, accent in ((2, 1), (4, 0.82)) for string, note in enumerate((low, middle, high))],
    }


def read(score):
    tempo, strains, passes = None, {}, []
    for line in score.splitlines():
        match line.split():
            case [] | ["#", *_]:
                pass
            case ["tempo", value]:
                tempo = int(value)
            case ["strain", name]:
                bars = strains[name] = []
            case ["play", name, *players]:
                passes.append((strains[name], [player.replace("=", ",").split(",") for player in players]))
            case _:
                bars.append(parts(line))
    return tempo, passes


def perform(passes):
    """MIDI messages by tick. Phrases swell over four bars, and no note is quite on time."""
    hand = random.Random(1)
    for channel, (program, volume, pan) in enumerate(INSTRUMENTS.values()):
        yield 0, bytes([0xC0 | channel, program])
        for control, value in ((7, volume), (10, pan), (91, 70)):
            yield 0, bytes([0xB0 | channel, control, value])
    for number, (bar, players) in enumerate((bar, players) for bars, players in passes for bar in bars):
        swell = (0.96, 1, 1.06, 0.94)[number % 4]
        for part, instrument, strength, *octaves in players:
            channel = list(INSTRUMENTS).index(instrument)
            for start, length, note, accent in bar[part]:
                note += 12 * sum(map(int, octaves))
                tick = round((number * BAR + start) * TICKS)
                velocity = round(int(strength) * accent * swell) + hand.randint(-3, 3)
                yield tick + hand.randint(1, 12), bytes([0x90 | channel, note, velocity])
                yield tick + round(length * TICKS), bytes([0x80 | channel, note, 0])


def midi(tempo, messages, end):
    track, now = b"\0\xff\x51\3" + (60_000_000 // tempo).to_bytes(3, "big"), 0
    for tick, message in [*sorted(messages, key=lambda timed: timed[0]), (end, b"\xff\x2f\0")]:
        wait, now = tick - now, tick
        track += bytes([0x80 | wait >> 14, 0x80 | wait >> 7 & 0x7F, wait & 0x7F]) + message
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, 2 * TICKS, b"MTrk", len(track)) + track


def main(font):
    tempo, passes = read((HERE / "theme.score").read_text())
    quavers = BAR * sum(len(bars) for bars, _ in passes)
    with tempfile.TemporaryDirectory() as folder:
        pathlib.Path(folder, "theme.mid").write_bytes(midi(tempo, perform(passes), (quavers + 3 * BAR) * TICKS))
        subprocess.run(["fluidsynth", "-niq", "-C0", "-g0.6", f"-r{RATE}", "-Ofloat", "-Ftheme.wav",
                        "-osynth.reverb.room-size=0.65", "-osynth.reverb.damp=0.5", "-osynth.reverb.level=0.6",
                        pathlib.Path(font).resolve(), "theme.mid"], cwd=folder, check=True)
        played = array.array("f", subprocess.check_output("sox -V1 theme.wav -t f32 - highpass 50 treble -2".split(), cwd=folder))

    # What still rings after the last bar is laid over the first, so the loop has no seam.
    length = 2 * round(quavers * 30 / tempo * RATE)
    loop = played[:length]
    for index, sample in enumerate(played[length:]):
        loop[index] += sample
    gain = 32767 * 10 ** (RMS_DECIBELS / 20) / math.sqrt(sum(sample * sample for sample in loop) / length)
    subprocess.run(["oggenc", "--quiet", "--raw", "--quality=4", "--serial=1", "--output", HERE / "theme.ogg", "-"],
                   input=array.array("h", (round(sample * gain) for sample in loop)).tobytes(), check=True)


if __name__ == "__main__":
    main(sys.argv[1]) if len(sys.argv) == 2 else sys.exit(__doc__)

#!/usr/bin/env python3
"""Checks a recorded mix against the music's beat grid: where its onsets fall, whether that drifts, and clipping.

    tools/mix-timing.py MIX [--bpm 144] [--subdivision 2] [--start S] [--end S] [--frame-ms 16.7]

MIX is a WAV file (16-bit or 32-bit float) or raw interleaved 32-bit float stereo at 48 kHz, as the game writes
it with SDL_AUDIO_DRIVER=disk and SDL_AUDIO_DISK_OUTPUT_FILE. Onsets are sharp rises of the mix's energy (a
drum hit, the start of a call, a success sound); the grid is the beat divided by --subdivision, its phase
fitted to every onset between --start and --end. Each onset's distance to the nearest grid line is its error.
Reported: onsets within one frame of the grid, the median and 95th percentile error, the grid's phase in each
half minute (drift shows as a moving phase) and its slope over the whole recording, the peak, and samples at
or over full scale. Standard library only, so it runs wherever the game builds.
"""

import argparse
import array
import math
import struct
import sys
import wave

HOP = 120  # samples between energy readings: 2.5 ms at 48 kHz
PAST = 8  # readings the rise is measured against
RISE = 4.0  # an onset is energy at least this many times its recent average
FLOOR_DB = -45.0  # and above this level, in dB of full scale
REFRACTORY_S = 0.06  # a second onset within this time belongs to the first


def read_mono(path):
    """Returns (rate, mono samples as floats, peak, clipped samples)."""
    with open(path, "rb") as file:
        head = file.read(4)
    if head == b"RIFF":
        with wave.open(path, "rb") as wav:
            rate, channels, width = wav.getframerate(), wav.getnchannels(), wav.getsampwidth()
            data = wav.readframes(wav.getnframes())
        if width == 2:
            values = array.array("h", data)
            scale = 1.0 / 32768.0
        else:
            raise SystemExit("mix-timing: only 16-bit WAV files are read; give the raw float file instead")
    else:
        rate, channels, scale = 48000, 2, 1.0
        values = array.array("f")
        with open(path, "rb") as file:
            values.frombytes(file.read())
        if sys.byteorder != "little":
            values.byteswap()
    peak = 0.0
    clipped = 0
    mono = array.array("f", bytes(4 * (len(values) // channels)))
    for i in range(len(mono)):
        total = 0.0
        for c in range(channels):
            v = values[i * channels + c] * scale
            a = abs(v)
            if a > peak:
                peak = a
            if a >= 1.0:
                clipped += 1
            total += v
        mono[i] = total / channels
    return rate, mono, peak, clipped


def onsets(rate, mono):
    """Times in seconds where the energy of the mix's changes rises sharply."""
    energies = []
    previous = 0.0
    for start in range(0, len(mono) - HOP, HOP):
        e = 0.0
        for i in range(start, start + HOP):
            d = mono[i] - previous  # the change, so held tones count less than attacks
            previous = mono[i]
            e += d * d
        energies.append(e / HOP)
    floor = 10 ** (FLOOR_DB / 10)
    found = []
    last = -1e9
    for k in range(PAST, len(energies)):
        past = sum(energies[k - PAST:k]) / PAST
        e = energies[k]
        if e > floor and e > RISE * (past + 1e-12):
            t = k * HOP / rate
            if t - last >= REFRACTORY_S:
                found.append((t, e))
                last = t
    return found


def wrap(x, period):
    return (x + period / 2) % period - period / 2


def phase_of(times, period):
    """The grid phase (seconds) that best fits the times: their circular mean."""
    s = sum(math.sin(2 * math.pi * t / period) for t in times)
    c = sum(math.cos(2 * math.pi * t / period) for t in times)
    return (math.atan2(s, c) / (2 * math.pi) * period) % period


def percentile(values, p):
    ordered = sorted(values)
    return ordered[min(len(ordered) - 1, int(math.ceil(p * len(ordered))) - 1)] if ordered else float("nan")


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("mix")
    parser.add_argument("--bpm", type=float, default=144.0)
    parser.add_argument("--subdivision", type=int, default=2)
    parser.add_argument("--start", type=float, default=0.0, help="seconds into the recording the music begins")
    parser.add_argument("--end", type=float, default=1e9)
    parser.add_argument("--frame-ms", type=float, default=1000 / 60)
    args = parser.parse_args()

    rate, mono, peak, clipped = read_mono(args.mix)
    period = 60.0 / args.bpm / args.subdivision
    hits = [(t, e) for t, e in onsets(rate, mono) if args.start <= t <= args.end]
    if len(hits) < 8:
        raise SystemExit(f"mix-timing: only {len(hits)} onsets between {args.start} s and {args.end} s")
    times = [t for t, _ in hits]
    phase = phase_of(times, period)
    errors = [wrap(t - phase, period) for t in times]
    frame = args.frame_ms / 1000
    within = sum(1 for e in errors if abs(e) <= frame)

    print(f"mix: {len(mono) / rate:.1f} s at {rate} Hz; peak {20 * math.log10(max(peak, 1e-9)):.2f} dBFS; "
          f"{clipped} samples at or over full scale")
    print(f"grid: {args.bpm:g} BPM / {args.subdivision} = {period * 1000:.1f} ms, phase {phase * 1000:.1f} ms; "
          f"{len(times)} onsets from {times[0]:.1f} s to {times[-1]:.1f} s")
    print(f"onsets within one frame ({args.frame_ms:.1f} ms) of the grid: {within} of {len(times)} "
          f"({100 * within / len(times):.1f} %); median error {1000 * percentile([abs(e) for e in errors], 0.5):.1f} ms, "
          f"95th percentile {1000 * percentile([abs(e) for e in errors], 0.95):.1f} ms")

    # Drift: the phase fitted to each half minute on its own, against the whole recording's.
    window = 30.0
    t0 = times[0]
    drifts = []
    while t0 < times[-1]:
        chunk = [t for t in times if t0 <= t < t0 + window]
        if len(chunk) >= 8:
            local = wrap(phase_of(chunk, period) - phase, period)
            drifts.append((t0, local))
        t0 += window
    for t0, local in drifts:
        print(f"  {t0:6.1f} s  phase {1000 * local:+6.1f} ms")
    if len(drifts) >= 2:
        n = len(drifts)
        mt = sum(t for t, _ in drifts) / n
        md = sum(d for _, d in drifts) / n
        slope = sum((t - mt) * (d - md) for t, d in drifts) / max(1e-9, sum((t - mt) ** 2 for t, _ in drifts))
        spread = max(d for _, d in drifts) - min(d for _, d in drifts)
        print(f"drift: {1000 * slope * 60:+.2f} ms a minute; first to last "
              f"{1000 * (drifts[-1][1] - drifts[0][1]):+.1f} ms; spread {1000 * spread:.1f} ms")
    return 0


if __name__ == "__main__":
    sys.exit(main())

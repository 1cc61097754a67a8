#!/usr/bin/env python3
"""
Records what the game really plays without a sound card, and reads the levels.

ALSA's file device writes the game's output into a FIFO; this reader drains it at the real byte
rate (48 kHz, stereo, float32 = 384,000 bytes a second), since without a paced reader the null
device has no clock. Set it up once, in the HOME the game runs with:

    mkfifo /tmp/game.fifo
    cat > ~/.asoundrc <<'CONF'
    pcm.!default { type file; slave.pcm "nullout"; file "/tmp/game.fifo"; format "raw" }
    pcm.nullout { type null }
    CONF

then run `bench/record-sound.py record /tmp/game.fifo out.raw &` and the game (not --mute),
and afterwards `bench/record-sound.py levels out.raw` for the peaks, clipping, how often left and
right differ, and the most one-sided tenths of a second.
"""
import array, math, os, sys, time

RATE = 48000 * 2 * 4


def record(fifo, out):
    f = os.open(fifo, os.O_RDONLY)
    w = open(out, 'wb') if out != '-' else None
    start, got = time.monotonic(), 0
    while True:
        data = os.read(f, RATE // 50)
        if not data:
            break
        got += len(data)
        if w:
            w.write(data)
        ahead = got / RATE - (time.monotonic() - start)
        if ahead > 0:
            time.sleep(ahead)
    if w:
        w.close()


def levels(path):
    raw = open(path, 'rb').read()
    a = array.array('f')
    a.frombytes(raw[:len(raw) // 8 * 8])
    left, right = a[0::2], a[1::2]
    n = len(left)
    differ = sum(1 for i in range(n) if left[i] != right[i])
    print(f"{n / 48000:.1f} s; peak left {max(map(abs, left)):.3f}, right {max(map(abs, right)):.3f}; "
          f"samples at full scale {sum(1 for x in a if abs(x) >= 0.999)}; left != right on {100 * differ / max(1, n):.1f} % of samples")
    w = 4800
    rows = []
    for s in range(0, n - w, w):
        l = math.sqrt(sum(x * x for x in left[s:s + w]) / w)
        r = math.sqrt(sum(x * x for x in right[s:s + w]) / w)
        if max(l, r) > 0.01:
            rows.append((s / 48000, l, r, max(map(abs, left[s:s + w])), max(map(abs, right[s:s + w]))))
    rows.sort(key=lambda x: -abs(math.log((x[1] + 1e-9) / (x[2] + 1e-9))))
    print("most one-sided tenths of a second (time, rms left/right, peak left/right, left against right):")
    for t, l, r, pl, pr in rows[:8]:
        print(f"  {t:6.1f} s  rms {l:.3f} / {r:.3f}  peak {pl:.3f} / {pr:.3f}  {20 * math.log10((l + 1e-9) / (r + 1e-9)):+.1f} dB")


if __name__ == '__main__':
    if len(sys.argv) >= 4 and sys.argv[1] == 'record':
        record(sys.argv[2], sys.argv[3])
    elif len(sys.argv) >= 3 and sys.argv[1] == 'levels':
        levels(sys.argv[2])
    else:
        print(__doc__)

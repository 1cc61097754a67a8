/*
 * Renders oscillator and noise voices into sample buffers that the caller owns, then filters or
 * scales those buffers in place. Clip builders allocate a buffer, call AddVoice once per tone or
 * note, and run LowPass over the finished sum. Phase, noise and filter state live in locals, so
 * equal arguments give equal samples.
 */
namespace Strikepoint.Engine;

public static partial class Synth
{
    /// <summary>Adds one enveloped voice to <paramref name="s"/> over [start, start + count).</summary>
    static void AddVoice(float[] s, int start, int count, float fromHz, float toHz, Waveform wave, Envelope env, float volume, int seed)
    {
        // A voice running past the buffer is cut short, and its envelope then releases within the
        // shortened length.
        count = Math.Min(count, s.Length - start);
        if (count <= 0) return;
        float duration = count / (float)SampleRate;
        double phase = 0;
        // The low bit keeps the xorshift state nonzero; from zero it would stay zero forever.
        uint noise = (uint)(seed * 2654435761u) | 1u;
        float tri = 0f;
        bool glide = fromHz != toHz && fromHz > 0 && toHz > 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            // Equal times give equal ratios: 200 to 800 Hz passes 400 Hz halfway.
            float hz = glide ? fromHz * MathF.Pow(toHz / fromHz, t / duration) : fromHz;
            double dt = hz / SampleRate;
            float v;
            switch (wave)
            {
                case Waveform.Square:
                    v = (phase < 0.5 ? 1f : -1f) + PolyBlep(phase, dt) - PolyBlep((phase + 0.5) % 1.0, dt);
                    break;
                case Waveform.Saw:
                    v = (float)(2 * phase - 1) - PolyBlep(phase, dt);
                    break;
                case Waveform.Triangle:
                    // integrated band-limited square: a triangle without the harsh corners
                    float sq = (phase < 0.5 ? 1f : -1f) + PolyBlep(phase, dt) - PolyBlep((phase + 0.5) % 1.0, dt);
                    // The leak drains any constant offset. At 441 Hz dt is 0.01, so each sample
                    // adds 0.04 * sq and keeps 0.98 of tri.
                    tri = (float)(dt * sq * 4 + (1 - dt * 2) * tri);
                    v = tri;
                    break;
                case Waveform.Noise:
                    noise ^= noise << 13; noise ^= noise >> 17; noise ^= noise << 5;
                    v = noise / (float)uint.MaxValue * 2f - 1f;
                    break;
                default:
                    v = MathF.Sin((float)(phase * 2 * Math.PI));
                    break;
            }
            // Adding rather than assigning lets chord notes and overlapping releases mix.
            s[start + i] += v * env.At(t, duration) * volume;
            phase += dt;
            // PolyBlep needs a phase in [0, 1).
            if (phase >= 1) phase -= Math.Floor(phase);
        }
    }

    /// <summary>The correction that removes the aliasing of a step at phase 0.</summary>
    static float PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0f;
        if (t < dt)
        {
            t /= dt;
            // Runs from -1 at the step to 0 one sample later, so a square starts at 0, not 1.
            return (float)(t + t - t * t - 1);
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return (float)(t * t + t + t + 1);
        }
        return 0f;
    }

    /// <summary>A one-pole low-pass filter, in place.</summary>
    public static void LowPass(float[] s, float cutoffHz)
    {
        if (cutoffHz <= 0 || cutoffHz >= SampleRate / 2f) return;
        // A 9000 Hz cutoff gives k of about 0.72; smaller k smooths more.
        float k = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / SampleRate);
        float y = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            y += k * (s[i] - y);
            s[i] = y;
        }
    }

    /// <summary>Scales the samples so the loudest one reaches <paramref name="peak"/>.</summary>
    public static void Normalize(float[] s, float peak = 0.9f)
    {
        float max = 0f;
        foreach (var v in s) max = Math.Max(max, Math.Abs(v));
        // Near-silent buffers stay unchanged, which also avoids dividing by zero.
        if (max <= 1e-6f) return;
        float k = peak / max;
        for (int i = 0; i < s.Length; i++) s[i] *= k;
    }
}

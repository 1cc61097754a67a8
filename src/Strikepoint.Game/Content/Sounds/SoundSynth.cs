/// <summary>
/// A small additive sound generator: tones with envelopes, kick, snare and hat hits, mixed into
/// a mono float buffer. With <c>wrap</c> the buffer is a loop: what runs past its end continues at
/// its start, so a looping track has no seam.
/// </summary>
public sealed class SoundSynth
{
    readonly float[] buffer;
    readonly bool wrap;
    uint noiseState = 0x9E3779B9u;

    public int rate { get; }
    public float[] samples => buffer;

    public SoundSynth(float seconds, int rate, bool wrap = false)
    {
        this.rate = rate;
        this.wrap = wrap;
        buffer = new float[Math.Max(1, (int)MathF.Round(seconds * rate))];
    }

    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>One note. <paramref name="vibrato"/> is a depth in semitones at 5 Hz; <paramref name="glideTo"/> bends the pitch over the note.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void Tone(float start, float held, float freq, float amp, NoteWave wave, NoteEnvelope env, float vibrato = 0f, float glideTo = 0f)
    {
        int first = (int)(start * rate);
        int attack = Math.Max(1, (int)(env.attack * rate));
        int hold = Math.Max(attack, (int)(held * rate));
        int count = hold + (int)(env.Tail * rate);
        // The envelope and the bell partial advance by one multiplication per sample.
        float decayStep = MathF.Exp(-1f / (MathF.Max(1e-4f, env.decay) * rate));
        float releaseStep = MathF.Exp(-1f / (MathF.Max(1e-4f, env.release) * rate));
        float partialStep = MathF.Exp(-9f / rate);
        float decay = 1f, level = 0f, partial = 1f;
        float phase = 0f, bellPhase = 0f, vibPhase = 0f;
        float glide = glideTo > 0f ? (glideTo - freq) / hold : 0f;
        for (int i = 0; i < count; i++)
        {
            if (i < attack)
            {
                float x = i / (float)attack;
                level = x * x * (3f - 2f * x);
            }
            else if (i < hold)
            {
                level = env.sustain + (1f - env.sustain) * decay;
                decay *= decayStep;
            }
            else level *= releaseStep;

            float f = glideTo > 0f ? freq + glide * Math.Min(i, hold) : freq;
            if (vibrato > 0f)
            {
                // 2^(x/12) is 1 + x·ln2/12 to well within a cent for depths this small.
                f *= 1f + 0.057762265f * vibrato * Lookup(SineTable, vibPhase);
                vibPhase += 5f / rate;
                if (vibPhase >= 1f) vibPhase -= 1f;
            }
            phase += f / rate;
            if (phase >= 1f) phase -= 1f;
            float sample = wave switch
            {
                NoteWave.Sine => Lookup(SineTable, phase),
                NoteWave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
                NoteWave.SoftSaw => Lookup(SoftSawTable, phase),
                _ => BellSample(phase, ref bellPhase, f, ref partial, partialStep),
            };
            Add(first + i, sample * level * amp);
        }
    }

    float BellSample(float phase, ref float bellPhase, float f, ref float partial, float partialStep)
    {
        bellPhase += f * 2.76f / rate;
        bellPhase -= MathF.Floor(bellPhase);
        partial *= partialStep;
        return Lookup(SineTable, phase) + 0.35f * partial * Lookup(SineTable, bellPhase);
    }

    // One period of each wave in a table: a lookup is several times cheaper than a sine.
    const int TableSize = 4096;
    static readonly float[] SineTable = MakeTable(static x => MathF.Sin(x));
    static readonly float[] SoftSawTable = MakeTable(static x => 0.6f * (MathF.Sin(x) + MathF.Sin(2f * x) / 2f + MathF.Sin(3f * x) / 3f + MathF.Sin(4f * x) / 4f));

    static float[] MakeTable(Func<float, float> wave)
    {
        var t = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++) t[i] = wave(MathF.Tau * i / TableSize);
        return t;
    }

    /// <summary>The wave at a phase in [0, 1), linearly interpolated.</summary>
    static float Lookup(float[] table, float phase)
    {
        float x = phase * TableSize;
        int i = (int)x;
        if ((uint)i >= TableSize) i = 0;
        float frac = x - i;
        return table[i] + (table[i + 1] - table[i]) * frac;
    }

    /// <summary>A soft kick: a sine falling from 110 to 45 Hz.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void Kick(float start, float amp)
    {
        int first = (int)(start * rate);
        int count = (int)(0.35f * rate);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)rate;
            float f = 45f + 65f * MathF.Exp(-t * 28f);
            phase += f / rate;
            float env = MathF.Min(1f, t * 400f) * MathF.Exp(-t * 11f);
            Add(first + i, MathF.Sin(MathF.Tau * (float)phase) * env * amp);
        }
    }

    /// <summary>A hat or shaker: smoothed noise with a short decay.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void Hat(float start, float amp, float decay = 0.035f)
    {
        int first = (int)(start * rate);
        int count = (int)(decay * 8f * rate);
        float prev = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)rate;
            float n = Noise();
            float high = n - prev;   // a first difference keeps the top of the noise only
            prev = n;
            Add(first + i, high * 0.5f * MathF.Exp(-t / decay) * MathF.Min(1f, t * 2000f) * amp);
        }
    }

    /// <summary>A brushed snare: a low tone under band-limited noise.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void Snare(float start, float amp)
    {
        int first = (int)(start * rate);
        int count = (int)(0.25f * rate);
        float low = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)rate;
            low += (Noise() - low) * 0.35f;
            float body = MathF.Sin(MathF.Tau * 190f * t) * MathF.Exp(-t * 30f);
            float env = MathF.Min(1f, t * 1500f) * MathF.Exp(-t * 16f);
            Add(first + i, (0.8f * low + 0.4f * body) * env * amp);
        }
    }

    /// <summary>A one-pole low-pass over the whole buffer: takes the edge off the top.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void LowPass(float cutoff)
    {
        float k = 1f - MathF.Exp(-MathF.Tau * cutoff / rate);
        float y = buffer[^1];
        for (int pass = 0; pass < (wrap ? 2 : 1); pass++)
            for (int i = 0; i < buffer.Length; i++)
            {
                y += (buffer[i] - y) * k;
                if (pass == (wrap ? 1 : 0)) buffer[i] = y;
            }
    }

    /// <summary>Scales the loudest sample to <paramref name="peak"/> and rounds off anything near full scale.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public float[] Finish(float peak)
    {
        float max = 1e-6f;
        foreach (var s in buffer) max = MathF.Max(max, MathF.Abs(s));
        float g = peak / max;
        for (int i = 0; i < buffer.Length; i++) buffer[i] = MathF.Tanh(buffer[i] * g * 1.1f) / 1.1f;
        return buffer;
    }

    void Add(int index, float value)
    {
        if (index >= buffer.Length)
        {
            if (!wrap) return;
            index %= buffer.Length;
        }
        buffer[index] += value;
    }

    // Own deterministic noise: the generator must give the same clip on every run.
    float Noise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / (float)uint.MaxValue * 2f - 1f;
    }
}

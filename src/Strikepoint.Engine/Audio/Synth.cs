namespace Strikepoint.Engine;

/// <summary>
/// Sound synthesis for the game's content: tones, sweeps, noise bursts, chords and melodies
/// with envelopes, mixed into clips. Square and saw tones are band-limited and everything passes
/// a gentle low-pass, so the results are soft rather than harsh. Deterministic: the same call
/// gives the same samples.
/// </summary>
public static partial class Synth
{
    public const int SampleRate = 44100;

    /// <summary>A tone of one frequency.</summary>
    public static AudioClip Tone(string name, float frequency, float seconds, Waveform wave = Waveform.Sine, Envelope? envelope = null, float volume = 0.5f) =>
        Sweep(name, frequency, frequency, seconds, wave, envelope, volume);

    /// <summary>A tone gliding from one frequency to another (exponentially, as the ear hears pitch).</summary>
    public static AudioClip Sweep(string name, float fromHz, float toHz, float seconds, Waveform wave = Waveform.Sine, Envelope? envelope = null, float volume = 0.5f)
    {
        var s = new float[Samples(seconds)];
        var env = envelope ?? Envelope.Soft;
        AddVoice(s, 0, s.Length, fromHz, toHz, wave, env, volume, seed: 1);
        LowPass(s, 9000f);
        return new AudioClip(name, s, SampleRate);
    }

    /// <summary>A burst of noise, low-passed at <paramref name="lowPassHz"/> (lower is duller: thumps, wind, explosions).</summary>
    public static AudioClip Noise(string name, float seconds, float lowPassHz = 3000f, Envelope? envelope = null, float volume = 0.5f, int seed = 7)
    {
        var s = new float[Samples(seconds)];
        AddVoice(s, 0, s.Length, 0, 0, Waveform.Noise, envelope ?? Envelope.Pluck, volume, seed);
        LowPass(s, lowPassHz);
        LowPass(s, lowPassHz);
        return new AudioClip(name, s, SampleRate);
    }

    /// <summary>Several tones at once, each at an equal share of the volume.</summary>
    public static AudioClip Chord(string name, float[] frequencies, float seconds, Waveform wave = Waveform.Sine, Envelope? envelope = null, float volume = 0.5f)
    {
        var s = new float[Samples(seconds)];
        var env = envelope ?? Envelope.Soft;
        int n = Math.Max(1, frequencies.Length);
        foreach (var f in frequencies) AddVoice(s, 0, s.Length, f, f, wave, env, volume / MathF.Sqrt(n) * 0.8f, seed: 1);
        LowPass(s, 9000f);
        return new AudioClip(name, s, SampleRate);
    }

    /// <summary>
    /// Layers clips: each part starts at <c>at</c> seconds with a gain. Peaks are rounded off
    /// softly instead of clipping.
    /// </summary>
    public static AudioClip Mix(string name, params (AudioClip clip, float at, float gain)[] parts)
    {
        int length = 0;
        foreach (var (clip, at, _) in parts) length = Math.Max(length, Samples(Math.Max(0, at)) + clip.sampleCount);
        var s = new float[length];
        foreach (var (clip, at, gain) in parts)
        {
            int offset = Samples(Math.Max(0, at));
            var src = clip.samples;
            for (int i = 0; i < src.Length; i++) s[offset + i] += src[i] * gain;
        }
        for (int i = 0; i < s.Length; i++) s[i] = SoftClip(s[i]);
        return new AudioClip(name, s, SampleRate);
    }

    /// <summary>Repeats a clip's samples <paramref name="times"/> times (for loops built from a bar).</summary>
    public static AudioClip Repeat(string name, AudioClip clip, int times)
    {
        times = Math.Clamp(times, 1, 64);
        var s = new float[clip.sampleCount * times];
        for (int t = 0; t < times; t++) Array.Copy(clip.samples, 0, s, t * clip.sampleCount, clip.sampleCount);
        return new AudioClip(name, s, clip.frequency);
    }

    internal static int Samples(float seconds) => float.IsFinite(seconds) ? Math.Clamp((int)(seconds * SampleRate), 0, SampleRate * 600) : 0;

    static float SoftClip(float x) => x is > -0.6f and < 0.6f ? x : MathF.Tanh(x);
}

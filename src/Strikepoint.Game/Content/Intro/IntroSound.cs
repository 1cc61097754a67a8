using Shape = Strikepoint.Engine.Envelope;
using Wave = Strikepoint.Engine.Waveform;

/// <summary>The intro's sound: a rising whoosh as the crosshair sweeps in, a deep hit when it locks and the logo lands.</summary>
public static class IntroSound
{
    static AudioClip? clip;

    /// <summary>The clip, synthesised on first use; it lines up with <see cref="IntroClip"/> when both start together.</summary>
    public static AudioClip Clip => clip ??= Make();

    static AudioClip Make()
    {
        var whoosh = Synth.Noise("whoosh", 1.2f, 900f, new Shape(0.9f, 0.1f, 0.6f, 0.25f), 0.35f, seed: 3);
        var rise = Synth.Sweep("rise", 90f, 240f, 1.2f, Wave.Triangle, new Shape(0.8f, 0.1f, 0.7f, 0.3f), 0.18f);
        var lockBlip = Synth.Tone("lock", 1320f, 0.12f, Wave.Sine, new Shape(0.004f, 0.05f, 0f, 0.02f), 0.3f);
        var hit = Synth.Sweep("hit", 110f, 38f, 1.6f, Wave.Sine, new Shape(0.005f, 0.5f, 0.3f, 0.9f), 0.7f);
        var crack = Synth.Noise("crack", 0.5f, 2200f, new Shape(0.002f, 0.2f, 0.1f, 0.2f), 0.35f, seed: 9);
        var pad = Synth.Chord("pad", [110f, 164.8f, 220f, 277.2f], 2.6f, Wave.Triangle, new Shape(0.4f, 0.6f, 0.6f, 1.2f), 0.22f);
        return Synth.Mix("Strikepoint intro", (whoosh, 0.2f, 1f), (rise, 0.2f, 1f), (lockBlip, 1.38f, 1f), (hit, 1.45f, 1f), (crack, 1.45f, 0.8f), (pad, 1.6f, 1f));
    }
}

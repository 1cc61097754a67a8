namespace Strikepoint.Engine;

/// <summary>
/// An attack-decay-sustain-release volume shape, in seconds (sustain is a level in [0, 1]).
/// The release starts <see cref="release"/> seconds before the sound's end.
/// </summary>
public readonly record struct Envelope(float attack, float decay, float sustain, float release)
{
    /// <summary>A short, soft-edged blip for clicks and taps.</summary>
    public static Envelope Click => new(0.004f, 0.05f, 0.0f, 0.02f);
    /// <summary>A plucked note: quick attack, falling away.</summary>
    public static Envelope Pluck => new(0.006f, 0.25f, 0.15f, 0.08f);
    /// <summary>A held note with soft edges.</summary>
    public static Envelope Soft => new(0.02f, 0.12f, 0.75f, 0.12f);
    /// <summary>A slow swell for pads and drones.</summary>
    public static Envelope Pad => new(0.3f, 0.4f, 0.8f, 0.6f);

    /// <summary>The level at <paramref name="t"/> seconds into a sound of <paramref name="duration"/> seconds.</summary>
    public float At(float t, float duration)
    {
        if (t < 0f || t > duration) return 0f;
        float a = Math.Max(0.0005f, attack), d = Math.Max(0f, decay), r = Math.Clamp(release, 0.0005f, duration);
        float s = Math.Clamp(sustain, 0f, 1f);
        float level;
        if (t < a) level = t / a;
        else if (t < a + d) level = 1f - (1f - s) * ((t - a) / Math.Max(0.0001f, d));
        else level = s;
        float releaseStart = duration - r;
        if (t > releaseStart) level *= Math.Max(0f, (duration - t) / r);
        // curved edges sound softer than straight ramps
        return level * level * (3f - 2f * level);
    }
}

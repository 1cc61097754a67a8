/// <summary>
/// Attack, decay to a sustain level, release after the note ends; times in seconds. The attack
/// is a smooth curve and the rest exponential, so notes start and stop without clicks.
/// </summary>
public readonly record struct NoteEnvelope(float attack, float decay, float sustain, float release)
{
    public static readonly NoteEnvelope Pluck = new(0.004f, 0.18f, 0f, 0.05f);
    public static readonly NoteEnvelope Pad = new(0.6f, 1.2f, 0.7f, 0.6f);
    public static readonly NoteEnvelope Blip = new(0.002f, 0.05f, 0f, 0.02f);

    /// <summary>The level at <paramref name="t"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float Level(float t, float held)
    {
        if (t < 0f) return 0f;
        if (t < held) return Hold(t);
        return Hold(held) * MathF.Exp(-(t - held) / MathF.Max(1e-4f, release));
    }

    float Hold(float t)
    {
        if (t < attack)
        {
            float x = t / attack;
            return x * x * (3f - 2f * x);
        }
        return sustain + (1f - sustain) * MathF.Exp(-(t - attack) / MathF.Max(1e-4f, decay));
    }

    /// <summary>Seconds after the note ends until it has faded below -50 dB.</summary>
    public float Tail => release * 6f;
}

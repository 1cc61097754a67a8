/// <summary>
/// Shot sounds made from noise bursts and falling tones, one short clip per sound family,
/// built once. The noise has its own fixed seed so every run sounds the same.
/// </summary>
public static class WeaponSoundSynth
{
    const int Rate = 22050;
    static readonly AudioClip?[] cache = new AudioClip?[Enum.GetValues<WeaponSound>().Length];
    static AudioClip? reload, empty, hit, kill;

    public static AudioClip Shot(WeaponSound kind)
    {
        int i = (int)kind;
        if ((uint)i >= (uint)cache.Length) i = (int)WeaponSound.Rifle;
        return cache[i] ??= Make(kind);
    }

    public static AudioClip Reload => reload ??= Clip("reload", 0.35f, (t, n) =>
        Click(t, 0.02f, n) * 0.6f + Click(t - 0.22f, 0.03f, n) * 0.8f);

    public static AudioClip Empty => empty ??= Clip("dry fire", 0.06f, (t, n) => Click(t, 0.015f, n) * 0.5f);

    /// <summary>The hit-marker tick.</summary>
    public static AudioClip HitTick => hit ??= Clip("hit tick", 0.05f, (t, _) => MathF.Sin(t * 2f * MathF.PI * 1800f) * Decay(t, 0.012f) * 0.5f);

    public static AudioClip KillTick => kill ??= Clip("kill tick", 0.14f, (t, _) =>
        (MathF.Sin(t * 2f * MathF.PI * 1300f) + MathF.Sin(t * 2f * MathF.PI * 1950f)) * Decay(t, 0.04f) * 0.35f);

    static AudioClip Make(WeaponSound kind) => kind switch
    {
        WeaponSound.Punch => Clip("punch", 0.12f, (t, n) => (n * 0.4f + MathF.Sin(t * 2f * MathF.PI * 90f)) * Decay(t, 0.03f) * 0.7f),
        WeaponSound.Pistol => Gun("pistol shot", 0.25f, 0.05f, 160f, 0.9f),
        WeaponSound.Rifle => Gun("rifle shot", 0.3f, 0.06f, 120f, 0.9f),
        WeaponSound.Smg => Gun("smg shot", 0.16f, 0.035f, 190f, 0.75f),
        WeaponSound.Heavy => Gun("heavy shot", 0.35f, 0.07f, 85f, 1f),
        WeaponSound.Shotgun => Gun("shotgun blast", 0.5f, 0.12f, 70f, 1f),
        WeaponSound.Sniper => Gun("sniper shot", 0.8f, 0.15f, 60f, 1f),
        WeaponSound.Bow => Clip("bow release", 0.25f, (t, n) => (MathF.Sin(t * 2f * MathF.PI * (220f - t * 300f)) * 0.7f + n * 0.2f) * Decay(t, 0.08f)),
        _ => Clip("throw", 0.3f, (t, n) => n * 0.35f * MathF.Sin(MathF.PI * Math.Clamp(t / 0.3f, 0f, 1f))),
    };

    static AudioClip Gun(string name, float length, float decay, float thump, float volume) =>
        Clip(name, length, (t, n) => (n * 0.8f * Decay(t, decay * 0.5f) + MathF.Sin(t * 2f * MathF.PI * thump * (1f - t)) * Decay(t, decay)) * volume);

    static float Decay(float t, float tau) => t < 0f ? 0f : MathF.Exp(-t / tau);

    static float Click(float t, float tau, float noise) => t < 0f ? 0f : noise * Decay(t, tau);

    static AudioClip Clip(string name, float seconds, Func<float, float, float> wave)
    {
        var samples = new float[(int)(seconds * Rate)];
        uint seed = 0x9E3779B9u ^ (uint)name.Length * 2654435761u;
        float fadeStart = seconds * 0.85f;
        for (int i = 0; i < samples.Length; i++)
        {
            seed = seed * 1664525u + 1013904223u;
            float noise = (seed >> 8) / (float)(1 << 24) * 2f - 1f;
            float t = i / (float)Rate;
            float s = wave(t, noise);
            if (t > fadeStart) s *= 1f - (t - fadeStart) / (seconds - fadeStart);
            samples[i] = Math.Clamp(s, -1f, 1f);
        }
        return new AudioClip(name, samples, Rate);
    }
}

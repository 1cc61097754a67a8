/// <summary>
/// Shot sounds layered from the engine's synthesiser: a crack of bright noise over a falling
/// thump, longer and deeper for heavier guns. One clip per sound family, built once.
/// </summary>
public static class WeaponSoundSynth
{
    /// <summary>
    /// Indexed by the enum's numeric value, so it relies on the WeaponSound values running from
    /// zero without gaps.
    /// </summary>
    static readonly AudioClip?[] cache = new AudioClip?[Enum.GetValues<WeaponSound>().Length];
    /// <summary>
    /// Each stays null until its property is first read; the clip is then kept for later reads.
    /// </summary>
    static AudioClip? reload, empty, hit, kill, head, heart, callout, blast;

    /// <summary>
    /// For a defined kind, the first call synthesises the clip and later calls return that same
    /// object, so callers share it.
    /// </summary>
    public static AudioClip Shot(WeaponSound kind)
    {
        int i = (int)kind;
        if ((uint)i >= (uint)cache.Length) i = (int)WeaponSound.Rifle;
        return cache[i] ??= Make(kind);
    }

    /// <summary>
    /// Two short clicks, the second starting 0.22 seconds in, well after the first has ended at
    /// 0.05.
    /// </summary>
    public static AudioClip Reload => reload ??= Synth.Mix("reload",
        (Synth.Noise("reload out", 0.05f, 4000f, Envelope.Click, 0.6f, seed: 11), 0f, 1f),
        (Synth.Noise("reload in", 0.06f, 3000f, Envelope.Click, 0.8f, seed: 12), 0.22f, 1f));

    public static AudioClip Empty => empty ??= Synth.Noise("dry fire", 0.05f, 5000f, Envelope.Click, 0.5f, seed: 13);

    /// <summary>The hit-marker tick.</summary>
    public static AudioClip HitTick => hit ??= Synth.Tone("hit tick", 1800f, 0.05f, Waveform.Sine, Envelope.Click, 0.5f);

    /// <summary>A head shot rings higher and brighter.</summary>
    public static AudioClip HeadTick => head ??= Synth.Chord("head tick", [2400f, 3600f], 0.09f, Waveform.Sine, Envelope.Pluck, 0.5f);

    /// <summary>The low-health heartbeat: two soft thumps.</summary>
    public static AudioClip Heartbeat => heart ??= Synth.Mix("heartbeat",
        (Synth.Sweep("beat one", 70f, 40f, 0.12f, Waveform.Sine, Envelope.Pluck, 0.9f), 0f, 1f),
        (Synth.Sweep("beat two", 60f, 35f, 0.12f, Waveform.Sine, Envelope.Pluck, 0.7f), 0.2f, 1f));

    /// <summary>An enemy's shout when it spots the player: a short rising bark.</summary>
    public static AudioClip CallOut => callout ??= Synth.Mix("call out",
        (Synth.Sweep("bark", 210f, 330f, 0.18f, Waveform.Saw, Envelope.Pluck, 0.45f), 0f, 1f),
        (Synth.Sweep("bark end", 300f, 240f, 0.16f, Waveform.Saw, Envelope.Pluck, 0.4f), 0.2f, 1f));

    /// <summary>A grenade going off.</summary>
    public static AudioClip Blast => blast ??= Gun("grenade blast", 1.1f, 2500f, 55f, 1f);

    /// <summary>
    /// Uses the same 1.5 frequency ratio as the head tick (1300 to 1950, 2400 to 3600), but lower
    /// and longer, which keeps the two apart by ear.
    /// </summary>
    public static AudioClip KillTick => kill ??= Synth.Chord("kill tick", [1300f, 1950f], 0.14f, Waveform.Sine, Envelope.Pluck, 0.45f);

    /// <summary>
    /// Builds a new clip on each call; Shot does the caching. Guns differ only in the numbers given
    /// to Gun, from the SMG's 0.15 seconds and 190 Hz thump to the sniper's 0.8 seconds and 60 Hz.
    /// The last arm serves Throw and any undefined value.
    /// </summary>
    static AudioClip Make(WeaponSound kind) => kind switch
    {
        WeaponSound.Punch => Synth.Mix("punch", (Synth.Noise("punch air", 0.1f, 900f, Envelope.Click, 0.5f), 0f, 1f), (Synth.Sweep("punch body", 140f, 60f, 0.12f, Waveform.Sine, Envelope.Pluck, 0.7f), 0f, 1f)),
        WeaponSound.Pistol => Gun("pistol shot", 0.22f, 7000f, 170f, 0.9f),
        WeaponSound.Rifle => Gun("rifle shot", 0.28f, 6000f, 120f, 0.9f),
        WeaponSound.Smg => Gun("smg shot", 0.15f, 7500f, 190f, 0.75f),
        WeaponSound.Heavy => Gun("heavy shot", 0.34f, 5000f, 85f, 1f),
        WeaponSound.Shotgun => Gun("shotgun blast", 0.5f, 3500f, 70f, 1f),
        WeaponSound.Sniper => Gun("sniper shot", 0.8f, 4500f, 60f, 1f),
        WeaponSound.Bow => Synth.Mix("bow release", (Synth.Sweep("bow string", 240f, 140f, 0.22f, Waveform.Triangle, Envelope.Pluck, 0.6f), 0f, 1f), (Synth.Noise("bow air", 0.2f, 2000f, Envelope.Pluck, 0.25f), 0f, 1f)),
        _ => Synth.Noise("throw", 0.3f, 1200f, Envelope.Soft, 0.35f),
    };

    /// <summary>
    /// Both layers start together and their envelopes scale with the duration. The rifle's 0.28
    /// seconds gives a crack of 0.168 seconds at 0.8 of the volume, over a thump falling from 120
    /// to 48 Hz for the full time. The noise seed is the name's length, so renaming a sound can
    /// change its crack, and names of equal length, such as "rifle shot" and "heavy shot", share a
    /// seed.
    /// </summary>
    static AudioClip Gun(string name, float seconds, float crackHz, float thumpHz, float volume) =>
        Synth.Mix(name,
            (Synth.Noise(name + " crack", seconds * 0.6f, crackHz, new Envelope(0.001f, seconds * 0.25f, 0.05f, seconds * 0.3f), volume * 0.8f, seed: name.Length), 0f, 1f),
            (Synth.Sweep(name + " thump", thumpHz, thumpHz * 0.4f, seconds, Waveform.Sine, new Envelope(0.002f, seconds * 0.4f, 0.1f, seconds * 0.4f), volume), 0f, 1f));
}

/// <summary>
/// The cars' sounds from the synthesiser: an engine loop whose pitch follows the revs, a tyre
/// squeal loop for drifts, the door and a crash thud. Made once and shared.
/// </summary>
public static class CarSounds
{
    const int Rate = 22050;

    static readonly Lazy<AudioClip> engine = new(Engine), tyres = new(Tyres), door = new(Door), crash = new(Crash);

    public static AudioClip EngineLoop => engine.Value;
    public static AudioClip TyreLoop => tyres.Value;
    public static AudioClip DoorClunk => door.Value;
    public static AudioClip CrashThud => crash.Value;

    /// <summary>A low four-cylinder burble: saw harmonics of 55 Hz with a slow beat, one second, seamless.</summary>
    static AudioClip Engine()
    {
        var s = new SoundSynth(1f, Rate, wrap: true);
        var held = new NoteEnvelope(0.001f, 10f, 1f, 0.001f);
        s.Tone(0f, 1f, 55f, 0.6f, NoteWave.SoftSaw, held);
        s.Tone(0f, 1f, 110f, 0.35f, NoteWave.SoftSaw, held, vibrato: 0.08f);
        s.Tone(0f, 1f, 27.5f, 0.4f, NoteWave.Sine, held);
        for (int i = 0; i < 16; i++) s.Kick(i / 16f, 0.12f);
        s.LowPass(900f);
        return new AudioClip("car_engine", s.Finish(0.5f), Rate);
    }

    /// <summary>A wavering high squeal: two detuned tones with a fast vibrato.</summary>
    static AudioClip Tyres()
    {
        var s = new SoundSynth(1f, Rate, wrap: true);
        var held = new NoteEnvelope(0.001f, 10f, 1f, 0.001f);
        s.Tone(0f, 1f, 980f, 0.4f, NoteWave.Triangle, held, vibrato: 0.6f);
        s.Tone(0f, 1f, 1230f, 0.25f, NoteWave.Sine, held, vibrato: 0.9f);
        for (int i = 0; i < 20; i++) s.Hat(i / 20f, 0.15f, 0.04f);
        s.LowPass(3500f);
        return new AudioClip("car_tyres", s.Finish(0.4f), Rate);
    }

    static AudioClip Door()
    {
        var s = new SoundSynth(0.35f, Rate);
        s.Snare(0f, 0.4f);
        s.Tone(0f, 0.04f, 95f, 0.8f, NoteWave.Sine, new NoteEnvelope(0.002f, 0.12f, 0f, 0.05f));
        s.Tone(0.01f, 0.02f, 420f, 0.2f, NoteWave.Bell, new NoteEnvelope(0.001f, 0.06f, 0f, 0.03f));
        s.LowPass(2500f);
        return new AudioClip("car_door", s.Finish(0.6f), Rate);
    }

    static AudioClip Crash()
    {
        var s = new SoundSynth(0.6f, Rate);
        s.Kick(0f, 0.9f);
        s.Snare(0f, 0.7f);
        s.Snare(0.05f, 0.4f);
        s.Tone(0.02f, 0.05f, 760f, 0.2f, NoteWave.Bell, new NoteEnvelope(0.001f, 0.2f, 0f, 0.1f));
        s.LowPass(3000f);
        return new AudioClip("car_crash", s.Finish(0.7f), Rate);
    }
}

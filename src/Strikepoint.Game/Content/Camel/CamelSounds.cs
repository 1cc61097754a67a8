/// <summary>The camel's sounds from the synthesiser: a grumbling groan when mounted, a thump and snort when left, soft steps.</summary>
public static class CamelSounds
{
    /// <summary>
    /// The synthesiser and the clip both take this rate; if they differed, the sound would play at
    /// the wrong pitch and speed.
    /// </summary>
    const int Rate = 22050;
    /// <summary>
    /// Each clip is synthesised on the first read of its property, and later reads return that same
    /// clip.
    /// </summary>
    static readonly Lazy<AudioClip> mount = new(Mount), dismount = new(Dismount), step = new(Step);

    public static AudioClip MountGroan => mount.Value;
    public static AudioClip DismountThump => dismount.Value;
    public static AudioClip Footstep => step.Value;

    static AudioClip Mount()
    {
        var s = new SoundSynth(0.9f, Rate);
        s.Tone(0f, 0.55f, 130f, 0.6f, NoteWave.SoftSaw, new NoteEnvelope(0.05f, 0.4f, 0.6f, 0.2f), vibrato: 0.9f, glideTo: 82f);
        // A quieter layer about a fifth above the saw (196 / 130 is roughly 1.5), falling
        // alongside it as the groan sinks.
        s.Tone(0.05f, 0.5f, 196f, 0.25f, NoteWave.Triangle, new NoteEnvelope(0.05f, 0.3f, 0.4f, 0.2f), vibrato: 1.2f, glideTo: 120f);
        s.LowPass(1400f);
        return new AudioClip("camel_mount", s.Finish(0.6f), Rate);
    }

    static AudioClip Dismount()
    {
        var s = new SoundSynth(0.7f, Rate);
        s.Kick(0f, 0.7f);
        s.Snare(0.02f, 0.25f);
        // The snort starts at 0.15, so it follows the thump made by the kick at 0 and the snare at
        // 0.02.
        s.Tone(0.15f, 0.25f, 150f, 0.35f, NoteWave.SoftSaw, new NoteEnvelope(0.02f, 0.2f, 0.3f, 0.1f), vibrato: 1.5f, glideTo: 110f);
        s.LowPass(1600f);
        return new AudioClip("camel_dismount", s.Finish(0.6f), Rate);
    }

    static AudioClip Step()
    {
        var s = new SoundSynth(0.18f, Rate);
        s.Kick(0f, 0.4f);
        s.Hat(0.005f, 0.2f, 0.03f);
        s.LowPass(1200f);
        return new AudioClip("camel_step", s.Finish(0.4f), Rate);
    }
}

namespace Strikepoint.Engine;

/// <summary>
/// One playing sound: a source's clip or one of its one-shots. The audio system owns it and
/// tells the backend about every change; backends read it. Voices are pooled: once stopped, the
/// object may come back as another sound with a new <see cref="id"/>, so keep the id, not the voice.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice() { }

    internal void Begin(int voiceId, AudioSource from, AudioClip playing, bool isOneShot, float scale, bool loops)
    {
        id = voiceId;
        source = from;
        clip = playing;
        oneShot = isOneShot;
        volumeScale = scale;
        loop = loops;
        kind = from.kind;
        startedFrame = Time.frameCount;
        position = 0;
        volume = 0f;
        pan = 0f;
        pitch = 1f;
        lowPass = 0f;
        paused = false;
        pausedBySource = false;
        ended = false;
    }

    /// <summary>Back in the pool: lets go of its source and clip, so a pooled voice does not keep a finished scene alive.</summary>
    internal void Release()
    {
        source = null!;
        clip = null!;
    }

    public int id { get; private set; }
    public AudioSource source { get; private set; } = null!;
    public AudioClip clip { get; private set; } = null!;
    public bool oneShot { get; private set; }
    public bool loop { get; internal set; }
    public float volumeScale { get; private set; }
    /// <summary>The mix kind of its source when it started.</summary>
    public SoundKind kind { get; private set; }
    /// <summary>Seconds into the clip.</summary>
    public double position { get; internal set; }
    /// <summary>Effective volume in [0, 1] after the source, one-shot scale, listener volume and distance.</summary>
    public float volume { get; internal set; }
    /// <summary>Stereo position, -1 left to 1 right.</summary>
    public float pan { get; internal set; }
    /// <summary>How much of the highs distance takes away: 0 none, 1 the most.</summary>
    public float lowPass { get; internal set; }
    public float pitch { get; internal set; } = 1f;
    /// <summary>Paused by the source or by the listener.</summary>
    public bool paused { get; internal set; }
    /// <summary>Whether the player could hear it now (playing and not silent).</summary>
    public bool audible => !paused && volume > 0.0001f;

    internal bool pausedBySource;
    internal int startedFrame;
    internal bool ended;

    public override string ToString() => $"voice {id}: {clip.name}{(oneShot ? " (one-shot)" : "")} at {volume:0.##}";
}

namespace Strikepoint.Engine;

/// <summary>
/// One playing sound: a source's clip or one of its one-shots. The audio system owns it and
/// tells the backend about every change; backends read it.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice(int id, AudioSource source, AudioClip clip, bool oneShot, float volumeScale, bool loop)
    {
        this.id = id;
        this.source = source;
        this.clip = clip;
        this.oneShot = oneShot;
        this.volumeScale = volumeScale;
        this.loop = loop;
        startedFrame = Time.frameCount;
    }

    public int id { get; }
    public AudioSource source { get; }
    public AudioClip clip { get; }
    public bool oneShot { get; }
    public bool loop { get; internal set; }
    public float volumeScale { get; }
    /// <summary>Seconds into the clip.</summary>
    public double position { get; internal set; }
    /// <summary>Effective volume in [0, 1] after the source, one-shot scale, listener volume and distance.</summary>
    public float volume { get; internal set; }
    /// <summary>Stereo position, -1 left to 1 right.</summary>
    public float pan { get; internal set; }
    public float pitch { get; internal set; } = 1f;
    /// <summary>Paused by the source or by the listener.</summary>
    public bool paused { get; internal set; }
    /// <summary>Whether the player could hear it now (playing and not silent).</summary>
    public bool audible => !paused && volume > 0.0001f;

    internal bool pausedBySource;
    internal readonly int startedFrame;
    internal bool ended;

    public override string ToString() => $"voice {id}: {clip.name}{(oneShot ? " (one-shot)" : "")} at {volume:0.##}";
}

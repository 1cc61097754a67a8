namespace Strikepoint.Engine;

/// <summary>One sound the recording backend saw start, and what became of it.</summary>
public sealed class HeardSound
{
    internal HeardSound(AudioVoice v)
    {
        clip = v.clip;
        sourceName = v.source.HasOwner ? v.source.gameObject.name : "?";
        oneShot = v.oneShot;
        loop = v.loop;
        volume = v.volume;
        audible = v.audible;
        everAudible = v.audible;
        maxVolume = v.audible ? v.volume : 0f;
        startTime = Time.time;
        startRealTime = Time.unscaledTime;
        startFrame = Time.frameCount;
    }

    public AudioClip clip { get; }
    public string clipName => clip.name;
    /// <summary>The name of the object whose source played it.</summary>
    public string sourceName { get; }
    public bool oneShot { get; }
    public bool loop { get; }
    /// <summary>Effective volume when it started.</summary>
    public float volume { get; }
    /// <summary>Whether it could be heard when it started (not paused, volume above 0).</summary>
    public bool audible { get; }
    /// <summary>Whether it was audible at any moment.</summary>
    public bool everAudible { get; internal set; }
    /// <summary>Loudest effective volume while audible.</summary>
    public float maxVolume { get; internal set; }
    /// <summary>Scaled game time at the start.</summary>
    public float startTime { get; }
    public float startRealTime { get; }
    public int startFrame { get; }
    public bool ended { get; internal set; }
    /// <summary>Real time at which it ended, or -1 while it plays.</summary>
    public float endRealTime { get; internal set; } = -1f;

    public override string ToString() =>
        $"{clipName} from '{sourceName}'{(oneShot ? " one-shot" : "")} at {volume:0.##} t={startTime:0.###}{(audible ? "" : " (silent)")}";
}

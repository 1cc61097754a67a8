namespace Strikepoint.Engine;

/// <summary>
/// Plays its <see cref="clip"/> (one at a time, restarted by <see cref="Play"/>) and any number
/// of one-shots over it. A disabled source or one on an inactive object plays nothing: disabling
/// it stops its sounds, and enabling it plays the clip again when <see cref="playOnAwake"/> is set.
/// </summary>
public partial class AudioSource : Behaviour
{
    float vol = 1f, blend, minDist = 1f, maxDist = 500f, panValue, pitchValue = 1f, lowPassValue;
    SoundKind kindValue;
    bool loopValue;
    AudioVoice? main;
    List<AudioVoice> shots = new(4); // sized up front: a first shot mid-fight makes no garbage
    bool warnedDisabled;

    public AudioClip? clip { get; set; }
    public float volume { get => vol; set => vol = Clamp01(value, 1f); }
    /// <summary>Playback speed (and with it the pitch); a clip ends after its length divided by the pitch.</summary>
    public float pitch { get => pitchValue; set => pitchValue = float.IsFinite(value) ? value : 1f; }
    public bool loop
    {
        get => loopValue;
        set
        {
            loopValue = value;
            if (main is not null) main.loop = value;
        }
    }
    /// <summary>Silent but still playing.</summary>
    public bool mute { get; set; }
    /// <summary>Plays the clip each time the source is enabled on an active object.</summary>
    public bool playOnAwake { get; set; }
    public bool ignoreListenerVolume { get; set; }
    public bool ignoreListenerPause { get; set; }
    /// <summary>0 is flat 2D sound, 1 full 3D attenuation by distance to the listener.</summary>
    public float spatialBlend { get => blend; set => blend = Clamp01(value, 0f); }
    /// <summary>Within this distance a 3D sound plays at full volume; beyond it the volume falls as min / distance.</summary>
    public float minDistance { get => minDist; set => minDist = float.IsFinite(value) ? Math.Max(0.01f, value) : 1f; }
    /// <summary>Beyond this distance a 3D sound gets no quieter.</summary>
    public float maxDistance { get => maxDist; set => maxDist = float.IsFinite(value) ? Math.Max(0.01f, value) : 500f; }
    /// <summary>How much of the highs a 3D sound loses at <see cref="maxDistance"/> (0 none, 1 the most).</summary>
    public float lowPassAtMax { get => lowPassValue; set => lowPassValue = Clamp01(value, 0f); }

    /// <summary>
    /// What the source plays, for the mix. Setting it takes the kind's settings: 3D or 2D, the
    /// distances, the low-pass, and the kind's voice limit for sounds started from now on.
    /// </summary>
    public SoundKind kind
    {
        get => kindValue;
        set
        {
            kindValue = value;
            var k = SoundKindSettings.Of(value);
            spatialBlend = k.spatial ? 1f : 0f;
            minDistance = k.minDistance;
            maxDistance = k.maxDistance;
            lowPassAtMax = k.lowPass;
        }
    }

    /// <summary>Stereo position, -1 left to 1 right (for 2D sound).</summary>
    public float panStereo { get => panValue; set => panValue = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f; }

    /// <summary>Whether the clip or a one-shot is playing (a listener pause does not count as stopped; <see cref="Pause"/> does).</summary>
    public bool isPlaying
    {
        get
        {
            if (main is { pausedBySource: false }) return true;
            foreach (var s in shots) if (!s.pausedBySource) return true;
            return false;
        }
    }

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float time
    {
        get => main is null ? 0f : (float)main.position;
        set
        {
            if (main is not null && float.IsFinite(value)) Sys.SeekVoice(main, value);
        }
    }

    static float Clamp01(float v, float fallback) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : fallback;

    static AudioSystem Sys => Runtime.Current.GetSystem<AudioSystem>();

    protected internal override void OnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisable() => StopAll();

    protected internal override void OnCloned()
    {
        main = null;
        shots = new List<AudioVoice>(4);
        warnedDisabled = false;
    }
}

// API contract of the audio model that game code is written against. The audio work decides
// audibility, feeds a backend and records what was heard in tests; these members keep their names.
namespace Strikepoint.Engine;

/// <summary>Mono samples at a sample rate.</summary>
public sealed partial class AudioClip
{
    public string name { get; }
    public float[] samples { get; }
    public int frequency { get; }
    public float length => frequency == 0 ? 0f : samples.Length / (float)frequency;

    public AudioClip(string name, float[] samples, int frequency = 44100)
    {
        this.name = name;
        this.samples = samples;
        this.frequency = frequency;
    }
}

/// <summary>The one listener: global volume and pause.</summary>
public static partial class AudioListener
{
    static float vol = 1f;
    /// <summary>Global volume in [0, 1]; sources that ignore the listener volume are not affected.</summary>
    public static float volume { get => vol; set => vol = Math.Clamp(value, 0f, 1f); }
    /// <summary>Pauses every source that does not ignore the listener pause.</summary>
    public static bool pause { get; set; }
}

public partial class AudioSource : Behaviour
{
    float vol = 1f;
    public AudioClip? clip { get; set; }
    public float volume { get => vol; set => vol = Math.Clamp(value, 0f, 1f); }
    public float pitch { get; set; } = 1f;
    public bool loop { get; set; }
    public bool mute { get; set; }
    public bool playOnAwake { get; set; }
    public bool ignoreListenerVolume { get; set; }
    public bool ignoreListenerPause { get; set; }
    /// <summary>0 is flat 2D sound, 1 full 3D attenuation by distance to the listener.</summary>
    public float spatialBlend { get; set; }
}

namespace Strikepoint.Engine;

/// <summary>A sound: mono samples in [-1, 1] at a sample rate. Clips are immutable once made.</summary>
public sealed partial class AudioClip
{
    static int nextId;

    public string name { get; }
    public float[] samples { get; }
    public int frequency { get; }
    public int channels => 1;
    public int sampleCount => samples.Length;
    /// <summary>Seconds at pitch 1.</summary>
    public float length => frequency == 0 ? 0f : samples.Length / (float)frequency;
    /// <summary>Unique per clip; the host keys its sound cache on it.</summary>
    public int id { get; } = Interlocked.Increment(ref nextId);

    public AudioClip(string name, float[] samples, int frequency = 44100)
    {
        this.name = name ?? "clip";
        this.samples = samples ?? [];
        this.frequency = Math.Max(0, frequency);
    }

    public override string ToString() => $"{name} ({length:0.###} s)";
}

namespace Strikepoint.Engine;

/// <summary>A procedural animated sequence with a length; the host draws its frames.</summary>
public sealed partial class VideoClip
{
    public string name { get; }
    /// <summary>Length in seconds.</summary>
    public double length { get; }

    public VideoClip(string name, double length)
    {
        this.name = name;
        this.length = length;
    }
}

public partial class VideoPlayer : Behaviour
{
    public VideoClip? clip { get; set; }
    public bool isLooping { get; set; }
    public bool playOnAwake { get; set; } = true;
    /// <summary>Seconds played of the clip.</summary>
    public double time { get; set; }
    public double length => clip?.length ?? 0;
    public bool isPlaying { get; protected set; }

    /// <summary>Starts the clip from its beginning; the host draws its frames while it plays.</summary>
    public void Play()
    {
        time = 0;
        isPlaying = true;
    }

    /// <summary>Stops playback and rewinds.</summary>
    public void Stop()
    {
        time = 0;
        isPlaying = false;
    }
}

namespace Strikepoint.Engine;

/// <summary>
/// Plays a <see cref="VideoClip"/>: time runs on the real clock at <see cref="playbackSpeed"/>
/// while playing, from the frame after <see cref="Play"/>. At the end <see cref="loopPointReached"/>
/// is raised; a looping player starts over, another stops on its last picture. It shows over the
/// whole screen, or in the <see cref="VideoImage"/>s that point at it.
/// </summary>
public partial class VideoPlayer : Behaviour
{
    readonly VideoFrame frameBuffer = new();
    internal int startedFrame = -1;

    public VideoClip? clip { get; set; }
    public bool isLooping { get; set; }
    /// <summary>Starts playing each time the player is enabled on an active object.</summary>
    public bool playOnAwake { get; set; } = true;
    /// <summary>Seconds played of the clip.</summary>
    public double time { get; set; }
    public double length => clip?.length ?? 0;
    public bool isPlaying { get; protected set; }
    public bool isPaused { get; protected set; }
    public float playbackSpeed { get; set; } = 1f;
    public VideoRenderMode renderMode { get; set; } = VideoRenderMode.FullScreen;
    /// <summary>Raised when playback reaches the end of the clip (each time round when looping).</summary>
    public GameEvent loopPointReached { get; } = new();
    /// <summary>Raised when <see cref="Play"/> starts playback.</summary>
    public GameEvent playStarted { get; } = new();

    /// <summary>Whether there is a picture to show: playing, paused, or stopped on the last picture.</summary>
    public bool hasPicture { get; private set; }

    /// <summary>Starts (or resumes after <see cref="Pause"/>) playback.</summary>
    public void Play()
    {
        if (!isActiveAndEnabled)
        {
            Log.Warning($"VideoPlayer on '{(HasOwner ? gameObject.name : "?")}' cannot play while disabled");
            return;
        }
        if (clip is null)
        {
            Log.Warning($"VideoPlayer on '{gameObject.name}' has no clip to play");
            return;
        }
        if (!isPaused && time >= length) time = 0;
        isPlaying = true;
        isPaused = false;
        hasPicture = true;
        startedFrame = Time.frameCount;
        Runtime.Current.GetSystem<VideoSystem>().Add(this);
        playStarted.Invoke();
    }

    public void Pause()
    {
        if (!isPlaying) return;
        isPlaying = false;
        isPaused = true;
    }

    /// <summary>Stops playback, back to the start, with no picture.</summary>
    public void Stop()
    {
        isPlaying = isPaused = hasPicture = false;
        time = 0;
    }

    /// <summary>The picture at the current time, drawn by the clip (the host calls this once per drawn frame).</summary>
    public VideoFrame GetFrame()
    {
        var c = clip;
        if (c is null) return frameBuffer;
        if (frameBuffer.time == time && frameBuffer.width == c.width) return frameBuffer;
        frameBuffer.Begin(c.width, c.height, time);
        try { c.render?.Invoke(time, frameBuffer); }
        catch (Exception ex) { Log.Exception(ex, $"video clip '{c.name}'"); }
        return frameBuffer;
    }

    /// <summary>Video system, frame step 5: moves time on and handles the end.</summary>
    internal void Step(float realDelta)
    {
        if (!isPlaying || startedFrame == Time.frameCount) return;
        time += realDelta * Math.Max(0f, playbackSpeed);
        double len = length;
        if (time < len) return;
        if (isLooping && len > 0)
        {
            time %= len;
            loopPointReached.Invoke();
            return;
        }
        time = len;
        isPlaying = false;
        loopPointReached.Invoke();
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisable()
    {
        isPlaying = isPaused = hasPicture = false;
    }
}

namespace Strikepoint.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record HostOptions
{
    /// <summary>Quit after this many frames; 0 runs until the window closes.</summary>
    public int Frames { get; init; }
    public IReadOnlyList<int> ScreenshotFrames { get; init; } = Array.Empty<int>();
    public string? ScreenshotDir { get; init; }
    public string? ScriptFile { get; init; }
    public bool Stats { get; init; }
    public string? DataDir { get; init; }
    public int? Seed { get; init; }
    public bool Mute { get; init; }
    public bool Fullscreen { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    /// <summary>Whether --size was given (it then wins over the size kept in the profile).</summary>
    public bool SizeGiven { get; init; }

    /// <summary>Seconds each frame advances the game by, whatever the real frame took; 0 uses real time.
    /// Scripted runs use it so that inputs at frame numbers meet the same game moments on any machine.</summary>
    public float FixedStep { get; init; }

    /// <summary>The scene to start with, by name; null starts with the first scene of the build list.</summary>
    public string? StartScene { get; init; }

    /// <summary>Turn the house-ad network off: every ad query answers not available.</summary>
    public bool NoAds { get; init; }

    /// <summary>Minutes of missions played by a bot in the window (0: none).</summary>
    public double SoakMinutes { get; init; }

    /// <summary>Draw the render benchmark's scene instead of the game.</summary>
    public bool BenchScene { get; init; }

    /// <summary>Do not wait for the display's refresh (benchmarks).</summary>
    public bool NoVsync { get; init; }

    /// <summary>Automated runs (a frame limit) only log web addresses instead of opening a browser.</summary>
    public bool Unattended => Frames > 0 || SoakMinutes > 0;
}

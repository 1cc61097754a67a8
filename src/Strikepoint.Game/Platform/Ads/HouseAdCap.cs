/// <summary>
/// How often the house network may put an interstitial up: none in the first minutes of play of
/// a new profile, then none sooner than <see cref="gapSeconds"/> after the last one. Play time
/// is counted across runs in the profile, under a key of our own.
/// </summary>
public sealed class HouseAdCap
{
    /// <summary>The profile key of the play time counted so far (real seconds); no game key starts with "desktop.".</summary>
    public const string PlaySecondsKey = "desktop.ads.playSeconds";
    const float SaveEverySeconds = 5f;

    /// <summary>Seconds of play on a new profile before the first interstitial.</summary>
    public float graceSeconds { get; set; } = 180f;
    /// <summary>Real seconds from one interstitial to the next at the least.</summary>
    public float gapSeconds { get; set; } = 90f;

    double lastShownAt = double.NegativeInfinity;
    float unsaved;
    bool loaded;

    /// <summary>The profile's play time in seconds, as far as it has been counted.</summary>
    public float playSeconds { get; private set; }

    /// <summary>Each frame, in real time: counts play time and now and then writes it to the profile.</summary>
    public void Count(float realSeconds)
    {
        Load();
        // once past the grace the count has done its work: nothing more to keep (or to allocate)
        if (!(realSeconds > 0f) || !float.IsFinite(realSeconds) || playSeconds >= graceSeconds) return;
        playSeconds += realSeconds;
        unsaved += realSeconds;
        if (unsaved < SaveEverySeconds && playSeconds < graceSeconds) return;
        unsaved = 0f;
        Prefs.SetFloat(PlaySecondsKey, playSeconds);
    }

    /// <summary>Whether an interstitial may show at <paramref name="now"/> (real seconds since start-up).</summary>
    public bool Allows(double now)
    {
        Load();
        return playSeconds >= graceSeconds && now - lastShownAt >= gapSeconds;
    }

    public void NoteShown(double now) => lastShownAt = now;

    /// <summary>Both rules off, for tests and tools that are not about them.</summary>
    public void Off() => graceSeconds = gapSeconds = 0f;

    void Load()
    {
        if (loaded) return;
        loaded = true;
        float stored = Prefs.GetFloat(PlaySecondsKey, 0f);
        playSeconds = float.IsFinite(stored) && stored > 0f ? stored : 0f;
    }
}

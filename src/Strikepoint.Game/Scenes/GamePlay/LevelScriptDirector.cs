using System.Globalization;

/// <summary>
/// The level script's scene bindings, the part a scene editor would wire by hand: when the
/// mission starts it hands out the first destination and the level-1 message; each marker
/// reached moves the guide on; each kill counts for the checkpoints; short notices go to the
/// objective banner, which hides itself a few seconds after its text is typed.
/// </summary>
public sealed class LevelScriptDirector : Behaviour
{
    public const float BannerSeconds = 4f;

    public LevelHandler? levels;
    public AutoPathDrawerMD? guide;
    public ObjectiveHandler? banner;
    public LevelStatistics? checkpoints;
    public GamePlayHandler? mission;
    public LevelScript script = new(LevelScriptKind.Hunt);
    /// <summary>The level's own objective line, handed out at level 1's first marker.</summary>
    public string instructions = "";

    public bool started { get; private set; }

    /// <summary>Scene event, bound after the mission's start (and its spawner's kill target).</summary>
    public void OnMissionStarted()
    {
        if (started || levels is null) return;
        started = true;
        int level = GameManager.Instance.currentLevelNumber;
        if (banner is not null) levels.Level1ObejctEnableAndObectiveMsg(banner);
        switch (script.Kind)
        {
            case LevelScriptKind.Checkpoints:
                checkpoints?.StartCheckpoint();
                break;
            case LevelScriptKind.Reach:
                levels.EnableObect(0);
                // The end point is the last target, as a bomb level's charge is: the kills alone never end it.
                if (GameManager.Instance.totalEnemies < int.MaxValue) mission?.SetTotalAnimies(GameManager.Instance.totalEnemies + 1);
                break;
            default:
                if (level != 1) levels.EnableObect(0);
                break;
        }
        // The briefing of a reach or checkpoint level stays on screen for a moment as a reminder.
        if (script.Kind != LevelScriptKind.Hunt && level is not (1 or 6)) Say(script.Briefing ?? "");
        if (guide is null) return;
        guide.PauseAndDisableLine(true);
        levels.SetDestinationLevelWise(guide);
    }

    /// <summary>Scene event: the player walked into marker <paramref name="index"/>.</summary>
    public void OnMarkerReached(int index)
    {
        if (levels is null || guide is null) return;
        Log.Info("Level script: marker " + Count(index + 1) + " reached");
        levels.DisableObect(index);
        var lvl = levels.Current;
        int count = lvl?.LevelObjects.Length ?? 0;
        if (index + 1 < count) levels.EnableObect(index + 1);
        levels.SetDestinationLevelWise(guide);
        if (GameManager.Instance.currentLevelNumber == 1 && index == 0) Say(instructions);
        else if (script.Kind == LevelScriptKind.Reach)
            Say(index + 2 == count ? "Last stretch: reach the extraction point." : "Marker " + Count(index + 1) + " of " + Count(count - 1) + " reached. Keep moving.");
        else Say("Contact! Enemies closing in.");
    }

    /// <summary>
    /// Scene event: the player walked into the end point. Its own trigger opens the complete panel
    /// directly, which leaves the clock running; the mission is marked done here so that neither
    /// the clock running out nor a late death turns the completion into a failure.
    /// </summary>
    public void OnEndReached()
    {
        Log.Info("Level script: the end point is reached");
        if (mission is not null) mission.isComleted = true;
        GameManager.Instance.GameStoped = true;
    }

    /// <summary>Scene event: an enemy died.</summary>
    public void OnEnemyKilled()
    {
        if (checkpoints is null || levels is null || guide is null) return;
        int before = checkpoints.CurrentCheckpoint;
        checkpoints.UpdateKillCount();
        if (checkpoints.CurrentCheckpoint == before) return;
        levels.SetDestinationLevelWise(guide);
        if (checkpoints.CurrentCheckpoint < checkpoints.NumberOfCheckpoints) Say("Checkpoint cleared. Move up to the next one.");
        else Say("All checkpoints cleared.");
    }

    void Say(string text)
    {
        if (banner is null || string.IsNullOrEmpty(text)) return;
        banner.OverRideAndCallObjectiveMessage(text);
    }

    /// <summary>Scene event: the banner's text has been typed out.</summary>
    public void HideBannerLater()
    {
        CancelInvoke(HideBanner);
        Invoke(HideBanner, BannerSeconds);
    }

    void HideBanner()
    {
        if (banner?.objectivePanel is { } panel && panel.IsAlive()) panel.SetActive(false);
    }

    static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);
}

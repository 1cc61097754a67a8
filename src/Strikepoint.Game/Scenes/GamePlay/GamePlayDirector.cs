using System.Globalization;

/// <summary>
/// The mission scene's own glue, the part a scene editor would wire by hand: starts the selected
/// mode's spawner once the mission has started (after the controller has written its kill
/// target), toggles pause on Escape, starts the briefing on Enter, tells the fail panels why
/// the mission failed, and runs the commando bomb objective's bindings.
/// </summary>
public sealed partial class GamePlayDirector : Behaviour
{
    public const string KilledReason = "KILLED IN ACTION";
    public const string TimeReason = "TIME IS UP";
    public const string BlastReason = "THE BOMB WENT OFF";

    public GamePlayHandler? mission;
    public MissionSetup? setup;
    public MissionHud? hud;
    public MissionPanels? panels;
    public PlayerRig? rig;

    /// <summary>Enemies the selected spawner releases in all; known once the mission has started.</summary>
    public int enemiesToSpawn { get; private set; }
    public bool spawningStarted { get; private set; }

    /// <summary>Scene event, bound after the controller's StartGame: publishes the level's enemy count and starts the waves.</summary>
    public void StartSpawning()
    {
        if (spawningStarted) return;
        spawningStarted = true;
        enemiesToSpawn = StartActiveSpawner();
        if (setup is not null)
            Log.Info($"Mission started: {setup.Mode} level {Count(setup.Level)} in {EnumHolder.Instance.environmentType}, {Count(enemiesToSpawn)} enemies, {Count((int)setup.Plan.TimeLimit)} s");
        if (hud is not null) hud.enemyCount.target = enemiesToSpawn;
        StartBombObjective();
    }

    static int StartActiveSpawner()
    {
        if (CampaignModeSpawner.Instance is { } campaign)
        {
            campaign.GetTotallEnemiesToSpawn();
            campaign.InitializeSpawning();
            return campaign.totaltoSspawn;
        }
        if (CommandoModeSpawner.Instance is { } commando)
        {
            commando.GetTotallEnemiesToSpawn();
            commando.InitializeSpawning();
            return commando.totaltoSspawn;
        }
        if (GeneralModeSpawner.Instance is { } general)
        {
            general.GetTotallEnemiesToSpawn();
            general.InitializeSpawning();
            return general.totaltoSspawn;
        }
        Log.Warning("GamePlay: no spawner is running; the mission has no enemies");
        return 0;
    }

    /// <summary>Scene event (the player's health ran out).</summary>
    public void OnPlayerDeath()
    {
        SetFailReason(KilledReason);
        mission?.PlayerDie();
    }

    public void SetFailReason(string reason)
    {
        if (panels is null) return;
        foreach (var text in panels.failReason)
            if (text.IsAlive()) text.text = reason;
    }

    /// <summary>Shows a short line under the clock for a few seconds.</summary>
    public void Notice(string message)
    {
        if (hud is null || !hud.notice.IsAlive()) return;
        hud.notice.text = message;
        hud.notice.gameObject.SetActive(false);
        hud.notice.gameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (mission is null || panels is null) return;
        var gm = GameManager.Instance;
        if (Input.GetKeyDown(KeyCode.Escape) && !EventSystem.current.cancelHandled) TogglePause(gm);
        if ((Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter)) && panels.objective.activeInHierarchy)
            panels.objectiveStart.onClick.Invoke();
        UpdateBomb(gm);
    }

    void TogglePause(GameManager gm)
    {
        if (panels!.pause.activeSelf) mission!.Resume();
        else if (mission!.isGameStarted && !gm.GameStoped && !mission.isComleted) mission.Pause();
    }

    static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);
}

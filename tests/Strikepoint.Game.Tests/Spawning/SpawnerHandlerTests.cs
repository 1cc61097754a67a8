/*
 * Checks the handler that activates the selected mode's spawner and destroys the other spawners,
 * the other modes' level objects and finally itself. Build writes the selection to the shared
 * singletons, wires three inactive spawners and one level object per mode into an inactive
 * handler, and then activates it. The choice is made during that activation, but destruction shows
 * only after a frame, so tests call Tick before they look at IsDestroyed.
 */
using Strikepoint.Engine;
using static SpawnFixture;

public class SpawnerHandlerTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// Keeps a reference to each object, so a test can still examine those that the handler has
    /// destroyed.
    /// </summary>
    sealed class Setup
    {
        public GeneralModeSpawner General = null!;
        public CampaignModeSpawner Campaign = null!;
        public CommandoModeSpawner Commando = null!;
        public SpawnerHandler Handler = null!;
        public Dictionary<ModeType, GameObject> Levels = new();
    }

    /// <summary>The mission scene's spawning set-up: three inactive spawners, one level object per mode, and the handler.</summary>
    static Setup Build(ModeType selected, Action<Setup>? before = null)
    {
        EnumHolder.Instance.modeType = selected;
        EnumHolder.Instance.environmentType = EnvironmentType.City;
        // Level 2 is what the stand point check relies on later: StandPoint(mode, 2) lies at x =
        // 100 * mode + 2.
        GameManager.Instance.currentLevelNumber = 2;
        var s = new Setup();
        var player = Player();
        s.General = Spawner<GeneralModeSpawner>("General");
        s.General.environment = Environments();
        s.General.modeWiseSpawner = LevelTable();
        s.General.player = player;
        // Only the general spawner gets a roster, as it is the only one that releases enemies in
        // these tests.
        s.General.enemies = Roster("shotgun");
        s.Campaign = Spawner<CampaignModeSpawner>("Campaign");
        s.Campaign.environment = Environments();
        s.Campaign.modeWiseSpawner = LevelTable();
        s.Campaign.player = player;
        s.Commando = Spawner<CommandoModeSpawner>("Commando");
        s.Commando.environmentModeWises = CommandoEnvironments();
        s.Commando.modeWiseSpawner = StatusTable();
        s.Commando.player = player;
        // None is left out because the handler has no level list for it.
        foreach (var mode in Enum.GetValues<ModeType>().Where(m => m != ModeType.None))
            s.Levels[mode] = new GameObject($"{mode} levels");

        var go = GameObject.CreateInactive("Spawner handler");
        s.Handler = go.AddComponent<SpawnerHandler>();
        s.Handler.generalModeSpawner = s.General;
        s.Handler.campaignModeSpawner = s.Campaign;
        s.Handler.commandoModeSpawner = s.Commando;
        s.Handler.campainLevels = [s.Levels[ModeType.Campaign]];
        s.Handler.commandoLevels = [s.Levels[ModeType.Commando]];
        s.Handler.sniperLevels = [s.Levels[ModeType.Sniper_Mode]];
        s.Handler.shotgunLevels = [s.Levels[ModeType.Shotgun_Mayhem]];
        // The null stands for an unset slot, which the handler has to pass over without logging an
        // error.
        s.Handler.zoombieLevels = [s.Levels[ModeType.Zombie], null];
        // The hook runs when everything is wired but nothing has started, so a test can still
        // change what the handler and spawners will read.
        before?.Invoke(s);
        go.SetActive(true);
        return s;
    }

    /// <summary>
    /// The object is inactive when the component is added, so the spawner doesn't start until the
    /// handler activates it.
    /// </summary>
    static T Spawner<T>(string name) where T : Behaviour, new() => GameObject.CreateInactive($"{name} spawner").AddComponent<T>();

    [Theory]
    [InlineData(ModeType.Campaign, "Campaign")]
    [InlineData(ModeType.Commando, "Commando")]
    [InlineData(ModeType.Sniper_Mode, "General")]
    [InlineData(ModeType.Shotgun_Mayhem, "General")]
    [InlineData(ModeType.Zombie, "General")]
    public void Only_the_modes_spawner_and_level_objects_survive(ModeType mode, string kept)
    {
        var s = Build(mode);
        var spawners = new Behaviour[] { s.General, s.Campaign, s.Commando };
        var chosen = spawners.Single(b => b.gameObject.name == $"{kept} spawner");
        // Checked before any frame has run: activation happens at once, while destruction waits
        // for the tick below.
        Assert.True(chosen.gameObject.activeSelf);
        rt.Tick(1 / 60f);

        Assert.All(spawners.Where(b => b != chosen), b => Assert.True(b.gameObject.IsDestroyed));
        Assert.False(chosen.gameObject.IsDestroyed);
        // One comparison covers both sides: the selected mode's object must survive and the others
        // must be gone.
        Assert.All(s.Levels, kv => Assert.Equal(kv.Key != mode, kv.Value.IsDestroyed));
        // The handler removes only its own component; the object that carried it stays.
        Assert.True(s.Handler.IsDestroyed);
        Assert.False(s.Handler.gameObject.IsDestroyed);
        // A single environment copy shows that the spawners that weren't chosen never started up.
        Assert.Single(SceneryCopies());
        Assert.Empty(rt.Logs!.Errors);
    }

    [Fact]
    public void The_chosen_spawner_starts_up_inside_the_selection()
    {
        // No frame is run in this test, so what it finds must have been set while Build activated
        // the handler.
        var s = Build(ModeType.Zombie);
        Assert.Same(s.General, GeneralModeSpawner.Instance);
        Assert.Null(CampaignModeSpawner.Instance);
        Assert.Equal((int)ModeType.Zombie, s.General.currentMode);
        Assert.Equal(StandPoint((int)ModeType.Zombie, 2), s.General.player!.position);
    }

    [Fact]
    public void An_unknown_mode_leaves_everything_and_only_removes_the_handler()
    {
        var s = Build(ModeType.None);
        rt.Tick(1 / 60f);
        Assert.All(new Behaviour[] { s.General, s.Campaign, s.Commando }, b =>
        {
            Assert.False(b.IsDestroyed);
            // No spawner matched, so all three are still as inactive as Build made them.
            Assert.False(b.gameObject.activeSelf);
        });
        Assert.All(s.Levels.Values, l => Assert.False(l.IsDestroyed));
        Assert.True(s.Handler.IsDestroyed);
    }

    [Fact]
    public void The_override_on_the_activated_spawner_wins_and_changes_the_selection_for_everyone()
    {
        var s = Build(ModeType.Zombie, x =>
        {
            // With this flag on, the spawner's own numbers replace the selection, so Zombie at
            // level 2 becomes Shotgun_Mayhem at level 4.
            x.General.IsGamPLay = true;
            x.General.levelNumber = 4;
            x.General.modeNumber = (int)ModeType.Shotgun_Mayhem;
        });
        // The override is written back to the singletons, so code that reads them later sees the
        // same mode and level as the spawner.
        Assert.Equal(ModeType.Shotgun_Mayhem, EnumHolder.Instance.modeType);
        Assert.Equal(4, GameManager.Instance.currentLevelNumber);
        Assert.Equal((3, 4), (s.General.currentMode, s.General.currentLevel));
        Assert.Equal(StandPoint(3, 4), s.General.player!.position);
        s.General.GetTotallEnemiesToSpawn();
        s.General.InitializeSpawning();
        rt.Advance(3.1f);
        // By 3.1 s exactly one enemy is out, on point 0 of the overridden entry: x = 100 * 3 + 4 =
        // 304, z = 0.
        Assert.Equal([SpawnPoint(3, 4, 0)], Enemies().Select(e => e.transform.position));
    }

    [Fact]
    public void A_missing_spawner_is_a_clear_error()
    {
        // The reference is cleared before activation, so the handler meets the gap while it is
        // choosing.
        var s = Build(ModeType.Commando, x => x.Handler.commandoModeSpawner = null);
        rt.Tick(1 / 60f);
        Assert.Contains(rt.Logs!.Errors, e => e.Contains("spawner for mode Commando is not set"));
        // The error doesn't stop the clean-up: the spawners of other modes are still destroyed.
        Assert.True(s.General.gameObject.IsDestroyed);
    }
}

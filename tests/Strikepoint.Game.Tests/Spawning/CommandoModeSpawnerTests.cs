/*
 * Drives a CommandoModeSpawner through its public calls and checks the bomb site's parts, the
 * spawned enemies and the log. Make sets the shared EnumHolder and GameManager singletons first,
 * builds the spawner on an inactive object, fills its tables and only then activates it, so its
 * start-up code meets complete data. A BombSite, when passed in, is wired into the entry for the
 * chosen mode and level before that activation. Tests then call the spawner or advance the
 * simulated clock, and Looks reads the site back as one row of flags.
 */
using Strikepoint.Engine;
using static SpawnFixture;

public class CommandoModeSpawnerTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    sealed class BombSite
    {
        public Transform Site = null!;
        public GameObject Ground = null!, Bomb = null!, Arrow = null!, BlastCamera = null!, AfterPlant = null!;
        public Collider Trigger = null!;
    }

    /// <summary>
    /// The bomb and the exit marker start active and the root starts inactive, the reverse of what
    /// the first check after Make expects, so those flags prove that the spawner itself prepared
    /// the site. The exit marker has no parent here, which keeps it independent of the site being
    /// shown or hidden.
    /// </summary>
    static BombSite Site()
    {
        var site = new BombSite { Site = new GameObject("Bomb site").transform };
        site.Ground = new GameObject("Site ground", site.Site);
        site.Bomb = new GameObject("Planted bomb", site.Site);
        site.Arrow = new GameObject("Arrow_Green", site.Site);
        site.BlastCamera = new GameObject("Blast Camera", site.Site);
        site.BlastCamera.SetActive(false);
        site.Trigger = site.Site.gameObject.AddComponent<BoxCollider>();
        site.Trigger.isTrigger = true;
        site.Site.gameObject.SetActive(false);
        site.AfterPlant = new GameObject("Exit marker");
        return site;
    }

    static CommandoModeSpawner Make(ModeType mode, int level, BombSite? bomb = null, EnvironmentType environment = EnvironmentType.Moscow)
    {
        EnumHolder.Instance.modeType = mode;
        EnumHolder.Instance.environmentType = environment;
        GameManager.Instance.currentLevelNumber = level;
        var go = GameObject.CreateInactive("Commando spawner");
        var s = go.AddComponent<CommandoModeSpawner>();
        s.environmentModeWises = CommandoEnvironments();
        s.modeWiseSpawner = StatusTable();
        s.enemies = Roster("commando");
        s.player = Player();
        if (bomb is not null)
        {
            // The table element is edited in place, so mode and level must both be valid indexes
            // into StatusTable.
            var entry = s.modeWiseSpawner[(int)mode].enemySpawnLevelWise[level];
            entry.bombPlant = bomb.Site;
            entry.playPosAfterBombPlant = bomb.AfterPlant.transform;
        }
        go.SetActive(true);
        return s;
    }

    /// <summary>
    /// activeSelf gives each object's own flag and ignores an inactive parent, so a child can read
    /// true while the whole site is hidden.
    /// </summary>
    static bool[] Looks(BombSite b) =>
        [b.Site.gameObject.activeSelf, b.Ground.activeSelf, b.Bomb.activeSelf, b.Arrow.activeSelf, b.BlastCamera.activeSelf, b.Trigger.enabled, b.AfterPlant.activeSelf];

    [Fact]
    public void The_bomb_site_goes_from_prepared_to_planted_to_blown_up()
    {
        var bomb = Site();
        var s = Make(ModeType.Commando, 4, bomb);
        //            site  ground bomb  arrow  blastCam trigger afterPlant
        Assert.Equal([true, true, false, true, false, true, false], Looks(bomb));

        s.AfterBombPlantEffect();
        Assert.Equal([true, true, true, false, false, false, true], Looks(bomb));
        // Planting twice must leave the same row; a step that toggled flags instead of setting
        // them would fail here.
        s.AfterBombPlantEffect();
        Assert.Equal([true, true, true, false, false, false, true], Looks(bomb));

        s.AfterBombBlastEffect();
        Assert.Equal([true, false, false, false, true, false, true], Looks(bomb));
        Assert.DoesNotContain(rt.Logs!.Lines, l => l.Level != LogLevel.Info);
    }

    /// <summary>
    /// Level 3 gets no site from Make, so the lookup gives null and both enable calls must do
    /// nothing without logging a line.
    /// </summary>
    [Fact]
    public void A_level_without_a_bomb_is_placed_without_bomb_steps()
    {
        var s = Make(ModeType.Commando, 3);
        Assert.Equal(StandPoint(1, 3), s.player!.position);
        Assert.Null(s.GetBombPlantObject(1));
        s.BombPlantEnabe(true);
        s.EnablePlayPosAfterBombPlant(true);
        Assert.Empty(rt.Logs!.Lines);
    }

    [Fact]
    public void Commando_uses_its_mode_keyed_tables_and_the_selected_environment()
    {
        var s = Make(ModeType.Commando, 6, environment: EnvironmentType.Jungle);
        Assert.Equal([SceneryName(2)], SceneryCopies());
        var levelGroup = ModeGroups[1].transform.GetChild(6).gameObject;
        Assert.True(levelGroup.activeInHierarchy);
        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        rt.Advance(3.1f);
        var enemy = Assert.Single(Enemies());
        Assert.Equal(SpawnPoint(1, 6, 0), enemy.transform.position);
        Assert.Equal("commando", enemy.Roster);
    }

    /// <summary>
    /// Mode 3 and level 2 are in use, so the tables shrink to 3 + 1 = 4 modes and 2 + 1 = 3 levels.
    /// Only the tail goes, which keeps the current indexes valid for later lookups and spawns.
    /// </summary>
    [Fact]
    public void In_a_shotgun_mission_starting_the_waves_shrinks_the_tables_and_lookups_still_work()
    {
        var s = Make(ModeType.Shotgun_Mayhem, 2);
        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        Assert.Equal(4, s.modeWiseSpawner.Length);
        Assert.Equal(3, s.modeWiseSpawner[3].playerPositionLevelWise.Length);
        Assert.Equal(3, s.modeWiseSpawner[3].enemySpawnLevelWise.Length);
        Assert.Equal(StandPoint(3, 2), s.GetPlayerStandPos()!.position);
        rt.Advance(3.1f);
        Assert.Equal(SpawnPoint(3, 2, 0), Assert.Single(Enemies()).transform.position);
    }

    [Fact]
    public void The_bomb_routine_shows_the_site_only_after_the_last_kill()
    {
        var bomb = Site();
        var s = Make(ModeType.Commando, 4, bomb);
        s.StartAiBombEnable();
        // Make leaves the site active, as the first test shows, so false here means that
        // StartAiBombEnable hid it.
        Assert.False(bomb.Site.gameObject.activeSelf);
        rt.Advance(5f);
        Assert.False(bomb.Site.gameObject.activeSelf);

        s.GetTotallEnemiesToSpawn();
        GameManager.Instance.enemiesDied = 4;
        rt.Advance(1f);
        Assert.False(bomb.Site.gameObject.activeSelf);
        // The fifth death completes the level's total; four were not enough. The site shows within
        // 0.1 s, while bombSpawn follows only during the next 3 s.
        GameManager.Instance.enemiesDied = 5;
        rt.Advance(0.1f);
        Assert.True(bomb.Site.gameObject.activeSelf);
        Assert.False(s.bombSpawn);
        rt.Advance(3f);
        Assert.True(s.bombSpawn);
    }

    [Fact]
    public void Blast_calls_in_a_level_without_a_site_are_logged_and_ignored()
    {
        var s = Make(ModeType.Commando, 3);
        s.AfterBombPlantEffect();
        s.AfterBombBlastEffect();
        Assert.Equal(2, rt.Logs!.Lines.Count(l => l.Level == LogLevel.Warning && l.Message.Contains("no bomb site")));
    }
}

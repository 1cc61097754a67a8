/*
 * Checks the spawner that looks up stand points, spawn points, wave sizes and the bomb site by
 * mode and level. Make writes the selection to the shared singletons, fills the tables and
 * rosters, and activates the object last. To get enemies, a test calls GetTotallEnemiesToSpawn,
 * InitializeSpawning and AskForSpawn in that order and then lets time pass.
 */
using Strikepoint.Engine;
using static SpawnFixture;

public class Player_EnemyPosMode_LevelWiseTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static (GameObject go, Transform site) Make(ModeType mode, int level = 3)
    {
        EnumHolder.Instance.modeType = mode;
        EnumHolder.Instance.environmentType = EnvironmentType.City;
        GameManager.Instance.currentLevelNumber = level;
        var go = GameObject.CreateInactive("Table spawner");
        var s = go.AddComponent<Player_EnemyPosMode_LevelWise>();
        s.environmentModeWises = CommandoEnvironments();
        // A limit of two, released two at a time, lets a single AskForSpawn bring the whole number
        // that the roster test expects.
        s.modeWiseSpawner = StatusTable(maxToSpawn: 2, spawnInOneGo: 2);
        // Each roster has its own name, which its copies carry in EnemyMarker.Roster, so a test
        // can tell which array an enemy came from.
        s.enemies = Roster("commando");
        s.enemiesSniper = Roster("sniper");
        s.enemiesTactical = Roster("tactical");
        s.player = Player();
        s.spawndelay = 1f;
        var site = new GameObject("Site").transform;
        // Only child 0 starts active, which is the look of the site before the bomb is planted.
        for (int i = 0; i < 3; i++) new GameObject($"Child {i}", site).SetActive(i == 0);
        site.gameObject.AddComponent<BoxCollider>().isTrigger = true;
        // The site goes into the entry for the chosen mode and level, the one the spawner looks
        // up. Campaign needs none, as the spawner removes itself there.
        if (mode != ModeType.Campaign) s.modeWiseSpawner[(int)mode].enemySpawnLevelWise[level].bombPlant = site;
        go.SetActive(true);
        return (go, site);
    }

    [Theory]
    [InlineData(ModeType.Commando, "commando")]
    [InlineData(ModeType.Shotgun_Mayhem, "tactical")]
    [InlineData(ModeType.Zombie, "tactical")]
    [InlineData(ModeType.Sniper_Mode, "sniper")]
    public void Each_mode_draws_from_its_roster(ModeType mode, string roster)
    {
        var (go, _) = Make(mode);
        var s = go.GetComponent<Player_EnemyPosMode_LevelWise>()!;
        Assert.Same(s, Player_EnemyPosMode_LevelWise.Instance);
        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        s.AskForSpawn();
        // This leaves room for the spawndelay of 1 s that Make sets.
        rt.Advance(2.5f);
        Assert.Equal(2, Enemies().Length);
        Assert.All(Enemies(), e => Assert.Equal(roster, e.Roster));
        Assert.Equal(StandPoint((int)mode, 3), s.player!.position);
    }

    [Fact]
    public void In_a_campaign_mission_it_removes_itself_and_nothing_comes_from_it()
    {
        var (go, _) = Make(ModeType.Campaign);
        // Time has to pass for the component's removal to take effect, and it would also expose
        // any enemy that was still on its way.
        rt.Advance(5f);
        Assert.Null(go.GetComponent<Player_EnemyPosMode_LevelWise>());
        Assert.Null(Player_EnemyPosMode_LevelWise.Instance);
        Assert.Empty(SceneryCopies());
        Assert.Empty(Enemies());
        Assert.Empty(rt.Logs!.Errors);
    }

    [Fact]
    public void The_bomb_site_shows_child_1_when_planted_and_child_2_at_the_blast()
    {
        var (go, site) = Make(ModeType.Commando);
        var s = go.GetComponent<Player_EnemyPosMode_LevelWise>()!;
        // Reads the live state at each call, so the same check can be repeated after planting and
        // after the blast.
        bool[] Children() => Enumerable.Range(0, 3).Select(i => site.GetChild(i).gameObject.activeSelf).ToArray();
        Assert.True(site.gameObject.activeSelf);
        Assert.Equal([true, false, false], Children());
        s.AfterBombPlantEffect();
        Assert.Equal([true, true, false], Children());
        // Planting also turns off the trigger, so the site can't be entered a second time.
        Assert.False(site.GetComponent<Collider>()!.enabled);
        s.AfterBombBlastEffect();
        Assert.Equal([false, false, true], Children());
    }
}

/*
 * Checks that CampaignModeSpawner takes its level table, scenery and player position from the
 * chosen environment and level, whatever the mode. Make writes the selection into the singletons
 * and builds the spawner from SpawnFixture's tables, whose helper functions also give the expected
 * positions.
 */
using Strikepoint.Engine;
using static SpawnFixture;

public class CampaignModeSpawnerTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static CampaignModeSpawner Make(ModeType mode, EnvironmentType environment, int level)
    {
        EnumHolder.Instance.modeType = mode;
        EnumHolder.Instance.environmentType = environment;
        GameManager.Instance.currentLevelNumber = level;
        // The object stays inactive until its fields are filled, because activating it runs the
        // component's start-up code, which needs them and the selection above.
        var go = GameObject.CreateInactive("Campaign spawner");
        var s = go.AddComponent<CampaignModeSpawner>();
        s.environment = Environments();
        s.modeWiseSpawner = LevelTable();
        s.enemiesTactical = Roster("tactical");
        s.player = Player();
        go.SetActive(true);
        return s;
    }

    [Theory]
    [InlineData(ModeType.Campaign, EnvironmentType.Moscow, 3)]
    [InlineData(ModeType.Campaign, EnvironmentType.Desert, 1)]
    [InlineData(ModeType.Zombie, EnvironmentType.Desert, 5)]
    [InlineData(ModeType.Commando, EnvironmentType.City, 2)]
    public void The_level_table_and_scenery_are_picked_by_environment_whatever_the_mode(ModeType mode, EnvironmentType environment, int level)
    {
        var s = Make(mode, environment, level);
        int e = (int)environment;
        // Despite its name, currentMode holds the environment's number here.
        Assert.Equal(e, s.currentMode);
        Assert.Equal([SceneryName(e)], SceneryCopies());
        Assert.Equal(StandPoint(e, level), s.player!.position);

        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        // After 3.1 seconds exactly one enemy may exist, standing at spawn point 0.
        rt.Advance(3.1f);
        var enemy = Assert.Single(Enemies());
        Assert.Equal(SpawnPoint(e, level, 0), enemy.transform.position);
        Assert.Equal("tactical", enemy.Roster);
    }

    [Fact]
    public void Campaign_missions_have_no_sniper_environment_rule()
    {
        Make(ModeType.Sniper_Mode, EnvironmentType.City, 7);
        // Sniper mode must leave the chosen City untouched.
        Assert.Equal(EnvironmentType.City, EnumHolder.Instance.environmentType);
    }

    [Fact]
    public void A_later_change_of_the_selection_does_not_move_the_running_spawner()
    {
        var s = Make(ModeType.Campaign, EnvironmentType.Jungle, 2);
        EnumHolder.Instance.environmentType = EnvironmentType.City;
        GameManager.Instance.currentLevelNumber = 8;
        // Jungle is environment 2, so the position still belongs to the first selection, not to
        // City and level 8.
        Assert.Equal(StandPoint(2, 2), s.GetPlayerStandPos()!.position);
    }
}

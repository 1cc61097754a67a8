using System.Numerics;
using Strikepoint.Engine;

/// <summary>Robots in the levels that have them, in the real mission scene.</summary>
public class RobotLevelSceneTests
{
    static GameManager Gm => GameManager.Instance;

    [Theory]
    [InlineData(ModeType.Commando, 2)]
    [InlineData(ModeType.Campaign, 6)]
    public void The_levels_roster_brings_robots_that_patrol_find_the_player_fire_and_count_as_kills(ModeType mode, int level)
    {
        using var w = new GamePlayWorld(mode, EnvironmentType.City, level, testMode: true);
        Prefab?[] roster = mode == ModeType.Commando ? CommandoModeSpawner.Instance!.enemies : CampaignModeSpawner.Instance!.enemiesTactical;
        Assert.Contains(roster, p => p?.name == "Robot");
        // only robots this time, so the test meets one for sure
        var robotsOnly = roster.Where(p => p?.name == "Robot").ToArray();
        if (mode == ModeType.Commando) CommandoModeSpawner.Instance!.enemies = robotsOnly;
        else CampaignModeSpawner.Instance!.enemiesTactical = robotsOnly;
        w.Start();
        w.Advance(6f);
        // each slug hits by chance (first shots go wide): give them a few more volleys
        for (int i = 0; i < 12 && w.PlayerHealth.currentHealth >= 100f; i++) w.Advance(0.5f);

        var robots = EngineObject.FindObjectsOfType<EnemyRobotShooter>();
        Assert.NotEmpty(robots);
        Assert.All(robots, r => Assert.Equal(3, r.wayPoint.wP.Length));
        Assert.Contains(robots, r => r.isTarget && r.playerTarget is not null);
        Assert.True(w.PlayerHealth.currentHealth < 100f, "the robots' slugs never hit the player");

        int died = Gm.enemiesDied;
        robots[0].GetComponent<Health>()!.TakeDamage(100000f, w.Player.transform.position);
        Assert.Equal(died + 1, Gm.enemiesDied);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Levels_without_robots_keep_their_roster()
    {
        using var w = new GamePlayWorld(ModeType.Commando, EnvironmentType.City, 1);
        Assert.DoesNotContain(CommandoModeSpawner.Instance!.enemies, p => p?.name == "Robot");
    }
}

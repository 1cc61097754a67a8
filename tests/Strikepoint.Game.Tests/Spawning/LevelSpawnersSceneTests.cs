/*
 * Plays whole levels in a GamePlayWorld to check that a level's own spawner takes over from the
 * mode's standard one. Each case starts the mission, confirms that the standard spawner is
 * disabled, recognises the replacement by a log line or by its Instance, and then kills waves
 * until the target is met and the mission completes.
 */
using Strikepoint.Engine;

/// <summary>Levels whose waves come from the point, pool and twin spawners, in the real mission scene.</summary>
public class LevelSpawnersSceneTests
{
    static GameManager Gm => GameManager.Instance;

    [Theory]
    [InlineData(ModeType.Zombie, 3, "totaltoSspawn :")]
    [InlineData(ModeType.Zombie, 8, "totaltoSspawn :")]
    [InlineData(ModeType.Zombie, 6, "Coroutine Called")]
    [InlineData(ModeType.Zombie, 10, "Coroutine Called")]
    [InlineData(ModeType.Commando, 6, "")]
    public void The_levels_own_spawner_releases_its_waves_and_the_mission_completes(ModeType mode, int level, string line)
    {
        using var w = new GamePlayWorld(mode, EnvironmentType.City, level, testMode: true);
        // Without this the enemies could kill the player before the waves are cleared.
        w.PlayerHealth.invulnerable = true;
        w.Start();
        Assert.False(mode == ModeType.Zombie ? GeneralModeSpawner.Instance!.enabled : CommandoModeSpawner.Instance!.enabled);
        // Commando passes an empty line because its spawner is recognised by its Instance.
        if (line.Length > 0) Assert.Contains(w.rt.Logs!.Messages, m => m.StartsWith(line));
        else Assert.NotNull(Player_EnemyPosMode_LevelWise.Instance);

        w.KillWaves(Gm.totalEnemies, 90f);
        Assert.Equal(Gm.totalEnemies, Gm.enemiesDied);
        Assert.True(w.Mission.isComleted);
        if (mode == ModeType.Commando) Assert.Equal(Gm.totalEnemies, Player_EnemyPosMode_LevelWise.Instance!.spawnCounter);
        Assert.Empty(w.Errors);
    }
}

/*
 * Checks how LevelStatistics turns kills into checkpoint progress, on a bare runtime without a
 * level scene. Build sets the wave sizes and hidden checkpoints, StartCheckpoint shows the first,
 * and each UpdateKillCount call reports one kill.
 */
using Strikepoint.Engine;

public class LevelStatisticsTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static LevelStatistics Build(int[] waves, int checkpoints)
    {
        var s = new GameObject("Stats").AddComponent<LevelStatistics>();
        s.NumberOfEnemies = waves;
        s.Checkpoints = Enumerable.Range(0, checkpoints).Select(i => (GameObject?)GameObject.CreateInactive($"Checkpoint {i}")).ToArray();
        s.NumberOfCheckpoints = checkpoints;
        return s;
    }

    static bool[] Shown(LevelStatistics s) => s.Checkpoints.Select(c => c!.activeSelf).ToArray();

    [Fact]
    public void Each_wave_of_kills_moves_to_the_next_checkpoint_and_the_last_stays_on()
    {
        var s = Build([2, 3], 3);
        s.StartCheckpoint();
        Assert.Equal([true, false, false], Shown(s));
        s.UpdateKillCount();
        Assert.Equal([true, false, false], Shown(s));
        s.UpdateKillCount();
        Assert.Equal([false, true, false], Shown(s));
        // The second kill fills the wave of two: the kill count returns to 0, while the wave and
        // checkpoint indexes both go from 0 to 1.
        Assert.Equal((0, 1, 1), (s.EnemyKillCountIterator, s.CurrentEnemyArrayIterator, s.CurrentCheckpoint));
        for (int i = 0; i < 3; i++) s.UpdateKillCount();
        Assert.Equal([false, false, true], Shown(s));
        // Past the last wave kills change nothing more.
        for (int i = 0; i < 5; i++) s.UpdateKillCount();
        Assert.Equal([false, false, true], Shown(s));
        Assert.Equal(2, s.CurrentCheckpoint);
    }

    [Fact]
    public void Reaching_the_last_checkpoint_leaves_it_shown()
    {
        var s = Build([1, 1], 2);
        s.StartCheckpoint();
        s.UpdateKillCount();
        s.UpdateKillCount();
        Assert.Equal([false, true], Shown(s));
        // The index ends at 2, one past the last of two checkpoints. Nothing may use it to look up
        // a checkpoint then, and the empty error log confirms that.
        Assert.Equal(2, s.CurrentCheckpoint);
        Assert.Empty(rt.Logs!.Errors);
    }
}

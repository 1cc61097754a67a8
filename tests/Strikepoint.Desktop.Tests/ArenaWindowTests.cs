/*
 * Plays a timed input script against the Arena scene in the real host process, then judges the run
 * by its exit code, its error lines and three screenshots. It needs a display and is skipped
 * without one.
 */
namespace Strikepoint.Desktop.Tests;

public class ArenaWindowTests
{
    [DisplayFact]
    public void The_arena_runs_with_the_player_shooting_at_enemies_that_come_for_it()
    {
        string script = Path.Combine(Path.GetTempPath(), $"arena-{Guid.NewGuid():N}.txt");
        File.WriteAllLines(script,
        [
            "# walk in, aim, and spray ahead while the enemies close in",
            "100 keydown W", "400 keyup W", "600 mousedown 3", "700 mousedown 1",
            "1300 move 660 360", "1600 move 620 360", "2200 mouseup 1", "2300 mouseup 3",
        ]);

        var run = HostProcess.Run("--scene", "Arena", "--fixed-step", "0.0166", "--frames", "2400", "--screenshot-at", "300,1100,2300", "--script", script, "--mute");

        Assert.Equal(0, run.ExitCode);
        Assert.Empty(run.ErrorLines);
        Assert.Equal(3, run.Screenshots.Count);
        foreach (var path in run.Screenshots)
        {
            // A run that drew an empty or single-colour frame could still exit with 0, so the
            // pixels are checked too.
            var shot = ScreenshotImage.Load(path);
            // sky, lit and shaded blocks, bodies and the HUD on top
            Assert.True(shot.BrightnessSpread > 20, shot.ToString());
            Assert.True(shot.DistinctColors > 200, shot.ToString());
        }
    }
}

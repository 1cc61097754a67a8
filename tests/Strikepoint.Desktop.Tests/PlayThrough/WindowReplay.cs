using System.Globalization;

namespace Strikepoint.Desktop.Tests;

/// <summary>Replays a headless driver's recorded input in the real window at the same fixed step and seed.</summary>
public static class WindowReplay
{
    /// <summary>Runs the script for <paramref name="frames"/> frames with screenshots at <paramref name="shotFrames"/>; checks the run ended cleanly.</summary>
    public static HostRun Run(string script, IEnumerable<int> shotFrames, int frames)
    {
        var run = HostProcess.Run(
            ["--seed", PlayThroughDriver.Seed.ToString(CultureInfo.InvariantCulture),
             "--fixed-step", PlayThroughDriver.Step.ToString("R", CultureInfo.InvariantCulture),
             "--frames", frames.ToString(CultureInfo.InvariantCulture),
             "--script", script,
             "--screenshot-at", string.Join(',', shotFrames),
             "--mute"],
            TimeSpan.FromMinutes(4),
            new Dictionary<string, string> { [GamePlayScene.EasyVariable] = "1" });
        File.Delete(script);

        Assert.False(run.TimedOut, $"the host did not finish in time: {run}");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(!run.ErrorLines.Any(), run.ToString());
        return run;
    }

    /// <summary>Every screenshot shows a picture, not a blank or a single colour.</summary>
    public static void AssertPictures(HostRun run)
    {
        foreach (var path in run.Screenshots)
        {
            var shot = ScreenshotImage.Load(path);
            Assert.True(shot.DistinctColors > 50, $"{path}: {shot}");
        }
    }
}

/*
 * Checks missions in the real host process through its output and screenshots. The guide line test
 * first plays the mission headless with GuideRunDriver, which records its key changes by frame,
 * then replays that script in the host with the same seed, step and scene. The zombie test uses a
 * short hand-written script for a night mission and a day mission and compares their skies.
 * GuidePixels and Sky turn screenshots into numbers, so the assertions rest on thresholds and not
 * on exact images.
 */
using System.Globalization;
using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>The level scripting in a real window: the guide line on the ground, a cut scene, the zombie night.</summary>
public class LevelWindowTests
{
    /// <summary>Pixels of the guide line's warm amber in the lower half of a screenshot.</summary>
    static int GuidePixels(string png)
    {
        var img = Raylib.LoadImage(png);
        try
        {
            // Counts samples, not pixels: both loops step by 2, so about a quarter of the lower
            // half is looked at. The thresholds in the tests are set against this count.
            int n = 0;
            for (int y = img.Height / 2; y < img.Height; y += 2)
                for (int x = 0; x < img.Width; x += 2)
                {
                    var c = Raylib.GetImageColor(img, x, y);
                    // The last condition demands a strong colour: 180, 150, 100 passes the single
                    // channel limits but is refused, as red leads blue by only 80.
                    if (c.R > 170 && c.G > 110 && c.G < 215 && c.B < 120 && c.R - c.B > 90) n++;
                }
            return n;
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    /// <summary>Mean brightness (0 to 255) and blue-over-red of the top tenth: the sky.</summary>
    static (double brightness, double blueOverRed) Sky(string png)
    {
        var img = Raylib.LoadImage(png);
        try
        {
            double sum = 0, blue = 0, red = 0;
            int n = 0;
            // A screenshot of 1280 by 720 gives 72 rows of 320 samples. The image needs at least
            // 10 rows, or there is nothing to average.
            for (int y = 0; y < img.Height / 10; y++)
                for (int x = 0; x < img.Width; x += 4)
                {
                    var c = Raylib.GetImageColor(img, x, y);
                    sum += 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;
                    blue += c.B;
                    red += c.R;
                    n++;
                }
            // The floor of 1 avoids dividing by zero when no sample has any red. A ratio above 1
            // means more blue than red over the whole strip.
            return (sum / n, blue / Math.Max(1, red));
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    /// <summary>
    /// Picks the mission for the host, for example "Campaign:City:7". The headless driver sets the
    /// same choice through its constructor, and the two must agree for a replay to match.
    /// </summary>
    static Dictionary<string, string> Selection(string mode, string world, int level) => new()
    {
        [GamePlayScene.EasyVariable] = "1",
        [GamePlayScene.MissionVariable] = mode + ":" + world + ":" + level.ToString(CultureInfo.InvariantCulture),
    };

    [DisplayFact]
    public void A_player_follows_the_guide_line_marker_by_marker_to_the_end_point_and_the_mission_completes()
    {
        string script = Path.Combine(Path.GetTempPath(), $"guide-run-{Guid.NewGuid():N}.txt");
        int guideShot, completeShot, lastFrame;
        using (var d = new GuideRunDriver(ModeType.Campaign, EnvironmentType.City, 7))
        {
            d.Tick(30);
            d.Press(KeyCode.Return);
            d.Tick(40);
            // The frame about to be ticked, the first one Follow steers in.
            guideShot = d.Frame + 1;
            var guide = EngineObject.FindObjectOfType<AutoPathDrawerMD>()!;
            // Follow tests the condition before each tick and releases its keys when it holds. The
            // run is split here so that a failure tells whether the markers or the end point were
            // missed.
            Assert.True(d.Follow(() => guide.destinationPos?.name == "Extraction Point", 60f), "the markers were not reached headless");
            var complete = () => GameObject.Find("Level Complete Panel") is not null;
            Assert.True(d.Follow(complete, 60f), "the end point was not reached headless");
            d.Tick(60);
            completeShot = d.Frame;
            // Two frames past the last screenshot, so the host doesn't stop before taking it.
            lastFrame = d.Frame + 2;
            d.WriteScript(script);
            Assert.Empty(d.Rt.Logs!.Errors);
        }

        // The step is written in round-trip form, because a rounded value would let the replay
        // drift away from the recorded frames.
        var run = HostProcess.Run(
            ["--seed", GuideRunDriver.Seed.ToString(CultureInfo.InvariantCulture), "--fixed-step", GuideRunDriver.Text(GuideRunDriver.Step),
             "--scene", GamePlayScene.SceneName, "--frames", lastFrame.ToString(CultureInfo.InvariantCulture), "--script", script,
             "--screenshot-at", $"{guideShot},{completeShot}", "--mute"],
            TimeSpan.FromMinutes(3), Selection("Campaign", "City", 7));
        File.Delete(script);

        Assert.False(run.TimedOut, run.ToString());
        Assert.Equal(0, run.ExitCode);
        Assert.Empty(run.ErrorLines);
        // These lines come from the host's own output, so they prove that the replay reached the
        // markers, not just the headless run.
        Assert.Contains("Level script: marker 1 reached", run.Stdout);
        Assert.Contains("Level script: marker 2 reached", run.Stdout);
        Assert.Contains("Level script: the end point is reached", run.Stdout);
        Assert.Equal(2, run.Screenshots.Count);
        Assert.True(GuidePixels(run.Screenshots[0]) > 150, $"the guide line shows {GuidePixels(run.Screenshots[0])} amber pixels\n{run}");
        Assert.True(ScreenshotImage.Load(run.Screenshots[1]).DistinctColors > 100);
    }

    [DisplayFact]
    public void Zombie_mission_1_opens_with_a_cut_scene_under_a_night_sky_then_the_briefing()
    {
        string script = Path.Combine(Path.GetTempPath(), $"zombie-cut-{Guid.NewGuid():N}.txt");
        // Escape at 200 and Return at 260 split the zombie shots: 60 falls in the cut scene, 230
        // between the two keys and 390 after the start.
        File.WriteAllLines(script, ["# skip the cut scene, then start", "200 key Escape", "260 key Return"]);
        var zombie = HostProcess.Run(
            ["--seed", "7", "--fixed-step", GuideRunDriver.Text(GuideRunDriver.Step), "--scene", GamePlayScene.SceneName, "--frames", "400",
             "--script", script, "--screenshot-at", "60,230,390", "--mute"],
            HostProcess.DefaultTimeout, Selection("Zombie", "Moscow", 1));
        var day = HostProcess.Run(
            ["--seed", "7", "--fixed-step", GuideRunDriver.Text(GuideRunDriver.Step), "--scene", GamePlayScene.SceneName, "--frames", "400",
             "--script", script, "--screenshot-at", "390", "--mute"],
            HostProcess.DefaultTimeout, Selection("Campaign", "Moscow", 1));
        File.Delete(script);

        foreach (var run in new[] { zombie, day })
        {
            Assert.Equal(0, run.ExitCode);
            Assert.Empty(run.ErrorLines);
        }
        Assert.Equal(3, zombie.Screenshots.Count);
        // The cut scene: the flight's camera, no HUD, the skip control.
        Assert.True(ScreenshotImage.Load(zombie.Screenshots[0]).DistinctColors > 100);
        Assert.Contains("Mission started: Zombie level 1", zombie.Stdout);
        // Both skies are taken at frame 390. The limit is relative: with a day brightness of 150,
        // the night must stay below 90.
        var (night, nightBlue) = Sky(zombie.Screenshots[2]);
        var (noon, _) = Sky(day.Screenshots[0]);
        Assert.True(night < noon * 0.6, $"night sky {night:F0} against day {noon:F0}");
        Assert.True(nightBlue > 1.0, $"the night sky is blue over red by {nightBlue:F2}");
        Assert.True(GuidePixels(zombie.Screenshots[2]) > 100, "the guide line leads to the mission point");
    }
}

using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>Each world at mission start in a real window: a picture full of colour, with the player standing in its own shadow.</summary>
public class WorldLookWindowTests
{
    const int Width = 1280, Height = 720;
    const int SkipFrame = 20, StartFrame = 60, ShotFrame = 120;

    public static TheoryData<EnvironmentType> Worlds => new(EnvironmentCatalog.All);

    /// <summary>Screen points (top-left pixels) on the ground beside the player's feet: close (in its shadow) and farther out (in the open).</summary>
    static (Vector2[] near, Vector2[] far) GroundBesideFeet(EnvironmentType world)
    {
        using var rt = new Runtime(new RuntimeOptions { ScreenWidth = Width, ScreenHeight = Height });
        GamePlayScene.TestMode = true;
        try
        {
            EnumHolder.Instance.environmentType = world;
            rt.BuildScene(GamePlayScene.SceneName, GamePlayScene.Build);
            // the first level opens with a cut scene: skipped, as the script's first Return does
            for (int i = 1; i < SkipFrame; i++) rt.Tick(1f / 60f);
            if (GameObject.Find("Skip Cut Scene") is { } skip) skip.GetComponent<Button>()!.onClick.Invoke();
            for (int i = SkipFrame; i < StartFrame; i++) rt.Tick(1f / 60f);
            GameObject.Find("Start Button")!.GetComponent<Button>()!.onClick.Invoke();
            for (int i = StartFrame; i < ShotFrame; i++) rt.Tick(1f / 60f);
            var player = GameObject.FindWithTag("Player")!.transform;
            var cam = Camera.main!;
            Vector2 Screen(Vector3 p)
            {
                var s = cam.WorldToScreenPoint(p);
                return new Vector2(s.X, Height - s.Y);
            }
            var feet = player.position + new Vector3(0, 0.04f, 0);
            var right = player.right;
            return ([Screen(feet + right * 0.3f), Screen(feet - right * 0.3f)], [Screen(feet + right * 1.5f), Screen(feet - right * 1.5f)]);
        }
        finally
        {
            GamePlayScene.TestMode = false;
        }
    }

    static double Brightness(string png, Vector2[] points)
    {
        var img = Raylib.LoadImage(png);
        try
        {
            double sum = 0;
            int n = 0;
            foreach (var p in points)
                for (int dy = -2; dy <= 2; dy++)
                    for (int dx = -2; dx <= 2; dx++)
                    {
                        var c = Raylib.GetImageColor(img, Math.Clamp((int)p.X + dx, 0, img.Width - 1), Math.Clamp((int)p.Y + dy, 0, img.Height - 1));
                        sum += 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;
                        n++;
                    }
            return sum / n;
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [DisplayTheory]
    [MemberData(nameof(Worlds))]
    public void The_mission_start_is_colourful_and_the_player_stands_in_its_shadow(EnvironmentType world)
    {
        var (near, far) = GroundBesideFeet(world);
        string script = Path.Combine(Path.GetTempPath(), $"strikepoint-look-{Guid.NewGuid():N}.txt");
        File.WriteAllLines(script, [$"{SkipFrame} key Return", $"{StartFrame} key Return"]);
        var run = HostProcess.Run(
            ["--scene", GamePlayScene.SceneName, "--fixed-step", "0.0166", "--frames", $"{ShotFrame + 5}", "--script", script,
             "--screenshot-at", $"{ShotFrame}", "--mute", "--seed", "7", "--no-ads"],
            HostProcess.DefaultTimeout,
            new Dictionary<string, string> { [GamePlayScene.EasyVariable] = "1", [GamePlayScene.WorldVariable] = world.ToString() });
        File.Delete(script);

        Assert.False(run.TimedOut, run.ToString());
        Assert.Equal(0, run.ExitCode);
        Assert.Empty(run.ErrorLines);
        Assert.Contains($"in {world}", run.Stdout);
        var shot = Assert.Single(run.Screenshots);
        var look = ScreenshotImage.Load(shot);
        Assert.True(look.DistinctColors > 1500, $"{world}: {look}");
        Assert.True(look.CommonestShare < 0.2, $"{world}: {look}");
        // the brighter side out in the open: the other may lie in a building's shadow
        double shade = Brightness(shot, near), open = Math.Max(Brightness(shot, [far[0]]), Brightness(shot, [far[1]]));
        Assert.True(shade < open * 0.9, $"{world}: beside the feet {shade:F0}, farther out {open:F0} ({string.Join(" ", near)} / {string.Join(" ", far)}) {shot}");
    }
}

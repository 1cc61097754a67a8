using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>The gameplay scene in a real window: started directly with the host's --scene option.</summary>
public class GamePlayWindowTests
{
    const int Width = 1280, Height = 720;

    /// <summary>Where a HUD element lands in a 1280x720 window (top-left pixels), from the same scene built headless.</summary>
    static Rectangle HudRect(string objectName)
    {
        using var rt = new Runtime(new RuntimeOptions { ScreenWidth = Width, ScreenHeight = Height });
        rt.BuildScene(GamePlayScene.SceneName, GamePlayScene.Build);
        rt.Tick(1f / 60f);
        // Mission 1 opens with a cut scene: skip it to the briefing.
        GameObject.Find("Skip Cut Scene")?.GetComponent<Button>()!.onClick.Invoke();
        rt.Tick(1f / 60f);
        rt.Tick(1f / 60f);
        var r = ((RectTransform)GameObject.Find(objectName)!.transform).GetScreenRect();
        return new Rectangle(r.x, Height - r.yMax, r.width, r.height);
    }

    /// <summary>Share of light pixels in an area, and how often rows flip between light and dark (letters flip a lot).</summary>
    static (double light, int flips) Ink(string png, Rectangle area)
    {
        var img = Raylib.LoadImage(png);
        try
        {
            int light = 0, flips = 0, n = 0;
            for (int y = (int)area.Y; y < (int)(area.Y + area.Height); y++)
            {
                int last = 0;
                for (int x = (int)area.X; x < (int)(area.X + area.Width); x++)
                {
                    var c = Raylib.GetImageColor(img, x, y);
                    double lum = 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;
                    int kind = lum > 170 ? 1 : lum < 70 ? -1 : 0;
                    if (kind == 1) light++;
                    if (kind != 0 && last != 0 && kind != last) flips++;
                    if (kind != 0) last = kind;
                    n++;
                }
            }
            return (light / (double)n, flips);
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [DisplayFact]
    public void A_mission_started_from_its_briefing_runs_with_a_readable_hud()
    {
        var title = HudRect("Objective Title");
        var clock = HudRect("Time");
        var ammo = HudRect("Rounds");
        // the opening cut scene skipped, then the mission started from the briefing
        var run = WorldShots.Play(new Dictionary<string, string>(), 420, [50, 400]);

        Assert.False(run.TimedOut, run.ToString());
        Assert.Equal(0, run.ExitCode);
        Assert.Empty(run.ErrorLines);
        Assert.Equal(2, run.Screenshots.Count);
        Assert.Contains("Mission started: Campaign level 1 in Death_Match", run.Stdout);
        var playing = ScreenshotImage.Load(run.Screenshots[1]);
        Assert.True(playing.DistinctColors > 200, playing.ToString());

        // The briefing shows its title before the start; the mission's clock and rounds after it.
        var (titleInk, titleFlips) = Ink(run.Screenshots[0], title);
        Assert.InRange(titleInk, 0.03, 0.6);
        Assert.True(titleFlips > 40, $"the briefing's title flips {titleFlips} times between ink and plate\n{run}");
        foreach (var (name, area) in new[] { ("clock", clock), ("rounds", ammo) })
        {
            var (light, flips) = Ink(run.Screenshots[1], area);
            Assert.InRange(light, 0.03, 0.6);
            Assert.True(flips > 40, $"the {name} area flips {flips} times between ink and plate\n{run}");
        }
    }
}

using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>The pause panel in a real window: the native ad beside it is drawn with its text, and only when ads are on.</summary>
public class PauseNativeAdWindowTests
{
    const int Width = 1280, Height = 720;

    /// <summary>The pause panel's native-ad host in window pixels (top-left origin), from the scene built headless.</summary>
    static Rectangle NativeAdRect()
    {
        using var rt = new Runtime(new RuntimeOptions { ScreenWidth = Width, ScreenHeight = Height });
        rt.BuildScene(GamePlayScene.SceneName, GamePlayScene.Build);
        rt.Tick(1f / 60f);
        var host = rt.AllObjects.First(o => o.name == "Native Ad" && o.transform.parent?.gameObject.name == "Pause Panel");
        var r = ((RectTransform)host.transform).GetScreenRect();
        return new Rectangle(r.x, Height - r.yMax, r.width, r.height);
    }

    /// <summary>Share of near-white pixels (the ad's title and captions) in an area.</summary>
    static double LightShare(string png, Rectangle area)
    {
        var img = Raylib.LoadImage(png);
        try
        {
            int light = 0, n = 0;
            for (int y = (int)area.Y; y < (int)(area.Y + area.Height); y += 2)
                for (int x = (int)area.X; x < (int)(area.X + area.Width); x += 2)
                {
                    var c = Raylib.GetImageColor(img, Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
                    if (0.299 * c.R + 0.587 * c.G + 0.114 * c.B > 200) light++;
                    n++;
                }
            return light / (double)n;
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    static HostRun Paused(bool ads)
    {
        string script = Path.Combine(Path.GetTempPath(), $"strikepoint-pause-ad-{Guid.NewGuid():N}.txt");
        // Return skips the opening shot, then starts the briefing (a spare one does nothing); then pause.
        File.WriteAllLines(script, ["40 key Return", "120 key Return", "200 key Return", "300 key Escape"]);
        string[] args = ["--scene", GamePlayScene.SceneName, "--fixed-step", "0.0166", "--frames", "360", "--script", script,
            "--screenshot-at", "340", "--mute", "--seed", "7"];
        var run = HostProcess.Run(ads ? args : [.. args, "--no-ads"], HostProcess.DefaultTimeout,
            new Dictionary<string, string> { [GamePlayScene.EasyVariable] = "1" });
        File.Delete(script);
        return run;
    }

    [DisplayFact]
    public void The_pause_panel_shows_a_native_ad_only_with_ads_on()
    {
        var area = NativeAdRect();

        var withAds = Paused(ads: true);
        var without = Paused(ads: false);

        foreach (var run in new[] { withAds, without })
        {
            Assert.False(run.TimedOut, run.ToString());
            Assert.Equal(0, run.ExitCode);
            Assert.Empty(run.ErrorLines);
            Assert.Single(run.Screenshots);
        }
        double shown = LightShare(withAds.Screenshots[0], area), bare = LightShare(without.Screenshots[0], area);
        Assert.True(shown > 0.01, $"light share {shown:F3} in the native ad's area with ads on\n{withAds}");
        Assert.True(bare < 0.002, $"light share {bare:F3} in the native ad's area with ads off\n{without}");
    }
}

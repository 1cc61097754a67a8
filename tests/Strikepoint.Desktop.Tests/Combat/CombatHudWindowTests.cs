using Raylib_cs;

namespace Strikepoint.Desktop.Tests;

/// <summary>The mission's combat HUD in a real window: key hints instead of touch buttons with keyboard and mouse.</summary>
public class CombatHudWindowTests
{
    // where the touch FIRE button and the key hints sit at 1280x720 (both are hidden until the mission starts)
    static readonly Rectangle Fire = new(1120, 545, 120, 120);
    static readonly Rectangle Keys = new(290, 680, 700, 14);

    /// <summary>Share of strongly red pixels (the touch FIRE button's disc) in an area.</summary>
    static double Red(string png, Rectangle area)
    {
        var img = Raylib.LoadImage(png);
        try
        {
            int red = 0, n = 0;
            for (int y = (int)area.Y; y < (int)(area.Y + area.Height); y += 2)
                for (int x = (int)area.X; x < (int)(area.X + area.Width); x += 2)
                {
                    var c = Raylib.GetImageColor(img, x, y);
                    if (c.R > 150 && c.G < 110 && c.B < 110) red++;
                    n++;
                }
            return red / (double)Math.Max(1, n);
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [DisplayFact]
    public void With_keyboard_and_mouse_the_mission_shows_key_hints_and_no_touch_buttons()
    {
        var fire = Fire;
        var keys = Keys;
        string script = Path.Combine(Path.GetTempPath(), $"strikepoint-combat-{Guid.NewGuid():N}.txt");
        // a second Enter in case the briefing was not open yet at the first
        File.WriteAllLines(script, ["40 key Return", "100 key Return", "160 mousedown 1", "400 mouseup 1"]);

        var run = HostProcess.Run(
            ["--scene", GamePlayScene.SceneName, "--fixed-step", "0.0166", "--frames", "440", "--script", script,
             "--screenshot-at", "420", "--mute", "--seed", "7", "--no-ads"],
            HostProcess.DefaultTimeout,
            new Dictionary<string, string> { [GamePlayScene.EasyVariable] = "1" });
        File.Delete(script);

        Assert.False(run.TimedOut, run.ToString());
        Assert.Equal(0, run.ExitCode);
        Assert.Empty(run.ErrorLines);
        var shot = run.Screenshots.Single();
        Assert.True(Red(shot, fire) < 0.05, $"the FIRE button shows: {Red(shot, fire):P0} red\n{run}");
        var img = ScreenshotImage.Load(shot);
        Assert.True(img.DistinctColors > 200, img.ToString());
        // the key hints are text on a plate: many changes between ink and plate along each row
        var plate = Raylib.LoadImage(shot);
        try
        {
            int flips = 0;
            int y = (int)(keys.Y + keys.Height / 2);
            bool last = false;
            for (int x = (int)keys.X; x < (int)(keys.X + keys.Width); x++)
            {
                var c = Raylib.GetImageColor(plate, x, y);
                bool ink = c.R + c.G + c.B > 330;
                if (ink != last) flips++;
                last = ink;
            }
            Assert.True(flips > 60, $"the key hints row flips {flips} times\n{run}");
        }
        finally
        {
            Raylib.UnloadImage(plate);
        }
    }
}

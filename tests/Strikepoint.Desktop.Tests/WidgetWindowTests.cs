/*
 * Clicks a showcase button in the real desktop program and checks both the log and the picture.
 * ShowcaseRect builds the same scene headless in the test process, so the click point and the
 * measured area follow the layout instead of fixed pixels. The program then runs as a separate
 * process with a script file, and Ink measures the title area of the screenshot it leaves.
 */
using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

public class WidgetWindowTests
{
    const int Width = 1280, Height = 720;

    /// <summary>Where a showcase element lands in a 1280x720 window (top-left pixels), from the same layout built headless.</summary>
    static Rectangle ShowcaseRect(string objectName)
    {
        using var rt = new Runtime(new RuntimeOptions { ScreenWidth = Width, ScreenHeight = Height });
        rt.BuildScene("Showcase", ShowcaseScene.Build);
        rt.Tick(1f / 60f);
        var r = ((RectTransform)GameObject.Find(objectName)!.transform).GetScreenRect();
        // The layout counts y upward from the bottom, images count it downward from the top, so
        // the top edge becomes Height - yMax: a yMax of 700 gives y = 20.
        return new Rectangle(r.x, Height - r.yMax, r.width, r.height);
    }

    /// <summary>Light and dark pixels of a screen area, and how often a row flips between them (letters flip a lot).</summary>
    static (double light, double dark, int flips) Ink(string png, Rectangle area)
    {
        var img = Raylib.LoadImage(png);
        try
        {
            int light = 0, dark = 0, flips = 0, n = 0;
            for (int y = (int)area.Y; y < (int)(area.Y + area.Height); y++)
            {
                // Reset on each row, so the step from one row's end to the next row's start is not
                // a flip.
                int last = 0;
                for (int x = (int)area.X; x < (int)(area.X + area.Width); x++)
                {
                    var c = Raylib.GetImageColor(img, x, y);
                    double lum = 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;
                    // Greys from 70 to 170 are neither kind and leave last alone, so a soft edge
                    // of white, grey, dark counts as one flip.
                    int kind = lum > 170 ? 1 : lum < 70 ? -1 : 0;
                    if (kind == 1) light++;
                    if (kind == -1) dark++;
                    if (kind != 0 && last != 0 && kind != last) flips++;
                    if (kind != 0) last = kind;
                    n++;
                }
            }
            return (light / (double)n, dark / (double)n, flips);
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [DisplayFact]
    public void A_scripted_click_on_the_showcase_button_is_logged_and_the_panel_text_is_readable()
    {
        var button = ShowcaseRect("Play sound button");
        var title = ShowcaseRect("Title");
        int x = (int)(button.X + button.Width / 2), y = (int)(button.Y + button.Height / 2);
        string script = Path.Combine(Path.GetTempPath(), $"strikepoint-click-{Guid.NewGuid():N}.txt");
        // The pointer rests on the button for ten frames before the click, and the shot at frame
        // 50 comes twenty frames after it, before the run ends at 60.
        File.WriteAllLines(script, ["# hover, then click the showcase's sound button", $"20 move {x} {y}", $"30 click {x} {y}"]);

        var run = HostProcess.Run("--scene", "Showcase", "--frames", "60", "--script", script, "--screenshot-at", "50", "--mute");
        File.Delete(script);

        Assert.Equal(0, run.ExitCode);
        Assert.Empty(run.ErrorLines);
        Assert.Single(run.Stdout.Split('\n'), l => l.Contains("Showcase button clicked"));
        string shot = Assert.Single(run.Screenshots);
        var (light, dark, flips) = Ink(shot, title);
        // white letters on the dark panel: both present, and rows that cross the glyphs many times
        Assert.InRange(light, 0.05, 0.6);
        Assert.InRange(dark, 0.2, 0.95);
        Assert.True(flips > 200, $"light {light:F3} dark {dark:F3} title area flips {flips} times between ink and background\n{run}");
    }
}

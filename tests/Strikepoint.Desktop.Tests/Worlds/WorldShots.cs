using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop.Tests;

/// <summary>Missions played in the window for the world tests, and measures of their screenshots.</summary>
static class WorldShots
{
    public const int Width = 1280, Height = 720;
    /// <summary>The script's first Return skips the opening cut scene, the second starts the mission from its briefing.</summary>
    public const int SkipFrame = 20, StartFrame = 60;

    /// <summary>
    /// Plays the first mission the environment picks with the two easy enemies close by, from its
    /// start through <paramref name="script"/> (lines after the briefing), for
    /// <paramref name="frames"/> frames, taking screenshots at <paramref name="shotsAt"/>.
    /// </summary>
    public static HostRun Play(Dictionary<string, string> environment, int frames, IEnumerable<int> shotsAt, params string[] script)
    {
        string file = Path.Combine(Path.GetTempPath(), $"strikepoint-look-{Guid.NewGuid():N}.txt");
        File.WriteAllLines(file, [$"{SkipFrame} key Return", $"{StartFrame} key Return", .. script]);
        environment[GamePlayScene.EasyVariable] = "1";
        try
        {
            return HostProcess.Run(
                ["--scene", GamePlayScene.SceneName, "--fixed-step", "0.0166", "--frames", $"{frames}", "--script", file,
                 "--screenshot-at", string.Join(",", shotsAt), "--mute", "--seed", "7", "--no-ads"],
                HostProcess.DefaultTimeout,
                environment);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>Mean brightness (0..255) of 5×5 pixel patches around <paramref name="points"/> (top-left pixels).</summary>
    public static double Brightness(string png, IEnumerable<Vector2> points) =>
        Mean(png, points.Select(p => ((int)p.X - 2, (int)p.Y - 2, 5, 5)));

    /// <summary>Mean brightness (0..255) of the pixels in a box, <paramref name="x"/> and <paramref name="y"/> its top-left corner.</summary>
    public static double Brightness(string png, int x, int y, int width, int height) => Mean(png, [(x, y, width, height)]);

    static double Mean(string png, IEnumerable<(int x, int y, int w, int h)> boxes)
    {
        var img = Raylib.LoadImage(png);
        try
        {
            double sum = 0;
            int n = 0;
            foreach (var (x0, y0, w, h) in boxes)
                for (int y = y0; y < y0 + h; y++)
                    for (int x = x0; x < x0 + w; x++)
                    {
                        var c = Raylib.GetImageColor(img, Math.Clamp(x, 0, img.Width - 1), Math.Clamp(y, 0, img.Height - 1));
                        sum += 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;
                        n++;
                    }
            return n == 0 ? 0 : sum / n;
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    /// <summary>Pixels of two same-sized screenshots whose colours differ by more than <paramref name="tolerance"/> levels in a channel.</summary>
    public static int PixelsDiffering(string pngA, string pngB, int tolerance)
    {
        var a = Raylib.LoadImage(pngA);
        var b = Raylib.LoadImage(pngB);
        try
        {
            int differ = 0;
            for (int y = 0; y < Math.Min(a.Height, b.Height); y++)
                for (int x = 0; x < Math.Min(a.Width, b.Width); x++)
                {
                    var p = Raylib.GetImageColor(a, x, y);
                    var q = Raylib.GetImageColor(b, x, y);
                    if (Math.Max(Math.Abs(p.R - q.R), Math.Max(Math.Abs(p.G - q.G), Math.Abs(p.B - q.B))) > tolerance) differ++;
                }
            return differ;
        }
        finally
        {
            Raylib.UnloadImage(a);
            Raylib.UnloadImage(b);
        }
    }
}

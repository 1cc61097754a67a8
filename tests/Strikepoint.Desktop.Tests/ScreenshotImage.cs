using Raylib_cs;

namespace Strikepoint.Desktop.Tests;

/// <summary>Pixel statistics of a screenshot, read with raylib's image loader (no window needed).</summary>
public sealed class ScreenshotImage
{
    public int Width { get; private init; }
    public int Height { get; private init; }

    /// <summary>Standard deviation of the brightness (0..255) over sampled pixels: near 0 for one flat colour.</summary>
    public double BrightnessSpread { get; private init; }

    /// <summary>Share of sampled pixels that have the most common colour.</summary>
    public double CommonestShare { get; private init; }

    /// <summary>Number of distinct colours among the sampled pixels.</summary>
    public int DistinctColors { get; private init; }

    /// <summary>Loads <paramref name="path"/> and samples every <paramref name="step"/>-th pixel in both directions.</summary>
    public static ScreenshotImage Load(string path, int step = 4)
    {
        var img = Raylib.LoadImage(path);
        try
        {
            if (img.Width == 0) throw new InvalidDataException($"{path} is not a readable image");
            var counts = new Dictionary<int, int>();
            double sum = 0, sumSq = 0;
            int n = 0;
            for (int y = 0; y < img.Height; y += step)
                for (int x = 0; x < img.Width; x += step)
                {
                    var c = Raylib.GetImageColor(img, x, y);
                    double lum = 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;
                    sum += lum;
                    sumSq += lum * lum;
                    n++;
                    int key = (c.R << 16) | (c.G << 8) | c.B;
                    counts[key] = counts.GetValueOrDefault(key) + 1;
                }
            double mean = sum / n;
            return new ScreenshotImage
            {
                Width = img.Width,
                Height = img.Height,
                BrightnessSpread = Math.Sqrt(Math.Max(0, sumSq / n - mean * mean)),
                CommonestShare = counts.Values.Max() / (double)n,
                DistinctColors = counts.Count,
            };
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    /// <summary>The colour of one pixel, <paramref name="y"/> counted from the top.</summary>
    public static (byte r, byte g, byte b) PixelAt(string path, int x, int y)
    {
        var img = Raylib.LoadImage(path);
        try
        {
            var c = Raylib.GetImageColor(img, Math.Clamp(x, 0, img.Width - 1), Math.Clamp(y, 0, img.Height - 1));
            return (c.R, c.G, c.B);
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    public override string ToString() => $"{Width}x{Height}, brightness spread {BrightnessSpread:F1}, commonest colour {CommonestShare:P0}, {DistinctColors} colours";
}

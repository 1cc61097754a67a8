namespace Strikepoint.Engine;

/// <summary>
/// A picture made in code: RGBA pixels, row 0 at the bottom. Pixel edits become visible after
/// <see cref="Apply"/>, which bumps <see cref="version"/> so the host uploads the texture again.
/// </summary>
public sealed class Texture2D
{
    readonly byte[] pixels;

    /// <summary>A texture of the given size (each side at least 1), filled with transparent black.</summary>
    public Texture2D(int width, int height)
    {
        this.width = Math.Clamp(width, 1, 8192);
        this.height = Math.Clamp(height, 1, 8192);
        if (this.width != width || this.height != height)
            Log.Warning($"Texture2D of {width}x{height} pixels is out of range; made {this.width}x{this.height}");
        pixels = new byte[this.width * this.height * 4];
    }

    public string name { get; set; } = "texture";
    public int width { get; }
    public int height { get; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
    public TextureWrapMode wrapMode { get; set; } = TextureWrapMode.Repeat;

    /// <summary>Rises with every <see cref="Apply"/>.</summary>
    public int version { get; private set; }

    /// <summary>The RGBA bytes, 4 per pixel, row by row from the bottom (the host reads them).</summary>
    public ReadOnlySpan<byte> rawData => pixels;

    /// <summary>Sets one pixel; coordinates outside the texture are ignored.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        RgbaPixels.Set(pixels, width, height, x, y, c);
    }

    /// <summary>One pixel; coordinates outside the texture are clamped to its edge.</summary>
    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
        return RgbaPixels.Get(pixels, width, x, y);
    }

    /// <summary>Sets every pixel from a row-by-row array of width × height colours; a wrong length is logged and ignored.</summary>
    public void SetPixels(Color[] colors)
    {
        if (colors is null || colors.Length != width * height)
        {
            Log.Error($"Texture2D '{name}': SetPixels needs {width * height} colours, got {colors?.Length ?? 0}");
            return;
        }
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) SetPixel(x, y, colors[y * width + x]);
    }

    public Color[] GetPixels()
    {
        var result = new Color[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) result[y * width + x] = GetPixel(x, y);
        return result;
    }

    public void Fill(Color c)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) SetPixel(x, y, c);
    }

    /// <summary>Publishes the pixel edits to the host.</summary>
    public void Apply() => version++;

}

namespace Strikepoint.Engine;

/// <summary>Reads and writes colours in an RGBA byte buffer of 4 bytes a pixel, rows from the bottom.</summary>
internal static class RgbaPixels
{
    /// <summary>Writes one pixel; coordinates outside the buffer are ignored.</summary>
    public static void Set(byte[] pixels, int width, int height, int x, int y, Color c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        int i = (y * width + x) * 4;
        pixels[i] = ToByte(c.r);
        pixels[i + 1] = ToByte(c.g);
        pixels[i + 2] = ToByte(c.b);
        pixels[i + 3] = ToByte(c.a);
    }

    public static Color Get(byte[] pixels, int width, int x, int y)
    {
        int i = (y * width + x) * 4;
        return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}

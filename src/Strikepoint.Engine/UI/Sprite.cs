using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A picture for UI images, generated in code: RGBA pixels (row 0 is the top row) that the host
/// uploads once as a texture (again after <see cref="Apply"/>). A sprite with a
/// <see cref="border"/> is drawn nine-sliced: corners keep their size, edges and middle stretch.
/// </summary>
public sealed partial class Sprite
{
    static int nextId;

    public string name { get; set; } = "sprite";
    public int width { get; }
    public int height { get; }
    /// <summary>RGBA bytes, 4 per pixel, rows from the top.</summary>
    public byte[] pixels { get; }
    /// <summary>Nine-slice insets in sprite pixels: X left, Y bottom, Z right, W top.</summary>
    public Vector4 border { get; set; }
    /// <summary>Unique per sprite; the host keys its texture cache on it.</summary>
    public int id { get; } = Interlocked.Increment(ref nextId);
    /// <summary>Grows with every <see cref="Apply"/>; the host uploads again when it changes.</summary>
    public int version { get; private set; }
    public bool hasBorder => border != Vector4.Zero;

    /// <summary>A blank 1x1 sprite (a stand-in picture where only its identity matters).</summary>
    public Sprite() : this("sprite", 1, 1) { }

    public Sprite(string name, int width, int height)
    {
        this.name = name;
        this.width = Math.Clamp(width, 1, 4096);
        this.height = Math.Clamp(height, 1, 4096);
        pixels = new byte[this.width * this.height * 4];
    }

    public void SetPixel(int x, int y, Color c)
    {
        RgbaPixels.Set(pixels, width, height, x, y, c);
    }

    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return Color.Clear;
        return RgbaPixels.Get(pixels, width, x, y);
    }

    /// <summary>Tells the host that the pixels changed.</summary>
    public void Apply() => version++;

    public override string ToString() => $"{name} ({width}x{height})";
}

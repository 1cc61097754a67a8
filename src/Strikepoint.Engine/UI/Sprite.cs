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
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        int i = (y * width + x) * 4;
        pixels[i] = ToByte(c.r);
        pixels[i + 1] = ToByte(c.g);
        pixels[i + 2] = ToByte(c.b);
        pixels[i + 3] = ToByte(c.a);
    }

    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return Color.Clear;
        int i = (y * width + x) * 4;
        return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    /// <summary>Tells the host that the pixels changed.</summary>
    public void Apply() => version++;

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public override string ToString() => $"{name} ({width}x{height})";
}

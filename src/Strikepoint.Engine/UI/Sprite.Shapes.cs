using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class Sprite
{
    /// <summary>A sprite whose pixels come from <paramref name="pixel"/>(x, y), y = 0 being the top row.</summary>
    public static Sprite Create(string name, int width, int height, Func<int, int, Color> pixel)
    {
        var s = new Sprite(name, width, height);
        for (int y = 0; y < s.height; y++)
            for (int x = 0; x < s.width; x++)
                s.SetPixel(x, y, pixel(x, y));
        return s;
    }

    /// <summary>A plain white square; tint it with the image colour.</summary>
    public static Sprite Solid(string name = "solid") => Create(name, 4, 4, static (_, _) => Color.White);

    /// <summary>A white rounded rectangle, nine-sliced so it stretches to any size with round corners.</summary>
    public static Sprite RoundedRect(string name, int radius)
    {
        radius = Math.Clamp(radius, 1, 256);
        int size = radius * 2 + 2;
        var s = Create(name, size, size, (x, y) => Color.White.WithAlpha(Coverage(RoundedBoxDistance(x, y, size, size, radius))));
        s.border = new Vector4(radius);
        return s;
    }

    /// <summary>The outline of a rounded rectangle, <paramref name="thickness"/> pixels wide, nine-sliced.</summary>
    public static Sprite RoundedOutline(string name, int radius, float thickness)
    {
        radius = Math.Clamp(radius, 1, 256);
        int size = radius * 2 + 2;
        var s = Create(name, size, size, (x, y) =>
        {
            float d = RoundedBoxDistance(x, y, size, size, radius);
            return Color.White.WithAlpha(Coverage(d) * Coverage(-d - thickness));
        });
        s.border = new Vector4(radius);
        return s;
    }

    /// <summary>A white anti-aliased disc.</summary>
    public static Sprite Circle(string name, int diameter)
    {
        diameter = Math.Clamp(diameter, 2, 1024);
        float r = diameter * 0.5f;
        return Create(name, diameter, diameter, (x, y) =>
        {
            float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r, r)) - r;
            return Color.White.WithAlpha(Coverage(d));
        });
    }

    /// <summary>A white ring: a disc with a hole.</summary>
    public static Sprite Ring(string name, int diameter, float thickness)
    {
        diameter = Math.Clamp(diameter, 2, 1024);
        float r = diameter * 0.5f;
        return Create(name, diameter, diameter, (x, y) =>
        {
            float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r, r)) - r;
            return Color.White.WithAlpha(Coverage(d) * Coverage(-d - thickness));
        });
    }

    /// <summary>A gradient from <paramref name="from"/> (top, or left) to <paramref name="to"/> (bottom, or right).</summary>
    public static Sprite Gradient(string name, Color from, Color to, bool vertical = true, int steps = 64)
    {
        steps = Math.Clamp(steps, 2, 1024);
        int w = vertical ? 2 : steps, h = vertical ? steps : 2;
        return Create(name, w, h, (x, y) => Color.Lerp(from, to, (vertical ? y : x) / (float)(steps - 1)));
    }

    /// <summary>
    /// A picture drawn from text rows, one character a pixel: <paramref name="palette"/> gives the
    /// colour of each character, any other character is transparent. Each pixel becomes a
    /// <paramref name="scale"/>-sized block.
    /// </summary>
    public static Sprite FromPixelArt(string name, string[] rows, IReadOnlyDictionary<char, Color> palette, int scale = 1)
    {
        scale = Math.Clamp(scale, 1, 64);
        int h = Math.Max(1, rows.Length), w = 1;
        foreach (var r in rows) w = Math.Max(w, r.Length);
        return Create(name, w * scale, h * scale, (x, y) =>
        {
            int row = y / scale, col = x / scale;
            if (row >= rows.Length || col >= rows[row].Length) return Color.Clear;
            return palette.TryGetValue(rows[row][col], out var c) ? c : Color.Clear;
        });
    }

    /// <summary>Signed distance from the pixel centre to the edge of a rounded box (negative inside).</summary>
    static float RoundedBoxDistance(int x, int y, int w, int h, float radius)
    {
        var p = new Vector2(x + 0.5f - w * 0.5f, y + 0.5f - h * 0.5f);
        var half = new Vector2(w * 0.5f - radius, h * 0.5f - radius);
        var q = Vector2.Abs(p) - half;
        return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>Share of a pixel covered by a shape, from the signed distance of its centre.</summary>
    static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);
}

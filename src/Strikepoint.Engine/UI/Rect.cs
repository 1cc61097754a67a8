using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>An axis-aligned rectangle; in screen space +Y is up and (x, y) is the bottom-left corner.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);
    public static Rect MinMaxRect(Vector2 min, Vector2 max) => MinMaxRect(min.X, min.Y, max.X, max.Y);

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 position => new(x, y);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 min => new(x, y);
    public readonly Vector2 max => new(x + width, y + height);
    public readonly Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    /// <summary>Inside or on the lower and left edges, outside on the upper and right ones.</summary>
    public readonly bool Contains(Vector2 p) => p.X >= x && p.X < x + width && p.Y >= y && p.Y < y + height;

    public readonly bool Overlaps(Rect other) =>
        other.xMax > xMin && other.xMin < xMax && other.yMax > yMin && other.yMin < yMax;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public readonly Rect Intersect(Rect other)
    {
        float x0 = Math.Max(xMin, other.xMin), y0 = Math.Max(yMin, other.yMin);
        float x1 = Math.Min(xMax, other.xMax), y1 = Math.Min(yMax, other.yMax);
        return x1 <= x0 || y1 <= y0 ? new Rect(x0, y0, 0, 0) : MinMaxRect(x0, y0, x1, y1);
    }

    /// <summary>The point at normalized coordinates (0,0 bottom-left, 1,1 top-right).</summary>
    public readonly Vector2 NormalizedToPoint(Vector2 n) => new(x + width * n.X, y + height * n.Y);

    public readonly Vector2 PointToNormalized(Vector2 p) =>
        new(width == 0 ? 0 : Math.Clamp((p.X - x) / width, 0f, 1f), height == 0 ? 0 : Math.Clamp((p.Y - y) / height, 0f, 1f));
}

using System.Numerics;

namespace Strikepoint.Engine;

public partial class Image
{
    /// <summary>Largest number of points <see cref="GetFillPolygon"/> writes.</summary>
    public const int MaxFillPoints = 8;

    /// <summary>
    /// The visible part as a convex polygon in normalized rectangle coordinates (0,0 bottom-left,
    /// 1,1 top-right); a fan from the first point covers it. Returns the point count: 0 when
    /// nothing shows, 4 for an unfilled image.
    /// </summary>
    public int GetFillPolygon(Span<Vector2> points)
    {
        if (points.Length < MaxFillPoints) throw new ArgumentException($"needs room for {MaxFillPoints} points", nameof(points));
        float f = fillEnabled ? fill : 1f;
        if (f <= 0f) return 0;
        if (!fillEnabled || f >= 1f || fillMethod != ImageFillMethod.Radial360)
        {
            float x0 = 0, x1 = 1, y0 = 0, y1 = 1;
            if (fillEnabled && fillMethod == ImageFillMethod.Horizontal)
            {
                if (fillOrigin == 1) x0 = 1 - f; else x1 = f;
            }
            else if (fillEnabled && fillMethod == ImageFillMethod.Vertical)
            {
                if (fillOrigin == 1) y0 = 1 - f; else y1 = f;
            }
            points[0] = new Vector2(x0, y0);
            points[1] = new Vector2(x1, y0);
            points[2] = new Vector2(x1, y1);
            points[3] = new Vector2(x0, y1);
            return 4;
        }
        return RadialPolygon(points, f);
    }

    int RadialPolygon(Span<Vector2> points, float f)
    {
        float start = (fillOrigin & 3) switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => 270f };
        float sweep = f * 360f * (fillClockwise ? -1f : 1f);
        float end = start + sweep;
        int n = 0;
        points[n++] = new Vector2(0.5f, 0.5f);
        points[n++] = OnSquare(start);
        // corners of the square lie at 45 + 90k degrees; add those the sweep passes
        float lo = Math.Min(start, end), hi = Math.Max(start, end);
        Span<float> corners = stackalloc float[4];
        int c = 0;
        for (int k = -4; k <= 8 && c < 4; k++)
        {
            float a = 45f + 90f * k;
            if (a > lo && a < hi) corners[c++] = a;
        }
        if (fillClockwise) corners[..c].Reverse();
        for (int i = 0; i < c; i++) points[n++] = OnSquare(corners[i]);
        points[n++] = OnSquare(end);
        return n;
    }

    /// <summary>The point of the unit square's edge seen from its centre at <paramref name="degrees"/> (counter-clockwise from +X).</summary>
    static Vector2 OnSquare(float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        float t = 0.5f / Math.Max(Math.Abs(d.X), Math.Abs(d.Y));
        return new Vector2(0.5f, 0.5f) + d * t;
    }
}

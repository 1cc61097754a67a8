/// <summary>
/// Paints anti-aliased shapes into a picture: each shape is a signed distance (negative inside)
/// turned into coverage at the pixel, laid over what is already there. Coordinates are in design
/// units (<see cref="unit"/> pixels each), origin top-left, +Y down, like the sprite's rows.
/// </summary>
public sealed class SpritePainter
{
    readonly Color[] px;

    public int width { get; }
    public int height { get; }
    /// <summary>Pixels per design unit: an icon drawn on a 100-unit grid into 128 pixels uses 1.28.</summary>
    public float unit { get; }

    public SpritePainter(int width, int height, float unit = 1f)
    {
        this.width = Math.Clamp(width, 1, 2048);
        this.height = Math.Clamp(height, 1, 2048);
        this.unit = unit > 0 && float.IsFinite(unit) ? unit : 1f;
        px = new Color[this.width * this.height];
    }

    /// <summary>Covers the whole picture with one colour (replacing what was there).</summary>
    public SpritePainter Fill(Color color)
    {
        Array.Fill(px, color);
        return this;
    }

    /// <summary>A vertical gradient over the whole picture, top to bottom.</summary>
    public SpritePainter VerticalGradient(Color top, Color bottom)
    {
        for (int y = 0; y < height; y++)
        {
            var c = Color.Lerp(top, bottom, height <= 1 ? 0f : y / (float)(height - 1));
            for (int x = 0; x < width; x++) px[y * width + x] = c;
        }
        return this;
    }

    public SpritePainter Circle(Vector2 centre, float radius, Color color) =>
        Shape(centre - new Vector2(radius), centre + new Vector2(radius), p => Vector2.Distance(p, centre) - radius, color);

    public SpritePainter Ring(Vector2 centre, float radius, float thickness, Color color) =>
        Shape(centre - new Vector2(radius), centre + new Vector2(radius), p => MathF.Abs(Vector2.Distance(p, centre) - radius + thickness * 0.5f) - thickness * 0.5f, color);

    /// <summary>A box given by its centre and size, with rounded corners.</summary>
    public SpritePainter Box(Vector2 centre, Vector2 size, float cornerRadius, Color color) =>
        Shape(centre - size * 0.5f, centre + size * 0.5f, p => BoxDistance(p - centre, size * 0.5f, cornerRadius), color);

    /// <summary>A box turned by <paramref name="degrees"/> (clockwise on screen) about its centre.</summary>
    public SpritePainter Box(Vector2 centre, Vector2 size, float cornerRadius, Color color, float degrees)
    {
        float a = degrees * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        float reach = (size * 0.5f).Length();
        return Shape(centre - new Vector2(reach), centre + new Vector2(reach), p =>
        {
            var d = p - centre;
            return BoxDistance(new Vector2(d.X * cos + d.Y * sin, -d.X * sin + d.Y * cos), size * 0.5f, cornerRadius);
        }, color);
    }

    /// <summary>A stroke from a to b with round ends.</summary>
    public SpritePainter Line(Vector2 a, Vector2 b, float thickness, Color color)
    {
        var pad = new Vector2(thickness * 0.5f);
        return Shape(Vector2.Min(a, b) - pad, Vector2.Max(a, b) + pad, p => SegmentDistance(p, a, b) - thickness * 0.5f, color);
    }

    /// <summary>A filled polygon (any simple outline, convex or not).</summary>
    public SpritePainter Polygon(Color color, params Vector2[] points)
    {
        if (points.Length < 3) return this;
        var min = points[0];
        var max = points[0];
        foreach (var p in points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        return Shape(min, max, p => PolygonDistance(points, p), color);
    }

    /// <summary>A star with <paramref name="points"/> tips.</summary>
    public SpritePainter Star(Vector2 centre, float outer, float inner, int points, Color color, float turnDegrees = 0f)
    {
        var v = new Vector2[points * 2];
        for (int i = 0; i < v.Length; i++)
        {
            float angle = (turnDegrees - 90f + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            v[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return Polygon(color, v);
    }

    /// <summary>
    /// Any shape: <paramref name="distance"/> (design units, negative inside) is evaluated only
    /// within the bounds from <paramref name="min"/> to <paramref name="max"/>.
    /// </summary>
    public SpritePainter Shape(Vector2 min, Vector2 max, Func<Vector2, float> distance, Color color) =>
        Paint(min, max, distance, _ => color, erase: false);

    /// <summary>Like <see cref="Shape(Vector2, Vector2, Func{Vector2, float}, Color)"/> with a colour per point.</summary>
    public SpritePainter Shape(Vector2 min, Vector2 max, Func<Vector2, float> distance, Func<Vector2, Color> paint) =>
        Paint(min, max, distance, paint, erase: false);

    /// <summary>Cuts a shape out of what is painted (holes, gaps).</summary>
    public SpritePainter Erase(Vector2 min, Vector2 max, Func<Vector2, float> distance) =>
        Paint(min, max, distance, _ => Color.Clear, erase: true);

    public SpritePainter EraseCircle(Vector2 centre, float radius) =>
        Erase(centre - new Vector2(radius), centre + new Vector2(radius), p => Vector2.Distance(p, centre) - radius);

    public SpritePainter EraseBox(Vector2 centre, Vector2 size, float cornerRadius) =>
        Erase(centre - size * 0.5f, centre + size * 0.5f, p => BoxDistance(p - centre, size * 0.5f, cornerRadius));

    SpritePainter Paint(Vector2 min, Vector2 max, Func<Vector2, float> distance, Func<Vector2, Color> paint, bool erase)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(min.X * unit) - 2), y0 = Math.Max(0, (int)MathF.Floor(min.Y * unit) - 2);
        int x1 = Math.Min(width - 1, (int)MathF.Ceiling(max.X * unit) + 2), y1 = Math.Min(height - 1, (int)MathF.Ceiling(max.Y * unit) + 2);
        float inv = 1f / unit;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2((x + 0.5f) * inv, (y + 0.5f) * inv);
                float coverage = Math.Clamp(0.5f - distance(p) * unit, 0f, 1f);
                if (coverage <= 0f) continue;
                int i = y * width + x;
                if (erase) px[i] = px[i] with { a = px[i].a * (1f - coverage) };
                else px[i] = Over(paint(p), coverage, px[i]);
            }
        return this;
    }

    static Color Over(Color src, float coverage, Color dst)
    {
        float sa = src.a * coverage;
        float outA = sa + dst.a * (1f - sa);
        if (outA <= 0.0001f) return Color.Clear;
        float k = dst.a * (1f - sa);
        return new Color((src.r * sa + dst.r * k) / outA, (src.g * sa + dst.g * k) / outA, (src.b * sa + dst.b * k) / outA, outA);
    }

    /// <summary>The painted picture as a sprite; a non-zero <paramref name="border"/> makes it nine-sliced.</summary>
    public Sprite ToSprite(string name, Vector4 border = default)
    {
        var s = new Sprite(name, width, height) { border = border };
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                s.SetPixel(x, y, px[y * width + x]);
        return s;
    }

    public static float BoxDistance(Vector2 p, Vector2 half, float radius)
    {
        radius = Math.Min(radius, Math.Min(half.X, half.Y));
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0f) - radius;
    }

    public static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len <= 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Signed distance to a simple polygon: the nearest edge, negative inside (crossing count).</summary>
    public static float PolygonDistance(Vector2[] v, Vector2 p)
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        float s = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Math.Max(1e-6f, e.LengthSquared()), 0f, 1f);
            d = Math.Min(d, b.LengthSquared());
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) s = -s;
        }
        return s * MathF.Sqrt(d);
    }
}

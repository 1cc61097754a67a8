/*
 * Lines and trails share one path: the public method fills the scratch arrays for a renderer,
 * Measure adds the running lengths, and Ribbon turns them into quads for rlgl. The arrays are
 * reused by the next ribbon, so each one has to be emitted before another is filled, and Ensure
 * has to run before the first write. All geometry stays in engine space until Vertex converts it.
 */
using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using EColor = Strikepoint.Engine.Color;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// Draws line and trail renderers as ribbons of camera-facing quads through their points, blended,
/// with the material's texture laid along the length (its offset and scale applied) and colour ×
/// the start-to-end colour.
/// </summary>
internal sealed class RibbonDrawer
{
    /// <summary>
    /// Parallel arrays: index k is the same ribbon point in all four. Entries past the current
    /// count are leftovers from earlier ribbons, so the helpers take a count and never use the
    /// array length.
    /// </summary>
    Vector3[] points = new Vector3[64];
    float[] along = new float[64];
    float[] widths = new float[64];
    EColor[] tints = new EColor[64];

    /// <summary>Returns the draw calls made (one per ribbon: each may have its own texture).</summary>
    public int DrawLines(IReadOnlyList<LineRenderer> lines, in ViewFrustum view, TextureCache textures)
    {
        int calls = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var src = line.positions;
            int n = src.Length;
            if (n < 2) continue;
            // A loop repeats its first point at the end, so 4 positions become 5 points and 4
            // quads.
            int total = line.loop ? n + 1 : n;
            Ensure(total);
            var t = line.transform;
            for (int k = 0; k < n; k++) points[k] = line.useWorldSpace ? src[k] : t.TransformPoint(src[k]);
            if (line.loop) points[n] = points[0];
            float length = Measure(total);
            for (int k = 0; k < total; k++)
            {
                // Fraction by distance, not index: points at 0, 1 and 4 units give 0, 0.25 and 1.
                // When all points coincide the index is used instead; total is at least 2, so the
                // divisor is never zero.
                float f = length > 0 ? along[k] / length : (float)k / (total - 1);
                widths[k] = line.WidthAt(f);
                tints[k] = EColor.Lerp(line.startColor, line.endColor, f);
            }
            Vector3? facing = line.alignment == LineAlignment.TransformZ ? t.forward : null;
            calls += Ribbon(total, length, line.textureMode, line.sharedMaterial, view, textures, facing);
        }
        return calls;
    }

    /// <summary>
    /// Unlike lines, trails take width and colour from each point's age, not from its distance
    /// along the ribbon.
    /// </summary>
    public int DrawTrails(IReadOnlyList<TrailRenderer> trails, in ViewFrustum view, TextureCache textures)
    {
        int calls = 0;
        float now = Time.time;
        for (int i = 0; i < trails.Count; i++)
        {
            var trail = trails[i];
            int n = trail.positionCount;
            // The extra point is the object's current position, so one stored position is enough
            // to draw a quad.
            int total = n + 1;
            if (total < 2) continue;
            Ensure(total);
            // Newest first: the head (the object now) carries the start width and colour.
            points[0] = trail.transform.position;
            // The floor keeps the age division below finite when the trail's time is zero.
            float life = Math.Max(1e-4f, trail.time);
            widths[0] = trail.startWidth * trail.widthMultiplier;
            tints[0] = trail.startColor;
            for (int k = 0; k < n; k++)
            {
                // Reads the stored positions backwards: with n = 3, slots 1, 2, 3 take positions
                // 2, 1, 0.
                int src = n - 1 - k;
                points[k + 1] = trail.GetPosition(src);
                float age = Math.Clamp((now - trail.GetPositionTime(src)) / life, 0f, 1f);
                widths[k + 1] = Mathf.Lerp(trail.startWidth, trail.endWidth, age) * trail.widthMultiplier;
                tints[k + 1] = EColor.Lerp(trail.startColor, trail.endColor, age);
            }
            float length = Measure(total);
            calls += Ribbon(total, length, trail.textureMode, trail.sharedMaterial, view, textures);
        }
        return calls;
    }

    float Measure(int count)
    {
        along[0] = 0f;
        for (int k = 1; k < count; k++) along[k] = along[k - 1] + Vector3.Distance(points[k - 1], points[k]);
        return along[count - 1];
    }

    int Ribbon(int count, float length, LineTextureMode mode, Strikepoint.Engine.Material? m, in ViewFrustum view, TextureCache textures, Vector3? facing = null)
    {
        var color = m?.color ?? EColor.White;
        var scale = m?.mainTextureScale ?? Vector2.One;
        var offset = m?.mainTextureOffset ?? Vector2.Zero;
        Rlgl.SetTexture(textures.Get(m?.mainTexture));
        // Flushes the batch if these vertices would not fit; it must come before Begin so the
        // quads are not split. The ribbon needs (count - 1) × 4, so this asks for slightly more.
        Rlgl.CheckRenderBatchLimit(count * 4);
        Rlgl.Begin(DrawMode.Quads);
        Side(0, count, view, facing, out var prevA, out var prevB);
        for (int k = 1; k < count; k++)
        {
            Side(k, count, view, facing, out var a, out var b);
            // Tile keeps u in world units, other modes squeeze it into 0 to 1: a segment from 1 to
            // 4 on a ribbon 4 long gets 1 to 4, or 0.25 to 1.
            float u0 = mode == LineTextureMode.Tile ? along[k - 1] : length > 0 ? along[k - 1] / length : 0f;
            float u1 = mode == LineTextureMode.Tile ? along[k] : length > 0 ? along[k] / length : 1f;
            var c0 = tints[k - 1] * color;
            var c1 = tints[k] * color;
            // The corners go round the quad's outline; another order would make it cross itself.
            // Reusing the previous edge leaves no gap between neighbours.
            Vertex(prevA, new Vector2(u0, 0f), c0, scale, offset);
            Vertex(prevB, new Vector2(u0, 1f), c0, scale, offset);
            Vertex(b, new Vector2(u1, 1f), c1, scale, offset);
            Vertex(a, new Vector2(u1, 0f), c1, scale, offset);
            prevA = a;
            prevB = b;
        }
        Rlgl.End();
        return 1;
    }

    /// <summary>The two edge points at point k: across the ribbon's direction and the view direction (or the line's own facing).</summary>
    void Side(int k, int count, in ViewFrustum view, Vector3? facing, out Vector3 a, out Vector3 b)
    {
        var p = points[k];
        // Inner points use the direction between both neighbours, which smooths the bends; the
        // clamped indices leave the ends with their single segment.
        var dir = points[Math.Min(k + 1, count - 1)] - points[Math.Max(k - 1, 0)];
        var toEye = facing ?? view.Eye - p;
        var across = Vector3.Cross(dir, toEye);
        // The cross product vanishes when points coincide or the ribbon runs straight at the eye,
        // and normalising it would give NaN.
        if (across.LengthSquared() < 1e-12f) across = view.Up;
        across = Vector3.Normalize(across) * (widths[k] * 0.5f);
        a = p - across;
        b = p + across;
    }

    static void Vertex(Vector3 p, Vector2 uv, EColor c, Vector2 scale, Vector2 offset)
    {
        // Colour and texture coordinate must be set first, because rlgl stores the current ones
        // with each Vertex3f.
        var g = GlSpace.Point(p);
        var col = GlSpace.Color(c);
        Rlgl.Color4ub(col.R, col.G, col.B, col.A);
        Rlgl.TexCoord2f(uv.X * scale.X + offset.X, uv.Y * scale.Y + offset.Y);
        Rlgl.Vertex3f(g.X, g.Y, g.Z);
    }

    void Ensure(int n)
    {
        if (points.Length >= n) return;
        // At least doubles, so slowly growing ribbons seldom reallocate: 65 points give 128 slots,
        // 200 give 200.
        int size = Math.Max(n, points.Length * 2);
        Array.Resize(ref points, size);
        Array.Resize(ref along, size);
        Array.Resize(ref widths, size);
        Array.Resize(ref tints, size);
    }
}

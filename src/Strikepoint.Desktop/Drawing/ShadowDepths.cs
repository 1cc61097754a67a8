using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// The shadow map read back once, as a pyramid of the least and greatest depth per cell, to tell
/// ahead which geometry the map cannot darken (or darkens wholly). Such geometry is drawn without
/// reading the map, which is the dearest part of a pixel under software GL, and looks the same:
/// the bounds below follow the lit shader's own test (its 2x2 gather, bias, border fade).
/// </summary>
internal sealed class ShadowDepths
{
    /// <summary>The lit shader's depth bias and the fade at the map's border (1/12 of it), see LitShaderSource.</summary>
    public const float Bias = 0.0025f, Fade = 1f / 12f, Far = 0.9999f;
    const float Slack = 1e-5f;

    readonly int size;
    readonly float[]?[] min, max;
    readonly Matrix4x4 lightViewProjection;

    public ShadowDepths(ReadOnlySpan<float> texels, int size, Matrix4x4 lightViewProjection)
    {
        this.size = size;
        this.lightViewProjection = lightViewProjection;
        int levels = 1;
        while ((size >> levels) >= 1) levels++;
        min = new float[levels][];
        max = new float[levels][];
        min[0] = max[0] = texels[..(size * size)].ToArray();
        for (int k = 1; k < levels; k++)
        {
            int n = size >> k, m = n * 2;
            float[] lo = new float[n * n], hi = new float[n * n], lo1 = min[k - 1]!, hi1 = max[k - 1]!;
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                {
                    int a = (y * 2) * m + x * 2, b = a + m;
                    lo[y * n + x] = MathF.Min(MathF.Min(lo1[a], lo1[a + 1]), MathF.Min(lo1[b], lo1[b + 1]));
                    hi[y * n + x] = MathF.Max(MathF.Max(hi1[a], hi1[a + 1]), MathF.Max(hi1[b], hi1[b + 1]));
                }
            min[k] = lo;
            max[k] = hi;
        }
    }

    /// <summary>Frees the finer levels: what is kept answers coarser (still safe) for moving things.</summary>
    public void DropFinerThan(int level)
    {
        for (int k = 0; k < Math.Min(level, min.Length - 1); k++) min[k] = max[k] = null;
    }

    /// <summary>A GL-space point in the map's space: xy on the map (0..1), z its depth there, as the lit shader works it out.</summary>
    public Vector3 ToMap(Vector3 glPoint)
    {
        var p = Raymath.Vector3Transform(glPoint, lightViewProjection);
        return p * 0.5f + new Vector3(0.5f);
    }

    /// <summary>What the map does to every pixel of something whose map-space points lie in the box from <paramref name="lo"/> to <paramref name="hi"/>.</summary>
    public SunShade Classify(Vector3 lo, Vector3 hi)
    {
        if (float.IsNaN(lo.X + lo.Y + lo.Z + hi.X + hi.Y + hi.Z)) return SunShade.Mixed;
        // the shader's fade is 0 off the map and beyond its far end: full sun
        if (hi.X < 0f || lo.X > 1f || hi.Y < 0f || lo.Y > 1f || lo.Z > Far + Slack) return SunShade.Lit;
        // the gather reads the 2x2 texels around a point, a texel more either way for rounding
        int x0 = Texel(lo.X) - 1, x1 = Texel(hi.X) + 2, y0 = Texel(lo.Y) - 1, y1 = Texel(hi.Y) + 2;
        var (dMin, dMax) = Range(Math.Clamp(x0, 0, size - 1), Math.Clamp(x1, 0, size - 1), Math.Clamp(y0, 0, size - 1), Math.Clamp(y1, 0, size - 1));
        if (dMin >= hi.Z - Bias + Slack) return SunShade.Lit;
        bool inner = lo.X >= Fade + Slack && lo.Y >= Fade + Slack && hi.X <= 1f - Fade - Slack && hi.Y <= 1f - Fade - Slack && hi.Z < Far - Slack;
        if (inner && dMax < lo.Z - Bias - Slack) return SunShade.Dark;
        return SunShade.Mixed;
    }

    int Texel(float s) => (int)MathF.Floor(s * size - 0.5f);

    (float lo, float hi) Range(int x0, int x1, int y0, int y1)
    {
        int k = 0;
        while (k < min.Length - 1 && (min[k] is null || (x1 >> k) - (x0 >> k) > 3 || (y1 >> k) - (y0 >> k) > 3)) k++;
        float[] lo = min[k]!, hi = max[k]!;
        int n = size >> k;
        float a = float.MaxValue, b = float.MinValue;
        for (int y = y0 >> k; y <= y1 >> k; y++)
            for (int x = x0 >> k; x <= x1 >> k; x++)
            {
                a = MathF.Min(a, lo[y * n + x]);
                b = MathF.Max(b, hi[y * n + x]);
            }
        return (a, b);
    }
}

using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// Where a mostly clear picture (a splatter, a vignette, a ring) has pixels: runs of grid cells
/// per row, as shares of the sprite from its top-left corner. Drawing only those blends the same
/// pixels as the whole quad and skips the rest, which software GL would fill for nothing.
/// </summary>
internal sealed class SpriteCover
{
    internal const int Cells = 16;
    /// <summary>Worth it only when this share of the picture or less must be drawn.</summary>
    const float MaxShare = 0.75f;

    /// <summary>x0, y0, x1, y1 as shares of the sprite's sides, y down.</summary>
    public readonly Vector4[] Runs;
    public readonly float Share;

    SpriteCover(Vector4[] runs, float share)
    {
        Runs = runs;
        Share = share;
    }

    /// <summary>The cover of a picture drawn whole, or null when cutting it up would save little.</summary>
    public static SpriteCover? Of(Sprite s)
    {
        if (s.width < Cells * 2 || s.height < Cells * 2 || s.hasBorder) return null;
        var px = s.pixels;
        int w = s.width, h = s.height;
        var used = new bool[Cells, Cells];
        int count = 0;
        for (int cy = 0; cy < Cells; cy++)
            for (int cx = 0; cx < Cells; cx++)
            {
                // one texel more on each side: a bilinear read at the cell's edge reaches into it
                int x0 = Math.Max(0, cx * w / Cells - 1), x1 = Math.Min(w, (cx + 1) * w / Cells + 1);
                int y0 = Math.Max(0, cy * h / Cells - 1), y1 = Math.Min(h, (cy + 1) * h / Cells + 1);
                bool any = false;
                for (int y = y0; y < y1 && !any; y++)
                    for (int x = x0; x < x1; x++)
                        if (px[(y * w + x) * 4 + 3] > 1) { any = true; break; }
                used[cx, cy] = any;
                if (any) count++;
            }
        float share = count / (float)(Cells * Cells);
        if (share > MaxShare) return null;
        var runs = new List<Vector4>();
        for (int cy = 0; cy < Cells; cy++)
            for (int cx = 0; cx < Cells; cx++)
            {
                if (!used[cx, cy]) continue;
                int end = cx;
                while (end + 1 < Cells && used[end + 1, cy]) end++;
                runs.Add(new Vector4(cx * w / Cells / (float)w, cy * h / Cells / (float)h, (end + 1) * w / Cells / (float)w, (cy + 1) * h / Cells / (float)h));
                cx = end;
            }
        return new SpriteCover([.. runs], share);
    }
}

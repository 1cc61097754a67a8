using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class NavMeshData
{
    /// <summary>Longest portal, in cells: long shared edges are cut up so that path costs through portal midpoints stay close to the truth.</summary>
    const int MaxPortalCells = 8;
    /// <summary>Longest side of a region, in cells: a huge region borders many others, and every search that enters it must look at all of its portals.</summary>
    const int MaxRegionCells = 24;

    internal NavRegion[] regions = Array.Empty<NavRegion>();
    internal NavPortal[] portals = Array.Empty<NavPortal>();
    internal int[] regionPortals = Array.Empty<int>();
    /// <summary>Island number of each region: regions joined by portals share one.</summary>
    internal int[] island = Array.Empty<int>();

    /// <summary>
    /// Merges walkable cells into rectangles, greedily row by row, so that every cell of a
    /// rectangle is connected to its neighbours inside it, then finds the portals between them.
    /// </summary>
    internal void BuildRegions()
    {
        Array.Fill(region, -1);
        var list = new List<NavRegion>();
        int walkable = 0;
        for (int z = 0; z < depth; z++)
            for (int x = 0; x < width; x++)
            {
                int c = z * width + x;
                if (!Walkable(c)) continue;
                walkable++;
                if (region[c] >= 0) continue;
                byte area = areas[c];
                int x1 = x + 1;
                while (x1 < width && x1 - x < MaxRegionCells && Free(x1, z, area) && Connected(c + (x1 - x) - 1, c + (x1 - x))) x1++;
                int z1 = z + 1;
                while (z1 < depth && z1 - z < MaxRegionCells && RowFits(x, x1, z1, area)) z1++;
                int id = list.Count;
                for (int zz = z; zz < z1; zz++)
                    for (int xx = x; xx < x1; xx++) region[zz * width + xx] = id;
                list.Add(new NavRegion { X0 = x, Z0 = z, X1 = x1, Z1 = z1 });
            }
        walkableCellCount = walkable;
        regions = list.ToArray();
        BuildPortals();
    }

    bool Free(int x, int z, byte area)
    {
        int c = z * width + x;
        return areas[c] == area && region[c] < 0;
    }

    /// <summary>Whether row z can join the rectangle spanning [x0, x1): free, same area, connected across and to the row below.</summary>
    bool RowFits(int x0, int x1, int z, byte area)
    {
        int row = z * width;
        for (int x = x0; x < x1; x++)
        {
            int c = row + x;
            if (!Free(x, z, area) || !Connected(c, c - width)) return false;
            if (x > x0 && !Connected(c, c - 1)) return false;
        }
        return true;
    }

    void BuildPortals()
    {
        var list = new List<NavPortal>();
        for (int r = 0; r < regions.Length; r++)
        {
            var g = regions[r];
            if (g.X1 < width) EdgePortals(list, r, g.X1, g.Z0, g.Z1, vertical: true);
            if (g.Z1 < depth) EdgePortals(list, r, g.Z1, g.X0, g.X1, vertical: false);
        }
        portals = list.ToArray();
        var counts = new int[regions.Length];
        foreach (var p in portals) { counts[p.A]++; counts[p.B]++; }
        int at = 0;
        for (int r = 0; r < regions.Length; r++)
        {
            regions[r].PortalStart = at;
            regions[r].PortalCount = 0;
            at += counts[r];
        }
        regionPortals = new int[at];
        for (int i = 0; i < portals.Length; i++)
        {
            ref var ra = ref regions[portals[i].A];
            regionPortals[ra.PortalStart + ra.PortalCount++] = i;
            ref var rb = ref regions[portals[i].B];
            regionPortals[rb.PortalStart + rb.PortalCount++] = i;
        }
        MarkIslands();
        BuildLandmarks();
        ReserveSearch();
    }

    void MarkIslands()
    {
        island = new int[regions.Length];
        Array.Fill(island, -1);
        var stack = new Stack<int>();
        int next = 0;
        for (int r = 0; r < regions.Length; r++)
        {
            if (island[r] >= 0) continue;
            island[r] = next;
            stack.Push(r);
            while (stack.Count > 0)
            {
                var g = regions[stack.Pop()];
                for (int k = 0; k < g.PortalCount; k++)
                {
                    var portal = portals[regionPortals[g.PortalStart + k]];
                    foreach (int o in new[] { portal.A, portal.B })
                        if (island[o] < 0) { island[o] = next; stack.Push(o); }
                }
            }
            next++;
        }
    }

    /// <summary>
    /// Portals on the far edge of region r: at x = <paramref name="line"/> for vertical edges (running
    /// over z in [from, to)), or at z = line for horizontal ones; runs of connected cells facing the
    /// same neighbour region make one portal each, cut to <see cref="MaxPortalCells"/>. Every piece
    /// keeps the whole run as its opening, so the funnel is not squeezed through one piece.
    /// </summary>
    void EdgePortals(List<NavPortal> list, int r, int line, int from, int to, bool vertical)
    {
        int runStart = -1, runRegion = -1;
        for (int k = from; k <= to; k++)
        {
            int other = -1;
            if (k < to)
            {
                int inside = vertical ? k * width + line - 1 : (line - 1) * width + k;
                int outside = vertical ? k * width + line : line * width + k;
                if (region[outside] >= 0 && Connected(inside, outside)) other = region[outside];
            }
            if (runStart >= 0 && other != runRegion)
            {
                var whole = MakePortal(r, runRegion, line, runStart, k, vertical);
                for (int piece = runStart; piece < k; piece += MaxPortalCells)
                {
                    var portal = MakePortal(r, runRegion, line, piece, Math.Min(k, piece + MaxPortalCells), vertical);
                    portal.OpenP = whole.P;
                    portal.OpenQ = whole.Q;
                    list.Add(portal);
                }
                runStart = -1;
            }
            if (other >= 0 && runStart < 0)
            {
                runStart = k;
                runRegion = other;
            }
        }
    }

    NavPortal MakePortal(int a, int b, int line, int from, int to, bool vertical)
    {
        float l = (vertical ? origin.X : origin.Y) + line * cell;
        float s0 = (vertical ? origin.Y : origin.X) + from * cell, s1 = (vertical ? origin.Y : origin.X) + to * cell;
        var p = vertical ? new Vector2(l, s0) : new Vector2(s0, l);
        var q = vertical ? new Vector2(l, s1) : new Vector2(s1, l);
        return new NavPortal { A = a, B = b, P = p, Q = q, OpenP = p, OpenQ = q, Mid = (p + q) * 0.5f, Vertical = vertical };
    }

    /// <summary>The point of region r nearest to (x, z) (within its cells' squares).</summary>
    internal Vector2 ClampToRegion(int r, Vector2 p)
    {
        var g = regions[r];
        return new Vector2(
            Math.Clamp(p.X, origin.X + g.X0 * cell, origin.X + g.X1 * cell),
            Math.Clamp(p.Y, origin.Y + g.Z0 * cell, origin.Y + g.Z1 * cell));
    }
}

using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A baked navigation mesh: a grid of walkable cells (each with a ground height) over a scene's
/// bounds, merged into rectangles that an agent crosses in a straight line, joined by portals.
/// Neighbouring cells connect when both are walkable and their heights differ by no more than the
/// agent's climb. One layer of ground per cell: the highest walkable surface.
/// </summary>
public sealed partial class NavMeshData
{
    internal const byte Blocked = 255;

    internal readonly int width, depth;
    internal readonly float cell;
    internal readonly Vector2 origin;
    internal readonly float[] heights;
    internal readonly byte[] areas;
    internal int[] region;

    internal NavMeshData(NavMeshBuildSettings settings, int width, int depth)
    {
        this.width = width;
        this.depth = depth;
        cell = settings.cellSize;
        var min = settings.bounds.min;
        origin = new Vector2(min.X, min.Z);
        heights = new float[width * depth];
        areas = new byte[width * depth];
        Array.Fill(areas, Blocked);
        region = new int[width * depth];
        agentRadius = settings.agentRadius;
        agentHeight = settings.agentHeight;
        agentClimb = settings.agentClimb;
        bounds = settings.bounds;
    }

    public Bounds bounds { get; }
    public float cellSize => cell;
    public float agentRadius { get; }
    public float agentHeight { get; }
    public float agentClimb { get; }
    public int walkableCellCount { get; private set; }
    public int regionCount => regions.Length;
    public int portalCount => portals.Length;

    internal bool Walkable(int c) => areas[c] != Blocked;
    internal bool InArea(int c, int areaMask) => areas[c] != Blocked && (areaMask & (1 << areas[c])) != 0;

    internal bool Connected(int a, int b) =>
        areas[a] != Blocked && areas[b] != Blocked && MathF.Abs(heights[a] - heights[b]) <= agentClimb + 1e-4f;

    internal bool CellOf(float x, float z, out int ix, out int iz)
    {
        ix = (int)MathF.Floor((x - origin.X) / cell);
        iz = (int)MathF.Floor((z - origin.Y) / cell);
        return ix >= 0 && iz >= 0 && ix < width && iz < depth;
    }

    internal Vector2 CellCenter(int ix, int iz) => new(origin.X + (ix + 0.5f) * cell, origin.Y + (iz + 0.5f) * cell);

    /// <summary>
    /// The walkable cell nearest to <paramref name="p"/>: the one under it when its ground is within
    /// <paramref name="vertical"/>, else the nearest one (3D distance to the cell's square) no more
    /// than <paramref name="reach"/> away across and <paramref name="vertical"/> up or down.
    /// <paramref name="snapped"/> is the nearest point of that cell.
    /// </summary>
    internal bool FindCell(Vector3 p, float reach, float vertical, int areaMask, out int found, out Vector3 snapped)
    {
        found = -1;
        snapped = p;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z)) return false;
        CellOf(p.X, p.Z, out int cx, out int cz);
        if (cx >= 0 && cz >= 0 && cx < width && cz < depth)
        {
            int c = cz * width + cx;
            if (InArea(c, areaMask) && MathF.Abs(heights[c] - p.Y) <= vertical)
            {
                found = c;
                snapped = new Vector3(p.X, HeightAt(p.X, p.Z, c), p.Z);
                return true;
            }
        }
        int rings = Math.Min((int)MathF.Ceiling(reach / cell) + 1, Math.Max(width, depth));
        float best = float.PositiveInfinity;
        int bestCell = -1;
        var bestPoint = p;
        for (int ring = 0; ring <= rings; ring++)
        {
            // once a ring lies farther than the best so far, no later ring can do better
            float ringDist = MathF.Max(0f, (ring - 1) * cell);
            if (bestCell >= 0 && ringDist * ringDist > best) break;
            for (int dz = -ring; dz <= ring; dz++)
            {
                int z = cz + dz;
                if (z < 0 || z >= depth) continue;
                bool edge = dz == -ring || dz == ring;
                for (int dx = -ring; dx <= ring; dx += edge ? 1 : 2 * ring)
                {
                    int x = cx + dx;
                    if (x >= 0 && x < width) Consider(x, z, p, vertical, reach, areaMask, ref best, ref bestCell, ref bestPoint);
                    if (ring == 0) break;
                }
            }
        }
        found = bestCell;
        snapped = bestPoint;
        return found >= 0;
    }

    void Consider(int x, int z, Vector3 p, float vertical, float reach, int areaMask, ref float best, ref int bestCell, ref Vector3 bestPoint)
    {
        int c = z * width + x;
        if (!InArea(c, areaMask)) return;
        float x0 = origin.X + x * cell, z0 = origin.Y + z * cell;
        var q = new Vector3(Math.Clamp(p.X, x0, x0 + cell), heights[c], Math.Clamp(p.Z, z0, z0 + cell));
        float dx = q.X - p.X, dz = q.Z - p.Z, dy = q.Y - p.Y;
        float flat = dx * dx + dz * dz;
        if (flat > reach * reach || MathF.Abs(dy) > vertical) return;
        float d = flat + dy * dy;
        if (d >= best) return;
        best = d;
        bestCell = c;
        bestPoint = q;
    }

    /// <summary>Ground height at (x, z), blended from the centres of the connected cells around it.</summary>
    internal float HeightAt(float x, float z, int home)
    {
        float gx = (x - origin.X) / cell - 0.5f, gz = (z - origin.Y) / cell - 0.5f;
        int x0 = (int)MathF.Floor(gx), z0 = (int)MathF.Floor(gz);
        float fx = gx - x0, fz = gz - z0;
        float sum = 0f, weight = 0f;
        for (int k = 0; k < 4; k++)
        {
            int ix = x0 + (k & 1), iz = z0 + (k >> 1);
            if (ix < 0 || iz < 0 || ix >= width || iz >= depth) continue;
            int c = iz * width + ix;
            if (c != home && !Connected(c, home)) continue;
            float w = ((k & 1) == 0 ? 1f - fx : fx) * ((k >> 1) == 0 ? 1f - fz : fz);
            sum += heights[c] * w;
            weight += w;
        }
        return weight > 1e-6f ? sum / weight : heights[home];
    }

    /// <summary>
    /// Walks the straight line from <paramref name="from"/> (in cell <paramref name="start"/>) to
    /// <paramref name="to"/> cell by cell; false, with the last free point, when it leaves the
    /// walkable cells or meets a step higher than the agent climbs.
    /// </summary>
    internal bool LineClear(Vector2 from, int start, Vector2 to, int areaMask, out Vector2 lastFree, out int endCell)
    {
        lastFree = from;
        endCell = start;
        var d = to - from;
        int ix = start % width, iz = start / width;
        int stepX = d.X > 0f ? 1 : -1, stepZ = d.Y > 0f ? 1 : -1;
        float dtx = MathF.Abs(d.X) > 1e-9f ? cell / MathF.Abs(d.X) : float.PositiveInfinity;
        float dtz = MathF.Abs(d.Y) > 1e-9f ? cell / MathF.Abs(d.Y) : float.PositiveInfinity;
        float nx = MathF.Abs(d.X) > 1e-9f ? ((origin.X + (ix + (stepX > 0 ? 1 : 0)) * cell) - from.X) / d.X : float.PositiveInfinity;
        float nz = MathF.Abs(d.Y) > 1e-9f ? ((origin.Y + (iz + (stepZ > 0 ? 1 : 0)) * cell) - from.Y) / d.Y : float.PositiveInfinity;
        int cur = start;
        while (true)
        {
            float t = MathF.Min(nx, nz);
            if (t >= 1f)
            {
                endCell = cur;
                lastFree = to;
                return true;
            }
            if (nx < nz) { ix += stepX; nx += dtx; }
            else { iz += stepZ; nz += dtz; }
            if (ix < 0 || iz < 0 || ix >= width || iz >= depth) { lastFree = from + d * MathF.Max(0f, t - 1e-4f); endCell = cur; return false; }
            int next = iz * width + ix;
            if (!InArea(next, areaMask) || !Connected(cur, next))
            {
                lastFree = from + d * MathF.Max(0f, t - 1e-4f);
                endCell = cur;
                return false;
            }
            cur = next;
        }
    }
}

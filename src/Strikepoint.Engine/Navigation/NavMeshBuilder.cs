using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Bakes navigation meshes. Baking from the scene looks straight down at the middle of every cell
/// for the highest solid static collider or terrain (colliders on bodies and character controllers
/// are left out, since they move); the cell is walkable when that ground is not too steep and
/// nothing solid stands in the agent's room above it. Then every walkable cell closer than the
/// agent's radius to an unwalkable one, a ledge or the edge of the bounds is taken out, and the rest
/// is merged into regions. The result becomes the scene's active mesh (<see cref="NavMesh.data"/>).
/// </summary>
public static class NavMeshBuilder
{
    const int MaxCells = 4_000_000;

    /// <summary>Bakes the scene's ground and obstacles inside <paramref name="bounds"/> for an agent of <paramref name="agentRadius"/>.</summary>
    public static NavMeshData? Bake(Bounds bounds, float cellSize, float agentRadius) =>
        Bake(new NavMeshBuildSettings { bounds = bounds, cellSize = cellSize, agentRadius = agentRadius });

    /// <summary>Bakes the scene's colliders and terrain with all the settings; null (logged) when the settings make no sense.</summary>
    public static NavMeshData? Bake(NavMeshBuildSettings settings)
    {
        var world = PhysicsWorld.Current;
        world.SyncTransforms();
        var data = Create(settings);
        if (data is null) return null;
        float top = settings.bounds.max.Y + 0.01f, reach = settings.bounds.size.Y + 0.02f;
        float cos = MathF.Cos(Math.Clamp(settings.agentSlope, 0f, 90f) * Mathf.Deg2Rad);
        float room = MathF.Max(0.05f, settings.agentHeight - settings.agentClimb);
        var half = new Vector3(data.cell * 0.5f * 0.98f, room * 0.5f, data.cell * 0.5f * 0.98f);
        for (int z = 0; z < data.depth; z++)
            for (int x = 0; x < data.width; x++)
            {
                var c2 = data.CellCenter(x, z);
                if (!world.CastStatic(new Vector3(c2.X, top, c2.Y), -Vector3.UnitY, reach, settings.layerMask, out var hit)) continue;
                if (hit.normal.Y < cos - 1e-4f) continue;
                float h = hit.point.Y;
                var probe = new Vector3(c2.X, h + settings.agentClimb + room * 0.5f + 0.01f, c2.Y);
                if (world.StaticBlocks(WorldShape.Box(probe, Quaternion.Identity, half), settings.layerMask)) continue;
                int c = z * data.width + x;
                data.heights[c] = h;
                data.areas[c] = 0;
            }
        return Finish(data, settings);
    }

    /// <summary>Bakes from a function that says, for each cell centre, whether the ground is walkable and how high it is.</summary>
    public static NavMeshData? Bake(Bounds bounds, float cellSize, float agentRadius, NavMeshGroundSampler ground) =>
        Bake(new NavMeshBuildSettings { bounds = bounds, cellSize = cellSize, agentRadius = agentRadius }, ground);

    public static NavMeshData? Bake(NavMeshBuildSettings settings, NavMeshGroundSampler ground)
    {
        if (ground is null)
        {
            Log.Error("NavMeshBuilder.Bake: no ground sampler given");
            return null;
        }
        var data = Create(settings);
        if (data is null) return null;
        for (int z = 0; z < data.depth; z++)
            for (int x = 0; x < data.width; x++)
            {
                var c2 = data.CellCenter(x, z);
                bool walkable;
                float h;
                try { walkable = ground(c2.X, c2.Y, out h); }
                catch (Exception ex)
                {
                    Log.Exception(ex, "NavMeshBuilder ground sampler");
                    return null;
                }
                if (!walkable || !float.IsFinite(h)) continue;
                int c = z * data.width + x;
                data.heights[c] = h;
                data.areas[c] = 0;
            }
        return Finish(data, settings);
    }

    static NavMeshData? Create(NavMeshBuildSettings settings)
    {
        var size = settings.bounds.size;
        float cs = settings.cellSize;
        if (!(cs > 0.01f) || !float.IsFinite(cs) || !(size.X > 0f) || !(size.Z > 0f) || !float.IsFinite(size.X + size.Y + size.Z)
            || !(settings.agentRadius >= 0f) || !(settings.agentHeight > 0f) || !(settings.agentClimb >= 0f))
        {
            Log.Error($"NavMeshBuilder.Bake: cell size {cs}, bounds size {size} and agent radius {settings.agentRadius}, height {settings.agentHeight}, climb {settings.agentClimb} must be positive numbers");
            return null;
        }
        long w = (long)MathF.Ceiling(size.X / cs), d = (long)MathF.Ceiling(size.Z / cs);
        if (w * d > MaxCells)
        {
            Log.Error($"NavMeshBuilder.Bake: {w} by {d} cells is too many (at most {MaxCells}); use larger cells or smaller bounds");
            return null;
        }
        return new NavMeshData(settings, (int)w, (int)d);
    }

    static NavMeshData Finish(NavMeshData data, NavMeshBuildSettings settings)
    {
        Erode(data, (int)MathF.Ceiling(settings.agentRadius / data.cell - 0.01f));
        data.BuildRegions();
        NavMesh.SetData(data);
        return data;
    }

    static bool Ledge(NavMeshData data, int a, int b) => data.Walkable(b) && !data.Connected(a, b);

    /// <summary>Takes out walkable cells within k cells (square distance) of an unwalkable cell, a ledge or the edge.</summary>
    static void Erode(NavMeshData data, int k)
    {
        if (k <= 0) return;
        int w = data.width, d = data.depth;
        var dist = new int[w * d];
        const int Far = int.MaxValue / 2;
        for (int i = 0; i < dist.Length; i++) dist[i] = data.Walkable(i) ? Far : 0;
        // a cell at a ledge (a neighbour too far up or down to step to) is on the border too
        for (int z = 0; z < d; z++)
            for (int x = 0; x < w; x++)
            {
                int i = z * w + x;
                if (dist[i] == 0) continue;
                if ((x > 0 && Ledge(data, i, i - 1)) || (x < w - 1 && Ledge(data, i, i + 1))
                    || (z > 0 && Ledge(data, i, i - w)) || (z < d - 1 && Ledge(data, i, i + w)))
                    dist[i] = 1;
            }
        // two passes of a chessboard distance transform; the outside counts as unwalkable
        for (int z = 0; z < d; z++)
            for (int x = 0; x < w; x++)
            {
                int i = z * w + x;
                if (dist[i] == 0) continue;
                int v = Math.Min(x + 1, z + 1);
                if (x > 0) v = Math.Min(v, dist[i - 1] + 1);
                if (z > 0)
                {
                    v = Math.Min(v, dist[i - w] + 1);
                    if (x > 0) v = Math.Min(v, dist[i - w - 1] + 1);
                    if (x < w - 1) v = Math.Min(v, dist[i - w + 1] + 1);
                }
                dist[i] = Math.Min(dist[i], v);
            }
        for (int z = d - 1; z >= 0; z--)
            for (int x = w - 1; x >= 0; x--)
            {
                int i = z * w + x;
                if (dist[i] == 0) continue;
                int v = Math.Min(w - x, d - z);
                if (x < w - 1) v = Math.Min(v, dist[i + 1] + 1);
                if (z < d - 1)
                {
                    v = Math.Min(v, dist[i + w] + 1);
                    if (x < w - 1) v = Math.Min(v, dist[i + w + 1] + 1);
                    if (x > 0) v = Math.Min(v, dist[i + w - 1] + 1);
                }
                dist[i] = Math.Min(dist[i], v);
            }
        for (int i = 0; i < dist.Length; i++)
            if (dist[i] <= k) data.areas[i] = NavMeshData.Blocked;
    }
}

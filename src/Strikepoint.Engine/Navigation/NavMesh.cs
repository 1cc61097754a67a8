using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Path queries on the scene's navigation mesh (baked with <see cref="NavMeshBuilder"/>). Ends of a
/// path may lie a little off the mesh (about twice the agent radius across, one agent height up
/// or down); they are moved onto it.
/// </summary>
public static class NavMesh
{
    /// <summary>Mask of every area.</summary>
    public const int AllAreas = -1;

    /// <summary>The active mesh, or null when the scene has none.</summary>
    public static NavMeshData? data => NavMeshSystem.Current.Data;

    /// <summary>Makes <paramref name="mesh"/> the active mesh (null removes it).</summary>
    public static void SetData(NavMeshData? mesh) => NavMeshSystem.Current.SetData(mesh);

    public static void RemoveAllNavMeshData() => SetData(null);

    /// <summary>
    /// Computes the shortest path into <paramref name="path"/>; true when one reaches the target.
    /// When there is none (an end off the mesh, or the target unreachable) the path has no corners
    /// and the status <see cref="NavMeshPathStatus.PathInvalid"/>.
    /// </summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        if (path is null) return false;
        var mesh = data;
        if (mesh is null)
        {
            path.ClearCorners();
            return false;
        }
        if (mesh.FindPath(sourcePosition, targetPosition, areaMask, path, partial: false)) return true;
        path.ClearCorners();
        return false;
    }

    /// <summary>The point of the mesh nearest to <paramref name="sourcePosition"/> within <paramref name="maxDistance"/>.</summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask)
    {
        hit = default;
        var mesh = data;
        if (mesh is null || !(maxDistance >= 0f)) return false;
        float reach = MathF.Min(maxDistance, 1e5f);
        if (!mesh.FindCell(sourcePosition, reach, reach, areaMask, out int c, out var p)) return false;
        float d = Vector3.Distance(sourcePosition, p);
        if (d > maxDistance) return false;
        hit = new NavMeshHit { position = p, normal = Vector3.UnitY, distance = d, mask = 1 << mesh.areas[c], hit = true };
        return true;
    }

    /// <summary>
    /// Walks the straight line over the mesh from <paramref name="sourcePosition"/> to
    /// <paramref name="targetPosition"/>; true when it is blocked (an edge or an obstacle), with
    /// the point where. False, with the target in <paramref name="hit"/>, when the way is clear.
    /// </summary>
    public static bool Raycast(Vector3 sourcePosition, Vector3 targetPosition, out NavMeshHit hit, int areaMask)
    {
        hit = default;
        var mesh = data;
        if (mesh is null || !mesh.FindCell(sourcePosition, mesh.SnapReach, mesh.SnapVertical, areaMask, out int c, out var s))
        {
            hit = new NavMeshHit { position = sourcePosition, hit = true };
            return true;
        }
        bool clear = mesh.LineClear(new Vector2(s.X, s.Z), c, new Vector2(targetPosition.X, targetPosition.Z), areaMask, out var last, out int end);
        var p = new Vector3(last.X, mesh.HeightAt(last.X, last.Y, end), last.Y);
        hit = new NavMeshHit { position = p, normal = Vector3.UnitY, distance = Vector3.Distance(s, p), mask = 1, hit = !clear };
        return !clear;
    }

    /// <summary>Area number of a name: "Walkable" 0, "Not Walkable" 1, "Jump" 2; -1 otherwise.</summary>
    public static int GetAreaFromName(string areaName) => areaName switch
    {
        "Walkable" => 0,
        "Not Walkable" => 1,
        "Jump" => 2,
        _ => -1,
    };
}

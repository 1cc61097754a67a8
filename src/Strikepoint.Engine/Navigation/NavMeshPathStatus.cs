namespace Strikepoint.Engine;

/// <summary>Whether a path reaches its target.</summary>
public enum NavMeshPathStatus
{
    /// <summary>The path ends at the target.</summary>
    PathComplete,
    /// <summary>The target cannot be reached; the path ends at the nearest reachable point (agents only).</summary>
    PathPartial,
    /// <summary>No path: an end is off the navigation mesh, or the target is unreachable.</summary>
    PathInvalid,
}

using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>A point found on the navigation mesh.</summary>
public struct NavMeshHit
{
    public Vector3 position { get; set; }
    public Vector3 normal { get; set; }
    public float distance { get; set; }
    /// <summary>Area bit of the point (1 = "Walkable").</summary>
    public int mask { get; set; }
    public bool hit { get; set; }
}

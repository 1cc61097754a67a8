using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>What a ray or shape cast met: the point, the surface normal there, the distance and the collider.</summary>
public struct RaycastHit
{
    public Vector3 point { get; set; }
    public Vector3 normal { get; set; }
    public float distance { get; set; }
    /// <summary>The collider that was hit (null in a default value, when nothing was hit).</summary>
    public Collider collider { get; set; }
    public readonly Transform transform => collider?.transform!;
    public readonly Rigidbody? rigidbody => collider?.attachedRigidbody;
    public override readonly string ToString() => collider is null ? "no hit" : $"{collider.name} at {point} ({distance:0.###})";
}

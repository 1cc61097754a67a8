using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>Details of a contact between two solid colliders, passed to <c>OnCollisionEnter</c> (one per side).</summary>
public sealed partial class Collision
{
    /// <summary>The other side's collider.</summary>
    public Collider collider { get; internal set; } = null!;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    /// <summary>The other side's body, if it has one.</summary>
    public Rigidbody? rigidbody { get; internal set; }
    /// <summary>This side's velocity minus the other side's when they met.</summary>
    public Vector3 relativeVelocity { get; internal set; }
    /// <summary>A point of the contact, in world space.</summary>
    public Vector3 point { get; internal set; }
    /// <summary>The contact normal, pointing from the other side towards this one.</summary>
    public Vector3 normal { get; internal set; }
}

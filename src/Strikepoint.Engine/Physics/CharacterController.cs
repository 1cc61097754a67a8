using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// An upright capsule that moves only when told (<see cref="Move"/>): it stops at solid colliders
/// and the terrain, slides along walls, steps up ledges no higher than <see cref="stepOffset"/>,
/// does not walk up slopes steeper than <see cref="slopeLimit"/>, and knows whether it stands on
/// something. It counts as a moving body for trigger notices. Its capsule stays upright whatever
/// the object's rotation; <see cref="isTrigger"/> has no effect on it.
/// </summary>
public sealed partial class CharacterController : Collider
{
    float fallSpeed;

    /// <summary>Local offset of the capsule's centre from the object's position.</summary>
    public Vector3 center { get; set; }
    public float radius { get; set; } = 0.5f;
    /// <summary>Total height including the two half spheres.</summary>
    public float height { get; set; } = 2f;
    /// <summary>Gap kept between the capsule and what it touches, in metres.</summary>
    public float skinWidth { get; set; } = 0.02f;
    /// <summary>Highest ledge the controller walks up onto, in metres.</summary>
    public float stepOffset { get; set; } = 0.3f;
    /// <summary>Steepest slope it walks up, in degrees.</summary>
    public float slopeLimit { get; set; } = 45f;
    /// <summary>Moves shorter than this are skipped.</summary>
    public float minMoveDistance { get; set; }

    /// <summary>Whether the last move ended standing on something.</summary>
    public bool isGrounded { get; private set; }
    /// <summary>Sides that touched something during the last move.</summary>
    public CollisionFlags collisionFlags { get; private set; }
    /// <summary>Speed of the last move: the distance actually travelled over that frame's deltaTime.</summary>
    public Vector3 velocity { get; private set; }

    internal override bool IsController => true;

    internal float WorldRadius
    {
        get
        {
            var s = Vector3.Abs(transform.lossyScale);
            return MathF.Abs(radius) * MathF.Max(s.X, s.Z);
        }
    }

    internal float WorldHeight => MathF.Max(MathF.Abs(height) * MathF.Abs(transform.lossyScale.Y), 2f * WorldRadius);

    internal override void UpdateShape() => shape = CapsuleAt(transform.position);

    /// <summary>The capsule the controller would have with its object at <paramref name="position"/>.</summary>
    internal WorldShape CapsuleAt(Vector3 position)
    {
        var t = transform;
        float r = WorldRadius;
        float half = MathF.Max(0f, WorldHeight * 0.5f - r);
        var c = position + t.TransformVector(center);
        return WorldShape.Capsule(c - new Vector3(0f, half, 0f), c + new Vector3(0f, half, 0f), r);
    }

    /// <summary>
    /// Moves by <paramref name="speed"/> metres per second over this frame (its y is ignored) and
    /// falls under gravity; returns whether it stands on something afterwards.
    /// </summary>
    public bool SimpleMove(Vector3 speed)
    {
        float dt = Time.deltaTime;
        fallSpeed = isGrounded ? 0f : fallSpeed + PhysicsWorld.Current.gravity.Y * dt;
        Move(new Vector3(speed.X * dt, (fallSpeed + (isGrounded ? -1f : 0f)) * dt, speed.Z * dt));
        return isGrounded;
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        fallSpeed = 0f;
        isGrounded = false;
        velocity = Vector3.Zero;
        collisionFlags = CollisionFlags.None;
    }
}

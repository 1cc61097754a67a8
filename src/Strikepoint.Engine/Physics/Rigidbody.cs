using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Makes its object (and the colliders on it and below it) move under physics. Each physics step a
/// dynamic body gains gravity and the forces added since the last step, loses speed to drag, moves
/// by its velocity, and is pushed out of solid colliders and the terrain. A kinematic body is not
/// moved by physics: it goes where <see cref="MovePosition"/> or its transform puts it, and it
/// still counts as a body for trigger notices. Disabled, it is left out of the simulation.
/// </summary>
public sealed partial class Rigidbody : Behaviour
{
    float massValue = 1f;
    internal int worldIndex = -1;
    internal Vector3 accel;
    internal Vector3 angularAccel;
    internal bool hasMove, hasRotate;
    internal Vector3 movePosition;
    internal Quaternion moveRotation;
    internal readonly List<Collider> colliders = new(2);

    /// <summary>Metres per second, world space. Frozen axes are cleared at the next step.</summary>
    public Vector3 velocity { get; set; }
    /// <summary>Radians per second about world axes.</summary>
    public Vector3 angularVelocity { get; set; }
    public float mass { get => massValue; set => massValue = float.IsFinite(value) ? MathF.Max(1e-7f, value) : 1f; }
    /// <summary>Linear damping per second (0 = none).</summary>
    public float drag { get; set; }
    public float angularDrag { get; set; } = 0.05f;
    public float maxAngularVelocity { get; set; } = 7f;
    public bool useGravity { get; set; } = true;
    /// <summary>A kinematic body is moved by code, not by physics.</summary>
    public bool isKinematic { get; set; }
    /// <summary>When false the body's colliders take part in neither contacts nor trigger notices.</summary>
    public bool detectCollisions { get; set; } = true;
    public RigidbodyConstraints constraints { get; set; }
    /// <summary>Friction against what the body slides on: the share of sliding speed lost per unit of pressing speed.</summary>
    public float friction { get; set; } = 0.4f;

    /// <summary>The body's world position (its object's). Setting it teleports the body at once.</summary>
    public Vector3 position
    {
        get => transform.position;
        set
        {
            transform.position = value;
            hasMove = false;
            PhysicsWorld.Current.BodyMoved(this);
        }
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set
        {
            transform.rotation = value;
            hasRotate = false;
            PhysicsWorld.Current.BodyMoved(this);
        }
    }

    /// <summary>Adds a force, acceleration, impulse or velocity change (world space); ignored while kinematic.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic || !IsFinite(force)) return;
        switch (mode)
        {
            case ForceMode.Force: accel += force / massValue; break;
            case ForceMode.Acceleration: accel += force; break;
            case ForceMode.Impulse: velocity += force / massValue; break;
            case ForceMode.VelocityChange: velocity += force; break;
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>Adds a force given in the body's local axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(transform.TransformDirection(force), mode);

    /// <summary>Adds a turning force about world axes (the body turns as a unit sphere of its mass).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic || !IsFinite(torque)) return;
        switch (mode)
        {
            case ForceMode.Force: angularAccel += torque / massValue; break;
            case ForceMode.Acceleration: angularAccel += torque; break;
            case ForceMode.Impulse: angularVelocity += torque / massValue; break;
            case ForceMode.VelocityChange: angularVelocity += torque; break;
        }
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(transform.TransformDirection(torque), mode);

    /// <summary>
    /// Pushes the body away from a blast at <paramref name="explosionPosition"/>: full force at the
    /// centre, falling linearly to nothing at <paramref name="explosionRadius"/> (0 = no fall-off).
    /// <paramref name="upwardsModifier"/> moves the blast centre down, so bodies are thrown upwards.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var centre = explosionPosition - new Vector3(0f, upwardsModifier, 0f);
        var d = transform.position - centre;
        float dist = d.Length();
        if (explosionRadius > 0f && dist > explosionRadius) return;
        float falloff = explosionRadius > 0f ? 1f - dist / explosionRadius : 1f;
        var dir = dist > 1e-5f ? d / dist : Vector3.UnitY;
        AddForce(dir * (explosionForce * falloff), mode);
    }

    /// <summary>Moves the body to <paramref name="target"/> at the next physics step (kinematic bodies are meant to move this way).</summary>
    public void MovePosition(Vector3 target)
    {
        if (!IsFinite(target)) return;
        movePosition = target;
        hasMove = true;
    }

    /// <summary>Turns the body to <paramref name="target"/> at the next physics step.</summary>
    public void MoveRotation(Quaternion target)
    {
        moveRotation = Quaternion.Normalize(target);
        hasRotate = true;
    }

    public void Sleep()
    {
        velocity = Vector3.Zero;
        angularVelocity = Vector3.Zero;
    }

    public void WakeUp() { }
    public bool IsSleeping() => velocity == Vector3.Zero && angularVelocity == Vector3.Zero;

    internal bool Simulated => !isKinematic;

    protected internal override void OnEnable() => PhysicsWorld.Current.AddBody(this);
    protected internal override void OnDisable() => PhysicsWorld.Current.RemoveBody(this);

    protected internal override void OnCloned()
    {
        worldIndex = -1;
        accel = angularAccel = Vector3.Zero;
        hasMove = hasRotate = false;
        colliders.Clear();
    }

    static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}

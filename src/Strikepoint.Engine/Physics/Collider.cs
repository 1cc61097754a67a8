using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A collision shape on an object. While enabled on an active object it belongs to the scene's
/// <see cref="PhysicsWorld"/>: solid colliders block bodies, character controllers and queries; a
/// trigger collider blocks nothing and reports enter and leave notices instead (see
/// <see cref="PhysicsWorld"/> for the rules). Its world pose follows its transform (position,
/// rotation and lossy scale).
/// </summary>
public abstract partial class Collider : Behaviour
{
    internal WorldShape shape;
    internal int worldIndex = -1;
    internal int id;
    internal int dynIndex = -1;
    internal int stamp;
    internal int binX0, binZ0, binX1, binZ1;
    internal Rigidbody? body;

    /// <summary>A trigger reports enter and leave notices and blocks nothing.</summary>
    public bool isTrigger { get; set; }

    /// <summary>The body that moves this collider: a Rigidbody on its object or the nearest ancestor, or null.</summary>
    public Rigidbody? attachedRigidbody => worldIndex >= 0 ? body : PhysicsWorld.FindBody(this);

    /// <summary>The world-space box around the shape, from the transform as it is now.</summary>
    public Bounds bounds
    {
        get
        {
            UpdateShape();
            var b = new Bounds();
            b.SetMinMax(shape.Min, shape.Max);
            return b;
        }
    }

    /// <summary>Recomputes <see cref="shape"/> from the transform and the collider's settings.</summary>
    internal abstract void UpdateShape();

    internal virtual bool IsController => false;

    /// <summary>False while the collider has nothing to collide with (a terrain collider without data).</summary>
    internal virtual bool HasShape => true;

    /// <summary>Moved by something (a body or a controller): takes part in trigger pairs from its side.</summary>
    internal bool IsMover => body is not null || IsController;

    internal bool Solid => !isTrigger || IsController;

    /// <summary>The point of the collider nearest to <paramref name="position"/>; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position)
    {
        UpdateShape();
        if (!HasShape) return position;
        return Geometry.ClosestPoint(shape, position);
    }

    public Vector3 ClosestPointOnBounds(Vector3 position) => bounds.ClosestPoint(position);

    /// <summary>Casts a ray against this collider alone (whatever its layer or trigger flag).</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        UpdateShape();
        hitInfo = default;
        if (!HasShape || ray.direction == Vector3.Zero || !Geometry.Raycast(shape, ray.origin, ray.direction, maxDistance, out float t, out var n)) return false;
        hitInfo = new RaycastHit { collider = this, distance = t, normal = n, point = ray.GetPoint(t) };
        return true;
    }

    protected internal override void OnEnable() => PhysicsWorld.Current.Add(this);
    protected internal override void OnDisable() => PhysicsWorld.Current.Remove(this);

    protected internal override void OnCloned()
    {
        worldIndex = -1;
        id = 0;
        dynIndex = -1;
        body = null;
    }

    internal static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}

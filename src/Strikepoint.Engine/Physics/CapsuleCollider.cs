using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A capsule around <see cref="center"/> (local): a cylinder with half-sphere ends, <see cref="height"/>
/// long in total along the local axis <see cref="direction"/> (0 = X, 1 = Y, 2 = Z).
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 center { get; set; }
    public float radius { get; set; } = 0.5f;
    public float height { get; set; } = 2f;
    /// <summary>The local axis of the capsule: 0 = X, 1 = Y (the default), 2 = Z.</summary>
    public int direction { get; set; } = 1;

    internal override void UpdateShape()
    {
        var t = transform;
        var s = Vector3.Abs(t.lossyScale);
        int axis = direction is >= 0 and <= 2 ? direction : 1;
        Vector3 local = axis == 0 ? Vector3.UnitX : axis == 2 ? Vector3.UnitZ : Vector3.UnitY;
        float along = axis == 0 ? s.X : axis == 2 ? s.Z : s.Y;
        float across = axis == 0 ? MathF.Max(s.Y, s.Z) : axis == 2 ? MathF.Max(s.X, s.Y) : MathF.Max(s.X, s.Z);
        float r = MathF.Abs(radius) * across;
        float half = MathF.Max(0f, MathF.Abs(height) * along * 0.5f - r);
        var c = t.TransformPoint(center);
        var axisWorld = Vector3.Transform(local, t.rotation);
        shape = WorldShape.Capsule(c - axisWorld * half, c + axisWorld * half, r);
    }
}

using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>A sphere around <see cref="center"/> (local); its radius grows with the largest axis of the lossy scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 center { get; set; }
    public float radius { get; set; } = 0.5f;

    internal override void UpdateShape()
    {
        var t = transform;
        shape = WorldShape.Sphere(t.TransformPoint(center), MathF.Abs(radius) * MaxAbs(t.lossyScale));
    }
}

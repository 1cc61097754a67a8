using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>A box of <see cref="size"/> around <see cref="center"/>, both local; it turns and scales with its transform.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center { get; set; }
    public Vector3 size { get; set; } = Vector3.One;

    internal override void UpdateShape()
    {
        var t = transform;
        shape = WorldShape.Box(t.TransformPoint(center), t.rotation, Vector3.Abs(size * t.lossyScale) * 0.5f);
    }
}

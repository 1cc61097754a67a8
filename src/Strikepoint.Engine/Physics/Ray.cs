using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>A half line: an origin and a unit direction.</summary>
public struct Ray
{
    Vector3 dir;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        dir = Vector3.SafeNormalize(direction);
    }

    public Vector3 origin { get; set; }
    /// <summary>Always of unit length (zero when set to zero).</summary>
    public Vector3 direction { readonly get => dir; set => dir = Vector3.SafeNormalize(value); }

    public readonly Vector3 GetPoint(float distance) => origin + dir * distance;
    public override readonly string ToString() => $"Origin: {origin}, Dir: {dir}";
}

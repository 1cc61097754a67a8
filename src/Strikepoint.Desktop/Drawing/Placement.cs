using System.Numerics;
using EColor = Strikepoint.Engine.Color;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// Where a renderer puts its mesh in the world and what its material bakes into the vertices
/// (tint, texture placement), for meshes merged into bigger ones.
/// </summary>
internal readonly struct Placement
{
    public readonly Matrix4x4 world;
    public readonly Matrix4x4 normalMatrix;
    /// <summary>A negative scale turns the winding over.</summary>
    public readonly bool mirrored;
    public readonly EColor tint;
    readonly Vector2 uvScale, uvOffset;

    public Placement(in Matrix4x4 world, Strikepoint.Engine.Material? m)
    {
        this.world = world;
        Matrix4x4.Invert(world with { M41 = 0, M42 = 0, M43 = 0 }, out var inv);
        normalMatrix = Matrix4x4.Transpose(inv);
        mirrored = world.GetDeterminant() < 0f;
        tint = m?.color ?? EColor.White;
        uvScale = m?.mainTextureScale ?? Vector2.One;
        uvOffset = m?.mainTextureOffset ?? Vector2.Zero;
    }

    public Vector3 Point(Vector3 p) => Vector3.Transform(p, world);

    /// <summary>Not normalised: the lit shader normalises, and the static merge does it once itself.</summary>
    public Vector3 Normal(Vector3 n) => Vector3.TransformNormal(n, normalMatrix);

    public Vector2 Uv(Vector2 uv) => uv * uvScale + uvOffset;
}

using System.Numerics;
using Raylib_cs;
using Camera = Strikepoint.Engine.Camera;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// The one place where engine space meets GL space. The engine's world is left-handed (+X right,
/// +Y up, +Z forward) and its front faces wind clockwise; raylib's GL is right-handed with
/// counter-clockwise front faces. We mirror Z on everything that reaches GL (vertices, normals,
/// model matrices, the camera, light directions) and reverse the winding of every uploaded
/// triangle, so the picture is the one the engine's camera sees and back-face culling stays
/// correct. Matrices also go from System.Numerics' row-vector layout to raylib's column layout.
/// </summary>
internal static class GlSpace
{
    public static Vector3 Point(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>raylib model matrix for an engine local-to-world matrix: transpose(M · world · M), M the Z mirror.</summary>
    public static Matrix4x4 Model(in Matrix4x4 world)
    {
        var g = world;
        g.M13 = -g.M13; g.M23 = -g.M23; g.M43 = -g.M43;
        g.M31 = -g.M31; g.M32 = -g.M32; g.M34 = -g.M34;
        return Matrix4x4.Transpose(g);
    }

    public static Camera3D Camera(Camera c)
    {
        var t = c.transform;
        var pos = Point(t.position);
        return new Camera3D
        {
            Position = pos,
            Target = pos + Point(t.forward),
            Up = Point(t.up),
            FovY = c.fieldOfView,
            Projection = CameraProjection.Perspective,
        };
    }

    public static Raylib_cs.Color Color(Strikepoint.Engine.Color c) =>
        new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    public static byte Byte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}

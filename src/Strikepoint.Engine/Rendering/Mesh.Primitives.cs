using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class Mesh
{
    /// <summary>A box centred on the origin.</summary>
    public static Mesh Box(Vector3 size) => Box(size, Color.White);
    public static Mesh Box(Vector3 size, Color color) => new MeshBuilder().AddBox(Vector3.Zero, size, color).ToMesh("Box");

    /// <summary>A sphere centred on the origin.</summary>
    public static Mesh Sphere(float radius = 0.5f) => Sphere(radius, Color.White);
    public static Mesh Sphere(float radius, Color color, int segments = 16, int rings = 10) =>
        new MeshBuilder().AddSphere(Vector3.Zero, radius, color, segments, rings).ToMesh("Sphere");

    /// <summary>An upright cylinder centred on the origin (from -height/2 to +height/2).</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 2f) => Cylinder(radius, height, Color.White);
    public static Mesh Cylinder(float radius, float height, Color color, int segments = 16) =>
        new MeshBuilder().AddCylinder(Vector3.Zero, radius, height, color, segments).ToMesh("Cylinder");

    /// <summary>An upright capsule centred on the origin; the height includes the rounded ends.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f) => Capsule(radius, height, Color.White);
    public static Mesh Capsule(float radius, float height, Color color, int segments = 16, int rings = 8) =>
        new MeshBuilder().AddCapsule(Vector3.Zero, radius, height, color, segments, rings).ToMesh("Capsule");

    /// <summary>An upright cone centred on the origin: base at -height/2, tip at +height/2.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f) => Cone(radius, height, Color.White);
    public static Mesh Cone(float radius, float height, Color color, int segments = 16) =>
        new MeshBuilder().AddCone(Vector3.Zero, radius, height, color, segments).ToMesh("Cone");

    /// <summary>A flat rectangle on the XZ plane, centred on the origin, facing up.</summary>
    public static Mesh Plane(float width = 10f, float depth = 10f) => Plane(width, depth, Color.White);
    public static Mesh Plane(float width, float depth, Color color, int subdivisions = 1) =>
        new MeshBuilder().AddPlane(Vector3.Zero, width, depth, color, subdivisions).ToMesh("Plane");
}

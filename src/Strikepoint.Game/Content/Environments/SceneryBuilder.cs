/// <summary>
/// Collects static scenery into a few large vertex-coloured meshes (software GL pays per draw
/// call and per colour change) and records the boxes that should block movement.
/// </summary>
public sealed class SceneryBuilder
{
    const int FlushAt = 48_000;
    static readonly Material Shared = new("scenery", Color.White);

    readonly GameObject? root;
    readonly EnvironmentLayout layout;
    MeshBuilder mesh = new();
    int part;

    /// <summary>With a null root only the layout is planned (solids and spots); nothing is drawn.</summary>
    public SceneryBuilder(GameObject? root, EnvironmentLayout layout)
    {
        this.root = root;
        this.layout = layout;
    }

    bool Planning => root is null;

    public MeshBuilder Mesh => mesh;

    /// <summary>A box that is drawn and blocks movement.</summary>
    public void SolidBox(Vector3 center, Vector3 size, Color color, float yaw = 0f)
    {
        mesh.AddBox(center, size, Quaternion.Euler(0, yaw, 0), color);
        layout.Solids.Add(new EnvironmentLayout.Solid(center, size, yaw));
        FlushIfFull();
    }

    /// <summary>A box that blocks movement without being drawn (trunks, rock cores).</summary>
    public void RecordSolid(Vector3 center, Vector3 size, float yaw = 0f) =>
        layout.Solids.Add(new EnvironmentLayout.Solid(center, size, yaw));

    /// <summary>A box that is only drawn (trim, windows, road marks).</summary>
    public void Box(Vector3 center, Vector3 size, Color color, float yaw = 0f)
    {
        mesh.AddBox(center, size, Quaternion.Euler(0, yaw, 0), color);
        FlushIfFull();
    }

    public void Cylinder(Vector3 center, float radius, float height, Color color, int segments = 10)
    {
        mesh.AddCylinder(center, radius, height, color, segments);
        FlushIfFull();
    }

    public void Cone(Vector3 baseCenter, float radius, float height, Color color, int segments = 8)
    {
        mesh.AddCone(baseCenter + new Vector3(0, height / 2, 0), radius, height, color, segments);
        FlushIfFull();
    }

    public void Sphere(Vector3 center, float radius, Color color, int segments = 12, int rings = 8)
    {
        mesh.AddSphere(center, radius, color, segments, rings);
        FlushIfFull();
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        mesh.AddQuad(a, b, c, d, color);
        FlushIfFull();
    }

    void FlushIfFull()
    {
        if (Planning) mesh.Clear();
        else if (mesh.vertexCount >= FlushAt) Flush();
    }

    /// <summary>Turns what was collected into static renderers under the root.</summary>
    public void Flush()
    {
        if (mesh.vertexCount == 0 || root is null) { mesh.Clear(); return; }
        var r = MeshRenderer.Create($"{layout.Name}-scenery-{part++}", mesh.ToMesh($"{layout.Name}-{part}"), Shared, root.transform);
        r.isStatic = true;
        mesh = new MeshBuilder();
    }

    /// <summary>A ground grid that follows the layout's height, coloured by a function of position and height.</summary>
    public void Ground(float halfSize, float cell, Func<float, float, float, Color> colorAt)
    {
        if (Planning) return;
        int n = (int)MathF.Ceiling(halfSize * 2 / cell);
        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++)
            {
                float x0 = -halfSize + i * cell, z0 = -halfSize + j * cell;
                float x1 = x0 + cell, z1 = z0 + cell;
                var a = layout.OnGround(x0, z0);
                var b = layout.OnGround(x0, z1);
                var c = layout.OnGround(x1, z1);
                var d = layout.OnGround(x1, z0);
                var mid = (a + c) / 2;
                mesh.AddQuad(a, b, c, d, colorAt(mid.X, mid.Z, mid.Y));
            }
            FlushIfFull();
        }
    }
}

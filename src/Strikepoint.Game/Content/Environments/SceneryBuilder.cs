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
    readonly Dictionary<SurfaceTexture, MeshBuilder> surfaces = new();
    int part;
    (float half, float cell)? ground;
    SolidBalls solids = new();
    readonly Dictionary<(int, int), Copies> copies = new();
    bool inCopy;

    /// <summary>From this camera distance on, scenery built with <see cref="WithFarCopy"/> is drawn from its coarse copy.</summary>
    public const float FarDistance = 60f;
    // the copies are gathered in squares this wide, a full and a coarse mesh each, placed at the square's middle
    const float CopySquare = 24f;

    sealed class Copies(Vector3 place)
    {
        public readonly Vector3 place = place;
        public readonly MeshBuilder near = new(), far = new();
        public readonly SolidBalls nearSolids = new(), farSolids = new();
    }

    /// <summary>Triangles of the scenery taken out because no camera above the ground can see them.</summary>
    public int Hidden { get; private set; }

    /// <summary>With a null root only the layout is planned (solids and spots); nothing is drawn.</summary>
    public SceneryBuilder(GameObject? root, EnvironmentLayout layout)
    {
        this.root = root;
        this.layout = layout;
    }

    bool Planning => root is null;

    public MeshBuilder Mesh => mesh;

    /// <summary>
    /// Scenery drawn in full near the camera and coarser beyond <see cref="FarDistance"/> (fewer
    /// sides, small pieces left out): software GL pays for every far triangle as for a near one.
    /// <paramref name="build"/> runs twice, told whether it makes the coarse copy, and draws with
    /// <see cref="Box(Vector3, Vector3, Color, float)"/>, <see cref="Cylinder(Vector3, float, float, Color, int)"/>,
    /// <see cref="Sphere"/> and the like; what blocks movement is recorded outside it, once.
    /// </summary>
    public void WithFarCopy(Vector3 at, Action<bool> build)
    {
        if (Planning || inCopy)
        {
            build(false);
            return;
        }
        var key = ((int)MathF.Floor(at.X / CopySquare), (int)MathF.Floor(at.Z / CopySquare));
        if (!copies.TryGetValue(key, out var c))
            copies[key] = c = new Copies(new Vector3((key.Item1 + 0.5f) * CopySquare, 0f, (key.Item2 + 0.5f) * CopySquare));
        var (mainMesh, mainSolids) = (mesh, solids);
        inCopy = true;
        try
        {
            (mesh, solids) = (c.near, c.nearSolids);
            build(false);
            (mesh, solids) = (c.far, c.farSolids);
            build(true);
        }
        finally
        {
            (mesh, solids) = (mainMesh, mainSolids);
            inCopy = false;
        }
    }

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

    /// <summary>A box only drawn, at any rotation (a leaning frond, a tilted slab).</summary>
    public void Box(Vector3 center, Vector3 size, Quaternion rotation, Color color)
    {
        mesh.AddBox(center, size, rotation, color);
        FlushIfFull();
    }

    /// <summary>A box drawn with a surface texture over each face (a facade of windows, a concrete wall), solid when asked.</summary>
    public void SurfaceBox(Vector3 center, Vector3 size, Color color, SurfaceTexture kind, float yaw = 0f, bool solid = true)
    {
        if (solid) layout.Solids.Add(new EnvironmentLayout.Solid(center, size, yaw));
        if (Planning) return;
        if (!surfaces.TryGetValue(kind, out var b)) surfaces[kind] = b = new MeshBuilder();
        b.AddBox(center, size, Quaternion.Euler(0, yaw, 0), color);
        if (b.vertexCount >= FlushAt) FlushSurface(kind);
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
        if (!Planning) solids.Add(center, InnerRadius(radius, segments, rings));
        FlushIfFull();
    }

    /// <summary>
    /// A ball that a faceted sphere's faces never cut into: each face's corners lie within half a
    /// cell's diagonal (in angle) of one another, so its plane is at least the cosine of that from
    /// the centre.
    /// </summary>
    internal static float InnerRadius(float radius, int segments, int rings)
    {
        float dTheta = MathF.PI / Math.Max(2, rings), dPhi = 2f * MathF.PI / Math.Max(3, segments);
        float half = MathF.Sqrt(dTheta * dTheta + dPhi * dPhi) * 0.5f;
        return half >= MathF.PI / 2 ? 0f : radius * MathF.Cos(half) * 0.98f;
    }

    /// <summary>A shared mesh (a car body) baked in at a place and a yaw; its own vertex colours stay.</summary>
    public void Model(Mesh model, Vector3 at, float yaw)
    {
        mesh.Add(model, at, Quaternion.Euler(0, yaw, 0), Vector3.One, Color.White);
        FlushIfFull();
    }

    /// <summary>A cylinder lying or leaning at the rotation (a fallen log, a toppled column).</summary>
    public void Cylinder(Vector3 center, float radius, float height, Quaternion rotation, Color color, int segments = 8)
    {
        mesh.AddCylinder(center, radius, height, rotation, color, segments);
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
        else if (!inCopy && mesh.vertexCount >= FlushAt) Flush();
    }

    void FlushSurface(SurfaceTexture kind)
    {
        if (root is null || !surfaces.TryGetValue(kind, out var b) || b.vertexCount == 0) return;
        var r = MeshRenderer.Create($"{layout.Name}-{kind}-{part++}", b.ToMesh($"{layout.Name}-{kind}-{part}"), SurfaceTextures.Material(kind), root.transform);
        r.isStatic = true;
        surfaces[kind] = new MeshBuilder();
    }

    /// <summary>Turns what was collected into static renderers under the root.</summary>
    public void Flush()
    {
        foreach (var kind in surfaces.Keys.ToArray()) FlushSurface(kind);
        if (root is null)
        {
            mesh.Clear();
            return;
        }
        if (mesh.vertexCount > 0)
        {
            Hidden += mesh.RemoveTriangles((a, b, c) => UnderGround(a, b, c) || solids.Encloses(a, b, c));
            var r = MeshRenderer.Create($"{layout.Name}-scenery-{part++}", mesh.ToMesh($"{layout.Name}-{part}"), Shared, root.transform);
            r.isStatic = true;
            mesh = new MeshBuilder();
            solids.Clear();
        }
        FlushCopies();
    }

    void FlushCopies()
    {
        foreach (var c in copies.Values)
        {
            FlushCopy(c.near, c.nearSolids, c.place, "near", 0f, FarDistance);
            FlushCopy(c.far, c.farSolids, c.place, "far", FarDistance, float.PositiveInfinity);
        }
        copies.Clear();
    }

    void FlushCopy(MeshBuilder b, SolidBalls inside, Vector3 place, string which, float from, float to)
    {
        Hidden += b.RemoveTriangles((p, q, r) => UnderGround(p, q, r) || inside.Encloses(p, q, r));
        if (b.vertexCount == 0) return;
        var m = b.ToMesh($"{layout.Name}-{which}-{part}");
        // both copies sit at the square's middle: the distance that picks one is taken from there
        var v = m.vertices;
        for (int i = 0; i < v.Length; i++) v[i] -= place;
        m.vertices = v;
        var r = MeshRenderer.Create($"{layout.Name}-{which}-{part++}", m, Shared, place, Quaternion.Identity, root!.transform);
        r.drawFrom = from;
        r.drawTo = to;
        r.isStatic = true;
    }

    /// <summary>
    /// A ground grid that follows the layout's height, coloured by a function of position and
    /// height and drawn with the surface texture repeating every <paramref name="tile"/> metres.
    /// </summary>
    public void Ground(float halfSize, float cell, Func<float, float, float, Color> colorAt, SurfaceTexture kind = SurfaceTexture.Concrete, float tile = 4f)
    {
        if (Planning) return;
        ground = (halfSize, cell);
        int n = (int)MathF.Ceiling(halfSize * 2 / cell);
        // rows of cells, cut so that no piece passes the 16-bit vertex limit
        int rowsPerPiece = Math.Max(1, 60000 / (n * 4));
        for (int i0 = 0; i0 < n; i0 += rowsPerPiece)
        {
            var v = new List<Vector3>();
            var normals = new List<Vector3>();
            var colors = new List<Color>();
            var uv = new List<Vector2>();
            var tris = new List<int>();
            for (int i = i0; i < Math.Min(n, i0 + rowsPerPiece); i++)
                for (int j = 0; j < n; j++)
                {
                    float x0 = -halfSize + i * cell, z0 = -halfSize + j * cell;
                    var a = layout.OnGround(x0, z0);
                    var b = layout.OnGround(x0, z0 + cell);
                    var c = layout.OnGround(x0 + cell, z0 + cell);
                    var d = layout.OnGround(x0 + cell, z0);
                    var mid = (a + c) / 2;
                    var color = colorAt(mid.X, mid.Z, mid.Y);
                    var normal = Vector3.SafeNormalize(Vector3.Cross(b - a, c - a));
                    int at = v.Count;
                    foreach (var p in new[] { a, b, c, d })
                    {
                        v.Add(p);
                        normals.Add(normal);
                        colors.Add(color);
                        uv.Add(new Vector2(p.X / tile, p.Z / tile));
                    }
                    tris.AddRange([at, at + 1, at + 2, at, at + 2, at + 3]);
                }
            var mesh = new Mesh { name = $"{layout.Name}-ground-{i0}", vertices = v.ToArray(), normals = normals.ToArray(), colors = colors.ToArray(), uv = uv.ToArray(), triangles = tris.ToArray() };
            MeshRenderer.Create($"{layout.Name}-ground-{i0}", mesh, SurfaceTextures.Material(kind), root!.transform).isStatic = true;
        }
    }

    /// <summary>
    /// The drawn ground's height: the grid's cells cut from their first corner to the opposite one,
    /// as <see cref="Ground"/> lays them; null off the grid or before it is laid.
    /// </summary>
    public float? GroundHeight(float x, float z)
    {
        if (ground is not { } g) return null;
        float u = (x + g.half) / g.cell, v = (z + g.half) / g.cell;
        int n = (int)MathF.Ceiling(g.half * 2 / g.cell);
        if (u < 0 || v < 0 || u > n || v > n) return null;
        int i = Math.Min((int)u, n - 1), j = Math.Min((int)v, n - 1);
        float x0 = -g.half + i * g.cell, z0 = -g.half + j * g.cell;
        float fu = u - i, fv = v - j;
        float a = layout.Height(x0, z0), c = layout.Height(x0 + g.cell, z0 + g.cell);
        // the cell's two triangles: (a, b, c) where fv >= fu, (a, c, d) below that diagonal
        return fv >= fu
            ? a + (layout.Height(x0, z0 + g.cell) - a) * (fv - fu) + (c - a) * fu
            : a + (layout.Height(x0 + g.cell, z0) - a) * (fu - fv) + (c - a) * fv;
    }

    /// <summary>
    /// A triangle wholly under the drawn ground, or a floor-facing one lying on it (a trunk's
    /// bottom cap): from anywhere above the ground neither can be seen, and both cost the
    /// rasterizer all the same.
    /// </summary>
    bool UnderGround(Vector3 a, Vector3 b, Vector3 c)
    {
        const float Buried = 0.02f, Resting = 0.05f;
        float? ga = GroundHeight(a.X, a.Z), gb = GroundHeight(b.X, b.Z), gc = GroundHeight(c.X, c.Z);
        if (ga is null || gb is null || gc is null) return false;
        float above = MathF.Max(a.Y - ga.Value, MathF.Max(b.Y - gb.Value, c.Y - gc.Value));
        if (above <= -Buried) return true;
        var face = Vector3.Cross(b - a, c - a);
        return above <= Resting && face.Y < -0.95f * face.Length();
    }
}

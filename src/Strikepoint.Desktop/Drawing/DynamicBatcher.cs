using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using EColor = Strikepoint.Engine.Color;
using Mesh = Strikepoint.Engine.Mesh;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// Draws the small opaque moving meshes of a pass (a character's limbs and head, guns, pickups)
/// as a few world-space meshes rebuilt every frame, one per look and sun shade. Software GL pays
/// about as much for a draw as for a hundred triangles, and a fight is mostly such pieces, so
/// placing their vertices here is cheaper than drawing each one. Colour tint and texture
/// placement are baked in. The GPU meshes alternate between two sets frame by frame, so a buffer
/// the previous frame may still be drawing from is never written.
/// </summary>
internal sealed unsafe class DynamicBatcher
{
    /// <summary>Bigger meshes are drawn on their own: placing their vertices each frame would cost more than the draw.</summary>
    public const int MaxMeshVertices = 256;

    internal readonly record struct Key(uint texture, bool unlit, bool twoSided, Vector3 emission, SunShade shade);

    internal sealed class Group
    {
        public Key key;
        public float[] positions = new float[3 * 1024], normals = new float[3 * 1024], uvs = new float[2 * 1024];
        public byte[] colors = new byte[4 * 1024];
        public ushort[] indices = new ushort[3 * 1024];
        public int vertexCount, indexCount, triangleCount;

        public void Reserve(int vertices, int indices)
        {
            int room = colors.Length / 4;
            if (vertexCount + vertices > room)
            {
                int size = Math.Max(vertexCount + vertices, room * 2);
                Array.Resize(ref positions, size * 3);
                Array.Resize(ref normals, size * 3);
                Array.Resize(ref uvs, size * 2);
                Array.Resize(ref colors, size * 4);
            }
            if (indexCount + indices > this.indices.Length) Array.Resize(ref this.indices, Math.Max(indexCount + indices, this.indices.Length * 2));
        }
    }

    /// <summary>A GPU mesh kept for reuse, with room for this many vertices and indices.</summary>
    sealed class Slot
    {
        public Raylib_cs.Mesh mesh;
        public int vertexRoom, indexRoom;
    }

    readonly Dictionary<Key, Group> open = new();
    readonly List<Group> groups = new();
    int used;
    readonly List<Slot>[] slots = [new(), new()];
    int slotSet, slotsTaken;

    /// <summary>The groups gathered since <see cref="Begin"/>.</summary>
    public int Count => used;
    public Group this[int i] => groups[i];

    /// <summary>Starts a frame: the other set of GPU meshes is written from now on.</summary>
    public void BeginFrame(int frame)
    {
        slotSet = frame & 1;
        slotsTaken = 0;
    }

    /// <summary>Starts a pass: nothing gathered.</summary>
    public void Begin()
    {
        open.Clear();
        for (int i = 0; i < used; i++) groups[i].vertexCount = groups[i].indexCount = groups[i].triangleCount = 0;
        used = 0;
    }

    public static bool Fits(Mesh mesh) => mesh.vertexCount <= MaxMeshVertices;

    /// <summary>Places the renderer's mesh in the group of its look.</summary>
    public void Add(Mesh mesh, in Matrix4x4 world, Strikepoint.Engine.Material? m, uint texture, SunShade shade)
    {
        var key = new Key(texture, m?.unlit ?? false, m?.doubleSided ?? false, LitShader.Rgb(m?.emission ?? EColor.Black), shade);
        var v = mesh.vertices;
        var tri = mesh.triangles;
        if (!open.TryGetValue(key, out var g) || g.vertexCount + v.Length > MeshUpload.MaxVertices)
        {
            if (used == groups.Count) groups.Add(new Group());
            g = groups[used++];
            g.key = key;
            open[key] = g;
        }
        g.Reserve(v.Length, tri.Length);
        var place = new Placement(world, m);
        var n = mesh.normals;
        var c = mesh.colors;
        var uv = mesh.uv;
        bool hasNormals = n.Length == v.Length, hasColors = c.Length == v.Length, hasUv = uv.Length == v.Length;
        var tint = place.tint;
        int at = g.vertexCount;
        fixed (float* pos = g.positions, nrm = g.normals, tex = g.uvs)
        fixed (byte* col = g.colors)
        {
            for (int i = 0; i < v.Length; i++, at++)
                MeshUpload.WriteVertex(pos, nrm, col, tex, at, place.Point(v[i]), hasNormals ? place.Normal(n[i]) : Vector3.UnitY,
                    hasColors ? c[i] * tint : tint, place.Uv(hasUv ? uv[i] : Vector2.Zero));
        }
        // GL winds the other way round; a mirrored placement turns it back
        int b = g.vertexCount, second = place.mirrored ? 1 : 2, third = place.mirrored ? 2 : 1;
        var idx = g.indices;
        int o = g.indexCount;
        for (int t = 0; t + 2 < tri.Length; t += 3)
        {
            idx[o++] = (ushort)(b + tri[t]);
            idx[o++] = (ushort)(b + tri[t + second]);
            idx[o++] = (ushort)(b + tri[t + third]);
        }
        g.indexCount = o;
        g.triangleCount += tri.Length / 3;
        g.vertexCount += v.Length;
    }

    /// <summary>The group's vertices sent to a GPU mesh of this frame's set, ready to draw with no model matrix.</summary>
    public Raylib_cs.Mesh Upload(Group g)
    {
        var set = slots[slotSet];
        if (slotsTaken == set.Count) set.Add(new Slot());
        var s = set[slotsTaken++];
        if (s.vertexRoom < g.vertexCount || s.indexRoom < g.indexCount) Grow(s, g);
        var m = s.mesh;
        fixed (float* p = g.positions) Rlgl.UpdateVertexBuffer(m.VboId[0], p, g.vertexCount * 12, 0);
        fixed (float* t = g.uvs) Rlgl.UpdateVertexBuffer(m.VboId[1], t, g.vertexCount * 8, 0);
        fixed (float* n = g.normals) Rlgl.UpdateVertexBuffer(m.VboId[2], n, g.vertexCount * 12, 0);
        fixed (byte* c = g.colors) Rlgl.UpdateVertexBuffer(m.VboId[3], c, g.vertexCount * 4, 0);
        fixed (ushort* i = g.indices) Rlgl.UpdateVertexBuffer(m.VboId[6], i, g.indexCount * 2, 0);
        m.TriangleCount = g.indexCount / 3;
        return m;
    }

    static void Grow(Slot s, Group g)
    {
        if (s.vertexRoom > 0) Raylib.UnloadMesh(s.mesh);
        s.vertexRoom = Math.Min(MeshUpload.MaxVertices, Math.Max(g.vertexCount, s.vertexRoom * 2));
        var mesh = new Raylib_cs.Mesh { VertexCount = s.vertexRoom, TriangleCount = Math.Max(g.indexCount, s.indexRoom * 2) / 3 };
        s.indexRoom = mesh.TriangleCount * 3;
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        Raylib.UploadMesh(ref mesh, true);
        // the GPU copy is all that is drawn from; the groups hold the CPU side. raylib draws
        // by index only while the mesh has an index array, so that one stays.
        Raylib.MemFree(mesh.Vertices); mesh.Vertices = null;
        Raylib.MemFree(mesh.Normals); mesh.Normals = null;
        Raylib.MemFree(mesh.Colors); mesh.Colors = null;
        Raylib.MemFree(mesh.TexCoords); mesh.TexCoords = null;
        s.mesh = mesh;
    }

    public void Unload()
    {
        foreach (var set in slots)
        {
            foreach (var s in set)
                if (s.vertexRoom > 0) Raylib.UnloadMesh(s.mesh);
            set.Clear();
        }
        Begin();
    }
}

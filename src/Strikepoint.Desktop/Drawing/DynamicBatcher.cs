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
/// placement are baked in. Each look keeps its own group and GPU meshes from frame to frame, so
/// once a fight has shown its looks nothing grows, whatever order they come in. The GPU meshes
/// alternate between two sets frame by frame, so a buffer the previous frame may still be drawing
/// from is never written.
/// </summary>
internal sealed unsafe class DynamicBatcher
{
    /// <summary>Bigger meshes are drawn on their own: placing their vertices each frame would cost more than the draw.</summary>
    public const int MaxMeshVertices = 256;

    /// <summary>A look not drawn for this many frames gives its memory back.</summary>
    public const int KeepFrames = 1800;

    internal readonly record struct Key(uint texture, bool unlit, bool twoSided, Vector3 emission, SunShade shade);

    internal sealed class Group(Key key)
    {
        public readonly Key key = key;
        public float[] positions = new float[3 * 256], normals = new float[3 * 256], uvs = new float[2 * 256];
        public byte[] colors = new byte[4 * 256];
        public ushort[] indices = new ushort[3 * 256];
        public int vertexCount, indexCount, triangleCount;
        /// <summary>The same look's next group, taken once this one is full.</summary>
        public Group? next;
        public int pass, lastFrame;
        // per frame set, one GPU mesh for each time this frame uploads the group (one per camera pass)
        public readonly List<Slot>[] slots = [new(), new()];
        public int uploadFrame, uploads;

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

        public void UnloadSlots()
        {
            foreach (var set in slots)
            {
                foreach (var s in set)
                    if (s.vertexRoom > 0) Raylib.UnloadMesh(s.mesh);
                set.Clear();
            }
        }
    }

    /// <summary>A GPU mesh kept for reuse, with room for this many vertices and indices.</summary>
    internal sealed class Slot
    {
        public Raylib_cs.Mesh mesh;
        public int vertexRoom, indexRoom;
    }

    readonly Dictionary<Key, Group> looks = new();
    readonly List<Group> gathered = new();
    int pass, frame, slotSet;

    /// <summary>The groups gathered since <see cref="Begin"/>.</summary>
    public int Count => gathered.Count;
    public Group this[int i] => gathered[i];

    /// <summary>Starts a frame: the other set of GPU meshes is written from now on.</summary>
    public void BeginFrame(int frame)
    {
        this.frame = frame;
        slotSet = frame & 1;
        if (frame % 600 == 0) Sweep(KeepFrames);
    }

    /// <summary>Starts a pass: nothing gathered.</summary>
    public void Begin()
    {
        pass++;
        gathered.Clear();
    }

    public static bool Fits(Mesh mesh) => mesh.vertexCount <= MaxMeshVertices;

    /// <summary>Places the renderer's mesh in the group of its look.</summary>
    public void Add(Mesh mesh, in Matrix4x4 world, Strikepoint.Engine.Material? m, uint texture, SunShade shade)
    {
        var key = new Key(texture, m?.unlit ?? false, m?.doubleSided ?? false, LitShader.Rgb(m?.emission ?? EColor.Black), shade);
        var v = mesh.vertices;
        var tri = mesh.triangles;
        if (!looks.TryGetValue(key, out var g)) looks[key] = g = new Group(key);
        while (true)
        {
            if (g.pass != pass)
            {
                g.pass = pass;
                g.lastFrame = frame;
                g.vertexCount = g.indexCount = g.triangleCount = 0;
                gathered.Add(g);
            }
            if (g.vertexCount + v.Length <= MeshUpload.MaxVertices) break;
            g = g.next ??= new Group(key);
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
        var set = g.slots[slotSet];
        if (g.uploadFrame != frame) { g.uploadFrame = frame; g.uploads = 0; }
        if (g.uploads == set.Count) set.Add(new Slot());
        var s = set[g.uploads++];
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

    /// <summary>Frees the groups of looks not drawn in the last <paramref name="keepFrames"/> frames.</summary>
    public void Sweep(int keepFrames)
    {
        foreach (var (key, head) in looks)
        {
            if (frame - head.lastFrame >= keepFrames)
            {
                for (var g = head; g is not null; g = g.next) g.UnloadSlots();
                looks.Remove(key);
                continue;
            }
            // a crowd that once overflowed a look keeps its extra groups only while it lasts
            for (var g = head; g.next is { } n; g = n)
                if (frame - n.lastFrame >= keepFrames)
                {
                    for (var t = n; t is not null; t = t.next) t.UnloadSlots();
                    g.next = null;
                    break;
                }
        }
    }

    public void Unload()
    {
        foreach (var head in looks.Values)
            for (var g = head; g is not null; g = g.next) g.UnloadSlots();
        looks.Clear();
        Begin();
    }
}

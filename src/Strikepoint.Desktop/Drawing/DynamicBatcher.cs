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
/// placement are baked in. The pass first counts what each look gets, then <see cref="Build"/>
/// places every look's vertices one after the other in arrays shared by all looks, which grow
/// only when a pass needs more than any before it: a look seen for the first time costs a small
/// group, not arrays of its own. Each look keeps its group and GPU meshes from frame to frame,
/// whatever order the looks come in. The GPU meshes alternate between two sets frame by frame, so
/// a buffer the previous frame may still be drawing from is never written.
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
        /// <summary>Where the group's vertices and indices start in the shared arrays, once built; its indices count from its first vertex.</summary>
        public int firstVertex, firstIndex;
        public int vertexCount, indexCount, triangleCount;
        /// <summary>The same look's next group, taken once this one is full.</summary>
        public Group? next;
        public int pass, lastFrame;
        // per frame set, one GPU mesh for each time this frame uploads the group (one per camera pass)
        public readonly List<Slot>[] slots = [new(), new()];
        public int uploadFrame, uploads;
        // while building: where the next mesh's vertices and indices go
        public int vertexCursor, indexCursor;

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

    /// <summary>A mesh waiting for <see cref="Build"/>.</summary>
    struct Entry
    {
        public Mesh mesh;
        public Matrix4x4 world;
        public Strikepoint.Engine.Material? material;
        public Group group;
    }

    readonly Dictionary<Key, Group> looks = new();
    readonly List<Group> gathered = new();
    Entry[] entries = new Entry[64];
    int entryCount;
    bool built;
    float[] positions = new float[3 * 4096], normals = new float[3 * 4096], uvs = new float[2 * 4096];
    byte[] colors = new byte[4 * 4096];
    ushort[] indices = new ushort[3 * 4096];
    int pass, frame, slotSet;

    /// <summary>The vertices of every group of the pass, placed by <see cref="Build"/> (x, y, z each).</summary>
    public float[] Positions => positions;
    public float[] Normals => normals;
    public byte[] Colors => colors;
    public ushort[] Indices => indices;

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
        Array.Clear(entries, 0, entryCount);
        entryCount = 0;
        built = false;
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
        g.vertexCount += v.Length;
        g.indexCount += tri.Length - tri.Length % 3;
        g.triangleCount += tri.Length / 3;
        if (entryCount == entries.Length) Array.Resize(ref entries, entryCount * 2);
        entries[entryCount++] = new Entry { mesh = mesh, world = world, material = m, group = g };
        built = false;
    }

    /// <summary>Places the vertices of everything added since <see cref="Begin"/>, each look's together.</summary>
    public void Build()
    {
        if (built) return;
        built = true;
        int vertices = 0, indexTotal = 0;
        foreach (var g in gathered)
        {
            g.firstVertex = g.vertexCursor = vertices;
            g.firstIndex = g.indexCursor = indexTotal;
            vertices += g.vertexCount;
            indexTotal += g.indexCount;
        }
        Reserve(vertices, indexTotal);
        for (int e = 0; e < entryCount; e++) Place(entries[e]);
    }

    void Reserve(int vertices, int indexTotal)
    {
        if (vertices > colors.Length / 4)
        {
            int size = Math.Max(vertices, colors.Length / 2);
            positions = new float[size * 3];
            normals = new float[size * 3];
            uvs = new float[size * 2];
            colors = new byte[size * 4];
        }
        if (indexTotal > indices.Length) indices = new ushort[Math.Max(indexTotal, indices.Length * 2)];
    }

    void Place(in Entry e)
    {
        var g = e.group;
        var mesh = e.mesh;
        var v = mesh.vertices;
        var tri = mesh.triangles;
        var place = new Placement(e.world, e.material);
        var n = mesh.normals;
        var c = mesh.colors;
        var uv = mesh.uv;
        bool hasNormals = n.Length == v.Length, hasColors = c.Length == v.Length, hasUv = uv.Length == v.Length;
        var tint = place.tint;
        int at = g.vertexCursor;
        fixed (float* pos = positions, nrm = normals, tex = uvs)
        fixed (byte* col = colors)
        {
            for (int i = 0; i < v.Length; i++, at++)
                MeshUpload.WriteVertex(pos, nrm, col, tex, at, place.Point(v[i]), hasNormals ? place.Normal(n[i]) : Vector3.UnitY,
                    hasColors ? c[i] * tint : tint, place.Uv(hasUv ? uv[i] : Vector2.Zero));
        }
        // GL winds the other way round; a mirrored placement turns it back
        int b = g.vertexCursor - g.firstVertex, second = place.mirrored ? 1 : 2, third = place.mirrored ? 2 : 1;
        var idx = indices;
        int o = g.indexCursor;
        for (int t = 0; t + 2 < tri.Length; t += 3)
        {
            idx[o++] = (ushort)(b + tri[t]);
            idx[o++] = (ushort)(b + tri[t + second]);
            idx[o++] = (ushort)(b + tri[t + third]);
        }
        g.indexCursor = o;
        g.vertexCursor += v.Length;
    }

    /// <summary>The group's vertices sent to a GPU mesh of this frame's set, ready to draw with no model matrix.</summary>
    public Raylib_cs.Mesh Upload(Group g)
    {
        var set = g.slots[slotSet];
        if (g.uploadFrame != frame) { g.uploadFrame = frame; g.uploads = 0; }
        if (g.uploads == set.Count) set.Add(new Slot());
        var s = set[g.uploads++];
        if (s.vertexRoom < g.vertexCount || s.indexRoom < g.indexCount) Grow(s, g);
        Build();
        var m = s.mesh;
        int v0 = g.firstVertex, i0 = g.firstIndex;
        fixed (float* p = positions) Rlgl.UpdateVertexBuffer(m.VboId[0], p + v0 * 3, g.vertexCount * 12, 0);
        fixed (float* t = uvs) Rlgl.UpdateVertexBuffer(m.VboId[1], t + v0 * 2, g.vertexCount * 8, 0);
        fixed (float* n = normals) Rlgl.UpdateVertexBuffer(m.VboId[2], n + v0 * 3, g.vertexCount * 12, 0);
        fixed (byte* c = colors) Rlgl.UpdateVertexBuffer(m.VboId[3], c + v0 * 4, g.vertexCount * 4, 0);
        fixed (ushort* i = indices) Rlgl.UpdateVertexBuffer(m.VboId[6], i + i0, g.indexCount * 2, 0);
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

using Strikepoint.Engine;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// One GPU copy per engine mesh, shared by every renderer that draws it; uploaded again when the
/// mesh's version changes, and freed after it has not been drawn for a while.
/// </summary>
internal sealed class MeshCache
{
    const int KeepFrames = 600;

    readonly Dictionary<Mesh, GpuMesh> gpu = new(ReferenceEqualityComparer.Instance);
    readonly List<Mesh> expired = new();

    public int Count => gpu.Count;

    /// <summary>The uploaded mesh, or null when it has no triangles or its data is damaged (logged once per version).</summary>
    public GpuMesh? Get(Mesh mesh, int frame)
    {
        var g = Checked(mesh, frame);
        if (g.broken) return null;
        if (g.version != mesh.version)
        {
            g.Unload();
            g.version = mesh.version;
            MeshUpload.Upload(mesh.vertices, mesh.normals, mesh.colors, mesh.uv, mesh.triangles, g.parts);
        }
        return g.parts.Count == 0 ? null : g;
    }

    /// <summary>False when the mesh's data is damaged (logged once per version); uploads nothing.</summary>
    public bool Drawable(Mesh mesh, int frame) => !Checked(mesh, frame).broken;

    GpuMesh Checked(Mesh mesh, int frame)
    {
        if (!gpu.TryGetValue(mesh, out var g)) gpu[mesh] = g = new GpuMesh();
        g.lastUsedFrame = frame;
        if (g.checkedVersion == mesh.version) return g;
        g.checkedVersion = mesh.version;
        g.broken = false;
        if (mesh.Validate() is { } fault)
        {
            Log.Error($"Cannot draw {fault}");
            g.broken = true;
            g.Unload();
            g.version = -1;
        }
        return g;
    }

    /// <summary>Frees meshes not drawn in the last <paramref name="keepFrames"/> frames (<see cref="KeepFrames"/> by default).</summary>
    public void Sweep(int frame, int keepFrames = KeepFrames)
    {
        foreach (var (mesh, g) in gpu)
            if (frame - g.lastUsedFrame > keepFrames) expired.Add(mesh);
        foreach (var mesh in expired)
        {
            gpu[mesh].Unload();
            gpu.Remove(mesh);
        }
        expired.Clear();
    }

    public void Clear()
    {
        foreach (var g in gpu.Values) g.Unload();
        gpu.Clear();
    }
}

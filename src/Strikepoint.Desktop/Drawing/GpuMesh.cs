using Raylib_cs;

namespace Strikepoint.Desktop.Drawing;

/// <summary>An engine mesh as uploaded: one or more raylib meshes and the version they were made from.</summary>
internal sealed class GpuMesh
{
    public readonly List<Mesh> parts = new(1);
    /// <summary>The version uploaded, and the version whose data was checked.</summary>
    public int version = -1, checkedVersion = -1;
    public int lastUsedFrame;

    /// <summary>The engine mesh's data is damaged; it is skipped until its version changes.</summary>
    public bool broken;

    public void Unload()
    {
        foreach (var m in parts) Raylib.UnloadMesh(m);
        parts.Clear();
    }
}

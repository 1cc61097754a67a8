using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>Draws a <see cref="Mesh"/> at its object's pose with its material.</summary>
public sealed class MeshRenderer : Renderer
{
    Mesh? meshValue;

    /// <summary>The mesh drawn; shared between renderers (the host uploads it once). Null draws nothing.</summary>
    public Mesh? mesh
    {
        get => meshValue;
        set
        {
            if (meshValue == value) return;
            meshValue = value;
            Changed();
        }
    }

    /// <summary>Same as <see cref="mesh"/>.</summary>
    public Mesh? sharedMesh { get => mesh; set => mesh = value; }

    /// <summary>Adds a new object under <paramref name="parent"/> that draws <paramref name="mesh"/> with <paramref name="material"/>.</summary>
    public static MeshRenderer Create(string name, Mesh mesh, Material? material, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
        return r;
    }

    /// <summary>Like <see cref="Create(string, Mesh, Material?, Transform?)"/>, placed at a local position and rotation.</summary>
    public static MeshRenderer Create(string name, Mesh mesh, Material? material, Vector3 localPosition, Quaternion localRotation, Transform? parent = null)
    {
        var r = Create(name, mesh, material, parent);
        r.transform.SetLocalPositionAndRotation(localPosition, localRotation);
        return r;
    }
}

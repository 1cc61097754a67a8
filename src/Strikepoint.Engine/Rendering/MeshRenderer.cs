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

    DrawRange range = DrawRange.Always;

    /// <summary>
    /// The camera distances at which this renderer is drawn, measured across the ground to its
    /// object's place. Scenery with a coarse copy for the distance draws the full copy up to a
    /// distance and the coarse one from there on, both placed at the same spot, so exactly one of
    /// them shows.
    /// </summary>
    public DrawRange drawRange => range;

    /// <summary>The start of <see cref="drawRange"/>: 0 by default; NaN and negative distances count as 0.</summary>
    public float drawFrom
    {
        get => range.from;
        set => SetRange(range with { from = float.IsFinite(value) ? Math.Max(0f, value) : 0f });
    }

    /// <summary>The end of <see cref="drawRange"/> (not included): infinite by default; NaN counts as infinite.</summary>
    public float drawTo
    {
        get => range.to;
        set => SetRange(range with { to = float.IsNaN(value) ? float.PositiveInfinity : Math.Max(0f, value) });
    }

    void SetRange(DrawRange value)
    {
        if (range == value) return;
        range = value;
        Changed();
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

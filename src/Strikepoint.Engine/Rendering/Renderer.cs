namespace Strikepoint.Engine;

/// <summary>
/// Base of everything the host draws in the 3D view. A renderer is drawn while it is enabled
/// and its object is active in the hierarchy; it joins the <see cref="RenderWorld"/> in
/// OnEnable and leaves it in OnDisable.
/// </summary>
public abstract partial class Renderer : Behaviour
{
    Material?[] shared = new Material?[1];
    bool staticFlag;

    /// <summary>Slot in the render world's list of its kind; -1 while not drawn.</summary>
    internal int worldIndex = -1;

    /// <summary>Rises when the material list, the mesh or the static flag changes (the host rebuilds static batches from it).</summary>
    public int version { get; private protected set; }

    /// <summary>The first material as assigned, shared with every renderer that uses it; may be null (drawn white).</summary>
    public Material? sharedMaterial
    {
        get => shared.Length > 0 ? shared[0] : null;
        set
        {
            if (shared.Length == 0) shared = new Material?[1];
            if (shared[0] == value) return;
            shared[0] = value;
            Changed();
        }
    }

    /// <summary>
    /// This renderer's own copy of its first material, made on first read (so changing it never
    /// changes other renderers). Assigning sets the shared material.
    /// </summary>
    public Material material
    {
        get => InstanceAt(0);
        set => sharedMaterial = value;
    }

    /// <summary>A copy of the assigned material list; assigning copies the given array.</summary>
    public Material?[] sharedMaterials
    {
        get => (Material?[])shared.Clone();
        set
        {
            shared = value is null || value.Length == 0 ? new Material?[1] : (Material?[])value.Clone();
            Changed();
        }
    }

    /// <summary>This renderer's own copies of all its materials (see <see cref="material"/>).</summary>
    public Material[] materials
    {
        get
        {
            var result = new Material[shared.Length];
            for (int i = 0; i < shared.Length; i++) result[i] = InstanceAt(i);
            return result;
        }
        set => sharedMaterials = value;
    }

    /// <summary>
    /// Static renderers never move: the host merges them into a few large meshes, rebuilt only
    /// when static content changes. A static renderer that moves or whose material changes after
    /// it was merged is drawn on its own from then on.
    /// </summary>
    public bool isStatic
    {
        get => staticFlag;
        set
        {
            if (staticFlag == value) return;
            staticFlag = value;
            Changed();
        }
    }

    Material InstanceAt(int index)
    {
        if (shared.Length == 0) shared = new Material?[1];
        var m = shared[index];
        if (m is not null && m.instanceOwner == this) return m;
        var copy = m is null ? new Material("Default-Material", Color.White) : new Material(m);
        copy.name = (m?.name ?? "Default-Material") + " (Instance)";
        copy.instanceOwner = this;
        shared[index] = copy;
        Changed();
        return copy;
    }

    private protected void Changed()
    {
        version++;
        if (worldIndex >= 0 && staticFlag && Runtime.HasCurrent) Runtime.Current.GetSystem<RenderWorld>().MarkStaticDirty();
    }

    protected internal override void OnEnable() => Runtime.Current.GetSystem<RenderWorld>().Add(this);
    protected internal override void OnDisable() => Runtime.Current.GetSystem<RenderWorld>().Remove(this);

    protected internal override void OnCloned()
    {
        worldIndex = -1;
        shared = (Material?[])shared.Clone();
    }
}

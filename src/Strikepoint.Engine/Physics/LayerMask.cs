namespace Strikepoint.Engine;

/// <summary>
/// A set of layers as a bit mask (bit n = layer n), used by raycasts and overlap tests. Layer
/// names come from a small table: 0 "Default", 1 "TransparentFX", 2 "Ignore Raycast", 4 "Water",
/// 5 "UI"; scenes may name the others with <see cref="SetLayerName"/>.
/// </summary>
public struct LayerMask
{
    public LayerMask(int value) => this.value = value;

    public int value { get; set; }

    public static implicit operator int(LayerMask mask) => mask.value;
    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The mask of the named layers; unknown names are logged and left out.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        if (layerNames is null) return 0;
        foreach (var n in layerNames)
        {
            int layer = NameToLayer(n);
            if (layer < 0) Log.Warning($"LayerMask.GetMask: no layer is named '{n}'");
            else mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>The layer index of a name, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string layerName) => PhysicsWorld.Current.Layers.NameToLayer(layerName);

    /// <summary>The name of a layer, or "" for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => PhysicsWorld.Current.Layers.LayerToName(layer);

    /// <summary>Names a layer (3 and 6 to 31 are free); a bad index or a taken built-in layer is logged and ignored.</summary>
    public static void SetLayerName(int layer, string layerName) => PhysicsWorld.Current.Layers.SetName(layer, layerName);

    public override readonly string ToString() => $"LayerMask({value:X8})";
}

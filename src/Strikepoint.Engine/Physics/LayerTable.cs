/*
 * Holds the names of 32 layers and, for each layer, a bit mask of the layers it collides with.
 * Names are changed through SetName, which protects the built-in ones and keeps names unique, and
 * pairs through SetIgnore, which writes both directions so that Collide gives the same answer in
 * either order.
 */
namespace Strikepoint.Engine;

/// <summary>Layer names and which layer pairs ignore each other; one table per physics world.</summary>
internal sealed class LayerTable
{
    public const int Count = 32;
    readonly string[] names = new string[Count];
    readonly int[] collides = new int[Count];

    public LayerTable()
    {
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        // All bits set: each pair collides until SetIgnore clears it.
        Array.Fill(collides, ~0);
    }

    static bool IsBuiltIn(int layer) => layer is 0 or 1 or 2 or 4 or 5;

    public int NameToLayer(string? name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (int i = 0; i < Count; i++) if (names[i] == name) return i;
        return -1;
    }

    public string LayerToName(int layer) => layer is >= 0 and < Count ? names[layer] : "";

    public void SetName(int layer, string? name)
    {
        if (layer is < 0 or >= Count || IsBuiltIn(layer))
        {
            Log.Error($"LayerMask.SetLayerName: layer {layer} cannot be named (use 3 or 6 to 31)");
            return;
        }
        name ??= "";
        int other = NameToLayer(name);
        // Giving a layer the name it already has passes this test.
        if (other >= 0 && other != layer)
        {
            Log.Error($"LayerMask.SetLayerName: the name '{name}' is already layer {other}");
            return;
        }
        names[layer] = name;
    }

    /// <summary>
    /// Indexes outside the table count as colliding. The unsigned cast also catches negatives, and
    /// the check must come before the shift, which would wrap 32 round to bit 0.
    /// </summary>
    public bool Collide(int a, int b) => (uint)a >= Count || (uint)b >= Count || (collides[a] & (1 << b)) != 0;

    public void SetIgnore(int a, int b, bool ignore)
    {
        if ((uint)a >= Count || (uint)b >= Count)
        {
            Log.Error($"Physics.IgnoreLayerCollision: layers {a} and {b} must be 0 to 31");
            return;
        }
        if (ignore) { collides[a] &= ~(1 << b); collides[b] &= ~(1 << a); }
        else { collides[a] |= 1 << b; collides[b] |= 1 << a; }
    }
}

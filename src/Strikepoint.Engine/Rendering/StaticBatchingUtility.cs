namespace Strikepoint.Engine;

/// <summary>Marks scenery for merging by the host.</summary>
public static class StaticBatchingUtility
{
    /// <summary>Marks every mesh renderer on <paramref name="root"/> and below it (active or not) as static.</summary>
    public static void Combine(GameObject root)
    {
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) r.isStatic = true;
    }
}

/// <summary>The objects of a runtime that the safety net puts back (see <see cref="SafetyNetReturn"/>).</summary>
public sealed class SafetyNetRegistry : IFrameSystem
{
    readonly List<SafetyNetReturn> items = new();

    public static SafetyNetRegistry Current => Runtime.Current.GetSystem<SafetyNetRegistry>();

    public IReadOnlyList<SafetyNetReturn> Items => items;

    internal void Add(SafetyNetReturn r)
    {
        if (!items.Contains(r)) items.Add(r);
    }

    internal void Remove(SafetyNetReturn r) => items.Remove(r);
}

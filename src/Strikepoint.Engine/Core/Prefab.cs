namespace Strikepoint.Engine;

/// <summary>
/// A template: a named build function that fills a fresh, inactive root object with children
/// and components. <see cref="EngineObject.Instantiate(Prefab, System.Numerics.Vector3, System.Numerics.Quaternion, Transform?)"/>
/// places the result and then activates it.
/// </summary>
public sealed class Prefab
{
    public string name { get; }
    internal readonly Action<GameObject> build;

    /// <summary>Whether the copy's root is active after instantiation.</summary>
    public bool startsActive { get; }

    public Prefab(string name, Action<GameObject> build, bool startsActive = true)
    {
        this.name = name;
        this.build = build;
        this.startsActive = startsActive;
    }

    public override string ToString() => $"Prefab {name}";
}

namespace Strikepoint.Engine;

/// <summary>A collision shape on an object; a trigger collider reports enter and leave notices instead of blocking.</summary>
public abstract partial class Collider : Behaviour
{
    public bool isTrigger { get; set; }
}

/// <summary>Details of a contact between two solid colliders.</summary>
public sealed partial class Collision
{
    public Collider collider { get; internal set; } = null!;
    public GameObject gameObject => collider.gameObject;
}

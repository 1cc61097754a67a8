/*
 * Links a component to the object that carries it and forwards name, tag, transform and component
 * lookups to that object. Attach sets the link and has to run before any forwarding member is
 * used; GameObject does this when a component is added, ObjectCloner when one is copied.
 */
namespace Strikepoint.Engine;

/// <summary>A part of a <see cref="GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    GameObject? owner;

    /// <summary>
    /// Throws until Attach has run. AddComponent&lt;T&gt; constructs the component first and
    /// attaches it afterwards, so a component's constructor cannot use this or anything that
    /// forwards through it.
    /// </summary>
    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
    public Transform transform => gameObject.transform;
    internal bool HasOwner => owner is not null;
    /// <summary>
    /// Overwrites an earlier owner, which cloning depends on: a shallow copy still points at the
    /// source's object until this call.
    /// </summary>
    internal void Attach(GameObject go) => owner = go;

    /// <summary>
    /// A component has no name of its own, so setting it renames the whole object.
    /// </summary>
    public override string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    public bool CompareTag(string t) => gameObject.CompareTag(t);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? c) where T : class => gameObject.TryGetComponent(out c);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class => gameObject.GetComponentsInChildren(includeInactive, results);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Called on the copy right after a live object was copied, before it activates.</summary>
    protected internal virtual void OnCloned() { }
}

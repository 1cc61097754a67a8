namespace Strikepoint.Engine;

/// <summary>
/// An argument-less event whose listeners a scene builder binds. Raising it with no
/// listeners does nothing; a listener that throws is logged and the others still run.
/// </summary>
public sealed class GameEvent
{
    readonly List<Action> listeners = new();
    // what Invoke walks, made again when the listeners change: then (a body being built), not at the
    // first raise (its first hit in the middle of a fight), so raising the event makes no garbage
    Action[] snapshot = [];

    public int ListenerCount => listeners.Count;
    public void AddListener(Action listener) { listeners.Add(listener); snapshot = listeners.ToArray(); }
    public void RemoveListener(Action listener) { if (listeners.Remove(listener)) snapshot = listeners.ToArray(); }
    public void RemoveAllListeners() { listeners.Clear(); snapshot = []; }

    internal GameEvent Copy()
    {
        var e = new GameEvent();
        e.listeners.AddRange(listeners);
        e.snapshot = snapshot;
        return e;
    }

    public void Invoke()
    {
        if (listeners.Count == 0) return;
        // a listener that adds or removes listeners changes the next raise, not this one
        var current = snapshot;
        for (int i = 0; i < current.Length; i++)
        {
            var l = current[i];
            try { l(); }
            catch (Exception ex) { Log.Exception(ex, "event listener"); }
        }
    }
}

/// <summary>An event whose listeners a copied object gets its own copy of.</summary>
internal interface ICopyableEvent
{
    object CopyEvent();
}

/// <summary>An event with one argument; see <see cref="GameEvent"/>.</summary>
public sealed class GameEvent<T> : ICopyableEvent
{
    readonly List<Action<T>> listeners = new();
    // what Invoke walks, made again when the listeners change: then (a body being built), not at the
    // first raise (its first hit in the middle of a fight), so raising the event makes no garbage
    Action<T>[] snapshot = [];

    object ICopyableEvent.CopyEvent()
    {
        var e = new GameEvent<T>();
        e.listeners.AddRange(listeners);
        e.snapshot = snapshot;
        return e;
    }

    public int ListenerCount => listeners.Count;
    public void AddListener(Action<T> listener) { listeners.Add(listener); snapshot = listeners.ToArray(); }
    public void RemoveListener(Action<T> listener) { if (listeners.Remove(listener)) snapshot = listeners.ToArray(); }
    public void RemoveAllListeners() { listeners.Clear(); snapshot = []; }

    public void Invoke(T value)
    {
        if (listeners.Count == 0) return;
        // a listener that adds or removes listeners changes the next raise, not this one
        var current = snapshot;
        for (int i = 0; i < current.Length; i++)
        {
            var l = current[i];
            try { l(value); }
            catch (Exception ex) { Log.Exception(ex, "event listener"); }
        }
    }
}

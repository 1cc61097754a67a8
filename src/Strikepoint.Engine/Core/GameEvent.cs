namespace Strikepoint.Engine;

/// <summary>
/// An argument-less event whose listeners a scene builder binds. Raising it with no
/// listeners does nothing; a listener that throws is logged and the others still run.
/// </summary>
public sealed class GameEvent
{
    readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;
    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    internal GameEvent Copy()
    {
        var e = new GameEvent();
        e.listeners.AddRange(listeners);
        return e;
    }

    public void Invoke()
    {
        int count = listeners.Count;
        if (count == 0) return;
        var snapshot = count == 1 ? null : listeners.ToArray();
        for (int i = 0; i < count; i++)
        {
            var l = snapshot is null ? listeners[0] : snapshot[i];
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

    object ICopyableEvent.CopyEvent()
    {
        var e = new GameEvent<T>();
        e.listeners.AddRange(listeners);
        return e;
    }

    public int ListenerCount => listeners.Count;
    public void AddListener(Action<T> listener) => listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        int count = listeners.Count;
        if (count == 0) return;
        var snapshot = count == 1 ? null : listeners.ToArray();
        for (int i = 0; i < count; i++)
        {
            var l = snapshot is null ? listeners[0] : snapshot[i];
            try { l(value); }
            catch (Exception ex) { Log.Exception(ex, "event listener"); }
        }
    }
}

namespace Strikepoint.Engine;

/// <summary>
/// An argument-less event whose listeners a scene builder binds. Raising it with no
/// listeners does nothing; a listener that throws is logged and the others still run.
/// </summary>
public sealed class GameEvent
{
    // replaced, never changed, when the listeners change: that happens while a body is built, and a
    // raise (a first hit in the middle of a fight) walks the array as it is and makes no garbage
    Action[] listeners = [];

    public int ListenerCount => listeners.Length;
    public void AddListener(Action listener) => listeners = ListenerArray.With(listeners, listener);
    public void RemoveListener(Action listener) => listeners = ListenerArray.Without(listeners, listener);
    public void RemoveAllListeners() => listeners = [];

    internal GameEvent Copy() => new() { listeners = listeners };

    public void Invoke()
    {
        // a listener that adds or removes listeners changes the next raise, not this one
        var current = listeners;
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
    Action<T>[] listeners = [];

    object ICopyableEvent.CopyEvent() => new GameEvent<T> { listeners = listeners };

    public int ListenerCount => listeners.Length;
    public void AddListener(Action<T> listener) => listeners = ListenerArray.With(listeners, listener);
    public void RemoveListener(Action<T> listener) => listeners = ListenerArray.Without(listeners, listener);
    public void RemoveAllListeners() => listeners = [];

    public void Invoke(T value)
    {
        // a listener that adds or removes listeners changes the next raise, not this one
        var current = listeners;
        for (int i = 0; i < current.Length; i++)
        {
            var l = current[i];
            try { l(value); }
            catch (Exception ex) { Log.Exception(ex, "event listener"); }
        }
    }
}

/// <summary>The listener arrays of the events: a change makes a new array, so one being walked stays as it was.</summary>
internal static class ListenerArray
{
    public static T[] With<T>(T[] listeners, T listener) => [.. listeners, listener];

    /// <summary>Without the first listener equal to <paramref name="listener"/>; the same array when there is none.</summary>
    public static T[] Without<T>(T[] listeners, T listener)
    {
        int at = Array.IndexOf(listeners, listener);
        if (at < 0) return listeners;
        var rest = new T[listeners.Length - 1];
        Array.Copy(listeners, rest, at);
        Array.Copy(listeners, at + 1, rest, at, rest.Length - at);
        return rest;
    }
}

namespace Strikepoint.Engine;

/// <summary>
/// A process-wide reference (a scene's manager, a lazily made singleton) that belongs to the
/// runtime that was current when it was set: under any other runtime it reads as unset, so a
/// new game or test never sees what an earlier one left behind.
/// </summary>
public struct RuntimeBound<T> where T : class
{
    T? value;
    Runtime? owner;

    public T? Value
    {
        readonly get => value is not null && Runtime.HasCurrent && ReferenceEquals(owner, Runtime.Current) ? value : null;
        set
        {
            this.value = value;
            owner = Runtime.HasCurrent ? Runtime.Current : null;
        }
    }

    /// <summary>Forgets <paramref name="gone"/> when it is what is held (call it from the holder's OnDestroy): a static handle would keep a finished scene alive.</summary>
    public void Release(T gone)
    {
        if (!ReferenceEquals(value, gone)) return;
        value = null;
        owner = null;
    }
}

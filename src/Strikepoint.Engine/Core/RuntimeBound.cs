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
}

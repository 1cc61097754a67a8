/*
 * Checks two promises of GameEvent: raising it allocates nothing, and listeners may add or remove
 * listeners while it is being raised.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class GameEventTests
{
    [Fact]
    public void Raising_makes_no_garbage_even_the_first_time()
    {
        int calls = 0;
        var plain = new GameEvent();
        var valued = new GameEvent<float>();
        plain.AddListener(() => calls++);
        plain.AddListener(() => calls++);
        valued.AddListener(v => calls += (int)v);

        // a body's health is first hit in the middle of a fight
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Listeners are attached before measuring, since adding them may allocate. The byte
        // counter belongs to the current thread, so tests running on others do not disturb it.
        plain.Invoke();
        valued.Invoke(3f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two plain listeners add 1 each and the valued one adds 3.
        Assert.Equal(5, calls);
    }

    [Fact]
    public void A_listener_that_changes_the_listeners_changes_the_next_raise_not_this_one()
    {
        var seen = new List<string>();
        var e = new GameEvent();
        Action late = () => seen.Add("late");
        // Declared before it is assigned so that the lambda can refer to itself when it
        // unsubscribes.
        Action first = null!;
        first = () =>
        {
            seen.Add("first");
            e.RemoveListener(first);
            e.AddListener(late);
        };
        e.AddListener(first);
        e.AddListener(() => seen.Add("second"));

        e.Invoke();
        Assert.Equal(["first", "second"], seen);
        seen.Clear();
        e.Invoke();
        // The first raise removed "first" and put "late" at the end, behind "second".
        Assert.Equal(["second", "late"], seen);
        e.RemoveAllListeners();
        seen.Clear();
        e.Invoke();
        Assert.Empty(seen);
    }
}

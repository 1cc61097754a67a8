/*
 * Checks delayed and repeating calls on a behaviour: when they fire, how they are cancelled, and
 * what happens to them when time stops or the behaviour is destroyed. Caller records the calls,
 * and the tests move time on with the runtime's Advance.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class InvokeTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    sealed class Caller : Behaviour
    {
        public readonly List<float> Pings = new();
        public int Pongs;
        public void Ping() => Pings.Add(Time.time);
        public void Pong() => Pongs++;
    }

    [Fact]
    public void Invoke_repeating_calls_after_the_delay_then_at_each_rate()
    {
        var c = new GameObject("c").AddComponent<Caller>();
        c.InvokeRepeating(c.Ping, 1f, 0.5f);
        rt.Advance(2.01f, 100);
        Assert.Equal(3, c.Pings.Count);
        // Calls run on frames, so a ping may come up to one step of about 0.01 s late but not
        // early.
        foreach (var (expected, actual) in new[] { 1f, 1.5f, 2f }.Zip(c.Pings))
            Assert.InRange(actual, expected, expected + 0.0101f);
    }

    [Fact]
    public void Cancel_invoke_by_name_leaves_other_calls_pending()
    {
        var c = new GameObject("c").AddComponent<Caller>();
        c.Invoke(c.Ping, 1f);
        c.Invoke(c.Pong, 1f);
        c.CancelInvoke(nameof(Caller.Ping));
        Assert.False(c.IsInvoking(c.Ping));
        Assert.True(c.IsInvoking(c.Pong));
        rt.Advance(1.5f);
        Assert.Empty(c.Pings);
        Assert.Equal(1, c.Pongs);
        // Without an argument this asks about any pending call; the cancelled one is gone and the
        // other has fired.
        Assert.False(c.IsInvoking());
    }

    [Fact]
    public void Delayed_calls_run_in_scaled_time_and_end_with_the_behaviour()
    {
        var c = new GameObject("c").AddComponent<Caller>();
        c.Invoke(c.Pong, 0.5f);
        Time.timeScale = 0f;
        rt.Advance(1f);
        Assert.Equal(0, c.Pongs);
        Time.timeScale = 1f;

        // The first Pong is still pending, as no scaled time has passed. Now two calls would come
        // due within the next second, so a count of zero shows that destroying the behaviour
        // dropped both.
        c.Invoke(c.Pong, 0.1f);
        EngineObject.DestroyImmediate(c);
        rt.Advance(1f);
        Assert.Equal(0, c.Pongs);
    }
}

/*
 * Drives the engine's clocks through a Runtime and reads them back from the static Time and
 * LocalTime. Tick runs one frame of the given length, while Advance covers a span of seconds.
 * xUnit builds a new instance for each case, so a case starts with its own runtime and Dispose
 * ends it.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class TimeTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    [Fact]
    public void Delta_time_reads_the_fixed_step_inside_fixed_update_and_the_frame_time_outside()
    {
        var journal = new List<string>();
        var p = Probe.On(new GameObject("a"), "a", journal);
        // Neither delta can be -1, so a callback that never ran fails the assertions below.
        float inFixed = -1f, inUpdate = -1f;
        p.OnFixed = () => inFixed = Time.deltaTime;
        p.OnUpdate = () => inUpdate = Time.deltaTime;
        rt.Tick(0.05f);
        rt.Tick(0.05f);
        Assert.Equal(0.02f, inFixed, 5);
        Assert.Equal(0.05f, inUpdate, 5);
    }

    [Fact]
    public void Fixed_update_stalls_at_time_scale_zero_and_counts_steps_from_scaled_time()
    {
        var journal = new List<string>();
        Probe.On(new GameObject("a"), "a", journal).RecordFixed = true;
        // The first frame is run and its entries cleared, so that start-up does not count as
        // steps.
        rt.Tick(0.016f);
        journal.Clear();

        rt.Advance(1f);
        int stepsAtOne = journal.Count(j => j == "a.FixedUpdate");
        Time.timeScale = 0f;
        rt.Advance(1f);
        int stepsAtZero = journal.Count(j => j == "a.FixedUpdate") - stepsAtOne;

        // One second in steps of 0.02 s is 50; one more or less allows for float rounding.
        Assert.InRange(stepsAtOne, 49, 51);
        Assert.Equal(0, stepsAtZero);
    }

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.5f, 0.5f, 1f)]
    [InlineData(0f, 0f, 1f)]
    public void Scaled_and_unscaled_clocks_follow_the_time_scale(float scale, float scaledAfter, float realAfter)
    {
        Time.timeScale = scale;
        rt.Advance(1f);
        Assert.Equal(scaledAfter, Time.time, 3);
        Assert.Equal(realAfter, Time.unscaledTime, 3);
        Assert.Equal(realAfter, Time.realtimeSinceStartup, 3);
    }

    [Fact]
    public void A_long_frame_is_capped_at_a_tenth_of_a_second()
    {
        rt.Tick(5f);
        Assert.Equal(0.1f, Time.unscaledDeltaTime, 5);
        Assert.Equal(0.1f, Time.time, 5);
    }

    [Fact]
    public void The_local_clock_can_be_set_and_runs_on_real_time()
    {
        // 90 seconds from here crosses midnight, to 00:00:30 on the next day.
        var start = new DateTime(2026, 3, 1, 23, 59, 0);
        rt.SetLocalTime(start);
        Time.timeScale = 0f;
        rt.Advance(90f);
        Assert.InRange((LocalTime.Now - start.AddSeconds(90)).Duration().TotalMilliseconds, 0, 1);
    }
}

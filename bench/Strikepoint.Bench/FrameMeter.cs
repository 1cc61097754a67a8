using System.Diagnostics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>Ticks a runtime for a number of frames and reports the frame-time spread and bytes allocated per frame.</summary>
public static class FrameMeter
{
    public readonly record struct Result(double MedianMs, double P95Ms, double BytesPerFrame)
    {
        public override string ToString() => $"median {MedianMs:F4} ms  p95 {P95Ms:F4} ms  allocated {BytesPerFrame:F1} B/frame";
    }

    /// <summary><paramref name="between"/> runs before each frame, outside the figures (a driver moving the player).</summary>
    public static Result Measure(Runtime rt, int frames = 2000, float dt = 1f / 60f, Action? between = null)
    {
        var times = new double[frames];
        long allocated = 0;
        for (int i = 0; i < frames; i++)
        {
            between?.Invoke();
            long before = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            rt.Tick(dt);
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(times);
        return new Result(times[frames / 2], times[frames * 95 / 100], allocated / (double)frames);
    }
}

using System.Collections;
using System.Diagnostics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>Frame cost of the engine's own loop with many behaviours and routines, and what it allocates.</summary>
public static class EngineFrameBench
{
    sealed class Spinner : Behaviour
    {
        public float angle;
        protected override void Update() => angle += Time.deltaTime;
    }

    sealed class Waiter : Behaviour
    {
        protected override void Start() => StartCoroutine(Loop());

        static readonly WaitForSeconds Half = new(0.5f);

        IEnumerator Loop()
        {
            while (true)
            {
                yield return null;
                yield return Half;
            }
        }
    }

    public static void Run(string[] args)
    {
        Measure("10,000 updating behaviours", rt =>
        {
            for (int i = 0; i < 10_000; i++) new GameObject("s" + i).AddComponent<Spinner>();
        });
        Measure("10,000 live routines", rt =>
        {
            for (int i = 0; i < 10_000; i++) new GameObject("w" + i).AddComponent<Waiter>();
        });
        Measure("empty scene", rt => { });
    }

    static void Measure(string label, Action<Runtime> build)
    {
        using var rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        build(rt);
        for (int i = 0; i < 300; i++) rt.Tick(1f / 60f); // warm up, let routines settle

        const int frames = 2000;
        var times = new double[frames];
        long allocated = 0;
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            rt.Tick(1f / 60f);
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(times);
        Console.WriteLine($"{label,-28} median {times[frames / 2]:F3} ms  p95 {times[frames * 95 / 100]:F3} ms  " +
                          $"allocated {allocated / (double)frames:F1} B/frame  live routines {rt.LiveRoutineCount}");
    }
}

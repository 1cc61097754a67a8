/*
 * Measures three scenes in turn: 10,000 behaviours that each do one addition per update, 10,000
 * coroutines that mostly wait, and an empty scene as the baseline. Measure gives each scene its
 * own Runtime, so no objects carry over, and ticks it 300 times before handing it to FrameMeter.
 */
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

        /// <summary>
        /// One instance serves all the loops, so a pass creates no new wait object.
        /// </summary>
        static readonly WaitForSeconds Half = new(0.5f);

        IEnumerator Loop()
        {
            while (true)
            {
                // A pass rests one frame and then half a second, roughly 31 frames at 60 per
                // second.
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

        var result = FrameMeter.Measure(rt);
        Console.WriteLine($"{label,-28} {result}  live routines {rt.LiveRoutineCount}");
    }
}

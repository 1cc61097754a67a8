/*
 * Animates 1,000 objects that share one two-state controller, then prints median and p95 frame
 * times and the bytes allocated per frame. Each object has a Leg child for the walk clip to swing,
 * a Walker to receive its step event and an Animator driven by the Speed parameter. A warm-up of
 * 360 frames comes first, then 2,000 frames are measured with only the tick inside the timed span.
 */
using System.Diagnostics;
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>Frame cost of 1,000 animators playing looping clips with events and state changes, and bytes allocated per frame.</summary>
public static class AnimatorBench
{
    sealed class Walker : Behaviour
    {
        public int steps;
        /// <summary>
        /// The walk clip's event finds this method by the string "Step", so the two names must
        /// change together.
        /// </summary>
        void Step() => steps++;
    }

    public static void Run(string[] args)
    {
        using var rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        var walk = new AnimationClip("Walk") { wrapMode = WrapMode.Loop, length = 1f };
        walk.SetEulerKeys("Leg", (0f, new Vector3(-30, 0, 0)), (0.5f, new Vector3(30, 0, 0)), (1f, new Vector3(-30, 0, 0)));
        walk.SetPositionKeys("", (0f, Vector3.Zero), (0.5f, new Vector3(0, 0.1f, 0)), (1f, Vector3.Zero));
        walk.AddEvent(0.25f, "Step");
        var idle = new AnimationClip("Idle") { wrapMode = WrapMode.Loop, length = 2f };
        idle.SetScaleKeys("", (0f, Vector3.One), (1f, new Vector3(1, 1.02f, 1)), (2f, Vector3.One));
        var c = new AnimatorController("Walker");
        c.AddParameter("Speed", 0f);
        var sIdle = c.AddState("Idle", idle);
        var sWalk = c.AddState("Walk", walk);
        sIdle.AddTransition(sWalk).AddCondition(AnimatorConditionMode.Greater, 0.5f, "Speed");
        sWalk.AddTransition(sIdle).AddCondition(AnimatorConditionMode.Less, 0.5f, "Speed");
        var animators = new List<Animator>();
        for (int i = 0; i < 1000; i++)
        {
            var go = new GameObject("w" + i);
            // The child's name must match the "Leg" path in the walk clip's rotation keys.
            new GameObject("Leg", go.transform);
            go.AddComponent<Walker>();
            var a = go.AddComponent<Animator>();
            a.runtimeAnimatorController = c;
            animators.Add(a);
        }
        // Warm up through both states so clip bindings and event receivers exist before measuring.
        for (int f = 0; f < 360; f++)
        {
            if (f % 120 == 0)
                foreach (var a in animators) a.SetFloat("Speed", f / 120 % 2 == 0 ? 1f : 0f);
            rt.Tick(1f / 60f);
        }

        const int frames = 2000;
        var times = new double[frames];
        long allocated = 0;
        for (int f = 0; f < frames; f++)
        {
            // Parameters are set before the clock and the allocation counter are read, so their
            // cost stays out of the figures. Adding i splits the crowd: at frame 120 animator 0
            // gets 1 and walks while animator 1 gets 0 and idles, and 120 frames later they swap.
            if (f % 120 == 0)
                for (int i = 0; i < animators.Count; i++) animators[i].SetFloat("Speed", (f / 120 + i) % 2);
            long before = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            rt.Tick(1f / 60f);
            times[f] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Sorting lets percentiles be read by index: 1000 for the median and 1900 for p95 of 2,000
        // frames.
        Array.Sort(times);
        Console.WriteLine($"1,000 animators              median {times[frames / 2]:F3} ms  p95 {times[frames * 95 / 100]:F3} ms  allocated {allocated / (double)frames:F1} B/frame");
    }
}

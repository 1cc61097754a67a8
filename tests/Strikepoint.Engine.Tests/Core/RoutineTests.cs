/*
 * Checks how coroutines start, wait, resume and end. Most tests run the Steps enumerator on a Host
 * and read its log, where an entry such as "step1@1" gives the step and the frame it ran in. The
 * first step runs inside StartCoroutine, so a log has an entry before any tick, and later steps
 * follow as the runtime's frames or clock move on.
 */
using System.Collections;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class RoutineTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// Empty because a routine just needs some behaviour to own it; the owner's state decides
    /// whether the routine lives on.
    /// </summary>
    sealed class Host : Behaviour { }

    /// <summary>
    /// Yields the same wait object after each step and logs "done" once the last wait is over, so a
    /// full run leaves count + 1 entries.
    /// </summary>
    static IEnumerator Steps(List<string> log, object? wait, int count = 3)
    {
        for (int i = 0; i < count; i++)
        {
            log.Add($"step{i}@{Time.frameCount}");
            yield return wait;
        }
        log.Add("done");
    }

    [Fact]
    public void The_first_step_runs_at_once_and_null_waits_one_frame()
    {
        var host = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        host.StartCoroutine(Steps(log, null));
        Assert.Equal(new[] { "step0@0" }, log);
        rt.Tick(0.016f);
        rt.Tick(0.016f);
        rt.Tick(0.016f);
        // Three steps need three ticks: the third has no step left and ends the last wait.
        Assert.Equal(new[] { "step0@0", "step1@1", "step2@2", "done" }, log);
    }

    [Fact]
    public void Disabling_the_behaviour_keeps_the_routine_going_but_deactivating_the_object_stops_it()
    {
        var a = new GameObject("a").AddComponent<Host>();
        var b = new GameObject("b").AddComponent<Host>();
        var logA = new List<string>();
        var logB = new List<string>();
        a.StartCoroutine(Steps(logA, null, 10));
        b.StartCoroutine(Steps(logB, null, 10));

        a.enabled = false;
        b.gameObject.SetActive(false);
        rt.Advance(5 / 60f);
        b.gameObject.SetActive(true);
        rt.Advance(5 / 60f);

        // Ten steps and "done" make 11: one entry at the start, then one for each of the ten
        // frames.
        Assert.Equal(11, logA.Count);
        // Reactivating the object does not revive its routine, so the log keeps just the step made
        // at the start.
        Assert.Single(logB);
        Assert.Equal(0, rt.LiveRoutineCount);
    }

    [Theory]
    [InlineData("scaled", false)]
    [InlineData("realtime", true)]
    [InlineData("fixed", false)]
    public void At_time_scale_zero_only_real_time_waits_resume(string kind, bool resumes)
    {
        var host = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        // At time scale zero scaled time stands still, and the fixed step that the third case
        // waits for does not come either.
        object wait = kind switch
        {
            "scaled" => new WaitForSeconds(0.5f),
            "realtime" => new WaitForSecondsRealtime(0.5f),
            _ => WaitForFixedUpdate.Instance,
        };
        host.StartCoroutine(Steps(log, wait, 1));
        Time.timeScale = 0f;
        rt.Advance(1f);
        Assert.Equal(resumes, log.Contains("done"));

        Time.timeScale = 1f;
        rt.Advance(0.6f);
        Assert.Contains("done", log);
    }

    [Fact]
    public void Wait_for_seconds_resumes_on_the_first_frame_at_or_after_the_deadline()
    {
        var host = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        host.StartCoroutine(Steps(log, new WaitForSeconds(0.1f), 1));
        // Five ticks of 0.02 s come to about 0.1 s, right at the deadline, and the routine is
        // still expected to wait. Two more bring the time to 0.14 s, so rounding cannot decide the
        // final check.
        for (int i = 0; i < 5; i++) rt.Tick(0.02f);
        Assert.DoesNotContain("done", log);
        rt.Tick(0.02f);
        rt.Tick(0.02f);
        Assert.Contains("done", log);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_late_update_in_the_same_frame()
    {
        var host = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        // The frame's update phase is over before the routine starts, so EndFrame is what has to
        // resume it.
        rt.Update(0.016f);
        host.StartCoroutine(Steps(log, WaitForEndOfFrame.Instance, 1));
        Assert.DoesNotContain("done", log);
        rt.EndFrame();
        Assert.Contains("done", log);
    }

    [Fact]
    public void A_routine_can_wait_for_another_routine_and_for_a_nested_enumerator()
    {
        var host = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return new WaitForSeconds(0.1f);
            log.Add("inner done");
        }
        IEnumerator Outer()
        {
            // Waits on the handle of a routine that runs by itself, whereas the later yield passes
            // a bare enumerator for the outer routine to run. Both must finish before the next
            // line is logged, and their two waits of 0.1 s fit in the 0.5 s advanced.
            yield return host.StartCoroutine(Inner());
            log.Add("after handle");
            yield return Inner();
            log.Add("after nested");
        }
        host.StartCoroutine(Outer());
        rt.Advance(0.5f);
        Assert.Equal(new[] { "inner", "inner done", "after handle", "inner", "inner done", "after nested" }, log);
    }

    [Fact]
    public void Starting_on_an_inactive_object_logs_an_error_and_starts_nothing()
    {
        var go = GameObject.CreateInactive("sleeper");
        var host = go.AddComponent<Host>();
        var log = new List<string>();
        var handle = host.StartCoroutine(Steps(log, null));
        Assert.Empty(log);
        // The caller still gets a handle, already finished, so it can be checked without a special
        // case.
        Assert.True(handle.IsFinished);
        Assert.Contains(rt.Logs!.Errors, e => e.Contains("'sleeper' is inactive"));
    }

    [Fact]
    public void Stop_coroutine_and_destruction_end_a_routine()
    {
        var host = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        var handle = host.StartCoroutine(Steps(log, null, 100));
        rt.Tick(0.016f);
        host.StopCoroutine(handle);
        rt.Advance(0.1f);
        // One step ran at the start and one in the tick; nothing is added after the stop.
        Assert.Equal(2, log.Count);

        var log2 = new List<string>();
        host.StartCoroutine(Steps(log2, null, 100));
        EngineObject.DestroyImmediate(host);
        rt.Advance(0.1f);
        Assert.Single(log2);
    }

    [Fact]
    public void A_throwing_routine_is_logged_and_ends()
    {
        var host = new GameObject("h").AddComponent<Host>();
        IEnumerator Bad()
        {
            // Yields first so that the exception comes up during a frame and not inside
            // StartCoroutine.
            yield return null;
            throw new InvalidOperationException("bad step");
        }
        host.StartCoroutine(Bad());
        rt.Advance(0.1f);
        Assert.Contains(rt.Logs!.Errors, e => e.Contains("bad step"));
        Assert.Equal(0, rt.LiveRoutineCount);
    }
}

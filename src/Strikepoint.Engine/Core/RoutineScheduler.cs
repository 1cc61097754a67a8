/*
 * Keeps each suspended coroutine in the list for the kind of wait it yielded. Start runs a routine
 * at once up to its first wait, and Step files it. Runtime calls the Run methods at set points of
 * the frame; they hand their lists to Pass, which calls Step again for the entries that are due. A
 * routine stopped while suspended stays in its list, and in LiveCount, until a pass over that list
 * drops it.
 */
using System.Collections;

namespace Strikepoint.Engine;

/// <summary>
/// Resumes routines at their wait points. Each pass only resumes what was waiting when the pass
/// began, so a routine that waits again cannot loop forever within one frame.
/// </summary>
internal sealed class RoutineScheduler
{
    readonly Runtime rt;
    readonly List<Coroutine> nextFrame = new();
    readonly List<Coroutine> scaled = new();
    readonly List<Coroutine> realtime = new();
    readonly List<Coroutine> endOfFrame = new();
    readonly List<Coroutine> fixedStep = new();
    readonly List<Coroutine> waiting = new();

    public RoutineScheduler(Runtime rt) => this.rt = rt;

    public int LiveCount => nextFrame.Count + scaled.Count + realtime.Count + endOfFrame.Count + fixedStep.Count + waiting.Count;

    /// <summary>
    /// The body runs up to its first wait before this returns, so the handle may already be
    /// finished. The owner's list gets the routine first, so it is listed while its body runs.
    /// </summary>
    public Coroutine Start(Behaviour? owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        if (owner is not null) (owner.routines ??= new()).Add(c);
        Step(c);
        return c;
    }

    /// <summary>Runs the routine up to its next wait, then files it under that wait.</summary>
    void Step(Coroutine c)
    {
        while (true)
        {
            if (c.IsFinished) return;
            bool more;
            try { more = c.current.MoveNext(); }
            catch (Exception ex)
            {
                Log.Exception(ex, $"routine of {Describe(c)}");
                c.Stop();
                return;
            }
            if (c.IsFinished) return; // stopped from inside its own step
            if (!more)
            {
                // A finished inner enumerator hands back to the one that yielded it within the
                // same frame; the routine ends only when the stack is empty.
                if (c.nested is { Count: > 0 }) { c.current = c.nested.Pop(); continue; }
                c.Stop();
                return;
            }
            var y = c.current.Current;
            // The passes test FrameCount > setFrame, so a wait set in frame 10 is due from frame
            // 11 at the earliest; even a wait of zero seconds costs a frame.
            c.setFrame = rt.FrameCount;
            switch (y)
            {
                case null:
                    c.wait = Coroutine.WaitKind.NextFrame; nextFrame.Add(c); return;
                case WaitForSeconds w:
                    c.wait = Coroutine.WaitKind.Scaled; c.resumeAt = rt.ScaledTime + w.seconds; scaled.Add(c); return;
                case WaitForSecondsRealtime w:
                    c.wait = Coroutine.WaitKind.Realtime; c.resumeAt = rt.RealTime + w.seconds; realtime.Add(c); return;
                case WaitForEndOfFrame:
                    c.wait = Coroutine.WaitKind.EndOfFrame; endOfFrame.Add(c); return;
                case WaitForFixedUpdate:
                    c.wait = Coroutine.WaitKind.Fixed; c.setFixedStep = rt.FixedStepCount; fixedStep.Add(c); return;
                case Coroutine other:
                    if (other.IsFinished) continue;
                    c.wait = Coroutine.WaitKind.Routine; c.waitingFor = other; waiting.Add(c); return;
                case CustomYieldInstruction custom:
                    if (!custom.keepWaiting) continue;
                    c.wait = Coroutine.WaitKind.Custom; c.custom = custom; waiting.Add(c); return;
                case IEnumerator inner:
                    (c.nested ??= new()).Push(c.current);
                    c.current = inner;
                    continue;
                default:
                    // Any other yielded value waits one frame.
                    c.wait = Coroutine.WaitKind.NextFrame; nextFrame.Add(c); return;
            }
        }
    }

    /// <summary>Frame step 4: one-frame waits, scaled waits, real-time waits, then waits on other routines.</summary>
    public void RunFrameWaits()
    {
        Pass(nextFrame, static (c, rt) => rt.FrameCount > c.setFrame);
        Pass(scaled, static (c, rt) => rt.FrameCount > c.setFrame && rt.ScaledTime >= c.resumeAt);
        Pass(realtime, static (c, rt) => rt.FrameCount > c.setFrame && rt.RealTime >= c.resumeAt);
        // Comes last and has no frame test, so a routine waiting on one that finished in the
        // passes above resumes in the same frame.
        Pass(waiting, static (c, rt) => c.wait == Coroutine.WaitKind.Routine ? c.waitingFor!.IsFinished : !SafeKeepWaiting(c));
    }

    /// <summary>
    /// FixedStepCount rises before the FixedUpdate calls, so a wait set during step 5 is due in
    /// step 6, even when both fall in one frame.
    /// </summary>
    public void RunFixedWaits() => Pass(fixedStep, static (c, rt) => rt.FixedStepCount > c.setFixedStep);

    public void RunEndOfFrame() => Pass(endOfFrame, static (c, rt) => true);

    /// <summary>
    /// A condition that throws stops the routine and reports true, meaning not due, so Pass does
    /// not step it and drops it on the next round.
    /// </summary>
    static bool SafeKeepWaiting(Coroutine c)
    {
        try { return c.custom!.keepWaiting; }
        catch (Exception ex)
        {
            Log.Exception(ex, "routine wait condition");
            c.Stop();
            return true;
        }
    }

    /// <summary>
    /// Compacts in place; w is the next slot for an entry that stays. Take [A, B, C] with A not
    /// due, B due and filed here again, C finished: the loop leaves [A, B, C, B] with w = 1, the
    /// tail copy puts B in slot 1 and the trim leaves [A, B].
    /// </summary>
    void Pass(List<Coroutine> list, Func<Coroutine, Runtime, bool> due)
    {
        int n = list.Count;
        if (n == 0) return;
        int w = 0;
        for (int i = 0; i < n; i++)
        {
            var c = list[i];
            if (c.IsFinished) continue;
            if (!due(c, rt)) { list[w++] = c; continue; }
            c.wait = Coroutine.WaitKind.None;
            c.waitingFor = null;
            c.custom = null;
            Step(c);
        }
        // Routines filed into this list while the pass ran sit after n; close the gap.
        int added = list.Count - n;
        for (int i = 0; i < added; i++) list[w + i] = list[n + i];
        list.RemoveRange(w + added, list.Count - (w + added));
    }

    public void Clear()
    {
        foreach (var l in new[] { nextFrame, scaled, realtime, endOfFrame, fixedStep, waiting })
        {
            foreach (var c in l) c.Stop();
            l.Clear();
        }
    }

    static string Describe(Coroutine c) => c.Owner is null ? "runtime" : $"{c.Owner.GetType().Name} on '{SafeName(c.Owner)}'";
    static string SafeName(Behaviour b) => b.HasOwner ? b.gameObject.name : "?";
}

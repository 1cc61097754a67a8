/*
 * Keeps delayed calls in one list and runs the due ones on each Run. Cancel only flags entries,
 * and Run removes the flagged ones after its loop, so a called method may add or cancel calls
 * without disturbing the indices being walked.
 */
namespace Strikepoint.Engine;

/// <summary>Delayed and repeating calls in scaled time, keyed by the called method's name.</summary>
internal sealed class InvokeScheduler
{
    sealed class Entry
    {
        public Behaviour Owner = null!;
        public Action Method = null!;
        public string Name = "";
        public double Due;
        /// <summary>
        /// Positive means repeat at this interval; negative means run once.
        /// </summary>
        public float Rate;
        public bool Cancelled;
    }

    readonly Runtime rt;
    readonly List<Entry> entries = new();

    public InvokeScheduler(Runtime rt) => this.rt = rt;

    public void Add(Behaviour owner, Action method, float delay, float rate)
    {
        if (rate == 0f || (rate > 0f && rate < 0.0001f))
        {
            // A rejected rate is logged and turned into -1, so the method still runs once after
            // its delay.
            Log.Error($"InvokeRepeating of {method.Method.Name}: the repeat rate must be positive");
            rate = -1f;
        }
        entries.Add(new Entry { Owner = owner, Method = method, Name = method.Method.Name, Due = rt.ScaledTime + Math.Max(0f, delay), Rate = rate });
    }

    public void Cancel(Behaviour owner, string? name)
    {
        // A null name cancels every call of this owner.
        foreach (var e in entries)
            if (e.Owner == owner && (name is null || e.Name == name)) e.Cancelled = true;
    }

    public bool IsPending(Behaviour owner, string? name)
    {
        foreach (var e in entries)
            if (!e.Cancelled && e.Owner == owner && (name is null || e.Name == name)) return true;
        return false;
    }

    /// <summary>Frame step 4: runs the calls that are due; calls added while running wait for the next pass.</summary>
    public void Run()
    {
        // The count is taken up front, so entries appended by the called methods are not reached
        // in this pass.
        int n = entries.Count;
        for (int i = 0; i < n; i++)
        {
            var e = entries[i];
            if (e.Cancelled || e.Owner.IsDestroyed) { e.Cancelled = true; continue; }
            if (rt.ScaledTime < e.Due) continue;
            // The next time builds on the previous due time, not on the current time, so late
            // frames cause no drift. With Due 1.0, Rate 0.5 and time 2.2, this pass and the next
            // two run it once each, until Due is 2.5. The entry is updated before the call, so a
            // one-shot no longer counts as pending inside its own method.
            if (e.Rate > 0f) e.Due += e.Rate;
            else e.Cancelled = true;
            try { e.Method(); }
            catch (Exception ex) { Log.Exception(ex, $"{e.Owner.GetType().Name}.{e.Name} (delayed call)"); }
        }
        entries.RemoveAll(static e => e.Cancelled);
    }

    public void Clear() => entries.Clear();
}

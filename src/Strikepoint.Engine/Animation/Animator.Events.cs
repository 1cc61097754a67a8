/*
 * Fires a clip's events as a layer's playhead moves, by calling methods by name on the components
 * of the animator's object. FireEvents cuts a time step into windows within one pass, FireRange
 * picks the events in a window, and Dispatch calls the receivers. Receivers are found by
 * reflection and kept per animator by name, while the method chosen for a type is cached for all
 * animators. A receiver can disable or destroy the animator, so Playing is tested before a further
 * event is fired.
 */
using System.Reflection;

namespace Strikepoint.Engine;

public sealed partial class Animator
{
    enum ArgKind { None, String, Float, Int, Event }

    /// <summary>A method to call, bound as a delegate when its signature allows (no reflection cost per call).</summary>
    readonly record struct Receiver(Behaviour target, MethodInfo method, ArgKind kind, Delegate? bound);

    /// <summary>
    /// Shared by all animators. A null value records that the type has no fitting method, so the
    /// search is not repeated.
    /// </summary>
    static readonly Dictionary<(Type, string), (MethodInfo method, ArgKind kind)?> methodCache = new();

    /// <summary>
    /// Keyed by function name. Empty arrays are kept too, so a name without receivers is not
    /// searched for at every event. Null means build again, as after cloning.
    /// </summary>
    Dictionary<string, Receiver[]>? receivers;
    int receiverComponentCount = -1;

    /// <summary>
    /// Fires the clip events between state times <paramref name="from"/> and <paramref name="to"/>:
    /// each pass of the clip covers [0, length), the windows of consecutive frames touch without
    /// overlapping, so every event fires once per pass (a clip that plays once also fires an event
    /// placed at its very end).
    /// </summary>
    void FireEvents(LayerRuntime l, float from, float to)
    {
        var clip = l.state?.motion;
        // A step of zero and backward playback fire nothing.
        if (clip is null || clip.events.Count == 0 || to <= from) return;
        float len = clip.length;
        // A clip of no length has only the instant 0: its events fire on the step that starts
        // there, not once time has moved past it.
        if (len <= 0f) { if (from <= 0f) FireRange(clip, 0f, 0f, inclusiveEnd: true); return; }
        if (!clip.isLooping)
        {
            // The window that reached the end included it, so a clip resting there must not fire
            // again.
            if (from >= len) return;
            FireRange(clip, from, Math.Min(to, len), inclusiveEnd: to >= len);
            return;
        }
        // Event times are compared with unfolded ping-pong time, so in a clip of length 1 an event
        // at 0.3 fires on the way out, not on the way back at 1.7.
        float cycle = clip.wrapMode == WrapMode.PingPong ? 2f * len : len;
        float passFrom = MathF.Floor(from / cycle), passTo = MathF.Floor(to / cycle);
        float a = from - passFrom * cycle;
        if (passFrom == passTo)
        {
            FireRange(clip, a, to - passTo * cycle, inclusiveEnd: false);
            return;
        }
        // The step wraps: for a loop of length 1, going from 0.9 to 1.2 fires [0.9, 1] here and
        // [0, 0.2) in the last call. The inclusive end catches an event at exactly the loop's
        // length, which the window starting again at 0 would miss.
        FireRange(clip, a, cycle, inclusiveEnd: true);
        // A huge step (a long stall) replays at most a couple of whole passes rather than flooding.
        int whole = (int)Math.Min(2f, passTo - passFrom - 1f);
        for (int i = 0; i < whole && Playing; i++) FireRange(clip, 0f, cycle, inclusiveEnd: true);
        if (Playing) FireRange(clip, 0f, to - passTo * cycle, inclusiveEnd: false);
    }

    void FireRange(AnimationClip clip, float a, float b, bool inclusiveEnd)
    {
        var events = clip.events;
        for (int i = 0; i < events.Count && Playing; i++)
        {
            float t = events[i].time;
            if (t >= a && (t < b || (inclusiveEnd && t <= b))) Dispatch(events[i]);
        }
    }

    void Dispatch(AnimationEvent e)
    {
        var go = gameObject;
        // A changed number of components drops the lookups, so that methods on added components
        // are found.
        if (receivers is null || receiverComponentCount != go.components.Count)
        {
            receivers = new(StringComparer.Ordinal);
            receiverComponentCount = go.components.Count;
        }
        if (!receivers.TryGetValue(e.functionName, out var list)) receivers[e.functionName] = list = FindReceivers(e.functionName);
        if (list.Length == 0)
        {
            Warn("event:" + e.functionName, $"AnimationEvent '{e.functionName}' on '{go.name}' has no receiver");
            return;
        }
        foreach (var r in list)
        {
            // An earlier receiver in this loop may have destroyed this one.
            if (r.target.IsDestroyed) continue;
            // Caught per receiver, so one that throws does not keep the rest from being called.
            try
            {
                switch (r.bound)
                {
                    case Action call: call(); break;
                    case Action<string> call: call(e.stringParameter); break;
                    case Action<float> call: call(e.floatParameter); break;
                    case Action<int> call: call(e.intParameter); break;
                    case Action<AnimationEvent> call: call(e); break;
                    // No delegate could be bound, so the call goes through reflection, which wraps
                    // the method's own exception; the first catch unwraps it for the log.
                    default:
                        object?[]? args = r.kind switch
                        {
                            ArgKind.String => new object?[] { e.stringParameter },
                            ArgKind.Float => new object?[] { e.floatParameter },
                            ArgKind.Int => new object?[] { e.intParameter },
                            ArgKind.Event => new object?[] { e },
                            _ => null,
                        };
                        r.method.Invoke(r.target, args);
                        break;
                }
            }
            catch (TargetInvocationException ex) { Log.Exception(ex.InnerException ?? ex, $"animation event '{e.functionName}' on '{go.name}'"); }
            catch (Exception ex) { Log.Exception(ex, $"animation event '{e.functionName}' on '{go.name}'"); }
        }
    }

    Receiver[] FindReceivers(string name)
    {
        var found = new List<Receiver>();
        foreach (var c in gameObject.components)
        {
            // Disabled behaviours still receive events; only destroyed ones are left out.
            if (c is not Behaviour b || c.IsDestroyed) continue;
            if (MethodFor(b.GetType(), name) is { } m) found.Add(new Receiver(b, m.method, m.kind, Bind(b, m.method, m.kind)));
        }
        return found.ToArray();
    }

    static Delegate? Bind(Behaviour target, MethodInfo m, ArgKind kind)
    {
        // An Action cannot bind a method that returns a value. Null sends Dispatch to Invoke,
        // which ignores the result.
        if (m.ReturnType != typeof(void)) return null;
        Type type = kind switch
        {
            ArgKind.String => typeof(Action<string>),
            ArgKind.Float => typeof(Action<float>),
            ArgKind.Int => typeof(Action<int>),
            ArgKind.Event => typeof(Action<AnimationEvent>),
            _ => typeof(Action),
        };
        try { return m.CreateDelegate(type, target); }
        catch (ArgumentException) { return null; }
    }

    static (MethodInfo method, ArgKind kind)? MethodFor(Type type, string name)
    {
        if (methodCache.TryGetValue((type, name), out var cached)) return cached;
        (MethodInfo, ArgKind)? result = null;
        // Walks from the most derived type up and stops below Behaviour, so the nearest
        // declaration wins. Asking level by level also finds private methods of base classes,
        // which GetMethods on the derived type leaves out.
        for (var t = type; t is not null && result is null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                // Any other signature gives null and the search goes on. When several overloads in
                // one type fit, the first one returned is taken.
                ArgKind? kind = ps.Length switch
                {
                    0 => ArgKind.None,
                    1 when ps[0].ParameterType == typeof(string) => ArgKind.String,
                    1 when ps[0].ParameterType == typeof(float) => ArgKind.Float,
                    1 when ps[0].ParameterType == typeof(int) => ArgKind.Int,
                    1 when ps[0].ParameterType == typeof(AnimationEvent) => ArgKind.Event,
                    _ => null,
                };
                if (kind is { } k) { result = (m, k); break; }
            }
        }
        methodCache[(type, name)] = result;
        return result;
    }
}

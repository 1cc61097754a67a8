namespace Strikepoint.Engine;

/// <summary>
/// Keyframed curves on the animator's object and its descendants (by path of child names,
/// "" for the object itself) and named events at clip times. Clips are built in code and can be
/// shared by any number of animators.
/// </summary>
public sealed partial class AnimationClip
{
    internal readonly List<ClipCurve> curves = new();
    readonly List<AnimationEvent> eventList = new();
    float? explicitLength;

    public AnimationClip(string name = "clip")
    {
        this.name = name;
    }

    public string name { get; set; }
    public WrapMode wrapMode { get; set; } = WrapMode.Once;
    public bool isLooping => wrapMode is WrapMode.Loop or WrapMode.PingPong;

    /// <summary>Seconds of one pass: set explicitly, else the time of the last key or event.</summary>
    public float length
    {
        get
        {
            if (explicitLength is { } l) return l;
            float max = 0f;
            foreach (var c in curves) max = Math.Max(max, c.curve.duration);
            foreach (var e in eventList) max = Math.Max(max, e.time);
            return max;
        }
        set => explicitLength = Math.Max(0f, value);
    }

    public int curveCount => curves.Count;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    /// <summary>Drives <paramref name="property"/> of the object at <paramref name="path"/>; replaces a curve for the same path and property.</summary>
    public void SetCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        path ??= "";
        curves.RemoveAll(c => c.custom is null && c.path == path && c.property == property);
        curves.Add(new ClipCurve(path, property, curve, null));
    }

    /// <summary>Drives anything: <paramref name="apply"/> gets the object at <paramref name="path"/> and the curve's value each frame.</summary>
    public void SetCurve(string path, AnimationCurve curve, Action<GameObject, float> apply) =>
        curves.Add(new ClipCurve(path ?? "", AnimatedProperty.LocalPositionX, curve, apply));

    public void ClearCurves() => curves.Clear();

    /// <summary>Adds an event that calls <paramref name="functionName"/> when the playhead passes <paramref name="time"/>.</summary>
    public AnimationEvent AddEvent(float time, string functionName)
    {
        var e = new AnimationEvent(Math.Max(0f, time), functionName);
        AddEvent(e);
        return e;
    }

    public void AddEvent(AnimationEvent e)
    {
        int at = eventList.Count;
        while (at > 0 && eventList[at - 1].time > e.time) at--;
        eventList.Insert(at, e);
    }

    public override string ToString() => name;
}

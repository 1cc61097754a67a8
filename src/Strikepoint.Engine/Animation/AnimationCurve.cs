namespace Strikepoint.Engine;

/// <summary>A value over time given by keys; before the first key it holds the first value, after the last the last.</summary>
public sealed class AnimationCurve
{
    Keyframe[] keyArray;

    public AnimationCurve(params Keyframe[] keys)
    {
        keyArray = Sorted(keys);
    }

    public CurveInterpolation interpolation { get; set; } = CurveInterpolation.Linear;

    /// <summary>A copy of the keys in time order; assigning sorts a copy.</summary>
    public Keyframe[] keys { get => (Keyframe[])keyArray.Clone(); set => keyArray = Sorted(value); }

    public int length => keyArray.Length;

    /// <summary>Time of the last key (0 without keys).</summary>
    public float duration => keyArray.Length == 0 ? 0f : keyArray[^1].time;

    /// <summary>Adds a key, replacing one at the same time; returns its index.</summary>
    public int AddKey(float time, float value)
    {
        for (int i = 0; i < keyArray.Length; i++)
            if (keyArray[i].time == time) { keyArray[i] = new Keyframe(time, value); return i; }
        var list = new List<Keyframe>(keyArray) { new(time, value) };
        keyArray = Sorted(list.ToArray());
        return Array.FindIndex(keyArray, k => k.time == time);
    }

    /// <summary>The curve's value at <paramref name="time"/>; 0 without keys.</summary>
    public float Evaluate(float time)
    {
        var k = keyArray;
        if (k.Length == 0) return 0f;
        if (time <= k[0].time) return k[0].value;
        if (time >= k[^1].time) return k[^1].value;
        int lo = 0, hi = k.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (k[mid].time <= time) lo = mid; else hi = mid;
        }
        var a = k[lo];
        var b = k[hi];
        float span = b.time - a.time;
        if (span <= 0f) return b.value;
        float u = (time - a.time) / span;
        switch (interpolation)
        {
            case CurveInterpolation.Constant:
                return a.value;
            case CurveInterpolation.Smooth:
                float m0 = Slope(lo) * span, m1 = Slope(hi) * span;
                float u2 = u * u, u3 = u2 * u;
                return (2 * u3 - 3 * u2 + 1) * a.value + (u3 - 2 * u2 + u) * m0 + (-2 * u3 + 3 * u2) * b.value + (u3 - u2) * m1;
            default:
                return a.value + (b.value - a.value) * u;
        }
    }

    float Slope(int i)
    {
        var k = keyArray;
        if (i <= 0 || i >= k.Length - 1) return 0f;
        float dt = k[i + 1].time - k[i - 1].time;
        return dt <= 0f ? 0f : (k[i + 1].value - k[i - 1].value) / dt;
    }

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>Eases out of the start value and into the end value.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd)) { interpolation = CurveInterpolation.Smooth };

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    static Keyframe[] Sorted(Keyframe[]? keys)
    {
        var copy = keys is null ? Array.Empty<Keyframe>() : (Keyframe[])keys.Clone();
        Array.Sort(copy, static (x, y) => x.time.CompareTo(y.time));
        return copy;
    }
}

/*
 * Builds animation curves from lists of timed values, so that callers need not split vectors and
 * colours themselves. Each method spreads its keys over one curve per component and stores them
 * with SetCurve, which replaces the curve already there for that path and property. Keys may come
 * in any order, since AnimationCurve sorts them. Each method returns the clip, so calls can be
 * chained.
 */
using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class AnimationClip
{
    /// <summary>Keys the local position of the object at <paramref name="path"/> (all three axes).</summary>
    public AnimationClip SetPositionKeys(string path, params (float time, Vector3 value)[] keys) =>
        SetVectorKeys(path, AnimatedProperty.LocalPositionX, CurveInterpolation.Linear, keys);

    /// <summary>Keys the local rotation as Euler angles in degrees; 0 → 360 turns once around.</summary>
    public AnimationClip SetEulerKeys(string path, params (float time, Vector3 value)[] keys) =>
        SetVectorKeys(path, AnimatedProperty.LocalEulerX, CurveInterpolation.Linear, keys);

    /// <summary>
    /// A single key holds its scale for the whole clip. Passing no keys still stores three curves,
    /// and an empty curve evaluates to 0.
    /// </summary>
    public AnimationClip SetScaleKeys(string path, params (float time, Vector3 value)[] keys) =>
        SetVectorKeys(path, AnimatedProperty.LocalScaleX, CurveInterpolation.Linear, keys);

    /// <summary>Keys the colour (see <see cref="AnimatedProperty.ColorR"/> for what is coloured).</summary>
    public AnimationClip SetColorKeys(string path, params (float time, Color value)[] keys)
    {
        // The four channels share the same key times but become separate curves, each blended
        // linearly by AnimationCurve's default.
        var r = new Keyframe[keys.Length];
        var g = new Keyframe[keys.Length];
        var b = new Keyframe[keys.Length];
        var a = new Keyframe[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            var (t, c) = keys[i];
            r[i] = new(t, c.r); g[i] = new(t, c.g); b[i] = new(t, c.b); a[i] = new(t, c.a);
        }
        SetCurve(path, AnimatedProperty.ColorR, new AnimationCurve(r));
        SetCurve(path, AnimatedProperty.ColorG, new AnimationCurve(g));
        SetCurve(path, AnimatedProperty.ColorB, new AnimationCurve(b));
        SetCurve(path, AnimatedProperty.ColorA, new AnimationCurve(a));
        return this;
    }

    /// <summary>Switches the object at <paramref name="path"/> on and off at the given times.</summary>
    public AnimationClip SetActiveKeys(string path, params (float time, bool active)[] keys)
    {
        var k = new Keyframe[keys.Length];
        for (int i = 0; i < keys.Length; i++) k[i] = new(keys[i].time, keys[i].active ? 1f : 0f);
        // Constant holds each value until the next key. With on at 0 and off at 2, a linear curve
        // would sink to 0.5 at time 1 and switch the object off a second early.
        SetCurve(path, AnimatedProperty.Active, new AnimationCurve(k) { interpolation = CurveInterpolation.Constant });
        return this;
    }

    /// <summary>Keys the anchored position of a UI rectangle.</summary>
    public AnimationClip SetAnchoredPositionKeys(string path, params (float time, Vector2 value)[] keys)
    {
        var x = new Keyframe[keys.Length];
        var y = new Keyframe[keys.Length];
        for (int i = 0; i < keys.Length; i++) { x[i] = new(keys[i].time, keys[i].value.X); y[i] = new(keys[i].time, keys[i].value.Y); }
        // Only X and Y are stored, so this does not go through SetVectorKeys, which writes three
        // properties.
        SetCurve(path, AnimatedProperty.AnchoredPositionX, new AnimationCurve(x));
        SetCurve(path, AnimatedProperty.AnchoredPositionY, new AnimationCurve(y));
        return this;
    }

    /// <summary>
    /// The property passed as first must be the X member of a group whose Y and Z follow it
    /// directly in AnimatedProperty, because the other two are reached by adding 1 and 2.
    /// LocalEulerX thus leads to LocalEulerY and LocalEulerZ; inserting or reordering members there
    /// would send values to the wrong property.
    /// </summary>
    AnimationClip SetVectorKeys(string path, AnimatedProperty first, CurveInterpolation mode, (float time, Vector3 value)[] keys)
    {
        var x = new Keyframe[keys.Length];
        var y = new Keyframe[keys.Length];
        var z = new Keyframe[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            var (t, v) = keys[i];
            x[i] = new(t, v.X); y[i] = new(t, v.Y); z[i] = new(t, v.Z);
        }
        SetCurve(path, first, new AnimationCurve(x) { interpolation = mode });
        SetCurve(path, first + 1, new AnimationCurve(y) { interpolation = mode });
        SetCurve(path, first + 2, new AnimationCurve(z) { interpolation = mode });
        return this;
    }
}

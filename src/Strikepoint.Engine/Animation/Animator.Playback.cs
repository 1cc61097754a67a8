/*
 * Moves each layer's state through a frame: Advance adds time, fires events, writes the pose, then
 * looks for one transition. FindTransition asks Holds, which asks Test about each condition, and a
 * taken transition clears its triggers before the new state is entered. Layer time is unfolded
 * seconds; NormalizedTime and ClipTime turn it into passes and clip positions. Parameters are
 * shared by the layers, so a trigger consumed by one layer is already unset for later ones in that
 * frame.
 */
namespace Strikepoint.Engine;

public sealed partial class Animator
{
    /// <summary>One frame of playback (called by the <see cref="AnimatorSystem"/>).</summary>
    internal void Advance(float deltaTime)
    {
        if (controller is null) return;
        EnsureLayers();
        var layers = controller.layers;
        for (int li = 0; li < layerStates.Length && li < layers.Count; li++)
        {
            var l = layerStates[li];
            if (l.state is null) continue;
            float prev = l.time;
            l.time += deltaTime * StateSpeed(l.state);
            FireEvents(l, prev, l.time);
            // Event receivers can disable or destroy the animator, and then nothing more may be
            // written.
            if (!Playing) return;
            Sample(l);
            if (!Playing) return;
            var t = FindTransition(layers[li], l);
            if (t is null) continue;
            ConsumeTriggers(t);
            // Time past the exit point is not carried over. Starting at exactly 0 lets the next
            // forward step fire events placed at 0.
            Enter(l, t.destinationState, 0f);
            Sample(l);
            if (!Playing) return;
        }
    }

    bool Playing => !IsDestroyed && isActiveAndEnabled;

    float StateSpeed(AnimatorState s)
    {
        float k = speed * s.speed;
        // A missing or bool parameter reads as 0, which holds the state still.
        if (s.speedParameter is { } name) k *= GetFloat(name);
        return k;
    }

    static float NormalizedTime(LayerRuntime l)
    {
        float length = l.state?.motion?.length ?? 0f;
        // Not wrapped: 2.5 means halfway through the third pass. Without a clip or length the
        // result is 1, so an exit time up to 1 is met at once.
        return length <= 0f ? 1f : l.time / length;
    }

    static float ClipTime(AnimationClip clip, float time)
    {
        float len = clip.length;
        if (len <= 0f) return 0f;
        switch (clip.wrapMode)
        {
            case WrapMode.Loop:
                float t = time % len;
                // The remainder keeps the sign of the time, so at length 1, -0.25 becomes 0.75.
                return t < 0 ? t + len : t;
            case WrapMode.PingPong:
                float p = time % (2f * len);
                if (p < 0) p += 2f * len;
                // The second half is mirrored: at length 1, 1.25 gives 0.75.
                return p <= len ? p : 2f * len - p;
            default:
                return Math.Clamp(time, 0f, len);
        }
    }

    void Sample(LayerRuntime l)
    {
        var clip = l.state?.motion;
        if (clip is null || clip.curves.Count == 0) return;
        bindings ??= new();
        // Built once per clip and kept until Rebind, a new controller or cloning clears it.
        if (!bindings.TryGetValue(clip, out var b)) bindings[clip] = b = ClipBinding.Build(this, clip);
        b.Apply(ClipTime(clip, l.time));
    }

    AnimatorStateTransition? FindTransition(AnimatorControllerLayer layer, LayerRuntime l)
    {
        var any = layer.anyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            // Otherwise a condition that stays true would restart the state every frame.
            if (t.destinationState == l.state && !t.canTransitionToSelf) continue;
            if (Holds(t, l)) return t;
        }
        var own = l.state!.transitions;
        for (int i = 0; i < own.Count; i++)
            if (Holds(own[i], l)) return own[i];
        return null;
    }

    bool Holds(AnimatorStateTransition t, LayerRuntime l)
    {
        var conditions = t.conditions;
        // With neither an exit time nor a condition, a transition is never taken.
        if (!t.hasExitTime && conditions.Count == 0) return false;
        if (t.hasExitTime && NormalizedTime(l) < t.exitTime) return false;
        for (int i = 0; i < conditions.Count; i++)
            if (!Test(conditions[i])) return false;
        return true;
    }

    bool Test(AnimatorCondition c)
    {
        var p = Find(c.parameter);
        if (p is null)
        {
            Warn("cond:" + c.parameter, $"Animator on '{gameObject.name}': a transition tests parameter '{c.parameter}', which does not exist");
            // A missing parameter fails the test in every mode, IfNot included.
            return false;
        }
        return c.mode switch
        {
            AnimatorConditionMode.If => p.AsBool,
            AnimatorConditionMode.IfNot => !p.AsBool,
            AnimatorConditionMode.Greater => p.AsFloat > c.threshold,
            AnimatorConditionMode.Less => p.AsFloat < c.threshold,
            AnimatorConditionMode.Equals => p.AsFloat == c.threshold,
            AnimatorConditionMode.NotEqual => p.AsFloat != c.threshold,
            _ => false,
        };
    }

    void ConsumeTriggers(AnimatorStateTransition t)
    {
        var conditions = t.conditions;
        // Clears every trigger the taken transition names, whatever the mode; Bool parameters keep
        // their value.
        for (int i = 0; i < conditions.Count; i++)
            if (Find(conditions[i].parameter) is { type: AnimatorControllerParameterType.Trigger } p) p.b = false;
    }
}

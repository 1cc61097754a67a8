namespace Strikepoint.Engine;

/// <summary>
/// A way out of a state: taken at once (no blending) on the first frame where all its conditions
/// hold and, with <see cref="hasExitTime"/>, the state's normalized time has reached
/// <see cref="exitTime"/>. Triggers used by its conditions are reset when it is taken. A
/// transition with neither conditions nor exit time is never taken.
/// </summary>
public sealed class AnimatorStateTransition
{
    readonly List<AnimatorCondition> conditionList = new();

    internal AnimatorStateTransition(AnimatorState destination) => destinationState = destination;

    public AnimatorState destinationState { get; }
    public bool hasExitTime { get; set; }

    /// <summary>Normalized time of the source state at which the transition may be taken (1 = end of the first pass).</summary>
    public float exitTime { get; set; } = 1f;

    /// <summary>For transitions from any state: whether it may restart the state it leads to.</summary>
    public bool canTransitionToSelf { get; set; }

    public IReadOnlyList<AnimatorCondition> conditions => conditionList;

    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        conditionList.Add(new AnimatorCondition(mode, threshold, parameter));
        return this;
    }

    /// <summary>Shorthand for a trigger or bool that must be set.</summary>
    public AnimatorStateTransition When(string parameter) => AddCondition(AnimatorConditionMode.If, 0, parameter);

    /// <summary>Shorthand for a bool that must be false.</summary>
    public AnimatorStateTransition WhenNot(string parameter) => AddCondition(AnimatorConditionMode.IfNot, 0, parameter);

    /// <summary>Shorthand for an exit time (the state must have played this far).</summary>
    public AnimatorStateTransition AtExitTime(float normalizedTime)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }

    public override string ToString() => $"-> {destinationState.name}";
}

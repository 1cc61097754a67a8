namespace Strikepoint.Engine;

/// <summary>A state machine of a controller. Layers play at the same time; a later layer's curves win over an earlier one's.</summary>
public sealed class AnimatorControllerLayer
{
    readonly List<AnimatorState> stateList = new();
    readonly List<AnimatorStateTransition> anyList = new();

    internal AnimatorControllerLayer(string name) => this.name = name;

    public string name { get; }
    public IReadOnlyList<AnimatorState> states => stateList;

    /// <summary>The state the layer starts in; the first state added unless set.</summary>
    public AnimatorState? defaultState { get; set; }

    /// <summary>Transitions checked before the current state's own, from whatever state the layer is in.</summary>
    public IReadOnlyList<AnimatorStateTransition> anyStateTransitions => anyList;

    /// <summary>Adds a state; a name that is already taken is logged and the existing state returned.</summary>
    public AnimatorState AddState(string stateName, AnimationClip? motion = null)
    {
        var existing = FindState(stateName);
        if (existing is not null)
        {
            Log.Warning($"Animator layer '{name}' already has a state '{stateName}'");
            return existing;
        }
        var s = new AnimatorState(stateName, motion);
        stateList.Add(s);
        defaultState ??= s;
        return s;
    }

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(destination);
        anyList.Add(t);
        return t;
    }

    /// <summary>The state with this name (or "Layer.Name"); null when there is none.</summary>
    public AnimatorState? FindState(string stateName)
    {
        foreach (var s in stateList)
            if (s.name == stateName || (stateName.Length == name.Length + 1 + s.name.Length && stateName.StartsWith(name + ".", StringComparison.Ordinal) && stateName.EndsWith(s.name, StringComparison.Ordinal)))
                return s;
        return null;
    }
}

namespace Strikepoint.Engine;

/// <summary>A state of a layer: it plays its clip (<see cref="motion"/>) and lists its ways out.</summary>
public sealed class AnimatorState
{
    readonly List<AnimatorStateTransition> transitionList = new();

    internal AnimatorState(string name, AnimationClip? motion)
    {
        this.name = name;
        this.motion = motion;
    }

    public string name { get; }

    /// <summary>The clip played; null holds the pose.</summary>
    public AnimationClip? motion { get; set; }

    /// <summary>Playback speed of this state, multiplied with the animator's speed.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>Name of a float parameter that multiplies the speed too; null for none.</summary>
    public string? speedParameter { get; set; }

    public string tag { get; set; } = "";

    /// <summary>Checked in the order added; the first that holds is taken.</summary>
    public IReadOnlyList<AnimatorStateTransition> transitions => transitionList;

    public AnimatorStateTransition AddTransition(AnimatorState destination, bool hasExitTime = false)
    {
        var t = new AnimatorStateTransition(destination) { hasExitTime = hasExitTime };
        transitionList.Add(t);
        return t;
    }

    public override string ToString() => name;
}

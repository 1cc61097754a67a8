namespace Strikepoint.Engine;

/// <summary>The state an animator layer is in, as read by <see cref="Animator.GetCurrentAnimatorStateInfo"/>.</summary>
public readonly partial struct AnimatorStateInfo
{
    readonly string stateName;
    readonly string? layerName;
    readonly string? stateTag;

    public AnimatorStateInfo(string stateName, float normalizedTime)
    {
        this.stateName = stateName;
        this.normalizedTime = normalizedTime;
    }

    public AnimatorStateInfo(string stateName, string layerName, float normalizedTime, float length, bool loop, float speed, string tag)
        : this(stateName, normalizedTime)
    {
        this.layerName = layerName;
        this.length = length;
        this.loop = loop;
        this.speed = speed;
        stateTag = tag;
    }

    /// <summary>Time in the state in clip lengths: 0.5 halfway through the first pass, 2.5 halfway through the third.</summary>
    public float normalizedTime { get; }

    /// <summary>Length of the state's clip in seconds (0 without a clip).</summary>
    public float length { get; }
    public bool loop { get; }

    /// <summary>The state's own speed multiplier.</summary>
    public float speed { get; }
    public string tag => stateTag ?? "";

    /// <summary>True for the state's name or its full name "Layer.State".</summary>
    public bool IsName(string name)
    {
        if (stateName == name) return true;
        if (layerName is null || stateName is null || name is null) return false;
        return name.Length == layerName.Length + 1 + stateName.Length && name[layerName.Length] == '.'
            && name.StartsWith(layerName, StringComparison.Ordinal) && name.EndsWith(stateName, StringComparison.Ordinal);
    }

    public bool IsTag(string t) => tag == t;

    /// <summary>The state's short name; empty before the animator has a state.</summary>
    public string name => stateName ?? "";

    /// <summary>"Layer.State".</summary>
    public string fullName => layerName is null ? name : layerName + "." + name;
}

namespace Strikepoint.Engine;

/// <summary>The state an animator layer is in.</summary>
public readonly partial struct AnimatorStateInfo
{
    readonly string stateName;
    public AnimatorStateInfo(string stateName, float normalizedTime)
    {
        this.stateName = stateName;
        this.normalizedTime = normalizedTime;
    }
    public float normalizedTime { get; }
    public bool IsName(string name) => stateName == name;
    public string name => stateName ?? "";
}

/// <summary>Plays state-machine clips driven by bool, float, int and trigger parameters.</summary>
public partial class Animator : Behaviour
{
    // Stand-in state until the state machine lands: triggers wait here, the state has no name.
    readonly HashSet<string> contractTriggers = new();

    public float speed { get; set; } = 1f;

    /// <summary>Sets a trigger parameter; the state machine consumes it at its next transition.</summary>
    public void SetTrigger(string name)
    {
        if (!string.IsNullOrEmpty(name)) contractTriggers.Add(name);
    }

    /// <summary>Clears a trigger parameter that has not been consumed yet.</summary>
    public void ResetTrigger(string name) => contractTriggers.Remove(name);

    /// <summary>The state that a layer is in now.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) => new("", 0f);
}

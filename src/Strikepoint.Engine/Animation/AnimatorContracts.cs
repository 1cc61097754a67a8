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
    public float speed { get; set; } = 1f;
}

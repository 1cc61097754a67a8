/// <summary>When an objective shows by itself.</summary>
public enum StartTObjectiveOn
{
    None = 0,
    Awak = 1,
    Start = 2,
    OnEnable = 3,
}

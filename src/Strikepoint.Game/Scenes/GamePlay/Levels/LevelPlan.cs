/// <summary>
/// One level of one mode, as the level tables state it: how many enemies in all and per wave,
/// the time limit, which kinds come, the objective line, and for commando levels the bomb task.
/// </summary>
public sealed record LevelPlan(int Enemies, int Wave, float TimeLimit, EnemyKind[] Kinds, string Objective)
{
    /// <summary>Multiplies the enemies' health: later levels send tougher troops.</summary>
    public float Toughness { get; init; } = 1f;

    public BombObjective Bomb { get; init; }

    /// <summary>Seconds on the charge's clock: the defuse deadline, or the fuse after planting.</summary>
    public float FuseSeconds { get; init; }
}

/// <summary>The enemy mixes the level tables pick from.</summary>
public static class LevelKinds
{
    public static readonly EnemyKind[] Soldiers = [EnemyKind.Soldier];
    /// <summary>
    /// Soldier is listed twice, so two of the three entries are soldiers. Levels naming this mix
    /// share the one array; readonly protects only the reference.
    /// </summary>
    public static readonly EnemyKind[] SoldiersAndSnipers = [EnemyKind.Soldier, EnemyKind.Soldier, EnemyKind.Sniper];
    public static readonly EnemyKind[] Snipers = [EnemyKind.Sniper];
    public static readonly EnemyKind[] SnipersAndSoldiers = [EnemyKind.Sniper, EnemyKind.Sniper, EnemyKind.Soldier];
    public static readonly EnemyKind[] Zombies = [EnemyKind.Zombie];
}

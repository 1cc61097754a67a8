/// <summary>The kinds of enemy the character package offers.</summary>
public enum EnemyKind
{
    /// <summary>Rifle in bursts at middle range; chases.</summary>
    Soldier,
    /// <summary>Long rifle, slow and accurate, far away; moves only to get a clear shot.</summary>
    Sniper,
    /// <summary>No gun: runs at the player and claws.</summary>
    Zombie,
}

/// <summary>One commando level: spawn points, counts and the bomb objective's objects.</summary>
public sealed class EnemyStatus
{
    /// <summary>Label for the editor only.</summary>
    public string levelNo = "Level ";

    /// <summary>Spawn points: the n-th enemy of the mission stands on point n.</summary>
    public Transform[] enemyLevelWisePos = [];

    public int maxToSpawn = 5;
    public int spawnInOneGo = 2;

    // Per-level enemy tuning, kept with the level for the designers; no code reads it yet.
    public bool useCustomStatus;
    public Transform[] wayPointGroup = [];
    public bool huntPlayer;
    public float health;
    public float damageToPlayer;
    public float attackRange;
    public float FireRange;
    public int burstShoot;

    /// <summary>The level's bomb site, when the level has a bomb objective.</summary>
    public Transform? bombPlant;

    /// <summary>Shown once the bomb is planted.</summary>
    public Transform? playPosAfterBombPlant;
}

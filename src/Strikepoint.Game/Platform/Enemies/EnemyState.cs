/// <summary>What an enemy is doing.</summary>
public enum EnemyState
{
    /// <summary>Standing guard, now and then strolling near its post.</summary>
    Idle,
    /// <summary>Heard something: going to look.</summary>
    Alerted,
    /// <summary>Knows where the player is and closes in.</summary>
    Chase,
    /// <summary>In range with a clear line: shooting or clawing.</summary>
    Attack,
    /// <summary>Lost the player: checking the last place it was seen.</summary>
    Search,
    Dead,
}

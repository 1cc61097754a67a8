/// <summary>The level entries of one mode (or, for the campaign, one environment).</summary>
public sealed class EnemyToSpawnModeWise
{
    /// <summary>Label for the editor only.</summary>
    public string ModeName = "";

    /// <summary>Entry i serves level number i; entry 0 is filler.</summary>
    public EnemyToSpawn[] enemySpawnLevelWise = [];
}

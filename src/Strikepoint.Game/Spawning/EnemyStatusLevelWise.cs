/// <summary>The commando level entries of one mode, with the player's stand point per level.</summary>
public sealed class EnemyStatusLevelWise
{
    /// <summary>Label for the editor only.</summary>
    public string levelNo = "Mode Type";

    /// <summary>Stand point per level number; parent and grandparent are the level's and the mode's groups.</summary>
    public Transform[] playerPositionLevelWise = [];

    /// <summary>Entry i serves level number i.</summary>
    public EnemyStatus[] enemySpawnLevelWise = [];
}

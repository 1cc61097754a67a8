/// <summary>What one level spawns and where the player starts it.</summary>
public sealed class EnemyToSpawn
{
    /// <summary>Label for the editor only.</summary>
    public string LevelNo = "Level ";

    /// <summary>The player's stand point; its parent is the level's group, its grandparent the mode's group.</summary>
    public Transform? playerPosition;

    /// <summary>Spawn points: the n-th enemy of the mission stands on point n.</summary>
    public Transform[] enemyPosLevelWise = [];

    /// <summary>Enemies of the level in all; also the mission's kill target.</summary>
    public int maxToSpawn = 5;

    /// <summary>Enemies per wave.</summary>
    public int spawnInOneGo = 2;
}

/// <summary>What the spawner set-up made: the selector (still inactive) and the commando bomb sites by level.</summary>
public sealed class SpawnSetup
{
    public SpawnerHandler handler = null!;
    public CampaignModeSpawner campaign = null!;
    public CommandoModeSpawner commando = null!;
    public GeneralModeSpawner general = null!;
    public readonly Dictionary<int, GameObject> bombSites = new();
    /// <summary>Where the mission being built happens (its mode's, level's and world's points).</summary>
    public LevelSpots? current;
}

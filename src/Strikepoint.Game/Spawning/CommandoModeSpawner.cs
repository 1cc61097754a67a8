/// <summary>
/// Spawns the enemies of commando missions in waves from the richer level records, and runs the
/// scene side of a level's bomb objective (the site's prepared, planted and blown-up looks).
/// </summary>
public sealed partial class CommandoModeSpawner : LevelWiseWaveSpawner<CommandoModeSpawner>
{
    protected override Prefab?[] CurrentRoster => enemies;
}

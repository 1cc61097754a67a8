/// <summary>What the arena scene made, for tests and the window checks.</summary>
public sealed class ArenaWorld
{
    public PlayerRig player = null!;
    public CombatHud hud = null!;
    public readonly List<EnemyAI> enemies = new();
    public int kills;
    public int respawns;
    public bool cleared;
}

/// <summary>Per-enemy start values a point spawner carries for its designers.</summary>
public sealed class EnemyValues
{
    public int firstWaypoint;
    public bool huntPlayer;
}

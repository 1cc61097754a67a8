/// <summary>One mode's stand points per level and its pool of spawn points drawn at random.</summary>
public sealed class ModeWiseInstentiator
{
    public Transform[] playerPosition = [];
    public Transform[] enemyPosition = [];
}

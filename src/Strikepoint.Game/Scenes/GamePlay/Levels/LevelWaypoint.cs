/// <summary>A marker's trigger volume: tells the level script once when the player walks in.</summary>
public sealed class LevelWaypoint : Behaviour
{
    public GameEvent onReached = new();
    public bool reached { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (reached || !other.gameObject.CompareTag(PlayerPrefab.Tag)) return;
        reached = true;
        onReached.Invoke();
    }
}

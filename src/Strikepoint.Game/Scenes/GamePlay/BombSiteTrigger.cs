/// <summary>The trigger volume of a bomb site: tells the scene when the player walks in and out.</summary>
public sealed class BombSiteTrigger : Behaviour
{
    public GameEvent onPlayerEnter = new();
    public GameEvent onPlayerExit = new();

    public bool playerInside { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag(PlayerPrefab.Tag)) return;
        playerInside = true;
        onPlayerEnter.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.gameObject.CompareTag(PlayerPrefab.Tag)) return;
        playerInside = false;
        onPlayerExit.Invoke();
    }
}

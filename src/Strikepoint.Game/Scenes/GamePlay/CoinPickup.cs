/// <summary>A coin lying in the world: the player walking through it collects it once, and it flies up and vanishes.</summary>
public sealed class CoinPickup : Behaviour
{
    public int value = 50;
    /// <summary>Raised with <see cref="value"/> when the player collects the coin.</summary>
    public GameEvent<int> onCollected = new();
    /// <summary>Switched on when collected: the coin rises, then is removed.</summary>
    public AutoMove? flyAway;
    public AutoDestroy? vanish;

    bool collected;

    protected override void OnTriggerEnter(Collider other)
    {
        if (collected || !other.gameObject.CompareTag(PlayerPrefab.Tag)) return;
        collected = true;
        SoundManager.instance.PlayPIckUpSound(0, false);
        onCollected.Invoke(value);
        if (GetComponent<Collider>() is { } trigger) trigger.enabled = false;
        if (flyAway.IsAlive()) flyAway.enabled = true;
        if (vanish.IsAlive()) vanish.enabled = true;
        else Destroy(gameObject);
    }
}

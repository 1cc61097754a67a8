/// <summary>A coin lying in the world: the player walking through it collects it once.</summary>
public sealed class CoinPickup : Behaviour
{
    public int value = 50;
    /// <summary>Raised with <see cref="value"/> when the player collects the coin.</summary>
    public GameEvent<int> onCollected = new();

    bool collected;

    protected override void OnTriggerEnter(Collider other)
    {
        if (collected || !other.gameObject.CompareTag(PlayerPrefab.Tag)) return;
        collected = true;
        SoundManager.instance.PlayPIckUpSound(0, false);
        onCollected.Invoke(value);
        Destroy(gameObject);
    }
}

/// <summary>What <see cref="CarPrefab.Build"/> made: the parts a scene builder binds.</summary>
public sealed class CarRig
{
    public GameObject root = null!;
    public CarController controller = null!;
    public Rigidbody body = null!;
    public Animator door = null!;
    /// <summary>The figure that climbs in and out (plays "Open" and "Close").</summary>
    public Animator rider = null!;
    public AutoScaling riderScaling = null!;
    public PlayDoubleAudioDelay riderSound = null!;
    /// <summary>Beside the driver's door: where the character gets in and out.</summary>
    public Transform entry = null!;
    public PlayDoubleAudioDelay entrySound = null!;
    /// <summary>Where the traffic car is put back when the player leaves (the car's own pose).</summary>
    public Transform park = null!;
}

/// <summary>What <see cref="TrafficCarPrefab.Build"/> made: the parts a scene builder binds.</summary>
public sealed class TrafficCarRig
{
    public GameObject root = null!;
    public TrafficCar driver = null!;
    public Health health = null!;
    public VTrafficCarHitEffect hitEffect = null!;
    /// <summary>The volume around the car where the player can get in.</summary>
    public VTriggerType trigger = null!;
}

public partial class WeaponController
{
    /// <summary>Seconds after a shot before the bloom starts to settle.</summary>
    const float BloomHold = 0.12f;

    /// <summary>Spread added by sustained fire, degrees; it grows per shot and settles when the trigger rests.</summary>
    public float bloom { get; private set; }
    /// <summary>Spread added by the shooter's movement, set every frame by whoever moves it (degrees).</summary>
    public float movementSpread;

    float lastShotAt = float.NegativeInfinity;

    /// <summary>The half-angle of the cone the next shot leaves in, degrees: the weapon's, its bloom, movement and extra error; aiming halves the bloom.</summary>
    public float currentSpread =>
        (isAiming ? stats.aimSpread : stats.spread) + (bloom + movementSpread) * (isAiming ? 0.5f : 1f) + extraSpread;

    void AddBloom()
    {
        lastShotAt = Time.time;
        bloom = MathF.Min(stats.maxBloom, bloom + stats.bloomPerShot);
    }

    void SettleBloom(float dt)
    {
        if (bloom <= 0f || Time.time - lastShotAt < BloomHold) return;
        bloom = MathF.Max(0f, bloom - stats.bloomRecovery * dt);
    }
}

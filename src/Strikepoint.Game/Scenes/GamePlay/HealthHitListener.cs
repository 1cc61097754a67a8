/// <summary>
/// One listener on a health's damage event that follows the health it is pointed at: HUD parts
/// get their source from the scene after they are added (and maybe enabled).
/// </summary>
public sealed class HealthHitListener
{
    readonly Action onHit;
    Health? bound;

    public HealthHitListener(Action onHit) => this.onHit = onHit;

    /// <summary>Listens to <paramref name="health"/> from now on, and no longer to the one before.</summary>
    public void Follow(Health? health)
    {
        if (bound == health) return;
        Release();
        bound = health;
        if (bound.IsAlive()) bound!.onDamage.AddListener(onHit);
    }

    public void Release()
    {
        if (bound.IsAlive()) bound!.onDamage.RemoveListener(onHit);
        bound = null;
    }
}

/// <summary>
/// Health comes back slowly once the player has been out of the fire for a while, and a
/// med-kit from the profile heals at once on "Heal" (H). Nothing heals the dead.
/// </summary>
public sealed class PlayerRecovery : Behaviour
{
    public const string ButtonName = "Heal";
    /// <summary>Seconds without a hit before health starts coming back, and how fast (points per second).</summary>
    public const float RegenDelay = 5f;
    public const float RegenRate = 4f;
    public const float MedKitHeal = 60f;

    public Health? health;
    public bool inputEnabled = true;
    /// <summary>Med-kits only while the mission's controls are on.</summary>
    public PlayerShooter? shooter;

    float lastHitAt = float.NegativeInfinity;
    HealthHitListener? hits;

    HealthHitListener Hits => hits ??= new HealthHitListener(OnHit);

    public int medKitsUsed { get; private set; }

    protected override void Awake()
    {
        if (!TouchInput.HasButton(ButtonName)) TouchInput.SetBinding(new TouchButton(ButtonName, [KeyCode.H], null, null));
    }

    protected override void OnEnable()
    {
        Sync();
    }

    void Sync() => Hits.Follow(health);

    protected override void OnDisable() => Hits.Release();

    void OnHit() => lastHitAt = Time.time;

    protected override void Update()
    {
        Sync();
        if (!health.IsAlive() || health.isDead) return;
        float dt = Time.deltaTime;
        if (dt > 0f && Time.time - lastHitAt >= RegenDelay && health.currentHealth < health.maxHealth && !GameManager.Instance.GameStoped)
            health.AddHealth(RegenRate * dt);
        if (inputEnabled && (!shooter.IsAlive() || shooter.inputEnabled) && TouchInput.GetButtonDown(ButtonName)) UseMedKit();
    }

    /// <summary>Heals by a med-kit when one is left and health is not full; false otherwise.</summary>
    public bool UseMedKit()
    {
        if (!health.IsAlive() || health.isDead || GameManager.Instance.GameStoped || Time.timeScale <= 0f) return false;
        if (health.currentHealth >= health.maxHealth) return false;
        if (GameManager.Instance.GetMediKit() <= 0)
        {
            Log.Info("Med-kit: none left");
            return false;
        }
        GameManager.Instance.DeductMediKit(1);
        health.AddHealth(MedKitHeal);
        medKitsUsed++;
        return true;
    }
}

/// <summary>
/// Below a third of the health the screen edges turn red and pulse with a heartbeat that
/// quickens as the health falls; a hit flashes the edges briefly at any health.
/// </summary>
public sealed class LowHealthWarning : Behaviour
{
    public const float LowShare = 0.35f;

    public Health? health;
    public Image? vignette;
    public AudioSource? voice;

    float flash;
    float nextBeat;
    float pulse;
    HealthHitListener? hits;

    HealthHitListener Hits => hits ??= new HealthHitListener(OnHit);

    public float strength { get; private set; }
    public int beats { get; private set; }

    protected override void OnEnable()
    {
        Sync();
    }

    void Sync() => Hits.Follow(health);

    protected override void OnDisable() => Hits.Release();

    void OnHit() => flash = 0.35f;

    protected override void Update()
    {
        Sync();
        if (!health.IsAlive()) return;
        float dt = Time.deltaTime;
        float share = health.isDead ? 0f : health.normalizedHealth;
        float low = share < LowShare && !health.isDead ? 1f - share / LowShare : 0f;
        flash = MathF.Max(0f, flash - dt);
        pulse = MathF.Max(0f, pulse - dt * 2.5f);
        if (low > 0f && Time.time >= nextBeat && dt > 0f)
        {
            // 70 beats a minute at the threshold, 140 near death
            nextBeat = Time.time + 60f / (70f + 70f * low);
            pulse = 1f;
            beats++;
            if (voice.IsAlive() && voice.isActiveAndEnabled) voice.PlayOneShot(WeaponSoundSynth.Heartbeat, 0.5f + 0.5f * low);
        }
        strength = Mathf.Clamp01(0.25f + 0.45f * low + 0.2f * pulse) * (low > 0f ? 1f : 0f);
        float a = MathF.Max(strength, flash * 1.2f);
        if (!vignette.IsAlive()) return;
        // a clear full-screen image still costs a blend of every pixel: off while unseen
        bool on = a > 0.005f;
        if (vignette.enabled != on) vignette.enabled = on;
        if (on) vignette.color = HudStyle.Danger.WithAlpha(a * 0.85f);
    }
}

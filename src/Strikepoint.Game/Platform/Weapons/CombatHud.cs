/// <summary>
/// The shooting HUD: a crosshair that opens with the spread, a hit marker that flashes on hits
/// (red and bigger on kills) with a tick sound, ammunition and reload, and the health bar.
/// </summary>
public class CombatHud : Behaviour
{
    public WeaponController? weapon;
    /// <summary>When set, the weapon is read from it every frame, so a weapon switch shows at once.</summary>
    public PlayerShooter? shooter;
    public Health? health;
    public HitFeedback? feedback;
    public RectTransform[] crosshair = [];
    public Image? hitMarker;
    public Text? ammoText;
    public Image? reloadBar;
    public Image? healthFill;
    public AudioSource? voice;
    public TouchControls? touch;

    float markerLeft;
    bool markerKill;
    HitFeedback? bound;
    int shownAmmo = -1, shownMagazine = -1;
    bool shownReloading;

    public float markerAlpha => hitMarker.IsAlive() ? hitMarker.color.a : 0f;

    protected override void Start() => Bind(feedback);

    public void Bind(HitFeedback? f)
    {
        if (bound.IsAlive()) bound.onHitMarker.RemoveListener(OnHitMarker);
        feedback = bound = f;
        f?.onHitMarker.AddListener(OnHitMarker);
    }

    protected override void OnDestroy()
    {
        if (bound.IsAlive()) bound.onHitMarker.RemoveListener(OnHitMarker);
    }

    void OnHitMarker(bool kill)
    {
        markerLeft = kill ? 0.45f : 0.25f;
        markerKill = kill;
        if (voice.IsAlive() && voice.isActiveAndEnabled) voice.PlayOneShot(kill ? WeaponSoundSynth.KillTick : WeaponSoundSynth.HitTick, 0.7f);
    }

    protected override void Update()
    {
        float dt = Time.unscaledDeltaTime;
        if (shooter.IsAlive() && shooter.weapon.IsAlive()) weapon = shooter.weapon;
        UpdateCrosshair();
        UpdateMarker(dt);
        UpdateAmmo();
        if (healthFill.IsAlive() && health.IsAlive()) healthFill.fillAmount = health.normalizedHealth;
    }

    void UpdateCrosshair()
    {
        if (!weapon.IsAlive() || crosshair.Length == 0) return;
        float cone = weapon.currentSpread;
        // bars sit where the cone meets the screen, roughly: 14 px per degree at the default view
        float gap = 10f + cone * 14f;
        for (int i = 0; i < crosshair.Length; i++)
        {
            var dir = i switch { 0 => new Vector2(0, 1), 1 => new Vector2(0, -1), 2 => new Vector2(-1, 0), _ => new Vector2(1, 0) };
            crosshair[i].anchoredPosition = dir * gap;
        }
    }

    void UpdateMarker(float dt)
    {
        if (!hitMarker.IsAlive()) return;
        markerLeft = MathF.Max(0f, markerLeft - dt);
        float a = markerKill ? markerLeft / 0.45f : markerLeft / 0.25f;
        hitMarker.color = (markerKill ? new Color(1f, 0.25f, 0.2f) : Color.White).WithAlpha(Mathf.Clamp01(a));
        float size = (markerKill ? 70f : 48f) * (1f + 0.3f * Mathf.Clamp01(a));
        hitMarker.rectTransform!.sizeDelta = new Vector2(size, size);
    }

    void UpdateAmmo()
    {
        if (!weapon.IsAlive()) return;
        if (reloadBar.IsAlive())
        {
            reloadBar.gameObject.SetActive(weapon.isReloading);
            reloadBar.fillAmount = weapon.reloadProgress;
        }
        if (!ammoText.IsAlive()) return;
        if (weapon.ammo == shownAmmo && weapon.stats.magazine == shownMagazine && weapon.isReloading == shownReloading) return;
        shownAmmo = weapon.ammo;
        shownMagazine = weapon.stats.magazine;
        shownReloading = weapon.isReloading;
        ammoText.text = !weapon.stats.usesAmmo ? "" : weapon.isReloading ? "RELOADING" : $"{weapon.ammo} / {weapon.stats.magazine}";
    }
}

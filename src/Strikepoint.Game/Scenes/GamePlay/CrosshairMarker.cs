/// <summary>
/// The crosshair: its ticks open with the weapon's spread (sustained fire, running, aiming),
/// and a cross flashes on hits: white for a body hit, gold for a head shot, red and larger for
/// a kill, with a tick sound for each.
/// </summary>
public sealed class CrosshairMarker : Behaviour
{
    public const float FlashSeconds = 0.18f;
    /// <summary>Gap of the ticks from the centre, reference pixels per degree of spread.</summary>
    public const float PixelsPerDegree = 11f;

    public Image? hitMarker;
    public HitFeedback? feedback;
    /// <summary>The weapon in hand, read every frame (weapon switches).</summary>
    public PlayerShooter? shooter;
    /// <summary>Up, down, left, right: each moves out along its own side.</summary>
    public RectTransform[] ticks = [];
    public AudioSource? voice;

    float flashUntil = float.NegativeInfinity;
    bool flashing;
    HitMarkerKind shownKind;
    HitFeedback? bound;

    public HitMarkerKind lastMarker => shownKind;
    public bool markerShown => flashing;
    public float gap { get; private set; }

    protected override void OnEnable()
    {
        Sync();
        SetMarker(false, HitMarkerKind.Hit);
    }

    // the scene sets the source after the component is added (and maybe enabled): follow it
    void Sync()
    {
        if (bound == feedback) return;
        if (bound.IsAlive()) bound.onMarker.RemoveListener(Flash);
        bound = feedback;
        if (bound.IsAlive()) bound.onMarker.AddListener(Flash);
    }

    protected override void OnDisable()
    {
        if (bound.IsAlive()) bound.onMarker.RemoveListener(Flash);
        bound = null;
    }

    void Flash(HitMarkerKind kind)
    {
        bool kill = kind is HitMarkerKind.Kill or HitMarkerKind.HeadKill;
        // a kill's marker is not cut short by the pellets that follow it
        if (flashing && shownKind is HitMarkerKind.Kill or HitMarkerKind.HeadKill && !kill && Time.unscaledTime < flashUntil) return;
        flashUntil = Time.unscaledTime + FlashSeconds * (kill ? 2.2f : 1f);
        SetMarker(true, kind);
        if (voice.IsAlive() && voice.isActiveAndEnabled)
            voice.PlayOneShot(kill ? WeaponSoundSynth.KillTick : kind == HitMarkerKind.Head ? WeaponSoundSynth.HeadTick : WeaponSoundSynth.HitTick, 0.7f);
    }

    protected override void Update()
    {
        Sync();
        if (flashing && Time.unscaledTime >= flashUntil) SetMarker(false, HitMarkerKind.Hit);
        OpenTicks();
    }

    void OpenTicks()
    {
        var weapon = shooter.IsAlive() ? shooter.weapon : null;
        if (!weapon.IsAlive() || ticks.Length < 4) return;
        float want = 14f + weapon.currentSpread * PixelsPerDegree;
        gap = gap <= 0f ? want : Mathf.Lerp(gap, want, 1f - MathF.Exp(-18f * Time.unscaledDeltaTime));
        ticks[0].anchoredPosition = new Vector2(0, gap);
        ticks[1].anchoredPosition = new Vector2(0, -gap);
        ticks[2].anchoredPosition = new Vector2(-gap, 0);
        ticks[3].anchoredPosition = new Vector2(gap, 0);
    }

    void SetMarker(bool on, HitMarkerKind kind)
    {
        flashing = on;
        shownKind = kind;
        if (!hitMarker.IsAlive()) return;
        hitMarker.gameObject.SetActive(on);
        hitMarker.color = kind switch
        {
            HitMarkerKind.Kill or HitMarkerKind.HeadKill => HudStyle.Danger,
            HitMarkerKind.Head => HudStyle.Gold,
            _ => HudStyle.Text,
        };
        float scale = kind switch { HitMarkerKind.HeadKill => 1.7f, HitMarkerKind.Kill => 1.4f, HitMarkerKind.Head => 1.15f, _ => 1f };
        hitMarker.transform.localScale = new Vector3(scale);
    }
}

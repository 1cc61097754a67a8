/// <summary>
/// What the player sees and hears when a shot lands: a floating damage number over the target
/// (the critical style for head shots), and the hit-marker event the crosshair flashes on.
/// </summary>
public class HitFeedback : Behaviour
{
    public WeaponController? weapon;
    /// <summary>True when the hit killed; the HUD shows a bigger marker.</summary>
    public GameEvent<bool> onHitMarker = new();
    /// <summary>The marker to show: a plain hit, a head shot, a kill or a head-shot kill.</summary>
    public GameEvent<HitMarkerKind> onMarker = new();
    /// <summary>A kill by the player, for the kill feed.</summary>
    public GameEvent<ShotHit> onKill = new();
    public bool showNumbers = true;

    public int hitsShown { get; private set; }

    WeaponController? bound;

    protected override void Start() => Bind(weapon);

    /// <summary>Listens to another weapon (after a weapon switch).</summary>
    public void Bind(WeaponController? w)
    {
        if (bound.IsAlive()) bound.onHit.RemoveListener(OnHit);
        weapon = bound = w;
        if (w.IsAlive()) w.onHit.AddListener(OnHit);
    }

    protected override void OnDestroy()
    {
        if (bound.IsAlive()) bound.onHit.RemoveListener(OnHit);
        foreach (var w in extra) if (w.IsAlive()) w.onHit.RemoveListener(OnHit);
    }

    readonly List<WeaponController> extra = new();

    /// <summary>Also shows the hits of a second weapon the player uses alongside (the grenade's blast).</summary>
    public void Listen(WeaponController w)
    {
        if (!w.IsAlive() || extra.Contains(w)) return;
        extra.Add(w);
        w.onHit.AddListener(OnHit);
    }

    void OnHit(ShotHit hit)
    {
        hitsShown++;
        if (showNumbers && hit.health.IsAlive())
        {
            int n = Math.Max(1, (int)MathF.Round(hit.damage));
            FloatingText.Show(n, hit.health.transform, hit.isHead ? FloatingTextStyle.Critical : FloatingTextStyle.Normal);
        }
        onHitMarker.Invoke(hit.killed);
        onMarker.Invoke(MarkerOf(hit));
        if (hit.killed) onKill.Invoke(hit);
    }

    public static HitMarkerKind MarkerOf(ShotHit hit) => (hit.killed, hit.isHead) switch
    {
        (true, true) => HitMarkerKind.HeadKill,
        (true, false) => HitMarkerKind.Kill,
        (false, true) => HitMarkerKind.Head,
        _ => HitMarkerKind.Hit,
    };
}

/// <summary>
/// What the player sees and hears when a shot lands: a floating damage number over the target
/// (the critical style for head shots), and the hit-marker event the crosshair flashes on.
/// </summary>
public class HitFeedback : Behaviour
{
    public WeaponController? weapon;
    /// <summary>True when the hit killed; the HUD shows a bigger marker.</summary>
    public GameEvent<bool> onHitMarker = new();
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
    }
}

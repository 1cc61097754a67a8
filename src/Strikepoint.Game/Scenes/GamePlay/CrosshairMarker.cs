/// <summary>The crosshair's hit marker: flashes when a shot lands, red and larger on a kill.</summary>
public sealed class CrosshairMarker : Behaviour
{
    public const float FlashSeconds = 0.18f;

    public Image? hitMarker;
    public HitFeedback? feedback;

    float flashUntil = float.NegativeInfinity;
    bool flashing;

    protected override void OnEnable()
    {
        if (feedback.IsAlive()) feedback.onHitMarker.AddListener(Flash);
        SetMarker(false, false);
    }

    protected override void OnDisable()
    {
        if (feedback.IsAlive()) feedback.onHitMarker.RemoveListener(Flash);
    }

    void Flash(bool killed)
    {
        flashUntil = Time.unscaledTime + FlashSeconds * (killed ? 2f : 1f);
        SetMarker(true, killed);
    }

    protected override void Update()
    {
        if (flashing && Time.unscaledTime >= flashUntil) SetMarker(false, false);
    }

    void SetMarker(bool on, bool killed)
    {
        flashing = on;
        if (!hitMarker.IsAlive()) return;
        hitMarker.gameObject.SetActive(on);
        hitMarker.color = killed ? HudStyle.Danger : HudStyle.Text;
        hitMarker.transform.localScale = new Vector3(killed ? 1.4f : 1f);
    }
}

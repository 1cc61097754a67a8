/// <summary>
/// On a promotion card: while the promoted mode is still locked the card does not offer it as
/// playable; it says what unlocks it instead. Checked each time the card shows.
/// </summary>
public class HousePromoLock : Behaviour
{
    public HouseAdPromo? promo;
    public Text? tagline;
    public Text? callToAction;
    public Text? adTag;

    public bool locked { get; private set; }

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (promo is null) return;
        locked = promo.mode is { } mode && !ModeCards.IsOpen(mode, GameManager.Instance.GetChaptersUnlock());
        if (tagline.IsAlive()) tagline.text = locked ? "LOCKED  ·  " + ModeCards.UnlockHint(promo.mode!.Value) : promo.tagline;
        if (callToAction.IsAlive()) callToAction.text = locked ? "GOT IT" : promo.callToAction;
        if (adTag.IsAlive() && locked) adTag.text = "AD  ·  LOCKED";
    }
}

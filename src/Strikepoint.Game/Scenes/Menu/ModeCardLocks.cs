/// <summary>
/// Locks the mode cards whose chapter is not open yet: their button cannot be pressed and the
/// lock overlay (with what opens it) shows. The campaign cards are always open. Also sets the
/// panel's continue button off each time the panel opens, so a card must be chosen first.
/// </summary>
public class ModeCardLocks : Behaviour
{
    public EnumsHelper?[] cards = [];
    public Button?[] cardButtons = [];
    public GameObject?[] lockOverlays = [];
    public Button? continueBtn;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        int chapters = GameManager.Instance.GetChaptersUnlock();
        for (int i = 0; i < cards.Length; i++)
        {
            var card = cards[i];
            if (!card.IsAlive()) continue;
            bool open = IsOpen(card, chapters);
            if (i < cardButtons.Length && cardButtons[i].IsAlive()) cardButtons[i]!.interactable = open;
            if (i < lockOverlays.Length && lockOverlays[i].IsAlive()) lockOverlays[i]!.SetActive(!open);
        }
        if (continueBtn.IsAlive()) continueBtn.interactable = false;
    }

    /// <summary>Whether the card can be chosen with <paramref name="chapters"/> chapters open.</summary>
    public static bool IsOpen(EnumsHelper card, int chapters) => ModeCards.IsOpen(card.modeType, chapters);
}

using System.Globalization;

/// <summary>
/// On a level tile: the level panel switches a locked tile's button off, so a click on it would
/// do nothing; this says instead what opens it (winning the level before it).
/// </summary>
public class LockedLevelHint : Behaviour, IPointerClickHandler
{
    public int level;
    public Button? button;
    /// <summary>Shows the notice (the menu's alert pop-up).</summary>
    public Action<string>? notify;

    public static string Hint(int level) =>
        "LOCKED  ·  WIN MISSION " + Math.Max(1, level - 1).ToString(CultureInfo.InvariantCulture) + " TO UNLOCK IT";

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !button.IsAlive() || button.enabled) return;
        SoundManager.instance.PlayAlertSound(false);
        notify?.Invoke(Hint(level));
    }
}

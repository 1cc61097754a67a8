/// <summary>The dimmed backdrop round a full-screen house ad: a click on it (not on the card) closes the ad once it may be closed.</summary>
public class HouseAdBackdrop : Behaviour, IPointerClickHandler
{
    /// <summary>Closes the ad; null does nothing.</summary>
    public Action? close;
    /// <summary>Whether the ad may be closed yet; unset means always.</summary>
    public Func<bool>? closable;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || eventData.pointerCurrentRaycast != gameObject) return;
        if (closable is not null && !closable()) return;
        close?.Invoke();
    }
}

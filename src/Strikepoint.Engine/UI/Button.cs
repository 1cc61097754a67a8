namespace Strikepoint.Engine;

/// <summary>A widget that raises <see cref="onClick"/> when clicked while interactable.</summary>
public partial class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on a click while the button is interactable.</summary>
    public GameEvent onClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !isActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }

    /// <summary>Enter or the pad's A presses the focused button, as a click would.</summary>
    protected internal override void OnSubmitKey()
    {
        if (isActiveAndEnabled && IsInteractable()) onClick.Invoke();
    }
}

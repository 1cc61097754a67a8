namespace Strikepoint.Engine;

/// <summary>
/// Base of widgets the pointer can operate. It tints its <see cref="targetGraphic"/> by state
/// (<see cref="colors"/>): normal, highlighted under the pointer, pressed, selected (keyboard
/// focus) and disabled when not <see cref="IsInteractable">interactable</see>.
/// </summary>
public abstract partial class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    SelectionState shownState = (SelectionState)(-1);
    ColorBlock colorBlock = ColorBlock.defaultColorBlock;
    Graphic? target;

    public bool interactable { get; set; } = true;
    /// <summary>The graphic tinted for hover, press and disabled; the graphic on the same object when unset.</summary>
    public Graphic? targetGraphic
    {
        get => target;
        set
        {
            target = value;
            if (isActiveAndEnabled) RefreshTint(true);
        }
    }
    public ColorBlock colors
    {
        get => colorBlock;
        set
        {
            colorBlock = value;
            if (isActiveAndEnabled) RefreshTint(true);
        }
    }
    /// <summary>When false the target graphic is left untinted.</summary>
    public bool tintTransition { get; set; } = true;

    protected bool isPointerInside { get; private set; }
    protected bool isPointerDown { get; private set; }
    protected bool hasSelection { get; private set; }

    /// <summary>Interactable here and not switched off by an enclosing canvas group.</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        for (var t = transform; t is not null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g is null || !g.enabled) continue;
            if (!g.interactable) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }

    public SelectionState currentSelectionState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (isPointerDown && isPointerInside) return SelectionState.Pressed;
            if (hasSelection && ShowsFocus) return SelectionState.Selected;
            if (isPointerInside || FocusShown) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    /// <summary>Whether keyboard focus shows as the selected tint (text fields); buttons look normal again after a click.</summary>
    protected virtual bool ShowsFocus => false;

    Graphic? Target => target.IsAlive() ? target : GetComponent<Graphic>();

    /// <summary>Event system, every frame: fades the target graphic to the tint of the current state.</summary>
    internal void RefreshTint(bool instant)
    {
        var state = currentSelectionState;
        if (state == shownState && !instant) return;
        shownState = state;
        if (!tintTransition || Target is not { } g) return;
        var c = colors;
        var tint = state switch
        {
            SelectionState.Highlighted => c.highlightedColor,
            SelectionState.Pressed => c.pressedColor,
            SelectionState.Selected => c.selectedColor,
            SelectionState.Disabled => c.disabledColor,
            _ => c.normalColor,
        } * c.colorMultiplier;
        g.CrossFadeColor(tint, instant ? 0f : c.fadeDuration, true, true);
    }

    protected internal override void OnEnable()
    {
        EventSystem.current.RegisterSelectable(this);
        RefreshTint(true);
    }

    protected internal override void OnDisable()
    {
        EventSystem.current.UnregisterSelectable(this);
        isPointerDown = isPointerInside = hasSelection = false;
        RefreshTint(true);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsInteractable()) return;
        isPointerDown = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => isPointerDown = false;
    public virtual void OnPointerEnter(PointerEventData eventData) => isPointerInside = true;
    public virtual void OnPointerExit(PointerEventData eventData) => isPointerInside = false;
    public virtual void OnSelect(BaseEventData eventData) => hasSelection = true;
    public virtual void OnDeselect(BaseEventData eventData) => hasSelection = false;

    /// <summary>Gives this widget keyboard focus.</summary>
    public void Select() => EventSystem.current.SetSelectedGameObject(gameObject);

    protected internal override void OnCloned()
    {
        shownState = (SelectionState)(-1);
        isPointerDown = isPointerInside = hasSelection = false;
    }
}

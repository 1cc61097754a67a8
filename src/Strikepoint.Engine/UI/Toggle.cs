namespace Strikepoint.Engine;

/// <summary>An on/off widget: a click flips <see cref="isOn"/>; <see cref="graphic"/> (the check mark) shows while on.</summary>
public partial class Toggle : Selectable, IPointerClickHandler
{
    bool on = true;
    ToggleGroup? toggleGroup;

    public GameEvent<bool> onValueChanged { get; } = new();
    /// <summary>Shown while on, faded out while off.</summary>
    public Graphic? graphic { get; set; }

    /// <summary>Setting it raises <see cref="onValueChanged"/> when the value changes.</summary>
    public bool isOn { get => on; set => Set(value, true); }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    /// <summary>Toggles in one group are exclusive: turning one on turns the others off.</summary>
    public ToggleGroup? group
    {
        get => toggleGroup;
        set
        {
            toggleGroup?.Unregister(this);
            toggleGroup = value;
            if (isActiveAndEnabled) toggleGroup?.Register(this);
            if (on) toggleGroup?.NotifyOn(this);
        }
    }

    void Set(bool value, bool notify)
    {
        if (on == value) return;
        // the group keeps one toggle on unless it allows none
        if (!value && toggleGroup is { allowSwitchOff: false } g && g.IsOnlyOn(this) && isActiveAndEnabled) return;
        on = value;
        if (on) toggleGroup?.NotifyOn(this);
        ShowGraphic(false);
        if (notify) onValueChanged.Invoke(on);
    }

    void ShowGraphic(bool instant) => graphic?.CrossFadeAlpha(on ? 1f : 0f, instant ? 0f : 0.1f, true);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        toggleGroup?.Register(this);
        ShowGraphic(true);
    }

    protected internal override void OnDisable()
    {
        toggleGroup?.Unregister(this);
        base.OnDisable();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !isActiveAndEnabled || !IsInteractable()) return;
        isOn = !isOn;
    }

    protected internal override void OnSubmitKey()
    {
        if (isActiveAndEnabled && IsInteractable()) isOn = !isOn;
    }
}

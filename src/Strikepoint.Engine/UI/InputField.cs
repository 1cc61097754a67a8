namespace Strikepoint.Engine;

/// <summary>
/// A one-line text box. A click gives it keyboard focus; typed characters go in at the caret
/// (control characters are dropped, at most <see cref="characterLimit"/> characters when it is
/// above 0); Backspace, Delete, arrows, Home and End edit; Enter submits and ends editing;
/// Escape restores the text it had when focused and ends editing. Losing focus also ends
/// editing. <see cref="onEndEdit"/> is raised whenever editing ends.
/// </summary>
public partial class InputField : Selectable, IPointerClickHandler, IUpdateSelectedHandler
{
    string value = "";
    string textAtFocus = "";
    int caret;
    float focusTime;

    public int characterLimit { get; set; }
    public InputContentType contentType { get; set; } = InputContentType.Standard;
    public bool readOnly { get; set; }
    public GameEvent<string> onValueChanged { get; } = new();
    /// <summary>Raised with the text when editing ends (Enter, Escape, or focus lost).</summary>
    public GameEvent<string> onEndEdit { get; } = new();
    /// <summary>Raised with the text when Enter is pressed.</summary>
    public GameEvent<string> onSubmit { get; } = new();
    /// <summary>Shows the text; the field writes it every frame.</summary>
    public Text? textComponent { get; set; }
    /// <summary>Shown while the text is empty.</summary>
    public Text? placeholder { get; set; }
    /// <summary>Caret blinks per second.</summary>
    public float caretBlinkRate { get; set; } = 0.85f;

    /// <summary>Setting it clamps to the limit and raises <see cref="onValueChanged"/> when it changes.</summary>
    public string text { get => value; set => SetText(value, true); }

    public void SetTextWithoutNotify(string v) => SetText(v, false);

    public bool isFocused { get; private set; }

    protected override bool ShowsFocus => true;

    /// <summary>Index in the text before which the caret sits.</summary>
    public int caretPosition { get => caret; set => caret = Math.Clamp(value, 0, this.value.Length); }

    void SetText(string? v, bool notify)
    {
        v ??= "";
        if (characterLimit > 0 && v.Length > characterLimit) v = v[..characterLimit];
        if (v == value) return;
        value = v;
        caret = Math.Min(caret, value.Length);
        UpdateDisplay();
        if (notify) onValueChanged.Invoke(v);
    }

    /// <summary>Gives the field keyboard focus with the caret at the end.</summary>
    public void ActivateInputField() => Select();

    /// <summary>Takes the focus away (ends editing).</summary>
    public void DeactivateInputField()
    {
        var es = EventSystem.current;
        if (es.currentSelectedGameObject == gameObject) es.SetSelectedGameObject(null);
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        if (isFocused) return;
        isFocused = true;
        textAtFocus = value;
        caret = value.Length;
        focusTime = Time.unscaledTime;
        UpdateDisplay();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        if (!isFocused) return;
        isFocused = false;
        UpdateDisplay();
        onEndEdit.Invoke(value);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button == PointerButton.Left && IsInteractable() && !isFocused) Select();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateDisplay();
    }

    protected internal override void OnDisable()
    {
        DeactivateInputField();
        isFocused = false;
        base.OnDisable();
        UpdateDisplay();
    }

    /// <summary>Writes the text into the text component, switches the placeholder and places the caret.</summary>
    void UpdateDisplay()
    {
        if (textComponent.IsAlive())
        {
            if (textComponent.text != value) textComponent.text = value;
            bool blinkOn = caretBlinkRate <= 0f || ((int)((Time.unscaledTime - focusTime) * caretBlinkRate * 2f) & 1) == 0;
            textComponent.caretIndex = isFocused && blinkOn ? caret : -1;
        }
        if (placeholder.IsAlive()) placeholder.enabled = value.Length == 0;
    }
}

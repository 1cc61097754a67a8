/// <summary>An on-screen control that holds a virtual button while the pointer presses it.</summary>
public class TouchScreenButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public string buttonName = "Fire1";
    /// <summary>Tinted while held.</summary>
    public Graphic? face;
    public Color idleColor = new(1f, 1f, 1f, 0.35f);
    public Color heldColor = new(1f, 1f, 1f, 0.7f);

    public bool isHeld { get; private set; }

    // the input state must exist before the first press, or that press shows a frame late
    protected override void Awake() => _ = TouchInputSystem.Current;

    public void OnPointerDown(PointerEventData eventData)
    {
        isHeld = true;
        TouchInput.SetButtonDown(buttonName);
        if (face.IsAlive()) face.color = heldColor;
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    // a button hidden or switched off while held must not stay pressed
    protected override void OnDisable() => Release();

    void Release()
    {
        if (!isHeld) return;
        isHeld = false;
        TouchInput.SetButtonUp(buttonName);
        if (face.IsAlive()) face.color = idleColor;
    }
}

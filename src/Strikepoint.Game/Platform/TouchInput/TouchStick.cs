/// <summary>An on-screen movement stick: dragging from its centre sets the move axes.</summary>
public class TouchStick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public string horizontalAxis = "Horizontal";
    public string verticalAxis = "Vertical";
    /// <summary>Drag distance in screen pixels for full deflection.</summary>
    public float radius = 90f;
    public RectTransform? knob;

    Vector2 origin;
    bool held;

    // the input state must exist before the first press, or that press shows a frame late
    protected override void Awake() => _ = TouchInputSystem.Current;

    public void OnPointerDown(PointerEventData eventData)
    {
        held = true;
        origin = eventData.position;
        Apply(Vector2.Zero);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (held) Apply(eventData.position - origin);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    protected override void OnDisable() => Release();

    void Apply(Vector2 offset)
    {
        var v = radius > 0f ? offset / radius : Vector2.Zero;
        if (v.LengthSquared() > 1f) v = Vector2.Normalize(v);
        TouchInput.SetAxis(horizontalAxis, v.X);
        TouchInput.SetAxis(verticalAxis, v.Y);
        if (knob.IsAlive()) knob.anchoredPosition = v * 60f;
    }

    void Release()
    {
        if (!held) return;
        held = false;
        TouchInput.ClearAxis(horizontalAxis);
        TouchInput.ClearAxis(verticalAxis);
        if (knob.IsAlive()) knob.anchoredPosition = Vector2.Zero;
    }
}

/// <summary>An on-screen button that reports its press and its release (a fire button held down).</summary>
public class HoldButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public GameEvent onDown = new();
    public GameEvent onUp = new();
    bool held;

    public void OnPointerDown(PointerEventData eventData)
    {
        held = true;
        onDown.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    // hidden while held, it must not keep firing
    protected override void OnDisable() => Release();

    void Release()
    {
        if (!held) return;
        held = false;
        onUp.Invoke();
    }
}

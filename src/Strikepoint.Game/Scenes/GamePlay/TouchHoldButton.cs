/// <summary>
/// An on-screen play control: holds one of the touch-input package's named buttons while the
/// pointer is down on it, and lets go when released or hidden.
/// </summary>
public sealed class TouchHoldButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public string buttonName = "Fire1";

    bool held;

    public void OnPointerDown(PointerEventData eventData)
    {
        held = true;
        TouchInput.SetButtonDown(buttonName);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    protected override void OnDisable() => Release();

    void Release()
    {
        if (!held) return;
        held = false;
        TouchInput.SetButtonUp(buttonName);
    }
}

/// <summary>
/// One named virtual button: held while any of its keys, mouse buttons, pad buttons or its pad
/// trigger is held, or while an on-screen control holds it.
/// </summary>
public sealed class TouchButton
{
    public string name { get; }
    public KeyCode[] keys { get; set; }
    /// <summary>Mouse buttons (0 primary); they count only while the cursor is locked for play, so menu clicks never fire.</summary>
    public int[] mouseButtons { get; set; }
    public GamepadButton[] padButtons { get; set; }
    public GamepadAxis? padTrigger { get; set; }
    /// <summary>Which controls it belongs to ("On foot", "Car", ...): one key may serve one action per group; "General" counts in every group.</summary>
    public string group { get; set; } = KeyBindings.OnFoot;

    internal bool screenHeld, screenLatch, held, wasHeld;

    public TouchButton(string name, KeyCode[]? keys = null, int[]? mouseButtons = null, GamepadButton[]? padButtons = null, GamepadAxis? padTrigger = null)
    {
        this.name = name;
        this.keys = keys ?? [];
        this.mouseButtons = mouseButtons ?? [];
        this.padButtons = padButtons ?? [];
        this.padTrigger = padTrigger;
    }
}

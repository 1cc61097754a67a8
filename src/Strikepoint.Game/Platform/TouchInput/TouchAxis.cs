/// <summary>
/// One named virtual axis. A move axis reads -1..1 from keys, a pad stick or an on-screen stick;
/// a look axis reads pixels of movement this frame from the mouse, a pad stick or an on-screen pad.
/// </summary>
public sealed class TouchAxis
{
    public string name { get; }
    public bool isLook { get; }
    public KeyCode[] negativeKeys { get; set; }
    public KeyCode[] positiveKeys { get; set; }
    public GamepadAxis? stick { get; set; }
    /// <summary>Which controls it belongs to, as for buttons.</summary>
    public string group { get; set; } = KeyBindings.OnFoot;
    /// <summary>Look axes: the value turns round (the player's "invert look").</summary>
    public bool invert { get; set; }
    /// <summary>Look axes: 0 is the mouse's X, 1 its Y.</summary>
    public int mouseAxis { get; set; } = -1;
    /// <summary>Move axes: how fast key input eases towards its target, units per second.</summary>
    public float keyEase { get; set; } = 8f;

    internal float value, screenValue, pendingScreenDelta;
    internal bool screenActive;

    public TouchAxis(string name, bool isLook, KeyCode[]? negativeKeys = null, KeyCode[]? positiveKeys = null, GamepadAxis? stick = null)
    {
        this.name = name;
        this.isLook = isLook;
        this.negativeKeys = negativeKeys ?? [];
        this.positiveKeys = positiveKeys ?? [];
        this.stick = stick;
    }
}

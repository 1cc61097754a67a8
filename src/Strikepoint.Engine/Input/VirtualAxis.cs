namespace Strikepoint.Engine;

/// <summary>A named axis ("Horizontal", "Mouse X"...) in the input binding table.</summary>
public sealed class VirtualAxis
{
    public string name { get; }
    public VirtualAxisSource source { get; set; }
    public KeyCode[] negativeKeys { get; set; }
    public KeyCode[] positiveKeys { get; set; }
    public GamepadAxis? stick { get; set; }
    /// <summary>Keys: units per second towards the target; mouse: factor on pixels.</summary>
    public float sensitivity { get; set; } = 3f;
    /// <summary>Keys: units per second back to rest when released.</summary>
    public float gravity { get; set; } = 3f;
    /// <summary>Stick values below this read 0.</summary>
    public float deadZone { get; set; } = 0.19f;
    public bool invert { get; set; }

    internal float smoothed;
    internal float raw;

    public VirtualAxis(string name, VirtualAxisSource source, KeyCode[]? negativeKeys = null, KeyCode[]? positiveKeys = null, GamepadAxis? stick = null)
    {
        this.name = name;
        this.source = source;
        this.negativeKeys = negativeKeys ?? [];
        this.positiveKeys = positiveKeys ?? [];
        this.stick = stick;
    }
}

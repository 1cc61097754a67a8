namespace Strikepoint.Engine;

/// <summary>A named button ("Fire1", "Jump"...) held while any of its keys, pad buttons or its trigger is held.</summary>
public sealed class VirtualButton
{
    public string name { get; }
    public KeyCode[] keys { get; set; }
    public GamepadButton[] padButtons { get; set; }
    /// <summary>A pad trigger that counts as held beyond half travel, if any.</summary>
    public GamepadAxis? trigger { get; set; }

    public VirtualButton(string name, KeyCode[] keys, GamepadButton[]? padButtons = null, GamepadAxis? trigger = null)
    {
        this.name = name;
        this.keys = keys;
        this.padButtons = padButtons ?? [];
        this.trigger = trigger;
    }
}

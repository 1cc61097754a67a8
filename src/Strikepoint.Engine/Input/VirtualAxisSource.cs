namespace Strikepoint.Engine;

/// <summary>What drives a named axis.</summary>
public enum VirtualAxisSource
{
    /// <summary>Negative and positive keys, eased by sensitivity and gravity, or a pad stick.</summary>
    KeysOrStick,
    /// <summary>Mouse movement this frame in pixels times sensitivity, plus a pad stick scaled by time.</summary>
    MouseX,
    MouseY,
    /// <summary>Wheel notches this frame.</summary>
    ScrollWheel,
}

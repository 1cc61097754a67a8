/*
 * Holds the gamepad half of the input system as three layers per axis and button: what the device
 * holds, this frame's snapshot and the previous frame's. The setters write only the device layer,
 * and BeginFrame calls SnapshotGamepad once a frame to shift the layers along. The queries read
 * only the snapshots, so a value set in mid-frame shows from the next snapshot on.
 */
namespace Strikepoint.Engine;

public sealed partial class InputSystem
{
    const int PadAxes = 6, PadButtons = 15;
    readonly float[] devicePadAxes = new float[PadAxes], padAxes = new float[PadAxes], prevPadAxes = new float[PadAxes];
    readonly bool[] devicePadButtons = new bool[PadButtons], padButtons = new bool[PadButtons], prevPadButtons = new bool[PadButtons];
    bool devicePadConnected;

    /// <summary>Whether a gamepad was connected at the start of this frame.</summary>
    public bool gamepadConnected { get; private set; }

    public void SetGamepadConnected(bool connected) => devicePadConnected = connected;

    /// <summary>Sticks -1..1 with +Y up, triggers 0..1.</summary>
    public void SetGamepadAxis(GamepadAxis axis, float value)
    {
        int i = (int)axis;
        // Math.Clamp passes NaN through, so non-finite values become 0 first; 1.7 is stored as 1.
        if (i >= 0 && i < PadAxes) devicePadAxes[i] = Math.Clamp(float.IsFinite(value) ? value : 0f, -1f, 1f);
    }

    public void SetGamepadButton(GamepadButton button, bool isHeld)
    {
        int i = (int)button;
        if (i >= 0 && i < PadButtons) devicePadButtons[i] = isHeld;
    }

    void SnapshotGamepad()
    {
        gamepadConnected = devicePadConnected;
        for (int i = 0; i < PadAxes; i++)
        {
            prevPadAxes[i] = padAxes[i];
            // Without a pad everything reads as rest, so a button held at disconnection reports Up
            // in that frame. The device arrays keep their values and show again on reconnection.
            padAxes[i] = devicePadConnected ? devicePadAxes[i] : 0f;
        }
        for (int i = 0; i < PadButtons; i++)
        {
            prevPadButtons[i] = padButtons[i];
            padButtons[i] = devicePadConnected && devicePadButtons[i];
        }
    }

    public float GetGamepadAxis(GamepadAxis axis)
    {
        int i = (int)axis;
        return i >= 0 && i < PadAxes ? padAxes[i] : 0f;
    }

    public bool GetGamepadButton(GamepadButton button)
    {
        int i = (int)button;
        return i >= 0 && i < PadButtons && padButtons[i];
    }

    public bool GetGamepadButtonDown(GamepadButton button)
    {
        int i = (int)button;
        return i >= 0 && i < PadButtons && padButtons[i] && !prevPadButtons[i];
    }

    public bool GetGamepadButtonUp(GamepadButton button)
    {
        int i = (int)button;
        return i >= 0 && i < PadButtons && !padButtons[i] && prevPadButtons[i];
    }

    bool TriggerHeld(GamepadAxis axis, bool previous)
    {
        int i = (int)axis;
        // Exactly 0.5 is not held. The axis must be a valid index, as no range check happens here.
        return (previous ? prevPadAxes[i] : padAxes[i]) > 0.5f;
    }
}

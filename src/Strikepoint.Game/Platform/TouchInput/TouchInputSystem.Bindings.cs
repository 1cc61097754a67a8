public sealed partial class TouchInputSystem
{
    /// <summary>
    /// WASD or arrows move, the mouse looks, left button fires, right button aims, Space jumps,
    /// C crouches, R reloads, E uses the switch button on show, Shift runs, Esc pauses.
    /// </summary>
    void AddDefaults()
    {
        // The order of these calls is the order of buttonList, and so of the button rows that
        // Bindings returns. Fire1 shares the right trigger with the gas pedal: both go down
        // together, and the reader picks by the name it asks for.
        SetBinding(new TouchButton("Fire1", [KeyCode.LeftControl], [0], [GamepadButton.RightShoulder], GamepadAxis.RightTrigger));
        SetBinding(new TouchButton("Aim", null, [1], [GamepadButton.LeftShoulder], GamepadAxis.LeftTrigger));
        SetBinding(new TouchButton("Jump", [KeyCode.Space], null, [GamepadButton.South]));
        SetBinding(new TouchButton(CarPedals.Handbrake, [KeyCode.Space], null, [GamepadButton.South]));
        // the pad's triggers are the pedals while driving; the pads' steering comes from the stick
        SetBinding(new TouchButton(CarPedals.Gas, padTrigger: GamepadAxis.RightTrigger));
        SetBinding(new TouchButton(CarPedals.Brake, padTrigger: GamepadAxis.LeftTrigger));
        // No key or pad source: registered so that reading them before any on-screen press finds a
        // released button instead of logging an error.
        SetBinding(new TouchButton(CarPedals.Left));
        SetBinding(new TouchButton(CarPedals.Right));
        SetBinding(new TouchButton("Crouch", [KeyCode.C], null, [GamepadButton.East]));
        SetBinding(new TouchButton("Reload", [KeyCode.R], null, [GamepadButton.West]));
        SetBinding(new TouchButton("Use", [KeyCode.E], null, [GamepadButton.North]));
        SetBinding(new TouchButton("Run", [KeyCode.LeftShift, KeyCode.RightShift], null, [GamepadButton.LeftStick]));
        SetBinding(new TouchButton("Pause", [KeyCode.Escape], null, [GamepadButton.Start]) { group = KeyBindings.General });

        // Negative keys come first, then positive ones: A gives -1 and D gives 1.
        SetBinding(new TouchAxis("Horizontal", false, [KeyCode.A, KeyCode.LeftArrow], [KeyCode.D, KeyCode.RightArrow], GamepadAxis.LeftStickX));
        SetBinding(new TouchAxis("Vertical", false, [KeyCode.S, KeyCode.DownArrow], [KeyCode.W, KeyCode.UpArrow], GamepadAxis.LeftStickY));
        // The true marks a look axis, which has no rebindable keys; mouseAxis picks the part of
        // the mouse movement, 0 for X and 1 for Y.
        SetBinding(new TouchAxis("Mouse X", true, stick: GamepadAxis.RightStickX) { mouseAxis = 0 });
        SetBinding(new TouchAxis("Mouse Y", true, stick: GamepadAxis.RightStickY) { mouseAxis = 1 });
    }

    /// <summary>
    /// The old object must leave the list too, or it would still be polled each frame. The new one
    /// starts released, goes to the end of the list, and has its keys overwritten by any the player
    /// has stored.
    /// </summary>
    public void SetBinding(TouchButton button)
    {
        if (buttons.TryGetValue(button.name, out var old)) buttonList.Remove(old);
        buttons[button.name] = button;
        buttonList.Add(button);
        ApplyStoredKeys(button);
    }

    public void SetBinding(TouchAxis axis)
    {
        if (axes.TryGetValue(axis.name, out var old)) axisList.Remove(old);
        axes[axis.name] = axis;
        axisList.Add(axis);
        ApplyStoredKeys(axis);
    }

    /// <summary>
    /// Also holds the names that Press added for on-screen controls.
    /// </summary>
    public IReadOnlyCollection<string> ButtonNames => buttons.Keys;
    public IReadOnlyCollection<string> AxisNames => axes.Keys;
}

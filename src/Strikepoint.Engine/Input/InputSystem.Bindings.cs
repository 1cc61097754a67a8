/*
 * Maps named buttons and axes to keys, mouse and gamepad controls, starting from the default table
 * that the constructor fills. Buttons are worked out on each query by comparing this frame's state
 * with the previous one. Axes are computed in UpdateAxes and stored on the axis objects, and
 * GetAxis and GetAxisRaw return those stored values. UpdateAxes therefore has to run once per
 * frame, after the key, pointer, scroll, gamepad and frameDelta values have been set.
 */
namespace Strikepoint.Engine;

public sealed partial class InputSystem
{
    readonly Dictionary<string, VirtualButton> buttons = new();
    readonly Dictionary<string, VirtualAxis> axes = new();
    /// <summary>
    /// Holds the same axes as the dictionary, for UpdateAxes to walk by index; SetAxis keeps the
    /// two in step.
    /// </summary>
    readonly List<VirtualAxis> axisList = new();
    /// <summary>
    /// Kind and name of the unknown entries already logged, so a query repeated each frame logs one
    /// error.
    /// </summary>
    readonly HashSet<string> reportedNames = new();
    /// <summary>"Mouse X/Y" units per second at full stick deflection (about 25 pixels of mouse per frame at 60 fps).</summary>
    const float StickLookPerSecond = 150f;

    public InputSystem()
    {
        SetButton(new VirtualButton("Fire1", [KeyCode.LeftControl, KeyCode.Mouse0], [GamepadButton.RightShoulder], GamepadAxis.RightTrigger));
        SetButton(new VirtualButton("Fire2", [KeyCode.LeftAlt, KeyCode.Mouse1], [GamepadButton.LeftShoulder], GamepadAxis.LeftTrigger));
        SetButton(new VirtualButton("Fire3", [KeyCode.LeftShift, KeyCode.Mouse2], [GamepadButton.West]));
        SetButton(new VirtualButton("Jump", [KeyCode.Space], [GamepadButton.South]));
        SetButton(new VirtualButton("Submit", [KeyCode.Return, KeyCode.KeypadEnter], [GamepadButton.South]));
        SetButton(new VirtualButton("Cancel", [KeyCode.Escape], [GamepadButton.East]));
        SetAxis(new VirtualAxis("Horizontal", VirtualAxisSource.KeysOrStick, [KeyCode.A, KeyCode.LeftArrow], [KeyCode.D, KeyCode.RightArrow], GamepadAxis.LeftStickX));
        SetAxis(new VirtualAxis("Vertical", VirtualAxisSource.KeysOrStick, [KeyCode.S, KeyCode.DownArrow], [KeyCode.W, KeyCode.UpArrow], GamepadAxis.LeftStickY));
        SetAxis(new VirtualAxis("Mouse X", VirtualAxisSource.MouseX, stick: GamepadAxis.RightStickX) { sensitivity = 0.1f });
        SetAxis(new VirtualAxis("Mouse Y", VirtualAxisSource.MouseY, stick: GamepadAxis.RightStickY) { sensitivity = 0.1f });
        SetAxis(new VirtualAxis("Mouse ScrollWheel", VirtualAxisSource.ScrollWheel) { sensitivity = 0.1f });
    }

    /// <summary>Adds or replaces a named button of the binding table.</summary>
    public void SetButton(VirtualButton button) => buttons[button.name] = button;

    /// <summary>Adds or replaces a named axis of the binding table.</summary>
    public void SetAxis(VirtualAxis axis)
    {
        // Without this removal UpdateAxes would go on updating an axis that no name leads to any
        // more.
        if (axes.TryGetValue(axis.name, out var old)) axisList.Remove(old);
        axes[axis.name] = axis;
        axisList.Add(axis);
    }

    public IReadOnlyCollection<string> ButtonNames => buttons.Keys;
    public IReadOnlyCollection<string> AxisNames => axes.Keys;

    void ReportUnknown(string kind, string name)
    {
        if (reportedNames.Add(kind + name)) Log.Error($"Input {kind} '{name}' is not set up; it reads as released");
    }

    enum Edge { Held, Down, Up }

    bool ButtonState(string name, Edge edge)
    {
        if (!buttons.TryGetValue(name, out var b))
        {
            ReportUnknown("button", name);
            return false;
        }
        // Both states are gathered over all bindings before they are compared, so the bindings act
        // as one button. With LeftControl held, pressing Mouse0 gives no second Down for "Fire1",
        // and releasing one of the two gives no Up.
        bool now = false, before = false;
        foreach (var k in b.keys)
        {
            now |= GetKey(k);
            before |= WasHeld(k);
        }
        foreach (var p in b.padButtons)
        {
            int i = (int)p;
            // Skips values outside the pad arrays, which would otherwise throw on indexing.
            if (i < 0 || i >= PadButtons) continue;
            now |= padButtons[i];
            before |= prevPadButtons[i];
        }
        if (b.trigger is { } t)
        {
            now |= TriggerHeld(t, false);
            // The flag selects the previous frame's trigger state, to match WasHeld for keys.
            before |= TriggerHeld(t, true);
        }
        return edge switch
        {
            Edge.Held => now,
            Edge.Down => now && !before,
            _ => !now && before,
        };
    }

    /// <summary>Held this frame by any of its bindings.</summary>
    public bool GetButton(string name) => ButtonState(name, Edge.Held);
    /// <summary>Went from released to held this frame.</summary>
    public bool GetButtonDown(string name) => ButtonState(name, Edge.Down);
    /// <summary>Went from held to released this frame.</summary>
    public bool GetButtonUp(string name) => ButtonState(name, Edge.Up);

    /// <summary>The eased value of a named axis, -1..1 for keys and sticks; mouse axes are movement this frame.</summary>
    public float GetAxis(string name)
    {
        if (axes.TryGetValue(name, out var a)) return a.smoothed;
        ReportUnknown("axis", name);
        return 0f;
    }

    /// <summary>The axis without easing: -1, 0 or 1 for keys.</summary>
    public float GetAxisRaw(string name)
    {
        if (axes.TryGetValue(name, out var a)) return a.raw;
        ReportUnknown("axis", name);
        return 0f;
    }

    void UpdateAxes()
    {
        for (int i = 0; i < axisList.Count; i++)
        {
            var a = axisList[i];
            float stick = a.stick is { } s ? GetGamepadAxis(s) : 0f;
            // Removes stick drift. Values outside the dead zone are not rescaled, so the reading
            // starts at the dead zone's edge and not at 0.
            if (MathF.Abs(stick) < a.deadZone) stick = 0f;
            float sign = a.invert ? -1f : 1f;
            switch (a.source)
            {
                case VirtualAxisSource.KeysOrStick:
                    UpdateKeyAxis(a, stick);
                    break;
                case VirtualAxisSource.MouseX:
                    // Pointer movement is already an amount per frame, while the stick is a speed
                    // and needs frameDelta. With sensitivity 0.1, 10 pixels give 1; full stick for
                    // 1/60 s gives 150 / 60 = 2.5.
                    a.raw = a.smoothed = sign * (pointerDelta.X * a.sensitivity + stick * StickLookPerSecond * frameDelta);
                    break;
                case VirtualAxisSource.MouseY:
                    a.raw = a.smoothed = sign * (pointerDelta.Y * a.sensitivity + stick * StickLookPerSecond * frameDelta);
                    break;
                case VirtualAxisSource.ScrollWheel:
                    a.raw = a.smoothed = sign * scroll.Y * a.sensitivity;
                    break;
            }
        }
    }

    void UpdateKeyAxis(VirtualAxis a, float stick)
    {
        bool neg = false, pos = false;
        foreach (var k in a.negativeKeys) neg |= GetKey(k);
        foreach (var k in a.positiveKeys) pos |= GetKey(k);
        // Opposite keys held together cancel to 0 and are treated below like no key at all.
        float target = (pos ? 1f : 0f) - (neg ? 1f : 0f);
        if (a.invert) target = -target;
        if (target != 0f)
        {
            // reversing snaps through zero, as players expect from a digital stick
            if (MathF.Sign(a.smoothed) != 0 && MathF.Sign(a.smoothed) != MathF.Sign(target)) a.smoothed = 0f;
            // Keys take precedence over the stick and ease at sensitivity units per second. With
            // sensitivity 3 and frameDelta 0.02, going from 0.8 to the opposite key gives 0 and
            // then -0.06 in the same frame.
            a.smoothed = MoveTowards(a.smoothed, target, a.sensitivity * frameDelta);
            a.raw = target;
            return;
        }
        // With no key direction the eased value falls back at gravity units per second, while raw
        // drops to 0 at once.
        a.smoothed = MoveTowards(a.smoothed, 0f, a.gravity * frameDelta);
        a.raw = 0f;
        if (stick != 0f)
        {
            // The stick is analogue already, so it replaces the eased value directly; after its
            // release, the value eases down from the last stick reading.
            a.smoothed = a.invert ? -stick : stick;
            a.raw = a.smoothed;
        }
    }

    /// <summary>
    /// Lands exactly on the goal when it is within one step, so the value does not swing around it.
    /// </summary>
    static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}

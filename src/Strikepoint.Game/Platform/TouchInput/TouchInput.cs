/// <summary>
/// Named virtual buttons and axes of the play controls, fed from the keyboard, the mouse, a
/// gamepad and the on-screen buttons alike. Everything is read from a snapshot taken at the start
/// of the frame: "Down" and "Up" are true in exactly one frame. An on-screen press between two
/// snapshots is seen in the next one, even when it was released again before it.
/// </summary>
public static class TouchInput
{
    static TouchInputSystem S => TouchInputSystem.Current;

    /// <summary>The button went down in this frame.</summary>
    public static bool GetButtonDown(string name) => S.Button(name) is { } b && b.held && !b.wasHeld;
    /// <summary>The button is held in this frame.</summary>
    public static bool GetButton(string name) => S.Button(name) is { } b && b.held;
    /// <summary>The button was let go in this frame.</summary>
    public static bool GetButtonUp(string name) => S.Button(name) is { } b && !b.held && b.wasHeld;

    /// <summary>A move axis in -1..1, or a look axis in pixels this frame.</summary>
    public static float GetAxis(string name) => S.Axis(name)?.value ?? 0f;

    /// <summary>An on-screen control presses the button (a name not yet known becomes an on-screen-only button).</summary>
    public static void SetButtonDown(string name) => S.Press(name, true);
    /// <summary>An on-screen control lets the button go.</summary>
    public static void SetButtonUp(string name) => S.Press(name, false);

    /// <summary>An on-screen stick sets a move axis (-1..1) until <see cref="ClearAxis"/>.</summary>
    public static void SetAxis(string name, float value) => S.SetScreenAxis(name, value);
    public static void ClearAxis(string name) => S.ClearScreenAxis(name);
    /// <summary>An on-screen look pad adds pixels of movement to a look axis for the next frame.</summary>
    public static void AddLookDelta(string name, float pixels) => S.AddScreenDelta(name, pixels);

    public static bool HasButton(string name) => S.HasButton(name);

    /// <summary>Adds or replaces a button binding.</summary>
    public static void SetBinding(TouchButton button) => S.SetBinding(button);
    public static void SetBinding(TouchAxis axis) => S.SetBinding(axis);

    /// <summary>Raised at the start of the frame in which "Pause" goes down.</summary>
    public static GameEvent onPause => S.onPause;

    /// <summary>True: the mouse looks and fires while the cursor is free too (desktop windows without lock).</summary>
    public static bool mouseWithoutLock { get => S.mouseWithoutLock; set => S.mouseWithoutLock = value; }

    /// <summary>Whether the mouse counts this frame: the cursor is locked for play, or <see cref="mouseWithoutLock"/>.</summary>
    public static bool mouseActive => S.MouseActive;
}

using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// The input of this frame, read by game code. Everything is a snapshot taken at the start of the
/// frame (see <see cref="InputSystem"/>): "Down" and "Up" are true for exactly one frame.
/// Positions are in pixels with the origin at the bottom-left corner of the window and +Y up.
/// </summary>
public static class Input
{
    static InputSystem S => InputSystem.Current;

    public static bool GetKey(KeyCode key) => S.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => S.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => S.GetKeyUp(key);

    /// <summary>Mouse buttons: 0 primary, 1 secondary, 2 middle.</summary>
    public static bool GetMouseButton(int button) => S.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => S.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => S.GetMouseButtonUp(button);

    /// <summary>Pointer position in pixels from the bottom-left corner (z is 0).</summary>
    public static Vector3 mousePosition => new(S.mousePosition, 0f);
    /// <summary>Pointer movement since the previous frame in pixels.</summary>
    public static Vector2 mousePositionDelta => S.mouseDelta;
    /// <summary>Wheel notches this frame; +Y is away from the user.</summary>
    public static Vector2 mouseScrollDelta => S.mouseScrollDelta;
    public static bool mousePresent => true;

    /// <summary>A named axis: "Horizontal", "Vertical" (keys or left stick, eased), "Mouse X", "Mouse Y", "Mouse ScrollWheel".</summary>
    public static float GetAxis(string axisName) => S.GetAxis(axisName);
    public static float GetAxisRaw(string axisName) => S.GetAxisRaw(axisName);

    /// <summary>A named button: "Fire1", "Fire2", "Fire3", "Jump", "Submit", "Cancel".</summary>
    public static bool GetButton(string buttonName) => S.GetButton(buttonName);
    public static bool GetButtonDown(string buttonName) => S.GetButtonDown(buttonName);
    public static bool GetButtonUp(string buttonName) => S.GetButtonUp(buttonName);

    public static bool anyKey => S.anyKey;
    public static bool anyKeyDown => S.anyKeyDown;

    /// <summary>Characters typed this frame.</summary>
    public static string inputString => S.inputString;

    /// <summary>One touch while the primary mouse button is held (and in the frame it is released), else none.</summary>
    public static int touchCount => S.touchCount;
    public static bool touchSupported => false;
    public static bool multiTouchEnabled { get; set; }
    public static Touch GetTouch(int index) => S.GetTouch(index);

    public static bool gamepadConnected => S.gamepadConnected;
    public static float GetGamepadAxis(GamepadAxis axis) => S.GetGamepadAxis(axis);
    public static bool GetGamepadButton(GamepadButton button) => S.GetGamepadButton(button);
    public static bool GetGamepadButtonDown(GamepadButton button) => S.GetGamepadButtonDown(button);
    public static bool GetGamepadButtonUp(GamepadButton button) => S.GetGamepadButtonUp(button);

    public static void ResetInputAxes() => S.ResetInputAxes();
}

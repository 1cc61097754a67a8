using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using GamepadAxis = Raylib_cs.GamepadAxis;
using GamepadButton = Raylib_cs.GamepadButton;

namespace Strikepoint.Desktop;

/// <summary>
/// Feeds keyboard, mouse and gamepad state into the engine's input once per frame, merged with
/// the scripted input of <c>--script</c>; applies the game's cursor lock and visibility.
/// </summary>
internal static class InputPoller
{
    static List<(int frame, Action<InputSystem, int> step)>? script;
    static Runtime? scheduledFor;
    static Vector2 lastRealMouse = new(float.NaN);
    static CursorLockMode appliedLock = CursorLockMode.None;
    static bool appliedVisible = true;

    static readonly (GamepadButton pad, Engine.GamepadButton ours)[] PadButtons =
    [
        (GamepadButton.RightFaceDown, Engine.GamepadButton.South), (GamepadButton.RightFaceRight, Engine.GamepadButton.East),
        (GamepadButton.RightFaceLeft, Engine.GamepadButton.West), (GamepadButton.RightFaceUp, Engine.GamepadButton.North),
        (GamepadButton.LeftTrigger1, Engine.GamepadButton.LeftShoulder), (GamepadButton.RightTrigger1, Engine.GamepadButton.RightShoulder),
        (GamepadButton.MiddleLeft, Engine.GamepadButton.Select), (GamepadButton.MiddleRight, Engine.GamepadButton.Start),
        (GamepadButton.Middle, Engine.GamepadButton.Guide), (GamepadButton.LeftThumb, Engine.GamepadButton.LeftStick),
        (GamepadButton.RightThumb, Engine.GamepadButton.RightStick), (GamepadButton.LeftFaceUp, Engine.GamepadButton.DpadUp),
        (GamepadButton.LeftFaceDown, Engine.GamepadButton.DpadDown), (GamepadButton.LeftFaceLeft, Engine.GamepadButton.DpadLeft),
        (GamepadButton.LeftFaceRight, Engine.GamepadButton.DpadRight),
    ];

    /// <summary>Reads a <c>--script</c> file (see <see cref="InputScript"/>); a missing or unreadable file is a log error.</summary>
    public static void LoadScript(string path)
    {
        try
        {
            script = InputScript.Parse(File.ReadAllLines(path), Path.GetFileName(path));
            scheduledFor = null;
            Log.Info($"Input script {Path.GetFileName(path)}: {script.Count} steps");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Input script '{path}' could not be read: {ex.Message}");
        }
    }

    /// <summary>
    /// While a script plays, the real pointer is not read at all: the operating system moves it
    /// on its own (the window opening, the cursor lock re-centring it), and a replay must see
    /// exactly the pointer the headless run saw.
    /// </summary>
    internal static bool Scripted => script is not null;

    static readonly HashSet<KeyboardKey> tapped = new();

    /// <summary>Each frame, before <see cref="Runtime.Update"/>.</summary>
    public static void Poll(Runtime rt)
    {
        var s = rt.GetSystem<InputSystem>();
        int h = Raylib.GetScreenHeight();
        if (script is not null && scheduledFor != rt)
        {
            scheduledFor = rt;
            foreach (var (frame, step) in script) s.ScheduleAt(frame, sys => step(sys, Raylib.GetScreenHeight()));
        }
        // a tap shorter than a frame (likely at a low frame rate) leaves the key up by the time it
        // is read; raylib's queue of presses still has it
        tapped.Clear();
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) tapped.Add((KeyboardKey)k);
        foreach (var (key, code) in KeyMap.Pairs)
        {
            bool down = Raylib.IsKeyDown(key);
            if (!down && (tapped.Contains(key) || Raylib.IsKeyPressed(key))) s.SetKey(code, true); // pressed and released within one frame
            s.SetKey(code, down);
        }
        if (Scripted) s.SetPointerInWindow(true);
        else PollMouse(s, h);
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c < 0x10000) s.AddChar((char)c);
            else if (c <= 0x10FFFF) s.AddText(char.ConvertFromUtf32(c));
        }
        PollGamepad(s);
        ApplyCursor(s);
    }

    static void PollMouse(InputSystem s, int h)
    {
        Span<MouseButton> buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
        for (int b = 0; b < buttons.Length; b++)
        {
            bool down = Raylib.IsMouseButtonDown(buttons[b]);
            if (!down && Raylib.IsMouseButtonPressed(buttons[b])) s.SetMouseButton(b, true);
            s.SetMouseButton(b, down);
        }
        var mp = Raylib.GetMousePosition();
        if (mp != lastRealMouse)
        {
            lastRealMouse = mp;
            s.SetMousePosition(new Vector2(mp.X, h - mp.Y));
        }
        s.SetPointerInWindow(Raylib.IsCursorOnScreen());
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) s.AddScroll(wheel);
    }

    static bool padSeen;

    static void PollGamepad(InputSystem s)
    {
        bool connected = Raylib.IsGamepadAvailable(0);
        // any standard pad works; say which one was found, and when it goes
        if (connected != padSeen)
        {
            padSeen = connected;
            Log.Info(connected ? $"Gamepad connected: {Raylib.GetGamepadName_(0)}" : "Gamepad disconnected");
        }
        s.SetGamepadConnected(connected);
        if (!connected) return;
        s.SetGamepadAxis(Engine.GamepadAxis.LeftStickX, Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX));
        s.SetGamepadAxis(Engine.GamepadAxis.LeftStickY, -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        s.SetGamepadAxis(Engine.GamepadAxis.RightStickX, Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX));
        s.SetGamepadAxis(Engine.GamepadAxis.RightStickY, -Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY));
        // raylib reports triggers from -1 (released) to 1 (fully pressed)
        s.SetGamepadAxis(Engine.GamepadAxis.LeftTrigger, (Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftTrigger) + 1f) * 0.5f);
        s.SetGamepadAxis(Engine.GamepadAxis.RightTrigger, (Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightTrigger) + 1f) * 0.5f);
        foreach (var (pad, ours) in PadButtons) s.SetGamepadButton(ours, Raylib.IsGamepadButtonDown(0, pad));
    }

    /// <summary>Applies what the game asked for last frame, only when it changed.</summary>
    static void ApplyCursor(InputSystem s)
    {
        var wantLock = s.cursorLockState;
        bool wantVisible = s.cursorShown;
        if (wantLock != appliedLock)
        {
            if (wantLock == CursorLockMode.Locked) Raylib.DisableCursor();
            else Raylib.EnableCursor();
            appliedLock = wantLock;
            appliedVisible = wantLock != CursorLockMode.Locked;
        }
        if (wantLock != CursorLockMode.Locked && wantVisible != appliedVisible)
        {
            if (wantVisible) Raylib.ShowCursor(); else Raylib.HideCursor();
            appliedVisible = wantVisible;
        }
    }
}

using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// The input of one runtime: what the devices hold, fed by the host (<c>Set…</c>) or by scripted
/// input (<c>Script…</c>, <see cref="TestInput"/>), and the snapshot of the frame that
/// <see cref="Input"/> reads. The snapshot is taken first thing in every frame, before any game
/// code runs, so the whole frame sees the same input. Positions are pixels from the bottom-left
/// corner of the window.
/// </summary>
public sealed partial class InputSystem : IFrameSystem
{
    internal const int KeySlots = 512;
    internal const int MouseButtons = 3;
    const float RepeatDelay = 0.45f, RepeatRate = 0.04f;

    /// <summary>The input system of the current runtime.</summary>
    public static InputSystem Current => CurrentSystem<InputSystem>.Get();

    public int Order => -1000;

    readonly bool[] deviceKeys = new bool[KeySlots], scriptKeys = new bool[KeySlots], keyLatch = new bool[KeySlots];
    readonly bool[] keys = new bool[KeySlots], prevKeys = new bool[KeySlots];
    readonly float[] keyHeldSince = new float[KeySlots];
    readonly bool[] deviceMouse = new bool[MouseButtons], scriptMouse = new bool[MouseButtons], mouseLatch = new bool[MouseButtons];
    readonly bool[] mouse = new bool[MouseButtons], prevMouse = new bool[MouseButtons];
    Vector2 devicePointer, pendingScroll;
    Vector2 pointer, prevPointer, pointerDelta, scroll;
    bool hadPointer;
    readonly List<char> pendingChars = new();
    string typed = "";
    float frameTime, frameDelta;
    int snapshotFrame = -1;

    internal CursorLockMode cursorLock = CursorLockMode.None;
    internal bool cursorVisible = true;

    /// <summary>What the game set with <see cref="Cursor.lockState"/>; the host applies it.</summary>
    public CursorLockMode cursorLockState => cursorLock;
    /// <summary>What the game set with <see cref="Cursor.visible"/>; the host applies it.</summary>
    public bool cursorShown => cursorVisible;

    /// <summary>False while the pointer is outside the window (then the UI sees no hover).</summary>
    public bool pointerInWindow { get; private set; } = true;
    bool devicePointerInWindow = true;

    /// <summary>Frame step 1: runs scripted input due this frame, then takes the snapshot.</summary>
    public void BeginFrame(Runtime rt)
    {
        // taken once a frame, even if the runtime's system list shifts under it
        if (snapshotFrame == Time.frameCount) return;
        snapshotFrame = Time.frameCount;
        RunScheduled(Time.frameCount);
        frameTime = Time.unscaledTime;
        frameDelta = Time.unscaledDeltaTime;
        for (int k = 0; k < KeySlots; k++)
        {
            prevKeys[k] = keys[k];
            keys[k] = deviceKeys[k] || scriptKeys[k] || keyLatch[k];
            keyLatch[k] = false;
            if (keys[k] && !prevKeys[k]) keyHeldSince[k] = frameTime;
        }
        for (int b = 0; b < MouseButtons; b++)
        {
            prevMouse[b] = mouse[b];
            mouse[b] = deviceMouse[b] || scriptMouse[b] || mouseLatch[b];
            mouseLatch[b] = false;
        }
        prevPointer = pointer;
        pointer = devicePointer;
        pointerDelta = hadPointer ? pointer - prevPointer : Vector2.Zero;
        hadPointer = true;
        pointerInWindow = devicePointerInWindow;
        scroll = pendingScroll;
        pendingScroll = Vector2.Zero;
        typed = pendingChars.Count == 0 ? "" : new string(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(pendingChars));
        pendingChars.Clear();
        SnapshotGamepad();
        UpdateAxes();
    }

    static int Slot(KeyCode key)
    {
        int i = (int)key;
        return i > 0 && i < KeySlots ? i : 0;
    }

    static int MouseSlot(KeyCode key) => key >= KeyCode.Mouse0 && key <= KeyCode.Mouse2 ? key - KeyCode.Mouse0 : -1;

    /// <summary>Held during this frame.</summary>
    public bool GetKey(KeyCode key)
    {
        int m = MouseSlot(key);
        return m >= 0 ? mouse[m] : Slot(key) != 0 && keys[Slot(key)];
    }

    /// <summary>Went down in this frame.</summary>
    public bool GetKeyDown(KeyCode key)
    {
        int m = MouseSlot(key);
        if (m >= 0) return mouse[m] && !prevMouse[m];
        int s = Slot(key);
        return s != 0 && keys[s] && !prevKeys[s];
    }

    /// <summary>Went up in this frame.</summary>
    public bool GetKeyUp(KeyCode key)
    {
        int m = MouseSlot(key);
        if (m >= 0) return !mouse[m] && prevMouse[m];
        int s = Slot(key);
        return s != 0 && !keys[s] && prevKeys[s];
    }

    bool WasHeld(KeyCode key)
    {
        int m = MouseSlot(key);
        return m >= 0 ? prevMouse[m] : Slot(key) != 0 && prevKeys[Slot(key)];
    }

    /// <summary>True when the key went down this frame, and again at a typing repeat rate while it is held.</summary>
    public bool GetKeyRepeat(KeyCode key)
    {
        if (GetKeyDown(key)) return true;
        int s = Slot(key);
        if (s == 0 || !keys[s]) return false;
        float held = frameTime - keyHeldSince[s] - RepeatDelay;
        if (held < 0f) return false;
        float before = held - frameDelta;
        return before < 0f || (int)(held / RepeatRate) != (int)(before / RepeatRate);
    }

    bool ValidButton(int button) => button >= 0 && button < MouseButtons;
    public bool GetMouseButton(int button) => ValidButton(button) && mouse[button];
    public bool GetMouseButtonDown(int button) => ValidButton(button) && mouse[button] && !prevMouse[button];
    public bool GetMouseButtonUp(int button) => ValidButton(button) && !mouse[button] && prevMouse[button];

    /// <summary>Pointer position in pixels, origin at the bottom-left corner of the window, +Y up.</summary>
    public Vector2 mousePosition => pointer;
    /// <summary>Pointer movement since the previous frame, in pixels (+Y up).</summary>
    public Vector2 mouseDelta => pointerDelta;
    /// <summary>Wheel movement this frame in notches; +Y scrolls up (away from the user).</summary>
    public Vector2 mouseScrollDelta => scroll;
    /// <summary>Characters typed this frame, printable or not, in order.</summary>
    public string inputString => typed;

    public bool anyKey
    {
        get
        {
            for (int k = 1; k < KeySlots; k++) if (keys[k]) return true;
            for (int b = 0; b < MouseButtons; b++) if (mouse[b]) return true;
            return false;
        }
    }

    public bool anyKeyDown
    {
        get
        {
            for (int k = 1; k < KeySlots; k++) if (keys[k] && !prevKeys[k]) return true;
            for (int b = 0; b < MouseButtons; b++) if (mouse[b] && !prevMouse[b]) return true;
            return false;
        }
    }

    /// <summary>Touches emulated from the mouse: one while the primary button is held and in the frame it goes up.</summary>
    public int touchCount => mouse[0] || prevMouse[0] ? 1 : 0;

    public Touch GetTouch(int index)
    {
        if (index != 0 || touchCount == 0)
        {
            Log.Error($"Input.GetTouch({index}): there are {touchCount} touches this frame");
            return default;
        }
        TouchPhase phase = !mouse[0] ? TouchPhase.Ended
            : !prevMouse[0] ? TouchPhase.Began
            : pointerDelta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
        var delta = phase == TouchPhase.Began ? Vector2.Zero : pointerDelta;
        return new Touch(0, pointer, delta, frameDelta, phase);
    }

    /// <summary>Clears held keys and eased axes, as after a focus change.</summary>
    public void ResetInputAxes()
    {
        Array.Clear(deviceKeys);
        Array.Clear(scriptKeys);
        Array.Clear(keys);
        Array.Clear(prevKeys);
        for (int i = 0; i < axisList.Count; i++) axisList[i].smoothed = axisList[i].raw = 0f;
    }
}

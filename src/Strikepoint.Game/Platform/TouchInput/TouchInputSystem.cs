/// <summary>
/// The state behind <see cref="TouchInput"/> for one runtime. It runs right after the engine's
/// input snapshot, so the whole frame sees one state.
/// </summary>
public sealed partial class TouchInputSystem : IFrameSystem
{
    /// <summary>Look axes: pixels per second at full deflection of a pad stick.</summary>
    public const float StickLookPixelsPerSecond = 600f;
    /// <summary>Frames of mouse movement ignored after the cursor is locked or freed.</summary>
    public const int LockSettleFrames = 3;

    public static TouchInputSystem Current => CurrentSystem<TouchInputSystem>.Get();

    // after the UI event system, so an on-screen press of this frame is seen in this frame
    public int Order => -850;

    /// <summary>
    /// The dictionaries serve lookups by name and the lists the polling each frame; SetBinding must
    /// change both together.
    /// </summary>
    readonly Dictionary<string, TouchButton> buttons = new();
    readonly List<TouchButton> buttonList = new();
    readonly Dictionary<string, TouchAxis> axes = new();
    readonly List<TouchAxis> axisList = new();
    /// <summary>
    /// Kind and name of each failed lookup already logged, since callers may ask again every frame.
    /// </summary>
    readonly HashSet<string> reported = new();
    readonly InputSystem input;

    internal readonly GameEvent onPause = new();
    internal bool mouseWithoutLock;
    bool wasLocked;
    int settleFrames;

    public TouchInputSystem()
    {
        // made first so that it sits before this system in the frame order
        input = Runtime.Current.GetSystem<InputSystem>();
        AddDefaults();
    }

    internal bool MouseActive => mouseWithoutLock || Cursor.lockState == CursorLockMode.Locked;

    /// <summary>
    /// Buttons and axes are all updated before onPause is raised, so its handlers read the finished
    /// state of this frame.
    /// </summary>
    public void BeginFrame(Runtime rt)
    {
        bool mouse = MouseActive;
        for (int i = 0; i < buttonList.Count; i++) Snapshot(buttonList[i], mouse);
        float dt = Time.unscaledDeltaTime;
        var mouseDelta = input.mouseDelta;
        // locking or freeing the cursor makes the pointer jump: that is no look movement
        bool locked = Cursor.lockState == CursorLockMode.Locked;
        // The frame of the change counts as the first: with 3 settle frames, it and the next two
        // lose their mouse movement. Pad and on-screen look still work.
        if (locked != wasLocked) settleFrames = LockSettleFrames;
        wasLocked = locked;
        if (settleFrames > 0)
        {
            settleFrames--;
            mouseDelta = Vector2.Zero;
        }
        for (int i = 0; i < axisList.Count; i++)
        {
            var a = axisList[i];
            if (a.isLook) SnapshotLook(a, mouse ? mouseDelta : Vector2.Zero, dt);
            else SnapshotMove(a, dt);
        }
        if (buttons.TryGetValue("Pause", out var pause) && pause.held && !pause.wasHeld) onPause.Invoke();
    }

    /// <summary>
    /// All sources are merged into one state, so changing from a key to a pad button without a gap
    /// gives neither a Down nor an Up.
    /// </summary>
    void Snapshot(TouchButton b, bool mouse)
    {
        // The latch keeps a tap that began and ended between two snapshots: it reads as held for
        // one frame and is released in the next.
        bool now = b.screenHeld || b.screenLatch;
        b.screenLatch = false;
        foreach (var k in b.keys) now |= input.GetKey(k);
        if (mouse) foreach (var m in b.mouseButtons) now |= input.GetMouseButton(m);
        foreach (var p in b.padButtons) now |= input.GetGamepadButton(p);
        if (b.padTrigger is { } t) now |= input.GetGamepadAxis(t) > 0.5f;
        // Must come before held is overwritten, as Down and Up compare the two.
        b.wasHeld = b.held;
        b.held = now;
    }

    /// <summary>
    /// The first active source wins: the on-screen stick, then the pad stick outside its dead zone,
    /// then the keys. A touched on-screen stick blocks the others even at zero.
    /// </summary>
    void SnapshotMove(TouchAxis a, float dt)
    {
        if (a.screenActive)
        {
            a.value = Math.Clamp(a.screenValue, -1f, 1f);
            return;
        }
        float stick = a.stick is { } s ? input.GetGamepadAxis(s) : 0f;
        // The dead zone only filters and does not rescale: 0.1 is ignored, while 0.2 gives 0.2.
        if (MathF.Abs(stick) > 0.15f)
        {
            a.value = Math.Clamp(stick, -1f, 1f);
            return;
        }
        bool neg = false, pos = false;
        foreach (var k in a.negativeKeys) neg |= input.GetKey(k);
        foreach (var k in a.positiveKeys) pos |= input.GetKey(k);
        // Opposite keys held together cancel out to 0.
        float target = (pos ? 1f : 0f) - (neg ? 1f : 0f);
        // turning round snaps through zero instead of easing across it
        if (target != 0f && MathF.Sign(a.value) == -MathF.Sign(target)) a.value = 0f;
        // Also eases the value back to 0 after the pad stick is let go. The step uses unscaled
        // time, so it does not depend on the time scale.
        a.value = Mathf.MoveTowards(a.value, target, a.keyEase * dt);
    }

    void SnapshotLook(TouchAxis a, Vector2 mouseDelta, float dt)
    {
        float v = a.mouseAxis switch { 0 => mouseDelta.X, 1 => mouseDelta.Y, _ => 0f };
        if (a.stick is { } s)
        {
            float stick = input.GetGamepadAxis(s);
            // The stick is a rate and needs the frame time, unlike mouse and on-screen movement,
            // which are already pixels: full deflection over 1/60 s adds 10 pixels.
            if (MathF.Abs(stick) > 0.15f) v += stick * StickLookPixelsPerSecond * dt;
        }
        v += a.pendingScreenDelta;
        // Each on-screen movement counts in one frame only; left in place, it would keep turning
        // the view.
        a.pendingScreenDelta = 0f;
        a.value = a.invert ? -v : v;
    }

    internal TouchButton? Button(string name)
    {
        if (name is not null && buttons.TryGetValue(name, out var b)) return b;
        Report("button", name);
        return null;
    }

    internal TouchAxis? Axis(string name)
    {
        if (name is not null && axes.TryGetValue(name, out var a)) return a;
        Report("axis", name);
        return null;
    }

    void Report(string kind, string? name)
    {
        if (reported.Add(kind + name)) Log.Error($"TouchInput: no {kind} named '{name}'; it reads as released");
    }

    internal bool HasButton(string name) => name is not null && buttons.ContainsKey(name);

    internal void Press(string name, bool down)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("TouchInput: an on-screen control has no button name");
            return;
        }
        if (!buttons.TryGetValue(name, out var b))
        {
            // Even a release of an unknown name registers the button, which then reads as
            // released.
            b = new TouchButton(name);
            SetBinding(b);
        }
        // A release leaves the latch alone; only Snapshot clears it, or a short tap would be lost.
        if (down) b.screenLatch = true;
        b.screenHeld = down;
    }

    /// <summary>
    /// The value waits for the next snapshot, which clamps it to -1..1; NaN or infinity counts as
    /// 0.
    /// </summary>
    internal void SetScreenAxis(string name, float value)
    {
        if (Axis(name) is not { } a) return;
        a.screenActive = true;
        a.screenValue = float.IsFinite(value) ? value : 0f;
    }

    internal void ClearScreenAxis(string name)
    {
        if (Axis(name) is not { } a) return;
        a.screenActive = false;
        a.screenValue = 0f;
        // Stops at once; otherwise the value would ease down from the last deflection as it does
        // for keys.
        a.value = 0f;
    }

    /// <summary>
    /// Adds up, so several drag events between two snapshots all count.
    /// </summary>
    internal void AddScreenDelta(string name, float pixels)
    {
        if (Axis(name) is { } a && float.IsFinite(pixels)) a.pendingScreenDelta += pixels;
    }
}

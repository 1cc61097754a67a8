using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Keyboard and pad navigation: arrows, Tab and the pad's d-pad or left stick move the focus
/// between the widgets the player can reach (those a click at their face would hit, so a dialog
/// keeps the focus inside itself); Enter or the pad's A presses the focused widget; Escape or
/// the pad's B presses the front-most <see cref="CancelButton"/>. When the focused widget goes
/// away the focus returns to the last one that can be reached again, else to the screen's
/// primary widget (<see cref="Selectable.focusPriority"/>). Nothing navigates while the cursor
/// is locked for play.
/// </summary>
public sealed partial class EventSystem
{
    const float PadRepeatDelay = 0.4f, PadRepeatRate = 0.14f, StickThreshold = 0.5f;
    const int HistoryLength = 12, RescanFrames = 15;

    readonly List<GameObject> focusHistory = new();
    readonly List<Selectable> reachable = new();
    readonly List<CancelButton> cancelButtons = new();
    int selectablesVersion, scannedVersion = -1, nextScanFrame;
    NavMove padHeld;
    float padHeldSince, padRepeatedAt;

    enum NavMove { None, Up, Down, Left, Right, Next, Previous }

    /// <summary>Whether the keyboard and pad move the focus and press widgets (on by default).</summary>
    public bool navigationEnabled { get; set; } = true;

    /// <summary>Whether the focus frame shows: after the keyboard or pad used the focus; the mouse hides it again.</summary>
    public bool focusVisible { get; private set; }

    /// <summary>Escape or the pad's B went down this frame (and no text field took it).</summary>
    public bool cancelPressed { get; private set; }

    /// <summary>This frame's Escape (or B) pressed a <see cref="CancelButton"/> or went to a widget reading the keys; code that answers Escape itself then leaves it.</summary>
    public bool cancelHandled { get; private set; }

    internal void RegisterCancel(CancelButton c)
    {
        if (!cancelButtons.Contains(c)) cancelButtons.Add(c);
    }

    internal void UnregisterCancel(CancelButton c) => cancelButtons.Remove(c);

    void RememberFocus(GameObject go)
    {
        focusHistory.Remove(go);
        focusHistory.Add(go);
        if (focusHistory.Count > HistoryLength) focusHistory.RemoveAt(0);
    }

    /// <summary>Frame step 1, after the pointer and before the focused widget reads its keys.</summary>
    void ProcessNavigation()
    {
        cancelPressed = cancelHandled = false;
        var input = InputSystem.Current;
        // with navigation off a widget reads the keys itself (a key being rebound): its Escape is nobody else's
        if (!navigationEnabled) cancelHandled = input.GetKeyDown(KeyCode.Escape) || input.GetGamepadButtonDown(GamepadButton.East);
        if (!navigationEnabled || input.cursorLock == CursorLockMode.Locked) return;
        if (input.GetMouseButtonDown(0) || (input.pointerInWindow && input.mouseDelta != Vector2.Zero)) focusVisible = false;

        var current = Focused();
        if (current is null || !CanReach(current)) current = ChooseFocus();
        bool captured = current is not null && current.CapturesKeys;

        bool cancel = !captured && (input.GetKeyDown(KeyCode.Escape) || input.GetGamepadButtonDown(GamepadButton.East));
        if (cancel)
        {
            cancelPressed = true;
            if (FrontCancel() is { } back)
            {
                cancelHandled = true;
                back.OnSubmitKey();
                return;
            }
        }
        bool submit = !captured && (input.GetKeyDown(KeyCode.Return) || input.GetKeyDown(KeyCode.KeypadEnter) || input.GetGamepadButtonDown(GamepadButton.South));
        var move = ReadMove(input, captured);
        if (submit || move != NavMove.None) focusVisible = true;
        if (current is null) return;
        if (submit)
        {
            current.OnSubmitKey();
            if (current.focusOnSubmit is { } next && next.IsAlive() && next.isActiveAndEnabled && next.IsInteractable())
                SetSelectedGameObject(next.gameObject);
            return;
        }
        if (move is NavMove.Left or NavMove.Right && current.OnSideKey(move == NavMove.Left ? -1 : 1)) return;
        if (move == NavMove.None) return;
        if (FindNext(current, move) is { } target) SetSelectedGameObject(target.gameObject);
    }

    Selectable? Focused()
    {
        var go = currentSelectedGameObject;
        return go is not null && go.activeInHierarchy ? go.GetComponent<Selectable>() : null;
    }

    NavMove ReadMove(InputSystem input, bool captured)
    {
        bool shift = input.GetKey(KeyCode.LeftShift) || input.GetKey(KeyCode.RightShift);
        if (input.GetKeyRepeat(KeyCode.Tab)) return shift ? NavMove.Previous : NavMove.Next;
        if (input.GetKeyRepeat(KeyCode.UpArrow)) return NavMove.Up;
        if (input.GetKeyRepeat(KeyCode.DownArrow)) return NavMove.Down;
        if (!captured && input.GetKeyRepeat(KeyCode.LeftArrow)) return NavMove.Left;
        if (!captured && input.GetKeyRepeat(KeyCode.RightArrow)) return NavMove.Right;
        return ReadPad(input);
    }

    /// <summary>The d-pad or the left stick, with a repeat while held.</summary>
    NavMove ReadPad(InputSystem input)
    {
        float x = input.GetGamepadAxis(GamepadAxis.LeftStickX), y = input.GetGamepadAxis(GamepadAxis.LeftStickY);
        var held = input.GetGamepadButton(GamepadButton.DpadUp) || y > StickThreshold ? NavMove.Up
            : input.GetGamepadButton(GamepadButton.DpadDown) || y < -StickThreshold ? NavMove.Down
            : input.GetGamepadButton(GamepadButton.DpadLeft) || x < -StickThreshold ? NavMove.Left
            : input.GetGamepadButton(GamepadButton.DpadRight) || x > StickThreshold ? NavMove.Right
            : NavMove.None;
        float now = Time.unscaledTime;
        if (held != padHeld)
        {
            padHeld = held;
            padHeldSince = padRepeatedAt = now;
            return held;
        }
        if (held == NavMove.None || now - padHeldSince < PadRepeatDelay || now - padRepeatedAt < PadRepeatRate) return NavMove.None;
        padRepeatedAt = now;
        return held;
    }

    /// <summary>Enabled, interactable, and a click on its face would reach it (nothing in front of it).</summary>
    bool CanReach(Selectable s)
    {
        if (!s.IsAlive() || !s.isActiveAndEnabled || !s.IsInteractable() || s.transform is not RectTransform rt) return false;
        var face = s.targetGraphic.IsAlive() ? s.targetGraphic : s.GetComponent<Graphic>();
        if (face?.canvas is { navigable: false }) return false;
        var r = rt.lastScreenRect;
        if (r.width <= 0f || r.height <= 0f) return false;
        return HitsSelf(rt, r.center) || HitsSelf(rt, r.NormalizedToPoint(new Vector2(0.25f, 0.25f)))
            || HitsSelf(rt, r.NormalizedToPoint(new Vector2(0.75f, 0.75f))) || HitsSelf(rt, r.NormalizedToPoint(new Vector2(0.25f, 0.75f)))
            || HitsSelf(rt, r.NormalizedToPoint(new Vector2(0.75f, 0.25f)));
    }

    bool HitsSelf(Transform self, Vector2 point)
    {
        for (var t = Raycast(point)?.transform; t is not null; t = t.parent)
            if (t == self) return true;
        return false;
    }

    /// <summary>The widget the focus falls back to: the latest reachable one it had, else the screen's primary one.</summary>
    Selectable? ChooseFocus()
    {
        for (int i = focusHistory.Count - 1; i >= 0; i--)
        {
            var go = focusHistory[i];
            if (!go.IsAlive()) { focusHistory.RemoveAt(i); continue; }
            // a text field would start editing as soon as it is focused; it takes the focus only when moved to
            if (go.activeInHierarchy && go.GetComponent<Selectable>() is { } s and not InputField && CanReach(s))
            {
                SetSelectedGameObject(go);
                return s;
            }
        }
        // nothing reachable last time: look again only when the widgets changed or a little later
        if (scannedVersion == selectablesVersion && Time.frameCount < nextScanFrame) return null;
        scannedVersion = selectablesVersion;
        nextScanFrame = Time.frameCount + RescanFrames;
        CollectReachable();
        Selectable? best = null;
        for (int i = 0; i < reachable.Count; i++)
        {
            var s = reachable[i];
            if (s is InputField) continue;
            if (best is null || s.focusPriority > best.focusPriority || (s.focusPriority == best.focusPriority && ReadsBefore(s, best))) best = s;
        }
        if (best is not null) SetSelectedGameObject(best.gameObject);
        return best;
    }

    void CollectReachable()
    {
        reachable.Clear();
        for (int i = 0; i < selectables.Count; i++)
            if (CanReach(selectables[i])) reachable.Add(selectables[i]);
    }

    static Rect ScreenRectOf(Selectable s) => s.transform is RectTransform rt ? rt.lastScreenRect : default;

    /// <summary>Reading order: the higher row first (rows within a few pixels count as one), then from the left.</summary>
    static bool ReadsBefore(Selectable a, Selectable b)
    {
        var ra = ScreenRectOf(a);
        var rb = ScreenRectOf(b);
        float rowTolerance = Math.Min(ra.height, rb.height) * 0.5f;
        if (MathF.Abs(ra.yMax - rb.yMax) > rowTolerance) return ra.yMax > rb.yMax;
        return ra.x < rb.x;
    }

    Selectable? FindNext(Selectable from, NavMove move)
    {
        CollectReachable();
        if (move is NavMove.Next or NavMove.Previous) return Cycle(from, move == NavMove.Next);
        var dir = move switch
        {
            NavMove.Up => new Vector2(0f, 1f),
            NavMove.Down => new Vector2(0f, -1f),
            NavMove.Left => new Vector2(-1f, 0f),
            _ => new Vector2(1f, 0f),
        };
        var origin = ScreenRectOf(from);
        Selectable? best = null;
        float bestScore = float.MaxValue;
        for (int i = 0; i < reachable.Count; i++)
        {
            var s = reachable[i];
            if (s == from) continue;
            var r = ScreenRectOf(s);
            var d = r.center - origin.center;
            float along = Vector2.Dot(d, dir);
            // only what starts beyond the focused widget's middle on that side
            float near = move switch
            {
                NavMove.Up => r.yMin - origin.center.Y,
                NavMove.Down => origin.center.Y - r.yMax,
                NavMove.Left => origin.center.X - r.xMax,
                _ => r.xMin - origin.center.X,
            };
            if (near <= 0f || along <= 0f) continue;
            // what shares the focused widget's column (or row) comes first; then the nearest, then the better aligned
            bool horizontal = MathF.Abs(dir.X) > 0f;
            float gap = horizontal ? SpanGap(origin.yMin, origin.yMax, r.yMin, r.yMax) : SpanGap(origin.xMin, origin.xMax, r.xMin, r.xMax);
            float offset = horizontal ? MathF.Abs(d.Y) : MathF.Abs(d.X);
            float score = along + gap * 3f + offset * 0.1f;
            if (score < bestScore) { bestScore = score; best = s; }
        }
        return best;
    }

    static float SpanGap(float a0, float a1, float b0, float b1) => Math.Max(0f, Math.Max(b0 - a1, a0 - b1));

    Selectable? Cycle(Selectable from, bool forward)
    {
        if (reachable.Count == 0) return null;
        reachable.Sort((a, b) => a == b ? 0 : ReadsBefore(a, b) ? -1 : 1);
        int at = reachable.IndexOf(from);
        if (at < 0) return reachable[0];
        int n = reachable.Count;
        return reachable[((at + (forward ? 1 : -1)) % n + n) % n];
    }

    /// <summary>The reachable marked back button drawn in front of the others.</summary>
    Button? FrontCancel()
    {
        Button? best = null;
        int bestIndex = -1;
        for (int i = 0; i < cancelButtons.Count; i++)
        {
            var c = cancelButtons[i];
            if (!c.IsAlive() || !c.isActiveAndEnabled || c.GetComponent<Button>() is not { } b || !CanReach(b)) continue;
            int index = b.targetGraphic is { } g ? drawList.IndexOf(g) : -1;
            if (index < 0 && b.GetComponent<Graphic>() is { } own) index = drawList.IndexOf(own);
            if (best is null || index > bestIndex) { best = b; bestIndex = index; }
        }
        return best;
    }
}

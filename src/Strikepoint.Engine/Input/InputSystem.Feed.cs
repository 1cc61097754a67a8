using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class InputSystem
{
    readonly List<(int frame, Action<InputSystem> action)> scheduled = new();

    // Device layer: the host writes what the real keyboard, mouse and pad hold.

    /// <summary>The host says whether a key is held on the real keyboard now.</summary>
    public void SetKey(KeyCode key, bool isHeld)
    {
        if (MouseSlot(key) is var m and >= 0) { SetMouseButton(m, isHeld); return; }
        int s = Slot(key);
        if (s == 0) return;
        if (isHeld && !deviceKeys[s]) keyLatch[s] = true;
        deviceKeys[s] = isHeld;
    }

    public void SetMouseButton(int button, bool isHeld)
    {
        if (!ValidButton(button)) return;
        if (isHeld && !deviceMouse[button]) mouseLatch[button] = true;
        deviceMouse[button] = isHeld;
    }

    /// <summary>Pointer position in pixels from the bottom-left corner of the window.</summary>
    public void SetMousePosition(Vector2 position) => devicePointer = position;

    public void SetPointerInWindow(bool inside) => devicePointerInWindow = inside;

    /// <summary>Adds wheel notches seen since the last frame.</summary>
    public void AddScroll(Vector2 notches) => pendingScroll += notches;

    /// <summary>Adds a typed character; the UI drops control characters itself.</summary>
    public void AddChar(char c) => pendingChars.Add(c);

    public void AddText(string text)
    {
        foreach (var c in text) pendingChars.Add(c);
    }

    // Script layer: recorded or test input, merged with the devices (held = device or script).

    public void ScriptKey(KeyCode key, bool isHeld)
    {
        if (MouseSlot(key) is var m and >= 0) { ScriptMouseButton(m, isHeld); return; }
        int s = Slot(key);
        if (s == 0) return;
        if (isHeld && !scriptKeys[s]) keyLatch[s] = true;
        scriptKeys[s] = isHeld;
    }

    public void ScriptMouseButton(int button, bool isHeld)
    {
        if (!ValidButton(button)) return;
        if (isHeld && !scriptMouse[button]) mouseLatch[button] = true;
        scriptMouse[button] = isHeld;
    }

    /// <summary>Runs <paramref name="action"/> at the start of frame <paramref name="frame"/>, before the snapshot.</summary>
    public void ScheduleAt(int frame, Action<InputSystem> action)
    {
        int at = scheduled.Count;
        while (at > 0 && scheduled[at - 1].frame > frame) at--;
        scheduled.Insert(at, (frame, action));
    }

    /// <summary>Whether scripted input is still waiting for a later frame.</summary>
    public bool HasScheduledInput => scheduled.Count > 0;

    void RunScheduled(int frame)
    {
        int n = 0;
        while (n < scheduled.Count && scheduled[n].frame <= frame) n++;
        if (n == 0) return;
        for (int i = 0; i < n; i++)
        {
            try { scheduled[i].action(this); }
            catch (Exception ex) { Log.Exception(ex, "scripted input"); }
        }
        scheduled.RemoveRange(0, n);
    }
}

using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Deterministic input for tests and recorded scripts: each call schedules device changes for
/// the coming frames, counted from the next frame the runtime runs. Positions are pixels from
/// the bottom-left corner, as <see cref="Input.mousePosition"/> reads them.
/// </summary>
public sealed class TestInput
{
    readonly Runtime runtime;
    int cursor;

    public TestInput(Runtime runtime) => this.runtime = runtime;

    InputSystem System => runtime.GetSystem<InputSystem>();

    /// <summary>The frame that the next scheduled step lands on (the coming frame, or later after <see cref="Wait"/>).</summary>
    int Frame(int offset) => Math.Max(cursor, Time.frameCount + 1) + offset;

    void At(int offset, Action<InputSystem> action) => System.ScheduleAt(Frame(offset), action);

    /// <summary>Makes the following calls land <paramref name="frames"/> frames later than they otherwise would.</summary>
    public TestInput Wait(int frames)
    {
        cursor = Frame(frames);
        return this;
    }

    /// <summary>The key goes down in the coming frame and up in the frame after.</summary>
    public TestInput PressKey(KeyCode key)
    {
        At(0, s => s.ScriptKey(key, true));
        At(1, s => s.ScriptKey(key, false));
        return this;
    }

    public TestInput HoldKey(KeyCode key) { At(0, s => s.ScriptKey(key, true)); return this; }
    public TestInput ReleaseKey(KeyCode key) { At(0, s => s.ScriptKey(key, false)); return this; }

    public TestInput MoveMouse(float x, float y) { At(0, s => s.SetMousePosition(new Vector2(x, y))); return this; }

    /// <summary>Moves there and presses the button in the coming frame.</summary>
    public TestInput MouseDown(float x, float y, int button = 0)
    {
        At(0, s => { s.SetMousePosition(new Vector2(x, y)); s.ScriptMouseButton(button, true); });
        return this;
    }

    public TestInput MouseUp(int button = 0) { At(0, s => s.ScriptMouseButton(button, false)); return this; }

    /// <summary>Moves there and presses in the coming frame, releases in the frame after.</summary>
    public TestInput Click(float x, float y, int button = 0)
    {
        At(0, s => { s.SetMousePosition(new Vector2(x, y)); s.ScriptMouseButton(button, true); });
        At(1, s => s.ScriptMouseButton(button, false));
        return this;
    }

    /// <summary>Presses at <paramref name="from"/>, moves in equal steps over <paramref name="steps"/> frames to <paramref name="to"/>, releases the frame after.</summary>
    public TestInput Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        steps = Math.Max(1, steps);
        At(0, s => { s.SetMousePosition(from); s.ScriptMouseButton(0, true); });
        for (int i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            At(i, s => s.SetMousePosition(p));
        }
        At(steps + 1, s => s.ScriptMouseButton(0, false));
        return this;
    }

    /// <summary>The characters arrive in the coming frame, as if typed.</summary>
    public TestInput Type(string text) { At(0, s => s.AddText(text)); return this; }

    public TestInput Scroll(float notches) { At(0, s => s.AddScroll(new Vector2(0, notches))); return this; }
}

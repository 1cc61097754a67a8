/*
 * Feeds keys, mouse, text and gamepad state to the runtime and checks what the static Input and
 * Cursor report frame by frame. Most tests script their events through TestInput, where Wait
 * spaces them out in frames; a few set state directly on the InputSystem. Either way the results
 * are read after a Tick, and before the next one where they last a single frame.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class InputTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the cursor test disposes this runtime and puts a new one in its place
    /// for Dispose to end.
    /// </summary>
    Runtime rt = new();
    readonly TestInput input;
    public InputTests() => input = new TestInput(rt);
    public void Dispose() => rt.Dispose();

    InputSystem System => rt.GetSystem<InputSystem>();

    [Fact]
    public void A_pressed_key_is_down_for_one_frame_then_up_for_one_frame()
    {
        input.PressKey(KeyCode.Escape);
        var seen = new List<(bool down, bool held, bool up)>();
        for (int i = 0; i < 3; i++)
        {
            rt.Tick(0.016f);
            seen.Add((Input.GetKeyDown(KeyCode.Escape), Input.GetKey(KeyCode.Escape), Input.GetKeyUp(KeyCode.Escape)));
        }

        Assert.Equal([(true, true, false), (false, false, true), (false, false, false)], seen);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_still_seen()
    {
        // Press and release both come before the first tick. The release is held back to the
        // second frame, so the press is not lost.
        System.SetKey(KeyCode.Space, true);
        System.SetKey(KeyCode.Space, false);
        rt.Tick(0.016f);
        bool down = Input.GetKeyDown(KeyCode.Space);
        rt.Tick(0.016f);

        Assert.True(down);
        Assert.True(Input.GetKeyUp(KeyCode.Space));
    }

    [Fact]
    public void The_mouse_stands_in_for_one_touch_with_phases_and_deltas()
    {
        // One event per frame: press, move, nothing, release. The move's delta is (130 - 100, 90 -
        // 100) = (30, -10), and the second Wait in a row makes the Stationary frame.
        input.MouseDown(100, 100).Wait(1).MoveMouse(130, 90).Wait(1).Wait(1).MouseUp();
        var phases = new List<(int count, TouchPhase phase, Vector2 delta)>();
        for (int i = 0; i < 5; i++)
        {
            rt.Tick(0.016f);
            // The count is checked first, since asking for a missing touch logs an error.
            phases.Add(Input.touchCount == 0 ? (0, default, default) : (1, Input.GetTouch(0).phase, Input.GetTouch(0).deltaPosition));
        }

        Assert.Equal([
            (1, TouchPhase.Began, Vector2.Zero),
            (1, TouchPhase.Moved, new Vector2(30, -10)),
            (1, TouchPhase.Stationary, Vector2.Zero),
            (1, TouchPhase.Ended, Vector2.Zero),
            (0, default(TouchPhase), Vector2.Zero)], phases);
    }

    [Fact]
    public void Asking_for_a_touch_that_is_not_there_logs_an_error_instead_of_throwing()
    {
        rt.Tick(0.016f);
        var t = Input.GetTouch(0);
        Assert.Equal(default, t);
        Assert.Contains(rt.Logs!.Errors, e => e.Contains("GetTouch(0)"));
    }

    [Fact]
    public void Key_axes_ease_towards_the_held_direction_while_the_raw_value_jumps()
    {
        // The eased value lies near 0.3 after 0.1 s, about 3 units per second, so the half-second
        // spans below are enough to reach 1 and to fall back to 0.
        input.HoldKey(KeyCode.D);
        rt.Advance(0.1f);
        float eased = Input.GetAxis("Horizontal");
        float raw = Input.GetAxisRaw("Horizontal");
        rt.Advance(0.5f);
        float full = Input.GetAxis("Horizontal");
        input.ReleaseKey(KeyCode.D);
        rt.Advance(0.5f);

        Assert.InRange(eased, 0.2f, 0.4f);
        Assert.Equal(1f, raw);
        Assert.Equal(1f, full);
        Assert.Equal(0f, Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void Mouse_axes_are_this_frames_movement_and_positions_count_from_the_bottom_left()
    {
        // The first move only sets the starting point, so the second frame's movement is (20,
        // -10).
        input.MoveMouse(100, 50).Wait(1).MoveMouse(120, 40);
        rt.Tick(0.016f);
        rt.Tick(0.016f);

        Assert.Equal(new Vector3(120, 40, 0), Input.mousePosition);
        // An axis reads a tenth of the pixels moved: 20 gives 2 and -10 gives -1.
        Assert.Equal(2f, Input.GetAxis("Mouse X"), 4);
        Assert.Equal(-1f, Input.GetAxis("Mouse Y"), 4);
    }

    [Theory]
    [InlineData(KeyCode.Mouse0)]
    [InlineData(KeyCode.LeftControl)]
    public void Named_buttons_go_down_from_any_of_their_keys(KeyCode key)
    {
        input.PressKey(key);
        rt.Tick(0.016f);
        Assert.True(Input.GetButtonDown("Fire1"));
        Assert.True(Input.GetButton("Fire1"));
        rt.Tick(0.016f);
        Assert.True(Input.GetButtonUp("Fire1"));
    }

    [Fact]
    public void A_gamepad_drives_the_axes_and_its_trigger_fires()
    {
        System.SetGamepadConnected(true);
        System.SetGamepadAxis(GamepadAxis.LeftStickX, -0.6f);
        System.SetGamepadAxis(GamepadAxis.RightTrigger, 0.9f);
        rt.Tick(0.016f);

        // The stick value comes through in full after a single frame, without the easing that keys
        // get.
        Assert.Equal(-0.6f, Input.GetAxis("Horizontal"), 4);
        Assert.True(Input.GetButtonDown("Fire1"));
        Assert.True(Input.gamepadConnected);
    }

    [Fact]
    public void An_unknown_axis_or_button_reads_zero_and_is_logged_once()
    {
        rt.Tick(0.016f);
        Assert.Equal(0f, Input.GetAxis("Strafe"));
        Assert.Equal(0f, Input.GetAxis("Strafe"));
        Assert.False(Input.GetButton("Warp"));

        // The second read of the same name must add no entry, or code polling a misspelt axis each
        // frame would flood the log.
        Assert.Single(rt.Logs!.Errors, e => e.Contains("'Strafe'"));
        Assert.Single(rt.Logs!.Errors, e => e.Contains("'Warp'"));
    }

    [Fact]
    public void Typed_characters_arrive_for_one_frame()
    {
        input.Type("hi");
        rt.Tick(0.016f);
        // Kept before the next tick, which empties the string.
        string first = Input.inputString;
        rt.Tick(0.016f);

        Assert.Equal("hi", first);
        Assert.Equal("", Input.inputString);
    }

    [Fact]
    public void Cursor_state_belongs_to_the_runtime()
    {
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;

        // The old runtime has to end before the new one starts; the static Cursor must then show
        // the defaults and not the values set above.
        rt.Dispose();
        rt = new Runtime();

        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(Cursor.visible);
    }
}

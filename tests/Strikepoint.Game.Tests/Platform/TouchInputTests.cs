/*
 * Drives the button and axis layer with scripted keys, mouse moves and on-screen calls, then
 * checks what a reader sees frame by frame. A test starts its own Runtime, queues input through
 * TestInput or calls the static TouchInput setters, ticks, and only then reads. Input has to be
 * given before the tick that should show it, because down and up states last a single frame.
 * Button tests compare a string with one letter per frame; axis tests compare numbers after chosen
 * ticks.
 */
using Strikepoint.Engine;

public class TouchInputTests
{
    // One frame at a time, recording what a reader sees in each.
    static string Frames(Runtime rt, string button, int frames, Action<int>? before = null)
    {
        var seen = new System.Text.StringBuilder();
        for (int f = 0; f < frames; f++)
        {
            // Runs ahead of the tick, so input given for frame f already shows in letter f of the
            // result.
            before?.Invoke(f);
            rt.Tick(1f / 60);
            // Down is asked before up, and up before held, so a frame in which several are true
            // still yields one letter.
            seen.Append(TouchInput.GetButtonDown(button) ? 'D' : TouchInput.GetButtonUp(button) ? 'U' : TouchInput.GetButton(button) ? 'H' : '.');
        }
        return seen.ToString();
    }

    [Fact]
    public void A_held_key_is_down_in_its_first_frame_only_and_up_in_the_frame_after_release()
    {
        using var rt = new Runtime();
        // Wait(1) gives the leading dot, the three held frames give D, H, H, and the release gives
        // U. The remaining two of the seven frames are idle.
        new TestInput(rt).Wait(1).HoldKey(KeyCode.Space).Wait(3).ReleaseKey(KeyCode.Space);

        Assert.Equal(".DHHU..", Frames(rt, "Jump", 7));
    }

    [Fact]
    public void An_on_screen_tap_between_two_frames_is_one_down_frame_then_up()
    {
        using var rt = new Runtime();

        var seen = Frames(rt, "Reload", 4, f =>
        {
            // Both calls land before the second tick, so no tick sees the button held. The press
            // must still get its D frame, which pushes the U into the frame after.
            if (f != 1) return;
            TouchInput.SetButtonDown("Reload");
            TouchInput.SetButtonUp("Reload");
        });

        Assert.Equal(".DU.", seen);
    }

    [Fact]
    public void Two_sources_holding_one_button_make_one_press_until_both_let_go()
    {
        using var rt = new Runtime();
        new TestInput(rt).Wait(1).HoldKey(KeyCode.R).Wait(2).ReleaseKey(KeyCode.R);

        // The key holds frames 1 and 2 and lets go at 3; the on-screen button holds from 2 and
        // lets go at 4. The overlap must give neither a second D at 2 nor a U at 3.
        var seen = Frames(rt, "Reload", 6, f =>
        {
            if (f == 2) TouchInput.SetButtonDown("Reload");
            if (f == 4) TouchInput.SetButtonUp("Reload");
        });

        Assert.Equal(".DHHU.", seen);
    }

    [Fact]
    public void Mouse_buttons_fire_only_while_the_cursor_is_locked_for_play()
    {
        using var rt = new Runtime();
        new TestInput(rt).Wait(1).Click(100, 100);
        Assert.Equal("....", Frames(rt, "Fire1", 4));

        // With no Wait before this second click it lands in the first frame read, hence D at once
        // instead of after a dot.
        Cursor.lockState = CursorLockMode.Locked;
        new TestInput(rt).Click(100, 100);
        Assert.Equal("DU..", Frames(rt, "Fire1", 4));
    }

    [Fact]
    public void On_screen_buttons_of_new_names_work_and_unknown_names_read_released_with_one_error()
    {
        using var rt = new Runtime();
        TouchInput.SetButtonDown("Grenade");
        rt.Tick(1f / 60);
        Assert.True(TouchInput.GetButtonDown("Grenade"));

        Assert.False(TouchInput.GetButton("Jetpack"));
        Assert.False(TouchInput.GetButtonDown("Jetpack"));
        // Two reads of the unknown name came before this, so a single match means the error is
        // logged per name and not per read.
        Assert.Single(rt.Logs!.Errors, e => e.Contains("'Jetpack'"));
    }

    [Fact]
    public void Move_axes_ease_in_from_keys_and_take_an_on_screen_stick_over()
    {
        using var rt = new Runtime();
        _ = TouchInputSystem.Current;
        new TestInput(rt).HoldKey(KeyCode.W);
        rt.Tick(1f / 60);
        float first = TouchInput.GetAxis("Vertical");
        // A further 0.3 s must complete the ramp and stop at exactly 1, whereas the first frame
        // lies well below it.
        rt.Advance(0.3f);
        Assert.InRange(first, 0.05f, 0.5f);
        Assert.Equal(1f, TouchInput.GetAxis("Vertical"));

        // The stick's value is taken as it is, without the easing that keys get, and clearing it
        // brings the axis to 0 on the next tick.
        TouchInput.SetAxis("Horizontal", -0.4f);
        rt.Tick(1f / 60);
        Assert.Equal(-0.4f, TouchInput.GetAxis("Horizontal"));
        TouchInput.ClearAxis("Horizontal");
        rt.Tick(1f / 60);
        Assert.Equal(0f, TouchInput.GetAxis("Horizontal"));
    }

    [Fact]
    public void Look_axes_are_mouse_pixels_while_locked_plus_on_screen_drags()
    {
        using var rt = new Runtime();
        _ = TouchInputSystem.Current;
        Cursor.lockState = CursorLockMode.Locked;
        new TestInput(rt).MoveMouse(100, 100);
        // Lets the pointer's place at (100, 100) become the starting point, so the next move reads
        // as 130 - 100 = 30 and 90 - 100 = -10.
        rt.Advance(0.1f);
        new TestInput(rt).MoveMouse(130, 90);
        rt.Tick(1f / 60);
        Assert.Equal(30f, TouchInput.GetAxis("Mouse X"));
        Assert.Equal(-10f, TouchInput.GetAxis("Mouse Y"));

        // A drag is used up by one tick: 5 in the next frame, then 0 with no call to clear it.
        TouchInput.AddLookDelta("Mouse X", 5f);
        rt.Tick(1f / 60);
        Assert.Equal(5f, TouchInput.GetAxis("Mouse X"));
        rt.Tick(1f / 60);
        Assert.Equal(0f, TouchInput.GetAxis("Mouse X"));
    }

    [Fact]
    public void The_pointer_jump_when_the_cursor_is_locked_or_freed_is_no_look_movement()
    {
        using var rt = new Runtime();
        _ = TouchInputSystem.Current;
        new TestInput(rt).MoveMouse(100, 100);
        rt.Tick(1f / 60);
        Cursor.lockState = CursorLockMode.Locked;
        float seen = 0f;
        new TestInput(rt).MoveMouse(640, 360);
        for (int i = 0; i < TouchInputSystem.LockSettleFrames; i++)
        {
            rt.Tick(1f / 60);
            // Absolute values are summed so that jumps in opposite directions cannot cancel out.
            // Counted as movement, 100 to 640 would add 540.
            seen += MathF.Abs(TouchInput.GetAxis("Mouse X"));
        }
        Assert.Equal(0f, seen);

        new TestInput(rt).MoveMouse(650, 360);
        rt.Tick(1f / 60);
        Assert.Equal(10f, TouchInput.GetAxis("Mouse X"));
    }

    [Fact]
    public void Escape_raises_the_pause_event_once_per_press()
    {
        using var rt = new Runtime();
        int pauses = 0;
        TouchInput.onPause.AddListener(() => pauses++);
        // The key stays down for five frames, so an event raised per held frame would count more
        // than one pause.
        new TestInput(rt).HoldKey(KeyCode.Escape).Wait(5).ReleaseKey(KeyCode.Escape);
        rt.Advance(0.2f);
        Assert.Equal(1, pauses);
    }
}

/*
 * Drives the focus with keys and gamepad buttons and reads it back through EventSystem.current.
 * The constructor lays out a row of three buttons with a fourth under the middle one, and the
 * tests add dialogs, a slider or settings of their own on the same canvas. Press sends a key and
 * runs some frames, Focused gives the name of the selected object, and clicks collects the buttons
 * that were pressed. A test lets a short time pass before it relies on the initial focus, because
 * the event system chooses it while frames run.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

/// <summary>Keyboard and pad focus: the primary widget first, moves by arrows and Tab, presses by Enter or A, dialogs keep the focus, Escape presses the front back button.</summary>
public class FocusNavigationTests : IDisposable
{
    readonly Runtime rt = new();
    readonly TestInput input;
    readonly List<string> clicks = new();
    readonly Canvas canvas;
    readonly Button left, middle, right, below;

    public FocusNavigationTests()
    {
        input = new TestInput(rt);
        canvas = UiBuilder.Canvas();
        left = UiBuilder.Button(canvas.transform, "left", new Vector2(-400, 200), new Vector2(200, 100), clicks);
        middle = UiBuilder.Button(canvas.transform, "middle", new Vector2(0, 200), new Vector2(200, 100), clicks);
        right = UiBuilder.Button(canvas.transform, "right", new Vector2(400, 200), new Vector2(200, 100), clicks);
        below = UiBuilder.Button(canvas.transform, "below", new Vector2(0, -200), new Vector2(200, 100), clicks);
        // Left comes first in both creation and reading order, so the priority is what makes
        // middle the primary widget.
        middle.focusPriority = 1;
    }

    public void Dispose() => rt.Dispose();

    /// <summary>
    /// Null when nothing is selected.
    /// </summary>
    string? Focused => EventSystem.current.currentSelectedGameObject?.name;

    /// <summary>
    /// Runs 0.05 s after the key so that its effect is complete before the next key or check.
    /// </summary>
    void Press(KeyCode key)
    {
        input.PressKey(key);
        rt.Advance(0.05f);
    }

    [Fact]
    public void The_primary_widget_has_the_focus_at_once_and_the_frame_shows_only_after_keys()
    {
        rt.Advance(0.05f);
        Assert.Equal("middle", Focused);
        // The focus exists from the start, but its frame stays hidden until a key is used.
        Assert.Null(EventSystem.current.focusHighlightRect);

        Press(KeyCode.RightArrow);

        Assert.Equal("right", Focused);
        var frame = EventSystem.current.focusHighlightRect;
        Assert.NotNull(frame);
        Assert.True(frame!.Value.Contains(((RectTransform)right.transform).lastScreenRect.center));
        Assert.Equal(SelectionState.Highlighted, right.currentSelectionState);

        // Moving the mouse hides the frame again, as the user has gone back to the pointer.
        input.MoveMouse(10, 10);
        rt.Advance(0.05f);
        Assert.Null(EventSystem.current.focusHighlightRect);
    }

    /// <summary>
    /// Each row starts from middle. Up has no widget to go to and stays put. Tab reads left,
    /// middle, right, below and then wraps, so two steps reach below and a third reaches left.
    /// </summary>
    public static TheoryData<KeyCode[], string> Moves => new()
    {
        { [KeyCode.LeftArrow], "left" },
        { [KeyCode.DownArrow], "below" },
        { [KeyCode.DownArrow, KeyCode.UpArrow], "middle" },
        { [KeyCode.UpArrow], "middle" },
        { [KeyCode.Tab, KeyCode.Tab], "below" },
        { [KeyCode.Tab, KeyCode.Tab, KeyCode.Tab], "left" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Arrows_move_to_the_nearest_widget_that_way_and_Tab_follows_reading_order(KeyCode[] keys, string expected)
    {
        rt.Advance(0.05f);
        foreach (var k in keys) Press(k);
        Assert.Equal(expected, Focused);
    }

    [Fact]
    public void Enter_and_the_pad_s_A_press_the_focused_button_and_skip_what_cannot_be_pressed()
    {
        right.interactable = false;
        rt.Advance(0.05f);
        Press(KeyCode.Return);
        // The only widget to the right cannot be pressed, so the focus stays on middle.
        Press(KeyCode.RightArrow);
        Assert.Equal("middle", Focused);

        var s = rt.GetSystem<InputSystem>();
        s.SetGamepadConnected(true);
        // Each pad change gets a frame of its own, so DpadLeft has moved the focus to left before
        // South presses it. The 0.1 s that follow must cover all four frames.
        s.ScheduleAt(Time.frameCount + 1, i => i.SetGamepadButton(GamepadButton.DpadLeft, true));
        s.ScheduleAt(Time.frameCount + 2, i => i.SetGamepadButton(GamepadButton.DpadLeft, false));
        s.ScheduleAt(Time.frameCount + 3, i => i.SetGamepadButton(GamepadButton.South, true));
        s.ScheduleAt(Time.frameCount + 4, i => i.SetGamepadButton(GamepadButton.South, false));
        rt.Advance(0.1f);

        Assert.Equal(["middle", "left"], clicks);
    }

    [Fact]
    public void A_dialog_keeps_the_focus_inside_and_Escape_presses_its_close_button_before_the_screen_s_back()
    {
        var back = UiBuilder.Button(canvas.transform, "back", new Vector2(-800, -450), new Vector2(200, 100), clicks);
        back.gameObject.AddComponent<CancelButton>();
        // The dialog fills the screen in front of the other widgets, and no frame has run yet, so
        // its ok button is the first to be focused.
        var dialog = UiBuilder.Image(canvas.transform, "dialog", Vector2.Zero, new Vector2(1920, 1080));
        var ok = UiBuilder.Button(dialog.transform, "ok", new Vector2(0, 0), new Vector2(200, 100), clicks);
        var close = UiBuilder.Button(dialog.transform, "close", new Vector2(300, 0), new Vector2(200, 100), clicks);
        close.gameObject.AddComponent<CancelButton>();
        close.onClick.AddListener(() => dialog.gameObject.SetActive(false));
        rt.Advance(0.05f);
        Assert.Equal("ok", Focused);
        // Outside the dialog there are widgets to the left and above; staying on ok shows that
        // they are out of reach.
        Press(KeyCode.LeftArrow);
        Press(KeyCode.UpArrow);
        Assert.Equal("ok", Focused);

        Press(KeyCode.Escape);
        Assert.Equal(["close"], clicks);
        // No widget had the focus before the dialog, so the primary one gets it.
        Assert.Equal("middle", Focused);

        Press(KeyCode.Escape);
        Assert.Equal(["close", "back"], clicks);
    }

    [Fact]
    public void The_focus_returns_to_the_widget_that_had_it_when_a_dialog_closes()
    {
        rt.Advance(0.05f);
        // Moving off the primary widget first tells a restored focus (right) from a newly chosen
        // one (middle).
        Press(KeyCode.RightArrow);
        var dialog = UiBuilder.Image(canvas.transform, "dialog", Vector2.Zero, new Vector2(1920, 1080));
        UiBuilder.Button(dialog.transform, "ok", Vector2.Zero, new Vector2(200, 100), clicks);
        rt.Advance(0.05f);
        Assert.Equal("ok", Focused);

        dialog.gameObject.SetActive(false);
        rt.Advance(0.05f);
        Assert.Equal("right", Focused);
    }

    [Fact]
    public void Side_keys_move_a_focused_slider_and_nothing_navigates_while_the_cursor_is_locked()
    {
        var rtSlider = UiBuilder.Rect(canvas.transform, "slider", new Vector2(0, -400), new Vector2(400, 40));
        rtSlider.gameObject.AddComponent<Image>();
        var slider = rtSlider.gameObject.AddComponent<Slider>();
        slider.value = 0.5f;
        rt.Advance(0.05f);
        EventSystem.current.SetSelectedGameObject(slider.gameObject);
        Press(KeyCode.RightArrow);
        // One key press moves the value by 0.05, from 0.5 to 0.55, instead of moving the focus
        // sideways.
        Assert.Equal(0.55f, slider.value, 3);

        Cursor.lockState = CursorLockMode.Locked;
        // The button named below lies above the slider, so an unlocked cursor would let this key
        // move the focus there.
        Press(KeyCode.UpArrow);
        Assert.Equal("slider", Focused);
    }

    [Fact]
    public void A_canvas_that_is_not_navigable_never_takes_the_focus()
    {
        canvas.navigable = false;
        rt.Advance(0.05f);
        // With nothing focused, Return has no button to press and the arrow has no starting point.
        Press(KeyCode.Return);
        Press(KeyCode.RightArrow);
        Assert.Null(Focused);
        Assert.Empty(clicks);
    }
}

/*
 * Checks how pointer input reaches UI elements: which element gets a click, how buttons change
 * state and tint, how a drag is split into events, and what a misbehaving handler does to the
 * rest. A test builds its canvas with UiBuilder, gives mouse input through TestInput and steps the
 * runtime before it looks at the outcome. Buttons report by adding their name to the shared clicks
 * list, while PointerProbe records the raw event sequence. xUnit makes a new instance of the class
 * for each test, so runtime, input and list start fresh, and Dispose ends the runtime.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class EventSystemTests : IDisposable
{
    readonly Runtime rt = new();
    readonly TestInput input;
    readonly List<string> clicks = new();
    public EventSystemTests() => input = new TestInput(rt);
    public void Dispose() => rt.Dispose();

    // the canvas is 1920x1080 at scale 1: reference (0, 0) is the screen point (960, 540)
    static readonly Vector2 Centre = new(960, 540);

    /// <summary>
    /// Runs 0.1 s after the click so that press and release are both handled before the caller
    /// reads the results or clicks again.
    /// </summary>
    void ClickAndSettle(Vector2 at)
    {
        input.Click(at.X, at.Y);
        rt.Advance(0.1f);
    }

    /// <summary>
    /// Around the centre, bottom covers x -100..100 and top covers -50..150, so a click at +20 lies
    /// inside both. Top is created last and so lies in front. Each case except the first takes top
    /// out of the hit test in a different way, and the click must then fall through to bottom.
    /// </summary>
    [Theory]
    [InlineData("nothing", "top")]
    [InlineData("no raycast target", "bottom")]
    [InlineData("inactive", "bottom")]
    [InlineData("graphic disabled", "bottom")]
    [InlineData("group lets the pointer through", "bottom")]
    public void A_click_goes_to_the_front_most_element_that_takes_the_pointer(string topChange, string expected)
    {
        var canvas = UiBuilder.Canvas();
        UiBuilder.Button(canvas.transform, "bottom", Vector2.Zero, new Vector2(200, 100), clicks);
        var top = UiBuilder.Button(canvas.transform, "top", new Vector2(50, 0), new Vector2(200, 100), clicks);
        // The value "nothing" matches no case, which leaves top as it was built.
        switch (topChange)
        {
            case "no raycast target": top.GetComponent<Image>()!.raycastTarget = false; break;
            case "inactive": top.gameObject.SetActive(false); break;
            case "graphic disabled": top.GetComponent<Image>()!.enabled = false; break;
            case "group lets the pointer through": top.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
        }

        ClickAndSettle(Centre + new Vector2(20, 0));

        // Comparing the whole list also proves that the other button did not get the same click.
        Assert.Equal([expected], clicks);
    }

    [Fact]
    public void A_canvas_with_a_higher_sorting_order_is_on_top_whatever_the_creation_order()
    {
        // The canvas that must win is created first, so creation order alone would give the wrong
        // answer.
        var front = UiBuilder.Canvas("front", sortingOrder: 5);
        UiBuilder.Button(front.transform, "front button", Vector2.Zero, new Vector2(200, 100), clicks);
        var back = UiBuilder.Canvas("back", sortingOrder: 0);
        UiBuilder.Button(back.transform, "back button", Vector2.Zero, new Vector2(200, 100), clicks);

        ClickAndSettle(Centre);
        // The order of a live canvas can change: 10 now beats 5, and a click on the same point
        // must reach the other button.
        back.sortingOrder = 10;
        ClickAndSettle(Centre);

        Assert.Equal(["front button", "back button"], clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_the_click_but_still_covers_what_is_below()
    {
        var canvas = UiBuilder.Canvas();
        UiBuilder.Button(canvas.transform, "below", Vector2.Zero, new Vector2(200, 100), clicks);
        var top = UiBuilder.Button(canvas.transform, "top", Vector2.Zero, new Vector2(200, 100), clicks);
        // Both buttons fill the same rectangle, so an empty list below means two things: top did
        // not react, and the click did not fall through to the button behind it.
        top.interactable = false;

        ClickAndSettle(Centre);
        Assert.Empty(clicks);
        Assert.Equal(SelectionState.Disabled, top.currentSelectionState);

        top.interactable = true;
        ClickAndSettle(Centre);
        Assert.Equal(["top"], clicks);
    }

    [Fact]
    public void A_group_that_is_not_interactable_switches_off_every_button_below_it()
    {
        var canvas = UiBuilder.Canvas();
        var panel = UiBuilder.Rect(canvas.transform, "panel", Vector2.Zero, new Vector2(400, 400));
        // The flag is set on the parent panel and the button's own interactable is left alone, so
        // the block has to come from the ancestor.
        panel.gameObject.AddComponent<CanvasGroup>().interactable = false;
        UiBuilder.Button(panel, "inner", Vector2.Zero, new Vector2(200, 100), clicks);

        ClickAndSettle(Centre);

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_click_on_a_label_reaches_the_button_it_sits_on()
    {
        var canvas = UiBuilder.Canvas();
        var button = UiBuilder.Button(canvas.transform, "button", Vector2.Zero, new Vector2(300, 100), clicks);
        // The label is a child in the middle of the button, so a click at the centre falls inside
        // both rectangles, and the button must still be the one that reacts.
        var label = UiBuilder.Rect(button.transform, "label", Vector2.Zero, new Vector2(200, 60)).gameObject.AddComponent<Text>();
        label.text = "Play";

        ClickAndSettle(Centre);

        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void Pressing_a_button_and_releasing_elsewhere_is_no_click_and_the_button_shows_pressed_only_while_under_the_pointer()
    {
        var canvas = UiBuilder.Canvas();
        var button = UiBuilder.Button(canvas.transform, "button", Vector2.Zero, new Vector2(200, 100), clicks);

        // Press, move and release are given separately with a tick between them, because the state
        // in between is what is being tested.
        input.MouseDown(Centre.X, Centre.Y);
        rt.Tick(0.016f);
        Assert.Equal(SelectionState.Pressed, button.currentSelectionState);

        // The button reaches 100 pixels from the centre, so 400 is well outside it while the mouse
        // button is still held down.
        input.MoveMouse(Centre.X + 400, Centre.Y);
        rt.Tick(0.016f);
        Assert.Equal(SelectionState.Normal, button.currentSelectionState);

        input.MouseUp();
        // The 0.2 s also give the tint time to return to white.
        rt.Advance(0.2f);
        Assert.Empty(clicks);
        Assert.Equal(Color.White, button.GetComponent<Image>()!.tint);
    }

    [Fact]
    public void Hovering_tints_the_button_and_leaving_restores_it()
    {
        var canvas = UiBuilder.Canvas();
        var button = UiBuilder.Button(canvas.transform, "button", Vector2.Zero, new Vector2(200, 100));
        var image = button.GetComponent<Image>()!;
        // The with expression replaces the highlighted colour and keeps the rest of the block, so
        // leaving the button must bring back the default white.
        button.colors = ColorBlock.defaultColorBlock with { highlightedColor = new Color(1, 0.5f, 0.5f) };

        input.MoveMouse(Centre.X, Centre.Y);
        rt.Advance(0.3f);
        Assert.Equal(new Color(1, 0.5f, 0.5f), image.tint);

        input.MoveMouse(10, 10);
        rt.Advance(0.3f);
        Assert.Equal(Color.White, image.tint);
    }

    [Fact]
    public void Colours_given_after_the_button_is_made_show_at_once()
    {
        var canvas = UiBuilder.Canvas();
        var button = UiBuilder.Button(canvas.transform, "button", Vector2.Zero, new Vector2(200, 100));
        var label = UiBuilder.Image(button.transform, "face", Vector2.Zero, new Vector2(100, 50));

        // No frame runs in this test, so the setters themselves must apply the tint. The colours
        // come first and the target second, which means the new target has to pick up a colour
        // that was set before it was assigned.
        button.colors = ColorBlock.defaultColorBlock with { normalColor = new Color(0.5f, 0.5f, 0.5f) };
        button.targetGraphic = label;

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), label.tint);
    }

    [Fact]
    public void A_drag_reports_begin_moves_with_their_deltas_and_end_in_order()
    {
        var canvas = UiBuilder.Canvas();
        var probe = UiBuilder.Image(canvas.transform, "pad", Vector2.Zero, new Vector2(600, 600)).gameObject.AddComponent<PointerProbe>();

        // Five steps over (100, -50) make moves of (20, -10) each. The pad reaches 300 pixels from
        // the centre, so the release is still over it and a click is reported between up and end.
        input.Drag(Centre, Centre + new Vector2(100, -50), steps: 5);
        rt.Advance(0.2f);

        Assert.Equal(["enter", "down", "begin", "drag", "drag", "drag", "drag", "drag", "up", "click", "end"], probe.Events);
        Assert.All(probe.DragDeltas, d => Assert.Equal(new Vector2(20, -10), d));
        // The probe stores a delta for begin as well as for each drag, six in all. The first is
        // skipped because it repeats the first drag's move; the other five add up to the whole
        // distance.
        Assert.Equal(new Vector2(100, -50), probe.DragDeltas.Skip(1).Aggregate(Vector2.Zero, (a, d) => a + d));
    }

    [Fact]
    public void Moving_less_than_the_drag_threshold_is_no_drag()
    {
        var canvas = UiBuilder.Canvas();
        var probe = UiBuilder.Image(canvas.transform, "pad", Vector2.Zero, new Vector2(600, 600)).gameObject.AddComponent<PointerProbe>();

        // Three steps of 2 pixels stay under the threshold even when added up, so the press still
        // ends as a plain click.
        input.Drag(Centre, Centre + new Vector2(6, 0), steps: 3);
        rt.Advance(0.2f);

        Assert.DoesNotContain("begin", probe.Events);
        Assert.Contains("click", probe.Events);
    }

    [Fact]
    public void Dragging_a_scroll_view_across_a_button_moves_the_content_and_does_not_click_the_button()
    {
        var canvas = UiBuilder.Canvas();
        var view = UiBuilder.Image(canvas.transform, "view", Vector2.Zero, new Vector2(400, 200));
        view.gameObject.AddComponent<RectMask2D>();
        var content = UiBuilder.Rect(view.transform, "content", Vector2.Zero, new Vector2(1200, 200));
        // With anchor and pivot at the left middle, anchoredPosition.X is the distance between the
        // left edges of content and view: 0 at the start, negative once scrolled.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0, 0.5f);
        content.anchoredPosition = new Vector2(0, 0);
        // The content's middle is 600 right of the view's left edge, so -400 puts the button's
        // centre on the screen centre, just where the drag starts.
        UiBuilder.Button(content, "page button", new Vector2(-400, 0), new Vector2(300, 150), clicks);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        // Without inertia the content stays where the drag leaves it, so the position can be
        // compared exactly after the extra 0.2 s.
        scroll.inertia = false;
        rt.Tick(0.016f);

        // The content follows the pointer, so the button is still under it on release. It is the
        // drag, not the distance from the button, that must suppress the click.
        input.Drag(Centre, Centre + new Vector2(-150, 0), steps: 5);
        rt.Advance(0.2f);

        Assert.Empty(clicks);
        Assert.Equal(-150f, content.anchoredPosition.X, 1);
        // The content is 1200 wide in a view of 400, which leaves 800 to scroll; 150 of that is
        // 0.1875.
        Assert.Equal(150f / 800f, scroll.horizontalNormalizedPosition, 3);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_other_events_still_arrive()
    {
        var canvas = UiBuilder.Canvas();
        var probe = UiBuilder.Image(canvas.transform, "pad", Vector2.Zero, new Vector2(600, 600)).gameObject.AddComponent<PointerProbe>();
        // The probe records "down" and then throws, so the exception arises in the middle of
        // handling the press.
        probe.ThrowOnDown = true;

        ClickAndSettle(Centre);

        Assert.Contains(rt.Logs!.Errors, e => e.Contains("broken handler"));
        Assert.Contains("click", probe.Events);
    }

    [Fact]
    public void A_press_whose_handler_starts_a_new_subsystem_is_still_delivered_once()
    {
        var canvas = UiBuilder.Canvas();
        var probe = UiBuilder.Image(canvas.transform, "pad", Vector2.Zero, new Vector2(600, 600)).gameObject.AddComponent<PointerProbe>();
        probe.OnDown = () => DebugOverlay.Label("pressed"); // the overlay's system runs before the event system

        ClickAndSettle(Centre);

        // The exact sequence matters here: a second "down" would mean that the press was handled
        // again after the new system joined.
        Assert.Equal(["enter", "down", "up", "click"], probe.Events);
    }

    [Fact]
    public void The_pointer_over_the_ui_is_reported_so_world_clicks_can_be_skipped()
    {
        var canvas = UiBuilder.Canvas();
        UiBuilder.Image(canvas.transform, "hud", Vector2.Zero, new Vector2(200, 200));

        input.MoveMouse(Centre.X, Centre.Y);
        rt.Tick(0.016f);
        // The answer belongs to the current pointer position, so it is stored before the mouse
        // moves off the element.
        bool over = EventSystem.current.IsPointerOverGameObject();
        input.MoveMouse(5, 5);
        rt.Tick(0.016f);

        Assert.True(over);
        Assert.False(EventSystem.current.IsPointerOverGameObject());
    }
}

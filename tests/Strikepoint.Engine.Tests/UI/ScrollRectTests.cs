/*
 * Checks a horizontal ScrollRect over a strip of four pages, moved by code, by its scroll bar and
 * by drags. xUnit makes a new instance for each test, so the constructor builds a fresh UI tree
 * and runs one frame to let the layout size the content. The tests then set a position or send
 * pointer input, let runtime time pass, and read the content's anchored X, which goes negative as
 * the strip moves left.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class ScrollRectTests : IDisposable
{
    readonly Runtime rt = new();
    readonly TestInput input;
    readonly ScrollRect scroll;
    readonly RectTransform content;
    readonly Scrollbar bar;

    public ScrollRectTests()
    {
        input = new TestInput(rt);
        var canvas = UiBuilder.Canvas();
        var view = UiBuilder.Image(canvas.transform, "pages", Vector2.Zero, new Vector2(400, 200));
        view.gameObject.AddComponent<RectMask2D>();
        content = UiBuilder.Rect(view.transform, "content", Vector2.Zero, new Vector2(200, 200));
        // Anchoring and pivoting on the left edge makes anchoredPosition.X zero at the start of
        // the strip; the expected offsets in the tests depend on that.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0, 0.5f);
        var row = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;
        for (int i = 0; i < 4; i++) UiBuilder.Image(content, $"page {i}", Vector2.Zero, new Vector2(400, 200));
        bar = UiBuilder.Image(canvas.transform, "bar", new Vector2(0, -150), new Vector2(400, 20)).gameObject.AddComponent<Scrollbar>();
        scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontalScrollbar = bar;
        rt.Tick(0.016f);
    }

    public void Dispose() => rt.Dispose();

    [Fact]
    public void The_layout_sizes_the_content_to_its_pages_and_the_position_runs_from_start_to_end()
    {
        Assert.Equal(1600f, content.rect.width, 1);

        // Four 400-pixel pages make 1600 and the view shows 400, leaving 1200 to travel: position
        // 1 gives -1200, position 1/3 gives -400, and the bar's size is 400 / 1600 = 0.25.
        scroll.horizontalNormalizedPosition = 1f;
        Assert.Equal(-1200f, content.anchoredPosition.X, 1);
        Assert.Equal(1f, bar.value, 3);
        Assert.Equal(0.25f, bar.size, 3);

        scroll.horizontalNormalizedPosition = 1f / 3f;
        Assert.Equal(-400f, content.anchoredPosition.X, 1);
    }

    [Fact]
    public void Moving_the_scroll_bar_pages_the_content()
    {
        bar.value = 2f / 3f;
        Assert.Equal(-800f, content.anchoredPosition.X, 1);
        Assert.Equal(2f / 3f, scroll.horizontalNormalizedPosition, 3);
    }

    [Fact]
    public void Dragged_past_the_start_the_content_springs_back_after_release()
    {
        input.Drag(new Vector2(900, 540), new Vector2(1100, 540), steps: 4);
        rt.Tick(0.016f);
        rt.Tick(0.016f);
        rt.Tick(0.016f);
        rt.Tick(0.016f);
        rt.Tick(0.016f);
        // Read only a few short frames after the drag, before the 1.5 seconds in which the content
        // returns to 0.
        float pulled = content.anchoredPosition.X;
        rt.Advance(1.5f);

        Assert.InRange(pulled, 1f, 199f); // followed the finger, but less than all the way
        Assert.Equal(0f, content.anchoredPosition.X, 1);
    }

    [Fact]
    public void A_flick_glides_on_after_release_and_slows_down()
    {
        input.Drag(new Vector2(1100, 540), new Vector2(800, 540), steps: 3);
        rt.Advance(0.08f);
        float atRelease = content.anchoredPosition.X;
        rt.Advance(0.5f);
        float later = content.anchoredPosition.X;
        rt.Advance(3f);

        // Falling X means the strip is still moving left, the way of the flick; over 20 pixels
        // must come after the first reading.
        Assert.True(later < atRelease - 20, $"kept moving: {atRelease} -> {later}");
        Assert.Equal(0f, scroll.velocity.X, 0);
    }
}

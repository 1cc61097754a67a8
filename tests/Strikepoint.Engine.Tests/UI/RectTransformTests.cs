/*
 * Checks how anchors, pivots, offsets and scale turn a RectTransform into a rectangle in screen
 * pixels. Sizes and positions are given in the canvas's reference units, 1920 x 1080, and
 * multiplied by a scale that depends on the window. GetScreenRect works the rectangle out when
 * asked, so some tests call it without running a frame; lastScreenRect and changes made through
 * position are checked after a tick.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class RectTransformTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// Compares to one decimal, which lets the expected values be written rounded, such as 1066.7
    /// for 1066.67.
    /// </summary>
    static void AssertRect(Rect r, float x0, float y0, float x1, float y1)
    {
        Assert.Equal(x0, r.xMin, 1);
        Assert.Equal(y0, r.yMin, 1);
        Assert.Equal(x1, r.xMax, 1);
        Assert.Equal(y1, r.yMax, 1);
    }

    /// <summary>
    /// In the full-size window the badge's top right corner is 20 inside the window's, at (1900,
    /// 1060), and its size of 300 x 100 gives the rest. At 1280 x 720 the scale is 2/3, so 1600
    /// becomes 1066.7 and 960 becomes 640.
    /// </summary>
    [Theory]
    // window, then the screen rectangles of a top-right badge and a stretched bottom bar
    [InlineData(1920, 1080, 1600f, 960f, 1900f, 1060f, 20f, 10f, 1900f, 90f)]
    [InlineData(1280, 720, 1066.7f, 640f, 1266.7f, 706.7f, 13.3f, 6.7f, 1266.7f, 60f)]
    public void Anchored_rectangles_follow_the_window_at_the_canvas_scale(int w, int h,
        float bx0, float by0, float bx1, float by1, float sx0, float sy0, float sx1, float sy1)
    {
        rt.SetScreenSize(w, h);
        var canvas = UiBuilder.Canvas();
        var badge = UiBuilder.Rect(canvas.transform, "badge", new Vector2(-20, -20), new Vector2(300, 100));
        badge.anchorMin = badge.anchorMax = badge.pivot = new Vector2(1, 1);
        // On a stretched axis the size is added to the distance between the anchors: 1920 - 40 =
        // 1880 wide, centred, gives 20..1900.
        var bar = UiBuilder.Rect(canvas.transform, "bar", new Vector2(0, 10), new Vector2(-40, 80));
        bar.anchorMin = new Vector2(0, 0);
        bar.anchorMax = new Vector2(1, 0);
        bar.pivot = new Vector2(0.5f, 0);

        rt.Tick(0.016f);

        AssertRect(badge.GetScreenRect(), bx0, by0, bx1, by1);
        AssertRect(bar.GetScreenRect(), sx0, sy0, sx1, sy1);
        Assert.Equal(badge.GetScreenRect(), badge.lastScreenRect);
    }

    [Fact]
    public void A_wide_window_keeps_corner_anchored_panels_in_their_corners()
    {
        rt.SetScreenSize(2560, 1080);
        var canvas = UiBuilder.Canvas();
        var badge = UiBuilder.Rect(canvas.transform, "badge", new Vector2(-20, -20), new Vector2(300, 100));
        badge.anchorMin = badge.anchorMax = badge.pivot = new Vector2(1, 1);
        float s = canvas.scaleFactor;

        var r = badge.GetScreenRect();

        Assert.Equal(MathF.Sqrt(2560f / 1920f), s, 3); // halfway (in log space) between width and height
        // The margin and the size grow with the scale as well: at about 1.155, the 20 units become
        // about 23 pixels.
        Assert.Equal(2560 - 20 * s, r.xMax, 1);
        Assert.Equal(1080 - 20 * s, r.yMax, 1);
        Assert.Equal(300 * s, r.width, 1);
    }

    [Fact]
    public void Children_place_their_pivot_relative_to_the_parent_and_scale_with_it()
    {
        var canvas = UiBuilder.Canvas();
        var panel = UiBuilder.Rect(canvas.transform, "panel", new Vector2(100, 0), new Vector2(400, 200));
        var child = UiBuilder.Rect(panel, "child", new Vector2(0, 0), new Vector2(100, 50));
        child.anchorMin = child.anchorMax = new Vector2(0, 1); // top-left corner of the panel
        child.pivot = new Vector2(0, 1);
        // The parent's scale doubles the child to 200 x 100 pixels, and its top left corner stays
        // on the panel's, at (660, 740).
        panel.localScale = new Vector3(2, 2, 1);

        var r = child.GetScreenRect();

        // the panel spans 860..1460 x 340..740 at scale 2 around its centre (1060, 540)
        AssertRect(r, 660f, 640f, 860f, 740f);
    }

    [Fact]
    public void The_transform_position_of_a_ui_element_is_its_pivot_in_screen_pixels_and_moving_it_moves_the_element()
    {
        rt.SetScreenSize(1280, 720);
        var canvas = UiBuilder.Canvas();
        var panel = UiBuilder.Rect(canvas.transform, "panel", new Vector2(300, 0), new Vector2(200, 200));
        rt.Tick(0.016f);
        // The scale is 2/3, so 300 units right of the centre become 200 pixels.
        Assert.Equal(new Vector3(640 + 200, 360, 0), panel.position);

        panel.position = new Vector3(100, 100, 0);
        rt.Tick(0.016f);

        Assert.Equal(100f, panel.GetScreenRect().center.X, 2);
        Assert.Equal(100f, panel.GetScreenRect().center.Y, 2);
        // Setting the position is converted back to reference units: -540 pixels times 1.5 is
        // -810.
        Assert.Equal((100 - 640) * 1.5f, panel.anchoredPosition.X, 1); // reference pixels from the centre
    }

    [Fact]
    public void Offsets_set_the_corners_of_a_stretched_rectangle()
    {
        var canvas = UiBuilder.Canvas();
        var fill = UiBuilder.Rect(canvas.transform, "fill", Vector2.Zero, Vector2.Zero);
        fill.Stretch();
        fill.offsetMin = new Vector2(10, 20);
        // offsetMax counts from the top right corner, so negative values point inwards: 1920 - 30
        // = 1890 and 1080 - 40 = 1040. offsetMin counts from the bottom left.
        fill.offsetMax = new Vector2(-30, -40);

        AssertRect(fill.GetScreenRect(), 10, 20, 1890, 1040);
    }
}

/*
 * Tests canvas layout and what follows from it: scaling, draw order, group fading, mask clipping
 * and copying of widgets. UiBuilder creates the hierarchy, and the tests on drawing and clipping
 * call UpdateLayout before they read the draw list, clip rectangles or pointer hits from
 * EventSystem.current. Positions are given from the centre of a 1920 by 1080 screen, while clip
 * rectangles and pointer positions are in screen coordinates.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class CanvasTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// The reference size is 1920 by 1080, and match goes from width at 0 to height at 1. For 1080
    /// by 1080 the ratios are 0.5625 and 1, and halfway in log space is their geometric mean, 0.75;
    /// a plain average would give 0.78.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.5f, 1f)]
    [InlineData(1280, 720, 0.5f, 2f / 3f)]
    [InlineData(3840, 1080, 0f, 2f)]
    [InlineData(3840, 1080, 1f, 1f)]
    [InlineData(1080, 1080, 0.5f, 0.75f)]
    public void The_scale_blends_width_and_height_matches_in_log_space(int w, int h, float match, float scale)
    {
        var canvas = UiBuilder.Canvas();
        canvas.matchWidthOrHeight = match;
        Assert.Equal(scale, canvas.ScaleFor(w, h), 3);
    }

    [Fact]
    public void Canvases_draw_in_sorting_order_and_groups_fade_what_is_below_them()
    {
        // The canvas with the higher order is created first, so the expected order can't come from
        // creation order.
        var top = UiBuilder.Canvas("top", sortingOrder: 3);
        var a = UiBuilder.Image(top.transform, "a", Vector2.Zero, Vector2.One * 10);
        var bottom = UiBuilder.Canvas("bottom", sortingOrder: -1);
        var panel = UiBuilder.Rect(bottom.transform, "panel", Vector2.Zero, Vector2.One * 50);
        panel.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var b = UiBuilder.Image(panel, "b", Vector2.Zero, Vector2.One * 10);
        b.color = new Color(1, 1, 1, 0.8f);

        EventSystem.current.UpdateLayout();

        Assert.Equal([bottom, top], EventSystem.current.Canvases);
        // The panel has no graphic of its own, so it fades its child without appearing in the draw
        // list.
        Assert.Equal([b, a], EventSystem.current.DrawList);
        // The group's alpha multiplies the image's own: 0.5 * 0.8 = 0.4.
        Assert.Equal(0.4f, b.drawColor.a, 4);
    }

    [Fact]
    public void A_mask_clips_what_is_below_it_for_the_pointer_too()
    {
        var canvas = UiBuilder.Canvas();
        var view = UiBuilder.Image(canvas.transform, "view", Vector2.Zero, new Vector2(100, 100));
        view.gameObject.AddComponent<RectMask2D>();
        var wide = UiBuilder.Image(view.transform, "wide", Vector2.Zero, new Vector2(400, 50));

        EventSystem.current.UpdateLayout();

        Assert.True(wide.hasClip);
        // The 100 by 100 view is centred on (960, 540), so its corner is at (910, 490).
        Assert.Equal(new Rect(910, 490, 100, 100), wide.clipRect);
        // The wide image spans x from 760 to 1160, so 1110 lies on it but outside the mask and
        // must hit nothing. At 980 both images are hit, and the child wins over its parent.
        Assert.Null(EventSystem.current.Raycast(new Vector2(960 + 150, 540)));
        Assert.Same(wide, EventSystem.current.Raycast(new Vector2(960 + 20, 540)));
    }

    [Fact]
    public void A_copied_panel_gets_its_own_widgets_and_listeners()
    {
        var canvas = UiBuilder.Canvas();
        var slider = UiBuilder.Image(canvas.transform, "slider", Vector2.Zero, new Vector2(400, 40)).gameObject.AddComponent<Slider>();
        var fill = UiBuilder.Rect(slider.transform, "fill", Vector2.Zero, Vector2.Zero);
        slider.fillRect = fill;
        var heard = new List<string>();
        slider.onValueChanged.AddListener(_ => heard.Add("original listener"));

        // References inside the copied hierarchy must point to the copy's own children, so
        // fillRect leads to the new fill. Listeners added before copying come along, while those
        // added later stay with the slider they were added to.
        var copy = EngineObject.Instantiate(slider, canvas.transform);
        copy.onValueChanged.AddListener(_ => heard.Add("copy listener"));
        copy.value = 0.5f;

        Assert.NotSame(fill, copy.fillRect);
        // The fill shows the value through its right anchor; the original's fill stays at 0, so
        // the copy doesn't drive it.
        Assert.Equal(0.5f, copy.fillRect!.anchorMax.X, 3);
        Assert.Equal(0f, fill.anchorMax.X, 3);
        Assert.Equal(["original listener", "copy listener"], heard);
        heard.Clear();
        slider.value = 0.2f;
        Assert.Equal(["original listener"], heard);
    }
}

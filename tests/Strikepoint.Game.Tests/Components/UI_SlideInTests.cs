/*
 * Checks how UI_SlideIn moves a panel off screen when enabled, waits for its delay and glides it
 * back in real time. MakePanel returns an inactive panel at its rest position, and Pos reads where
 * the panel is now. Activating the panel starts the sequence, so everything that shapes it is set
 * first. The tests then sample the position before, during and after the glide, and CloseWindow is
 * checked by the target it sets and the movement that follows.
 */
using System.Numerics;
using Strikepoint.Engine;

public class UI_SlideInTests
{
    static UI_SlideIn MakePanel(SlideType type, Vector2 rest, float startDelay = 0.5f, float speed = 10f)
    {
        var go = RectTransform.CreateObject("Panel", null, active: false);
        ((RectTransform)go.transform).anchoredPosition = rest;
        var slide = go.AddComponent<UI_SlideIn>();
        slide.slideType = type;
        slide.startDelay = startDelay;
        slide.transitionSpeed = speed;
        return slide;
    }

    static Vector2 Pos(UI_SlideIn s) => ((RectTransform)s.transform).anchoredPosition;

    [Theory]
    [InlineData(SlideType.FromBottom, 0f, -1080f)]
    [InlineData(SlideType.FromTop, 0f, 1080f)]
    [InlineData(SlideType.FromLeft, -1920f, 0f)]
    [InlineData(SlideType.FromRight, 1920f, 0f)]
    public void Enabling_throws_the_panel_one_screen_off_its_side(SlideType type, float dx, float dy)
    {
        using var rt = new Runtime();
        var slide = MakePanel(type, new Vector2(10, 20));

        slide.gameObject.SetActive(true);

        // The offset is applied during activation, without a tick: a left panel resting at x = 10
        // starts at -1910.
        Assert.Equal(new Vector2(10 + dx, 20 + dy), Pos(slide));
    }

    [Fact]
    public void On_a_smaller_window_a_panel_on_a_canvas_still_starts_a_whole_screen_away()
    {
        using var rt = new Runtime(new RuntimeOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var canvas = RectTransform.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var slide = MakePanel(SlideType.FromLeft, Vector2.Zero);
        slide.transform.SetParent(canvas.transform, false);

        slide.gameObject.SetActive(true);

        // The canvas draws its 1920 reference units across the 1280 pixels of the window.
        Assert.Equal(-1920f, Pos(slide).X, 2);
    }

    [Fact]
    public void A_left_panel_waits_its_delay_then_glides_home_on_real_time_while_paused()
    {
        using var rt = new Runtime();
        var slide = MakePanel(SlideType.FromLeft, Vector2.Zero, startDelay: 0.5f);
        Time.timeScale = 0f;

        slide.gameObject.SetActive(true);
        rt.Advance(0.45f);
        // At 0.45 s the 0.5 s delay still holds, so the panel has not moved at all.
        Assert.Equal(-1920f, Pos(slide).X);

        rt.Advance(0.2f);
        Assert.True(slide.startAnimate);
        float early = Pos(slide).X;
        // By 0.65 s the glide has run for about 0.15 s: the panel has left its start but is not
        // yet home.
        Assert.InRange(early, -1919.9f, -1f);

        rt.Advance(3f);
        // The glide may end slightly short of home, hence the half-unit tolerance, but it must not
        // pass it.
        Assert.InRange(Pos(slide).X, -0.5f, 0f);
        Assert.Equal(0f, Pos(slide).Y);
    }

    [Fact]
    public void CloseWindow_on_a_horizontal_panel_changes_nothing_visible()
    {
        using var rt = new Runtime();
        var slide = MakePanel(SlideType.FromLeft, new Vector2(0, 40), startDelay: 0f);
        slide.gameObject.SetActive(true);
        // With no delay, this gets the slide under way before the window is closed.
        rt.Advance(0.3f);

        slide.CloseWindow();
        rt.Advance(3f);

        // The stored target does move up to 1.25 screen heights, 1350, but a horizontal panel
        // follows only its X, so its own Y stays at 40.
        Assert.Equal(1.25f * 1080f, slide.anchoredPosition.Y);
        Assert.Equal(40f, Pos(slide).Y);
        Assert.InRange(Pos(slide).X, -0.5f, 0f);
    }

    [Fact]
    public void CloseWindow_sends_a_vertical_panel_off_the_top()
    {
        using var rt = new Runtime();
        var slide = MakePanel(SlideType.FromBottom, Vector2.Zero, startDelay: 0f);
        slide.gameObject.SetActive(true);
        rt.Advance(0.3f);

        slide.CloseWindow();
        rt.Advance(3f);

        // A vertical panel does follow the new Y target, and after three seconds it is within one
        // unit of 1350.
        Assert.InRange(Pos(slide).Y, 1349f, 1350f);
    }

    [Fact]
    public void Reenabling_mid_glide_offsets_from_where_the_glide_stopped()
    {
        using var rt = new Runtime();
        // The low speed keeps the panel clearly between both ends after half a second.
        var slide = MakePanel(SlideType.FromLeft, Vector2.Zero, startDelay: 0f, speed: 3f);
        slide.gameObject.SetActive(true);
        rt.Advance(0.5f);
        float mid = Pos(slide).X;
        Assert.InRange(mid, -1900f, -20f);

        slide.gameObject.SetActive(false);
        rt.Advance(0.5f);
        Assert.Equal(mid, Pos(slide).X);
        slide.gameObject.SetActive(true);

        // The offset is added to the interrupted position, not to the original rest: a stop at
        // -400 would restart at -2320.
        Assert.Equal(mid - 1920f, Pos(slide).X);
    }

    [Fact]
    public void The_panel_animator_is_held_off_until_the_slide_has_started()
    {
        using var rt = new Runtime();
        var slide = MakePanel(SlideType.FromRight, Vector2.Zero, startDelay: 1f);
        // The animator is attached before activation, since enabling the slide is what switches it
        // off.
        slide.animator = slide.gameObject.AddComponent<Animator>();

        slide.gameObject.SetActive(true);
        Assert.False(slide.animator.enabled);
        rt.Advance(1.02f);
        Assert.True(slide.startAnimate);
        // The slide has started by 1.02 s, yet the animator is still off; it comes on only within
        // the next 0.05 s.
        Assert.False(slide.animator.enabled);
        rt.Advance(0.05f);
        Assert.True(slide.animator.enabled);
    }
}

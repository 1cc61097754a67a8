/*
 * Checks a pager that spreads its child pages evenly over a scrollbar's 0 to 1 range, glides the
 * bar to the nearest page and enlarges that page. Pager builds the pages and binds the shared bar.
 * Tests set a released position, or hold the pointer down through TestInput, then advance the
 * clock until the glide has settled.
 */
using System.Numerics;
using Strikepoint.Engine;

public sealed class Swipe_LevelTypeTests : IDisposable
{
    readonly Runtime rt = new();
    readonly Scrollbar bar;

    public Swipe_LevelTypeTests() => bar = new GameObject("Scrollbar").AddComponent<Scrollbar>();

    public void Dispose() => rt.Dispose();

    Swipe_LevelType Pager(int pages)
    {
        var go = new GameObject("Pages");
        for (int i = 0; i < pages; i++) new GameObject($"Page{i}", go.transform);
        var pager = go.AddComponent<Swipe_LevelType>();
        pager.scrollbar = bar.gameObject;
        return pager;
    }

    /// <summary>
    /// Five pages lie 1 / (5 - 1) = 0.25 apart, and each one catches positions less than half of
    /// that, 0.125, away. So 0.7 falls between 0.625 and 0.875 and snaps to page 3 at 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0f, 0)]
    [InlineData(0.3f, 0.25f, 1)]
    [InlineData(0.6f, 0.5f, 2)]
    [InlineData(0.7f, 0.75f, 3)]
    [InlineData(0.95f, 1f, 4)]
    public void Five_pages_snap_to_quarters_and_enlarge_the_centred_page(float released, float snap, int page)
    {
        var pager = Pager(5);
        bar.value = released;
        // With no pointer down the pager works from its stored scroll_pos and not from the bar, so
        // both have to be set.
        pager.scroll_pos = released;

        rt.Advance(4f);

        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f], pager.pos);
        Assert.Equal(snap, bar.value, 3);
        for (int i = 0; i < 5; i++)
        {
            var scale = pager.transform.GetChild(i).localScale;
            float size = i == page ? 1f : 0.8f;
            Assert.Equal(size, scale.X, 3);
            Assert.Equal(size, scale.Y, 3);
            // Just X and Y are eased toward the size. Z ends at exactly 0.
            Assert.Equal(0f, scale.Z);
        }
    }

    [Fact]
    public void While_the_pointer_is_down_the_bar_follows_the_drag_and_glides_after_release()
    {
        var pager = Pager(5);
        var input = new TestInput(rt);
        input.MouseDown(300, 300);
        rt.Tick(1 / 60f);
        bar.value = 0.55f;
        rt.Advance(0.5f);
        Assert.Equal(0.55f, pager.scroll_pos);
        Assert.Equal(0.55f, bar.value);

        input.MouseUp();
        rt.Advance(4f);
        // The release position is kept while the bar moves: 0.55 lies between 0.375 and 0.625, so
        // the bar glides to page 2 at 0.5.
        Assert.Equal(0.55f, pager.scroll_pos);
        Assert.Equal(0.5f, bar.value, 3);
    }

    [Fact]
    public void Exactly_half_way_between_two_pages_snaps_nowhere_and_enlarges_nothing()
    {
        var pager = Pager(5);
        // 0.125 is the edge between pages 0 and 1 and belongs to neither. A float holds it
        // exactly, so the bar can be compared without a tolerance.
        bar.value = 0.125f;
        pager.scroll_pos = 0.125f;

        rt.Advance(1f);

        Assert.Equal(0.125f, bar.value);
        for (int i = 0; i < 5; i++) Assert.Equal(Vector3.One, pager.transform.GetChild(i).localScale);
    }

    [Fact]
    public void A_single_page_is_position_0_and_always_centred()
    {
        var pager = Pager(1);
        bar.value = 0.7f;
        pager.scroll_pos = 0.7f;
        // Starting at half size makes the growth to 1 visible.
        pager.transform.GetChild(0).localScale = new Vector3(0.5f, 0.5f, 1f);

        rt.Advance(4f);

        Assert.Equal([0f], pager.pos);
        Assert.Equal(0f, bar.value, 3);
        Assert.Equal(1f, pager.transform.GetChild(0).localScale.X, 3);
        Assert.Empty(rt.Logs!.Errors);
    }

    [Fact]
    public void No_pages_and_no_scrollbar_do_nothing()
    {
        var empty = Pager(0);
        var unbound = Pager(3);
        unbound.scrollbar = null;
        // Three pages lie at 0, 0.5 and 1, so 0.4 centres page 1 and page 0 shrinks to 0.8.
        // Scaling therefore works without a bar.
        unbound.scroll_pos = 0.4f;
        rt.Advance(2f);
        Assert.Empty(empty.pos);
        Assert.Equal(0.8f, unbound.transform.GetChild(0).localScale.X, 2);
        Assert.Empty(rt.Logs!.Errors);
    }
}

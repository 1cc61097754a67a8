/*
 * Checks ShelfPacker's exact placements, its refusals and that a refusal leaves its state alone,
 * each on a fresh square of side 100.
 */
namespace Strikepoint.Desktop.Tests;

public class ShelfPackerTests
{
    [Fact]
    public void Boxes_fill_a_shelf_then_start_the_next_below_its_tallest()
    {
        var p = new ShelfPacker(100);
        var placed = new List<(int x, int y, int w, int h)>();
        // The third box would reach x = 120, so it opens a shelf at y = 30, below the taller of 10
        // and 30. The fourth ends exactly at x = 100, and the fifth opens a shelf at 30 + 50 = 80.
        foreach (var (w, h) in new[] { (40, 10), (40, 30), (40, 20), (60, 50), (30, 20) })
        {
            Assert.True(p.TryPlace(w, h, out int x, out int y));
            placed.Add((x, y, w, h));
        }
        Assert.Equal([(0, 0), (40, 0), (0, 30), (40, 30), (0, 80)], placed.Select(b => (b.x, b.y)));
        foreach (var a in placed)
        {
            Assert.True(a.x + a.w <= 100 && a.y + a.h <= 100, "inside the square");
            foreach (var b in placed)
                if (a != b) Assert.False(a.x < b.x + b.w && b.x < a.x + a.w && a.y < b.y + b.h && b.y < a.y + a.h, "no overlap");
        }
    }

    [Theory]
    [InlineData(101, 1)]
    [InlineData(1, 101)]
    [InlineData(0, 5)]
    public void A_box_that_cannot_fit_is_refused(int w, int h) => Assert.False(new ShelfPacker(100).TryPlace(w, h, out _, out _));

    [Fact]
    public void A_full_square_refuses_and_a_refusal_takes_no_room()
    {
        var p = new ShelfPacker(100);
        Assert.True(p.TryPlace(100, 90, out _, out _));
        Assert.False(p.TryPlace(20, 20, out _, out _));
        // The 10 rows left are too few for the refused box of 20 but exactly enough here.
        Assert.True(p.TryPlace(50, 10, out int x, out int y));
        Assert.Equal((0, 90), (x, y));
    }
}

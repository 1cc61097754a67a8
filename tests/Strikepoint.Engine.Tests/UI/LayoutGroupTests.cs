/*
 * Checks where the row, column and grid layout groups put their children. The children are created
 * at position zero, a single tick lets the group arrange them, and their screen rectangles are
 * then compared with positions worked out by hand. Screen y points up, so a child placed from the
 * top has its y at the parent's top minus the padding and its own height.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class LayoutGroupTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    [Fact]
    public void A_row_places_children_left_to_right_inside_the_padding_with_spacing()
    {
        var canvas = UiBuilder.Canvas();
        var row = UiBuilder.Rect(canvas.transform, "row", Vector2.Zero, new Vector2(600, 100));
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.padding = new RectOffset(10, 10, 5, 5);
        group.spacing = 20;
        var a = UiBuilder.Rect(row, "a", Vector2.Zero, new Vector2(100, 50));
        var hidden = UiBuilder.Rect(row, "hidden", Vector2.Zero, new Vector2(100, 50));
        // An inactive child takes neither width nor spacing: b starts at 670 + 100 + 20 = 790,
        // where counting the hidden one would give 910.
        hidden.gameObject.SetActive(false);
        var b = UiBuilder.Rect(row, "b", Vector2.Zero, new Vector2(150, 50));

        // With 10 of padding on the left and 5 at the top, a starts at 660 + 10 = 670 and its
        // bottom is at 590 - 5 - 50 = 535.
        rt.Tick(0.016f);

        // the row spans 660..1260 x 490..590
        Assert.Equal(new Rect(670, 535, 100, 50), a.GetScreenRect());
        Assert.Equal(new Rect(790, 535, 150, 50), b.GetScreenRect());
    }

    [Fact]
    public void A_column_with_forced_width_stretches_its_children_and_centres_the_block()
    {
        var canvas = UiBuilder.Canvas();
        var col = UiBuilder.Rect(canvas.transform, "col", Vector2.Zero, new Vector2(300, 400));
        var group = col.gameObject.AddComponent<VerticalLayoutGroup>();
        // Width is handed to the group, so the children's own 50 gives way to the column's 300.
        // Height is not, so they keep their 100.
        group.childControlWidth = group.childForceExpandWidth = true;
        group.childAlignment = TextAnchor.MiddleCenter;
        group.spacing = 10;
        var a = UiBuilder.Rect(col, "a", Vector2.Zero, new Vector2(50, 100));
        var b = UiBuilder.Rect(col, "b", Vector2.Zero, new Vector2(50, 100));

        rt.Tick(0.016f);

        // 210 tall block centred in 340..740: from 645 down to 435
        Assert.Equal(new Rect(810, 545, 300, 100), a.GetScreenRect());
        // a takes 645 down to 545; after the spacing of 10, b takes 535 down to 435.
        Assert.Equal(new Rect(810, 435, 300, 100), b.GetScreenRect());
    }

    [Fact]
    public void A_grid_wraps_cells_into_rows_that_fit_the_width()
    {
        var canvas = UiBuilder.Canvas();
        var grid = UiBuilder.Rect(canvas.transform, "grid", Vector2.Zero, new Vector2(350, 400));
        var group = grid.gameObject.AddComponent<GridLayoutGroup>();
        group.cellSize = new Vector2(100, 100);
        group.spacing = new Vector2(10, 10);
        // The cells are created at size 1 x 1, so the 100 x 100 checked below has to come from
        // cellSize.
        var cells = Enumerable.Range(0, 5).Select(i => UiBuilder.Rect(grid, $"c{i}", Vector2.Zero, Vector2.One)).ToArray();

        // Three columns need 3 * 100 + 2 * 10 = 320, and a fourth would need 430. Cell 4 therefore
        // lands in the second row, second column: x = 785 + 110, y = 640 - 110.
        rt.Tick(0.016f);

        // three columns fit in 350; the grid's top-left is (785, 740)
        Assert.Equal(new Rect(785, 640, 100, 100), cells[0].GetScreenRect());
        Assert.Equal(new Rect(1005, 640, 100, 100), cells[2].GetScreenRect());
        Assert.Equal(new Rect(895, 530, 100, 100), cells[4].GetScreenRect());
    }
}

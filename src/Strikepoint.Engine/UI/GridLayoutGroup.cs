/*
 * Arranges children in equal cells. Shape derives the column and row counts from the constraint
 * and the child count; Place uses them to position every cell, and Preferred uses them to report
 * the size the grid needs, so both follow the same counting rule.
 */
using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>Children in cells of <see cref="cellSize"/>, filled row by row from the top-left (or column by column).</summary>
public class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize { get; set; } = new(100, 100);
    public Vector2 spacing { get; set; }
    public GridConstraint constraint { get; set; } = GridConstraint.Flexible;
    public int constraintCount { get; set; } = 2;
    /// <summary>Fills columns first instead of rows.</summary>
    public bool fillColumnsFirst { get; set; }

    void Shape(float innerWidth, out int cols, out int rows)
    {
        // Both values are at least 1, which keeps the divisions here and in Place away from zero.
        int n = Math.Max(1, children.Count);
        int count = Math.Max(1, constraintCount);
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                cols = count;
                // Integer division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                rows = (n + cols - 1) / cols;
                break;
            case GridConstraint.FixedRowCount:
                rows = count;
                cols = (n + rows - 1) / rows;
                break;
            default:
                // The last column needs no gap after it, so one spacing is added to the width: 320
                // wide with cells of 100 and gaps of 10 gives 330 / 110 = 3. The 0.001 keeps
                // rounding from losing a column that fits exactly.
                cols = Math.Max(1, (int)((innerWidth + spacing.X + 0.001f) / Math.Max(1f, cellSize.X + spacing.X)));
                cols = Math.Min(cols, n);
                rows = (n + cols - 1) / cols;
                break;
        }
    }

    protected override void Place(Rect rect)
    {
        var inner = Inner(rect);
        Shape(inner.width, out int cols, out int rows);
        float blockW = cols * cellSize.X + (cols - 1) * spacing.X;
        float blockH = rows * cellSize.Y + (rows - 1) * spacing.Y;
        var align = AlignmentFactors();
        float x0 = inner.xMin + align.X * (inner.width - blockW);
        float top = inner.yMax - align.Y * (inner.height - blockH);
        for (int i = 0; i < children.Count; i++)
        {
            int col = fillColumnsFirst ? i / rows : i % cols;
            int row = fillColumnsFirst ? i % rows : i / cols;
            float x = x0 + col * (cellSize.X + spacing.X);
            // Y grows upward, so rows step down from the top, and the extra cell height gives the
            // cell's bottom edge.
            float y = top - row * (cellSize.Y + spacing.Y) - cellSize.Y;
            SetChild(children[i], rect, x, y, cellSize.X, cellSize.Y);
        }
    }

    protected override Vector2 Preferred()
    {
        // Takes the width from sizeDelta, not from the rectangle that Place receives.
        float width = transform is RectTransform rt ? rt.sizeDelta.X - padding.horizontal : cellSize.X;
        Shape(width, out int cols, out int rows);
        // Shape counts at least one cell, so an empty grid is set back to padding only.
        if (children.Count == 0) cols = rows = 0;
        return new Vector2(
            padding.horizontal + cols * cellSize.X + Math.Max(0, cols - 1) * spacing.X,
            padding.vertical + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y);
    }
}

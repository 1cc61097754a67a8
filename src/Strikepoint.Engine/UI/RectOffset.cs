/*
 * Supplies the four insets that LayoutGroup.Inner takes off a group's rectangle: left and bottom
 * shift its origin, while the sums horizontal and vertical, computed on each read, shrink its
 * width and height.
 */
namespace Strikepoint.Engine;

/// <summary>Padding on the four sides of a layout, in reference pixels.</summary>
public sealed class RectOffset
{
    public int left { get; set; }
    public int right { get; set; }
    public int top { get; set; }
    public int bottom { get; set; }
    public int horizontal => left + right;
    public int vertical => top + bottom;

    public RectOffset() { }
    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    public static RectOffset All(int value) => new(value, value, value, value);
}

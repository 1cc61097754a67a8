namespace Strikepoint.Desktop;

/// <summary>
/// Packs rectangles into a square left to right in shelves, each as tall as its tallest box:
/// enough for UI pictures that arrive a few at a time and are never moved.
/// </summary>
internal sealed class ShelfPacker(int size)
{
    int shelfY, shelfH, cursorX;

    public int Size => size;

    /// <summary>The top-left corner of room for a w x h box, or false when it does not fit.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w > size || h > size) return false;
        int sy = shelfY, sh = shelfH, cx = cursorX;
        if (cx + w > size)
        {
            sy += sh;
            sh = 0;
            cx = 0;
        }
        if (sy + h > size) return false;
        (x, y) = (cx, sy);
        (shelfY, shelfH, cursorX) = (sy, Math.Max(sh, h), cx + w);
        return true;
    }
}

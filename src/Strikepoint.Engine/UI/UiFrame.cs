using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Where a UI element is: its rectangle in its own space (origin at its pivot, reference pixels)
/// and the mapping from that space to screen pixels (origin = the pivot on screen, scale = pixels
/// per reference pixel on each axis).
/// </summary>
public readonly record struct UiFrame(Rect rect, Vector2 origin, Vector2 scale)
{
    public Rect ScreenRect
    {
        get
        {
            var a = origin + scale * rect.min;
            var b = origin + scale * rect.max;
            return Rect.MinMaxRect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>A screen point in this frame's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) =>
        new(scale.X == 0 ? 0 : (screen.X - origin.X) / scale.X, scale.Y == 0 ? 0 : (screen.Y - origin.Y) / scale.Y);

    /// <summary>A point of this frame's own space on the screen.</summary>
    public Vector2 LocalToScreen(Vector2 local) => origin + scale * local;
}

using Raylib_cs;
using Strikepoint.Engine;
using Color = Raylib_cs.Color;
using EColor = Strikepoint.Engine.Color;

namespace Strikepoint.Desktop;

internal static partial class UiRenderer
{
    /// <summary>A one-line notice of the host (a screenshot saved) at the bottom centre, fading out with <paramref name="alpha"/>.</summary>
    public static void DrawNotice(string text, float alpha)
    {
        if (text.Length == 0 || alpha <= 0f) return;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        float px = Math.Max(16f, h / 36f);
        var font = UiFonts.Get(true, px);
        float tw = font.Measure(text) * px / font.Size;
        float x = (w - tw) / 2f, y = h - px * 3.2f;
        Raylib.DrawRectangleRounded(new Rectangle(x - px, y - px * 0.45f, tw + 2f * px, px * 1.9f), 0.4f, 8, new Color(10, 14, 18, (int)(220 * alpha)));
        DrawLabel(text, x, y, px, new EColor(1f, 0.84f, 0.31f, alpha), TextAnchor.UpperLeft, true);
    }
}

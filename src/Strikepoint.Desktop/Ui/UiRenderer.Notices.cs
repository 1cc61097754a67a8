/*
 * Stacks the host's banners downward from 12% of the screen height and its smaller lines upward
 * from the bottom edge, refilling two shared lists from HostNotices on each call and sizing each
 * box from measured text before DrawLabel writes over it.
 */
using Raylib_cs;
using Strikepoint.Engine;
using Color = Raylib_cs.Color;
using EColor = Strikepoint.Engine.Color;

namespace Strikepoint.Desktop;

internal static partial class UiRenderer
{
    /// <summary>
    /// Reused by each DrawNotices call to spare new lists; cleared before filling, so nothing
    /// carries over.
    /// </summary>
    static readonly List<string> noticeBanners = new(), noticeLines = new();

    /// <summary>The host's own notices, above everything the game draws.</summary>
    static void DrawNotices()
    {
        noticeBanners.Clear();
        noticeLines.Clear();
        HostNotices.Visible(noticeBanners, noticeLines);
        if (noticeBanners.Count == 0 && noticeLines.Count == 0) return;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        float px = Math.Clamp(h / 30f, 14f, 32f), lineH = px * Text.LineHeightFactor;
        var font = UiFonts.Get(true, px);
        float y = h * 0.12f;
        foreach (var text in noticeBanners)
        {
            // UiFonts rounds sizes, so the measured width is rescaled: at height 708, px is 23.6
            // but the font is 24.
            float tw = Math.Min(font.Measure(text) * px / font.Size, w - 24f);
            Raylib.DrawRectangleRec(new Rectangle((w - tw) / 2f - 18f, y - 8f, tw + 36f, lineH + 16f), new Color(20, 20, 24, 225));
            Raylib.DrawRectangleRec(new Rectangle((w - tw) / 2f - 18f, y - 8f, 6f, lineH + 16f), new Color(240, 170, 40, 255));
            DrawLabel(text, w / 2f, y + lineH / 2f, px, new EColor(1f, 0.93f, 0.8f, 1f), TextAnchor.MiddleCenter, true);
            // The box is lineH + 16 tall, which leaves 8 pixels between banners.
            y += lineH + 24f;
        }
        float small = Math.Clamp(h / 48f, 12f, 20f), smallH = small * Text.LineHeightFactor, ly = h - 12f - smallH;
        var smallFont = UiFonts.Get(false, small);
        foreach (var line in noticeLines)
        {
            float lw = smallFont.Measure(line) * small / smallFont.Size;
            Raylib.DrawRectangleRec(new Rectangle((w - lw) / 2f - 10f, ly - 3f, lw + 20f, smallH + 6f), new Color(10, 10, 12, 190));
            DrawLabel(line, w / 2f, ly + smallH / 2f, small, new EColor(1f, 0.75f, 0.35f, 0.95f), TextAnchor.MiddleCenter, false);
            // Moves up, leaving 4 pixels between boxes smallH + 6 tall.
            ly -= smallH + 10f;
        }
    }
}

/*
 * Draws the debug labels through DrawLabel after Draw has lifted the canvas clip, so no graphic's
 * clip cuts them.
 */
using Raylib_cs;
using Strikepoint.Engine;
using Color = Raylib_cs.Color;

namespace Strikepoint.Desktop;

internal static partial class UiRenderer
{
    /// <summary>This frame's debug labels: stacked ones at the top-left on a dark band, placed ones where asked.</summary>
    static void DrawOverlay(Runtime rt)
    {
        var overlay = rt.GetSystem<DebugOverlaySystem>();
        var labels = overlay.Labels;
        if (!overlay.visible || labels.Count == 0) return;
        float px = overlay.fontSize, lineH = px * Text.LineHeightFactor, y = 8f;
        var font = UiFonts.Get(false, px);
        for (int i = 0; i < labels.Count; i++)
        {
            var l = labels[i];
            if (l.area is { } a)
            {
                DrawLabel(l.text, a.x, a.y, px, l.color, TextAnchor.UpperLeft, false);
                // Skipping the step of y keeps a placed label from leaving a gap in the stack.
                continue;
            }
            float w = font.Measure(l.text) * px / font.Size;
            // The band leaves 6 pixels either side of the text, and y grows by the band's height,
            // so each band starts where the last ends.
            Raylib.DrawRectangleRec(new Rectangle(4, y - 2, w + 12, lineH + 4), new Color(0, 0, 0, 150));
            DrawLabel(l.text, 10, y, px, l.color, TextAnchor.UpperLeft, false);
            y += lineH + 4;
        }
    }
}

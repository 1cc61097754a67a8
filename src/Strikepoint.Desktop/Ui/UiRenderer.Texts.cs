/*
 * Draws strings on screen, either a Text graphic with its wrapped lines, effects and caret, or a
 * single label at a point. DrawText picks a font, places each line by the alignment and hands it
 * to DrawRun, then lets DrawCaret repeat the same horizontal placement for the caret's line.
 * DrawLabel takes the shorter path to DrawRun for one unwrapped string. DrawText flips the
 * engine's rectangle with screenH, so that field must hold this frame's height before it runs.
 */
using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using Color = Raylib_cs.Color;
using EColor = Strikepoint.Engine.Color;
using Texture2D = Raylib_cs.Texture2D;

namespace Strikepoint.Desktop;

internal static partial class UiRenderer
{
    static void DrawText(Text t)
    {
        // An empty text with a caret goes on, so an empty input field still shows where typing
        // starts.
        if (t.text.Length == 0 && t.caretIndex < 0) return;
        var scale = t.frame.scale;
        float px = t.fontSize * Math.Abs(scale.Y);
        if (px < 2f) return;
        // a text that grows or shrinks with an animated scale uses the font of its resting size,
        // drawn scaled: loading a font for every in-between size would stall the animation
        float rest = t.fontSize * (t.canvas.IsAlive() ? t.canvas.scaleFactor : 1f);
        // With a resting size of 20 the margin is 0.4: a px of 20.3 asks for its own font, while
        // 25 asks for the size 20 font and is stretched by drawScale.
        var font = UiFonts.Get(t.bold, Math.Abs(px - rest) > rest * 0.02f ? rest : px);
        float drawScale = px / font.Size;
        var lines = t.GetLines();
        float lineH = t.lineHeight * Math.Abs(scale.Y);
        var r = UiDraw.ToTopLeft(t.screenRect, screenH);
        // Counting at least one line gives the caret of an empty text a line to be aligned on.
        int count = Math.Max(1, lines.Count);
        float total = count * lineH;
        // The alignment's number is row * 3 + column, so 5 gives row 1 and column 2: centred
        // vertically, flush right. The order of TextAnchor's members must keep to this.
        int row = (int)t.alignment / 3, col = (int)t.alignment % 3;
        float top = row switch { 0 => r.Y, 1 => r.Y + (r.Height - total) * 0.5f, _ => r.Y + r.Height - total };
        var color = UiDraw.ToRaylib(t.drawColor);
        var effect = t.effectColor;
        // Multiplying by the text's own alpha makes shadow and outline fade together with it.
        var effectColor = UiDraw.ToRaylib(effect with { a = effect.a * t.drawColor.a });
        // Y is negated because the engine's Y points up and the screen's points down.
        var offset = new Vector2(t.effectDistance.X * scale.X, -t.effectDistance.Y * scale.Y);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i].text;
            float w = font.Measure(line) * drawScale;
            float x = col switch { 0 => r.X, 1 => r.X + (r.Width - w) * 0.5f, _ => r.X + r.Width - w };
            float y = top + i * lineH + (lineH - px) * 0.5f;
            x = MathF.Round(x);
            y = MathF.Round(y);
            if (t.shadow) DrawRun(font, line, x + offset.X, y + offset.Y, drawScale, effectColor);
            if (t.outline)
            {
                // The outline is eight copies 45 degrees apart, d pixels away and at least one.
                // With d = 1 the diagonal steps of 0.71 round to 1, so the copies fill all eight
                // neighbouring pixels.
                float d = Math.Max(1f, MathF.Round(Math.Abs(offset.X)));
                for (int k = 0; k < 8; k++)
                {
                    float a = k * MathF.PI / 4f;
                    DrawRun(font, line, x + MathF.Round(MathF.Cos(a) * d), y + MathF.Round(MathF.Sin(a) * d), drawScale, effectColor);
                }
            }
            // The text itself comes last, so that it covers its shadow and outline.
            DrawRun(font, line, x, y, drawScale, color);
        }
        if (t.caretIndex >= 0) DrawCaret(t, font, drawScale, lines, r, top, lineH, px, col, color);
    }

    /// <summary>
    /// Within 2% of the font's size the run is drawn whole and unscaled. Otherwise each glyph is
    /// placed by its scaled advance, and a space only moves x.
    /// </summary>
    static void DrawRun(UiFont font, string text, float x, float y, float drawScale, Color color)
    {
        if (drawScale > 0.98f && drawScale < 1.02f)
        {
            font.Draw(text, x, y, color);
            return;
        }
        foreach (var c in text)
        {
            if (c != ' ') font.DrawGlyph(c, x, y, font.Size * drawScale, color);
            x += font.Advance(c) * drawScale;
        }
    }

    /// <summary>An input field's caret: a thin bar after the character before it, on the line that holds it.</summary>
    static void DrawCaret(Text t, UiFont font, float drawScale, IReadOnlyList<TextLine> lines, Rectangle r, float top, float lineH, float px, int col, Color color)
    {
        int index = t.caretIndex, line = 0;
        // Each line passed takes its length off the index. With lines of 5 and 4 characters, caret
        // 7 becomes 2 on the second line, while caret 5 stays at the end of the first.
        while (line < lines.Count - 1 && index > lines[line].text.Length)
        {
            index -= lines[line].text.Length;
            line++;
        }
        string s = lines.Count > 0 ? lines[line].text : "";
        // The clamp keeps the slice below inside the line when the caret index lies past the
        // text's end.
        index = Math.Clamp(index, 0, s.Length);
        float w = font.Measure(s) * drawScale;
        float x0 = col switch { 0 => r.X, 1 => r.X + (r.Width - w) * 0.5f, _ => r.X + r.Width - w };
        float x = MathF.Round(x0 + font.Measure(s.AsSpan(0, index)) * drawScale) + 1;
        float y = top + line * lineH + (lineH - px) * 0.5f;
        float width = Math.Max(2f, MathF.Round(px / 14f));
        Raylib.DrawRectangleRec(new Rectangle(x, y + px * 0.08f, width, px * 0.95f), color);
    }

    /// <summary>A text at a point in screen pixels (top-left origin), anchored by the alignment; used by the overlay and videos.</summary>
    static void DrawLabel(string text, float x, float y, float px, EColor color, TextAnchor alignment, bool bold)
    {
        if (px < 2f || text.Length == 0) return;
        var font = UiFonts.Get(bold, px);
        float drawScale = px / font.Size;
        float w = font.Measure(text) * drawScale, h = px * Text.LineHeightFactor;
        int row = (int)alignment / 3, col = (int)alignment % 3;
        // Columns 0, 1 and 2 shift the text left by none, half or all of its width; rows do the
        // same upwards with the line height.
        float left = x - w * col * 0.5f;
        float topY = y - h * row * 0.5f + (h - px) * 0.5f;
        DrawRun(font, text, MathF.Round(left), MathF.Round(topY), drawScale, UiDraw.ToRaylib(color));
    }
}

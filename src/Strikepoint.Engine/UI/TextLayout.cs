/*
 * Splits the text at newlines, wraps each paragraph greedily by measured width, and collects the
 * result in one reused list. Get compares its inputs with those of the last call and lays out
 * again only on a difference. The returned list is that shared instance, so the next layout
 * rewrites it under anyone still holding it.
 */
namespace Strikepoint.Engine;

/// <summary>Breaks a text into lines that fit a width; keeps the result until an input changes.</summary>
internal sealed class TextLayout
{
    readonly List<TextLine> lines = new();
    string? forText;
    float forSize, forWidth;
    bool forBold, forWrap;
    ITextMeasurer? forMeasurer;

    public IReadOnlyList<TextLine> Lines => lines;

    public IReadOnlyList<TextLine> Get(string text, float fontSize, bool bold, bool wrap, float width, ITextMeasurer measurer)
    {
        width = MathF.Round(width, 1);
        // Text is compared by reference, so an equal but distinct string is laid out again; width
        // counts only when wrapping.
        if (ReferenceEquals(text, forText) && fontSize == forSize && bold == forBold && wrap == forWrap
            && (!wrap || width == forWidth) && measurer == forMeasurer)
            return lines;
        // Must be set before any line is added, because IsWhole compares lines against it.
        forText = text;
        forSize = fontSize;
        forBold = bold;
        forWrap = wrap;
        forWidth = width;
        forMeasurer = measurer;
        lines.Clear();
        int start = 0;
        while (true)
        {
            int nl = text.IndexOf('\n', start);
            var para = nl < 0 ? text.AsSpan(start) : text.AsSpan(start, nl - start);
            if (para.Length > 0 && para[^1] == '\r') para = para[..^1];
            BreakParagraph(para, fontSize, bold, wrap ? width : float.PositiveInfinity, measurer);
            if (nl < 0) break;
            start = nl + 1;
        }
        return lines;
    }

    void BreakParagraph(ReadOnlySpan<char> para, float size, bool bold, float width, ITextMeasurer m)
    {
        // An empty paragraph passes here and still adds a line, which keeps blank lines.
        if (m.Measure(para, size, bold) <= width || para.Length <= 1)
        {
            Add(para, size, bold, m);
            return;
        }
        while (para.Length > 0)
        {
            int fit = FitCount(para, size, bold, width, m);
            if (fit >= para.Length)
            {
                Add(para, size, bold, m);
                return;
            }
            // break at the last space that fits, or inside a word that is wider than the line
            int brk = para[..(fit + 1)].LastIndexOf(' ');
            // With "hello world" and fit 5, the slice "hello " finds the space at 5, giving
            // "hello" then "world". Taking at least one character guarantees progress when nothing
            // fits.
            int take = brk > 0 ? brk : Math.Max(1, fit);
            Add(para[..take].TrimEnd(' '), size, bold, m);
            para = para[take..].TrimStart(' ');
        }
    }

    /// <summary>
    /// Binary search for the longest fitting prefix, assuming longer prefixes never measure
    /// narrower. Rounding mid up keeps the loop from stalling when hi is lo + 1.
    /// </summary>
    static int FitCount(ReadOnlySpan<char> s, float size, bool bold, float width, ITextMeasurer m)
    {
        int lo = 0, hi = s.Length;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (m.Measure(s[..mid], size, bold) <= width) lo = mid; else hi = mid - 1;
        }
        return lo;
    }

    // a one-line text is its own line: HUD figures change often, and a copy of each would be garbage
    void Add(ReadOnlySpan<char> line, float size, bool bold, ITextMeasurer m) =>
        lines.Add(new TextLine(IsWhole(line) ? forText! : line.ToString(), m.Measure(line, size, bold)));

    bool IsWhole(ReadOnlySpan<char> line) =>
        forText is not null && line.Length == forText.Length && line.Overlaps(forText, out int offset) && offset == 0;

    public void Invalidate() => forText = null;
}

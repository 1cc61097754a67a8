using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A text in its rectangle: size in reference pixels, colour, alignment, wrapping at the
/// rectangle's width, and an optional outline or drop shadow in <see cref="effectColor"/>.
/// </summary>
public partial class Text : Graphic
{
    /// <summary>Line advance per unit of font size (at a line spacing of 1).</summary>
    public const float LineHeightFactor = 1.17f;

    string value = "";
    TextLayout layout = new();

    public string text { get => value; set => this.value = value ?? ""; }
    public int fontSize { get; set; } = 32;
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
    /// <summary>Breaks lines at the rectangle's width; without it each paragraph is one line.</summary>
    public bool wrap { get; set; } = true;
    public bool bold { get; set; }
    public float lineSpacing { get; set; } = 1f;
    public bool outline { get; set; }
    public bool shadow { get; set; }
    public Color effectColor { get; set; } = new(0, 0, 0, 0.5f);
    /// <summary>Outline width or shadow offset, in reference pixels (+Y up).</summary>
    public Vector2 effectDistance { get; set; } = new(2, -2);
    /// <summary>Where an input field's caret sits in this text (index before which it is drawn), or -1.</summary>
    public int caretIndex { get; internal set; } = -1;

    /// <summary>Distance between baselines, in reference pixels.</summary>
    public float lineHeight => fontSize * LineHeightFactor * lineSpacing;

    static ITextMeasurer Measurer => Runtime.HasCurrent ? EventSystem.current.textMeasurer : ApproximateTextMeasurer.Instance;

    /// <summary>The lines to draw, broken at the width of the last layout pass; cached until something changes.</summary>
    public IReadOnlyList<TextLine> GetLines() => GetLines(frame.rect.width);

    public IReadOnlyList<TextLine> GetLines(float width) =>
        layout.Get(value, Math.Max(1, fontSize), bold, wrap, width, Measurer);

    /// <summary>Width of the text on one line per paragraph, in reference pixels.</summary>
    public float preferredWidth
    {
        get
        {
            float w = 0;
            var m = Measurer;
            foreach (var line in value.AsSpan().EnumerateLines()) w = Math.Max(w, m.Measure(line, Math.Max(1, fontSize), bold));
            return w;
        }
    }

    /// <summary>Height of the lines broken at the current width, in reference pixels.</summary>
    public float preferredHeight => GetLines(rectTransform?.rect.width ?? frame.rect.width).Count * lineHeight;

    protected internal override void OnCloned()
    {
        base.OnCloned();
        layout = new TextLayout();
    }
}

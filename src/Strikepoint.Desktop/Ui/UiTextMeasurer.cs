using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Measures text with the real faces, for the engine's line breaking.</summary>
internal sealed class UiTextMeasurer : ITextMeasurer
{
    public static readonly UiTextMeasurer Instance = new();

    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        var f = UiFonts.Measuring(bold);
        return f.Measure(text) * fontSize / f.Size;
    }
}

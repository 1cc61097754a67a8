namespace Strikepoint.Engine;

/// <summary>Measures text for line breaking. The host installs one that knows its font.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance width of <paramref name="text"/> at <paramref name="fontSize"/>, in the same units as the size.</summary>
    float Measure(ReadOnlySpan<char> text, float fontSize, bool bold);
}

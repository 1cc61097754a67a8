namespace Strikepoint.Engine;

/// <summary>Character widths close to a common sans-serif face; used headless and until the host installs its own.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        float em = 0f;
        foreach (var c in text) em += Width(c);
        return em * fontSize * (bold ? 1.08f : 1f);
    }

    static float Width(char c) => c switch
    {
        ' ' => 0.32f,
        'i' or 'j' or 'l' or '.' or ',' or '\'' or '|' or '!' or ':' or ';' => 0.3f,
        'f' or 't' or 'r' or 'I' or '(' or ')' or '[' or ']' => 0.4f,
        'm' or 'w' or 'M' or 'W' or '@' => 0.88f,
        >= 'A' and <= 'Z' => 0.7f,
        >= '0' and <= '9' => 0.64f,
        _ => 0.6f,
    };
}

/*
 * Checks how Text splits a string into lines, using a measurer with fixed character widths so that
 * the expected breaks can be worked out by hand. Label installs the measurer, builds the text and
 * runs a frame; the tests then read the result through GetLines.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class TextTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>Every character one unit of font size wide, so widths are easy to reason about.</summary>
    sealed class MonoMeasurer : ITextMeasurer
    {
        public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize;
    }

    Text Label(string s, float width)
    {
        // EventSystem.current is used here, so the runtime field must already exist; the measurer
        // goes in before the text component is created.
        EventSystem.current.textMeasurer = new MonoMeasurer();
        var canvas = UiBuilder.Canvas();
        var t = UiBuilder.Rect(canvas.transform, "label", Vector2.Zero, new Vector2(width, 100)).gameObject.AddComponent<Text>();
        t.fontSize = 10;
        t.text = s;
        rt.Tick(0.016f);
        return t;
    }

    /// <summary>
    /// At font size 10 a character is 10 wide, so a width of 100 holds ten: "three four" fits
    /// exactly, while "one two three" would need 130. At width 80 the 19-letter word is cut into 8,
    /// 8 and 3.
    /// </summary>
    [Theory]
    [InlineData("short", 100f, new[] { "short" })]
    [InlineData("one two three four", 100f, new[] { "one two", "three four" })]
    [InlineData("first\nsecond line", 200f, new[] { "first", "second line" })]
    [InlineData("unbreakablewordhere", 80f, new[] { "unbreaka", "blewordh", "ere" })]
    public void Lines_break_at_spaces_to_fit_the_width_and_long_words_are_cut(string text, float width, string[] expected)
    {
        var t = Label(text, width);

        Assert.Equal(expected, t.GetLines().Select(l => l.text));
        Assert.All(t.GetLines(), l => Assert.True(l.width <= width));
    }

    [Fact]
    public void Without_wrapping_each_paragraph_is_one_line_and_lines_are_kept_until_the_text_changes()
    {
        var t = Label("a long line of text", 50f);
        t.wrap = false;
        var first = t.GetLines();
        Assert.Equal(["a long line of text"], first.Select(l => l.text));
        // Assert.Same compares references, so the second call must return the very same string
        // object, not just equal text.
        Assert.Same(first[0].text, t.GetLines()[0].text);

        t.text = "changed";
        Assert.Equal("changed", t.GetLines()[0].text);
    }
}

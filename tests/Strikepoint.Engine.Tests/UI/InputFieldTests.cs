/*
 * Checks text editing in an InputField: filtering, caret, focus and the ways editing can end. The
 * constructor puts one field in the middle of the canvas, links it to the Text that displays it,
 * and records the end-edit and submit events in two lists. Focus clicks the field, and must come
 * before Type for the characters to arrive. The tests then compare the field's text, the displayed
 * text and the recorded events.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class InputFieldTests : IDisposable
{
    readonly Runtime rt = new();
    readonly TestInput input;
    readonly InputField field;
    readonly Text shown;
    readonly List<string> ended = new(), submitted = new();

    public InputFieldTests()
    {
        input = new TestInput(rt);
        var canvas = UiBuilder.Canvas();
        var box = UiBuilder.Image(canvas.transform, "name field", Vector2.Zero, new Vector2(400, 80));
        field = box.gameObject.AddComponent<InputField>();
        shown = UiBuilder.Rect(box.transform, "text", Vector2.Zero, new Vector2(380, 60)).gameObject.AddComponent<Text>();
        field.textComponent = shown;
        field.onEndEdit.AddListener(ended.Add);
        field.onSubmit.AddListener(submitted.Add);
    }

    public void Dispose() => rt.Dispose();

    /// <summary>
    /// The field covers 760..1160 x 500..580, so this click hits its middle, while the clicks at
    /// (20, 20) further down miss it.
    /// </summary>
    void Focus()
    {
        input.Click(960, 540);
        rt.Advance(0.05f);
    }

    void Type(string text)
    {
        input.Type(text);
        rt.Tick(0.016f);
    }

    /// <summary>
    /// A limit of 0 means no limit. Control characters are dropped without using up the limit, and
    /// \b arrives as a character here, so it does not delete the b before it. An accented letter
    /// counts as one.
    /// </summary>
    [Theory]
    [InlineData(0, "ab\tc\u0007d\re\u001bf", "abcdef")]
    [InlineData(4, "abcdefgh", "abcd")]
    [InlineData(4, "a\nb\bcdefg", "abcd")]
    [InlineData(3, "héllo", "hél")]
    public void Typing_keeps_printable_characters_up_to_the_limit(int limit, string typed, string expected)
    {
        field.characterLimit = limit;
        Focus();

        Type(typed);

        Assert.Equal(expected, field.text);
        Assert.Equal(expected, shown.text);
        // The caret ends up behind the last accepted character, whatever was dropped.
        Assert.Equal(expected.Length, field.caretPosition);
    }

    [Fact]
    public void A_field_without_focus_ignores_typing_and_clicking_it_gives_focus()
    {
        Type("nope");
        Assert.Equal("", field.text);
        Assert.False(field.isFocused);

        Focus();
        Type("yes");

        Assert.True(field.isFocused);
        Assert.Equal("yes", field.text);
    }

    [Fact]
    public void Backspace_and_the_arrows_edit_at_the_caret()
    {
        Focus();
        Type("abcd");
        // The caret goes from 4 to 3, Backspace removes the c and leaves it at 2, and typing X
        // moves it to 3.
        input.PressKey(KeyCode.LeftArrow);
        rt.Advance(0.05f);
        input.PressKey(KeyCode.Backspace);
        rt.Advance(0.05f);
        Type("X");

        Assert.Equal("abXd", field.text);
        Assert.Equal(3, field.caretPosition);
    }

    [Fact]
    public void Enter_submits_and_ends_editing_once()
    {
        Focus();
        Type("Rider");
        input.PressKey(KeyCode.Return);
        rt.Advance(0.1f);

        Assert.Equal(["Rider"], submitted);
        // Enter raises both events, and a single entry in each list shows that losing the focus
        // does not raise end-edit again.
        Assert.Equal(["Rider"], ended);
        Assert.False(field.isFocused);
    }

    [Fact]
    public void Escape_restores_the_text_from_before_editing()
    {
        field.text = "Old";
        Focus();
        Type("er");
        input.PressKey(KeyCode.Escape);
        rt.Advance(0.1f);

        Assert.Equal("Old", field.text);
        // Cancelling still reports the end of editing, with the restored text, but does not
        // submit.
        Assert.Equal(["Old"], ended);
        Assert.Empty(submitted);
    }

    [Fact]
    public void Clicking_elsewhere_ends_editing_with_the_text_typed()
    {
        Focus();
        Type("abc");
        input.Click(20, 20);
        rt.Advance(0.1f);

        Assert.Equal(["abc"], ended);
        Assert.False(field.isFocused);
    }

    [Fact]
    public void The_limit_also_holds_for_text_set_by_code_and_a_number_field_takes_only_digits()
    {
        field.characterLimit = 3;
        field.text = "12345";
        Assert.Equal("123", field.text);

        field.characterLimit = 0;
        field.text = "";
        field.contentType = InputContentType.IntegerNumber;
        Focus();
        // The leading minus is kept along with the digits, while the letter and the decimal point
        // are dropped.
        Type("-4a2.5");

        Assert.Equal("-425", field.text);
    }

    [Fact]
    public void The_caret_shows_only_while_focused()
    {
        // -1 stands for no caret.
        Assert.Equal(-1, shown.caretIndex);
        Focus();
        Type("ab");
        Assert.Equal(2, shown.caretIndex);
        input.Click(20, 20);
        rt.Advance(0.1f);
        Assert.Equal(-1, shown.caretIndex);
    }
}

/*
 * Applies one frame of keyboard input to a focused text field. Losing interactability, Escape and
 * Enter each end the editing and return early; otherwise caret moves come first, then deletions,
 * then typed characters, so each step works on the caret and text the previous one left.
 */
namespace Strikepoint.Engine;

public partial class InputField
{
    /// <summary>Once a frame while focused: applies this frame's keys and typed characters.</summary>
    public virtual void OnUpdateSelected(BaseEventData eventData)
    {
        if (!isFocused) return;
        var input = InputSystem.Current;
        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        if (input.GetKeyDown(KeyCode.Escape))
        {
            // Puts back the text held from when focus was gained before the field is deactivated.
            SetText(textAtFocus, true);
            DeactivateInputField();
            return;
        }
        if (input.GetKeyDown(KeyCode.Return) || input.GetKeyDown(KeyCode.KeypadEnter))
        {
            // Reads the value before deactivating, and listeners run only after the field has let
            // go of the focus.
            var submitted = value;
            DeactivateInputField();
            onSubmit.Invoke(submitted);
            return;
        }
        if (input.GetKeyRepeat(KeyCode.LeftArrow)) caret = Math.Max(0, caret - 1);
        if (input.GetKeyRepeat(KeyCode.RightArrow)) caret = Math.Min(value.Length, caret + 1);
        if (input.GetKeyDown(KeyCode.Home)) caret = 0;
        if (input.GetKeyDown(KeyCode.End)) caret = value.Length;
        if (!readOnly)
        {
            if (input.GetKeyRepeat(KeyCode.Backspace) && caret > 0)
            {
                // The caret moves first because it then indexes the character to remove: "abc"
                // with caret 2 becomes "ac" with caret 1.
                caret--;
                SetText(value.Remove(caret, 1), true);
            }
            if (input.GetKeyRepeat(KeyCode.Delete) && caret < value.Length) SetText(value.Remove(caret, 1), true);
            var typed = input.inputString;
            // Characters go in one at a time so that each is checked against the text and caret
            // left by the one before.
            for (int i = 0; i < typed.Length; i++) Insert(typed[i]);
        }
        UpdateDisplay();
    }

    /// <summary>Puts one typed character in at the caret when the field accepts it.</summary>
    void Insert(char c)
    {
        // Surrogate halves are refused, so characters outside the 16-bit range, such as most
        // emoji, cannot be typed.
        if (char.IsControl(c) || char.IsSurrogate(c) || !Accepts(c)) return;
        // A limit of zero or below means no limit.
        if (characterLimit > 0 && value.Length >= characterLimit) return;
        var next = value.Insert(caret, c.ToString());
        caret++;
        SetText(next, true);
    }

    /// <summary>
    /// A minus is taken only at caret 0 when none exists yet: "12" can become "-12", but "1-2"
    /// cannot be typed in order.
    /// </summary>
    bool Accepts(char c) => contentType switch
    {
        InputContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && caret == 0 && !value.Contains('-')),
        InputContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && caret == 0 && !value.Contains('-')) || (c == '.' && !value.Contains('.')),
        InputContentType.Alphanumeric => char.IsAsciiLetterOrDigit(c),
        InputContentType.Name => char.IsLetter(c) || c == ' ' || c == '\'' || c == '-',
        _ => true,
    };
}

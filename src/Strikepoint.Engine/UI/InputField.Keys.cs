namespace Strikepoint.Engine;

public partial class InputField
{
    /// <summary>While editing, the field keeps the keys (arrows move the caret, Enter and Escape end the edit).</summary>
    protected internal override bool CapturesKeys => isFocused;

    /// <summary>Enter on a focused field that is not being edited starts editing it again.</summary>
    protected internal override void OnSubmitKey()
    {
        if (isFocused || !IsInteractable()) return;
        var es = EventSystem.current;
        es.SetSelectedGameObject(null);
        es.SetSelectedGameObject(gameObject);
    }
}

namespace Strikepoint.Engine;

public abstract partial class Selectable
{
    /// <summary>
    /// Which widget takes the keyboard and pad focus when a screen opens: the highest priority
    /// among the widgets the player can reach (ties go to the first in reading order).
    /// </summary>
    public int focusPriority { get; set; }

    /// <summary>Where the focus moves after this widget is pressed with Enter or the pad's A, when that widget can take it.</summary>
    public Selectable? focusOnSubmit { get; set; }

    /// <summary>Enter or the pad's A while this widget has the focus.</summary>
    protected internal virtual void OnSubmitKey() { }

    /// <summary>Left (-1) or right (+1) while focused: true when the widget used it (a slider), false lets it move the focus.</summary>
    protected internal virtual bool OnSideKey(int direction) => false;

    /// <summary>Whether the widget reads the keys itself right now (a text field being edited): then they do not navigate.</summary>
    protected internal virtual bool CapturesKeys => false;

    /// <summary>Focused while the focus is shown (after keyboard or pad use): the widget looks as under the pointer.</summary>
    bool FocusShown => hasSelection && Runtime.HasCurrent && EventSystem.current.focusVisible;
}

namespace Strikepoint.Engine;

/// <summary>What every UI event handler is told.</summary>
public class BaseEventData
{
    /// <summary>Set by a handler to tell the sender it dealt with the event.</summary>
    public bool used { get; private set; }
    public void Use() => used = true;
    internal void Reset() => used = false;

    /// <summary>The object that has keyboard focus, if any.</summary>
    public GameObject? selectedObject => EventSystem.current.currentSelectedGameObject;
}

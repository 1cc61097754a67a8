namespace Strikepoint.Engine;

/// <summary>The events the event system sends, one per handler interface.</summary>
internal enum UiEvent { Down, Up, Click, Enter, Exit, BeginDrag, Drag, EndDrag, Scroll, Select, Deselect, UpdateSelected }

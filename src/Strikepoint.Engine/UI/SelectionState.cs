namespace Strikepoint.Engine;

/// <summary>The look a widget shows: resting, under the pointer, pressed, focused or not interactable.</summary>
public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

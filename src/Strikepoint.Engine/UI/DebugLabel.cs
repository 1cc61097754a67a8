namespace Strikepoint.Engine;

/// <summary>One line of the debug overlay: text, colour, and a place (top-left pixels) unless it stacks.</summary>
public readonly record struct DebugLabel(string text, Color color, Rect? area);

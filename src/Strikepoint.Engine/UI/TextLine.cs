namespace Strikepoint.Engine;

/// <summary>One laid-out line of a <see cref="Text"/>: its characters and measured width in reference pixels.</summary>
public readonly record struct TextLine(string text, float width);

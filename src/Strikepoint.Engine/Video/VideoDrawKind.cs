namespace Strikepoint.Engine;

/// <summary>What a video draw command draws.</summary>
public enum VideoDrawKind { Clear, Rect, RoundedRect, Circle, Text, Image }

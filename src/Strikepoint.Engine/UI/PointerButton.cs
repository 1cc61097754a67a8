namespace Strikepoint.Engine;

/// <summary>Which mouse button a pointer event is about.</summary>
public enum PointerButton { Left, Right, Middle }

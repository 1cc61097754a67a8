namespace Strikepoint.Engine;

/// <summary>How a grid decides its column count: as many as fit, or a fixed number of columns or rows.</summary>
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

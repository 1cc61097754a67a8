namespace Strikepoint.Engine;

/// <summary>Which typed characters an input field accepts.</summary>
public enum InputContentType { Standard, IntegerNumber, DecimalNumber, Alphanumeric, Name }

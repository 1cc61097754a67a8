namespace Strikepoint.Engine;

/// <summary>How a transition condition tests its parameter against its threshold.</summary>
public enum AnimatorConditionMode
{
    /// <summary>The bool or trigger is set (a number is not 0).</summary>
    If = 1,
    /// <summary>The bool or trigger is not set (a number is 0).</summary>
    IfNot = 2,
    Greater = 3,
    Less = 4,
    Equals = 6,
    NotEqual = 7,
}

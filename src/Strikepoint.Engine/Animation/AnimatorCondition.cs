namespace Strikepoint.Engine;

/// <summary>One test a transition needs to pass: <paramref name="parameter"/> compared by <paramref name="mode"/> with <paramref name="threshold"/>.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode mode, float threshold, string parameter);

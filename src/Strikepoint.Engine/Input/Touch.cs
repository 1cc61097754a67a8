using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>One touch of this frame. On the desktop the primary mouse button stands in for finger 0.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, float deltaTime, TouchPhase phase, int tapCount = 1)
{
    /// <summary>Where the touch began, in pixels from the bottom-left corner.</summary>
    public Vector2 rawPosition { get; init; } = position;
}

namespace Strikepoint.Engine;

/// <summary>Whether a query reports trigger colliders.</summary>
public enum QueryTriggerInteraction
{
    /// <summary>Follow <see cref="Physics.queriesHitTriggers"/> (false unless a scene changes it).</summary>
    UseGlobal,
    Ignore,
    Collide,
}

using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>Camera distances, across the ground, from <see cref="from"/> up to (not including) <see cref="to"/>.</summary>
public readonly record struct DrawRange(float from, float to)
{
    public static readonly DrawRange Always = new(0f, float.PositiveInfinity);

    /// <summary>False for <see cref="Always"/>: only a limited range needs the distance worked out.</summary>
    public bool Limited => from > 0f || to < float.PositiveInfinity;

    public bool Contains(float distance) => distance >= from && distance < to;

    /// <summary>Whether a camera at <paramref name="eye"/> is within the range of <paramref name="place"/>; heights do not count.</summary>
    public bool Contains(Vector3 eye, Vector3 place) => Contains(Vector2.Distance(new Vector2(eye.X, eye.Z), new Vector2(place.X, place.Z)));
}

using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>Two colliders that touch; <see cref="A"/> has the lower id. For contacts, the normal points from B to A.</summary>
internal readonly record struct ColliderPair(Collider A, Collider B, Vector3 Normal, Vector3 RelativeVelocity)
{
    public static long Key(Collider a, Collider b) =>
        a.id < b.id ? ((long)a.id << 32) | (uint)b.id : ((long)b.id << 32) | (uint)a.id;
}

using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// Which of a pass's point lights can reach a bounding sphere. A light adds nothing beyond its
/// range (its falloff is zero there), so a draw whose sphere lies beyond every light's reach is
/// drawn exactly as before without looping over them: most of the scenery, most of a fight.
/// </summary>
internal static class PointLights
{
    public const int All = -1;

    /// <summary>The distance a light reaches, as the shader uses it.</summary>
    public static float Reach(Light l) => Math.Max(0.01f, l.range);

    /// <summary>One bit per light of <paramref name="lights"/> (position, reach) whose reach meets the sphere.</summary>
    public static int Meeting(ReadOnlySpan<Vector4> lights, Vector3 center, float radius)
    {
        int mask = 0;
        for (int i = 0; i < lights.Length; i++)
        {
            var l = lights[i];
            float reach = radius + l.W;
            // a little slack: the sphere and the shader's distances are rounded differently
            if (Vector3.DistanceSquared(center, new Vector3(l.X, l.Y, l.Z)) <= reach * reach * 1.0001f + 0.0001f) mask |= 1 << i;
        }
        return mask;
    }
}

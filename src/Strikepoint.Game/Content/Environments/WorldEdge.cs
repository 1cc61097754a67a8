/// <summary>
/// How every world ends: scenery that reads as the end (buildings, cliffs, dunes, walls) just
/// outside the playable square, backed by four thick, tall walls that nothing passes or climbs.
/// The walls are thicker than anything moves in one physics step, so speed does not matter.
/// </summary>
public static class WorldEdge
{
    public const float BarrierThickness = 12f;
    public const float BarrierHeight = 90f;

    /// <summary>The four sides: the direction along the side and the one pointing out of the world.</summary>
    public static readonly (Vector3 along, Vector3 outward)[] Sides =
    {
        (Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitX, -Vector3.UnitZ), (-Vector3.UnitZ, Vector3.UnitX), (Vector3.UnitZ, -Vector3.UnitX),
    };

    /// <summary>Records the four invisible walls whose inner faces lie on the playable edge.</summary>
    public static void Barrier(SceneryBuilder s, EnvironmentLayout layout)
    {
        float h = layout.HalfSize, t = BarrierThickness, len = 2f * (h + t);
        float y = layout.Floor - 10f + BarrierHeight / 2f;
        foreach (var sign in new[] { -1f, 1f })
        {
            s.RecordSolid(new Vector3(0, y, sign * (h + t / 2f)), new Vector3(len, BarrierHeight, t));
            s.RecordSolid(new Vector3(sign * (h + t / 2f), y, 0), new Vector3(t, BarrierHeight, len));
        }
    }

    /// <summary>A box size for something <paramref name="length"/> long along a side and <paramref name="depth"/> deep across it.</summary>
    public static Vector3 Span(Vector3 along, float length, float height, float depth) =>
        MathF.Abs(along.X) > 0.5f ? new Vector3(length, height, depth) : new Vector3(depth, height, length);

    /// <summary>
    /// Walks each side from corner to corner in pieces of random length; <paramref name="place"/>
    /// gets the piece's centre on the edge line, its side and its length.
    /// </summary>
    public static void Along(EnvironmentLayout layout, ref ContentRandom rng, float minLength, float maxLength, Action<Vector3, (Vector3 along, Vector3 outward), float> place)
    {
        float reach = layout.HalfSize + layout.EdgeDepth;
        foreach (var side in Sides)
        {
            for (float t = -reach; t < reach;)
            {
                float len = MathF.Min(rng.Range(minLength, maxLength), reach - t);
                var centre = side.outward * layout.HalfSize + side.along * (t + len / 2f);
                place(centre, side, len);
                t += len;
            }
        }
    }

    /// <summary>Ground that climbs from <paramref name="start"/> metres before the edge to <paramref name="height"/> at the scenery's far end (cliffs, high dunes).</summary>
    public static float Rise(EnvironmentLayout layout, float x, float z, float start, float height)
    {
        float m = MathF.Max(MathF.Abs(x), MathF.Abs(z));
        float a = layout.HalfSize - start, b = layout.HalfSize + layout.EdgeDepth;
        float k = Mathf.Clamp01((m - a) / (b - a));
        return height * k * k * (3f - 2f * k);
    }

    /// <summary>
    /// The open spot nearest the side whose straight lane outwards stays clear to within a few
    /// metres of the edge (for walking into the edge on purpose); null when there is none.
    /// </summary>
    public static Vector3? LaneTowards(EnvironmentLayout plan, Vector3 outward, float within = 30f)
    {
        Vector3? best = null;
        float bestReach = float.MinValue;
        foreach (var spot in plan.OpenSpots)
        {
            float reach = Vector3.Dot(spot, outward);
            if (reach < plan.HalfSize - within || reach <= bestReach) continue;
            bool clear = true;
            for (float t = 0; reach + t < plan.HalfSize - 4f && clear; t += 0.5f)
            {
                var p = spot + outward * t;
                clear = plan.IsOpen(p.X, p.Z, 0.6f);
            }
            if (clear) { best = spot; bestReach = reach; }
        }
        return best;
    }
}

/// <summary>
/// Lays a level out on an environment's plan: the player starts on one of the plan's start
/// points, the spawn points are open spots in a ring around it, spread all round and ordered by
/// direction so that each wave comes from one side, and everyone faces the player's side.
/// Deterministic: the same plan and slot always give the same points.
/// </summary>
public static class LevelPoints
{
    const float MinGap = 3f;

    /// <param name="slot">Varies the start and the spread between levels and modes.</param>
    public static LevelSpots For(EnvironmentLayout plan, int slot, int count, float near, float far, int firstWave)
    {
        slot = Math.Abs(slot);
        count = Math.Max(1, count);
        var stand = StandPoint(plan, slot);
        var ring = Ring(plan, stand, count, near, far);
        var spawns = Spread(plan, stand, ring, count, slot, near, far);

        var facings = new Quaternion[spawns.Length];
        for (int i = 0; i < spawns.Length; i++) facings[i] = Facing(spawns[i], stand);

        // The player looks towards the first wave, so the first enemies are seen coming.
        var firstCentre = Vector3.Zero;
        int n = Math.Clamp(firstWave, 1, spawns.Length);
        for (int i = 0; i < n; i++) firstCentre += spawns[i];
        firstCentre /= n;
        var standFacing = Facing(stand, firstCentre);

        var toward = Flat(firstCentre - stand);
        var dir = toward.LengthSquared() > 0.01f ? Vector3.Normalize(toward) : Vector3.UnitZ;
        var bomb = Nearest(ring, stand + dir * ((near + far) / 2f), spawns) ?? stand + dir * near;
        return new LevelSpots(stand, standFacing, spawns, facings, bomb);
    }

    /// <summary>Up to <paramref name="count"/> open spots in a ring round <paramref name="centre"/>, spread all round (fewer when the ring has fewer).</summary>
    public static Vector3[] Around(EnvironmentLayout plan, Vector3 centre, int count, float near, float far)
    {
        var ring = new List<Vector3>();
        foreach (var spot in plan.OpenSpots)
        {
            float d = Flat(spot - centre).Length();
            if (d >= near && d <= far) ring.Add(spot);
        }
        ring.Sort((a, b) => Angle(a - centre).CompareTo(Angle(b - centre)));
        int n = Math.Min(Math.Max(0, count), ring.Count);
        var result = new Vector3[n];
        for (int i = 0; i < n; i++) result[i] = ring[(int)((long)i * ring.Count / n)];
        return result;
    }

    static Vector3 StandPoint(EnvironmentLayout plan, int slot)
    {
        if (plan.PlayerStarts.Count > 0) return plan.PlayerStarts[slot % plan.PlayerStarts.Count];
        if (plan.OpenSpots.Count > 0) return plan.OpenSpots[slot % plan.OpenSpots.Count];
        return plan.OnGround(0f, 0f);
    }

    /// <summary>Open spots between <paramref name="near"/> and <paramref name="far"/>, widened until there are enough.</summary>
    static List<Vector3> Ring(EnvironmentLayout plan, Vector3 stand, int count, float near, float far)
    {
        var ring = new List<Vector3>();
        for (int attempt = 0; attempt < 4; attempt++)
        {
            ring.Clear();
            foreach (var spot in plan.OpenSpots)
            {
                float d = Flat(spot - stand).Length();
                if (d >= near && d <= far) ring.Add(spot);
            }
            if (ring.Count >= count) break;
            near *= 0.75f;
            far *= 1.4f;
        }
        ring.Sort((a, b) => Angle(a - stand).CompareTo(Angle(b - stand)));
        return ring;
    }

    static Vector3[] Spread(EnvironmentLayout plan, Vector3 stand, List<Vector3> ring, int count, int slot, float near, float far)
    {
        var result = new Vector3[count];
        int m = ring.Count;
        if (m == 0)
        {
            // No open spot anywhere near: stand them on a circle, on the ground.
            float r = (near + far) / 2f;
            for (int i = 0; i < count; i++)
            {
                float a = MathF.Tau * i / count;
                result[i] = plan.OnGround(stand.X + MathF.Sin(a) * r, stand.Z + MathF.Cos(a) * r);
            }
            return result;
        }
        int start = slot * 7 % m;
        for (int i = 0; i < count; i++)
        {
            int round = i / m;
            int index = m >= count ? (start + (int)((long)i * m / count)) % m : (start + i) % m;
            var spot = ring[index];
            // More enemies than spots: the later ones stand a little beside the earlier ones.
            if (round > 0) spot = Beside(plan, spot, round);
            result[i] = spot;
        }
        return result;
    }

    static Vector3 Beside(EnvironmentLayout plan, Vector3 spot, int round)
    {
        float a = round * 2.4f;
        float x = spot.X + MathF.Sin(a) * MinGap * 0.6f, z = spot.Z + MathF.Cos(a) * MinGap * 0.6f;
        return plan.IsOpen(x, z, 0.5f) ? plan.OnGround(x, z) : spot;
    }

    static Vector3? Nearest(List<Vector3> ring, Vector3 target, Vector3[] taken)
    {
        Vector3? best = null;
        float bestD = float.MaxValue;
        foreach (var spot in ring)
        {
            bool free = true;
            foreach (var t in taken)
                if (Flat(t - spot).Length() < MinGap) { free = false; break; }
            if (!free) continue;
            float d = Flat(spot - target).LengthSquared();
            if (d < bestD) { bestD = d; best = spot; }
        }
        return best;
    }

    static Quaternion Facing(Vector3 from, Vector3 to)
    {
        var d = Flat(to - from);
        return d.LengthSquared() < 1e-4f ? Quaternion.Identity : Quaternion.LookRotation(Vector3.Normalize(d));
    }

    static float Angle(Vector3 d) => MathF.Atan2(d.X, d.Z);

    static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}

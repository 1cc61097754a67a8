/// <summary>
/// Cars parked along the kerbs of a street, clear of the traffic's lanes (which run
/// <see cref="TrafficNetwork.LaneOffset"/> from the street's middle), of the junctions and of
/// the player's starts, where the traffic parks the player's own car.
/// </summary>
public static class KerbParking
{
    /// <summary>From the street's middle to a parked car's middle: its inner side stays clear of a lane car's reach.</summary>
    public const float KerbOffset = 4.75f;
    const float JunctionGap = 11f;
    /// <summary>The traffic parks the player's car up to 30 m down the street from a start.</summary>
    const float StartGap = 38f;

    static readonly TrafficCarType[] Kinds = { TrafficCarType.Red, TrafficCarType.Blue, TrafficCarType.Yellow, TrafficCarType.Van };

    /// <summary>Parks cars by chance along a street at <paramref name="line"/> (x when <paramref name="alongZ"/>, else z), crossed by the <paramref name="crossings"/>.</summary>
    public static void Along(SceneryBuilder s, EnvironmentLayout layout, float line, bool alongZ, float[] crossings, float chance, ref ContentRandom rng)
    {
        float reach = layout.HalfSize - 8f;
        for (float t = -reach; t <= reach; t += 6.5f)
            foreach (float side in new[] { -1f, 1f })
            {
                if (rng.Range(0f, 1f) > chance) continue;
                bool nearJunction = false;
                foreach (var c in crossings) if (MathF.Abs(t - c) < JunctionGap) nearJunction = true;
                if (nearJunction) continue;
                var p = alongZ ? new Vector3(line + side * KerbOffset, 0, t) : new Vector3(t, 0, line + side * KerbOffset);
                if (!StreetProps.Fits(layout, p, 2.2f, StartGap)) continue;
                // parked the way the traffic on that side drives
                float yaw = alongZ ? (side > 0 ? 0f : 180f) : (side > 0 ? 270f : 90f);
                StreetProps.ParkedCar(s, layout.OnGround(p.X, p.Z), yaw, Kinds[rng.Range(0, Kinds.Length)]);
            }
    }
}

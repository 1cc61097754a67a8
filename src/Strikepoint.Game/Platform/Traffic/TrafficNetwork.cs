/// <summary>
/// The road-traffic package's street map of a world: junctions where the streets cross and a
/// lane each way between neighbouring junctions. Lanes that scenery blocks (a crate, a kiosk, a
/// church) are left out, so cars only drive where the way is clear.
/// </summary>
public sealed class TrafficNetwork
{
    public const float LaneOffset = 2.5f;
    /// <summary>Lanes stop short of the junction's centre by this much.</summary>
    const float JunctionClearance = 6.5f;
    const float CarClearance = 1.2f;

    public readonly List<Vector3> junctions = new();
    public readonly List<TrafficLane> lanes = new();
    readonly Dictionary<int, List<TrafficLane>> outgoing = new();

    /// <summary>A grid of streets along the given x and z lines, checked against the world's scenery.</summary>
    public static TrafficNetwork Grid(float[] xs, float[] zs, EnvironmentLayout plan)
    {
        var n = new TrafficNetwork();
        foreach (var z in zs)
            foreach (var x in xs)
                n.junctions.Add(plan.OnGround(x, z));
        int W = xs.Length;
        for (int j = 0; j < zs.Length; j++)
            for (int i = 0; i < W; i++)
            {
                int at = j * W + i;
                if (i + 1 < W) n.Connect(at, at + 1, plan);
                if (j + 1 < zs.Length) n.Connect(at, at + W, plan);
            }
        n.PruneDeadEnds();
        return n;
    }

    void Connect(int a, int b, EnvironmentLayout plan)
    {
        TryAdd(a, b, plan);
        TryAdd(b, a, plan);
    }

    void TryAdd(int a, int b, EnvironmentLayout plan)
    {
        var pa = junctions[a];
        var pb = junctions[b];
        var d = Vector3.Normalize(pb - pa);
        var right = new Vector3(d.Z, 0, -d.X);
        var start = pa + d * JunctionClearance + right * LaneOffset;
        var end = pb - d * JunctionClearance + right * LaneOffset;
        // the lane and its way round the corners must both be clear
        for (float t = -JunctionClearance; t <= Vector3.Distance(start, end) + JunctionClearance; t += 1.5f)
        {
            var p = start + d * t;
            if (!plan.IsOpen(p.X, p.Z, CarClearance)) return;
        }
        var lane = new TrafficLane(a, b, start, end);
        lanes.Add(lane);
        if (!outgoing.TryGetValue(a, out var list)) outgoing[a] = list = new();
        list.Add(lane);
    }

    /// <summary>
    /// Keeps the largest part of the map where every junction can be reached from every other, so
    /// no car is caught on a stretch that scenery cuts off, or at a dead end.
    /// </summary>
    void PruneDeadEnds()
    {
        HashSet<int> best = new();
        for (int j = 0; j < junctions.Count; j++)
        {
            var part = Reach(j, forward: true);
            part.IntersectWith(Reach(j, forward: false));
            if (part.Count > best.Count) best = part;
        }
        lanes.RemoveAll(l => !best.Contains(l.From) || !best.Contains(l.To));
        foreach (var list in outgoing.Values) list.RemoveAll(l => !best.Contains(l.From) || !best.Contains(l.To));
    }

    HashSet<int> Reach(int from, bool forward)
    {
        var seen = new HashSet<int> { from };
        var todo = new Stack<int>();
        todo.Push(from);
        while (todo.Count > 0)
        {
            int at = todo.Pop();
            foreach (var l in lanes)
            {
                int a = forward ? l.From : l.To, b = forward ? l.To : l.From;
                if (a == at && seen.Add(b)) todo.Push(b);
            }
        }
        return seen;
    }

    public IReadOnlyList<TrafficLane> From(int junction) => outgoing.TryGetValue(junction, out var l) ? l : [];

    /// <summary>The lane to take at the end of <paramref name="lane"/>: any but the way back, unless it is the only one.</summary>
    public TrafficLane? Next(TrafficLane lane, ref ContentRandom rng)
    {
        var options = From(lane.To);
        if (options.Count == 0) return null;
        // indexed, not foreach: a foreach over the interface boxes its enumerator at every junction
        int count = 0;
        for (int i = 0; i < options.Count; i++) if (options[i].To != lane.From) count++;
        if (count == 0) return options[0];
        int pick = rng.Range(0, count);
        for (int i = 0; i < options.Count; i++)
        {
            var o = options[i];
            if (o.To == lane.From) continue;
            if (pick-- == 0) return o;
        }
        return options[0];
    }

    /// <summary>The lane nearest to <paramref name="position"/> that runs roughly along <paramref name="heading"/>.</summary>
    public TrafficLane? Nearest(Vector3 position, Vector3 heading, out float along)
    {
        TrafficLane? best = null;
        float bestDist = float.PositiveInfinity;
        along = 0f;
        foreach (var l in lanes)
        {
            var d = l.Direction;
            float align = Vector3.Dot(d, heading);
            float t = Math.Clamp(Vector3.Dot(position - l.Start, d), 0f, l.Length);
            float dist = Vector3.Distance((l.Start + d * t).Flat, position.Flat) + (align < 0.3f ? 30f : 0f);
            if (dist < bestDist)
            {
                bestDist = dist;
                best = l;
                along = t;
            }
        }
        return best;
    }
}

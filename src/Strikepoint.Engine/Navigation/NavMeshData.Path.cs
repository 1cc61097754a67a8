using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class NavMeshData
{
    // search state, one entry per portal, reused by every query (one query runs at a time)
    SearchNode[] nodes = Array.Empty<SearchNode>();
    /// <summary>
    /// Weight on the estimate of the way left: above 1 the search looks at far fewer portals and
    /// returns a corridor at most that much longer than the best one through portal midpoints (the
    /// funnel then pulls it tight); on the city benchmark paths come out about 1% longer, in half the time.
    /// </summary>
    const float HeuristicWeight = 1.1f;
    int generation;
    readonly BucketQueue heap = new();
    readonly List<int> chain = new();
    readonly List<Vector2> lefts = new(), rights = new();
    readonly List<int> corridor = new();
    readonly List<Vector2> pulled = new();

    /// <summary>Sizes the search state for this mesh; done when it is baked, so the first long path in play builds nothing.</summary>
    void ReserveSearch()
    {
        int n = portals.Length;
        nodes = new SearchNode[n];
        generation = 0;
        heap.Reserve(n * 4);
        // a corridor crosses each region at most once, so these never grow mid-fight
        int most = regions.Length + 2;
        chain.EnsureCapacity(most);
        corridor.EnsureCapacity(most);
        lefts.EnsureCapacity(most);
        rights.EnsureCapacity(most);
        pulled.EnsureCapacity(most);
    }

    /// <summary>How far off the mesh (across, and up or down) a path's ends may lie and still be snapped onto it.</summary>
    internal float SnapReach => MathF.Max(agentRadius * 2f, cell * 2f);
    internal float SnapVertical => MathF.Max(agentHeight, 1f);

    /// <summary>
    /// The shortest path from <paramref name="start"/> to <paramref name="end"/>: A* over the portals
    /// between regions, then the funnel pulls the corridor tight into its corners. With
    /// <paramref name="partial"/> an unreachable end gives a path to the reachable point nearest to it.
    /// </summary>
    internal bool FindPath(Vector3 start, Vector3 end, int areaMask, NavMeshPath path, bool partial, float endReach = -1f)
    {
        path.count = 0;
        path.status = NavMeshPathStatus.PathInvalid;
        if (!FindCell(start, SnapReach, SnapVertical, areaMask, out int sc, out var s)) return false;
        if (!FindCell(end, endReach > 0f ? endReach : SnapReach, endReach > 0f ? endReach : SnapVertical, areaMask, out int gc, out var g)) return false;
        int rs = region[sc], rg = region[gc];
        var s2 = new Vector2(s.X, s.Z);
        var g2 = new Vector2(g.X, g.Z);
        if (rs == rg)
        {
            path.Add(s);
            if (Vector2.DistanceSquared(s2, g2) > 1e-8f) path.Add(g);
            path.status = NavMeshPathStatus.PathComplete;
            return true;
        }
        // different islands: no way through, and only an agent wants the nearest point
        if (island[rs] != island[rg] && !partial) return false;
        int last = Search(rs, rg, s2, g2, areaMask, out bool reached, out int bestPortal);
        if (!reached)
        {
            if (!partial) return false;
            last = bestPortal;
        }
        BuildCorridor(rs, last, reached ? rg : -1);
        int finalRegion = corridor[^1];
        var target = reached ? g2 : ClampToRegion(finalRegion, g2);
        Funnel(s2, target);
        path.Add(s);
        for (int i = 1; i < pulled.Count - 1; i++) path.Add(Lift(pulled[i], pulled[i - 1]));
        var endPoint = reached ? g : Lift(target, target);
        if (Vector2.DistanceSquared(new Vector2(path.buffer[path.count - 1].X, path.buffer[path.count - 1].Z), new Vector2(endPoint.X, endPoint.Z)) > 1e-8f || path.count == 1)
            path.Add(endPoint);
        path.status = reached ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial;
        return true;
    }

    /// <summary>
    /// A* over the portals (their midpoints), each reached from one side into the region beyond;
    /// returns the last portal of the best route to the goal region (or, when it cannot be reached,
    /// of the route into the region that comes nearest to the goal, in <paramref name="bestPortal"/>).
    /// </summary>
    int Search(int rs, int rg, Vector2 s, Vector2 g, int areaMask, out bool reached, out int bestPortal)
    {
        int n = portals.Length;
        if (nodes.Length < n) ReserveSearch();
        if (++generation == int.MaxValue)
        {
            Array.Clear(nodes);
            generation = 1;
        }
        int gen = generation;
        heap.Reset(Vector2.Distance(s, g), cell * 0.1f);
        reached = false;
        bestPortal = -1;
        float bestGoal = float.PositiveInfinity, bestNear = Vector2.Distance(ClampToRegion(rs, g), g);
        int goalPortal = -1;
        AimLandmarks(rs, rg, g);
        Relax(-1, rs, s, 0f, g, gen, areaMask);
        while (heap.Pop(out int p, out float f))
        {
            if (f >= bestGoal) break;
            ref var node = ref nodes[p];
            if (node.Closed == gen) continue;
            node.Closed = gen;
            int r = node.Into;
            var mid = portals[p].Mid;
            if (r == rg)
            {
                float total = node.Cost + Vector2.Distance(mid, g);
                if (total < bestGoal) { bestGoal = total; goalPortal = p; }
                continue;
            }
            float near = Vector2.Distance(ClampToRegion(r, g), g);
            if (near < bestNear) { bestNear = near; bestPortal = p; }
            Relax(p, r, mid, node.Cost, g, gen, areaMask);
        }
        reached = goalPortal >= 0;
        return goalPortal;
    }

    /// <summary>Offers every other portal of region r, reached from <paramref name="at"/> (portal <paramref name="from"/>, or the start).</summary>
    void Relax(int from, int r, Vector2 at, float here, Vector2 g, int gen, int areaMask)
    {
        var reg = regions[r];
        for (int k = 0; k < reg.PortalCount; k++)
        {
            int q = regionPortals[reg.PortalStart + k];
            ref var node = ref nodes[q];
            if (q == from || node.Closed == gen || !PortalOpen(q, areaMask)) continue;
            ref var portal = ref portals[q];
            float c = here + Vector2.Distance(at, portal.Mid);
            if (node.Seen == gen && node.Cost <= c) continue;
            node.Seen = gen;
            node.Cost = c;
            node.Parent = from;
            node.Into = portal.Other(r);
            // the full landmark bound from the first offer on: a cheaper straight-line key would come
            // out of the queue early and send its cursor back over hundreds of buckets
            if (node.HGen != gen)
            {
                node.HGen = gen;
                node.H = HeuristicWeight * Heuristic(q, g);
            }
            heap.Push(q, c + node.H);
        }
    }

    bool PortalOpen(int p, int areaMask)
    {
        if (areaMask == -1) return true;
        var reg = regions[portals[p].A];
        var reg2 = regions[portals[p].B];
        return (areaMask & (1 << areas[reg.Z0 * width + reg.X0])) != 0 && (areaMask & (1 << areas[reg2.Z0 * width + reg2.X0])) != 0;
    }

    /// <summary>Walks the portal chain back from <paramref name="last"/>, then lists the regions crossed and each portal's left and right ends.</summary>
    void BuildCorridor(int rs, int last, int rg)
    {
        chain.Clear();
        for (int p = last; p >= 0; p = nodes[p].Parent) chain.Add(p);
        chain.Reverse();
        corridor.Clear();
        lefts.Clear();
        rights.Clear();
        corridor.Add(rs);
        int cur = rs;
        for (int i = 0; i < chain.Count; i++)
        {
            var portal = portals[chain[i]];
            int next = portal.Other(cur);
            if (next < 0) continue;
            // two portals of the same region in a row: the first one was not crossed
            if (i + 1 < chain.Count && portals[chain[i + 1]].Other(next) < 0 && portals[chain[i + 1]].Other(cur) >= 0) continue;
            var nr = regions[next];
            Vector2 left, right;
            if (portal.Vertical)
            {
                bool forward = origin.X + nr.X0 * cell >= portal.P.X - 1e-4f;
                left = forward ? portal.OpenQ : portal.OpenP;
                right = forward ? portal.OpenP : portal.OpenQ;
            }
            else
            {
                bool forward = origin.Y + nr.Z0 * cell >= portal.P.Y - 1e-4f;
                left = forward ? portal.OpenP : portal.OpenQ;
                right = forward ? portal.OpenQ : portal.OpenP;
            }
            lefts.Add(left);
            rights.Add(right);
            corridor.Add(next);
            cur = next;
        }
        if (rg >= 0 && cur != rg) corridor.Add(rg);
    }

    static float Area2(Vector2 a, Vector2 b, Vector2 c)
    {
        float ax = b.X - a.X, ay = b.Y - a.Y, bx = c.X - a.X, by = c.Y - a.Y;
        return bx * ay - ax * by;
    }

    static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    /// <summary>The simple stupid funnel: the shortest line through the portals in <see cref="lefts"/>/<see cref="rights"/>.</summary>
    void Funnel(Vector2 start, Vector2 end)
    {
        pulled.Clear();
        pulled.Add(start);
        int n = lefts.Count + 2;
        Vector2 apex = start, left = start, right = start;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        for (int i = 1; i < n; i++)
        {
            Vector2 l = i == n - 1 ? end : lefts[i - 1], r = i == n - 1 ? end : rights[i - 1];
            if (Area2(apex, right, r) <= 0f)
            {
                if (Same(apex, right) || Area2(apex, left, r) > 0f)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    if (!Same(pulled[^1], left)) pulled.Add(left);
                    apex = left;
                    apexIndex = leftIndex;
                    left = right = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (Area2(apex, left, l) >= 0f)
            {
                if (Same(apex, left) || Area2(apex, right, l) < 0f)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    if (!Same(pulled[^1], right)) pulled.Add(right);
                    apex = right;
                    apexIndex = rightIndex;
                    left = right = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
        }
        if (!Same(pulled[^1], end)) pulled.Add(end);
    }

    /// <summary>A corner on the ground: the height of the walkable cell at it (corners lie on cell edges, so look around).</summary>
    Vector3 Lift(Vector2 p, Vector2 toward)
    {
        var nudge = toward - p;
        float len = nudge.Length();
        var q = len > 1e-5f ? p + nudge / len * (cell * 0.25f) : p;
        if (CellOf(q.X, q.Y, out int ix, out int iz) && Walkable(iz * width + ix)) return new Vector3(p.X, HeightAt(p.X, p.Y, iz * width + ix), p.Y);
        for (int k = 0; k < 4; k++)
        {
            float ox = (k & 1) == 0 ? -0.25f : 0.25f, oz = (k & 2) == 0 ? -0.25f : 0.25f;
            if (CellOf(p.X + ox * cell, p.Y + oz * cell, out ix, out iz) && Walkable(iz * width + ix))
                return new Vector3(p.X, heights[iz * width + ix], p.Y);
        }
        return new Vector3(p.X, 0f, p.Y);
    }
}

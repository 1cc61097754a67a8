using System.Numerics;
using System.Runtime.InteropServices;

namespace Strikepoint.Engine;

public sealed partial class NavMeshData
{
    const int LandmarkCount = 24;

    // distances over the portal graph from far-apart landmark portals (ALT heuristic); 24 of them
    // halve the portals the slowest city queries look at, against 8
    // each portal's row is padded to whole SIMD vectors; unreachable portals hold float.MaxValue, so
    // that the bound's arithmetic never meets infinity minus infinity
    float[] landmarkDist = Array.Empty<float>();
    int[] landmarkIsland = Array.Empty<int>();
    int landmarks, landmarkStride;
    // per query: the goal's bounds per landmark; a landmark that cannot help gets -inf/+inf
    float[] goalLow = Array.Empty<float>(), goalHigh = Array.Empty<float>();

    /// <summary>
    /// Picks landmarks far apart (each the portal farthest from those already picked) and stores
    /// every portal's graph distance to each. By the triangle inequality, |d(L, n) - d(L, goal)| never
    /// overestimates the way from n to the goal, and in a city it is a far better guide than the
    /// straight line.
    /// </summary>
    void BuildLandmarks()
    {
        int n = portals.Length;
        landmarks = n == 0 ? 0 : Math.Min(LandmarkCount, n);
        int lanes = Vector<float>.Count;
        landmarkStride = (landmarks + lanes - 1) / lanes * lanes;
        landmarkDist = new float[landmarkStride * n];
        landmarkIsland = new int[landmarks];
        goalLow = new float[landmarkStride];
        goalHigh = new float[landmarkStride];
        Array.Fill(goalLow, float.NegativeInfinity);
        Array.Fill(goalHigh, float.PositiveInfinity);
        var nearest = new float[n];
        Array.Fill(nearest, float.PositiveInfinity);
        var queue = new PortalHeap();
        var scratch = new float[n];
        int pick = 0;
        for (int l = 0; l < landmarks; l++)
        {
            landmarkIsland[l] = island[portals[pick].A];
            Dijkstra(pick, scratch, queue);
            for (int i = 0; i < n; i++) landmarkDist[i * landmarkStride + l] = float.IsPositiveInfinity(scratch[i]) ? float.MaxValue : scratch[i];
            var dist = scratch;
            int far = -1;
            float farD = -1f;
            for (int i = 0; i < n; i++)
            {
                if (dist[i] < nearest[i]) nearest[i] = dist[i];
                // unreachable portals (other islands) count as farthest, so each island gets a landmark
                float d = float.IsPositiveInfinity(nearest[i]) ? float.MaxValue : nearest[i];
                if (d > farD) { farD = d; far = i; }
            }
            pick = far;
        }
    }

    void Dijkstra(int source, Span<float> dist, PortalHeap queue)
    {
        dist.Fill(float.PositiveInfinity);
        dist[source] = 0f;
        queue.Clear();
        queue.Push(source, 0f);
        while (queue.Count > 0)
        {
            queue.Pop(out int p, out float d);
            if (d > dist[p]) continue;
            var portal = portals[p];
            Neighbours(p, portal.A, d, dist, queue);
            Neighbours(p, portal.B, d, dist, queue);
        }
    }

    void Neighbours(int p, int r, float d, Span<float> dist, PortalHeap queue)
    {
        var reg = regions[r];
        var mid = portals[p].Mid;
        for (int k = 0; k < reg.PortalCount; k++)
        {
            int q = regionPortals[reg.PortalStart + k];
            float c = d + Vector2.Distance(mid, portals[q].Mid);
            if (c < dist[q])
            {
                dist[q] = c;
                queue.Push(q, c);
            }
        }
    }

    /// <summary>Prepares the heuristic for a goal point in region rg (from rs; across islands only the straight line is a bound).</summary>
    void AimLandmarks(int rs, int rg, Vector2 g)
    {
        var reg = regions[rg];
        for (int l = 0; l < landmarks; l++)
        {
            goalLow[l] = float.NegativeInfinity;
            goalHigh[l] = float.PositiveInfinity;
            if (landmarkIsland[l] != island[rg] || island[rs] != island[rg] || reg.PortalCount == 0) continue;
            float lo = float.PositiveInfinity, hi = float.NegativeInfinity;
            for (int k = 0; k < reg.PortalCount; k++)
            {
                int p = regionPortals[reg.PortalStart + k];
                float d = landmarkDist[p * landmarkStride + l], off = Vector2.Distance(portals[p].Mid, g);
                lo = MathF.Min(lo, d + off);
                hi = MathF.Max(hi, d - off);
            }
            goalLow[l] = lo;
            goalHigh[l] = hi;
        }
    }

    /// <summary>A lower bound of the way from portal p to the goal: the straight line or the best landmark bound, all landmarks at once.</summary>
    float Heuristic(int p, Vector2 g)
    {
        float h = Vector2.Distance(portals[p].Mid, g);
        if (landmarks == 0) return h;
        var dist = MemoryMarshal.Cast<float, Vector<float>>(landmarkDist.AsSpan(p * landmarkStride, landmarkStride));
        var lows = MemoryMarshal.Cast<float, Vector<float>>(goalLow.AsSpan());
        var highs = MemoryMarshal.Cast<float, Vector<float>>(goalHigh.AsSpan());
        var best = new Vector<float>(h);
        for (int i = 0; i < dist.Length; i++)
            best = Vector.Max(best, Vector.Max(lows[i] - dist[i], dist[i] - highs[i]));
        for (int i = 0; i < Vector<float>.Count; i++) h = MathF.Max(h, best[i]);
        return h;
    }
}

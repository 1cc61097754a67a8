using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class NavMeshData
{
    const int LandmarkCount = 24;

    // distances over the portal graph from far-apart landmark portals (ALT heuristic); 24 of them
    // halve the portals the slowest city queries look at, against 8
    float[] landmarkDist = Array.Empty<float>();
    int[] landmarkIsland = Array.Empty<int>();
    int landmarks;
    readonly float[] goalLow = new float[LandmarkCount], goalHigh = new float[LandmarkCount];
    readonly bool[] useLandmark = new bool[LandmarkCount];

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
        landmarkDist = new float[landmarks * n];
        landmarkIsland = new int[landmarks];
        var nearest = new float[n];
        Array.Fill(nearest, float.PositiveInfinity);
        var queue = new PortalHeap();
        var scratch = new float[n];
        int pick = 0;
        for (int l = 0; l < landmarks; l++)
        {
            landmarkIsland[l] = island[portals[pick].A];
            Dijkstra(pick, scratch, queue);
            for (int i = 0; i < n; i++) landmarkDist[i * landmarks + l] = scratch[i];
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
            useLandmark[l] = landmarkIsland[l] == island[rg] && island[rs] == island[rg] && reg.PortalCount > 0;
            if (!useLandmark[l]) continue;
            float lo = float.PositiveInfinity, hi = float.NegativeInfinity;
            for (int k = 0; k < reg.PortalCount; k++)
            {
                int p = regionPortals[reg.PortalStart + k];
                float d = landmarkDist[p * landmarks + l], off = Vector2.Distance(portals[p].Mid, g);
                lo = MathF.Min(lo, d + off);
                hi = MathF.Max(hi, d - off);
            }
            goalLow[l] = lo;
            goalHigh[l] = hi;
        }
    }

    /// <summary>A lower bound of the way from portal p to the goal.</summary>
    float Heuristic(int p, Vector2 g)
    {
        float h = Vector2.Distance(portals[p].Mid, g);
        int at = p * landmarks;
        for (int l = 0; l < landmarks; l++)
        {
            if (!useLandmark[l]) continue;
            float d = landmarkDist[at + l];
            float a = goalLow[l] - d, b = d - goalHigh[l];
            if (a > h) h = a;
            if (b > h) h = b;
        }
        return h;
    }
}

using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

/// <summary>
/// Path lengths against a plain grid search over the same cells, on grounds where a bad estimate of
/// the way left or a corridor squeezed through part of a long opening would show: a winding maze,
/// a maze beside a second, unconnected ground (so some landmarks lie where the maze cannot reach),
/// and a field of pillars with many ways round.
/// </summary>
public class NavMeshSearchTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    const float Cell = 0.25f, Radius = 0.5f;
    // x from -20 to 30: room east of the maze for the second ground
    static readonly Bounds Field = new(new Vector3(5f, 1f, 0f), new Vector3(50f, 6f, 40f));

    /// <summary>Three walls across x in [-18, 18], each open at alternate ends, so the way winds from south to north.</summary>
    static bool Maze(float x, float z)
    {
        if (x < -18f || x > 18f || z < -18f || z > 18f) return false;
        foreach (float wall in new[] { -9f, 0f, 9f })
        {
            bool openEast = wall != 0f;
            if (MathF.Abs(z - wall) < 0.5f && (openEast ? x < 13f : x > -13f)) return false;
        }
        return true;
    }

    static bool MazeAndIsland(float x, float z) => Maze(x, z) || (x > 21f && x < 28f && MathF.Abs(z) < 8f);

    static bool Pillars(float x, float z)
    {
        if (MathF.Abs(x) > 18f || MathF.Abs(z) > 18f) return false;
        float px = x - MathF.Round(x / 4f) * 4f, pz = z - MathF.Round(z / 4f) * 4f;
        return MathF.Abs(px) > 0.6f || MathF.Abs(pz) > 0.6f;
    }

    public static TheoryData<string, Vector3, Vector3> Ways => new()
    {
        { "maze", new Vector3(-15f, 0f, -15f), new Vector3(-15f, 0f, 15f) },
        { "maze", new Vector3(15f, 0f, -4f), new Vector3(-16f, 0f, 5f) },
        { "maze", new Vector3(8f, 0f, 14f), new Vector3(-16f, 0f, -15f) },
        { "maze and island", new Vector3(-15f, 0f, -15f), new Vector3(-15f, 0f, 15f) },
        { "maze and island", new Vector3(8f, 0f, 14f), new Vector3(-16f, 0f, -15f) },
        { "maze and island", new Vector3(24f, 0f, -6f), new Vector3(25f, 0f, 6f) },
        { "pillars", new Vector3(-17f, 0f, -17f), new Vector3(17f, 0f, 16f) },
        { "pillars", new Vector3(-17f, 0f, 1f), new Vector3(17f, 0f, -1f) },
    };

    static Func<float, float, bool> Ground(string name) => name switch
    {
        "maze" => Maze,
        "maze and island" => MazeAndIsland,
        _ => Pillars,
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_path_is_as_short_as_a_grid_search_allows(string ground, Vector3 start, Vector3 end)
    {
        var walk = Ground(ground);
        var mesh = NavMeshBuilder.Bake(Field, Cell, Radius, (float x, float z, out float h) =>
        {
            h = 0f;
            return walk(x, z);
        })!;
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(start, end, NavMesh.AllAreas, path), ground);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        AssertOnMesh(path.corners);

        // an 8-neighbour grid walk is a real way (so no shorter path is missed by much) and at most
        // 8.3% longer than the straight lines it stands for
        float grid = GridWalk(mesh, start, end);
        Assert.InRange(path.length, grid / 1.0824f - 0.3f, grid + 0.3f);
    }

    [Fact]
    public void A_target_on_ground_that_cannot_be_reached_gives_a_partial_path_to_the_nearest_point()
    {
        NavMeshBuilder.Bake(Field, Cell, Radius, (float x, float z, out float h) =>
        {
            h = 0f;
            return MazeAndIsland(x, z);
        });
        var go = new GameObject("Robot");
        go.transform.position = new Vector3(-15f, 0f, -15f);
        var agent = go.AddComponent<NavMeshAgent>();
        var path = new NavMeshPath();

        var target = new Vector3(24f, 0f, 4f);
        Assert.False(NavMesh.CalculatePath(go.transform.position, target, NavMesh.AllAreas, path));
        Assert.True(agent.CalculatePath(target, path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
        // the maze's east edge is at x = 18, less the agent's radius
        var last = path.corners[^1];
        Assert.InRange(last.X, 17.25f, 17.6f);
        Assert.Equal(4f, last.Z, 1);
        AssertOnMesh(path.corners);
    }

    /// <summary>Every leg keeps to the mesh (corners hug walls, so legs may run along a mesh edge, which a raycast would call blocked).</summary>
    static void AssertOnMesh(Vector3[] corners)
    {
        for (int i = 1; i < corners.Length; i++)
        {
            int steps = (int)MathF.Ceiling(Vector3.Distance(corners[i - 1], corners[i]) / 0.05f);
            for (int k = 0; k <= steps; k++)
            {
                var p = Vector3.Lerp(corners[i - 1], corners[i], k / (float)steps);
                bool on = NavMesh.SamplePosition(p, out var hit, 0.05f, NavMesh.AllAreas)
                    && Vector2.Distance(new(hit.position.X, hit.position.Z), new(p.X, p.Z)) < 0.01f;
                Assert.True(on, $"leg {i} leaves the mesh at {p}");
            }
        }
    }

    /// <summary>Dijkstra over the mesh's cells, 8 neighbours, diagonals only where both side cells are walkable too.</summary>
    static float GridWalk(NavMeshData mesh, Vector3 start, Vector3 end)
    {
        var b = mesh.bounds;
        int w = (int)MathF.Ceiling(b.size.X / Cell), d = (int)MathF.Ceiling(b.size.Z / Cell);
        var open = new bool[w * d];
        for (int z = 0; z < d; z++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector3(b.min.X + (x + 0.5f) * Cell, 0f, b.min.Z + (z + 0.5f) * Cell);
                open[z * w + x] = NavMesh.SamplePosition(p, out var hit, 0.01f, NavMesh.AllAreas) && MathF.Abs(hit.position.X - p.X) < 1e-3f && MathF.Abs(hit.position.Z - p.Z) < 1e-3f;
            }
        int Index(Vector3 p) => (int)((p.Z - b.min.Z) / Cell) * w + (int)((p.X - b.min.X) / Cell);
        var dist = new float[w * d];
        Array.Fill(dist, float.PositiveInfinity);
        var queue = new PriorityQueue<int, float>();
        int s = Index(start), g = Index(end);
        dist[s] = 0f;
        queue.Enqueue(s, 0f);
        while (queue.TryDequeue(out int c, out float at))
        {
            if (at > dist[c]) continue;
            if (c == g) break;
            int cx = c % w, cz = c / w;
            for (int dz = -1; dz <= 1; dz++)
                for (int dx = -1; dx <= 1; dx++)
                {
                    int nx = cx + dx, nz = cz + dz;
                    if ((dx == 0 && dz == 0) || nx < 0 || nz < 0 || nx >= w || nz >= d) continue;
                    int n = nz * w + nx;
                    if (!open[n] || (dx != 0 && dz != 0 && (!open[cz * w + nx] || !open[nz * w + cx]))) continue;
                    float next = at + Cell * (dx != 0 && dz != 0 ? MathF.Sqrt(2f) : 1f);
                    if (next >= dist[n]) continue;
                    dist[n] = next;
                    queue.Enqueue(n, next);
                }
        }
        // from cell centres to the exact ends
        return dist[g] + Vector2.Distance(new(start.X, start.Z), Centre(s)) + Vector2.Distance(new(end.X, end.Z), Centre(g));

        Vector2 Centre(int c) => new(b.min.X + (c % w + 0.5f) * Cell, b.min.Z + (c / w + 0.5f) * Cell);
    }
}

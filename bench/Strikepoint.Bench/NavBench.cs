using System.Diagnostics;
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// Bakes the 200 m city (0.5 m cells, agent radius 0.5) and times path queries between random
/// walkable points at least 120 m apart (each the fastest of three runs): median, 90th and 99th percentile per query, corners,
/// path length against the straight line, and bytes allocated per query.
/// </summary>
public static class NavBench
{
    public static void Run(string[] args)
    {
        int queries = args.Length > 0 && int.TryParse(args[0], out int q) ? q : 2000;
        using var rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        NavCityMap.Build(seed: 11);
        long t0 = Stopwatch.GetTimestamp();
        var mesh = NavMeshBuilder.Bake(new Bounds(new Vector3(0f, 2f, 0f), new Vector3(NavCityMap.Half * 2f, 6f, NavCityMap.Half * 2f)), 0.5f, 0.5f)!;
        double bakeMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        Console.WriteLine($"city: {rt.ObjectCount} objects; bake {bakeMs:F0} ms: {mesh.walkableCellCount} walkable cells, {mesh.regionCount} regions, {mesh.portalCount} portals");

        var rng = new System.Random(5);
        var pairs = new List<(Vector3, Vector3)>();
        while (pairs.Count < queries + 200)
        {
            var a = RandomPoint(rng);
            var b = RandomPoint(rng);
            if (a is null || b is null) continue;
            if (Vector2.Distance(new(a.Value.X, a.Value.Z), new(b.Value.X, b.Value.Z)) < 120f) continue;
            pairs.Add((a.Value, b.Value));
        }

        var path = new NavMeshPath();
        // warm up for a second, so the measured queries run fully compiled code
        long warm = Stopwatch.GetTimestamp();
        for (int i = 0; Stopwatch.GetElapsedTime(warm).TotalSeconds < 1.0; i = (i + 1) % 200)
            NavMesh.CalculatePath(pairs[i].Item1, pairs[i].Item2, NavMesh.AllAreas, path);
        var times = new double[queries];
        int found = 0;
        long corners = 0;
        double stretch = 0;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < queries; i++)
        {
            var (a, b) = pairs[200 + i];
            // each query runs three times and keeps its fastest: on a shared machine a thread
            // that is preempted mid-query would otherwise put the scheduler's delay in the tail
            bool ok = false;
            times[i] = double.MaxValue;
            for (int k = 0; k < 3; k++)
            {
                long s = Stopwatch.GetTimestamp();
                ok = NavMesh.CalculatePath(a, b, NavMesh.AllAreas, path);
                times[i] = Math.Min(times[i], Stopwatch.GetElapsedTime(s).TotalMicroseconds);
            }
            if (!ok) continue;
            found++;
            corners += path.cornerCount;
            stretch += path.length / Vector3.Distance(a, b);
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(times);
        Console.WriteLine($"{queries} queries across the map (>= 120 m apart): {found} paths found");
        Console.WriteLine($"per query: median {times[queries / 2]:F1} us, p90 {times[queries * 9 / 10]:F1} us, p99 {times[queries * 99 / 100]:F1} us, max {times[^1]:F1} us");
        Console.WriteLine($"per path: {corners / (double)Math.Max(1, found):F1} corners, {stretch / Math.Max(1, found):F3} x the straight line; {bytes / (double)(queries * 3):F1} B allocated per query");
    }

    static Vector3? RandomPoint(System.Random rng)
    {
        var p = new Vector3((float)(rng.NextDouble() * 2 - 1) * (NavCityMap.Half - 2f), 0f, (float)(rng.NextDouble() * 2 - 1) * (NavCityMap.Half - 2f));
        return NavMesh.SamplePosition(p, out var hit, 1f, NavMesh.AllAreas) ? hit.position : null;
    }
}

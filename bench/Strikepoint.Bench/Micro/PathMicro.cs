/*
 * Benchmarks a single long path query on the generated city. Setup must build the colliders before
 * it bakes the mesh, and bake before it samples the two end points the query uses.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>One path query across the 200 m city, corner to corner, into a reused path.</summary>
[MemoryDiagnoser]
public class PathMicro
{
    Runtime rt = null!;
    readonly NavMeshPath path = new();
    Vector3 from, to;

    [GlobalSetup]
    public void Setup()
    {
        rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        NavCityMap.Build(seed: 11);
        // Centred at y = 2 and 6 m high, the bounds run from -1 to 5 and so include the ground's
        // top at 0.
        NavMeshBuilder.Bake(new Bounds(new Vector3(0f, 2f, 0f), new Vector3(NavCityMap.Half * 2f, 6f, NavCityMap.Half * 2f)), 0.5f, 0.5f);
        NavMesh.SamplePosition(new Vector3(-90, 0, -90), out var a, 8f, NavMesh.AllAreas);
        NavMesh.SamplePosition(new Vector3(90, 0, 90), out var b, 8f, NavMesh.AllAreas);
        from = a.position;
        to = b.position;
    }

    [GlobalCleanup]
    public void Cleanup() => rt.Dispose();

    [Benchmark]
    public bool AcrossTheCity() => NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path);
}

using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>Bakes a benchmark scene's navigation mesh for person-sized agents.</summary>
static class BenchNavigation
{
    public static void Bake(Bounds bounds) =>
        NavMeshBuilder.Bake(new NavMeshBuildSettings { bounds = bounds, cellSize = 0.5f, agentRadius = 0.4f, agentHeight = 1.8f });
}

using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>Bakes a navigation mesh for a benchmark scene once agents exist.</summary>
static class BenchNavigation
{
    public static void Bake(Bounds bounds) { }
}

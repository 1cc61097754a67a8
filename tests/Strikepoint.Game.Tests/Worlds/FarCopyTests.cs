/*
 * Checks how SceneryBuilder.WithFarCopy and the draw range of MeshRenderer work together.
 * WithFarCopy runs a build callback once for the full shape and once for the coarse one, and Flush
 * turns the collected shapes into one renderer per square and copy. Near renderers stop at
 * FarDistance, where far ones begin. A builder without a root only plans, so it runs the callback
 * once and needs no scene object.
 */
using System.Numerics;
using Strikepoint.Engine;

/// <summary>Scenery with a far copy is drawn in full up close and coarse beyond the far distance, from one place for both.</summary>
public class FarCopyTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static EnvironmentLayout Flat() => new() { Name = "Flat", HalfSize = 60f, Height = (_, _) => 0f };

    /// <summary>
    /// The trunk spans heights 0 to 4 and the crown is a sphere of radius 2 centred at 5, so a tree
    /// tops out at 7. The far version has the same size with fewer segments.
    /// </summary>
    static void Tree(SceneryBuilder s, Vector3 foot, bool far)
    {
        s.Cylinder(foot + new Vector3(0, 2, 0), 0.3f, 4f, Color.White, far ? 4 : 8);
        s.Sphere(foot + new Vector3(0, 5, 0), 2f, Color.White, far ? 5 : 8, far ? 3 : 6);
    }

    [Fact]
    public void Each_square_gets_a_full_and_a_coarse_copy_at_one_place_and_empty_far_copies_are_left_out()
    {
        var layout = Flat();
        var root = new GameObject("root");
        var s = new SceneryBuilder(root, layout);
        int builds = 0;
        // The first two trees share a square and the one at x = -30 has its own, so three trees
        // give two near and two far renderers. Each callback runs twice, hence 6 builds.
        foreach (var foot in new[] { new Vector3(2, 0, 2), new Vector3(5, 0, 9), new Vector3(-30, 0, 4) })
            s.WithFarCopy(foot, far => { builds++; Tree(s, foot, far); });
        // a bush has nothing far off
        s.WithFarCopy(new Vector3(40, 0, 40), far => { if (!far) s.Sphere(new Vector3(40, 0.5f, 40), 0.6f, Color.White, 5, 3); });
        // Added without WithFarCopy, so it must end up in the one renderer that is drawn at any
        // distance.
        s.Box(new Vector3(0, 0.5f, -20), Vector3.One, Color.White);
        s.Flush();

        Assert.Equal(6, builds);
        var renderers = root.GetComponentsInChildren<MeshRenderer>();
        var near = renderers.Where(r => r.drawTo == SceneryBuilder.FarDistance).ToList();
        var far = renderers.Where(r => r.drawFrom == SceneryBuilder.FarDistance).ToList();
        Assert.Equal(3, near.Count); // two squares of trees and the bush's
        Assert.Equal(2, far.Count);
        Assert.All(near, r => Assert.Equal(0f, r.drawFrom));
        Assert.All(far, r => Assert.Equal(float.PositiveInfinity, r.drawTo));
        Assert.Single(renderers, r => r.drawFrom == 0f && float.IsPositiveInfinity(r.drawTo));
        foreach (var f in far)
        {
            // Both copies need the same position, because distances measured from two places could
            // show both or neither around FarDistance.
            var full = Assert.Single(near, n => n.transform.position == f.transform.position);
            Assert.True(f.mesh!.triangles.Length < full.mesh!.triangles.Length / 2, "the far copy is coarse");
            Assert.All(renderers, r => Assert.True(r.isStatic));
        }
        // the vertices are kept in the world where they were built
        var tree = near.Single(n => n.mesh!.vertexCount > 100 && n.transform.position.X < 0);
        // Vertices are stored relative to the renderer, so its position is added to get the world
        // height, 5 + 2 = 7.
        var top = tree.mesh!.vertices.Max(v => v.Y) + tree.transform.position.Y;
        Assert.Equal(7f, top, 3);
    }

    [Fact]
    public void Planning_builds_once_and_draws_nothing()
    {
        // The null root is what makes this builder a planning one.
        var s = new SceneryBuilder(null, Flat());
        int builds = 0;
        s.WithFarCopy(Vector3.Zero, far => { builds++; Tree(s, Vector3.Zero, far); });
        s.Flush();
        Assert.Equal(1, builds);
    }

    /// <summary>
    /// NaN falls back to the open range from 0 to infinity, negative values are raised to 0, and
    /// valid values, infinity included, are kept.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, float.NaN, 0f, float.PositiveInfinity)]
    [InlineData(-5f, -1f, 0f, 0f)]
    [InlineData(60f, float.PositiveInfinity, 60f, float.PositiveInfinity)]
    public void Draw_distances_are_kept_sane(float from, float to, float keptFrom, float keptTo)
    {
        var r = MeshRenderer.Create("r", new MeshBuilder().AddBox(Vector3.Zero, Vector3.One, Color.White).ToMesh(), null);
        r.drawFrom = from;
        r.drawTo = to;
        Assert.Equal(keptFrom, r.drawFrom);
        Assert.Equal(keptTo, r.drawTo);
        // The start counts as inside and the end as outside, so a range of 0 to 0 contains
        // nothing. Of the three rows only the first contains 10.
        Assert.Equal(keptFrom <= 10f && 10f < keptTo, r.drawRange.Contains(10f));
    }
}

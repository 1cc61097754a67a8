/*
 * Checks baking a NavMesh and the static queries on it: path search, sampling and raycasts. The
 * tests build boxes or terrain, or pass a ground function, then bake and compare the answers with
 * distances worked out from the geometry. Bake sets the mesh that the NavMesh calls read, so it
 * has to come before them, and a mesh lasts only as long as its scene. A walkable edge lies one
 * agent radius, 0.5, away from an obstacle, and may be off by about one cell.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class NavMeshTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static readonly Bounds Field = new(new Vector3(0f, 1f, 0f), new Vector3(40f, 6f, 40f));

    /// <summary>A 40 m plate with a 4 by 4 m block in the middle (taller than the baked box, so no roof), baked for an agent of radius 0.5.</summary>
    static NavMeshData BlockOnPlate()
    {
        Build.Ground(40f);
        Build.Box("Block", new Vector3(0f, 4f, 0f), new Vector3(4f, 8f, 4f));
        return NavMeshBuilder.Bake(Field, 0.25f, 0.5f)!;
    }

    /// <summary>
    /// Length of a grid walk with 8 neighbours: diagonal steps cover the smaller difference,
    /// straight steps the rest. For differences of 5 and 2 it gives 5 + 0.414 * 2 = 5.83, where the
    /// straight line is 5.39.
    /// </summary>
    static float Octile(Vector3 a, Vector3 b)
    {
        float dx = MathF.Abs(a.X - b.X), dz = MathF.Abs(a.Z - b.Z);
        return MathF.Max(dx, dz) + (MathF.Sqrt(2f) - 1f) * MathF.Min(dx, dz);
    }

    [Fact]
    public void A_path_around_a_block_is_string_pulled_to_the_corners_it_needs()
    {
        BlockOnPlate();
        var start = new Vector3(-8f, 0f, 0.3f);
        var end = new Vector3(8f, 0f, 0.6f);
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(start, end, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        var c = path.corners;
        Assert.Equal(4, c.Length);
        Assert.Equal(start, c[0]);
        Assert.Equal(end, c[^1]);

        // the two middle corners hug the grown block's corners on one side
        foreach (var corner in c[1..^1])
        {
            // Half the block plus the radius is 2.5, and a cell of 0.25 can push the corner out to
            // 2.75.
            Assert.InRange(MathF.Abs(corner.X), 2.4f, 2.8f);
            Assert.InRange(MathF.Abs(corner.Z), 2.4f, 2.8f);
            Assert.Equal(0f, corner.Y, 3);
        }
        // Equal z means that both corners are on the same side of the block.
        Assert.Equal(c[1].Z, c[2].Z, 3);

        // every leg is clear, and no corner can be left out
        for (int i = 1; i < c.Length; i++)
        {
            Assert.False(NavMesh.Raycast(c[i - 1], c[i], out _, NavMesh.AllAreas), $"leg {i} is blocked");
            // A second check against the colliders themselves, lifted by half a metre so that the
            // line does not touch the ground plate.
            Assert.False(Physics.Linecast(c[i - 1] + Vector3.UnitY * 0.5f, c[i] + Vector3.UnitY * 0.5f));
        }
        // Joining the neighbours of a middle corner must hit the block; a clear line would mean
        // that the corner was not needed.
        for (int i = 1; i < c.Length - 1; i++) Assert.True(NavMesh.Raycast(c[i - 1], c[i + 1], out _, NavMesh.AllAreas));

        // shorter than an 8-neighbour grid walk through the same corners, close to the true shortest way
        float gridWalk = 0f;
        for (int i = 1; i < c.Length; i++) gridWalk += Octile(c[i - 1], c[i]);
        // Straight lines through the ideal corners at 2.5: 5.92 + 5 + 5.82, about 16.74. The grid
        // walk over the same corners is about 17.70, so the margin of 0.5 separates the two.
        float shortest = Vector2.Distance(new(-8f, 0.3f), new(-2.5f, 2.5f)) + 5f + Vector2.Distance(new(2.5f, 2.5f), new(8f, 0.6f));
        Assert.True(path.length < gridWalk - 0.5f, $"path {path.length}, grid walk {gridWalk}");
        Assert.InRange(path.length, shortest - 0.3f, shortest + 0.5f);
    }

    [Fact]
    public void Ends_in_one_open_stretch_give_a_straight_path()
    {
        BlockOnPlate();
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(-8f, 0f, -8f), new Vector3(8f, 0f, -9f), NavMesh.AllAreas, path));
        Assert.Equal(2, path.cornerCount);
        // Equal ends still count as a path, with one corner and not two.
        Assert.True(NavMesh.CalculatePath(new Vector3(-8f, 0f, -8f), new Vector3(-8f, 0f, -8f), NavMesh.AllAreas, path));
        Assert.Single(path.corners);
    }

    /// <summary>
    /// The text only labels a failure. The three targets are cut off by walls, beyond the field's
    /// edge at 20, and 9 m up where the baked box ends at 4.
    /// </summary>
    public static TheoryData<string, Vector3> NoWay => new()
    {
        { "inside a walled yard", new Vector3(12f, 0f, 12f) },
        { "off the baked area", new Vector3(60f, 0f, 0f) },
        { "high above the ground", new Vector3(-8f, 9f, 8f) },
    };

    [Theory]
    [MemberData(nameof(NoWay))]
    public void An_unreachable_target_gives_no_path(string where, Vector3 target)
    {
        Build.Ground(40f);
        // The four walls overlap at their ends and close a ring around (12, 12), with open ground
        // inside.
        Build.Box("North", new Vector3(12f, 1f, 15f), new Vector3(8f, 2f, 0.5f));
        Build.Box("South", new Vector3(12f, 1f, 9f), new Vector3(8f, 2f, 0.5f));
        Build.Box("East", new Vector3(15.75f, 1f, 12f), new Vector3(0.5f, 2f, 6.5f));
        Build.Box("West", new Vector3(8.25f, 1f, 12f), new Vector3(0.5f, 2f, 6.5f));
        NavMeshBuilder.Bake(Field, 0.25f, 0.5f);
        var path = new NavMeshPath();
        // A path is found first, so the same object holds corners that the failing search below
        // must clear.
        Assert.True(NavMesh.CalculatePath(new Vector3(-8f, 0f, -8f), new Vector3(0f, 0f, 5f), NavMesh.AllAreas, path));

        Assert.False(NavMesh.CalculatePath(new Vector3(-8f, 0f, -8f), target, NavMesh.AllAreas, path), where);
        Assert.Empty(path.corners);
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.status);
    }

    [Fact]
    public void Sampling_finds_the_nearest_walkable_point_within_reach()
    {
        BlockOnPlate();
        // The point is inside the block, 1 m up. The nearest walkable edge is at z = 2.5, 1.3 m
        // across and 1 m down, about 1.64 m away: within a reach of 5, but not of 1.
        Assert.True(NavMesh.SamplePosition(new Vector3(0.5f, 1f, 1.2f), out var hit, 5f, NavMesh.AllAreas));
        Assert.True(hit.hit);
        Assert.Equal(0f, hit.position.Y, 3);
        Assert.InRange(hit.position.Z, 2.5f, 2.8f);
        Assert.Equal(0.5f, hit.position.X, 3);
        Assert.False(NavMesh.SamplePosition(new Vector3(0.5f, 1f, 1.2f), out _, 1f, NavMesh.AllAreas));
        Assert.True(NavMesh.SamplePosition(new Vector3(-8f, 0.2f, 3f), out hit, 0.5f, NavMesh.AllAreas));
        // The point is straight above open ground, so the distance is just its height of 0.2.
        Assert.Equal(0.2f, hit.distance, 3);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(1f, false)]
    public void A_raised_deck_joins_the_ground_only_when_its_edge_can_be_climbed(float deckHeight, bool joined)
    {
        Build.Ground(40f);
        // Centred at half its height, so the deck's top is exactly at deckHeight. The climb limit
        // lies between the two heights tried.
        Build.Box("Deck", new Vector3(10f, deckHeight / 2f, 0f), new Vector3(8f, deckHeight, 8f));
        NavMeshBuilder.Bake(Field, 0.25f, 0.5f);
        var path = new NavMeshPath();
        Assert.Equal(joined, NavMesh.CalculatePath(new Vector3(-5f, 0f, 0f), new Vector3(10f, deckHeight, 0f), NavMesh.AllAreas, path));
        if (joined) Assert.Equal(deckHeight, path.corners[^1].Y, 3);
    }

    [Fact]
    public void Terrain_is_ground_up_to_the_slope_limit()
    {
        // a gentle hill in the west, a cliff of 60 degrees along x = 5
        Build.Terrain(40f, (x, z) => x < 5f ? 2f * MathF.Exp(-((x + 8f) * (x + 8f) + z * z) / 40f) : MathF.Min(12f, (x - 5f) * 1.73f));
        var mesh = NavMeshBuilder.Bake(Field, 0.5f, 0.5f)!;
        Assert.NotNull(mesh);
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(-15f, 0f, 0f), new Vector3(-2f, 0f, 5f), NavMesh.AllAreas, path));
        // The hill peaks at 2 m at x = -8, so the point is 3 m above it and inside the reach of 4.
        Assert.True(NavMesh.SamplePosition(new Vector3(-8f, 5f, 0f), out var top, 4f, NavMesh.AllAreas));
        Assert.Equal(2f, top.position.Y, 1);
        Assert.False(NavMesh.CalculatePath(new Vector3(-15f, 0f, 0f), new Vector3(8f, 5.2f, 0f), NavMesh.AllAreas, path));
    }

    [Fact]
    public void A_ground_function_can_be_baked_without_colliders()
    {
        // open ground with a round pond of radius 5 in the middle
        var mesh = NavMeshBuilder.Bake(Field, 0.25f, 0.5f, (float x, float z, out float h) =>
        {
            h = 0.1f;
            // The return value says whether the point is walkable, and h gives its height; here
            // nothing within 5 m of the centre is.
            return x * x + z * z > 25f;
        });
        Assert.NotNull(mesh);
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(-10f, 0f, 0f), new Vector3(10f, 0f, 0f), NavMesh.AllAreas, path));
        Assert.True(path.cornerCount > 3);
        // The straight line of 20 m crosses the pond. Going round at 5.5 m, pond plus radius,
        // takes about 23.1 m, between the bounds of 21 and 26.
        Assert.InRange(path.length, 20f + 1f, 10f * 2f * 1.3f);
        foreach (var c in path.corners) Assert.True(c.X * c.X + c.Z * c.Z > 25f);
    }

    /// <summary>
    /// A zero cell, a negative radius and NaN. NaN needs its own case because it compares false
    /// with any number, so a plain check for zero or less would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(float.NaN, 0.5f)]
    public void Bad_settings_are_logged_and_bake_nothing(float cellSize, float radius)
    {
        Assert.Null(NavMeshBuilder.Bake(Field, cellSize, radius));
        Assert.Single(rt.Logs!.Errors);
        Assert.Null(NavMesh.data);
        // Without a mesh the search has to answer false and not throw.
        Assert.False(NavMesh.CalculatePath(Vector3.Zero, Vector3.One, NavMesh.AllAreas, new NavMeshPath()));
    }

    [Fact]
    public void The_mesh_belongs_to_the_scene_that_baked_it()
    {
        BlockOnPlate();
        Assert.NotNull(NavMesh.data);
        // The new scene's build step is empty and bakes nothing, so a mesh found afterwards could
        // only be left over from the old scene.
        rt.BuildScene("next", () => { });
        Assert.Null(NavMesh.data);
    }
}

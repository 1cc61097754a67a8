/*
 * Tests the guide line that leads from the player to a destination over a navigation mesh. Build
 * bakes the mesh, places the two end points, adds the guide to an object with a LineRenderer and
 * runs two steps, so every test starts with the line already drawn. The tests then move the ends,
 * pause, hide or delay the drawing, and read the line's points, its enabled flag and the texture's
 * tiling and offset. Time moves in steps of 0.02 s where the per-step blending or scrolling
 * counts.
 */
using System.Numerics;
using Strikepoint.Engine;

public class AutoPathDrawerMDTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    const float Step = 0.02f;

    /// <summary>A flat 60 × 60 m navigation mesh with a wall across x = 5 from z = −20 to z = 10.</summary>
    static void Ground()
    {
        var bounds = new Bounds(new Vector3(0, 0, 0), new Vector3(60, 10, 60));
        NavMesh.SetData(NavMeshBuilder.Bake(bounds, 0.5f, 0.3f, (float x, float z, out float h) =>
        {
            h = 0f;
            // Returning false makes the spot unwalkable, here for x between 4.5 and 5.5. From z =
            // 0 the wall's end at z = 10 is nearer than the one at z = -20, so the shortest way
            // round passes z = 10.
            return !(MathF.Abs(x - 5f) < 0.5f && z > -20f && z < 10f);
        }));
    }

    (AutoPathDrawerMD guide, Transform player, Transform target) Build(Vector3 from, Vector3 to)
    {
        // The mesh has to be in place before the first tick, because the guide looks for its path
        // on it.
        Ground();
        var player = new GameObject("Player").transform;
        player.position = from;
        var target = new GameObject("Target").transform;
        target.position = to;
        var go = new GameObject("Guide");
        var line = go.AddComponent<LineRenderer>();
        line.sharedMaterial = new Material("guide", Color.White);
        var guide = go.AddComponent<AutoPathDrawerMD>();
        guide.playerPos = player;
        guide.destinationPos = target;
        guide.lineRendererOffset = new Vector3(0, 0.1f, 0);
        // The first frame starts it; the second has its first physics step.
        rt.Tick(Step);
        rt.Tick(Step);
        return (guide, player, target);
    }

    [Fact]
    public void The_line_follows_the_walkable_path_lifted_by_its_offset()
    {
        var (guide, _, _) = Build(new Vector3(0, 0, 0), new Vector3(10, 0, 0));
        var line = guide.lineRenderer!;
        // A straight line through the wall would have two points; a detour needs at least one
        // corner between the ends.
        Assert.True(line.positionCount >= 3);
        Assert.Equal(0.1f, line.GetPosition(0).Y, 3);
        Assert.Equal(new Vector3(10, 0.1f, 0), line.GetPosition(line.positionCount - 1));
        // Round the wall's end at z = 10.
        Assert.Contains(Enumerable.Range(0, line.positionCount), i => line.GetPosition(i).Z >= 9.5f);
        // The guide must animate the very material the line draws with, or the scrolling would not
        // be seen.
        Assert.Same(line.material, guide.matTextureAnimation);
    }

    [Fact]
    public void No_path_means_no_points()
    {
        var (guide, _, target) = Build(new Vector3(0, 0, 0), new Vector3(10, 0, 0));
        // The mesh reaches only 30 m from the centre, so x = 500 is off it. The old points must be
        // cleared and not left standing.
        target.position = new Vector3(500, 0, 0);
        rt.Tick(Step);
        Assert.Equal(0, guide.lineRenderer!.positionCount);
    }

    /// <summary>
    /// The distance is cut to whole units and doubled: 7.9 gives 7 × 2 = 14, 8.0 gives 16, and 0.5
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(7.9f, 14f)]
    [InlineData(8.0f, 16f)]
    [InlineData(0.5f, 0f)]
    public void The_tiling_settles_on_two_repeats_per_whole_unit(float distance, float tiles)
    {
        var (guide, _, _) = Build(new Vector3(-20, 0, 20), new Vector3(-20 + distance, 0, 20));
        Assert.Equal(new Vector2(tiles, 1f), AutoPathDrawerMD.TilingFor(guide.CurrentDistance()));
        var scale = guide.matTextureAnimation!.mainTextureScale;
        // One step blends a tenth of the way from 1 towards the target.
        Assert.Equal(1f + (tiles - 1f) * 0.1f, scale.X, 3);
        // These 150 further steps each close a tenth of the remaining gap. For 14 tiles the first
        // step gave 1 + 13 × 0.1 = 2.3, and by now the rest is far below the two decimals
        // compared.
        rt.Advance(3f, 50);
        Assert.Equal(tiles, guide.matTextureAnimation.mainTextureScale.X, 2);
    }

    [Fact]
    public void The_texture_scrolls_half_a_width_per_second_and_never_wraps()
    {
        var (guide, _, _) = Build(new Vector3(0, 0, 0), new Vector3(-10, 0, 0));
        rt.Advance(3f, 50);
        // Three seconds at -0.5 per second give -1.5, with some room for the steps run in Build.
        // An offset wrapped into one texture width could not reach this range.
        Assert.InRange(guide.uvOffset.X, -1.56f, -1.49f);
        Assert.Equal(guide.uvOffset, guide.matTextureAnimation!.mainTextureOffset);
    }

    [Fact]
    public void Pausing_keeps_the_last_line_on_screen_hiding_removes_it_and_neither_advances()
    {
        var (guide, player, _) = Build(new Vector3(0, 0, 0), new Vector3(-10, 0, 0));
        var line = guide.lineRenderer!;
        guide.PauseDrawing(false);
        var offset = guide.uvOffset;
        var scale = guide.matTextureAnimation!.mainTextureScale;
        // The player moves while drawing is paused; a line that was still updated would start at z
        // = 15 instead of the old z = 0.
        player.position = new Vector3(0, 0, 15);
        rt.Advance(1f, 50);
        Assert.True(line.enabled);
        Assert.Equal(Vector3.Zero + new Vector3(0, 0.1f, 0), line.GetPosition(0));
        Assert.Equal((offset, scale), (guide.uvOffset, guide.matTextureAnimation.mainTextureScale));

        guide.PauseAndDisableLine(false);
        Assert.False(line.enabled);
        guide.PauseAndDisableLine(true);
        // One step after being shown again, the line must start from where the player stands now.
        rt.Tick(Step);
        Assert.True(line.enabled);
        Assert.Equal(15f, line.GetPosition(0).Z, 2);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(10, false)]
    public void The_level_wise_switch_only_shows_the_line_on_level_1(int level, bool shown)
    {
        // The level is set before the guide exists. Passing true below asks for the line, yet on
        // levels 2 and 10 it must end up hidden.
        GameManager.Instance.currentLevelNumber = level;
        var (guide, _, _) = Build(new Vector3(0, 0, 0), new Vector3(-10, 0, 0));
        guide.PauseAndDisableLineLevelWise(true);
        Assert.Equal(shown, guide.lineRenderer!.enabled);
        Assert.Equal(shown, guide.isDrawing);
    }

    [Fact]
    public void A_delayed_hide_waits_out_a_pause_and_a_delayed_show_comes_back()
    {
        var (guide, _, _) = Build(new Vector3(0, 0, 0), new Vector3(-10, 0, 0));
        var line = guide.lineRenderer!;
        guide.PauseAndDisableLine(false);
        // The line was hidden just before, so this call must first show it and only then count
        // down to hiding it.
        guide.DisbaleDrawingAfterDelay(3f);
        Assert.True(line.enabled);
        rt.Advance(1f);
        Time.timeScale = 0f;
        rt.Advance(4f);
        Assert.True(line.enabled);
        Time.timeScale = 1f;
        // Only running time counts: 1 s before the pause and 1.9 s after it make 2.9 of the 3 s,
        // so the line is still there. The next 0.2 s pass the limit.
        rt.Advance(1.9f);
        Assert.True(line.enabled);
        rt.Advance(0.2f);
        Assert.False(line.enabled);

        guide.EnabaleDrawingAfterDelay(2f);
        Assert.False(line.enabled);
        rt.Advance(2.1f);
        Assert.True(line.enabled);
        Assert.True(guide.isDrawing);
    }

    [Fact]
    public void Destinations_and_starts_move_by_transform_or_by_point()
    {
        var (guide, player, target) = Build(new Vector3(0, 0, 0), new Vector3(-10, 0, 0));
        var other = new GameObject("Other").transform;
        guide.ChangeDestination(other);
        Assert.Same(other, guide.destinationPos);
        // Passing a point moves the current destination's transform instead of replacing it. That
        // is now the other object, so the first target must stay at x = -10.
        guide.ChangeDestination(new Vector3(3, 0, 3));
        Assert.Equal(new Vector3(3, 0, 3), other.position);
        Assert.Equal(new Vector3(-10, 0, 0), target.position);
        guide.ChangeStartingPoint(new Vector3(1, 0, 1));
        Assert.Equal(new Vector3(1, 0, 1), player.position);
        // From (1, 0, 1) to (3, 0, 3) the distance is the root of 4 + 4.
        Assert.Equal(MathF.Sqrt(8f), guide.CurrentDistance(), 4);
        // The points are read back without a tick in between, as a running guide could redraw its
        // own path over them.
        guide.DrawPath([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ]);
        Assert.Equal(3, guide.lineRenderer!.positionCount);
        Assert.Equal(Vector3.UnitZ, guide.lineRenderer.GetPosition(2));
    }
}

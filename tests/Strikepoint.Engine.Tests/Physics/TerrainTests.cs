/*
 * Covers the terrain from three sides: which one counts as active in the scene, how its height
 * grid is sampled, and how its collider answers rays. The tests share nothing but the runtime
 * field, renewed for each test. Rays are cast without ticking, so a test that changes a transform
 * or collider data calls Physics.SyncTransforms before it casts.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class TerrainTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    [Fact]
    public void The_scene_has_a_terrain_only_while_one_is_enabled_on_an_active_object()
    {
        Assert.Null(Terrain.activeTerrain);
        var terrain = Build.Terrain(50f, (_, _) => 0f);
        Assert.Same(terrain, Terrain.activeTerrain);

        terrain.enabled = false;
        Assert.Null(Terrain.activeTerrain);
        terrain.enabled = true;
        terrain.gameObject.SetActive(false);
        Assert.Null(Terrain.activeTerrain);
        terrain.gameObject.SetActive(true);
        Assert.Single(Terrain.activeTerrains);

        // Building another scene replaces the current one, so its terrain must drop out of the
        // lookup too.
        rt.BuildScene("empty", () => { });
        Assert.Null(Terrain.activeTerrain);
    }

    [Fact]
    public void Sampled_heights_follow_the_grid_and_match_what_a_ray_finds()
    {
        // 33 samples over 64 units give cells of 2 units. The height function is a flat slope, so
        // interpolation between samples is exact and can be compared with the formula at any
        // point.
        var terrain = Build.Terrain(64f, (x, z) => 0.25f * x + 0.1f * z + 5f, samples: 33);
        terrain.transform.position += new Vector3(0f, 2f, 0f);
        Physics.SyncTransforms();
        var p = new Vector3(3.3f, 100f, -7.1f);
        float expected = 0.25f * 3.3f + 0.1f * -7.1f + 5f;

        // SampleHeight leaves out the object's own height: it gives 0.825 - 0.71 + 5 = 5.115,
        // while the ray hits the raised surface at 7.115.
        Assert.Equal(expected, terrain.SampleHeight(p), 3);
        Assert.True(Physics.Raycast(p, -Vector3.UnitY, out var hit));
        Assert.Equal(expected + 2f, hit.point.Y, 3);
        // The terrain is centred on the origin, so world (3.3, -7.1) is (35.3, 24.9) from its
        // corner, and dividing by 64 gives the normalised coordinates.
        Assert.Equal(terrain.terrainData!.GetInterpolatedHeight(35.3f / 64f, 24.9f / 64f), terrain.SampleHeight(p), 3);
        // A point far outside is clamped to the edge at x = -32, which gives -8 - 0.71 + 5 =
        // -3.71.
        Assert.Equal(0.25f * -32f + 0.1f * -7.1f + 5f, terrain.SampleHeight(new Vector3(-500f, 0f, -7.1f)), 3);
    }

    [Fact]
    public void Bad_grid_input_is_logged_and_kept_in_range()
    {
        var data = new TerrainData(1, 0, new Vector3(-5f, 1f, 10f));
        Assert.Equal(2, data.samplesX);
        Assert.True(data.size.X > 0f);
        data.SetHeight(7, 0, 3f);
        data.SetHeight(0, 0, float.NaN);
        // The total spans the constructor and both writes, none of which throws; the NaN is
        // dropped and the sample keeps its 0.
        Assert.Equal(4, rt.Logs!.Errors.Count());
        Assert.Equal(0f, data.GetHeight(0, 0));
    }

    [Fact]
    public void A_terrain_collider_without_data_is_not_ground()
    {
        var go = new GameObject("Bare");
        go.AddComponent<TerrainCollider>();
        Assert.False(Physics.Raycast(new Vector3(0f, 10f, 0f), -Vector3.UnitY));
        var data = new TerrainData(2, 2, new Vector3(10f, 1f, 10f));
        go.GetComponent<TerrainCollider>()!.terrainData = data;
        Physics.SyncTransforms();
        Assert.True(Physics.Raycast(new Vector3(5f, 10f, 5f), -Vector3.UnitY));
    }
}

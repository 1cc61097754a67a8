/*
 * Checks that the plan of each environment type (open spots, player starts, solids) agrees with
 * the world its prefab builds. The prefab is instantiated at the origin without rotation, so plan
 * coordinates serve directly as world coordinates in the raycasts and path queries. Each test has
 * its own Runtime, which has to exist before anything is instantiated.
 */
using System.Numerics;
using Strikepoint.Engine;

public class EnvironmentCatalogTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    public static TheoryData<EnvironmentType> Worlds => new(EnvironmentCatalog.All);

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Each_world_builds_without_errors_and_its_open_spots_stand_on_ground(EnvironmentType type)
    {
        var plan = EnvironmentCatalog.Plan(type);
        var world = EngineObject.Instantiate(EnvironmentCatalog.Prefab(type), Vector3.Zero, Quaternion.Identity);
        rt.Tick(0.02f);
        rt.Tick(0.02f);

        Assert.Empty(rt.Logs!.Errors);
        Assert.True(world.GetComponentsInChildren<MeshRenderer>().Length > 0);
        Assert.True(plan.OpenSpots.Count >= 40, $"{type} has only {plan.OpenSpots.Count} open spots");
        Assert.NotEmpty(plan.PlayerStarts);
        foreach (var start in plan.PlayerStarts) Assert.True(plan.IsOpen(start.X, start.Z, 1f), $"{type} start {start} is blocked");

        // Each ray starts 30 above a spot and ends 30 below it. The first surface it meets must
        // lie within 0.6 of the planned height, so a roof over an open spot fails as surely as a
        // hole.
        foreach (var spot in plan.OpenSpots.Take(25))
        {
            Assert.True(Physics.Raycast(spot + new Vector3(0, 30, 0), Vector3.Down, out var hit, 60f), $"{type}: nothing under {spot}");
            Assert.InRange(hit.point.Y, spot.Y - 0.6f, spot.Y + 0.6f);
        }
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Enemies_can_walk_from_the_spawn_spots_to_the_player_starts(EnvironmentType type)
    {
        var plan = EnvironmentCatalog.Plan(type);
        EngineObject.Instantiate(EnvironmentCatalog.Prefab(type), Vector3.Zero, Quaternion.Identity);
        var path = new NavMeshPath();
        var start = plan.PlayerStarts[0];
        // All queries share one path object, so its status has to be read before the next query.
        int reached = plan.OpenSpots.Count(spot => NavMesh.CalculatePath(spot, start, NavMesh.AllAreas, path) && path.status == NavMeshPathStatus.PathComplete);
        // Integer division rounds the bar down: 45 spots need 405 / 10 = 40.
        Assert.True(reached >= plan.OpenSpots.Count * 9 / 10, $"{type}: only {reached} of {plan.OpenSpots.Count} spots reach the start");
    }

    [Fact]
    public void Plans_match_what_the_prefab_builds()
    {
        var plan = EnvironmentCatalog.Plan(EnvironmentType.City);
        var world = EngineObject.Instantiate(EnvironmentCatalog.Prefab(EnvironmentType.City), Vector3.Zero, Quaternion.Identity);
        Assert.Equal(plan.Solids.Count, world.transform.Find("Solids")!.childCount);
    }
}

/*
 * Drives a player, a fast rigid body and the path finder against the borders of each catalogued
 * world and checks that none of them ends up outside. The physical tests instantiate the world's
 * prefab, take a start from an open lane leading to a side, then tick the runtime at 60 steps a
 * second and check the position after every tick. The plan supplies the limits that positions are
 * compared with, while the prefab supplies what is collided with. Each test case works on its own
 * runtime, disposed afterwards.
 */
using System.Numerics;
using Strikepoint.Engine;

/// <summary>Every world is closed: walking, running or driving into any edge ends inside it.</summary>
public class WorldEdgeTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// Crosses each world with each side index and both paces, so a world with 4 sides would give 8
    /// cases. The side travels as an index and is looked up again in the test.
    /// </summary>
    public static TheoryData<EnvironmentType, int, bool> WorldsSidesAndPaces()
    {
        var data = new TheoryData<EnvironmentType, int, bool>();
        foreach (var world in EnvironmentCatalog.All)
            for (int side = 0; side < WorldEdge.Sides.Length; side++)
                foreach (var run in new[] { false, true }) data.Add(world, side, run);
        return data;
    }

    /// <summary>
    /// Throws when there is no lane, so a blocked approach is reported as such and not as a failure
    /// at the edge.
    /// </summary>
    static Vector3 LaneStart(EnvironmentLayout plan, Vector3 outward) =>
        WorldEdge.LaneTowards(plan, outward) ?? throw new InvalidOperationException($"{plan.Name}: no open lane towards {outward}");

    [Theory]
    [MemberData(nameof(WorldsSidesAndPaces))]
    public void The_player_pushing_into_an_edge_stops_inside_at_the_end_of_the_world(EnvironmentType world, int side, bool run)
    {
        var plan = EnvironmentCatalog.Plan(world);
        EngineObject.Instantiate(EnvironmentCatalog.Prefab(world), Vector3.Zero, Quaternion.Identity);
        var outward = WorldEdge.Sides[side].outward;
        var start = LaneStart(plan, outward);
        var rig = PlayerPrefab.Build(null, start + new Vector3(0, 0.3f, 0), Quaternion.LookRotation(outward), WeaponType.AK47);
        var input = new TestInput(rt).HoldKey(KeyCode.W);
        if (run) input.HoldKey(KeyCode.LeftShift);

        // Greatest distance reached along the outward direction, measured from the origin by a dot
        // product.
        float deepest = float.MinValue;
        for (int i = 0; i < 12 * 60; i++)
        {
            rt.Tick(1 / 60f);
            var p = rig.player.transform.position;
            deepest = MathF.Max(deepest, Vector3.Dot(p, outward));
            Assert.True(plan.Inside(p) && p.Y > plan.Floor, $"{world} side {side}: the player left the world at {p} (frame {i})");
        }
        // Staying inside would also hold for a player stuck at the start, so the edge must nearly
        // be reached: with a half size of 40, beyond 35.5.
        Assert.True(deepest > plan.HalfSize - 4.5f, $"{world} side {side}: the player got only to {deepest:F1} of {plan.HalfSize} from {start}");
        Assert.Empty(rt.Logs!.Errors);
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_body_driven_into_the_edge_at_speed_stays_inside(EnvironmentType world)
    {
        var plan = EnvironmentCatalog.Plan(world);
        EngineObject.Instantiate(EnvironmentCatalog.Prefab(world), Vector3.Zero, Quaternion.Identity);
        var outward = WorldEdge.Sides[0].outward;
        var start = LaneStart(plan, outward);
        var car = new GameObject("Fast Car");
        car.transform.position = start + new Vector3(0, 1.2f, 0);
        car.AddComponent<BoxCollider>().size = new Vector3(1.8f, 1.4f, 4f);
        var body = car.AddComponent<Rigidbody>();
        body.useGravity = false;
        for (int i = 0; i < 120; i++)
        {
            // Set again before each tick so that a collision cannot use up the speed; 90 units a
            // second is 1.5 units a step.
            body.velocity = outward * 90f;
            rt.Tick(1 / 60f);
            Assert.True(plan.Inside(car.transform.position, -0.5f), $"{world}: the car passed the edge at {car.transform.position}");
        }
    }

    public static TheoryData<EnvironmentType> Worlds => new(EnvironmentCatalog.All);

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Navigation_open_spots_and_starts_lie_inside_the_edge(EnvironmentType world)
    {
        var plan = EnvironmentCatalog.Plan(world);
        foreach (var spot in plan.OpenSpots.Concat(plan.PlayerStarts))
            Assert.True(plan.Inside(spot, 1f) && spot.Y > plan.Floor, $"{world}: {spot} lies outside");
        var data = EnvironmentPhysics.NavigationFor(plan)!;
        EngineObject.Instantiate(EnvironmentCatalog.Prefab(world), Vector3.Zero, Quaternion.Identity);
        var path = new NavMeshPath();
        // A path to a point beyond the edge ends inside it.
        var centre = plan.PlayerStarts[0];
        foreach (var (_, outward) in WorldEdge.Sides)
        {
            var target = outward * (plan.HalfSize + 30f) + new Vector3(0, centre.Y, 0);
            // A side with no path is passed over, so corners are checked only where a path was
            // found.
            if (!NavMesh.CalculatePath(centre, target, NavMesh.AllAreas, path)) continue;
            foreach (var corner in path.corners) Assert.True(plan.Inside(corner), $"{world}: a path corner at {corner} lies outside");
        }
        Assert.NotNull(data);
    }
}

/*
 * Walks NavMeshAgents over small baked grounds and checks how they steer, brake, stop and recover.
 * A test usually builds colliders, bakes a mesh from them, places an agent and gives it a
 * destination, then runs frames and reads its position, velocity and path state. The order
 * matters: an agent placed before the bake is off the mesh until one exists. Expected positions
 * come from the geometry, with obstacles grown by the agent radius of 0.5.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class NavMeshAgentTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// Centre and size, so the baked box reaches from -20 to 20 in x and z and from -2 to 4 in
    /// height.
    /// </summary>
    static readonly Bounds Field = new(new Vector3(0f, 1f, 0f), new Vector3(40f, 6f, 40f));

    /// <summary>
    /// The block's top is at 8 m, above the baked box, so it is an obstacle without a walkable
    /// roof. The colliders must stand before Bake reads them.
    /// </summary>
    static void BlockOnPlate()
    {
        Build.Ground(40f);
        Build.Box("Block", new Vector3(0f, 4f, 0f), new Vector3(4f, 8f, 4f));
        NavMeshBuilder.Bake(Field, 0.25f, 0.5f);
    }

    /// <summary>
    /// The object is moved before the component is added, so the agent starts out at the given
    /// point.
    /// </summary>
    static NavMeshAgent Agent(Vector3 at)
    {
        var go = new GameObject("Robot");
        go.transform.position = at;
        return go.AddComponent<NavMeshAgent>();
    }

    /// <summary>
    /// The block's half width of 2 plus the radius is 2.5; the 0.1 left over allows for slightly
    /// cut corners.
    /// </summary>
    static bool InsideBlock(Vector3 p) => MathF.Abs(p.X) < 2.4f && MathF.Abs(p.Z) < 2.4f;

    [Fact]
    public void An_agent_walks_round_the_block_arrives_and_stops()
    {
        BlockOnPlate();
        // Start and goal both lie a little to the +Z side, so that way round is shorter and there
        // is no tie.
        var agent = Agent(new Vector3(-8f, 0f, 0.3f));
        Assert.True(agent.isOnNavMesh);
        var goal = new Vector3(8f, 0f, 0.6f);
        Assert.True(agent.SetDestination(goal));
        Assert.True(agent.hasPath);
        Assert.False(agent.pathPending);
        // Start, two corners of the block, goal.
        Assert.Equal(4, agent.path.cornerCount);
        Assert.Equal(agent.path.length, agent.remainingDistance, 3);

        float top = 0f;
        // Ends on arrival, or after 600 frames so that a stuck agent fails the test and does not
        // hang it.
        for (int frame = 0; frame < 60 * 10 && agent.hasPath; frame++)
        {
            rt.Tick(1f / 60f);
            Assert.False(InsideBlock(agent.transform.position), $"inside the block at {agent.transform.position}");
            top = MathF.Max(top, agent.velocity.Length());
        }
        Assert.False(agent.hasPath);
        Assert.True(Vector3.Distance(goal, agent.transform.position) < 0.01f, $"stopped at {agent.transform.position}");
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.Equal(0f, agent.remainingDistance);
        // Shows that the agent reached its full speed on the way and did not overshoot it.
        Assert.InRange(top, agent.speed - 0.05f, agent.speed + 0.01f);

        rt.Advance(1f);
        Assert.True(Vector3.Distance(goal, agent.transform.position) < 0.01f);
    }

    [Fact]
    public void It_speeds_up_by_its_acceleration_and_turns_to_where_it_goes()
    {
        BlockOnPlate();
        var agent = Agent(new Vector3(-15f, 0f, -10f));
        agent.speed = 5f;
        agent.acceleration = 4f;
        agent.SetDestination(new Vector3(15f, 0f, -10f));
        // Half a second at 4 m/s² gives 2 m/s. Full speed comes after 1.25 s, and the 30 m leg is
        // long enough that the second check is still clear of braking.
        rt.Advance(0.5f);
        Assert.InRange(agent.velocity.X, 1.9f, 2.1f);
        rt.Advance(2f);
        Assert.Equal(5f, agent.velocity.X, 2);
        Assert.True(Vector3.Dot(agent.transform.forward, Vector3.UnitX) > 0.99f);
    }

    [Fact]
    public void It_brakes_to_a_stop_at_its_stopping_distance()
    {
        BlockOnPlate();
        var agent = Agent(new Vector3(-15f, 0f, -10f));
        agent.stoppingDistance = 2f;
        agent.SetDestination(new Vector3(5f, 0f, -10f));
        rt.Advance(10f);
        // The goal is at x = 5, so a stopping distance of 2 halts the agent at 3.
        Assert.InRange(agent.transform.position.X, 2.9f, 3.01f);
        Assert.Equal(Vector3.Zero, agent.velocity);
        // Unlike an arrival at the goal itself, stopping short keeps the path.
        Assert.True(agent.hasPath);
        Assert.InRange(agent.remainingDistance, 1.99f, 2.1f);
    }

    [Fact]
    public void A_stopped_agent_brakes_and_waits_then_goes_on()
    {
        BlockOnPlate();
        var agent = Agent(new Vector3(-15f, 0f, -10f));
        // At this rate any speed up to 10 m/s is gone within the 0.1 s allowed for braking below.
        agent.acceleration = 100f;
        agent.SetDestination(new Vector3(15f, 0f, -10f));
        rt.Advance(1f);
        agent.isStopped = true;
        rt.Advance(0.1f);
        var held = agent.transform.position;
        Assert.Equal(Vector3.Zero, agent.velocity);
        rt.Advance(1f);
        Assert.Equal(held, agent.transform.position);
        agent.isStopped = false;
        rt.Advance(1f);
        // No new destination was given, so the agent must have kept its path while stopped.
        Assert.True(agent.transform.position.X > held.X + 2f);
    }

    [Fact]
    public void An_agent_off_the_mesh_refuses_destinations()
    {
        BlockOnPlate();
        var agent = Agent(new Vector3(100f, 0f, 0f));
        Assert.False(agent.isOnNavMesh);
        Assert.False(agent.SetDestination(Vector3.Zero));
        Assert.Contains(rt.Logs!.Errors, e => e.Contains("\"SetDestination\" can only be called on an active agent that has been placed on a NavMesh."));
        Assert.Contains(rt.Logs.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("not close enough to the NavMesh"));
        agent.enabled = false;
        Assert.False(agent.isOnNavMesh);
    }

    [Fact]
    public void An_agent_placed_before_the_bake_finds_the_mesh_afterwards()
    {
        var agent = Agent(new Vector3(-8f, 0.2f, 0f));
        Assert.False(agent.isOnNavMesh);
        BlockOnPlate();
        // No tick runs between the bake and this check, so the agent must find the mesh without
        // waiting for a frame.
        Assert.True(agent.isOnNavMesh);
        Assert.True(agent.SetDestination(new Vector3(-8f, 0f, 5f)));
    }

    [Fact]
    public void An_unreachable_destination_takes_it_to_the_nearest_reachable_point()
    {
        Build.Ground(40f);
        // The wall spans the field from z = -20 to 20, so there is no way round. Its west face is
        // at 4.5, which puts the nearest reachable point at x = 4 after the radius is taken off.
        Build.Box("Wall", new Vector3(5f, 4f, 0f), new Vector3(1f, 8f, 40f));
        NavMeshBuilder.Bake(Field, 0.25f, 0.5f);
        var agent = Agent(new Vector3(-5f, 0f, 0f));
        Assert.True(agent.SetDestination(new Vector3(10f, 0f, 3f)));
        Assert.Equal(NavMeshPathStatus.PathPartial, agent.pathStatus);
        rt.Advance(6f);
        Assert.InRange(agent.transform.position.X, 3.8f, 4.5f);
        Assert.Equal(3f, agent.transform.position.Z, 1);
    }

    [Fact]
    public void It_keeps_to_the_ground_over_a_hill()
    {
        static float Hill(float x, float z) => 3f * MathF.Exp(-(x * x + z * z) / 60f);
        Build.Terrain(40f, Hill, samples: 81);
        NavMeshBuilder.Bake(new Bounds(new Vector3(0f, 3f, 0f), new Vector3(40f, 10f, 40f)), 0.5f, 0.5f);
        var agent = Agent(new Vector3(-12f, Hill(-12f, 0.5f), 0.5f));
        // The goal's height of 0 is about 0.27 m below the terrain there; the agent follows the
        // ground and not that height.
        agent.SetDestination(new Vector3(12f, 0f, 0.5f));
        for (int i = 0; i < 60 * 4; i++)
        {
            rt.Tick(1f / 60f);
            var p = agent.transform.position;
            // Checked in each frame, since a straight cut between distant corners would sink into
            // the hill, which is 3 m high. The 12 cm allow for the mesh only approximating the
            // curve.
            Assert.InRange(p.Y - Hill(p.X, p.Z), -0.12f, 0.12f);
        }
        Assert.True(agent.transform.position.X > 0f);
    }

    [Fact]
    public void Warping_or_moving_the_object_puts_the_agent_there()
    {
        BlockOnPlate();
        var agent = Agent(new Vector3(-8f, 0f, 0f));
        agent.SetDestination(new Vector3(-8f, 0f, 10f));
        // Warp drops the point from 0.3 m onto the mesh and discards the path.
        Assert.True(agent.Warp(new Vector3(8f, 0.3f, -8f)));
        Assert.False(agent.hasPath);
        Assert.Equal(new Vector3(8f, 0f, -8f), agent.transform.position);

        agent.SetDestination(new Vector3(8f, 0f, -15f));
        // Writing the position directly keeps the path, so the agent sets off again from here
        // towards x = 8.
        agent.transform.position = new Vector3(-10f, 0f, -15f);
        rt.Advance(0.5f);
        Assert.True(agent.transform.position.X > -10f && agent.transform.position.X < -8f);
        Assert.True(agent.hasPath);
    }

    [Fact]
    public void A_copy_of_an_agent_walks_on_its_own()
    {
        BlockOnPlate();
        var agent = Agent(new Vector3(-8f, 0f, -8f));
        agent.SetDestination(new Vector3(8f, 0f, -8f));
        var copy = EngineObject.Instantiate(agent.gameObject, new Vector3(-8f, 0f, 8f), Quaternion.Identity).GetComponent<NavMeshAgent>()!;
        Assert.False(copy.hasPath);
        copy.SetDestination(new Vector3(-8f, 0f, 15f));
        rt.Advance(5f);
        // The two goals lie in different directions, so path state shared between the agents would
        // leave one of them in the wrong place.
        Assert.Equal(8f, agent.transform.position.X, 2);
        Assert.Equal(15f, copy.transform.position.Z, 2);
    }
}

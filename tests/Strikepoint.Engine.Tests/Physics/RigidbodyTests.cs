/*
 * Exercises rigid body physics in a headless engine, from falling and resting to forces,
 * constraints, collision notices, drag and fast movers. xUnit makes a new instance of the class
 * for each test, so the runtime in the field is fresh every time and is disposed afterwards. A
 * test builds its objects first, sets mass, velocity or constraints, then moves time on with Step
 * or Advance and reads the body back. Bodies come from the local Body helper where the collider
 * shape varies, and from Build elsewhere.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class RigidbodyTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// One tick of 0.02 seconds, which moves the physics on by a single step; the expected numbers
    /// in the force test rest on that length.
    /// </summary>
    void Step() => rt.Tick(0.02f);

    /// <summary>
    /// Places the object before it gets its collider and puts the Rigidbody on last, so the body
    /// starts with its shape and position already set. A shape name outside the three cases would
    /// give a body without a collider.
    /// </summary>
    static Rigidbody Body(string shape, Vector3 at)
    {
        var go = new GameObject(shape);
        go.transform.position = at;
        switch (shape)
        {
            case "sphere": go.AddComponent<SphereCollider>(); break;
            case "capsule": go.AddComponent<CapsuleCollider>(); break;
            case "box": go.AddComponent<BoxCollider>(); break;
        }
        return go.AddComponent<Rigidbody>();
    }

    /// <summary>
    /// The resting height is the ground height plus half the height of the shape: a sphere of
    /// radius 0.5 rests at 0.5 on the plate at 0 and at 2.5 on the terrain at 2, while the
    /// capsule's half height of 1 gives 1 and 3.
    /// </summary>
    [Theory]
    [InlineData("sphere", "plate", 0.5f)]
    [InlineData("capsule", "plate", 1f)]
    [InlineData("box", "plate", 0.5f)]
    [InlineData("sphere", "terrain", 2.5f)]
    [InlineData("capsule", "terrain", 3f)]
    [InlineData("box", "terrain", 2.5f)]
    public void A_dynamic_body_falls_and_comes_to_rest_on_the_ground(string shape, string ground, float restY)
    {
        if (ground == "plate") Build.Ground();
        else Build.Terrain(100f, (_, _) => 2f);
        var body = Body(shape, new Vector3(1f, 6f, 2f));

        // Free fall at 9.81 covers about 1.2 units in half a second, enough to take the body from
        // 6 to below 5 and still leave it above both grounds.
        rt.Advance(0.5f);
        Assert.True(body.position.Y < 5f, "it falls");
        rt.Advance(3f);

        // Contact may settle slightly into the ground, so the range allows 0.03 below the ideal
        // height but just 0.01 above it.
        Assert.InRange(body.position.Y, restY - 0.03f, restY + 0.01f);
        Assert.InRange(body.velocity.Length(), 0f, 0.3f);
        Assert.Equal(1f, body.position.X, 3);
    }

    [Fact]
    public void A_kinematic_body_ignores_gravity_and_forces_and_goes_where_it_is_moved()
    {
        var body = Build.Ball("Lift", new Vector3(0f, 5f, 0f), kinematic: true);
        body.AddForce(new Vector3(100f, 0f, 0f), ForceMode.Impulse);
        rt.Advance(1f);
        Assert.Equal(new Vector3(0f, 5f, 0f), body.position);

        // MovePosition only records a target: the position reads the same until the next step
        // carries the body there.
        body.MovePosition(new Vector3(3f, 5f, 0f));
        Assert.Equal(new Vector3(0f, 5f, 0f), body.position);
        Step();
        Assert.Equal(new Vector3(3f, 5f, 0f), body.position);
    }

    [Fact]
    public void A_kinematic_body_pushes_a_dynamic_one_and_is_not_pushed_back()
    {
        Build.Ground();
        var ball = Build.Ball("Ball", new Vector3(0f, 0.5f, 0f));
        var pusher = Build.Box("Pusher", new Vector3(-3f, 1f, 0f), new Vector3(1f, 2f, 4f)).gameObject.AddComponent<Rigidbody>();
        pusher.isKinematic = true;
        Step();
        // Fifty moves of 0.05 take the pusher from -3 to -0.5. It is 1 wide, so its front face
        // ends at x = 0, and a ball of radius 0.5 must then have its centre at about 0.5 or
        // further.
        for (int i = 0; i < 50; i++)
        {
            pusher.MovePosition(pusher.position + new Vector3(0.05f, 0f, 0f));
            Step();
        }
        Assert.Equal(-0.5f, pusher.position.X, 3);
        Assert.True(ball.position.X >= 0.49f, $"the ball was pushed ahead, at {ball.position.X}");
    }

    /// <summary>
    /// With mass 2 and a push of 10, Impulse gives 10 / 2 = 5 at once and VelocityChange ignores
    /// mass and gives 10. Force and Acceleration wait for the step: 10 / 2 * 0.02 = 0.1 and 10 *
    /// 0.02 = 0.2.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 5f, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f, 10f)]
    [InlineData(ForceMode.Force, 0f, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0f, 0.2f)]
    public void Forces_change_the_velocity_by_their_mode(ForceMode mode, float atOnce, float afterStep)
    {
        var body = Build.Ball("Ball", Vector3.Zero, gravity: false);
        body.mass = 2f;
        body.AddForce(new Vector3(10f, 0f, 0f), mode);
        Assert.Equal(atOnce, body.velocity.X, 4);
        Step();
        Assert.Equal(afterStep, body.velocity.X, 4);
        // The step updates velocity before position, so the body has already moved by the new
        // velocity times 0.02; with Force that is 0.1 * 0.02 = 0.002.
        Assert.Equal(afterStep * 0.02f, body.position.X, 4);
    }

    /// <summary>
    /// Forces count as soon as isKinematic is turned off, with no step in between. Both impulses
    /// add up in the velocity, and a value of 5 for an impulse of 5 shows that the ball's mass is
    /// 1.
    /// </summary>
    [Fact]
    public void A_knock_back_sends_a_freed_body_back_and_up()
    {
        var body = Build.Ball("Robot", Vector3.Zero, kinematic: true);
        body.isKinematic = false;
        body.AddForce(-body.transform.forward * 5f, ForceMode.Impulse);
        body.AddForce(body.transform.up * 5f, ForceMode.Impulse);
        Assert.Equal(new Vector3(0f, 5f, -5f), body.velocity);
        // Gravity takes only about 0.2 from the upward speed of 5 in one step, so the body still
        // rises.
        Step();
        Assert.True(body.position.Z < 0f && body.position.Y > 0f);
    }

    /// <summary>
    /// Position on X and Y is compared exactly, because a frozen axis must not drift at all even
    /// though the velocity set on X is 3. Z stays free and covers about 1 unit in the second.
    /// </summary>
    [Fact]
    public void Frozen_axes_hold_until_the_constraints_are_cleared()
    {
        var body = Build.Ball("Car", new Vector3(0f, 10f, 0f));
        body.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotation;
        body.velocity = new Vector3(3f, 0f, 1f);
        body.angularVelocity = new Vector3(0f, 2f, 0f);
        rt.Advance(1f);
        Assert.Equal(10f, body.position.Y);
        Assert.Equal(0f, body.position.X);
        Assert.Equal(1f, body.position.Z, 1);
        Assert.Equal(Quaternion.Identity, body.rotation);

        body.constraints = RigidbodyConstraints.None;
        // The spin is set again after the constraints are cleared, so the rotation check doesn't
        // depend on whether the earlier value outlived the freeze.
        body.angularVelocity = new Vector3(0f, 2f, 0f);
        rt.Advance(0.5f);
        Assert.True(body.position.Y < 9f);
        Assert.NotEqual(Quaternion.Identity, body.rotation);
    }

    /// <summary>
    /// Exactly two entries are allowed, so a contact that was reported again while the ball lies
    /// still would fail the test. Sorting the journal leaves open which side is told first.
    /// </summary>
    [Fact]
    public void Landing_reports_one_collision_on_each_side()
    {
        var journal = new List<string>();
        var ground = Build.Ground();
        TriggerLog.On(ground, "ground", journal);
        var ball = Build.Ball("Ball", new Vector3(0f, 2f, 0f));
        TriggerLog.On(ball, "ball", journal);
        rt.Advance(2f);
        Assert.Equal(new[] { "ball hit Ground", "ground hit Ball" }, journal.Order());
    }

    /// <summary>
    /// The centres start 4 apart and close at 8 units a second, so balls of radius 0.5 touch after
    /// (4 - 1) / 8 = 0.375 seconds. By the end they must be a diameter apart, less 0.01, and no
    /// longer approach each other.
    /// </summary>
    [Fact]
    public void Two_dynamic_bodies_that_meet_push_each_other_apart()
    {
        var a = Build.Ball("A", new Vector3(-2f, 0f, 0f), gravity: false);
        var b = Build.Ball("B", new Vector3(2f, 0f, 0f), gravity: false);
        a.velocity = new Vector3(4f, 0f, 0f);
        b.velocity = new Vector3(-4f, 0f, 0f);
        rt.Advance(1f);
        Assert.True(b.position.X - a.position.X >= 0.99f, $"apart by {b.position.X - a.position.X}");
        Assert.True(a.velocity.X <= 0.01f && b.velocity.X >= -0.01f);
    }

    [Fact]
    public void Drag_slows_a_body_down()
    {
        var body = Build.Ball("Ball", Vector3.Zero, gravity: false);
        body.drag = 2f;
        body.velocity = new Vector3(10f, 0f, 0f);
        rt.Advance(1f);
        // Pure exponential decay gives 10 * e^-2 = 1.35, and taking off 4 percent in each of 50
        // steps gives 1.30; the range accepts either way of applying drag.
        Assert.InRange(body.velocity.X, 1f, 2f);
    }

    /// <summary>
    /// At 120 units a second the bullet covers 2.4 units per 0.02 step, so checking end positions
    /// alone would see it at 9.6 and then 12.0, past a wall only 0.1 thick. The path between the
    /// steps has to be tested as well.
    /// </summary>
    [Fact]
    public void A_fast_small_body_stops_at_a_thin_wall_instead_of_passing_through()
    {
        var journal = new List<string>();
        var wall = Build.Box("Wall", new Vector3(0f, 0f, 10f), new Vector3(4f, 4f, 0.1f));
        TriggerLog.On(wall, "wall", journal);
        var bullet = Build.Ball("Bullet", Vector3.Zero, radius: 0.05f, gravity: false);
        bullet.velocity = new Vector3(0f, 0f, 120f);
        rt.Advance(0.5f);
        // The near face of the wall is at 9.95, so the bullet's centre, 0.05 behind its tip,
        // should stop near 9.9.
        Assert.InRange(bullet.position.Z, 9.8f, 9.951f);
        Assert.Equal(new[] { "wall hit Bullet" }, journal);
    }
}

/*
 * Checks how a character controller moves through ground, walls, steps, slopes, rolling terrain
 * and other colliders. Each test puts a scene together from Build pieces, drives a walker through
 * Walk or a single Move, and compares its position, flags, grounding or velocity with figures
 * worked out from the scene's geometry. Walk ticks the runtime before each move, so physics and
 * controller advance in turn. xUnit creates the class anew for each test, so no runtime is carried
 * from one test to the next.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class CharacterControllerTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    const float Dt = 1f / 60f;

    /// <summary>Walks for a number of frames at 3 m/s along <paramref name="direction"/>, falling at 5 m/s.</summary>
    CollisionFlags Walk(CharacterController cc, Vector3 direction, int frames, float speed = 3f)
    {
        // Only the flags of the last frame are returned, so a contact made earlier and then lost
        // does not show. The direction must not be zero even at speed 0, because normalizing a
        // zero vector gives NaN.
        var flags = CollisionFlags.None;
        for (int i = 0; i < frames; i++)
        {
            rt.Tick(Dt);
            flags = cc.Move(Vector3.Normalize(direction) * speed * Dt + new Vector3(0f, -5f * Dt, 0f));
        }
        return flags;
    }

    /// <summary>
    /// Walker puts the transform 1 m above the feet, half of its height of 2.
    /// </summary>
    static float Feet(CharacterController cc) => cc.transform.position.Y - 1f;

    [Fact]
    public void It_stands_on_the_ground_and_knows_it()
    {
        Build.Ground();
        var cc = Build.Walker(new Vector3(0f, 0.5f, 0f));
        Assert.False(cc.isGrounded);
        // Thirty frames of falling cover 30 / 60 * 5 = 2.5 m, more than the 0.5 m drop, so the
        // last frame is one of standing.
        var flags = Walk(cc, Vector3.UnitX, 30, speed: 0f);
        Assert.Equal(CollisionFlags.Below, flags);
        Assert.True(cc.isGrounded);
        Assert.InRange(Feet(cc), 0f, 0.03f);
        Assert.Equal(Vector3.Zero, cc.velocity);
    }

    [Fact]
    public void It_stops_at_a_wall_and_slides_along_it()
    {
        Build.Ground();
        Build.Box("Wall", new Vector3(0f, 1.5f, 5f), new Vector3(20f, 3f, 1f));
        var cc = Build.Walker(Vector3.Zero);

        var flags = Walk(cc, Vector3.UnitZ, 120);
        Assert.True((flags & CollisionFlags.Sides) != 0);
        // The wall's near face is at 5 - 0.5 = 4.5, and the walker's radius keeps its centre 0.4
        // short of that, with up to 0.03 of gap allowed.
        Assert.InRange(cc.transform.position.Z, 4.5f - 0.4f - 0.03f, 4.5f - 0.4f);

        // Half of this push goes into the wall. The part along x is 3 / √2 = 2.12 m/s, so one
        // second of sliding should cover about 2.1 m.
        Walk(cc, new Vector3(1f, 0f, 1f), 60);
        Assert.InRange(cc.transform.position.Z, 4.5f - 0.4f - 0.03f, 4.5f - 0.4f);
        Assert.True(cc.transform.position.X > 1.8f, $"slid along the wall to x = {cc.transform.position.X}");
        Assert.True(cc.isGrounded);
        Assert.InRange(cc.velocity.X, 1.5f, 2.2f);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.38f, true)]
    [InlineData(0.6f, false)]
    public void It_climbs_steps_no_higher_than_its_step_offset(float stepHeight, bool climbs)
    {
        Build.Ground();
        // The step fills z from 3 to 13 with its top at stepHeight, to be compared with the
        // walker's step offset of 0.4.
        Build.Box("Step", new Vector3(0f, stepHeight / 2f, 8f), new Vector3(10f, stepHeight, 10f));
        var cc = Build.Walker(Vector3.Zero);
        Walk(cc, Vector3.UnitZ, 120);
        if (climbs)
        {
            Assert.True(cc.transform.position.Z > 4f, $"got to z = {cc.transform.position.Z}");
            Assert.InRange(Feet(cc), stepHeight - 0.01f, stepHeight + 0.03f);
        }
        else
        {
            // A blocked walker stops one radius before the step's face at z = 3, so at 2.6 or
            // slightly less.
            Assert.InRange(cc.transform.position.Z, 2.5f, 3f - 0.4f);
            Assert.InRange(Feet(cc), 0f, 0.03f);
        }
        Assert.True(cc.isGrounded);
    }

    [Theory]
    [InlineData("terrain", 30f, true)]
    [InlineData("terrain", 60f, false)]
    [InlineData("terrain, no step offset", 30f, true)]
    [InlineData("ramp", 30f, true)]
    [InlineData("ramp", 60f, false)]
    public void It_walks_up_slopes_within_its_limit_only(string ground, float degrees, bool climbs)
    {
        float rise = MathF.Tan(degrees * Mathf.Deg2Rad);
        // With 121 samples over 60 m the heights are 0.5 m apart, so the foot of the slope at z =
        // 5 falls exactly on a sample.
        if (ground.StartsWith("terrain")) Build.Terrain(60f, (_, z) => MathF.Max(0f, (z - 5f) * rise), samples: 121);
        else
        {
            Build.Ground();
            var ramp = Build.Box("Ramp", Vector3.Zero, new Vector3(10f, 0.5f, 40f));
            ramp.transform.rotation = Quaternion.Euler(-degrees, 0f, 0f);
            // its top surface passes through (0, 0, 5)
            var up = ramp.transform.up;
            var along = ramp.transform.forward;
            // The centre lies half the length (20) up the slope and half the thickness (0.25)
            // below the top surface. The axes must be read after the rotation is set, or they
            // would describe the unturned box.
            ramp.transform.position = new Vector3(0f, 0f, 5f) - up * 0.25f + along * 20f;
        }
        var cc = Build.Walker(Vector3.Zero);
        if (ground.EndsWith("no step offset")) cc.stepOffset = 0f;
        Walk(cc, Vector3.UnitZ, 300);
        float z = cc.transform.position.Z;
        if (climbs)
        {
            Assert.True(z > 10f, $"got to z = {z}");
            float surface = (z - 5f) * rise;
            Assert.InRange(Feet(cc), surface - 0.05f, surface + 0.35f);
        }
        else Assert.True(z < 6f, $"should have stopped at the foot of the slope, got to z = {z}");
    }

    [Fact]
    public void It_follows_rolling_terrain_and_stays_grounded()
    {
        static float Height(float x, float z) => 1.5f * MathF.Sin(x * 0.2f) + 0.8f * MathF.Cos(z * 0.15f);
        Build.Terrain(80f, Height, samples: 161);
        var cc = Build.Walker(new Vector3(-20f, Height(-20f, 0f) + 0.5f, 0f));
        // Falls 0.83 m first, enough to land from 0.5 m up before grounded frames are counted.
        Walk(cc, Vector3.UnitZ, 10, speed: 0f);
        int grounded = 0;
        for (int i = 0; i < 240; i++)
        {
            // Walking one frame per call lets the height be checked after each move.
            Walk(cc, new Vector3(1f, 0f, 0.3f), 1);
            if (cc.isGrounded) grounded++;
            var p = cc.transform.position;
            Assert.InRange(Feet(cc) - Height(p.X, p.Z), -0.05f, 0.45f);
        }
        // Up to 19 frames off the ground are tolerated.
        Assert.True(grounded > 220, $"grounded in {grounded} of 240 frames");
        Assert.True(cc.transform.position.X > -10f, $"got to x = {cc.transform.position.X}");
    }

    [Fact]
    public void A_disabled_controller_does_not_move()
    {
        Build.Ground();
        var cc = Build.Walker(Vector3.Zero);
        cc.enabled = false;
        Assert.Equal(CollisionFlags.None, cc.Move(new Vector3(1f, 0f, 0f)));
        Assert.Equal(0f, cc.transform.position.X);
        Assert.Contains(rt.Logs!.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("inactive or disabled controller"));
    }

    [Fact]
    public void Dynamic_bodies_and_other_controllers_block_it_but_its_own_parts_do_not()
    {
        Build.Ground();
        var cc = Build.Walker(Vector3.Zero);
        // The shield's box spans z 0.55 to 0.65, just ahead of the walker, so it would get in the
        // way if a controller collided with its own children.
        var shield = new GameObject("Shield", cc.transform);
        shield.transform.localPosition = new Vector3(0f, 0f, 0.6f);
        shield.AddComponent<BoxCollider>().size = new Vector3(1f, 1f, 0.1f);
        Build.Walker(new Vector3(0f, 0f, 4f));
        Walk(cc, Vector3.UnitZ, 90);
        // Two radii of 0.4 keep the centres 0.8 apart, though 90 frames would otherwise carry the
        // walker 4.5 m.
        Assert.InRange(cc.transform.position.Z, 4f - 0.8f - 0.05f, 4f - 0.8f);
    }
}

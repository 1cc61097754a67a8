/*
 * Checks the player's movement with simulated keys: running, sprinting, walls, jumping, crouching,
 * blocked states and slopes. Most tests let the character settle on the ground first, then press
 * keys and step time, and read the result from the transform and from the controller's public
 * state. Expected distances come from the controller's own speeds and jump height, so tuning those
 * does not by itself break the checks. Forward is +Z, because the camera is never turned here.
 */
using System.Numerics;
using Strikepoint.Engine;

public class ThirdPersonControllerTests
{
    [Theory]
    [InlineData(KeyCode.W, 0f, 1f)]
    [InlineData(KeyCode.S, 0f, -1f)]
    [InlineData(KeyCode.D, 1f, 0f)]
    [InlineData(KeyCode.LeftArrow, -1f, 0f)]
    public void Keys_move_the_character_relative_to_the_camera_at_running_pace_on_the_ground(KeyCode key, float x, float z)
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        // Starts slightly above the floor, and the half second that follows lets the character
        // land before distances are measured.
        var rig = ArenaFixture.Player(new Vector3(0, 0.05f, 0));
        rt.Advance(0.5f);
        Assert.True(rig.controller.isGrounded);

        new TestInput(rt).HoldKey(key);
        rt.Advance(1f);

        var moved = rig.player.transform.position;
        // One second at full pace would cover runSpeed units; the factor 0.9 allows for speeding
        // up. With the range below, between 76.5 and 94.5 percent of runSpeed passes.
        float expected = rig.controller.runSpeed * 0.9f;
        // The dot product measures only the distance along the expected direction, so moving the
        // wrong way gives a negative or zero value and fails.
        Assert.InRange(Vector3.Dot(moved, new Vector3(x, 0, z)), expected * 0.85f, expected * 1.05f);
        Assert.InRange(moved.Y, -0.05f, 0.1f);
        Assert.True(rig.controller.isGrounded);
    }

    [Fact]
    public void Running_into_a_wall_stops_at_it_and_sprinting_is_faster_than_running()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        ArenaFixture.Wall(new Vector3(0, 1, 3), new Vector3(10, 2, 0.4f));
        var rig = ArenaFixture.Player(Vector3.Zero);
        new TestInput(rt).HoldKey(KeyCode.W).HoldKey(KeyCode.LeftShift);
        // Speed is read while the character is still on its way; once it is at the wall the run
        // would no longer show it.
        rt.Advance(0.6f);
        Assert.True(rig.controller.isSprinting);
        Assert.True(rig.controller.moveVelocity.Length() > rig.controller.runSpeed);

        rt.Advance(2f);
        // The wall's near face is at z = 2.8, and the character's centre has to stop short of it
        // because of the body's width.
        Assert.InRange(rig.player.transform.position.Z, 2.3f, 2.8f);
    }

    [Fact]
    public void Space_jumps_off_the_ground_and_lands_again()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        rt.Advance(0.3f);

        new TestInput(rt).PressKey(KeyCode.Space);
        float top = 0f;
        // The 90 ticks are 1.5 seconds, enough to go up and come down; the highest point is
        // collected per tick because it falls somewhere in between.
        for (int i = 0; i < 90; i++)
        {
            rt.Tick(1f / 60);
            top = MathF.Max(top, rig.player.transform.position.Y);
        }

        Assert.Equal(1, rig.controller.jumps);
        Assert.InRange(top, rig.controller.jumpHeight * 0.8f, rig.controller.jumpHeight * 1.1f);
        Assert.True(rig.controller.isGrounded);
    }

    [Fact]
    public void C_crouches_lower_and_slower_and_stays_down_under_a_low_ceiling()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        // A slab with its underside at 1.65, reaching from z = 2 to 4: a crouched character passes
        // beneath it, a standing one does not fit.
        ArenaFixture.Wall(new Vector3(0, 1.75f, 3), new Vector3(4, 0.2f, 2));
        var rig = ArenaFixture.Player(Vector3.Zero);
        rt.Advance(0.2f);

        // C toggles the crouch, so one press is enough. The wait lets it take effect before
        // walking starts.
        new TestInput(rt).PressKey(KeyCode.C).Wait(2).HoldKey(KeyCode.W);
        rt.Advance(0.5f);
        Assert.True(rig.controller.isCrouching);
        Assert.InRange(rig.controller.moveVelocity.Length(), 0.5f, rig.controller.crouchSpeed + 0.01f);

        rt.Advance(1.6f);
        // This second press would normally stand the character up, but under the slab it must be
        // refused.
        new TestInput(rt).ReleaseKey(KeyCode.W).Wait(1).PressKey(KeyCode.C);
        rt.Advance(0.2f);
        // Being under the slab has to be confirmed first, since staying crouched anywhere else
        // would show nothing about the ceiling.
        Assert.InRange(rig.player.transform.position.Z, 2.2f, 3.8f);
        Assert.True(rig.controller.isCrouching);
    }

    [Fact]
    public void A_dead_or_stopped_character_does_not_move()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        GameManager.Instance.GameStoped = true;
        new TestInput(rt).HoldKey(KeyCode.W);
        rt.Advance(0.5f);
        Assert.InRange(rig.player.transform.position.Z, -0.01f, 0.01f);

        GameManager.Instance.GameStoped = false;
        // With the stopped flag cleared and W still held, death alone must now keep the character
        // in place.
        rig.health.TakeDamage(1000f, Vector3.Zero);
        rt.Advance(0.5f);
        Assert.InRange(rig.player.transform.position.Z, -0.01f, 0.01f);
    }

    [Fact]
    public void Walking_up_a_terrain_slope_keeps_the_feet_on_the_ground()
    {
        using var rt = new Runtime();
        var data = new TerrainData(41, 41, new Vector3(40, 10, 40));
        // The ground rises 0.2 per unit along Z. The terrain is moved back by 20, so the world
        // origin lies at its z = 20, where the height is 4, and the player starts just above that
        // at 4.1.
        data.SetHeights((_, z) => z * 0.2f);
        var terrain = Terrain.CreateTerrainGameObject(data);
        terrain.transform.position = new Vector3(-20, 0, -20);
        var rig = ArenaFixture.Player(new Vector3(0, 4.1f, 0));
        rt.Advance(0.3f);

        new TestInput(rt).HoldKey(KeyCode.W);
        rt.Advance(2f);

        var p = rig.player.transform.position;
        Assert.True(p.Z > 6f);
        Assert.True(rig.controller.isGrounded);
        // The terrain's base is at y = 0, so the sampled height can be compared with the world
        // position directly. The gap must stay small even after climbing more than a unit.
        Assert.InRange(p.Y - terrain.GetComponent<Terrain>()!.SampleHeight(p), -0.05f, 0.15f);
    }
}

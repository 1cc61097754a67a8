/*
 * Checks the follow camera: where its sensitivity comes from, how mouse movement turns it, how
 * walls pull it in and how aiming changes the framing. Saved settings have to be in place before
 * the camera's first tick, because they are read when it starts. Control then runs from the test
 * input through ticks to the camera's yaw and position, and walking follows that yaw.
 */
using System.Numerics;
using Strikepoint.Engine;

public class ThirdPersonCameraTests
{
    /// <summary>
    /// Degrees per pixel are ten times the saved value, so 0.05 gives 0.5; with nothing saved the
    /// result is 0.2.
    /// </summary>
    [Theory]
    [InlineData(null, 0.2f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.005f, 0.05f)]
    public void The_horizontal_look_sensitivity_comes_from_the_profile_when_the_camera_starts(float? saved, float degreesPerPixel)
    {
        using var rt = new Runtime();
        if (saved is { } s) GameManager.Instance.SetSensitivity(s);
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        // Read before the first tick, to show that starting the camera replaces only the
        // horizontal value.
        float vertical = rig.followCamera.state.ySensitivity;
        rt.Tick(1f / 60);

        Assert.Equal(degreesPerPixel, rig.followCamera.state.xSensitivity, 4);
        Assert.Equal(vertical, rig.followCamera.state.ySensitivity);

        // a later change of the setting waits for the next start
        GameManager.Instance.SetSensitivity(0.09f);
        rt.Advance(0.2f);
        Assert.Equal(degreesPerPixel, rig.followCamera.state.xSensitivity, 4);
    }

    [Fact]
    public void Mouse_movement_turns_the_view_by_the_sensitivity_and_the_character_walks_the_new_way()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        Cursor.lockState = CursorLockMode.Locked;
        // This first move only places the pointer, and the yaw is still 0 afterwards; the turn is
        // measured from here.
        new TestInput(rt).MoveMouse(500, 500);
        rt.Advance(0.1f);
        float start = rig.followCamera.yaw;
        new TestInput(rt).MoveMouse(950, 500);
        rt.Advance(0.1f);
        Assert.Equal(0f, start, 1);

        // The pointer moved 450 pixels, and at the default 0.2 degrees per pixel that is 90
        // degrees. Forward is now +X, which the walk below confirms.
        Assert.Equal(90f, rig.followCamera.yaw, 1);
        new TestInput(rt).HoldKey(KeyCode.W);
        rt.Advance(1f);
        var p = rig.player.transform.position;
        Assert.True(p.X > 3f && MathF.Abs(p.Z) < 0.3f);
    }

    [Fact]
    public void The_camera_sits_behind_the_shoulder_and_pulls_in_when_a_wall_is_in_the_way()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        rt.Advance(0.2f);
        var free = rig.cameraObject.transform.position;
        Assert.InRange(free.Z, -3.6f, -2.8f);
        Assert.True(free.X > 0.3f);

        // The wall fills z from -1.65 to -1.35, between the player and the camera's free place
        // about three units back, so the camera must end up in front of it, above -1.3.
        ArenaFixture.Wall(new Vector3(0, 1.5f, -1.5f), new Vector3(6, 3, 0.3f));
        rt.Advance(0.2f);
        Assert.InRange(rig.cameraObject.transform.position.Z, -1.3f, -0.2f);
    }

    [Fact]
    public void Aiming_frames_closer_with_the_weapons_field_of_view()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero, WeaponType.Sniper);
        Cursor.lockState = CursorLockMode.Locked;
        new TestInput(rt).MouseDown(10, 10, 1);
        rt.Advance(1f);

        Assert.True(rig.weapon.isAiming);
        Assert.Equal(WeaponTable.Get(WeaponType.Sniper).aimFieldOfView, rig.camera.fieldOfView, 0);
        // Measured from a point 1.55 above the feet, the aiming camera sits at most 2 units away,
        // against roughly 3 when not aiming.
        Assert.InRange(Vector3.Distance(rig.cameraObject.transform.position, rig.player.transform.position + new Vector3(0, 1.55f, 0)), 1.2f, 2f);
    }
}

/*
 * Puts a player in an arena, drives it with simulated mouse and keys, and measures the angle
 * between the muzzle's direction and the line from the muzzle to the crosshair's point. The theory
 * covers standing, strafing, running and backing away at several camera yaws, and a last test
 * covers the relaxed pose with no input. Input is held before a short settling time, and only then
 * are frames measured.
 */
using System.Numerics;
using Strikepoint.Engine;

public class AimPoseTests
{
    public enum Action { StandAiming, StrafeAiming, RunFiringFromTheHip, BackPedalFiring }

    /// <summary>The muzzle points at what the crosshair covers, whatever the legs do.</summary>
    [Theory]
    [InlineData(Action.StandAiming, 0f)]
    [InlineData(Action.StandAiming, 35f)]
    [InlineData(Action.StrafeAiming, -25f)]
    [InlineData(Action.RunFiringFromTheHip, 40f)]
    [InlineData(Action.RunFiringFromTheHip, -70f)]
    [InlineData(Action.BackPedalFiring, 20f)]
    public void The_muzzle_stays_within_three_degrees_of_the_crosshair(Action action, float cameraYaw)
    {
        using var rt = new Runtime();
        ArenaFixture.Floor(200f);
        // a ring of walls, so the crosshair always lands on something at middle range
        ArenaFixture.Wall(new Vector3(0, 3, 18), new Vector3(60, 6, 1));
        ArenaFixture.Wall(new Vector3(0, 3, -18), new Vector3(60, 6, 1));
        ArenaFixture.Wall(new Vector3(18, 3, 0), new Vector3(1, 6, 60));
        ArenaFixture.Wall(new Vector3(-18, 3, 0), new Vector3(1, 6, 60));
        var rig = ArenaFixture.Player(Vector3.Zero);
        // Lets the firing cases go on when a magazine runs empty, so that the pose is measured
        // during steady fire.
        rig.weapon.autoReload = true;
        TouchInput.mouseWithoutLock = true;
        rt.Tick(1f / 60);
        // Set after the first tick, when the camera has started, and before any input, so that the
        // aim begins in the wanted direction.
        rig.followCamera.yaw = cameraYaw;
        rig.followCamera.pitch = 4f;

        var input = new TestInput(rt);
        // Button 1 aims and button 0 fires from the hip; the keys add the movement. What is
        // pressed stays held through all the frames measured.
        switch (action)
        {
            case Action.StandAiming: input.MouseDown(640, 360, 1); break;
            case Action.StrafeAiming: input.MouseDown(640, 360, 1).HoldKey(KeyCode.D); break;
            case Action.RunFiringFromTheHip: input.MouseDown(640, 360, 0).HoldKey(KeyCode.D); break;
            case Action.BackPedalFiring: input.MouseDown(640, 360, 0).HoldKey(KeyCode.S).HoldKey(KeyCode.A); break;
        }
        // Gives the pose time to come up and the player time to gain speed. Frames in this stretch
        // are not judged.
        rt.Advance(0.4f);

        float worst = 0f;
        for (int frame = 0; frame < 40; frame++)
        {
            rt.Tick(1f / 60);
            var muzzle = rig.weapon.muzzle!;
            // Taken from the muzzle and not from the camera, because the two stand apart and their
            // lines to the same point differ in angle.
            var want = rig.weapon.CrosshairPoint() - muzzle.position;
            // Keeps the worst of 40 frames, so a single bad frame in a stride fails the case where
            // an average would hide it.
            worst = MathF.Max(worst, Vector3.Angle(muzzle.forward, want));
        }
        Assert.True(worst <= 3f, $"{action} at yaw {cameraYaw}: muzzle off the crosshair by {worst:F1} degrees");
        // Guards against an empty pass: the good angle must come from a player who was in fact
        // firing, and below, moving.
        if (action is Action.RunFiringFromTheHip or Action.BackPedalFiring) Assert.True(rig.weapon.shotsFired > 5);
        if (action != Action.StandAiming) Assert.True(rig.controller.moveVelocity.Length() > 1f);
    }

    [Fact]
    public void With_the_weapon_down_the_arms_hang_and_the_torso_faces_the_legs()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        rt.Advance(0.5f);
        Assert.False(rig.driver.state.hasAimPoint);
        // Only the yaw of the torso is rebuilt and compared, so a forward lean or a sideways tilt
        // doesn't count against it.
        Assert.True(Quaternion.Angle(Quaternion.Identity, Quaternion.Euler(0, rig.body.torso.localRotation.EulerAngles.Y, 0)) < 1f);
    }
}

/*
 * Measures the joints of the animated player body while it stands, crouches, walks, holds a
 * weapon, reloads and is hit. Each test puts a player on a floor, drives it by input, weapon or
 * damage calls, and advances time so that the pose can develop before it is measured. Limits are
 * ranges and not exact poses, so small changes to the animation still pass.
 */
using System.Numerics;
using Strikepoint.Engine;

public class BodyJointsTests
{
    /// <summary>
    /// The shin's origin is the knee and its local -Y runs down the leg, so this point is the lower
    /// end of the shin in world space.
    /// </summary>
    static Vector3 Sole(Transform shin) => shin.TransformPoint(new Vector3(0, -LowPolyBody.ShinLength, 0));

    /// <summary>
    /// Angle away from the rest rotation, in degrees and without a sign. It cannot tell a forward
    /// bend from a backward one, which is why the knee direction is checked separately.
    /// </summary>
    static float Bend(Transform lower) => Quaternion.Angle(Quaternion.Identity, lower.localRotation);

    [Theory]
    [InlineData(false, 0f, 12f)]
    [InlineData(true, 40f, 140f)]
    public void Standing_or_crouched_the_soles_stay_on_the_ground_and_only_the_crouch_bends_the_knees(bool crouched, float minKnee, float maxKnee)
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        var input = new TestInput(rt);
        if (crouched) input.HoldKey(KeyCode.C);
        rt.Advance(1f);

        var body = rig.body;
        foreach (var shin in new[] { body.shinL, body.shinR })
        {
            Assert.InRange(Sole(shin).Y, -0.06f, 0.08f);
            Assert.InRange(Bend(shin), minKnee, maxKnee);
            // a knee bends backwards: the sole is behind the knee, never in front of it
            var knee = body.body.InverseTransformPoint(shin.position);
            // Both points are in the body's own space, so the facing does not matter. The 0.02
            // leaves room for a straight leg, whose sole is right under the knee.
            Assert.True(body.body.InverseTransformPoint(Sole(shin)).Z <= knee.Z + 0.02f);
        }
    }

    [Fact]
    public void Walking_each_knee_lifts_its_foot_in_turn_and_the_elbows_stay_bent()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        new TestInput(rt).HoldKey(KeyCode.W);
        rt.Advance(0.5f);

        float left = 0f, right = 0f;
        // One second of walking. The largest bend is kept for each leg, as the two need not be
        // bent in the same frame, while the elbow must hold in every frame.
        for (int frame = 0; frame < 60; frame++)
        {
            rt.Tick(1f / 60);
            left = MathF.Max(left, Bend(rig.body.shinL));
            right = MathF.Max(right, Bend(rig.body.shinR));
            Assert.True(Bend(rig.body.forearmR) > 20f);
        }
        Assert.True(left > 30f && right > 30f, $"knees bent at most {left:F0} and {right:F0} degrees");
    }

    [Fact]
    public void The_support_hand_holds_the_weapon_aimed_or_low_and_leaves_it_to_swap_the_magazine()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        ArenaFixture.Wall(new Vector3(0, 3, 15), new Vector3(30, 6, 1));
        var rig = ArenaFixture.Player(Vector3.Zero);
        TouchInput.mouseWithoutLock = true;
        rt.Advance(0.5f);
        float Gap()
        {
            var palm = rig.body.forearmL.TransformPoint(new Vector3(0, -LowPolyBody.ForearmLength, 0));
            // to the nearest point of the fore-end
            var hand = rig.body.hand.position;
            var line = rig.weapon.muzzle!.position - hand;
            float share = Math.Clamp(Vector3.Dot(palm - hand, line) / line.LengthSquared(), BodyAnimator.ForeEndFrom, BodyAnimator.ForeEndTo);
            return Vector3.Distance(palm, hand + line * share);
        }
        Assert.True(Gap() < 0.06f, $"low ready: the left hand is {Gap():F2} m off the weapon");

        new TestInput(rt).MouseDown(640, 360, 1);
        rt.Advance(0.5f);
        Assert.True(Gap() < 0.06f, $"aimed: the left hand is {Gap():F2} m off the weapon");

        Assert.True(rig.weapon.TryFire());
        rig.weapon.Reload();
        // 40 percent of the reload time falls in the middle of the swap, while the left hand is
        // away from the weapon.
        rt.Advance(rig.weapon.stats.reloadTime * 0.4f);
        Assert.True(rig.weapon.isReloading);
        Assert.True(Gap() > 0.1f, $"reloading: the left hand stays {Gap():F2} m from the fore-end");
    }

    [Fact]
    public void A_hit_jolts_the_chest_back_for_a_moment()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        rt.Advance(0.5f);
        var before = rig.body.torso.localRotation;

        rig.health.TakeDamage(10f, new Vector3(3, 1, 5));
        // A single frame must already show the jolt, over 8 degrees. After 0.6 s more the chest
        // has to be back within 3 degrees of where it was.
        rt.Tick(1f / 60);
        Assert.True(Quaternion.Angle(before, rig.body.torso.localRotation) > 8f);
        rt.Advance(0.6f);
        Assert.True(Quaternion.Angle(before, rig.body.torso.localRotation) < 3f);
    }
}

/*
 * Checks when the player's weapon fires: held mouse button, automatic and single-shot weapons, the
 * auto-fire setting, blocked states, reloading and direct Launch calls. HoldFire drives the mouse
 * path and counts shots, while Launch bypasses the mouse.
 */
using System.Numerics;
using Strikepoint.Engine;

public class PlayerShooterTests
{
    /// <summary>
    /// Returns only the shots fired during this call, so it can be used repeatedly in one test. The
    /// last 0.1 seconds let the release be processed, and a shot fired in that time still counts.
    /// </summary>
    static int HoldFire(Runtime rt, PlayerRig rig, float seconds)
    {
        int before = rig.weapon.shotsFired;
        new TestInput(rt).MouseDown(960, 540);
        rt.Advance(seconds);
        new TestInput(rt).MouseUp();
        rt.Advance(0.1f);
        return rig.weapon.shotsFired - before;
    }

    /// <summary>
    /// The counts are for one second of holding. Without auto fire the Desert Eagle shoots once per
    /// press; with it, its fire rate allows 3, while the Sniper's slower rate still allows only 1.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.AK47, false, 9)]
    [InlineData(WeaponType.DesertEagle, false, 1)]
    [InlineData(WeaponType.DesertEagle, true, 3)]
    [InlineData(WeaponType.Sniper, true, 1)]
    public void Holding_fire_repeats_for_automatic_weapons_and_for_every_weapon_with_auto_fire_on(WeaponType type, bool autoFire, int shots)
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero, type);
        GameManager.Instance.autoFire = autoFire;
        rt.Advance(0.2f);

        Assert.Equal(shots, HoldFire(rt, rig, 1f));
    }

    [Fact]
    public void Nothing_fires_while_the_mission_is_stopped_or_the_player_is_dead_and_R_reloads()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero, WeaponType.AK47);
        rt.Advance(0.2f);
        GameManager.Instance.GameStoped = true;
        Assert.Equal(0, HoldFire(rt, rig, 0.5f));

        GameManager.Instance.GameStoped = false;
        Assert.True(HoldFire(rt, rig, 0.3f) > 0);
        new TestInput(rt).PressKey(KeyCode.R);
        rt.Advance(0.1f);
        Assert.True(rig.weapon.isReloading);

        rig.health.TakeDamage(1000f, Vector3.Zero);
        rt.Advance(3f);
        Assert.Equal(0, HoldFire(rt, rig, 0.5f));
    }

    [Fact]
    public void Launch_fires_once_per_call_within_the_fire_rate_for_a_held_on_screen_trigger()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero, WeaponType.M4a1);
        rt.Advance(0.2f);
        rig.weapon.Launch();
        Assert.Equal(1, rig.weapon.shotsFired);
        // No time has passed since the first call, so the fire rate must refuse this one.
        rig.weapon.Launch();
        Assert.Equal(1, rig.weapon.shotsFired);

        for (int f = 0; f < 60; f++)
        {
            rt.Tick(1f / 60);
            rig.weapon.Launch();
        }
        // Sixty calls in one second add 10 or 11 shots to the first, about one every six frames.
        Assert.InRange(rig.weapon.shotsFired, 11, 12);
    }
}

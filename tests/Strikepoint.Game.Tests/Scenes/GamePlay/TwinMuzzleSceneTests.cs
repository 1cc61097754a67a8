/*
 * Fires the Uzi_Double in a City campaign and checks that two muzzle flash meshes light in the
 * same frame, sit slightly apart and go out together, while an AK47 has no second flash or muzzle.
 * Each test builds and starts its own GamePlayWorld, then reads the WeaponController found under
 * the player.
 */
using System.Numerics;
using Strikepoint.Engine;

public class TwinMuzzleSceneTests
{
    [Fact]
    public void The_twin_machine_pistols_flash_at_both_barrels_together_and_one_barrel_guns_at_one()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 2, testMode: true, weapon: WeaponType.Uzi_Double);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        var weapon = w.Player.GetComponentInChildren<WeaponController>()!;
        Assert.Equal(WeaponType.Uzi_Double, weapon.weaponType);
        var mirror = weapon.secondFlash!;
        var first = weapon.muzzleFlash!;
        var second = mirror.SecondMuzzleMesh!;
        // Same compares references, so the mirror has to hold the very mesh the weapon lights, not
        // an equal copy.
        Assert.Same(first, mirror.muzzleMesh);
        Assert.False(second.enabled);

        Assert.True(weapon.TryFire());
        // A single frame is enough to light both; 0.2 seconds later both must be dark.
        w.rt.Tick(GamePlayWorld.Frame);
        Assert.True(first.enabled);
        Assert.True(second.enabled);
        // one flash at each pistol's barrel, a hand's width apart
        float apart = Vector3.Distance(first.transform.position, second.transform.position);
        Assert.InRange(apart, 0.1f, 0.3f);

        w.Advance(0.2f);
        Assert.False(first.enabled);
        Assert.False(second.enabled);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_one_barrel_gun_has_no_second_flash()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 2, testMode: true, weapon: WeaponType.AK47);
        w.Start();
        var weapon = w.Player.GetComponentInChildren<WeaponController>()!;
        Assert.Null(weapon.secondFlash);
        Assert.Null(weapon.secondMuzzle);
    }
}

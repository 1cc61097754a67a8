/*
 * Checks how a weapon asset keeps ownership and upgrade values in Prefs, and how upgrades change
 * its slider values in memory.
 */
using Strikepoint.Engine;

public sealed class GunInfo_SATests : IDisposable
{
    readonly Runtime rt = new();

    public void Dispose() => rt.Dispose();

    [Fact]
    public void An_asset_marked_owned_writes_its_key_when_asked()
    {
        var gun = new GunInfo_SA { weaponType = WeaponType.M4a1, isBought = true };
        // Setting isBought writes nothing; the key appears once GetBuyState is called.
        Assert.False(Prefs.HasKey("M4a1"));
        Assert.Equal(1, gun.GetBuyState());
        Assert.Equal(1, Prefs.GetInt("M4a1"));

        var locked = new GunInfo_SA { weaponType = WeaponType.P90 };
        Assert.Equal(0, locked.GetBuyState());
        locked.SetBuyState();
        Assert.True(locked.isBought);
        Assert.Equal(1, locked.GetBuyState());
    }

    [Fact]
    public void Upgrades_multiply_and_upgrade_values_default_to_a_half()
    {
        var gun = new GunInfo_SA { damageSliderVal = 0.4f, rangeSliderVal = 0.2f };
        gun.UpgradeDamage();
        gun.UpgradeRange();
        // An upgrade multiplies by 1.5, so 0.4 becomes 0.6 and 0.2 becomes 0.3.
        Assert.Equal(0.6f, gun.damageSliderVal, 5);
        Assert.Equal(0.3f, gun.rangeSliderVal, 5);

        Assert.Equal(0.5f, gun.GetPrefsForGunUpgradation("AK47Damage"));
        gun.SetPrefsForGunUpgradationOnStart("AK47Damage", 0.8f);
        // The OnStart setter keeps a value already stored, so 0.8 survives, whereas the plain
        // setter further down overwrites it with 0.1.
        gun.SetPrefsForGunUpgradationOnStart("AK47Damage", 0.1f);
        Assert.Equal(0.8f, gun.GetPrefsForGunUpgradation("AK47Damage"));
        gun.SetPrefsForGunUpgradation("AK47Damage", 0.1f);
        Assert.Equal(0.1f, gun.GetPrefsForGunUpgradation("AK47Damage"));
    }
}

/// <summary>
/// One shop weapon: a data asset shared by every scene that references it. Ownership is kept in
/// the profile under the weapon's name; <see cref="isBought"/> mirrors it in memory.
/// </summary>
public class GunInfo_SA
{
    /// <summary>The asset's own name (used in log lines).</summary>
    public string name = "GunInfo";
    public WeaponType weaponType = WeaponType.DesertEagle;
    public string gunDescription = "";
    public int gunPrice;
    public bool isBought;
    public Vector3 gunRotation;
    public float damageSliderVal;
    public float fireRateSliderVal;
    public float accuracySliderVal;
    public float rangeSliderVal;
    public float upgradeMultiplier = 1.5f;

    /// <summary>The ownership key's value; an asset marked owned writes the key first.</summary>
    public int GetBuyState()
    {
        var gm = GameManager.Instance;
        if (isBought && gm.GetGunUnlock(weaponType) <= 0) gm.SetGunUnlock(weaponType);
        return gm.GetGunUnlock(weaponType);
    }

    public void SetBuyState()
    {
        GameManager.Instance.SetGunUnlock(weaponType);
        isBought = true;
    }

    public void UpgradeDamage() => damageSliderVal *= upgradeMultiplier;
    public void UpgradeFireRate() => fireRateSliderVal *= upgradeMultiplier;
    public void UpgradeAccuracy() => accuracySliderVal *= upgradeMultiplier;
    public void UpgradeRange() => rangeSliderVal *= upgradeMultiplier;

    public void SetPrefsForGunUpgradation(string prefName, float value)
    {
        Prefs.SetFloat(prefName, value);
        Prefs.Save();
    }

    public void SetPrefsForGunUpgradationOnStart(string prefName, float value)
    {
        if (!Prefs.HasKey(prefName)) SetPrefsForGunUpgradation(prefName, value);
    }

    public float GetPrefsForGunUpgradation(string prefName) => Prefs.GetFloat(prefName, 0.5f);
}

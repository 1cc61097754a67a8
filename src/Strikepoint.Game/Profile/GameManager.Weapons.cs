public sealed partial class GameManager
{
    /// <summary>
    /// The key is the enum member's name, such as "AK47", separate from the "Gun" plus index keys
    /// of the string overload.
    /// </summary>
    public void SetGunUnlock(WeaponType weaponType)
    {
        Prefs.SetInt(weaponType.ToString(), 1);
        Prefs.Save();
    }

    public int GetGunUnlock(WeaponType weaponType) => Prefs.GetInt(weaponType.ToString(), 0);

    public void SetGunUnlock(string index)
    {
        Prefs.SetInt(WeaponsPrefsName + index, 1);
        Prefs.Save();
    }

    public int GetGunUnlock(string index)
    {
        // Seeding must come before the read, so that index "0" returns 1 even on a fresh profile.
        SeedFirstGun();
        return Prefs.GetInt(WeaponsPrefsName + index, 0);
    }

    /// <summary>The string is the whole key and the int its value.</summary>
    public void SetGunUnlock(string playePrefID, int index)
    {
        Prefs.SetInt(playePrefID ?? "", index);
        Prefs.Save();
    }

    public int GetGunUnlock(string playerPrefId, int index)
    {
        SeedFirstGun();
        // Prefix and number are joined into the key here, while the setter above takes the key
        // whole: ("Gun", 3) reads "Gun3", which SetGunUnlock("Gun3", 1) writes.
        return Prefs.GetInt(Key(playerPrefId ?? "", index), 0);
    }

    // The first gun is always owned.
    void SeedFirstGun()
    {
        // Writes only while the key is missing, so repeated reads do not save again.
        if (!Prefs.HasKey(WeaponsPrefsName + "0")) SetGunUnlock("0");
    }

    public bool IsWeaponBought(int currentItem)
    {
        // Item 0 is granted on the first query for any item, so it counts as bought without a
        // purchase.
        if (!Prefs.HasKey("Weapon0")) SetWeaponBought(0);
        return Prefs.GetInt(Key("Weapon", currentItem), 0) > 0;
    }

    public void SetWeaponBought(int currentItem) => Prefs.SetInt(Key("Weapon", currentItem), 1);

    public bool IsCharactorBought(int currentItem)
    {
        if (!Prefs.HasKey("Charactor0")) SetCharactorBought(0);
        return Prefs.GetInt(Key("Charactor", currentItem), 0) > 0;
    }

    public void SetCharactorBought(int currentItem) => Prefs.SetInt(Key("Charactor", currentItem), 1);
}

/// <summary>
/// The player's weapons. The names are stored verbatim as profile keys and shown in the shop,
/// so renaming one loses every player's unlock of it.
/// </summary>
public enum WeaponType
{
    Unarmed = 0,
    Chaka = 1,
    DesertEagle = 2,
    AK47 = 3,
    ScarL = 4,
    Uzi_Double = 5,
    CrossBow = 6,
    Chines_Rifle = 7,
    M4a1 = 8,
    Hk23 = 9,
    Ump45 = 10,
    SmgKsv = 11,
    Mp7 = 12,
    P90 = 13,
    ShotGun = 14,
    Sniper = 15,
    Mgk3 = 16,
    Grenade = 17,
}

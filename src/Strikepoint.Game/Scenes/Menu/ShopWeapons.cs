/// <summary>
/// The weapon shop's price list: one row per shop weapon in shop order (row i is the weapon of
/// value i + 2). Stats are bar fills from 0 to 1, read from the weapons' handling: damage per
/// shot, shots per second, accuracy when aimed and reach.
/// </summary>
public static class ShopWeapons
{
    /// <summary>
    /// ShopCatalog.Make copies each field but role into a GunInfo_SA; ShopWeaponInfo reads role
    /// straight from here by index. The four stats are neighbouring floats filled by position, so
    /// two swapped numbers still compile and only show up as wrong bars.
    /// </summary>
    public readonly record struct Row(WeaponType weapon, int price, float damage, float fireRate, float accuracy, float range, string role, string description);

    /// <summary>
    /// Position is the key that ties the shop together: Make builds asset i from row i, and
    /// ShopWeaponInfo takes the shop's currentGun as an index into this same array. For example,
    /// index 3 is Uzi_Double, shown with the counter "04" and the role "TWIN MACHINE PISTOLS". Add,
    /// move or remove a row only with that order in mind. ShopCatalog reads the rows once and keeps
    /// the assets it made, so a row changed later in the run does not reach them. Ownership at the
    /// start comes from StarterWeapon, not from a price of 0.
    /// </summary>
    public static readonly Row[] Rows =
    [
        new(WeaponType.DesertEagle, 0, 0.80f, 0.14f, 0.88f, 0.40f, "HEAVY PISTOL", "A .50 hand cannon. Slow to fire, loud, and brutally accurate. Issued to every operator."),
        new(WeaponType.AK47, 1500, 0.47f, 0.50f, 0.72f, 0.60f, "ASSAULT RIFLE", "The rifle that never jams. Hard-hitting rounds at a steady rate, a little wild at range."),
        new(WeaponType.ScarL, 2500, 0.50f, 0.56f, 0.80f, 0.67f, "ASSAULT RIFLE", "Modern battle rifle with a clean trigger. Accurate, quick and dependable at any distance."),
        new(WeaponType.Uzi_Double, 1800, 0.23f, 0.89f, 0.30f, 0.27f, "TWIN MACHINE PISTOLS", "One in each hand. A storm of lead up close, hopeless past the next street corner."),
        new(WeaponType.CrossBow, 2200, 1.00f, 0.08f, 0.96f, 0.53f, "SILENT BOW", "One bolt, one drop. Whisper quiet, so nearby patrols rarely hear you coming."),
        new(WeaponType.Chines_Rifle, 2000, 0.53f, 0.44f, 0.74f, 0.60f, "BULLPUP RIFLE", "Compact bullpup with a heavy round. Short enough for corridors, strong enough for the open."),
        new(WeaponType.M4a1, 3000, 0.45f, 0.61f, 0.82f, 0.67f, "CARBINE", "The special forces favourite. Light recoil and a fast cycle keep you on target."),
        new(WeaponType.Hk23, 4000, 0.42f, 0.67f, 0.60f, 0.57f, "LIGHT MACHINE GUN", "A hundred-round belt. Lay down fire and keep their heads down while your squad moves."),
        new(WeaponType.Ump45, 2400, 0.37f, 0.56f, 0.60f, 0.37f, "SUBMACHINE GUN", "Big .45 rounds in a handy frame. Stops a charge cold at room range."),
        new(WeaponType.SmgKsv, 2800, 0.30f, 0.83f, 0.56f, 0.30f, "SUBMACHINE GUN", "A recoil-taming design that empties its magazine in a blink. For those who like it close."),
        new(WeaponType.Mp7, 3200, 0.28f, 0.78f, 0.60f, 0.33f, "PERSONAL DEFENCE", "Tiny, quick and armour piercing. Swings fast between targets in tight spaces."),
        new(WeaponType.P90, 3600, 0.28f, 0.83f, 0.60f, 0.37f, "PERSONAL DEFENCE", "Fifty rounds on top of the gun. Keeps firing long after the others reload."),
        new(WeaponType.ShotGun, 2600, 0.93f, 0.10f, 0.15f, 0.17f, "PUMP SHOTGUN", "Eight pellets a shell. Clears a doorway in one pull; useless beyond a few strides."),
        new(WeaponType.Sniper, 5000, 0.92f, 0.08f, 0.99f, 1.00f, "SNIPER RIFLE", "A high-power scope and a round that drops anything at the far end of the map."),
        new(WeaponType.Mgk3, 6000, 0.43f, 1.00f, 0.52f, 0.60f, "HEAVY MACHINE GUN", "The buzz saw. Unmatched rate of fire for when you need the whole street emptied."),
    ];

    /// <summary>The first weapon of the shop, owned from the start.</summary>
    public const WeaponType StarterWeapon = WeaponType.DesertEagle;
}

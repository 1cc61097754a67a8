/// <summary>
/// Every weapon's feel in one place. Damage is per pellet; enemies have 100 (soldier), 80
/// (sniper) and 150 (zombie) health, so the table reads as "shots to kill" against them.
/// </summary>
public static class WeaponTable
{
    /// <summary>
    /// These colours must stay above the stats field: static initialisers run in textual order, and
    /// Build reads both, so below it they would still be default values when the rows are made.
    /// </summary>
    static readonly Color Brass = new(1f, 0.85f, 0.45f);
    static readonly Color Hot = new(1f, 0.6f, 0.25f);

    /// <summary>
    /// Filled once when the class is initialised; Get hands out these same shared instances.
    /// </summary>
    static readonly WeaponStats[] stats = Build();

    /// <summary>
    /// Makes an array indexed by the numeric weapon type. Grenade must keep the highest value,
    /// since it sets the size, and a row for a larger one would throw while the class initialises.
    /// A type below it without a row would leave a null for Get to return. Properties a row omits
    /// keep the WeaponStats defaults, such as a head multiplier of 2 and a loudness of 35.
    /// </summary>
    static WeaponStats[] Build()
    {
        var t = new WeaponStats[(int)WeaponType.Grenade + 1];
        // A magazine of 0 makes usesAmmo false, and a range of 2 is within the limit of 3 that
        // makes isMelee true.
        t[(int)WeaponType.Unarmed] = new() { damage = 25, headMultiplier = 1.5f, fireRate = 2f, spread = 0, aimSpread = 0, range = 2f, magazine = 0, reloadTime = 0, recoil = 0, flashSize = 0, tracerWidth = 0, loudness = 4, aimFieldOfView = 55, sound = WeaponSound.Punch };
        t[(int)WeaponType.Chaka] = new() { damage = 30, fireRate = 3f, spread = 2f, aimSpread = 1f, range = 45, magazine = 12, reloadTime = 1.3f, recoil = 1.2f, loudness = 25, sound = WeaponSound.Pistol };
        // A head hit does 48 × 2.5 = 120, enough for a soldier in one shot, while the body takes
        // three.
        t[(int)WeaponType.DesertEagle] = new() { damage = 48, headMultiplier = 2.5f, fireRate = 2.5f, spread = 1.8f, aimSpread = 0.6f, range = 60, magazine = 7, reloadTime = 1.6f, recoil = 2.5f, loudness = 35, flashSize = 0.32f, sound = WeaponSound.Pistol };
        // Four body hits (112) drop a soldier; at 9 shots per second the fourth comes a third of a
        // second after the first. Get also falls back to this row, so changes here reach unknown
        // types too.
        t[(int)WeaponType.AK47] = new() { damage = 28, fireRate = 9f, automatic = true, spread = 3f, aimSpread = 1.4f, range = 90, magazine = 30, reloadTime = 2.4f, recoil = 0.9f, sound = WeaponSound.Rifle };
        t[(int)WeaponType.ScarL] = new() { damage = 30, fireRate = 10f, automatic = true, spread = 2.4f, aimSpread = 1f, range = 100, magazine = 30, reloadTime = 2.3f, recoil = 0.8f, sound = WeaponSound.Rifle };
        // Low damage is offset by pace: a soldier takes eight hits, fired within about 0.44
        // seconds.
        t[(int)WeaponType.Uzi_Double] = new() { damage = 14, fireRate = 16f, automatic = true, spread = 5f, aimSpread = 3.5f, range = 40, magazine = 50, reloadTime = 2f, recoil = 0.5f, loudness = 30, sound = WeaponSound.Smg };
        // One body hit kills a soldier, but a zombie needs two or a head hit (300). With a single
        // round per magazine, the 1.4 second reload sets the pace rather than the 1.25 second shot
        // interval.
        t[(int)WeaponType.CrossBow] = new() { damage = 120, headMultiplier = 2.5f, fireRate = 0.8f, spread = 1f, aimSpread = 0.2f, range = 80, magazine = 1, reloadTime = 1.4f, recoil = 1f, loudness = 8, flashSize = 0, tracerColor = new Color(0.8f, 0.95f, 1f), tracerWidth = 0.02f, sound = WeaponSound.Bow };
        t[(int)WeaponType.Chines_Rifle] = new() { damage = 32, fireRate = 8f, automatic = true, spread = 3f, aimSpread = 1.3f, range = 90, magazine = 30, reloadTime = 2.5f, recoil = 1f, sound = WeaponSound.Rifle };
        t[(int)WeaponType.M4a1] = new() { damage = 27, fireRate = 11f, automatic = true, spread = 2.2f, aimSpread = 0.9f, range = 100, magazine = 30, reloadTime = 2.1f, recoil = 0.7f, sound = WeaponSound.Rifle };
        // Exactly four body hits for a soldier; any damage below 25 makes it five.
        t[(int)WeaponType.Hk23] = new() { damage = 25, fireRate = 12f, automatic = true, spread = 3.8f, aimSpread = 2f, range = 85, magazine = 100, reloadTime = 4f, recoil = 0.8f, loudness = 45, sound = WeaponSound.Heavy };
        t[(int)WeaponType.Ump45] = new() { damage = 22, fireRate = 10f, automatic = true, spread = 3.5f, aimSpread = 2f, range = 55, magazine = 25, reloadTime = 2f, recoil = 0.6f, loudness = 30, sound = WeaponSound.Smg };
        t[(int)WeaponType.SmgKsv] = new() { damage = 18, fireRate = 15f, automatic = true, spread = 3.8f, aimSpread = 2.2f, range = 45, magazine = 30, reloadTime = 1.9f, recoil = 0.5f, loudness = 30, sound = WeaponSound.Smg };
        t[(int)WeaponType.Mp7] = new() { damage = 17, fireRate = 14f, automatic = true, spread = 3.5f, aimSpread = 2f, range = 50, magazine = 40, reloadTime = 1.9f, recoil = 0.5f, loudness = 30, sound = WeaponSound.Smg };
        t[(int)WeaponType.P90] = new() { damage = 17, fireRate = 15f, automatic = true, spread = 3.6f, aimSpread = 2f, range = 55, magazine = 50, reloadTime = 2.3f, recoil = 0.5f, loudness = 30, sound = WeaponSound.Smg };
        // All eight pellets together do 112, just enough for a soldier: one miss leaves 98 and the
        // target standing. Small changes to damage or pellets therefore shift the one-shot kill.
        t[(int)WeaponType.ShotGun] = new() { damage = 14, headMultiplier = 1.5f, fireRate = 1.1f, pellets = 8, spread = 7f, aimSpread = 5f, range = 25, magazine = 8, reloadTime = 3f, recoil = 4f, loudness = 45, flashSize = 0.45f, tracerColor = Hot, tracerWidth = 0.02f, sound = WeaponSound.Shotgun };
        // A body hit kills a soldier or a sniper, but a zombie survives it unless hit in the head
        // (330). Hip spread of 6 degrees against 0.05 while aiming makes the scope matter.
        t[(int)WeaponType.Sniper] = new() { damage = 110, headMultiplier = 3f, fireRate = 0.7f, spread = 6f, aimSpread = 0.05f, range = 250, magazine = 5, reloadTime = 3f, recoil = 5f, loudness = 70, flashSize = 0.4f, aimFieldOfView = 18, tracerColor = Brass, tracerWidth = 0.04f, sound = WeaponSound.Sniper };
        t[(int)WeaponType.Mgk3] = new() { damage = 26, fireRate = 18f, automatic = true, spread = 4f, aimSpread = 2.4f, range = 90, magazine = 100, reloadTime = 4.5f, recoil = 0.9f, loudness = 50, sound = WeaponSound.Heavy };
        // The full 150 just equals a zombie's health, so any splash loss lets it survive. A head
        // multiplier of 1 gives no bonus for a direct head hit.
        t[(int)WeaponType.Grenade] = new() { damage = 150, headMultiplier = 1f, fireRate = 0.6f, spread = 2f, aimSpread = 1f, range = 30, magazine = 1, reloadTime = 1.2f, recoil = 0, splashRadius = 5f, loudness = 60, flashSize = 0, tracerColor = new Color(0.4f, 0.5f, 0.3f), tracerWidth = 0.06f, sound = WeaponSound.Throw };
        return t;
    }

    /// <summary>The stats of <paramref name="type"/>; an unknown value logs an error and gets the rifle's.</summary>
    public static WeaponStats Get(WeaponType type)
    {
        // The numeric check covers negative values as well as those past the table's end, so
        // neither reaches the array.
        int i = (int)type;
        if (i >= 0 && i < stats.Length) return stats[i];
        Log.Error($"WeaponTable: no weapon {i}; using the AK47's stats");
        return stats[(int)WeaponType.AK47];
    }

    /// <summary>
    /// What enemies carry: not in the player's table so it can be tuned on its own. Their aim is
    /// decided by the enemy's hit chance, so the guns themselves shoot nearly true.
    /// </summary>
    public static readonly WeaponStats EnemyRifle = new() { damage = 6, fireRate = 4f, automatic = true, spread = 0.25f, aimSpread = 0.25f, bloomPerShot = 0, moveSpread = 0, range = 45, magazine = 24, reloadTime = 2.5f, loudness = 30, tracerColor = new Color(1f, 0.45f, 0.35f), sound = WeaponSound.Rifle };
    /// <summary>
    /// Hits harder but far less often than the enemy rifle: 22 every 2.5 seconds, about 9 damage
    /// per second, against 6 four times a second, or 24, if all shots land.
    /// </summary>
    public static readonly WeaponStats EnemySniperRifle = new() { damage = 22, fireRate = 0.4f, spread = 0.1f, aimSpread = 0.1f, bloomPerShot = 0, moveSpread = 0, range = 120, magazine = 5, reloadTime = 3f, loudness = 60, tracerColor = new Color(1f, 0.3f, 0.3f), tracerWidth = 0.04f, sound = WeaponSound.Sniper };
    /// <summary>
    /// No magazine means no ammunition use, and a range of 1.8 counts as melee.
    /// </summary>
    public static readonly WeaponStats ZombieClaws = new() { damage = 12, fireRate = 1f, spread = 0, aimSpread = 0, range = 1.8f, magazine = 0, reloadTime = 0, flashSize = 0, tracerWidth = 0, loudness = 5, sound = WeaponSound.Punch };
}

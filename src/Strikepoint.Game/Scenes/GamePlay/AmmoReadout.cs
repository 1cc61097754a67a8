/*
 * Polls the rig's weapon each frame and rewrites the HUD texts only when the weapon, its ammo or
 * its reload state differs from what was last shown. A weapon change refreshes the title through
 * WeaponTitle and forces the rounds to be redrawn. RoundsLine keeps one set of texts, replaced
 * when the magazine size changes.
 */
using System.Globalization;

/// <summary>The weapon's name and rounds on the HUD ("24 / 30", or reloading).</summary>
public sealed class AmmoReadout : Behaviour
{
    public PlayerRig? rig;
    public Text? rounds;
    public Text? weaponName;

    WeaponController? shownWeapon;
    int shownAmmo = int.MinValue;
    bool shownReloading;
    // the rounds' texts of the magazine in hand, each made once: a shot builds no string
    CountedLine? roundsLine;
    int roundsMagazine = int.MinValue;

    protected override void Update()
    {
        var weapon = rig?.weapon;
        if (!weapon.IsAlive()) return;
        if (!ReferenceEquals(weapon, shownWeapon))
        {
            shownWeapon = weapon;
            // Without this reset, swapping to a weapon that also has 24 rounds would look
            // unchanged and keep the old magazine size on screen.
            shownAmmo = int.MinValue;
            if (weaponName.IsAlive()) weaponName.text = WeaponTitle(weapon.weaponType);
        }
        if (weapon.ammo == shownAmmo && weapon.isReloading == shownReloading) return;
        shownAmmo = weapon.ammo;
        shownReloading = weapon.isReloading;
        if (!rounds.IsAlive()) return;
        // Tested before reloading, so a weapon without ammo shows dashes in either state.
        if (!weapon.stats.usesAmmo) rounds.text = "--";
        else if (weapon.isReloading) rounds.text = "RELOADING";
        else rounds.text = RoundsLine(weapon.stats.magazine).For(weapon.ammo);
    }

    CountedLine RoundsLine(int magazine)
    {
        if (roundsLine is null || roundsMagazine != magazine)
        {
            roundsMagazine = magazine;
            roundsLine = new CountedLine("", " / " + magazine.ToString(CultureInfo.InvariantCulture));
        }
        return roundsLine;
    }

    /// <summary>The weapon's profile name made readable: "Uzi_Double" becomes "UZI DOUBLE", "DesertEagle" "DESERT EAGLE".</summary>
    public static string WeaponTitle(WeaponType type)
    {
        var name = type.ToString();
        var text = new System.Text.StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            char c = name[i];
            if (c == '_') { text.Append(' '); continue; }
            // Only a capital right after a small letter gets a space: "AK47" stays whole, and the
            // D in "Uzi_Double" gains no second one.
            if (i > 0 && char.IsUpper(c) && char.IsLower(name[i - 1])) text.Append(' ');
            text.Append(char.ToUpperInvariant(c));
        }
        return text.ToString();
    }
}

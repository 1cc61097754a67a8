/*
 * Checks the award that draws one weapon image at random positions of its list, unlocks that
 * weapon and equips it, and that unusable setups leave a log line.
 */
using Strikepoint.Engine;

public sealed class GunUnlokHelperTests : IDisposable
{
    readonly Runtime rt = new();

    public void Dispose() => rt.Dispose();

    static GunUnlokHelper Award(int images, int offset)
    {
        var go = GameObject.CreateInactive("GunAward");
        var helper = go.AddComponent<GunUnlokHelper>();
        helper.gunUlockOffsetIndex = offset;
        // Images are created active, so finding a single active one shows that the helper hid the
        // rest.
        helper.gunImages = Enumerable.Range(0, images).Select(i => new GameObject($"Gun{i}", go.transform)).ToArray();
        go.SetActive(true);
        return helper;
    }

    [Fact]
    public void Shows_one_drawn_weapon_unlocks_it_and_equips_it()
    {
        var helper = Award(4, 3);
        var shown = helper.gunImages.Where(g => g!.activeSelf).ToList();
        Assert.Single(shown);
        // Weapon number is image index plus offset: four images with offset 3 give 3 to 6.
        int number = Array.IndexOf(helper.gunImages, shown[0]) + 3;
        Assert.Equal(1, Prefs.GetInt("Gun" + number));
        Assert.Equal((WeaponType)number, EnumHolder.Instance.weaponType);
        Assert.True(rt.Logs!.Contains($"{number} / {(WeaponType)number}"));
    }

    [Fact]
    public void No_images_or_a_number_past_the_weapons_only_log()
    {
        Award(0, 3);
        Assert.True(rt.Logs!.Contains("no gun images"));
        // A single image with offset 40 forces number 40, which leaves the equipped weapon at
        // DesertEagle.
        Award(1, 40);
        Assert.Equal(WeaponType.DesertEagle, EnumHolder.Instance.weaponType);
        Assert.True(rt.Logs.Contains("40 is no weapon"));
    }
}

/// <summary>
/// The weapon assets of the shop for this run of the game: made once from <see cref="ShopWeapons"/>
/// and shared by every menu scene loaded in the run, as data assets are (ownership lives in the profile).
/// </summary>
public sealed class ShopCatalog : IFrameSystem
{
    GunInfo_SA[]? assets;

    /// <summary>The run's assets, in shop order.</summary>
    public static GunInfo_SA[] Assets
    {
        get
        {
            var catalog = Runtime.Current.GetSystem<ShopCatalog>();
            return catalog.assets ??= Make();
        }
    }

    static GunInfo_SA[] Make()
    {
        var rows = ShopWeapons.Rows;
        var list = new GunInfo_SA[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            list[i] = new GunInfo_SA
            {
                name = "GunInfo " + r.weapon,
                weaponType = r.weapon,
                gunDescription = r.description,
                gunPrice = r.price,
                isBought = r.weapon == ShopWeapons.StarterWeapon,
                gunRotation = new Vector3(0f, 90f, 0f),
                damageSliderVal = r.damage,
                fireRateSliderVal = r.fireRate,
                accuracySliderVal = r.accuracy,
                rangeSliderVal = r.range,
            };
        }
        return list;
    }
}

/*
 * Exercises the weapon shop: opening, browsing, buying, equipping and the stat bars. The
 * constructor builds an inactive shop of fourteen weapons with their previews, texts, buttons and
 * pop-ups, and Open sets the game mode and then activates it. Tests then call the shop's button
 * methods and compare its texts and previews with the coins and unlocks in GameManager and the
 * equipped weapon in EnumHolder.
 */
using Strikepoint.Engine;

public sealed class GunSelection_SATests : IDisposable
{
    const int ShopSize = 14;
    readonly MenuWorld world = new();
    readonly Runtime rt;
    readonly GunSelection_SA shop;
    /// <summary>
    /// Kept beside the shop so that tests can see purchases written back to the isBought flag of
    /// the same objects.
    /// </summary>
    readonly GunInfo_SA[] assets = new GunInfo_SA[ShopSize];

    public GunSelection_SATests()
    {
        rt = world.rt;
        world.BuildServices();
        var go = GameObject.CreateInactive("WeaponShop");
        shop = go.AddComponent<GunSelection_SA>();
        shop.Guns = new GunInfo_RefHolder[ShopSize];
        for (int i = 0; i < ShopSize; i++)
        {
            // Shop index and enum value differ by two: index 0 is DesertEagle, 1 is AK47 and 13 is
            // Sniper. Tests rely on this offset when they pick a weapon by index.
            var weapon = (WeaponType)(i + 2);
            // Prices grow by 500 per index, so AK47 costs 500 and index 2 costs 1000. Just the
            // first weapon starts owned. The remainder keeps the damage bar between 0 and 0.9.
            assets[i] = new GunInfo_SA
            {
                name = weapon + "_Info",
                weaponType = weapon,
                gunDescription = $"About {weapon}",
                gunPrice = 500 * i,
                isBought = i == 0,
                damageSliderVal = 0.1f * (i % 10),
                fireRateSliderVal = 0.5f,
                accuracySliderVal = 0.6f,
                rangeSliderVal = 0.7f,
            };
            var preview = new GameObject($"Preview{weapon}", go.transform);
            // Previews start hidden, so the one found active later was chosen by the shop.
            preview.SetActive(false);
            shop.Guns[i] = preview.AddComponent<GunInfo_RefHolder>();
            shop.Guns[i]!.gunInfo = assets[i];
        }
        shop.txtGunName = Text("Name", go);
        shop.txtGunDesc = Text("Description", go);
        shop.txtGunPrice = Text("Price", go);
        shop.slectBtn = new GameObject("Equip", go.transform);
        shop.buyBtn = new GameObject("Buy", go.transform);
        shop.lockImage = new GameObject("Lock", go.transform);
        shop.leftBtn = new GameObject("Left", go.transform).AddComponent<Button>();
        shop.rightBtn = new GameObject("Right", go.transform).AddComponent<Button>();
        shop.buySuretyPopUp = new GameObject("Sure", go.transform);
        // Both pop-ups start hidden, so a test that sees one open knows the shop opened it.
        shop.buySuretyPopUp.SetActive(false);
        shop.buyAlertPopUp = new GameObject("Result", go.transform);
        shop.buyAlertPopUp.SetActive(false);
        shop.buySuretyInfoTxt = Text("SureText", go);
        shop.buyAlertInfoTxt = Text("ResultText", go);
        shop.buySuccessMessage = "Bought";
        shop.buyFailMessage = "Not enough coins";
        shop.damageFillImage = new GameObject("Damage", go.transform).AddComponent<Image>();
    }

    public void Dispose() => world.Dispose();

    static Text Text(string name, GameObject parent) => new GameObject(name, parent.transform).AddComponent<Text>();

    /// <summary>
    /// Gives the index of the first active preview, or -1 when none is active, so it would not
    /// notice a second one further along.
    /// </summary>
    int Shown() => Array.FindIndex(shop.Guns, g => g!.gameObject.activeSelf);

    /// <summary>
    /// The mode must be set before activation, because the shop picks its starting weapon and
    /// browsing rules as it opens.
    /// </summary>
    void Open(ModeType mode = ModeType.Campaign)
    {
        EnumHolder.Instance.modeType = mode;
        shop.gameObject.SetActive(true);
    }

    [Fact]
    public void Opening_in_campaign_resets_the_equipped_weapon_to_the_desert_eagle()
    {
        // Another weapon is equipped beforehand so that the reset to the first one is visible.
        EnumHolder.Instance.weaponType = WeaponType.AK47;
        Open();
        Assert.Equal(WeaponType.DesertEagle, EnumHolder.Instance.weaponType);
        Assert.Equal(0, Shown());
        Assert.Equal("DesertEagle", shop.txtGunName!.text);
        Assert.Equal("Equiped", shop.txtGunPrice!.text);
        Assert.True(shop.slectBtn!.activeSelf);
        Assert.False(shop.buyBtn!.activeSelf || shop.lockImage!.activeSelf);
        Assert.True(shop.leftBtn!.interactable && shop.rightBtn!.interactable);
        // Opening also stores the unlock for the weapon whose asset is marked owned.
        Assert.Equal(1, GameManager.Instance.GetGunUnlock(WeaponType.DesertEagle));
    }

    [Fact]
    public void Browsing_stops_at_both_ends()
    {
        Open();
        // A left click at index 0 changes neither the index nor the preview; there is no wrap to
        // the last weapon.
        shop.SelectGunByLeftClick();
        Assert.Equal((0, 0), (shop.currentGun, Shown()));

        shop.SelectGunByRightClick();
        Assert.Equal((1, 1), (shop.currentGun, Shown()));
        Assert.Equal("AK47", shop.txtGunName!.text);
        Assert.Equal("500", shop.txtGunPrice!.text);
        Assert.True(shop.buyBtn!.activeSelf && shop.lockImage!.activeSelf);
        Assert.False(shop.slectBtn!.activeSelf);

        // Jumps to index 13, the last one, where a right click must likewise stay put.
        shop.SelectGunByIndex(ShopSize - 1);
        shop.SelectGunByRightClick();
        Assert.Equal((ShopSize - 1, ShopSize - 1), (shop.currentGun, Shown()));
        Assert.Equal("Sniper", shop.txtGunName.text);
    }

    [Fact]
    public void Buying_with_exactly_the_price_leaves_0_coins_and_shows_equiped_before_equipping()
    {
        Open();
        shop.SelectGunByRightClick();
        // Exactly the price of index 1, which tests the boundary: an equal balance is enough and
        // leaves 0.
        GameManager.Instance.SetCoins(500);

        shop.ShowSureBuyPanle();
        Assert.Equal("Are you sure to buy  'AK47' for 500 ?", shop.buySuretyInfoTxt!.text);
        Assert.True(shop.buySuretyPopUp!.activeSelf);

        shop.BuyGun();

        Assert.Equal(0, GameManager.Instance.GetCoins());
        Assert.Equal(1, GameManager.Instance.GetGunUnlock(WeaponType.AK47));
        Assert.True(assets[1].isBought);
        Assert.Equal("Equiped", shop.txtGunPrice!.text);
        Assert.True(shop.slectBtn!.activeSelf);
        Assert.False(shop.buySuretyPopUp.activeSelf);
        // The price text already says Equiped after the purchase, but the equipped weapon changes
        // only when SelectBtn is called, which also hides the preview.
        Assert.Equal(WeaponType.DesertEagle, EnumHolder.Instance.weaponType);
        Assert.Equal(("Bought", new Color(0, 1, 0, 1)), (shop.buyAlertInfoTxt!.text, shop.buyAlertInfoTxt.color));

        shop.SelectBtn();
        Assert.Equal(WeaponType.AK47, EnumHolder.Instance.weaponType);
        Assert.False(shop.Guns[1]!.gameObject.activeSelf);
    }

    [Fact]
    public void Short_of_coins_nothing_is_bought_and_the_result_stays_two_real_seconds()
    {
        Open();
        shop.SelectGunByIndex(2);
        // One coin short of the 1000 that index 2 costs, so balance, unlock and price text must
        // stay as they were.
        GameManager.Instance.SetCoins(999);
        // With time scaled to zero, the pop-up can close only if its two seconds are counted in
        // unscaled time. It is still open at 1.9 seconds and gone by 2.1.
        Time.timeScale = 0f;

        shop.BuyGun();

        Assert.Equal(999, GameManager.Instance.GetCoins());
        Assert.Equal(0, GameManager.Instance.GetGunUnlock(WeaponType.ScarL));
        Assert.Equal("1000", shop.txtGunPrice!.text);
        Assert.Equal(("Not enough coins", new Color(1, 0, 0, 1)), (shop.buyAlertInfoTxt!.text, shop.buyAlertInfoTxt.color));
        Assert.True(shop.buyAlertPopUp!.activeSelf);
        rt.Advance(1.9f);
        Assert.True(shop.buyAlertPopUp.activeSelf);
        rt.Advance(0.2f);
        Assert.False(shop.buyAlertPopUp.activeSelf);
    }

    [Theory]
    [InlineData(ModeType.Sniper_Mode, WeaponType.Sniper)]
    [InlineData(ModeType.Shotgun_Mayhem, WeaponType.ShotGun)]
    public void A_restricted_mode_shop_gives_its_weapon_for_good_and_locks_browsing(ModeType mode, WeaponType weapon)
    {
        // Reverses the offset used in the constructor to get from the weapon to its shop index.
        int index = (int)weapon - 2;
        Open(mode);

        Assert.Equal(index, Shown());
        Assert.Equal(weapon, EnumHolder.Instance.weaponType);
        Assert.Equal("Equiped", shop.txtGunPrice!.text);
        Assert.False(shop.leftBtn!.interactable || shop.rightBtn!.interactable);
        Assert.True(rt.Logs!.Contains($"{weapon}_Info / {weapon}"));

        // Closing and reopening in campaign shows that the weapon given by the restricted mode
        // remains owned outside it.
        shop.gameObject.SetActive(false);
        Open(ModeType.Campaign);
        shop.SelectGunByIndex(index);
        Assert.Equal("Equiped", shop.txtGunPrice.text);
        Assert.Equal(1, GameManager.Instance.GetGunUnlock(weapon));
    }

    /// <summary>
    /// Index 2 costs 1000, so the rows sit on either side of the price. A purchase gives three cues
    /// in order, a refusal just the alert.
    /// </summary>
    [Theory]
    [InlineData(1000, true, new[] { "popup", "click", "alert" })]
    [InlineData(999, false, new[] { "alert" })]
    public void A_purchase_sounds_its_result(int coins, bool bought, string[] cues)
    {
        Open();
        shop.SelectGunByIndex(2);
        GameManager.Instance.SetCoins(coins);
        // Opening and browsing may have left cues of their own; dropping them leaves those of the
        // purchase.
        world.ClearCues();

        shop.BuyGun();

        Assert.Equal(bought, assets[2].isBought);
        Assert.Equal(cues, world.Cues());
    }

    [Fact]
    public void A_key_written_earlier_marks_the_asset_owned()
    {
        // The unlock is stored before the shop opens while the asset still says not bought, so the
        // shop has to copy the stored state into the asset.
        GameManager.Instance.SetGunUnlock(WeaponType.Uzi_Double);
        Open();
        shop.SelectGunByIndex(3);
        Assert.True(assets[3].isBought);
        Assert.Equal("Equiped", shop.txtGunPrice!.text);
    }

    [Fact]
    public void Stat_bars_glide_toward_the_shown_weapon()
    {
        Open();
        // Index 9 has a damage value of 0.9, far enough from the zero set next to show gradual
        // movement.
        shop.SelectGunByIndex(9);
        shop.damageFillImage!.fillAmount = 0f;
        rt.Tick(1 / 60f);
        float first = shop.damageFillImage.fillAmount;
        // One frame may move the bar by at most 0.7 per second of smoothed time, plus a small
        // rounding allowance. At that rate 0.9 takes about 1.3 seconds, so three seconds reach it.
        Assert.InRange(first, 0.001f, 0.7f * Time.smoothDeltaTime + 1e-5f);
        rt.Advance(3f);
        Assert.Equal(0.9f, shop.damageFillImage.fillAmount, 4);
    }

    [Fact]
    public void A_bad_index_only_logs()
    {
        Open();
        // Index 40 lies past the fourteen weapons; the first one has to stay on show.
        shop.SelectWeapon(40);
        Assert.Equal(0, Shown());
        Assert.True(rt.Logs!.Contains("no weapon at shop index 40"));
    }
}

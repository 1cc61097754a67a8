/*
 * Exercises the armory: its list and prices, the turning weapon model, a purchase that goes on to
 * the mission and one that is refused. OpenShop extends the path of OpenModes through the City
 * campaign and mission 1, so each test starts on the first gun with 2000 coins. Purchases are
 * checked in the coin balance, in Prefs under the weapon's name and on the panel itself.
 */
using System.Numerics;
using Strikepoint.Engine;

public sealed partial class MenuSceneTests
{
    /// <summary>
    /// The campaign is picked because the sniper and shotgun modes skip the armory and go straight
    /// to loading.
    /// </summary>
    GameObject OpenShop()
    {
        var panel = OpenModes();
        game.Click(CardName(ModeType.Campaign, EnvironmentType.City)).Click("Continue", panel);
        var levels = game.Find("LevelSelectionPanel");
        game.Click("Level 1", levels).Click("Continue", levels).CloseHouseAd();
        return game.Find("WeaponSelectionPanel");
    }

    [Fact]
    public void The_armory_lists_every_shop_weapon_in_order_at_the_table_price_and_only_the_starter_is_owned()
    {
        var shop = OpenShop().GetComponent<GunSelection_SA>()!;

        Assert.Equal(ShopWeapons.Rows.Length, shop.Guns.Length);
        for (int i = 0; i < shop.Guns.Length; i++)
        {
            var gun = shop.Guns[i]!.gunInfo!;
            // Guns and ShopWeapons.Rows share one index, and the enum value is that index plus 2.
            // Reordering either list or the WeaponType values breaks this match.
            Assert.Equal((WeaponType)(i + 2), gun.weaponType);
            Assert.Equal(ShopWeapons.Rows[i].price, gun.gunPrice);
            Assert.Equal(gun.weaponType == ShopWeapons.StarterWeapon, gun.GetBuyState() > 0);
        }
        Assert.Equal("Equiped", shop.txtGunPrice!.text);
        Assert.Equal(WeaponType.DesertEagle, EnumHolder.Instance.weaponType);
    }

    [Fact]
    public void The_shown_weapon_turns_in_front_of_the_camera_beside_the_card_and_goes_away_with_the_shop()
    {
        var panel = OpenShop();
        var shop = panel.GetComponent<GunSelection_SA>()!;
        game.Click("Right", panel);
        var shown = shop.Guns[1]!.gameObject;
        Assert.True(shown.activeInHierarchy);
        Assert.False(shop.Guns[0]!.gameObject.activeSelf);

        var turntable = game.Find("Turntable", shown).transform;
        var before = turntable.rotation;
        game.rt.Advance(1f);
        // The dot product of two unit rotations is the cosine of half the angle between them, so a
        // value below 0.99 means the model turned by more than about 16 degrees within the second.
        Assert.True(Quaternion.Dot(before, turntable.rotation) < 0.99f, "the model turns");
        var model = game.Get<MeshRenderer>("Model", shown);
        Assert.True(model.mesh!.vertexCount > 0);
        var onScreen = Camera.main!.WorldToScreenPoint(model.transform.TransformPoint(model.mesh.boundsCenter));
        // A positive Z puts the model's centre in front of the camera. The X limit is 1056 of the
        // rig's 1920 pixels, which keeps it left of the card.
        Assert.True(onScreen.Z > 0 && onScreen.X > 0 && onScreen.X < Screen.width * 0.55f, $"left of the card, at {onScreen}");

        game.Click("Back", panel);
        Assert.True(game.Shown("LevelSelectionPanel"));
        Assert.False(game.Find("WeaponPreview").activeInHierarchy);
    }

    [Fact]
    public void Buying_spends_the_price_and_equip_and_deploy_takes_the_weapon_to_the_mission()
    {
        var panel = OpenShop();
        game.Click("Right", panel);
        Assert.Equal("1500", game.Get<Text>("Price", panel).text);
        game.Click("BuyButton", panel);
        Assert.Contains("AK47", game.Get<Text>("Text", game.Find("BuySurety")).text);

        game.Click("Yes", game.Find("BuySurety"));

        // 2000 starting coins less the price of 1500.
        Assert.Equal(500, GameManager.Instance.GetCoins());
        Assert.Equal(1, Prefs.GetInt("AK47", 0));
        Assert.Equal("Equiped", game.Get<Text>("Price", panel).text);
        Assert.True(game.Shown("BuyResult"));
        game.Click("EquipButton", panel).CloseHouseAd();

        Assert.Equal(WeaponType.AK47, EnumHolder.Instance.weaponType);
        Assert.True(game.Shown("LoadingScreen"));
        Assert.Equal(ScreenType.Loading, EnumHolder.Instance.screenType);
        // The log is checked before the loading ends, so it covers the menu's part of the way
        // only.
        Assert.Empty(game.Problems());
        game.rt.Advance(3f);
        Assert.Equal(MenuScene.GamePlaySceneName, game.Scene);
        Assert.Equal(WeaponType.AK47, EnumHolder.Instance.weaponType);
    }

    [Fact]
    public void A_weapon_dearer_than_the_coins_is_refused_and_nothing_is_spent()
    {
        var panel = OpenShop();
        // Fourteen steps from the first gun lead to Mgk3, whose price of 6000 is well above the
        // 2000 coins held. The shorter settle time keeps the walk brief.
        for (int i = 0; i < 14; i++) game.Click("Right", panel, settle: 0.05f);
        Assert.Equal("6000", game.Get<Text>("Price", panel).text);

        game.Click("BuyButton", panel).Click("Yes", game.Find("BuySurety"));

        Assert.Equal(2000, GameManager.Instance.GetCoins());
        Assert.Equal(0, Prefs.GetInt("Mgk3", 0));
        Assert.StartsWith("NOT ENOUGH COINS", game.Get<Text>("Message", game.Find("BuyResult")).text);
        // An owned weapon would not be offered again, so the visible buy button confirms that the
        // refusal changed nothing.
        Assert.True(game.Shown("BuyButton"));
    }
}

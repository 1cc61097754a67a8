public static partial class MenuScene
{
    /// <summary>
    /// The weapon shop: the turning model on the left (a 3D display in front of the camera), the
    /// weapon's card on the right with its stats, price and the buy or deploy button.
    /// </summary>
    static void BuildShop(MenuRig rig)
    {
        var menu = rig.menu;
        // No dimming, because the weapon is a 3D model seen through this panel and a dark layer
        // would cover it.
        var panel = Screen(rig, "WeaponSelectionPanel", "ARMORY", "CHOOSE YOUR WEAPON FOR THE MISSION", out _, out _, dim: 0f);
        var p = panel.transform;
        var display = panel.AddComponent<OnEnable_Event>();
        var preview = rig.previewRoot.gameObject;
        // The 3D display follows the panel's own enable and disable events, so it appears and goes
        // away with the shop whichever code opens or closes it.
        display.onEnable.AddListener(() => preview.SetActive(true));
        display.onDisable.AddListener(() => preview.SetActive(false));
        var shop = panel.AddComponent<GunSelection_SA>();
        // BuildPreview returns one holder per entry of ShopCatalog.Assets, in that order. It must
        // run before BindShowcaseCameras, which takes the finished array.
        shop.Guns = BuildPreview(rig);
        BindShowcaseCameras(rig, p, shop.Guns);

        var left = UiKit.IconButton("Left", p, UiIcons.Left, ButtonLook.Ghost, 0.5f, shop.SelectGunByLeftClick);
        UiKit.Place(left, UiKit.LeftMid, new Vector2(70f, 0f), new Vector2(96f, 96f));
        var right = UiKit.IconButton("Right", p, UiIcons.Right, ButtonLook.Ghost, 0.5f, shop.SelectGunByRightClick);
        // Anchored to the left edge like the other arrow, so the pair frames the turning model,
        // which BuildPreview puts at 32 % of the width, and not the whole screen.
        UiKit.Place(right, UiKit.LeftMid, new Vector2(1000f, 0f), new Vector2(96f, 96f));
        var counter = UiKit.Label("Counter", p, "", UiTextStyle.Tag.Sized(26), TextAnchor.MiddleCenter);
        UiKit.Place(counter, UiKit.BottomLeft, new Vector2(350f, 200f), new Vector2(500f, 40f));

        var card = UiKit.Panel("GunCard", p, UiTheme.Panel, UiSprites.Card);
        UiKit.Place(card, UiKit.RightMid, new Vector2(-60f, -30f), new Vector2(760f, 800f));
        var c = card.transform;
        var role = UiKit.Label("Role", c, "", UiTextStyle.Tag.Sized(24), TextAnchor.MiddleLeft);
        UiKit.Place(role, UiKit.TopLeft, new Vector2(48f, -40f), new Vector2(560f, 34f));
        // The counter and role labels go to this component; the name, description and price labels
        // go to the shop itself further down.
        var info = panel.AddComponent<ShopWeaponInfo>();
        info.shop = shop;
        info.counterText = counter;
        info.roleText = role;
        var name = UiKit.Label("Name", c, "", UiTextStyle.Title.Sized(60), TextAnchor.MiddleLeft);
        UiKit.Place(name, UiKit.TopLeft, new Vector2(46f, -80f), new Vector2(620f, 76f));
        // The name has one line of room: its box ends at 80 + 76 = 156 and the description starts
        // at 176.
        name.wrap = false;
        name.gameObject.AddComponent<AutoTyping>().typeTextOn = StartTypingOn.None;
        var lockIcon = UiKit.Icon("Lock", c, UiIcons.Lock, UiTheme.Danger, 56f);
        UiKit.Place(lockIcon, UiKit.TopRight, new Vector2(-48f, -48f), new Vector2(56f, 56f));
        var desc = UiKit.Label("Description", c, "", UiTextStyle.Body.Sized(28).In(UiTheme.TextSoft), TextAnchor.UpperLeft);
        UiKit.Place(desc, UiKit.TopLeft, new Vector2(48f, -176f), new Vector2(664f, 130f));
        var typing = desc.gameObject.AddComponent<AutoTyping>();
        typing.typeTextOn = StartTypingOn.None;
        typing.typingDelay = 0.008f;
        UiKit.Rule("Rule", c, 320f, UiTheme.Line, 48f);
        // The stat rows step by 54, from 340 to 502, and the second rule at 556 takes the next
        // step. A fifth stat means moving everything below it.
        shop.damageFillImage = StatRow(c, "DAMAGE", 340f);
        shop.fireRateFillImage = StatRow(c, "FIRE RATE", 394f);
        shop.accuracyFillImage = StatRow(c, "ACCURACY", 448f);
        shop.rangeFillImage = StatRow(c, "RANGE", 502f);
        UiKit.Rule("Rule2", c, 556f, UiTheme.Line, 48f);
        var price = UiKit.Label("Price", c, "", UiTextStyle.Heading.Sized(44).In(UiTheme.Gold), TextAnchor.MiddleLeft);
        UiKit.Place(price, UiKit.TopLeft, new Vector2(120f, -572f), new Vector2(560f, 64f));

        // BUY WEAPON and EQUIP & DEPLOY share the same place and size, so only one may be visible
        // at a time. The shop component receives both objects below as buyBtn and slectBtn.
        var buy = UiKit.Button("BuyButton", c, "BUY WEAPON", ButtonLook.Primary, UiIcons.Coin, 34, shop.ShowSureBuyPanle, Color.White);
        UiKit.Place(buy, UiKit.Bottom, new Vector2(0f, 44f), new Vector2(664f, 100f));
        // the coin before the price belongs to the buy button: it goes away with it once the weapon is owned
        var coin = UiKit.Icon("PriceIcon", buy.transform, UiIcons.Coin, Color.White, 56f);
        // Lies outside its button: the button's top is 656 below the card's top (800 - 44 - 100),
        // so 80 higher puts the coin at 576 to 632, centred at 604 like the price text. Moving the
        // button or the price means changing this offset too.
        UiKit.Place(coin, UiKit.TopLeft, new Vector2(0f, 80f), new Vector2(56f, 56f));
        var deploy = UiKit.Button("EquipButton", c, "EQUIP & DEPLOY", ButtonLook.Primary, UiIcons.Play, 34, () =>
        {
            // The choice is confirmed before loading starts, so the mission is entered with the
            // weapon on show.
            shop.SelectBtn();
            menu.LoadGamePlay();
        });
        UiKit.Place(deploy, UiKit.Bottom, new Vector2(0f, 44f), new Vector2(664f, 100f));
        deploy.focusPriority = 2;
        var owned = UiKit.Icon("OwnedIcon", deploy.transform, UiIcons.Check, UiTheme.Success, 52f);
        // Takes the coin's spot beside the price: with its slightly smaller size, the offsets 2
        // and 78 give it the same centre as the coin.
        UiKit.Place(owned, UiKit.TopLeft, new Vector2(2f, 78f), new Vector2(52f, 52f));

        BackButton(p, () =>
        {
            // Hiding the panel first also switches off the 3D display through onDisable, before
            // the level panel comes up.
            panel.SetActive(false);
            menu.ShowLevelSelectionPanel();
        });
        // Built after the card and the arrows, so these later children of the panel are drawn over
        // them.
        BuildBuyPopUps(p, shop);

        // The shop component was added early so that buttons could bind to its methods, but it
        // gets its widgets only here; its handlers must not run before this point.
        shop.txtGunName = name;
        shop.txtGunDesc = desc;
        shop.txtGunPrice = price;
        shop.slectBtn = deploy.gameObject;
        shop.buyBtn = buy.gameObject;
        shop.lockImage = lockIcon.gameObject;
        shop.leftBtn = left;
        shop.rightBtn = right;
        shop.buySuccessMessage = "WEAPON UNLOCKED!  Equip it and deploy.";
        shop.buySuccessMessageColor = UiTheme.Success;
        shop.buyFailMessage = "NOT ENOUGH COINS.  Win missions or watch a video for more.";
        shop.buyFailMessageColor = UiTheme.Danger;
        menu.weaponSelectionPanel = panel;
    }

    /// <summary>
    /// Builds one caption and bar at fromTop units below the card's top and returns the bar's fill
    /// image, which the caller stores in the shop component. The caption also names the objects.
    /// </summary>
    static Image StatRow(Transform card, string caption, float fromTop)
    {
        var label = UiKit.Label(caption, card, caption, UiTextStyle.Label.Sized(24).In(UiTheme.TextSoft), TextAnchor.MiddleLeft);
        UiKit.Place(label, UiKit.TopLeft, new Vector2(48f, -fromTop), new Vector2(220f, 40f));
        var bar = UiKit.Bar(caption + " Bar", card, UiTheme.Accent);
        // Bar returns the inner fill, so its parent, the whole bar, is what gets placed. For
        // fromTop 340 the label spans 340 to 380 and the bar 350 to 372, so their middles nearly
        // match; the right end, 260 + 452 = 712, keeps the card's margin of 48.
        UiKit.Place(bar.transform.parent!.gameObject, UiKit.TopLeft, new Vector2(260f, -fromTop - 10f), new Vector2(452f, 22f));
        return bar;
    }

    /// <summary>The purchase confirmation and the purchase result, over the shop.</summary>
    static void BuildBuyPopUps(Transform panel, GunSelection_SA shop)
    {
        var sure = UiKit.Node("BuySurety", panel, active: false);
        // Takes the pointer hits, so the shop's buttons underneath cannot be pressed while the
        // question is open.
        UiKit.Picture("Dim", sure.transform, UiSprites.Solid, Color.Black.WithAlpha(0.6f)).raycastTarget = true;
        var card = UiKit.Panel("Card", sure.transform, UiTheme.Panel, UiSprites.Card);
        UiKit.Place(card, UiKit.Centre, Vector2.Zero, new Vector2(900f, 420f));
        var icon = UiKit.Icon("Icon", card.transform, UiIcons.Coin, Color.White, 80f);
        UiKit.Place(icon, UiKit.Top, new Vector2(0f, -40f), new Vector2(80f, 80f));
        var text = UiKit.Label("Text", card.transform, "", UiTextStyle.Body.Sized(34));
        UiKit.Place(text, UiKit.Centre, new Vector2(0f, 10f), new Vector2(780f, 120f));
        var no = UiKit.Button("No", card.transform, "CANCEL", ButtonLook.Secondary, null, 30, () => shop.SetObjectActive(sure, false));
        UiKit.Place(no, UiKit.Bottom, new Vector2(-200f, 44f), new Vector2(340f, 88f));
        no.gameObject.AddComponent<CancelButton>();
        // Runs the purchase itself; BUY WEAPON on the card only calls ShowSureBuyPanle. Unlike
        // CANCEL, this handler holds no step of its own to hide the dialog.
        var yes = UiKit.Button("Yes", card.transform, "BUY", ButtonLook.Primary, UiIcons.Check, 30, shop.BuyGun);
        UiKit.Place(yes, UiKit.Bottom, new Vector2(200f, 44f), new Vector2(340f, 88f));

        var result = UiKit.Node("BuyResult", panel, active: false);
        var toast = UiKit.Panel("Toast", result.transform, UiTheme.Night.WithAlpha(0.95f), UiSprites.Card);
        UiKit.Place(toast, UiKit.Top, new Vector2(0f, -150f), new Vector2(1000f, 110f));
        var message = UiKit.Label("Message", toast.transform, "", UiTextStyle.Label.Sized(32));
        // Stretched with an inset of 16, so the message keeps to the toast if its size changes.
        UiKit.Stretch(message.gameObject, 16f);

        // The shop component gets each pop-up with its text, because both labels are built empty
        // and need their wording at run time.
        shop.buySuretyPopUp = sure;
        shop.buySuretyInfoTxt = text;
        shop.buyAlertPopUp = result;
        shop.buyAlertInfoTxt = message;
    }
}

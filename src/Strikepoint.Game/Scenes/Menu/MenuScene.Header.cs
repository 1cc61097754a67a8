public static partial class MenuScene
{
    /// <summary>
    /// The tallest child is the 104-unit profile badge and the buttons are 84, each centred on the
    /// bar's height, so a value under 104 would let the badge stick out.
    /// </summary>
    const float HeaderHeight = 124f;

    /// <summary>The bar at the top: the player's avatar and name, coins, cash, a free-coins video and the settings.</summary>
    static void BuildHeader(MenuRig rig)
    {
        var header = UiKit.Node("Header", rig.canvas);
        var rt = (RectTransform)header.transform;
        // Both anchors sit on the canvas's top edge, one at each side, so the bar follows the
        // canvas width. That is why the size below adds 0 to the width, while its height is taken
        // as it is.
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = Vector2.One;
        rt.pivot = UiKit.Top;
        rt.anchoredPosition = Vector2.Zero;
        rt.sizeDelta = new Vector2(0f, HeaderHeight);
        var band = UiKit.Picture("Band", header.transform, UiSprites.Solid, UiTheme.Night.WithAlpha(0.82f));
        // The band takes pointer hits, so a press on an empty part of the bar does not reach
        // whatever is drawn beneath it.
        band.raycastTarget = true;
        var line = UiKit.Picture("Line", header.transform, UiSprites.Solid, UiTheme.Line);
        var lrt = (RectTransform)line.transform;
        // The same stretch along the bar's lower edge, with a thickness of 2.
        lrt.anchorMin = Vector2.Zero;
        lrt.anchorMax = new Vector2(1f, 0f);
        lrt.pivot = UiKit.Bottom;
        lrt.sizeDelta = new Vector2(0f, 2f);

        BuildProfileBadge(rig, header.transform);

        var settings = UiKit.IconButton("SettingsButton", header.transform, UiIcons.Gear, ButtonLook.Ghost, 0.58f, rig.menu.ShowSettingPanel);
        // Everything on the right is placed by its right edge, so the offsets form a chain:
        // settings covers 36 to 120 from the edge, video 140 to 340, cash 364 to 574 and coins 600
        // to 840. Widening one means moving all those to its left.
        UiKit.Place(settings, UiKit.RightMid, new Vector2(-36f, 0f), new Vector2(84f, 84f));

        var video = UiKit.Button("FreeCoinsButton", header.transform, "+500", ButtonLook.Success, UiIcons.Video, 28);
        UiKit.Place(video, UiKit.RightMid, new Vector2(-140f, 0f), new Vector2(200f, 84f));
        AddRewardedVideo(rig, video);

        var cash = Chip(header.transform, "Cash", UiIcons.Cash, new Vector2(-364f, 0f), 210f, out var cashText);
        // The cash text is driven by its own component, while the coin text goes into the rig's
        // list, which BuildLoading later copies to the menu controller.
        cash.AddComponent<CashReadout>().cashText = cashText;
        Chip(header.transform, "Coins", UiIcons.Coin, new Vector2(-600f, 0f), 240f, out var coinText);
        rig.coinTexts.Add(coinText);
        rig.menu.header = header;
    }

    /// <summary>The avatar in a ring with the player's name; pressing it opens the avatar picker.</summary>
    static void BuildProfileBadge(MenuRig rig, Transform header)
    {
        var badge = UiKit.Node("Profile", header);
        UiKit.Place(badge, UiKit.LeftMid, new Vector2(32f, 0f), new Vector2(470f, 104f));
        // A fully clear image draws nothing but gives the badge a surface to hit, so the gaps
        // between portrait and text can be pressed too.
        var hit = badge.AddComponent<Image>();
        hit.color = Color.Clear;
        var ring = UiKit.Picture("Ring", badge.transform, UiSprites.Disc, UiTheme.Accent);
        UiKit.Place(ring, UiKit.LeftMid, Vector2.Zero, new Vector2(100f, 100f));
        var view = UiKit.Picture("Avatar", ring.transform, AvatarPortraits.Get(1), Color.White);
        UiKit.Stretch(view.gameObject, 5f);
        view.preserveAspect = true;
        var name = UiKit.Label("Name", badge.transform, "", UiTextStyle.Label.Sized(34), TextAnchor.MiddleLeft);
        UiKit.Place(name, UiKit.LeftMid, new Vector2(122f, 16f), new Vector2(340f, 46f));
        name.wrap = false;
        var rank = UiKit.Label("Rank", badge.transform, "OPERATOR  ·  EDIT PROFILE", UiTextStyle.Tag, TextAnchor.MiddleLeft);
        UiKit.Place(rank, UiKit.LeftMid, new Vector2(122f, -24f), new Vector2(340f, 32f));
        // The ring, not the clear image, takes the press tint. The picker is looked up at the
        // moment of the press, so it may be built after the header, and without one the press only
        // makes its sound.
        UiKit.MakeClickable(badge, ring, UiTheme.CardTints, () =>
        {
            SoundManager.instance.PlayButtonSound(false);
            if (rig.avatarPicker.IsAlive()) rig.avatarPicker.SetActive(true);
        });
        rig.avatarNameMM = name;
        rig.avatarViewMM = view;
    }

    /// <summary>A balance read-out: a dark pill with the currency's icon and its text (returned through <paramref name="text"/>).</summary>
    static GameObject Chip(Transform parent, string name, Sprite icon, Vector2 rightOffset, float width, out Text text)
    {
        var chip = UiKit.Panel(name, parent, UiTheme.PanelSunken.WithAlpha(0.95f), UiSprites.Pill, 0f, blocksClicks: false);
        UiKit.Place(chip, UiKit.RightMid, rightOffset, new Vector2(width, 68f));
        var glyph = UiKit.Icon("Icon", chip.transform, icon, Color.White, 58f);
        UiKit.Place(glyph, UiKit.LeftMid, new Vector2(6f, 0f), new Vector2(58f, 58f));
        text = UiKit.Label("Amount", chip.transform, "0", UiTextStyle.Label.Sized(34), TextAnchor.MiddleRight);
        // The icon ends 64 from the left and the text keeps 24 free on the right, so 90 leaves 2
        // spare: a 210-wide chip gives a 120-wide amount.
        UiKit.Place(text, UiKit.RightMid, new Vector2(-24f, 0f), new Vector2(width - 90f, 56f));
        text.wrap = false;
        text.gameObject.AddComponent<TextFitWidth>().text = text;
        return chip.gameObject;
    }

    /// <summary>Makes a button a rewarded video: the house ad plays and 500 coins are added when it ends.</summary>
    static WatchVideo AddRewardedVideo(MenuRig rig, Button button)
    {
        var watch = button.gameObject.AddComponent<WatchVideo>();
        watch.placeholderType = PlaceholderName.MainMenu;
        watch.giveCoins = true;
        // The same amount is written out in the button's "+500" caption and in the notice below,
        // so all three change together.
        watch.rewardedCoins = 500;
        // This listener only shows the notice; the reward itself is described by the two fields
        // above.
        watch.onWatcVideoComplete.AddListener(() => rig.Alert("+500 COINS  ·  THANKS FOR WATCHING"));
        return watch;
    }
}

public static partial class MenuScene
{
    /// <summary>The main menu: the title, the big play button and the ways to the other screens.</summary>
    static void BuildMainMenu(MenuRig rig)
    {
        var menu = rig.menu;
        var panel = UiKit.Node("MainMenuPanel", rig.canvas);
        var column = UiKit.Node("Column", panel.transform);
        UiKit.Place(column, UiKit.LeftMid, new Vector2(90f, -40f), new Vector2(620f, 760f));
        var shade = UiKit.Picture("Shade", panel.transform, UiSprites.Glow, Color.Black.WithAlpha(0.55f));
        UiKit.Place(shade, UiKit.LeftMid, new Vector2(-380f, -40f), new Vector2(1500f, 1300f));
        // The shade is made after the column, so it is moved to the front of the child order to
        // draw behind the text and buttons.
        shade.transform.SetAsFirstSibling();
        var c = column.transform;

        var title = UiKit.Label("Title", c, "STRIKEPOINT", UiTextStyle.Display, TextAnchor.MiddleLeft);
        UiKit.Place(title, UiKit.TopLeft, new Vector2(0f, 0f), new Vector2(900f, 110f));
        // The title's box is wider than the 620 column, and without wrapping it runs on over the
        // edge in one line.
        title.wrap = false;
        var bar = UiKit.Picture("Bar", c, UiSprites.Solid, UiTheme.Accent);
        UiKit.Place(bar, UiKit.TopLeft, new Vector2(4f, -122f), new Vector2(84f, 6f));
        var tagline = UiKit.Label("Tagline", c, "TACTICAL OPERATIONS", UiTextStyle.Tag.Sized(28), TextAnchor.MiddleLeft);
        UiKit.Place(tagline, UiKit.TopLeft, new Vector2(104f, -108f), new Vector2(600f, 36f));

        var play = UiKit.Button("PlayButton", c, "PLAY", ButtonLook.Primary, UiIcons.Play, 52, menu.ShowMissionSelectionPanel);
        UiKit.Place(play, UiKit.TopLeft, new Vector2(0f, -196f), new Vector2(580f, 134f));

        var daily = MenuButton(c, "DailyRewardButton", "DAILY REWARD", UiIcons.Gift, 0, 0, () => OpenDailyReward(rig));
        var badge = UiKit.Picture("ReadyBadge", daily.transform, UiSprites.Disc, UiTheme.Danger);
        UiKit.Place(badge, UiKit.TopRight, new Vector2(10f, 10f), new Vector2(34f, 34f));
        var mark = UiKit.Label("Mark", badge.transform, "!", UiTextStyle.Label.Sized(24).In(Color.White));
        _ = mark;
        // As the first child, the badge draws beneath the button's other children. It starts
        // hidden, and the rig keeps the button, not the badge, so code that shows it has to go
        // through the button.
        badge.transform.SetAsFirstSibling();
        badge.gameObject.SetActive(false);
        rig.dailyRewardButton = daily;

        MenuButton(c, "BriefingButton", "BRIEFING", UiIcons.Info, 1, 0, menu.ShowObjectivePanel);
        MenuButton(c, "SettingsMenuButton", "SETTINGS", UiIcons.Gear, 0, 1, menu.ShowSettingPanel);
        MenuButton(c, "RateButton", "RATE US", UiIcons.Rate, 1, 1, menu.ShowRateUsPanel);
        MenuButton(c, "MoreGamesButton", "MORE GAMES", UiIcons.Globe, 0, 2, () => menu.MoreApps(GameLinks.MoreGames));
        MenuButton(c, "ExitButton", "EXIT", UiIcons.Power, 1, 2, menu.ShowExitPanel);

        var privacy = UiKit.Button("PrivacyButton", panel.transform, "PRIVACY POLICY", ButtonLook.Ghost, UiIcons.Lock, 22, menu.ReadPrivacyPolicy);
        UiKit.Place(privacy, UiKit.BottomLeft, new Vector2(40f, 30f), new Vector2(320f, 60f));
        var version = UiKit.Label("Version", panel.transform, "STRIKEPOINT " + Application.version, UiTextStyle.Caption.In(UiTheme.TextMuted), TextAnchor.MiddleRight);
        UiKit.Place(version, UiKit.BottomRight, new Vector2(-40f, 30f), new Vector2(400f, 40f));
        // CloseScreensWithMainMenu and PlaceComponents both use this field without a null test, so
        // they can only run after this method.
        menu.mainMenuPanel = panel;
    }

    /// <summary>
    /// The controller leaves the mode, armory and briefing panels open when it shows the main menu
    /// (after the exit prompt, say); the main menu closes them itself whenever it opens.
    /// </summary>
    static void CloseScreensWithMainMenu(MenuRig rig)
    {
        var menu = rig.menu;
        // The three panels are read once, here, not when the menu opens. They must be built before
        // this call, because a panel assigned later would not be closed.
        var panels = new[] { menu.missionSelectionPanel, menu.weaponSelectionPanel, menu.objevtivePanel };
        var opened = menu.mainMenuPanel!.AddComponent<OnEnable_Event>();
        opened.onEnable.AddListener(() =>
        {
            // The alive test passes over a panel that was not there or has been destroyed, and the
            // activeSelf test leaves closed ones untouched.
            foreach (var p in panels)
                if (p.IsAlive() && p.activeSelf) p.SetActive(false);
        });
    }

    /// <summary>
    /// Places a button on a two-column grid that begins 26 below the play button. Columns repeat
    /// every 296 (284 and a gap of 12) and rows every 112 (96 and a gap of 16), so column 1, row 2
    /// lands at (296, -580). Two columns reach 296 + 284 = 580, the width of the play button.
    /// </summary>
    static Button MenuButton(Transform column, string name, string caption, Sprite icon, int col, int row, Action onClick)
    {
        var b = UiKit.Button(name, column, caption, ButtonLook.Secondary, icon, 28, onClick);
        UiKit.Place(b, UiKit.TopLeft, new Vector2(col * 296f, -356f - row * 112f), new Vector2(284f, 96f));
        return b;
    }
}

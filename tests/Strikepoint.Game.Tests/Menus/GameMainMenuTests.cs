/*
 * Drives the main menu inside a simulated runtime and checks what its calls leave behind: visible
 * panels, the recorded screen, cues, ads, log lines and stored values. The constructor registers a
 * Menu scene that builds the services and then the menu, and loads it before the test body runs.
 * Most tests tick one frame first, so that the menu's opening work is done, then call the menu
 * directly and read the result. EnumHolder, GameManager and Prefs carry mode, weapon and coins
 * between the test and the menu.
 */
using Strikepoint.Engine;

public sealed class GameMainMenuTests : IDisposable
{
    readonly MenuWorld world = new();
    readonly Runtime rt;
    /// <summary>
    /// Stays null until the Menu scene builder runs, which LoadSceneNow triggers at the end of the
    /// constructor.
    /// </summary>
    GameMainMenu menu = null!;

    public GameMainMenuTests()
    {
        rt = world.rt;
        // The services come first because BuildMenu ends by activating the menu object, and
        // whatever the menu does on activation must find them.
        rt.RegisterScene("Menu", () =>
        {
            world.BuildServices();
            menu = BuildMenu();
        });
        // The mission scene is one empty object. Its name has to match the GamePlaySceneName set
        // in BuildMenu, or the mission load test never sees it become active.
        rt.RegisterScene("GamePlay", () => new GameObject("Mission"));
        rt.LoadSceneNow("Menu");
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The menu object is created inactive so that its fields are filled before activation starts
    /// it. The configure callback runs last before that point, so it can override any of the wiring
    /// and still be seen by the menu's startup.
    /// </summary>
    static GameMainMenu BuildMenu(Action<GameMainMenu>? configure = null)
    {
        var canvas = new GameObject("Canvas");
        var go = GameObject.CreateInactive("MainMenu");
        var m = go.AddComponent<GameMainMenu>();
        // Panels hang under the canvas and not under the menu object, and start hidden unless told
        // otherwise, so a visible panel in a test was opened by the menu.
        GameObject Panel(string name, bool active = false)
        {
            var p = new GameObject(name, canvas.transform);
            p.SetActive(active);
            return p;
        }
        m.header = Panel("Header", true);
        m.mainMenuPanel = Panel("MainMenuPanel");
        m.weaponSelectionPanel = Panel("WeaponShop");
        m.levelSelectionPanel = Panel("LevelSelection");
        m.missionSelectionPanel = Panel("ModeSelection");
        m.settingPanel = Panel("Settings");
        m.exitPanel = Panel("Exit");
        m.objevtivePanel = Panel("Objective");
        m.rateUsPanel = Panel("RateUs");
        // One read-out sits under the header and one directly on the canvas, so the coin test
        // covers more than one text.
        m.mainMenuCoinTxt = [new GameObject("Coins1", m.header.transform).AddComponent<Text>(), new GameObject("Coins2", canvas.transform).AddComponent<Text>()];
        var loading = Panel("Loading");
        loading.AddComponent<AsynLoadingScreen>().GamePlaySceneName = "GamePlay";
        m.loadAsynScreen = loading.transform;
        configure?.Invoke(m);
        go.SetActive(true);
        return m;
    }

    /// <summary>
    /// Reads the panel's own flag and ignores its parents. A panel reference that is null throws
    /// here and fails the test.
    /// </summary>
    static bool Shown(GameObject? panel) => panel!.activeSelf;

    [Fact]
    public void The_first_frame_opens_the_main_menu_and_resets_time_and_volume()
    {
        // Time scale, volume and screen type are set to values the menu must replace, so the
        // checks below cannot pass on defaults.
        Time.timeScale = 0f;
        AudioListener.volume = 0f;
        EnumHolder.Instance.screenType = ScreenType.Loading;
        rt.Tick(1 / 60f);
        Assert.True(Shown(menu.mainMenuPanel));
        Assert.Equal(ScreenType.MainMenu, menu.openedScreenType);
        Assert.Equal((1f, 1f), (Time.timeScale, AudioListener.volume));
        // Single fails on a missing event and also on a repeated one, so the start is logged
        // exactly once.
        var start = Assert.Single(((MemoryAnalyticsSink)Analytics.Sink).Events, e => e.name == "MainMenu" && e.status == "start");
        Assert.Equal("start", start.status);
    }

    /// <summary>
    /// Each row pairs a label for failure messages with the call that opens a screen and the type
    /// it must record. Two theories share the rows.
    /// </summary>
    public static TheoryData<string, Action<GameMainMenu>, ScreenType> Screens => new()
    {
        { "mode selection", m => m.ShowMissionSelectionPanel(), ScreenType.ModeSelection },
        { "level selection", m => m.ShowLevelSelectionPanel(), ScreenType.LevelSelection },
        { "weapon shop", m => m.ShowWeaponSelectionPanel(), ScreenType.GunSelection },
        { "objective", m => m.ShowObjectivePanel(), ScreenType.Objective },
        { "main menu", m => m.ShowMainMenuPanle(), ScreenType.MainMenu },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_show_records_its_screen_and_the_settings_leave_it_in_place(string screen, Action<GameMainMenu> show, ScreenType expected)
    {
        rt.Tick(1 / 60f);
        show(menu);
        Assert.Equal(expected, menu.openedScreenType);
        // Settings open on top of the current screen without recording themselves, so the expected
        // type must be the same before and after.
        menu.ShowSettingPanel();
        Assert.True(Shown(menu.settingPanel), screen);
        Assert.Equal(expected, menu.openedScreenType);
    }

    /// <summary>
    /// The two flags are never both true: the main menu leads to the exit panel, level selection
    /// and settings lead to the main menu, and the other four rows do nothing beyond the click.
    /// </summary>
    [Theory]
    [InlineData(ScreenType.MainMenu, true, false)]
    [InlineData(ScreenType.LevelSelection, false, true)]
    [InlineData(ScreenType.Setting, false, true)]
    [InlineData(ScreenType.ModeSelection, false, false)]
    [InlineData(ScreenType.GunSelection, false, false)]
    [InlineData(ScreenType.Objective, false, false)]
    [InlineData(ScreenType.Loading, false, false)]
    public void The_back_button_acts_on_the_open_screen(ScreenType screen, bool opensExit, bool returnsToMainMenu)
    {
        rt.Tick(1 / 60f);
        // The first frame opened the main menu panel. It is hidden again so that finding it
        // visible later proves the back button reopened it.
        menu.HideMainMenuPanle();
        menu.openedScreenType = screen;
        world.ClearCues();

        menu.GenericBackBtn();

        Assert.Equal("click", world.Cues()[0]);
        // Rows that open something may add further cues after the click, so the exact list is
        // checked just for the rows that do nothing.
        if (!opensExit && !returnsToMainMenu) Assert.Equal(["click"], world.Cues());
        Assert.Equal(opensExit, Shown(menu.exitPanel));
        Assert.Equal(returnsToMainMenu, Shown(menu.mainMenuPanel));
        // Opening the exit panel leaves the recorded screen alone; returning to the main menu
        // replaces it.
        Assert.Equal(returnsToMainMenu ? ScreenType.MainMenu : screen, menu.openedScreenType);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Escape_opens_the_exit_panel_on_every_screen(string screen, Action<GameMainMenu> show, ScreenType expected)
    {
        rt.Tick(1 / 60f);
        show(menu);
        world.ClearCues();

        world.input.PressKey(KeyCode.Escape);
        rt.Tick(1 / 60f);

        Assert.True(Shown(menu.exitPanel), screen);
        Assert.Equal(expected, menu.openedScreenType);
        Assert.Equal(["alert"], world.Cues());
        // One key press must give one alert, so a further frame may not add a second.
        rt.Tick(1 / 60f);
        Assert.Equal(["alert"], world.Cues());
    }

    /// <summary>
    /// The array holds the interstitials expected, in order, and an empty one means none. Level
    /// selection alone shows none while going back from it shows one, which ties that ad to the
    /// back action.
    /// </summary>
    public static TheoryData<string, Action<GameMainMenu>, PlaceholderName[]> AdMoments => new()
    {
        { "mode selection", m => m.ShowMissionSelectionPanel(), [PlaceholderName.MainMenu] },
        { "weapon shop", m => m.ShowWeaponSelectionPanel(), [PlaceholderName.SelectionScene] },
        { "back from levels", m => { m.ShowLevelSelectionPanel(); m.GenericBackBtn(); }, [PlaceholderName.SelectionScene] },
        { "mission load", m => m.LoadGamePlay(), [PlaceholderName.SelectionScene] },
        { "level selection", m => m.ShowLevelSelectionPanel(), [] },
        { "main menu", m => m.ShowMainMenuPanle(), [] },
        { "back from objective", m => { m.ShowObjectivePanel(); m.GenericBackBtn(); }, [] },
    };

    [Theory]
    [MemberData(nameof(AdMoments))]
    public void Interstitials_come_at_fixed_moments(string moment, Action<GameMainMenu> act, PlaceholderName[] shown)
    {
        // Ads are loaded before the action, and no frame is ticked after it, so the interstitial
        // has to be recorded during the call itself.
        world.LoadAds();
        act(menu);
        Assert.True(shown.SequenceEqual(world.interstitials), moment + ": " + string.Join(",", world.interstitials));
    }

    [Fact]
    public void The_banner_comes_two_seconds_after_the_menu_starts()
    {
        // The two steps bracket the two-second mark: nothing at 1.9 seconds, the banner by 2.1.
        rt.Advance(1.9f);
        Assert.False(HouseAds.Agent!.IsBannerShowing);
        rt.Advance(0.2f);
        Assert.True(HouseAds.Agent.IsBannerShowing);
    }

    [Fact]
    public void The_settings_register_a_native_ad_and_closing_or_the_main_menu_unregisters_it()
    {
        rt.Tick(1 / 60f);
        // Unregistering is observed through the log line it writes, counted relative to the value
        // before the settings open.
        int Unregistered() => rt.Logs!.Messages.Count(m => m == "NativeAddLoadedd Event");
        int before = Unregistered();
        int listeners = HouseAds.Agent!.onNativeAdShown.ListenerCount;

        menu.ShowSettingPanel();
        Assert.True(world.ads.isNativeAdsCalled);
        Assert.Equal(listeners + 1, HouseAds.Agent.onNativeAdShown.ListenerCount);
        Assert.Equal(before, Unregistered());

        menu.HideSettingPanel();
        Assert.False(Shown(menu.settingPanel));
        Assert.Equal(before + 1, Unregistered());

        // Hiding settings that are already hidden still logs a line, and showing the main menu
        // logs another, so the count goes from one to three above the start.
        menu.HideSettingPanel();
        menu.ShowMainMenuPanle();
        Assert.Equal(before + 3, Unregistered());
    }

    [Fact]
    public void Every_frame_frees_the_cursor()
    {
        // Starts from a locked, hidden cursor so that the frame has something to undo.
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
        rt.Tick(1 / 60f);
        Assert.Equal((CursorLockMode.None, true), (Cursor.lockState, Cursor.visible));
    }

    [Fact]
    public void Back_from_the_level_selection_lands_on_the_main_menu_not_the_modes()
    {
        rt.Tick(1 / 60f);
        // The mode selection is visited first, so a back button that merely retraced the steps
        // would land there and fail.
        menu.ShowMissionSelectionPanel();
        menu.ShowLevelSelectionPanel();
        menu.GenericBackBtn();
        Assert.True(Shown(menu.mainMenuPanel));
        Assert.False(Shown(menu.levelSelectionPanel));
        Assert.Equal(ScreenType.MainMenu, menu.openedScreenType);
    }

    [Fact]
    public void Cancelling_the_exit_panel_returns_to_the_main_menu()
    {
        rt.Tick(1 / 60f);
        // Opens the exit panel over the objective screen, which shows that cancelling goes to the
        // main menu and not to the screen underneath.
        menu.ShowObjectivePanel();
        menu.ShowExitPanel();
        menu.HideExitPanel();
        Assert.False(Shown(menu.exitPanel));
        Assert.True(Shown(menu.mainMenuPanel));
        Assert.Equal(ScreenType.MainMenu, menu.openedScreenType);
    }

    [Theory]
    [InlineData(ModeType.Sniper_Mode, WeaponType.Sniper)]
    [InlineData(ModeType.Shotgun_Mayhem, WeaponType.ShotGun)]
    public void The_restricted_modes_skip_the_shop_and_start_the_mission_with_their_weapon(ModeType mode, WeaponType weapon)
    {
        rt.Tick(1 / 60f);
        EnumHolder.Instance.modeType = mode;
        menu.ShowLevelSelectionPanel();

        menu.NextFromLevelSelection();

        Assert.False(Shown(menu.weaponSelectionPanel));
        Assert.Equal(ScreenType.Loading, menu.openedScreenType);
        Assert.Equal(weapon, EnumHolder.Instance.weaponType);
        Assert.False(Shown(menu.header));
        Assert.True(menu.loadAsynScreen!.gameObject.activeSelf);

        // Three seconds are enough for the load to finish. The weapon is read again because it
        // must survive the scene change.
        rt.Advance(3f);
        Assert.Equal("GamePlay", rt.ActiveScene.name);
        Assert.Equal(weapon, EnumHolder.Instance.weaponType);
    }

    [Theory]
    [InlineData(ModeType.Campaign)]
    [InlineData(ModeType.Commando)]
    [InlineData(ModeType.Zombie)]
    public void The_other_modes_continue_to_the_weapon_shop(ModeType mode)
    {
        rt.Tick(1 / 60f);
        EnumHolder.Instance.modeType = mode;
        menu.ShowLevelSelectionPanel();

        menu.NextFromLevelSelection();

        Assert.True(Shown(menu.weaponSelectionPanel));
        Assert.False(Shown(menu.levelSelectionPanel));
        Assert.Equal(ScreenType.GunSelection, menu.openedScreenType);
        Assert.False(menu.loadAsynScreen!.gameObject.activeSelf);
    }

    [Fact]
    public void The_starting_coins_reach_a_profile_once()
    {
        Assert.Equal(2000, new GameObject("Fresh").AddComponent<GameMainMenu>().coins);
        // The second menu must find the grant already made; if it paid again, the balance would be
        // 4000.
        BuildMenu(m => m.assignCoinsOnStart = true);
        Assert.Equal(2000, GameManager.Instance.GetCoins());
        BuildMenu(m => m.assignCoinsOnStart = true);
        Assert.Equal(2000, GameManager.Instance.GetCoins());
    }

    [Fact]
    public void Clearing_the_profile_also_erases_the_fresh_starting_coins()
    {
        Prefs.SetInt("Grenades", 40);
        // With both flags set the clearing wins: the balance is 0 and the StartCoins key is gone,
        // as is a key the test wrote itself.
        BuildMenu(m => { m.assignCoinsOnStart = true; m.clearProfileStore = true; });
        Assert.Equal(0, GameManager.Instance.GetCoins());
        Assert.False(Prefs.HasKey("Grenades") || Prefs.HasKey("StartCoins"));
    }

    [Fact]
    public void The_coin_read_outs_follow_the_balance_within_a_frame()
    {
        rt.Tick(1 / 60f);
        Assert.All(menu.mainMenuCoinTxt, t => Assert.Equal("0", t!.text));
        // The balance changes behind the menu's back, so the next frame has to pick it up without
        // a call to the menu.
        GameManager.Instance.SetCoins(1250);
        rt.Tick(1 / 60f);
        Assert.All(menu.mainMenuCoinTxt, t => Assert.Equal("1250", t!.text));
    }

    [Fact]
    public void Exit_quits_and_rate_us_opens_the_store_page()
    {
        menu.ExitGame();
        Assert.True(rt.QuitRequested);
        menu.Rateus();
        menu.MoreApps("https://example.org/more");
        menu.ReadPrivacyPolicy();
        // Three calls leave two addresses, in call order, as ReadPrivacyPolicy opens none here.
        // Passing the store address through Uri compares it in normalised form.
        Assert.Equal([new Uri(Application.StorePageUrl).AbsoluteUri, "https://example.org/more"], rt.OpenedUrls);
    }

    [Fact]
    public void Without_a_loading_screen_the_mission_load_is_refused_with_an_error_line()
    {
        menu.loadAsynScreen = null;
        menu.LoadGamePlay();
        // The screen is recorded as loading even though the load is refused.
        Assert.Equal(ScreenType.Loading, menu.openedScreenType);
        Assert.Contains(rt.Logs!.Errors, e => e.Contains("no loading screen", StringComparison.Ordinal));
    }
}

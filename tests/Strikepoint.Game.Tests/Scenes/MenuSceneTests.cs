/*
 * Holds the rig that the other parts of this class share and tests the main menu as a whole: its
 * start, the first-run avatar picker, the way into each screen and back, Escape, quitting and the
 * outside links. Tests call StartMenu first, then press widgets by name and read the scene or the
 * singletons. Several end by requiring a log free of warnings and errors.
 */
using Strikepoint.Engine;

public sealed partial class MenuSceneTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each gets its own runtime.
    /// Dispose must run afterwards, as the rig changes static device facts that later tests would
    /// otherwise see.
    /// </summary>
    readonly MenuSceneRig game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_menu_builds_its_every_panel_and_runs_for_seconds_without_a_warning()
    {
        game.StartMenu();
        game.rt.Advance(5f);

        var menu = game.Menu;
        Assert.All(new object?[] { menu.header, menu.mainMenuPanel, menu.weaponSelectionPanel, menu.levelSelectionPanel, menu.missionSelectionPanel,
            menu.settingPanel, menu.exitPanel, menu.objevtivePanel, menu.rateUsPanel, menu.loadAsynScreen, menu.avatarSelection }, Assert.NotNull);
        Assert.NotEmpty(menu.mainMenuCoinTxt);
        Assert.True(game.Shown("MainMenuPanel"));
        Assert.Equal(ScreenType.MainMenu, EnumHolder.Instance.screenType);
        Assert.Equal("2000", game.Get<Text>("Amount", game.Find("Coins")).text);
        Assert.True(game.Get<AudioSource>("Music").isPlaying, "the menu music plays");
        Assert.Empty(game.Problems());
    }

    [Fact]
    public void On_the_first_start_the_avatar_picker_opens_and_its_choice_reaches_the_header()
    {
        // Passing false leaves AvatarCalled and the stored name unset, which is what makes the
        // picker open by itself.
        game.StartMenu(avatarConfirmed: false);
        Assert.True(game.Shown("AvatarPanel"));

        game.Click("Avatar 5");
        game.Get<InputField>("NameField").text = "Falcon";
        game.Click("Confirm");

        Assert.False(game.Shown("AvatarPanel"));
        Assert.Equal(1, Prefs.GetInt("AvatarCalled", 0));
        Assert.Equal("Falcon", game.Get<Text>("Name", game.Find("Header")).text);
        // The number in the button's name is also the portrait's index, and the header must show
        // that same sprite instance.
        Assert.Same(AvatarPortraits.Get(5), game.Get<Image>("Avatar", game.Find("Header")).sprite);
    }

    /// <summary>
    /// A row names the button to press, the screen it must open and the button on that screen that
    /// leads back. Two buttons open SettingPanel, and its two ways out are covered by one row each.
    /// </summary>
    public static TheoryData<string, string, string> Ways => new()
    {
        { "PlayButton", "ModeSelectionPanel", "Back" },
        { "BriefingButton", "BriefingPanel", "Close" },
        { "SettingsMenuButton", "SettingPanel", "Done" },
        { "SettingsButton", "SettingPanel", "Close" },
        { "DailyRewardButton", "DailyRewardPanel", "Close" },
        { "RateButton", "RateUsPanel", "Later" },
        { "ExitButton", "ExitPanel", "Stay" },
        { "Profile", "AvatarPanel", "Confirm" },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void Each_main_menu_button_opens_its_screen_and_the_screen_leads_back(string button, string screen, string back)
    {
        game.StartMenu();
        game.Click(button).CloseHouseAd();
        Assert.True(game.Shown(screen));

        // The search is limited to the opened screen because "Close" exists on several panels.
        // Closing the house ad afterwards matters, since an ad left open would cover the menu.
        game.Click(back, game.Find(screen)).CloseHouseAd();

        Assert.False(game.Shown(screen));
        Assert.True(game.Shown("MainMenuPanel"));
        Assert.Empty(game.Problems());
    }

    [Fact]
    public void Escape_goes_back_from_a_screen_first_then_asks_to_leave_stay_returns_to_the_menu_and_exit_quits()
    {
        game.StartMenu();
        game.Click("PlayButton").CloseHouseAd();
        // The same key has two meanings: with a screen open it returns to the main menu, and only
        // from there does a second press bring up the exit question.
        game.input.PressKey(KeyCode.Escape);
        game.rt.Advance(0.1f);
        Assert.False(game.Shown("ExitPanel"), "Escape on a screen goes back before it asks to leave");
        Assert.False(game.Shown("ModeSelectionPanel"));
        Assert.True(game.Shown("MainMenuPanel"));

        game.input.PressKey(KeyCode.Escape);
        game.rt.Advance(0.1f);
        Assert.True(game.Shown("ExitPanel"));
        game.Click("Stay");
        Assert.True(game.Shown("MainMenuPanel"));

        game.Click("ExitButton").Click("Quit");

        Assert.True(game.rt.QuitRequested);
    }

    [Fact]
    public void More_games_and_the_privacy_policy_open_our_pages()
    {
        game.StartMenu();
        game.Click("MoreGamesButton").Click("PrivacyButton");
        // The whole list is compared, so the order of the clicks counts and any further address
        // opened would fail.
        Assert.Equal([GameLinks.MoreGames, GameLinks.PrivacyPolicy], game.rt.OpenedUrls);
    }
}

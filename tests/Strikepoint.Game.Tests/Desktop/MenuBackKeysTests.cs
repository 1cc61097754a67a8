/*
 * Plays the menu scene through a MenuSceneRig, clicking buttons and pressing keys, and checks
 * which panels show afterwards. Click and CloseHouseAd return the rig, so a route through the
 * screens reads as one chain in the order a player takes it. CloseHouseAd stands in the routes
 * because an ad over a screen would take the next Escape itself. One test reads the audio recorder
 * instead, to learn which clips were heard.
 */
using Strikepoint.Engine;

/// <summary>Escape and the pad's B close the open dialog or screen before the game asks to leave; every close is heard.</summary>
public sealed class MenuBackKeysTests : IDisposable
{
    readonly MenuSceneRig game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Runs the clock for 0.1 s after the key, so that the menu has reacted before the caller looks
    /// at it.
    /// </summary>
    void Escape()
    {
        game.input.PressKey(KeyCode.Escape);
        game.rt.Advance(0.1f);
    }

    /// <summary>
    /// The list covers the whole recording, so a caller who wants only the sounds of one action
    /// notes the count first and skips that many.
    /// </summary>
    List<string> Heard() => Runtime.Current.GetSystem<AudioSystem>().recorder!.Sounds.Where(s => s.audible).Select(s => s.clipName).ToList();

    /// <summary>
    /// Button to click and panel it opens; two of the buttons lead to the same settings panel.
    /// </summary>
    public static TheoryData<string, string> Openings => new()
    {
        { "SettingsMenuButton", "SettingPanel" },
        { "SettingsButton", "SettingPanel" },
        { "BriefingButton", "BriefingPanel" },
        { "DailyRewardButton", "DailyRewardPanel" },
        { "RateButton", "RateUsPanel" },
        { "PlayButton", "ModeSelectionPanel" },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void Escape_closes_the_open_panel_and_only_then_asks_to_leave(string button, string panel)
    {
        game.StartMenu();
        game.Click(button).CloseHouseAd();
        Assert.True(game.Shown(panel));

        Escape();
        Assert.False(game.Shown(panel));
        Assert.False(game.Shown("ExitPanel"));
        Assert.True(game.Shown("MainMenuPanel"));

        // Only the main menu is left, so this Escape raises the leave prompt and the next one
        // dismisses it.
        Escape();
        Assert.True(game.Shown("ExitPanel"));
        Escape();
        Assert.False(game.Shown("ExitPanel"), "Escape on the prompt means stay");
        Assert.False(game.rt.QuitRequested);
    }

    [Fact]
    public void On_a_played_profile_the_ad_after_Play_closes_with_Escape_and_the_focus_goes_to_the_screen()
    {
        // Stored before the menu starts: 600 s of play put this profile past the grace, so Play
        // brings up an ad over the mode screen.
        Prefs.SetFloat(HouseAdCap.PlaySecondsKey, 600f);
        game.StartMenu();
        game.rt.Advance(2f);
        game.input.PressKey(KeyCode.Return);
        game.rt.Advance(0.2f);
        Assert.True(game.Shown("ModeSelectionPanel"));
        Assert.True(game.Shown("LocalAds"), "past the grace, the promotional panel comes");
        // The ad holds the focus while it is open. Once closed, the focus must land on the screen
        // below, or the keyboard would have nothing to act on.
        Assert.Equal("Close", EventSystem.current.currentSelectedGameObject?.name);
        Escape();
        Assert.False(game.Shown("LocalAds"));
        Assert.True(game.Shown("ModeSelectionPanel"), "Escape closed the ad, not the screen under it");
        Assert.Equal("Card Campaign-City", EventSystem.current.currentSelectedGameObject?.name);
    }

    [Fact]
    public void Escape_goes_back_screen_by_screen_from_the_armory()
    {
        game.StartMenu();
        // A card or a level is only selected by its click; the Continue after it moves on.
        game.Click("PlayButton").CloseHouseAd().Click("Card Campaign-City").Click("Continue").Click("Level 1").Click("Continue").CloseHouseAd();
        Assert.True(game.Shown("WeaponSelectionPanel"));
        game.Click("Right").Click("BuyButton");
        Assert.True(game.Shown("BuySurety"));
        Escape();
        Assert.False(game.Shown("BuySurety"), "Escape cancels the purchase question first");
        Assert.True(game.Shown("WeaponSelectionPanel"));
        Escape();
        Assert.False(game.Shown("WeaponSelectionPanel"));
        Assert.False(game.Shown("ExitPanel"));
    }

    [Fact]
    public void The_settings_Done_button_plays_the_click_cue_like_every_other_button()
    {
        game.StartMenu();
        game.Click("SettingsMenuButton");
        // Counted after the settings have opened, so the click that opened them cannot satisfy the
        // check below.
        int before = Heard().Count;

        game.Click("Done");

        Assert.False(game.Shown("SettingPanel"));
        Assert.Contains(GameSounds.ButtonClick.name, Heard().Skip(before));
    }

    [Fact]
    public void A_click_on_a_locked_level_says_what_unlocks_it()
    {
        game.StartMenu();
        game.Click("PlayButton").CloseHouseAd().Click("Card Campaign-City").Click("Continue");

        game.Click("Level 3", settle: 0.6f);

        Assert.Equal(LockedLevelHint.Hint(3), game.Get<Text>("Text", game.Find("AlertPopUp")).text);
        Assert.Equal("LOCKED  ·  WIN MISSION 2 TO UNLOCK IT", LockedLevelHint.Hint(3));
        // The click on the locked level must not select it.
        Assert.Equal(1, GameManager.Instance.currentLevelNumber);
    }
}

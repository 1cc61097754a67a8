/*
 * Opens the panels reached from the main menu (settings, daily reward, free coins, briefing,
 * rating) and checks both what they show and what they change in the profile. Each test starts the
 * menu, presses buttons through the rig and moves the runtime's clock wherever a result needs
 * time. The amounts build on the 2000 coins of a fresh profile.
 */
using Strikepoint.Engine;

public sealed partial class MenuSceneTests
{
    [Fact]
    public void The_settings_switches_and_sliders_write_the_profile_and_the_track_buttons_change_the_music()
    {
        game.StartMenu();
        game.Click("SettingsMenuButton");
        var panel = game.Find("SettingPanel");

        game.Click("SoundSwitch", panel);
        Assert.False(GameManager.Instance.IsSoundOn());
        // Effects are silenced through the global listener volume, whereas the music switch below
        // disables its own AudioSource.
        Assert.Equal(0f, AudioListener.volume);
        Assert.Same(UiSprites.SwitchOff, game.Get<Image>("SoundSwitch").sprite);
        game.Click("SoundSwitch", panel);
        Assert.True(GameManager.Instance.IsSoundOn());
        Assert.Same(UiSprites.SwitchOn, game.Get<Image>("SoundSwitch").sprite);
        game.Click("MusicSwitch", panel);
        Assert.False(GameManager.Instance.IsMusicOn());
        Assert.False(game.Get<AudioSource>("Music").enabled);
        // One press must give true, so auto fire is off on a fresh profile.
        game.Click("AutoFireSwitch", panel);
        Assert.True(GameManager.Instance.autoFire);

        // Assigning value stands for dragging the handle; the profile is read back below to prove
        // that the slider's change reaches GameManager.
        game.Get<Slider>("EffectsVolume").value = 0.3f;
        game.Get<Slider>("MusicVolume").value = 0.25f;
        game.Get<Slider>("Sensitivity").value = 0.05f;
        Assert.Equal((0.3f, 0.25f, 0.05f), (GameManager.Instance.GetSoundVolume(), GameManager.Instance.GetMusicVolume(), GameManager.Instance.GetSensitivity()));

        // Music was switched off above, so this press turns it on again. One step from the first
        // track leads to index 1, and the new track must keep the 0.25 volume set by the slider.
        game.Click("MusicSwitch", panel).Click("NextTrack", panel);
        Assert.Equal(GameSounds.MusicTrackNames()[1], game.Get<Text>("TrackName").text);
        Assert.Equal(0.25f, game.Get<AudioSource>("Music").volume);
    }

    [Fact]
    public void Sound_turned_off_on_an_earlier_run_stays_off_when_the_menu_starts()
    {
        // Zero means off. Both are stored before StartMenu, so the menu has to apply them while it
        // starts, with no switch pressed.
        GameManager.Instance.SetSoundOnOff(0);
        GameManager.Instance.SetMusicOnOff(0);
        game.StartMenu();
        Assert.Equal(0f, AudioListener.volume);
        Assert.False(game.Get<AudioSource>("Music").enabled);
    }

    [Fact]
    public void The_first_supply_drop_pays_day_one_ticks_it_and_starts_the_countdown()
    {
        game.StartMenu();
        Assert.True(game.Find("ReadyBadge").activeSelf);
        game.Click("DailyRewardButton");
        var panel = game.Find("DailyRewardPanel");
        Assert.True(game.Get<Button>("Day 1", panel).interactable);
        Assert.False(game.Get<Button>("Day 2", panel).interactable);

        game.Click("Day 1", panel);

        Assert.Equal(2000 + DailyRewardTable.Coins[0], GameManager.Instance.GetCoins());
        Assert.True(game.Find("Claimed", game.Find("Day 1")).activeSelf);
        Assert.False(game.Find("ReadyBadge").activeSelf);
        Assert.Contains("SUPPLY DROP CLAIMED", game.Get<Text>("Text", game.Find("AlertPopUp")).text);
        // Only moments have passed since the claim, so a little under 24 hours remain and the
        // hours read 23.
        Assert.StartsWith("Your Reward Will Back on :23", game.Get<Text>("Countdown", panel).text);
    }

    [Fact]
    public void A_missed_day_shows_the_notice_and_a_new_week_starts_the_calendar_over()
    {
        game.StartMenu();
        // The buttons are searched inside the panel because other panels have a "Close" too.
        game.Click("DailyRewardButton").Click("Day 1", game.Find("DailyRewardPanel")).Click("Close", game.Find("DailyRewardPanel"));
        // 49 hours is just over two days after the first claim, so a whole day has gone by
        // unclaimed and day 2 can no longer be collected.
        game.rt.SetLocalTime(LocalTime.Now.AddHours(49));

        game.Click("DailyRewardButton");
        var panel = game.Find("DailyRewardPanel");
        Assert.True(game.Shown("MissedNotice"));
        Assert.False(game.Get<Button>("Day 2", panel).interactable);
        game.Click("NewWeek", panel);

        Assert.False(game.Shown("MissedNotice"));
        Assert.Equal(0, game.Get<DailyReward>("DailyRewardPanel").GetRecievedRewardDays());
        Assert.True(game.Get<Button>("Day 1", panel).interactable);
        Assert.False(game.Find("Claimed", game.Find("Day 1")).activeSelf);
    }

    [Fact]
    public void The_free_coins_button_plays_the_house_video_and_pays_500_coins_at_its_end()
    {
        game.StartMenu();
        // The button is checked only after the video's load time, with 0.2 seconds to spare.
        game.rt.Advance(HouseAds.LoadSeconds + 0.2f);
        Assert.True(game.Get<Button>("FreeCoinsButton").interactable);

        game.Click("FreeCoinsButton");

        Assert.True(HouseAds.Agent!.IsRewardedVideoShowing);
        // The balance must not move while the video is showing; the 500 coins arrive only once
        // RewardSeconds have run.
        Assert.Equal(2000, GameManager.Instance.GetCoins());
        game.rt.Advance(HouseAds.RewardSeconds + 0.2f);
        Assert.False(HouseAds.Agent.IsRewardedVideoShowing);
        Assert.Equal(2500, GameManager.Instance.GetCoins());
        Assert.Equal("2500", game.Get<Text>("Amount", game.Find("Coins")).text);
        Assert.Contains("+500 COINS", game.Get<Text>("Text", game.Find("AlertPopUp")).text);
    }

    [Fact]
    public void The_briefing_slides_in_types_its_text_counts_the_coins_up_and_calls_an_alert()
    {
        game.StartMenu();
        game.Click("BriefingButton");
        var card = (RectTransform)game.Find("Card", game.Find("BriefingPanel")).transform;
        var slide = card.gameObject.GetComponent<UI_SlideIn>()!;
        // The component's anchoredPosition is where the card comes to rest. Click has already let
        // 0.1 seconds pass, and the card must still be more than 500 units to the right of it.
        Assert.True(card.anchoredPosition.X > slide.anchoredPosition.X + 500f, "it starts off to the right");

        // The alert is looked for about 1.3 seconds after the click and must be gone 6 seconds
        // later, when the slide, the typing and the counting have finished as well.
        game.rt.Advance(1.2f);
        Assert.True(game.Shown("AlertPopUp"));
        game.rt.Advance(6f);

        Assert.InRange(card.anchoredPosition.X - slide.anchoredPosition.X, -2f, 2f);
        // "Tester" is the name StartMenu stores when the avatar counts as confirmed.
        Assert.Equal(BriefingStats.Message(1, 0, "Tester"), game.Get<Text>("BriefingText").text);
        Assert.Equal("2000", game.Get<Text>("Number", game.Find("COINS")).text);
        Assert.Equal(ScreenType.Objective, EnumHolder.Instance.screenType);
        Assert.False(game.Shown("AlertPopUp"), "the alert hides again after its time");
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void A_rating_lights_its_stars_and_only_a_good_one_opens_the_store(int stars, bool store)
    {
        game.StartMenu();
        game.Click("RateButton").Click("Star " + stars, game.Find("RateUsPanel"));

        // Three stars must leave the store page unopened and five must open it, yet the rating is
        // recorded as done in both cases.
        Assert.Equal(store, game.rt.OpenedUrls.Contains(Application.StorePageUrl));
        Assert.True(GameManager.Instance.IsRateUsCalled());
        // With 3 stars, buttons 1 to 3 turn gold while 4 and 5 stay empty.
        for (int i = 1; i <= 5; i++)
            Assert.Same(i <= stars ? UiIcons.StarGold : UiIcons.StarEmpty, game.Get<Image>("Star " + i).sprite);
    }
}

/*
 * Drives the started menu through its own panels and buttons and checks what then appears in the
 * placed objects. Each test builds its own MenuSceneRig, acts on it, and advances the runtime by
 * short steps so that panels and timers can react. Results are read back as child counts, active
 * flags, stored values or log entries.
 */
using Strikepoint.Engine;

/// <summary>The components the menu places, met through its screens.</summary>
public class MenuPlacementTests
{
    [Fact]
    public void The_main_menu_shows_an_icon_ad_and_the_settings_a_native_ad()
    {
        using var m = new MenuSceneRig().StartMenu();

        // An ad counts as shown when its holder has a child object; the holder itself is there
        // either way.
        Assert.True(m.Find("IconAd").transform.childCount > 0);
        m.Menu.ShowSettingPanel();
        m.rt.Advance(0.2f);
        Assert.True(m.Find("NativeAd").transform.childCount > 0);
        m.Menu.HideSettingPanel();
        m.rt.Advance(0.2f);
        // Hiding the settings must remove the ad from its holder, not just make it invisible, so
        // the count has to return to zero.
        Assert.Equal(0, m.Find("NativeAd").transform.childCount);
    }

    [Fact]
    public void The_play_hint_shows_after_a_moment_once_per_profile()
    {
        using var m = new MenuSceneRig().StartMenu();
        var hand = m.Find("PlayHint").transform.Find("Hand")!.gameObject;
        Assert.False(hand.activeSelf);

        m.rt.Advance(1.6f);
        Assert.True(hand.activeSelf);
        // With the 1.6 s above this makes 6.8 s, by which time the hint has hidden itself and
        // stored 1 under its key.
        m.rt.Advance(5.2f);

        Assert.False(hand.activeSelf);
        Assert.Equal(1, Prefs.GetInt(MenuScene.PlayHintKey, 0));
    }

    [Fact]
    public void The_chapter_dialog_opens_unlocked_chapters_and_plays_the_one_chosen()
    {
        using var m = new MenuSceneRig().StartMenu();
        GameManager.Instance.SetChapterUnlock(2);
        m.Menu.ShowMissionSelectionPanel();
        m.CloseHouseAd();
        m.Click("ChaptersButton");
        var dialog = m.Find("ChapterProgressPanel");
        Assert.True(dialog.activeSelf);
        var fancy = dialog.GetComponent<ModeSelectionFancy>()!;

        // An unlock value of 2 opens the first two of the four chapters, and Continue stays
        // disabled while none is chosen.
        Assert.Equal([true, true, false, false], fancy.Modes.Select(b => b!.interactable));
        Assert.False(fancy.continueBtn!.interactable);
        Assert.NotNull(m.Find("Pages").GetComponent<Swipe_LevelType>());

        // Index 1 is the last unlocked chapter. Choosing it writes both mode and environment to
        // EnumHolder at once, before Continue is pressed.
        fancy.Modes[1]!.onClick.Invoke();
        Assert.Equal(ModeType.Sniper_Mode, EnumHolder.Instance.modeType);
        Assert.Equal(EnvironmentType.Jungle, EnumHolder.Instance.environmentType);
        fancy.continueBtn.onClick.Invoke();
        m.rt.Advance(0.2f);

        Assert.False(dialog.activeSelf);
        Assert.True(m.Shown("LevelSelectionPanel"));
    }

    [Fact]
    public void A_page_that_cannot_be_opened_is_said_in_the_alert()
    {
        using var m = new MenuSceneRig().StartMenu();

        Application.ReportOpenFailure(m.rt, GameLinks.MoreGames);
        m.rt.Advance(0.2f);

        Assert.True(m.rt.Logs!.Contains("A web page could not be opened"));
        Assert.Contains(m.rt.AllObjects, o => o.IsAlive() && o.activeInHierarchy && o.GetComponent<Text>()?.text == LinkFailureNotice.Message(GameLinks.MoreGames));
        // The alert animates a little faster than its clips.
        var alert = EngineObject.FindObjectOfType<AlertHandler>()!;
        Assert.Equal(1.4f, alert.GetComponent<Animator>()!.speed);
    }

    [Fact]
    public void The_shop_preview_reloads_then_fires_a_muzzle_flash()
    {
        using var m = new MenuSceneRig().StartMenu();
        m.Menu.ShowWeaponSelectionPanel();
        m.rt.Advance(0.2f);
        var effect = EngineObject.FindObjectsOfType<GunSelectionEffect>().Single();
        var flash = effect.muzzle!.GetComponent<Renderer>()!;
        Assert.False(flash.enabled);

        bool lit = false;
        // Steps one frame at a time, because a brief flash could begin and end inside a longer
        // step. The limit of 150 frames is 2.5 s, and the loop stops at the first lit frame.
        for (int i = 0; i < 150 && !lit; i++)
        {
            m.rt.Advance(1 / 60f);
            lit = flash.enabled;
        }

        Assert.True(lit);
        Assert.Empty(m.rt.Logs!.Errors);
    }
}

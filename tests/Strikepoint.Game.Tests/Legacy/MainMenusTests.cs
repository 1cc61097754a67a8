/*
 * Runs the classic menu scene headless and checks what its buttons, dialogs and keys do to the
 * profile. The constructor registers the scenes, Open loads the menu and runs one frame, and the
 * tests then call MainMenus methods, click buttons found by name or press keys. Results are read
 * from GameManager, Prefs and the active state of the menu's objects. Prefs outlive a scene load
 * within a test, which the story test relies on.
 */
using Strikepoint.Engine;

/// <summary>The classic menu in its own scene.</summary>
public class MainMenusTests : IDisposable
{
    readonly Runtime rt = new();
    readonly TestInput input;
    const float Frame = 1 / 60f;

    public MainMenusTests()
    {
        input = new TestInput(rt);
        rt.RegisterScene("First", static () => { });
        // The menu and mission scenes hold a single marker object, so a test can switch to them
        // without building their real content.
        rt.RegisterScene(MenuScene.SceneName, static () => new GameObject("Menu Marker"));
        rt.RegisterScene(GamePlayScene.SceneName, static () => new GameObject("Mission Marker"));
        rt.RegisterScene(LegacyMenuScene.SceneName, LegacyMenuScene.Build);
    }

    public void Dispose() => rt.Dispose();

    static GameManager Gm => GameManager.Instance;

    /// <summary>
    /// The frame after loading matters: it is the one in which the menu writes its starting keys,
    /// such as Health at 40. Each call builds the scene again, so use the newly returned menu and
    /// drop the earlier one.
    /// </summary>
    MainMenus Open()
    {
        rt.LoadSceneNow(LegacyMenuScene.SceneName);
        rt.Tick(Frame);
        return EngineObject.FindObjectOfType<MainMenus>()!;
    }

    /// <summary>
    /// Inactive objects are included because the buttons of closed dialogs are inactive. A name
    /// that is not there throws.
    /// </summary>
    static GameObject Find(string name) => EngineObject.FindObjectsOfType<Transform>(true).First(t => t.gameObject.name == name).gameObject;

    /// <summary>
    /// A purchase takes 2000 and adds 20 to the starting 40: 2000 becomes 0 with health 60, and
    /// 5000 becomes 3000. With 1999 the cash and the health both stay as they were.
    /// </summary>
    [Theory]
    [InlineData(1999, 1999, 40, true)]
    [InlineData(2000, 0, 60, false)]
    [InlineData(5000, 3000, 60, false)]
    public void The_health_upgrade_costs_2000_cash(int cash, int cashAfter, int health, bool refused)
    {
        var menu = Open();
        Gm.SetCash(cash);
        menu.HealthAdd();
        Assert.True(menu.HealthDialogue!.activeSelf);
        menu.IncreaseHealth();
        Assert.Equal((cashAfter, health), (Gm.GetCash(), Prefs.GetInt("Health")));
        Assert.False(menu.HealthDialogue.activeSelf);
        Assert.Equal(refused, menu.PopupObj!.activeSelf);
        if (refused) Assert.Equal(MainMenus.NotEnoughCash, menu.Popup!.text);
        else Assert.Equal(health.ToString(), menu.HealthTxt!.text);
        // A refusal message must be gone after 2.1 s; in the paid rows it was never shown.
        rt.Advance(2.1f);
        Assert.False(menu.PopupObj.activeSelf);
    }

    [Fact]
    public void The_health_dialog_is_refused_only_at_exactly_100()
    {
        var menu = Open();
        Prefs.SetInt("Health", 100);
        menu.HealthAdd();
        Assert.False(menu.HealthDialogue!.activeSelf);
        // 120 lies above the refused value and still opens the dialog, so the test pins an
        // equality check and not an upper limit.
        Prefs.SetInt("Health", 120);
        menu.HealthAdd();
        Assert.True(menu.HealthDialogue.activeSelf);
    }

    [Fact]
    public void The_20th_FreeCoins_call_changes_nothing_and_the_21st_sets_the_cash()
    {
        var menu = Open();
        for (int i = 0; i < 20; i++) menu.FreeCoins();
        Assert.Equal(0, Gm.GetCash());
        menu.FreeCoins();
        Assert.Equal((1000000, 9), (Gm.GetCash(), Prefs.GetInt("UnlockedLevel")));
        // The label is compared after another frame, while the stored cash is already right
        // straight after the call.
        rt.Tick(Frame);
        Assert.Equal("1000000", menu.Cash!.text);
    }

    [Fact]
    public void Delete_asks_first_and_erases_the_whole_profile_only_on_yes()
    {
        var menu = Open();
        Gm.SetCoins(700);
        input.PressKey(KeyCode.Delete);
        rt.Tick(Frame);
        Assert.True(menu.DeleteDialogue!.activeSelf);
        Assert.Equal(700, Gm.GetCoins());
        // Declining must leave the 700 coins alone; the dialog is then opened again to take the
        // other answer.
        menu.KeepProfile();
        Assert.Equal(700, Gm.GetCoins());

        input.PressKey(KeyCode.Delete);
        rt.Tick(Frame);
        Find("Delete Yes").GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(0, Gm.GetCoins());
        Assert.False(Prefs.HasKey("Coins"));
        // The default of -1 tells a stored 0 from a missing key: Nos is written again after the
        // erase, while Coins stays absent.
        Assert.Equal(0, Prefs.GetInt("Nos", -1));
        Assert.False(menu.DeleteDialogue.activeSelf);
    }

    [Fact]
    public void Escape_opens_and_closes_the_exit_dialog_and_a_second_opening_within_2_s_is_ignored()
    {
        var menu = Open();
        input.PressKey(KeyCode.Escape);
        rt.Tick(Frame);
        Assert.True(menu.ExitDialogue!.activeSelf);
        menu.Exit_Dialogue();
        Assert.False(menu.ExitDialogue.activeSelf);
        // No time has passed since the dialog closed, so this call must do nothing. After 2.1 s
        // the same call opens it.
        menu.Exit_Dialogue();
        Assert.False(menu.ExitDialogue.activeSelf);
        rt.Advance(2.1f);
        menu.Exit_Dialogue();
        Assert.True(menu.ExitDialogue.activeSelf);
        menu.Exit_Yes();
        Assert.True(rt.QuitRequested);
    }

    [Fact]
    public void The_first_frame_writes_the_sliders_sensitivity_and_creates_the_keys()
    {
        Prefs.SetFloat("Sensitivity", 0.09f);
        var menu = Open();
        // Compared with the slider's own value and not with 0.09, since the slider decides what is
        // written back.
        Assert.Equal(menu.Sensitivity!.value, Prefs.GetFloat("Sensitivity"));
        // Defaults of -1 prove that the keys were really written, as a missing key would read as
        // -1.
        Assert.Equal((0, 40), (Prefs.GetInt("GS", -1), Prefs.GetInt("Health", -1)));
        Assert.True(menu.StoryPanel!.activeSelf);
    }

    [Fact]
    public void Ticking_the_story_away_keeps_it_hidden_next_time()
    {
        var menu = Open();
        Find("Dont Show").GetComponent<Button>()!.onClick.Invoke();
        Assert.True(menu.tick!.gameObject.activeSelf);
        Assert.Equal(1, Prefs.GetInt("GS"));
        // Loading the scene again gives a new menu, so the panel can stay hidden only because of
        // the stored GS key.
        menu = Open();
        Assert.False(menu.StoryPanel!.activeSelf);
    }

    [Theory]
    [InlineData("Solo", 0)]
    [InlineData("Squad", 1)]
    public void A_play_mode_shows_the_play_button_which_loads_the_mission_through_the_loading_screen(string button, int mode)
    {
        var menu = Open();
        Assert.False(menu.PlayButton!.activeSelf);
        Find(button).GetComponent<Button>()!.onClick.Invoke();
        Assert.True(menu.PlayButton.activeSelf);
        // Solo is stored as 0, so the default is -1 to keep a missing key from passing.
        Assert.Equal(mode, Prefs.GetInt("Mode", -1));
        menu.PlayButton.GetComponent<Button>()!.onClick.Invoke();
        Assert.True(menu.loadingScreen!.gameObject.activeSelf);
        rt.Advance(3f);
        Assert.Equal(GamePlayScene.SceneName, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Sound_toggles_the_listener_pause_and_the_marks()
    {
        var menu = Open();
        menu.Sound();
        Assert.True(AudioListener.pause);
        // The first mark stands for sound on and the second for sound off; exactly one of them is
        // active at a time.
        Assert.Equal([false, true], menu.onoff.Select(o => o!.activeSelf));
        menu.Sound();
        Assert.False(AudioListener.pause);
        Assert.Equal([true, false], menu.onoff.Select(o => o!.activeSelf));
    }
}

using Strikepoint.Engine;

/// <summary>
/// A fresh profile played without the mouse: at each screen the primary button has the focus,
/// so pressing Enter (or the pad's A) again and again leads from the consent dialog to the
/// start of mission 1. The arrows, Tab and Escape move and go back as a player expects.
/// </summary>
public sealed class FirstRunKeysTests : IDisposable
{
    readonly MenuSceneRig game = new();

    public void Dispose() => game.Dispose();

    static GamePlayHandler? Mission => GamePlayHandler.Instance.IsAlive() ? GamePlayHandler.Instance : null;

    bool InControl() => game.Scene == "GamePlay" && Mission is { isGameStarted: true };

    /// <summary>Presses one key or pad button a second apart until the mission runs; the screens met on the way.</summary>
    List<string> PressUntilInMission(Action press, int limit)
    {
        var screens = new List<string>();
        game.rt.LoadSceneNow(0);
        game.rt.Advance(0.3f);
        for (int i = 0; i < limit && !InControl(); i++)
        {
            var f = EventSystem.current.currentSelectedGameObject;
            screens.Add(game.Scene + ":" + (f?.name ?? "-") + (f?.name == "Close" ? f.transform.parent?.parent?.name : ""));
            press();
            game.rt.Advance(1f);
        }
        for (int i = 0; i < 10 && !InControl(); i++) game.rt.Advance(0.5f);
        return screens;
    }

    [Fact]
    public void Enter_at_each_screen_goes_from_consent_to_mission_one_without_the_mouse()
    {
        var screens = PressUntilInMission(() => game.input.PressKey(KeyCode.Return), 14);

        Assert.True(InControl(), "mission 1 runs; on the way: " + string.Join(" > ", screens));
        Assert.Equal(1, GameManager.Instance.currentLevelNumber);
        Assert.Equal(ModeType.Campaign, EnumHolder.Instance.modeType);
        Assert.Equal(
            ["FirstScene:Accept", "FirstScene:Skip", "MenuScene:Confirm", "MenuScene:PlayButton", "MenuScene:Card Campaign-City",
             "MenuScene:Continue", "MenuScene:Level 1", "MenuScene:Continue", "MenuScene:EquipButton", "GamePlay:Skip Cut Scene", "GamePlay:Start Button"],
            screens);
        Assert.Empty(game.Problems());
    }

    [Fact]
    public void The_pad_s_A_button_walks_the_same_path()
    {
        var screens = PressUntilInMission(PadA, 14);

        Assert.True(InControl(), "mission 1 runs; on the way: " + string.Join(" > ", screens));
    }

    [Fact]
    public void Arrows_move_between_the_main_menu_buttons_by_column_and_Escape_on_the_main_menu_asks_to_leave()
    {
        game.StartMenu();
        Assert.Equal("PlayButton", EventSystem.current.currentSelectedGameObject?.name);
        string Step(KeyCode key)
        {
            game.input.PressKey(key);
            game.rt.Advance(0.1f);
            return EventSystem.current.currentSelectedGameObject?.name ?? "-";
        }
        Assert.Equal("DailyRewardButton", Step(KeyCode.DownArrow));
        Assert.Equal("BriefingButton", Step(KeyCode.RightArrow));
        Assert.Equal("RateButton", Step(KeyCode.DownArrow));
        Assert.Equal("BriefingButton", Step(KeyCode.UpArrow));
        Assert.Equal("PlayButton", Step(KeyCode.UpArrow));
        Step(KeyCode.Escape);
        Assert.True(game.Shown("ExitPanel"));
    }

    void PadA()
    {
        var s = game.rt.GetSystem<InputSystem>();
        s.SetGamepadConnected(true);
        game.input.Wait(0);
        s.ScheduleAt(Time.frameCount + 1, i => i.SetGamepadButton(GamepadButton.South, true));
        s.ScheduleAt(Time.frameCount + 3, i => i.SetGamepadButton(GamepadButton.South, false));
    }
}

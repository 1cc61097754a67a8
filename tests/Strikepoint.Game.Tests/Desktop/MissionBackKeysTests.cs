using Strikepoint.Engine;

/// <summary>Escape closes the mission's briefing and its rate prompt as it does other panels.</summary>
public sealed class MissionBackKeysTests
{
    [Fact]
    public void Escape_skips_the_opening_cut_scene_then_closes_the_briefing_and_the_mission_starts()
    {
        // Mission 2: mission 1 opens with its cut scene, where Escape skips to the briefing.
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 2);
        var input = new TestInput(w.rt);
        w.rt.Tick(GamePlayWorld.Frame);
        var start = GamePlayWorld.Object<Button>("Start Button");
        if (!start.isActiveAndEnabled)
        {
            // this level opens with a cut scene: the first Escape skips it
            input.PressKey(KeyCode.Escape);
            w.Advance(0.5f);
        }
        Assert.True(start.isActiveAndEnabled, "the briefing shows");
        Assert.False(w.Mission.isGameStarted);

        input.PressKey(KeyCode.Escape);
        w.Advance(0.1f);

        Assert.False(GamePlayWorld.Object("Objective Panel").activeInHierarchy);
        Assert.True(w.Mission.isGameStarted);
        Assert.False(GamePlayWorld.Object("Pause Panel").activeSelf, "the same Escape does not pause the mission it started");
    }

    [Fact]
    public void Escape_on_the_rate_prompt_answers_later_and_the_complete_panel_follows()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 2);
        var input = new TestInput(w.rt);
        w.Start();
        GameManager.Instance.GameStoped = true;
        w.Mission.ShowRateUsPanel();
        w.Advance(0.1f);
        Assert.True(GamePlayWorld.Object("Rate Us Panel").activeSelf);

        input.PressKey(KeyCode.Escape);
        w.Advance(2f);

        Assert.False(GamePlayWorld.Object("Pause Panel").activeSelf);
        Assert.True(GamePlayWorld.Object("Level Complete Panel").activeSelf);
    }
}

/*
 * Checks that a cut scene object waits for its delay, then raises its end event, opens the
 * mission's objective panel and destroys itself. MissionRig supplies the panel, and the object is
 * built inactive so that its settings are in place when activation starts the countdown.
 */
using Strikepoint.Engine;

public class CutScenHandlerTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    [Fact]
    public void The_cut_scene_runs_its_delay_then_opens_the_objective_once_and_removes_itself()
    {
        var rig = MissionRig.Build(1, objectivePanel: true);
        rt.Tick(1 / 60f);
        // Closed by hand, so that if it is open later the cut scene must have opened it.
        rig.Objective.SetActive(false);
        var go = GameObject.CreateInactive("Cut Scene");
        var cut = go.AddComponent<CutScenHandler>();
        cut.Delay = 3f;
        int starts = 0, ends = 0;
        cut.onCutSceneStart = new GameEvent();
        cut.onCutSceneStart.AddListener(() => starts++);
        cut.onCutSceneEnd = new GameEvent();
        cut.onCutSceneEnd.AddListener(() => ends++);
        go.SetActive(true);
        // The start event has fired within SetActive, before any frame has run.
        Assert.Equal(1, starts);

        rt.Advance(2.9f);
        Assert.Equal(0, ends);
        Assert.False(rig.Objective.activeSelf);
        rt.Advance(0.2f);
        Assert.Equal(1, ends);
        Assert.True(rig.Objective.activeSelf);
        Assert.True(go.IsDestroyed);
        // The extra time would bring out a second end event.
        rt.Advance(5f);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void The_delay_is_game_time_and_waits_through_a_pause()
    {
        var rig = MissionRig.Build(1, objectivePanel: true);
        rt.Tick(1 / 60f);
        rig.Objective.SetActive(false);
        var go = GameObject.CreateInactive("Cut Scene");
        go.AddComponent<CutScenHandler>().Delay = 2f;
        go.SetActive(true);
        rt.Advance(1f);
        Time.timeScale = 0f;
        // At time scale 0 these 5 s must not count; 1 s before and 1.1 s after make up the 2 s
        // delay.
        rt.Advance(5f);
        Assert.False(rig.Objective.activeSelf);
        Time.timeScale = 1f;
        rt.Advance(1.1f);
        Assert.True(rig.Objective.activeSelf);
    }
}

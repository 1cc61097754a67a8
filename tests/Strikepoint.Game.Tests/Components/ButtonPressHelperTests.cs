/*
 * Checks that ButtonPressHelper raises clickEvent two seconds of game time after a click or after
 * its chosen lifecycle moment. Make wires a listener that notes each raise, then activates the
 * object, so even the earliest moment finds the listener attached. Tests advance to just before
 * and just after the delay and count the entries. They also watch the button, which stays locked
 * between the click and the event.
 */
using Strikepoint.Engine;

public class ButtonPressHelperTests
{
    static (ButtonPressHelper helper, Button button, List<float> raised) Make(CallEvventOn on)
    {
        var go = RectTransform.CreateObject("Free coins", null, active: false);
        var button = go.AddComponent<Button>();
        var helper = go.AddComponent<ButtonPressHelper>();
        helper.callEventOn = on;
        var raised = new List<float>();
        helper.clickEvent.AddListener(() => raised.Add(Time.time));
        go.SetActive(true);
        return (helper, button, raised);
    }

    [Theory]
    [InlineData(CallEvventOn.None, 0)]
    [InlineData(CallEvventOn.Awak, 1)]
    [InlineData(CallEvventOn.Start, 1)]
    [InlineData(CallEvventOn.OnEnable, 1)]
    public void Raises_by_itself_two_seconds_after_its_lifecycle_moment(CallEvventOn on, int expected)
    {
        using var rt = new Runtime();
        var (_, _, raised) = Make(on);

        // Nothing may be raised by 1.9 s and the event is due by 2.1 s, which pins the delay near
        // two seconds.
        rt.Advance(1.9f);
        Assert.Empty(raised);
        rt.Advance(0.2f);

        Assert.Equal(expected, raised.Count);
        // A longer wait shows that the event does not repeat.
        rt.Advance(5f);
        Assert.Equal(expected, raised.Count);
    }

    [Fact]
    public void A_click_locks_the_button_until_the_event_is_raised()
    {
        using var rt = new Runtime();
        var (_, button, raised) = Make(CallEvventOn.None);

        button.onClick.Invoke();
        Assert.False(button.interactable);
        rt.Advance(1.9f);
        Assert.False(button.interactable);
        Assert.Empty(raised);

        rt.Advance(0.2f);
        Assert.True(button.interactable);
        Assert.Single(raised);
    }

    [Fact]
    public void Reopening_the_panel_does_not_multiply_the_event_of_one_click()
    {
        using var rt = new Runtime();
        var (helper, button, raised) = Make(CallEvventOn.None);
        // Each round disables and enables the helper again. If every enabling left one more click
        // listener behind, a single click would raise the event several times.
        for (int i = 0; i < 3; i++)
        {
            helper.gameObject.SetActive(false);
            helper.gameObject.SetActive(true);
        }

        button.onClick.Invoke();
        rt.Advance(2.1f);

        Assert.Single(raised);
    }

    [Fact]
    public void The_delay_runs_on_game_time()
    {
        using var rt = new Runtime();
        var (_, button, raised) = Make(CallEvventOn.None);
        Time.timeScale = 0f;

        button.onClick.Invoke();
        rt.Advance(3f);

        // Three paused seconds do not advance the delay, so the event is still pending and the
        // lock with it.
        Assert.Empty(raised);
        Assert.False(button.interactable);
    }

    [Fact]
    public void At_its_OnDisable_moment_a_disabled_helper_raises_later_and_a_deactivated_one_drops_it()
    {
        using var rt = new Runtime();
        var (disabled, _, raisedDisabled) = Make(CallEvventOn.OnDisable);
        var (deactivated, _, raisedDeactivated) = Make(CallEvventOn.OnDisable);
        rt.Advance(0.5f);

        // Disabling the component leaves its object active, so the delayed raise can still run
        // there.
        disabled.enabled = false;
        deactivated.gameObject.SetActive(false);
        rt.Advance(2.1f);

        Assert.Single(raisedDisabled);
        // A hidden object runs no routine: the action is dropped, without an error line.
        Assert.Empty(raisedDeactivated);
        Assert.Empty(rt.Logs!.Errors);
    }
}

/*
 * Checks the life of an alert pop-up: DisplayAlertPopUp activates it, it shows for three seconds,
 * shrinks for 0.3 and then raises OnComplete and hides. Make builds an inactive object with the
 * needed components and records the game time of each completion, so the tests can check both how
 * often and when it ended. All waiting is on game time, so a time scale of zero holds it.
 */
using Strikepoint.Engine;

public class AlertHandlerTests
{
    static (AlertHandler alert, List<float> completed) Make()
    {
        var go = RectTransform.CreateObject("Alert", null, active: false);
        go.AddComponent<Text>();
        go.AddComponent<Animator>();
        var alert = go.AddComponent<AlertHandler>();
        var completed = new List<float>();
        alert.OnComplete.AddListener(() => completed.Add(Time.time));
        return (alert, completed);
    }

    [Fact]
    public void Shows_for_three_seconds_then_completes_and_hides_at_3_3()
    {
        using var rt = new Runtime();
        var (alert, completed) = Make();

        alert.DisplayAlertPopUp();
        Assert.True(alert.gameObject.activeSelf);
        Assert.NotNull(alert.animator);
        Assert.NotNull(alert.infoText);

        // The two advances bracket the end: still up at 3.25 seconds, gone by 3.35.
        rt.Advance(3.25f);
        Assert.True(alert.gameObject.activeSelf);
        Assert.Empty(completed);

        rt.Advance(0.1f);
        Assert.False(alert.gameObject.activeSelf);
        Assert.Single(completed);
        Assert.InRange(completed[0], 3.29f, 3.34f);
    }

    [Fact]
    public void A_paused_game_holds_the_pop_up()
    {
        using var rt = new Runtime();
        var (alert, completed) = Make();
        Time.timeScale = 0f;

        alert.DisplayAlertPopUp(AlertType.BombPlant);
        rt.Advance(10f);

        Assert.True(alert.gameObject.activeSelf);
        Assert.Empty(completed);
        Assert.Equal(AlertType.BombPlant, EnumHolder.Instance.alertType);
    }

    [Fact]
    public void A_second_display_while_shown_ends_with_the_first_one()
    {
        using var rt = new Runtime();
        var (alert, completed) = Make();

        alert.DisplayAlertPopUp();
        rt.Advance(1f);
        // Must not restart the timer: the single completion comes at about 3.3 seconds, not at
        // 4.3.
        alert.DisplayAlertPopUp();
        rt.Advance(5f);

        Assert.Single(completed);
        Assert.InRange(completed[0], 3.29f, 3.34f);
        Assert.False(alert.gameObject.activeSelf);
    }

    [Fact]
    public void With_the_pop_up_animator_it_grows_in_and_shrinks_out()
    {
        using var rt = new Runtime();
        var (alert, _) = Make();
        var animator = UiPopUpAnimations.AddTo(alert.gameObject);

        alert.DisplayAlertPopUp();
        rt.Tick(1 / 60f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("In"));
        Assert.True(alert.transform.localScale.X < 0.5f);
        rt.Advance(0.5f);
        Assert.Equal(1f, alert.transform.localScale.X, 3);

        // Now about 3.12 seconds in, just past the three seconds of showing and inside the shrink.
        rt.Advance(2.6f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Out"));
        rt.Advance(0.19f);
        Assert.True(alert.transform.localScale.X < 0.2f);
        Assert.Empty(rt.Logs!.Errors);
    }
}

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
        alert.DisplayAlertPopUp();
        rt.Advance(5f);

        Assert.Single(completed);
        Assert.InRange(completed[0], 3.29f, 3.34f);
        Assert.False(alert.gameObject.activeSelf);
    }
}

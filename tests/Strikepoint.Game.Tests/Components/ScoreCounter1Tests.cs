using Strikepoint.Engine;

public class ScoreCounter1Tests
{
    static List<string> Steps(float target, int score, int steps)
    {
        var go = RectTransform.CreateObject("Score", null, active: false);
        var text = go.AddComponent<Text>();
        var counter = go.AddComponent<ScoreCounter1>();
        counter.targetValue = target;
        counter.score = score;
        counter.ScoreCounttext = text;
        go.SetActive(true);
        Runtime.Current.Tick(0.02f); // first frame: Start
        var shown = new List<string>();
        for (int i = 0; i < steps; i++)
        {
            Runtime.Current.Tick(0.02f);
            shown.Add(text.text);
        }
        return shown;
    }

    [Theory]
    [InlineData(10f, 0, 12, "1,2,3,4,5,6,7,8,9,10,10,10")]
    [InlineData(10f, 50, 3, "10,10,10")]
    [InlineData(3.7f, 0, 8, "1,2,3,4,3,4,3,4")]
    public void Steps_one_per_physics_step_towards_the_target(float target, int score, int steps, string expected)
    {
        using var rt = new Runtime();

        Assert.Equal(expected, string.Join(",", Steps(target, score, steps)));
    }

    [Fact]
    public void Nothing_steps_while_paused()
    {
        using var rt = new Runtime();
        Time.timeScale = 0f;

        Assert.All(Steps(10f, 0, 5), s => Assert.Equal("", s));
    }
}

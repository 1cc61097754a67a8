/*
 * Checks ScoreCounter1's two ways of counting: one per physics step towards targetValue, and a
 * quick real-time count started from its debug overlay. Steps builds a counter, ticks it and
 * returns the text after each tick. It works on Runtime.Current, so the calling test must have
 * opened a Runtime first.
 */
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
        // This tick is left out of the result, so the list begins with the first step after
        // start-up.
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

        // A score of 50 over a target of 10 shows 10 from the first recorded step. Whole numbers
        // never meet 3.7: 3 is too low and 4 too high, so the text keeps alternating.
        Assert.Equal(expected, string.Join(",", Steps(target, score, steps)));
    }

    [Fact]
    public void Nothing_steps_while_paused()
    {
        using var rt = new Runtime();
        Time.timeScale = 0f;

        // The scale is already zero when the counter is built, so the text is never written and
        // stays empty.
        Assert.All(Steps(10f, 0, 5), s => Assert.Equal("", s));
    }

    [Fact]
    public void The_debug_overlay_counts_to_a_pressed_target_in_real_time_and_is_off_unless_asked_for()
    {
        // The screen size is fixed because the click position below depends on it.
        using var rt = new Runtime(new RuntimeOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var input = new TestInput(rt);
        var go = RectTransform.CreateObject("Score", null);
        var text = go.AddComponent<Text>();
        var counter = go.AddComponent<ScoreCounter1>();
        counter.ScoreCounttext = text;
        rt.Tick(0.02f);
        Assert.Empty(rt.GetSystem<DebugOverlaySystem>().Labels);

        counter.showDebugOverlay = true;
        rt.Tick(0.02f);
        Assert.Equal(["[ Count to 0 ]", "[ Count to 5000 ]", "[ Count to 20000 ]", "Current score is 0"], rt.GetSystem<DebugOverlaySystem>().Labels.Select(l => l.text));

        // "Count to 5000" sits 50 px below the top; the pointer counts from the bottom.
        input.Click(60, 720 - 60);
        // Stopping game time idles the stepping towards targetValue, so the change in score comes
        // from the overlay's real-time count.
        Time.timeScale = 0f;
        rt.Advance(0.25f, 50);
        int midway = counter.score;
        rt.Advance(0.4f, 50);
        Time.timeScale = 1f;

        // The first check catches the count under way, which rules out a plain jump to 5000.
        Assert.InRange(midway, 1000, 4000);
        Assert.Equal(5000, counter.score);
        Assert.Equal("5000", text.text);
    }
}

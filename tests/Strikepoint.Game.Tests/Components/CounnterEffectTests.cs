/*
 * Checks that CounnterEffect counts a displayed number to a new value in half a second of real
 * time and then raises onCounterComplete once. Make shows a starting number and records completion
 * times, and Run ticks frame by frame and collects every number shown. The tests read the
 * displayed text as the result, and compare score with it at the end.
 */
using Strikepoint.Engine;

public class CounnterEffectTests
{
    static (CounnterEffect counter, Text text, List<float> done) Make(int shown)
    {
        var go = RectTransform.CreateObject("Reward", null, active: false);
        var text = go.AddComponent<Text>();
        var counter = go.AddComponent<CounnterEffect>();
        // Score and text start equal, so the count and the display agree on the first number.
        counter.score = shown;
        text.text = shown.ToString();
        var done = new List<float>();
        counter.onCounterComplete.AddListener(() => done.Add(Time.unscaledTime));
        go.SetActive(true);
        return (counter, text, done);
    }

    static List<int> Run(Runtime rt, Text text, float seconds)
    {
        // The first entry is read before any tick, so it is the number shown right after the call.
        var shown = new List<int> { int.Parse(text.text) };
        for (int i = 0; i < (int)(seconds * 60); i++)
        {
            rt.Tick(1 / 60f);
            shown.Add(int.Parse(text.text));
        }
        return shown;
    }

    [Theory]
    [InlineData(40, 100)]
    [InlineData(100, 40)]
    [InlineData(0, -25)]
    public void Counts_to_the_target_in_half_a_real_second_while_paused(int from, int to)
    {
        using var rt = new Runtime();
        var (counter, text, done) = Make(from);
        Time.timeScale = 0f;

        float start = Time.unscaledTime;
        counter.StartCounnterEffect(to);
        var shown = Run(rt, text, 1f);

        Assert.Equal(from, shown[0]);
        Assert.Equal(to, shown[^1]);
        // The signs of all non-zero steps must reduce to one value, so the number never turns back
        // or overshoots.
        var steps = shown.Zip(shown.Skip(1), (a, b) => Math.Sign(b - a)).Where(s => s != 0).Distinct();
        Assert.Equal([Math.Sign(to - from)], steps);
        Assert.Single(done);
        // The upper bound leaves room for the frame in which the half second runs out.
        Assert.InRange(done[0] - start, 0.49f, 0.52f);
        Assert.Equal(to, counter.score);
    }

    [Fact]
    public void Shown_numbers_are_truncated_towards_zero()
    {
        using var rt = new Runtime();
        var (counter, text, _) = Make(0);

        counter.StartCounnterEffect(-10);
        // The third frame is the first to reach a whole step: -10 x (3/60) / 0.5 = -1.
        var shown = Run(rt, text, 0.1f);

        // One frame in, -10 x (1/60) / 0.5 = -0.33: rounded down it would read -1.
        Assert.Equal([0, 0, 0, -1], shown.Take(4));
    }

    [Fact]
    public void Restarting_mid_count_goes_on_from_the_number_shown()
    {
        using var rt = new Runtime();
        var (counter, text, done) = Make(0);
        counter.StartCounnterEffect(100);
        rt.Advance(0.25f);
        int mid = int.Parse(text.text);
        // A quarter second is half the count, so the number should be near 50.
        Assert.InRange(mid, 40, 55);

        counter.StartCounnterEffect(200);
        var shown = Run(rt, text, 1f);

        Assert.Equal(mid, shown[0]);
        // The new count covers about 150 in 30 frames, roughly 5 per frame, so a restart from 0 or
        // a jump ahead falls outside this range.
        Assert.InRange(shown[1], mid + 1, mid + 10);
        Assert.Equal(200, shown[^1]);
        // The replaced count must not report completion; only the second one does.
        Assert.Single(done);
    }

    [Fact]
    public void On_a_hidden_text_the_result_shows_at_once()
    {
        using var rt = new Runtime();
        var (counter, text, done) = Make(10);
        counter.gameObject.SetActive(false);

        counter.StartCounnterEffect(900);

        // No tick has run since the call, so a hidden text gets its result and its completion
        // event inside StartCounnterEffect.
        Assert.Equal("900", text.text);
        Assert.Single(done);
        Assert.Empty(rt.Logs!.Errors);
    }

    [Fact]
    public void The_counter_sound_starts_with_the_count()
    {
        using var world = new AudioWorld();
        var (counter, _, _) = Make(0);
        var source = counter.gameObject.AddComponent<AudioSource>();
        source.clip = AudioWorld.Clip("ticks");
        counter.counterSound = source;

        counter.StartCounnterEffect(50);
        // A full second outlasts the count, so a second start of the sound would be heard as well.
        world.rt.Advance(1f);

        Assert.Equal(["ticks"], world.Heard());
    }
}

/*
 * Checks a countdown that writes whole seconds to a text while time remains above an end value,
 * then raises its event on each frame until it reaches zero. Make sets the fields while the object
 * is inactive, because enabling it starts the count.
 */
using Strikepoint.Engine;

public class AutoCountDownTimeTests
{
    static (AutoCountDownTime count, Text text, List<int> eventFrames) Make(float counterTime, float endTimeCondition)
    {
        var go = GameObject.CreateInactive("Countdown");
        var text = go.AddComponent<Text>();
        // A marker that shows whether the countdown ever wrote to the text.
        text.text = "-";
        var count = go.AddComponent<AutoCountDownTime>();
        count.counterTime = counterTime;
        count.endTimeCondition = endTimeCondition;
        var frames = new List<int>();
        count.OnTimeCompLete.AddListener(() => frames.Add(Time.frameCount));
        go.SetActive(true);
        return (count, text, frames);
    }

    [Fact]
    public void Reads_4_3_2_1_then_raises_every_frame_of_the_last_second()
    {
        using var rt = new Runtime();
        var (_, text, events) = Make(5f, 1f);
        var shown = new List<string>();

        for (int i = 0; i < 400; i++)
        {
            rt.Tick(1 / 60f);
            // Keeps only changes, so 400 frames shrink to the sequence of values.
            if (shown.Count == 0 || shown[^1] != text.text) shown.Add(text.text);
        }

        Assert.Equal(["4", "3", "2", "1"], shown);
        Assert.InRange(events.Count, 59, 61);
        // Holds only if the frames follow each other without a gap.
        Assert.Equal(events.Count, events[^1] - events[0] + 1);
    }

    [Fact]
    public void With_no_time_above_the_end_the_event_comes_on_the_first_frame_and_the_text_is_never_written()
    {
        using var rt = new Runtime();
        var (_, text, events) = Make(1f, 1f);

        rt.Tick(1 / 60f);
        Assert.Equal([1], events);
        rt.Advance(2f);

        Assert.Equal("-", text.text);
    }

    [Fact]
    public void Each_enable_restarts_from_the_counter_time()
    {
        using var rt = new Runtime();
        var (count, text, _) = Make(5f, 1f);
        rt.Advance(2.5f);
        Assert.Equal("2", text.text);

        count.gameObject.SetActive(false);
        count.gameObject.SetActive(true);
        rt.Tick(1 / 60f);

        // One frame after the restart 5 has dropped to about 4.98, which reads as 4.
        Assert.Equal("4", text.text);
    }
}

/*
 * Checks the bomb countdown: its clock text, fill bar, tip and the event it fires when time is up.
 * Make wires a timer to fresh texts, a bar and two counting listeners, then activates it, which
 * writes the tip and starts the count. Tests move the clock with the runtime or set currentTime
 * directly. The planting flag picks the tip and the event, whichever way the timer counts.
 */
using Strikepoint.Engine;

public class AutoTimerHandlerForBombTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    sealed class Rig
    {
        public AutoTimerHandlerForBomb Timer = null!;
        public Text Time = null!, Tip = null!;
        public Image Bar = null!;
        public int Plant, Defuse;
    }

    static Rig Make(bool forward, bool planting, float maxTime)
    {
        var rig = new Rig();
        var go = GameObject.CreateInactive("Bomb timer");
        rig.Time = new GameObject("Time").AddComponent<Text>();
        rig.Tip = new GameObject("Tip").AddComponent<Text>();
        rig.Bar = new GameObject("Bar").AddComponent<Image>();
        rig.Timer = go.AddComponent<AutoTimerHandlerForBomb>();
        rig.Timer.forwardTime = forward;
        rig.Timer.isPlanting = planting;
        rig.Timer.maxTime = maxTime;
        rig.Timer.TimeText = rig.Time;
        rig.Timer.alertText = rig.Tip;
        rig.Timer.TimefillBar = rig.Bar;
        // The listeners just count, so a test can tell which event fired and how often.
        rig.Timer.onTBombPlant.AddListener(() => rig.Plant++);
        rig.Timer.onTBombDiffuse.AddListener(() => rig.Defuse++);
        go.SetActive(true);
        return rig;
    }

    [Fact]
    public void A_backward_timer_of_90_s_shows_01_29_then_00_09_then_00_00_and_fires_once()
    {
        var rig = Make(forward: false, planting: false, maxTime: 90f);
        Assert.Equal("Tip :Do it hurry up to diffuse bomb", rig.Tip.text);
        rt.Tick(1 / 60f);
        // After one frame 89.98 s are left, and cutting off the fraction gives 01:29, not 01:30.
        Assert.Equal("01:29", rig.Time.text);
        Assert.Equal(rig.Time.text, rig.Timer.timeText);

        // The extra 1/60 s is used up by the next tick, which leaves 9.5 s: text 00:09 and a bar
        // of 9.5 / 90, about 0.106.
        rig.Timer.currentTime = 9.5f + 1 / 60f;
        rt.Tick(1 / 60f);
        Assert.Equal("00:09", rig.Time.text);
        Assert.Equal(9.5f / 90f, rig.Bar.fillAmount, 4);

        rt.Advance(9.6f);
        Assert.Equal("00:00", rig.Time.text);
        Assert.Equal((0, 1), (rig.Plant, rig.Defuse));
        Assert.Equal(0f, rig.Bar.fillAmount);
        // More time after the end must not fire the event again.
        rt.Advance(2f);
        Assert.Equal(1, rig.Defuse);
    }

    [Fact]
    public void A_forward_timer_counts_up_then_shows_00_00_and_fires_the_plant_event()
    {
        var rig = Make(forward: true, planting: true, maxTime: 65f);
        Assert.Equal("Tip :Do it hurry up to plant bomb", rig.Tip.text);
        rt.Advance(61.5f);
        Assert.Equal("01:01", rig.Time.text);
        // This brings the count to 64.9 s, just under the limit of 65. The next 0.3 s crosses it,
        // and the text then shows 00:00 and not 01:05.
        rt.Advance(3.4f);
        Assert.Equal(0, rig.Plant);
        rt.Advance(0.3f);
        Assert.Equal("00:00", rig.Time.text);
        Assert.Equal((1, 0), (rig.Plant, rig.Defuse));
    }

    [Fact]
    public void Re_enabling_restarts_the_count_without_a_second_event()
    {
        var rig = Make(forward: false, planting: true, maxTime: 3f);
        rt.Advance(3.2f);
        Assert.Equal(1, rig.Plant);

        // Switching the component off and on sets the time back to maxTime. The count runs down a
        // second time, but the event has already fired and stays at one.
        rig.Timer.enabled = false;
        rig.Timer.enabled = true;
        Assert.Equal(3f, rig.Timer.currentTime);
        rt.Advance(1.5f);
        Assert.Equal("00:01", rig.Time.text);
        rt.Advance(3f);
        Assert.Equal("00:00", rig.Time.text);
        Assert.Equal(1, rig.Plant);
    }

    [Fact]
    public void A_paused_game_freezes_the_timer()
    {
        var rig = Make(forward: false, planting: true, maxTime: 90f);
        rt.Advance(0.5f);
        float left = rig.Timer.currentTime;
        Time.timeScale = 0f;
        // 100 s is longer than the whole 90 s count, so a timer that ignored timeScale would have
        // run out and fired.
        rt.Advance(100f);
        Assert.Equal(left, rig.Timer.currentTime);
        Assert.Equal("01:29", rig.Time.text);
        Assert.Equal(0, rig.Plant);
    }

    /// <summary>
    /// Both parts are cut down and not rounded: 75.5 is one minute and 15 s, and 59.99 stays at 59
    /// s. At 120 the seconds start over at 0.
    /// </summary>
    [Theory]
    [InlineData(75.5f, 1, 15)]
    [InlineData(59.99f, 0, 59)]
    [InlineData(120f, 2, 0)]
    public void Minutes_and_seconds_are_whole_parts_of_the_time(float time, int minutes, int seconds)
    {
        var rig = Make(forward: true, planting: true, maxTime: 1f);
        Assert.Equal((minutes, seconds), (rig.Timer.GetLeftMinutes(time), rig.Timer.GetLeftSeconds(time)));
    }
}

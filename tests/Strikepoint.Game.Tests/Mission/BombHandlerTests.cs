/*
 * Checks the planting and defusing countdown of BombHandler by stepping a simulated Runtime
 * instead of waiting in real time. Make builds a handler with its panel, labels and bar, and hooks
 * counters to its two completion events. A test then starts an action with BombButtonCall (true
 * plants, false defuses), advances the clock and compares the bar, flags and counters. xUnit
 * builds a new instance for each test, so the Runtime starts fresh and Dispose ends it.
 */
using Strikepoint.Engine;

public class BombHandlerTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    sealed class Rig
    {
        public BombHandler Handler = null!;
        public GameObject Panel = null!, Planting = null!, Defusing = null!;
        public Image Bar = null!;
        public int Planted, Defused;
    }

    /// <summary>
    /// The handler is wired while its object is inactive and activated last, so its start-up code
    /// finds the references and listeners in place.
    /// </summary>
    static Rig Make()
    {
        var rig = new Rig
        {
            Panel = new GameObject("Bomb panel"),
            Planting = new GameObject("Planting label"),
            Defusing = new GameObject("Defusing label"),
        };
        rig.Bar = new GameObject("Bar", rig.Panel.transform).AddComponent<Image>();
        foreach (var o in new[] { rig.Panel, rig.Planting, rig.Defusing }) o.SetActive(false);
        var go = GameObject.CreateInactive("Bomb handler");
        rig.Handler = go.AddComponent<BombHandler>();
        rig.Handler.bombPanel = rig.Panel;
        rig.Handler.bombSlider = rig.Bar;
        rig.Handler.plantingText = rig.Planting;
        rig.Handler.diffusingText = rig.Defusing;
        rig.Handler.onPlantComplete.AddListener(() => rig.Planted++);
        rig.Handler.onDiffuseComplete.AddListener(() => rig.Defused++);
        go.SetActive(true);
        return rig;
    }

    [Fact]
    public void Planting_fills_the_bar_over_five_seconds_then_fires_once()
    {
        var rig = Make();
        rig.Handler.ShowBombPlanting(true);
        Assert.True(rig.Panel.activeSelf);
        Assert.True(rig.Planting.activeSelf);
        Assert.False(rig.Defusing.activeSelf);

        rig.Handler.BombButtonCall(true);
        rt.Advance(2.5f);
        Assert.Equal(0.5f, rig.Bar.fillAmount, 2);
        Assert.Equal(0, rig.Planted);
        // 2.5 + 2.45 = 4.95 s, just short of the five; the next 0.1 s crosses it.
        rt.Advance(2.45f);
        Assert.False(rig.Handler.bombPlanted);
        rt.Advance(0.1f);
        Assert.Equal(1, rig.Planted);
        Assert.True(rig.Handler.bombPlanted);
        Assert.False(rig.Handler.bombPlantimg);
        Assert.False(rig.Panel.activeSelf);
        // Long enough for a second full countdown, so a handler that kept running would raise the
        // count to 2.
        rt.Advance(5f);
        Assert.Equal(1, rig.Planted);
        Assert.Equal(0, rig.Defused);
    }

    [Fact]
    public void Defusing_wins_when_both_are_asked_for()
    {
        var rig = Make();
        rig.Handler.bombDiffuseTime = 2f;
        rig.Handler.BombButtonCall(true);
        rig.Handler.BombButtonCall(false);
        rt.Advance(2.1f);
        Assert.Equal((0, 1), (rig.Planted, rig.Defused));
        Assert.True(rig.Handler.bombDiffused);
        Assert.False(rig.Handler.bombPlantimg);
    }

    [Fact]
    public void The_counter_is_kept_so_a_second_action_completes_on_its_first_frame()
    {
        var rig = Make();
        rig.Handler.BombButtonCall(true);
        rt.Advance(5.1f);
        // The counter already stands above five seconds here, so a single frame is enough to
        // finish the defusing.
        rig.Handler.BombButtonCall(false);
        rt.Tick(1 / 60f);
        Assert.Equal((1, 1), (rig.Planted, rig.Defused));
    }

    [Fact]
    public void A_paused_game_freezes_the_bar()
    {
        var rig = Make();
        rig.Handler.BombButtonCall(true);
        rt.Advance(1f);
        float fill = rig.Bar.fillAmount;
        Time.timeScale = 0f;
        rt.Advance(10f);
        Assert.Equal(fill, rig.Bar.fillAmount);
        Assert.Equal(0, rig.Planted);
    }
}

/*
 * Checks that an object hides itself, or another object chosen in disablObject, after a delay in
 * real time that pausing does not stop.
 */
using Strikepoint.Engine;

public class AutoDisableTests
{
    [Fact]
    public void Hides_its_own_object_after_three_real_seconds_even_while_paused()
    {
        using var rt = new Runtime();
        var go = GameObject.CreateInactive("Notice");
        // No delay is set, so the default of three seconds applies.
        go.AddComponent<AutoDisable>();
        Time.timeScale = 0f;
        go.SetActive(true);

        rt.Advance(2.9f);
        Assert.True(go.activeSelf);
        rt.Advance(0.2f);
        Assert.False(go.activeSelf);
    }

    [Fact]
    public void Hides_the_chosen_object_and_restarts_the_delay_at_each_enable()
    {
        using var rt = new Runtime();
        var other = new GameObject("Arrow");
        var go = GameObject.CreateInactive("Notice");
        var auto = go.AddComponent<AutoDisable>();
        auto.disableDelay = 1f;
        auto.disablObject = other;
        go.SetActive(true);
        rt.Advance(0.8f);
        go.SetActive(false);
        go.SetActive(true);

        // It is now 1.6 seconds since the first enable but only 0.8 since the second, so a delay
        // that had not restarted would already have hidden the arrow.
        rt.Advance(0.8f);
        Assert.True(other.activeSelf);
        rt.Advance(0.3f);
        Assert.False(other.activeSelf);
        Assert.True(go.activeSelf);
    }
}

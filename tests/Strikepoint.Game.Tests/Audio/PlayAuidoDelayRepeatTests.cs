/*
 * Checks a sound that starts on enabling and repeats after a fixed delay in real time, so a time
 * scale of zero does not hold it back. Destroying the object ends the repetition.
 */
using Strikepoint.Engine;

public class PlayAuidoDelayRepeatTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Plays_at_once_then_every_two_real_seconds_also_while_paused(float timeScale)
    {
        using var w = new AudioWorld();
        var go = GameObject.CreateInactive("Alarm");
        // The clip sits on the source here and cliptoPlay stays unset; the other test sets
        // cliptoPlay instead, so both ways are covered.
        go.AddComponent<AudioSource>().clip = AudioWorld.Clip("beep");
        go.AddComponent<PlayAuidoDelayRepeat>().delay = 2f;
        go.SetActive(true);
        Time.timeScale = timeScale;

        w.rt.Advance(5f);

        var at = w.HeardAt("beep");
        // Five seconds cover the plays at 0, 2 and 4; the next would fall at 6.
        Assert.Equal(3, at.Count);
        Assert.InRange(at[0], 0f, 0.02f);
        Assert.InRange(at[1], 2f, 2.05f);
        Assert.InRange(at[2], 4f, 4.05f);
    }

    [Fact]
    public void Stops_with_its_object()
    {
        using var w = new AudioWorld();
        var go = GameObject.CreateInactive("Alarm");
        go.AddComponent<AudioSource>();
        var r = go.AddComponent<PlayAuidoDelayRepeat>();
        r.cliptoPlay = AudioWorld.Clip("beep");
        r.delay = 1f;
        go.SetActive(true);
        w.rt.Advance(1.5f);

        EngineObject.Destroy(go);
        w.rt.Advance(5f);

        // Both plays, at 0 and 1 s, come before the destruction at 1.5 s.
        Assert.Equal(2, w.HeardAt("beep").Count);
    }
}

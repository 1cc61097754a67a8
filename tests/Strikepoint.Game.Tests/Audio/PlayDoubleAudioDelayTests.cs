/*
 * Checks a two-clip sequence in which each clip has its own delay, counted in real time from the
 * end of the previous wait. The sequence runs once, beginning on the first frame, and a clip
 * without a delay is reported and left out.
 */
using Strikepoint.Engine;

public class PlayDoubleAudioDelayTests
{
    /// <summary>
    /// Clips and delays pair up by index, so a shorter delays array leaves the later clips without
    /// one.
    /// </summary>
    static PlayDoubleAudioDelay Make(float[] delays, bool playOnEnable = true)
    {
        var go = GameObject.CreateInactive("Radio Call");
        go.AddComponent<AudioSource>();
        var p = go.AddComponent<PlayDoubleAudioDelay>();
        p.cliptoPlay = [AudioWorld.Clip("A"), AudioWorld.Clip("B")];
        p.delay = delays;
        p.playOnEnable = playOnEnable;
        go.SetActive(true);
        return p;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Plays_A_after_one_second_and_B_three_seconds_later_in_real_time(float timeScale)
    {
        using var w = new AudioWorld();
        Time.timeScale = timeScale;
        Make([1f, 3f]);

        w.rt.Advance(6f);

        Assert.Equal(["A", "B"], w.Heard());
        Assert.InRange(w.HeardAt("A")[0], 1f, 1.05f);
        // The second delay counts from A, not from the start, so B is heard at about 1 + 3 = 4 s.
        Assert.InRange(w.HeardAt("B")[0] - w.HeardAt("A")[0], 2.95f, 3.05f);
    }

    [Fact]
    public void The_sequence_starts_on_the_first_frame_not_on_each_enable()
    {
        using var w = new AudioWorld();
        var p = Make([0.5f, 0.5f]);
        w.rt.Advance(2f);

        // Both clips are done after one second, so a restart on enabling would add another A and B
        // within the next two seconds.
        p.gameObject.SetActive(false);
        p.gameObject.SetActive(true);
        w.rt.Advance(2f);

        Assert.Equal(["A", "B"], w.Heard());
    }

    [Fact]
    public void Fewer_delays_than_clips_is_logged_and_plays_the_clips_that_have_one()
    {
        using var w = new AudioWorld();
        Make([0.5f]);

        w.rt.Advance(2f);

        Assert.Equal(["A"], w.Heard());
        Assert.Contains(w.rt.Logs!.Errors, e => e.Contains("2 clips but 1 delays"));
    }
}

/*
 * Checks VideoPlayer playback with clips whose pictures are drawn by a callback that receives the
 * time and a frame. Player builds a configured player, the tests advance the runtime, and then
 * they read the time, the state, the end events or the frame. The callback writes the time into
 * the picture, so a frame shows which moment it was drawn for.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class VideoPlayerTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static VideoClip Intro(double seconds) => new("intro", seconds, (t, f) =>
    {
        f.Clear(Color.Black);
        f.Text($"t={t:0.0}", 960, 540, 64, Color.White);
    });

    VideoPlayer Player(VideoClip clip, bool playOnAwake = false)
    {
        // The object stays inactive until clip and playOnAwake are set, because activation is what
        // starts a play-on-awake clip.
        var go = GameObject.CreateInactive("video");
        var p = go.AddComponent<VideoPlayer>();
        p.playOnAwake = playOnAwake;
        p.clip = clip;
        go.SetActive(true);
        return p;
    }

    [Fact]
    public void A_clip_plays_for_its_length_then_raises_the_end_once_and_stops_on_its_last_picture()
    {
        var p = Player(Intro(2.0));
        int ends = 0;
        p.loopPointReached.AddListener(() => ends++);

        p.Play();
        rt.Advance(1.9f);
        Assert.True(p.isPlaying);
        Assert.Equal(0, ends);
        // This takes the total to 2.4 seconds on a 2-second clip; time must stop at 2.0 and the
        // end event must not repeat in the extra time.
        rt.Advance(0.5f);

        Assert.Equal(1, ends);
        Assert.False(p.isPlaying);
        Assert.True(p.hasPicture);
        Assert.Equal(2.0, p.time, 3);
    }

    [Fact]
    public void A_looping_clip_starts_over_and_raises_the_end_each_time_round()
    {
        var p = Player(Intro(1.0));
        p.isLooping = true;
        int ends = 0;
        p.loopPointReached.AddListener(() => ends++);

        p.Play();
        // In 2.5 seconds a 1-second clip comes round twice and is then about 0.5 into its third
        // pass.
        rt.Advance(2.5f);

        Assert.Equal(2, ends);
        Assert.True(p.isPlaying);
        Assert.InRange(p.time, 0.4, 0.6);
    }

    [Fact]
    public void Time_runs_on_the_real_clock_and_play_on_awake_starts_it_when_enabled()
    {
        // With game time frozen, the clip can only reach 1.0 if the player follows real time.
        Time.timeScale = 0f;
        var p = Player(Intro(10), playOnAwake: true);
        rt.Advance(1f);

        Assert.True(p.isPlaying);
        Assert.Equal(1.0, p.time, 1);
    }

    [Fact]
    public void The_frame_is_drawn_by_the_clip_for_the_current_time()
    {
        var p = Player(Intro(3));
        p.Play();
        rt.Advance(1f);

        var frame = p.GetFrame();

        Assert.Equal(VideoDrawKind.Clear, frame.Commands[0].kind);
        Assert.Equal("t=1.0", frame.Commands[1].text);
        // Asking again with no time passed must return the same frame object.
        Assert.Same(frame, p.GetFrame());
    }

    [Fact]
    public void Stop_returns_to_the_start_with_no_picture_and_a_clip_that_throws_is_logged()
    {
        var p = Player(new VideoClip("broken", 1, (_, _) => throw new InvalidOperationException("bad frame")));
        p.Play();
        rt.Advance(0.5f);
        // The callback's exception must reach the error log without escaping from Advance or
        // GetFrame, or the test would end here.
        p.GetFrame();
        p.Stop();

        Assert.False(p.hasPicture);
        Assert.Equal(0, p.time);
        Assert.Contains(rt.Logs!.Errors, e => e.Contains("bad frame"));
    }
}

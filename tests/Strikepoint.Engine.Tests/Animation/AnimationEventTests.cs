/*
 * Checks when animation events reach the methods of a component beside the Animator, and how
 * often. Play builds a walker whose only state runs the given clip, the test advances the runtime,
 * and Listener's list shows the calls in order. Events must be added to the clip before time
 * advances.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class AnimationEventTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    sealed class Listener : Behaviour
    {
        public readonly List<string> heard = new();
        /// <summary>
        /// Step and Shout are private and nothing here calls them: events find them by name, so
        /// renaming one breaks the tests.
        /// </summary>
        void Step() => heard.Add("Step");
        void Shout(string what) => heard.Add("Shout:" + what);
        public void Count(int n) => heard.Add("Count:" + n);
    }

    Listener Play(AnimationClip clip, float speed = 1f)
    {
        var go = new GameObject("Walker");
        var listener = go.AddComponent<Listener>();
        var a = go.AddComponent<Animator>();
        var c = new AnimatorController();
        c.AddState("Walk", clip);
        a.runtimeAnimatorController = c;
        a.speed = speed;
        return listener;
    }

    /// <summary>
    /// In 3.25 s a loop of 1 s passes 0.5 three times, but 0 four times because the start counts
    /// too. Ping-pong expects 2 in 4.25 s: one per two-second round trip, although the playhead
    /// crosses the middle twice in each.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 0.5f, 3.25f, 3)]
    [InlineData(WrapMode.Loop, 0f, 3.25f, 4)]
    [InlineData(WrapMode.Loop, 1f, 3.25f, 3)]
    [InlineData(WrapMode.Once, 1f, 3.25f, 1)]
    [InlineData(WrapMode.Once, 0f, 3.25f, 1)]
    [InlineData(WrapMode.PingPong, 0.5f, 4.25f, 2)]
    public void An_event_fires_once_each_time_the_playhead_passes_it(WrapMode wrap, float at, float seconds, int expected)
    {
        var clip = new AnimationClip("Walk") { length = 1f, wrapMode = wrap };
        clip.AddEvent(at, "Step");
        var listener = Play(clip);

        rt.Advance(seconds);

        Assert.Equal(expected, listener.heard.Count);
    }

    [Fact]
    public void Events_keep_their_count_at_odd_frame_rates_and_carry_their_parameter()
    {
        var clip = new AnimationClip("Walk") { length = 0.4f, wrapMode = WrapMode.Loop };
        clip.AddEvent(0.1f, "Shout").stringParameter = "hey";
        clip.AddEvent(0.3f, "Count").intParameter = 7;
        var listener = Play(clip);

        // Five loops of 0.4 s with two events each make 10. Frames of 1/23 s do not divide the
        // loop evenly, so events fall between frames and across the wrap.
        rt.Advance(2f, fps: 23);

        Assert.Equal(10, listener.heard.Count);
        Assert.Equal("Shout:hey", listener.heard[0]);
        Assert.Equal("Count:7", listener.heard[1]);
    }

    [Fact]
    public void An_event_without_a_receiver_is_logged_once()
    {
        var clip = new AnimationClip("Walk") { length = 0.5f, wrapMode = WrapMode.Loop };
        clip.AddEvent(0.25f, "Missing");
        Play(clip);

        rt.Advance(2f);

        // The playhead passes the event at 0.25, 0.75, 1.25 and 1.75 s, yet only one warning may
        // appear.
        Assert.Single(rt.Logs!.Lines, l => l.Message.Contains("'Missing'") && l.Level == LogLevel.Warning);
    }
}

/*
 * Checks how AutoTyping reveals a text step by step, in which order and at what times, and how it
 * reacts to being hidden, disabled or called again. Make prepares a hidden text whose content
 * becomes the message on activation. Watch then ticks the runtime in small steps and records each
 * change and completion, so tests can compare whole sequences. A test must activate the object
 * before Watch, because the first recorded state is whatever activation left on screen.
 */
using Strikepoint.Engine;

public class AutoTypingTests
{
    /// <summary>
    /// One millisecond per tick keeps the measured times close enough to tell single typing delays
    /// of about 0.03 s apart.
    /// </summary>
    const float Step = 0.001f;

    static (AutoTyping typing, Text text) Make(string shown, TypingTextType type = TypingTextType.Forward, float startDelay = 0f)
    {
        var go = RectTransform.CreateObject("Objective", null, active: false);
        var text = go.AddComponent<Text>();
        // The text must be in place before activation, since enabling reads it as the message and
        // clears it.
        text.text = shown;
        var typing = go.AddComponent<AutoTyping>();
        typing.TypingType = type;
        typing.startDelay = startDelay;
        return (typing, text);
    }

    /// <summary>Ticks in small steps and notes each text change and completion with its time.</summary>
    static (List<(string text, float at)> states, List<float> done) Watch(Runtime rt, AutoTyping typing, Text text, float seconds)
    {
        var states = new List<(string, float)> { (text.text, 0f) };
        var done = new List<float>();
        float start = Time.time;
        // Only completions after this point are noted, and each call adds another listener to the
        // same component.
        typing.onTypingComplete.AddListener(() => done.Add(Time.time - start));
        for (float t = 0; t < seconds; t += Step)
        {
            rt.Tick(Step);
            // Only changes are added, so a step that leaves the text as it was does not appear.
            if (states[^1].Item1 != text.text) states.Add((text.text, Time.time - start));
        }
        return (states, done);
    }

    [Theory]
    [InlineData(TypingTextType.Forward, new[] { "", "a", "ab" }, 0.09f)]
    [InlineData(TypingTextType.Backward, new[] { "", "ab", "a", "" }, 0.09f)]
    public void Two_characters_step_once_per_typing_delay_and_complete_after_the_last_wait(TypingTextType type, string[] expected, float doneAt)
    {
        using var rt = new Runtime();
        // The outer spaces are trimmed before typing, so only "ab" is stepped through.
        var (typing, text) = Make("  ab ", type);
        typing.gameObject.SetActive(true);
        Assert.Equal("", text.text);

        var (states, done) = Watch(rt, typing, text, 0.2f);

        Assert.Equal(expected, states.Select(s => s.text));
        // Backward may show the full text on the first tick, so its first gap can be near zero.
        // Later gaps last one typing delay.
        for (int i = 1; i < states.Count; i++)
            Assert.InRange(states[i].at - states[i - 1].at, type == TypingTextType.Backward && i == 1 ? 0f : 0.029f, 0.033f);
        Assert.Single(done);
        // Three states with a 0.03 s wait after each give 0.09 s. Forward shows "" at 0, "a" at
        // 0.03 and "ab" at 0.06, then completes at 0.09.
        Assert.InRange(done[0], doneAt - 0.002f, doneAt + 0.004f);
    }

    [Fact]
    public void The_start_delay_comes_before_the_first_step()
    {
        using var rt = new Runtime();
        var (typing, text) = Make("go", startDelay: 1f);
        typing.gameObject.SetActive(true);

        var (states, done) = Watch(rt, typing, text, 1.2f);

        // The 1 s delay comes on top: "g" at 1.03 s and completion at 1.09 s.
        Assert.InRange(states[1].at, 1.029f, 1.034f);
        Assert.InRange(done[0], 1.089f, 1.095f);
    }

    [Fact]
    public void Reenabling_a_half_typed_text_types_the_half_as_the_new_message()
    {
        using var rt = new Runtime();
        var (typing, text) = Make("Reach the tower");
        typing.gameObject.SetActive(true);
        rt.Advance(0.2f);
        string half = text.text;
        Assert.InRange(half.Length, 3, 10);

        typing.gameObject.SetActive(false);
        typing.gameObject.SetActive(true);
        Assert.Equal("", text.text);
        rt.Advance(1f);

        // The half may end on the space after "Reach", which enabling trims away, so the
        // comparison trims as well.
        Assert.Equal(half.Trim(), text.text);
        Assert.Equal(half.Trim(), typing.typingMessage);
    }

    [Fact]
    public void Typing_on_a_hidden_object_does_nothing_and_logs_no_error()
    {
        using var rt = new Runtime();
        var (typing, text) = Make("old");

        // The object was never activated, so the message is stored but the shown text stays.
        typing.TypText("Kill all enemies");
        rt.Advance(1f);

        Assert.Equal("old", text.text);
        Assert.Equal("Kill all enemies", typing.typingMessage);
        Assert.Empty(rt.Logs!.Errors);
    }

    [Fact]
    public void An_empty_message_types_one_empty_state_and_completes()
    {
        using var rt = new Runtime();
        var (typing, text) = Make("   ");
        typing.gameObject.SetActive(true);

        var (states, done) = Watch(rt, typing, text, 0.1f);

        // Spaces trim to an empty message, so the text never changes, yet completion is still
        // raised once.
        Assert.Equal([""], states.Select(s => s.text));
        Assert.Single(done);
    }

    [Fact]
    public void The_loop_types_in_and_out_until_disabled()
    {
        using var rt = new Runtime();
        var (typing, text) = Make("abc", TypingTextType.Loop);
        typing.gameObject.SetActive(true);

        var (states, done) = Watch(rt, typing, text, 1f);
        typing.enabled = false;
        string frozen = text.text;
        rt.Advance(1f);

        // One pass over "abc" has four states, about 0.12 s, so a second holds several passes and
        // the bounds leave slack.
        Assert.True(states.Count(s => s.text == "abc") >= 3);
        Assert.True(done.Count >= 4);
        Assert.Equal(frozen, text.text);
    }

    [Fact]
    public void A_new_call_replaces_the_running_one()
    {
        using var rt = new Runtime();
        var (typing, text) = Make("first message");
        typing.gameObject.SetActive(true);
        rt.Advance(0.1f);

        typing.TypText("second", TypingTextType.Forward);
        // A second is long enough for the first message to finish too, so a run still going would
        // show in the final text.
        rt.Advance(1f);

        Assert.Equal("second", text.text);
    }

    [Fact]
    public void Each_step_plays_one_click()
    {
        // AudioWorld brings its own runtime, so this test ticks world.rt instead of opening
        // another.
        using var world = new AudioWorld();
        var (typing, _) = Make("ab");
        typing.gameObject.AddComponent<AudioSource>();
        typing.typingSound = [AudioWorld.Clip("key1"), AudioWorld.Clip("key2")];
        typing.gameObject.SetActive(true);

        world.rt.Advance(0.5f);

        // Two letters give three clicks because the empty first state counts as a step.
        Assert.Equal(3, world.Heard().Count);
        Assert.All(world.Heard(), c => Assert.StartsWith("key", c));
    }
}

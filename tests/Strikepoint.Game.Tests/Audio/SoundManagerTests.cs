/*
 * Exercises the sound manager: one-shot cues on the effects source, track stepping on the music
 * source, and switches and volumes for the three background sources. Nearly all tests start from
 * AudioWorld.Manager, which wires named clips and active sources, and judge by what the recorder
 * saw. Heard lists only audible plays, while Plays lists every play requested with its volume.
 * Setup faults are expected as log entries, not as exceptions.
 */
using Strikepoint.Engine;

public class SoundManagerTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Under_listener_volume_0_only_a_cue_that_ignores_the_listener_is_heard(bool ignoreListner, bool heard)
    {
        using var w = new AudioWorld();
        var sm = w.Manager();
        AudioListener.volume = 0f;

        sm.PlayButtonSound(ignoreListner);

        Assert.Equal(heard, w.Heard().Contains("click"));
        // The choice is written to the shared effects source and stays there after the cue, so it
        // also governs later sounds on that source.
        Assert.Equal(ignoreListner, sm.audioSource!.ignoreListenerVolume);
        Assert.Equal(ignoreListner, sm.audioSource.ignoreListenerPause);
    }

    [Fact]
    public void The_one_argument_form_leaves_the_listener_flags_as_they_are()
    {
        using var w = new AudioWorld();
        var sm = w.Manager();
        // Leaves both ignore flags set on the effects source, which gives the next call something
        // it could overwrite.
        sm.PlayAlertSound(true);

        sm.PlayCustomeSoundClip(AudioWorld.Clip("plain"));

        Assert.True(sm.audioSource!.ignoreListenerVolume);
        Assert.Equal(["alert", "plain"], w.Heard());
    }

    /// <summary>
    /// With four tracks the valid counters are 0 to 3: left from 0 wraps to 3, right from 3 wraps
    /// to 0, and the other two rows are plain steps.
    /// </summary>
    [Theory]
    [InlineData(0, true, 3)]
    [InlineData(3, false, 0)]
    [InlineData(1, true, 0)]
    [InlineData(2, false, 3)]
    public void Tracks_step_and_wrap_at_both_ends(int from, bool left, int expected)
    {
        using var w = new AudioWorld();
        var sm = w.Manager(tracks: 4);
        // Placed by hand, so the step starts from a known track whatever the manager did when it
        // was enabled.
        sm.trackCounter = from;

        sm.ChangeBgSoundTracks(left);

        Assert.Equal(expected, sm.trackCounter);
        Assert.Equal("track" + expected, sm.audioSourceBG!.clip!.name);
        Assert.Equal("Track " + expected, sm.bgSoundTracksNameTxt!.text);
        Assert.Contains("track" + expected, w.Heard());
    }

    [Fact]
    public void A_disabled_music_source_moves_the_counter_but_plays_nothing()
    {
        using var w = new AudioWorld();
        var sm = w.Manager();
        sm.audioSourceBG!.enabled = false;

        sm.ChangeBgSoundTracks(false);

        // The step from 0 to 1 still counts, although the clip is neither assigned nor played.
        Assert.Equal(1, sm.trackCounter);
        Assert.Null(sm.audioSourceBG.clip);
        Assert.Empty(w.Plays());
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1f)]
    public void The_pick_up_cue_plays_at_0_9_whatever_the_effects_volume(float effectsVolume)
    {
        using var w = new AudioWorld();
        var sm = w.Manager();
        GameManager.Instance.SetSoundVolume(effectsVolume);

        sm.PlayPIckUpSound(1, false);

        // The same 0.9 is expected at effects volumes 0.2 and 1, so this cue does not follow the
        // setting. Index 1 picks the second clip, pickup1.
        Assert.Equal([("pickup1", 0.9f, true)], w.Plays());
    }

    [Fact]
    public void Other_cues_play_at_the_effects_volume()
    {
        using var w = new AudioWorld();
        var sm = w.Manager();
        GameManager.Instance.SetSoundVolume(0.3f);

        sm.PlayPopUpSound(false);

        Assert.Equal([("popup", 0.3f, true)], w.Plays());
    }

    /// <summary>
    /// The manager has two pick-up clips, so -1 and 2 lie just outside the valid indexes 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_pick_up_index_outside_the_list_is_a_logged_setup_fault(int index)
    {
        using var w = new AudioWorld();
        var sm = w.Manager();

        sm.PlayPIckUpSound(index, false);

        Assert.Empty(w.Plays());
        Assert.Contains(w.rt.Logs!.Errors, e => e.Contains("no pick-up sound at index " + index));
    }

    [Fact]
    public void An_empty_cue_list_is_reported_once_and_skipped()
    {
        using var w = new AudioWorld();
        var sm = w.Manager();
        sm.buttonClickSounds = [];

        sm.PlayButtonSound(false);
        // The second call checks that the error is logged once per list and not once per click.
        sm.PlayButtonSound(false);

        Assert.Empty(w.Plays());
        Assert.Single(w.rt.Logs!.Errors, e => e.Contains("buttonClickSounds is empty"));
    }

    [Fact]
    public void Cues_are_skipped_on_an_unset_or_disabled_effects_source()
    {
        using var w = new AudioWorld();
        var sm = w.Manager();
        sm.audioSource!.enabled = false;
        sm.PlayButtonSound(false);
        // Covers the null source after the disabled one. Unlike an empty cue list, neither case is
        // logged as an error.
        sm.audioSource = null;
        sm.PlayButtonSound(false);

        Assert.Empty(w.Plays());
        Assert.Empty(w.rt.Logs!.Errors);
    }

    [Fact]
    public void The_accessor_finds_the_scene_manager_and_otherwise_makes_a_silent_one()
    {
        // Each block has its own runtime, so the second must not be handed the manager found in
        // the first.
        using (var w = new AudioWorld())
        {
            var sm = w.Manager();
            Assert.Same(sm, SoundManager.instance);
            Assert.Same(sm, SoundManager.instance);
        }
        using (var w = new AudioWorld())
        {
            var made = SoundManager.instance;
            Assert.Equal("SoundManager (auto)", made.gameObject.name);
            // The manager made on demand has no sounds to offer, yet callers can use it without a
            // null check.
            made.PlayButtonSound(false);
            Assert.Empty(w.Plays());
        }
    }

    [Fact]
    public void Background_switches_set_the_flags_only_on_sources_left_enabled()
    {
        using var w = new AudioWorld();
        var sm = w.Manager();

        // The second argument asks the sources to ignore the listener's volume and pause; the
        // later call omits it.
        sm.EnableDIsableMusicEffect(true, true);
        Assert.All([sm.audioSourceBG!, sm.audioSourceAirRaids!, sm.audioSourceHowling!], s =>
        {
            Assert.True(s.enabled);
            Assert.True(s.ignoreListenerVolume && s.ignoreListenerPause);
        });

        sm.EnableDIsableMusicEffect(false);
        Assert.All([sm.audioSourceBG!, sm.audioSourceAirRaids!, sm.audioSourceHowling!], s =>
        {
            Assert.False(s.enabled);
            // Switching off leaves the flags alone, so the value from the first call is still
            // there.
            Assert.True(s.ignoreListenerVolume);
        });
    }

    [Fact]
    public void ReAssignVolume_gives_music_and_effects_their_settings()
    {
        using var w = new AudioWorld();
        var sm = w.Manager();
        // Two different values show which setting each source follows: the three background
        // sources take the music volume and the effects source takes the sound volume.
        GameManager.Instance.SetMusicVolume(0.25f);
        GameManager.Instance.SetSoundVolume(0.75f);

        sm.ReAssignVolume();

        Assert.Equal(0.25f, sm.audioSourceBG!.volume);
        Assert.Equal(0.25f, sm.audioSourceAirRaids!.volume);
        Assert.Equal(0.25f, sm.audioSourceHowling!.volume);
        Assert.Equal(0.75f, sm.audioSource!.volume);
    }
}

/*
 * Checks a cue that waits five seconds of game time before it sounds. AudioWorld records start
 * times in real time, so a pause shows up as a later start. Make builds the object, and the tests
 * then advance the clock and count the plays.
 */
using Strikepoint.Engine;

public class PlayAudioAfterDelayTests
{
    static PlayAudioAfterDelay Make(bool playOnEnable = true)
    {
        var go = GameObject.CreateInactive("Siren");
        go.AddComponent<AudioSource>();
        var p = go.AddComponent<PlayAudioAfterDelay>();
        p.cliptoPlay = AudioWorld.Clip("siren");
        // Must be set before activation, which is when the countdown starts if the flag is true.
        p.playOnEnable = playOnEnable;
        go.SetActive(true);
        return p;
    }

    [Fact]
    public void Plays_once_after_five_seconds_of_game_time()
    {
        using var w = new AudioWorld();
        Make();

        w.rt.Advance(4.9f);
        Assert.Empty(w.Heard());
        w.rt.Advance(0.2f);
        w.rt.Advance(10f);

        var at = Assert.Single(w.HeardAt("siren"));
        Assert.InRange(at, 5f, 5.05f);
    }

    [Fact]
    public void A_pause_holds_the_cue_until_the_game_resumes()
    {
        using var w = new AudioWorld();
        Make();
        w.rt.Advance(2f);
        Time.timeScale = 0f;

        w.rt.Advance(10f);
        Assert.Empty(w.Heard());
        Time.timeScale = 1f;
        w.rt.Advance(3.1f);

        var at = Assert.Single(w.HeardAt("siren"));
        // Two seconds of game time pass before the pause and three after it, with ten paused
        // seconds between: 2 + 10 + 3 = 15 in real time.
        Assert.InRange(at, 15f, 15.05f);
    }

    [Fact]
    public void Two_quick_calls_play_twice_and_a_disabled_source_plays_nothing()
    {
        using var w = new AudioWorld();
        var p = Make(playOnEnable: false);
        p.PlaySoundDelay();
        w.rt.Advance(0.5f);
        // The second call does not replace the first; the cues fall due at 5 s and 5.5 s, both
        // inside the 6.5 s advanced.
        p.PlaySoundDelay();
        w.rt.Advance(6f);
        Assert.Equal(2, w.HeardAt("siren").Count);

        p.PlaySoundDelay();
        p.audioOurce!.enabled = false;
        w.rt.Advance(6f);

        // Plays also lists sounds nobody could hear, so a count still at 2 shows that the disabled
        // source was not even asked.
        Assert.Equal(2, w.Plays().Count);
    }
}

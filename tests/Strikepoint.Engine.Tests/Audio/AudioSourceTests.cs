/*
 * Checks how AudioSource, the static AudioListener settings and the audio system's voices behave
 * together, without listening to real output. Tests play generated clips, advance the runtime and
 * then look at two things: the recorder, which lists started sounds in order with their volume and
 * whether they ended, and the Voices now in use. Indexes into Heard.Sounds therefore depend on the
 * order of the Play and PlayOneShot calls. AudioListener's settings are static, and a new Runtime
 * puts volume and pause back to their defaults.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class AudioSourceTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test replaces the runtime. Dispose then releases whichever one is
    /// current.
    /// </summary>
    Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// Looked up on each use, so it follows rt when that is replaced.
    /// </summary>
    RecordingAudioBackend Heard => rt.GetSystem<AudioSystem>().recorder!;

    /// <summary>
    /// At 1000 samples per second the array length is the duration in milliseconds: 0.2 s is 200
    /// samples. Their content does not matter, as the tests look at volume, time and state.
    /// </summary>
    static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 1000)], 1000);

    static AudioSource Source(string name = "speaker", AudioClip? clip = null)
    {
        var s = new GameObject(name).AddComponent<AudioSource>();
        s.clip = clip;
        return s;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Listener_volume_zero_silences_a_source_unless_it_ignores_the_listener_volume(bool ignore, bool audible)
    {
        AudioListener.volume = 0f;
        var s = Source();
        s.ignoreListenerVolume = ignore;
        s.volume = 0.8f;

        s.PlayOneShot(Clip("click", 0.2f), 0.5f);
        rt.Advance(0.1f);

        // A silenced sound is still recorded, with volume 0. When the listener is ignored, the
        // source's 0.8 times the one-shot's 0.5 gives 0.4.
        var h = Assert.Single(Heard.Sounds);
        Assert.Equal(audible, h.audible);
        Assert.Equal(audible ? 0.4f : 0f, h.volume, 4);
        Assert.True(h.oneShot);
    }

    [Fact]
    public void Raising_the_listener_volume_makes_a_silent_loop_audible_at_the_new_level()
    {
        AudioListener.volume = 0f;
        var music = Source("music", Clip("theme", 2f));
        music.loop = true;
        music.volume = 0.5f;
        music.Play();
        rt.Advance(0.5f);
        Assert.False(Heard.WasHeard("theme"));

        AudioListener.volume = 0.6f;
        // One tick carries the new listener volume to the voice already playing: 0.5 × 0.6 = 0.3.
        rt.Tick(0.016f);

        Assert.True(Heard.WasHeard("theme"));
        Assert.Equal(0.3f, rt.GetSystem<AudioSystem>().Voices[0].volume, 4);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1.5f)]
    public void The_listener_pause_holds_sources_unless_they_ignore_it(bool ignorePause, float expectedTime)
    {
        var s = Source("menu", Clip("tune", 5f));
        s.ignoreListenerPause = ignorePause;
        s.Play();
        rt.Advance(0.5f);

        AudioListener.pause = true;
        // A held source stays at 0.5 s during this second, while one that ignores the pause goes
        // on to 1.5 s.
        rt.Advance(1f);
        float during = s.time;
        var voice = rt.GetSystem<AudioSystem>().Voices[0];

        Assert.Equal(expectedTime, during, 1);
        Assert.Equal(!ignorePause, voice.paused);
        // A source held by the listener still counts as playing, unlike one stopped by its own
        // Pause.
        Assert.True(s.isPlaying);

        AudioListener.pause = false;
        rt.Advance(0.5f);
        Assert.Equal(expectedTime + 0.5f, s.time, 1);
    }

    [Fact]
    public void A_one_shot_plays_over_the_clip_without_interrupting_it()
    {
        var s = Source("gun", Clip("engine", 3f));
        s.Play();
        rt.Advance(1f);

        s.PlayOneShot(Clip("shot", 0.3f));
        s.PlayOneShot(Clip("shot", 0.3f));
        rt.Advance(0.5f);

        Assert.Equal(1.5f, s.time, 1);
        // Sound 0 is the engine and sounds 1 and 2 are the shots, which are over after 0.3 s of
        // this half second.
        Assert.Equal(3, Heard.Sounds.Count);
        Assert.False(Heard.Sounds[0].ended);
        Assert.True(Heard.Sounds[1].ended && Heard.Sounds[2].ended);
    }

    [Fact]
    public void Playing_again_restarts_the_clip_but_leaves_one_shots_alone()
    {
        var s = Source("door", Clip("creak", 2f));
        s.Play();
        s.PlayOneShot(Clip("bell", 1f));
        rt.Advance(0.5f);

        s.Play();
        rt.Tick(0.016f);

        Assert.InRange(s.time, 0f, 0.017f); // one frame in

        // The second Play ends the first creak, sound 0, while the bell, sound 1, is only halfway
        // through its second.
        Assert.True(Heard.Sounds[0].ended);
        Assert.False(Heard.Sounds[1].ended);
    }

    [Fact]
    public void A_disabled_source_plays_nothing_and_says_so_once()
    {
        var s = Source("radio", Clip("news", 1f));
        s.enabled = false;

        s.Play();
        s.PlayOneShot(Clip("beep", 0.1f));
        rt.Advance(0.1f);

        Assert.Empty(Heard.Sounds);
        Assert.False(s.isPlaying);
        // Two refused calls, one log line.
        Assert.Single(rt.Logs!.Lines, l => l.Message.Contains("Can not play a disabled audio source"));
    }

    [Theory]
    [InlineData("disable the source")]
    [InlineData("deactivate the object")]
    [InlineData("deactivate the parent")]
    [InlineData("destroy the object")]
    public void Switching_a_source_off_stops_its_clip_and_one_shots(string how)
    {
        var parent = new GameObject("car");
        var s = new GameObject("horn", parent.transform).AddComponent<AudioSource>();
        s.clip = Clip("honk", 5f);
        s.Play();
        // Both clips last 5 s, so an end within two ticks can only come from the switch-off.
        s.PlayOneShot(Clip("beep", 5f));
        rt.Tick(0.016f);

        switch (how)
        {
            case "disable the source": s.enabled = false; break;
            case "deactivate the object": s.gameObject.SetActive(false); break;
            case "deactivate the parent": parent.SetActive(false); break;
            case "destroy the object": EngineObject.Destroy(s.gameObject); break;
        }
        rt.Tick(0.016f);

        Assert.All(Heard.Sounds, h => Assert.True(h.ended));
        Assert.Empty(rt.GetSystem<AudioSystem>().Voices);
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void A_play_on_awake_source_plays_each_time_it_is_enabled()
    {
        // Created inactive so that the clip and playOnAwake are set before the source is first
        // enabled.
        var go = GameObject.CreateInactive("ambience");
        var s = go.AddComponent<AudioSource>();
        s.clip = Clip("wind", 1f);
        s.playOnAwake = true;
        rt.Tick(0.016f);
        Assert.Empty(Heard.Sounds);

        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);

        // Switched on twice, so two sounds, and both start inside SetActive, without a tick.
        Assert.Equal(2, Heard.Sounds.Count);
        Assert.True(s.isPlaying);
    }

    [Theory]
    [InlineData(1f, false, 1.0f)]
    [InlineData(2f, false, 0.5f)]
    [InlineData(0.5f, false, 2.0f)]
    public void A_clip_ends_after_its_length_at_its_pitch(float pitch, bool loop, float seconds)
    {
        var s = Source("bell", Clip("ding", 1f));
        s.pitch = pitch;
        s.loop = loop;
        s.Play();

        // Checks 0.05 s on either side of the expected end, which is length divided by pitch: 1 s
        // at pitch 2 ends after 0.5 s.
        rt.Advance(seconds - 0.05f);
        Assert.True(s.isPlaying);
        rt.Advance(0.1f);

        Assert.False(s.isPlaying);
        Assert.True(Heard.Sounds[0].ended);
    }

    [Fact]
    public void A_looping_clip_keeps_playing_and_its_time_wraps()
    {
        var s = Source("music", Clip("loop", 1f));
        s.loop = true;
        s.Play();
        rt.Advance(2.5f);

        Assert.True(s.isPlaying);
        Assert.Equal(0.5f, s.time, 1);
        // Going round does not start a new sound: 2.5 s of a one-second loop is still one entry,
        // at time 0.5.
        Assert.Single(Heard.Sounds);
    }

    [Fact]
    public void Audio_plays_on_in_a_game_paused_by_time_scale()
    {
        var s = Source("music", Clip("menu", 2f));
        Time.timeScale = 0f;
        s.Play();
        rt.Advance(1f);

        Assert.Equal(1f, s.time, 1);
    }

    [Fact]
    public void Pause_holds_the_source_and_un_pause_resumes_it()
    {
        var s = Source("voice", Clip("line", 3f));
        s.Play();
        rt.Advance(1f);
        s.Pause();
        // The paused second adds nothing, so the half second after UnPause ends at 1.5 s and not
        // 2.5 s.
        rt.Advance(1f);
        Assert.False(s.isPlaying);
        Assert.Equal(1f, s.time, 1);

        s.UnPause();
        rt.Advance(0.5f);
        Assert.True(s.isPlaying);
        Assert.Equal(1.5f, s.time, 1);
    }

    [Fact]
    public void The_listener_starts_afresh_with_every_runtime()
    {
        AudioListener.volume = 0.2f;
        AudioListener.pause = true;

        // The old runtime goes first, so the defaults below must come from this change of runtimes
        // and not from the test setting them.
        rt.Dispose();
        rt = new Runtime();

        Assert.Equal(1f, AudioListener.volume);
        Assert.False(AudioListener.pause);
    }

    [Fact]
    public void A_three_d_source_is_quieter_far_from_the_listener()
    {
        var ear = new GameObject("camera");
        AudioListener.listenerTransform = ear.transform;
        var near = Source("near");
        near.spatialBlend = 1f;
        near.transform.position = new System.Numerics.Vector3(0.5f, 0, 0);
        var far = Source("far");
        far.spatialBlend = 1f;
        far.transform.position = new System.Numerics.Vector3(0, 0, 20);

        near.PlayOneShot(Clip("step", 0.5f));
        far.PlayOneShot(Clip("step", 0.5f));

        // Volume falls as one over the distance but does not rise above 1: at 0.5 units it stays
        // 1, at 20 it is 0.05. No tick is needed, as distance already counts when the sound
        // starts.
        Assert.Equal(1f, Heard.Sounds[0].volume, 3);
        Assert.Equal(1f / 20f, Heard.Sounds[1].volume, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_voice_back_in_the_pool_does_not_keep_its_finished_source_alive(bool stoppedEarly)
    {
        // The source is made and destroyed in a method of its own, so no local variable here can
        // keep it alive through the collections.
        var gone = PlayOnceAndDestroy(stoppedEarly);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.IsAlive, "a pooled voice still holds the destroyed source");
        // the pooled voice still plays for the next source
        Source("next").PlayOneShot(Clip("shot", 0.1f));
        rt.Tick(0.016f);
        Assert.True(Heard.WasHeard("shot"));
    }

    /// <summary>
    /// Inlined, the method's local s could live on in the caller's frame, and the source would look
    /// leaked when it is not.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    WeakReference PlayOnceAndDestroy(bool stoppedEarly)
    {
        var s = Source("gun");
        s.PlayOneShot(Clip("bang", 0.1f));
        // The two ways a voice gets back to the pool: stopped after 0.03 s of a 0.1 s clip, or
        // left to run out within 0.3 s.
        rt.Advance(stoppedEarly ? 0.03f : 0.3f);
        if (stoppedEarly) s.Stop();
        EngineObject.DestroyImmediate(s.gameObject);
        rt.Tick(0.016f);
        return new WeakReference(s);
    }
}

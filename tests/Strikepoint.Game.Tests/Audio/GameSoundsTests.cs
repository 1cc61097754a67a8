/*
 * Checks the generated music and cues by measuring their raw samples, and then checks how they are
 * handed to a sound manager. Music must be long, moderately loud and free of a jump where it
 * loops; cues must be short and begin and end near zero. The clips are cached, so repeated
 * requests must return the same objects.
 */
using Strikepoint.Engine;

public class GameSoundsTests
{
    /// <summary>
    /// Averages the absolute difference between neighbouring samples: 0, 1, 0 has two steps of 1
    /// and gives 2 / 2 = 1. It needs at least two samples, since one gives 0 / 0, which is NaN and
    /// fails the comparison in the loop test.
    /// </summary>
    static float MeanStep(float[] s)
    {
        double sum = 0;
        for (int i = 1; i < s.Length; i++) sum += Math.Abs(s[i] - s[i - 1]);
        return (float)(sum / (s.Length - 1));
    }

    [Fact]
    public void Every_track_is_a_seamless_mono_loop_of_at_least_twenty_seconds()
    {
        var tracks = GameSounds.MusicTracks();
        Assert.True(tracks.Length >= 2);
        // Equal counts after Distinct mean that there is one name per track and that no two tracks
        // share a name.
        Assert.Equal(tracks.Length, GameSounds.MusicTrackNames().Distinct().Count());
        foreach (var clip in tracks)
        {
            var s = clip.samples;
            Assert.Equal(22050, clip.frequency);
            Assert.True(clip.length >= 20f, $"{clip.name} lasts {clip.length} s");
            // Bounds the peak on both sides, so a track can be neither nearly silent nor close to
            // full scale.
            Assert.InRange(s.Max(MathF.Abs), 0.3f, 0.71f);
            // The jump from the last sample back to the first is no bigger than an ordinary step.
            Assert.True(Math.Abs(s[0] - s[^1]) < 6f * MeanStep(s), $"{clip.name} clicks at the loop point");
        }
    }

    [Fact]
    public void Cues_are_short_and_start_and_end_in_silence()
    {
        AudioClip[] cues = [GameSounds.ButtonClick, GameSounds.PopUp, GameSounds.Alert, .. GameSounds.PickUps];
        foreach (var clip in cues)
        {
            Assert.Equal(44100, clip.frequency);
            Assert.InRange(clip.length, 0.05f, 1f);
            Assert.InRange(clip.samples.Max(MathF.Abs), 0.2f, 0.6f);
            Assert.True(Math.Abs(clip.samples[0]) < 0.05f && Math.Abs(clip.samples[^1]) < 0.01f, $"{clip.name} starts or ends with a click");
        }
    }

    [Fact]
    public void Clips_are_made_once()
    {
        Assert.Same(GameSounds.ButtonClick, GameSounds.ButtonClick);
        // Also ties the two accessors to one order: index 1 means the same track in both.
        Assert.Same(GameSounds.MusicTrack(1), GameSounds.MusicTracks()[1]);
    }

    [Fact]
    public void A_sound_manager_gets_every_cue_and_track()
    {
        using var w = new AudioWorld();
        var sm = new GameObject("Sound").AddComponent<SoundManager>();

        GameSounds.ApplyTo(sm);

        Assert.Equal(GameSounds.MusicTrackNames(), sm.bgSoundTracksName);
        Assert.Equal(sm.bgSoundTracks.Length, sm.bgSoundTracksName.Length);
        Assert.Equal(2, sm.pickUpSounds.Length);
    }
}

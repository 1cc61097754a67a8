/*
 * Checks a helper that, on its first frame, reads the Sounds and Music keys and silences sources
 * and the listener accordingly. Sources creates one untagged effect and one source tagged Music,
 * and AddHelper then activates the helper that finds them. The keys must be stored before the
 * tick.
 */
using Strikepoint.Engine;

public class SoundHelperTests
{
    static (AudioSource effect, AudioSource music) Sources()
    {
        var effect = new GameObject("Gun").AddComponent<AudioSource>();
        var music = new GameObject("Radio") { tag = "Music" }.AddComponent<AudioSource>();
        return (effect, music);
    }

    /// <summary>
    /// FindWithTag makes the helper look the sources up itself, so they have to exist before its
    /// first frame.
    /// </summary>
    static void AddHelper(bool effectOnListener)
    {
        var go = GameObject.CreateInactive("Helper");
        var h = go.AddComponent<SoundHelper>();
        h.FindWithTag = true;
        h.EffectOnAudioListner = effectOnListener;
        go.SetActive(true);
    }

    /// <summary>
    /// Here a stored 1 silences and 0 leaves things alone. Either key at 1 brings the listener to
    /// 0; Music at 1 switches off only the music source, while Sounds at 1 switches off both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true, 1f)]
    [InlineData(0, 1, true, false, 0f)]
    [InlineData(1, 0, false, false, 0f)]
    public void The_first_frame_silences_from_the_two_keys(int sounds, int music, bool effectOn, bool musicOn, float listener)
    {
        using var w = new AudioWorld();
        Prefs.SetInt("Sounds", sounds);
        Prefs.SetInt("Music", music);
        var (effect, radio) = Sources();
        AddHelper(effectOnListener: true);

        w.rt.Tick(1 / 60f);

        Assert.Equal(effectOn, effect.enabled);
        Assert.Equal(musicOn, radio.enabled);
        Assert.Equal(listener, AudioListener.volume);
    }

    [Fact]
    public void An_absent_Music_key_leaves_the_music_alone_unlike_the_settings_default()
    {
        using var w = new AudioWorld();
        var (_, radio) = Sources();
        AddHelper(effectOnListener: false);

        w.rt.Tick(1 / 60f);

        Assert.True(radio.enabled);
        // The helper treats the absent key like 0 and does nothing, whereas GameManager reads the
        // absence as music on.
        Assert.True(GameManager.Instance.IsMusicOn());
    }
}

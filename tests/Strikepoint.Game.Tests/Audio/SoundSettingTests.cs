/*
 * Checks the settings panel with its sound, music and auto-fire toggles and its sensitivity
 * slider. Panel builds it inactive, and activating it loads the stored state into sprites, slider
 * and listener volume. The toggles act on sources found through the Sound and Music tags and store
 * 0 or 1 under keys of the same names. A key that was never stored counts as on, so the first
 * click on a fresh panel switches off.
 */
using Strikepoint.Engine;

public class SoundSettingTests
{
    /// <summary>
    /// Shared by the tests, which compare them by reference or by name; they are only read, so no
    /// test disturbs another.
    /// </summary>
    static readonly Sprite On = new() { name = "on" }, Off = new() { name = "off" };

    /// <summary>
    /// Returns the panel inactive, so preferences and tagged objects can be set up before it is
    /// opened.
    /// </summary>
    static SoundSetting Panel(AudioSource[]? editorSounds = null)
    {
        var go = GameObject.CreateInactive("Settings");
        var s = go.AddComponent<SoundSetting>();
        // The order matters: index 0 is shown for on and index 1 for off.
        s.onOffSprites = [On, Off];
        s.soundButton = Widget("SoundButton", go);
        s.musicButton = Widget("MusicButton", go);
        s.autoFireButton = new GameObject("AutoFire", go.transform).AddComponent<Image>();
        s.sensiTivity = new GameObject("Sensitivity", go.transform).AddComponent<Slider>();
        // Without an argument the field keeps its own initial value, which is the empty list that
        // the search fills.
        if (editorSounds is not null) s.soundSAudioSource = editorSounds;
        return s;
    }

    /// <summary>
    /// The Image goes on the same object as the Button, because that is where SpriteOf looks for
    /// it.
    /// </summary>
    static Button Widget(string name, GameObject parent)
    {
        var go = new GameObject(name, parent.transform);
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    static AudioSource Tagged(string name, string tag)
    {
        var go = new GameObject(name) { tag = tag };
        return go.AddComponent<AudioSource>();
    }

    static Sprite? SpriteOf(Button b) => b.GetComponent<Image>()!.sprite;

    [Fact]
    public void An_editor_filled_sound_list_is_kept_and_nothing_is_logged()
    {
        using var w = new AudioWorld();
        // Untagged on purpose: a search by tag would return Gun instead, so finding this source
        // afterwards proves that the list was kept.
        var listed = Tagged("Listed", "Untagged");
        Tagged("Gun", "Sound");
        var panel = Panel([listed]);

        panel.FindSoundSources();

        Assert.Equal([listed], panel.soundSAudioSource);
        Assert.DoesNotContain(w.rt.Logs!.Messages, m => m.StartsWith("Sounds Length"));
    }

    [Fact]
    public void An_empty_list_is_filled_from_the_tagged_objects_and_logged()
    {
        using var w = new AudioWorld();
        var a = Tagged("Gun", "Sound");
        var b = Tagged("Steps", "Sound");
        // Carries the other tag, so it must be missing from the sound list and be the single music
        // source counted.
        Tagged("Radio", "Music");
        var panel = Panel();

        panel.FindSoundSources();
        panel.FindMusicSources();

        // Compared as sets, so the test does not depend on the order in which tagged objects are
        // found.
        Assert.Equal(new HashSet<AudioSource> { a, b }, panel.soundSAudioSource.ToHashSet());
        // The count follows the text directly, without a space, so the two tagged sources give
        // this exact message.
        Assert.Contains("Sounds Length2", w.rt.Logs!.Messages);
        Assert.Contains("Music Length1", w.rt.Logs.Messages);
    }

    [Fact]
    public void Toggling_sound_twice_comes_back_on()
    {
        using var w = new AudioWorld();
        var effect = Tagged("Gun", "Sound");
        var panel = Panel();
        panel.gameObject.SetActive(true);

        // Nothing is stored yet, which reads as on, so this click switches off. Stored value,
        // sprite, listener and tagged source must all change together.
        panel.Click_SoundOnOff();
        Assert.Equal(0, Prefs.GetInt("Sound"));
        Assert.Same(Off, SpriteOf(panel.soundButton!));
        Assert.Equal(0f, AudioListener.volume);
        Assert.False(effect.enabled);

        panel.Click_SoundOnOff();
        Assert.Equal(1, Prefs.GetInt("Sound"));
        Assert.Same(On, SpriteOf(panel.soundButton!));
        Assert.Equal(1f, AudioListener.volume);
        Assert.True(effect.enabled);
    }

    [Fact]
    public void Music_switched_on_ignores_the_listener_volume_so_it_plays_through_muted_sound()
    {
        using var w = new AudioWorld();
        var music = Tagged("Radio", "Music");
        var panel = Panel();
        panel.gameObject.SetActive(true);

        // Mutes the listener first, so the music can be heard later only by ignoring the
        // listener's volume.
        panel.Click_SoundOnOff();
        panel.Click_MusicOnOff();
        Assert.False(music.enabled);
        Assert.Equal(0, Prefs.GetInt("Music"));
        // The second music click brings the source back on and sets its ignore flag, while the
        // listener stays at 0 from the sound toggle.
        panel.Click_MusicOnOff();

        Assert.True(music.enabled);
        Assert.True(music.ignoreListenerVolume);
        Assert.Equal(0f, AudioListener.volume);
    }

    /// <summary>
    /// The middle and last rows switch off one key each, so a sprite that followed the wrong key
    /// would show up.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "on", "on")]
    [InlineData(0, 1, "off", "on")]
    [InlineData(1, 0, "on", "off")]
    public void Opening_the_panel_shows_the_stored_toggles(int sound, int music, string soundSprite, string musicSprite)
    {
        using var w = new AudioWorld();
        Prefs.SetInt("Sound", sound);
        Prefs.SetInt("Music", music);
        GameManager.Instance.SetSensitivity(0.5f);
        var panel = Panel();

        panel.gameObject.SetActive(true);

        Assert.Equal(soundSprite, SpriteOf(panel.soundButton!)!.name);
        Assert.Equal(musicSprite, SpriteOf(panel.musicButton!)!.name);
        // Only the sound key drives the listener; in the last row, with music off, it stays at 1.
        Assert.Equal(sound == 1 ? 1f : 0f, AudioListener.volume);
        Assert.Equal(0.5f, panel.sensiTivity!.value);
        // Auto-fire has no stored value to load and starts off in a new world.
        Assert.Same(Off, panel.autoFireButton!.sprite);
    }

    [Fact]
    public void Auto_fire_flips_in_memory_only()
    {
        using var w = new AudioWorld();
        var panel = Panel();
        panel.gameObject.SetActive(true);

        panel.SetAutoFire();

        Assert.True(GameManager.Instance.autoFire);
        Assert.Same(On, panel.autoFireButton!.sprite);
        // The flag lives in GameManager only, so no preference key may appear.
        Assert.False(Prefs.HasKey("AutoFire"));
    }

    [Fact]
    public void The_sensitivity_button_stores_the_slider_and_clicks()
    {
        using var w = new AudioWorld();
        // Supplies the click cue that the panel plays when the sensitivity is stored.
        var sm = w.Manager();
        var panel = Panel();
        panel.gameObject.SetActive(true);
        panel.sensiTivity!.value = 0.8f;

        panel.SetSensitivity();

        Assert.Equal(0.8f, GameManager.Instance.GetSensitivity());
        // Exactly one click is expected, so neither opening the panel nor moving the slider may
        // play a cue; only the SetSensitivity call does.
        Assert.Equal(["click"], w.Heard());
    }
}

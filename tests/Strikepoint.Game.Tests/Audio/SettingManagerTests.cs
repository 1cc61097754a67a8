/*
 * Checks the volume and sensitivity panel in both directions: opening it copies the stored
 * settings into the sliders, and its setter methods copy a slider's value back into GameManager.
 * The in-game sensitivity slider is optional, and when present it mirrors the main one.
 */
using Strikepoint.Engine;

public class SettingManagerTests
{
    /// <summary>
    /// Returns the panel still inactive, so a test can store settings first and then trigger the
    /// loading by activating it.
    /// </summary>
    static SettingManager Panel(bool inGameSlider)
    {
        var go = GameObject.CreateInactive("Volume Settings");
        var m = go.AddComponent<SettingManager>();
        Slider S(string n) => new GameObject(n, go.transform).AddComponent<Slider>();
        m.soundSlider = S("Sound");
        m.MusicSlider = S("Music");
        m.sensivitySlider = S("Sensitivity");
        // Otherwise the field stays null, and opening the panel has to cope with that.
        if (inGameSlider) m.inGameSensivitySlider = S("InGame");
        return m;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_the_panel_shows_the_stored_values_and_defaults(bool inGameSlider)
    {
        using var w = new AudioWorld();
        GameManager.Instance.SetSensitivity(0.3f);
        var panel = Panel(inGameSlider);

        panel.gameObject.SetActive(true);

        // No volumes were stored, so 1 and 0.6 are the defaults for sound and music; only the 0.3
        // sensitivity comes from a stored value.
        Assert.Equal(1f, panel.soundSlider!.value);
        Assert.Equal(0.6f, panel.MusicSlider!.value);
        Assert.Equal(0.3f, panel.sensivitySlider!.value);
        if (inGameSlider) Assert.Equal(0.3f, panel.inGameSensivitySlider!.value);
    }

    [Fact]
    public void Moving_one_sensitivity_slider_moves_the_other()
    {
        using var w = new AudioWorld();
        var panel = Panel(inGameSlider: true);
        panel.gameObject.SetActive(true);
        // Moves the handle without raising its change event, so the results below come from the
        // explicit SetSensitivity call alone.
        panel.inGameSensivitySlider!.SetValueWithoutNotify(0.9f);

        panel.SetSensitivity(panel.inGameSensivitySlider);

        Assert.Equal(0.9f, GameManager.Instance.GetSensitivity());
        Assert.Equal(0.9f, panel.sensivitySlider!.value);
    }

    [Fact]
    public void Volume_sliders_write_the_settings()
    {
        using var w = new AudioWorld();
        var panel = Panel(inGameSlider: false);
        panel.gameObject.SetActive(true);
        panel.soundSlider!.value = 0.4f;
        panel.MusicSlider!.value = 0.2f;

        // The setter reads its value from the slider passed in, so each call must be given the
        // matching one.
        panel.SetSoundVolume(panel.soundSlider);
        panel.SetMusicVolume(panel.MusicSlider);

        Assert.Equal(0.4f, GameManager.Instance.GetSoundVolume());
        Assert.Equal(0.2f, GameManager.Instance.GetMusicVolume());
    }
}

/// <summary>The settings panel with the effects volume, music volume and sensitivity sliders.</summary>
public class SettingManager : Behaviour
{
    public Slider? soundSlider;
    public Slider? MusicSlider;
    public Slider? sensivitySlider;
    public Slider? inGameSensivitySlider;

    protected override void OnEnable() => SetSliderValues();

    /// <summary>The effects volume takes effect with the next cue, which reads the setting.</summary>
    public void SetSoundVolume(Slider soundSlider)
    {
        if (soundSlider.IsAlive()) GameManager.Instance.SetSoundVolume(soundSlider.value);
    }

    /// <summary>The music volume takes effect when the sound manager reassigns volumes.</summary>
    public void SetMusicVolume(Slider MusicSlider)
    {
        if (MusicSlider.IsAlive()) GameManager.Instance.SetMusicVolume(MusicSlider.value);
    }

    /// <summary>Stores the value and moves the other sensitivity slider along.</summary>
    public void SetSensitivity(Slider sensivitySlider)
    {
        if (!sensivitySlider.IsAlive()) return;
        GameManager.Instance.SetSensitivity(sensivitySlider.value);
        SetSliderValues();
    }

    public void SetSliderValues()
    {
        var gm = GameManager.Instance;
        if (soundSlider.IsAlive()) soundSlider.value = gm.GetSoundVolume();
        if (MusicSlider.IsAlive()) MusicSlider.value = gm.GetMusicVolume();
        float sensitivity = gm.GetSensitivity();
        if (sensivitySlider.IsAlive()) sensivitySlider.value = sensitivity;
        if (inGameSensivitySlider.IsAlive()) inGameSensivitySlider.value = sensitivity;
    }
}

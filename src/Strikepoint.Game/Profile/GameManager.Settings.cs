public sealed partial class GameManager
{
    // Settings are written without a save; the next save (or a clean exit) keeps them.
    public void SetSensitivity(float SensitivityValue) => Prefs.SetFloat("Sensitivity", SensitivityValue);
    public float GetSensitivity() => Prefs.GetFloat("Sensitivity", 0.02f);

    public void SetSoundVolume(float value) => Prefs.SetFloat("SoundVolume", value);
    /// <summary>
    /// The default applies only while the key is missing; a stored 0 is returned as 0, and no range
    /// is enforced here.
    /// </summary>
    public float GetSoundVolume() => Prefs.GetFloat("SoundVolume", 1.0f);

    public void SetMusicVolume(float value) => Prefs.SetFloat("MusicVolume", value);
    public float GetMusicVolume() => Prefs.GetFloat("MusicVolume", 0.6f);

    public void SetSoundOnOff(int value) => Prefs.SetInt("Sound", value);
    /// <summary>
    /// Any value above 0 means on, and a missing key counts as on; 0 or a negative number means
    /// off.
    /// </summary>
    public bool IsSoundOn() => Prefs.GetInt("Sound", 1) > 0;

    public void SetMusicOnOff(int value) => Prefs.SetInt("Music", value);
    public bool IsMusicOn() => Prefs.GetInt("Music", 1) > 0;

    public void SetVibration(int vibrateVal) => Prefs.SetInt("Vibration", vibrateVal);
    /// <summary>
    /// Unlike sound, music and rain, vibration is off until it has been switched on.
    /// </summary>
    public bool CanVibrate() => Prefs.GetInt("Vibration", 0) > 0;

    public void SetRainOnOff(int value) => Prefs.SetInt("Rain", value);
    public bool IsRainOn() => Prefs.GetInt("Rain", 1) > 0;

    public void SetAutoFire(int value) => Prefs.SetInt("AutoFire", value);
    /// <summary>
    /// Returns the stored number itself rather than a bool, and leaves the autoFire field
    /// untouched.
    /// </summary>
    public int GetAutoFire() => Prefs.GetInt("AutoFire", 1);
}

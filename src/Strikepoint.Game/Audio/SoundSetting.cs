/// <summary>The settings panel with the sound and music toggles, the sensitivity slider and the automatic-fire toggle.</summary>
public class SoundSetting : Behaviour
{
    public Slider? sensiTivity;
    public Button? invertControleButton;
    public Image? autoFireButton;
    public Button? soundButton;
    public AudioSource[] soundSAudioSource = [];
    public Button? musicButton;
    public AudioSource[] musicAudioSource = [];
    /// <summary>
    /// Index 0 is the "on" picture and index 1 the "off" picture, for the sound, music and
    /// automatic-fire buttons alike.
    /// </summary>
    public Sprite[] onOffSprites = [];

    protected override void OnEnable()
    {
        var gm = GameManager.Instance;
        if (sensiTivity.IsAlive()) sensiTivity.value = gm.GetSensitivity();
        // Applies the stored settings to the sources as well as to the buttons, so opening the
        // panel is enough to bring the scene in line with them.
        if (gm.IsMusicOn()) { MusicOn(); SetButtonSprite(musicButton, 0); }
        else { MusicOff(); SetButtonSprite(musicButton, 1); }
        if (gm.IsSoundOn()) { SoundOn(); SetButtonSprite(soundButton, 0); }
        else { SoundOff(); SetButtonSprite(soundButton, 1); }
        SetAutoFireUi(gm.autoFire);
    }

    public void Click_SoundOnOff()
    {
        var gm = GameManager.Instance;
        // The stored state is read before anything changes and decides the direction; sources,
        // picture and stored value (0 off, 1 on) must all move together, or the next click would
        // start from the wrong state.
        if (gm.IsSoundOn()) { SoundOff(); SetButtonSprite(soundButton, 1); gm.SetSoundOnOff(0); }
        else { SoundOn(); SetButtonSprite(soundButton, 0); gm.SetSoundOnOff(1); }
        // The cue follows the listener's volume because it passes false, so it is silent when this
        // click has just set that volume to 0 and can be heard when it has set it back to 1.
        SoundManager.instance.PlayButtonSound(false);
    }

    public void Click_MusicOnOff()
    {
        var gm = GameManager.Instance;
        if (gm.IsMusicOn()) { MusicOff(); SetButtonSprite(musicButton, 1); gm.SetMusicOnOff(0); }
        else { MusicOn(); SetButtonSprite(musicButton, 0); gm.SetMusicOnOff(1); }
        SoundManager.instance.PlayButtonSound(false);
    }

    public void SetSensitivity()
    {
        if (sensiTivity.IsAlive()) GameManager.Instance.SetSensitivity(sensiTivity.value);
        SoundManager.instance.PlayButtonSound(false);
    }

    public void SetAutoFire()
    {
        var gm = GameManager.Instance;
        gm.autoFire = !gm.autoFire;
        // The picture is drawn from the flag after the flip, so it shows the new state.
        SetAutoFireUi(gm.autoFire);
    }

    public void SoundOn()
    {
        FindSoundSources();
        foreach (var s in soundSAudioSource) if (s.IsAlive()) s.enabled = true;
        AudioListener.volume = 1f;
    }

    public void SoundOff()
    {
        FindSoundSources();
        foreach (var s in soundSAudioSource) if (s.IsAlive()) s.enabled = false;
        // The listener's volume also mutes sources outside the array, except those that ignore it,
        // as music does after MusicOn.
        AudioListener.volume = 0f;
    }

    /// <summary>Music ignores the listener volume, so it stays audible while sound is off.</summary>
    public void MusicOn()
    {
        FindMusicSources();
        foreach (var s in musicAudioSource)
        {
            if (!s.IsAlive()) continue;
            s.enabled = true;
            s.ignoreListenerVolume = true;
        }
    }

    public void MusicOff()
    {
        FindMusicSources();
        foreach (var s in musicAudioSource) if (s.IsAlive()) s.enabled = false;
    }

    /// <summary>The sources tagged "Sound", unless the scene already listed them.</summary>
    public void FindSoundSources()
    {
        // A non-empty array is kept for good, so sources that appear after the first successful
        // search are not switched. An empty result is not remembered, and the next call searches
        // again.
        if (soundSAudioSource is { Length: > 0 }) return;
        soundSAudioSource = TaggedSources("Sound");
        Log.Info("Sounds Length" + soundSAudioSource.Length);
    }

    public void FindMusicSources()
    {
        if (musicAudioSource is { Length: > 0 }) return;
        musicAudioSource = TaggedSources("Music");
        Log.Info("Music Length" + musicAudioSource.Length);
    }

    public void SetAutoFireUi(bool autofire)
    {
        if (autoFireButton.IsAlive()) autoFireButton.sprite = Sprite(autofire ? 0 : 1);
    }

    internal static AudioSource[] TaggedSources(string tag)
    {
        var objects = GameObject.FindGameObjectsWithTag(tag);
        var found = new List<AudioSource>(objects.Length);
        foreach (var go in objects)
        {
            var s = go.GetComponent<AudioSource>();
            // A tagged object adds at most one source, and one without a source is passed over, so
            // the result has no null entries and may be empty.
            if (s is not null) found.Add(s);
        }
        return found.ToArray();
    }

    void SetButtonSprite(Button? button, int index)
    {
        if (!button.IsAlive()) return;
        // The image on the button's own object comes first; the target graphic serves only when
        // there is none and it is itself an image.
        var image = button.GetComponent<Image>() ?? button.targetGraphic as Image;
        if (image is not null) image.sprite = Sprite(index);
    }

    /// <summary>
    /// A missing picture gives null, which the callers assign, so the image loses its sprite
    /// instead of the call failing. Only the upper bound is tested; callers pass 0 or 1.
    /// </summary>
    Sprite? Sprite(int index) => onOffSprites is not null && index < onOffSprites.Length ? onOffSprites[index] : null;
}

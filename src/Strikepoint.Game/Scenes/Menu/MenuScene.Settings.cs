public static partial class MenuScene
{
    /// <summary>
    /// The settings dialog: sound and music switches, effects and music volume, look sensitivity,
    /// automatic fire and the music track; <see cref="SoundSetting"/> and <see cref="SettingManager"/> run it.
    /// </summary>
    static void BuildSettings(MenuRig rig)
    {
        var menu = rig.menu;
        // closing plays the click cue like every other button
        Action close = () =>
        {
            SoundManager.instance.PlayButtonSound(false);
            menu.HideSettingPanel();
        };
        // The same close action goes to Modal and to the DONE button, so both play the cue and
        // then hide the panel.
        var panel = Modal(rig, "SettingPanel", new Vector2(1040f, 1030f), "SETTINGS", out var card, close);
        // Both components come first because the controls below bind to their methods; the
        // controls are handed back to their fields at the end of this method.
        var switches = panel.AddComponent<SoundSetting>();
        var sliders = panel.AddComponent<SettingManager>();
        const float width = 900f;

        // Rows are placed 82 apart: 130, 212, 294 and so on to 786. The DONE button reaches 44 +
        // 84 = 128 up from the bottom of the 1030 high card, which is 902 from the top, so a
        // further row at 868 would run into it.
        var sound = UiKit.Switch("SoundSwitch", Row(card, "SOUND", UiIcons.Sound, 130f, width), true, switches.Click_SoundOnOff);
        UiKit.Place(sound, UiKit.RightMid, Vector2.Zero, new Vector2(120f, 60f));
        var music = UiKit.Switch("MusicSwitch", Row(card, "MUSIC", UiIcons.Music, 212f, width), true, switches.Click_MusicOnOff);
        UiKit.Place(music, UiKit.RightMid, Vector2.Zero, new Vector2(120f, 60f));

        var effects = UiKit.Slider("EffectsVolume", Row(card, "EFFECTS VOLUME", UiIcons.Sound, 294f, width), GameManager.Instance.GetSoundVolume());
        UiKit.Stretch(effects.gameObject);
        // Added after the slider has its stored value, so building the dialog does not trigger a
        // save. The new value is ignored and the slider itself is passed on.
        effects.onValueChanged.AddListener(_ => sliders.SetSoundVolume(effects));
        var musicVolume = UiKit.Slider("MusicVolume", Row(card, "MUSIC VOLUME", UiIcons.Music, 376f, width), GameManager.Instance.GetMusicVolume());
        UiKit.Stretch(musicVolume.gameObject);
        musicVolume.onValueChanged.AddListener(_ =>
        {
            sliders.SetMusicVolume(musicVolume);
            // Comes after SetMusicVolume, so the sound manager reassigns its volumes with the new
            // setting already handed over.
            SoundManager.instance.ReAssignVolume();
        });
        // The lower bound is above zero, so the far left of the slider still leaves the player
        // able to turn.
        var sensitivity = UiKit.Slider("Sensitivity", Row(card, "LOOK SENSITIVITY", UiIcons.Crosshair, 458f, width), GameManager.Instance.GetSensitivity(), 0.005f, 0.1f);
        UiKit.Stretch(sensitivity.gameObject);
        sensitivity.onValueChanged.AddListener(_ => sliders.SetSensitivity(sensitivity));

        var autoFire = UiKit.Switch("AutoFireSwitch", Row(card, "AUTOMATIC FIRE", UiIcons.Gun, 540f, width), GameManager.Instance.autoFire, switches.SetAutoFire);
        UiKit.Place(autoFire, UiKit.RightMid, Vector2.Zero, new Vector2(120f, 60f));

        var track = Row(card, "MUSIC TRACK", UiIcons.Music, 622f, width);
        // The flag gives the direction: true steps back, false steps forward.
        var prev = UiKit.IconButton("PreviousTrack", track, UiIcons.Left, ButtonLook.Ghost, 0.5f, () => rig.sound.ChangeBgSoundTracks(true));
        UiKit.Place(prev, UiKit.LeftMid, Vector2.Zero, new Vector2(64f, 64f));
        var next = UiKit.IconButton("NextTrack", track, UiIcons.Right, ButtonLook.Ghost, 0.5f, () => rig.sound.ChangeBgSoundTracks(false));
        UiKit.Place(next, UiKit.RightMid, Vector2.Zero, new Vector2(64f, 64f));
        var names = rig.sound.bgSoundTracksName;
        // An empty track list gives a blank label instead of an index error; the list itself must
        // not be null.
        var trackName = UiKit.Label("TrackName", track, names.Length > 0 ? names[0] : "", UiTextStyle.Label.Sized(28));
        // On a stretched label the size is relative to the row: -160 takes 80 off each side,
        // enough to clear the 64 wide arrow buttons with 16 to spare.
        UiKit.Stretch(trackName.gameObject).sizeDelta = new Vector2(-160f, 0f);
        rig.sound.bgSoundTracksNameTxt = trackName;

        // controls and display open dialogs of their own; the middle of their row is free for one more button
        var controls = BuildControls(rig);
        var display = BuildDisplay(rig);
        rig.subPanels.Add(controls);
        rig.subPanels.Add(display);
        var more = Row(card, "KEYS & SCREEN", UiIcons.Gear, 704f, width);
        var keys = UiKit.Button("ControlsButton", more, "CONTROLS", ButtonLook.Secondary, null, 24, () => OpenSubPanel(controls));
        UiKit.Place(keys, UiKit.LeftMid, Vector2.Zero, new Vector2(200f, 60f));
        var view = UiKit.Button("DisplayButton", more, "DISPLAY", ButtonLook.Secondary, null, 24, () => OpenSubPanel(display));
        UiKit.Place(view, UiKit.RightMid, Vector2.Zero, new Vector2(200f, 60f));
        // Shared through the rig so that a builder running after this one can add its button to
        // the row.
        rig.settingsMoreRow = more;
        BuildHudModeRow(card, 786f, width);

        var privacy = UiKit.Button("PrivacyPolicy", card, "PRIVACY POLICY", ButtonLook.Ghost, UiIcons.Lock, 24, menu.ReadPrivacyPolicy);
        UiKit.Place(privacy, UiKit.BottomLeft, new Vector2(70f, 44f), new Vector2(340f, 76f));
        var done = UiKit.Button("Done", card, "DONE", ButtonLook.Primary, UiIcons.Check, 30, close);
        UiKit.Place(done, UiKit.BottomRight, new Vector2(-70f, 44f), new Vector2(300f, 84f));

        switches.soundButton = sound;
        switches.musicButton = music;
        // SoundSetting wants the Image here, not the switch, so the Image has to sit on the
        // switch's own object or this field becomes null.
        switches.autoFireButton = autoFire.GetComponent<Image>();
        switches.sensiTivity = sensitivity;
        // Order matters: the on sprite is first, the off sprite second.
        switches.onOffSprites = [UiSprites.SwitchOn, UiSprites.SwitchOff];
        // BuildSound has to run before this method. The exclamation mark only quiets the compiler;
        // a missing source would go into the array as null.
        switches.soundSAudioSource = [rig.sound.audioSource!];
        switches.musicAudioSource = [rig.music];
        sliders.soundSlider = effects;
        sliders.MusicSlider = musicVolume;
        // The sensitivity slider is shared: SoundSetting above holds the same one.
        sliders.sensivitySlider = sensitivity;
        menu.settingPanel = panel;

        // Placed on the sound manager's object and not on the panel, so it does not depend on the
        // dialog being open.
        var startup = rig.sound.gameObject.AddComponent<MenuAudioStartup>();
        startup.soundSetting = switches;
        startup.music = rig.music;
    }
}

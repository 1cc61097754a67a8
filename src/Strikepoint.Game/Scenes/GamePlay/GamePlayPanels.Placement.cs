using static GamePlayUi;

public static partial class GamePlayPanels
{
    /// <summary>A native-ad host to the right of a panel's plate; the ad network draws into it while the panel shows.</summary>
    static void NativeAdBeside(GameObject panel, float x, Vector2 size) =>
        SceneAds.Native(Rect("Native Ad", panel.transform, Center, new Vector2(x, 0), size));

    /// <summary>The controller's notice of the panel opening, and any further bindings of that moment.</summary>
    static void Announce(GameObject panel, params Action[] onOpen)
    {
        var events = panel.AddComponent<OnEnable_Event>();
        foreach (var action in onOpen) events.onEnable.AddListener(action);
    }

    /// <summary>A plate that fades and grows in each time its panel opens.</summary>
    static void PopIn(GameObject plate)
    {
        plate.AddComponent<UiTransitionEffect>();
        plate.AddComponent<ShineEffectEnabler>();
    }

    /// <summary>A button that loads a scene: once pressed it stays locked, so a second press cannot load twice.</summary>
    static Button LockAfterClick(Button button)
    {
        var lockAfter = button.gameObject.AddComponent<ButtonAutoEnableDisable>();
        lockAfter.enabelButton = false;
        lockAfter.delayToEnabelDisable = 0f;
        return button;
    }

    /// <summary>
    /// Two falling tones when the fail panel opens. The game is frozen and the listener muted by
    /// then, so the source ignores the listener and the tones wait in real time.
    /// </summary>
    static void FailSting(GameObject panel)
    {
        var source = panel.AddComponent<AudioSource>();
        source.enabled = GameManager.Instance.IsSoundOn();
        source.volume = GameManager.Instance.GetSoundVolume();
        panel.AddComponent<IgnoreAudioLister>().ignoreListnerPause = true;
        var sting = panel.AddComponent<PlayDoubleAudioDelay>();
        sting.cliptoPlay = [GameSounds.Alert, GameSounds.PopUp];
        sting.delay = [0.15f, 0.45f];
        sting.audiosOurce = source;
    }
}

/// <summary>
/// Build index 0: the privacy dialog (until it has been accepted once), then the title sequence,
/// then the menu scene. <see cref="ConsentScript"/> runs the order; this builder lays it out.
/// </summary>
public static partial class FirstScene
{
    /// <summary>Builds the scene's objects and binds the dialog's buttons.</summary>
    public static void Build()
    {
        RenderSettings.skybox = null;
        new GameObject("Audio Listener").AddComponent<CameraListener>(); // the ears ride on the active camera
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = UiTheme.Night;

        var sound = new GameObject("SoundManager");
        sound.AddComponent<AudioSource>();
        var manager = sound.AddComponent<SoundManager>();
        GameSounds.ApplyTo(manager);

        var intro = GameObject.CreateInactive("Intro");
        var player = intro.AddComponent<VideoPlayer>();
        player.playOnAwake = false;
        player.clip = IntroClip.Create();
        player.renderMode = VideoRenderMode.FullScreen;
        var sting = intro.AddComponent<AudioSource>();
        sting.clip = IntroSound.Clip;
        sting.volume = 0.9f;
        player.playStarted.AddListener(() => sting.Play());
        intro.SetActive(true);

        var consentObject = GameObject.CreateInactive("Consent");
        var consent = consentObject.AddComponent<ConsentScript>();
        consent.nextSceneIndex = 1;
        consent.PrivacyPolicyLink = GameLinks.PrivacyPolicy;
        consent.TermConditionsLink = GameLinks.Terms;
        consent.playVideo = true;
        consent.videoPlayer = player;

        var canvas = UiKit.Canvas("ConsentCanvas", 10);
        consent.privacyDialog = BuildDialog(canvas.transform, consent);
        BuildSkip(canvas.transform, player, consent);
        consentObject.SetActive(true);
    }

    /// <summary>While the intro plays, a quiet button in the corner goes straight to the menu.</summary>
    static void BuildSkip(Transform canvas, VideoPlayer player, ConsentScript consent)
    {
        var skip = UiKit.Button("Skip", canvas, "SKIP", ButtonLook.Ghost, UiIcons.Right, 26);
        UiKit.Place(skip, UiKit.BottomRight, new Vector2(-40f, 40f), new Vector2(180f, 64f));
        skip.gameObject.SetActive(false);
        skip.onClick.AddListener(consent.LaodScene);
        player.playStarted.AddListener(() => skip.gameObject.SetActive(true));
    }
}

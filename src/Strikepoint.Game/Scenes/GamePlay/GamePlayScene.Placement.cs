using static GamePlayUi;

/// <summary>
/// The mission scene's ad layer and the small scene components placed on its HUD: the coin
/// balance counting up, the coin target of coin missions, the half-way alert's messages, the
/// last seconds' warning and the first mission's tip.
/// </summary>
public static partial class GamePlayScene
{
    /// <summary>Coins a zombie pays the moment it drops.</summary>
    public const int ZombieBounty = 25;

    /// <summary>The ad layer; built before the controller wakes, as the controller closes its panels when created.</summary>
    static void BuildAds(Transform root) => SceneAds.Build(root);

    /// <summary>What an enemy's death reports: zombies pay their bounty at once, others count as a kill.</summary>
    static Action KillBinding(GamePlayHandler mission, MissionSetup setup) =>
        setup.Mode == ModeType.Zombie ? () => mission.UpdateStatus_CoinText(ZombieBounty) : mission.UpdateEnemyKileldStatus;

    /// <summary>The briefing's start: the spawner starts; in a coin mission kills no longer end the mission.</summary>
    static void StartMission(GamePlayDirector director, GamePlayHandler mission, MissionSetup setup)
    {
        director.StartSpawning();
        if (CoinMissions.Target(setup) > 0) mission.SetTotalAnimies(int.MaxValue);
    }

    static void PlacePickups(Transform root, Transform hudCanvas, MissionSetup setup, GamePlayHandler mission, Vector3 stand)
    {
        var layout = GamePlaySpawners.Layout(setup.World);
        int target = CoinMissions.Target(setup);
        if (target <= 0)
        {
            GamePlayPickups.Build(root, layout, stand, mission.SetCoin);
            return;
        }
        var coins = GamePlayPickups.BuildTarget(root, layout, stand, target, mission.SetCoin, CoinMissions.CompletionTest(mission, target));
        int value = coins.GetComponentInChildren<CoinPickup>()?.value ?? CoinMissions.CoinValue;
        BuildCoinTarget(hudCanvas, mission, target, value);
    }

    static void PlaceHud(Transform canvas, Transform panelCanvas, GamePlayHandler mission, MissionHud hud, MissionPanels panels)
    {
        // The briefing opens once per mission, so its start button gets the click cue once.
        panels.objectiveStart.gameObject.AddComponent<PlayButtonPressSound>().buttonSound = true;
        BuildLinkNotice(panelCanvas);
        CountCoinsUp(hud);
        VaryHalfwayAlert(hud);
        BuildLowTimeWarning(canvas, mission);
        BuildFirstMissionTip(canvas, mission);
    }

    /// <summary>Over the panels (the rate prompt opens the store page): a line when no browser could open a page.</summary>
    static void BuildLinkNotice(Transform panelCanvas)
    {
        var toast = Image("Link Notice", panelCanvas, Top, new Vector2(0, -40), new Vector2(1500, 64), HudStyle.PlateSolid, HudStyle.Pill);
        var text = Label("Text", toast.transform, Center, Vector2.Zero, new Vector2(1460, 56), "", 26, HudStyle.Text, bold: true);
        toast.gameObject.AddComponent<AutoDisable>().disableDelay = 5f;
        toast.gameObject.SetActive(false);
        var notice = panelCanvas.gameObject.AddComponent<LinkFailureNotice>();
        notice.onMessage.AddListener(message =>
        {
            text.text = message;
            toast.gameObject.SetActive(false);
            toast.gameObject.SetActive(true);
        });
    }

    static void CountCoinsUp(MissionHud hud)
    {
        var counter = hud.coins.gameObject.AddComponent<CounnterEffect>();
        counter.duration = 0.6f;
        counter.ScoreCounttext = hud.coins;
        counter.score = GameManager.Instance.GetCoins();
        // the balance counts up at every kill and pick-up: its digits are made ahead, not at each frame of a count
        counter.textsAhead = 1000;
        hud.coins.gameObject.AddComponent<CoinBalanceReadout>().counter = counter;
    }

    /// <summary>Under the coin balance: "COIN TARGET", the coins picked up against the target, a bar, and the pieces found.</summary>
    static void BuildCoinTarget(Transform canvas, GamePlayHandler mission, int target, int coinValue)
    {
        var c = System.Globalization.CultureInfo.InvariantCulture;
        var plate = Image("Coin Target", canvas, TopRight, new Vector2(-28, -236), new Vector2(320, 104), HudStyle.Plate, HudStyle.Rounded).transform;
        Label("Caption", plate, TopLeft, new Vector2(20, -8), new Vector2(200, 30), "COIN TARGET", 22, HudStyle.Gold, TextAnchor.MiddleLeft, bold: true);
        Image("Piece", plate, TopRight, new Vector2(-76, -12), new Vector2(22, 22), HudStyle.Gold, HudStyle.Disc);
        var pieces = Label("Pieces", plate, TopRight, new Vector2(-20, -8), new Vector2(52, 30), "0", 22, HudStyle.Text, TextAnchor.MiddleRight, bold: true);
        var count = Label("Collected", plate, TopRight, new Vector2(-138, -36), new Vector2(170, 44), "0", 38, HudStyle.Text, TextAnchor.MiddleRight, bold: true);
        Label("Target", plate, TopRight, new Vector2(-20, -40), new Vector2(110, 40), "/ " + target.ToString(c), 28, HudStyle.TextSoft, TextAnchor.MiddleLeft, bold: true);
        var bar = Bar("Bar", plate, BottomLeft, new Vector2(20, 12), new Vector2(280, 14), HudStyle.Gold);
        bar.fillAmount = 0f;
        var ticker = pieces.gameObject.AddComponent<ScoreCounter1>();
        ticker.ScoreCounttext = pieces;
        var readout = plate.gameObject.AddComponent<CoinTargetReadout>();
        readout.mission = mission;
        readout.collected = count;
        readout.pieces = ticker;
        readout.bar = bar;
        readout.target = target;
        readout.coinValue = coinValue;
    }

    /// <summary>The half-way alert shows one of a few radio lines, with a chirp just after it appears.</summary>
    static void VaryHalfwayAlert(MissionHud hud)
    {
        var alert = hud.halfwayAlert;
        if (alert.GetComponent<AutoDisable>() is { } hide) EngineObject.DestroyImmediate(hide);
        var lines = new List<Transform> { alert.transform.GetChild(0) };
        foreach (var line in new[] { "HALF THE HOSTILES ARE DOWN!", "GOOD WORK. FINISH THE REST!" })
        {
            var label = Label("Text", alert.transform, Center, Vector2.Zero, new Vector2(620, 56), line, 28, HudStyle.AccentText, bold: true);
            label.shadow = false;
            lines.Add(label.transform);
        }
        var pick = alert.AddComponent<AutoEnableRandomeObject>();
        pick.objecttoEnable = [.. lines];
        pick.disableDelay = 3f;
        var source = alert.AddComponent<AudioSource>();
        source.volume = GameManager.Instance.GetSoundVolume();
        var chirp = alert.AddComponent<PlayAudioAfterDelay>();
        chirp.cliptoPlay = GameSounds.PopUp;
        chirp.delay = 0.2f;
        chirp.audioOurce = source;
    }

    /// <summary>The last ten seconds: a blinking red band with a large count and a tick each second.</summary>
    static void BuildLowTimeWarning(Transform canvas, GamePlayHandler mission)
    {
        var warning = Rect("Low Time Warning", canvas, Center, new Vector2(0, 250), new Vector2(300, 130), active: false);
        var band = Image("Band", warning.transform, Center, Vector2.Zero, new Vector2(300, 130), HudStyle.Danger.WithAlpha(0.85f), HudStyle.Rounded);
        Label("Caption", warning.transform, Top, new Vector2(0, -6), new Vector2(280, 30), "HURRY UP", 22, HudStyle.Text, bold: true);
        var count = Label("Count", warning.transform, Center, new Vector2(0, -14), new Vector2(280, 90), "", 80, HudStyle.Text, bold: true);
        var blink = warning.AddComponent<AutoEnableRepeat>();
        blink.enableObject = band;
        blink.startDelay = 0f;
        blink.repeatDelay = 0.5f;
        blink.offDelay = 0.5f;
        var countdown = count.gameObject.AddComponent<AutoCountDownTime>();
        countdown.countDownTxt = count;
        countdown.endTimeCondition = 0.05f;
        countdown.OnTimeCompLete.AddListener(() => count.gameObject.SetActive(false));
        var tick = warning.AddComponent<AudioSource>();
        tick.volume = GameManager.Instance.GetSoundVolume();

        var watch = Rect("Low Time Watch", canvas, Center, Vector2.Zero, Vector2.Zero, active: false);
        var watcher = watch.AddComponent<LowTimeWarning>();
        watcher.mission = mission;
        watcher.warning = warning;
        watcher.countdown = countdown;
        // The ticks run on real time all mission long; they sound only while the warning shows.
        var ticks = watch.AddComponent<PlayAuidoDelayRepeat>();
        ticks.cliptoPlay = GameSounds.ButtonClick;
        ticks.delay = 1f;
        ticks.audiosOurce = tick;
        watch.SetActive(true);
    }

    /// <summary>In the first mission, a few seconds into play, a tip about the coins; it goes away by itself.</summary>
    static void BuildFirstMissionTip(Transform canvas, GamePlayHandler mission)
    {
        // above the objective banner, which may be up at the same time
        var tip = Image("First Mission Tip", canvas, Top, new Vector2(0, -250), new Vector2(820, 56), HudStyle.Plate, HudStyle.Pill);
        Label("Text", tip.transform, Center, Vector2.Zero, new Vector2(800, 50), "TIP: GOLD COINS YOU PICK UP GO STRAIGHT TO YOUR BALANCE", 24, HudStyle.Gold, bold: true);
        tip.gameObject.SetActive(false);
        var gone = tip.gameObject.AddComponent<AutoDestroyTypeT>();
        gone.TypeT = tip.gameObject;
        gone.delay = 6f;

        // Part of the play controls, so its clock runs only while the mission does.
        var timer = Rect("First Mission Tip Timer", canvas, Center, Vector2.Zero, Vector2.Zero, active: false);
        var show = timer.AddComponent<AutoEnable>();
        show.useLevelwise = true;
        show.LevelNumber = 1;
        show.enableDelay = 5f;
        show.enablObject = tip.gameObject;
        mission.GamePLayControles = [.. mission.GamePLayControles, timer];
    }
}

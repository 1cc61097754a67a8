/// <summary>
/// The gameplay (mission) scene, built for the mode, world and level the menus selected: the
/// sound manager, the player and its camera, the HUD, the panels, the mission controller, the
/// spawning set-up of every mode and the glue between them. Objects are built inactive, wired,
/// then switched on in an order where each finds what it needs awake: sound, controller, glue,
/// then the spawner selector, whose spawner creates the world and puts the player on its start.
/// </summary>
public static partial class GamePlayScene
{
    /// <summary>The scene's name in the build list (build index 2).</summary>
    public const string SceneName = "GamePlay";

    public static void Build()
    {
        ApplyWorldVariable();
        ApplySelectionOverride();
        var setup = MissionSetup.FromSelection(TestMode);
        var plan = setup.Plan;
        var root = new GameObject("Mission").transform;
        new GameObject("Audio Listener").AddComponent<CameraListener>(); // the ears ride on the active camera

        GamePlayAudio.Build(root, setup).gameObject.SetActive(true);
        BuildAds(root);
        AddSun(root);
        var rig = GamePlayPlayer.Build(root, setup);

        var mission = GameObject.CreateInactive("GamePlay Handler", root).AddComponent<GamePlayHandler>();
        var director = GameObject.CreateInactive("GamePlay Director", root).AddComponent<GamePlayDirector>();

        var hudCanvas = GamePlayUi.Canvas("HUD Canvas", 0, root);
        var panelCanvas = GamePlayUi.Canvas("Panel Canvas", 10, root);
        var loadingCanvas = GamePlayUi.Canvas("Loading Canvas", 20, root);
        var hud = GamePlayHud.Build(hudCanvas.transform, setup, rig, mission.Pause);
        var panels = GamePlayPanels.Build(panelCanvas.transform, loadingCanvas.transform, setup, mission, () => StartMission(director, mission, setup));
        Wire(mission, setup, hud, panels);
        GamePlayDesktop.Build(hudCanvas, mission, panels, rig);
        PlaceHud(hudCanvas.transform, panelCanvas.transform, mission, hud, panels);

        var enemyDied = new GameEvent();
        var spawning = GamePlaySpawners.Build(root, setup, rig.player.transform, EnemyTemplate(mission, setup, enemyDied));
        AddRobots(spawning, setup, mission, enemyDied);
        BuildLevelSpawners(root, setup, rig, spawning, panels);
        director.mission = mission;
        director.setup = setup;
        director.hud = hud;
        director.panels = panels;
        director.rig = rig;
        if (setup.Mode == ModeType.Commando && plan.Bomb != BombObjective.None && spawning.bombSites.TryGetValue(setup.Level, out var site))
        {
            director.bomb = GamePlayHud.BuildBomb(hudCanvas.transform, hud, plan);
            director.bombSite = site;
            director.bombObjective = plan.Bomb;
            director.BindBomb();
        }
        if (spawning.current is { } spots) PlacePickups(root, hudCanvas.transform, setup, mission, spots.Stand);
        if (BuildMatch(root, setup, rig, mission, hud, hudCanvas.transform, panels, panelCanvas.transform, spawning) is null) rig.health.onDeath.AddListener(director.OnPlayerDeath);
        WorldSafetyNet.Place(root, GamePlaySpawners.Layout(setup.World), rig.controller);
        ApplyEdgeVariable(root, setup, rig);
        GamePlayPlayer.LockCursorWhilePlaying(rig, mission);
        var levels = BindLevels(root, setup, rig, mission, panels, hudCanvas, panelCanvas, spawning, enemyDied);
        if (IsMatch(setup)) levels.levels.briefing.objectTiveMessage[setup.Level] = MatchObjective;

        mission.gameObject.SetActive(true);
        director.gameObject.SetActive(true);
        spawning.handler.gameObject.SetActive(true);
        // The spawner shows the player on its start; without one it still appears where it was built.
        var character = rig.player.transform.parent!.gameObject;
        if (!character.activeSelf)
        {
            Log.Warning($"GamePlay: no spawner placed the player for {setup.Mode} level {setup.Level}");
            character.SetActive(true);
        }
        var forms = GamePlayForms.Build(root, hudCanvas.transform, setup, rig, hud, levels.levels.handler.transform);
        levels.levels.handler.camelPlayer = forms.camel?.empty;
        StartLevels(levels);
    }

    static void Wire(GamePlayHandler h, MissionSetup setup, MissionHud hud, MissionPanels panels)
    {
        h.totallTime = setup.Plan.TimeLimit;
        h.TimeText = hud.timeText;
        h.TimefillBar = hud.timeFill;
        h.levelInfoText = hud.levelInfo;
        h.gpCoinText = hud.coins;
        h.gpCoinEffect = hud.coinEffect;
        h.GamePLayControles = hud.controls;
        h.ObjectivePanel = panels.objective;
        h.PausePanel = panels.pause;
        h.LevelFail = panels.fail;
        h.preLevelFailInfo = panels.preFail;
        h.preTimeOverInfo = panels.preFail;
        h.LevelComplete = panels.complete;
        h.preLevelCompleteInfo = panels.preComplete;
        h.LevelCompleteBonusPanel = panels.bonus;
        h.rateUsPanel = panels.rate;
        h.roggerAlertPopUp = hud.halfwayAlert;
        h.LoadingScreen = panels.loading;
        h.start1 = panels.stars[0];
        h.start2 = panels.stars[1];
        h.start3 = panels.stars[2];
        h.LevelComplettotalRewardText = panels.reward;
        h.btnHome = panels.home;
        h.btnNext = panels.next;
        h.btnRestart = panels.restart;
        h.gameEndLevel = LevelBook.LevelCount;
    }

    /// <summary>Enemy templates whose deaths count for the mission; spawned enemies hunt the player at once.</summary>
    static Func<EnemyKind, float, Prefab> EnemyTemplate(GamePlayHandler mission, MissionSetup setup, GameEvent died) => (kind, toughness) =>
        EnemyPrefabs.Create(kind, ai =>
        {
            ai.huntOnStart = true;
            ai.healthMultiplier = toughness;
            ai.skill = EnemySkill.ForLevel(setup.Level);
            if (setup.TestMode) ai.profile = MissionSetup.Harmless(ai.profile);
            ai.onDeath.AddListener(KillListener(mission, setup));
            ai.onDeath.AddListener(died.Invoke);
        });

    static void AddSun(Transform root)
    {
        var sun = new GameObject("Sun", root).AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.95f, 0.86f);
        sun.transform.rotation = Quaternion.Euler(48f, -35f, 0f);
        RenderSettings.sun = sun;
    }
}

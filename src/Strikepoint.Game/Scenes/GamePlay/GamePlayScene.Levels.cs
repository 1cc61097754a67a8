public static partial class GamePlayScene
{
    /// <summary>What the level scripting binds: the records, the guide line, the cut scene and the camera shakes.</summary>
    sealed class LevelBindings
    {
        public GamePlayLevels.Result levels = null!;
        /// <summary>
        /// May be null, and StartLevels passes it on as it is.
        /// </summary>
        public GamePlayCutScene.Result? cutScene;
        public Transform root = null!;
    }

    /// <summary>
    /// Connects the parts but starts nothing: the result is kept until the player stands on the
    /// start, when StartLevels brings it to life. The panels must already be built, since the start
    /// button, the complete panel and the fail notice are all used here.
    /// </summary>
    static LevelBindings BindLevels(Transform root, MissionSetup setup, PlayerRig rig, GamePlayHandler mission, MissionPanels panels, Canvas hudCanvas, Canvas panelCanvas, SpawnSetup spawning, GameEvent enemyDied)
    {
        var b = new LevelBindings();
        // Comes first because the guide, the kill listener, the start binding and the cut scene
        // all need the finished levels object.
        var levels = b.levels = GamePlayLevels.Build(root, setup, rig, mission, panels, hudCanvas.transform, spawning.bombSites);
        levels.director.guide = GamePlayGuide.Build(root, rig.player.transform);
        enemyDied.AddListener(levels.director.OnEnemyKilled);
        // After the start button's own binding, which starts the mission and its spawner.
        panels.objectiveStart.onClick.AddListener(levels.director.OnMissionStarted);
        b.cutScene = GamePlayCutScene.Build(root, panelCanvas.transform, hudCanvas.gameObject, setup, rig, panels, levels);
        BindShakes(rig, spawning);
        GamePlayHud.BuildReloadBar(hudCanvas.transform, rig);
        GamePlayVictoryCamera.Build(root, rig, panels.complete);
        if (panels.preFail.IsAlive()) GamePlayResultCameras.BuildDefeatView(root, rig, panels.preFail);
        b.root = root;
        return b;
    }

    /// <summary>Runs once the spawner has put the player on its start.</summary>
    static void StartLevels(LevelBindings b)
    {
        GamePlayModeLook.Apply(b.root);
        GamePlayLevels.Activate(b.levels);
        GamePlayCutScene.Activate(b.cutScene);
    }

    /// <summary>
    /// Gives the player's camera a shake tied to the player's health, and each bomb site's blast
    /// camera a shake of its own.
    /// </summary>
    static void BindShakes(PlayerRig rig, SpawnSetup spawning)
    {
        var follow = rig.cameraObject.AddComponent<PlayerCameraShake>();
        var shake = rig.cameraObject.AddComponent<CameraShake>();
        shake.mainCameTransForm = rig.cameraObject.transform;
        shake.shakePosition = new Vector3(0.06f, 0.12f, 0f);
        shake.shakeStrengthOffset = 0.6f;
        follow.shake = shake;
        follow.health = rig.health;

        // The blast camera trembles while the charge goes off.
        foreach (var site in spawning.bombSites.Values)
        {
            // The cameras are found by name, so renaming either object in the bomb site silently
            // removes its shake: the check below skips a site that lacks one.
            var blast = site.transform.Find("Blast Camera");
            var eye = blast?.Find("Camera");
            if (blast is null || eye is null) continue;
            var blastShake = eye.gameObject.AddComponent<CameraShake>();
            blastShake.mainCameTransForm = eye;
            blastShake.shakePosition = new Vector3(0.25f, 0.35f, 0.1f);
            // The event sits on the outer object, which is switched on for the blast, while the
            // shake moves the inner camera. The shake therefore starts again each time the blast
            // view opens.
            blast.gameObject.AddComponent<OnEnable_Event>().onEnable.AddListener(() => blastShake.ShakeCamera(2.5f));
        }
    }
}

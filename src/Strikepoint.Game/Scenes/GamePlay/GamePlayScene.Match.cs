public static partial class GamePlayScene
{
    public const string MatchObjective = "Team death match: down more of them than they down of your squad before the clock runs out. You are back in the fight a few seconds after you fall.";

    /// <summary>
    /// A copy of the soldier's style with four colours replaced; the rest follows BodyStyle.Soldier
    /// if that changes.
    /// </summary>
    static readonly BodyStyle SquadStyle = BodyStyle.Soldier with
    {
        shirt = new Color(0.2f, 0.34f, 0.58f),
        pants = new Color(0.2f, 0.24f, 0.3f),
        helmet = new Color(0.16f, 0.22f, 0.34f),
        vest = new Color(0.28f, 0.46f, 0.74f),
    };

    /// <summary>The campaign's Death Match chapter is played as a team match.</summary>
    public static bool IsMatch(MissionSetup setup) => setup.Mode == ModeType.Campaign && setup.World == EnvironmentType.Death_Match;

    /// <summary>
    /// The team death match of the Death_Match world: the match layer and its glue, the squad,
    /// the enemies from hand-placed points, the score, the respawn pop-up and the result panel.
    /// Null for every other mission.
    /// </summary>
    static MatchDirector? BuildMatch(Transform root, MissionSetup setup, PlayerRig rig, GamePlayHandler mission, MissionHud hud,
        Transform hudCanvas, MissionPanels panels, Transform panelCanvas, SpawnSetup spawning)
    {
        if (!IsMatch(setup)) return null;
        var layout = GamePlaySpawners.Layout(setup.World);
        // The player's start from the spawner, or the ground at the middle of the map when there
        // is no current one. All the point groups below are laid out around it.
        var stand = spawning.current?.Stand ?? layout.OnGround(0f, 0f);
        var group = new GameObject("Death Match", root).transform;
        var match = group.gameObject.AddComponent<GamePlayHandlerTMD>();
        var director = group.gameObject.AddComponent<MatchDirector>();
        // An inactive stand-by object given to squad soldiers as their first target, and to the
        // director so it can use the same one.
        var noTarget = GameObject.CreateInactive("No Target", group).transform;
        director.mission = mission;
        director.match = match;
        director.rig = rig;
        director.hud = hud;
        director.noTarget = noTarget;

        match.Player = rig.player;
        match.PlayerTransformTDM = Points(group, "Respawn Point", LevelPoints.Around(layout, stand, 4, 0f, 10f), stand);
        director.friendPoints = Points(group, "Squad Point", LevelPoints.Around(layout, stand, 4, 3f, 12f), stand);

        var plan = setup.Plan;
        // Makes an enemy template for one kind. The callback sets up the soldier it is handed, so
        // health, test mode and the death listener are the same for both kinds used below.
        Prefab Enemy(EnemyKind kind) => EnemyPrefabs.Create(kind, ai =>
        {
            ai.huntOnStart = true;
            ai.healthMultiplier = plan.Toughness;
            if (setup.TestMode) ai.profile = MissionSetup.Harmless(ai.profile);
            ai.onDeath.AddListener(() =>
            {
                // One death raises two counts: the mission's own enemiesDied and, through
                // TDMEnemyDeath, the match's score.
                GameManager.Instance.enemiesDied += 1;
                match.TDMEnemyDeath();
            });
        });
        // Created inactive and left so; it is listed in ObjectToEnableTMD below, so no enemy
        // appears until the match switches it on.
        var waves = GameObject.CreateInactive("Match Enemy Spawner", group).AddComponent<ESpawnerPoints>();
        var soldier = Enemy(EnemyKind.Soldier);
        // The same soldier template fills three of the four slots, so with slots taken evenly or
        // in turn one spawn in four is a sniper.
        waves.ObjectsToSpawn = [soldier, soldier, Enemy(EnemyKind.Sniper), soldier];
        // With no spot found, enemies come from a single point 30 units along x from the start,
        // not from the start itself.
        waves.SpawnPoints = Points(group, "Enemy Point", LevelPoints.Around(layout, stand, 6, 26f, 50f), stand + new Vector3(30f, 0f, 0f))
            .Select(t => (GameObject?)t.gameObject).ToArray();
        waves.maxtoSpawn = 400;
        waves.spawndelay = setup.TestMode ? 0.5f : 1.5f;
        director.friendTemplate = new Prefab("Squad Soldier", r =>
        {
            var ai = EnemyPrefabs.Build(r, EnemyKind.Soldier, SquadStyle);
            r.tag = "Friend";
            // Set after the body is built, so its child objects get the layer too. Together with
            // the PlayerShots mask on the next line it puts the squad on the player's side for
            // hits.
            CombatLayers.SetLayerRecursively(r, CombatLayers.Player);
            if (ai.weapon.IsAlive()) ai.weapon.hitMask = CombatLayers.PlayerShots;
            ai.huntOnStart = true;
            ai.target = noTarget;
            ai.onDeath.AddListener(() => director.FriendDied(ai));
        });

        var (score, friends, enemies) = GamePlayHud.BuildMatchScore(hudCanvas);
        match.TDMFriendDeathText = friends;
        match.TDMEnemyDeathText = enemies;
        match.reSpawningPopUpTMD = GamePlayHud.BuildRespawnPopUp(hudCanvas, director.Respawn, 5f);
        // Has to run before the next line, which reads the levelCompleteTDM panel this call
        // creates.
        GamePlayPanels.BuildMatchResult(panelCanvas, mission, match, director.ContinueAfterWin);
        if (match.levelCompleteTDM.IsAlive()) GamePlayResultCameras.BuildMatchShowcase(root, rig, match.levelCompleteTDM);
        // The score and the spawner come on with the match, and the ordinary enemy counter, listed
        // below, makes way for them.
        match.ObjectToEnableTMD = [score, waves.gameObject];
        match.ObjectToDisableTMD = [hud.enemyCount.plate];

        rig.health.onDeath.AddListener(director.PlayerDied);
        // Added after the briefing's own click action, so the mission has already started when
        // StartMatch runs.
        panels.objectiveStart.onClick.AddListener(director.StartMatch);
        return director;
    }

    /// <summary>
    /// Turns positions into scene objects that look level towards the fallback point. With the
    /// fallback at (0, 0, 0), a spot at (3, 1, 4) gives the direction (-3, 0, -4), so the height
    /// difference does not tilt it.
    /// </summary>
    static Transform[] Points(Transform group, string name, Vector3[] spots, Vector3 fallback)
    {
        // Guarantees at least one point, so callers never receive an empty array.
        if (spots.Length == 0) spots = [fallback];
        var points = new Transform[spots.Length];
        for (int i = 0; i < spots.Length; i++)
        {
            var t = new GameObject($"{name} {i}", group).transform;
            t.position = spots[i];
            var toCentre = (fallback - spots[i]) with { Y = 0f };
            // A spot within 0.1 units of the fallback, measured flat, keeps its default rotation:
            // normalising a zero vector would give no valid direction. The fallback spot itself is
            // such a case.
            if (toCentre.LengthSquared() > 0.01f) t.rotation = Quaternion.LookRotation(Vector3.Normalize(toCentre));
            points[i] = t;
        }
        return points;
    }
}

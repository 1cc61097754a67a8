/// <summary>
/// The level scripting of the mission scene, for the selected mode's ten levels: one
/// <see cref="LevelHandler"/> record per level (start points, content root, markers), the
/// briefing's <see cref="ObjectiveHandler"/> with the levels' objective lines, the objective
/// banner for messages during play, the checkpoints of checkpoint levels and the end trigger of
/// reach levels. Built inactive; <see cref="Activate"/> runs after the spawner has placed the player.
/// </summary>
public static class GamePlayLevels
{
    static readonly Color MarkerColor = HudStyle.Accent;
    static readonly Color EndColor = HudStyle.Health;
    static readonly Color CheckpointColor = HudStyle.Info;
    static readonly Color ContactColor = HudStyle.Danger;

    public sealed class Result
    {
        /// <summary>
        /// The null! fields are filled by Build before it returns, so callers may use them without
        /// a check.
        /// </summary>
        public LevelHandler handler = null!;
        public ObjectiveHandler briefing = null!;
        public ObjectiveHandler banner = null!;
        public LevelScriptDirector director = null!;
        /// <summary>
        /// Stays null unless the current level is a checkpoint level; Checkpoints sets it together
        /// with director.checkpoints.
        /// </summary>
        public LevelStatistics? checkpoints;
        /// <summary>Where the current level's markers lead, for the cut scene's camera.</summary>
        public Vector3 stand, firstMarker;
        public Quaternion standFacing;
    }

    /// <summary>
    /// All levels of the mode get a record, but only the one matching setup.Level is tied to the
    /// director and written into the result. The bomb sites are keyed by level number and must
    /// exist before this runs, because Hunt uses them as markers.
    /// </summary>
    public static Result Build(Transform root, MissionSetup setup, PlayerRig rig, GamePlayHandler mission, MissionPanels panels, Transform hudCanvas, IReadOnlyDictionary<int, GameObject> bombSites)
    {
        var result = new Result();
        // Active from the start, so level content that overrides the objective finds it.
        var briefing = result.briefing = new GameObject("Objective Handler", root).AddComponent<ObjectiveHandler>();
        BindBriefing(briefing, setup, panels);
        result.banner = GamePlayHud.BuildObjectiveBanner(hudCanvas);

        // Kept inactive while the handler and director are wired and the records filled in;
        // Activate switches this root on, so anything they do on waking finds complete data.
        var levelsRoot = GameObject.CreateInactive("Levels", root);
        var handler = result.handler = levelsRoot.AddComponent<LevelHandler>();
        handler.MainPlayer = rig.player;
        var director = result.director = levelsRoot.AddComponent<LevelScriptDirector>();
        director.levels = handler;
        director.banner = result.banner;
        director.mission = mission;
        director.script = LevelScripts.For(setup.Mode, setup.Level);
        director.instructions = setup.Plan.Objective;
        // Assigning a new event drops listeners added earlier, so the banner's own listeners must
        // be added after this line.
        result.banner.onObjectiveComplete = new GameEvent();
        result.banner.onObjectiveComplete.AddListener(director.HideBannerLater);

        for (int level = 1; level <= LevelBook.LevelCount; level++)
        {
            // Passing the result lets the current level record its start, its first marker and its
            // checkpoints while it is built.
            var record = Level(levelsRoot.transform, setup, level, director, bombSites, result);
            Assign(handler, level, record);
        }
        return result;
    }

    /// <summary>Switches the level scripting on: the current level's content shows and the player stands on its start.</summary>
    public static void Activate(Result levels) => levels.handler.gameObject.SetActive(true);

    static void BindBriefing(ObjectiveHandler briefing, MissionSetup setup, MissionPanels panels)
    {
        briefing.startTObjectiveOn = StartTObjectiveOn.None;
        briefing.objectivePanel = panels.objective;
        var levels = LevelBook.Levels(setup.Mode);
        // Slot 0 is an empty filler so that the level number is the index: level 3 reads slot 3,
        // which comes from levels[2]. A coin mission's own objective wins, and the level book's
        // line is used when that is null.
        briefing.objectTiveMessage = [.. Enumerable.Range(0, levels.Count + 1).Select(i => i == 0 ? "" : CoinMissions.Objective(setup with { Level = i }) ?? levels[i - 1].Objective)];
        // These names must match the panel's hierarchy; the lookups are not checked, so a renamed
        // child fails here.
        var text = panels.objective.transform.Find("Plate")!.Find("Objective Text")!;
        briefing.objectTiveText = text.GetComponent<Text>();
        // The handler types the text now, not the panel's own typing.
        text.GetComponent<AutoTyping>()!.typeTextOn = StartTypingOn.None;
        // Typing is tied to the panel being enabled, so opening it again types the line again.
        panels.objective.AddComponent<OnEnable_Event>().onEnable.AddListener(briefing.TypText);
    }

    /// <summary>
    /// Works out the level's world, spots and script, then lets the script's kind choose which
    /// builder fills LevelObjects. The spots depend on the level's own world and plan, so levels of
    /// one mode can lie in different places.
    /// </summary>
    static LevelsStruct Level(Transform root, MissionSetup setup, int level, LevelScriptDirector director, IReadOnlyDictionary<int, GameObject> bombSites, Result result)
    {
        var world = LevelBook.World(setup.Mode, level, setup.SelectedWorld);
        var layout = GamePlaySpawners.Layout(world);
        var plan = setup.PlanOf(setup.Mode, level);
        var spots = GamePlaySpawners.Spots(setup, setup.Mode, level, world, plan);
        var script = LevelScripts.For(setup.Mode, level);
        bool current = level == setup.Level;

        // Starts hidden, so the markers of other levels stay out of sight. The two start points
        // are parented to the levels root instead, which keeps them independent of whether this
        // content is shown.
        var content = GameObject.CreateInactive($"Level {level} Content", root);
        var lvl = new LevelsStruct
        {
            LevelPlayerPos = Point("Player Start", content.transform.parent!, spots.Stand, spots.StandFacing, level),
            LevelCamelPlayerPos = Point("Camel Start", content.transform.parent!, CamelStart(layout, spots), spots.StandFacing, level),
            LevelParentObect = content,
        };
        if (script.Briefing is { } briefing) content.AddComponent<LevelsObectiveHelper>().currentLevelMessage = briefing;

        // Gives the markers their direction: they lead from the player's stand towards where the
        // first enemies appear.
        var firstWave = FirstWaveCentre(spots, plan.Wave);
        float spacing = setup.TestMode ? 7f : 20f;
        switch (script.Kind)
        {
            case LevelScriptKind.Reach:
                lvl.LevelObjects = Reach(content.transform, layout, spots.Stand, firstWave, script.Markers, spacing, director, current);
                break;
            case LevelScriptKind.Checkpoints:
                // Capped by the number of enemies so that each checkpoint has at least one kill: 5
                // markers with 3 enemies become 3 checkpoints.
                lvl.LevelObjects = Checkpoints(content.transform, layout, spots.Stand, firstWave, Math.Min(script.Markers, plan.Enemies), spacing, plan, director, current, result);
                break;
            default:
                lvl.LevelObjects = Hunt(content.transform, layout, spots.Stand, firstWave, level, setup, director, current, bombSites);
                break;
        }
        if (current)
        {
            result.stand = spots.Stand;
            result.standFacing = spots.StandFacing;
            // A level without markers, or with a missing first one, points the camera at the first
            // wave instead.
            result.firstMarker = lvl.LevelObjects.Length > 0 && lvl.LevelObjects[0] is { } first ? first.transform.position : firstWave;
        }
        return lvl;
    }

    /// <summary>
    /// Gives a single target. A bomb level returns the existing site and builds no marker, so no
    /// waypoint is bound to it here; other levels get one marker on the way to the first wave.
    /// </summary>
    static GameObject?[] Hunt(Transform content, EnvironmentLayout layout, Vector3 stand, Vector3 firstWave, int level, MissionSetup setup, LevelScriptDirector director, bool current, IReadOnlyDictionary<int, GameObject> bombSites)
    {
        // On a bomb level the line leads to the site itself.
        if (setup.Mode == ModeType.Commando && setup.PlanOf(ModeType.Commando, level).Bomb != BombObjective.None && bombSites.TryGetValue(level, out var site))
            return [site];
        // Takes 60 percent of the way, held between 4 and 12: a wave 30 away gives 18, cut to 12,
        // one 10 away gives 6, and one 5 away gives 3, raised to 4. Route then snaps the spot to
        // open ground, so the final distance can differ.
        float reach = MathF.Min(12f, Vector3.Distance(stand, firstWave) * 0.6f);
        var at = GamePlayLevelMarkers.Route(layout, stand, firstWave, 1, MathF.Max(4f, reach))[0];
        var marker = GamePlayLevelMarkers.Build(level == 1 ? "Mission Point" : "Contact Point", content, at, level == 1 ? MarkerColor : ContactColor, trigger: true);
        Bind(marker, 0, director, current);
        return [marker];
    }

    /// <summary>
    /// The last marker is the extraction point and the ones before it are numbered steps. A count
    /// of 0 gives an empty array, and the camera target then falls back to the first wave.
    /// </summary>
    static GameObject?[] Reach(Transform content, EnvironmentLayout layout, Vector3 stand, Vector3 firstWave, int count, float spacing, LevelScriptDirector director, bool current)
    {
        var route = GamePlayLevelMarkers.Route(layout, stand, firstWave, count, spacing);
        var objects = new GameObject?[count];
        for (int i = 0; i < count; i++)
        {
            bool end = i == count - 1;
            var marker = GamePlayLevelMarkers.Build(end ? "Extraction Point" : $"Marker {i + 1}", content, route[i], end ? EndColor : MarkerColor, trigger: true);
            if (end)
            {
                // One trigger component takes one player type, so the end point carries two, for
                // Player and for Camel.
                marker.AddComponent<LevelCompletTrigger>().triggerType = PlayerType.Player;
                marker.AddComponent<LevelCompletTrigger>().triggerType = PlayerType.Camel;
                // The end reports through OnEndReached and not by index, so the director's marker
                // indexes run from 0 to count - 2.
                if (current) marker.AddComponent<LevelWaypoint>().onReached.AddListener(director.OnEndReached);
            }
            else Bind(marker, i, director, current);
            objects[i] = marker;
        }
        return objects;
    }

    static GameObject?[] Checkpoints(Transform content, EnvironmentLayout layout, Vector3 stand, Vector3 firstWave, int count, float spacing, LevelPlan plan, LevelScriptDirector director, bool current, Result result)
    {
        // At least one checkpoint is kept even when the script or the plan asks for none, because
        // the kills are shared out over this count.
        count = Math.Max(1, count);
        // Checkpoints stand closer together than reach markers: 20 becomes 12, and the test mode's
        // 7 becomes 4.2.
        var route = GamePlayLevelMarkers.Route(layout, stand, firstWave, count, spacing * 0.6f);
        var objects = new GameObject?[count];
        // Built without a trigger volume, since progress here is set up by kills per checkpoint
        // and not by walking in.
        for (int i = 0; i < count; i++) objects[i] = GamePlayLevelMarkers.Build($"Checkpoint {i + 1}", content, route[i], CheckpointColor, trigger: false);
        var stats = content.gameObject.AddComponent<LevelStatistics>();
        // Checkpoints and NumberOfEnemies run in parallel: entry i of one belongs to entry i of
        // the other, and both have count entries.
        stats.Checkpoints = objects;
        stats.NumberOfCheckpoints = count;
        stats.NumberOfEnemies = Waves(plan.Enemies, count);
        if (current)
        {
            director.checkpoints = stats;
            result.checkpoints = stats;
        }
        return objects;
    }

    /// <summary>Kills per checkpoint: the enemies shared out, the first ones taking the remainder.</summary>
    public static int[] Waves(int enemies, int checkpoints)
    {
        var waves = new int[checkpoints];
        // The shares add up to the enemies: 10 over 4 gives 2 each with 2 left over, so 3, 3, 2,
        // 2.
        for (int i = 0; i < checkpoints; i++) waves[i] = enemies / checkpoints + (i < enemies % checkpoints ? 1 : 0);
        return waves;
    }

    /// <summary>
    /// Every marker bound here gets a waypoint, but only the current level's reports to the
    /// director. The index is a parameter, so each listener keeps its own value and not a shared
    /// loop counter.
    /// </summary>
    static void Bind(GameObject marker, int index, LevelScriptDirector director, bool current)
    {
        var waypoint = marker.AddComponent<LevelWaypoint>();
        if (current) waypoint.onReached.AddListener(() => director.OnMarkerReached(index));
    }

    /// <summary>
    /// Averages the spawn points of the first wave. The wave size is clamped to the spawns there
    /// are: a wave of 0 uses the first spawn, and a wave of 6 with 4 spawns averages all 4.
    /// </summary>
    static Vector3 FirstWaveCentre(LevelSpots spots, int wave)
    {
        int n = Math.Clamp(wave, 1, spots.Spawns.Length);
        var sum = Vector3.Zero;
        for (int i = 0; i < n; i++) sum += spots.Spawns[i];
        return n == 0 ? spots.Stand + Vector3.UnitZ * 10f : sum / n;
    }

    /// <summary>
    /// Tries a spot 4 units along the X axis of the player's facing, so it turns with the start. If
    /// the layout says that spot isn't open, the player's own stand is used and both start points
    /// coincide.
    /// </summary>
    static Vector3 CamelStart(EnvironmentLayout layout, LevelSpots spots)
    {
        var side = Vector3.Transform(Vector3.UnitX, spots.StandFacing) * 4f;
        var at = spots.Stand + side;
        return layout.IsOpen(at.X, at.Z, 1f) ? layout.OnGround(at.X, at.Z) : spots.Stand;
    }

    static GameObject Point(string name, Transform parent, Vector3 position, Quaternion facing, int level)
    {
        var p = new GameObject($"Level {level} {name}", parent);
        p.transform.SetPositionAndRotation(position, facing);
        return p;
    }

    /// <summary>
    /// The handler has a separate field per level instead of a list. A level outside 1 to 10
    /// matches no case and its record is dropped silently, so raising LevelCount needs new fields
    /// and cases here.
    /// </summary>
    static void Assign(LevelHandler h, int level, LevelsStruct record)
    {
        switch (level)
        {
            case 1: h.level1 = record; break;
            case 2: h.level2 = record; break;
            case 3: h.level3 = record; break;
            case 4: h.level4 = record; break;
            case 5: h.level5 = record; break;
            case 6: h.level6 = record; break;
            case 7: h.level7 = record; break;
            case 8: h.level8 = record; break;
            case 9: h.level9 = record; break;
            case 10: h.level10 = record; break;
        }
    }
}

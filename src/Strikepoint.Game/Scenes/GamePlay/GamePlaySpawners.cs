/// <summary>
/// The spawning set-up of the mission scene, for every mode at once: the three spawners with
/// their level tables, rosters and environment records, every stand point under a level group
/// under a mode group, and the selector that keeps the selected mode's spawner. Stand and spawn
/// points come from the plan of the world each mode's level is played in.
/// </summary>
public static class GamePlaySpawners
{
    /// <summary>
    /// The tables are indexed by the level number itself, so they need one slot more than there are
    /// levels: the loops fill 1 up to LevelCount, and slot 0 is the extra one.
    /// </summary>
    const int TableLevels = LevelBook.LevelCount + 1;

    /// <summary>
    /// The groups and tables come first because the spawners and the selector only take references
    /// to them. The result is filled along the way too: LevelTable and CommandoTable store the
    /// current level's spots in it, and CommandoTable adds the bomb sites.
    /// </summary>
    public static SpawnSetup Build(Transform root, MissionSetup setup, Transform player, Func<EnemyKind, float, Prefab> enemy)
    {
        var result = new SpawnSetup();
        var environments = Environments(root);

        // Both arrays are indexed by the world's enum value, not by its place in the catalog, so
        // each catalog world's value must be below All.Length.
        var campaignGroups = new GameObject[EnvironmentCatalog.All.Length];
        var campaignTable = new EnemyToSpawnModeWise[EnvironmentCatalog.All.Length];
        foreach (var world in EnvironmentCatalog.All)
        {
            var group = ModeGroup(root, $"Campaign Levels ({MissionSetup.WorldTitle(world)})");
            campaignGroups[(int)world] = group;
            // The constant world function lays out each level of this group on the same world. The
            // campaign tables of the worlds are built in turn, and only the one whose world equals
            // setup.World can set result.current.
            campaignTable[(int)world] = LevelTable(group, setup, ModeType.Campaign, _ => world, result);
        }

        var commandoGroup = ModeGroup(root, "Commando Levels");
        var sniperGroup = ModeGroup(root, "Sniper Levels");
        var shotgunGroup = ModeGroup(root, "Shotgun Levels");
        var zombieGroup = ModeGroup(root, "Zombie Levels");

        // Indexed by the mode's number, so Zombie must have the highest value of the modes stored
        // here, or the writes below would run past the end.
        var generalTable = new EnemyToSpawnModeWise[(int)ModeType.Zombie + 1];
        // Campaign and Commando have spawners of their own. Their entries here carry only a label,
        // so the later modes keep their index.
        generalTable[(int)ModeType.Campaign] = Filler("Campaign (served by the campaign spawner)");
        generalTable[(int)ModeType.Commando] = Filler("Commando (served by the commando spawner)");
        // Sniper levels ask LevelBook for a world level by level, with the selected world passed
        // in, while the shotgun and zombie tables use the selected world for each level.
        generalTable[(int)ModeType.Sniper_Mode] = LevelTable(sniperGroup, setup, ModeType.Sniper_Mode, level => LevelBook.World(ModeType.Sniper_Mode, level, setup.SelectedWorld), result);
        generalTable[(int)ModeType.Shotgun_Mayhem] = LevelTable(shotgunGroup, setup, ModeType.Shotgun_Mayhem, _ => setup.SelectedWorld, result);
        generalTable[(int)ModeType.Zombie] = LevelTable(zombieGroup, setup, ModeType.Zombie, _ => setup.SelectedWorld, result);

        var commandoTable = new EnemyStatusLevelWise[(int)ModeType.Commando + 1];
        commandoTable[(int)ModeType.Campaign] = new EnemyStatusLevelWise { levelNo = "Campaign (served by the campaign spawner)" };
        commandoTable[(int)ModeType.Commando] = CommandoTable(commandoGroup, setup, result);

        var campaign = result.campaign = Spawner<CampaignModeSpawner>(root, "Campaign Spawner", setup, ModeType.Campaign, player);
        campaign.environment = environments;
        campaign.modeWiseSpawner = campaignTable;
        campaign.enemiesTactical = Roster(setup, ModeType.Campaign, enemy);

        var commando = result.commando = Spawner<CommandoModeSpawner>(root, "Commando Spawner", setup, ModeType.Commando, player);
        // The commando spawner takes another environment type, so each record is copied field by
        // field. The order stays that of the catalog, and the position transform stays the shared
        // one.
        commando.environmentModeWises = environments.Select(e => new EnvironmentModeWise { environment = e.environment, environmentPosition = e.environmentPosition }).ToArray();
        commando.modeWiseSpawner = commandoTable;
        commando.enemies = Roster(setup, ModeType.Commando, enemy);

        // This spawner serves several modes, so its spawn delay comes from the mode being played,
        // where the other two use their own fixed mode.
        var general = result.general = Spawner<GeneralModeSpawner>(root, "General Spawner", setup, setup.Mode, player);
        general.environment = environments;
        general.modeWiseSpawner = generalTable;
        // One roster per mode this spawner serves, each drawn from that mode's own plan for the
        // level number being played.
        general.enemies = Roster(setup, ModeType.Shotgun_Mayhem, enemy);
        general.enemiesZoombie = Roster(setup, ModeType.Zombie, enemy);
        general.enemiesSniperMode = Roster(setup, ModeType.Sniper_Mode, enemy);

        var selector = GameObject.CreateInactive("Spawner Handler", root);
        var handler = result.handler = selector.AddComponent<SpawnerHandler>();
        handler.campaignModeSpawner = campaign;
        handler.commandoModeSpawner = commando;
        handler.generalModeSpawner = general;
        // The campaign has one group per world, indexed by the world's value; the other modes have
        // a single group, wrapped in an array of one.
        handler.campainLevels = campaignGroups;
        handler.commandoLevels = [commandoGroup];
        handler.sniperLevels = [sniperGroup];
        handler.shotgunLevels = [shotgunGroup];
        handler.zoombieLevels = [zombieGroup];
        return result;
    }

    static ModeWiseEnvironment[] Environments(Transform root)
    {
        // One transform is shared by the records of all worlds, so moving it moves the position
        // for each of them.
        var at = new GameObject("Environment Position", root).transform;
        return EnvironmentCatalog.All.Select(world => new ModeWiseEnvironment { environment = EnvironmentCatalog.Prefab(world), environmentPosition = at }).ToArray();
    }

    static T Spawner<T>(Transform root, string name, MissionSetup setup, ModeType mode, Transform player) where T : WaveSpawner<T>, new()
    {
        var spawner = GameObject.CreateInactive(name, root).AddComponent<T>();
        spawner.player = player;
        // The character waits hidden until it stands on its start.
        spawner.EnablePlayer = true;
        spawner.spawndelay = setup.SpawnDelay(mode);
        return spawner;
    }

    /// <summary>
    /// Gives one entry per kind listed in the plan, in the plan's order. The plan is that of
    /// setup.Level even when the mode is not the selected one, and its toughness applies to the
    /// whole roster.
    /// </summary>
    static Prefab?[] Roster(MissionSetup setup, ModeType mode, Func<EnemyKind, float, Prefab> enemy)
    {
        var plan = setup.PlanOf(mode, setup.Level);
        var templates = new Dictionary<EnemyKind, Prefab>();
        // A kind that is listed again reuses its template. Kinds A, B, A call the enemy factory
        // twice and give three entries, the first and third being the same Prefab.
        return plan.Kinds.Select(kind => templates.TryGetValue(kind, out var p) ? p : templates[kind] = enemy(kind, plan.Toughness)).ToArray<Prefab?>();
    }

    static GameObject ModeGroup(Transform root, string name)
    {
        var group = GameObject.CreateInactive(name, root);
        // A child is made for level 0 as well, though no points are put under it, so that a
        // child's index equals its level number and GetChild(level) finds the right one.
        for (int level = 0; level < TableLevels; level++) GameObject.CreateInactive($"Level {level}", group.transform);
        return group;
    }

    static EnemyToSpawnModeWise Filler(string label) => new() { ModeName = label };

    /// <summary>
    /// Builds one mode's table on one world choice: each level's plan gives the counts, its spots
    /// give the positions, and the points become children of that level's group.
    /// </summary>
    static EnemyToSpawnModeWise LevelTable(GameObject group, MissionSetup setup, ModeType mode, Func<int, EnvironmentType> worldOf, SpawnSetup result)
    {
        var table = new EnemyToSpawnModeWise { ModeName = group.name, enemySpawnLevelWise = new EnemyToSpawn[TableLevels] };
        for (int level = 1; level < TableLevels; level++)
        {
            var plan = setup.PlanOf(mode, level);
            var world = worldOf(level);
            var spots = Spots(setup, mode, level, world, plan);
            // Mode, level and world must all match. The world check matters for the campaign,
            // where the same mode and level come round once for each world.
            if (mode == setup.Mode && level == setup.Level && world == setup.World) result.current = spots;
            var levelGroup = group.transform.GetChild(level);
            table.enemySpawnLevelWise[level] = new EnemyToSpawn
            {
                LevelNo = $"Level {level}",
                playerPosition = Point("Player Position", levelGroup, spots.Stand, spots.StandFacing),
                enemyPosLevelWise = SpawnPoints(levelGroup, spots),
                maxToSpawn = plan.Enemies,
                spawnInOneGo = plan.Wave,
            };
        }
        // Entry 0 is never chosen by the menus; it repeats level 1 so that nothing reads a hole.
        table.enemySpawnLevelWise[0] = table.enemySpawnLevelWise[1];
        // Entries 0 and 1 are the same object, so a change made through one shows in the other.
        return table;
    }

    /// <summary>
    /// Does LevelTable's work in the commando shape: the stand points sit in an array parallel to
    /// the enemy records, both indexed by level, and bomb levels also get a site.
    /// </summary>
    static EnemyStatusLevelWise CommandoTable(GameObject group, MissionSetup setup, SpawnSetup result)
    {
        var table = new EnemyStatusLevelWise
        {
            levelNo = "Commando",
            playerPositionLevelWise = new Transform[TableLevels],
            enemySpawnLevelWise = new EnemyStatus[TableLevels],
        };
        for (int level = 1; level < TableLevels; level++)
        {
            var plan = setup.PlanOf(ModeType.Commando, level);
            var spots = Spots(setup, ModeType.Commando, level, setup.SelectedWorld, plan);
            // No world check is needed, since each commando level is laid out on the selected
            // world and a level number comes up only once.
            if (setup.Mode == ModeType.Commando && level == setup.Level) result.current = spots;
            var levelGroup = group.transform.GetChild(level);
            table.playerPositionLevelWise[level] = Point("Player Position", levelGroup, spots.Stand, spots.StandFacing);
            var status = new EnemyStatus
            {
                levelNo = $"Level {level}",
                enemyLevelWisePos = SpawnPoints(levelGroup, spots),
                maxToSpawn = plan.Enemies,
                spawnInOneGo = plan.Wave,
            };
            // Only a level with a bomb objective gets a site. On the others bombPlant is left
            // unset and bombSites has no entry, so readers must allow for both.
            if (plan.Bomb != BombObjective.None)
            {
                var site = GamePlayBombSites.Build(levelGroup, spots.BombSite, spots.StandFacing, plan.Bomb);
                status.bombPlant = site.transform;
                result.bombSites[level] = site;
            }
            table.enemySpawnLevelWise[level] = status;
        }
        // Slot 0 repeats level 1 here as well, in both arrays, so that they stay in step.
        table.playerPositionLevelWise[0] = table.playerPositionLevelWise[1];
        table.enemySpawnLevelWise[0] = table.enemySpawnLevelWise[1];
        return table;
    }

    /// <summary>
    /// Turns a level's plan into stand, spawn and bomb positions: the mode gives the near and far
    /// distances, the world gives the layout, and the plan gives the enemy and wave counts.
    /// </summary>
    public static LevelSpots Spots(MissionSetup setup, ModeType mode, int level, EnvironmentType world, LevelPlan plan)
    {
        var (near, far) = setup.SpawnRing(mode);
        var layout = Layout(world);
        // The second argument moves by 3 from one level to the next within a mode: with a mode
        // value of 1, level 4 gives 13 and level 5 gives 16.
        return LevelPoints.For(layout, level * 3 + (int)mode, plan.Enemies, near, far, plan.Wave);
    }

    /// <summary>A world's plan; a world outside the five is laid out on the city's.</summary>
    public static EnvironmentLayout Layout(EnvironmentType world) =>
        EnvironmentCatalog.Plan(Enum.IsDefined(world) && world != EnvironmentType.None ? world : EnvironmentType.City);

    /// <summary>
    /// Makes one point per spawn position, in the same order. SpawnFacings is read with the same
    /// index, so it must be at least as long as Spawns.
    /// </summary>
    static Transform[] SpawnPoints(Transform levelGroup, LevelSpots spots)
    {
        var points = new Transform[spots.Spawns.Length];
        for (int i = 0; i < points.Length; i++) points[i] = Point($"Spawn {i}", levelGroup, spots.Spawns[i], spots.SpawnFacings[i]);
        return points;
    }

    /// <summary>
    /// The point joins its parent before it is placed, so its position is set with the parent
    /// already in effect.
    /// </summary>
    static Transform Point(string name, Transform parent, Vector3 position, Quaternion facing)
    {
        var t = new GameObject(name, parent).transform;
        t.SetPositionAndRotation(position, facing);
        return t;
    }
}

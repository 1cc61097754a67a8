public static partial class GamePlayScene
{
    /// <summary>Levels whose waves bring combat robots, and how many robot entries join the level's roster.</summary>
    public static readonly (ModeType mode, int level, int robots)[] RobotLevels =
    [
        (ModeType.Campaign, 6, 2),
        (ModeType.Campaign, 9, 1),
        (ModeType.Commando, 2, 1),
        (ModeType.Commando, 6, 2),
        (ModeType.Commando, 9, 2),
    ];

    public static int RobotsIn(MissionSetup setup)
    {
        if (IsMatch(setup)) return 0;
        foreach (var (mode, level, robots) in RobotLevels)
            if (mode == setup.Mode && level == setup.Level) return robots;
        return 0;
    }

    /// <summary>
    /// Puts the robot into the roster of the levels that have it: the waves draw it like any
    /// other enemy, it patrols open ground round where it appears and its death counts as a kill.
    /// </summary>
    static void AddRobots(SpawnSetup spawning, MissionSetup setup, GamePlayHandler mission, GameEvent died)
    {
        int robots = RobotsIn(setup);
        if (robots == 0) return;
        var layout = GamePlaySpawners.Layout(setup.World);
        var plan = setup.Plan;
        var skill = EnemySkill.ForLevel(setup.Level);
        float damage = RobotPrefab.BulletDamage * skill.damage * (setup.TestMode ? MissionSetup.TestDamage : 1f);
        var robot = RobotPrefab.Create(damage, brain =>
        {
            if (brain.GetComponent<RobotGunner>() is { } gunner) gunner.skill = skill;
            brain.health!.SetMaxHealth(MathF.Max(1f, RobotPrefab.Health * plan.Toughness * EnemyRegistry.healthMultiplier));
            brain.onKilled.AddListener(KillListener(mission, setup));
            brain.onKilled.AddListener(died.Invoke);
            var patrol = brain.gameObject.AddComponent<RobotPatrol>();
            patrol.shooter = brain.shooter;
            patrol.spots = at => LevelPoints.Around(layout, at, 3, 8f, 20f);
        });
        var extra = Enumerable.Repeat<Prefab?>(robot, robots);
        if (setup.Mode == ModeType.Campaign) spawning.campaign.enemiesTactical = [.. spawning.campaign.enemiesTactical, .. extra];
        else if (setup.Mode == ModeType.Commando) spawning.commando.enemies = [.. spawning.commando.enemies, .. extra];
    }
}

/// <summary>
/// A test arena for the character package: a walled yard with cover, the player with the combat
/// HUD and on-screen controls, and three enemies (a soldier, a zombie and a sniper) that come
/// for it. Kills and the player's death are logged; clearing the arena shows a notice.
/// </summary>
public static class ArenaScene
{
    public static readonly Vector3 PlayerStart = new(0, 0, -20);

    public static void Build() => BuildWorld();

    public static ArenaWorld BuildWorld()
    {
        var world = new ArenaWorld();
        new GameObject("Audio Listener").AddComponent<CameraListener>(); // the ears ride on the active camera
        Lighting();
        ArenaLayout.Build();
        ArenaNavigation.Bake();

        world.player = PlayerPrefab.Build(null, PlayerStart, Quaternion.Identity, WeaponType.AK47);
        world.hud = CombatHudBuilder.Build(world.player);
        world.player.health.onDeath.AddListener(() =>
        {
            Log.Info("Arena: the player is down");
            world.player.controller.StartCoroutine(Respawn(world));
        });

        Spawn(world, EnemyKind.Soldier, new Vector3(-9, 0, 10));
        Spawn(world, EnemyKind.Zombie, new Vector3(10, 0, 8));
        Spawn(world, EnemyKind.Sniper, new Vector3(2, 0, 24));
        return world;
    }

    static void Spawn(ArenaWorld world, EnemyKind kind, Vector3 at)
    {
        var prefab = EnemyPrefabs.Create(kind, ai =>
        {
            ai.huntOnStart = true;
            ai.onDeath.AddListener(() => Killed(world, ai));
        });
        var go = EngineObject.Instantiate(prefab, at, Quaternion.Euler(0, 180, 0));
        world.enemies.Add(go.GetComponent<EnemyAI>()!);
    }

    /// <summary>Back on its feet at the start a few seconds after going down.</summary>
    static IEnumerator Respawn(ArenaWorld world)
    {
        yield return new WaitForSeconds(3f);
        world.player.controller.Teleport(PlayerStart, Quaternion.Identity);
        world.player.health.ResetHealth();
        world.respawns++;
        Log.Info("Arena: the player is back");
    }

    static void Killed(ArenaWorld world, EnemyAI enemy)
    {
        world.kills++;
        Log.Info($"Arena: {enemy.kind} down ({world.kills}/{world.enemies.Count})");
        if (world.kills < world.enemies.Count || world.cleared) return;
        world.cleared = true;
        Log.Info("Arena: cleared");
        FloatingText.Show("ARENA CLEAR", world.player.player.transform, FloatingTextStyle.Info);
    }

    static void Lighting()
    {
        var sky = new Material("Sky", Color.White);
        sky.SetColor("_SkyColor", new Color(0.32f, 0.52f, 0.85f));
        sky.SetColor("_HorizonColor", new Color(0.86f, 0.84f, 0.78f));
        sky.SetColor("_GroundColor", new Color(0.5f, 0.45f, 0.38f));
        RenderSettings.skybox = sky;
        RenderSettings.ambientSkyColor = new Color(0.5f, 0.54f, 0.62f);
        RenderSettings.ambientGroundColor = new Color(0.36f, 0.32f, 0.26f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = new Color(0.84f, 0.82f, 0.76f);
        RenderSettings.fogMode = FogMode.ExponentialSquared;
        RenderSettings.fogDensity = 0.008f;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.color = new Color(1f, 0.95f, 0.85f);
        sun.intensity = 1f;
        sun.transform.rotation = Quaternion.Euler(50, -30, 0);
        RenderSettings.sun = sun;
    }
}

/// <summary>
/// A fight without an end, for measuring: a walled yard, the player running a circle (moved by
/// <see cref="MovePlayer"/> between frames, so the driver costs nothing inside a frame) and any
/// number of soldiers, snipers and zombies hunting and shooting it. Nobody can die.
/// </summary>
public sealed class FightYard
{
    public PlayerRig rig = null!;
    public readonly List<EnemyAI> enemies = new();
    float angle;

    public static FightYard Build(int enemyCount)
    {
        var yard = new FightYard();
        float size = 80f + enemyCount * 0.2f;
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(size, 1, size);
        for (int i = 0; i < 6; i++)
        {
            var wall = new GameObject("Wall");
            float a = i * MathF.Tau / 6f;
            wall.transform.position = new Vector3(MathF.Cos(a) * 22f, 1.5f, MathF.Sin(a) * 22f);
            wall.transform.rotation = Quaternion.Euler(0, -a * Mathf.Rad2Deg, 0);
            wall.AddComponent<BoxCollider>().size = new Vector3(1, 3, 8);
        }
        NavMeshBuilder.Bake(new NavMeshBuildSettings { bounds = new Bounds(Vector3.Zero, new Vector3(size, 10, size)), cellSize = 0.5f, agentRadius = 0.4f, agentHeight = 1.8f });

        yard.rig = PlayerPrefab.Build(null, new Vector3(12, 0, 0), Quaternion.Identity, WeaponType.AK47);
        yard.rig.health.invulnerable = true;
        yard.rig.SetControls(false);
        new GameObject("Audio Listener").AddComponent<CameraListener>();

        for (int i = 0; i < enemyCount; i++)
        {
            int slot = i % 30;
            var kind = slot < 20 ? EnemyKind.Soldier : slot < 25 ? EnemyKind.Sniper : EnemyKind.Zombie;
            float a = i * MathF.Tau / enemyCount;
            float r = 34f + (i / 30) * 1.5f;
            var at = new Vector3(MathF.Cos(a) * r, 0, MathF.Sin(a) * r);
            var go = EngineObject.Instantiate(EnemyPrefabs.Create(kind, e => e.huntOnStart = true), at, Quaternion.Euler(0, 180 + a * Mathf.Rad2Deg, 0));
            var ai = go.GetComponent<EnemyAI>()!;
            ai.health!.invulnerable = true;
            yard.enemies.Add(ai);
        }
        return yard;
    }

    /// <summary>One frame's step of the player's circle; call it between ticks.</summary>
    public void MovePlayer(float dt)
    {
        if (!rig.controller.IsAlive()) return;
        angle += dt * 0.1f;
        var goal = new Vector3(MathF.Cos(angle) * 12f, 0, MathF.Sin(angle) * 12f);
        rig.controller.Teleport(goal, Quaternion.Euler(0, -angle * Mathf.Rad2Deg, 0));
    }

    /// <summary>Shots the enemies have fired so far.</summary>
    public int ShotsFired
    {
        get
        {
            int shots = 0;
            foreach (var e in enemies)
                if (e.weapon is not null) shots += e.weapon.shotsFired;
            return shots;
        }
    }

    /// <summary>Melee swings that hit so far.</summary>
    public int MeleeHits
    {
        get
        {
            int hits = 0;
            foreach (var e in enemies) hits += e.meleeHits;
            return hits;
        }
    }
}

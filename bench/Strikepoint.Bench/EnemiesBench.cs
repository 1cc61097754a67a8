using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// Logic cost per frame of 30 live enemies (20 soldiers, 5 snipers, 5 zombies) chasing a player
/// who runs circles in a walled yard, with sight checks, paths, shots, tracers and hits.
/// </summary>
public static class EnemiesBench
{
    sealed class Circler : Behaviour
    {
        public CharacterController? mover;
        float angle;

        protected override void Update()
        {
            angle += Time.deltaTime * 0.25f;
            var goal = new Vector3(MathF.Cos(angle) * 12f, 0, MathF.Sin(angle) * 12f);
            var step = (goal - transform.position).Flat;
            if (mover.IsAlive()) mover.Move(step + new Vector3(0, -0.1f, 0));
        }
    }

    public static void Run(string[] args)
    {
        using var rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        var world = Build();
        for (int i = 0; i < 300; i++) rt.Tick(1f / 60f);
        var result = FrameMeter.Measure(rt, frames: args.Length > 0 && int.TryParse(args[0], out int n) ? n : 2000);

        int chasing = 0, shots = 0;
        foreach (var e in world)
        {
            if (e.state is EnemyState.Chase or EnemyState.Attack) chasing++;
            if (e.weapon is not null) shots += e.weapon.shotsFired;
        }
        Console.WriteLine($"enemies: {EnemyRegistry.Current.LiveCount} live, {chasing} chasing or attacking, {shots} shots fired");
        Console.WriteLine($"logic per frame: {result}  (target: median under 1 ms)");
    }

    static List<EnemyAI> Build()
    {
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(80, 1, 80);
        for (int i = 0; i < 6; i++)
        {
            var wall = new GameObject("Wall");
            float a = i * MathF.Tau / 6f;
            wall.transform.position = new Vector3(MathF.Cos(a) * 22f, 1.5f, MathF.Sin(a) * 22f);
            wall.transform.rotation = Quaternion.Euler(0, -a * Mathf.Rad2Deg, 0);
            wall.AddComponent<BoxCollider>().size = new Vector3(1, 3, 8);
        }
        BenchNavigation.Bake(new Bounds(Vector3.Zero, new Vector3(80, 10, 80)));

        var rig = PlayerPrefab.Build(null, new Vector3(12, 0, 0), Quaternion.Identity, WeaponType.AK47);
        rig.health.invulnerable = true;
        rig.SetControls(false);
        rig.player.AddComponent<Circler>().mover = rig.player.GetComponent<CharacterController>();

        var enemies = new List<EnemyAI>();
        for (int i = 0; i < 30; i++)
        {
            var kind = i < 20 ? EnemyKind.Soldier : i < 25 ? EnemyKind.Sniper : EnemyKind.Zombie;
            float a = i * MathF.Tau / 30f;
            var at = new Vector3(MathF.Cos(a) * 34f, 0, MathF.Sin(a) * 34f);
            var go = EngineObject.Instantiate(EnemyPrefabs.Create(kind, e => e.huntOnStart = true), at, Quaternion.Euler(0, 180 + a * Mathf.Rad2Deg, 0));
            var ai = go.GetComponent<EnemyAI>()!;
            ai.health!.invulnerable = true;
            enemies.Add(ai);
        }
        return enemies;
    }
}

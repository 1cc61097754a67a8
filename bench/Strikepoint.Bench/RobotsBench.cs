/*
 * Builds a yard with a player and thirty robots, lets the fight settle for ten simulated seconds,
 * then measures the frames that follow. Build sets up the floor and walls, bakes the navigation,
 * then adds the player and the robots; Circler moves the player while the runtime ticks. Run works
 * out the hits from the health the player lost during the measurement.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// Logic cost per frame of 30 combat robots in a walled yard: half patrol their points, half
/// have found a player who runs circles and chase, brake and fire their twin cannons at him.
/// </summary>
public static class RobotsBench
{
    /// <summary>
    /// Moves the player round a circle of radius 12 at 0.25 radians a second, which is 3 units a
    /// second and about 25 seconds a lap.
    /// </summary>
    sealed class Circler : Behaviour
    {
        public CharacterController? mover;
        float angle;

        protected override void Update()
        {
            angle += Time.deltaTime * 0.25f;
            var goal = new Vector3(MathF.Cos(angle) * 12f, 0, MathF.Sin(angle) * 12f);
            // The step is the whole gap to the goal, not a fixed stride, so a player who was held
            // up catches up on the next free move.
            var step = (goal - transform.position).Flat;
            if (mover.IsAlive()) mover.Move(step + new Vector3(0, -0.1f, 0));
        }
    }

    public static void Run(string[] args)
    {
        using var rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        var (robots, player) = Build();
        for (int i = 0; i < 600; i++) rt.Tick(1f / 60f);
        // Read after the warm-up, so slugs that landed in those 600 frames are not counted.
        float before = player.currentHealth;
        var result = FrameMeter.Measure(rt, frames: args.Length > 0 && int.TryParse(args[0], out int n) ? n : 2000);
        int attacking = robots.Count(r => r.isTarget), patrolling = robots.Count(r => !r.isTarget);
        // Near a health of 1e6 neighbouring floats lie 0.0625 apart, so the quotient is rounded,
        // not cut off.
        int hits = (int)MathF.Round((before - player.currentHealth) / RobotPrefab.BulletDamage);
        Console.WriteLine($"robots: {robots.Count}, {attacking} attacking, {patrolling} patrolling; {hits} slugs hit the player while measured, {EngineObject.FindObjectsOfType<RobotBullet>().Length} in flight at the end");
        Console.WriteLine($"logic per frame: {result}  (target: median under 1 ms)");
    }

    static (List<EnemyRobotShooter> robots, Health player) Build()
    {
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(120, 1, 120);
        for (int i = 0; i < 6; i++)
        {
            var wall = new GameObject("Wall");
            float a = i * MathF.Tau / 6f;
            wall.transform.position = new Vector3(MathF.Cos(a) * 22f, 1.5f, MathF.Sin(a) * 22f);
            // Turning by -a points the wall's thin side outwards and its 8-unit side along the
            // circle. The centres stand 22 apart, which leaves open gaps between the walls.
            wall.transform.rotation = Quaternion.Euler(0, -a * Mathf.Rad2Deg, 0);
            wall.AddComponent<BoxCollider>().size = new Vector3(1, 3, 8);
        }
        BenchNavigation.Bake(new Bounds(Vector3.Zero, new Vector3(120, 10, 120)));

        var rig = PlayerPrefab.Build(null, new Vector3(12, 0, 0), Quaternion.Identity, WeaponType.AK47);
        // hits are counted, never fatal
        rig.health.SetMaxHealth(1e6f);
        rig.SetControls(false);
        rig.player.AddComponent<Circler>().mover = rig.player.GetComponent<CharacterController>();

        var robots = new List<EnemyRobotShooter>();
        for (int i = 0; i < 30; i++)
        {
            // the first fifteen stand near the yard and see the player; the rest patrol far out
            float r = i < 15 ? 20f : 50f;
            // Robots stand 12 degrees apart: the first fifteen cover 0 to 168 degrees, the rest
            // 180 to 348.
            float a = i * MathF.Tau / 30f;
            var at = new Vector3(MathF.Cos(a) * r, 0, MathF.Sin(a) * r);
            var points = new Transform?[3];
            for (int k = 0; k < 3; k++)
            {
                var p = new GameObject("Patrol").transform;
                // Steps of 2.1 radians, about 120 degrees, make a near-even triangle 6 units from
                // the robot's start.
                p.position = at + new Vector3(MathF.Cos(k * 2.1f) * 6f, 0, MathF.Sin(k * 2.1f) * 6f);
                points[k] = p;
            }
            var go = EngineObject.Instantiate(RobotPrefab.Create(configure: b =>
            {
                b.shooter!.wayPoint.wP = points;
                b.health!.invulnerable = true;
            }), at, Quaternion.Identity);
            var shooter = go.GetComponent<EnemyRobotShooter>()!;
            // A near robot starts at most 20 + 12 = 32 units from the circling player, inside its
            // radius of 40. A far one on its patrol stays at least 50 - 6 - 12 = 32 away, well
            // outside 8, which keeps the two halves apart.
            if (i < 15) go.GetComponent<SphereCollider>()!.radius = 40f;
            else go.GetComponent<SphereCollider>()!.radius = 8f;
            robots.Add(shooter);
        }
        return (robots, rig.health);
    }
}

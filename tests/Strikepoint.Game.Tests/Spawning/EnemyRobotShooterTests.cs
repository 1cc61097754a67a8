/*
 * Checks the robot enemy: its patrol, its once-a-second attack step, player detection, shooting,
 * knock-back and death, and the idle blending of EnemyRobotMover. Most tests create a robot from
 * RobotPrefab and then either call one of its methods directly or advance the runtime and read the
 * agent, animator and physics body. Ground is called only where a test needs a navigation mesh,
 * and it must come before the robot so that the agent finds the mesh when it wakes.
 */
using System.Numerics;
using Strikepoint.Engine;
using Random = Strikepoint.Engine.Random;

public class EnemyRobotShooterTests : IDisposable
{
    readonly Runtime rt = new();
    const float Frame = 1 / 60f;

    public void Dispose() => rt.Dispose();

    /// <summary>
    /// The box is 1 unit high and centred at y = -0.5, so its top is at y = 0. The bake volume
    /// reaches from y = -2 to 4 and therefore contains that surface.
    /// </summary>
    static void Ground()
    {
        var ground = new GameObject("Ground");
        var box = ground.AddComponent<BoxCollider>();
        box.size = new Vector3(80, 1, 80);
        ground.transform.position = new Vector3(0, -0.5f, 0);
        NavMeshBuilder.Bake(new Bounds(new Vector3(0, 1, 0), new Vector3(80, 6, 80)), 0.5f, 0.5f);
    }

    static Transform Point(string name, Vector3 at)
    {
        var t = new GameObject(name).transform;
        t.position = at;
        return t;
    }

    /// <summary>The robot template at <paramref name="at"/>, its patrol points set before it wakes.</summary>
    static EnemyRobotShooter Robot(Vector3 at, params Transform[] points)
    {
        // The points go into the template, not the copy, so they are already there when the copy
        // wakes during Instantiate.
        var prefab = RobotPrefab.Create(configure: b => b.shooter!.wayPoint.wP = points);
        var go = EngineObject.Instantiate(prefab, at, Quaternion.Identity);
        return go.GetComponent<EnemyRobotShooter>()!;
    }

    /// <summary>
    /// The robot stands 0.5 units from A and no frame runs, so every call finds point 0 reached.
    /// Sixty rounds give both other points ample chance to be picked.
    /// </summary>
    [Fact]
    public void Reaching_a_patrol_point_picks_one_of_the_others_never_the_same()
    {
        var a = Point("A", new Vector3(0, 0, 0));
        var b = Point("B", new Vector3(20, 0, 0));
        var c = Point("C", new Vector3(0, 0, 20));
        var robot = Robot(new Vector3(0.5f, 0, 0), a, b, c);
        var seen = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            robot.random = 0;
            robot.WalkingWayPoints();
            Assert.NotEqual(0, robot.random);
            seen.Add(robot.random);
        }
        Assert.Equal([1, 2], seen.Order());
    }

    /// <summary>
    /// With a single point there is no other to choose, so the index has to stay 0 without an
    /// error. The walk covers 20 units in 12 s and ends closer than distancevalue.
    /// </summary>
    [Fact]
    public void With_one_point_the_robot_walks_there_and_stays()
    {
        Ground();
        var only = Point("Only", new Vector3(10, 0, 0));
        var robot = Robot(new Vector3(-10, 0, 0), only);
        rt.Advance(12f);
        Assert.Equal(0, robot.random);
        Assert.True(Vector3.Distance(robot.transform.position, only.position) < robot.distancevalue);
        Assert.Empty(rt.Logs!.Errors);
    }

    [Fact]
    public void The_step_runs_every_second_from_the_first_on()
    {
        var robot = Robot(Vector3.Zero);
        // every attack step on a far target writes the chase speed: reset it each frame and note when it comes back
        robot.isTarget = true;
        robot.playerTarget = Point("Far", new Vector3(100, 0, 0));
        var steps = new List<float>();
        // One frame beyond 6 s keeps rounding in the summed frame times from hiding the sixth
        // step.
        for (int i = 0; i < 6 * 60 + 1; i++)
        {
            robot.agent!.speed = 0f;
            robot.agent.acceleration = 0f;
            rt.Tick(Frame);
            // Speed was set to 0 just before the tick, so 10 can only come from a step in this
            // frame. The time is rounded because a step falls on the frame nearest its second; an
            // extra or missing step would change the list.
            if (robot.agent.speed == 10f) steps.Add(MathF.Round(Time.time));
        }
        Assert.Equal([1f, 2f, 3f, 4f, 5f, 6f], steps.ToArray());
        Assert.True(robot.IsInvoking(robot.WalkingWayPoints));
    }

    /// <summary>
    /// Both comparisons with distancevalue are strict. At 9 the speed 3 and acceleration 8 stay as
    /// set; at 8.9 the agent brakes with acceleration 100 and stops; at 9.1 it runs on with speed
    /// 10 and acceleration 8.
    /// </summary>
    [Fact]
    public void A_target_at_exactly_distancevalue_is_neither_chased_nor_braked_for()
    {
        Ground();
        var robot = Robot(Vector3.Zero);
        // The tick lets the robot's start-up run before the test sets its own values.
        rt.Tick(Frame);
        robot.distancevalue = 9f;
        robot.isTarget = true;
        robot.playerTarget = Point("Target", new Vector3(9f, 0, 0));
        robot.agent!.speed = 3f;
        robot.agent.acceleration = 8f;
        robot.agent.isStopped = false;
        robot.AttackPlayer();
        Assert.Equal((3f, 8f, false, false), (robot.agent.speed, robot.agent.acceleration, robot.agent.isStopped, robot.timetrack));

        robot.playerTarget.position = new Vector3(8.9f, 0, 0);
        robot.AttackPlayer();
        Assert.Equal((100f, true), (robot.agent.acceleration, robot.agent.isStopped));

        robot.playerTarget.position = new Vector3(9.1f, 0, 0);
        robot.AttackPlayer();
        Assert.Equal((10f, 8f, false, true), (robot.agent.speed, robot.agent.acceleration, robot.agent.isStopped, robot.timetrack));
        Assert.True(robot.eRM!.animator!.GetBool("StartWalk"));
        Assert.Equal(1f, robot.eRM.animator.GetFloat("Move"));
    }

    /// <summary>
    /// Which child becomes the target depends on the player's name: the first for RobotPlayer and
    /// Dino, the third for Lemo. Three children exist, so index 2 is valid.
    /// </summary>
    [Theory]
    [InlineData("RobotPlayer", 0)]
    [InlineData("Dino", 0)]
    [InlineData("Lemo", 2)]
    public void A_player_of_a_known_name_gives_its_child_as_the_target_and_detection_happens_once(string name, int child)
    {
        var robot = Robot(Vector3.Zero);
        rt.Tick(Frame);
        var player = new GameObject(name) { tag = "Player" };
        var kids = Enumerable.Range(0, 3).Select(i => new GameObject($"Child {i}", player.transform).transform).ToArray();
        var capsule = player.AddComponent<CapsuleCollider>();
        // A kinematic body does not fall, which matters because this test has no ground.
        player.AddComponent<Rigidbody>().isKinematic = true;
        player.transform.position = new Vector3(50, 0, 0);
        rt.Tick(Frame);
        // Cleared by hand so that the later true shows that detection sets it.
        robot.isWalker = false;
        player.transform.position = new Vector3(5, 0, 0);
        rt.Advance(0.1f);
        Assert.True(robot.isTarget);
        Assert.True(robot.isWalker);
        Assert.Same(kids[child], robot.playerTarget);
        // Switching the detection sphere off is what keeps the same player from being detected a
        // second time.
        Assert.False(robot.GetComponent<SphereCollider>()!.enabled);
        rt.Advance(0.5f);
        Assert.True(robot.isTarget);
    }

    /// <summary>
    /// No frame runs after the shot, so the slugs still sit exactly at their muzzles. Both x lists
    /// are sorted because the search order need not match the muzzle order.
    /// </summary>
    [Fact]
    public void Double_gallop_fires_one_slug_from_each_muzzle_along_its_forward()
    {
        var robot = Robot(Vector3.Zero);
        rt.Tick(Frame);
        robot.DoubleGallop();
        var bullets = EngineObject.FindObjectsOfType<RobotBullet>();
        Assert.Equal(2, bullets.Length);
        Assert.All(bullets, b => Assert.Equal(robot.bulletSpeed, b.GetComponent<Rigidbody>()!.velocity.Length(), 2));
        Assert.Equal(robot.bulletDoubleSpawnPoint.Select(m => m!.position.X).Order(), bullets.Select(b => b.transform.position.X).Order());
    }

    /// <summary>
    /// The slug flies along z at height 1.2 and meets the player standing 8 units away. It has to
    /// get there within 0.5 s, so a much lower BulletSpeed would fail this test. The 6 passed to
    /// Bullet is what the player loses: 100 - 6 = 94.
    /// </summary>
    [Fact]
    public void A_slug_hurts_the_player_it_meets_and_is_gone()
    {
        var player = new GameObject("TPSPlayer") { tag = "Player", layer = CombatLayers.Player };
        var cc = player.AddComponent<CharacterController>();
        cc.center = new Vector3(0, 0.9f, 0);
        var health = player.AddComponent<Health>();
        player.transform.position = new Vector3(0, 0, 8);
        var muzzle = Point("Muzzle", new Vector3(0, 1.2f, 0));
        var bullet = EngineObject.Instantiate(RobotPrefab.Bullet(6f), muzzle.position, Quaternion.Identity);
        bullet.GetComponent<Rigidbody>()!.velocity = Vector3.UnitZ * RobotPrefab.BulletSpeed;
        rt.Advance(0.5f);
        Assert.Equal(94f, health.currentHealth);
        Assert.True(bullet.IsDestroyed);
    }

    /// <summary>
    /// The robot faces +z, so a negative z velocity is backwards. The agent has to be off and the
    /// body non-kinematic, or the thrown velocity would not carry the robot.
    /// </summary>
    [Fact]
    public void Knock_back_stops_the_agent_and_throws_the_robot_back_and_up()
    {
        Ground();
        var robot = Robot(Vector3.Zero);
        rt.Tick(Frame);
        robot.DisableThings();
        Assert.False(robot.agent!.enabled);
        Assert.False(robot.rgb!.isKinematic);
        var v = robot.rgb.velocity;
        Assert.True(v.Z < 0f && v.Y > 0f, $"{v}");
    }

    [Fact]
    public void The_robots_death_knocks_it_over_and_reports_the_kill_once()
    {
        Ground();
        int kills = 0;
        var go = EngineObject.Instantiate(RobotPrefab.Create(configure: b => b.onKilled.AddListener(() => kills++)), Vector3.Zero, Quaternion.Identity);
        rt.Tick(Frame);
        var health = go.GetComponent<Health>()!;
        // Seventy percent of its health leaves the robot alive but already sets Electricuted. The
        // second hit kills, and the third lands on a dead robot and must not raise the kill count.
        health.TakeDamage(RobotPrefab.Health * 0.7f, Vector3.UnitZ);
        Assert.True(go.GetComponent<Animator>()!.GetBool("Electricuted"));
        health.TakeDamage(RobotPrefab.Health, Vector3.UnitZ);
        health.TakeDamage(10f, Vector3.UnitZ);
        Assert.Equal(1, kills);
        Assert.False(go.GetComponent<NavMeshAgent>()!.enabled);
        rt.Advance(5.5f);
        Assert.True(go.IsDestroyed);
    }

    /// <summary>
    /// Climbing from 0 to 2 by 0.01 a frame takes about 200 frames; the range of 195 to 205 allows
    /// for float rounding. The loop ends once the value truncates to 2, and the cap of 400 keeps a
    /// stuck value from looping forever. The 7.9 s that follow stay inside the 8 s hold.
    /// </summary>
    [Fact]
    public void Idle_climbs_a_hundredth_a_frame_to_its_target_then_holds_8_s()
    {
        var go = new GameObject("Mover");
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = RobotAnimations.Controller;
        var mover = go.AddComponent<EnemyRobotMover>();
        mover.animator = animator;
        mover.maxIdleAnim = 3;
        mover.random = 2;
        rt.Tick(Frame);
        int frames = 1;
        while ((int)animator.GetFloat("Idle") != 2 && frames < 400)
        {
            rt.Tick(Frame);
            frames++;
        }
        Assert.InRange(frames, 195, 205);
        float held = animator.GetFloat("Idle");
        Assert.InRange(held, 2f, 2.02f);
        rt.Advance(7.9f);
        Assert.Equal(held, animator.GetFloat("Idle"));
    }

    /// <summary>
    /// Truncated to a whole number, 1.99 is already 1, so one step down from 2 reaches the target.
    /// Had it kept falling, the 30 frames in 0.5 s would have brought it to about 1.7.
    /// </summary>
    [Fact]
    public void Idle_falling_stops_just_below_the_next_whole_number()
    {
        var go = new GameObject("Mover");
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = RobotAnimations.Controller;
        animator.SetFloat("Idle", 2f);
        var mover = go.AddComponent<EnemyRobotMover>();
        mover.animator = animator;
        mover.random = 1;
        rt.Advance(0.5f);
        Assert.InRange(animator.GetFloat("Idle"), 1.985f, 1.995f);
    }

}

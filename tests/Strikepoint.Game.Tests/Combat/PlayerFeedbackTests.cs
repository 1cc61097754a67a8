/*
 * Covers what the player sees and can do when hurt or outnumbered: damage arcs, the enemy pointer,
 * the low health warning, med kits, grenades, the kill feed and hit markers. Most tests start a
 * campaign mission in GamePlayWorld, let it settle briefly, then cause one event and read the HUD
 * component that reacts. Those that measure damage or recovery over time pass it through Quietly,
 * so that stray enemy fire cannot change the numbers.
 */
using System.Numerics;
using Strikepoint.Engine;

public class PlayerFeedbackTests
{
    /// <summary>Time passes with the mission's enemies held still, so only the test's hits land.</summary>
    static void Quietly(GamePlayWorld w, float seconds)
    {
        for (float t = 0; t < seconds; t += 1f / 60)
        {
            // Repeated before each tick because enemies join the mission over time, and a newcomer
            // would otherwise be free to shoot.
            foreach (var e in w.LiveEnemies()) e.enabled = false;
            w.rt.Tick(1f / 60);
        }
    }

    /// <summary>The arc lit for a hit, for a player looking along +Z (arcs go clockwise from ahead).</summary>
    [Theory]
    [InlineData(0f, 10f, 0)]
    [InlineData(10f, 10f, 1)]
    [InlineData(10f, 0f, 2)]
    [InlineData(0f, -10f, 4)]
    [InlineData(-10f, 0f, 6)]
    [InlineData(-10f, 10f, 7)]
    public void A_hit_lights_the_arc_on_the_side_it_came_from(float x, float z, int arc) =>
        Assert.Equal(arc, DamageDirection.ArcFor(Vector3.Zero, Vector3.UnitZ, new Vector3(x, 0, z)));

    [Fact]
    public void In_a_mission_a_hit_shows_its_direction_turns_with_the_view_and_fades()
    {
        // The hit is placed 10 m to the right of the camera, which lights arc 2. Arcs are 45
        // degrees apart, so after a quarter turn to the right the same world point lies ahead and
        // arc 0 has to take over.
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1, testMode: true);
        w.Start();
        Quietly(w, 0.2f);
        var rig = w.Player;
        var arcs = GamePlayWorld.Object<DamageDirection>("Damage Direction");
        var view = GameObject.FindWithTag("MainCamera")!.transform;
        var health = w.PlayerHealth;
        // from the right of the view
        health.TakeDamage(5f, rig.transform.position + view.right * 10f);
        Quietly(w, 0.1f);
        Assert.True(arcs.Shown(2) > 0.5f, $"{arcs.Shown(0)} {arcs.Shown(2)} {arcs.Shown(6)}");
        Assert.True(GamePlayWorld.Object("Arc 2").activeInHierarchy);

        // the player turns a quarter right: the shooter is now ahead
        var cam = GameObject.FindWithTag("MainCamera")!.GetComponent<ThirdPersonCamera>()!;
        cam.yaw += 90f;
        Quietly(w, 0.1f);
        // The bar is lower than for the first check because the hit has been fading in the
        // meantime.
        Assert.True(arcs.Shown(0) > 0.3f, $"{arcs.Shown(0)} {arcs.Shown(2)}");
        // Some time has already passed since the hit, so waiting the full show time again goes
        // beyond its end.
        Quietly(w, DamageDirection.ShowSeconds);
        for (int i = 0; i < CombatSprites.Directions; i++) Assert.Equal(0f, arcs.Shown(i));
    }

    [Fact]
    public void With_the_last_enemies_out_of_view_a_chevron_points_at_the_nearest_and_goes_when_it_is_seen()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1, testMode: true);
        w.Start();
        // the two enemies come in half a second apart
        w.Advance(2f);
        var locator = EngineObject.FindObjectOfType<EnemyLocator>()!;
        var chevron = GamePlayWorld.Object("Enemy Locator");
        var cam = GameObject.FindWithTag("MainCamera")!.GetComponent<ThirdPersonCamera>()!;
        var player = w.Player.transform.position;
        // The pointer picks the nearest enemy, so the expected one is worked out the same way from
        // the player's position.
        var enemy = w.LiveEnemies().MinBy(e => Vector3.Distance(e.transform.position, player))!;
        var to = enemy.transform.position - player;
        // Yaw is measured from +Z towards +X, hence X before Z: an enemy at (10, 0, 0) from the
        // player gives 90 degrees.
        float towards = MathF.Atan2(to.X, to.Z) * Mathf.Rad2Deg;

        // Facing directly away puts the enemy out of view, and turning to its exact bearing below
        // brings it back in.
        cam.yaw = towards + 180f;
        w.Advance(0.1f);
        Assert.Same(enemy, locator.pointingAt);
        Assert.True(chevron.activeInHierarchy);
        // behind the player: the chevron sits below the crosshair
        Assert.True(((RectTransform)chevron.transform).anchoredPosition.Y < -EnemyLocator.Radius * 0.8f);

        cam.yaw = towards;
        w.Advance(0.1f);
        Assert.Null(locator.pointingAt);
        Assert.False(chevron.activeInHierarchy);
    }

    [Fact]
    public void With_more_than_two_enemies_left_there_is_no_pointer()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1);
        w.Start();
        w.Advance(0.5f);
        // Guards the premise: with too few enemies left, the null checks below would be testing
        // the wrong case.
        Assert.True(GamePlayWorld.Gm.totalEnemies - GamePlayWorld.Gm.enemiesDied > EnemyLocator.ShowWhenLeft);
        var cam = GameObject.FindWithTag("MainCamera")!.GetComponent<ThirdPersonCamera>()!;
        // Four quarter turns cover the full circle, so at some point enemies are bound to be out
        // of view, and still nothing is pointed at.
        for (int turn = 0; turn < 4; turn++)
        {
            cam.yaw += 90f;
            w.Advance(0.1f);
            Assert.Null(EngineObject.FindObjectOfType<EnemyLocator>()!.pointingAt);
        }
    }

    [Fact]
    public void Low_health_reddens_the_edges_with_a_heartbeat_and_health_comes_back_out_of_the_fire()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1, testMode: true);
        w.Start();
        Quietly(w, 0.2f);
        var warning = GamePlayWorld.Object<LowHealthWarning>("Low Health Vignette");
        var health = w.PlayerHealth;
        Assert.Equal(0f, warning.strength);

        // Large enough to bring on the warning, yet the player survives to recover.
        health.TakeDamage(85f, Vector3.Zero);
        Quietly(w, 2f);
        Assert.True(warning.strength > 0.4f);
        Assert.InRange(warning.beats, 2, 6);

        float low = health.currentHealth;
        // Two seconds have passed since the hit, so this stops half a second short of the delay,
        // when health must not have moved yet.
        Quietly(w, PlayerRecovery.RegenDelay - 2.5f);
        Assert.Equal(low, health.currentHealth, 2);
        // Runs past the delay and leaves about 9.5 seconds of recovery, enough to regain over 30
        // points and clear the warning.
        Quietly(w, 10f);
        Assert.True(health.currentHealth > low + 30f);
        Assert.Equal(0f, warning.strength);
    }

    [Fact]
    public void H_uses_a_med_kit_when_one_is_left_and_health_is_not_full()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1, testMode: true);
        w.Start();
        w.Advance(0.2f);
        var health = w.PlayerHealth;
        var input = new TestInput(w.rt);

        // Health is still full here, so the key must use nothing.
        input.PressKey(KeyCode.H);
        w.Advance(0.1f);
        Assert.Equal(0, w.Player.GetComponent<PlayerRecovery>()!.medKitsUsed);

        GameManager.Instance.SetMediKit(1);
        health.TakeDamage(70f, Vector3.Zero);
        new TestInput(w.rt).PressKey(KeyCode.H);
        w.Advance(0.1f);
        // The kit restores a fixed share rather than filling health up: 70 points were lost and
        // the player ends at 90, not at the full value.
        Assert.Equal(90f, health.currentHealth, 0);
        Assert.Equal(0, GameManager.Instance.GetMediKit());
    }

    [Fact]
    public void G_throws_a_grenade_that_kills_the_enemies_near_where_it_lands_and_the_feed_lists_them()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1, testMode: true);
        w.Start();
        w.Advance(0.2f);
        var player = w.Player;
        int grenades = GameManager.Instance.GetGrenades();
        // a soldier just ahead, where the grenade comes down
        var view = GameObject.FindWithTag("MainCamera")!.GetComponent<ThirdPersonCamera>()!;
        var ahead = player.transform.position + view.flatForward * 9f;
        var soldier = EngineObject.Instantiate(EnemyPrefabs.Create(EnemyKind.Soldier, e => e.profile = MissionSetup.Harmless(e.profile)), ahead, Quaternion.Identity).GetComponent<EnemyAI>()!;
        // Disabled so that it stays on the landing spot and cannot walk out of the blast.
        soldier.enabled = false;
        var thrower = player.GetComponent<GrenadeThrower>()!;
        var thrown = new List<ThrownGrenade>();

        new TestInput(w.rt).PressKey(KeyCode.G);
        w.Advance(0.2f);
        Assert.Equal(1, thrower.thrown);
        Assert.Equal(grenades - 1, GameManager.Instance.GetGrenades());
        var g = EngineObject.FindObjectOfType<ThrownGrenade>()!;
        // steer it onto the soldier, whatever the view's pitch
        g.transform.position = ahead + new Vector3(0, 0.3f, 0);
        // Without its throwing speed the grenade stays near the soldier until it goes off.
        g.velocity = Vector3.Zero;
        // The fuse has been burning since the throw, so waiting its full length again is certain
        // to reach the explosion.
        w.Advance(GrenadeThrower.Fuse);

        Assert.True(soldier.health!.isDead);
        Assert.Contains("SOLDIER", GamePlayWorld.Object<KillFeed>("Kill Feed").Line(0));
    }

    /// <summary>
    /// The last two arguments of ShotHit are the head and kill flags, and the four combinations
    /// must give four different markers. A head shot that kills has its own kind instead of
    /// counting as a plain kill.
    /// </summary>
    [Fact]
    public void The_hit_marker_tells_a_body_hit_a_head_shot_and_a_kill_apart()
    {
        using var rt = new Runtime();
        var target = new GameObject("Target").AddComponent<Health>();
        Assert.Equal(HitMarkerKind.Hit, HitFeedback.MarkerOf(new ShotHit(target, default, 10, false, false)));
        Assert.Equal(HitMarkerKind.Head, HitFeedback.MarkerOf(new ShotHit(target, default, 10, true, false)));
        Assert.Equal(HitMarkerKind.Kill, HitFeedback.MarkerOf(new ShotHit(target, default, 10, false, true)));
        Assert.Equal(HitMarkerKind.HeadKill, HitFeedback.MarkerOf(new ShotHit(target, default, 10, true, true)));
    }
}

/*
 * Runs enemies against a player in a small arena and checks attacks, senses, death and head shots.
 * Each test opens a Runtime, lays the floor, places the player where one is needed, spawns enemies
 * through Spawn and then steps time, because the AI acts only as the runtime advances. GameManager
 * and EnemyRegistry carry state that several tests set or read, such as the stopped flag, the
 * head-shot count and the live count. Positions and yaw matter: they decide who can see, hear or
 * reach whom.
 */
using System.Numerics;
using Strikepoint.Engine;

public class EnemyAITests
{
    /// <summary>
    /// The default yaw of 180 turns an enemy to face -Z, towards a player at the origin when the
    /// enemy stands at positive Z; yaw 0 turns it away. The configure callback is handed to the
    /// prefab creation, so it applies before the instance has had a tick.
    /// </summary>
    static EnemyAI Spawn(EnemyKind kind, Vector3 at, Action<EnemyAI>? configure = null, float yaw = 180f) =>
        EngineObject.Instantiate(EnemyPrefabs.Create(kind, configure), at, Quaternion.Euler(0, yaw, 0)).GetComponent<EnemyAI>()!;

    [Fact]
    public void A_zombie_next_to_the_player_claws_it_but_not_while_the_mission_is_stopped()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        var zombie = Spawn(EnemyKind.Zombie, new Vector3(0, 0, 1.2f));

        GameManager.Instance.GameStoped = true;
        rt.Advance(3f);
        // Called directly as well, so that the attack itself has to refuse while the mission is
        // stopped, not just the AI that would normally start it.
        zombie.MeleeAttack();
        Assert.Equal(0, zombie.meleeHits);
        Assert.Equal(100f, rig.health.currentHealth);

        GameManager.Instance.GameStoped = false;
        rt.Advance(2.5f);
        Assert.Equal(EnemyState.Attack, zombie.state);
        Assert.InRange(zombie.meleeHits, 2, 3);
        // The player's whole loss must equal hits times damage, so a hit that is counted without
        // hurting, or hurts without being counted, fails here.
        Assert.Equal(100f - zombie.meleeHits * EnemyTable.Zombie.meleeDamage, rig.health.currentHealth, 2);
    }

    [Fact]
    public void Enemies_stop_attacking_once_the_player_is_dead()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        var zombie = Spawn(EnemyKind.Zombie, new Vector3(0, 0, 1.2f));
        var soldier = Spawn(EnemyKind.Soldier, new Vector3(3, 0, 10));
        rt.Advance(2f);
        // The soldier must have fired before the player dies; otherwise the unchanged shot count
        // further down would prove nothing.
        Assert.True(soldier.weapon!.shotsFired > 0, $"{soldier.state} {soldier.canSeeTarget} {rig.health.currentHealth} {string.Join(";", rt.Logs!.Messages)}");

        rig.health.TakeDamage(1000f, Vector3.Zero);
        // Half a second lets an attack already under way finish before the counters are read; the
        // four seconds after that must add nothing.
        rt.Advance(0.5f);
        int hits = zombie.meleeHits, shots = soldier.weapon.shotsFired;
        rt.Advance(4f);

        Assert.Equal(hits, zombie.meleeHits);
        Assert.Equal(shots, soldier.weapon.shotsFired);
        Assert.Equal(EnemyState.Idle, zombie.state);
    }

    [Theory]
    [InlineData(EnemyKind.Soldier)]
    [InlineData(EnemyKind.Sniper)]
    [InlineData(EnemyKind.Zombie)]
    public void A_killed_enemy_raises_its_death_once_falls_over_and_is_removed_a_few_seconds_later(EnemyKind kind)
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        int deaths = 0;
        var enemy = Spawn(kind, new Vector3(0, 0, 10), e => e.onDeath.AddListener(() => deaths++));
        rt.Tick(1f / 60);
        Assert.Equal(1, EnemyRegistry.Current.LiveCount);

        enemy.health!.TakeDamage(10000f, Vector3.Zero);
        // The second lethal hit lands on an enemy that is already dead and must not raise onDeath
        // again.
        enemy.health.TakeDamage(10000f, Vector3.Zero);
        rt.Advance(1f);

        Assert.Equal(1, deaths);
        Assert.Equal(EnemyState.Dead, enemy.state);
        Assert.Equal(0, EnemyRegistry.Current.LiveCount);
        // An upright body reads about 0 here. Falling backwards by 90 degrees reads as 270 when
        // angles run from 0 to 360, so the bound of 200 accepts that fall and rejects a forward
        // one of 90.
        Assert.True(enemy.body!.rig.body.localRotation.EulerAngles.X > 200f);
        Assert.All(enemy.GetComponentsInChildren<Collider>(), c => Assert.False(c.enabled));
        // One second has passed since the death, so a further removeDelay goes safely beyond the
        // moment of removal.
        rt.Advance(enemy.removeDelay);
        Assert.True(enemy.IsDestroyed);
    }

    [Theory]
    [InlineData(1.0f, 0)]
    [InlineData(1.71f, 1)]
    public void The_players_kill_of_an_enemy_by_the_head_counts_a_head_shot(float aimHeight, int headShots)
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        // Set before the spawn so that the soldier gets 20 maximum health. One bullet then kills
        // at either aim height, and the two cases differ only in the head-shot count.
        EnemyRegistry.healthMultiplier = 0.2f;
        var rig = ArenaFixture.Player(new Vector3(0, 0, -30));
        var enemy = Spawn(EnemyKind.Soldier, new Vector3(0, 0, 10), yaw: 0f);
        rt.Tick(1f / 60);
        Assert.Equal(20f, enemy.health!.maxHealth);

        var gun = rig.weapon;
        // With no aim camera and no spread, the bullet leaves along the gun's own forward axis
        // from the position set below. Height 1.0 therefore meets the body and 1.71 the head of
        // the soldier ten units ahead.
        gun.aimCamera = null;
        gun.SetStats(gun.stats with { spread = 0, aimSpread = 0 });
        gun.transform.SetPositionAndRotation(new Vector3(0, aimHeight, 0), Quaternion.Identity);
        gun.muzzle = gun.transform;
        Assert.True(gun.TryFire());

        Assert.True(enemy.health.isDead);
        Assert.Equal(headShots, GameManager.Instance.headShot);
    }

    [Fact]
    public void An_enemy_sees_the_player_only_in_its_view_cone_and_not_through_a_wall()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        ArenaFixture.Player(Vector3.Zero);
        // The player is 6 across and 15 ahead of this soldier, about 22 degrees off its line of
        // sight, and so inside its view cone.
        var facing = Spawn(EnemyKind.Soldier, new Vector3(-6, 0, 15));
        // beyond the call-out of the one that sees the player
        var turned = Spawn(EnemyKind.Soldier, new Vector3(25, 0, 15), yaw: 0f);
        // This one looks straight at the player, so only the wall at z = -7 can keep it from
        // seeing.
        var walled = Spawn(EnemyKind.Soldier, new Vector3(0, 0, -15), yaw: 0f);
        ArenaFixture.Wall(new Vector3(0, 1.5f, -7), new Vector3(8, 3, 0.5f));
        rt.Advance(0.5f);

        Assert.True(facing.canSeeTarget);
        Assert.False(turned.canSeeTarget);
        Assert.False(walled.canSeeTarget);
        Assert.Contains(facing.state, new[] { EnemyState.Chase, EnemyState.Attack });
    }

    [Fact]
    public void A_shot_within_earshot_alerts_an_enemy_that_cannot_see_the_shooter()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        var deaf = Spawn(EnemyKind.Soldier, new Vector3(0, 0, 80), yaw: 0f);
        var near = Spawn(EnemyKind.Soldier, new Vector3(0, 0, 20), yaw: 0f);
        // A quiet half second first shows that the near soldier, facing away, does not notice the
        // player without the shot.
        rt.Advance(0.5f);
        Assert.Equal(EnemyState.Idle, near.state);

        rig.weapon.TryFire();
        rt.Advance(0.5f);

        Assert.NotEqual(EnemyState.Idle, near.state);
        Assert.Equal(EnemyState.Idle, deaf.state);
    }

    [Fact]
    public void A_soldier_shoots_in_bursts_with_tracers_and_hurts_the_player()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        var soldier = Spawn(EnemyKind.Soldier, new Vector3(0, 0, 8));
        int damaged = 0;
        // The event passes the place the damage came from; only hits that start within half a unit
        // of the soldier are counted as its own.
        rig.health.onDamageFrom.AddListener(from => { if (Vector3.Distance(from, soldier.transform.position) < 0.5f) damaged++; });
        bool sawTracer = false;
        // Six seconds in single ticks, because a tracer may be visible only briefly and a check
        // after one long Advance could miss it.
        for (int i = 0; i < 360; i++)
        {
            rt.Tick(1f / 60);
            sawTracer |= soldier.weapon!.VisibleTracers > 0;
        }

        Assert.True(sawTracer);
        Assert.InRange(soldier.weapon!.shotsFired, 6, 20);
        Assert.True(damaged > 0);
        Assert.True(rig.health.currentHealth < 100f);
    }
}

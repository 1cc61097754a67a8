/*
 * Checks that EnemyPool hands fallen enemies out again in the state of a new copy, keeps templates
 * apart and forgets resting copies on a scene switch. The constructor builds a floor, bakes the
 * navigation mesh and places a passive player, so enemies can chase and attack for as long as a
 * test runs. Each test spawns through the pool, kills through Health and waits out removeDelay
 * before it looks at the pool's counters. SameState compares a revived copy with a fresh one field
 * by field.
 */
using System.Numerics;
using System.Reflection;
using Strikepoint.Engine;

/// <summary>Fallen enemies are cleared away into the pool and sent in again as if new.</summary>
public class EnemyPoolTests : IDisposable
{
    readonly Runtime rt = new();
    readonly PlayerRig player;
    const float Frame = 1 / 60f;

    /// <summary>
    /// The floor has to exist before the bake, which needs it as walkable ground. The player is
    /// invulnerable and has its controls off, so that enemy attacks cannot end the scene early.
    /// </summary>
    public EnemyPoolTests()
    {
        ArenaFixture.Floor(80f);
        NavMeshBuilder.Bake(new NavMeshBuildSettings { bounds = new Bounds(Vector3.Zero, new Vector3(80, 10, 80)), cellSize = 0.5f, agentRadius = 0.4f, agentHeight = 1.8f });
        player = ArenaFixture.Player(Vector3.Zero);
        player.health.invulnerable = true;
        player.SetControls(false);
        rt.Tick(Frame);
    }

    public void Dispose() => rt.Dispose();

    void Kill(GameObject enemy) => enemy.GetComponent<Health>()!.TakeDamage(1e6f, Vector3.Zero);

    /// <summary>
    /// The pooled copy goes through a whole life first, so that its timers, health, animation and
    /// weapon state are all used before revival. A field that the revival fails to restore then
    /// differs from the fresh copy.
    /// </summary>
    [Theory]
    [InlineData(EnemyKind.Zombie)]
    [InlineData(EnemyKind.Soldier)]
    public void A_copy_sent_in_again_starts_as_a_fresh_copy_of_its_template_does(EnemyKind kind)
    {
        var template = EnemyPrefabs.Create(kind, e => e.huntOnStart = true);
        var spot = new Vector3(14, 0, 3);
        var first = EnemyPool.Spawn(template, new Vector3(-9, 0, 8), Quaternion.Identity);
        // a life of fighting: chasing, clawing or shooting, a flinch, then the fall
        rt.Advance(6f, 60);
        first.GetComponent<Health>()!.TakeDamage(1f, new Vector3(-20, 0, 0));
        rt.Advance(0.3f, 60);
        Kill(first);
        rt.Advance(first.GetComponent<EnemyAI>()!.removeDelay + 0.1f, 60);
        Assert.False(first.activeSelf);
        Assert.Equal(1, EnemyPool.Current.RestingCount);

        var again = EnemyPool.Spawn(template, spot, Quaternion.Identity);
        // Instantiate bypasses the pool, so Built stays at 1 and this copy serves as the
        // reference. Both copies then run the same two frames, because values that change per
        // frame match only at equal age.
        var fresh = EngineObject.Instantiate(template, spot, Quaternion.Identity);
        Assert.Same(first, again);
        Assert.Equal(1, EnemyPool.Current.Built);
        rt.Tick(Frame);
        rt.Tick(Frame);

        var a = again.GetComponent<EnemyAI>()!;
        var f = fresh.GetComponent<EnemyAI>()!;
        Assert.Contains(a, EnemyRegistry.Current.Live);
        // drawn at random, or spread over a wave by the order the copies started in
        SameState(f, a, "nextWanderAt", "nextThink", "pooled", "parts");
        // Health, body, body state, agent and weapon each need their own call, since SameState
        // does not follow references.
        SameState(f.health!, a.health!);
        SameState(f.body!, a.body!);
        SameState(f.body!.state, a.body!.state);
        SameState(f.agent!, a.agent!);
        // a count kept for tests; the flash and tracers went out with the weapon and start again at the
        // next shot; the last shot time is read only while spread bloom is up, which the refill clears
        if (f.weapon is not null) SameState(f.weapon, a.weapon!, "<shotsFired>k__BackingField", "flashLeft", "nextTracer", "lastShotAt");
        Assert.All(again.GetComponentsInChildren<Collider>(), c => Assert.True(c.enabled, $"{c.gameObject.name} is solid again"));
        Assert.Equal(fresh.transform.position, again.transform.position);
    }

    /// <summary>
    /// A resting zombie must not serve a soldier request, so two copies get built and only the
    /// second zombie request revives one. The body is checked 0.2 s before its delay ends and 0.1 s
    /// after.
    /// </summary>
    [Fact]
    public void The_pool_serves_a_template_only_its_own_copies_and_a_body_waits_its_remove_delay()
    {
        var zombie = EnemyPrefabs.Zombie();
        var soldier = EnemyPrefabs.Soldier();
        var z = EnemyPool.Spawn(zombie, new Vector3(10, 0, 10), Quaternion.Identity);
        rt.Tick(Frame);
        Kill(z);
        float delay = z.GetComponent<EnemyAI>()!.removeDelay;
        rt.Advance(delay - 0.2f, 60);
        Assert.True(z.activeSelf, "the body lies there for its remove delay");
        rt.Advance(0.3f, 60);
        Assert.False(z.activeSelf);
        Assert.False(z.IsDestroyed);

        var s = EnemyPool.Spawn(soldier, new Vector3(-10, 0, 10), Quaternion.Identity);
        Assert.NotSame(z, s);
        Assert.Same(z, EnemyPool.Spawn(zombie, new Vector3(5, 0, -10), Quaternion.Identity));
        Assert.Equal(2, EnemyPool.Current.Built);
        Assert.Equal(1, EnemyPool.Current.Revived);
    }

    /// <summary>
    /// Both enemies come from one template, but only the one spawned through the pool goes to rest;
    /// the other is destroyed after its fall.
    /// </summary>
    [Fact]
    public void A_scene_switch_forgets_the_resting_and_an_enemy_placed_by_hand_is_still_destroyed()
    {
        var zombie = EnemyPrefabs.Zombie();
        var byHand = EngineObject.Instantiate(zombie, new Vector3(-10, 0, -10), Quaternion.Identity);
        var pooled = EnemyPool.Spawn(zombie, new Vector3(10, 0, -10), Quaternion.Identity);
        rt.Tick(Frame);
        Kill(byHand);
        Kill(pooled);
        rt.Advance(5f, 60);
        Assert.True(byHand.IsDestroyed);
        Assert.Equal(1, EnemyPool.Current.RestingCount);

        rt.RegisterScene("Next", static () => { });
        rt.LoadSceneNow("Next");
        Assert.Equal(0, EnemyPool.Current.RestingCount);
        Assert.NotSame(pooled, EnemyPool.Spawn(zombie, Vector3.Zero, Quaternion.Identity));
    }

    /// <summary>Every value field (and whether each reference is set) of two components, by name, so a field a revival forgets shows up.</summary>
    static void SameState(object fresh, object again, params string[] except)
    {
        // Private fields of a base class do not show up in reflection on the derived type, so the
        // loop climbs the hierarchy and reads each level's own fields.
        for (var t = fresh.GetType(); t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Names are matched as reflection reports them, so an auto-property has to be
                // listed by its backing field, as in <shotsFired>k__BackingField.
                if (Array.IndexOf(except, field.Name) >= 0) continue;
                object? want = field.GetValue(fresh), got = field.GetValue(again);
                // Values and strings must be equal. Other references only have to agree on being
                // null or set, because two copies rightly own different objects.
                if (field.FieldType.IsValueType || field.FieldType == typeof(string))
                    Assert.True(Equals(want, got), $"{t.Name}.{field.Name}: fresh {want}, sent in again {got}");
                else
                    Assert.True((want is null) == (got is null), $"{t.Name}.{field.Name}: fresh {(want is null ? "unset" : "set")}, sent in again {(got is null ? "unset" : "set")}");
            }
        }
    }
}

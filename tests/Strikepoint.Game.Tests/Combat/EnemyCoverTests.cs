/*
 * Lets soldiers fight a player who stands still at the origin and can't be hurt, with walls placed
 * to allow one kind of cover at a time. Each test runs simulated seconds at 60 frames a second.
 * Where the behaviour comes in phases, the test looks at coverPhase each frame and remembers what
 * it saw, as the moment it happens is not fixed. CoverFinder.Hidden serves as the judge of whether
 * a point is out of the player's sight.
 */
using System.Numerics;
using Strikepoint.Engine;

public class EnemyCoverTests
{
    /// <summary>
    /// Yaw 180 turns the soldier toward -Z, where the player stands, so it can see the player from
    /// the start. The skill is set on the prefab, before the instance is made.
    /// </summary>
    static EnemyAI Soldier(Vector3 at) =>
        EngineObject.Instantiate(EnemyPrefabs.Create(EnemyKind.Soldier, e => e.skill = EnemySkill.ForLevel(5)), at, Quaternion.Euler(0, 180, 0)).GetComponent<EnemyAI>()!;

    /// <summary>
    /// A point 1.2 m above the origin that stands for the player's eye line. It holds only while
    /// the player stays at the origin.
    /// </summary>
    static readonly Vector3 Chest = new(0, 1.2f, 0);

    [Fact]
    public void Behind_a_low_wall_a_soldier_crouches_out_of_sight_then_stands_to_fire_bursts()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        rig.health.invulnerable = true;
        // The wall reaches from the ground to 1.4 m, above the chest point at 1.2 m, so a
        // crouching soldier is hidden and a standing one can fire over it. Its far face is at z =
        // 14 + 0.2 = 14.2, the limit used for the spot below.
        ArenaFixture.Wall(new Vector3(0, 0.7f, 14), new Vector3(5, 1.4f, 0.4f));
        var soldier = Soldier(new Vector3(3.5f, 0, 17));

        bool hid = false, hiddenWhileHiding = true, peeked = false;
        int shotsBefore = 0, shotsAfterHiding = 0, hidingFrames = 0;
        for (int f = 0; f < 60 * 15; f++)
        {
            rt.Tick(1f / 60);
            // Counts hiding frames in a row and falls back to 0 in any other phase, so each new
            // duck gets its own 15 frames, a quarter of a second, to get down.
            hidingFrames = soldier.coverPhase == CoverPhase.Hiding ? hidingFrames + 1 : 0;
            if (soldier.coverPhase == CoverPhase.Hiding)
            {
                // Taken on the first hiding frame only, so shots fired on the way to the wall are
                // not counted as fire from cover.
                if (!hid) shotsBefore = soldier.weapon!.shotsFired;
                hid = true;
                // once it is down (ducking takes a moment), nothing of the head shows
                var head = soldier.body!.rig.head.position;
                if (hidingFrames > 15 && !CoverFinder.Hidden(Chest, head)) hiddenWhileHiding = false;
            }
            if (hid && soldier.coverPhase == CoverPhase.Peeking) peeked = true;
        }
        shotsAfterHiding = soldier.weapon!.shotsFired - shotsBefore;

        Assert.True(hid, $"never hid: {soldier.state} {soldier.coverPhase} at {soldier.transform.position}");
        Assert.True(hiddenWhileHiding, "its head showed over the wall while hiding");
        Assert.True(peeked);
        Assert.True(shotsAfterHiding > 0, "it never fired from cover");
        // it hides on the far side of the wall from the player
        Assert.True(soldier.coverSpot.Z > 14.2f, $"spot {soldier.coverSpot}");
    }

    [Fact]
    public void Behind_a_tall_wall_the_soldier_steps_out_to_the_side_to_shoot()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        rig.health.invulnerable = true;
        // Three metres high, so standing up gives no line of fire and the only way to shoot is
        // past an end of the wall.
        ArenaFixture.Wall(new Vector3(0, 1.5f, 14), new Vector3(4, 3f, 0.4f));
        var soldier = Soldier(new Vector3(4.5f, 0, 16));

        bool steppedOut = false;
        for (int f = 0; f < 60 * 15; f++)
        {
            rt.Tick(1f / 60);
            // Being in the Peeking phase is not enough: a point 1.5 m above the soldier's feet
            // must also be in sight of the chest point.
            if (soldier.coverPhase == CoverPhase.Peeking && !CoverFinder.Hidden(Chest, soldier.transform.position + new Vector3(0, 1.5f, 0))) steppedOut = true;
        }
        Assert.True(steppedOut, $"{soldier.state} {soldier.coverPhase} at {soldier.transform.position}");
    }

    [Fact]
    public void In_the_open_there_is_no_cover_and_the_soldier_fights_where_it_stands()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        rig.health.invulnerable = true;
        var soldier = Soldier(new Vector3(2, 0, 16));
        rt.Advance(8f);
        Assert.Equal(CoverPhase.None, soldier.coverPhase);
        Assert.Equal(EnemyState.Attack, soldier.state);
        Assert.True(soldier.weapon!.shotsFired > 4);
        // it aimed to miss more often than to hit, at this range
        Assert.True(soldier.aimedMisses > soldier.aimedHits);
    }

    [Fact]
    public void Two_soldiers_take_different_spots()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        rig.health.invulnerable = true;
        ArenaFixture.Wall(new Vector3(-4, 0.7f, 14), new Vector3(3, 1.4f, 0.4f));
        // Two walls of the same size, mirrored about x = 0, give both soldiers cover within reach.
        ArenaFixture.Wall(new Vector3(4, 0.7f, 14), new Vector3(3, 1.4f, 0.4f));
        var a = Soldier(new Vector3(-1, 0, 17));
        var b = Soldier(new Vector3(1, 0, 17));
        bool both = false;
        for (int f = 0; f < 60 * 12 && !both; f++)
        {
            rt.Tick(1f / 60);
            // The or belongs to each pattern and binds tighter than the &&, so both soldiers must
            // be in cover in the same frame. The loop ends there, while both spots are still held.
            both = a.coverPhase is CoverPhase.Hiding or CoverPhase.Peeking && b.coverPhase is CoverPhase.Hiding or CoverPhase.Peeking;
        }
        Assert.True(both, $"{a.coverPhase} {b.coverPhase}");
        // Different spots are not enough; they must lie at least the finder's own spacing apart.
        Assert.True(Vector3.Distance(a.coverSpot, b.coverSpot) >= CoverFinder.Spacing);
    }

    [Fact]
    public void Spotting_the_player_it_calls_out_and_a_guard_nearby_joins_in()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        rig.health.invulnerable = true;
        var spotter = Soldier(new Vector3(0, 0, 15));
        // Yaw 0 faces the guard toward +Z, away from the player, about 10.6 m from the spotter.
        // With no wandering it has no reason to turn by itself, so its joining in points to the
        // call.
        var guard = EngineObject.Instantiate(EnemyPrefabs.Create(EnemyKind.Soldier), new Vector3(8, 0, 22), Quaternion.Euler(0, 0, 0)).GetComponent<EnemyAI>()!;
        guard.wanderRadius = 0f;
        rt.Advance(1f);
        // One call in a whole second with the player in view shows that the shout is not repeated
        // each frame.
        Assert.Equal(1, spotter.callOuts);
        Assert.Contains(guard.state, new[] { EnemyState.Chase, EnemyState.Attack });
    }
}

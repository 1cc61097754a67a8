/*
 * Checks that a hunting enemy finds its way round a wall on a baked navigation mesh and attacks at
 * the end. The arena must be complete before Bake runs, since the mesh is made from the colliders
 * present at that time. The test then ticks frame by frame and records the path, so that the route
 * is checked as well as the arrival.
 */
using System.Numerics;
using Strikepoint.Engine;

public class EnemyNavigationTests
{
    static void Bake() => NavMeshBuilder.Bake(new NavMeshBuildSettings
    {
        bounds = new Bounds(new Vector3(0, 2, 0), new Vector3(40, 8, 40)),
        cellSize = 0.4f,
        agentRadius = 0.4f,
        agentHeight = 1.8f,
        layerMask = CombatLayers.CameraObstacles,
    });

    [Theory]
    [InlineData(EnemyKind.Zombie)]
    [InlineData(EnemyKind.Soldier)]
    public void A_hunting_enemy_goes_round_a_wall_to_reach_the_player(EnemyKind kind)
    {
        using var rt = new Runtime();
        ArenaFixture.Floor(40f);
        // a wall between them, open only past x = 6
        ArenaFixture.Wall(new Vector3(-5, 1.5f, 2), new Vector3(22, 3, 0.6f));
        var rig = ArenaFixture.Player(new Vector3(0, 0, -5));
        // Keeps the player alive during the attack, since enemies stop attacking a dead one.
        rig.health.invulnerable = true;
        Bake();
        var enemy = EngineObject.Instantiate(EnemyPrefabs.Create(kind, e => e.huntOnStart = true), new Vector3(0, 0, 10), Quaternion.Euler(0, 180, 0)).GetComponent<EnemyAI>()!;

        float widest = 0f;
        bool crossedWall = false;
        // Gives up after 1200 ticks, or 20 seconds, and ends early once the enemy attacks.
        for (int f = 0; f < 60 * 20 && enemy.state != EnemyState.Attack; f++)
        {
            rt.Tick(1f / 60);
            var p = enemy.transform.position;
            widest = MathF.Max(widest, p.X);
            // The wall fills z from 1.7 to 2.3 and ends at x = 6, so a position in that band with
            // x below 5.6 means walking through it; the 0.4 is slack at the corner.
            crossedWall |= p.X < 5.6f && MathF.Abs(p.Z - 2f) < 0.3f;
        }

        Assert.True(enemy.agent!.isOnNavMesh);
        Assert.Equal(EnemyState.Attack, enemy.state);
        Assert.True(widest > 6f, $"went no wider than x = {widest}");
        Assert.False(crossedWall);
        Assert.True(enemy.canSeeTarget);
        rt.Advance(2f);
        Assert.True(kind == EnemyKind.Zombie ? enemy.meleeHits > 0 : enemy.weapon!.shotsFired > 0);
        Assert.DoesNotContain(rt.Logs!.Lines, l => l.Level != LogLevel.Info);
    }
}

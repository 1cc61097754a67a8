/*
 * Runs the arena with its player and three enemies and checks the chase, the fight and the
 * respawn. Build makes the scene in a fresh Runtime and returns the ArenaWorld, through which the
 * tests reach the enemies, the player and the kill and respawn counts. In the fight, AimAt turns
 * the camera while held mouse buttons do the shooting, so hits come through the input path.
 */
using System.Numerics;
using Strikepoint.Engine;

public class ArenaSceneTests
{
    /// <summary>
    /// The callback fills the captured variable, so BuildScene must have run it before returning;
    /// the null-forgiving return relies on that.
    /// </summary>
    static ArenaWorld Build(Runtime rt)
    {
        ArenaWorld? world = null;
        rt.BuildScene("Arena", () => world = ArenaScene.BuildWorld());
        return world!;
    }

    // Turns the follow camera so the screen centre looks at the enemy's chest.
    static void AimAt(ArenaWorld w, EnemyAI e)
    {
        var cam = w.player.followCamera;
        var from = w.player.cameraObject.transform.position;
        var to = e.transform.position + new Vector3(0, 1.1f, 0) - from;
        // Yaw runs from +Z towards +X: an enemy straight along +X gives Atan2(1, 0), which is 90
        // degrees.
        cam.yaw = MathF.Atan2(to.X, to.Z) * Mathf.Rad2Deg;
        // Negated, so a target below the camera gives a positive pitch. The clamp keeps a rounding
        // error from pushing the ratio outside the range of Asin, which would give NaN.
        cam.pitch = -MathF.Asin(Math.Clamp(to.Y / to.Length(), -1f, 1f)) * Mathf.Rad2Deg;
    }

    [Fact]
    public void The_three_enemies_come_for_the_player()
    {
        using var rt = new Runtime();
        var world = Build(rt);
        var zombie = world.enemies.Single(e => e.kind == EnemyKind.Zombie);
        float start = Vector3.Distance(zombie.transform.position, ArenaScene.PlayerStart);

        rt.Advance(4f);

        Assert.Equal(3, EnemyRegistry.Current.LiveCount);
        Assert.True(world.enemies.All(e => e.state is EnemyState.Chase or EnemyState.Attack), string.Join(",", world.enemies.Select(e => $"{e.kind}:{e.state}:{e.transform.position}:{e.target}")) + string.Join(";", rt.Logs!.Messages));
        Assert.True(Vector3.Distance(zombie.transform.position, world.player.player.transform.position) < start - 8f);
        Assert.Empty(rt.Logs!.Errors);
    }

    [Fact]
    public void The_player_aims_and_shoots_all_three_with_hit_feedback_and_floating_numbers()
    {
        using var rt = new Runtime();
        var world = Build(rt);
        world.player.health.invulnerable = true;
        int numbers = 0;
        // Sampled inside the hit callback, because the floating numbers may be gone when the loop
        // ends.
        world.player.feedback.onHitMarker.AddListener(_ => numbers = Math.Max(numbers, FloatingTextLayer.Current.LiveCount));
        rt.Advance(0.5f);
        // Neither button is released, so aiming and firing go on while the loop only turns the
        // camera.
        new TestInput(rt).MouseDown(960, 540, 1).MouseDown(960, 540, 0);

        // Turns to the nearest living enemy each frame. The limit of 2400 frames, 40 s, makes a
        // stalled fight fail instead of running forever.
        for (int f = 0; f < 60 * 40 && !world.cleared; f++)
        {
            var target = world.enemies.Where(e => e.state != EnemyState.Dead)
                .OrderBy(e => Vector3.Distance(e.transform.position, world.player.player.transform.position)).FirstOrDefault();
            if (target is not null) AimAt(world, target);
            rt.Tick(1f / 60);
        }

        Assert.True(world.cleared);
        Assert.Equal(3, world.kills);
        Assert.True(world.player.feedback.hitsShown >= 3);
        Assert.True(numbers > 0);
        Assert.Contains("Arena: cleared", rt.Logs!.Messages);
        Assert.Empty(rt.Logs.Errors);
    }

    [Fact]
    public void A_fallen_player_gets_up_at_the_start_three_seconds_later_and_the_enemies_leave_the_body_alone()
    {
        using var rt = new Runtime();
        var world = Build(rt);
        rt.Advance(1f);
        // Moved off the start first, so that the distance check at the end proves the respawn
        // brought the player back.
        world.player.controller.Teleport(new Vector3(5, 0, -10), Quaternion.Identity);
        world.player.health.TakeDamage(1000f, Vector3.Zero);
        rt.Advance(1f);
        Assert.True(world.player.driver.state.isDead);
        Assert.All(world.enemies, e => Assert.NotEqual(EnemyState.Attack, e.state));

        // With the second already passed this makes 3.2 s, just beyond the respawn delay.
        rt.Advance(2.2f);

        Assert.Equal(1, world.respawns);
        Assert.False(world.player.health.isDead);
        Assert.Equal(world.player.health.maxHealth, world.player.health.currentHealth);
        Assert.InRange(Vector3.Distance(world.player.player.transform.position, ArenaScene.PlayerStart), 0f, 0.5f);
        Assert.False(world.player.driver.state.isDead);
    }
}

/*
 * Puts players, enemies and loose bodies outside a running campaign world and checks how the
 * safety net recovers each one. Every test starts a world, lets it run so that things settle,
 * moves one object out of bounds, ticks a frame or two and then reads the net's counters and the
 * object's state. The settling time matters, because the recovered position is compared with the
 * ground the object stood on before the drop.
 */
using System.Numerics;
using Strikepoint.Engine;

/// <summary>Whatever drops under a world is handled at once: the player back on its ground, an enemy counted out, a body put back.</summary>
public class WorldSafetyNetTests
{
    /// <summary>
    /// Looked up afresh on each access, so it finds the net of the world the current test has
    /// built; read it only once that world exists.
    /// </summary>
    static WorldSafetyNet Net => EngineObject.FindObjectOfType<WorldSafetyNet>()!;

    public static TheoryData<EnvironmentType> Worlds => new(EnvironmentCatalog.All);

    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_player_dropped_below_the_floor_is_back_on_its_last_ground_behind_a_fade_with_a_line_of_text(EnvironmentType world)
    {
        using var w = new GamePlayWorld(ModeType.Campaign, world, 1, testMode: true);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        w.Advance(1f);
        var ground = w.Player.transform.position;
        var plan = GamePlaySpawners.Layout(world);

        // Only the height changes by more than a trifle: x and z stay those of the recorded
        // ground, 30 units under the floor.
        w.Player.GetComponent<ThirdPersonController>()!.Teleport(new Vector3(ground.X, plan.Floor - 30f, ground.Z), Quaternion.Identity);
        w.rt.Tick(GamePlayWorld.Frame);

        Assert.Equal(1, Net.playerReturns);
        Assert.True(Vector3.Distance(w.Player.transform.position, ground) < 0.5f, $"{world}: back at {w.Player.transform.position}, stood at {ground}");
        var message = GamePlayWorld.Object<Text>("Safety Net Message");
        Assert.True(message.gameObject.activeInHierarchy);
        Assert.Equal(WorldSafetyNet.PlayerBackText, message.text);
        // The screen must be more than half covered one tick after the return, and practically
        // clear again three seconds later, when the message is gone too.
        Assert.True(GamePlayWorld.Object<Image>("Safety Net Fade").color.a > 0.5f);

        w.Advance(3f);
        Assert.False(message.gameObject.activeInHierarchy);
        Assert.True(GamePlayWorld.Object<Image>("Safety Net Fade").color.a < 0.01f);
        // Checked after the wait, so a player who was put back but then fell again would fail
        // here.
        Assert.True(w.Player.transform.position.Y > plan.Floor + 2f);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_player_that_slips_past_the_edge_comes_back_inside()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1, testMode: true);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        w.Advance(1f);
        var plan = GamePlaySpawners.Layout(EnvironmentType.City);

        // Out sideways this time, 20 units past the half size at a height of 0.1, so the return
        // has to come from the edge and not from a deep fall.
        w.Player.GetComponent<ThirdPersonController>()!.Teleport(new Vector3(plan.HalfSize + 20f, 0.1f, 0), Quaternion.Identity);
        w.rt.Tick(GamePlayWorld.Frame);

        Assert.Equal(1, Net.playerReturns);
        Assert.True(plan.Inside(w.Player.transform.position, 1f));
    }

    [Fact]
    public void An_enemy_dropped_below_the_floor_is_removed_and_counted_so_the_mission_can_still_be_won()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.Desert, 1, testMode: true);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        w.Advance(3f);
        var enemies = w.LiveEnemies();
        // The full count is confirmed first, so the single death counted below can be put down to
        // the drop.
        Assert.Equal(MissionSetup.TestEnemies, enemies.Count);
        var plan = GamePlaySpawners.Layout(EnvironmentType.Desert);

        enemies[0].transform.position = new Vector3(0, plan.Floor - 50f, 0);
        w.rt.Tick(GamePlayWorld.Frame);
        w.rt.Tick(GamePlayWorld.Frame);

        Assert.True(enemies[0].IsDestroyed);
        Assert.Equal(1, GamePlayWorld.Gm.enemiesDied);
        Assert.Equal(1, Net.enemiesRemoved);
        // The fallen enemy was not shot, yet the mission must still complete once the others are
        // dealt with, which depends on its removal having been counted.
        w.KillWaves(MissionSetup.TestEnemies, 20f);
        w.Advance(8f);
        Assert.True(w.Mission.isComleted);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_body_with_a_return_marker_is_put_back_on_the_ground_it_last_stood_on_and_stopped()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.Jungle, 1, testMode: true);
        w.Start();
        // Starts 1.5 units up and 3 to the side of the player, leaving two seconds to come to rest
        // and be given a safe spot.
        var at = w.Player.transform.position + new Vector3(3f, 1.5f, 0);
        var car = new GameObject("Traffic Car");
        car.transform.position = at;
        car.AddComponent<BoxCollider>().size = new Vector3(1.8f, 1.4f, 4f);
        var body = car.AddComponent<Rigidbody>();
        var marker = car.AddComponent<SafetyNetReturn>();
        w.Advance(2f);
        Assert.True(marker.hasSafe);
        var ground = marker.lastSafe;

        car.transform.position = new Vector3(at.X, -500f, at.Z);
        // The downward speed makes the later limit of 5 meaningful: moving the body back without
        // stopping it would leave it near 80.
        body.velocity = new Vector3(0, -80f, 0);
        w.rt.Tick(GamePlayWorld.Frame);

        Assert.Equal(1, marker.returns);
        Assert.True(Vector3.Distance(car.transform.position, ground) < 1f, $"put back at {car.transform.position}, stood at {ground}");
        Assert.True(body.velocity.Length() < 5f);

        // A vehicle with its own way back gets the ground instead.
        Vector3? asked = null;
        // This callback only records the point it is given. The exact comparison below also
        // requires the remembered ground to be unchanged by the first return.
        marker.putBack = g => asked = g;
        car.transform.position = new Vector3(at.X, -500f, at.Z);
        w.rt.Tick(GamePlayWorld.Frame);
        Assert.Equal(ground, asked);
    }
}

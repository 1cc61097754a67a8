/*
 * Checks which enter, stay and exit notices the physics world sends when colliders meet triggers,
 * and how it keeps track of touching pairs. TriggerLog components write each notice into the
 * shared journal as label, event and the other object's name, and tests compare the journal after
 * stepping. Notices arise during Step, so a move or switch shows up only after the next one.
 * Several tests clear the journal midway to look at later notices alone.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class PhysicsWorldTests : IDisposable
{
    readonly Runtime rt = new();
    readonly List<string> journal = new();
    public void Dispose() => rt.Dispose();

    void Step() => rt.Tick(0.02f);

    (BoxCollider zone, Rigidbody ball) ZoneAndBall(Vector3 ballAt)
    {
        // The zone reaches 1 from the origin and the ball's radius is 0.5, so on the x axis they
        // touch while the ball's centre is within 1.5. The ball is kinematic and stays where it is
        // put.
        var zone = Build.Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        TriggerLog.On(zone, "zone", journal);
        var ball = Build.Ball("Ball", ballAt, kinematic: true);
        TriggerLog.On(ball, "ball", journal);
        return (zone, ball);
    }

    [Fact]
    public void A_body_moving_through_a_trigger_enters_once_and_leaves_once_on_both_sides()
    {
        var (_, ball) = ZoneAndBall(new Vector3(-5f, 0f, 0f));
        Step();
        Assert.Empty(journal);

        ball.MovePosition(Vector3.Zero);
        Step();
        Assert.Equal(new[] { "zone enter Ball", "ball enter Zone" }, journal);

        journal.Clear();
        // Still inside the zone, so the pair goes on and neither side hears a second enter.
        ball.MovePosition(new Vector3(0.5f, 0f, 0f));
        Step();
        Step();
        Assert.Empty(journal);

        ball.MovePosition(new Vector3(5f, 0f, 0f));
        Step();
        Assert.Equal(new[] { "zone exit Ball", "ball exit Zone" }, journal);
    }

    [Fact]
    public void A_trigger_touching_two_bodies_tracks_each_pair_on_its_own()
    {
        var (_, first) = ZoneAndBall(new Vector3(0.5f, 0f, 0f));
        var second = Build.Ball("Second", new Vector3(-0.5f, 0f, 0f), kinematic: true);
        Step();
        // The second ball has no log of its own, so its meeting with the zone leaves one line
        // instead of two.
        Assert.Equal(new[] { "zone enter Ball", "ball enter Zone", "zone enter Second" }, journal);

        journal.Clear();
        first.MovePosition(new Vector3(9f, 0f, 0f));
        Step();
        Assert.Equal(new[] { "zone exit Ball", "ball exit Zone" }, journal);
        // The zone's pair with the second ball outlives the first ball's exit.
        Assert.Equal(1, rt.GetSystem<PhysicsWorld>().TriggerPairCount);
    }

    /// <summary>
    /// The flag tells whether the change can be undone, so that the collider can enter again.
    /// </summary>
    public static TheoryData<string, bool> WaysToLeave => new()
    {
        { "disable the collider", true },
        { "deactivate the object", true },
        { "destroy the object", false },
        { "destroy the collider", false },
    };

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void A_collider_that_stops_taking_part_inside_a_trigger_leaves_it_for_the_other_side_only(string way, bool canReturn)
    {
        var (_, ball) = ZoneAndBall(Vector3.Zero);
        var collider = ball.GetComponent<SphereCollider>()!;
        Step();
        journal.Clear();

        switch (way)
        {
            case "disable the collider": collider.enabled = false; break;
            case "deactivate the object": ball.gameObject.SetActive(false); break;
            case "destroy the object": EngineObject.Destroy(ball.gameObject); break;
            case "destroy the collider": EngineObject.DestroyImmediate(collider); break;
        }
        Step();
        // A second step shows that the exit is sent once and not repeated.
        Step();
        Assert.Equal(new[] { "zone exit Ball" }, journal);
        Assert.Equal(0, rt.GetSystem<PhysicsWorld>().TriggerPairCount);
        if (!canReturn) return;

        journal.Clear();
        // Only one of these was switched off, depending on the case; setting the other changes
        // nothing.
        collider.enabled = true;
        ball.gameObject.SetActive(true);
        Step();
        Assert.Equal(new[] { "zone enter Ball", "ball enter Zone" }, journal);
    }

    [Fact]
    public void A_trigger_that_switches_itself_off_on_enter_is_not_told_that_the_body_left()
    {
        var (zone, _) = ZoneAndBall(Vector3.Zero);
        // The zone goes off while enter notices are still being sent. The ball still gets its
        // enter and later an exit, but the disabled zone hears no exit.
        zone.GetComponent<TriggerLog>()!.OnEnter = _ => zone.enabled = false;
        Step();
        Step();
        Assert.Equal(new[] { "zone enter Ball", "ball enter Zone", "ball exit Zone" }, journal);
    }

    [Fact]
    public void Switching_a_collider_off_and_on_between_steps_sends_nothing()
    {
        var (_, ball) = ZoneAndBall(Vector3.Zero);
        Step();
        journal.Clear();
        var c = ball.GetComponent<SphereCollider>()!;
        // Pairs are judged by the state found at the step, so a collider that is back on by then
        // never left.
        c.enabled = false;
        c.enabled = true;
        Step();
        Assert.Empty(journal);
    }

    public static TheoryData<string, bool, bool, bool> Pairings => new()
    {
        // mover kind, mover is a trigger, other is a trigger, reports
        { "no body", false, true, false },
        { "no body", true, true, false },
        { "kinematic", false, true, true },
        { "dynamic", false, true, true },
        { "controller", false, true, true },
        { "kinematic", true, false, true },
        { "kinematic", true, true, true },
        { "kinematic", false, false, false },
    };

    [Theory]
    [MemberData(nameof(Pairings))]
    public void A_pair_reports_when_one_side_is_a_trigger_and_one_side_moves_by_a_body_or_controller(string mover, bool moverTrigger, bool otherTrigger, bool reports)
    {
        Build.Box("Other", Vector3.Zero, new Vector3(2f, 2f, 2f), otherTrigger);
        Collider m;
        // Feet at y = -1 put the walker's centre at the origin, inside the other box. The trigger
        // flag is not used for a controller.
        if (mover == "controller") m = Build.Walker(new Vector3(0f, -1f, 0f));
        else
        {
            m = Build.Sphere("Mover", Vector3.Zero, 0.5f, moverTrigger);
            if (mover != "no body")
            {
                var rb = m.gameObject.AddComponent<Rigidbody>();
                rb.isKinematic = mover == "kinematic";
                // Without this the dynamic body would be pulled down during the step.
                rb.useGravity = false;
            }
        }
        TriggerLog.On(m, "mover", journal);
        Step();
        // Only the mover's side is checked; the kinematic pair without any trigger must stay
        // silent.
        Assert.Equal(reports, journal.Contains("mover enter Other"));
    }

    [Fact]
    public void Layers_told_to_ignore_each_other_never_pair()
    {
        LayerMask.SetLayerName(8, "Ghost");
        var (zone, ball) = ZoneAndBall(Vector3.Zero);
        ball.gameObject.layer = LayerMask.NameToLayer("Ghost");
        // The zone is on layer 0 and the ball on 8. The rule holds in both directions, as the
        // check with swapped arguments shows.
        Physics.IgnoreLayerCollision(0, 8);
        Step();
        Assert.Empty(journal);
        Assert.True(Physics.GetIgnoreLayerCollision(8, 0));
        // Overlap queries go by their mask alone, so both colliders are still found.
        Assert.Same(zone, Physics.OverlapSphere(Vector3.Zero, 0.1f, LayerMask.GetMask("Default"), QueryTriggerInteraction.Collide).Single());
        Assert.Same(ball.GetComponent<SphereCollider>(), Physics.OverlapSphere(Vector3.Zero, 0.1f, LayerMask.GetMask("Ghost")).Single());
    }

    [Fact]
    public void A_collider_below_a_body_also_tells_the_body_object()
    {
        var zone = Build.Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        var car = new GameObject("Car");
        car.transform.position = new Vector3(0f, 0f, 10f);
        car.AddComponent<Rigidbody>().isKinematic = true;
        var bumper = new GameObject("Bumper", car.transform);
        var box = bumper.AddComponent<BoxCollider>();
        TriggerLog.On(car.transform, "car", journal);
        TriggerLog.On(box, "bumper", journal);
        TriggerLog.On(zone, "zone", journal);
        Step();
        car.GetComponent<Rigidbody>()!.MovePosition(Vector3.Zero);
        Step();
        // The notice goes to the collider's object and to the body's object above it, while the
        // zone hears the name of the collider's object. Sorting leaves the order of sending open.
        Assert.Equal(new[] { "bumper enter Zone", "car enter Zone", "zone enter Bumper" }, journal.Order());
        Assert.Same(car.GetComponent<Rigidbody>(), box.attachedRigidbody);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_others_still_hear()
    {
        var (zone, ball) = ZoneAndBall(new Vector3(9f, 0f, 0f));
        zone.GetComponent<TriggerLog>()!.Throw = true;
        // This log sits on the same object as the failing one, so it proves that one handler's
        // exception does not stop the next.
        var second = TriggerLog.On(zone, "second", journal);
        ball.MovePosition(Vector3.Zero);
        Step();
        Assert.Contains("second enter Ball", journal);
        Assert.Contains(rt.Logs!.Errors, e => e.Contains("TriggerLog.OnTriggerEnter on 'Zone'") && e.Contains("handler failed"));
    }

    [Fact]
    public void Stay_notices_come_every_step_in_between()
    {
        var (zone, _) = ZoneAndBall(Vector3.Zero);
        zone.GetComponent<TriggerLog>()!.Stays = true;
        Step();
        Step();
        Step();
        // The first step sends the enter, so three steps give two stays.
        Assert.Equal(2, journal.Count(l => l == "zone stay Ball"));
    }

    [Fact]
    public void Loading_another_scene_drops_pairs_without_notices()
    {
        var keeper = Build.Ball("Keeper", Vector3.Zero, kinematic: true);
        EngineObject.DontDestroyOnLoad(keeper.gameObject);
        TriggerLog.On(keeper, "keeper", journal);
        Build.Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        Step();
        Assert.Equal(new[] { "keeper enter Zone" }, journal);

        // The keeper survives the load and the zone does not, yet the keeper gets no exit: the
        // journal still holds only its enter.
        rt.BuildScene("next", () => { });
        Step();
        Assert.Single(journal);
        Assert.Empty(rt.Logs!.Errors);
    }
}

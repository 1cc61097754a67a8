/*
 * Checks that the mission's end zone reacts only to a body whose tag fits the trigger's
 * PlayerType. A kinematic walker starts outside the box, is moved to its centre by physics steps,
 * and the Complete panel of the MissionRig shows whether the mission ended.
 */
using System.Numerics;
using Strikepoint.Engine;

public class LevelCompletTriggerTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static void Trigger(PlayerType type)
    {
        var go = new GameObject("End Point");
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(4, 4, 4);
        go.AddComponent<LevelCompletTrigger>().triggerType = type;
    }

    static Rigidbody Walker(string tag)
    {
        var go = new GameObject(tag) { tag = tag };
        // The trigger box reaches only 2 m from the origin, so the walker begins well outside it.
        go.transform.position = new Vector3(-20, 0, 0);
        go.AddComponent<SphereCollider>().radius = 0.4f;
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        return body;
    }

    /// <summary>
    /// MovePosition takes effect in a physics step, so ticks must follow before the entry can be
    /// noticed.
    /// </summary>
    void WalkIn(Rigidbody who)
    {
        who.MovePosition(Vector3.Zero);
        rt.Tick(0.02f);
        rt.Tick(0.02f);
    }

    [Theory]
    [InlineData(PlayerType.Player, "Camel", false)]
    [InlineData(PlayerType.Player, "Player", true)]
    [InlineData(PlayerType.Camel, "Player", false)]
    [InlineData(PlayerType.Camel, "Camel", true)]
    [InlineData(PlayerType.Car, "Player", false)]
    public void Only_the_matching_form_ends_the_mission(PlayerType type, string tag, bool completes)
    {
        var rig = MissionRig.Build(4);
        Trigger(type);
        WalkIn(Walker(tag));
        rt.Advance(6f);
        Assert.Equal(completes, rig.Complete.activeSelf);
    }

    [Fact]
    public void The_trigger_stays_armed_for_a_second_entry()
    {
        var rig = MissionRig.Build(4);
        Trigger(PlayerType.Player);
        var player = Walker("Player");
        WalkIn(player);
        rt.Advance(0.5f);
        // The panel is hidden and the walker taken out again, so a second showing can come only
        // from a new entry.
        rig.Complete.SetActive(false);
        player.MovePosition(new Vector3(-20, 0, 0));
        rt.Tick(0.02f);
        WalkIn(player);
        rt.Advance(0.5f);
        Assert.True(rig.Complete.activeSelf);
    }
}

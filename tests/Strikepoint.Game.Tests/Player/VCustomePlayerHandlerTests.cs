/*
 * Moves a player through trigger volumes and checks what TransformationController holds
 * afterwards: its two buttons, carType, triggerType and trafficMainCar. Each test creates its
 * Runtime and then calls Build, which makes the floor, the controller, the player with the handler
 * and three volumes, and returns them in a Rig. StandAt teleports the player along x and advances
 * time, so that volume entries and exits happen between two rounds of checks.
 */
using System.Numerics;
using Strikepoint.Engine;

public class VCustomePlayerHandlerTests
{
    sealed class Rig
    {
        public TransformationController tc = null!;
        public PlayerRig player = null!;
        public GameObject carZone = null!, camelZone = null!, plainZone = null!;
    }

    /// <summary>A form switcher with bare buttons, a player with the handler, and three volumes along x: a traffic car's, a camel's, and one without a kind.</summary>
    static Rig Build(float camelAt)
    {
        var r = new Rig();
        ArenaFixture.Floor(200f);
        // The controller stays inactive until both buttons are assigned and hidden, so activation
        // finds them in place.
        var go = GameObject.CreateInactive("TC");
        r.tc = go.AddComponent<TransformationController>();
        r.tc.TPSToCarBtn = new GameObject("car button");
        r.tc.TPSToCamelBtn = new GameObject("camel button");
        r.tc.TPSToCarBtn.SetActive(false);
        r.tc.TPSToCamelBtn.SetActive(false);
        go.SetActive(true);
        r.player = ArenaFixture.Player(new Vector3(-30, 0.05f, 0));
        r.player.player.AddComponent<VCustomePlayerHandler>();
        var traffic = new GameObject("traffic car");
        r.carZone = Zone("car zone", new Vector3(0, 0, 0), PlayerType.TrafficCar, TrafficCarType.Blue, traffic);
        r.camelZone = Zone("camel zone", new Vector3(camelAt, 0, 0), PlayerType.Camel, TrafficCarType.None, null);
        r.plainZone = new GameObject("plain zone");
        r.plainZone.transform.position = new Vector3(30, 1, 0);
        var box = r.plainZone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(4, 2, 4);
        return r;
    }

    static GameObject Zone(string name, Vector3 at, PlayerType kind, TrafficCarType car, GameObject? main)
    {
        var go = new GameObject(name);
        // Raised by 1, the box of height 2 spans y 0 to 2 and meets a player standing on the
        // floor.
        go.transform.position = at + new Vector3(0, 1, 0);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(4, 2, 4);
        var v = go.AddComponent<VTriggerType>();
        v.triggerType = kind;
        v.carType = car;
        v.trafficCarMainGO = main;
        return go;
    }

    static void StandAt(Runtime rt, Rig r, float x)
    {
        // Time has to pass after the jump before the triggers' effects can be checked.
        r.player.controller.Teleport(new Vector3(x, 0.05f, 0), Quaternion.Identity);
        rt.Advance(0.1f);
    }

    [Fact]
    public void Walking_from_a_traffic_car_volume_into_a_camel_one_takes_the_camels_values_and_shows_only_the_mount_button()
    {
        using var rt = new Runtime();
        var r = Build(camelAt: 10f);
        StandAt(rt, r, 0f);
        Assert.True(r.tc.TPSToCarBtn!.activeSelf);
        Assert.Equal(TrafficCarType.Blue, r.tc.carType);
        Assert.Same(r.carZone.GetComponent<VTriggerType>(), r.tc.triggerType);
        Assert.Equal("traffic car", r.tc.trafficMainCar!.name);

        // One jump leaves the car volume (x -2 to 2) and enters the camel volume (8 to 12). The
        // entry's values must remain, not the cleared ones of the exit.
        StandAt(rt, r, 10f);
        Assert.False(r.tc.TPSToCarBtn.activeSelf);
        Assert.True(r.tc.TPSToCamelBtn!.activeSelf);
        Assert.Equal(TrafficCarType.None, r.tc.carType);
        Assert.Same(r.camelZone.GetComponent<VTriggerType>(), r.tc.triggerType);
        // the camel volume belongs to no traffic car
        Assert.Null(r.tc.trafficMainCar);
    }

    [Fact]
    public void Leaving_one_of_two_overlapping_volumes_hides_the_other_ones_button_too_until_the_next_entry()
    {
        using var rt = new Runtime();
        // With centres at 0 and 3 the volumes span x -2 to 2 and 1 to 5, so -1.5 is in the car's
        // alone, 1.5 in both and 4.5 in the camel's alone.
        var r = Build(camelAt: 3f);
        StandAt(rt, r, -1.5f);
        Assert.True(r.tc.TPSToCarBtn!.activeSelf);
        StandAt(rt, r, 1.5f);
        Assert.True(r.tc.TPSToCamelBtn!.activeSelf);

        // The player is still inside the camel volume, but the exit from the car's clears
        // everything and no new entry sets it again.
        StandAt(rt, r, 4.5f);
        Assert.False(r.tc.TPSToCarBtn.activeSelf);
        Assert.False(r.tc.TPSToCamelBtn.activeSelf);
        Assert.Null(r.tc.triggerType);
        Assert.Equal(TrafficCarType.None, r.tc.carType);
    }

    [Fact]
    public void Leaving_a_volume_without_a_kind_still_hides_both_buttons_and_keeps_the_volume_at_hand()
    {
        using var rt = new Runtime();
        var r = Build(camelAt: 10f);
        StandAt(rt, r, 30f);
        // Set by hand so that the exit has something to hide; the Van must stay, as this volume
        // has no VTriggerType.
        r.tc.TPSToCarBtnEnable(true);
        r.tc.TPSToCamelBtnEnable(true);
        r.tc.carType = TrafficCarType.Van;
        StandAt(rt, r, 40f);
        Assert.False(r.tc.TPSToCarBtn!.activeSelf);
        Assert.False(r.tc.TPSToCamelBtn!.activeSelf);
        Assert.Equal(TrafficCarType.Van, r.tc.carType);
    }
}

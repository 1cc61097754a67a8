/*
 * Checks the street networks and the cars that drive them without a player. The first test walks
 * over the lanes as plain geometry; the others put one car on the City network above a flat floor
 * and let time run. A car is tied to a lane either by being placed on it or, when switched back on
 * elsewhere, by finding the nearest. Distance from the lane lines is the common measure of whether
 * it keeps to the street.
 */
using System.Numerics;
using Strikepoint.Engine;

public class TrafficCarTests
{
    [Theory]
    [InlineData(EnvironmentType.City)]
    [InlineData(EnvironmentType.Moscow)]
    public void The_city_worlds_have_streets_whose_lanes_are_clear_and_lead_on(EnvironmentType world)
    {
        var network = TrafficRoads.For(world)!;
        var plan = EnvironmentCatalog.Plan(world);
        Assert.True(network.lanes.Count >= 8, $"{network.lanes.Count} lanes");
        foreach (var lane in network.lanes)
        {
            // Some lane must start where this one ends, otherwise a car would reach a dead end.
            Assert.NotNull(network.From(lane.To).FirstOrDefault());
            // Samples the lane every 2 m and asks for 1 m of open ground around each point.
            for (float t = 0; t <= lane.Length; t += 2f)
            {
                var p = lane.Start + lane.Direction * t;
                Assert.True(plan.IsOpen(p.X, p.Z, 1f), $"{world} lane {lane.From}->{lane.To} blocked at {p}");
            }
        }
        Assert.Null(TrafficRoads.For(EnvironmentType.Desert));
    }

    /// <summary>
    /// The car is put on its lane while still switched off, so it starts driving from there once
    /// active.
    /// </summary>
    static TrafficCarRig Car(TrafficNetwork network, TrafficLane lane, float along)
    {
        var rig = TrafficCarPrefab.Build(null, TrafficCarType.Blue, "car", network);
        rig.driver.PlaceOn(lane, along);
        rig.root.SetActive(true);
        return rig;
    }

    /// <summary>Distance from the nearest lane's line: small while the car keeps to the streets.</summary>
    static float OffLane(TrafficNetwork n, Vector3 p) => n.lanes.Min(l =>
    {
        // Lets the line run 7 m past both ends, so a car rounding a corner between two lanes is
        // not counted as astray. On a 50 m lane, a car 5 m beyond the end gets t = 55 and only its
        // sideways offset counts.
        float t = Math.Clamp(Vector3.Dot(p - l.Start, l.Direction), -7f, l.Length + 7f);
        return Vector3.Distance((l.Start + l.Direction * t).Flat, p.Flat);
    });

    [Fact]
    public void A_traffic_car_drives_on_from_lane_to_lane_keeping_to_the_street()
    {
        using var rt = new Runtime();
        CarFixture.Floor();
        var network = TrafficRoads.For(EnvironmentType.City)!;
        var car = Car(network, network.lanes[0], 5f);
        var last = car.root.transform.position;
        float worst = 0f, driven = 0f;
        var lanes = new HashSet<TrafficLane>();
        for (int i = 0; i < 40; i++)
        {
            rt.Advance(0.5f);
            var p = car.root.transform.position;
            // Adds straight lines between half-second samples, so corners come out slightly short.
            // The accepted 100 to 170 m over 20 s means 5 to 8.5 m/s.
            driven += Vector3.Distance(last, p);
            last = p;
            worst = MathF.Max(worst, OffLane(network, p));
            lanes.Add(car.driver.lane!);
        }
        // twenty seconds at town speed, round corners
        Assert.InRange(driven, 100f, 170f);
        Assert.True(lanes.Count >= 4, $"{lanes.Count} lanes");
        Assert.True(worst < 4f, $"strayed {worst} m from the lanes");
    }

    [Fact]
    public void It_stops_for_the_player_in_its_way_and_goes_on_once_the_way_is_clear()
    {
        using var rt = new Runtime();
        CarFixture.Floor();
        var network = TrafficRoads.For(EnvironmentType.City)!;
        // Needs more than 25 m so that the player, 16 m along, stands on the lane itself and not
        // at its corner.
        var lane = network.lanes.First(l => l.Length > 25f);
        var car = Car(network, lane, 0f);
        var player = ArenaFixture.Player(lane.Start + lane.Direction * 16f);
        rt.Advance(6f);
        Assert.True(car.driver.speed < 0.1f);
        float gap = Vector3.Distance(player.player.transform.position, car.root.transform.position);
        // Measured from centre to centre: half a car length plus 1 m leaves at least a metre
        // before the bumper.
        Assert.InRange(gap, CarMeshes.Length / 2 + 1f, 9f);

        player.controller.Teleport(lane.Start + lane.Direction * 16f + new Vector3(30, 0, 30), Quaternion.Identity);
        rt.Advance(2f);
        Assert.True(car.driver.speed > 3f);
    }

    [Fact]
    public void Switched_off_moved_and_switched_on_again_it_joins_the_nearest_lane()
    {
        using var rt = new Runtime();
        CarFixture.Floor();
        var network = TrafficRoads.For(EnvironmentType.City)!;
        var car = Car(network, network.lanes[0], 5f);
        rt.Advance(1f);
        car.root.SetActive(false);
        // Taken from the middle of the list, so it differs from lane 0, where the car began.
        var other = network.lanes[network.lanes.Count / 2];
        // Set 1 m off in x and z, so the car has to find the lane and steer back to its line.
        car.root.transform.SetPositionAndRotation(other.Start + other.Direction * 10f + new Vector3(1, 0, 1), Quaternion.LookRotation(other.Direction));
        car.root.SetActive(true);
        // Read without a tick, so the lane must be chosen during the switch-on itself.
        Assert.Same(other, car.driver.lane);
        var from = car.root.transform.position;
        rt.Advance(4f);
        Assert.True(Vector3.Distance(from, car.root.transform.position) > 10f);
        Assert.True(OffLane(network, car.root.transform.position) < 2f);
    }
}

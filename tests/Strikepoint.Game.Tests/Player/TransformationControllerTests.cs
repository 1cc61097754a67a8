/*
 * Plays the changes between walking, driving and riding a camel in the full gameplay scene. A test
 * stands the player in a trigger volume, which shows the button and sets the vehicle type, then
 * presses E and follows the switch through its delays. Some effects come in the frame of the
 * press, such as hiding the character, while cameras and controls follow later, so checks fall
 * just before and just after each delay. FormsWorld supplies the scene, the steps and the clock.
 * The controller is reached through its static instance, so it belongs to the world the running
 * test has built.
 */
using System.Numerics;
using Strikepoint.Engine;

public class TransformationControllerTests
{
    static TransformationController Tc => FormsWorld.Tc;

    [Fact]
    public void At_a_yellow_traffic_car_E_swaps_in_the_yellow_car_in_its_pose_hides_the_character_at_once_and_hands_over_the_camera_after_three_seconds()
    {
        using var f = new FormsWorld(EnvironmentType.City);
        var traffic = f.Traffic(TrafficCarType.Yellow);
        f.StandBeside(traffic.transform);
        Assert.True(Tc.TPSToCarBtn!.activeSelf);
        Assert.Equal(TrafficCarType.Yellow, Tc.carType);
        Assert.Contains(GamePlayForms.EnterCar, Tc.TPSToCarBtn.GetComponentInChildren<Text>()!.text);

        // Taken before the press, while the trigger is certainly the one the player stands in; a
        // neighbour's volume may overlap it.
        var zone = Tc.triggerType!.transform;
        f.input.PressKey(KeyCode.E);
        f.w.rt.Tick(GamePlayWorld.Frame);
        // Read after the tick, because the traffic car may still move during it before the swap.
        var pose = (zone.position, zone.rotation);
        var yellow = Tc.CarYellowCar!;
        Assert.False(traffic.gameObject.activeSelf);
        Assert.True(yellow.activeSelf);
        Assert.False(Tc.CarRedCar!.activeSelf);
        Assert.True(Vector3.Distance(pose.position, yellow.transform.position) < 0.05f);
        Assert.True(Quaternion.Angle(pose.rotation, yellow.transform.rotation) < 1f);
        Assert.False(f.Player.activeSelf);
        // The state already says Car although the camera changes only after the delay.
        Assert.Equal(PlayerType.Car, Tc.currentPlayer);
        Assert.False(Tc.TPSToCarBtn.activeSelf);

        // Ends 0.1 s before the delay is over, when the walking camera must still be on; the next
        // step goes past it.
        f.w.Advance(Tc.carEnteringDelay - 0.1f);
        Assert.False(Tc.CarCamera!.activeSelf);
        Assert.False(Tc.CarCanvas!.activeSelf);
        Assert.True(Tc.TPSCamera!.activeSelf);
        f.w.Advance(0.2f);
        Assert.True(Tc.CarCamera.activeSelf);
        Assert.True(Tc.CarCanvas.activeSelf);
        Assert.False(Tc.TPSCamera.activeSelf);
        Assert.Same(yellow.GetComponent<CarController>(), Tc.CarCamera.GetComponent<CarCamera>()!.TargetCar);
        Assert.True(Tc.CarControles[0].activeSelf);
        Assert.Empty(f.w.Errors);
    }

    [Fact]
    public void Leaving_after_driving_away_puts_the_traffic_car_where_the_car_stands_the_character_at_its_door_and_ends_the_car_after_3_55_s()
    {
        using var f = new FormsWorld(EnvironmentType.City);
        var traffic = f.Traffic(TrafficCarType.Yellow);
        f.StandBeside(traffic.transform);
        // Kept so that the drive can be shown to have moved the car. Otherwise a traffic car that
        // merely reappeared at its old place would pass.
        var entered = traffic.transform.position;
        f.PressUse();
        f.w.Advance(Tc.carEnteringDelay + 0.1f);
        var car = Tc.CarYellowCar!;
        f.input.HoldKey(KeyCode.W);
        f.w.Advance(2.5f);
        f.input.ReleaseKey(KeyCode.W);
        f.w.Advance(0.1f);
        Assert.True(Vector3.Distance(entered, car.transform.position) > 8f, "drove away");

        var t = car.GetComponent<VTriggerType>()!;
        f.PressUse();
        // Read after the press, when the car is already frozen as kinematic, so both marks stay
        // put for the later comparisons.
        var park = (t.carCarPos!.position, t.carPlayerEntringPos!.position);
        Assert.True(Vector3.Distance(park.Item1, traffic.transform.position) < 0.05f);
        // Moved to its parking place at once but kept hidden until the character is out.
        Assert.False(traffic.gameObject.activeSelf);
        Assert.True(car.GetComponent<Rigidbody>()!.isKinematic);

        float gone = f.Until(() => !car.activeSelf, 5f);
        // The door delay and the entering delay run one after the other, so the car disappears
        // after their sum, give or take 0.05 s.
        Assert.InRange(gone, TransformationController.CarExitDoorDelay + Tc.carEnteringDelay - 0.05f, TransformationController.CarExitDoorDelay + Tc.carEnteringDelay + 0.05f);
        Assert.True(traffic.gameObject.activeSelf);
        // Compares on the flat, so the height at which the character stands does not matter.
        Assert.True(Vector3.Distance(park.Item2.Flat, f.Player.transform.position.Flat) < 0.3f);
        Assert.True(f.Player.activeSelf);
        Assert.Equal(PlayerType.Player, Tc.currentPlayer);
        Assert.True(Tc.TPSCamera!.activeSelf);
        Assert.False(Tc.CarCamera!.activeSelf);
        // Unfrozen again on the way out, otherwise the next ride could not move.
        Assert.False(car.GetComponent<Rigidbody>()!.isKinematic);
        // Character and camera must both be back under the walking controls' parent.
        Assert.Same(Tc.TPSControlelsParent!.transform, f.Player.transform.parent);
        Assert.Same(Tc.TPSControlelsParent.transform, Tc.TPSCamera.transform.parent);
        Assert.True(Tc.TPSControles[0].activeSelf);
        Assert.False(Tc.CarControles[0].activeSelf);
    }

    [Fact]
    public void A_pause_stalls_a_switch_but_not_the_real_time_switch_off_of_the_cars()
    {
        using var f = new FormsWorld(EnvironmentType.City, start: false);
        // Switched on by hand so that the check after the delay sees a real change and not cars
        // that were off anyway.
        foreach (var car in new[] { Tc.CarRedCar!, Tc.CarYellowCar!, Tc.CarBlueCar!, Tc.CarVan! }) car.SetActive(true);
        // With game time stopped, only a wait in real time can still switch the cars off.
        Time.timeScale = 0f;
        f.w.Advance(TransformationController.CarsOffDelay + 0.1f);
        Assert.False(Tc.CarRedCar!.activeSelf);
        Assert.False(Tc.CarVan!.activeSelf);

        Time.timeScale = 1f;
        f.w.Start();
        var traffic = f.Traffic(TrafficCarType.Blue);
        f.StandBeside(traffic.transform);
        f.PressUse();
        // Pauses right after the press: the car has been swapped in, but the camera is still
        // waiting in game time.
        Time.timeScale = 0f;
        f.w.Advance(Tc.carEnteringDelay + 1f);
        Assert.False(Tc.CarCamera!.activeSelf);
        Assert.True(Tc.CarBlueCar!.activeSelf);
        Time.timeScale = 1f;
        // The pause lasted longer than the whole delay and yet counted for nothing, so nearly all
        // of it has to pass again here.
        f.w.Advance(Tc.carEnteringDelay);
        Assert.True(Tc.CarCamera.activeSelf);
    }

    [Fact]
    public void A_car_entered_before_the_first_switch_off_stays_on()
    {
        using var f = new FormsWorld(EnvironmentType.City, start: false);
        f.w.Start();
        var traffic = f.Traffic(TrafficCarType.Red);
        f.StandBeside(traffic.transform);
        Assert.True(Tc.TPSToCarBtn!.activeSelf);
        f.PressUse();
        Assert.Equal(PlayerType.Car, Tc.currentPlayer);
        // The delay runs out while the player sits in the car, which is the moment the switch-off
        // could wrongly take it.
        f.w.Advance(TransformationController.CarsOffDelay + 0.5f);
        // the car got into (a neighbour may have pulled up in the same volume) stays; the others go
        var inUse = Tc.CarFor(Tc.carType)!;
        // Exactly the car in use may be active, which also requires the other three to have gone.
        foreach (var car in new[] { Tc.CarRedCar!, Tc.CarYellowCar!, Tc.CarBlueCar!, Tc.CarVan! })
            Assert.Equal(car == inUse, car.activeSelf);
    }

    [Fact]
    public void A_press_at_a_trigger_of_no_car_type_is_ignored_with_one_log_line()
    {
        using var f = new FormsWorld(EnvironmentType.City);
        // Sets the type by hand and calls the switch directly, which gets past the button that
        // would otherwise stay hidden.
        Tc.carType = TrafficCarType.None;
        Tc.ChangeTPSToCar();
        f.w.Advance(0.2f);
        Assert.Equal(PlayerType.Player, Tc.currentPlayer);
        Assert.True(f.Player.activeSelf);
        // The refusal must leave one message, and the checks above show that it changes neither
        // state nor character.
        Assert.Single(f.w.rt.Logs!.Messages, l => l.Contains("no drivable car"));
    }

    [Fact]
    public void Mounting_riding_and_dismounting_the_camel_leaves_both_switch_buttons_hidden()
    {
        using var f = new FormsWorld(EnvironmentType.Desert);
        var empty = Tc.CamelEmpty!;
        f.StandBeside(empty.transform);
        Assert.True(Tc.TPSToCamelBtn!.activeSelf);
        Assert.False(Tc.TPSToCarBtn!.activeSelf);

        f.PressUse();
        Assert.Equal(PlayerType.Camel, Tc.currentPlayer);
        Assert.False(empty.activeSelf);
        Assert.True(Tc.CamelPlayerControler!.activeSelf);
        Assert.False(Tc.TPSToCamelBtn.activeSelf);
        // Unlike in a car, the character stays active and is attached to the saddle, so it moves
        // with the camel.
        Assert.True(f.Player.activeInHierarchy, "the rider stays in sight");
        Assert.Same(Tc.CamelPlayerPos, f.Player.transform.parent);
        f.w.Advance(Tc.CameltoTPSDelay + 0.1f);
        Assert.True(Tc.CamelToTPSBtn!.activeSelf);
        Assert.True(Tc.CamelCamera!.activeSelf);
        Assert.False(Tc.TPSCamera!.activeSelf);

        // the rider shoots from the saddle, aiming with the camel camera
        var weapon = f.Player.GetComponentInChildren<WeaponController>()!;
        int shots = weapon.shotsFired;
        f.input.PressKey(KeyCode.LeftControl);
        // One key press over several frames must add exactly one shot.
        f.w.Advance(0.1f);
        Assert.Equal(shots + 1, weapon.shotsFired);
        Assert.Same(Tc.CamelCamera.GetComponent<Camera>(), weapon.aimCamera);

        var from = Tc.CamelPlayerControler.transform.position;
        f.input.HoldKey(KeyCode.W);
        f.w.Advance(3f);
        f.input.ReleaseKey(KeyCode.W);
        var camel = Tc.CamelPlayerControler.GetComponent<CamelController>()!;
        Assert.Equal(CamelGait.Trot, camel.gait);
        // Rides on without the key for 1.5 s, so the gait was read while the camel still had its
        // pace and the dismount comes later.
        f.w.Advance(1.5f);
        Assert.True(Vector3.Distance(from, Tc.CamelPlayerControler.transform.position) > 5f, "rode on");

        f.PressUse();
        float took = f.Until(() => Tc.currentPlayer == PlayerType.Player, 3f);
        // Getting off takes the dismount delay plus the delay back to walking, one after the
        // other.
        Assert.InRange(took, TransformationController.CamelDismountDelay + Tc.CameltoTPSDelay - 0.05f, TransformationController.CamelDismountDelay + Tc.CameltoTPSDelay + 0.05f);
        // The character now stands beside the empty camel, where a trigger could show its button
        // again, so all three have to be hidden at this moment.
        Assert.False(Tc.TPSToCamelBtn.activeSelf);
        Assert.False(Tc.TPSToCarBtn.activeSelf);
        Assert.False(Tc.CamelToTPSBtn.activeSelf);
        Assert.True(empty.activeSelf);
        Assert.False(Tc.CamelPlayerControler.activeSelf);
        // The empty camel takes over the place of the ridden one, which is more than 5 m from
        // where the ride began.
        Assert.True(Vector3.Distance(empty.transform.position, Tc.CamelPlayerControler.transform.position) < 0.01f, "the camel stays where the ride ended");
        Assert.True(Tc.TPSCamera.activeSelf);
        Assert.Same(Tc.TPSControlelsParent!.transform, f.Player.transform.parent);
        Assert.Empty(f.w.Errors);
    }
}

/*
 * Drives a physics car on a flat floor and checks springs, speed limits, steering, drifting and
 * wall contact. A test places the car through CarFixture, sets its controls once, lets time run
 * and reads the controller's speeds and flags. Controls stay as set until the next Drive call, so
 * long runs need only one. Start positions far back along z leave enough floor for the distance
 * driven.
 */
using System.Numerics;
using Strikepoint.Engine;

public class CarControllerTests
{
    [Fact]
    public void Settles_on_its_springs_and_stays_on_the_road()
    {
        using var rt = new Runtime();
        CarFixture.Floor();
        var car = CarFixture.Car(new Vector3(0, 1f, 0));
        rt.Advance(3f);
        Assert.True(car.isGrounded);
        Assert.InRange(car.transform.position.Y, -0.1f, 0.15f);
        // At most 5 cm/s after three seconds, so a car still bouncing at the right height fails.
        Assert.InRange(car.body!.velocity.Length(), 0f, 0.05f);
    }

    [Fact]
    public void Accelerates_to_its_top_speed_and_no_further_then_brakes_to_a_stop_and_reverses()
    {
        using var rt = new Runtime();
        CarFixture.Floor();
        // Sixteen seconds at no more than 24 m/s is under 384 m, so from z = -400 the run ends
        // well before the floor's edge at 500.
        var car = CarFixture.Car(new Vector3(0, 0.1f, -400));
        CarFixture.Drive(car, 1f);
        rt.Advance(2f);
        float early = car.forwardSpeed;
        Assert.InRange(early, 12f, 20f);
        rt.Advance(14f);
        Assert.InRange(car.forwardSpeed, car.topSpeed - 0.6f, car.topSpeed + 0.01f);
        Assert.InRange(car.transform.position.X, -0.2f, 0.2f);

        CarFixture.Drive(car, -1f);
        // Stays negative until the car is slow enough. If that never happens within 300 frames,
        // five seconds, the range check below fails on -1.
        float stopAt = -1f;
        for (int i = 0; i < 300 && stopAt < 0f; i++)
        {
            rt.Tick(1 / 60f);
            if (car.forwardSpeed < 0.5f) stopAt = i / 60f;
        }
        // 24 m/s at 16 m/s² is a stop in about 1.5 s
        Assert.InRange(stopAt, 1.2f, 2f);
        // The throttle is still at -1, so the same control that braked now drives backwards, and
        // forwardSpeed turns negative.
        rt.Advance(4f);
        Assert.InRange(car.forwardSpeed, -car.reverseSpeed - 0.01f, -car.reverseSpeed + 0.5f);
    }

    [Fact]
    public void Turning_radius_grows_with_speed()
    {
        float[] speeds = [6f, 12f, 20f];
        var radii = speeds.Select(Radius).ToArray();
        Assert.True(radii[0] < radii[1] && radii[1] < radii[2], string.Join(", ", radii));
        Assert.True(radii[2] > radii[0] * 2f, string.Join(", ", radii));
    }

    /// <summary>The radius of the circle the car drives at <paramref name="speed"/> with the wheel turned most of the way.</summary>
    static float Radius(float speed)
    {
        using var rt = new Runtime();
        CarFixture.Floor();
        var car = CarFixture.Car(new Vector3(0, 0.1f, 0));
        rt.Advance(1f);
        // Gives the speed directly instead of driving up to it. At yaw 0 the car faces along z, so
        // all of it is forward speed.
        car.body!.velocity = new Vector3(0, 0, speed);
        CarFixture.Drive(car, 0f, 0.6f);
        // Lets the car settle into the turn, so the heading is measured over a steady part of the
        // circle.
        rt.Advance(0.3f);
        float a = CarFixture.Heading(car);
        rt.Advance(0.3f);
        // Radius is speed over turning rate. Turning 9 degrees in 0.3 s is 30 degrees or 0.524 rad
        // per second, which at 12 m/s gives about 23 m. DeltaAngle keeps the difference right when
        // the heading passes 360.
        float rate = Mathf.DeltaAngle(a, CarFixture.Heading(car)) / 0.3f * Mathf.Deg2Rad;
        Assert.False(car.isDrifting);
        return MathF.Abs(car.speed / rate);
    }

    [Fact]
    public void Hand_brake_in_a_turn_breaks_into_a_drift_that_ends_once_released()
    {
        using var rt = new Runtime();
        CarFixture.Floor();
        var car = CarFixture.Car(new Vector3(0, 0.1f, -200));
        CarFixture.Drive(car, 1f);
        rt.Advance(4f);
        Assert.False(car.isDrifting);

        CarFixture.Drive(car, 1f, 1f, handbrake: true);
        rt.Advance(0.4f);
        Assert.True(car.isDrifting, $"slip {car.sidewaysSpeed}, speed {car.forwardSpeed}");
        Assert.True(MathF.Abs(car.sidewaysSpeed) > car.recoverSlip, $"slip {car.sidewaysSpeed}");
        var trail = car.GetComponentInChildren<TrailRenderer>()!;
        Assert.True(trail.emitting, "the drift streak shows");
        // Alpha is forced to 1 so that only the tint is compared with white, not the fading.
        Assert.NotEqual(Color.White, trail.startColor.WithAlpha(1f));

        // Leaving out the last argument also releases the hand brake.
        CarFixture.Drive(car, 0.5f, 0f);
        bool recovered = false;
        for (int i = 0; i < 240 && !recovered; i++)
        {
            rt.Tick(1 / 60f);
            recovered = !car.isDrifting;
        }
        Assert.True(recovered);
        Assert.True(car.forwardSpeed > 3f, "drives on after the drift");
    }

    [Fact]
    public void Straight_on_at_speed_the_tyres_keep_their_grip()
    {
        using var rt = new Runtime();
        CarFixture.Floor();
        var car = CarFixture.Car(new Vector3(0, 0.1f, -300));
        CarFixture.Drive(car, 1f);
        rt.Advance(8f);
        CarFixture.Drive(car, 1f, 0.2f);
        rt.Advance(1f);
        Assert.False(car.isDrifting);
        // The count also catches a short drift that had already ended when the flag was read.
        Assert.Equal(0, car.drifts);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(35f)]
    public void A_wall_met_at_top_speed_stops_the_car_on_its_near_side(float yaw)
    {
        using var rt = new Runtime();
        CarFixture.Floor();
        var wall = new GameObject("Wall");
        wall.transform.position = new Vector3(0, 1.5f, 60f);
        // At 24 m/s the car covers 0.4 m in a sixtieth of a second, more than the wall's 0.3 m
        // depth. The width matters for the 35 degree case, which drifts about 182 m sideways
        // before reaching the wall.
        wall.AddComponent<BoxCollider>().size = new Vector3(2000f, 3f, 0.3f);
        var car = CarFixture.Car(new Vector3(0, 0.1f, -200), yaw);
        CarFixture.Drive(car, 1f);
        rt.Advance(20f);
        Assert.True(car.transform.position.Z < 60f - CarMeshes.Length / 2 + 0.5f, $"car at {car.transform.position}");
        Assert.InRange(car.transform.position.Y, -0.1f, 0.3f);
        // Only the speed into the wall is limited, since a car that hits at an angle may slide
        // along it.
        Assert.True(car.body!.velocity.Z < 1f);
    }
}

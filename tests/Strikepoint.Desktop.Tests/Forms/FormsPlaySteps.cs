using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>
/// A player's use of the three forms, played headless with keys and the mouse: walk up to a
/// car or the camel by turning the view and walking, press E, drive or ride, get out.
/// </summary>
public static class FormsPlaySteps
{
    static TransformationController Tc => TransformationController.instance ?? throw new InvalidOperationException("no form switcher in the mission");

    /// <summary>City: walk to the parked car, get in, drive round a block, get out.</summary>
    public static void DriveAroundABlock(PlayThroughDriver d)
    {
        var parked = EngineObject.FindObjectsOfType<TrafficCar>().First(c => c.parked);
        WalkTo(d, () => parked.transform.TransformPoint(new Vector3(-2.3f, 0, 0)), () => Tc.TPSToCarBtn!.activeSelf);
        d.Tick(10);
        d.Screenshot("at the car");
        Press(d, KeyCode.E);
        d.Tick(30);
        d.Screenshot("getting in");
        if (!d.TickUntil(() => Tc.CarCanvas!.activeSelf, 5f)) throw new InvalidOperationException("the driving HUD did not come up");
        var car = Tc.CarCamera!.GetComponent<CarCamera>()!.TargetCar!;
        var network = parked.network!;
        var lane = network.Nearest(car.transform.position, car.transform.forward.Flat, out _)!;
        for (int corner = 0; corner < 4; corner++)
        {
            DriveTo(d, car, lane.End, corner == 1 ? "driving" : null);
            lane = RightTurn(network, lane);
            DriveTo(d, car, lane.Start, null);
        }
        Stop(d, car);
        d.Screenshot("parked after the drive");
        Press(d, KeyCode.E);
        if (!d.TickUntil(() => Tc.currentPlayer == PlayerType.Player, 6f)) throw new InvalidOperationException("the player did not get out");
        d.Tick(40);
        d.Screenshot("out of the car");
    }

    /// <summary>Desert: walk to the camel, mount, ride on, dismount.</summary>
    public static void RideTheCamel(PlayThroughDriver d)
    {
        var camel = Tc.CamelEmpty!;
        WalkTo(d, () => camel.transform.TransformPoint(new Vector3(-2.2f, 0, 0)), () => Tc.TPSToCamelBtn!.activeSelf);
        d.Tick(10);
        d.Screenshot("at the camel");
        Press(d, KeyCode.E);
        if (!d.TickUntil(() => Tc.CamelToTPSBtn!.activeSelf, 4f)) throw new InvalidOperationException("the dismount button did not come up");
        d.Tick(20);
        d.KeyDown(KeyCode.W);
        d.Tick(150);
        d.KeyDown(KeyCode.LeftShift);
        d.KeyDown(KeyCode.A);
        d.Tick(40);
        d.KeyUp(KeyCode.A);
        d.Tick(60);
        d.Screenshot("riding");
        d.KeyUp(KeyCode.LeftShift);
        d.KeyUp(KeyCode.W);
        d.Tick(90);
        Press(d, KeyCode.E);
        if (!d.TickUntil(() => Tc.currentPlayer == PlayerType.Player, 4f)) throw new InvalidOperationException("the player did not get off");
        d.Tick(40);
        d.Screenshot("off the camel");
    }

    /// <summary>A key pressed and let go; one frame later than a screenshot just asked for, so the shot shows the screen before it.</summary>
    static void Press(PlayThroughDriver d, KeyCode key)
    {
        d.Tick();
        d.KeyDown(key);
        d.Tick(2);
        d.KeyUp(key);
    }

    /// <summary>Turns the view towards the point with the mouse and walks there with W until <paramref name="arrived"/>.</summary>
    static void WalkTo(PlayThroughDriver d, Func<Vector3> target, Func<bool> arrived)
    {
        var mouse = new Vector2(PlayThroughDriver.Width / 2f, PlayThroughDriver.Height / 2f);
        d.Move(mouse.X, mouse.Y);
        bool walking = false;
        for (int i = 0; i < 60 * 40 && !arrived(); i++)
        {
            var player = Tc.TPSPlayer!.transform;
            var cam = Tc.TPSCamera!.transform;
            var to = (target() - player.position).Flat;
            float err = Vector3.SignedAngle(cam.forward.Flat, to, Vector3.UnitY);
            if (MathF.Abs(err) > 3f)
            {
                mouse.X += Math.Clamp(err * 2f, -40f, 40f);
                d.Move(mouse.X, mouse.Y);
            }
            bool go = MathF.Abs(err) < 40f && to.Length() > 0.4f;
            if (go != walking)
            {
                if (go) d.KeyDown(KeyCode.W); else d.KeyUp(KeyCode.W);
                walking = go;
            }
            else d.Tick();
        }
        if (walking) d.KeyUp(KeyCode.W);
        if (!arrived()) throw new InvalidOperationException($"did not reach {target()} from {Tc.TPSPlayer!.transform.position}");
    }

    static readonly KeyCode[] driveKeys = [KeyCode.W, KeyCode.S, KeyCode.A, KeyCode.D];

    /// <summary>Drives towards a point with the keys: steer when off line, ease off for the corner.</summary>
    static void DriveTo(PlayThroughDriver d, CarController car, Vector3 point, string? shotOnTheWay)
    {
        var held = new HashSet<KeyCode>();
        int frames = 0;
        while ((point - car.transform.position).Flat.Length() > 4f)
        {
            if (++frames > 60 * 25) throw new InvalidOperationException($"the car did not reach {point}; it is at {car.transform.position}");
            var to = (point - car.transform.position).Flat;
            float err = Vector3.SignedAngle(car.transform.forward.Flat, to, Vector3.UnitY);
            float want = to.Length() < 18f ? 7f : 13f;
            var keys = new HashSet<KeyCode>();
            if (car.forwardSpeed < want) keys.Add(KeyCode.W);
            else if (car.forwardSpeed > want + 4f) keys.Add(KeyCode.S);
            if (err > 4f) keys.Add(KeyCode.D);
            else if (err < -4f) keys.Add(KeyCode.A);
            bool changed = false;
            foreach (var k in driveKeys)
            {
                if (keys.Contains(k) && held.Add(k)) { d.KeyDown(k); changed = true; }
                else if (!keys.Contains(k) && held.Remove(k)) { d.KeyUp(k); changed = true; }
            }
            if (!changed) d.Tick();
            if (shotOnTheWay is not null && frames == 120) d.Screenshot(shotOnTheWay);
        }
        foreach (var k in held) d.KeyUp(k);
    }

    static void Stop(PlayThroughDriver d, CarController car)
    {
        d.KeyDown(KeyCode.S);
        d.TickUntil(() => car.forwardSpeed < 0.5f, 6f);
        d.KeyUp(KeyCode.S);
        d.Tick(20);
    }

    /// <summary>The lane that turns right at the end of <paramref name="lane"/> (straight on when there is none).</summary>
    static TrafficLane RightTurn(TrafficNetwork network, TrafficLane lane)
    {
        var d = lane.Direction;
        var right = new Vector3(d.Z, 0, -d.X);
        return network.From(lane.To).Where(l => l.To != lane.From).MaxBy(l => Vector3.Dot(l.Direction, right) * 2f + Vector3.Dot(l.Direction, d))
            ?? throw new InvalidOperationException("a dead end in the streets");
    }
}

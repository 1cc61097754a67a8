/*
 * Builds the city mission, starts it, seats the player in a parked traffic car and hands the car
 * to an Autopilot before measuring frames. The order matters: the car camera is asked for its
 * target only after the enter button has been pressed and the game has run on, and the enemies are
 * placed around the car once it has a pilot. SpeedCount rides along during the measurement to show
 * that the car really kept moving.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// Logic per frame of the heaviest street scene: the city mission with its 10 traffic cars
/// (9 driving or parked, one taken), the player driving it along the streets, and 30 enemies hunting.
/// </summary>
public static class FormsBench
{
    /// <summary>Drives the car along the street lanes as a player would: steer at the next lane point, slow for the corners.</summary>
    sealed class Autopilot : Behaviour
    {
        public CarController car = null!;
        public TrafficNetwork network = null!;
        TrafficLane? lane;
        /// <summary>
        /// False while heading for the lane's start, true while heading for its end.
        /// </summary>
        bool toEnd;
        float stuck, reversing;
        /// <summary>
        /// The fixed seed makes the sequence of random draws repeat. The field is passed by ref, so
        /// it cannot be readonly.
        /// </summary>
        ContentRandom rng = new(3);

        protected override void Update()
        {
            // wedged against something: back off for a second, then carry on
            stuck = MathF.Abs(car.forwardSpeed) < 1f && reversing <= 0f ? stuck + Time.deltaTime : 0f;
            // More than 1.5 s below speed 1 starts 1.2 s of reversing. The stuck timer is held at
            // zero meanwhile, so backing off cannot trigger itself again.
            if (stuck > 1.5f) reversing = 1.2f;
            if (reversing > 0f)
            {
                reversing -= Time.deltaTime;
                car.throttleInput = -1f;
                car.steerInput = 0.5f;
                return;
            }
            // The nearest lane is looked up only until one is found; after that the car follows
            // the network from lane to lane.
            lane ??= network.Nearest(car.transform.position, car.transform.forward.Flat, out _);
            if (lane is null) return;
            var point = toEnd ? lane.End : lane.Start;
            var to = (point - car.transform.position).Flat;
            // Within 5 m the point counts as reached. After a lane's end the next lane's start
            // becomes the goal; if the network offers no next lane, the car turns back to the
            // start of the same one.
            if (to.Length() < 5f)
            {
                if (toEnd) lane = network.Next(lane, ref rng) ?? lane;
                toEnd = !toEnd;
                return;
            }
            float err = Vector3.SignedAngle(car.transform.forward.Flat, to, Vector3.UnitY);
            float want = to.Length() < 18f ? 8f : 15f;
            // Between the wanted speed and 3 above it the car coasts, which stops it flicking
            // between throttle and brake. Nearing a corner at 15, the wanted speed drops to 8, so
            // it brakes down to 11 and then rolls.
            car.throttleInput = car.forwardSpeed < want ? 0.8f : car.forwardSpeed > want + 3f ? -0.6f : 0f;
            // Steering grows with the heading error and is full from 25 degrees: an error of 10
            // gives 0.4.
            car.steerInput = Math.Clamp(err / 25f, -1f, 1f);
        }
    }

    sealed class SpeedCount : Behaviour
    {
        public int moving;
        protected override void Update()
        {
            // The absolute value makes reversing count as moving too.
            if (MathF.Abs(GetComponent<CarController>()!.forwardSpeed) > 2f) moving++;
        }
    }

    public static void Run(string[] args)
    {
        using var rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        Analytics.Sink = new MemoryAnalyticsSink();
        rt.RegisterScene("First", static () => { });
        rt.RegisterScene("Menu", static () => { });
        rt.RegisterScene(GamePlayScene.SceneName, GamePlayScene.Build);
        EnumHolder.Instance.modeType = ModeType.Campaign;
        EnumHolder.Instance.environmentType = EnvironmentType.City;
        GameManager.Instance.currentLevelNumber = 1;
        rt.LoadSceneNow(GamePlayScene.SceneName);

        var tc = TransformationController.instance!;
        var player = tc.TPSPlayer!;
        // Keeps the hunting enemies from killing the player in the middle of the run.
        player.GetComponent<Health>()!.invulnerable = true;
        rt.Tick(1f / 60f);
        foreach (var b in EngineObject.FindObjectsOfType<Button>())
            if (b.gameObject.name == "Start Button") b.onClick.Invoke();
        for (int i = 0; i < 60 * 6; i++) rt.Tick(1f / 60f);

        // into the parked car, then round and round with the throttle held
        var parked = EngineObject.FindObjectsOfType<TrafficCar>().First(c => c.parked);
        // The offset is in the car's own space, so the player lands 2.2 m to its left whichever
        // way it faces.
        player.GetComponent<ThirdPersonController>()!.Teleport(parked.transform.TransformPoint(new Vector3(-2.2f, 0.05f, 0)), parked.transform.rotation);
        for (int i = 0; i < 10; i++) rt.Tick(1f / 60f);
        tc.TPSToCarBtn!.GetComponent<Button>()!.onClick.Invoke();
        for (int i = 0; i < 60 * 4; i++) rt.Tick(1f / 60f);
        var car = tc.CarCamera!.GetComponent<CarCamera>()!.TargetCar!;
        tc.CarControlesEnable(false);
        var pilot = car.gameObject.AddComponent<Autopilot>();
        pilot.car = car;
        pilot.network = parked.network!;

        for (int i = 0; i < 30; i++)
        {
            // Places the enemies 12 degrees apart on a circle of 30 m around the car. Every sixth
            // is a sniper, which makes 5 snipers and 25 soldiers.
            float a = i * MathF.Tau / 30f;
            var at = car.transform.position + new Vector3(MathF.Cos(a) * 30f, 0, MathF.Sin(a) * 30f);
            EngineObject.Instantiate(EnemyPrefabs.Create(i % 6 == 5 ? EnemyKind.Sniper : EnemyKind.Soldier, e => e.huntOnStart = true), at, Quaternion.Identity);
        }
        for (int i = 0; i < 120; i++) rt.Tick(1f / 60f);
        // Taken after the two settling seconds. The distance printed later is a straight line from
        // here, so a car that has circled back shows a small figure.
        var from = car.transform.position;

        int movingFrames = 0;
        // Added only now so that the settling frames are not counted.
        var meter = car.gameObject.AddComponent<SpeedCount>();
        var result = FrameMeter.Measure(rt, frames: args.Length > 0 && int.TryParse(args[0], out int n) ? n : 2000);
        movingFrames = meter.moving;
        int driving = EngineObject.FindObjectsOfType<TrafficCar>().Count(c => !c.parked && c.speed > 0.5f);
        Console.WriteLine($"streets: {EngineObject.FindObjectsOfType<TrafficCar>().Length} traffic cars ({driving} moving), player car at {car.kmh:F0} km/h ({Vector3.Distance(from, car.transform.position):F0} m from where the measure began), {EnemyRegistry.Current.LiveCount} enemies");
        Console.WriteLine($"logic per frame: {result}  (target: median under 1 ms)");
        Console.WriteLine($"the player's car was moving in {movingFrames} of the measured frames");
    }
}

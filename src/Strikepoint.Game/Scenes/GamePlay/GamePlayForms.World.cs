/*
 * Fills the mission world with two kinds of ride: traffic cars on a lane network and a camel the
 * player can mount. Build calls BuildTraffic and BuildCamel after the drivable cars and the HUD,
 * because the camel part reads controls and a button that must already be set on the
 * TransformationController. BuildTraffic parks car 0 through ParkingSpot and Park and places the
 * rest with PickLane. BuildCamel finds ground with OpenNear and hands the camel's parts to the
 * controller, then BindCamel adds the listeners that swap camera, aim and capsule.
 */
using static GamePlayUi;

public static partial class GamePlayForms
{
    public const int TrafficCars = 10;
    /// <summary>How far down the street from the player's start the first car is parked, and how far towards the kerb.</summary>
    const float FirstCarAhead = 10f;
    /// <summary>
    /// Used by both ParkingSpot, which tests the shifted point, and Park, which moves the car
    /// there; the two must use the same shift or the tested place is not where the car stands.
    /// </summary>
    const float KerbShift = 1.9f;

    /// <summary>
    /// Built on the first call to Blast and then shared by the traffic cars.
    /// </summary>
    static Prefab? blast;

    /// <summary>Traffic on the streets: the first car near the player's start, the others spread over the map.</summary>
    static void BuildTraffic(Transform root, TrafficNetwork network, FormsSetup forms, Vector3 start, List<Vector3> keepClear)
    {
        // Leave before ParkingSpot and PickLane, which both index into the lanes and would fail on
        // an empty list.
        if (network.lanes.Count == 0)
        {
            Log.Warning("Traffic: the streets of this world have no open lane; no traffic");
            return;
        }
        var parent = new GameObject("Traffic", root).transform;
        var (first, along) = ParkingSpot(network, start, keepClear);
        // The parked car's lane counts as used from the start, so the unique picks in PickLane
        // pass over it.
        var used = new HashSet<TrafficLane> { first };
        // A constant seed makes the lane picks repeat for the same network.
        var rng = new ContentRandom(0x7A11C);
        for (int i = 0; i < TrafficCars; i++)
        {
            // The types go round in order: with ten cars and four variants, Red and Yellow come
            // three times, Blue and Van twice.
            var type = Variants[i % Variants.Length];
            var car = TrafficCarPrefab.Build(parent, type, $"Traffic {type} {i + 1}", network);
            var lane = i == 0 ? first : PickLane(network, used, ref rng);
            // Each car gets its own route seed from its index: 17 for car 0, 7936 for car 1, 15855
            // for car 2.
            car.driver.route = new ContentRandom((uint)(i * 7919 + 17));
            car.driver.PlaceOn(lane, i == 0 ? along : lane.Length * 0.5f);
            if (i == 0) Park(car, lane);
            var effect = car.hitEffect;
            // Blast is called inside the listener, so the prefab is made when the first car dies
            // and not while the scene is built.
            car.health.onDeath.AddListener(() => effect.DestroyCarEffect(Blast()));
            forms.traffic.Add(car);
            // Activation comes last, after the route, the lane, the parking and the death listener
            // are set.
            car.root.SetActive(true);
        }
    }

    /// <summary>A place at the kerb close to the start, a little down the street and clear of the level's own points.</summary>
    static (TrafficLane lane, float along) ParkingSpot(TrafficNetwork network, Vector3 start, List<Vector3> keepClear)
    {
        var near = network.Nearest(start, Vector3.UnitZ, out float at) ?? network.lanes[0];
        (TrafficLane, float)? fallback = null;
        // Tries 10 ahead, 10 behind, 20 ahead, 20 behind, then 30 ahead, and takes the first clear
        // place. With the start at 4 on a lane of length 40, only 14, 24 and 34 lie on the lane
        // and are tested.
        foreach (float offset in new[] { FirstCarAhead, -FirstCarAhead, FirstCarAhead * 2f, -FirstCarAhead * 2f, FirstCarAhead * 3f })
        {
            float along = at + offset;
            if (along < 0f || along > near.Length) continue;
            // Remembers the first place that lies on the lane, even if a level point blocks it,
            // for when no offset turns out clear.
            fallback ??= (near, along);
            var d = near.Direction;
            // Turns the lane direction a quarter turn in the ground plane for the sideways shift:
            // a lane along +Z moves the point 1.9 towards +X. The distances hold as long as
            // Direction has unit length.
            var p = near.Start + d * along + new Vector3(d.Z, 0, -d.X) * KerbShift;
            bool clear = true;
            // Heights are flattened out of the test, so a marker above or below the street still
            // blocks a spot closer than 7; exactly 7 is clear.
            foreach (var k in keepClear)
                if (Vector3.Distance(k.Flat, p.Flat) < 7f) { clear = false; break; }
            if (clear) return (near, along);
        }
        // With no clear place, use the blocked one; if no offset lies on the lane at all, as on
        // one of length 8 with the start at 3, use its middle, 4.
        return fallback ?? (near, near.Length * 0.5f);
    }

    /// <summary>The first car stands at the kerb near the start, for the player to take.</summary>
    static void Park(TrafficCarRig car, TrafficLane lane)
    {
        car.driver.parked = true;
        var d = lane.Direction;
        // Adds to the current position, so it must run once and after PlaceOn; a second call would
        // push the car 3.8 from the lane.
        car.root.transform.position += new Vector3(d.Z, 0, -d.X) * KerbShift;
    }

    /// <summary>
    /// Draws up to 20 random lanes and returns the first not yet in the set, which Add also
    /// records. After that it accepts a repeat, so the loop ends even when there are fewer lanes
    /// than cars.
    /// </summary>
    static TrafficLane PickLane(TrafficNetwork network, HashSet<TrafficLane> used, ref ContentRandom rng)
    {
        for (int tries = 0; tries < 20; tries++)
        {
            var lane = network.lanes[rng.Range(0, network.lanes.Count)];
            if (used.Add(lane)) return lane;
        }
        return network.lanes[rng.Range(0, network.lanes.Count)];
    }

    /// <summary>A fireball that swells and a crash: a traffic car blown up.</summary>
    static Prefab Blast() => blast ??= new Prefab("Car Blast", go =>
    {
        var ball = MeshRenderer.Create("Fireball", new MeshBuilder().AddSphere(Vector3.Zero, 1f, Color.White, 12, 8).ToMesh("blast"),
            new Material("Blast", new Color(1f, 0.55f, 0.15f)) { unlit = true, emission = new Color(1f, 0.45f, 0.1f) }, go.transform);
        ball.transform.localPosition = new Vector3(0, 1f, 0);
        var grow = ball.gameObject.AddComponent<AutoScaling>();
        grow.startScale = Vector3.One * 0.5f;
        // The unit sphere swells from half size to four times its size.
        grow.targetScale = Vector3.One * 4f;
        grow.transitionSpeed = 3f;
        grow.StartScalling(false);
        go.AddComponent<BlastBurst>().scale = 2f;
        var sound = go.AddComponent<AudioSource>();
        sound.spatialBlend = 1f;
        sound.clip = CarSounds.CrashThud;
        sound.playOnAwake = true;
    });

    static void BuildCamel(Transform root, TransformationController tc, FormsSetup forms, PlayerRig rig, MissionSetup setup)
    {
        var plan = EnvironmentCatalog.Plan(setup.World);
        var start = rig.player.transform.position;
        // Asks for a place 8 in front of the player; OpenNear may answer with another one.
        var at = OpenNear(plan, start + rig.player.transform.forward.Flat * 8f, start);
        // Atan2 gives the yaw from the camel towards the player, and 90 more turns it side-on.
        // With the camel straight ahead along +Z that is 180 + 90 = 270 degrees.
        var camel = forms.camel = CamelPrefab.Build(root, at, MathF.Atan2(start.X - at.X, start.Z - at.Z) * Mathf.Rad2Deg + 90f);
        tc.CamelEmpty = camel.empty;
        tc.CamelPlayerControler = camel.ridden;
        tc.CamelAnimator = camel.animator;
        tc.CamelCamera = camel.camera;
        tc.CamelPlayerPos = camel.seat;
        tc.CamelCameraPos = camel.cameraAnchor;
        tc.RigToScale = camel.model;

        // The riding HUD goes beside the existing camel controls, so that field must be set before
        // this runs. It starts inactive.
        var controls = Fill("Riding Controls", tc.camel_TPS_UiControlles!.transform.parent!, active: false);
        var guide = Image("Riding Keys", controls.transform, Bottom, new Vector2(0, 22), new Vector2(900, 50), HudStyle.Plate, HudStyle.Pill);
        Label("Keys", guide.transform, Center, Vector2.Zero, new Vector2(880, 46),
            "W walk (hold: trot)   SHIFT gallop   A D turn   S back   LMB fire   E dismount", 22, HudStyle.TextSoft, bold: true);
        controls.AddComponent<RidingControls>().camel = camel.controller;
        // the rider shoots from the saddle: Fire1, or the on-screen button held down
        var gun = camel.ridden.AddComponent<TankMover_Formula>();
        var fire = Image("Fire Pad", controls.transform, BottomRight, new Vector2(-150, 170), new Vector2(210, 210), HudStyle.Danger.WithAlpha(0.75f), HudStyle.Disc, blocks: true);
        Label("Caption", fire.transform, Center, Vector2.Zero, new Vector2(210, 210), "FIRE", 40, HudStyle.Text, bold: true);
        var hold = fire.gameObject.AddComponent<HoldButton>();
        hold.onDown.AddListener(gun.Fire);
        hold.onUp.AddListener(gun.pointfireUp);
        tc.CamelControles = [controls];
        BindCamel(tc, camel, rig);
    }

    /// <summary>The scene's side of riding: the camel shows at once, the cameras change once the rider is up.</summary>
    static void BindCamel(TransformationController tc, CamelRig camel, PlayerRig rig)
    {
        var mover = rig.player.GetComponent<CharacterController>()!;
        var button = tc.TPSToCamelBtn!.GetComponent<Button>()!;
        // Clears earlier listeners so that a click runs only the sequence below, which seats the
        // camel before the switch starts.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() =>
        {
            // the saddle is where the camel now stands, and the rider's own capsule rests while riding
            CamelPrefab.Seat(camel);
            // Switched off here and on again in the dismount listener below; the two must stay
            // paired or the player is left without a working capsule.
            mover.enabled = false;
            camel.ridden.SetActive(true);
            tc.ChnageTPSToCamel();
        });
        var camelView = camel.camera.GetComponent<Camera>()!;
        tc.onCovertedtoCamel.AddListener(() =>
        {
            tc.TPSCamera?.SetActive(false);
            camel.camera.SetActive(true);
            // shots from the saddle go where the camel camera's crosshair points
            if (rig.weapon.IsAlive()) rig.weapon.aimCamera = camelView;
            camel.animator.SetBool(CamelController.MountParameter, true);
        });
        tc.onCovertedCameltoTps.AddListener(() =>
        {
            tc.CamelControlesEnable(false);
            if (rig.weapon.IsAlive()) rig.weapon.aimCamera = rig.camera;
            mover.enabled = true;
            // Keeps the player's position and yaw but drops pitch and roll, so a rider tilted by
            // the saddle stands upright again.
            rig.controller.Teleport(rig.player.transform.position, Quaternion.Euler(0, rig.player.transform.eulerAngles.Y, 0));
        });
    }

    /// <summary>
    /// Returns the wanted point if it is open within 2.5, otherwise the open spot nearest to the
    /// start, not to the wanted point. Spots within 5 of the start are passed over: with open spots
    /// at 4, 9 and 12, the one at 9 wins. If none qualifies, the result is the ground 6 along X
    /// from the start.
    /// </summary>
    static Vector3 OpenNear(EnvironmentLayout plan, Vector3 want, Vector3 start)
    {
        if (plan.IsOpen(want.X, want.Z, 2.5f)) return plan.OnGround(want.X, want.Z);
        Vector3 best = plan.OnGround(start.X + 6f, start.Z);
        float bestD = float.PositiveInfinity;
        foreach (var s in plan.OpenSpots)
        {
            float d = Vector3.Distance(s, start);
            if (d > 5f && d < bestD && plan.IsOpen(s.X, s.Z, 2.5f)) { bestD = d; best = s; }
        }
        return best;
    }
}

/// <summary>
/// Builds a drivable car of the car package: a body on four suspension rays (rigid body, box,
/// controller, sounds), spinning wheels, a driver's door that swings open ("Open"), and a rider
/// figure that climbs in ("Open") and out ("Close") while it shrinks into the seat or grows back.
/// The first child is the anchor the drift texts rise from. Built inactive under
/// <paramref name="parent"/>.
/// </summary>
public static class CarPrefab
{
    /// <summary>
    /// Share of full size the figure shrinks to while sitting; BuildRider multiplies it into the
    /// scaling target.
    /// </summary>
    public const float RiderSeatScale = 0.62f;
    /// <summary>
    /// In the car's space, left of the body. The rider clips start or end here and the entry
    /// transform sits here, so moving it shifts all of them together.
    /// </summary>
    public static readonly Vector3 EntryPoint = new(-1.75f, 0f, 0.2f);
    /// <summary>
    /// Also in the car's space: the rider is a direct child of the car and its clips key the
    /// figure's own local position.
    /// </summary>
    static readonly Vector3 Seat = new(-0.38f, 0.28f, -0.15f);

    public static CarRig Build(Transform? parent, TrafficCarType type, string name)
    {
        VehicleLayers.Setup();
        var rig = new CarRig();
        var root = rig.root = GameObject.CreateInactive(name, parent);
        // Made before any other child, because it has to stay the root's first one.
        _ = new GameObject("Drift Anchor", root.transform).transform.localPosition = new Vector3(0, CarMeshes.Height(type) + 0.9f, 0);

        rig.body = root.AddComponent<Rigidbody>();
        rig.body.mass = 1200f;
        // Contacts cannot tip or spin the body, so physics alone never changes its heading.
        rig.body.constraints = RigidbodyConstraints.FreezeRotation;
        rig.body.friction = 0.05f;
        var box = root.AddComponent<BoxCollider>();
        float h = CarMeshes.Height(type);
        // The box spans from 0.5 up to the roof, leaving the space below to the suspension. With h
        // = 1.5 the centre is at 1.0 and the size is 1.0, so it covers 0.5 to 1.5.
        box.center = new Vector3(0, (0.5f + h) / 2, 0);
        box.size = new Vector3(CarMeshes.Width, h - 0.5f, CarMeshes.Length);

        var car = rig.controller = root.AddComponent<CarController>();
        car.body = rig.body;
        car.bodyModel = MeshRenderer.Create("Body", CarMeshes.Body(type, withWheels: false), CarMeshes.Material, root.transform).transform;
        var centres = CarMeshes.WheelCentres();
        for (int i = 0; i < centres.Length; i++)
        {
            // Directly above the wheel's centre, level with the underside of the box; the model
            // below keeps the unchanged centre.
            var anchor = centres[i] with { Y = 0.5f };
            var model = MeshRenderer.Create($"Wheel{i}", CarMeshes.Wheel(), CarMeshes.Material, centres[i], Quaternion.Identity, root.transform).transform;
            // Relies on WheelCentres listing the front pair first.
            car.wheels.Add(new CarWheel { anchor = anchor, front = i < 2, model = model });
        }

        var audio = root.AddComponent<CarAudio>();
        audio.car = car;
        audio.engine = Source(root.transform, "Engine Sound");
        audio.tyres = Source(root.transform, "Tyre Sound");
        audio.impacts = Source(root.transform, "Impact Sound");

        rig.door = Door(root.transform, type);
        Trail(root.transform, car);
        BuildRider(rig, root.transform);
        rig.entry = new GameObject("Entry", root.transform).transform;
        rig.entry.localPosition = EntryPoint;
        Source(rig.entry, null);
        rig.entrySound = rig.entry.gameObject.AddComponent<PlayDoubleAudioDelay>();
        rig.entrySound.playOnEnable = false;
        rig.entrySound.cliptoPlay = [CarSounds.DoorClunk, CarSounds.DoorClunk];
        rig.entrySound.delay = [0.15f, 1.5f];
        rig.park = new GameObject("Park", root.transform).transform;

        // Runs after every child exists, since later additions would keep their own layer. The
        // Ground mask leaves this layer out, so wheel rays pass through the car's own box.
        CombatLayers.SetLayerRecursively(root, VehicleLayers.Vehicle);
        return rig;
    }

    static readonly Color[] TrailColours =
    [
        Color.FromHex("#FF4FA3"), Color.FromHex("#4FD8FF"), Color.FromHex("#FFD24F"), Color.FromHex("#7CFF6B"), Color.FromHex("#B07CFF"),
    ];

    /// <summary>The drift streak at the rear, its colour picked from a list when the car is built.</summary>
    static void Trail(Transform car, CarController controller)
    {
        var go = GameObject.CreateInactive("Drift Trail", car);
        go.transform.localPosition = new Vector3(0, 0.12f, -CarMeshes.Length / 2 + 0.2f);
        var trail = go.AddComponent<TrailRenderer>();
        trail.time = 0.9f;
        trail.startWidth = 0.5f;
        trail.endWidth = 0.1f;
        trail.emitting = false;
        // A new material per car, so a colour picked for one does not tint another;
        // DriftTrail.Start reads its colour back for the streak.
        trail.material = new Material("Drift Trail", Color.White) { unlit = true };
        go.AddComponent<TrailRendrerColor>().trailColors = TrailColours;
        var drift = go.AddComponent<DriftTrail>();
        drift.car = controller;
        drift.trail = trail;
        // Switched on only once the fields are set; under the inactive root it still waits for the
        // car itself to be activated.
        go.SetActive(true);
    }

    static AudioSource Source(Transform parent, string? name)
    {
        // A null name puts the source on the parent itself instead of on a new child.
        var go = name is null ? parent.gameObject : new GameObject(name, parent);
        var s = go.AddComponent<AudioSource>();
        s.spatialBlend = 1f;
        s.minDistance = 4f;
        s.maxDistance = 60f;
        return s;
    }

    static Animator Door(Transform car, TrafficCarType type)
    {
        // The panel hangs from this pivot, so turning the pivot swings the door about its hinge.
        var hinge = new GameObject("Door", car);
        hinge.transform.localPosition = CarMeshes.DoorHinge;
        MeshRenderer.Create("Panel", CarMeshes.Door(type), CarMeshes.Material, hinge.transform);
        // One trigger covers the whole swing: open by 0.35 s, held by two equal keys until 1.3 s,
        // shut at 1.7 s.
        var swing = new AnimationClip("door-open").SetEulerKeys("", (0f, Vector3.Zero), (0.35f, new Vector3(0, -62f, 0)), (1.3f, new Vector3(0, -62f, 0)), (1.7f, Vector3.Zero));
        return Animated(hinge, "Door", ("Open", swing));
    }

    static void BuildRider(CarRig rig, Transform car)
    {
        // Left inactive here, so activating the car does not show the rider; the figure needs
        // activating separately.
        var figure = GameObject.CreateInactive("Rider", car);
        LowPolyBody.Build(figure.transform, BodyStyle.Player);
        // Steps up to the door by 0.5 s, when it is already open, and reaches the seat at 1.6 s,
        // just before it shuts.
        var climbIn = new AnimationClip("rider-in").SetPositionKeys("", (0f, EntryPoint), (0.5f, EntryPoint with { X = -1.2f }), (1.6f, Seat));
        // The door has no "Close" trigger, so climbing out through an open door needs its "Open"
        // set as well.
        var climbOut = new AnimationClip("rider-out").SetPositionKeys("", (0f, Seat), (0.9f, EntryPoint with { X = -1.2f }), (1.4f, EntryPoint));
        rig.rider = Animated(figure, "Rider", ("Open", climbIn), ("Close", climbOut));
        rig.riderScaling = figure.AddComponent<AutoScaling>();
        rig.riderScaling.startScale = Vector3.One;
        rig.riderScaling.targetScale = Vector3.One * RiderSeatScale;
        rig.riderScaling.transitionSpeed = 2.5f;
        // The shrinking follows game time, so it stops when the time scale is zero.
        rig.riderScaling.ignoreTimescale = false;
        Source(figure.transform, null);
        rig.riderSound = figure.AddComponent<PlayDoubleAudioDelay>();
        rig.riderSound.playOnEnable = false;
        rig.riderSound.cliptoPlay = [CarSounds.DoorClunk, CarSounds.DoorClunk];
        rig.riderSound.delay = [0.05f, 1.6f];
    }

    /// <summary>An animator that rests in "Idle" and plays each clip once when its trigger is set.</summary>
    public static Animator Animated(GameObject go, string name, params (string trigger, AnimationClip clip)[] clips)
    {
        var c = new AnimatorController(name);
        var idle = c.AddState("Idle");
        c.baseLayer.defaultState = idle;
        foreach (var (trigger, clip) in clips)
        {
            c.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
            var state = c.AddState(trigger, clip);
            // Reachable from any state, so "Close" can follow "Open" directly. Nothing leads back
            // to "Idle", so a finished clip's last pose holds, keeping the rider in the seat.
            c.AddAnyStateTransition(state).When(trigger);
        }
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = c;
        // Disabling the object forgets the current state, so it starts from "Idle" when enabled
        // again.
        animator.keepAnimatorStateOnDisable = false;
        return animator;
    }
}

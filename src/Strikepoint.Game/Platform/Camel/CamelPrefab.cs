/// <summary>
/// Builds the camel rig: a riderless camel with a trigger volume of kind <c>Camel</c> (E mounts),
/// the ridden camel with its controller, animator ("CamelMount", "Speed"), legs and steps, the
/// camel camera, the seat (with the mount groan) and the camera anchor (with the dismount thump).
/// Built under a "Camel Rig" root; the ridden camel and its camera start hidden.
/// </summary>
public static class CamelPrefab
{
    public const string RiderTag = "Camel";
    /// <summary>
    /// The box is raised by half its height when built, so it spans 0 to 3 above the riderless
    /// camel's origin.
    /// </summary>
    public static readonly Vector3 TriggerSize = new(4.4f, 3f, 5f);
    /// <summary>
    /// In the riderless camel's local space: above and behind it, so the point turns with its yaw.
    /// </summary>
    static readonly Vector3 CameraOffset = new(0f, 3.2f, -6f);

    public static CamelRig Build(Transform? parent, Vector3 position, float yaw)
    {
        var rig = new CamelRig { root = new GameObject("Camel Rig", parent) };
        var root = rig.root.transform;

        rig.empty = new GameObject("CamelEmpty", root);
        // With no controller the legs stay at stride 0 and fold by the kneeling flag instead.
        Model(rig.empty.transform, null);
        var zone = rig.empty.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        zone.size = TriggerSize;
        zone.center = new Vector3(0, TriggerSize.Y / 2, 0);
        rig.empty.AddComponent<VTriggerType>().triggerType = PlayerType.Camel;

        rig.ridden = GameObject.CreateInactive("CamelPlayerControler", root);
        rig.ridden.tag = RiderTag;
        var mover = rig.ridden.AddComponent<CharacterController>();
        mover.radius = 0.75f;
        mover.height = 2.2f;
        // Half the height of 2.2, which puts the capsule's bottom at the object's origin, level
        // with the model's feet.
        mover.center = new Vector3(0, 1.1f, 0);
        mover.stepOffset = 0.4f;
        var c = new AnimatorController("Camel");
        // CamelController reads and writes these parameters by the same constants. The mount flag
        // starts false, so input moves the camel only once something sets it.
        c.AddParameter(CamelController.MountParameter, false);
        c.AddParameter(CamelController.SpeedParameter, 0f);
        c.baseLayer.defaultState = c.AddState("Ride");
        rig.animator = rig.ridden.AddComponent<Animator>();
        rig.animator.runtimeAnimatorController = c;
        rig.controller = rig.ridden.AddComponent<CamelController>();
        rig.controller.mover = mover;
        rig.controller.animator = rig.animator;
        rig.model = Model(rig.ridden.transform, rig.controller);
        var scaling = rig.model.gameObject.AddComponent<AutoScaling>();
        scaling.startScale = Vector3.One;
        scaling.targetScale = Vector3.One * 1.08f;
        scaling.transitionSpeed = 4f;
        scaling.ignoreTimescale = false;

        rig.camera = GameObject.CreateInactive("CamelCamera", root);
        rig.camera.tag = "MainCamera";
        rig.camera.AddComponent<Camera>().nearClipPlane = 0.1f;
        var chase = rig.camera.AddComponent<ChaseCamera>();
        chase.target = rig.ridden.transform;
        chase.distance = 6.5f;
        chase.height = 3.4f;
        chase.lookHeight = 2f;

        // Both anchors hang under the root, not under the riderless camel: moving the root carries
        // them along, but moving that camel alone needs Seat again.
        rig.seat = Anchor(root, "CamelPlayerPos", CamelSounds.MountGroan, 0.15f);
        rig.cameraAnchor = Anchor(root, "CamelCameraPos", CamelSounds.DismountThump, 0.3f);
        // Must come last, because placing the camel also positions the seat and camera anchor made
        // just above.
        rig.Place(position, yaw);
        return rig;
    }

    /// <summary>Sets the seat and the camera anchor on the riderless camel where it stands.</summary>
    public static void Seat(CamelRig rig)
    {
        var e = rig.empty.transform;
        rig.seat.SetPositionAndRotation(e.TransformPoint(CamelMeshes.Saddle - new Vector3(0, LowPolyBody.HipHeight * 0.55f, 0)), e.rotation);
        // With the camel at the origin and yaw 0, the anchor sits at (0, 3.2, -6) and looks at (0,
        // 1.8, 0), about 13 degrees downwards.
        rig.cameraAnchor.SetPositionAndRotation(e.TransformPoint(CameraOffset), Quaternion.LookRotation(Vector3.Normalize(e.position + new Vector3(0, 1.8f, 0) - e.TransformPoint(CameraOffset))));
    }

    static Transform Anchor(Transform parent, string name, AudioClip clip, float delay)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<AudioSource>();
        var sound = go.AddComponent<PlayAudioAfterDelay>();
        sound.playOnEnable = false;
        sound.cliptoPlay = clip;
        sound.delay = delay;
        return go.transform;
    }

    static Transform Model(Transform parent, CamelController? controller)
    {
        var model = new GameObject("Camel Model", parent).transform;
        MeshRenderer.Create("Body", CamelMeshes.Body(), CamelMeshes.Material, model);
        var legs = new Transform[4];
        for (int i = 0; i < 4; i++)
        {
            var hip = new GameObject($"Leg{i}", model).transform;
            // The order of Hips matters: CamelLegs swings even and odd indices half a stride
            // apart, and folds 0 and 1 the opposite way to 2 and 3. The mesh hangs under this
            // pivot, so turning the pivot swings the leg.
            hip.localPosition = CamelMeshes.Hips[i];
            MeshRenderer.Create("Leg", CamelMeshes.Leg(), CamelMeshes.Material, hip);
            legs[i] = hip;
        }
        var gait = parent.gameObject.AddComponent<CamelLegs>();
        gait.legs = legs;
        // CamelLegs overwrites this transform's local position each frame to bob and kneel, so an
        // offset set on the model would be lost. The hips are its children and sink with it.
        gait.body = model;
        gait.controller = controller;
        // Footsteps need a stride above 0.1, which takes a controller's speed, so the riderless
        // camel gets no source.
        if (controller is not null)
        {
            var steps = parent.gameObject.AddComponent<AudioSource>();
            steps.spatialBlend = 1f;
            gait.steps = steps;
        }
        return model;
    }
}

/// <summary>
/// The robot enemy's template: its low-poly parts and animator, a solid body on a kinematic
/// physics body, a navigation agent, a detection volume, health with a head hitbox, two gun arms
/// firing glowing slugs, and the components that patrol, detect, chase, shoot and fall.
/// </summary>
public static class RobotPrefab
{
    public const float Health = 260f;
    public const float DetectionRadius = 26f;
    public const float BulletSpeed = 30f;
    public const float BulletDamage = 4f;

    /// <summary>The robot; <paramref name="configure"/> runs on every copy before it wakes (scene bindings).</summary>
    public static Prefab Create(float bulletDamage = BulletDamage, Action<RobotBrain>? configure = null) => new("Robot", root =>
    {
        // The robot is complete before configure sees it, so a scene can override anything set in
        // Build.
        var brain = Build(root, bulletDamage);
        if (configure is null) return;
        // A failing scene binding is logged and goes no further; the copy still spawns, with
        // whatever was bound before the exception.
        try { configure(brain); }
        catch (Exception ex) { Log.Exception(ex, "RobotPrefab configure"); }
    });

    public static Prefab Bullet(float damage) => new("Robot Bullet", root =>
    {
        var r = root.AddComponent<MeshRenderer>();
        r.mesh = RobotMeshes.Bullet;
        r.sharedMaterial = RobotMeshes.Glow;
        var c = root.AddComponent<SphereCollider>();
        // Wider than the 0.09 m slug, which makes hits more forgiving than the visible shape.
        c.radius = 0.2f;
        // A trigger reports contact without pushing what it touches, and with gravity off below
        // the slug flies level.
        c.isTrigger = true;
        var body = root.AddComponent<Rigidbody>();
        body.useGravity = false;
        root.AddComponent<RobotBullet>().damage = damage;
        CombatLayers.SetLayerRecursively(root, CombatLayers.Enemy);
    });

    /// <summary>Fills <paramref name="root"/> (inactive, at the feet) with a robot.</summary>
    public static RobotBrain Build(GameObject root, float bulletDamage = BulletDamage)
    {
        root.tag = EnemyPrefabs.Tag;
        // Added first because the rig's head hitbox, the gunner and the brain all need a reference
        // to it.
        var health = root.AddComponent<Health>();
        health.SetMaxHealth(Health);

        var body = root.AddComponent<CapsuleCollider>();
        body.radius = 0.48f;
        body.height = 2.1f;
        // Half the height, so the capsule stands on the root's origin at the feet.
        body.center = new Vector3(0, 1.05f, 0);
        var rgb = root.AddComponent<Rigidbody>();
        // Kinematic, so collisions and gravity do not move the body and cannot work against the
        // navigation agent.
        rgb.isKinematic = true;
        rgb.constraints = RigidbodyConstraints.FreezeRotation;
        // A second collider on the same object as the solid capsule: this one only senses, and its
        // trigger messages reach the components on the root.
        var sense = root.AddComponent<SphereCollider>();
        sense.isTrigger = true;
        sense.radius = DetectionRadius;
        sense.center = new Vector3(0, 1f, 0);

        var agent = root.AddComponent<NavMeshAgent>();
        // Slightly more than the capsule's 0.48, so paths leave the body a little room at walls.
        agent.radius = 0.5f;
        agent.height = 2.1f;
        agent.speed = 5f;
        agent.angularSpeed = 360f;
        agent.stoppingDistance = 0.5f;

        // Must come before the shooter and brain are wired, as they take the muzzles, head and
        // head collider from it.
        var parts = BuildRig(root.transform, health);
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = RobotAnimations.Controller;

        // The finder hears the trigger first, so the shooter keeps the aim point it hands over.
        var finder = root.AddComponent<RobotTargetFinder>();
        var shooter = root.AddComponent<EnemyRobotShooter>();
        var mover = root.AddComponent<EnemyRobotMover>();
        finder.shooter = shooter;
        mover.animator = animator;
        mover.maxIdleAnim = 3;
        shooter.rgb = rgb;
        shooter.agent = agent;
        shooter.eRM = mover;
        shooter.isWalker = true;
        shooter.distancevalue = 9f;
        shooter.bulletSpeed = BulletSpeed;
        // Each robot gets a bullet template of its own, which is how the damage passed to Build
        // reaches the shots.
        shooter.bulletParticle = Bullet(bulletDamage);
        shooter.bulletSpawnPoint = parts.muzzleR;
        // Left then right, for the double shot; the single spawn point above is the right muzzle
        // alone.
        shooter.bulletDoubleSpawnPoint = [parts.muzzleL, parts.muzzleR];

        var gunner = root.AddComponent<RobotGunner>();
        gunner.shooter = shooter;
        gunner.health = health;
        var pose = root.AddComponent<RobotIdlePose>();
        pose.animator = animator;
        pose.head = parts.head;
        // Above the 2.1 m body, so floating text clears the head.
        root.AddComponent<FloatingTextAnchor>().offset = new Vector3(0, 2.5f, 0);

        var brain = root.AddComponent<RobotBrain>();
        brain.health = health;
        brain.shooter = shooter;
        brain.mover = mover;
        brain.hitColliders = [parts.headCollider];
        // Kept until the rig and its muzzles exist, because the call covers just the children
        // present at that moment.
        CombatLayers.SetLayerRecursively(root, CombatLayers.Enemy);
        return brain;
    }

    /// <summary>
    /// The few parts of the rig that Build has to wire into components; the legs are left out since
    /// only the clips move them, by path.
    /// </summary>
    sealed record Rig(Transform head, Collider headCollider, Transform muzzleL, Transform muzzleR);

    static Rig BuildRig(Transform root, Health health)
    {
        var mat = RobotMeshes.Material;
        // These object names form the paths in RobotAnimations, such as Rig/Hips/Torso/ArmL.
        var rig = new GameObject("Rig", root).transform;
        var hips = new GameObject("Hips", rig).transform;
        // The idle and walk clips key this same height, so the robot does not jump when animation
        // takes over.
        hips.localPosition = new Vector3(0, RobotMeshes.HipHeight, 0);
        var torso = MeshRenderer.Create("Torso", RobotMeshes.Torso, mat, hips).transform;
        var head = MeshRenderer.Create("Head", RobotMeshes.Head, mat, new Vector3(0, RobotMeshes.NeckHeight, 0), Quaternion.Identity, torso).transform;
        var headBox = head.gameObject.AddComponent<SphereCollider>();
        // Centred 1.96 m above the feet, this sphere covers about 1.76 to 2.16 m and moves with
        // the head.
        headBox.radius = 0.2f;
        headBox.center = new Vector3(0, 0.14f, 0);
        var hit = head.gameObject.AddComponent<Hitbox>();
        // Points at the root's health, so the head has no health of its own.
        hit.health = health;
        hit.isHead = true;
        var armL = MeshRenderer.Create("ArmL", RobotMeshes.Arm, mat, new Vector3(-0.52f, RobotMeshes.ShoulderHeight, 0), Quaternion.Identity, torso).transform;
        var armR = MeshRenderer.Create("ArmR", RobotMeshes.Arm, mat, new Vector3(0.52f, RobotMeshes.ShoulderHeight, 0), Quaternion.Identity, torso).transform;
        MeshRenderer.Create("LegL", RobotMeshes.Leg, mat, new Vector3(-0.17f, 0, 0), Quaternion.Identity, hips);
        MeshRenderer.Create("LegR", RobotMeshes.Leg, mat, new Vector3(0.17f, 0, 0), Quaternion.Identity, hips);
        return new Rig(head, headBox, Muzzle(armL, "Muzzle L"), Muzzle(armR, "Muzzle R"));
    }

    /// <summary>
    /// A child of the arm, so the spawn point follows aim and recoil; with the arm at rest it is
    /// 1.0 + 0.62 - 0.34 = 1.28 m above the ground.
    /// </summary>
    static Transform Muzzle(Transform arm, string name)
    {
        var m = new GameObject(name, arm).transform;
        m.localPosition = RobotMeshes.MuzzleOffset;
        return m;
    }
}

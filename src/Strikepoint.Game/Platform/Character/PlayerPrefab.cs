/// <summary>
/// Builds the on-foot player: the character (mover, health, controller, body and its animation,
/// the weapon in the right hand, trigger, hit feedback, cursor lock) and its follow camera, both
/// under <c>parent</c>. The scene binds <c>health.onDeath</c> to the mission's player death and
/// <c>health.onDamageFrom</c> to the damage overlay.
/// </summary>
public static class PlayerPrefab
{
    public const string Tag = "Player";

    public static PlayerRig Build(Transform? parent, Vector3 position, Quaternion rotation, WeaponType weaponType, float maxHealth = 100f)
    {
        CombatLayers.Setup();
        var rig = new PlayerRig();
        var player = GameObject.CreateInactive("TPSPlayer", parent);
        player.tag = Tag;
        player.transform.SetPositionAndRotation(position, rotation);
        rig.player = player;

        var mover = player.AddComponent<CharacterController>();
        mover.radius = 0.3f;
        mover.height = 1.8f;
        mover.center = new Vector3(0, 0.9f, 0);
        mover.stepOffset = 0.35f;
        rig.health = player.AddComponent<Health>();
        rig.health.SetMaxHealth(maxHealth);
        rig.controller = player.AddComponent<ThirdPersonController>();
        rig.controller.mover = mover;
        rig.controller.health = rig.health;

        rig.body = LowPolyBody.Build(player.transform, BodyStyle.Player);
        var animator = player.AddComponent<BodyAnimator>();
        animator.rig = rig.body;
        player.AddComponent<FloatingTextAnchor>().offset = new Vector3(0, 2.1f, 0);

        var camObject = GameObject.CreateInactive("TPSCamera", parent);
        camObject.tag = "MainCamera";
        rig.cameraObject = camObject;
        rig.camera = camObject.AddComponent<Camera>();
        rig.camera.nearClipPlane = 0.1f;
        rig.followCamera = camObject.AddComponent<ThirdPersonCamera>();
        rig.followCamera.target = player.transform;
        rig.followCamera.cam = rig.camera;
        rig.followCamera.yaw = rotation.EulerAngles.Y;
        rig.controller.cameraTransform = camObject.transform;

        rig.weapon = Equip(rig, weaponType);

        rig.shooter = player.AddComponent<PlayerShooter>();
        rig.shooter.weapon = rig.weapon;
        rig.shooter.controller = rig.controller;
        rig.shooter.followCamera = rig.followCamera;
        rig.shooter.health = rig.health;

        rig.driver = player.AddComponent<CharacterAnimationDriver>();
        rig.driver.controller = rig.controller;
        rig.driver.body = animator;
        rig.driver.weapon = rig.weapon;
        rig.driver.aimReference = camObject.transform;

        rig.feedback = player.AddComponent<HitFeedback>();
        rig.feedback.weapon = rig.weapon;
        rig.cursorLock = player.AddComponent<PlayCursorLock>();

        CombatLayers.SetLayerRecursively(player, CombatLayers.Player);
        player.SetActive(true);
        camObject.SetActive(true);
        return rig;
    }

    /// <summary>Puts a new weapon of <paramref name="type"/> in the player's hand in place of the old one.</summary>
    public static WeaponController Equip(PlayerRig rig, WeaponType type)
    {
        if (rig.weapon.IsAlive()) EngineObject.Destroy(rig.weapon.gameObject);
        var muzzle = WeaponMeshes.Build(type, rig.body.hand);
        var model = muzzle.parent!;
        // the gun's +Z runs down the arm, its top towards the arm's front
        model.localRotation = Quaternion.LookRotation(-Vector3.UnitY, Vector3.UnitZ);
        var w = model.gameObject.AddComponent<WeaponController>();
        w.SetWeapon(type);
        w.muzzle = muzzle;
        w.secondMuzzle = model.Find(WeaponMeshes.SecondMuzzleName);
        w.owner = rig.player;
        w.aimCamera = rig.camera;
        w.hitMask = CombatLayers.PlayerShots;
        w.countsHeadShots = true;
        MuzzleLight.Add(w);
        model.gameObject.layer = CombatLayers.Player;
        rig.weapon = w;
        if (rig.shooter is not null) rig.shooter.weapon = w;
        if (rig.driver is not null) rig.driver.weapon = w;
        rig.feedback?.Bind(w);
        return w;
    }
}

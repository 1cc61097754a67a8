/// <summary>
/// Templates of the three enemy kinds: a low-poly body in the kind's colours with a body
/// capsule and a head sphere (the head counts head shots), health, the brain, and a gun for the
/// shooters (the sniper's is the long rifle). <paramref name="configure"/> runs on every copy
/// before it wakes, for scene bindings such as the death event.
/// </summary>
public static class EnemyPrefabs
{
    public const string Tag = "Enemy";

    public static Prefab Soldier(Action<EnemyAI>? configure = null) => Create(EnemyKind.Soldier, configure);
    public static Prefab Sniper(Action<EnemyAI>? configure = null) => Create(EnemyKind.Sniper, configure);
    public static Prefab Zombie(Action<EnemyAI>? configure = null) => Create(EnemyKind.Zombie, configure);

    public static Prefab Create(EnemyKind kind, Action<EnemyAI>? configure = null) =>
        new(kind.ToString(), root =>
        {
            var ai = Build(root, kind);
            if (configure is null) return;
            try { configure(ai); }
            catch (Exception ex) { Log.Exception(ex, $"EnemyPrefabs.{kind} configure"); }
        });

    /// <summary>Fills <paramref name="root"/> (inactive, at the feet) with an enemy of <paramref name="kind"/>, in its kind's colours unless <paramref name="style"/> is given.</summary>
    public static EnemyAI Build(GameObject root, EnemyKind kind, BodyStyle? style = null)
    {
        var profile = EnemyTable.Get(kind);
        root.tag = Tag;
        var health = root.AddComponent<Health>();
        health.SetMaxHealth(profile.health);

        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.radius = 0.32f;
        capsule.height = 1.55f;
        capsule.center = new Vector3(0, 0.775f, 0);

        var rig = LowPolyBody.Build(root.transform, style ?? EnemyTable.Style(kind));
        var head = rig.head.gameObject.AddComponent<SphereCollider>();
        head.radius = LowPolyBody.HeadRadius + 0.02f;
        var headBox = rig.head.gameObject.AddComponent<Hitbox>();
        headBox.health = health;
        headBox.isHead = true;

        var animator = root.AddComponent<BodyAnimator>();
        animator.rig = rig;
        root.AddComponent<FloatingTextAnchor>().offset = new Vector3(0, 2.1f, 0);

        WeaponController? weapon = null;
        if (profile.weapon is not null)
        {
            // Snipers carry the player's sniper rifle; soldiers an AK.
            bool sniper = kind == EnemyKind.Sniper;
            var muzzle = WeaponMeshes.Build(sniper ? WeaponType.Sniper : WeaponType.AK47, rig.hand, sniper ? "Sniper Rifle" : "Rifle");
            var model = muzzle.parent!;
            model.localRotation = Quaternion.LookRotation(-Vector3.UnitY, Vector3.UnitZ);
            weapon = model.gameObject.AddComponent<WeaponController>();
            weapon.SetStats(profile.weapon);
            weapon.muzzle = muzzle;
            weapon.owner = root;
            weapon.hitMask = CombatLayers.EnemyShots;
            MuzzleLight.Add(weapon);
            // heard from where they stand, as far as their gun carries
            var voice = model.gameObject.AddComponent<AudioSource>();
            voice.kind = sniper ? SoundKind.Sniper : SoundKind.Rifle;
            weapon.audioSource = voice;
        }

        var ai = root.AddComponent<EnemyAI>();
        ai.kind = kind;
        ai.profile = profile;
        ai.health = health;
        ai.body = animator;
        ai.weapon = weapon;
        AddMovement(root, ai, profile);
        CombatLayers.SetLayerRecursively(root, CombatLayers.Enemy);
        return ai;
    }

    static void AddMovement(GameObject root, EnemyAI ai, EnemyProfile profile)
    {
        var agent = root.AddComponent<NavMeshAgent>();
        agent.radius = 0.35f;
        agent.height = 1.8f;
        agent.speed = profile.walkSpeed;
        agent.acceleration = 14f;
        agent.angularSpeed = 540f;
        agent.stoppingDistance = 0.3f;
        ai.agent = agent;
    }
}

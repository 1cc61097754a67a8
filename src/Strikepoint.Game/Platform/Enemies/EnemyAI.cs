/// <summary>
/// An enemy's brain: senses the player (sight cone, range and a clear line; shots it hears),
/// chases over the navigation mesh, shoots in bursts with aim that worsens with distance or
/// claws at close range, and falls over and is removed a few seconds after it dies. It leaves a
/// dead player alone. <see cref="onDeath"/> is raised once, for the mission's kill count.
/// </summary>
public partial class EnemyAI : Behaviour
{
    public EnemyKind kind = EnemyKind.Soldier;
    public EnemyProfile profile = EnemyTable.Soldier;
    /// <summary>The level's sharpness: accuracy, reaction, pace and tactics.</summary>
    public EnemySkill skill = EnemySkill.Default;
    /// <summary>Multiplies this enemy's health on top of <see cref="EnemyRegistry.healthMultiplier"/>.</summary>
    public float healthMultiplier = 1f;
    /// <summary>The player; found by the "Player" tag when unset.</summary>
    public Transform? target;
    public Health? health;
    public WeaponController? weapon;
    public BodyAnimator? body;
    /// <summary>Seconds a dead enemy lies there before it is removed.</summary>
    public float removeDelay = 4f;
    /// <summary>How far from its post it strolls while idle; 0 stands still.</summary>
    public float wanderRadius = 4f;
    /// <summary>Hunts from the start: always knows where the player is and never gives up the chase (spawned waves).</summary>
    public bool huntOnStart;

    /// <summary>Raised once when this enemy dies.</summary>
    public GameEvent onDeath = new();
    /// <summary>Raised when it first notices the player.</summary>
    public GameEvent onAlert = new();

    public EnemyState state { get; private set; } = EnemyState.Idle;
    public bool canSeeTarget { get; private set; }
    public Vector3 lastKnownPosition { get; private set; }
    public int meleeHits { get; private set; }

    Health? targetHealth;
    ThirdPersonController? targetMover;
    Vector3 post;
    float lastSeenAt = float.NegativeInfinity;
    float stateSince;
    float nextThink;
    float noiseCheckedAt;

    protected override void Awake()
    {
        if (!health.IsAlive()) health = GetComponent<Health>();
        if (!body.IsAlive()) body = GetComponent<BodyAnimator>();
        if (health.IsAlive()) health.onDeath.AddListener(Die);
        AwakeMovement();
    }

    protected override void Start() => Begin();

    void Begin()
    {
        beginPending = false;
        // one killed before its first frame stays down instead of taking up the hunt
        if (state == EnemyState.Dead) return;
        post = transform.position;
        if (health.IsAlive()) health.SetMaxHealth(MathF.Max(1f, profile.health * healthMultiplier * EnemyRegistry.healthMultiplier));
        if (weapon.IsAlive() && profile.weapon is { } gun) weapon.SetStats(skill.damage == 1f ? gun : gun with { damage = gun.damage * skill.damage });
        if (body.IsAlive()) body.crouchDepth = 0.55f;
        // spread the sight checks of a wave over the frames
        nextThink = Time.time + (EnemyRegistry.Current.thinkSlot++ % 6) * 0.033f;
        noiseCheckedAt = Time.time;
        FindTarget();
        if (huntOnStart && target.IsAlive())
        {
            lastKnownPosition = target.position;
            lastSeenAt = Time.time;
            Enter(EnemyState.Chase);
        }
    }

    protected override void OnEnable()
    {
        if (state != EnemyState.Dead) EnemyRegistry.Current.Add(this);
    }

    protected override void OnDisable()
    {
        EnemyRegistry.Current.Remove(this);
        swinging = false; // a routine would have stopped with the object too
    }

    void FindTarget()
    {
        if (!target.IsAlive()) target = GameObject.FindWithTag("Player")?.transform;
        targetHealth = target.IsAlive() ? target.GetComponent<Health>() : null;
        targetMover = target.IsAlive() ? target.GetComponent<ThirdPersonController>() : null;
    }

    bool TargetAlive => target.IsAlive() && target.gameObject.activeInHierarchy && !(targetHealth.IsAlive() && targetHealth.isDead);

    protected override void Update()
    {
        if (beginPending) Begin();
        if (state == EnemyState.Dead) return;
        float now = Time.time;
        SwingStep(now);
        if (now >= nextThink)
        {
            nextThink = now + 0.2f;
            // a search by tag is costly: only on the thinking beat
            if (!target.IsAlive()) FindTarget();
            Sense(now);
            FlankStep(now);
        }
        if (!TargetAlive && state is EnemyState.Chase or EnemyState.Attack or EnemyState.Search) StandDown();
        Act(now, Time.deltaTime);
        Animate();
    }

    void Enter(EnemyState next)
    {
        if (state == next) return;
        if (state == EnemyState.Attack) LeaveCover();
        state = next;
        stateSince = Time.time;
        OnEnterState(next);
    }

    /// <summary>The player died or left: back to the post, weapon quiet.</summary>
    void StandDown()
    {
        canSeeTarget = false;
        Enter(EnemyState.Idle);
    }

    void Act(float now, float dt)
    {
        switch (state)
        {
            case EnemyState.Idle:
                Wander(now);
                break;
            case EnemyState.Alerted:
                if (Arrived() || now - stateSince > profile.searchTime) Enter(EnemyState.Idle);
                break;
            case EnemyState.Chase:
                Chase(now);
                if (InAttackPosition()) Enter(EnemyState.Attack);
                else if (!canSeeTarget && !huntOnStart && now - lastSeenAt > 2f) Enter(EnemyState.Search);
                break;
            case EnemyState.Attack:
                Attack(now, dt);
                if (!InAttackPosition(leave: true)) Enter(canSeeTarget || huntOnStart || now - lastSeenAt < 1f ? EnemyState.Chase : EnemyState.Search);
                break;
            case EnemyState.Search:
                if (canSeeTarget) Enter(EnemyState.Chase);
                else if (now - stateSince > profile.searchTime) Enter(EnemyState.Idle);
                break;
        }
    }

    void Animate()
    {
        if (!body.IsAlive()) return;
        var s = body.state;
        s.speed = CurrentSpeed;
        // crouched in cover the gun is down; it comes up to peek
        s.isAiming = kind != EnemyKind.Zombie && state is EnemyState.Attack or EnemyState.Chase && coverPhase is not (CoverPhase.Hiding or CoverPhase.Moving);
        // the gun follows the player while it is up
        s.hasAimPoint = s.isAiming && TargetAlive;
        if (s.hasAimPoint) s.aimPoint = target!.position + new Vector3(0, 1.2f, 0);
        if (weapon.IsAlive()) body.muzzle = weapon.muzzle;
        s.isReloading = weapon.IsAlive() && weapon.isReloading;
        s.reloadProgress = s.isReloading ? weapon!.reloadProgress : 0f;
        s.breathing += Time.deltaTime * 1.6f;
        s.attack = MathF.Max(0f, s.attack - Time.deltaTime * 3f);
    }
}

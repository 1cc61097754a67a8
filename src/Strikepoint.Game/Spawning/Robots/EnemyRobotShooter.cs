/// <summary>
/// A robot enemy's patrol, detection, chase and fire: it walks its patrol points, and once its
/// trigger volume has caught the player it chases while farther than <see cref="distancevalue"/>
/// and brakes when nearer. Its template's animation fires the guns through the shoot operations.
/// </summary>
public partial class EnemyRobotShooter : Behaviour
{
    public Rigidbody? rgb;
    public WayPoints wayPoint = new();
    public Prefab? bulletParticle;
    public Transform? bulletSpawnPoint;
    public Transform?[] bulletDoubleSpawnPoint = [];
    public float bulletSpeed;
    public Transform? targetOther;
    /// <summary>
    /// The point RobotGunner aims at and the chase runs to. OnTriggerEnter below or
    /// RobotTargetFinder fills it, so it is often a child of the player rather than the player's
    /// root.
    /// </summary>
    public Transform? playerTarget;
    public bool isShoot;
    public bool isWalker;
    public NavMeshAgent? agent;
    public EnemyRobotMover? eRM;
    /// <summary>
    /// Index into wayPoint.wP of the point being walked to.
    /// </summary>
    public int random;
    /// <summary>
    /// Switches the one-second tick from patrol to attack; RobotGunner also holds its fire until
    /// this is set.
    /// </summary>
    public bool isTarget;
    public bool once;
    public float timer;
    public bool reloading;
    public bool timetrack;
    /// <summary>
    /// Used twice: as the radius within which a patrol point counts as reached, and as the
    /// stand-off distance of the chase. Changing it moves both.
    /// </summary>
    public float distancevalue;

    Animator? Anim => eRM is not null ? eRM.animator : null;

    /// <summary>
    /// SetDestination and isStopped are only valid for an agent placed on a navigation mesh, so the
    /// calls that steer or brake check this first.
    /// </summary>
    bool OnMesh => agent.IsAlive() && agent.isOnNavMesh;

    protected override void Start()
    {
        timetrack = false;
        reloading = false;
        once = false;
        Invoke(WalkingWayPoints, 4f);
        once = true;
        // This repeating call makes the walking and chasing decisions, once a second rather than
        // each frame, so a chase destination can lag a moving player by up to a second.
        InvokeRepeating(WalkingWayPoints, 1f, 1f);
        timer = 0f;
    }

    protected override void Update()
    {
        // Counts the seconds up to the first chase: AttackPlayer sets timetrack when the target is
        // far, which freezes the value.
        if (!timetrack) timer += Time.deltaTime;
    }

    /// <summary>One patrol step, or an attack step once a target is known.</summary>
    public void WalkingWayPoints()
    {
        if (!agent.IsAlive()) return;
        if (isTarget)
        {
            AttackPlayer();
            return;
        }
        // Both flags drop first, so a robot that is no walker or has no points ends the step
        // standing still; a walker gets "StartWalk" back a few lines down.
        SetBool("Shoot", false);
        SetBool("StartWalk", false);
        var points = wayPoint.wP;
        if (points.Length == 0 || !isWalker) return;
        agent.acceleration = 8f;
        SetBool("StartWalk", true);
        agent.speed = 5f;
        // The array can be replaced from outside, as RobotPatrol does, so the index is checked on
        // each step before it is used.
        if (random < 0 || random >= points.Length) random = 0;
        GoTo(points[random]);
        if (points[random] is { } at && at.IsAlive() && Vector3.Distance(transform.position, at.position) < distancevalue && points.Length > 1)
        {
            // any other point, never the one just reached
            int next = Random.Range(0, points.Length - 1);
            // Skips the current index while keeping the draw even. With 4 points and random at 1,
            // Range gives 0, 1 or 2, which become 0, 2 or 3. A single point never gets here, as
            // there is no other to draw.
            random = next >= random ? next + 1 : next;
        }
        // Sends the robot on to a newly drawn point in the same step, without waiting a second; if
        // nothing was drawn, it repeats the same destination.
        GoTo(points[random]);
    }

    void GoTo(Transform? point)
    {
        if (OnMesh && point.IsAlive()) agent!.SetDestination(point.position);
    }

    /// <summary>Chase while farther than <see cref="distancevalue"/>, brake when nearer; nothing at exactly that distance.</summary>
    public void AttackPlayer()
    {
        var anim = Anim;
        // RobotBrain sets this state during a shock and at death. Returning here leaves the
        // agent's destination and brake as they were, and the next tick after the shock resumes
        // the attack.
        if (anim is not null && anim.GetBool("Electricuted"))
        {
            anim.SetBool("Shoot", false);
            return;
        }
        if (!playerTarget.IsAlive()) return;
        float d = Vector3.Distance(transform.position, playerTarget.position);
        if (d > distancevalue)
        {
            timetrack = true;
            if (OnMesh)
            {
                agent!.SetDestination(playerTarget.position);
                // Releases the brake set by the near branch; without it a robot that had once
                // stopped would not follow a player who moves off.
                agent.isStopped = false;
            }
            SetBool("StartWalk", true);
            SetBool("Shoot", false);
            anim?.SetFloat("Move", 1f);
            if (agent.IsAlive())
            {
                agent.speed = 10f;
                agent.acceleration = 8f;
            }
        }
        else if (d < distancevalue && OnMesh)
        {
            agent!.isStopped = true;
            // The high value stops the robot sharply instead of letting it glide on; the chase
            // branch puts 8 back. "Shoot" is left alone here, since RobotGunner raises it.
            agent.acceleration = 100f;
        }
    }

    /// <summary>
    /// The clip's events find the shoot methods by name, and RobotGunner has methods of the same
    /// names to aim the next volley, so a rename must cover both classes and the clip.
    /// </summary>
    public void EnemyShoot() => Fire(bulletSpawnPoint);

    public void EnemyShoot_Left() => Fire(Muzzle(0));

    public void EnemyShoot_Right() => Fire(Muzzle(1));

    public void DoubleGallop()
    {
        Fire(Muzzle(0));
        Fire(Muzzle(1));
    }

    /// <summary>
    /// A missing muzzle gives null, which Fire ignores, so a robot with fewer than two muzzles
    /// simply fires fewer bullets.
    /// </summary>
    Transform? Muzzle(int i) => i < bulletDoubleSpawnPoint.Length ? bulletDoubleSpawnPoint[i] : null;

    void Fire(Transform? muzzle)
    {
        if (!muzzle.IsAlive() || bulletParticle is null) return;
        var bullet = Instantiate(bulletParticle, muzzle.position, muzzle.rotation);
        var body = bullet.GetComponent<Rigidbody>();
        // The muzzle's own direction is the aim: RobotGunner turns the muzzles in LateUpdate, and
        // the bullet flies straight along that line.
        if (body is not null) body.velocity = muzzle.forward * bulletSpeed;
        else Log.Warning($"{name}: the bullet has no physics body");
    }

    /// <summary>Template event (the robot is down): from navigation to a physics knock-back.</summary>
    public void DisableThings()
    {
        // The agent goes off first, as it would otherwise keep steering the transform against the
        // physics body.
        if (agent.IsAlive()) agent.enabled = false;
        if (rgb.IsAlive())
        {
            // A kinematic body ignores forces, so this must come before the impulses. Together
            // they push back and up at 45 degrees with a strength of about 7.07, which a body of
            // mass 1 takes as its speed.
            rgb.isKinematic = false;
            rgb.AddForce(-transform.forward * 5f, ForceMode.Impulse);
            rgb.AddForce(transform.up * 5f, ForceMode.Impulse);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            isTarget = true;
            var t = other.transform;
            var who = other.gameObject.name;
            // Known characters are aimed at through a fixed child, so their child order matters.
            // With another name or too few children, the target already set stays, such as the one
            // from RobotTargetFinder.
            if (who is "RobotPlayer" or "Dino") playerTarget = t.childCount > 0 ? t.GetChild(0) : playerTarget;
            else if (who == "Lemo") playerTarget = t.childCount > 2 ? t.GetChild(2) : playerTarget;
            isWalker = true;
            // detection happens once
            if (GetComponent<SphereCollider>() is { } sphere) sphere.enabled = false;
        }
        else if (targetOther.IsAlive())
        {
            isTarget = true;
            playerTarget = targetOther;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Switching the volume off is not the player leaving it.
        if (GetComponent<SphereCollider>() is { enabled: false }) return;
        // Not reached once detection has switched the sphere off, so such a robot keeps its target
        // for good. Where it is reached, patrol resumes on the next tick.
        if (other.CompareTag("Player")) isTarget = false;
    }

    void SetBool(string parameter, bool value) => Anim?.SetBool(parameter, value);
}

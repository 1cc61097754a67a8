/// <summary>
/// The robot template's trigger finger: while the robot attacks a target within range it turns
/// to it, levels both muzzles at it and holds "Shoot", whose clip fires the guns. Each volley
/// is aimed at the chest or close past it by the hit chance soldiers use (distance, the
/// target's speed and cover, a first volley that goes wide), so a robot is no sharper shot.
/// </summary>
public sealed class RobotGunner : Behaviour
{
    public EnemyRobotShooter? shooter;
    public Health? health;
    public float range = 14f;
    public float turnSpeed = 240f;
    public EnemyProfile profile = EnemyTable.Robot;
    /// <summary>The level's sharpness.</summary>
    public EnemySkill skill = EnemySkill.Default;

    /// <summary>Volleys aimed to land and aimed to pass close by, for tests and tuning.</summary>
    public int aimedHits { get; private set; }
    public int aimedMisses { get; private set; }

    Health? targetHealth;
    ThirdPersonController? targetMover;
    Transform? lastTarget;
    // where the next volley goes, relative to the target so it follows a moving player
    Vector3 aimOffset;
    bool firing;
    int volleys;

    protected override void Update()
    {
        var s = shooter;
        var anim = s is not null && s.eRM is not null ? s.eRM.animator : null;
        if (s is null || anim is null) return;
        bool fire = CanFire(s, anim);
        if (fire && !firing)
        {
            // taking aim afresh: the first volleys go wide
            volleys = 0;
            NextAim();
        }
        firing = fire;
        if (anim.GetBool("Shoot") != fire) anim.SetBool("Shoot", fire);
        if (!fire) return;
        var to = (s.playerTarget!.position - transform.position) with { Y = 0f };
        if (to.LengthSquared() > 0.01f)
            transform.rotation = Quaternion.RotateTowards(transform.rotation, Quaternion.LookRotation(Vector3.Normalize(to)), turnSpeed * Time.deltaTime);
    }

    protected override void LateUpdate()
    {
        var s = shooter;
        if (s is null || !s.playerTarget.IsAlive()) return;
        var aim = s.playerTarget.position + aimOffset;
        foreach (var muzzle in s.bulletDoubleSpawnPoint)
            if (muzzle.IsAlive()) muzzle.LookAt(aim);
        if (s.bulletSpawnPoint.IsAlive()) s.bulletSpawnPoint.LookAt(aim);
    }

    // The clip's events reach this component after the shooter's: the volley is gone, aim the next.
    void DoubleGallop() => Fired();

    void EnemyShoot() => Fired();

    void EnemyShoot_Left() => Fired();

    void EnemyShoot_Right() => Fired();

    void Fired()
    {
        volleys++;
        NextAim();
    }

    /// <summary>Draws whether the next volley lands, by the shared hit chance.</summary>
    void NextAim()
    {
        var s = shooter;
        if (s is null || !s.playerTarget.IsAlive()) return;
        var chest = s.playerTarget.position;
        var feet = targetMover.IsAlive() ? targetMover.transform.position : chest - new Vector3(0, 1.3f, 0);
        bool low = targetMover.IsAlive() && targetMover.isCrouching;
        var eye = transform.position + new Vector3(0, 1.6f, 0);
        float covered = EnemyAccuracy.Covered(eye, feet, low);
        float speed = targetMover.IsAlive() ? targetMover.moveVelocity.Length() : 0f;
        float distance = Vector3.Distance(transform.position.Flat, chest.Flat);
        float chance = EnemyAccuracy.HitChance(profile, skill, distance, speed, covered, volleys);
        if (Random.value < chance)
        {
            aimedHits++;
            aimOffset = EnemyAccuracy.HitPoint(chest) - chest;
        }
        else
        {
            aimedMisses++;
            aimOffset = EnemyAccuracy.MissPoint(transform.position, chest) - chest;
        }
    }

    bool CanFire(EnemyRobotShooter s, Animator anim)
    {
        if (!s.isTarget || !s.playerTarget.IsAlive() || !s.playerTarget.gameObject.activeInHierarchy) return false;
        if (anim.GetBool("Electricuted") || GameManager.Instance.GameStoped) return false;
        if (health.IsAlive() && health.isDead) return false;
        if (lastTarget != s.playerTarget)
        {
            lastTarget = s.playerTarget;
            targetHealth = s.playerTarget.GetComponentInParent<Health>();
            targetMover = s.playerTarget.GetComponentInParent<ThirdPersonController>();
        }
        if (targetHealth.IsAlive() && targetHealth.isDead) return false;
        return Vector3.Distance(transform.position, s.playerTarget.position) <= range;
    }
}

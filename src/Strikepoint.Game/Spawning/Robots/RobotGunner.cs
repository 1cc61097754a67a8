/// <summary>
/// The robot template's trigger finger: while the robot attacks a target within range it turns
/// to it, levels both muzzles at it and holds "Shoot", whose clip fires the guns.
/// </summary>
public sealed class RobotGunner : Behaviour
{
    public EnemyRobotShooter? shooter;
    public Health? health;
    public float range = 14f;
    public float turnSpeed = 240f;
    /// <summary>Aim error at the target, metres: slugs fly past a moving player now and then.</summary>
    public float spread = 0.6f;

    Health? targetHealth;
    Transform? lastTarget;

    protected override void Update()
    {
        var s = shooter;
        var anim = s is not null && s.eRM is not null ? s.eRM.animator : null;
        if (s is null || anim is null) return;
        Wobble();
        bool fire = CanFire(s, anim);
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
        var aim = s.playerTarget.position + aimError;
        foreach (var muzzle in s.bulletDoubleSpawnPoint)
            if (muzzle.IsAlive()) muzzle.LookAt(aim);
        if (s.bulletSpawnPoint.IsAlive()) s.bulletSpawnPoint.LookAt(aim);
    }

    Vector3 aimError;
    float nextAimAt;

    /// <summary>A fresh aim error about once a shot.</summary>
    void Wobble()
    {
        if (Time.time < nextAimAt) return;
        nextAimAt = Time.time + 0.5f;
        aimError = Random.insideUnitSphere * spread;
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
        }
        if (targetHealth.IsAlive() && targetHealth.isDead) return false;
        return Vector3.Distance(transform.position, s.playerTarget.position) <= range;
    }
}

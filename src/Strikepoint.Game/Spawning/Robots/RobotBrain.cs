using System.Collections;

/// <summary>
/// The robot template's health handling: a hard hit shorts it out for a moment (the
/// "Electricuted" state), and its death knocks it over, stops its walking and reports the kill.
/// </summary>
public sealed class RobotBrain : Behaviour
{
    public Health? health;
    public EnemyRobotShooter? shooter;
    public EnemyRobotMover? mover;
    public Collider?[] hitColliders = [];
    public float shockBelow = 0.4f;
    public float shockSeconds = 2.5f;
    public float removeDelay = 5f;

    /// <summary>Raised once, when the robot goes down.</summary>
    public GameEvent onKilled = new();

    bool shocked;

    Animator? Anim => mover is not null ? mover.animator : null;

    protected override void Awake()
    {
        if (!health.IsAlive()) return;
        health.onDamage.AddListener(Hurt);
        health.onDeath.AddListener(Die);
    }

    void Hurt()
    {
        if (shocked || health is null || health.isDead || health.normalizedHealth >= shockBelow) return;
        shocked = true;
        StartCoroutine(Shock());
    }

    IEnumerator Shock()
    {
        Anim?.SetBool("Electricuted", true);
        yield return new WaitForSeconds(shockSeconds);
        if (health.IsAlive() && !health.isDead) Anim?.SetBool("Electricuted", false);
    }

    void Die()
    {
        shooter?.DisableThings();
        mover?.DisableThings();
        var anim = Anim;
        anim?.SetBool("Shoot", false);
        anim?.SetBool("Electricuted", true);
        foreach (var c in hitColliders)
            if (c.IsAlive()) c.enabled = false;
        onKilled.Invoke();
        Destroy(gameObject, removeDelay);
    }
}

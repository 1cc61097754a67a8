using System.Collections;

/// <summary>Holds the robot's animator and lets its idle pose drift between variations.</summary>
public class EnemyRobotMover : Behaviour
{
    public Animator? animator;
    public int maxIdleAnim;
    public int random;

    protected override void Start() => StartCoroutine(IdleRandomAnimation());

    /// <summary>Ramps "Idle" by 0.01 a frame until its whole part is the target, holds 8 s, draws a new target.</summary>
    public IEnumerator IdleRandomAnimation()
    {
        while (true)
        {
            while (animator is not null && random != (int)animator.GetFloat("Idle"))
            {
                float idle = animator.GetFloat("Idle");
                animator.SetFloat("Idle", (int)idle < random ? idle + 0.01f : idle - 0.01f);
                yield return null;
            }
            yield return new WaitForSeconds(8f);
            random = Random.Range(0, maxIdleAnim);
        }
    }

    /// <summary>Template event (the robot is down): the navigation agent stops for good.</summary>
    public void DisableThings()
    {
        var shooter = GetComponent<EnemyRobotShooter>();
        if (shooter is not null && shooter.agent.IsAlive()) shooter.agent.enabled = false;
    }
}

/// <summary>Sets an animator's playback speed a while (game time) after being enabled.</summary>
public class AutoAnimatorspeed : Behaviour
{
    public Animator? animator;
    public string animName = "";
    public float animSpeed = 1.5f;
    public float startDelay;

    protected override void OnEnable() => Invoke(SetAnimatorSpeed, startDelay);

    public void SetAnimatorSpeed()
    {
        if (!animator.IsAlive()) animator = GetComponent<Animator>();
        if (animator.IsAlive())
        {
            animator.speed = animSpeed;
            SetSpeedIndividualy();
        }
        // Drops calls still pending from another enable within the delay, so they do not set the
        // speed again later.
        CancelInvoke(SetAnimatorSpeed);
    }

    public void SetSpeedIndividualy()
    {
        // Called on its own, this changes the speed only while layer 0 is in the state named
        // animName; SetAnimatorSpeed has no such condition.
        if (animator.IsAlive() && animator.GetCurrentAnimatorStateInfo(0).IsName(animName)) animator.speed = animSpeed;
    }
}

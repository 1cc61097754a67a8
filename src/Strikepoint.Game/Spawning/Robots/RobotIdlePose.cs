/// <summary>The robot's idle variations: the head looks left, ahead or right as "Idle" drifts from 0 to 2.</summary>
public sealed class RobotIdlePose : Behaviour
{
    public Animator? animator;
    public Transform? head;
    public float degreesPerStep = 32f;

    protected override void LateUpdate()
    {
        if (animator is null || !head.IsAlive()) return;
        head.localRotation = Quaternion.Euler(0f, (animator.GetFloat("Idle") - 1f) * degreesPerStep, 0f);
    }
}

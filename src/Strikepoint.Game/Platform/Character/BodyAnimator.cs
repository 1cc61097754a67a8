/// <summary>
/// Poses a <see cref="BodyRig"/> from a <see cref="LocomotionState"/> after every update: legs
/// and arms swing with speed, the torso bobs and leans, crouching drops the hips, aiming turns
/// the upper body and raises the weapon until its muzzle points at the aim point, and death
/// drops the body away from the killing blow.
/// </summary>
public partial class BodyAnimator : Behaviour
{
    public BodyRig rig = null!;
    public LocomotionState state = new();
    /// <summary>The weapon's muzzle in the right hand; the aim pose points it at the aim point.</summary>
    public Transform? muzzle;
    /// <summary>Steps per metre walked (one full cycle is two steps).</summary>
    public float stepsPerMetre = 1.4f;
    public float fallSeconds = 0.7f;
    /// <summary>How far crouching drops the hips, metres (enemies hunker lower behind cover).</summary>
    public float crouchDepth = 0.3f;

    float phase;
    float swing;
    float crouch;
    float aim;

    protected override void LateUpdate()
    {
        if (!rig.IsAlive() || !rig.IsComplete) return;
        Step(Time.deltaTime);
    }

    /// <summary>Advances the pose by <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        var s = state;
        float speed = s.isGrounded && !s.isDead ? s.speed : 0f;
        phase += speed * stepsPerMetre * MathF.PI * dt;
        if (phase > MathF.Tau) phase -= MathF.Tau;
        swing = Mathf.MoveTowards(swing, Math.Clamp(speed / 5f, 0f, 1f), dt * 4f);
        crouch = Mathf.MoveTowards(crouch, s.isCrouching ? 1f : 0f, dt * 5f);
        // a shot snaps the weapon up; raising it by the aim button eases in
        aim = s.attack > 0.5f && s.isAiming ? 1f : Mathf.MoveTowards(aim, s.isAiming && !s.isDead ? 1f : 0f, dt * 10f);

        float legSwing = 35f * swing * MathF.Sin(phase);
        float jumpTuck = s.isGrounded ? 0f : 25f;
        rig.legL.localRotation = Quaternion.Euler(-legSwing - jumpTuck - 55f * crouch, 0, 0);
        rig.legR.localRotation = Quaternion.Euler(legSwing + jumpTuck * 0.4f + 20f * crouch, 0, 0);

        float bob = 0.04f * swing * MathF.Abs(MathF.Cos(phase));
        var hips = rig.torso.parent!;
        hips.localPosition = new Vector3(0, LowPolyBody.HipHeight - crouchDepth * crouch + bob, 0);
        float lean = (rig.style.hunched ? 22f : 0f) + 8f * swing * (1f - 0.6f * aim) + 15f * crouch;
        float breath = MathF.Sin(s.breathing) * 1.2f;
        rig.torso.localRotation = Quaternion.Euler(lean + breath + s.attack * 10f * (1f - aim), TorsoTwist(s), 0);

        PoseArms(s, legSwing);
        AimArms(s);
        PoseFall(s, dt);
    }

    void PoseArms(LocomotionState s, float legSwing)
    {
        if (rig.style.hunched)
        {
            // arms out in front, reaching; the attack swings them down
            float reach = -80f + 50f * s.attack + 6f * MathF.Sin(phase * 2f);
            rig.armL.localRotation = Quaternion.Euler(reach - legSwing * 0.2f, 0, -6f);
            rig.armR.localRotation = Quaternion.Euler(reach + legSwing * 0.2f, 0, 6f);
            return;
        }
        // the weapon held low and ready blends into holding it along the aim
        float pitch = -90f + Math.Clamp(s.aimPitch, -60f, 60f) - 4f * s.attack;
        float holdR = Mathf.Lerp(-45f + legSwing * 0.25f, pitch, aim);
        float holdL = Mathf.Lerp(-35f - legSwing * 0.25f, pitch + 8f, aim);
        rig.armR.localRotation = Quaternion.Euler(holdR, 0, 0);
        rig.armL.localRotation = Quaternion.Euler(holdL, 0, 22f + aim * 8f);
    }
}

/// <summary>
/// Poses a <see cref="BodyRig"/> from a <see cref="LocomotionState"/> after every update: legs
/// swing and knees bend with the stride, the torso bobs and leans, crouching folds the legs with
/// the feet kept on the ground, the weapon is held in both hands (low and ready, or raised until
/// its muzzle points at the aim point), a reload sends the support hand to the magazine, a hit
/// jolts the upper body, and death drops the body away from the killing blow.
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
        flinch = MathF.Max(0f, flinch - dt * 5f);

        float legSwing = 35f * swing * MathF.Sin(phase);
        PoseLegs(s, legSwing);

        float bob = 0.04f * swing * MathF.Abs(MathF.Cos(phase));
        var hips = rig.torso.parent!;
        hips.localPosition = new Vector3(0, LowPolyBody.HipHeight - crouchDepth * crouch + bob, 0);
        float lean = (rig.style.hunched ? 22f : 0f) + 8f * swing * (1f - 0.6f * aim) + 15f * crouch;
        float breath = MathF.Sin(s.breathing) * 1.2f;
        rig.torso.localRotation = Quaternion.Euler(lean + breath + s.attack * 10f * (1f - aim) - 14f * flinch, TorsoTwist(s) + flinchTwist * flinch, 0);

        PoseArms(s, legSwing);
        AimArms(s);
        SupportHand(s);
        PoseFall(s, dt);
    }

    void PoseArms(LocomotionState s, float legSwing)
    {
        if (rig.style.hunched)
        {
            // arms out in front, reaching, the elbows a little bent; the attack swings them down
            float reach = -80f + 50f * s.attack + 6f * MathF.Sin(phase * 2f);
            rig.armL.localRotation = Quaternion.Euler(reach - legSwing * 0.2f, 0, -6f);
            rig.armR.localRotation = Quaternion.Euler(reach + legSwing * 0.2f, 0, 6f);
            rig.forearmL.localRotation = Quaternion.Euler(-15f + 10f * s.attack, 0, 0);
            rig.forearmR.localRotation = Quaternion.Euler(-15f + 10f * s.attack, 0, 0);
            return;
        }
        // the weapon held low and ready blends into holding it along the aim: the upper arm
        // hangs below the line of the weapon and the bent elbow brings the forearm onto it
        float pitch = -90f + Math.Clamp(s.aimPitch, -60f, 60f) - 4f * s.attack;
        float upper = Mathf.Lerp(-15f + legSwing * 0.25f, pitch + 40f, aim);
        float elbow = Mathf.Lerp(-60f, -40f - 8f * s.attack, aim);
        if (s.isReloading && aim < 0.5f)
        {
            // the weapon tips up and in while the magazine is swapped
            upper -= 10f;
            elbow -= 35f;
        }
        // the weapon crosses the body low and ready, and comes in under the chin aimed, so the
        // other hand reaches its fore-end
        rig.armR.localRotation = Quaternion.Euler(upper, -35f * (1f - aim), -20f * aim);
        rig.forearmR.localRotation = Quaternion.Euler(elbow, 0, 0);
        rig.armL.localRotation = Quaternion.Euler(-35f - legSwing * 0.25f, 0, 22f + aim * 8f);
        rig.forearmL.localRotation = Quaternion.Euler(-40f, 0, 0);
    }
}

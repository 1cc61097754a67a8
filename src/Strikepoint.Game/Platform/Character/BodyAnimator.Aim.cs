public partial class BodyAnimator
{
    /// <summary>How far the upper body turns from the legs to follow the aim, degrees each way.</summary>
    public const float MaxTwist = 85f;
    /// <summary>How far the chest turns past the aim, degrees, bringing the support shoulder forward.</summary>
    public const float Stance = 25f;

    /// <summary>The upper body's turn towards the aim point, weighted by how far the weapon is raised.</summary>
    float TorsoTwist(LocomotionState s)
    {
        if (!s.hasAimPoint || aim <= 0f || s.isDead || rig.style.hunched) return 0f;
        var local = rig.body.InverseTransformDirection(s.aimPoint - rig.torso.position).Flat;
        if (local.LengthSquared() < 0.04f) return 0f;
        float yaw = MathF.Atan2(local.X, local.Z) * Mathf.Rad2Deg;
        // a shooter's stance: the support side's shoulder leads
        return (Math.Clamp(yaw, -MaxTwist, MaxTwist) + Stance) * aim;
    }

    /// <summary>
    /// Turns the weapon arm at the shoulder so the muzzle points at the aim point (two passes:
    /// turning the arm moves the muzzle too); the elbow keeps its bend.
    /// </summary>
    void AimArms(LocomotionState s)
    {
        if (!s.hasAimPoint || aim <= 0f || s.isDead || rig.style.hunched) return;
        var held = rig.armR.rotation;
        var aimed = held;
        for (int pass = 0; pass < 2; pass++)
        {
            var pointing = muzzle.IsAlive() ? muzzle.forward : Down(rig.forearmR);
            var from = muzzle.IsAlive() ? muzzle.position : rig.hand.position;
            var want = s.aimPoint - from;
            if (want.LengthSquared() < 0.25f) return;
            aimed = Quaternion.Normalize(Quaternion.FromToRotation(pointing, want) * aimed);
            rig.armR.rotation = aimed;
        }
        if (aim < 1f) rig.armR.rotation = Quaternion.Slerp(held, aimed, aim);
    }

    static Vector3 Down(Transform t) => t.rotation.Rotate(-Vector3.UnitY);
}

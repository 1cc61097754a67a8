public partial class BodyAnimator
{
    /// <summary>Standing again, as when first built: the pose parameters, the stride, the fall and a flinch all forgotten.</summary>
    public void ResetPose()
    {
        var s = state;
        s.speed = s.strafe = s.aimPitch = s.groundDistance = s.groundAngle = s.attack = s.reloadProgress = s.breathing = s.idleTime = 0f;
        s.isStrafing = s.isSprinting = s.isSliding = s.isCrouching = s.isDead = s.isAiming = s.hasAimPoint = s.isReloading = false;
        s.isGrounded = true;
        s.aimPoint = Vector3.Zero;
        s.hitFrom = null;
        phase = swing = crouch = aim = 0f;
        fall = slump = flinch = flinchTwist = 0f;
        fallAxis = Vector3.UnitX;
        fallSign = -1f;
        if (rig.IsAlive() && rig.body.IsAlive())
        {
            rig.body.localRotation = Quaternion.Identity;
            rig.body.localPosition = Vector3.Zero;
        }
    }
}

/// <summary>
/// What a body's pose is made from: the locomotion parameters a controller or an enemy brain
/// writes each frame, and the base-layer values (breathing, idle time) that always run.
/// </summary>
public sealed class LocomotionState
{
    /// <summary>Horizontal speed in metres per second.</summary>
    public float speed;
    /// <summary>Sideways share of the movement, -1 (left) to 1 (right), for strafing.</summary>
    public float strafe;
    public bool isStrafing;
    public bool isSprinting;
    public bool isSliding;
    public bool isCrouching;
    public bool isGrounded = true;
    public bool isDead;
    public bool isAiming;
    /// <summary>Aim pitch in degrees, positive looking down.</summary>
    public float aimPitch;
    public float groundDistance;
    public float groundAngle;
    /// <summary>A melee swing or a recoil kick in progress, 0..1.</summary>
    public float attack;
    /// <summary>While true, the torso and the weapon arm turn so the muzzle points at <see cref="aimPoint"/>.</summary>
    public bool hasAimPoint;
    /// <summary>The world point the weapon should point at: under the crosshair, or the target.</summary>
    public Vector3 aimPoint;
    /// <summary>While true the support hand swaps the magazine; <see cref="reloadProgress"/> runs 0..1.</summary>
    public bool isReloading;
    public float reloadProgress;
    /// <summary>Where the killing blow came from; the body falls away from it.</summary>
    public Vector3? hitFrom;

    /// <summary>Base layer: runs always, also while riding or driving.</summary>
    public float breathing;
    public float idleTime;
}

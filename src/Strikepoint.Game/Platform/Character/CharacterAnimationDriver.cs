/// <summary>
/// Feeds the body animation of the on-foot character from its controller every frame. While the
/// player rides or drives (<see cref="CharacterForms.PlayerOnFoot"/> is false) only the base
/// layer (breathing, idle time) is refreshed and the locomotion parameters keep their values.
/// </summary>
public class CharacterAnimationDriver : Behaviour
{
    public ThirdPersonController? controller;
    public BodyAnimator? body;
    public WeaponController? weapon;
    /// <summary>The camera whose pitch the arms follow while aiming.</summary>
    public Transform? aimReference;

    public LocomotionState state => body.IsAlive() ? body.state : fallback;
    readonly LocomotionState fallback = new();
    float attack, shotHold;
    int lastShots;

    protected override void Awake()
    {
        if (!controller.IsAlive()) controller = GetComponent<ThirdPersonController>();
        if (!body.IsAlive()) body = GetComponent<BodyAnimator>();
    }

    protected override void Update() => Refresh(Time.deltaTime);

    /// <summary>One frame of the driver; public for tests.</summary>
    public void Refresh(float dt)
    {
        var s = state;
        s.breathing += dt * 1.6f;
        if (s.breathing > MathF.Tau * 100f) s.breathing -= MathF.Tau * 100f;
        s.idleTime = s.speed < 0.1f ? s.idleTime + dt : 0f;
        if (!CharacterForms.PlayerOnFoot()) return;

        if (weapon.IsAlive() && weapon.shotsFired != lastShots)
        {
            // a shot from the hip raises the weapon for a moment
            lastShots = weapon.shotsFired;
            attack = 1f;
            shotHold = 0.8f;
        }
        shotHold = MathF.Max(0f, shotHold - dt);
        var c = controller;
        if (c.IsAlive())
        {
            s.speed = c.moveVelocity.Length();
            s.strafe = c.strafe;
            s.isStrafing = c.isStrafing;
            s.isSprinting = c.isSprinting;
            s.isSliding = c.isSliding;
            s.isCrouching = c.isCrouching;
            s.isGrounded = c.isGrounded;
            s.isDead = c.health.IsAlive() && c.health.isDead;
            s.isAiming = c.isAiming || shotHold > 0f;
            // after a shot from the hip the body squares up to the crosshair, as when aiming
            c.faceAim = shotHold > 0f;
            s.groundDistance = c.groundDistance;
            s.groundAngle = c.groundAngle;
        }
        if (aimReference.IsAlive())
        {
            float pitch = aimReference.eulerAngles.X;
            s.aimPitch = pitch > 180f ? pitch - 360f : pitch;
        }
        attack = MathF.Max(0f, attack - dt * 4f);
        s.attack = attack;
        s.isReloading = weapon.IsAlive() && weapon.isReloading;
        s.reloadProgress = s.isReloading ? weapon!.reloadProgress : 0f;
        AimAtCrosshair(s);
    }

    /// <summary>While the weapon is up, the body points it at what the crosshair covers.</summary>
    void AimAtCrosshair(LocomotionState s)
    {
        bool up = s.isAiming && !s.isDead && weapon.IsAlive() && weapon.aimCamera.IsAlive();
        s.hasAimPoint = up;
        if (up) s.aimPoint = weapon!.CrosshairPoint();
        if (body.IsAlive() && weapon.IsAlive()) body.muzzle = weapon.muzzle;
    }

    /// <summary>Seconds the body keeps the weapon up and faces the crosshair after a shot.</summary>
    public float combatStance => shotHold;
}

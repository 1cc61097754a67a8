/// <summary>
/// The on-foot character: walks and runs relative to the camera, sprints, jumps, crouches and
/// aims, on the engine's character mover (so it stands on terrain and colliders and slides along
/// walls). Input comes from the touch-input buttons and axes; with <see cref="inputEnabled"/> off
/// (cut scenes, vehicles, death) it stands still and only falls.
/// </summary>
public partial class ThirdPersonController : Behaviour
{
    public float walkSpeed = 2.2f;
    public float runSpeed = 4.6f;
    public float sprintSpeed = 6.8f;
    public float crouchSpeed = 1.6f;
    public float aimSpeed = 2.4f;
    public float acceleration = 24f;
    public float jumpHeight = 1.1f;
    /// <summary>Turning towards the movement, degrees per second.</summary>
    public float turnSpeed = 720f;
    public float standingHeight = 1.8f;
    public float crouchHeight = 1.2f;
    public bool inputEnabled = true;
    /// <summary>Faces the camera's way while moving (set after a shot, so the weapon follows the crosshair).</summary>
    public bool faceAim;
    /// <summary>Movement is relative to this (the follow camera); world axes when unset.</summary>
    public Transform? cameraTransform;

    public CharacterController? mover;
    public Health? health;

    public bool isGrounded { get; private set; } = true;
    public bool isCrouching { get; private set; }
    public bool isSprinting { get; private set; }
    public bool isAiming { get; private set; }
    public bool isStrafing { get; private set; }
    public bool isSliding { get; private set; }
    /// <summary>Horizontal velocity, metres per second.</summary>
    public Vector3 moveVelocity => planar;
    public float verticalSpeed => vertical;
    /// <summary>Sideways share of the movement relative to the facing, -1..1.</summary>
    public float strafe { get; private set; }
    public float groundDistance { get; private set; }
    public float groundAngle { get; private set; }
    /// <summary>Jumps taken, for tests and sounds.</summary>
    public int jumps { get; private set; }

    Vector3 planar;
    float vertical;
    bool jumpQueued;

    protected override void Awake()
    {
        if (!mover.IsAlive()) mover = GetComponent<CharacterController>();
        if (!health.IsAlive()) health = GetComponent<Health>();
        _ = TouchInputSystem.Current;
        if (mover.IsAlive())
        {
            mover.height = standingHeight;
            mover.center = new Vector3(0, standingHeight * 0.5f, 0);
        }
    }

    bool Controllable => inputEnabled && !(health.IsAlive() && health.isDead) && !GameManager.Instance.GameStoped;

    protected override void Update()
    {
        if (!mover.IsAlive() || !mover.isActiveAndEnabled) return;
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        bool control = Controllable;
        var wish = control ? ReadWish() : Vector3.Zero;
        if (control) ReadStance();
        else { isSprinting = false; isAiming = false; }

        // a stick pushed part of the way walks; full deflection or keys run
        float push = wish.Length();
        float speed = isAiming ? aimSpeed : isCrouching ? crouchSpeed : isSprinting ? sprintSpeed : push < 0.6f ? walkSpeed : runSpeed;
        var target = push > 1e-3f ? wish / push * speed * MathF.Min(1f, push / 0.6f) : Vector3.Zero;
        planar = Vector3.MoveTowards(planar, target, acceleration * dt);

        Jump(control);
        vertical += Physics.gravity.Y * dt;
        var flags = mover.Move(new Vector3(planar.X, vertical, planar.Z) * dt);
        isGrounded = mover.isGrounded;
        if (isGrounded && vertical < 0f) vertical = -1.5f;
        if ((flags & CollisionFlags.Above) != 0 && vertical > 0f) vertical = 0f;
        Face(dt);
        Probe();
    }

    /// <summary>The wanted movement direction in the world, length up to 1.</summary>
    Vector3 ReadWish()
    {
        float h = TouchInput.GetAxis("Horizontal"), v = TouchInput.GetAxis("Vertical");
        var input = new Vector3(h, 0, v);
        if (input.LengthSquared() > 1f) input = Vector3.Normalize(input);
        var fwd = cameraTransform.IsAlive() ? cameraTransform.forward.Flat : Vector3.UnitZ;
        fwd = fwd.LengthSquared() < 1e-6f ? transform.forward.Flat : Vector3.Normalize(fwd);
        var right = new Vector3(fwd.Z, 0, -fwd.X);
        return fwd * input.Z + right * input.X;
    }

    void ReadStance()
    {
        if (TouchInput.GetButtonDown("Crouch")) SetCrouch(!isCrouching);
        isAiming = TouchInput.GetButton("Aim");
        isSprinting = TouchInput.GetButton("Run") && !isAiming && !isCrouching && isGrounded;
        if (TouchInput.GetButtonDown("Jump")) jumpQueued = true;
    }

    void Jump(bool control)
    {
        if (!jumpQueued) return;
        jumpQueued = false;
        if (!control || !isGrounded) return;
        if (isCrouching) { SetCrouch(false); return; }
        vertical = MathF.Sqrt(2f * MathF.Abs(Physics.gravity.Y) * jumpHeight);
        isGrounded = false;
        jumps++;
    }

    /// <summary>Crouches or stands; standing up waits while something is overhead.</summary>
    public void SetCrouch(bool crouch)
    {
        if (crouch == isCrouching || !mover.IsAlive()) return;
        if (!crouch && HeadBlocked()) return;
        isCrouching = crouch;
        float height = crouch ? crouchHeight : standingHeight;
        mover.height = height;
        mover.center = new Vector3(0, height * 0.5f, 0);
    }

    bool HeadBlocked()
    {
        var p = transform.position;
        float r = mover!.radius * 0.9f;
        return Physics.SphereCast(p + new Vector3(0, crouchHeight - r, 0), r, Vector3.UnitY, out _, standingHeight - crouchHeight, CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore);
    }

    void Face(float dt)
    {
        // aiming turns the body with the camera and moves sideways: strafing
        Vector3 look;
        isStrafing = isAiming || faceAim;
        if (isStrafing && cameraTransform.IsAlive()) look = cameraTransform.forward.Flat;
        else look = planar.LengthSquared() > 0.04f ? planar : Vector3.Zero;
        if (look.LengthSquared() > 1e-4f)
        {
            var want = Quaternion.LookRotation(Vector3.Normalize(look));
            transform.rotation = Quaternion.RotateTowards(transform.rotation, want, turnSpeed * dt);
        }
        var right = transform.right;
        float speed = planar.Length();
        strafe = speed < 0.1f ? 0f : Math.Clamp(Vector3.Dot(planar / speed, right), -1f, 1f);
    }

    void Probe()
    {
        var origin = transform.position + new Vector3(0, 0.3f, 0);
        if (Physics.Raycast(origin, -Vector3.UnitY, out var hit, 10f, CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore))
        {
            groundDistance = MathF.Max(0f, hit.distance - 0.3f);
            groundAngle = Vector3.Angle(hit.normal, Vector3.UnitY);
        }
        else
        {
            groundDistance = 10f;
            groundAngle = 0f;
        }
        isSliding = isGrounded && groundAngle > (mover?.slopeLimit ?? 45f);
    }

    /// <summary>Puts the character somewhere at once (respawn, leaving a vehicle).</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        transform.SetPositionAndRotation(position, rotation);
        planar = Vector3.Zero;
        vertical = 0f;
        Physics.SyncTransforms();
    }
}

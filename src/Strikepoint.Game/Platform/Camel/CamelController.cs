/// <summary>
/// The ridden camel: W walks on, held longer it trots, with Shift it gallops; S steps back;
/// A/D turn (slower at a gallop). It moves on the engine's character mover, so it keeps to the
/// dunes and stops at rocks and walls. It goes only while its animator's "CamelMount" is set
/// (the rider is up) and its controls are on.
/// </summary>
public class CamelController : Behaviour
{
    public const string MountParameter = "CamelMount";
    public const string SpeedParameter = "Speed";

    public float walkSpeed = 1.8f;
    public float trotSpeed = 4.2f;
    public float gallopSpeed = 8.5f;
    public float backSpeed = 1.2f;
    /// <summary>Seconds of walking before the camel falls into a trot.</summary>
    public float trotAfter = 1.2f;
    public float acceleration = 4f;
    public float turnRate = 95f;
    public bool inputEnabled;
    /// <summary>Used with input off (tests, scripted rides).</summary>
    public float forwardInput, turnInput;
    public bool gallopInput;

    public CharacterController? mover;
    public Animator? animator;

    public CamelGait gait { get; private set; }
    public float speed { get; private set; }
    float walked, fall;

    protected override void Awake()
    {
        if (!mover.IsAlive()) mover = GetComponent<CharacterController>();
        if (!animator.IsAlive()) animator = GetComponent<Animator>();
        _ = TouchInputSystem.Current;
    }

    protected override void OnEnable()
    {
        speed = 0f;
        walked = 0f;
        gait = CamelGait.Stand;
    }

    public bool mounted => animator.IsAlive() && animator.GetBool(MountParameter);

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f || !mover.IsAlive() || !mover.isActiveAndEnabled) return;
        if (inputEnabled)
        {
            forwardInput = TouchInput.GetAxis("Vertical");
            turnInput = TouchInput.GetAxis("Horizontal");
            gallopInput = TouchInput.GetButton("Run");
        }
        bool go = mounted && !GameManager.Instance.GameStoped;
        float f = go ? forwardInput : 0f;
        walked = f > 0.1f ? walked + dt : 0f;
        float want = f > 0.1f ? (gallopInput ? gallopSpeed : walked > trotAfter ? trotSpeed : walkSpeed) * MathF.Min(1f, f / 0.6f)
            : f < -0.1f ? -backSpeed : 0f;
        speed = Mathf.MoveTowards(speed, want, acceleration * dt);
        gait = MathF.Abs(speed) < 0.1f ? CamelGait.Stand : speed < (walkSpeed + trotSpeed) / 2 ? CamelGait.Walk : speed < (trotSpeed + gallopSpeed) / 2 ? CamelGait.Trot : CamelGait.Gallop;

        if (go && MathF.Abs(turnInput) > 0.05f)
        {
            float rate = turnRate * (gait == CamelGait.Gallop ? 0.6f : 1f);
            transform.Rotate(0, turnInput * rate * dt, 0, Space.World);
        }
        fall = mover.isGrounded ? -1f : fall + Physics.gravity.Y * dt;
        mover.Move(transform.forward.Flat * speed * dt + new Vector3(0, fall * dt, 0));
        animator?.SetFloat(SpeedParameter, speed);
    }
}

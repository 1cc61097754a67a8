/// <summary>
/// The car package's drivable car: an arcade vehicle on the engine's physics. Four suspension
/// rays hold the body over the ground; the engine pushes along the heading up to a top speed,
/// the brakes stop it and then reverse; steering narrows with speed; the tyres grip sideways
/// until a hand-brake or a hard turn at speed breaks them loose into a drift, which the
/// <see cref="isDrifting"/> flag reports. The body's box stops it at walls; enemies it runs into
/// are hurt by its speed. Input comes from the touch-input axes and buttons while
/// <see cref="inputEnabled"/> (the driving controls) is on; tests set <see cref="throttleInput"/>,
/// <see cref="steerInput"/> and <see cref="handbrakeInput"/> directly with input off.
/// </summary>
public partial class CarController : Behaviour
{
    /// <summary>Metres per second squared at full throttle, from rest.</summary>
    public float engineAcceleration = 9f;
    /// <summary>Metres per second (about 86 km/h).</summary>
    public float topSpeed = 24f;
    public float reverseSpeed = 7f;
    public float reverseAcceleration = 5f;
    public float brakeDeceleration = 16f;
    /// <summary>Speed lost rolling with no throttle, m/s².</summary>
    public float rollingDeceleration = 1.6f;
    public float handbrakeDeceleration = 6f;
    /// <summary>Front wheel angle at rest and at top speed, degrees.</summary>
    public float maxSteerAngle = 34f;
    public float steerAngleAtTopSpeed = 7f;
    public float wheelBase = 2.65f;
    /// <summary>How fast sideways speed dies, per second: on grip, drifting, and hand-braking.</summary>
    public float grip = 9f;
    public float driftGrip = 1.8f;
    public float handbrakeGrip = 0.9f;
    /// <summary>Sideways speed at which the tyres let go in a turn, and at which a drift has ended.</summary>
    public float breakawaySlip = 3.2f;
    public float recoverSlip = 1.1f;
    /// <summary>A drift turns the tail out harder than the wheels alone would.</summary>
    public float driftYawBoost = 1.45f;
    public float suspensionRest = 0.26f;
    /// <summary>Spring and damper per wheel, as accelerations (per metre, per metre per second).</summary>
    public float spring = 25f;
    public float damper = 3.5f;
    /// <summary>Damage to an enemy hit at one metre per second.</summary>
    public float runOverDamagePerSpeed = 6f;

    public bool inputEnabled;
    public float throttleInput, steerInput;
    public bool handbrakeInput;

    public Rigidbody? body;
    /// <summary>The tilted model (pitch and roll are drawn, not simulated).</summary>
    public Transform? bodyModel;
    public readonly List<CarWheel> wheels = new(4);

    /// <summary>The tyres are sliding sideways: what the drift target counts.</summary>
    public bool isDrifting { get; set; }
    public bool isGrounded { get; private set; }
    /// <summary>Speed along the heading, m/s (negative backwards).</summary>
    public float forwardSpeed { get; private set; }
    public float sidewaysSpeed { get; private set; }
    public float speed => body.IsAlive() ? body.velocity.Length() : 0f;
    public float kmh => MathF.Abs(forwardSpeed) * 3.6f;
    /// <summary>The front wheels' angle this step, degrees.</summary>
    public float steerAngle { get; private set; }
    /// <summary>Sets of the hand-brake and hard turns that broke the grip, for sounds and tests.</summary>
    public int drifts { get; private set; }
    public GameEvent<float> onCrash = new();

    protected override void Awake()
    {
        if (!body.IsAlive()) body = GetComponent<Rigidbody>();
        _ = TouchInputSystem.Current;
    }

    protected override void OnEnable()
    {
        ResetDrive();
        StartDriftTarget();
    }

    /// <summary>Forgets the motion of a previous drive (the car may have been parked and moved).</summary>
    public void ResetDrive()
    {
        isDrifting = false;
        forwardSpeed = sidewaysSpeed = 0f;
        if (body.IsAlive() && !body.isKinematic) body.velocity = Vector3.Zero;
    }

    protected override void Update()
    {
        if (inputEnabled) ReadInput();
        AnimateModels(Time.deltaTime);
    }

    void ReadInput()
    {
        float pedals = (TouchInput.GetButton(CarPedals.Gas) ? 1f : 0f) - (TouchInput.GetButton(CarPedals.Brake) ? 1f : 0f);
        float wheel = (TouchInput.GetButton(CarPedals.Right) ? 1f : 0f) - (TouchInput.GetButton(CarPedals.Left) ? 1f : 0f);
        throttleInput = Math.Clamp(TouchInput.GetAxis("Vertical") + pedals, -1f, 1f);
        steerInput = Math.Clamp(TouchInput.GetAxis("Horizontal") + wheel, -1f, 1f);
        handbrakeInput = TouchInput.GetButton(CarPedals.Handbrake);
    }

    /// <summary>Lets go of every control (the driver got out).</summary>
    public void ReleaseInput()
    {
        throttleInput = steerInput = 0f;
        handbrakeInput = false;
    }
}

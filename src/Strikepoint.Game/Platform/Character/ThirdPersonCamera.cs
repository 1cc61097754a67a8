/// <summary>
/// The follow camera of the on-foot character: orbits behind the right shoulder, turned by the
/// look axes, pulled in when something stands between it and the character, and framed closer
/// while aiming. When it initialises it takes the horizontal look sensitivity of its current state
/// from the profile: degrees per pixel = sensitivity × <see cref="DegreesPerPixelPerUnit"/> (the
/// default 0.02 gives 0.2°, a full turn for about 1,800 pixels of mouse).
/// </summary>
public class ThirdPersonCamera : Behaviour
{
    public const float DegreesPerPixelPerUnit = 10f;

    public Transform? target;
    public CameraState state = new();
    public CameraState aimState = new() { name = "Aiming", distance = 1.7f, height = 1.55f, right = 0.75f, fieldOfView = 45f };
    /// <summary>Aiming turns slower than the hip state by this factor.</summary>
    public float aimSensitivityScale = 0.6f;
    public bool inputEnabled = true;
    public bool isAiming;
    /// <summary>Radius kept clear around the camera when something is in the way.</summary>
    public float collisionRadius = 0.2f;
    /// <summary>How fast the framing follows state changes (per second).</summary>
    public float blend = 10f;
    public Camera? cam;

    public float yaw;
    public float pitch = 10f;
    public bool initialized { get; private set; }

    float distance, height, right, recoil, recoilYaw;

    protected override void Awake()
    {
        if (!cam.IsAlive()) cam = GetComponent<Camera>();
    }

    protected override void Start() => Init();

    /// <summary>Reads the look sensitivity and faces the way the character faces.</summary>
    public void Init()
    {
        state.xSensitivity = GameManager.Instance.GetSensitivity() * DegreesPerPixelPerUnit;
        if (target.IsAlive()) yaw = target.eulerAngles.Y;
        distance = state.distance;
        height = state.height;
        right = state.right;
        initialized = true;
        Follow(0f, snap: true);
    }

    /// <summary>Kicks the view up by <paramref name="degrees"/>; it settles back over a moment.</summary>
    public void AddRecoil(float degrees) => AddRecoil(degrees, 0f);

    /// <summary>Kicks the view up and sideways; most of the kick settles back, a little of the climb stays, as with a real gun.</summary>
    public void AddRecoil(float degrees, float sideways)
    {
        recoil = MathF.Min(recoil + degrees, 12f);
        recoilYaw = Math.Clamp(recoilYaw + sideways, -4f, 4f);
        pitch = Math.Clamp(pitch - degrees * 0.15f, state.minPitch, state.maxPitch);
    }

    protected override void LateUpdate()
    {
        if (!initialized) Init();
        float dt = Time.deltaTime;
        if (inputEnabled && dt > 0f && !GameManager.Instance.GameStoped) Look();
        Follow(dt, snap: false);
    }

    void Look()
    {
        float scale = isAiming ? aimSensitivityScale : 1f;
        yaw += TouchInput.GetAxis("Mouse X") * state.xSensitivity * scale;
        pitch -= TouchInput.GetAxis("Mouse Y") * state.ySensitivity * scale;
        yaw = Mathf.Repeat(yaw, 360f);
        pitch = Math.Clamp(pitch, state.minPitch, state.maxPitch);
    }

    void Follow(float dt, bool snap)
    {
        if (!target.IsAlive()) return;
        var s = isAiming ? aimState : state;
        float k = snap ? 1f : 1f - MathF.Exp(-blend * dt);
        distance = Mathf.Lerp(distance, s.distance, k);
        height = Mathf.Lerp(height, s.height, k);
        right = Mathf.Lerp(right, s.right, k);
        if (cam.IsAlive()) cam.fieldOfView = Mathf.Lerp(cam.fieldOfView, s.fieldOfView, k);

        float kick = recoil, kickYaw = recoilYaw;
        float settle = snap ? 1f : 1f - MathF.Exp(-8f * dt);
        recoil = Mathf.Lerp(recoil, 0f, settle);
        recoilYaw = Mathf.Lerp(recoilYaw, 0f, settle);
        var rot = Quaternion.Euler(Math.Clamp(pitch - kick, state.minPitch, state.maxPitch), yaw + kickYaw, 0);
        var pivot = target.position + new Vector3(0, height, 0);
        var shoulder = pivot + rot.Rotate(new Vector3(right, 0, 0));
        var back = rot.Rotate(-Vector3.UnitZ);
        float d = distance;
        // keep the shoulder point clear first, then the way back from it
        var side = shoulder - pivot;
        if (side.LengthSquared() > 1e-6f && Physics.SphereCast(pivot, collisionRadius, Vector3.Normalize(side), out var sideHit, side.Length(), CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore))
            shoulder = pivot + Vector3.Normalize(side) * MathF.Max(0f, sideHit.distance - 0.02f);
        if (Physics.SphereCast(shoulder, collisionRadius, back, out var hit, distance, CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore))
            d = MathF.Max(0.2f, hit.distance - 0.05f);
        transform.SetPositionAndRotation(shoulder + back * d, rot);
    }

    /// <summary>Where the camera is looking: the forward direction without pitch.</summary>
    public Vector3 flatForward => Quaternion.Euler(0, yaw, 0).Rotate(Vector3.UnitZ);
}

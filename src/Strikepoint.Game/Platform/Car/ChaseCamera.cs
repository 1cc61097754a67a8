/// <summary>
/// A camera that trails behind a moving target (a car, the ridden camel): it swings round to
/// the target's heading with a lag, looks a little over it, can be turned with the look axes
/// for a moment (it drifts back behind), and is pulled in when a wall stands in the way.
/// </summary>
public class ChaseCamera : Behaviour
{
    public Transform? target;
    public float distance = 6.5f;
    public float height = 2.4f;
    public float lookHeight = 1.2f;
    /// <summary>How fast position and heading catch up, per second.</summary>
    public float follow = 5f;
    public float turnFollow = 3.5f;
    public bool inputEnabled = true;
    public float lookSensitivity = 0.15f;
    public Camera? cam;
    public float fieldOfView = 60f;

    float yaw, orbit;
    bool placed;

    protected override void Awake()
    {
        if (!cam.IsAlive()) cam = GetComponent<Camera>();
    }

    protected override void OnEnable() => placed = false;

    protected override void LateUpdate()
    {
        var t = target;
        if (!t.IsAlive()) return;
        float dt = Time.deltaTime;
        float want = Heading(t);
        if (!placed)
        {
            yaw = want;
            orbit = 0f;
        }
        else if (dt > 0f)
        {
            yaw = Mathf.LerpAngle(yaw, want, 1f - MathF.Exp(-turnFollow * dt));
            if (inputEnabled) orbit = Mathf.Repeat(orbit + TouchInput.GetAxis("Mouse X") * lookSensitivity + 180f, 360f) - 180f;
            orbit = Mathf.Lerp(orbit, 0f, 1f - MathF.Exp(-0.8f * dt));
        }
        if (cam.IsAlive()) cam.fieldOfView = Mathf.Lerp(cam.fieldOfView, FieldOfView(), placed ? 1f - MathF.Exp(-3f * dt) : 1f);
        var rot = Quaternion.Euler(0, yaw + orbit, 0);
        var pivot = t.position + new Vector3(0, lookHeight, 0);
        var wantPos = pivot + rot.Rotate(new Vector3(0, height - lookHeight, -distance));
        var dir = wantPos - pivot;
        float len = dir.Length();
        if (len > 1e-3f && Physics.SphereCast(pivot, 0.25f, dir / len, out var hit, len, CombatLayers.CameraObstacles & ~(1 << VehicleLayers.Vehicle), QueryTriggerInteraction.Ignore))
            wantPos = pivot + dir / len * MathF.Max(0.8f, hit.distance - 0.1f);
        var pos = placed && dt > 0f ? Vector3.Lerp(transform.position, wantPos, 1f - MathF.Exp(-follow * dt)) : wantPos;
        transform.SetPositionAndRotation(pos, Quaternion.LookRotation(Vector3.Normalize(pivot - pos)));
        placed = true;
    }

    /// <summary>The way to look: the target's heading.</summary>
    protected virtual float Heading(Transform t) => t.eulerAngles.Y;

    protected virtual float FieldOfView() => fieldOfView;
}

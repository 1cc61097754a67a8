/// <summary>
/// The cut-scene camera: flies along the level's waypoints, waiting at each, and raises
/// <see cref="onEndSccen"/> once at the end point.
/// </summary>
public class CameraAnimation : Behaviour
{
    /// <summary>
    /// Must be true for the end event to fire; otherwise the camera just rests at the end point.
    /// </summary>
    public bool isEndFunction;
    public GameEvent onEndSccen = new();
    public bool isLookAt;
    public bool isMoveable = true;
    /// <summary>Indexed by level number.</summary>
    public CutSceneObjects[] followObjects = [];
    public int currentPoint;
    public float timeCounter;
    public bool isReached;
    public bool iscalled;
    public int curretnLevel;

    /// <summary>
    /// Null when the level has no path or the points have run out. The unsigned casts turn negative
    /// indexes into huge ones, so one comparison guards both ends.
    /// </summary>
    FollowAbleObject? Waypoint =>
        (uint)curretnLevel < (uint)followObjects.Length && followObjects[curretnLevel] is { } scene && (uint)currentPoint < (uint)scene.obj.Length
            ? scene.obj[currentPoint]
            : null;

    protected override void Start()
    {
        curretnLevel = GameManager.Instance.currentLevelNumber;
        Log.Info(curretnLevel.ToString(System.Globalization.CultureInfo.InvariantCulture) + " / " + currentPoint.ToString(System.Globalization.CultureInfo.InvariantCulture));
        iscalled = false;
        if (Waypoint?.followObject is { } first && first.IsAlive()) transform.SetPositionAndRotation(first.position, first.rotation);
        else Log.Error($"CameraAnimation on '{gameObject.name}': no camera path for level {curretnLevel}");
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        var w = Waypoint;
        // Waiting begins the frame after arrival. An end point never advances currentPoint, so
        // iscalled is what keeps the event from firing every frame.
        if (isReached && w is not null)
        {
            timeCounter += dt;
            if (timeCounter >= w.waitAtPoint)
            {
                if (!w.isEndPoint)
                {
                    isReached = false;
                    currentPoint += 1;
                    timeCounter = 0f;
                }
                else if (!iscalled && isEndFunction)
                {
                    onEndSccen.Invoke();
                    iscalled = true;
                }
            }
        }
        // Read again because the block above may have moved on to the next point.
        w = Waypoint;
        if (w?.followObject is not { } target || !target.IsAlive()) return;
        // Arrival is measured to the bare waypoint, while the flight heads for the waypoint plus
        // Offset, so minDistance needs to cover the Offset's length for a settled camera to count
        // as arrived.
        if (Vector3.Distance(transform.position, target.position) <= w.minDistance)
        {
            isReached = true;
            return;
        }
        // Covers a fraction of the remaining way each frame, so it slows on approach: speed 2 at
        // 0.02 seconds moves 4 percent.
        if (isMoveable) transform.position = CameraMath.Slerp(transform.position, target.position + w.Offset, w.moveSpeed * dt);
        if (isLookAt) transform.LookAt(target);
        transform.rotation = Quaternion.Slerp(transform.rotation, target.rotation, Math.Clamp(Time.time * w.rotateSpeed, 0f, 1f));
    }

    /// <summary>For a skip button: straight to the objective panel.</summary>
    public void Skip() => GamePlayHandler.Instance.ShowObjectivePanel();
}

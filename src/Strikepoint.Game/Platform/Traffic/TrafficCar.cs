/// <summary>
/// A traffic car of the road-traffic package: follows the lanes of its network from junction to
/// junction, slows for corners, keeps its distance and stops for the player, other cars and
/// anything in its way, and turns back when the way stays blocked. It moves as a kinematic body;
/// switched off, moved and switched on again it joins the nearest lane from where it stands.
/// </summary>
public class TrafficCar : Behaviour
{
    public float cruiseSpeed = 8f;
    public float cornerSpeed = 4f;
    public float acceleration = 4f;
    public float braking = 10f;
    public float turnRate = 75f;
    /// <summary>Distance kept to what is ahead at standstill, plus this many seconds of speed.</summary>
    public float gap = 2.5f;
    public float headway = 0.8f;
    /// <summary>Seconds blocked by scenery before the car turns round.</summary>
    public float giveUpAfter = 4f;

    /// <summary>A parked car waits at the kerb for someone to take it; others drive past it.</summary>
    public bool parked;
    public TrafficNetwork? network;
    /// <summary>The driver's own choices at junctions, apart from the game's random source (missions stay repeatable).</summary>
    public ContentRandom route = new(7);
    public Rigidbody? body;

    public TrafficLane? lane { get; private set; }
    public float speed { get; private set; }
    public bool isBlocked { get; private set; }
    Vector3 target;
    bool onLane;
    float blockedFor, yaw;
    bool blockedByScenery;

    const int BlockMask = Physics.DefaultRaycastLayers & ~(1 << CombatLayers.Enemy);

    protected override void Awake()
    {
        if (!body.IsAlive()) body = GetComponent<Rigidbody>();
    }

    protected override void OnEnable()
    {
        speed = 0f;
        blockedFor = 0f;
        Join();
    }

    /// <summary>Places the car on a lane at <paramref name="along"/> metres from its start.</summary>
    public void PlaceOn(TrafficLane l, float along)
    {
        var p = l.Start + l.Direction * Math.Clamp(along, 0f, l.Length);
        transform.SetPositionAndRotation(p, Quaternion.LookRotation(l.Direction));
        lane = l;
        onLane = true;
        target = l.End;
        yaw = transform.eulerAngles.Y;
    }

    void Join()
    {
        yaw = transform.eulerAngles.Y;
        if (network is null) return;
        var heading = transform.forward.Flat;
        var l = network.Nearest(transform.position, heading.LengthSquared() > 1e-4f ? Vector3.Normalize(heading) : Vector3.UnitZ, out float along);
        if (l is null) return;
        lane = l;
        // head for a point a little down the lane, then along it
        onLane = false;
        target = l.Start + l.Direction * MathF.Min(l.Length, along + 6f);
    }

    protected override void FixedUpdate()
    {
        if (network is null || lane is null || !body.IsAlive() || parked) return;
        float dt = Time.fixedDeltaTime;
        var pos = transform.position;
        var to = (target - pos).Flat;
        if (to.Length() < 2f) Advance();
        to = (target - pos).Flat;

        float want = to.LengthSquared() > 1e-4f ? MathF.Atan2(to.X, to.Z) * Mathf.Rad2Deg : yaw;
        float off = MathF.Abs(Mathf.DeltaAngle(yaw, want));
        float limit = off > 25f ? cornerSpeed : cruiseSpeed;
        float clear = Clearance(pos);
        isBlocked = clear < gap + speed * headway;
        if (isBlocked) limit = 0f;
        speed = speed > limit ? Mathf.MoveTowards(speed, limit, braking * dt) : Mathf.MoveTowards(speed, limit, acceleration * dt);
        if (speed < 0.05f && isBlocked) GiveWay(dt);
        else blockedFor = 0f;

        if (speed > 0.05f) yaw = Mathf.MoveTowardsAngle(yaw, want, turnRate * dt * Math.Clamp(speed / cornerSpeed, 0.3f, 1.5f));
        var rot = Quaternion.Euler(0, yaw, 0);
        body.MovePosition(pos + rot.Rotate(Vector3.UnitZ) * speed * dt);
        body.MoveRotation(rot);
    }

    /// <summary>Next point: the end of the lane, then the start of the next lane at the junction.</summary>
    void Advance()
    {
        if (!onLane)
        {
            onLane = true;
            target = lane!.End;
            return;
        }
        var next = network!.Next(lane!, ref route);
        if (next is null) return;
        lane = next;
        onLane = false;
        target = next.Start;
    }

    /// <summary>Free road ahead, metres (up to the look-ahead).</summary>
    float Clearance(Vector3 pos)
    {
        float look = gap + cruiseSpeed * headway + 4f;
        var fwd = Quaternion.Euler(0, yaw, 0).Rotate(Vector3.UnitZ);
        var origin = pos + fwd * (CarMeshes.Length / 2 + 0.6f) + new Vector3(0, 0.9f, 0);
        blockedByScenery = false;
        if (Physics.SphereCast(origin, 0.7f, fwd, out var hit, look, BlockMask, QueryTriggerInteraction.Ignore) && hit.collider.attachedRigidbody != body)
        {
            int layer = hit.collider.gameObject.layer;
            // people and cars that will move on are waited for; a parked car, or one that waits
            // itself (two cars nose to nose at a junction), is in the way like scenery
            var other = layer == VehicleLayers.Vehicle ? hit.collider.GetComponentInParent<TrafficCar>() : null;
            blockedByScenery = layer != CombatLayers.Player && (layer != VehicleLayers.Vehicle || other is { parked: true } || other is { isBlocked: true });
            return hit.distance;
        }
        return look;
    }

    /// <summary>Waits for people and cars; turns round when scenery keeps the way shut.</summary>
    void GiveWay(float dt)
    {
        blockedFor = blockedByScenery ? blockedFor + dt : 0f;
        if (blockedFor < giveUpAfter) return;
        blockedFor = 0f;
        TrafficLane? reverse = null;
        var ways = network!.From(lane!.To);
        for (int i = 0; i < ways.Count; i++)
            if (ways[i].To == lane.From) reverse = ways[i];
        if (reverse is null) return;
        // swing round on the spot onto the opposite lane
        float along = reverse.Length - Vector3.Dot(transform.position - lane.Start, lane.Direction);
        PlaceOn(reverse, along);
    }
}

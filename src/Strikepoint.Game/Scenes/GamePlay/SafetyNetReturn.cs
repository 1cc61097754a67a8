/// <summary>
/// Marks an object (a car, the camel) that the world's safety net puts back on the ground when
/// it drops out of the world. It remembers where it last stood on solid ground; a vehicle that
/// needs more than a move (wheels, a rider) sets <see cref="putBack"/>.
/// </summary>
public sealed class SafetyNetReturn : Behaviour
{
    /// <summary>Called with the last safe ground instead of the plain move, when set.</summary>
    public Action<Vector3>? putBack;
    /// <summary>Height above the ground at which it is set down, metres.</summary>
    public float lift = 0.5f;

    public Vector3 lastSafe { get; private set; }
    public bool hasSafe { get; private set; }
    public int returns { get; private set; }

    protected override void OnEnable() => SafetyNetRegistry.Current.Add(this);

    protected override void OnDisable() => SafetyNetRegistry.Current.Remove(this);

    /// <summary>Remembers the position when something solid is right under it.</summary>
    internal void Track(EnvironmentLayout layout)
    {
        var p = transform.position;
        if (!layout.Inside(p, 2f) || p.Y < layout.Floor + 1f) return;
        if (!Physics.Raycast(p + new Vector3(0, 0.5f, 0), Vector3.Down, out var hit, 2.5f, CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore)) return;
        lastSafe = hit.point;
        hasSafe = true;
    }

    internal void PutBack(EnvironmentLayout layout)
    {
        var ground = hasSafe ? lastSafe : WorldSafetyNet.NearestStart(layout, transform.position);
        returns++;
        if (putBack is not null) { putBack(ground); return; }
        transform.position = ground + new Vector3(0, lift, 0);
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.velocity = Vector3.Zero;
            body.angularVelocity = Vector3.Zero;
        }
        Physics.SyncTransforms();
    }
}

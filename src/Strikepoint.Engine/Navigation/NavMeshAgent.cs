using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Walks its object over the navigation mesh. Given a destination it computes a path at once
/// (<see cref="pathPending"/> is always false) and then, every frame after Update, speeds up by
/// <see cref="acceleration"/> towards <see cref="speed"/> along the path, brakes so that it stops
/// <see cref="stoppingDistance"/> short of the end, keeps to the ground height and turns towards
/// where it goes. A destination it cannot reach takes it to the reachable point nearest to it.
/// Moving the object by hand puts the agent where it was moved.
/// </summary>
public sealed partial class NavMeshAgent : Behaviour
{
    internal NavMeshPath route = new();
    internal int corner;
    bool placed;
    int placedVersion = -1;
    Vector3 lastWritten;
    Vector3 position;
    Vector3 target;
    bool hasTarget;
    bool warnedOffMesh;

    public float speed { get; set; } = 3.5f;
    public float acceleration { get; set; } = 8f;
    /// <summary>Turning speed in degrees per second.</summary>
    public float angularSpeed { get; set; } = 120f;
    public float stoppingDistance { get; set; }
    /// <summary>Slow down before the end of the path so as to stop there.</summary>
    public bool autoBraking { get; set; } = true;
    public float radius { get; set; } = 0.5f;
    public float height { get; set; } = 2f;
    /// <summary>Height of the object's position above the ground it walks on.</summary>
    public float baseOffset { get; set; }
    public bool updatePosition { get; set; } = true;
    public bool updateRotation { get; set; } = true;
    public int areaMask { get; set; } = NavMesh.AllAreas;
    /// <summary>While stopped the agent brakes (by its acceleration) and stays; its path is kept.</summary>
    public bool isStopped { get; set; }
    public Vector3 velocity { get; set; }
    /// <summary>The velocity the agent is steering towards.</summary>
    public Vector3 desiredVelocity { get; private set; }

    /// <summary>The point the agent is heading for. Setting it computes a path (see <see cref="SetDestination"/>).</summary>
    public Vector3 destination
    {
        get => hasTarget ? target : position;
        set => SetDestination(value);
    }

    /// <summary>Whether the agent stands on the navigation mesh.</summary>
    public bool isOnNavMesh
    {
        get
        {
            if (isActiveAndEnabled) EnsurePlaced();
            return isActiveAndEnabled && placed;
        }
    }

    public bool hasPath => route.count > 0;
    public bool pathPending => false;
    public bool isPathStale => false;
    public NavMeshPathStatus pathStatus => route.count > 0 ? route.status : NavMeshPathStatus.PathInvalid;
    public NavMeshPath path => route;

    /// <summary>The agent's simulated position on the mesh; setting it moves the agent there.</summary>
    public Vector3 nextPosition
    {
        get => position;
        set
        {
            position = value;
            placedVersion = -1;
            EnsurePlaced();
        }
    }

    /// <summary>The corner the agent is walking towards.</summary>
    public Vector3 steeringTarget => route.count > 0 ? route[Math.Min(corner, route.count - 1)] : position;

    /// <summary>Distance left along the path (0 without one).</summary>
    public float remainingDistance
    {
        get
        {
            if (route.count == 0) return 0f;
            int k = Math.Min(corner, route.count - 1);
            float sum = Vector3.Distance(Flat(position), Flat(route[k]));
            for (int i = k + 1; i < route.count; i++) sum += Vector3.Distance(route[i - 1], route[i]);
            return sum;
        }
    }

    /// <summary>
    /// Sets the destination and computes the path to it. False (and an error line) when the agent
    /// is not on the mesh; false when the point is nowhere near the mesh.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        if (!isOnNavMesh)
        {
            Log.Error("\"SetDestination\" can only be called on an active agent that has been placed on a NavMesh.");
            return false;
        }
        this.target = target;
        hasTarget = true;
        return Repath();
    }

    /// <summary>Computes a path to <paramref name="targetPosition"/> without following it.</summary>
    public bool CalculatePath(Vector3 targetPosition, NavMeshPath path)
    {
        var mesh = NavMesh.data;
        if (!isOnNavMesh || mesh is null || path is null) return false;
        return mesh.FindPath(position, targetPosition, areaMask, path, partial: true, SearchReach(mesh));
    }

    /// <summary>Follows the given path (from its start); false when it has no corners.</summary>
    public bool SetPath(NavMeshPath path)
    {
        if (path is null || path.count == 0 || !isOnNavMesh) return false;
        route.count = 0;
        for (int i = 0; i < path.count; i++) route.Add(path[i]);
        route.status = path.status;
        corner = Math.Min(1, route.count - 1);
        target = route[route.count - 1];
        hasTarget = true;
        return true;
    }

    /// <summary>Forgets the path; the agent brakes and stays.</summary>
    public void ResetPath()
    {
        route.ClearCorners();
        corner = 0;
        hasTarget = false;
    }

    /// <summary>Moves the agent at once to the mesh point nearest to <paramref name="newPosition"/>, without a path.</summary>
    public bool Warp(Vector3 newPosition)
    {
        ResetPath();
        velocity = Vector3.Zero;
        position = newPosition;
        placedVersion = -1;
        EnsurePlaced();
        if (placed) WriteTransform();
        return placed;
    }

    /// <summary>Moves the agent by an offset, kept on the mesh.</summary>
    public void Move(Vector3 offset)
    {
        if (!isOnNavMesh) return;
        MoveOnMesh(position + offset);
        WriteTransform();
    }

    public void Stop() => isStopped = true;
    public void Resume() => isStopped = false;

    protected internal override void OnEnable()
    {
        NavMeshSystem.Current.Add(this);
        position = transform.position - new Vector3(0f, baseOffset, 0f);
        placedVersion = -1;
        warnedOffMesh = false;
        EnsurePlaced();
        if (placed) WriteTransform();
    }

    protected internal override void OnDisable()
    {
        NavMeshSystem.Current.Remove(this);
        velocity = Vector3.Zero;
        placed = false;
        placedVersion = -1;
    }

    protected internal override void OnCloned()
    {
        route = new NavMeshPath();
        corner = 0;
        placed = false;
        placedVersion = -1;
        hasTarget = false;
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}

public partial class EnemyAI
{
    /// <summary>Walks the navigation mesh; without one (or off it) the enemy steers straight at its goal.</summary>
    public NavMeshAgent? agent;

    Vector3 moveTarget;
    bool moving;
    float moveSpeed;
    float nextWanderAt;
    float nextRepathAt;
    /// <summary>
    /// The last goal handed to the agent, which Chase compares with the new one; unchanged while
    /// off the mesh.
    /// </summary>
    Vector3 pathGoal;
    bool warnedNoMesh;

    // a guard stands a moment before it starts strolling
    void AwakeMovement()
    {
        if (!agent.IsAlive()) agent = GetComponent<NavMeshAgent>();
        nextWanderAt = Time.time + Random.Range(2f, 5f);
    }

    bool OnMesh
    {
        get
        {
            if (agent.IsAlive() && agent.isActiveAndEnabled && agent.isOnNavMesh) return true;
            if (!warnedNoMesh && agent.IsAlive())
            {
                warnedNoMesh = true;
                Log.Warning($"{name}: not on a navigation mesh; walking straight at its goals");
            }
            return false;
        }
    }

    float CurrentSpeed => OnMesh ? agent!.velocity.Flat.Length() : moving ? moveSpeed : 0f;

    /// <summary>
    /// Search reads lastKnownPosition here, so set that before entering. Other states get their
    /// movement from their own callers.
    /// </summary>
    void OnEnterState(EnemyState next)
    {
        if (next == EnemyState.Idle) MoveTo(post, run: false);
        else if (next == EnemyState.Search) MoveTo(lastKnownPosition, run: true);
    }

    /// <summary>
    /// The goal is stored before the mesh check so that Step can steer to it. Only the agent uses
    /// stopShort.
    /// </summary>
    void MoveTo(Vector3 where, bool run, float stopShort = 0.3f)
    {
        moveTarget = where;
        moving = true;
        moveSpeed = run ? profile.runSpeed : profile.walkSpeed;
        if (!OnMesh) return;
        agent!.speed = moveSpeed;
        agent.stoppingDistance = stopShort;
        agent.isStopped = false;
        pathGoal = where;
        agent.SetDestination(where);
    }

    /// <summary>
    /// The agent stays enabled, so the next MoveTo can set it going again.
    /// </summary>
    void HoldPosition()
    {
        moving = false;
        if (agent.IsAlive() && agent.isActiveAndEnabled) agent.isStopped = true;
    }

    /// <summary>
    /// Disabling the agent makes OnMesh false until Revive enables it again.
    /// </summary>
    void StopMoving()
    {
        HoldPosition();
        if (agent.IsAlive()) agent.enabled = false;
    }

    /// <summary>
    /// The slack adds to the stopping distance: a stopShort of 0.2 counts as arrived within 0.5
    /// metres of path. Having no path counts too.
    /// </summary>
    bool Arrived()
    {
        if (OnMesh) return !agent!.hasPath || agent.remainingDistance <= agent.stoppingDistance + 0.3f;
        return !moving || Vector3.Distance(transform.position.Flat, moveTarget.Flat) < 0.6f;
    }

    void Chase(float now)
    {
        if (!TargetAlive) return;
        // A hunter gets the player's true position even when it can't see them.
        var goal = canSeeTarget || huntOnStart ? target!.position : lastKnownPosition;
        // ask for a new path only when the goal moved or a while has passed: paths cost
        if (now >= nextRepathAt || Vector3.DistanceSquared(goal, pathGoal) > 1f || !moving)
        {
            nextRepathAt = now + 0.5f;
            // Stopping at 0.8 of the attack range at most keeps a shooter within reach:
            // keepDistance 12 with range 10 stops at 8.
            MoveTo(goal, run: true, IsMelee ? profile.meleeRange * 0.6f : MathF.Min(profile.keepDistance, profile.attackRange * 0.8f));
        }
        if (!OnMesh) Step(Time.deltaTime);
    }

    void Wander(float now)
    {
        if (wanderRadius > 0f && now >= nextWanderAt)
        {
            // Counted from setting off, so the walk itself uses up part of the 4 to 9 seconds.
            nextWanderAt = now + Random.Range(4f, 9f);
            var p = Random.insideUnitCircle * wanderRadius;
            // Measured from the post, not from where it stands, so strolls don't drift away.
            MoveTo(post + new Vector3(p.X, 0, p.Y), run: false);
        }
        if (!OnMesh) Step(Time.deltaTime);
    }

    // straight-line steering for enemies without a navigation mesh
    void Step(float dt)
    {
        if (!moving) return;
        var to = (moveTarget - transform.position).Flat;
        float d = to.Length();
        // Also keeps the division below away from a zero length.
        if (d < 0.08f) { moving = false; return; }
        var dir = to / d;
        // The smaller value prevents overshooting: at speed 4 and dt 0.05 a step is 0.2 metres,
        // but only 0.1 if that is all that remains.
        transform.position += dir * MathF.Min(d, moveSpeed * dt);
        FaceTowards(moveTarget, dt);
    }

    void FaceTowards(Vector3 point, float dt)
    {
        var to = (point - transform.position).Flat;
        // A point straight above or below gives no direction to normalise, so the facing stays.
        if (to.LengthSquared() < 1e-4f) return;
        transform.rotation = Quaternion.RotateTowards(transform.rotation, Quaternion.LookRotation(Vector3.Normalize(to)), 360f * dt);
    }
}

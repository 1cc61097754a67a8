public partial class EnemyAI
{
    /// <summary>The pool marker of a copy the pool built; null for enemies placed by hand.</summary>
    internal PooledEnemy? pooled;

    Collider[]? parts;
    bool beginPending;

    /// <summary>Lays the body aside: back to the pool after the remove delay, else destroyed then.</summary>
    void RemoveBody()
    {
        if (pooled.IsAlive()) pooled.ClearAfter(removeDelay);
        else Destroy(gameObject, removeDelay);
    }

    /// <summary>Bullets pass through the fallen body (and hit it again once it is sent back in).</summary>
    void SetPartsSolid(bool solid)
    {
        parts ??= GetComponentsInChildren<Collider>();
        foreach (var c in parts)
            if (c.IsAlive()) c.enabled = solid;
    }

    /// <summary>
    /// A cleared-away body sent in again (its object still inactive): every part of its fight
    /// forgotten, as a fresh copy starts; what a fresh copy does on waking and starting follows.
    /// </summary>
    internal void Revive()
    {
        // the brain as a new copy starts it
        state = EnemyState.Idle;
        canSeeTarget = false;
        lastKnownPosition = Vector3.Zero;
        meleeHits = 0;
        callOuts = 0;
        targetHealth = null;
        targetMover = null;
        post = Vector3.Zero;
        lastSeenAt = float.NegativeInfinity;
        stateSince = 0f;
        nextThink = 0f;
        noiseCheckedAt = 0f;
        // combat and cover
        reactUntil = nextBurstAt = nextMeleeAt = swingLandsAt = 0f;
        burstLeft = shotsOnTarget = 0;
        swinging = false;
        coverCheckedAt = float.NegativeInfinity;
        targetCovered = 0f;
        aimedHits = aimedMisses = 0;
        SetCrouch(false);
        cover = default;
        phaseSince = phaseUntil = nextCoverSearchAt = 0f;
        peeks = peekShotsStart = 0;
        coverPhase = CoverPhase.None;
        // flanking: a partner still holding this one sees it gone and lets go
        flankRole = FlankRole.None;
        flankPartner = null;
        flankLine = Vector3.Zero;
        flanks = 0;
        nextFlankAt = flankSince = healthAtFlank = 0f;
        // movement
        moveTarget = pathGoal = Vector3.Zero;
        moving = false;
        moveSpeed = nextRepathAt = 0f;
        warnedNoMesh = false;

        if (health.IsAlive()) health.Revive();
        if (body.IsAlive()) body.ResetPose();
        if (weapon.IsAlive()) weapon.enabled = true;
        SetPartsSolid(true);
        if (agent.IsAlive())
        {
            agent.ResetPath();
            agent.isStopped = false;
            agent.speed = profile.walkSpeed;
            agent.stoppingDistance = 0.3f;
            agent.enabled = true;
        }
        // what waking draws, at the moment a fresh copy would wake; starting waits for the first update
        AwakeMovement();
        beginPending = true;
    }
}

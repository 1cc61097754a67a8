public partial class EnemyAI
{
    // stand-in until the navigation agents land: straight-line steering
    Vector3 moveTarget;
    bool moving;
    float moveSpeed;
    float nextWanderAt;

    void AwakeMovement() { }

    float CurrentSpeed => moving ? moveSpeed : 0f;

    void OnEnterState(EnemyState next)
    {
        if (next == EnemyState.Idle) MoveTo(post, run: false);
        else if (next == EnemyState.Search) MoveTo(lastKnownPosition, run: true);
    }

    void MoveTo(Vector3 where, bool run)
    {
        moveTarget = where;
        moving = true;
        moveSpeed = run ? profile.runSpeed : profile.walkSpeed;
    }

    void HoldPosition() => moving = false;

    void StopMoving() => moving = false;

    bool Arrived() => !moving || Vector3.Distance(transform.position.Flat, moveTarget.Flat) < 0.6f;

    void Chase(float now)
    {
        if (!TargetAlive) return;
        MoveTo(canSeeTarget ? target!.position : lastKnownPosition, run: true);
        Step(Time.deltaTime);
    }

    void Wander(float now)
    {
        if (wanderRadius > 0f && now >= nextWanderAt)
        {
            nextWanderAt = now + Random.Range(4f, 9f);
            var p = Random.insideUnitCircle * wanderRadius;
            MoveTo(post + new Vector3(p.X, 0, p.Y), run: false);
        }
        Step(Time.deltaTime);
    }

    void Step(float dt)
    {
        if (!moving) return;
        var to = (moveTarget - transform.position).Flat;
        float d = to.Length();
        if (d < 0.3f) { moving = false; return; }
        var dir = to / d;
        transform.position += dir * MathF.Min(d, moveSpeed * dt);
        FaceTowards(moveTarget, dt);
    }

    void FaceTowards(Vector3 point, float dt)
    {
        var to = (point - transform.position).Flat;
        if (to.LengthSquared() < 1e-4f) return;
        transform.rotation = Quaternion.RotateTowards(transform.rotation, Quaternion.LookRotation(Vector3.Normalize(to)), 360f * dt);
    }
}

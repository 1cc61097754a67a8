public partial class EnemyAI
{
    /// <summary>Eye height above the feet.</summary>
    const float Eyes = 1.6f;

    void Sense(float now)
    {
        canSeeTarget = TargetAlive && Sees(target!.position);
        if (canSeeTarget)
        {
            bool first = state is EnemyState.Idle or EnemyState.Alerted;
            lastKnownPosition = target!.position;
            lastSeenAt = now;
            if (first)
            {
                onAlert.Invoke();
                reactUntil = now + profile.reactionTime;
                Enter(EnemyState.Chase);
            }
            else if (state == EnemyState.Search) Enter(EnemyState.Chase);
        }
        else if (state is EnemyState.Idle or EnemyState.Search && CombatNoise.Heard(transform.position, noiseCheckedAt, profile.hearing, out var where))
        {
            lastKnownPosition = where;
            Enter(EnemyState.Alerted);
            MoveTo(where, run: true);
        }
        noiseCheckedAt = now;
    }

    /// <summary>Within range and the view cone (or very near), with nothing solid in between.</summary>
    public bool Sees(Vector3 point)
    {
        var eye = transform.position + new Vector3(0, Eyes, 0);
        var aim = point + new Vector3(0, 1.2f, 0);
        var to = aim - eye;
        float dist = to.Length();
        if (dist > profile.sightRange) return false;
        if (dist > profile.awareness)
        {
            var fwd = transform.forward.Flat;
            var flat = to.Flat;
            if (fwd.LengthSquared() > 1e-6f && flat.LengthSquared() > 1e-6f && Vector3.Angle(fwd, flat) > profile.sightAngle * 0.5f) return false;
        }
        return !Blocked(eye, aim);
    }

    /// <summary>Something other than the target (and other enemies) lies on the line.</summary>
    bool Blocked(Vector3 from, Vector3 to)
    {
        if (!Physics.Linecast(from, to, out var hit, CombatLayers.EnemyShots, QueryTriggerInteraction.Ignore)) return false;
        return !(target.IsAlive() && (hit.transform == target || hit.transform.IsChildOf(target)));
    }
}

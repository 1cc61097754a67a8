public partial class EnemyAI
{
    /// <summary>Eye height above the feet.</summary>
    const float Eyes = 1.6f;

    /// <summary>Allies within this distance hear a call-out.</summary>
    public const float CallOutRange = 18f;

    /// <summary>Call-outs this enemy shouted, for tests.</summary>
    public int callOuts { get; private set; }

    void Sense(float now)
    {
        bool saw = canSeeTarget;
        canSeeTarget = TargetAlive && Sees(target!.position);
        if (canSeeTarget)
        {
            bool first = state is EnemyState.Idle or EnemyState.Alerted;
            // back in sight after a while: the first shots go wide again, after a shorter pause
            if (!saw)
            {
                shotsOnTarget = 0;
                if (!first && now - lastSeenAt > 1.5f) reactUntil = MathF.Max(reactUntil, now + profile.reactionTime * skill.reaction * 0.5f);
            }
            lastKnownPosition = target!.position;
            lastSeenAt = now;
            if (first)
            {
                onAlert.Invoke();
                reactUntil = now + profile.reactionTime * skill.reaction;
                CallOut(now);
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

    /// <summary>A shout on spotting the player, heard by the player, that brings allies nearby in.</summary>
    void CallOut(float now)
    {
        Shout(kind != EnemyKind.Zombie ? "CONTACT!" : null);
        var live = EnemyRegistry.Current.Live;
        for (int i = 0; i < live.Count; i++)
        {
            var ally = live[i];
            if (ally == this || ally.state is not (EnemyState.Idle or EnemyState.Alerted or EnemyState.Search)) continue;
            if (Vector3.DistanceSquared(ally.transform.position, transform.position) > CallOutRange * CallOutRange) continue;
            ally.HearCallOut(lastKnownPosition, now);
        }
    }

    /// <summary>An ally shouted where the player is: go there, ready to shoot after its own reaction time.</summary>
    void HearCallOut(Vector3 where, float now)
    {
        lastKnownPosition = where;
        lastSeenAt = now;
        reactUntil = now + profile.reactionTime * skill.reaction;
        Enter(EnemyState.Chase);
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

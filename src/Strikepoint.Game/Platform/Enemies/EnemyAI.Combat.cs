public partial class EnemyAI
{
    float reactUntil;
    float nextBurstAt;
    int burstLeft;
    float nextMeleeAt;
    float swingLandsAt;
    bool swinging;
    int shotsOnTarget;
    float coverCheckedAt = float.NegativeInfinity;
    float targetCovered;

    /// <summary>Shots this enemy aimed to land (the rest were aimed to pass close by), for tests and tuning.</summary>
    public int aimedHits { get; private set; }
    public int aimedMisses { get; private set; }

    bool IsMelee => profile.meleeRange > 0f && profile.weapon is null;

    float TargetDistance => target.IsAlive() ? Vector3.Distance(transform.position.Flat, target.position.Flat) : float.PositiveInfinity;

    float TargetSpeed => targetMover.IsAlive() ? targetMover.moveVelocity.Length() : 0f;

    bool InAttackPosition(bool leave = false)
    {
        if (!TargetAlive) return false;
        float d = TargetDistance;
        if (IsMelee) return d <= profile.meleeRange * (leave ? 1.3f : 1f);
        // in cover it keeps fighting from there while the player is in reach
        if (leave && coverPhase != CoverPhase.None) return d <= profile.attackRange * 1.4f;
        // ranged: close enough and a clear line (a little slack before giving up the spot)
        return canSeeTarget && d <= profile.attackRange * (leave ? 1.15f : 1f);
    }

    void Attack(float now, float dt)
    {
        if (!TargetAlive) return;
        FaceTowards(target!.position, dt);
        if (IsMelee)
        {
            HoldPosition();
            if (!swinging && now >= nextMeleeAt) StartSwing(now);
            return;
        }
        if (coverPhase != CoverPhase.None)
        {
            ActInCover(now);
            return;
        }
        HoldPosition();
        if (Shoot(now) && burstLeft <= 0) ConsiderCover(now);
    }

    /// <summary>One shot of a burst when it is due; true when a shot went off.</summary>
    bool Shoot(float now)
    {
        if (!weapon.IsAlive() || now < reactUntil || GameManager.Instance.GameStoped) return false;
        if (weapon.isReloading) return false;
        if (burstLeft <= 0)
        {
            if (now < nextBurstAt) return false;
            burstLeft = Random.Range(profile.burstMin, profile.burstMax + 1);
        }
        weapon.extraSpread = 0f;
        if (!weapon.TryFireAt(AimPoint(now))) return false;
        shotsOnTarget++;
        if (body.IsAlive()) body.state.attack = 0.6f;
        if (--burstLeft <= 0) nextBurstAt = now + profile.burstPause * skill.burstPause * PairPace * Random.Range(0.8f, 1.3f);
        return true;
    }

    /// <summary>
    /// Where this shot goes: at the body when the hit chance comes up, else close past it, so
    /// the player sees and hears the miss. Walls still stop either.
    /// </summary>
    Vector3 AimPoint(float now)
    {
        var feet = target!.position;
        bool low = targetMover.IsAlive() && targetMover.isCrouching;
        var chest = feet + new Vector3(0, low ? 0.8f : 1.2f, 0);
        if (now - coverCheckedAt > 0.3f)
        {
            coverCheckedAt = now;
            targetCovered = EnemyAccuracy.Covered(transform.position + new Vector3(0, Eyes, 0), feet, low);
        }
        float chance = EnemyAccuracy.HitChance(profile, skill, TargetDistance, TargetSpeed, targetCovered, shotsOnTarget);
        // pinning fire is quick and loose: it keeps heads down rather than picking them off
        if (Suppressing) chance *= 0.5f;
        if (Random.value < chance)
        {
            aimedHits++;
            return EnemyAccuracy.HitPoint(chest);
        }
        aimedMisses++;
        return EnemyAccuracy.MissPoint(transform.position, chest);
    }

    // A swing is a wind-up and a hit 0.35 s later, timed by a field rather than a routine, so
    // a horde clawing away makes no garbage.
    void StartSwing(float now)
    {
        swinging = true;
        swingLandsAt = now + 0.35f;
        nextMeleeAt = now + profile.meleeInterval;
        if (body.IsAlive()) body.state.attack = 1f;
    }

    /// <summary>Every frame: a swing under way lands when its wind-up is over, whatever the state is by then.</summary>
    void SwingStep(float now)
    {
        if (!swinging || now < swingLandsAt) return;
        swinging = false;
        MeleeAttack();
    }

    /// <summary>
    /// One claw at the player. Does nothing while the mission is stopped (paused or over), when
    /// the player is dead, or when the player got out of reach during the swing.
    /// </summary>
    public void MeleeAttack()
    {
        if (GameManager.Instance.GameStoped) return;
        if (!TargetAlive || state == EnemyState.Dead) return;
        if (TargetDistance > profile.meleeRange * 1.3f) return;
        meleeHits++;
        targetHealth?.TakeDamage(profile.meleeDamage, transform.position);
    }
}

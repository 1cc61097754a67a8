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
        if (--burstLeft <= 0) nextBurstAt = now + profile.burstPause * skill.burstPause * Random.Range(0.8f, 1.3f);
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
            targetCovered = Covered(feet, low);
        }
        float chance = EnemyAccuracy.HitChance(profile, skill, TargetDistance, TargetSpeed, targetCovered, shotsOnTarget);
        if (Random.value < chance)
        {
            aimedHits++;
            return chest + new Vector3(Random.Range(-0.12f, 0.12f), Random.Range(-0.2f, 0.25f), Random.Range(-0.12f, 0.12f));
        }
        aimedMisses++;
        var to = (chest - transform.position).Flat;
        var side = to.LengthSquared() > 1e-4f ? Vector3.Normalize(new Vector3(to.Z, 0, -to.X)) : Vector3.UnitX;
        float by = Random.Range(0.6f, 1.5f) * (Random.value < 0.5f ? -1f : 1f);
        return chest + side * by + new Vector3(0, Random.Range(-0.7f, 0.9f), 0);
    }

    /// <summary>Share of the target's head, chest and hips that something of the world hides from this enemy's eyes.</summary>
    float Covered(Vector3 feet, bool crouched)
    {
        var eye = transform.position + new Vector3(0, Eyes, 0);
        float k = crouched ? 0.65f : 1f;
        int hidden = 0;
        if (CoverFinder.Hidden(eye, feet + new Vector3(0, 1.6f * k, 0))) hidden++;
        if (CoverFinder.Hidden(eye, feet + new Vector3(0, 1.1f * k, 0))) hidden++;
        if (CoverFinder.Hidden(eye, feet + new Vector3(0, 0.5f * k, 0))) hidden++;
        return hidden / 3f;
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

public partial class EnemyAI
{
    float reactUntil;
    float nextBurstAt;
    int burstLeft;
    float nextMeleeAt;
    float swingLandsAt;
    bool swinging;

    bool IsMelee => profile.meleeRange > 0f && profile.weapon is null;

    float TargetDistance => target.IsAlive() ? Vector3.Distance(transform.position.Flat, target.position.Flat) : float.PositiveInfinity;

    bool InAttackPosition(bool leave = false)
    {
        if (!TargetAlive) return false;
        float d = TargetDistance;
        if (IsMelee) return d <= profile.meleeRange * (leave ? 1.3f : 1f);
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
        HoldPosition();
        Shoot(now);
    }

    void Shoot(float now)
    {
        if (!weapon.IsAlive() || now < reactUntil || GameManager.Instance.GameStoped) return;
        if (weapon.isReloading) return;
        if (burstLeft <= 0)
        {
            if (now < nextBurstAt) return;
            burstLeft = Random.Range(profile.burstMin, profile.burstMax + 1);
        }
        // aim error grows with distance
        weapon.extraSpread = profile.spread + profile.spreadPerMetre * TargetDistance;
        var aim = target!.position + new Vector3(0, 1.2f, 0);
        if (!weapon.TryFireAt(aim)) return;
        if (body.IsAlive()) body.state.attack = 0.6f;
        if (--burstLeft <= 0) nextBurstAt = now + profile.burstPause * Random.Range(0.8f, 1.3f);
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

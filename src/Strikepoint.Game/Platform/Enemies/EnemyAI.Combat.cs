public partial class EnemyAI
{
    float reactUntil;
    float nextBurstAt;
    int burstLeft;
    float nextMeleeAt;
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
            if (!swinging && now >= nextMeleeAt) StartCoroutine(Swing());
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

    System.Collections.IEnumerator Swing()
    {
        swinging = true;
        nextMeleeAt = Time.time + profile.meleeInterval;
        if (body.IsAlive()) body.state.attack = 1f;
        yield return new WaitForSeconds(0.35f);
        swinging = false;
        if (state != EnemyState.Dead) MeleeAttack();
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

public partial class WeaponController
{
    const int HitBuffer = 8;
    readonly RaycastHit[] hits = new RaycastHit[HitBuffer];
    static readonly Collider[] splashBuffer = new Collider[64];
    static readonly List<Health> splashDone = new();

    void Shoot(Vector3 origin, Vector3 direction)
    {
        onShot.Invoke();
        ShowShotEffects();
        float cone = currentSpread;
        AddBloom();
        int pellets = Math.Max(1, stats.pellets);
        var from = MuzzlePosition;
        for (int p = 0; p < pellets; p++)
        {
            var dir = Scatter(direction, cone);
            var end = origin + dir * stats.range;
            if (FirstHit(origin, dir, out var hit))
            {
                end = hit.point;
                ShotHit? struck = stats.splashRadius <= 0f ? Strike(hit.collider, hit.point, 1f) : null;
                if (stats.splashRadius <= 0f && p < 3) ImpactEffects.Impact(hit.point, hit.normal, dir, struck is not null);
            }
            if (stats.splashRadius > 0f) Blast(end);
            ShowTracer(from, end);
        }
    }

    /// <summary>A random direction within <paramref name="degrees"/> of <paramref name="direction"/>, denser towards the centre.</summary>
    static Vector3 Scatter(Vector3 direction, float degrees)
    {
        if (degrees <= 0f) return direction;
        var side = Vector3.Cross(MathF.Abs(direction.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, direction);
        side = Vector3.SafeNormalize(side);
        var up = Vector3.Cross(direction, side);
        float angle = degrees * Mathf.Deg2Rad * Random.value;
        float around = Random.value * MathF.Tau;
        var offset = (side * MathF.Cos(around) + up * MathF.Sin(around)) * MathF.Tan(angle);
        return Vector3.SafeNormalize(direction + offset);
    }

    /// <summary>The nearest hit that is not the shooter itself.</summary>
    bool FirstHit(Vector3 origin, Vector3 dir, out RaycastHit hit) => FirstHit(origin, dir, out hit, stats.range);

    bool FirstHit(Vector3 origin, Vector3 dir, out RaycastHit hit, float reach)
    {
        int n = Physics.RaycastNonAlloc(new Ray(origin, dir), hits, reach, hitMask, QueryTriggerInteraction.Ignore);
        for (int i = 0; i < n; i++)
        {
            var c = hits[i].collider;
            if (c is null || IsOwn(c)) continue;
            hit = hits[i];
            return true;
        }
        hit = default;
        return false;
    }

    bool IsOwn(Collider c) => owner.IsAlive() && (c.gameObject == owner || c.transform.IsChildOf(owner.transform));

    /// <summary>Damages what the collider belongs to; returns the hit, or null when it has no health.</summary>
    ShotHit? Strike(Collider c, Vector3 point, float factor)
    {
        var box = c.GetComponent<Hitbox>();
        var health = box is not null && box.health.IsAlive() ? box.health : c.GetComponentInParent<Health>();
        if (!health.IsAlive() || health.isDead) return null;
        bool head = box is not null && box.isHead;
        float damage = stats.damage * factor * (head ? stats.headMultiplier : 1f) * (box?.damageMultiplier ?? 1f);
        bool killed = health.TakeDamage(damage, AttackerPosition);
        // the kill itself is what counts, so a shotgun's many pellets add one at most
        if (killed && head && countsHeadShots) GameManager.Instance.headShot++;
        var result = new ShotHit(health, point, damage, head, killed);
        onHit.Invoke(result);
        if (killed) onKill.Invoke(result);
        return result;
    }

    /// <summary>Sets off this weapon's blast at <paramref name="at"/> (a thrown grenade landing), with its sound and debris.</summary>
    public void Detonate(Vector3 at)
    {
        if (stats.splashRadius <= 0f) return;
        Blast(at);
        ImpactEffects.Explosion(at);
        if (audioSource.IsAlive() && audioSource.isActiveAndEnabled)
        {
            audioSource.transform.position = at;
            audioSource.PlayOneShot(WeaponSoundSynth.Blast, 1f);
        }
    }

    /// <summary>Grenade blast: damage falls off linearly to the edge; each health is hurt once.</summary>
    void Blast(Vector3 at)
    {
        float r = stats.splashRadius;
        int n = Physics.OverlapSphereNonAlloc(at, r, splashBuffer, hitMask, QueryTriggerInteraction.Ignore);
        splashDone.Clear();
        for (int i = 0; i < n; i++)
        {
            var c = splashBuffer[i];
            if (c is null || IsOwn(c)) continue;
            var box = c.GetComponent<Hitbox>();
            // a blast hurts the body; the head would double it
            if (box is { isHead: true }) continue;
            var health = box is not null && box.health.IsAlive() ? box.health : c.GetComponentInParent<Health>();
            if (!health.IsAlive() || splashDone.Contains(health)) continue;
            splashDone.Add(health);
            float d = Vector3.Distance(c.ClosestPoint(at), at);
            float factor = 1f - Mathf.Clamp01(d / r);
            if (factor > 0.05f) Strike(c, at, factor);
        }
        CombatNoise.Emit(at, stats.loudness);
    }
}

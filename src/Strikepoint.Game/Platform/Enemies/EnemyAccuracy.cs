/// <summary>
/// The chance that an enemy's shot lands, so that no one is picked off from far away: it falls
/// with distance, with the target's speed (a runner is hard to lead), with how much of the
/// target hides behind cover, and is low for the first shots after the enemy takes aim.
/// </summary>
public static class EnemyAccuracy
{
    /// <summary>Inside this range distance does not matter yet, metres.</summary>
    public const float CloseRange = 6f;

    /// <summary>The chance, 0..1, that one shot hits.</summary>
    /// <param name="distance">Metres to the target.</param>
    /// <param name="targetSpeed">The target's horizontal speed, metres per second.</param>
    /// <param name="covered">Share of the target hidden from the shooter, 0..1.</param>
    /// <param name="shotsOnTarget">Shots fired since the enemy last took aim at the target (the first ones go wide).</param>
    public static float HitChance(EnemyProfile profile, EnemySkill skill, float distance, float targetSpeed, float covered, int shotsOnTarget)
    {
        if (!(distance >= 0f)) return 0f;
        float far = MathF.Max(0f, distance - CloseRange) / MathF.Max(1f, profile.accuracyFalloff);
        float range = 1f / (1f + far * far);
        float moving = 1f / (1f + MathF.Max(0f, targetSpeed) / 3.5f);
        float cover = 1f - 0.85f * Mathf.Clamp01(covered);
        float settle = MathF.Min(1f, 0.35f + 0.22f * Math.Max(0, shotsOnTarget));
        return Mathf.Clamp01(profile.accuracy * skill.accuracy * range * moving * cover * settle);
    }

    /// <summary>A point on the chest that a landing shot goes to.</summary>
    public static Vector3 HitPoint(Vector3 chest) =>
        chest + new Vector3(Random.Range(-0.12f, 0.12f), Random.Range(-0.2f, 0.25f), Random.Range(-0.12f, 0.12f));

    /// <summary>A point close past the chest, to the side as seen from <paramref name="shooter"/>, so the player sees and hears the miss.</summary>
    public static Vector3 MissPoint(Vector3 shooter, Vector3 chest)
    {
        var to = (chest - shooter).Flat;
        var side = to.LengthSquared() > 1e-4f ? Vector3.Normalize(new Vector3(to.Z, 0, -to.X)) : Vector3.UnitX;
        float by = Random.Range(0.6f, 1.5f) * (Random.value < 0.5f ? -1f : 1f);
        return chest + side * by + new Vector3(0, Random.Range(-0.7f, 0.9f), 0);
    }

    /// <summary>Share of the head, chest and hips of a body standing at <paramref name="feet"/> that the world hides from <paramref name="eye"/>.</summary>
    public static float Covered(Vector3 eye, Vector3 feet, bool crouched)
    {
        float k = crouched ? 0.65f : 1f;
        int hidden = 0;
        if (CoverFinder.Hidden(eye, feet + new Vector3(0, 1.6f * k, 0))) hidden++;
        if (CoverFinder.Hidden(eye, feet + new Vector3(0, 1.1f * k, 0))) hidden++;
        if (CoverFinder.Hidden(eye, feet + new Vector3(0, 0.5f * k, 0))) hidden++;
        return hidden / 3f;
    }
}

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
}

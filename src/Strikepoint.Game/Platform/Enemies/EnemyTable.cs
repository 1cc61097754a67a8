/// <summary>Every enemy kind's behaviour in one place, easy to read and tune.</summary>
public static class EnemyTable
{
    /// <summary>
    /// Fields left out keep the record's defaults, here awareness 3, hearing 1 and searchTime 8.
    /// With a skill accuracy of 1, a settled shot at a still, open target 22 m away has far = (22 -
    /// 6) / 16 = 1, so the chance is 0.5 * 0.5 = 0.25.
    /// </summary>
    public static readonly EnemyProfile Soldier = new()
    {
        health = 100,
        walkSpeed = 1.6f,
        runSpeed = 3.8f,
        sightRange = 40,
        sightAngle = 120,
        attackRange = 25,
        keepDistance = 9,
        accuracy = 0.5f,
        accuracyFalloff = 16f,
        spread = 2f,
        spreadPerMetre = 0.12f,
        burstMin = 2,
        burstMax = 4,
        burstPause = 1.6f,
        reactionTime = 0.9f,
        weapon = WeaponTable.EnemyRifle,
        coins = 100,
    };

    /// <summary>
    /// The wide falloff keeps long shots useful: at 61 m the range factor is still 0.5, where a
    /// soldier's is about 0.08.
    /// </summary>
    public static readonly EnemyProfile Sniper = new()
    {
        health = 80,
        walkSpeed = 1.4f,
        runSpeed = 3.2f,
        sightRange = 90,
        sightAngle = 70,
        attackRange = 80,
        keepDistance = 40,
        accuracy = 0.6f,
        accuracyFalloff = 55f,
        spread = 0.3f,
        spreadPerMetre = 0.015f,
        burstMin = 1,
        burstMax = 1,
        burstPause = 2.5f,
        reactionTime = 1.5f,
        weapon = WeaponTable.EnemySniperRifle,
        coins = 150,
    };

    /// <summary>
    /// The null weapon makes EnemyPrefabs.Build skip the gun, and the melee range and damage must
    /// be set because they default to 0. keepDistance stays below meleeRange so that a zombie that
    /// has stopped can still reach.
    /// </summary>
    public static readonly EnemyProfile Zombie = new()
    {
        health = 150,
        walkSpeed = 1.2f,
        runSpeed = 3.4f,
        sightRange = 30,
        sightAngle = 160,
        awareness = 6f,
        hearing = 1.5f,
        attackRange = 1.6f,
        keepDistance = 1.1f,
        meleeRange = 1.6f,
        meleeDamage = 12,
        meleeInterval = 1.1f,
        reactionTime = 0.3f,
        searchTime = 15f,
        weapon = null,
        coins = 80,
    };

    /// <summary>
    /// The combat robot's cannons, for the same hit chance as everyone else: heavy slugs, but
    /// aimed no better than a soldier's rifle, and worse than it far off.
    /// </summary>
    public static readonly EnemyProfile Robot = new()
    {
        health = 260,
        attackRange = 14,
        accuracy = 0.5f,
        accuracyFalloff = 12f,
        reactionTime = 0.9f,
        weapon = null,
        coins = 150,
    };

    /// <summary>
    /// Enemies of a kind share one init-only instance. A kind without its own arm gets the
    /// soldier's profile, rifle included.
    /// </summary>
    public static EnemyProfile Get(EnemyKind kind) => kind switch
    {
        EnemyKind.Sniper => Sniper,
        EnemyKind.Zombie => Zombie,
        _ => Soldier,
    };

    /// <summary>
    /// Falls back to the soldier as Get does, so a new kind needs an arm in both.
    /// </summary>
    public static BodyStyle Style(EnemyKind kind) => kind switch
    {
        EnemyKind.Sniper => BodyStyle.Sniper,
        EnemyKind.Zombie => BodyStyle.Zombie,
        _ => BodyStyle.Soldier,
    };
}

/// <summary>
/// How well the enemies of a level fight, on top of their kind's profile: how often their shots
/// land, how fast they react, how long they rest between bursts, and whether they use cover
/// and flank. Level 1 is forgiving; each level after it is a little sharper.
/// </summary>
public sealed record EnemySkill
{
    /// <summary>Multiplies the kind's hit chance.</summary>
    public float accuracy { get; init; } = 1f;
    /// <summary>Multiplies the time from spotting the player to the first shot.</summary>
    public float reaction { get; init; } = 1f;
    /// <summary>Multiplies the pause between bursts.</summary>
    public float burstPause { get; init; } = 1f;
    /// <summary>Multiplies the damage of their guns.</summary>
    public float damage { get; init; } = 1f;
    public bool useCover { get; init; } = true;
    /// <summary>Cover is picked to come at the player from another side than the others.</summary>
    public bool flank { get; init; }

    public static readonly EnemySkill Default = new();

    static readonly EnemySkill[] levels =
    [
        //   level 1: slow, wild, no flanking
        new() { accuracy = 0.55f, reaction = 1.5f, burstPause = 1.5f, damage = 0.8f, useCover = true, flank = false },
        new() { accuracy = 0.62f, reaction = 1.4f, burstPause = 1.4f, damage = 0.85f },
        new() { accuracy = 0.7f, reaction = 1.3f, burstPause = 1.3f, damage = 0.9f },
        new() { accuracy = 0.78f, reaction = 1.2f, burstPause = 1.2f, damage = 0.95f, flank = true },
        new() { accuracy = 0.85f, reaction = 1.1f, burstPause = 1.1f, damage = 1f, flank = true },
        new() { accuracy = 0.92f, reaction = 1.05f, burstPause = 1.05f, damage = 1f, flank = true },
        new() { accuracy = 1f, reaction = 1f, burstPause = 1f, damage = 1.05f, flank = true },
        new() { accuracy = 1.08f, reaction = 0.95f, burstPause = 0.95f, damage = 1.1f, flank = true },
        new() { accuracy = 1.2f, reaction = 0.88f, burstPause = 0.88f, damage = 1.2f, flank = true },
        //   level 10: quick and sharp
        new() { accuracy = 1.35f, reaction = 0.8f, burstPause = 0.8f, damage = 1.3f, flank = true },
    ];

    /// <summary>The skill of level <paramref name="level"/> (1 to 10); numbers outside are held to that range.</summary>
    public static EnemySkill ForLevel(int level) => levels[Math.Clamp(level, 1, levels.Length) - 1];
}

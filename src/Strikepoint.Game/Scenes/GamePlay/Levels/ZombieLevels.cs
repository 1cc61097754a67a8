/*
 * Supplies the zombie plans that LevelBook.Plan returns for that mode, with a spawn ring of 15 to
 * 35 metres. LevelScripts adds no briefing here, so these objective lines are not replaced.
 */
using static LevelKinds;

/// <summary>The zombie levels: ever larger hordes, ever less time.</summary>
public static class ZombieLevels
{
    /// <summary>
    /// Count and Toughness multiply: level 10 holds 24 × 1.3 = 31.2 times one zombie's base health
    /// against 8 at level 1, with 40 seconds less.
    /// </summary>
    public static readonly LevelPlan[] Levels =
    [
        //  enemies wave  time  kinds
        new(8,      4,    200,  Zombies, "The dead are rising. Put down 8 of them."),
        new(10,     4,    200,  Zombies, "Ten walkers shamble in. Don't let them close."),
        new(12,     4,    190,  Zombies, "A horde of 12. Aim for the head."),
        new(14,     5,    190,  Zombies, "Fourteen, and they are getting hungry."),
        new(15,     5,    180,  Zombies, "Fifteen of them, and tougher.") { Toughness = 1.1f },
        new(16,     6,    180,  Zombies, "Sixteen in packs of six. Keep backing off.") { Toughness = 1.1f },
        new(18,     6,    170,  Zombies, "Eighteen undead. The night is long.") { Toughness = 1.2f },
        new(20,     6,    170,  Zombies, "Twenty rotting soldiers. Hold out.") { Toughness = 1.2f },
        new(22,     7,    160,  Zombies, "A horde of 22 breaks through.") { Toughness = 1.3f },
        new(24,     8,    160,  Zombies, "The last stand: 24 zombies. Survive.") { Toughness = 1.3f },
    ];
}

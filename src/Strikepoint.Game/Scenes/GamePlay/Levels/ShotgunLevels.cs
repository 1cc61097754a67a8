/*
 * Supplies the shotgun plans, which LevelBook pairs with a spawn ring of 15 to 25 metres. Since
 * each row uses the same enemy kind, difficulty comes from the count, wave size, time limit and
 * toughness alone.
 */
using static LevelKinds;

/// <summary>Shotgun mayhem: big waves that come in close, and little time.</summary>
public static class ShotgunLevels
{
    /// <summary>
    /// Objective lines repeat the numbers as plain text, so edit both: level 8 says "Sixteen
    /// raiders, six at a time" for its 16 and 6.
    /// </summary>
    public static readonly LevelPlan[] Levels =
    [
        //  enemies wave  time  kinds
        new(6,      3,    180,  Soldiers, "Close quarters: blast through 6 raiders."),
        new(8,      3,    180,  Soldiers, "Eight raiders rush in, three at a time. Stand firm."),
        new(9,      3,    170,  Soldiers, "Nine gunmen, no cover. Make every shell count."),
        new(10,     4,    170,  Soldiers, "Ten raiders in squads of four. Reload between them.") { Toughness = 1.1f },
        new(12,     4,    160,  Soldiers, "Twelve raiders in a hurry. Be faster.") { Toughness = 1.1f },
        new(13,     5,    160,  Soldiers, "Thirteen in waves of five. Keep the barrel hot.") { Toughness = 1.2f },
        new(14,     5,    150,  Soldiers, "Fourteen of them, closing fast.") { Toughness = 1.2f },
        new(16,     6,    150,  Soldiers, "Sixteen raiders, six at a time. Hold the line.") { Toughness = 1.3f },
        new(18,     6,    140,  Soldiers, "Eighteen hostiles and the clock against you.") { Toughness = 1.4f },
        new(20,     6,    140,  Soldiers, "Mayhem: 20 raiders. Leave none standing.") { Toughness = 1.5f },
    ];
}

/*
 * Supplies the campaign's level plans, which LevelBook.Plan picks by row: level 7 reads index 6,
 * and numbers outside 1 to 10 are clamped. A mode without a table of its own falls back to these
 * rows too, though LevelScripts gives it the plain hunt scripts instead of the campaign's.
 */
using static LevelKinds;

/// <summary>The campaign's ten levels; every world plays the same ten, on its own ground.</summary>
public static class CampaignLevels
{
    /// <summary>
    /// Row order is the level number, and LevelScripts pairs with it by position, so move both
    /// together. Briefings there replace the objective lines of levels 5, 7, 8, 9 and 10.
    /// </summary>
    public static readonly LevelPlan[] Levels =
    [
        //  enemies wave  time  kinds
        new(4,      2,    240,  Soldiers,           "Clear the block: take down the 4 gunmen holding it."),
        new(5,      2,    240,  Soldiers,           "A patrol of 5 is sweeping the area. Stop them."),
        new(6,      2,    230,  Soldiers,           "Six hostiles have dug in nearby. Push them out."),
        new(7,      3,    220,  Soldiers,           "Reinforcements arrive in squads of three. Hold your ground.") { Toughness = 1.1f },
        new(8,      3,    220,  SoldiersAndSnipers, "Snipers cover this squad. Drop all 8 before they pin you down.") { Toughness = 1.1f },
        new(9,      3,    210,  SoldiersAndSnipers, "Break the 9-man blockade before their convoy arrives.") { Toughness = 1.2f },
        new(10,     4,    210,  Soldiers,           "Ten fighters in waves of four. Keep moving, keep firing.") { Toughness = 1.2f },
        new(12,     4,    200,  SoldiersAndSnipers, "Take back the sector: 12 hostiles, snipers among them.") { Toughness = 1.3f },
        new(13,     4,    190,  SoldiersAndSnipers, "Their officers are here. Wipe out all 13 before time runs out.") { Toughness = 1.4f },
        new(15,     5,    180,  SoldiersAndSnipers, "Final assault: 15 elite troops stand between you and victory.") { Toughness = 1.5f },
    ];
}

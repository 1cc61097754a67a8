/*
 * Supplies the sniper plans, whose enemies LevelBook places 25 to 40 metres from the player's
 * start. The world is chosen separately, by level number in LevelBook.World, so a row's position
 * also decides the ground it is played on.
 */
using static LevelKinds;

/// <summary>The sniper levels: marksmen far off in the jungle (levels 1, 2, 5, 6, 9) or the desert (the rest).</summary>
public static class SniperLevels
{
    /// <summary>
    /// Keep each objective line fitting its world: "Desert lookouts" works at level 3 because World
    /// returns Desert there, and would be wrong at level 5, which is Jungle.
    /// </summary>
    public static readonly LevelPlan[] Levels =
    [
        //  enemies wave  time  kinds
        new(3,      1,    240,  Snipers,            "Three snipers watch the valley. Find them first."),
        new(4,      2,    230,  Snipers,            "Four marksmen hide in the trees. Take them out."),
        new(4,      2,    220,  Snipers,            "Desert lookouts: silence the 4 snipers on the dunes."),
        new(5,      2,    220,  SnipersAndSoldiers, "Five shooters guard the dry riverbed. Pick them off."),
        new(6,      2,    210,  SnipersAndSoldiers, "A sniper team and its escort, 6 in all. End them.") { Toughness = 1.1f },
        new(6,      3,    200,  SnipersAndSoldiers, "They come three at a time. Keep your aim steady.") { Toughness = 1.1f },
        new(7,      3,    200,  SnipersAndSoldiers, "Seven hunters in the heat haze. Strike before they do.") { Toughness = 1.2f },
        new(8,      3,    190,  SnipersAndSoldiers, "Clear the ridge of 8 shooters.") { Toughness = 1.3f },
        new(9,      3,    180,  SnipersAndSoldiers, "Nine snipers rule the canopy. Take it back.") { Toughness = 1.4f },
        new(10,     4,    180,  SnipersAndSoldiers, "Their best marksmen, 10 of them. One shot each.") { Toughness = 1.5f },
    ];
}

/*
 * Supplies the commando plans, fetched by LevelBook.Plan with level minus one as the index.
 * Alongside the guard waves, some rows carry a bomb task, and LevelScripts keeps those same levels
 * on Hunt. Moving a bomb row therefore means checking the script at its new position: levels 2 and
 * 9 run checkpoints and level 7 is a reach mission.
 */
using static LevelKinds;

/// <summary>The commando levels; levels 3 and 8 end with planting a charge, 5 and 10 with defusing one.</summary>
public static class CommandoLevels
{
    /// <summary>
    /// Rows without a Bomb keep the enum's default, None, and a zero fuse. FuseSeconds changes
    /// meaning with the task: 8 is the delay after planting, 150 the time left to defuse.
    /// </summary>
    public static readonly LevelPlan[] Levels =
    [
        //  enemies wave  time  kinds
        new(4,      2,    220,  Soldiers,           "Silent entry: neutralise the 4 sentries."),
        new(5,      2,    220,  Soldiers,           "Clear the 5-man outpost before the alarm spreads."),
        new(5,      2,    240,  Soldiers,           "Clear the 5 guards, then plant the charge at the marked site.") { Bomb = BombObjective.Plant, FuseSeconds = 8 },
        new(7,      3,    220,  Soldiers,           "Take out 7 guards moving in squads of three.") { Toughness = 1.1f },
        new(7,      3,    240,  Soldiers,           "A bomb is ticking! Clear the 7 guards and defuse it before it blows.") { Toughness = 1.1f, Bomb = BombObjective.Defuse, FuseSeconds = 150 },
        new(9,      3,    210,  SoldiersAndSnipers, "Wipe out the 9-man garrison and its sharpshooters.") { Toughness = 1.2f },
        new(10,     4,    200,  Soldiers,           "Ten commandos are hunting you. Turn the tables.") { Toughness = 1.2f },
        new(10,     4,    230,  SoldiersAndSnipers, "Clear the 10 guards and plant a charge on their depot.") { Toughness = 1.3f, Bomb = BombObjective.Plant, FuseSeconds = 8 },
        new(12,     4,    190,  SoldiersAndSnipers, "Strike the command post: 12 defenders, no mercy.") { Toughness = 1.4f },
        new(12,     4,    220,  SoldiersAndSnipers, "Last bomb: clear the 12 guards and defuse it before it hits zero.") { Toughness = 1.5f, Bomb = BombObjective.Defuse, FuseSeconds = 120 },
    ];
}

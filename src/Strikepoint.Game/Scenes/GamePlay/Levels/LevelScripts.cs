using static LevelScriptKind;

/// <summary>
/// The scripting of every mode's ten levels. Level 1 of every mode opens with a cut scene and a
/// first marker that hands out the mission's instructions; campaign and commando mix reach and
/// checkpoint missions into the kill missions (never on the bonus, coin or bomb missions, nor on
/// level 6, whose message is "Kill enemies").
/// </summary>
public static class LevelScripts
{
    const string FollowLine = " Follow the guide line.";

    static readonly LevelScript[] campaign =
    [
        new(Hunt, CutScene: true),
        new(Hunt),
        new(Hunt),
        new(Hunt),
        new(Checkpoints, 2, "Hold each checkpoint until its squad is down, then move up."),
        new(Hunt),
        new(Reach, 3, "Fight your way through the block to the extraction point." + FollowLine),
        new(Checkpoints, 3, "Take the sector checkpoint by checkpoint: clear each wave to advance."),
        new(Reach, 4, "The convoy is waiting on the far side. Break through and reach it." + FollowLine),
        new(Reach, 4, "Last run: cross the district under fire and reach the pick-up point." + FollowLine),
    ];

    static readonly LevelScript[] commando =
    [
        new(Hunt, CutScene: true),
        new(Checkpoints, 2, "Clear the outpost wave by wave; each checkpoint opens the next."),
        new(Hunt),
        new(Hunt),
        new(Hunt),
        new(Hunt),
        new(Reach, 3, "Slip past the garrison and reach the radio mast." + FollowLine),
        new(Hunt),
        new(Checkpoints, 3, "Storm the command post: one checkpoint per wave."),
        new(Hunt),
    ];

    static readonly LevelScript[] others =
    [
        new(Hunt, CutScene: true),
        new(Hunt), new(Hunt), new(Hunt), new(Hunt),
        new(Hunt), new(Hunt), new(Hunt), new(Hunt), new(Hunt),
    ];

    /// <summary>The script of <paramref name="level"/> (1 to 10) of <paramref name="mode"/>; numbers outside are held to that range.</summary>
    public static LevelScript For(ModeType mode, int level)
    {
        var table = mode switch
        {
            ModeType.Campaign => campaign,
            ModeType.Commando => commando,
            _ => others,
        };
        return table[Math.Clamp(level, 1, table.Length) - 1];
    }
}

/// <summary>
/// Looks up the level tables: the plan of a mode's level, how far from the player its enemies
/// appear, and the world a level is played in.
/// </summary>
public static class LevelBook
{
    /// <summary>Levels per mode; the mission scene's last level.</summary>
    public const int LevelCount = 10;

    public static IReadOnlyList<LevelPlan> Levels(ModeType mode) => mode switch
    {
        ModeType.Commando => CommandoLevels.Levels,
        ModeType.Sniper_Mode => SniperLevels.Levels,
        ModeType.Shotgun_Mayhem => ShotgunLevels.Levels,
        ModeType.Zombie => ZombieLevels.Levels,
        _ => CampaignLevels.Levels,
    };

    /// <summary>The plan of level <paramref name="level"/> (1 to 10); numbers outside are held to that range.</summary>
    public static LevelPlan Plan(ModeType mode, int level)
    {
        var levels = Levels(mode);
        return levels[Math.Clamp(level, 1, levels.Count) - 1];
    }

    /// <summary>The ring around the player's start where the mode's enemies appear, metres.</summary>
    public static (float near, float far) SpawnRing(ModeType mode) => mode switch
    {
        ModeType.Sniper_Mode => (25f, 40f),
        ModeType.Shotgun_Mayhem => (15f, 25f),
        ModeType.Zombie => (15f, 35f),
        _ => (15f, 40f),
    };

    /// <summary>
    /// The world a level runs in: sniper levels have their own (jungle for 1, 2, 5, 6, 9, desert
    /// for the rest, as the general spawner decides); every other mode plays the selected one.
    /// </summary>
    public static EnvironmentType World(ModeType mode, int level, EnvironmentType selected)
    {
        if (mode == ModeType.Sniper_Mode)
        {
            switch (level)
            {
                case 1 or 2 or 5 or 6 or 9: return EnvironmentType.Jungle;
                case 3 or 4 or 7 or 8 or 10: return EnvironmentType.Desert;
            }
        }
        return selected;
    }
}

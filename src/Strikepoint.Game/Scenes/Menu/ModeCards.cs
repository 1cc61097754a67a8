/// <summary>
/// The cards of the mode panel: a campaign card per world, then one card per special mode with
/// the world it plays in (the sniper mode's world follows the level once the mission starts).
/// </summary>
public static class ModeCards
{
    public readonly record struct Card(ModeType mode, EnvironmentType world, string title, string subtitle);

    public static readonly Card[] Campaign =
    [
        new(ModeType.Campaign, EnvironmentType.City, "CITY", "Street fighting downtown at dusk"),
        new(ModeType.Campaign, EnvironmentType.Moscow, "MOSCOW", "Wide avenues under the domes"),
        new(ModeType.Campaign, EnvironmentType.Jungle, "JUNGLE", "Hills and trees, enemies unseen"),
        new(ModeType.Campaign, EnvironmentType.Death_Match, "ARENA", "A walled killing ground"),
        new(ModeType.Campaign, EnvironmentType.Desert, "DESERT", "Dunes, rocks and open ground"),
    ];

    public static readonly Card[] Special =
    [
        new(ModeType.Commando, EnvironmentType.Moscow, "COMMANDO", "Plant charges, defuse bombs"),
        new(ModeType.Sniper_Mode, EnvironmentType.Jungle, "SNIPER", "One rifle, long shots"),
        new(ModeType.Shotgun_Mayhem, EnvironmentType.Death_Match, "SHOTGUN MAYHEM", "Point-blank arena waves"),
        new(ModeType.Zombie, EnvironmentType.City, "ZOMBIE NIGHT", "Survive the infected horde"),
    ];

    /// <summary>Every card in panel order.</summary>
    public static IEnumerable<Card> All => Campaign.Concat(Special);

    /// <summary>The campaign is always open; chapter k (the mode of value k) needs k chapters unlocked.</summary>
    public static bool IsOpen(ModeType mode, int chaptersUnlocked) => mode <= ModeType.Campaign || (int)mode <= chaptersUnlocked;

    /// <summary>What opens a chapter: a won mission in the chapter before it (the first one: any mission).</summary>
    public static string UnlockHint(ModeType mode) => mode switch
    {
        ModeType.Commando => "Win any mission to unlock",
        ModeType.Sniper_Mode => "Win a Commando mission to unlock",
        ModeType.Shotgun_Mayhem => "Win a Sniper mission to unlock",
        ModeType.Zombie => "Win a Shotgun mission to unlock",
        _ => "",
    };

    /// <summary>The mode as the panels name it.</summary>
    public static string Title(ModeType mode) => mode switch
    {
        ModeType.Commando => "COMMANDO",
        ModeType.Sniper_Mode => "SNIPER",
        ModeType.Shotgun_Mayhem => "SHOTGUN MAYHEM",
        ModeType.Zombie => "ZOMBIE NIGHT",
        _ => "CAMPAIGN",
    };

    /// <summary>The world as the panels name it.</summary>
    public static string WorldTitle(EnvironmentType world) => world switch
    {
        EnvironmentType.Moscow => "MOSCOW",
        EnvironmentType.Jungle => "JUNGLE",
        EnvironmentType.Death_Match => "ARENA",
        EnvironmentType.Desert => "DESERT",
        _ => "CITY",
    };

    /// <summary>The icon of a mode.</summary>
    public static Sprite Icon(ModeType mode) => mode switch
    {
        ModeType.Commando => UiIcons.Bomb,
        ModeType.Sniper_Mode => UiIcons.Crosshair,
        ModeType.Shotgun_Mayhem => UiIcons.Shell,
        ModeType.Zombie => UiIcons.Skull,
        _ => UiIcons.Flag,
    };
}

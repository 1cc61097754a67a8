using System.Globalization;

/// <summary>
/// The coin-target missions, one per mode: the objective is to pick up enough coins, and the
/// enemies are there to stop you. The 3000-coin missions hand the 3000 back when they end; the
/// 2000-coin missions (level 9) let the player keep them.
/// </summary>
public static class CoinMissions
{
    public const int CoinValue = 100;

    /// <summary>The coins to collect in this level of this mode; 0 for a mission without a coin target.</summary>
    public static int Target(ModeType mode, int level) => (mode, level) switch
    {
        (ModeType.Campaign, 4) => 3000,
        (ModeType.Commando, 4) => 3000,
        (ModeType.Zombie, 4) => 3000,
        (ModeType.Sniper_Mode, 9) => 2000,
        (ModeType.Shotgun_Mayhem, 9) => 2000,
        _ => 0,
    };

    /// <summary>The coin target of this mission; the Arena's team death match keeps its own score instead.</summary>
    public static int Target(MissionSetup setup) => GamePlayScene.IsMatch(setup) ? 0 : Target(setup.Mode, setup.Level);

    /// <summary>Coins placed: the target and about a sixth more, so a few can be missed.</summary>
    public static int CoinsPlaced(int target) => (int)MathF.Ceiling(target * 1.15f / CoinValue);

    /// <summary>The value of each of <paramref name="placed"/> coins, raised when the ground has fewer spots than wanted.</summary>
    public static int ValueFor(int target, int placed)
    {
        if (placed <= 0) return CoinValue;
        int needed = (int)MathF.Ceiling(target * 1.15f / placed / 50f) * 50;
        return Math.Max(CoinValue, needed);
    }

    /// <summary>The briefing's line for a coin mission, or null for the level's own.</summary>
    public static string? Objective(MissionSetup setup)
    {
        int target = Target(setup);
        if (target == 0) return null;
        return "Collect " + target.ToString(CultureInfo.InvariantCulture) + " coins around the area before time runs out. Enemies will try to stop you.";
    }

    /// <summary>The controller's completion test for this target.</summary>
    public static Action CompletionTest(GamePlayHandler mission, int target) =>
        target >= 3000 ? mission.CoinBasedLevelComplete : mission.CoinBasedLevelComplete9;
}

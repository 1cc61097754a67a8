public static partial class GamePlayScene
{
    /// <summary>For scripted runs started straight in the mission scene: "Mode:World:Level", e.g. "Commando:City:3".</summary>
    public const string MissionVariable = "STRIKEPOINT_MISSION";

    static bool selectionApplied;

    /// <summary>
    /// Applies <see cref="MissionVariable"/> to the selection once, for the first mission built in
    /// the process; later missions keep what the menus chose. A malformed value is logged and ignored.
    /// </summary>
    static void ApplySelectionOverride()
    {
        if (selectionApplied) return;
        selectionApplied = true;
        var value = Environment.GetEnvironmentVariable(MissionVariable);
        if (string.IsNullOrWhiteSpace(value)) return;
        var parts = value.Split(':');
        if (parts.Length != 3
            || !Enum.TryParse<ModeType>(parts[0], true, out var mode) || !Enum.IsDefined(mode)
            || !Enum.TryParse<EnvironmentType>(parts[1], true, out var world) || !Enum.IsDefined(world) || world == EnvironmentType.None
            || !int.TryParse(parts[2], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int level)
            || level < 1 || level > LevelBook.LevelCount)
        {
            Log.Warning($"GamePlay: ignored {MissionVariable}=\"{value}\"; expected Mode:World:Level, e.g. Commando:City:3");
            return;
        }
        EnumHolder.Instance.modeType = mode;
        EnumHolder.Instance.environmentType = world;
        GameManager.Instance.currentLevelNumber = level;
    }
}

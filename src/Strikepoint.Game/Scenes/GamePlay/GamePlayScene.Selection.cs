public static partial class GamePlayScene
{
    /// <summary>For scripted runs started straight in the mission scene: "Mode:World:Level[:Weapon]", e.g. "Commando:City:3" or "Campaign:City:2:Uzi_Double".</summary>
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
        var weapon = EnumHolder.Instance.weaponType;
        if (parts.Length is not (3 or 4)
            || !Enum.TryParse<ModeType>(parts[0], true, out var mode) || !Enum.IsDefined(mode)
            || !Enum.TryParse<EnvironmentType>(parts[1], true, out var world) || !Enum.IsDefined(world) || world == EnvironmentType.None
            || !int.TryParse(parts[2], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int level)
            || level < 1 || level > LevelBook.LevelCount
            || (parts.Length == 4 && (!Enum.TryParse(parts[3], true, out weapon) || !Enum.IsDefined(weapon))))
        {
            Log.Warning($"GamePlay: ignored {MissionVariable}=\"{value}\"; expected Mode:World:Level[:Weapon], e.g. Commando:City:3");
            return;
        }
        EnumHolder.Instance.modeType = mode;
        EnumHolder.Instance.environmentType = world;
        GameManager.Instance.currentLevelNumber = level;
        EnumHolder.Instance.weaponType = weapon;
    }
}

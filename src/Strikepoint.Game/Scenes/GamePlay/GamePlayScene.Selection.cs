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
        if (!TryParseSelection(value, out var mode, out var world, out int level, out var weapon))
        {
            Log.Warning($"GamePlay: ignored {MissionVariable}=\"{value}\"; expected Mode:World:Level[:Weapon], e.g. Commando:City:3");
            return;
        }
        EnumHolder.Instance.modeType = mode;
        EnumHolder.Instance.environmentType = world;
        GameManager.Instance.currentLevelNumber = level;
        if (weapon is { } w) EnumHolder.Instance.weaponType = w;
    }

    /// <summary>Reads "Mode:World:Level[:Weapon]"; the weapon is null when the value names none.</summary>
    public static bool TryParseSelection(string? value, out ModeType mode, out EnvironmentType world, out int level, out WeaponType? weapon)
    {
        mode = default;
        world = default;
        level = 0;
        weapon = null;
        if (string.IsNullOrWhiteSpace(value)) return false;
        var parts = value.Split(':');
        if (parts.Length is not (3 or 4)
            || !Enum.TryParse(parts[0], true, out mode) || !Enum.IsDefined(mode)
            || !Enum.TryParse(parts[1], true, out world) || !Enum.IsDefined(world) || world == EnvironmentType.None
            || !int.TryParse(parts[2], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out level)
            || level < 1 || level > LevelBook.LevelCount)
            return false;
        if (parts.Length == 4)
        {
            if (!Enum.TryParse<WeaponType>(parts[3], true, out var named) || !Enum.IsDefined(named)) return false;
            weapon = named;
        }
        return true;
    }
}

/// <summary>The profile's HUD mode setting ("HudMode": 0 auto, 1 touch, 2 keyboard); an unknown value reads as auto.</summary>
public static class HudModeSetting
{
    public const string Key = "HudMode";

    public static HudMode Get()
    {
        int v = Prefs.GetInt(Key, (int)HudMode.Auto);
        return Enum.IsDefined((HudMode)v) ? (HudMode)v : HudMode.Auto;
    }

    public static void Set(HudMode mode) => Prefs.SetInt(Key, (int)mode);

    /// <summary>The next mode in the settings button's cycle.</summary>
    public static HudMode Next(HudMode mode) => mode switch
    {
        HudMode.Auto => HudMode.Keyboard,
        HudMode.Keyboard => HudMode.Touch,
        _ => HudMode.Auto,
    };

    public static string Caption(HudMode mode) => mode switch
    {
        HudMode.Touch => "TOUCH",
        HudMode.Keyboard => "KEYBOARD",
        _ => "AUTO",
    };
}

public static partial class GamePlayScene
{
    /// <summary>Setting <see cref="TestMode"/> from the environment: STRIKEPOINT_EASY=1.</summary>
    public const string EasyVariable = "STRIKEPOINT_EASY";

    static bool? testMode;

    /// <summary>
    /// For scripted play-throughs: every level sends two enemies that appear 6 to 10 m from the
    /// player's start, half a second apart, fall to a single hit and do a tenth of their damage. Read from <see cref="EasyVariable"/> on first use
    /// unless a host or test sets it; it applies to missions built afterwards.
    /// </summary>
    public static bool TestMode
    {
        get => testMode ??= Environment.GetEnvironmentVariable(EasyVariable) == "1";
        set => testMode = value;
    }
}

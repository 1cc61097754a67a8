/// <summary>
/// Dresses the loading screen for the mission being loaded: the world's painting, the mode and
/// world, the mission number, its objective and a field tip.
/// </summary>
public class LoadingScreenInfo : Behaviour
{
    public Image? art;
    public Text? titleText;
    public Text? missionText;
    public Text? objectiveText;
    public Text? tipText;

    /// <summary>
    /// The draw below uses the array's length, so tips can be added or removed freely as long as
    /// one remains.
    /// </summary>
    static readonly string[] tips =
    [
        "Hold the aim button for a steadier shot; head shots pay double.",
        "Enemies come in waves: the next wave starts when the last one is down.",
        "Take over a traffic car to cross the city fast.",
        "Out of coins? A short video in the menu pays 500.",
        "Watch the timer: a mission fails when it runs out.",
        "The guide line leads you to the next objective.",
        "Claim the daily supply drop every day; miss one and the week starts over.",
    ];

    /// <summary>
    /// Everything is written once per enabling, so mode, world and level number must be set before
    /// this screen is activated.
    /// </summary>
    protected override void OnEnable()
    {
        var holder = EnumHolder.Instance;
        int level = GameManager.Instance.currentLevelNumber;
        if (art.IsAlive()) art.sprite = CardArt.Mode(holder.modeType, holder.environmentType);
        // Sniper titles leave the world out, matching the level panel, which says that mode's
        // world changes with the mission.
        if (titleText.IsAlive())
            titleText.text = ModeCards.Title(holder.modeType) + (holder.modeType == ModeType.Sniper_Mode ? "" : "  ·  " + ModeCards.WorldTitle(holder.environmentType));
        if (missionText.IsAlive()) missionText.text = "MISSION " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var lines = LevelObjectives.For(holder.modeType);
        // Level 0 would hit the blank entry and level 11 would run past the eleven-entry array;
        // both give an empty line instead.
        if (objectiveText.IsAlive()) objectiveText.text = level >= 1 && level < lines.Length ? lines[level] : "";
        // The integer Range excludes its upper bound, so the last index drawn is Length - 1.
        if (tipText.IsAlive()) tipText.text = "TIP  ·  " + tips[Random.Range(0, tips.Length)];
    }
}

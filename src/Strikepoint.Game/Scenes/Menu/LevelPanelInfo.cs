/// <summary>
/// Fills the level panel for the mode just chosen: the ten objective lines of that mode and the
/// panel's title. Sits before <see cref="LevelSelection"/> on the panel so the lines are in place
/// when it types the preselected level's objective.
/// </summary>
public class LevelPanelInfo : Behaviour
{
    public LevelSelection? levelSelection;
    public Text? titleText;
    public Text? subtitleText;
    public Text? missionText;
    public Text? rulesText;

    int shownLevel = int.MinValue;

    protected override void OnEnable()
    {
        var holder = EnumHolder.Instance;
        if (levelSelection.IsAlive()) levelSelection.objectiveMessage = LevelObjectives.For(holder.modeType);
        if (titleText.IsAlive()) titleText.text = ModeCards.Title(holder.modeType);
        if (subtitleText.IsAlive())
            subtitleText.text = holder.modeType == ModeType.Sniper_Mode
                ? "THE WORLD CHANGES WITH THE MISSION"
                : "OPERATION AREA: " + ModeCards.WorldTitle(holder.environmentType);
        if (rulesText.IsAlive()) rulesText.text = Rules(holder.modeType);
        shownLevel = int.MinValue;
    }

    protected override void Update()
    {
        int level = GameManager.Instance.currentLevelNumber;
        if (level == shownLevel || !missionText.IsAlive()) return;
        shownLevel = level;
        missionText.text = "MISSION " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    static string Rules(ModeType mode) => mode switch
    {
        ModeType.Sniper_Mode => "Weapon issued: sniper rifle. The shop is skipped.",
        ModeType.Shotgun_Mayhem => "Weapon issued: pump shotgun. The shop is skipped.",
        ModeType.Commando => "Bombs to plant and defuse on some missions. Pick your weapon next.",
        ModeType.Zombie => "Waves of the infected. Pick your weapon next.",
        _ => "Win a mission to open the next one. Pick your weapon next.",
    };
}

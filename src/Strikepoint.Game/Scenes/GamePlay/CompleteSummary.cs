using System.Globalization;

/// <summary>The complete panel's line of what the reward was paid for, written when the panel opens.</summary>
public sealed class CompleteSummary : Behaviour
{
    public Text? line;
    public GamePlayHandler? mission;

    protected override void OnEnable()
    {
        if (!line.IsAlive()) return;
        var gm = GameManager.Instance;
        var c = CultureInfo.InvariantCulture;
        int bonus = mission.IsAlive() ? mission.GameWinCoins : 0;
        line.text = "KILLS " + gm.enemiesDied.ToString(c) + "     HEAD SHOTS " + gm.headShot.ToString(c) + "     MISSION BONUS " + bonus.ToString(c);
    }
}

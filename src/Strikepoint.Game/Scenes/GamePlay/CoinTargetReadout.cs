using System.Globalization;

/// <summary>The coin target on the HUD: the coins picked up this mission against the target, a bar, and the pieces ticking up.</summary>
public sealed class CoinTargetReadout : Behaviour
{
    public GamePlayHandler? mission;
    public Text? collected;
    public ScoreCounter1? pieces;
    public Image? bar;
    public int target;
    public int coinValue = 100;

    int shown = -1;

    protected override void Update()
    {
        if (!mission.IsAlive() || target <= 0) return;
        int coins = mission.coinCounter;
        if (pieces.IsAlive()) pieces.targetValue = coins / Math.Max(1, coinValue);
        if (coins == shown) return;
        shown = coins;
        if (collected.IsAlive()) collected.text = coins.ToString(CultureInfo.InvariantCulture);
        if (bar.IsAlive()) bar.fillAmount = Math.Clamp(coins / (float)target, 0f, 1f);
    }
}

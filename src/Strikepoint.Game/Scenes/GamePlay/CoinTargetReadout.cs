/// <summary>The coin target on the HUD: the coins picked up this mission tick up towards the target, with a bar.</summary>
public sealed class CoinTargetReadout : Behaviour
{
    public GamePlayHandler? mission;
    public ScoreCounter1? counter;
    public Image? bar;
    public int target;

    protected override void Update()
    {
        if (!mission.IsAlive() || target <= 0) return;
        if (counter.IsAlive()) counter.targetValue = mission.coinCounter;
        if (bar.IsAlive()) bar.fillAmount = Math.Clamp(mission.coinCounter / (float)target, 0f, 1f);
    }
}

/// <summary>The HUD's coin balance: every gain or spend during the mission counts up (or down) to the new balance.</summary>
public sealed class CoinBalanceReadout : Behaviour
{
    public CounnterEffect? counter;

    int shown = int.MinValue;

    protected override void Update()
    {
        int coins = GameManager.Instance.GetCoins();
        if (coins == shown || !counter.IsAlive()) return;
        if (shown == int.MinValue) counter.score = coins;
        shown = coins;
        counter.StartCounnterEffect(coins);
    }
}

using System.Globalization;

public partial class GamePlayHandler
{
    /// <summary>Scene event (an enemy died): counts the kill, tests for completion, may show the half-way alert.</summary>
    public void UpdateEnemyKileldStatus()
    {
        Gm.enemiesDied += 1;
        CheckGameStautus();
        CallRoggerAlertPopUp();
    }

    /// <summary>Scene event (an enemy that pays coins died).</summary>
    public void UpdateStatus_CoinText(int value)
    {
        Gm.SetCoins(value);
        SetActive(gpCoinEffect, true);
        UpdateEnemyKileldStatus();
    }

    /// <summary>Scene event (a coin pick-up).</summary>
    public void SetCoin(int value)
    {
        Gm.SetCoins(value);
        coinCounter += value;
        if (gpCoinText.IsAlive()) gpCoinText.text = Gm.GetCoins().ToString(CultureInfo.InvariantCulture);
        SetActive(gpCoinEffect, true);
    }

    /// <summary>Scene event: a coin-target mission ends at 3000 collected coins, which are handed back.</summary>
    public void CoinBasedLevelComplete()
    {
        if (coinCounter < 3000) return;
        Gm.SetCoins(-3000);
        CallLevelComplete_RateUSPanel();
    }

    /// <summary>Scene event: the coin target of the 2000-coin mission.</summary>
    public void CoinBasedLevelComplete9()
    {
        if (coinCounter >= 2000) CallLevelComplete_RateUSPanel();
    }

    public void CheckGameStautus()
    {
        var gm = Gm;
        if (gm.enemiesDied < gm.totalEnemies || isComleted) return;
        CallLevelComplete_RateUSPanel();
        isComleted = true;
    }

    void CallRoggerAlertPopUp()
    {
        var gm = Gm;
        if (gm.enemiesDied == gm.totalEnemies / 2) SetActive(roggerAlertPopUp, true);
    }
}

public sealed partial class GameManager
{
    // Add and deduct; a balance may go negative: spenders check it first.
    static void AddTo(string key, int defaultValue, long amount)
    {
        Prefs.SetInt(key, Add(Prefs.GetInt(key, defaultValue), amount));
        Prefs.Save();
    }

    public int GetCoins() => Prefs.GetInt("Coins", 0);
    public void SetCoins(int coins) => AddTo("Coins", 0, coins);
    public void DeductCoins(int coins) => AddTo("Coins", 0, -(long)coins);

    public int GetCash() => Prefs.GetInt("Cash", 0);
    public void SetCash(int Cash) => AddTo("Cash", 0, Cash);
    public void DeductCash(int Cash) => AddTo("Cash", 0, -(long)Cash);

    public int GetPower() => Prefs.GetInt("Power", 0);
    public void SetPower(int power) => AddTo("Power", 0, power);
    public void DeductPower(int power) => AddTo("Power", 0, -(long)power);

    /// <summary>Grants the first-run coins once per profile; the menu calls it on every visit.</summary>
    public void SetCoinsOnStart(int amount)
    {
        if (Prefs.GetInt("StartCoins", 0) != 1)
        {
            Prefs.SetInt("StartCoins", 1);
            SetCoins(amount);
        }
        Prefs.Save();
    }

    public void SetPowerOnStart(int power)
    {
        if (Prefs.GetInt("StartPower", 0) != 1)
        {
            Prefs.SetInt("StartPower", 1);
            SetPower(power);
        }
        Prefs.Save();
    }
}

public sealed partial class GameManager
{
    public string GetPlayerName() => Prefs.GetString("PlayerName", "");

    public void SetPlayerName(string playerName)
    {
        // A null name is stored as an empty string, which reads back the same as a name that was
        // never set.
        Prefs.SetString("PlayerName", playerName ?? "");
        Prefs.Save();
    }

    public bool IsStartUpPanelCalled() => Prefs.GetInt("startUP", 0) > 0;

    public void SetStartUpPanelCalled()
    {
        // Once stored, the flag stays set until DeleteAllPrefs removes the key.
        Prefs.SetInt("startUP", 1);
        Prefs.Save();
    }

    public bool IsRateUsCalled() => Prefs.GetInt("rateus", 0) > 0;

    public void SetRateUsCalled()
    {
        Prefs.SetInt("rateus", 1);
        Prefs.Save();
    }
}

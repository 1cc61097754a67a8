public partial class MainMenus
{
    /// <summary>Delete went down: erasing everything waits for a yes in the dialog.</summary>
    public void AskToDeleteProfile()
    {
        if (!DeleteDialogue.IsAlive())
        {
            Log.Warning("MainMenus: Delete pressed, but there is no confirmation dialog; the profile is kept");
            return;
        }
        DeleteDialogue.SetActive(true);
    }

    /// <summary>The dialog's yes: the whole profile store is erased and "Nos" starts at 0.</summary>
    public void DeleteProfile()
    {
        Prefs.DeleteAll();
        Prefs.SetInt("Nos", 0);
        Prefs.Save();
        if (DeleteDialogue.IsAlive()) DeleteDialogue.SetActive(false);
        Log.Info("MainMenus: the profile was erased");
        shownCash = int.MinValue;
        ShowHealth();
    }

    public void KeepProfile()
    {
        if (DeleteDialogue.IsAlive()) DeleteDialogue.SetActive(false);
    }
}

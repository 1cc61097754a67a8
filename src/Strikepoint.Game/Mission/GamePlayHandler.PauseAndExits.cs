public partial class GamePlayHandler
{
    /// <summary>Scene event: stops the mission's clock and controls without opening the pause panel.</summary>
    public void PauseGameRunTime()
    {
        SoundManager.instance.EnableDIsableMusicEffect(false);
        GamePlayControlesOff();
        isComleted = false;
        Gm.IsPlayerDie = false;
        Gm.GameStoped = true;
    }

    public void Pause()
    {
        Gm.GameStoped = true;
        SetActive(PausePanel, true);
        AudioListener.volume = 0f;
        Time.timeScale = 0f;
        Ads?.RegisterNativeAd();
        Ads?.ShowInterstitial(PlaceholderName.OnPause);
        // The cue ignores the muted listener, so the pause is still heard.
        SoundManager.instance.PlayPopUpSound(true);
    }

    public void Resume()
    {
        Gm.GameStoped = false;
        SetActive(PausePanel, false);
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
        Ads?.CloseLocalAds();
        SoundManager.instance.PlayButtonSound(true);
    }

    /// <summary>Plays the same mission again.</summary>
    public void Replay()
    {
        SoundManager.instance.PlayButtonSound(true);
        Ads?.UnregisterNativeAd();
        Loader()?.Reload();
    }

    public void Home()
    {
        SoundManager.instance.PlayButtonSound(true);
        Ads?.UnregisterNativeAd();
        Loader()?.LoadMainMenu();
    }

    /// <summary>The next mission, or the menu after the scene's last one.</summary>
    public void Next()
    {
        SoundManager.instance.PlayAlertSound(true);
        SetActive(LevelComplete, false);
        SetActive(LevelFail, false);
        SetActive(PausePanel, false);
        var loader = Loader();
        var gm = Gm;
        gm.currentLevelNumber += 1;
        if (gameEndLevel < gm.currentLevelNumber) loader?.LoadMainMenu();
        else loader?.Reload();
        Ads?.UnregisterNativeAd();
    }

    public void OnCompleteListner() => Log.Info(" OnCompleteListner is called");

    public void OnFailedListner() => Log.Info(" OnFailedListner is called");

    public void OnPausedListner() => Log.Info(" OnPausedListner is called");

    /// <summary>Shows the loading screen and hands back its scene loader.</summary>
    AsynLoadingScreen? Loader()
    {
        if (!LoadingScreen.IsAlive())
        {
            Log.Error($"{nameof(GamePlayHandler)} on '{name}': no loading screen is set; the scene cannot change");
            return null;
        }
        LoadingScreen.SetActive(true);
        var loader = LoadingScreen.GetComponent<AsynLoadingScreen>();
        if (loader is null) Log.Error($"{nameof(GamePlayHandler)} on '{name}': the loading screen '{LoadingScreen.name}' has no scene loader");
        return loader;
    }
}

public partial class GamePlayHandler
{
    /// <summary>Scene event (the player died): the frame check starts the failure while the mission runs.</summary>
    public void PlayerDie() => Gm.IsPlayerDie = true;

    /// <summary>Scene event: starts the failure at once, whatever the mission's state.</summary>
    public void CallFailPanel() => StartCoroutine(LevelFailSequence());

    IEnumerator LevelFailSequence()
    {
        GamePlayControlesOff();
        SoundManager.instance.EnableDIsableMusicEffect(false);
        SetActive(preLevelFailInfo, true);
        yield return new WaitForSeconds(gameFailDelay);

        SoundManager.instance.OverRideBgSound(true, false);
        SoundManager.instance.PlayPopUpSound(false);
        SetActive(preLevelFailInfo, false);
        ShowLevelFail();
    }

    void ShowLevelFail()
    {
        isComleted = true;
        SetActive(LevelFail, true);
        SetActive(LevelComplete, false);
        Ads?.RegisterNativeAd();
        Ads?.ShowInterstitial(PlaceholderName.OnFailure);
        Time.timeScale = 0f;
        AudioListener.volume = 0f;
    }
}

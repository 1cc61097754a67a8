public partial class GamePlayHandler
{
    /// <summary>
    /// Set by the first CompletePanelSequence of this component and not reset by it, so later runs
    /// show the total without paying again.
    /// </summary>
    bool rewardPaid;

    /// <summary>Completion with the pre-info notice, then the rate prompt (missions 2, 6, 10) or the complete panel.</summary>
    public void CallLevelComplete_RateUSPanel()
    {
        GamePlayControlesOff();
        Gm.GameStoped = true;
        StartCoroutine(LevelCompleteSequence(offerGunBonus: false));
    }

    /// <summary>Completion with the pre-info notice, then the gun bonus (missions 1, 3, 5 outside the sniper and shotgun modes) or the rate choice.</summary>
    public void CallLevelCompleteUnlock_RateUSPanel()
    {
        GamePlayControlesOff();
        Gm.GameStoped = true;
        StartCoroutine(LevelCompleteSequence(offerGunBonus: true));
    }

    /// <summary>Opens the complete panel. Entered directly, it leaves the timer running.</summary>
    public void CallLevelComplete()
    {
        GamePlayControlesOff();
        StartCoroutine(CompletePanelSequence());
    }

    public void ShowRateUsPanel()
    {
        // With no prompt to show, the flow goes straight to the complete panel, so the mission
        // still reaches its end screen.
        if (!rateUsPanel.IsAlive()) CallLevelComplete();
        else if (!rateUsPanel.activeSelf) rateUsPanel.SetActive(true);
    }

    public void HideRateUsPanel()
    {
        SoundManager.instance.PlayButtonSound(true);
        // The prompt stays open during this delay; CompletePanelSequence is what closes it.
        Invoke(CallLevelComplete, 1.2f);
    }

    public void Rateus()
    {
        Application.OpenURL(Application.StorePageUrl);
        // Recording this stops LevelCompleteSequence from offering the prompt after later
        // missions.
        Gm.SetRateUsCalled();
        StartCoroutine(CompletePanelSequence());
    }

    public void ShowGunUnlockPanel()
    {
        if (!LevelCompleteBonusPanel.IsAlive()) CallLevelComplete();
        else if (!LevelCompleteBonusPanel.activeSelf) LevelCompleteBonusPanel.SetActive(true);
    }

    public void HideGunUnlockPanel()
    {
        SoundManager.instance.PlayButtonSound(true);
        if (LevelCompleteBonusPanel.IsAlive() && LevelCompleteBonusPanel.activeSelf) LevelCompleteBonusPanel.SetActive(false);
        CallLevelComplete();
    }

    /// <summary>Scene control: opens the complete panel and drops a pending delayed call of itself.</summary>
    public void CompleteRatePanelManage()
    {
        StartCoroutine(CompletePanelSequence());
        CancelInvoke(CompleteRatePanelManage);
    }

    /// <summary>
    /// The notice appears after half of gameCompleteDelay and stays for a full one: with a delay of
    /// 2, it opens at about 1 second and the next panel follows at about 3.
    /// </summary>
    IEnumerator LevelCompleteSequence(bool offerGunBonus)
    {
        SoundManager.instance.EnableDIsableMusicEffect(false);
        yield return WaitForEndOfFrame.Instance;
        // Repeated after the frame's end, so controls switched on again during that frame are also
        // turned off.
        GamePlayControlesOff();
        yield return new WaitForSeconds(gameCompleteDelay * 0.5f);

        int level = Gm.currentLevelNumber;
        SetActive(preLevelCompleteInfo, true);
        var info = preLevelCompleteInfo.IsAlive() && preLevelCompleteInfo.transform.childCount > 0
            ? preLevelCompleteInfo.transform.GetChild(0).GetComponent<Text>()
            : null;
        if (info.IsAlive()) info.text = "Mission " + Decimal(level) + " Compeleted";
        yield return new WaitForSeconds(gameCompleteDelay);

        // Read again because the level number is shared state that may have changed during the
        // wait.
        level = Gm.currentLevelNumber;
        var mode = EnumHolder.Instance.modeType;
        // The level lists do not overlap, so at most one offer is made. Level 3 in Sniper_Mode
        // fails both tests and goes directly to the complete panel.
        if (offerGunBonus && level is 1 or 3 or 5 && mode is not (ModeType.Sniper_Mode or ModeType.Shotgun_Mayhem)) ShowGunUnlockPanel();
        else if (level is 2 or 6 or 10 && !Gm.IsRateUsCalled()) ShowRateUsPanel();
        else CallLevelComplete();
    }

    IEnumerator CompletePanelSequence()
    {
        SoundManager.instance.EnableDIsableMusicEffect(false);
        // Everything revealed in stages below is hidden first, so a second run also starts from an
        // empty panel.
        foreach (var o in new[] { start1, start2, start3, btnHome, btnNext, btnRestart }) SetActive(o, false);
        if (LevelComplettotalRewardText.IsAlive()) LevelComplettotalRewardText.gameObject.SetActive(false);
        SetActive(LevelFail, false);

        var gm = Gm;
        headShotCoins = gm.headShot * 300;
        // Headshot kills are taken out so they are not paid twice: 10 kills with 4 headshots give
        // 4 * 300 = 1200 plus 6 * 150 = 900, before GameWinCoins.
        killCoins = (gm.enemiesDied - gm.headShot) * 150;
        totallVal = killCoins + GameWinCoins + headShotCoins;
        // the panel can be reached twice (LATER pressed twice, or rated and then LATER): it pays once
        if (!rewardPaid)
        {
            // No yield separates the test, the flag and the payment, so two overlapping runs
            // cannot both pay.
            rewardPaid = true;
            gm.SetCoins(totallVal);
        }

        SetActive(LevelCompleteBonusPanel, false);
        SetActive(rateUsPanel, false);
        SetActive(LevelComplete, true);
        SoundManager.instance.PlayPopUpSound(false);
        // Counted in startDisplayDelay, the stars come at 1, 2 and 3, the buttons at 4 and the
        // interstitial at 6; a delay of 0.5 puts the interstitial at about 3 seconds.
        var step = new WaitForSeconds(startDisplayDelay);
        yield return step;

        SetActive(start1, true);
        yield return step;
        SetActive(start2, true);
        yield return step;

        SetActive(start3, true);
        // Coins are paid before the first wait, but the unlocks are stored only here, one step
        // before the buttons appear. Keep that order, so that progress is stored before the player
        // can leave through them.
        gm.SetCurrentChapterLevelUnlock();
        gm.SetChapterUnlock();
        gm.SetCurrentChapterLevelUnlock();
        if (LevelComplettotalRewardText.IsAlive()) LevelComplettotalRewardText.gameObject.SetActive(true);
        StartRewardCountUp(totallVal);
        yield return step;

        foreach (var o in new[] { btnHome, btnNext, btnRestart }) SetActive(o, true);
        yield return new WaitForSeconds(startDisplayDelay * 2f);

        SoundManager.instance.OverRideBgSound(true, false);
        Ads?.RegisterNativeAd();
        Ads?.ShowInterstitial(PlaceholderName.OnSuccess);
    }

    void StartRewardCountUp(int target)
    {
        // The total was already paid, so a missing text or counter affects only the display:
        // without a counter the final number appears at once.
        if (!LevelComplettotalRewardText.IsAlive()) return;
        var counter = LevelComplettotalRewardText.GetComponent<CounnterEffect>();
        if (counter is not null) counter.StartCounnterEffect(target);
        else LevelComplettotalRewardText.text = Decimal(target);
    }
}

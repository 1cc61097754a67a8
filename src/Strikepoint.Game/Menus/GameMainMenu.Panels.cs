public partial class GameMainMenu
{
    /// <summary>
    /// Also the way back from the exit panel and from the level screen. It leaves the mission,
    /// weapon and objective panels alone, and hiding the settings also drops the native ad.
    /// </summary>
    public void ShowMainMenuPanle()
    {
        SoundManager.instance.PlayPopUpSound(false);
        Show(mainMenuPanel);
        openedScreenType = ScreenType.MainMenu;
        HideLevelSelectionPanel();
        HideSettingPanel();
        HideLoadingPanel();
    }

    public void ShowMissionSelectionPanel()
    {
        SoundManager.instance.PlayPopUpSound(false);
        Show(missionSelectionPanel);
        // GenericBackBtn has no case for this type, so on this screen it only plays its sound.
        openedScreenType = ScreenType.ModeSelection;
        HideLevelSelectionPanel();
        HideSettingPanel();
        HideMainMenuPanle();
        Ads?.ShowInterstitial(PlaceholderName.MainMenu);
    }

    public void ShowLevelSelectionPanel()
    {
        SoundManager.instance.PlayPopUpSound(false);
        Show(levelSelectionPanel);
        // With this type set, GenericBackBtn returns to the main menu and then asks for an
        // interstitial.
        openedScreenType = ScreenType.LevelSelection;
        HideMainMenuPanle();
        HideSettingPanel();
    }

    /// <summary>
    /// Reached from NextFromLevelSelection in the modes that do not force a weapon; the sniper and
    /// shotgun modes go straight to loading.
    /// </summary>
    public void ShowWeaponSelectionPanel()
    {
        SoundManager.instance.PlayPopUpSound(false);
        Show(weaponSelectionPanel);
        HideLevelSelectionPanel();
        HideSettingPanel();
        HideMainMenuPanle();
        openedScreenType = ScreenType.GunSelection;
        Ads?.ShowInterstitial(PlaceholderName.SelectionScene);
    }

    public void ShowObjectivePanel()
    {
        SoundManager.instance.PlayButtonSound(false);
        Show(objevtivePanel);
        openedScreenType = ScreenType.Objective;
        HideMainMenuPanle();
        HideLevelSelectionPanel();
        HideSettingPanel();
    }

    /// <summary>Opens the settings over the current screen; the screen type stays as it was.</summary>
    public void ShowSettingPanel()
    {
        // Show does nothing if the panel is already visible, but the sound and the ad registration
        // below still run. HideSettingPanel undoes the registration.
        Show(settingPanel);
        SoundManager.instance.PlayAlertSound(false);
        Ads?.RegisterNativeAd();
    }

    /// <summary>
    /// Leaves the screen type unchanged, yet cancelling goes through HideExitPanel to the main
    /// menu, whichever screen it was opened from.
    /// </summary>
    public void ShowExitPanel()
    {
        Show(exitPanel);
        SoundManager.instance.PlayAlertSound(false);
    }

    public void ShowRateUsPanel()
    {
        if (rateUsPanel.IsAlive()) rateUsPanel.SetActive(true);
    }

    public void ShowHeaderPanel() => Show(header);
    public void HideHeaderPanel() => Hide(header);
    /// <summary>
    /// The field holds a Transform, so its object is looked up here; a missing or destroyed one
    /// becomes null, which Show ignores. LoadGamePlay calls this before starting the loading
    /// routine.
    /// </summary>
    public void ShowLoadingPanel() => Show(loadAsynScreen.IsAlive() ? loadAsynScreen.gameObject : null);
    public void HideLoadingPanel() => Hide(loadAsynScreen.IsAlive() ? loadAsynScreen.gameObject : null);
    public void HideMainMenuPanle() => Hide(mainMenuPanel);
    public void HideLevelSelectionPanel() => Hide(levelSelectionPanel);
    public void HideObjectivePanel() => Hide(objevtivePanel);
    public void HideRateUsPanel() => Hide(rateUsPanel);

    /// <summary>Closes the settings and always drops the native ad, open or not.</summary>
    public void HideSettingPanel()
    {
        Hide(settingPanel);
        Ads?.UnregisterNativeAd();
    }

    /// <summary>The exit panel's cancel: back to the main menu.</summary>
    public void HideExitPanel()
    {
        Hide(exitPanel);
        // Replays the whole main menu switch, so the screen type becomes MainMenu and level,
        // settings and loading panels are closed.
        ShowMainMenuPanle();
    }

    // The mode and weapon panels close themselves (their buttons do it); these stay for the scene's bindings.
    public void HideMissionSelectionPanel() { }
    public void HideWeaponSelectionPanel() { }
    public void ShowCurrentGunSetting() { }
    public void HideCurrentGunSetting() { }

    /// <summary>
    /// Only hides the panel: it opens no other one, and the screen type stays as it was.
    /// </summary>
    public void PlayBtn() => HideMainMenuPanle();

    static void Show(GameObject? panel)
    {
        // Tests visibility in the hierarchy, so a panel that is on under an inactive parent still
        // gets the call, though that alone does not make it visible.
        if (panel.IsAlive() && !panel.activeInHierarchy) panel.SetActive(true);
    }

    static void Hide(GameObject? panel)
    {
        // Tests the panel's own flag rather than its visibility: a panel under an inactive parent
        // is switched off too, and so does not reappear when the parent is shown again.
        if (panel.IsAlive() && panel.activeSelf) panel.SetActive(false);
    }
}

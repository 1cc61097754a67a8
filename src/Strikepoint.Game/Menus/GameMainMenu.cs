/// <summary>
/// The menu scene's controller: shows and hides the panels, records the open screen in
/// <see cref="EnumHolder"/>, runs the back button and Escape, keeps the coin read-outs current,
/// shows the banner and interstitials and starts loading the mission.
/// </summary>
public partial class GameMainMenu : Behaviour
{
    public GameObject? header;
    public GameObject? mainMenuPanel;
    public GameObject? weaponSelectionPanel;
    public GameObject? levelSelectionPanel;
    public GameObject? missionSelectionPanel;
    public GameObject? settingPanel;
    public GameObject? exitPanel;
    public GameObject? objevtivePanel;
    public GameObject? rateUsPanel;
    public Text?[] mainMenuCoinTxt = [];
    public Transform? loadAsynScreen;
    public AvatarSelection? avatarSelection;
    public bool assignCoinsOnStart;
    public int coins = 2000;
    public bool clearProfileStore;
    /// <summary>The privacy-policy page; none is set by default.</summary>
    public string privacyPolicyUrl = "";

    // The balance last written to the read-outs; the texts are rebuilt only when it changes.
    int shownCoins = int.MinValue;
    string shownCoinsText = "";

    /// <summary>The open screen; kept in the selection state so it survives scene changes.</summary>
    public ScreenType openedScreenType
    {
        get => EnumHolder.Instance.screenType;
        set => EnumHolder.Instance.screenType = value;
    }

    protected override void OnEnable()
    {
        if (assignCoinsOnStart) GameManager.Instance.SetCoinsOnStart(coins);
        if (clearProfileStore) GameManager.Instance.DeleteAllPrefs();
    }

    protected override void Start()
    {
        ShowMainMenuPanle();
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
        Analytics.NewProgressionEvent(ProgressionStatus.Start, "MainMenu");
        if (avatarSelection.IsAlive()) avatarSelection.InitAvatar();
        Invoke(BannerDelayCall, 2f);
    }

    protected override void Update()
    {
        // Escape (or the pad's B) first closes the open dialog or screen (its back button); on the main menu it asks to leave
        var ui = EventSystem.current;
        if ((Input.GetKeyDown(KeyCode.Escape) || ui.cancelPressed) && !ui.cancelHandled) ShowExitPanel();
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
        CoinTextUpdate();
    }

    // The scene's ad layer; none while the scene has no manager (or it is gone).
    static AdsManager? Ads => AdsManager.Instance.IsAlive() ? AdsManager.Instance : null;

    public void BannerDelayCall()
    {
        Ads?.ShowBanner();
        CancelInvoke(BannerDelayCall);
    }

    /// <summary>The one back button of the menu; what it does depends on the open screen.</summary>
    public void GenericBackBtn()
    {
        SoundManager.instance.PlayButtonSound(false);
        switch (openedScreenType)
        {
            case ScreenType.MainMenu:
                ShowExitPanel();
                break;
            case ScreenType.LevelSelection:
                ShowMainMenuPanle();
                Ads?.ShowInterstitial(PlaceholderName.SelectionScene);
                break;
            case ScreenType.Setting:
                ShowMainMenuPanle();
                break;
        }
    }

    /// <summary>The level panel's continue: the restricted modes skip the shop and force their weapon.</summary>
    public void NextFromLevelSelection()
    {
        switch (EnumHolder.Instance.modeType)
        {
            case ModeType.Sniper_Mode:
                LoadGamePlay();
                EnumHolder.Instance.weaponType = WeaponType.Sniper;
                break;
            case ModeType.Shotgun_Mayhem:
                LoadGamePlay();
                EnumHolder.Instance.weaponType = WeaponType.ShotGun;
                break;
            default:
                ShowWeaponSelectionPanel();
                break;
        }
    }

    public void LoadGamePlay()
    {
        openedScreenType = ScreenType.Loading;
        HideHeaderPanel();
        SoundManager.instance.PlayButtonSound(false);
        // The loading routine runs only on an active object.
        ShowLoadingPanel();
        if (loadAsynScreen.IsAlive() && loadAsynScreen.GetComponent<AsynLoadingScreen>() is { } loading) loading.GamePlay();
        else Log.Error("GameMainMenu: no loading screen is set, the mission cannot be loaded");
        Ads?.ShowInterstitial(PlaceholderName.SelectionScene);
    }

    public void ExitGame()
    {
        SoundManager.instance.PlayButtonSound(true);
        Application.Quit();
    }

    public void Rateus()
    {
        SoundManager.instance.PlayButtonSound(true);
        Application.OpenURL(Application.StorePageUrl);
    }

    public void MoreApps(string url)
    {
        Application.OpenURL(url);
        SoundManager.instance.PlayButtonSound(false);
    }

    public void ReadPrivacyPolicy()
    {
        if (string.IsNullOrWhiteSpace(privacyPolicyUrl)) Log.Info("GameMainMenu: no privacy policy address is set");
        else Application.OpenURL(privacyPolicyUrl);
    }

    public void EnableHOver()
    {
        SoundManager.instance.PlayPopUpSound(false);
        CancelInvoke(EnableHOver);
    }

    public void CoinTextUpdate()
    {
        int balance = GameManager.Instance.GetCoins();
        if (balance != shownCoins)
        {
            shownCoins = balance;
            shownCoinsText = balance.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        foreach (var text in mainMenuCoinTxt)
            if (text.IsAlive()) text.text = shownCoinsText;
    }
}

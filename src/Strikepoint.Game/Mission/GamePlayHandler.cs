using System.Globalization;

/// <summary>
/// The controller of one mission: the objective panel or an immediate start, the countdown, the
/// kill count and completion test, coins, the completion and failure sequences, pause and the
/// exits. Other components report kills, deaths, pick-ups and completion triggers to it.
/// </summary>
public partial class GamePlayHandler : Behaviour
{
    static RuntimeBound<GamePlayHandler> instance;

    public float totallTime = 200f;
    public Text? TimeText;
    public Image? TimefillBar;
    public GameObject? preTimeOverInfo;
    public Text? levelInfoText;
    public Text? gpCoinText;
    public GameObject? gpCoinEffect;
    public GameObject?[] GamePLayControles = [];
    public GameObject? ObjectivePanel;
    public GameObject? PausePanel;
    public GameObject? LevelFail;
    public GameObject? preLevelFailInfo;
    public GameObject? LevelComplete;
    public GameObject? preLevelCompleteInfo;
    public GameObject? LevelCompleteBonusPanel;
    public GameObject? rateUsPanel;
    public GameObject? roggerAlertPopUp;
    public GameObject? LoadingScreen;
    public GameObject? start1, start2, start3;
    public Text? LevelComplettotalRewardText;
    public GameObject? btnHome, btnNext, btnRestart;
    public int GameWinCoins = 200;
    public float gameCompleteDelay = 2f;
    public float gameFailDelay = 2f;
    public float gamePauseDelay = 2f;
    public float startDisplayDelay = 2f;
    public bool isGameStarted;
    public int gameEndLevel;
    public bool isComleted;
    public int headShotCoins;
    public int killCoins;
    public int totallVal;
    public int Minutes;
    public int Seconds;
    public float currentTime;
    public int coinCounter;

    // Kill targets of the first ten missions; index = level number.
    static readonly int[] LevelKillTargets = [0, 0, 1, 0, 0, 2, 3, 3, 4, 0, 6];

    /// <summary>The loaded mission's controller; reading it with none registered makes a bare one.</summary>
    public static GamePlayHandler Instance
    {
        get
        {
            if (instance.Value is { } live && live.IsAlive()) return live;
            // Awake registers it.
            return new GameObject(nameof(GamePlayHandler)).AddComponent<GamePlayHandler>();
        }
        set => instance.Value = value;
    }

    static GameManager Gm => GameManager.Instance;

    // The ad layer is optional in a mission scene; without one there are simply no ads.
    static AdsManager? Ads => AdsManager.Instance.IsAlive() ? AdsManager.Instance : null;

    protected override void Awake()
    {
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
        Instance = this;
        Ads?.CloseLocalAds();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // the static handle would keep the whole finished mission alive in the menu
        instance.Release(this);
    }

    protected override void Start()
    {
        AudioListener.volume = 1f;
        Time.timeScale = 1f;
        SoundManager.instance.EnableDIsableMusicEffect(false);
        GamePlayControlesOff();
        CheckForObjective();
        isComleted = false;
        currentTime = totallTime;
        var gm = Gm;
        gm.IsPlayerDie = false;
        gm.GameStoped = false;
        gm.headShot = 0;
        gm.enemiesDied = 0;
        coinCounter = 0;
        Analytics.NewProgressionEvent(ProgressionStatus.Start, " & Level No :" + Decimal(gm.currentLevelNumber));
    }

    protected override void Update()
    {
        var gm = Gm;
        if (isGameStarted && !gm.GameStoped) TimerStep();
        // A death counts only while the mission runs: after the end it is ignored, during a pause it waits.
        if (gm.IsPlayerDie && !isComleted && !gm.GameStoped)
        {
            gm.GameStoped = true;
            StartCoroutine(LevelFailSequence());
        }
    }

    void CheckForObjective()
    {
        if (ObjectivePanel.IsAlive()) ShowObjectivePanel();
        else StartGame();
    }

    /// <summary>Starts the mission: timer, music, controls and the kill target of the first ten missions.</summary>
    public void StartGame()
    {
        isGameStarted = true;
        Gm.GameStoped = false;
        SoundManager.instance.PlayAlertSound(true);
        SoundManager.instance.EnableDIsableMusicEffect(true);
        GamePlayControlesOn();
        EnemiestoKillLevelWise();
        if (levelInfoText.IsAlive()) levelInfoText.text = "Mission No :" + Decimal(Gm.currentLevelNumber);
    }

    void EnemiestoKillLevelWise()
    {
        int level = Gm.currentLevelNumber;
        if (level >= 1 && level <= 10) Gm.totalEnemies = LevelKillTargets[level];
    }

    public void ShowObjectivePanel()
    {
        SoundManager.instance.PlayPopUpSound(true);
        if (ObjectivePanel.IsAlive() && !ObjectivePanel.activeSelf) ObjectivePanel.SetActive(true);
    }

    public void HideObjectivePanel()
    {
        if (ObjectivePanel.IsAlive() && ObjectivePanel.activeSelf) ObjectivePanel.SetActive(false);
    }

    public void SetTotalAnimies(int enemies) => Gm.totalEnemies = enemies;

    public void GamePlayControlesOn() => SetControls(true);

    public void GamePlayControlesOff() => SetControls(false);

    void SetControls(bool active)
    {
        foreach (var control in GamePLayControles)
            if (control.IsAlive()) control.SetActive(active);
    }

    static void SetActive(GameObject? target, bool active)
    {
        if (target.IsAlive()) target.SetActive(active);
    }

    static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/*
 * Drives the classic menu's panels, with button handlers that show or hide objects and write
 * choices such as "Mode", "Sensitivity" and "GS" to the profile store. Start fills in missing keys
 * and draws health and cash. Update then polls the Delete and Escape keys and redraws the cash
 * text whenever the balance held by GameManager changes. Health is not polled, so code that
 * changes it has to call ShowHealth, as buying an upgrade and erasing the profile do. Erasing also
 * resets shownCash, which makes the next frame write the cash text again.
 */
using System.Globalization;

/// <summary>
/// The classic menu: an exit dialog, a settings panel with sensitivity and sound, a story panel
/// that can be hidden for good, a health upgrade bought with cash, solo and squad play and a
/// play button through the loading screen. Delete erases the whole profile, after a confirmation.
/// </summary>
public partial class MainMenus : Behaviour
{
    public const int HealthPrice = 2000;
    public const string NotEnoughCash = "Not Enough Cash";

    public string QuitGame = "";
    public AsynLoadingScreen? loadingScreen;
    public GameObject? ExitDialogue;
    public GameObject? StoryPanel;
    public GameObject? StoryButton;
    public GameObject? PlayButton;
    public bool check;
    public bool Sound_Check = true;
    public Image? Sound_Btn;
    public Image? tick;
    public Sprite? Sound_On, Sound_Off;
    public Slider? HealthBar;
    public Slider? Sensitivity;
    public Text? HealthTxt, Popup, Cash;
    public GameObject? HealthDialogue, PopupObj, SettingsPanel;
    public int clicks;
    public GameObject?[] onoff = [];
    public bool adCalled;

    /// <summary>Asks before Delete erases the profile; without it Delete does nothing.</summary>
    public GameObject? DeleteDialogue;

    /// <summary>
    /// The balance last written to the text. int.MinValue stands for nothing shown yet, so the
    /// first comparison differs and the text is written.
    /// </summary>
    int shownCash = int.MinValue;

    static GameManager Gm => GameManager.Instance;

    protected override void Start()
    {
        // The time scale outlives a scene change, so a menu reached from a paused mission would
        // otherwise stay frozen.
        Time.timeScale = 1f;
        if (Sensitivity.IsAlive()) Prefs.SetFloat("Sensitivity", Sensitivity.value);
        if (!Prefs.HasKey("GS")) Prefs.SetInt("GS", 0);
        if (!Prefs.HasKey("Health")) Prefs.SetInt("Health", 40);
        ShowHealth();
        if (Prefs.GetInt("GS", 0) == 1) SetActive(StoryPanel, false);
        ShowCash();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Delete)) AskToDeleteProfile();
        if (Input.GetKeyDown(KeyCode.Escape)) Exit_Dialogue();
        ShowCash();
    }

    /// <summary>
    /// Works as a toggle, where check means the dialog is open. Opening also sets adCalled for two
    /// seconds, which blocks only another opening: opened at 0 s and closed at 1 s, it cannot open
    /// again until 2 s.
    /// </summary>
    public void Exit_Dialogue()
    {
        if (check)
        {
            SetActive(ExitDialogue, false);
            check = false;
            return;
        }
        if (adCalled) return;
        SetActive(ExitDialogue, true);
        adCalled = true;
        check = true;
        Invoke(ClearAdCalled, 2f);
    }

    void ClearAdCalled() => adCalled = false;

    public void Exit_No()
    {
        SetActive(ExitDialogue, false);
        check = false;
    }

    public void Exit_Yes() => Application.Quit();

    public void Play()
    {
        if (loadingScreen is null)
        {
            Log.Warning("MainMenus: no loading screen to play through");
            return;
        }
        loadingScreen.LoadScene(loadingScreen.GamePlaySceneName);
    }

    public void SoloMode()
    {
        SetActive(PlayButton, true);
        Prefs.SetInt("Mode", 0);
    }

    public void SquadMode()
    {
        SetActive(PlayButton, true);
        Prefs.SetInt("Mode", 1);
    }

    public void ShowSettingsPanel() => SetActive(SettingsPanel, true);

    public void CloseSettingsPanel() => SetActive(SettingsPanel, false);

    public void sens()
    {
        if (Sensitivity.IsAlive()) Prefs.SetFloat("Sensitivity", Sensitivity.value);
    }

    public void Sound()
    {
        // Sound_Check holds the state before this press: true means sound is on and is now paused.
        // Entry 1 of onoff is the muted mark and entry 0 the sounding one.
        if (Sound_Check)
        {
            AudioListener.pause = true;
            Mark(1);
        }
        else
        {
            AudioListener.pause = false;
            Mark(0);
        }
        Sound_Check = !Sound_Check;
    }

    void Mark(int shown)
    {
        for (int i = 0; i < onoff.Length; i++) SetActive(onoff[i], i == shown);
    }

    public void HealthAdd()
    {
        // Health starts at 40 and rises by 20 per purchase, so it passes 60 and 80 and lands
        // exactly on 100, where the offer stops. IncreaseHealth has no cap of its own and relies
        // on this check.
        if (Prefs.GetInt("Health", 40) != 100) SetActive(HealthDialogue, true);
    }

    public void IncreaseHealth()
    {
        // A balance of exactly 2000 is enough. With less, nothing is deducted and the notice hides
        // itself after two seconds.
        if (Gm.GetCash() < HealthPrice)
        {
            SetActive(HealthDialogue, false);
            SetActive(PopupObj, true);
            if (Popup.IsAlive()) Popup.text = NotEnoughCash;
            Invoke(HidePopup, 2f);
            return;
        }
        Gm.DeductCash(HealthPrice);
        Prefs.SetInt("Health", Prefs.GetInt("Health", 40) + 20);
        ShowHealth();
        SetActive(HealthDialogue, false);
    }

    void HidePopup() => SetActive(PopupObj, false);

    public void NoHealth() => SetActive(HealthDialogue, false);

    public void clickCheckBox()
    {
        Prefs.SetInt("GS", 1);
        if (tick.IsAlive()) tick.gameObject.SetActive(true);
    }

    public void GSbutton()
    {
        // Responds only once the tick is active. clickCheckBox turns it on together with "GS" = 1,
        // and with that value the next line hides the story panel.
        if (!tick.IsAlive() || !tick.gameObject.activeSelf) return;
        SetActive(StoryPanel, Prefs.GetInt("GS", 0) != 1);
    }

    public void FreeCoins()
    {
        clicks++;
        // The first 20 presses only count. The 21st and later ones set the cash and the unlocked
        // level.
        if (clicks <= 20) return;
        Prefs.SetInt("Cash", 1000000);
        Prefs.SetInt("UnlockedLevel", 9);
    }

    public void Rate_Us() => Application.OpenURL(Application.StorePageUrl);

    public void Promotion(string link) => Application.OpenURL(link);

    public void RewardVideo() { }

    void ShowHealth()
    {
        int health = Prefs.GetInt("Health", 40);
        if (HealthTxt.IsAlive()) HealthTxt.text = health.ToString(CultureInfo.InvariantCulture);
        if (HealthBar.IsAlive()) HealthBar.value = health;
    }

    void ShowCash()
    {
        int cash = Gm.GetCash();
        // Runs every frame, so an unchanged balance returns before a string is built. shownCash is
        // left alone while there is no text, so a text that appears later still gets written.
        if (cash == shownCash || !Cash.IsAlive()) return;
        shownCash = cash;
        Cash.text = cash.ToString(CultureInfo.InvariantCulture);
    }

    static void SetActive(GameObject? o, bool active)
    {
        if (o.IsAlive()) o.SetActive(active);
    }
}

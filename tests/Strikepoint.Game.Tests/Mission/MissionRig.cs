/*
 * Builds the set of scene objects that a GamePlayHandler works on, so tests can run a mission
 * without loading a real scene. Build sets the level, creates the objects, hands them to an
 * inactive handler, lets the caller adjust it and activates it last. The rig keeps its own
 * references to the objects, and its properties reduce groups of them to values that are easy to
 * compare. It needs a running Runtime and leaves ticking to the caller.
 */
using Strikepoint.Engine;

/// <summary>A mission controller with every panel, text and button a mission scene gives it; panels start hidden.</summary>
public sealed class MissionRig
{
    public GamePlayHandler H = null!;
    public GameObject Objective = null!, Pause = null!, Fail = null!, PreFail = null!, Complete = null!, PreComplete = null!;
    public GameObject Bonus = null!, Rate = null!, Alert = null!, Loading = null!, CoinEffect = null!;
    public GameObject Star1 = null!, Star2 = null!, Star3 = null!, Home = null!, Next = null!, Restart = null!;
    public GameObject[] Controls = [];
    public Text TimeText = null!, LevelInfo = null!, Coins = null!, PreCompleteText = null!, Reward = null!;
    public Image Fill = null!;

    public const string MenuScene = "Menu";

    /// <summary>
    /// A panel that is switched off is still created and kept in the rig, but the handler gets null
    /// for it. Tests can thus check that it stayed hidden while the handler takes its path without
    /// it.
    /// </summary>
    public static MissionRig Build(int level, bool objectivePanel = false, bool ratePanel = true, bool bonusPanel = true, Action<GamePlayHandler>? setup = null)
    {
        // Set before activation, because the handler takes its level from the GameManager.
        GameManager.Instance.currentLevelNumber = level;
        var r = new MissionRig();
        var ui = new GameObject("Canvas").transform;
        GameObject Panel(string name) { var p = new GameObject(name, ui); p.SetActive(false); return p; }
        Text Label(string name, Transform parent) => new GameObject(name, parent).AddComponent<Text>();

        r.Objective = Panel("Objective");
        r.Pause = Panel("Pause");
        r.Fail = Panel("Level fail");
        r.PreFail = Panel("Pre fail");
        r.Complete = Panel("Level complete");
        r.PreComplete = Panel("Pre complete");
        r.PreCompleteText = Label("Info", r.PreComplete.transform);
        r.Bonus = Panel("Bonus");
        r.Rate = Panel("Rate us");
        r.Alert = Panel("Rogger");
        r.CoinEffect = Panel("Coin effect");
        // Stars, buttons and the reward text are left active under the hidden panel, so hiding
        // them at first is up to the handler.
        r.Star1 = new GameObject("Star 1", r.Complete.transform);
        r.Star2 = new GameObject("Star 2", r.Complete.transform);
        r.Star3 = new GameObject("Star 3", r.Complete.transform);
        r.Home = new GameObject("Home", r.Complete.transform);
        r.Next = new GameObject("Next", r.Complete.transform);
        r.Restart = new GameObject("Restart", r.Complete.transform);
        r.Reward = Label("Reward", r.Complete.transform);
        r.Reward.gameObject.AddComponent<CounnterEffect>();
        r.Controls = [new GameObject("Joystick", ui), new GameObject("Fire", ui)];
        r.TimeText = Label("Time", ui);
        r.LevelInfo = Label("Level info", ui);
        r.Coins = Label("Coins", ui);
        r.Fill = new GameObject("Time fill", ui).AddComponent<Image>();

        r.Loading = GameObject.CreateInactive("Loading", ui);
        // Added while the object is inactive, so the menu's scene name is set before the loading
        // screen first runs.
        r.Loading.AddComponent<AsynLoadingScreen>().MainMenuSceneName = MenuScene;

        var go = GameObject.CreateInactive("GamePlay Handler");
        var h = r.H = go.AddComponent<GamePlayHandler>();
        h.TimeText = r.TimeText;
        h.TimefillBar = r.Fill;
        h.levelInfoText = r.LevelInfo;
        h.gpCoinText = r.Coins;
        h.gpCoinEffect = r.CoinEffect;
        h.GamePLayControles = r.Controls;
        // Null makes the mission start on its first frame; with a panel it waits for StartGame.
        h.ObjectivePanel = objectivePanel ? r.Objective : null;
        h.PausePanel = r.Pause;
        h.LevelFail = r.Fail;
        h.preLevelFailInfo = r.PreFail;
        h.LevelComplete = r.Complete;
        h.preLevelCompleteInfo = r.PreComplete;
        h.LevelCompleteBonusPanel = bonusPanel ? r.Bonus : null;
        h.rateUsPanel = ratePanel ? r.Rate : null;
        h.roggerAlertPopUp = r.Alert;
        h.LoadingScreen = r.Loading;
        h.start1 = r.Star1;
        h.start2 = r.Star2;
        h.start3 = r.Star3;
        h.LevelComplettotalRewardText = r.Reward;
        h.btnHome = r.Home;
        h.btnNext = r.Next;
        h.btnRestart = r.Restart;
        h.gameEndLevel = 10;
        // Runs after the defaults, so a test can override them, such as gameEndLevel or
        // totallTime, and before activation, so the handler starts with the changed values.
        setup?.Invoke(h);
        go.SetActive(true);
        return r;
    }

    /// <summary>
    /// True only when no control is off. With a mix, both this and ControlsOff are false, so
    /// neither is simply the opposite of the other.
    /// </summary>
    public bool ControlsOn => Controls.All(c => c.activeSelf);
    public bool ControlsOff => Controls.All(c => !c.activeSelf);
    /// <summary>
    /// activeSelf ignores the parent, so a star can read true while the complete panel is hidden.
    /// </summary>
    public bool[] Stars => [Star1.activeSelf, Star2.activeSelf, Star3.activeSelf];
    public bool[] Buttons => [Home.activeSelf, Next.activeSelf, Restart.activeSelf];
}

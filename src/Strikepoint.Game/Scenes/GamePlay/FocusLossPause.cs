/// <summary>Pauses a running mission when the window loses the focus (the player switched away); the player resumes from the pause panel.</summary>
public class FocusLossPause : Behaviour
{
    public GamePlayHandler? mission;
    public GameObject? pausePanel;
    bool hadFocus = true;

    protected override void Update()
    {
        bool focused = Application.isFocused;
        if (focused == hadFocus) return;
        hadFocus = focused;
        if (focused || mission is null) return;
        var gm = GameManager.Instance;
        bool running = mission.isGameStarted && !gm.GameStoped && !mission.isComleted && Time.timeScale > 0f;
        if (running && !(pausePanel.IsAlive() && pausePanel.activeSelf))
        {
            Log.Info("Mission paused: the window lost the focus");
            mission.Pause();
        }
    }
}

/// <summary>The pad's Start button pauses a running mission and resumes a paused one, as Escape does.</summary>
public class PadPause : Behaviour
{
    public GamePlayHandler? mission;
    public GameObject? pausePanel;

    protected override void Update()
    {
        if (mission is null || !Input.GetGamepadButtonDown(GamepadButton.Start)) return;
        if (pausePanel.IsAlive() && pausePanel.activeSelf) mission.Resume();
        else if (mission.isGameStarted && !GameManager.Instance.GameStoped && !mission.isComleted) mission.Pause();
    }
}

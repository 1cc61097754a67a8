/// <summary>
/// The last seconds of a running mission: shows the warning (a blinking band, a large count and a
/// tick each second) while the clock runs below <see cref="seconds"/>, and hides it during a
/// pause or once the mission has ended.
/// </summary>
public sealed class LowTimeWarning : Behaviour
{
    public float seconds = 10f;
    public GamePlayHandler? mission;
    public GameObject? warning;
    public AutoCountDownTime? countdown;

    protected override void Update()
    {
        if (!mission.IsAlive() || !warning.IsAlive()) return;
        bool show = mission.isGameStarted && !GameManager.Instance.GameStoped && !mission.isComleted
            && mission.currentTime > 0f && mission.currentTime <= seconds;
        if (show == warning.activeSelf) return;
        // The count starts from the mission's clock each time it shows, so it agrees with it after a pause.
        if (show && countdown.IsAlive())
        {
            countdown.counterTime = mission.currentTime;
            countdown.gameObject.SetActive(true);
        }
        warning.SetActive(show);
    }
}

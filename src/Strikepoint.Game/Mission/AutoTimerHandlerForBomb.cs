/// <summary>
/// The countdown (or count-up) of a bomb objective with its own text, bar and tip; when the time
/// is over it raises the plant or defuse event, once in the component's life.
/// </summary>
public class AutoTimerHandlerForBomb : Behaviour
{
    public GameEvent onTBombPlant = new();
    public GameEvent onTBombDiffuse = new();
    public bool isPlanting;
    public bool forwardTime = true;
    public Image? TimefillBar;
    public Text? TimeText;
    public Text? alertText;
    public string plantMessage = "Tip :Do it hurry up to plant bomb";
    public string diffuseMessage = "Tip :Do it hurry up to diffuse bomb";
    public float maxTime;
    public float currentTime;
    public int Minutes;
    public int Seconds;
    public bool isComleted;
    public string? timeText;

    // The text changes once a second, to a string made when the clock started.
    int shownMinutes = int.MinValue, shownSeconds = int.MinValue;

    protected override void OnEnable()
    {
        if (alertText.IsAlive()) alertText.text = isPlanting ? plantMessage : diffuseMessage;
        currentTime = forwardTime ? 0f : maxTime;
    }

    protected override void Update()
    {
        bool running = forwardTime ? currentTime <= maxTime : currentTime > 0f;
        if (running)
        {
            currentTime += forwardTime ? Time.deltaTime : -Time.deltaTime;
            // The last frame may overshoot below zero; the display stops at 00:00.
            float shown = Math.Max(0f, currentTime);
            Minutes = GetLeftMinutes(shown);
            Seconds = GetLeftSeconds(shown);
            if (TimefillBar.IsAlive()) TimefillBar.fillAmount = maxTime > 0f ? currentTime / maxTime : (forwardTime ? 1f : 0f);
            ShowTime(Minutes, Seconds);
            return;
        }
        ShowTime(0, 0);
        if (isComleted) return;
        if (isPlanting) onTBombPlant.Invoke();
        else onTBombDiffuse.Invoke();
        isComleted = true;
    }

    public int GetLeftMinutes(float currentTime) => (int)MathF.Floor(currentTime / 60f);

    public int GetLeftSeconds(float currentTime) => (int)MathF.Floor(currentTime % 60f);

    void ShowTime(int minutes, int seconds)
    {
        if (minutes == shownMinutes && seconds == shownSeconds && timeText is not null) return;
        if (shownMinutes == int.MinValue) ClockTexts.Bomb.Prepare(Math.Max(currentTime, maxTime));
        shownMinutes = minutes;
        shownSeconds = seconds;
        timeText = ClockTexts.Bomb.Get(minutes, seconds);
        if (TimeText.IsAlive()) TimeText.text = timeText;
    }
}

public partial class GamePlayHandler
{
    // The text changes once a second, to a string made when the clock started.
    int shownMinutes = int.MinValue, shownSeconds = int.MinValue;

    void TimerStep()
    {
        if (currentTime > 0f)
        {
            currentTime -= Time.deltaTime;
            // The last frame may overshoot below zero; the display stops at 00 : 00.
            float left = Math.Max(0f, currentTime);
            Minutes = GetLeftMinutes(left);
            Seconds = GetLeftSeconds(left);
            if (TimefillBar.IsAlive()) TimefillBar.fillAmount = totallTime > 0f ? currentTime / totallTime : 0f;
            ShowTime();
            return;
        }
        if (TimeText.IsAlive()) TimeText.text = "00";
        shownMinutes = int.MinValue;
        if (isComleted) return;
        Gm.GameStoped = true;
        StartCoroutine(LevelFailSequence());
        isComleted = true;
    }

    void ShowTime()
    {
        if (Minutes == shownMinutes && Seconds == shownSeconds) return;
        // the clock's first text: make all it will show, so the countdown builds no strings
        if (shownMinutes == int.MinValue) ClockTexts.Mission.Prepare(currentTime);
        shownMinutes = Minutes;
        shownSeconds = Seconds;
        if (!TimeText.IsAlive()) return;
        TimeText.text = ClockTexts.Mission.Get(Minutes, Seconds);
    }

    public int GetLeftMinutes(float currentTime) => (int)MathF.Floor(currentTime / 60f);

    public int GetLeftSeconds(float currentTime) => (int)MathF.Floor(currentTime % 60f);
}

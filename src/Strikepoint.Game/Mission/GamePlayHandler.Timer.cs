using System.Globalization;

public partial class GamePlayHandler
{
    // The text changes once a second; rebuilding it only then keeps the frame free of garbage.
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
        shownMinutes = Minutes;
        shownSeconds = Seconds;
        if (!TimeText.IsAlive()) return;
        var c = CultureInfo.InvariantCulture;
        TimeText.text = string.Format(c, "{0:D2} ", Minutes) + " : " + string.Format(c, "{0:D2} ", Seconds);
    }

    public int GetLeftMinutes(float currentTime) => (int)MathF.Floor(currentTime / 60f);

    public int GetLeftSeconds(float currentTime) => (int)MathF.Floor(currentTime % 60f);
}

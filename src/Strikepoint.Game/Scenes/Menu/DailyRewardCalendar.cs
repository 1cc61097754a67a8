/// <summary>
/// The calendar's view around <see cref="DailyReward"/>: ticks the days already claimed, keeps
/// the other days' buttons off, and shows the notice with its restart button when a day was
/// missed or the week is complete. Sits after the reward component on the panel.
/// </summary>
public class DailyRewardCalendar : Behaviour
{
    public DailyReward? reward;
    public GameObject?[] claimedMarks = [];
    public Button?[] dayButtons = [];
    public GameObject? notice;
    public Text? noticeText;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (!reward.IsAlive()) return;
        int day = reward.GetRecievedRewardDays();
        for (int i = 0; i < claimedMarks.Length; i++)
            if (claimedMarks[i].IsAlive()) claimedMarks[i]!.SetActive(i < day);
        for (int i = 0; i < dayButtons.Length; i++)
            if (i != day && dayButtons[i].IsAlive()) dayButtons[i]!.interactable = false;
        bool complete = day >= dayButtons.Length && dayButtons.Length > 0;
        bool missed = reward.dayPassed && !complete;
        if (notice.IsAlive()) notice.SetActive(missed || complete);
        if (noticeText.IsAlive())
            noticeText.text = complete
                ? "All seven supply drops collected. Start a new week for more."
                : "You missed a day and the supply chain broke. Start a new week.";
    }

    /// <summary>The notice's button: the calendar starts over and is read again.</summary>
    public void StartNewWeek()
    {
        if (!reward.IsAlive()) return;
        reward.ResetAll();
        gameObject.SetActive(false);
        gameObject.SetActive(true);
    }
}

// Development aids for the scene: move the last claim and look at the calendar again.
public partial class DailyReward
{
    public void AddOneMint() => MoveLastClaim(TimeSpan.FromMinutes(1));

    public void AddOneHour() => MoveLastClaim(TimeSpan.FromHours(1));

    public void Add24Hour() => MoveLastClaim(TimeSpan.FromHours(25));

    public void AddDays() => MoveLastClaim(TimeSpan.FromDays(2));

    void MoveLastClaim(TimeSpan by)
    {
        SetLastRewardTimeAndDate(GetLastRewardTimeAndDate() + by);
        Refresh();
    }
}

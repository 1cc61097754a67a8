/// <summary>The seven days of the supply-drop calendar: what each claim adds.</summary>
public static class DailyRewardTable
{
    public static readonly int[] Coins = [100, 150, 200, 250, 300, 400, 750];
    public static readonly int[] Cash = [0, 0, 50, 0, 100, 0, 250];
    public static readonly int[] Grenades = [0, 1, 0, 2, 0, 3, 5];
    public static readonly int[] MediKits = [0, 0, 1, 0, 1, 2, 3];

    public static int Days => Coins.Length;
}

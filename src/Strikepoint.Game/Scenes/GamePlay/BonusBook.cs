/// <summary>
/// What the bonus panel grants after each mission it opens for (1, 3 and 5): coins and
/// grenades after the first, a weapon after the third, coins and a weapon after the fifth.
/// </summary>
public static class BonusBook
{
    public static BonusStatesLevelWise[] Lists(int levels)
    {
        var lists = new BonusStatesLevelWise[Math.Max(levels, 6)];
        for (int i = 0; i < lists.Length; i++) lists[i] = new BonusStatesLevelWise();
        lists[1].maximumBonus = [Bonus(BonusType.Coins, 500), Bonus(BonusType.Grenades, 3)];
        lists[3].maximumBonus = [Bonus(BonusType.Guns, 1)];
        lists[5].maximumBonus = [Bonus(BonusType.Coins, 1000), Bonus(BonusType.Guns, 1)];
        return lists;
    }

    static BonusStates Bonus(BonusType type, int amount) => new() { bonusType = type, amount = amount };
}

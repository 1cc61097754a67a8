/// <summary>One bonus of a level: what it is and how much of it.</summary>
public sealed class BonusStates
{
    public BonusType bonusType;
    public int amount;
}

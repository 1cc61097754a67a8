/// <summary>The bonuses of one level, in order; an entry of type None ends the list early.</summary>
public sealed class BonusStatesLevelWise
{
    public BonusStates[] maximumBonus = [];
}

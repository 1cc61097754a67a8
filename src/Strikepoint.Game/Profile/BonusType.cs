/// <summary>The kind of level-complete bonus.</summary>
public enum BonusType
{
    None = -1,
    Coins = 0,
    Grenades = 1,
    Guns = 2,
}

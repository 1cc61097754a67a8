/// <summary>How a mission was lost.</summary>
public enum GameFailType
{
    None = -1,
    TimeFinished = 0,
    PlayerDieNormal = 1,
    PlayerDieBomb = 2,
}

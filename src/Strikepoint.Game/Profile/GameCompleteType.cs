/// <summary>How a mission was won.</summary>
public enum GameCompleteType
{
    None = -1,
    TimeComplete = 0,
    KilledAllEnemies = 1,
    BombDiffuese = 2,
    BombPlant = 3,
}

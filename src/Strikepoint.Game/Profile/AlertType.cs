/// <summary>The kind of in-mission alert pop-up.</summary>
public enum AlertType
{
    None = -1,
    Drink = 0,
    Injection = 1,
    Fire = 2,
    EnemyRange = 3,
    BombDiffuse = 4,
    BombPlant = 5,
    BombBlast = 6,
    Gun = 7,
    General = 8,
}

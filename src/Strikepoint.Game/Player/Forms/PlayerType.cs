/// <summary>The player's form; also the kind of a form-switch trigger volume and of a level-complete trigger.</summary>
public enum PlayerType
{
    None = -1,
    Player = 0,
    Camel = 1,
    TrafficCar = 2,
    Car = 3,
}

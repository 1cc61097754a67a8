/// <summary>The game mode; the value indexes per-mode tables laid out in the scene editor.</summary>
public enum ModeType
{
    None = -1,
    Campaign = 0,
    Commando = 1,
    Sniper_Mode = 2,
    Shotgun_Mayhem = 3,
    Zombie = 4,
}

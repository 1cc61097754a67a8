/// <summary>How an icon ad draws attention to itself.</summary>
public enum HouseIconAnimation
{
    none = 0,
    shake = 1,
    pulse = 2,
}

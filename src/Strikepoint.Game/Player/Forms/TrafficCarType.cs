/// <summary>Which traffic-car variant a trigger volume belongs to, and so which drivable car replaces it.</summary>
public enum TrafficCarType
{
    None = 0,
    Red = 1,
    Yellow = 2,
    Blue = 3,
    Van = 4,
}

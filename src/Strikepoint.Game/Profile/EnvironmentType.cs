/// <summary>The world a mission is played in; the value indexes a spawner's per-environment table.</summary>
public enum EnvironmentType
{
    None = -1,
    City = 0,
    Moscow = 1,
    Jungle = 2,
    Death_Match = 3,
    Desert = 4,
}

/// <summary>Where the streets of each world run: the city grid and Moscow's ring and avenues. Other worlds have none.</summary>
public static class TrafficRoads
{
    static readonly Dictionary<EnvironmentType, TrafficNetwork> built = new();

    public static bool HasTraffic(EnvironmentType world) => world is EnvironmentType.City or EnvironmentType.Moscow;

    public static TrafficNetwork? For(EnvironmentType world)
    {
        if (!HasTraffic(world)) return null;
        if (built.TryGetValue(world, out var n)) return n;
        var plan = EnvironmentCatalog.Plan(world);
        float[] lines = world == EnvironmentType.Moscow ? [-52f, 0f, 52f] : [-80f, -40f, 0f, 40f, 80f];
        n = TrafficNetwork.Grid(lines, lines, plan);
        return built[world] = n;
    }
}

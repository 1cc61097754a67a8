/// <summary>The five environments: their plans (for placing level points) and their prefabs.</summary>
public static class EnvironmentCatalog
{
    static readonly Dictionary<EnvironmentType, EnvironmentLayout> plans = new();

    public static EnvironmentType[] All { get; } =
        { EnvironmentType.City, EnvironmentType.Moscow, EnvironmentType.Jungle, EnvironmentType.Death_Match, EnvironmentType.Desert };

    static EnvironmentLayout NewLayout(EnvironmentType type) => type switch
    {
        EnvironmentType.Moscow => MoscowEnvironment.Layout(),
        EnvironmentType.Jungle => JungleEnvironment.Layout(),
        EnvironmentType.Death_Match => DeathMatchEnvironment.Layout(),
        EnvironmentType.Desert => DesertEnvironment.Layout(),
        _ => CityEnvironment.Layout(),
    };

    /// <summary>The environment's layout with its solids and open spots, computed once without drawing anything.</summary>
    public static EnvironmentLayout Plan(EnvironmentType type)
    {
        if (plans.TryGetValue(type, out var plan)) return plan;
        plan = NewLayout(type);
        plan.Build(null!, plan);
        return plans[type] = plan;
    }

    /// <summary>A template that builds the environment's scenery, colliders and look.</summary>
    public static Prefab Prefab(EnvironmentType type) => new($"Environment-{type}", root =>
    {
        var layout = NewLayout(type);
        layout.Build(root, layout);
        root.AddComponent<EnvironmentLook>().layout = layout;
        EnvironmentPhysics.Add(root, layout);
    });
}

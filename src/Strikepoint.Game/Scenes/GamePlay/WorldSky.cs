/// <summary>
/// The sky's sun and clouds per world, on the skybox materials the host draws: the Desert clear
/// with a few white clouds, the Jungle humid and clouded, the City's clouds and glow warm,
/// Moscow grey; the zombie night a moon with dark clouds and no warm glow.
/// </summary>
public static class WorldSky
{
    readonly record struct Look(float cover, Color clouds, float sunSize, float glow);

    static Look Of(EnvironmentType world) => world switch
    {
        EnvironmentType.Desert => new(0.22f, new Color(1f, 0.98f, 0.95f), 3.2f, 1f),
        EnvironmentType.Jungle => new(0.85f, new Color(0.9f, 0.92f, 0.9f), 2.8f, 0.7f),
        EnvironmentType.City => new(0.5f, new Color(1f, 0.86f, 0.74f), 3.4f, 1.1f),
        EnvironmentType.Moscow => new(0.7f, new Color(0.86f, 0.87f, 0.9f), 2.8f, 0.6f),
        _ => new(0.4f, new Color(0.96f, 0.96f, 0.98f), 3f, 0.9f),
    };

    /// <summary>Dresses the day sky of <paramref name="world"/> and the night sky of the zombie mode.</summary>
    public static void Dress(EnvironmentType world, Material? day, Material? night)
    {
        if (day is not null)
        {
            var look = Of(world);
            day.SetFloat("_CloudCover", look.cover);
            day.SetColor("_CloudColor", look.clouds);
            day.SetFloat("_SunSize", look.sunSize);
            day.SetFloat("_SunGlow", look.glow);
        }
        if (night is not null)
        {
            night.SetFloat("_CloudCover", 0.35f);
            night.SetColor("_CloudColor", new Color(0.16f, 0.17f, 0.24f));
            night.SetFloat("_SunSize", 2.6f);
            night.SetFloat("_Moon", 1f);
            night.SetFloat("_SunGlow", 0.25f);
        }
    }
}

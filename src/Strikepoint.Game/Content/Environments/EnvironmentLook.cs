/// <summary>
/// Sets the sky, fog, ambient light and sun of the environment it sits on when it appears. The
/// ambient is a hemisphere: the sky's colour from above, a darker bounce from the ground below,
/// so faces turned from the sun still show their shape. Zombie missions are fought at night:
/// a dim, cold moon, little ambient and a closer, darker fog.
/// </summary>
public sealed class EnvironmentLook : Behaviour
{
    public EnvironmentLayout? layout;
    /// <summary>Night light instead of day, for the zombie waves.</summary>
    public bool night;

    static readonly Color MoonLight = new(0.55f, 0.62f, 0.85f);
    static readonly Color NightAmbient = new(0.2f, 0.24f, 0.36f);
    static readonly Color NightFog = new(0.08f, 0.1f, 0.16f);

    protected override void Awake() => night = EnumHolder.Instance.modeType == ModeType.Zombie;

    protected override void OnEnable()
    {
        if (layout is null) return;
        var sky = RenderSettings.skybox ?? new Material("sky", layout.SkyTop);
        sky.SetColor("_SkyColor", layout.SkyTop);
        sky.SetColor("_HorizonColor", layout.SkyHorizon);
        RenderSettings.skybox = sky;
        RenderSettings.fog = true;
        var ambient = night ? Color.Lerp(layout.Ambient, NightAmbient, 0.8f) * 0.8f : layout.Ambient;
        RenderSettings.fogColor = night ? NightFog : layout.Fog;
        RenderSettings.fogDensity = night ? layout.FogDensity * 1.8f : layout.FogDensity;
        RenderSettings.ambientSkyColor = ambient;
        RenderSettings.ambientGroundColor = (Color.Lerp(ambient, layout.Fog, 0.25f) * 0.6f) with { a = 1f };
        var sun = RenderSettings.sun;
        if (sun is not null && sun.IsAlive())
        {
            sun.color = night ? MoonLight : layout.Sun;
            sun.intensity = night ? 0.45f : 1f;
            sun.transform.rotation = Quaternion.LookRotation(layout.SunDirection);
        }
    }
}

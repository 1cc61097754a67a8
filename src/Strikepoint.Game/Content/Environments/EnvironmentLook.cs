/// <summary>Sets the sky, fog, ambient light and sun of the environment it sits on when it appears.</summary>
public sealed class EnvironmentLook : Behaviour
{
    public EnvironmentLayout? layout;

    protected override void OnEnable()
    {
        if (layout is null) return;
        var sky = RenderSettings.skybox ?? new Material("sky", layout.SkyTop);
        sky.SetColor("_SkyColor", layout.SkyTop);
        sky.SetColor("_HorizonColor", layout.SkyHorizon);
        RenderSettings.skybox = sky;
        RenderSettings.fog = true;
        RenderSettings.fogColor = layout.Fog;
        RenderSettings.fogDensity = layout.FogDensity;
        RenderSettings.ambientLight = layout.Ambient;
        var sun = RenderSettings.sun;
        if (sun is not null && sun.IsAlive())
        {
            sun.color = layout.Sun;
            sun.transform.rotation = Quaternion.LookRotation(layout.SunDirection);
        }
    }
}

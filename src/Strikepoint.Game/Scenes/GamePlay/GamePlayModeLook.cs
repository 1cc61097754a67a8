/// <summary>
/// Dresses the world for the mode once it stands: in zombie mode the sky turns to a slowly
/// drifting night and the scenery takes darker, bluer materials (the skybox and materials
/// picked by the mode components themselves); in every other mode the world keeps its own look.
/// </summary>
public static class GamePlayModeLook
{
    public static readonly Color NightTop = new(0.02f, 0.03f, 0.08f);
    public static readonly Color NightHorizon = new(0.16f, 0.12f, 0.24f);
    public static readonly Color NightGround = new(0.04f, 0.04f, 0.06f);
    public static readonly Color NightFog = new(0.10f, 0.09f, 0.16f);
    /// <summary>Scenery colours are multiplied by this at night.</summary>
    public static readonly Color NightShade = new(0.42f, 0.46f, 0.66f);

    /// <summary>Runs after the environment has set its own sky, so the mode's choice is the last word.</summary>
    public static void Apply(Transform root)
    {
        var day = RenderSettings.skybox;
        var look = GameObject.CreateInactive("Mode Look", root);
        var sky = look.AddComponent<SkyBoxGeneric>();
        var nightSky = NightSky();
        WorldSky.Dress(EnumHolder.Instance.environmentType, day, nightSky);
        sky.skyboxes = [nightSky, day];
        sky.useSkyRotation = true;
        sky.useSkyRestart = true;
        // The day keeps the tint its world gave it.
        sky.skyBoxColorA = day?.color ?? Color.White;
        sky.skyBoxColorB = new Color(0.85f, 0.9f, 1f);

        var environment = EngineObject.FindObjectOfType<EnvironmentLook>()?.gameObject;
        var night = new Dictionary<Material, Material>();
        if (environment is not null)
            foreach (var r in environment.GetComponentsInChildren<MeshRenderer>())
            {
                if (r.sharedMaterial is not { } m || m.unlit) continue;
                // On the hidden look object, so each swap waits until it is filled in.
                var swap = look.AddComponent<AutoMaterialChange>();
                swap.mesh = r;
                swap.materialA = m;
                swap.materialB = night.TryGetValue(m, out var n) ? n : night[m] = Night(m);
            }
        look.SetActive(true);
        sky.ChangeSkyboxColor();
        if (EnumHolder.Instance.modeType == ModeType.Zombie) RenderSettings.fogColor = NightFog;
    }

    static Material NightSky()
    {
        var sky = new Material("night-sky", Color.White);
        sky.SetColor("_SkyColor", NightTop);
        sky.SetColor("_HorizonColor", NightHorizon);
        sky.SetColor("_GroundColor", NightGround);
        sky.SetFloat("_Exposure", 1f);
        return sky;
    }

    static Material Night(Material day) => new(day) { name = day.name + "-night", color = day.color * NightShade };
}

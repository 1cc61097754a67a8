namespace Strikepoint.Engine;

/// <summary>
/// The scene's look: skybox, ambient light and fog. The values live in the runtime's
/// <see cref="RenderWorld"/> and go back to their defaults whenever a scene is replaced, so each
/// scene builder sets its own.
/// </summary>
public static partial class RenderSettings
{
    static RenderWorld W => Runtime.Current.GetSystem<RenderWorld>();

    /// <summary>
    /// The sky drawn behind everything by cameras that clear to the skybox; null shows the
    /// camera's background colour. The host draws a vertical gradient: "_SkyColor" overhead,
    /// "_HorizonColor" at the horizon, "_GroundColor" below it, the whole multiplied by the
    /// material's main colour ("_Tint" / <see cref="Material.color"/>) and "_Exposure" (default 1),
    /// with soft cloud bands and the main texture (when set, wrapped once around the horizon)
    /// turned by "_Rotation" degrees about the vertical axis.
    /// </summary>
    public static Material? skybox { get => W.skybox; set => W.skybox = value; }

    /// <summary>The directional light to shade with; when null the brightest enabled directional light is used.</summary>
    public static Light? sun { get => W.sun; set => W.sun = value; }

    /// <summary>Ambient light from above (faces pointing up get this).</summary>
    public static Color ambientLight { get => W.ambientSky; set => W.ambientSky = value; }
    public static Color ambientSkyColor { get => W.ambientSky; set => W.ambientSky = value; }

    /// <summary>Ambient light from below (faces pointing down get this; sideways faces a blend).</summary>
    public static Color ambientGroundColor { get => W.ambientGround; set => W.ambientGround = value; }
    public static float ambientIntensity { get => W.ambientIntensity; set => W.ambientIntensity = Math.Max(0f, value); }

    public static bool fog { get => W.fog; set => W.fog = value; }
    public static Color fogColor { get => W.fogColor; set => W.fogColor = value; }
    public static FogMode fogMode { get => W.fogMode; set => W.fogMode = value; }
    public static float fogDensity { get => W.fogDensity; set => W.fogDensity = Math.Max(0f, value); }
    public static float fogStartDistance { get => W.fogStart; set => W.fogStart = value; }
    public static float fogEndDistance { get => W.fogEnd; set => W.fogEnd = value; }
}

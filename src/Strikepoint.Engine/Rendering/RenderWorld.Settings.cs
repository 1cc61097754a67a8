/*
 * Stores the scene's look that RenderSettings reads and writes; one reset method fills in every
 * value, both at construction and from SceneUnloading.
 */
namespace Strikepoint.Engine;

public sealed partial class RenderWorld
{
    internal Material? skybox;
    internal Light? sun;
    internal Color ambientSky, ambientGround;
    internal float ambientIntensity;
    internal bool fog;
    internal Color fogColor;
    internal FogMode fogMode;
    internal float fogDensity, fogStart, fogEnd;

    /// <summary>
    /// The fields have no initialisers, so without this call ambientIntensity and fogEnd would
    /// start at 0.
    /// </summary>
    public RenderWorld() => ResetSettings();

    /// <summary>The defaults: no skybox, a soft blue-grey ambient light, no fog.</summary>
    public void ResetSettings()
    {
        // Any setting left out here would carry over into the next scene.
        skybox = null;
        sun = null;
        ambientSky = new Color(0.50f, 0.55f, 0.65f);
        ambientGround = new Color(0.32f, 0.29f, 0.26f);
        ambientIntensity = 1f;
        fog = false;
        fogColor = new Color(0.62f, 0.70f, 0.80f);
        fogMode = FogMode.ExponentialSquared;
        fogDensity = 0.01f;
        fogStart = 0f;
        fogEnd = 300f;
    }
}

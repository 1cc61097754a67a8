namespace Strikepoint.Engine;

/// <summary>
/// A light source. The host lights the scene with one directional light (<see cref="RenderSettings.sun"/>,
/// else the brightest enabled directional light) and the point lights nearest to the camera.
/// </summary>
public sealed class Light : Behaviour
{
    public LightType type { get; set; } = LightType.Directional;
    public Color color { get; set; } = Color.White;
    public float intensity { get; set; } = 1f;

    /// <summary>Distance at which a point light has faded to nothing.</summary>
    public float range { get; set; } = 10f;

    protected internal override void OnEnable() => Runtime.Current.GetSystem<RenderWorld>().AddLight(this);
    protected internal override void OnDisable() => Runtime.Current.GetSystem<RenderWorld>().RemoveLight(this);
}

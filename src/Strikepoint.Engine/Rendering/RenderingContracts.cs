using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>A material: colour, texture placement, and colours and floats by property name.</summary>
public sealed partial class Material
{
    public string name { get; set; } = "material";
    public Color color { get; set; } = Color.White;
    public Vector2 mainTextureOffset { get; set; }
    public Vector2 mainTextureScale { get; set; } = Vector2.One;
}

/// <summary>Scene-wide look: the skybox material, ambient light and fog.</summary>
public static partial class RenderSettings
{
    public static Material? skybox { get; set; }
}

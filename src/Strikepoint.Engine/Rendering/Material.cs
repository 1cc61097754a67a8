using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// How a surface looks: a colour, an optional texture with offset and scale, an emission colour
/// and named properties. The lit shader multiplies texture × vertex colour × <see cref="color"/>,
/// lights the result with the sun, the ambient light and point lights, adds the emission and
/// fades it into the fog. A colour with alpha below 1 (or <see cref="transparent"/>) is blended.
/// <para>Property names: "_Color", "_Tint", "_TintColor" and "_BaseColor" all read and write
/// <see cref="color"/>; "_EmissionColor" is <see cref="emission"/>; "_MainTex" is
/// <see cref="mainTexture"/> with its offset and scale. Every other name is stored and read back
/// (skybox materials use "_SkyColor", "_HorizonColor", "_GroundColor", "_Rotation" and
/// "_Exposure"; see <see cref="RenderSettings.skybox"/>).</para>
/// </summary>
public sealed partial class Material
{
    Color mainColor = Color.White;
    Color emissionColor = Color.Black;
    Texture2D? texture;
    Vector2 offset;
    Vector2 scale = Vector2.One;
    bool unlitFlag, transparentFlag, doubleSidedFlag;
    Dictionary<string, Color>? colors;
    Dictionary<string, float>? floats;
    Dictionary<string, Texture2D?>? textures;
    Dictionary<string, Vector2>? offsets, scales;

    /// <summary>The renderer whose private copy this is (see <see cref="Renderer.material"/>), else null.</summary>
    internal Renderer? instanceOwner;

    public Material() { }

    public Material(string name, Color color)
    {
        this.name = name;
        mainColor = color;
    }

    /// <summary>A copy of <paramref name="other"/> with all its properties; changing one leaves the other as it was.</summary>
    public Material(Material other)
    {
        name = other.name;
        mainColor = other.mainColor;
        emissionColor = other.emissionColor;
        texture = other.texture;
        offset = other.offset;
        scale = other.scale;
        unlitFlag = other.unlitFlag;
        transparentFlag = other.transparentFlag;
        doubleSidedFlag = other.doubleSidedFlag;
        if (other.colors is not null) colors = new(other.colors);
        if (other.floats is not null) floats = new(other.floats);
        if (other.textures is not null) textures = new(other.textures);
        if (other.offsets is not null) offsets = new(other.offsets);
        if (other.scales is not null) scales = new(other.scales);
    }

    public string name { get; set; } = "material";

    /// <summary>Rises with every change of anything the host draws; static batches are rebuilt from it.</summary>
    public int version { get; private set; }

    public Color color { get => mainColor; set { if (mainColor == value) return; mainColor = value; version++; } }

    /// <summary>Light the surface gives off by itself, added after lighting (black = none).</summary>
    public Color emission { get => emissionColor; set { if (emissionColor == value) return; emissionColor = value; version++; } }

    public Texture2D? mainTexture { get => texture; set { if (texture == value) return; texture = value; version++; } }
    public Vector2 mainTextureOffset { get => offset; set { if (offset == value) return; offset = value; version++; } }
    public Vector2 mainTextureScale { get => scale; set { if (scale == value) return; scale = value; version++; } }

    /// <summary>Drawn at full colour, without light or shade (signs, muzzle flashes, effects).</summary>
    public bool unlit { get => unlitFlag; set { if (unlitFlag == value) return; unlitFlag = value; version++; } }

    /// <summary>Blended even when the colour is opaque (for textures or vertex colours with alpha).</summary>
    public bool transparent { get => transparentFlag; set { if (transparentFlag == value) return; transparentFlag = value; version++; } }

    /// <summary>Both sides of each face are drawn (leaves, flat signs, cloth).</summary>
    public bool doubleSided { get => doubleSidedFlag; set { if (doubleSidedFlag == value) return; doubleSidedFlag = value; version++; } }

    /// <summary>True when the host blends this material.</summary>
    public bool isTransparent => transparentFlag || mainColor.a < 0.999f;

    public override string ToString() => name;
}

/*
 * Reads and writes material values by string name, sending each name down one of two paths.
 * Setters pass built-in names to the material's own properties, whose equality check and version
 * bump then apply; other names live in one dictionary per kind of value, created on the first
 * write. Getters create nothing and answer an unset name with a default for its kind.
 */
using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class Material
{
    /// <summary>
    /// The match is exact and case-sensitive, so "_color" is stored as an ordinary named colour.
    /// </summary>
    static bool IsMainColor(string name) => name is "_Color" or "_Tint" or "_TintColor" or "_BaseColor";
    static bool IsMainTexture(string name) => name is "_MainTex" or "_BaseMap";

    /// <summary>True for the built-in names (main colour, emission, main texture) and for every name set before.</summary>
    public bool HasProperty(string name) =>
        IsMainColor(name) || IsMainTexture(name) || name == "_EmissionColor" ||
        (colors?.ContainsKey(name) ?? false) || (floats?.ContainsKey(name) ?? false) || (textures?.ContainsKey(name) ?? false);

    public void SetColor(string name, Color value)
    {
        if (IsMainColor(name)) { color = value; return; }
        if (name == "_EmissionColor") { emission = value; return; }
        colors ??= new();
        // An equal value leaves the version alone, but a first write is stored even if it equals
        // the getter's default, so HasProperty then finds the name.
        if (colors.TryGetValue(name, out var old) && old == value) return;
        colors[name] = value;
        version++;
    }

    /// <summary>The colour under <paramref name="name"/>; transparent black when it was never set.</summary>
    public Color GetColor(string name)
    {
        if (IsMainColor(name)) return mainColor;
        if (name == "_EmissionColor") return emissionColor;
        return colors is not null && colors.TryGetValue(name, out var c) ? c : Color.Clear;
    }

    public void SetFloat(string name, float value)
    {
        floats ??= new();
        if (floats.TryGetValue(name, out var old) && old == value) return;
        floats[name] = value;
        version++;
    }

    /// <summary>The float under <paramref name="name"/>; 0 when it was never set.</summary>
    public float GetFloat(string name) => floats is not null && floats.TryGetValue(name, out var f) ? f : 0f;

    /// <summary>The float under <paramref name="name"/>, or <paramref name="fallback"/> when it was never set.</summary>
    public float GetFloat(string name, float fallback) => floats is not null && floats.TryGetValue(name, out var f) ? f : fallback;

    /// <summary>
    /// Stored as a float, so whole numbers are exact only up to 16,777,216 either way from zero;
    /// 16,777,217 reads back as 16,777,216.
    /// </summary>
    public void SetInt(string name, int value) => SetFloat(name, value);
    /// <summary>
    /// The cast drops the fraction towards zero: 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);

    public void SetTexture(string name, Texture2D? value)
    {
        if (IsMainTexture(name)) { mainTexture = value; return; }
        textures ??= new();
        // Null is stored as a value, so the name counts as set; the version rises even when the
        // same texture is written again.
        textures[name] = value;
        version++;
    }

    public Texture2D? GetTexture(string name)
    {
        if (IsMainTexture(name)) return texture;
        return textures is not null && textures.TryGetValue(name, out var t) ? t : null;
    }

    public void SetTextureOffset(string name, Vector2 value)
    {
        if (IsMainTexture(name)) { mainTextureOffset = value; return; }
        offsets ??= new();
        offsets[name] = value;
        version++;
    }

    public Vector2 GetTextureOffset(string name) =>
        IsMainTexture(name) ? offset : offsets is not null && offsets.TryGetValue(name, out var v) ? v : Vector2.Zero;

    public void SetTextureScale(string name, Vector2 value)
    {
        if (IsMainTexture(name)) { mainTextureScale = value; return; }
        scales ??= new();
        scales[name] = value;
        version++;
    }

    public Vector2 GetTextureScale(string name) =>
        IsMainTexture(name) ? scale : scales is not null && scales.TryGetValue(name, out var v) ? v : Vector2.One;
}

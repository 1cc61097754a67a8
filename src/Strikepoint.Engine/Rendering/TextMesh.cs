namespace Strikepoint.Engine;

/// <summary>
/// Text in the 3D world that always faces the camera (names over heads, floating numbers).
/// The host draws it at the object's position with <see cref="characterSize"/> world units per
/// line, hidden behind nearer geometry.
/// </summary>
public sealed class TextMesh : Renderer
{
    public string text { get; set; } = "";
    public Color color { get; set; } = Color.White;

    /// <summary>Height of one line of text in world units.</summary>
    public float characterSize { get; set; } = 0.5f;

    /// <summary>Which point of the text block sits at the object's position.</summary>
    public TextAnchor anchor { get; set; } = TextAnchor.MiddleCenter;
}

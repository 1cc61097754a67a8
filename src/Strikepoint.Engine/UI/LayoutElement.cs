namespace Strikepoint.Engine;

/// <summary>Tells a layout group this element's size, or to leave it alone.</summary>
public class LayoutElement : Behaviour
{
    public bool ignoreLayout { get; set; }
    /// <summary>Width a layout gives this element, in reference pixels; below 0 means its own width.</summary>
    public float preferredWidth { get; set; } = -1f;
    public float preferredHeight { get; set; } = -1f;
    /// <summary>Share of the spare width this element takes when its group sets the widths; below 0 means none.</summary>
    public float flexibleWidth { get; set; } = -1f;
    public float flexibleHeight { get; set; } = -1f;
}

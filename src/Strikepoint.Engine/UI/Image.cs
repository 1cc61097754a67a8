namespace Strikepoint.Engine;

/// <summary>
/// A sprite (or a plain rectangle without one) tinted by the colour. With
/// <see cref="fillEnabled"/> only <see cref="fillAmount"/> of it shows: from the left or right
/// (horizontal), the bottom or top (vertical) or as a clock sweep (radial). A sprite with a
/// border draws nine-sliced unless it is filled or keeps its aspect.
/// </summary>
public partial class Image : Graphic
{
    float fill = 1f;

    public Sprite? sprite { get; set; }
    public bool fillEnabled { get; set; }
    public ImageFillMethod fillMethod { get; set; } = ImageFillMethod.Horizontal;
    /// <summary>Share of the image drawn, in [0, 1].</summary>
    public float fillAmount { get => fill; set => fill = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f; }
    /// <summary>Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int fillOrigin { get; set; }
    /// <summary>Radial fills sweep clockwise when true.</summary>
    public bool fillClockwise { get; set; } = true;
    /// <summary>Draws the sprite at its own aspect ratio, centred in the rectangle.</summary>
    public bool preserveAspect { get; set; }
    /// <summary>Scales the nine-slice borders (reference pixels per sprite pixel).</summary>
    public float pixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Whether the host draws it nine-sliced.</summary>
    public bool isSliced => sprite is { hasBorder: true } && !preserveAspect && (!fillEnabled || fillMethod != ImageFillMethod.Radial360);

    /// <summary>The rectangle actually covered, in the space of <paramref name="r"/>: all of it, or the sprite's aspect fitted inside.</summary>
    public Rect GetDrawRect(Rect r)
    {
        if (!preserveAspect || sprite is null || r.width <= 0 || r.height <= 0) return r;
        float aspect = sprite.width / (float)sprite.height;
        float w = r.width, h = r.height;
        if (w / h > aspect) w = h * aspect; else h = w / aspect;
        return new Rect(r.x + (r.width - w) * 0.5f, r.y + (r.height - h) * 0.5f, w, h);
    }
}

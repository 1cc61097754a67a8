/// <summary>
/// Describes a banner: its size in reference pixels and where it sits. A
/// <see cref="customPosition"/> overrides <see cref="position"/>: its y picks the edge (the upper
/// half of the screen means the top strip) and its x the strip's centre.
/// </summary>
public sealed class HouseBannerView
{
    public Vector2 size { get; set; } = new(1100f, 120f);
    public HouseBannerPosition position { get; set; } = HouseBannerPosition.Bottom;
    public AdPosition? customPosition { get; set; }

    /// <summary>Whether the network is drawing this banner now.</summary>
    public bool isShown { get; internal set; }

    internal bool AtTop => customPosition is { } p ? p.y < 0.5 : position == HouseBannerPosition.Top;
    internal float CentreX => customPosition is { } p ? (float)Math.Clamp(p.x, 0.0, 1.0) : 0.5f;
}

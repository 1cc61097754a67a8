namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// What the sun's shadow map says about a piece of geometry: it needs the map per pixel (a shadow
/// edge may cross it), or it is in full sun, or wholly in shadow (then the map need not be read).
/// </summary>
internal enum SunShade
{
    Mixed,
    Lit,
    Dark,
}

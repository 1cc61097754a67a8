/// <summary>
/// The look of the game's screens: a dark field-kit palette (gunmetal panels, olive and khaki
/// details) with one amber accent for what the player should press next.
/// </summary>
public static class UiTheme
{
    public static readonly Color Night = Hex(0x0B0F13);
    public static readonly Color Backdrop = Hex(0x0B0F13, 0.72f);
    public static readonly Color Panel = Hex(0x151B21, 0.94f);
    public static readonly Color PanelRaised = Hex(0x1E262E);
    public static readonly Color PanelSunken = Hex(0x0F1418);
    public static readonly Color Line = Hex(0x33404B);
    public static readonly Color Olive = Hex(0x4E5B35);
    public static readonly Color OliveDark = Hex(0x303920);
    public static readonly Color Khaki = Hex(0xB3A77E);
    public static readonly Color Steel = Hex(0x3A4652);

    public static readonly Color Accent = Hex(0xF2A33A);
    public static readonly Color AccentDeep = Hex(0xC47A1C);
    public static readonly Color AccentText = Hex(0x1A1208);

    public static readonly Color Text = Hex(0xE9EDF0);
    public static readonly Color TextSoft = Hex(0xA3AFB9);
    public static readonly Color TextMuted = Hex(0x66737E);

    public static readonly Color Gold = Hex(0xF5C542);
    public static readonly Color CashGreen = Hex(0x66C96E);
    public static readonly Color Success = Hex(0x6FD67A);
    public static readonly Color Danger = Hex(0xE2584D);
    public static readonly Color Info = Hex(0x5DA9E9);

    /// <summary>Button tints: a touch dim at rest, full colour under the pointer, darker when pressed.</summary>
    public static ColorBlock ButtonTints => new(
        new Color(0.86f, 0.86f, 0.86f),
        Color.White,
        new Color(0.66f, 0.66f, 0.66f),
        new Color(0.86f, 0.86f, 0.86f),
        new Color(0.42f, 0.42f, 0.42f, 0.65f),
        1f, 0.08f);

    /// <summary>Tints for cards whose art must keep its colours: a light lift under the pointer only.</summary>
    public static ColorBlock CardTints => new(
        new Color(0.9f, 0.9f, 0.9f),
        Color.White,
        new Color(0.75f, 0.75f, 0.75f),
        new Color(0.9f, 0.9f, 0.9f),
        new Color(0.5f, 0.5f, 0.5f, 0.9f),
        1f, 0.1f);

    public static Color Hex(int rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);
}

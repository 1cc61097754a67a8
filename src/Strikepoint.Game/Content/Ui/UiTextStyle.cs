/// <summary>How a text looks: size in reference pixels, weight, colour and an optional drop shadow.</summary>
public readonly record struct UiTextStyle(int size, bool bold, Color color, bool shadow = false)
{
    /// <summary>The same style in another colour.</summary>
    public UiTextStyle In(Color c) => this with { color = c };

    /// <summary>The same style at another size.</summary>
    public UiTextStyle Sized(int s) => this with { size = s };

    public static UiTextStyle Display => new(96, true, UiTheme.Text, true);
    public static UiTextStyle Title => new(58, true, UiTheme.Text, true);
    public static UiTextStyle Heading => new(40, true, UiTheme.Text);
    public static UiTextStyle Body => new(30, false, UiTheme.Text);
    public static UiTextStyle Label => new(28, true, UiTheme.Text);
    public static UiTextStyle Caption => new(24, false, UiTheme.TextSoft);
    public static UiTextStyle Tag => new(22, true, UiTheme.Khaki);
}

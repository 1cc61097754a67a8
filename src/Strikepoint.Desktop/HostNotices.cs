namespace Strikepoint.Desktop;

/// <summary>
/// Messages the host itself must put in front of the player (progress not being saved, a full
/// disk, a screenshot saved): a banner for a few seconds, then, for a lasting condition, a small
/// line in a corner until it clears. Keyed, so a repeated failure does not stack banners.
/// </summary>
internal static class HostNotices
{
    internal sealed class Notice
    {
        public required string Key;
        public required string Text;
        public required string Short;
        public double BannerUntil;
    }

    public const double BannerSeconds = 10.0;

    static readonly List<Notice> notices = new();

    /// <summary>The real clock the banners time out against; the window's in the game, settable in tests.</summary>
    public static Func<double> Clock = () => 0.0;

    public static IReadOnlyList<Notice> All => notices;

    /// <summary>
    /// Shows <paramref name="text"/> as a banner; when <paramref name="lasting"/> is given, that
    /// short line stays on screen afterwards until <see cref="Clear"/>. Posting a key again only
    /// updates its text, without a new banner.
    /// </summary>
    public static void Post(string key, string text, string? lasting = null)
    {
        foreach (var n in notices)
        {
            if (n.Key != key) continue;
            n.Text = text;
            n.Short = lasting ?? "";
            return;
        }
        notices.Add(new Notice { Key = key, Text = text, Short = lasting ?? "", BannerUntil = Clock() + BannerSeconds });
    }

    public static void Clear(string key) => notices.RemoveAll(n => n.Key == key);

    /// <summary>Banners still up now, and lasting lines of notices whose banner is gone.</summary>
    public static void Visible(List<string> banners, List<string> lines)
    {
        double now = Clock();
        for (int i = notices.Count - 1; i >= 0; i--)
        {
            var n = notices[i];
            if (now < n.BannerUntil) banners.Add(n.Text);
            else if (n.Short.Length > 0) lines.Add(n.Short);
            else notices.RemoveAt(i);
        }
    }
}

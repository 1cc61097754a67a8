using System.Globalization;

/// <summary>
/// A progress line of fixed text around a number, built once per number: spawners write such
/// lines every few seconds, and a line seen before costs nothing again.
/// </summary>
public sealed class CountedLine(string prefix, string suffix = "")
{
    const int Kept = 256;
    string?[] lines = [];

    public string For(int n)
    {
        if (n < 0 || n >= Kept) return Build(n);
        if (n >= lines.Length) Array.Resize(ref lines, Math.Min(Kept, Math.Max(n + 1, lines.Length * 2)));
        return lines[n] ??= Build(n);
    }

    string Build(int n) => prefix + n.ToString(CultureInfo.InvariantCulture) + suffix;
}

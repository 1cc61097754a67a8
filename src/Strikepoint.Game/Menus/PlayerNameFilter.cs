using System.Globalization;
using System.Text;

/// <summary>
/// Keeps a typed player name fit for the menu: no control or formatting characters (which could
/// break or reverse the line) and at most <see cref="MaxLength"/> characters as the player sees them.
/// </summary>
public static class PlayerNameFilter
{
    public const int MaxLength = 16;

    public static string Clean(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var result = new StringBuilder(name.Length);
        int count = 0;
        var elements = StringInfo.GetTextElementEnumerator(name);
        while (elements.MoveNext() && count < MaxLength)
        {
            string element = elements.GetTextElement();
            if (IsHidden(element)) continue;
            result.Append(element);
            count++;
        }
        return result.ToString();
    }

    static bool IsHidden(string element)
    {
        var category = CharUnicodeInfo.GetUnicodeCategory(element, 0);
        return category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
    }
}

using System.Globalization;
using System.Text;

namespace Strikepoint.Desktop;

/// <summary>
/// Makes a log entry safe for a terminal and a line-based file: one line, and no control bytes.
/// Entries echo text from files (script lines, profile keys), and an escape byte there could
/// recolour, move or clear the terminal of whoever reads the log.
/// </summary>
internal static class LogText
{
    /// <summary>One escaped line: line breaks (a stack trace's) become " | ", other control characters \xNN.</summary>
    public static string Line(string message) => Escape(OneLine(message));

    /// <summary>Keeps an entry on one line: line breaks become " | ".</summary>
    public static string OneLine(string message)
    {
        if (message.IndexOfAny(['\r', '\n']) < 0) return message;
        return string.Join(" | ", message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    /// <summary>C0 and C1 control characters and DEL as \xNN (\t stays readable as \t); everything else as it is.</summary>
    public static string Escape(string text)
    {
        int first = -1;
        for (int i = 0; i < text.Length; i++)
            if (IsControl(text[i])) { first = i; break; }
        if (first < 0) return text;
        var sb = new StringBuilder(text.Length + 16);
        sb.Append(text, 0, first);
        for (int i = first; i < text.Length; i++)
        {
            char c = text[i];
            if (!IsControl(c)) sb.Append(c);
            else if (c == '\t') sb.Append("\\t");
            else sb.Append("\\x").Append(((int)c).ToString("X2", CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    static bool IsControl(char c) => c < 0x20 || c is >= (char)0x7F and <= (char)0x9F;
}

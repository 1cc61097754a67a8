using System.Globalization;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// Passes log lines on, but a line that only repeats the one before it is counted instead of
/// written: some game code reports its state every physics step, which would fill the console
/// and the log file with the same line. The count is written when a different line comes, or on
/// <see cref="Flush"/>.
/// </summary>
internal sealed class RepeatFoldingSink(ILogSink inner) : ILogSink
{
    string? last;
    LogLevel lastLevel;
    int repeats;

    public void Write(LogLevel level, string message)
    {
        if (level == lastLevel && string.Equals(message, last, StringComparison.Ordinal))
        {
            repeats++;
            return;
        }
        Flush();
        last = message;
        lastLevel = level;
        inner.Write(level, message);
    }

    /// <summary>Writes how often the last line repeated, if it did.</summary>
    public void Flush()
    {
        if (repeats == 0) return;
        inner.Write(lastLevel, string.Create(CultureInfo.InvariantCulture, $"(the line above came {repeats} more {(repeats == 1 ? "time" : "times")})"));
        repeats = 0;
    }
}

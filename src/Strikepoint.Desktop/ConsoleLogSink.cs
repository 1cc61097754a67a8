using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Writes log lines to standard output: "[Level] message", one escaped line per entry.</summary>
internal sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message) => Console.Out.WriteLine($"[{level}] {LogText.Line(message)}");
}

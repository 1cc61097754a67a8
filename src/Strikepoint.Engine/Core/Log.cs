namespace Strikepoint.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Receives every line written to <see cref="Log"/>.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The engine's log. Lines go to every registered sink, in registration order.</summary>
public static class Log
{
    static readonly List<ILogSink> sinks = new();

    public static void AddSink(ILogSink sink) { if (!sinks.Contains(sink)) sinks.Add(sink); }
    public static void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes an error line for an exception caught while running game code.</summary>
    public static void Exception(Exception ex, string where) =>
        Write(LogLevel.Error, $"{where}: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");

    public static void Write(LogLevel level, string message)
    {
        for (int i = 0; i < sinks.Count; i++)
        {
            try { sinks[i].Write(level, message); }
            catch (Exception) { /* a failing sink must not take the game down */ }
        }
    }
}

/// <summary>Keeps every line in memory; tests read it.</summary>
public sealed class LogCapture : ILogSink
{
    public readonly record struct Line(LogLevel Level, string Message)
    {
        public override string ToString() => $"[{Level}] {Message}";
    }

    readonly List<Line> lines = new();
    public IReadOnlyList<Line> Lines => lines;
    public IEnumerable<string> Errors => lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);
    public IEnumerable<string> Messages => lines.Select(l => l.Message);

    public void Write(LogLevel level, string message) => lines.Add(new Line(level, message));
    public bool Contains(string text) => lines.Any(l => l.Message.Contains(text, StringComparison.Ordinal));
    public void Clear() => lines.Clear();
}

using System.Globalization;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// Writes log lines to strikepoint.log in the data folder: "time [Level] message", one line per
/// entry, flushed at once so nothing is lost when the process dies. The previous run's log is
/// kept as strikepoint.1.log.
/// </summary>
internal sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "strikepoint.log";

    readonly StreamWriter writer;

    FileLogSink(StreamWriter writer) => this.writer = writer;

    public string Path { get; private init; } = "";

    /// <summary>Opens the log file; null (with the reason) when it cannot be written.</summary>
    public static FileLogSink? Open(string folder, out string? problem)
    {
        problem = null;
        string path = System.IO.Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path)) File.Move(path, System.IO.Path.Combine(folder, "strikepoint.1.log"), overwrite: true);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new FileLogSink(new StreamWriter(stream) { AutoFlush = true }) { Path = path };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = $"Cannot write the log file \"{path}\": {ex.Message}";
            return null;
        }
    }

    public void Write(LogLevel level, string message)
    {
        string stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        writer.WriteLine($"{stamp} [{level}] {OneLine(message)}");
    }

    /// <summary>Keeps an entry on one line: line breaks (a stack trace's) become " | ".</summary>
    public static string OneLine(string message)
    {
        if (message.IndexOfAny(['\r', '\n']) < 0) return message;
        return string.Join(" | ", message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    public void Dispose() => writer.Dispose();
}

using System.Globalization;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// Writes log lines to a file in the data folder: "time [Level] message", one line per entry,
/// flushed at once so nothing is lost when the process dies. When the file cannot be written any
/// more (a full disk), it says so once, stops writing and never throws: the game goes on.
/// </summary>
internal sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "strikepoint.log";

    /// <summary>The log of a second copy that runs while another holds the profile.</summary>
    public const string SecondCopyFileName = "strikepoint.copy.log";

    readonly StreamWriter writer;
    bool broken;

    internal FileLogSink(Stream stream, string path)
    {
        writer = new StreamWriter(stream) { AutoFlush = true };
        Path = path;
    }

    public string Path { get; }

    /// <summary>Raised once, with the reason, when the file stops taking lines.</summary>
    public event Action<string>? Failed;

    /// <summary>
    /// Opens <paramref name="fileName"/> in the folder; the previous run's file is kept beside it
    /// with ".1" before the extension. Null (with the reason) when it cannot be written.
    /// </summary>
    public static FileLogSink? Open(string folder, string fileName, out string? problem)
    {
        problem = null;
        string path = System.IO.Path.Combine(folder, fileName);
        try
        {
            string previous = System.IO.Path.Combine(folder, System.IO.Path.GetFileNameWithoutExtension(fileName) + ".1" + System.IO.Path.GetExtension(fileName));
            if (File.Exists(path)) File.Move(path, previous, overwrite: true);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new FileLogSink(stream, path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = $"Cannot write the log file \"{path}\": {ex.Message}";
            return null;
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (broken) return;
        string stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        try
        {
            writer.WriteLine($"{stamp} [{level}] {LogText.Line(message)}");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Break(ex);
        }
    }

    void Break(Exception ex)
    {
        broken = true;
        Console.Out.WriteLine($"[Warning] The log file {Path} cannot be written any more ({LogText.Line(ex.Message)}); the log goes to the console only");
        Failed?.Invoke(ex.Message);
    }

    /// <summary>Closes the file; lines that could not be written are dropped, never thrown.</summary>
    public void Dispose()
    {
        try { writer.Dispose(); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The buffer holds the lines that failed already; they are lost either way.
        }
    }
}

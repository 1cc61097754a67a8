namespace Strikepoint.Desktop.Tests;

/// <summary>What one run of the host left behind.</summary>
public sealed record HostRun(int ExitCode, string Stdout, string Stderr, IReadOnlyList<string> Screenshots, string DataDir, bool TimedOut, TimeSpan Elapsed)
{
    /// <summary>The engine's error lines written to the console.</summary>
    public IEnumerable<string> ErrorLines => Stdout.Split('\n').Where(l => l.StartsWith("[Error]", StringComparison.Ordinal));

    /// <summary>The log file in the data folder.</summary>
    public string LogFile => Path.Combine(DataDir, "strikepoint.log");

    /// <summary>Everything the run printed, for assertion messages.</summary>
    public override string ToString() => $"exit {ExitCode}{(TimedOut ? " (timed out)" : "")} after {Elapsed.TotalSeconds:F1} s\n--- stdout\n{Stdout}\n--- stderr\n{Stderr}";
}

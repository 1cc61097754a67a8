using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Strikepoint.Desktop.Tests;

/// <summary>
/// Runs the built host (Strikepoint.dll next to the tests) as a child process under the current
/// display, waits for it with a timeout, and hands back exit code, output and screenshots.
/// Each run gets a fresh data folder (profile, log, screenshots) unless the arguments name one.
/// <code>
/// var run = HostProcess.Run("--frames", "120", "--mute");
/// Assert.Equal(0, run.ExitCode);
/// </code>
/// </summary>
public static class HostProcess
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(120);

    /// <summary>True where a window can open: always on Windows and macOS, with DISPLAY (or WAYLAND_DISPLAY) set elsewhere.</summary>
    public static bool HasDisplay =>
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) || RuntimeInformation.IsOSPlatform(OSPlatform.OSX)
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public const string NoDisplayNote = "no display (DISPLAY is not set): window tests need one; run them under `xvfb-run -a dotnet test`";

    /// <summary>The host's main assembly, copied next to the tests by the project reference.</summary>
    public static string HostAssembly => Path.Combine(AppContext.BaseDirectory, "Strikepoint.dll");

    public static HostRun Run(params string[] args) => Run(args, DefaultTimeout);

    /// <summary>
    /// Starts the host with <paramref name="args"/> (plus --data-dir of a fresh folder when the
    /// arguments have none), waits up to <paramref name="timeout"/> (then kills it and reports
    /// <see cref="HostRun.TimedOut"/>), and collects its output.
    /// </summary>
    public static HostRun Run(IEnumerable<string> args, TimeSpan timeout, IReadOnlyDictionary<string, string>? environment = null)
    {
        var list = args.ToList();
        string dataDir;
        int at = list.IndexOf("--data-dir");
        if (at >= 0 && at + 1 < list.Count) dataDir = list[at + 1];
        else
        {
            dataDir = Path.Combine(Path.GetTempPath(), "strikepoint-tests", Guid.NewGuid().ToString("N"));
            list.Add("--data-dir");
            list.Add(dataDir);
        }

        var info = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        info.ArgumentList.Add(HostAssembly);
        foreach (var a in list) info.ArgumentList.Add(a);
        if (environment is not null)
            foreach (var (k, v) in environment) info.Environment[k] = v;

        var stdout = new StringBuilder();
        var stderr = new StringBuilder();
        var clock = Stopwatch.StartNew();
        using var p = new Process { StartInfo = info };
        p.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (stdout) stdout.AppendLine(e.Data); };
        p.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (stderr) stderr.AppendLine(e.Data); };
        p.Start();
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        bool exited = p.WaitForExit(timeout);
        if (!exited)
        {
            try { p.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            p.WaitForExit(5000);
        }
        else p.WaitForExit(); // drains the output readers
        clock.Stop();

        string output;
        lock (stdout) output = stdout.ToString();
        string errors;
        lock (stderr) errors = stderr.ToString();
        var shots = output.Split('\n')
            .Select(l => l.Trim())
            .Where(l => l.StartsWith("screenshot: ", StringComparison.Ordinal))
            .Select(l => l["screenshot: ".Length..])
            .ToList();
        return new HostRun(exited ? p.ExitCode : -1, output, errors, shots, dataDir, !exited, clock.Elapsed);
    }

    /// <summary>The dotnet executable running these tests (so the host runs on the same runtime).</summary>
    static string DotnetHost()
    {
        string? fromSdk = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromSdk) && File.Exists(fromSdk)) return fromSdk;
        string? self = Environment.ProcessPath;
        if (self is not null && Path.GetFileNameWithoutExtension(self).Equals("dotnet", StringComparison.OrdinalIgnoreCase)) return self;
        return "dotnet";
    }
}

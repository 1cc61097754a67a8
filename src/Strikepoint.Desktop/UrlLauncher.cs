using System.Diagnostics;
using System.Runtime.InteropServices;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Opens checked web addresses in the user's browser with the platform's opener, never through a shell.</summary>
internal static class UrlLauncher
{
    /// <summary>The program that opens an address: xdg-open on Linux and BSD, open on macOS, explorer on Windows.</summary>
    public static string Opener =>
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? "explorer.exe" :
        RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? "open" : "xdg-open";

    public static void Open(string url)
    {
        var rt = Runtime.Current;
        try
        {
            var info = new ProcessStartInfo(Opener) { UseShellExecute = false, CreateNoWindow = true };
            info.ArgumentList.Add(url);
            var p = new Process { StartInfo = info, EnableRaisingEvents = true };
            // The opener says by its exit code whether a browser took the address (xdg-open exits 3 without one).
            p.Exited += (_, _) =>
            {
                bool failed = p.ExitCode != 0 && !RuntimeInformation.IsOSPlatform(OSPlatform.Windows);
                p.Dispose();
                if (failed) Application.ReportOpenFailure(rt, url);
            };
            p.Start();
            Log.Info($"Opened {url}");
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"Could not open {url}: {ex.Message}");
            Application.ReportOpenFailure(rt, url);
        }
    }

    /// <summary>For unattended runs: the address is logged, no browser starts.</summary>
    public static void LogOnly(string url) => Log.Info($"Would open {url} (unattended run)");
}

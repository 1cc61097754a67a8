using System.Diagnostics;

namespace Strikepoint.Desktop;

/// <summary>Finds a TrueType face on this machine through fontconfig; nothing is shipped with the game.</summary>
internal static class FontFinder
{
    /// <summary>The file of the first pattern fontconfig resolves to a TrueType or OpenType file, or null.</summary>
    public static string? Find(params string[] patterns)
    {
        foreach (var pattern in patterns)
        {
            var file = Match(pattern);
            if (file is null || !File.Exists(file)) continue;
            var ext = Path.GetExtension(file).ToLowerInvariant();
            if (ext is ".ttf" or ".otf") return file;
        }
        return null;
    }

    static string? Match(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p is null) return null;
            string output = p.StandardOutput.ReadToEnd();
            if (!p.WaitForExit(3000)) { p.Kill(); return null; }
            return p.ExitCode == 0 && output.Length > 0 ? output.Trim() : null;
        }
        catch (Exception)
        {
            return null; // no fontconfig here
        }
    }
}

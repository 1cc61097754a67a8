namespace Strikepoint.Desktop;

/// <summary>The per-user folder for the profile, log, analytics and screenshots.</summary>
internal static class DataFolder
{
    /// <summary>
    /// <paramref name="overridePath"/> when given, else the platform's per-user application data
    /// folder + "Strikepoint". The folder is created; when that fails the temporary folder is
    /// used and <paramref name="problem"/> says why.
    /// </summary>
    public static string Resolve(string? overridePath, out string? problem)
    {
        problem = null;
        string path = overridePath is { Length: > 0 } ? Path.GetFullPath(overridePath) : DefaultPath();
        try
        {
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            string fallback = Path.Combine(Path.GetTempPath(), "Strikepoint");
            problem = $"Cannot use the data folder \"{path}\" ({ex.Message}); using \"{fallback}\" instead";
            Directory.CreateDirectory(fallback);
            return fallback;
        }
    }

    static string DefaultPath()
    {
        foreach (var folder in new[] { Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolder.ApplicationData })
        {
            string root = Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
            if (!string.IsNullOrEmpty(root)) return Path.Combine(root, "Strikepoint");
        }
        return Path.Combine(AppContext.BaseDirectory, "StrikepointData");
    }
}

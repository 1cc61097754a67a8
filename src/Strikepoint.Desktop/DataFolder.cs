namespace Strikepoint.Desktop;

/// <summary>The per-user folder for the profile, log, analytics and screenshots.</summary>
internal static class DataFolder
{
    /// <summary>
    /// <paramref name="overridePath"/> when given, else the platform's per-user application data
    /// folder + "Strikepoint". The folder is created. When that fails, a fresh folder of this
    /// session's own (owner-only, never a shared fixed name another user could have made first)
    /// is used and <paramref name="problem"/> says why; progress kept there is gone with it. Null
    /// when not even that folder can be made.
    /// </summary>
    public static string? Resolve(string? overridePath, out string? problem)
    {
        problem = null;
        string path;
        try
        {
            path = overridePath is { Length: > 0 } ? Path.GetFullPath(overridePath) : DefaultPath();
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            string wanted = overridePath is { Length: > 0 } ? overridePath : "the data folder";
            try
            {
                string fallback = Directory.CreateTempSubdirectory("Strikepoint-").FullName;
                problem = $"Cannot use the data folder \"{wanted}\" ({ex.Message}); this session uses \"{fallback}\" and its progress will not be kept";
                return fallback;
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                problem = $"Cannot use the data folder \"{wanted}\" ({ex.Message}) nor a temporary one ({again.Message}); nothing is saved this session";
                return null;
            }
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

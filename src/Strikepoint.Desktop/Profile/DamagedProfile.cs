namespace Strikepoint.Desktop;

/// <summary>Moves a damaged profile (with its log and index files) aside; nothing is deleted.</summary>
internal static class DamagedProfile
{
    static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>Renames path to path.damaged-&lt;local time&gt; (the -wal and -shm files follow) and returns the new name.</summary>
    public static string MoveAside(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (int n = 2; TakenAny(target); n++) target = $"{path}.damaged-{stamp}-{n}";

        // Companions keep the names SQLite looks for, so the moved set still opens together.
        foreach (var suffix in Companions)
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        if (File.Exists(path)) File.Move(path, target);
        return target;
    }

    static bool TakenAny(string target)
    {
        if (File.Exists(target)) return true;
        foreach (var suffix in Companions)
            if (File.Exists(target + suffix)) return true;
        return false;
    }
}

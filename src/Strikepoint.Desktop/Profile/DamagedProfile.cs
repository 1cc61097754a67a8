namespace Strikepoint.Desktop;

/// <summary>Moves a damaged profile (with its log and index files) aside; nothing is deleted.</summary>
internal static class DamagedProfile
{
    static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>Renames path to path.damaged-&lt;local time&gt; (the -wal and -shm files follow) and returns the new name.</summary>
    public static string MoveAside(string path)
    {
        var target = FreeTarget(path);
        MoveCompanions(path, target);
        MoveMain(path, target);
        return target;
    }

    /// <summary>True when a -wal or -shm file lies beside the profile.</summary>
    public static bool HasCompanions(string path) => Companions.Any(s => File.Exists(path + s));

    /// <summary>path.damaged-&lt;local time&gt;, numbered when a set of that name exists already.</summary>
    public static string FreeTarget(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (int n = 2; TakenAny(target); n++) target = $"{path}.damaged-{stamp}-{n}";
        return target;
    }

    /// <summary>Moves only the -wal and -shm files: they keep the names SQLite looks for, so a moved set still opens together.</summary>
    public static void MoveCompanions(string path, string target)
    {
        foreach (var suffix in Companions)
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
    }

    public static void MoveMain(string path, string target)
    {
        if (File.Exists(path)) File.Move(path, target);
    }

    static bool TakenAny(string target)
    {
        if (File.Exists(target)) return true;
        foreach (var suffix in Companions)
            if (File.Exists(target + suffix)) return true;
        return false;
    }
}

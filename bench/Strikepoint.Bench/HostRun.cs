using System.Runtime.InteropServices;
using Strikepoint.Desktop;

namespace Strikepoint.Bench;

/// <summary>Runs the real host in this process on one scene (the menu, or a campaign mission in a world) and returns its frame statistics.</summary>
public static class HostRun
{
    public static bool HasDisplay(string bench)
    {
        bool display = RuntimeInformation.IsOSPlatform(OSPlatform.Windows) || RuntimeInformation.IsOSPlatform(OSPlatform.OSX)
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (!display) Console.WriteLine($"{bench}: no display (DISPLAY is not set); run it under xvfb-run -a");
        return display;
    }

    /// <summary>
    /// The menu (world null) or level 1 of the campaign in <paramref name="world"/>, started from its
    /// briefing with Enter and left to the enemies. The first <paramref name="skip"/> frames settle
    /// the scene and are left out of the figures. Every run starts from a new profile, whose first
    /// menu asks for an operator: the same Enter confirms it, so the main menu is what is measured.
    /// </summary>
    internal static FrameStats? Run(EnvironmentType? world, int frames, int skip = 120)
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "strikepoint-bench-host");
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        Directory.CreateDirectory(dataDir);
        string script = Path.Combine(dataDir, "start.txt");
        File.WriteAllText(script, "40 key Enter\n");
        GameHost.RuntimeStarted = world is not { } w ? null : () =>
        {
            EnumHolder.Instance.modeType = ModeType.Campaign;
            EnumHolder.Instance.environmentType = w;
            GameManager.Instance.currentLevelNumber = 1;
        };
        var args = new List<string>
        {
            "--scene", world is null ? "MenuScene" : "GamePlay", "--frames", (frames + skip).ToString(), "--no-vsync", "--mute",
            "--seed", "7", "--size", "1280x720", "--data-dir", dataDir, "--fixed-step", "0.0166", "--no-ads",
        };
        args.AddRange(["--script", script]);
        GameHost.SettleFrames = skip;
        var output = Console.Out;
        Console.SetOut(TextWriter.Null);
        try { Strikepoint.Desktop.Program.Main(args.ToArray()); }
        finally { Console.SetOut(output); }
        return GameHost.LastStats;
    }
}

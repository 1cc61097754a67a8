using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Strikepoint.Bench;

/// <summary>
/// Frames per second of the real host drawing a mission in each world at 1280x720 (software GL
/// under Xvfb here), started from its briefing: one host process per world, with its frame
/// statistics (mean, p50, p95 frame times, draw calls and triangles per frame) printed per world.
/// Needs a display: `xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project
/// bench/Strikepoint.Bench -- worlds [frames]`.
/// </summary>
public static class WorldRenderBench
{
    static readonly string[] Worlds = ["City", "Moscow", "Jungle", "Death_Match", "Desert"];

    public static void Run(string[] args)
    {
        bool display = RuntimeInformation.IsOSPlatform(OSPlatform.Windows) || RuntimeInformation.IsOSPlatform(OSPlatform.OSX)
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (!display)
        {
            Console.WriteLine("worlds: no display (DISPLAY is not set); run it under xvfb-run -a");
            return;
        }
        string frames = args.Length > 0 && int.TryParse(args[0], out int n) && n > 0 ? n.ToString() : "900";
        string host = typeof(Strikepoint.Desktop.Program).Assembly.Location;
        string script = Path.Combine(Path.GetTempPath(), "strikepoint-bench-worlds.txt");
        // the first level opens with a cut scene: the first Return skips it, the second starts the mission
        File.WriteAllLines(script, ["20 key Return", "60 key Return"]);
        Console.WriteLine($"worlds: a mission in each world, 1280x720, {frames} frames, no vsync (target 60 fps)");
        foreach (var world in Worlds)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { host, "--scene", "GamePlay", "--frames", frames, "--script", script, "--stats", "--no-vsync", "--mute",
                "--seed", "7", "--no-ads", "--size", "1280x720", "--data-dir", Path.Combine(Path.GetTempPath(), "strikepoint-bench-" + world) })
                start.ArgumentList.Add(a);
            start.Environment["STRIKEPOINT_WORLD"] = world;
            start.Environment["STRIKEPOINT_EASY"] = "1";
            using var p = Process.Start(start)!;
            var err = p.StandardError.ReadToEndAsync();
            var lines = p.StandardOutput.ReadToEnd().Split('\n');
            p.WaitForExit();
            _ = err.Result;
            Console.WriteLine($"== {world}");
            foreach (var line in lines)
                if (line.StartsWith("frame ms") || line.StartsWith("fps") || line.StartsWith("draw calls") || line.StartsWith("triangles") || line.StartsWith("cpu ms"))
                    Console.WriteLine("  " + line.Trim());
        }
        File.Delete(script);
    }
}

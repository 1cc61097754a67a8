using System.Runtime.InteropServices;

namespace Strikepoint.Bench;

/// <summary>
/// Frames per second of the real host drawing 2,000 static boxes and 100 moving objects at
/// 1280x720 (the host's hidden --bench-scene option), run in this process, with the host's frame
/// statistics and draw calls printed at the end. Needs a display: `xvfb-run -a dotnet run -c Release
/// --project bench/Strikepoint.Bench -- render [frames]`.
/// </summary>
public static class RenderBench
{
    public static void Run(string[] args)
    {
        bool display = RuntimeInformation.IsOSPlatform(OSPlatform.Windows) || RuntimeInformation.IsOSPlatform(OSPlatform.OSX)
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (!display)
        {
            Console.WriteLine("render: no display (DISPLAY is not set); run it under xvfb-run -a");
            return;
        }
        string frames = args.Length > 0 && int.TryParse(args[0], out int n) && n > 0 ? n.ToString() : "900";
        string dataDir = Path.Combine(Path.GetTempPath(), "strikepoint-bench");
        Console.WriteLine($"render: {Strikepoint.Desktop.BenchScene.StaticBoxes:N0} static boxes + {Strikepoint.Desktop.BenchScene.MovingObjects} moving objects, 1280x720, {frames} frames, no vsync (target 60 fps)");
        int code = Strikepoint.Desktop.Program.Main(["--bench-scene", "--frames", frames, "--stats", "--no-vsync", "--mute", "--seed", "7", "--size", "1280x720", "--data-dir", dataDir]);
        if (code != 0) Console.WriteLine($"render: the host exited with {code}");
    }
}

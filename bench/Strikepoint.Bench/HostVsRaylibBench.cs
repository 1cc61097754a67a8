namespace Strikepoint.Bench;

/// <summary>
/// The host against a bare raylib loop doing the same work (see <see cref="BareRaylibLoop"/>), in
/// one process run, for the menu, the City and the Jungle, over a few interleaved rounds (the
/// order flips each round, so a load change hurts both sides alike). Two ratios, each 1.0 at
/// parity and above 1 when the host is the cheaper: frames per second (host / bare), which
/// swings with the machine's load, and CPU time per frame (bare / host), which does much less.
/// The target is 0.95. Needs a display: `xvfb-run --server-num=N -s "-screen 0 1280x720x24"
/// dotnet run -c Release --project bench/Strikepoint.Bench -- host-vs-raylib [frames] [rounds]`.
/// </summary>
public static class HostVsRaylibBench
{
    public static void Run(string[] args)
    {
        if (!HostRun.HasDisplay("host-vs-raylib")) return;
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) && n > 0 ? n : 600;
        int rounds = args.Length > 1 && int.TryParse(args[1], out int r) && r > 0 ? r : 3;
        var worlds = new EnvironmentType?[] { null, EnvironmentType.City, EnvironmentType.Jungle };
        var work = new BareRaylibLoop.Work?[worlds.Length];
        var fpsRatios = new List<double>[worlds.Length];
        var cpuRatios = new List<double>[worlds.Length];
        for (int i = 0; i < worlds.Length; i++) { fpsRatios[i] = []; cpuRatios[i] = []; }
        Console.WriteLine("cpu: process CPU ms per frame (software GL shades on threads of its own), loop: the thread running the frame loop");
        for (int round = 0; round < rounds; round++)
        {
            for (int i = 0; i < worlds.Length; i++)
            {
                string name = worlds[i]?.ToString() ?? "menu";
                bool hostFirst = round % 2 == 0 || work[i] is null;
                BareRaylibLoop.Result bare = default;
                if (!hostFirst) bare = BareRaylibLoop.Run(work[i]!.Value, frames);
                var stats = HostRun.Run(worlds[i], frames);
                if (stats is null) { Console.WriteLine($"{name}: the host did not run"); continue; }
                var m = stats.Means();
                var cpu = stats.CpuPerFrame();
                work[i] ??= new BareRaylibLoop.Work(m.meshDraws, m.triangles, m.quads, m.glyphs, m.area);
                if (hostFirst) bare = BareRaylibLoop.Run(work[i]!.Value, frames);
                double fpsRatio = m.fps / bare.Fps, cpuRatio = bare.ProcessCpuMs / cpu.process;
                fpsRatios[i].Add(fpsRatio);
                cpuRatios[i].Add(cpuRatio);
                Console.WriteLine($"{name,-7} host {m.fps,6:F1} fps, cpu {cpu.process,5:F2} ms, loop {cpu.loopThread,5:F2} ms | " +
                                  $"bare {bare.Fps,6:F1} fps, cpu {bare.ProcessCpuMs,5:F2} ms, loop {bare.ThreadCpuMs,5:F2} ms | " +
                                  $"ratio fps {fpsRatio:F2}, cpu {cpuRatio:F2}, loop {bare.ThreadCpuMs / cpu.loopThread:F2}" +
                                  (round == 0 ? $"  (work: {m.meshDraws:F0} mesh draws, {m.triangles:F0} triangles, {m.uiDraws:F0} UI draws of {m.quads:F0} quads and {m.glyphs:F0} glyphs, {m.area / (1280 * 720):F2} screens of fill)" : ""));
            }
        }
        Console.WriteLine($"medians over {rounds} rounds:");
        for (int i = 0; i < worlds.Length; i++)
            Console.WriteLine($"{worlds[i]?.ToString() ?? "menu",-7} ratio fps {Median(fpsRatios[i]):F2}, cpu {Median(cpuRatios[i]):F2}");
    }

    static double Median(List<double> values)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}

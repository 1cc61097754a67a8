namespace Strikepoint.Bench;

/// <summary>
/// The host's frame rate against a bare raylib loop doing the same work (see <see cref="BareRaylibLoop"/>),
/// in one process run, for the menu, the City and the Jungle: the ratio should be at least 0.95.
/// Needs a display: `xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Strikepoint.Bench -- host-vs-raylib [frames]`.
/// </summary>
public static class HostVsRaylibBench
{
    public static void Run(string[] args)
    {
        if (!HostRun.HasDisplay("host-vs-raylib")) return;
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) && n > 0 ? n : 600;
        foreach (var world in new EnvironmentType?[] { null, EnvironmentType.City, EnvironmentType.Jungle })
        {
            var stats = HostRun.Run(world, frames);
            if (stats is null) { Console.WriteLine($"{world?.ToString() ?? "menu"}: the host did not run"); continue; }
            var m = stats.Means();
            double bare = BareRaylibLoop.Fps(new BareRaylibLoop.Work(m.meshDraws, m.triangles, m.quads, m.glyphs, m.area), frames);
            Console.WriteLine($"{world?.ToString() ?? "menu",-8} host {m.fps,6:F1} fps  bare raylib {bare,6:F1} fps  ratio {m.fps / bare:F2}  " +
                              $"(work: {m.meshDraws:F0} mesh draws, {m.triangles:F0} triangles, {m.uiDraws:F0} UI draws of {m.quads:F0} quads and {m.glyphs:F0} glyphs)");
        }
    }
}

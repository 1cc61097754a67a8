namespace Strikepoint.Bench;

/// <summary>
/// Frames per second of the real host in the menu and in a campaign mission of every world
/// (1280x720, no vsync, fixed game step), with what it drew. Needs a display (xvfb-run).
/// </summary>
public static class HostFpsBench
{
    public static void Run(string[] args)
    {
        if (!HostRun.HasDisplay("host-fps")) return;
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) && n > 0 ? n : 600;
        var worlds = new List<EnvironmentType?> { null };
        foreach (var w in EnvironmentCatalog.All) worlds.Add(w);
        foreach (var world in worlds)
        {
            var stats = HostRun.Run(world, frames);
            if (stats is null) { Console.WriteLine($"{world?.ToString() ?? "menu"}: the host did not run"); continue; }
            var m = stats.Means();
            var cpu = stats.CpuPerFrame();
            Console.WriteLine($"{world?.ToString() ?? "menu",-12} {m.fps,6:F1} fps  cpu {cpu.process,5:F2} ms/frame (loop thread {cpu.loopThread:F2})  {m.meshDraws,5:F0} mesh draws  {m.triangles,7:F0} triangles  {m.uiDraws,4:F0} UI draws ({m.quads:F0} quads, {m.glyphs:F0} glyphs, {m.area / (1280 * 720):F2} screens of fill)");
        }
    }
}

/*
 * Turns the command line into one benchmark run. Main looks the first argument up in a table of
 * names, each with a line of help and the method to call, and hands the remaining arguments to
 * that method. Arguments that open with a dash skip the table and go whole to BenchmarkDotNet,
 * which is also reachable by a name of its own. Without a usable name the table is printed as
 * help.
 */
namespace Strikepoint.Bench;

/// <summary>
/// Runs one benchmark by name: `dotnet run -c Release --project bench/Strikepoint.Bench -- NAME`.
/// The micro benchmarks run on BenchmarkDotNet with its memory diagnoser: `-- micro --filter '*Audio*'`
/// (or BenchmarkDotNet's own options straight away, `-- --filter '*'`).
/// </summary>
public static class Program
{
    /// <summary>
    /// Main looks names up here and lists them from here, so one new entry makes a benchmark both
    /// callable and visible in the help. Keys ignore case: `Physics` and `physics` reach the same
    /// entry.
    /// </summary>
    static readonly Dictionary<string, (string what, Action<string[]> run)> benches = new(StringComparer.OrdinalIgnoreCase)
    {
        ["micro"] = ("BenchmarkDotNet micro benchmarks with the memory diagnoser (audio voice, path query, engine frame); its options follow, e.g. --filter '*Path*'", Micro),
        ["engine-frame"] = ("frame cost of 10,000 updating behaviours and 10,000 live routines; bytes allocated per frame", EngineFrameBench.Run),
        ["render"] = ("host fps under software GL at 1280x720: 2,000 static boxes + 100 moving objects; draw calls (needs a display)", RenderBench.Run),
        ["worlds"] = ("host fps, draw calls and triangles of a mission in each of the five worlds at 1280x720 (needs a display)", WorldRenderBench.Run),
        ["animator"] = ("frame cost of 1,000 animators with clips, events and transitions; bytes allocated per frame", AnimatorBench.Run),
        ["robots"] = ("logic cost per frame of 30 combat robots patrolling, chasing and firing slugs at a running player", RobotsBench.Run),
        ["enemies"] = ("logic cost and bytes per frame of 30 and 300 enemies fighting a running player, to a fixed number of shots; [count] [shots]", EnemiesBench.Run),
        ["menu-scene"] = ("build time of the first scene and the menu (cold and warm) and the menu's logic cost per frame", MenuSceneBench.Run),
        ["gameplay-scene"] = ("build time of the gameplay scene; logic cost and bytes per frame of a running zombie mission, and of its waves falling and coming back from the pool", GamePlaySceneBench.Run),
        ["soak"] = ("a long session: N missions (default 20) fought and left, with the heap and error lines after each", SoakBench.Run),
        ["mission-frame"] = ("logic cost and bytes per frame of a running mission: 30 enemies fighting, the mission and bomb clocks, the planting bar", MissionFrameBench.Run),
        ["physics"] = ("physics step with 100, 1,000 and 5,000 moving bodies: triggers and contacts, growth against the body count", PhysicsBench.Run),
        ["forms"] = ("logic per frame of the city mission: 10 traffic cars driving, the player driving, 30 enemies", FormsBench.Run),
        ["balance"] = ("a bot with human limits plays each campaign level (and level 1 of every mode with 'all'): win rate and time per level", BalanceBench.Run),
        ["host-fps"] = ("host fps in the menu and a mission of every world, with its 3D and UI work (needs a display)", HostFpsBench.Run),
        ["host-vs-raylib"] = ("host fps against a bare raylib loop doing the same draws, menu, City and Jungle, as a ratio (needs a display)", HostVsRaylibBench.Run),
        ["guide-line"] = ("the guide line's path query alone, and a mission's logic cost per frame with the line drawing against paused", GuideLineBench.Run),
        ["nav-paths"] = ("path queries across a 200 m city-like map: bake time, median and spread per query", NavBench.Run),
    };

    /// <summary>
    /// The switcher collects the benchmark classes of this whole assembly by reflection, so a new
    /// one needs no entry in the table; the arguments then filter them.
    /// </summary>
    static void Micro(string[] args) => BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

    public static int Main(string[] args)
    {
        // This test comes before the lookup because an option such as `--filter` is no key in the
        // table and would end in the help text.
        if (args.Length > 0 && args[0].StartsWith('-'))
        {
            Micro(args);
            return 0;
        }
        if (args.Length == 0 || !benches.TryGetValue(args[0], out var bench))
        {
            // Reached with no argument and with an unknown name alike; the exit code tells them
            // apart, 0 for the plain listing and 1 for a name that was not found.
            Console.WriteLine("benchmarks:");
            foreach (var (name, (what, _)) in benches) Console.WriteLine($"  {name,-16} {what}");
            return args.Length == 0 ? 0 : 1;
        }
        // The name is cut off, so each benchmark finds its own first argument at index 0: `physics
        // 500` calls PhysicsBench.Run with just "500", which it takes as the number of steps.
        bench.run(args[1..]);
        return 0;
    }
}

/*
 * Costs the guide line in two ways on one running level: the path query alone, repeated between
 * two fixed points, and whole mission frames under both pause settings. Run picks mode, world and
 * level before it loads the scene, starts the mission through its start button and lets it play
 * on. Both measurements then use that same runtime, and the figures go to the console.
 */
using System.Diagnostics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// The guide line's path query, asked every physics step: its cost alone, and the running
/// mission's logic cost per frame with the line drawing against the same mission with it paused.
/// </summary>
public static class GuideLineBench
{
    public static void Run(string[] args)
    {
        using var rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        Analytics.Sink = new MemoryAnalyticsSink();
        GameScenes.RegisterAll(rt);
        // A reach level: the line runs from the player to a marker 20 m on, round the blocks.
        EnumHolder.Instance.modeType = ModeType.Campaign;
        EnumHolder.Instance.environmentType = EnvironmentType.City;
        GameManager.Instance.currentLevelNumber = 7;
        rt.LoadSceneNow(GamePlayScene.SceneName);
        GameObject.FindWithTag("Player")!.GetComponent<Health>()!.invulnerable = true;
        rt.Tick(1f / 60f);
        foreach (var b in EngineObject.FindObjectsOfType<Button>())
            if (b.gameObject.name == "Start Button") b.onClick.Invoke();
        // 600 ticks of 1/60 s give the mission ten seconds of game time before anything is timed.
        for (int i = 0; i < 60 * 10; i++) rt.Tick(1f / 60f);

        var guide = EngineObject.FindObjectOfType<AutoPathDrawerMD>()!;
        // The far end of the route: the longest line this level draws.
        var end = LevelHandler.Instance!.level7.LevelObjects[^1]!.transform;
        guide.ChangeDestination(end);
        // Both ends are read once and no tick runs during the loop, so all 20,000 queries ask for
        // the same route.
        var from = guide.playerPos!.position + guide.playerPosOffset;
        var to = end.position;
        var path = new NavMeshPath();
        const int queries = 20_000;
        var times = new double[queries];
        // Read after the path and the array of times exist, so the count leaves those two buffers
        // out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < queries; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path);
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds * 1000.0;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        Console.WriteLine($"guide path query ({path.cornerCount} corners, {path.length:F0} m of path for {Vector3Distance(from, to):F0} m straight): median {times[queries / 2]:F1} us  p95 {times[queries * 95 / 100]:F1} us  allocated {bytes / (double)queries:F1} B/query; at 50 steps a second {times[queries / 2] * 50 / 1000:F3} ms of every second");

        FrameMeter.Measure(rt, frames: 2000); // warm-up
        FrameMeter.Result? drawing = null, paused = null;
        // Each round measures both settings and the lowest median of each is kept, so a busy spell
        // on the machine distorts the comparison less.
        for (int round = 0; round < 3; round++)
        {
            guide.PauseDrawing(true);
            var d = FrameMeter.Measure(rt, frames: 1500);
            guide.PauseDrawing(false);
            var p = FrameMeter.Measure(rt, frames: 1500);
            if (drawing is null || d.MedianMs < drawing.Value.MedianMs) drawing = d;
            if (paused is null || p.MedianMs < paused.Value.MedianMs) paused = p;
        }
        Console.WriteLine($"mission frame, guide line drawing (best of 3): {drawing}");
        Console.WriteLine($"mission frame, guide line paused (best of 3):  {paused}");
        // The floor of 1e-9 avoids a division by zero. A gap in ms times 100 is a percentage of 1
        // ms: 0.02 ms prints as 2.0 %.
        Console.WriteLine($"drawing / paused median: {drawing!.Value.MedianMs / Math.Max(1e-9, paused!.Value.MedianMs):F2}; the line's share of the 1 ms logic budget: {(drawing.Value.MedianMs - paused.Value.MedianMs) * 100:F1} %");
    }

    static float Vector3Distance(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => System.Numerics.Vector3.Distance(a, b);
}

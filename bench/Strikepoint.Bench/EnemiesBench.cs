using System.Diagnostics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// Logic cost per frame of a fight (<see cref="FightYard"/>): 30 or 300 live enemies (two thirds
/// soldiers, the rest snipers and zombies) chasing, shooting and clawing a player who runs a
/// circle. The player is moved between frames, outside the figure. Each run lasts until the
/// enemies have fired a fixed number of shots, so runs repeat: `enemies [count] [shots]`.
/// </summary>
public static class EnemiesBench
{
    public static void Run(string[] args)
    {
        int count = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 30;
        int shots = args.Length > 1 && int.TryParse(args[1], out int s) ? s : count * 20;
        foreach (var c in args.Length > 0 ? [count] : new[] { 30, 300 }) Measure(c, args.Length > 1 ? shots : c * 20);
    }

    static void Measure(int count, int shotTarget)
    {
        using var rt = new Runtime(new RuntimeOptions { CaptureLog = false, Seed = 7 });
        rt.GetSystem<AudioSystem>().backend = new NullAudioBackend();
        var yard = FightYard.Build(count);
        const float dt = 1f / 60f;
        for (int i = 0; i < 1200; i++) { yard.MovePlayer(dt); rt.Tick(dt); } // close in and start the fight
        int startShots = yard.ShotsFired, startClaws = yard.MeleeHits;
        var times = new List<double>(20000);
        long bytes = 0;
        while (yard.ShotsFired - startShots < shotTarget && times.Count < 60 * 600)
        {
            yard.MovePlayer(dt);
            long b = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            rt.Tick(dt);
            times.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - b;
        }
        times.Sort();
        int chasing = 0;
        foreach (var e in yard.enemies) if (e.state is EnemyState.Chase or EnemyState.Attack) chasing++;
        Console.WriteLine($"enemies {count,4}: {yard.ShotsFired - startShots} shots and {yard.MeleeHits - startClaws} claws in {times.Count} frames, {chasing} chasing or attacking; " +
                          $"logic per frame median {times[times.Count / 2]:F3} ms  p95 {times[times.Count * 95 / 100]:F3} ms  allocated {bytes / (double)times.Count:F1} B/frame");
    }
}

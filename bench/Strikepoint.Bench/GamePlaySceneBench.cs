using System.Diagnostics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// The gameplay scene as the menus start it: how long building it takes (the first build also
/// plans the five worlds and renders the music), and the logic cost and bytes per frame of a
/// running zombie mission with its first wave of eight out and hunting the player.
/// </summary>
public static class GamePlaySceneBench
{
    public static void Run(string[] args)
    {
        using var rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        Analytics.Sink = new MemoryAnalyticsSink();
        rt.RegisterScene("First", static () => { });
        rt.RegisterScene("Menu", static () => { });
        rt.RegisterScene(GamePlayScene.SceneName, GamePlayScene.Build);
        EnumHolder.Instance.modeType = ModeType.Zombie;
        EnumHolder.Instance.environmentType = EnvironmentType.City;
        GameManager.Instance.currentLevelNumber = 10;

        var clock = Stopwatch.StartNew();
        rt.LoadSceneNow(GamePlayScene.SceneName);
        double first = clock.Elapsed.TotalMilliseconds;
        var builds = new double[5];
        for (int i = 0; i < builds.Length; i++)
        {
            clock.Restart();
            rt.LoadSceneNow(GamePlayScene.SceneName);
            builds[i] = clock.Elapsed.TotalMilliseconds;
        }
        Array.Sort(builds);
        Console.WriteLine($"gameplay scene build: first {first:F0} ms, then median {builds[builds.Length / 2]:F1} ms, {rt.ObjectCount} objects");

        var player = GameObject.FindWithTag("Player")!.GetComponent<Health>()!;
        player.invulnerable = true;
        rt.Tick(1f / 60f);
        foreach (var b in EngineObject.FindObjectsOfType<Button>())
            if (b.gameObject.name == "Start Button") b.onClick.Invoke();
        for (int i = 0; i < 60 * 20; i++) rt.Tick(1f / 60f); // the horde nests have their first walkers out
        var result = FrameMeter.Measure(rt, frames: 2000);
        Console.WriteLine($"running zombie mission ({EnemyRegistry.Current.LiveCount} enemies, HUD, panels, pick-ups) {result}");
        Waves(rt);
    }

    /// <summary>
    /// The same mission with every walker in reach falling twice a second (the kills are the
    /// driver, outside the figure): the later waves come from the pool. The last zombie is left
    /// standing, so the end panels stay out of it.
    /// </summary>
    static void Waves(Runtime rt)
    {
        rt.LoadSceneNow(GamePlayScene.SceneName);
        var player = GameObject.FindWithTag("Player")!;
        player.GetComponent<Health>()!.invulnerable = true;
        rt.Tick(1f / 60f);
        foreach (var b in EngineObject.FindObjectsOfType<Button>())
            if (b.gameObject.name == "Start Button") b.onClick.Invoke();
        var gm = GameManager.Instance;
        var standing = new List<EnemyAI>(64);
        int frame = 0;
        void Kill()
        {
            if (frame++ % 30 != 0) return;
            standing.Clear();
            standing.AddRange(EnemyRegistry.Current.Live);
            foreach (var e in standing)
                if (gm.enemiesDied < gm.totalEnemies - 1) e.health!.TakeDamage(1e6f, player.transform.position);
        }
        // past the half-way alert, a one-time show
        while (gm.enemiesDied < gm.totalEnemies / 2 + 3 && frame < 60 * 120) { Kill(); rt.Tick(1f / 60f); }
        var pool = EnemyPool.Current;
        int died = gm.enemiesDied, built = pool.Built, revived = pool.Revived;
        var result = FrameMeter.Measure(rt, frames: 1200, between: Kill);
        Console.WriteLine($"zombie waves falling ({gm.enemiesDied - died} kills, {pool.Revived - revived} sent in again from the pool, {pool.Built - built} built) {result}");
    }
}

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
        for (int i = 0; i < 60 * 20; i++) rt.Tick(1f / 60f); // the first wave of eight is out
        var result = FrameMeter.Measure(rt, frames: 2000);
        Console.WriteLine($"running zombie mission ({EnemyRegistry.Current.LiveCount} enemies, HUD, panels, pick-ups) {result}");
    }
}

using System.Diagnostics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// How long the first scene and the menu take to build (cold, painting every sprite and model,
/// then warm), and the menu's logic cost per frame with its panels, backdrop and music running.
/// </summary>
public static class MenuSceneBench
{
    public static void Run(string[] args)
    {
        using var rt = new Runtime(new RuntimeOptions { ScreenWidth = 1920, ScreenHeight = 1080, CaptureLog = false });
        GameScenes.RegisterAll(rt);
        Prefs.SetInt("AvatarCalled", 1);
        var clock = Stopwatch.StartNew();
        rt.LoadSceneNow(0);
        double first = clock.Elapsed.TotalMilliseconds;
        clock.Restart();
        rt.LoadSceneNow(MenuScene.SceneName);
        double menuCold = clock.Elapsed.TotalMilliseconds;
        const int builds = 10;
        clock.Restart();
        for (int i = 0; i < builds; i++) rt.LoadSceneNow(MenuScene.SceneName);
        double menuWarm = clock.Elapsed.TotalMilliseconds / builds;
        Console.WriteLine($"first scene build: {first:F1} ms");
        Console.WriteLine($"menu build, cold (paints sprites, art, portraits, weapon models): {menuCold:F1} ms");
        Console.WriteLine($"menu build, warm: {menuWarm:F1} ms");

        // past the first visit's one-time events (the banner at 2 s, the play hint that goes at 6.5 s)
        rt.Advance(8f);
        const int frames = 600;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        clock.Restart();
        for (int i = 0; i < frames; i++) rt.Tick(1 / 60f);
        double perFrame = clock.Elapsed.TotalMilliseconds / frames;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Console.WriteLine($"menu frame: {perFrame * 1000:F0} µs, {allocated / (double)frames:F1} bytes allocated per frame");
    }
}
